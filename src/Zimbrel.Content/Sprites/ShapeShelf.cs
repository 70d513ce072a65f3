/*
 * Makes the white boxes, rims and repeating patterns that screens colour, each as a recipe under
 * "Sprites/". Shapes maps a key to a factory, and Recipes passes the factory on, so a sprite is
 * built only when its recipe is used. Flat, Raised and Rim draw in the sprite's own units and set
 * Corner from the same numbers they draw with, so the two must change together. Scatter borrows
 * its drawings from IconShelf.Icons.
 */
using SkiaSharp;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Content.Sprites;

/// <summary>The white panels, rims and patterns that screens tint, under "Sprites/".</summary>
internal sealed class ShapeShelf : IContentShelf
{
    /// <summary>
    /// Far more than half the side of a disc or button, to ask for fully round ends.
    /// </summary>
    private const float Round = 1000;
    private const float TileRadius = 11;

    /// <summary>Tiles stand back from their grid cell, which widens the gaps between them.</summary>
    private const float TileMargin = 2.5f;

    private const float RimWidth = 3.4f;
    private const float PatternPitch = 21;

    private static readonly Dictionary<string, Func<Sprite>> Shapes = new()
    {
        ["Panel"] = () => Flat(TileRadius),
        ["Inlay"] = () => Flat(TileRadius - 3),
        ["Pill"] = () => Flat(20),
        ["Disc"] = () => new Sprite((canvas, size) => canvas.Box(size.Inset(0), Round, Brush.Fill(Brush.White))),
        ["Card"] = () => Raised(18, margin: 0, height: 4),
        ["Tile"] = () => Raised(TileRadius, TileMargin, height: 1.5f),
        ["TileRim"] = () => Rim(TileRadius, TileMargin, RimWidth),
        ["Button"] = () => Raised(Round, margin: 0, height: 1.5f),
        ["ButtonRim"] = () => Rim(Round, margin: -0.2f, width: 2.2f),
        ["Stripes"] = () => new Sprite(Stripes),
        ["Patterns/Calendar"] = () => Scatter("Calendar"),
        ["Patterns/Random"] = () => Scatter("Random"),
        ["Patterns/Cut"] = () => Scatter("Cut"),
        ["Patterns/Brain"] = () => Scatter("Brain"),
        ["Patterns/Heart"] = () => Scatter("Heart"),
    };

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() => Shapes.Select(shape => ($"Sprites/{shape.Key}", new AssetRecipe(shape.Value)));

    private static Sprite Flat(float radius) => new((canvas, size) => canvas.Box(size.Inset(0), radius, Brush.Fill(Brush.White))) { Corner = radius };

    /// <summary>
    /// Corner takes in the margin and the spread of the shadow as well as the radius: for "Tile" it
    /// is 11 + 2.5 + 4.5 = 18, with a Bleed of 6.
    /// </summary>
    private static Sprite Raised(float radius, float margin, float height) => new((canvas, size) =>
    {
        // The shadow goes first, so that the white box covers all but its lower, blurred edge.
        canvas.Box(size.Inset(margin, drop: height), radius, Brush.Fill(Brush.Ink.WithAlpha(70)).Blurred(height));
        canvas.Box(size.Inset(margin), radius, Brush.Fill(Brush.White));
    })
    { Corner = radius + margin + 3 * height, Bleed = 4 * height };

    /// <summary>
    /// A stroke straddles its path, so the path is moved in by half the width and its radius cut by
    /// as much. For "TileRim" that is an inset of 4.2 and a radius of 9.3, which puts the outer
    /// edge at 2.5 with radius 11, just on the edge of "Tile".
    /// </summary>
    private static Sprite Rim(float radius, float margin, float width) =>
        new((canvas, size) => canvas.Box(size.Inset(margin + width / 2), radius - width / 2, Brush.Stroke(Brush.White, width)))
        { Corner = radius + margin, Bleed = 1 };

    /// <summary>A square that joins up with its neighbours to the left and right.</summary>
    private static void Stripes(SKCanvas canvas, SKSize size)
    {
        const int Count = 3;
        canvas.Clear(new SKColor(0xFFF2F2F2));
        using var paint = Brush.Stroke(Brush.White, size.Width / Count * 0.35f);
        // Line i crosses the bottom edge at i/3 of the width and the top edge one width further
        // right, so the pattern repeats every third of a width and both sides match. Lines -3 and
        // 3 run through the top left and bottom right corners, where half a stroke still shows.
        // The ends lie a full height outside, out of sight.
        for (var i = -Count - 1; i <= Count; i++)
            canvas.DrawLine(size.Width * (i / (float)Count - 1), 2 * size.Height, size.Width * (i / (float)Count + 2), -size.Height, paint);
    }

    /// <summary>Screens tint a pattern barely lighter than its ground, so it is drawn as the ground with darker icons.</summary>
    private static Sprite Scatter(string icon) => new((canvas, size) =>
    {
        canvas.Clear(Brush.White);
        for (var row = 0; row * PatternPitch < size.Height + PatternPitch; row++)
        {
            // Odd rows start half a pitch in, at 10.5, so that the icons are staggered.
            for (var x = row % 2 * PatternPitch / 2; x < size.Width + PatternPitch; x += PatternPitch)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x, row * PatternPitch * 0.8f);
                canvas.RotateDegrees(row % 2 == 0 ? -18 : 14);
                canvas.Scale(0.5f);
                // Runs first on the icon's points: it brings the middle of the grid to the origin,
                // so that the icon shrinks and turns about its own centre.
                canvas.Translate(-Brush.Grid / 2, -Brush.Grid / 2);
                IconShelf.Icons[icon].Draw(canvas, Brush.Ink.WithAlpha(18));
            }
        }
    });
}
