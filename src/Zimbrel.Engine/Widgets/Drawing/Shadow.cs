namespace Zimbrel.Engine.Widgets;

/// <summary>Draws the graphic beside it once more underneath, moved and darkened.</summary>
public sealed class Shadow : Component
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.15f);

    public Vector2 Offset { get; set; } = new(0, -2);
}
