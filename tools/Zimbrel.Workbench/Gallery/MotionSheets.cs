using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Gallery;

/// <summary>A strip of frames of each shared motion, with a row for each model that plays it.</summary>
internal static class MotionSheets
{
    private const int CellSize = 200;
    private const int Frames = 10;

    public static void Write(IReadOnlyList<string> modelKeys, string folder, IRenderer renderer)
    {
        using var game = new HeadlessGame(renderer);
        var models = modelKeys.Select(key => App.Assets.Get<SceneObject>(key).Copy()).ToList();
        var preview = new ModelPreview { Background = Color.Hex(0xBDDBF2), Direction = new Vector3(-0.55f, -0.15f, -1), Margin = -0.06f };
        foreach (var type in Enum.GetValues<FrozenAnimation.AnimationType>())
        {
            if (FrozenAnimation.GetAnimationTypeAddressable(type) is not { } key)
                continue;

            var clip = App.Assets.Get<AnimatorController>(key).Clips[0];
            var cells = new List<Picture>();
            foreach (var model in models)
            {
                for (var frame = 0; frame < Frames; frame++)
                {
                    clip.Sample(model, clip.Length * frame / Frames);
                    cells.Add(preview.Render(model, CellSize, CellSize));
                }
            }

            Sheet.Grid(cells, Frames).Save(Path.Combine(folder, "motions", $"{type}.png"));
        }
    }
}
