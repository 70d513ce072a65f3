namespace Zimbrel.Engine.Input;

/// <summary>A finger on the screen, with its movement since the last frame, in pixels.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
