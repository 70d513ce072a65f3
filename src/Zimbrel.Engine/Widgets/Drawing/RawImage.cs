using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Widgets;

/// <summary>Shows a picture stretched over the widget's rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>Shown in place of the picture.</summary>
    public LivePicture? Live { get; set; }

    protected internal override void Draw(WidgetPainter painter, Rect rect)
    {
        if (Live is not null || Picture is not null)
            painter.Draw(rect, Color, Picture, WidgetPainter.Whole, Material, Live);
    }

    protected override void ReleaseAssets() => (Picture, Live) = (null, null);
}
