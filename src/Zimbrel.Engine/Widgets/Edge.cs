namespace Zimbrel.Engine.Widgets;

/// <summary>A side of a rectangle.</summary>
public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}
