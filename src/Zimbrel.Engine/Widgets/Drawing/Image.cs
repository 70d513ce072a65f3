namespace Zimbrel.Engine.Widgets;

/// <summary>Shows a tinted sprite, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>When above 0, how many times the sprite is repeated from left to right; the last one may be cut short.</summary>
    public float Repeats { get; set; }

    protected internal override void Draw(WidgetPainter painter, Rect rect)
    {
        if (Sprite is null)
            painter.Draw(rect, Color, null, WidgetPainter.Whole, Material);
        else if (Repeats > 0)
            Sprite.DrawRepeated(painter, rect, Color, rect.Width / Repeats);
        else
            Sprite.Draw(painter, rect, Color);
    }
}
