using SkiaSharp;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Widgets;

/// <summary>Shows a picture stretched over the widget's rectangle.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>A picture more than this many times too wide would shimmer, so a filtered copy is shown.</summary>
    private const float LargestReduction = 1.5f;

    private Picture? reduced;

    public Picture? Picture
    {
        get;
        set => (field, reduced) = (value, null);
    }

    protected internal override void Draw(WidgetPainter painter, Rect rect)
    {
        if (Picture is not { } shown)
            return;

        var (width, height) = (painter.Pixels(rect.Width), painter.Pixels(rect.Height));
        if (shown.Width > width * LargestReduction)
            shown = reduced = reduced?.Width == width && reduced.Height == height ? reduced : Reduce(shown, width, height);
        painter.Draw(rect, Color, shown, WidgetPainter.Whole, Material);
    }

    protected override void ReleaseAssets() => Picture = null;

    private static Picture Reduce(Picture picture, int width, int height) => Picture.Paint(width, height, canvas =>
    {
        using var bitmap = picture.ToBitmap();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });
}
