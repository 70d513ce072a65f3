using SkiaSharp;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Content.Sprites;

/// <summary>
/// The star and the two medals, earned and not. They differ in more than colour, since the game dims a row of them under a
/// message: an earned mark is full size, solid, ringed in ink and catches a glint; one still to earn is a smaller, see-through
/// outline.
/// </summary>
internal sealed class MarkShelf : IContentShelf
{
    private const string StarPath = "M12 3.6l2.7 5.3 5.9.9-4.2 4.2.9 5.9-5.3-2.7-5.3 2.7.9-5.9-4.2-4.2 5.9-.9z";

    /// <summary>A four-pointed sparkle of radius 1 about the origin.</summary>
    private const string GlintPath = "M0-1Q.18-.18 1 0Q.18 .18 0 1Q-.18 .18-1 0Q-.18-.18 0-1z";

    /// <summary>How much smaller a mark still to earn is.</summary>
    private const float EmptyScale = 0.84f;

    private static readonly string MedalPath = Brush.Circle(12, 11.6f, 8.4f);
    private static readonly SKColor Hollow = new(0xFFB9C8D8);

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() =>
    [
        Earned("Star", StarPath, new SKColor(0xFFFFDD55), new SKColor(0xFFFFA826), new SKPoint(17.6f, 5.2f),
            canvas => canvas.Path("M12 6.2l-1.9 3.9-3.6.6", Brush.Stroke(Brush.White.WithAlpha(150), 0.9f))),
        Empty("StarEmpty", StarPath, _ => { }),
        Earned("Silhouette", MedalPath, new SKColor(0xFF4FD6C0), new SKColor(0xFF1BA39C), new SKPoint(18.2f, 5.2f), Emblem("Cut", Brush.White)),
        Empty("SilhouetteEmpty", MedalPath, Emblem("Cut", Hollow)),
        Earned("BrainTeaser", MedalPath, new SKColor(0xFFFF9DB8), new SKColor(0xFFEE5C8A), new SKPoint(18.2f, 5.2f), Emblem("Brain", Brush.White)),
        Empty("BrainTeaserEmpty", MedalPath, Emblem("Brain", Hollow)),
    ];

    private static (string, AssetRecipe) Earned(string name, string outline, SKColor top, SKColor bottom, SKPoint glint, Action<SKCanvas> detail) =>
        Mark(name, canvas =>
        {
            canvas.Translate(0, 0.7f);
            canvas.Path(outline, Brush.Swollen(Brush.Ink.WithAlpha(90), 3).Blurred(0.5f));
            canvas.Translate(0, -0.7f);
            canvas.Path(outline, Brush.Swollen(Brush.Ink, 2.9f));
            canvas.Path(outline, Brush.Swollen(Brush.White, 1.8f));
            canvas.Path(outline, Brush.Swollen(Brush.White, 0.6f).Graded(4, top, 20, bottom));
            detail(canvas);

            canvas.Save();
            canvas.Translate(glint.X, glint.Y);
            canvas.Scale(3.6f);
            canvas.Path(GlintPath, Brush.Swollen(Brush.Ink, 0.22f));
            canvas.Path(GlintPath, Brush.Fill(Brush.White));
            canvas.Restore();
        });

    private static (string, AssetRecipe) Empty(string name, string outline, Action<SKCanvas> detail) =>
        Mark(name, canvas =>
        {
            canvas.Scale(EmptyScale, EmptyScale, Brush.Grid / 2, Brush.Grid / 2);
            canvas.Path(outline, Brush.Swollen(Hollow.WithAlpha(90), 0.6f));
            canvas.Path(outline, Brush.Stroke(Hollow, 1.3f));
            detail(canvas);
        });

    private static (string, AssetRecipe) Mark(string name, Action<SKCanvas> draw) =>
        ($"Sprites/{name}", new AssetRecipe(() => new Sprite((canvas, size) =>
        {
            canvas.Fit(size);
            draw(canvas);
        })));

    private static Action<SKCanvas> Emblem(string icon, SKColor color) => canvas =>
    {
        canvas.Translate(0, -0.4f);
        canvas.Scale(0.62f, 0.62f, 12, 12);
        IconShelf.Icons[icon].Draw(canvas, color);
    };
}
