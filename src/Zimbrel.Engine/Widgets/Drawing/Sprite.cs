using SkiaSharp;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Widgets;

/// <summary>A vector drawing, turned into pixels at whatever size it is shown.</summary>
/// <param name="paint">Draws into a rectangle of the given size in canvas units, with y running downwards.</param>
public sealed class Sprite(Action<SKCanvas, SKSize> paint)
{
    /// <summary>Bounds the memory that resizing the window can take.</summary>
    private const int MostSizesKept = 12;

    private const int StretchedPixels = 4;

    private readonly Dictionary<(int Width, int Height), Picture> rasters = [];
    private float rasterScale;

    /// <summary>How far the drawing may reach beyond its rectangle, as a shadow does.</summary>
    public float Bleed { get; init; }

    /// <summary>When above 0, only corners of this size are drawn and what lies between them is stretched.</summary>
    public float Corner { get; init; }

    public void Paint(SKCanvas canvas, SKSize size) => paint(canvas, size);

    public void Draw(WidgetPainter painter, Rect rect, Color tint)
    {
        var (width, height) = (painter.Pixels(rect.Width), painter.Pixels(rect.Height));
        var (bleed, corner) = (BleedPixels(painter), (int)MathF.Ceiling(Corner * painter.PixelsPerUnit));
        var compact = Corner > 0 ? 2 * corner + StretchedPixels : int.MaxValue;
        var picture = Raster(painter, Math.Min(width, compact), Math.Min(height, compact));
        var whole = painter.Snap(rect.Min - new Vector2(bleed / painter.PixelsPerUnit), width + 2 * bleed, height + 2 * bleed);
        if (width <= compact && height <= compact)
            painter.Draw(whole, tint, picture, WidgetPainter.Whole);
        else
            DrawStretched(painter, whole, tint, picture, corner + bleed);
    }

    /// <summary>Stretches the pixels made for one size, for a sprite without bleed whose own size changes in every frame.</summary>
    public void DrawScaled(WidgetPainter painter, Rect rect, Color tint, Vector2 madeFor) =>
        painter.Draw(rect, tint, Raster(painter, painter.Pixels(madeFor.X), painter.Pixels(madeFor.Y)), WidgetPainter.Whole);

    internal void DrawRepeated(WidgetPainter painter, Rect rect, Color tint, float tileWidth)
    {
        var picture = Raster(painter, painter.Pixels(tileWidth), painter.Pixels(rect.Height));
        var tile = painter.Snap(rect.Min, picture.Width, picture.Height);
        for (; tile.X < rect.XMax; tile.X += tile.Width)
        {
            var share = MathF.Min(1, (rect.XMax - tile.X) / tile.Width);
            painter.Draw(tile with { Width = tile.Width * share }, tint, picture, new Rect(0, 0, share, 1));
        }
    }

    private static void DrawStretched(WidgetPainter painter, Rect whole, Color tint, Picture picture, int cornerPixels)
    {
        var size = new Vector2(picture.Width, picture.Height);
        var corner = Vector2.Min(new Vector2(cornerPixels), size / 2);
        var (reach, share) = (corner / painter.PixelsPerUnit, corner / size);
        ReadOnlySpan<Vector2> lines = [whole.Min, whole.Min + reach, whole.Max - reach, whole.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            painter.Draw(Cell(lines, cell), tint, picture, Cell(sources, cell));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
            Rect.FromMinMax(new Vector2(lines[cell % 3].X, lines[cell / 3].Y), new Vector2(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));
    }

    private int BleedPixels(WidgetPainter painter) => (int)MathF.Ceiling(Bleed * painter.PixelsPerUnit);

    private Picture Raster(WidgetPainter painter, int width, int height)
    {
        if (rasterScale != painter.PixelsPerUnit)
            rasters.Clear();
        rasterScale = painter.PixelsPerUnit;
        if (rasters.TryGetValue((width, height), out var kept))
            return kept;

        if (rasters.Count >= MostSizesKept)
            rasters.Clear();
        return rasters[(width, height)] = PaintPixels(width, height, BleedPixels(painter));
    }

    private Picture PaintPixels(int width, int height, int bleed) => Picture.Paint(width + 2 * bleed, height + 2 * bleed, canvas =>
    {
        canvas.Translate(bleed, bleed);
        canvas.Scale(rasterScale);
        paint(canvas, new SKSize(width / rasterScale, height / rasterScale));
    });
}
