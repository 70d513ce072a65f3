namespace Zimbrel.Testing;

/// <summary>A cut that gives no clue to the right turn.</summary>
/// <param name="Height">From 0 at the bottom of the model to 1 at its top.</param>
/// <param name="InAir">The cut passes between parts and has no face at all.</param>
public sealed record BlindSeam(float Height, bool InAir);
