using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

// The level's picture, for its button and for the share card.
public sealed partial class SlicesMaker
{
    private const float SilhouetteMargin = 0.05f;
    private const float MarginPerZoom = -0.25f;

    /// <summary>A square, transparent picture of the normalised models, each undeformed and turned its best way.</summary>
    public static Picture SnapshotModel(Level level, SceneObject root, int size)
    {
        var models = root.Children;
        if (models.Count == 1)
            return SnapshotChild(level, root, 0, size);

        var canvas = new Picture(size, size);
        var layout = new SnapshotLayout(size, models.Count, level.levelPackMode, level.assets.TrueForAll(asset => asset.RotatedMode));
        for (var i = 0; i < models.Count; i++)
        {
            foreach (var model in models)
                model.SetActive(model == models[i]);
            Paste(SnapshotChild(level, root, i, layout.Side), canvas, layout.CornerOf(i));
        }

        foreach (var model in models)
            model.SetActive(true);
        return canvas;
    }

    /// <summary>Recovers transparency from one subject drawn over black and over white: the less they differ, the more opaque.</summary>
    public static Picture MergeAlpha(Picture blackTexture, Picture whiteTexture)
    {
        const int Alpha = 3;
        var merged = new Picture(blackTexture.Width, blackTexture.Height);
        var (black, white, pixels) = (blackTexture.Pixels, whiteTexture.Pixels, merged.Pixels);
        for (var at = 0; at < pixels.Length; at += Picture.BytesPerPixel)
        {
            var alpha = Math.Min(black[at] - white[at] + byte.MaxValue, byte.MaxValue);
            if (alpha == 0)
                continue;

            for (var channel = 0; channel < Alpha; channel++)
                pixels[at + channel] = (byte)Math.Min((black[at + channel] * byte.MaxValue + alpha / 2) / alpha, byte.MaxValue);
            pixels[at + Alpha] = (byte)alpha;
        }

        return merged;
    }

    private static Picture SnapshotChild(Level level, SceneObject root, int index, int size)
    {
        var (asset, model) = (level.assets[index], root.Children[index].Transform);
        var (scale, rotation) = (model.LocalScale, model.LocalRotation);
        model.LocalScale /= asset.Deformation;
        model.LocalRotation = asset.initialLocalRotation * (asset.RotatedMode ? OnItsSide : Quaternion.Identity)
            * Rotations.Euler(asset.PrefabRotation) * Rotations.Euler(asset.SnapshotRotation);

        var preview = SnapshotModel_configure(asset, level);
        preview.Background = Color.Black;
        var onBlack = preview.Render(root, size, size);
        preview.Background = Color.White;
        var onWhite = preview.Render(root, size, size);

        (model.LocalScale, model.LocalRotation) = (scale, rotation);
        return MergeAlpha(onBlack, onWhite);
    }

    private static ModelPreview SnapshotModel_configure(LevelAsset asset, Level level)
    {
        var silhouette = level.levelPackMode == LevelPackMode.Mode.Silhouettes;
        return new ModelPreview
        {
            Camera = Camera.Main,
            RotatedMode = asset.RotatedMode,
            Orthographic = silhouette,
            Margin = silhouette ? SilhouetteMargin : level.snapshotZoom * MarginPerZoom,
            Direction = (level.levelPackMode, asset.RotatedMode) switch
            {
                (LevelPackMode.Mode.Silhouettes, false) when asset.endSilouhetteSideView => new(-MathF.PI, 0, -1),
                (LevelPackMode.Mode.Silhouettes, _) => new(0, 0, -1),
                (LevelPackMode.Mode.BrainTeasers, true) => new(-0.6f, -0.4f, 1),
                (LevelPackMode.Mode.BrainTeasers, false) => new(0.4f, -0.2f, -1),
                (_, true) => new(-0.6f, -0.4f, -1),
                (_, false) => new(-0.4f, -0.2f, -1),
            },
        };
    }

    /// <summary>Rows above the canvas are dropped.</summary>
    private static void Paste(Picture part, Picture canvas, (int X, int Y) corner)
    {
        for (var y = 0; y < Math.Min(part.Height, canvas.Height - corner.Y); y++)
        {
            for (var x = 0; x < part.Width; x++)
            {
                if (part[x, y] is not { A: > 0 } over)
                    continue;

                var under = canvas[corner.X + x, corner.Y + y];
                var alpha = over.A + (1 - over.A) * under.A;
                canvas[corner.X + x, corner.Y + y] = Color.Lerp(under, over, over.A / alpha).WithAlpha(alpha);
            }
        }
    }
}
