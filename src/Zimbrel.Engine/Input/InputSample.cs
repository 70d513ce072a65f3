namespace Zimbrel.Engine.Input;

/// <summary>The devices at one moment.</summary>
/// <param name="Pointer">In screen pixels; it may lie outside the window during a drag.</param>
/// <param name="Buttons">The buttons held.</param>
/// <param name="Wheel">Notches since the last sample, positive away from the player.</param>
/// <param name="Back">Whether the back key went down since the last sample.</param>
/// <param name="Touches">The fingers on the screen, and those just lifted.</param>
public readonly record struct InputSample(Vector2 Pointer, MouseButtons Buttons, float Wheel, bool Back, IReadOnlyList<Touch> Touches);
