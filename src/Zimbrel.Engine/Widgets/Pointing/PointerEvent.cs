namespace Zimbrel.Engine.Widgets;

/// <summary>Where the mouse or a finger is and how far it moved in this frame, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
