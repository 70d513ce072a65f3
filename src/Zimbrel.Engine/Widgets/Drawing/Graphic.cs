using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Widgets;

/// <summary>What a widget shows. This base shows nothing, which makes an invisible area for the pointer.</summary>
public class Graphic : WidgetPart
{
    public Color Color { get; set; } = Color.White;

    public bool CatchesPointer { get; set; }

    /// <summary>A shader to use in place of the plain one.</summary>
    public Material? Material { get; set; }

    /// <param name="painter">Takes the pieces.</param>
    /// <param name="rect">The widget's rectangle in its own frame.</param>
    protected internal virtual void Draw(WidgetPainter painter, Rect rect) { }
}
