using SkiaSharp;

namespace Zimbrel.Content.Sprites;

/// <summary>The few strokes that all sprites are painted with.</summary>
internal static class Brush
{
    /// <summary>Icons and marks are drawn on a square grid of this size.</summary>
    public const float Grid = 24;

    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Ink = new(0xFF2F4B68);

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills a shape and grows it, which rounds its corners.</summary>
    public static SKPaint Swollen(SKColor color, float by)
    {
        var paint = Stroke(color, 2 * by);
        paint.Style = SKPaintStyle.StrokeAndFill;
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return paint;
    }

    public static SKPaint Graded(this SKPaint paint, float top, SKColor from, float bottom, SKColor to)
    {
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [from, to], SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>Draws SVG path data and disposes of the paint.</summary>
    public static void Path(this SKCanvas canvas, string data, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using (paint)
            canvas.DrawPath(path, paint);
    }

    /// <summary>Draws a rounded rectangle and disposes of the paint.</summary>
    public static void Box(this SKCanvas canvas, SKRect box, float radius, SKPaint paint)
    {
        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        using (paint)
            canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static SKRect Inset(this SKSize size, float by, float drop = 0) => new(by, by + drop, size.Width - by, size.Height - by + drop);

    /// <summary>Scales the canvas so that a drawing of that size is centred in the sprite, as large as it fits.</summary>
    public static void Fit(this SKCanvas canvas, SKSize size, float width = Grid, float height = Grid)
    {
        var scale = MathF.Min(size.Width / width, size.Height / height);
        canvas.Translate((size.Width - width * scale) / 2, (size.Height - height * scale) / 2);
        canvas.Scale(scale);
    }

    public static string Circle(float x, float y, float r) => FormattableString.Invariant($"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z");
}
