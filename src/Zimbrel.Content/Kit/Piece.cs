namespace Zimbrel.Content.Kit;

/// <summary>A named direct child of a model that the game turns by itself, such as a wheel or a rotor.</summary>
/// <param name="Axes">How its own axes are turned from those of the finished model.</param>
public sealed record Piece(string Name, Xyz Pivot, Quaternion Axes);
