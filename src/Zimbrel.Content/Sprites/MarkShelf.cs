using SkiaSharp;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Content.Sprites;

/// <summary>The star and the two medals, earned and not, in their own colours.</summary>
internal sealed class MarkShelf : IContentShelf
{
    private const string StarPath = "M12 3.6l2.7 5.3 5.9.9-4.2 4.2.9 5.9-5.3-2.7-5.3 2.7.9-5.9-4.2-4.2 5.9-.9z";

    private static readonly string MedalPath = Brush.Circle(12, 11.6f, 8.4f);
    private static readonly SKColor Hollow = new(0xFFB9C8D8);

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() =>
    [
        Mark("Star", StarPath, new SKColor(0xFFFFDD55), new SKColor(0xFFFFA826),
            canvas => canvas.Path("M12 6.2l-1.9 3.9-3.6.6", Brush.Stroke(Brush.White.WithAlpha(150), 0.9f))),
        Mark("StarEmpty", StarPath, Hollow, Hollow, _ => { }),
        Mark("Silhouette", MedalPath, new SKColor(0xFF4FD6C0), new SKColor(0xFF1BA39C), Emblem("Cut")),
        Mark("SilhouetteEmpty", MedalPath, Hollow, Hollow, Emblem("Cut")),
        Mark("BrainTeaser", MedalPath, new SKColor(0xFFFF9DB8), new SKColor(0xFFEE5C8A), Emblem("Brain")),
        Mark("BrainTeaserEmpty", MedalPath, Hollow, Hollow, Emblem("Brain")),
    ];

    private static (string, AssetRecipe) Mark(string name, string outline, SKColor top, SKColor bottom, Action<SKCanvas> detail) =>
        ($"Sprites/{name}", new AssetRecipe(() => new Sprite((canvas, size) =>
        {
            canvas.Fit(size);
            canvas.Translate(0, 0.6f);
            canvas.Path(outline, Brush.Swollen(Brush.Ink.WithAlpha(70), 2).Blurred(0.4f));
            canvas.Translate(0, -0.6f);
            canvas.Path(outline, Brush.Swollen(Brush.White, 2.2f));
            canvas.Path(outline, Brush.Swollen(Brush.White, 1).Graded(4, top, 20, bottom));
            detail(canvas);
        })));

    private static Action<SKCanvas> Emblem(string icon) => canvas =>
    {
        canvas.Translate(0, -0.4f);
        canvas.Scale(0.62f, 0.62f, 12, 12);
        IconShelf.Icons[icon].Draw(canvas, Brush.White);
    };
}
