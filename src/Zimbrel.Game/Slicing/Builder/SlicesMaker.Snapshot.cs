using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

// The level's picture, for its button and for the share card.
public sealed partial class SlicesMaker
{
    private const float SilhouetteMargin = 0.05f;
    private const float MarginPerZoom = -0.25f;

    /// <summary>The last byte of a pixel.</summary>
    private const int Alpha = 3;

    /// <summary>Recovers transparency from one subject drawn over black and over white: the less they differ, the more opaque.</summary>
    public static Picture MergeAlpha(Picture blackTexture, Picture whiteTexture)
    {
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

    /// <summary>
    /// Takes a square, transparent picture of the normalised models, each undeformed and turned its best way. It draws
    /// once a frame, since without a graphics card one drawing is all that a frame can bear.
    /// </summary>
    private IEnumerable<Wait> SnapshotModel(int size, Action<Picture> taken)
    {
        var models = sourceObjectToSlice.Children;
        var layout = new SnapshotLayout(size, models.Count, level.levelPackMode, level.assets.TrueForAll(asset => asset.RotatedMode));
        var canvas = new Picture(size, size);
        for (var i = 0; i < models.Count; i++)
        {
            var onBlack = DrawAlone(i, layout.Side, Color.Black);
            yield return Wait.Frame;
            var onWhite = DrawAlone(i, layout.Side, Color.White);
            yield return Wait.Frame;
            Paste(MergeAlpha(onBlack, onWhite), canvas, layout.CornerOf(i));
        }

        taken(canvas);
        yield return Wait.Frame;
    }

    private Picture DrawAlone(int index, int size, Color background)
    {
        var models = sourceObjectToSlice.Children;
        var (asset, model) = (level.assets[index], models[index].Transform);
        var (scale, rotation) = (model.LocalScale, model.LocalRotation);
        model.LocalScale /= asset.Deformation;
        model.LocalRotation = asset.initialLocalRotation * (asset.RotatedMode ? OnItsSide : Quaternion.Identity)
            * Rotations.Euler(asset.PrefabRotation) * Rotations.Euler(asset.SnapshotRotation);
        foreach (var each in models)
            each.SetActive(each == model.Object);

        var picture = SnapshotModel_configure(asset, background).Render(sourceObjectToSlice, size, size);

        (model.LocalScale, model.LocalRotation) = (scale, rotation);
        foreach (var each in models)
            each.SetActive(true);
        return picture;
    }

    private ModelPreview SnapshotModel_configure(LevelAsset asset, Color background) => new()
    {
        Camera = MainCamera,
        Background = background,
        RotatedMode = asset.RotatedMode,
        Orthographic = IsSilhouette,
        Margin = IsSilhouette ? SilhouetteMargin : level.snapshotZoom * MarginPerZoom,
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

    /// <summary>The top slot may jut out above the canvas, so a model that reaches that high is lowered until it is whole.</summary>
    private static void Paste(Picture part, Picture canvas, (int X, int Y) corner)
    {
        var usedRows = part.Pixels.AsSpan().LastIndexOfAnyExcept((byte)0) / (part.Width * Picture.BytesPerPixel) + 1;
        corner.Y = Math.Min(corner.Y, canvas.Height - usedRows);
        for (var y = 0; y < usedRows; y++)
        {
            var over = part.Pixels.AsSpan(y * part.Width * Picture.BytesPerPixel, part.Width * Picture.BytesPerPixel);
            var under = canvas.Pixels.AsSpan(((corner.Y + y) * canvas.Width + corner.X) * Picture.BytesPerPixel);
            for (var at = 0; at < over.Length; at += Picture.BytesPerPixel)
            {
                int cover = over[at + Alpha];
                var alpha = cover + (byte.MaxValue - cover) * under[at + Alpha] / byte.MaxValue;
                for (var channel = at; cover > 0 && channel < at + Alpha; channel++)
                    under[channel] = (byte)((over[channel] * cover + under[channel] * (alpha - cover)) / alpha);
                under[at + Alpha] = (byte)alpha;
            }
        }
    }
}
