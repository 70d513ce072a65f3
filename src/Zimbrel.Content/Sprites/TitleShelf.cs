using SkiaSharp;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Content.Sprites;

/// <summary>The game's name in thick letters, cut into coloured slices that can move on their own. Each is drawn in its place in the whole.</summary>
internal sealed class TitleShelf : IContentShelf
{
    public const int Slices = 4;

    private const float Width = 452;
    private const float Height = 130;
    private const float Baseline = 98;
    private const float Weight = 19;
    private const float Rim = 7;
    private const float Depth = 7;

    /// <summary>The middle lines of the letters, from the baseline at the origin.</summary>
    private static readonly string Letters = "M28 -72h46L28 0h48M106 -46V0M136 0v-46v16c0-22 32-22 32 0V0v-30c0-22 32-22 32 0V0M230 -74V0"
        + Brush.Circle(254, -23, 24) + "M307 0v-46v24q2-24 25-24M350 -23h44c0-32-46-32-46 0 0 24 28 28 42 18M424 -74V0M106 -74v1";

    /// <summary>From the top: where each slice ends, and its colours.</summary>
    private static readonly (float Bottom, uint Light, uint Dark)[] Bands =
    [
        (50, 0xFFFF8A80, 0xFFF8657A),
        (69, 0xFFFFCF4D, 0xFFFFAE36),
        (88, 0xFF62DBA4, 0xFF38C499),
        (Height, 0xFF5AAEF5, 0xFF4585E6),
    ];

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() => Enumerable.Range(0, Slices)
        .Select(slice => ($"Sprites/Title{slice}", new AssetRecipe(() => new Sprite((canvas, size) => PaintSlice(canvas, size, slice)))));

    public static void PaintSlice(SKCanvas canvas, SKSize size, int slice)
    {
        var (top, (bottom, light, dark)) = (slice == 0 ? 0 : Bands[slice - 1].Bottom, Bands[slice]);
        canvas.Fit(size, Width, Height);

        // Unsmoothed, so that neighbouring slices share no pixel and leave none out.
        canvas.ClipRect(new SKRect(0, top, Width, bottom), antialias: false);
        canvas.Translate(0, Baseline + Depth);
        canvas.Path(Letters, Brush.Stroke(Brush.Ink.WithAlpha(90), Weight + 2 * Rim).Blurred(2.5f));
        canvas.Translate(0, -Depth);
        canvas.Path(Letters, Brush.Stroke(Brush.White, Weight + 2 * Rim));
        canvas.Path(Letters, Brush.Stroke(Brush.White, Weight).Graded(top - Baseline, new SKColor(light), bottom - Baseline, new SKColor(dark)));
    }
}
