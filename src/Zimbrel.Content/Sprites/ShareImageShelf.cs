/*
 * Paints the share card's backdrop in a fixed order: sky, beams, confetti, then the title on top.
 * Paint works on a square of 1024 units that Fit maps to the real size, and AboutTheSun gives
 * beams and confetti a canvas turned about the sun, restored after each. Nothing is random, so the
 * picture is the same every time.
 */
using SkiaSharp;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Content.Sprites;

/// <summary>The share card's background: sunbeams and confetti around the place of the model, and the title in a corner.</summary>
internal sealed class ShareImageShelf : IContentShelf
{
    private const float Side = 1024;
    private const int Beams = 14;
    private const int Confetti = 46;
    private const float GoldenAngle = 137.5f;

    /// <summary>Confetti keeps between these heights, clear of the texts and the title.</summary>
    private const float ConfettiTop = 250, ConfettiBottom = 890;

    private static readonly SKPoint Sun = new(Side / 2, 540);
    /// <summary>
    /// Has the proportions of the title, 452 by 130, so the letters fill it without a gap.
    /// </summary>
    private static readonly SKRect TitleBox = SKRect.Create(700, 918, 306, 88);
    private static readonly SKColor[] Inks = [new(0xFFFF8A80), new(0xFFFFCF4D), new(0xFF62DBA4), new(0xFFFFFFFF), new(0xFFB79CF2)];

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() => [("ShareImage", new AssetRecipe(() => new Sprite(Paint)))];

    private static void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Fit(size, Side, Side);
        // The farthest corner is about 744 from the sun, so the radius of 760 takes the gradient
        // past it, as do the beams with their 800.
        using var sky = SKShader.CreateRadialGradient(Sun, 760, [new SKColor(0xFFF2FAFF), new SKColor(0xFFBCDCF5), new SKColor(0xFF86BBEA)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sky };
        canvas.DrawPaint(paint);
        for (var beam = 0; beam < Beams; beam++)
            AboutTheSun(canvas, beam * 360f / Beams, () => canvas.Path("M0 0l800-90v180z", Brush.Fill(Brush.White.WithAlpha(46))));
        for (var piece = 0; piece < Confetti; piece++)
            Sprinkle(canvas, piece);

        canvas.Translate(TitleBox.Location);
        for (var slice = 0; slice < TitleShelf.Slices; slice++)
        {
            // PaintSlice scales, clips and moves the canvas; without a restore the next slice
            // would be clipped to nothing.
            using var restore = new SKAutoCanvasRestore(canvas);
            TitleShelf.PaintSlice(canvas, TitleBox.Size, slice);
        }
    }

    private static void Sprinkle(SKCanvas canvas, int piece)
    {
        // The golden angle gives each of the 46 pieces its own direction while the distance grows
        // slowly. Piece 1 lies at 137.5 degrees and 364 units, at height 786, and is drawn; piece
        // 2, at 275 degrees, comes to about 173 and is skipped. Fewer than 46 therefore appear.
        var (degrees, distance) = (piece * GoldenAngle, float.Lerp(360, 560, (float)piece / Confetti));
        if (Sun.Y + distance * MathF.Sin(degrees * Scalar.DegreesToRadians) is < ConfettiTop or > ConfettiBottom)
            return;

        AboutTheSun(canvas, degrees, () =>
        {
            canvas.Translate(distance, 0);
            canvas.RotateDegrees(piece * 61);
            // Every third piece is a near-round dot, the others are pills. With five inks, shape
            // and colour repeat together only after 15 pieces.
            canvas.Box(SKRect.Create(piece % 3 == 0 ? 17 : 34, piece % 3 == 0 ? 17 : 14), 9, Brush.Fill(Inks[piece % Inks.Length]));
        });
    }

    private static void AboutTheSun(SKCanvas canvas, float degrees, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Sun);
        canvas.RotateDegrees(degrees);
        draw();
    }
}
