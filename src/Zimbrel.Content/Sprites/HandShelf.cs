/*
 * Supplies the recipes for the tutorial hand: three sprites painted from SVG path data, and the
 * controller that animates them. Each painter first fits the canvas to its drawing's grid, then
 * paints from back to front.
 */
using SkiaSharp;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Content.Sprites;

/// <summary>The tutorial's white glove, the marks that it leaves, and its gestures.</summary>
internal sealed class HandShelf : IContentShelf
{
    /// <summary>Upright, with the tip of the index finger at the origin.</summary>
    private const string Outline = "M-1.6 1.4a1.6 1.6 0 0 1 3.2 0V6.6a1.4 1.4 0 0 1 2.8.3v.5a1.35 1.35 0 0 1 2.7.4v.6a1.25 1.25 0 0 1 2.5.4V12"
        + "q0 2.4-1.5 4.2H.3Q-2.4 14.4-5 10.4a1.45 1.45 0 0 1 2.2-1.8l1.2 1.4z";

    private const string Creases = "M1.6 6.6v2.2M4.4 7.4v1.8M7.1 8.4v1.3M-1.6 10v1M2.7 11.8l.2 2.2M4.7 11.8v2.2M6.7 11.9l-.3 2.1";
    private const string Cuff = "M.3 16h7.8q1 0 1 1v1q0 1-1 1H.3q-1 0-1-1v-1q0-1 1-1z";
    private const string Arrows = "M6 12h108M13 5l-7 7 7 7M107 5l7 7-7 7";

    private static readonly SKColor Gold = new(0xFFFFC53D);

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() =>
    [
        ("Sprites/Hand/Glove", new AssetRecipe(() => new Sprite(Glove) { Bleed = 16 })),
        ("Sprites/Hand/Ripple", new AssetRecipe(() => new Sprite(Ripple))),
        ("Sprites/Hand/Trail", new AssetRecipe(() => new Sprite(Trail))),
        ("Animations/TutorialHand", new AssetRecipe(HandGestures.Controller)),
    ];

    private static void Glove(SKCanvas canvas, SKSize size)
    {
        canvas.Fit(size);
        // The origin is the fingertip, so it is moved into place first and the glove then turns
        // about it; in the other order the rotation would shift the tip as well.
        canvas.Translate(6.3f, 2.6f);
        canvas.RotateDegrees(-22);
        // Outline and cuff are joined into one path so that the translucent halo does not darken
        // where they overlap.
        canvas.Path(Outline + Cuff, Brush.Swollen(Brush.Ink.WithAlpha(110), 0.6f).Blurred(0.7f));
        canvas.Path(Outline, Brush.Fill(Brush.White).Graded(8, Brush.White, 17, new SKColor(0xFFDDE8F4)));
        canvas.Path(Outline, Brush.Stroke(Brush.Ink, 0.7f));
        canvas.Path(Creases, Brush.Stroke(Brush.Ink, 0.55f));
        canvas.Path(Cuff, Brush.Fill(Gold));
        canvas.Path(Cuff, Brush.Stroke(Brush.Ink, 0.7f));
    }

    private static void Ripple(SKCanvas canvas, SKSize size)
    {
        var ring = Brush.Circle(12, 12, 10);
        canvas.Fit(size);
        canvas.Path(ring, Brush.Fill(Gold.WithAlpha(110)));
        // The ink is wider than the white drawn over it, 2.8 against 1.7, which leaves a rim of
        // 0.55 on either side.
        canvas.Path(ring, Brush.Stroke(Brush.Ink.WithAlpha(140), 2.8f));
        canvas.Path(ring, Brush.Stroke(Brush.White, 1.7f));
    }

    private static void Trail(SKCanvas canvas, SKSize size)
    {
        // Only the width is given, so the drawing measures 120 by the default 24.
        canvas.Fit(size, 120);
        canvas.Path(Arrows, Brush.Stroke(Brush.Ink.WithAlpha(170), 5.4f));
        canvas.Path(Arrows, Brush.Stroke(Brush.White, 3.2f));
    }
}
