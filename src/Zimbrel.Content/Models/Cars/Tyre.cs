namespace Zimbrel.Content.Models;

/// <summary>A kind of wheel. Every kind has spokes, so that it is seen to turn.</summary>
/// <param name="Wall">The colour of a ring on the sidewall, if it has one.</param>
/// <param name="Lugs">How many blocks of tread stand out around it.</param>
internal sealed record Tyre(double Radius, double Width, Coat Rim, int Spokes = 5, Coat? Wall = null, int Lugs = 0);
