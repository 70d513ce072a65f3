namespace Zimbrel.Content.Sound;

/// <summary>One note of a section.</summary>
/// <param name="Pitch">See <see cref="Sound.Pitch"/>.</param>
/// <param name="Start">In bars.</param>
/// <param name="Length">In bars.</param>
/// <param name="Level">In decibels, against a note of the tune.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
internal readonly record struct Note(int Pitch, double Start, double Length, float Level, float Pan);
