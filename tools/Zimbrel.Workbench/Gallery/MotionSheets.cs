using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Gallery;

/// <summary>A strip of frames of each shared motion, with a row for each model that plays it.</summary>
internal static class MotionSheets
{
    private const int Frames = 12;
    private const int Width = 2000;
    private const int Height = 260;

    /// <summary>Each copy stands this many of its heights from the next.</summary>
    private const float Spacing = 0.85f;

    /// <param name="modelKeys">With none, a <see cref="Mannequin"/> plays.</param>
    public static void Write(IReadOnlyList<string> modelKeys, string folder, IRenderer renderer)
    {
        using var game = new HeadlessGame(renderer);
        var rows = modelKeys.Select(App.Assets.Get<SceneObject>).DefaultIfEmpty(new Mannequin().Make()).Select(LineUp).ToList();
        var preview = new ModelPreview { Background = Sheet.Backdrop, Direction = new Vector3(0, -0.12f, -1), Orthographic = true, Margin = -0.14f };
        foreach (var type in Enum.GetValues<FrozenAnimation.AnimationType>())
        {
            if (FrozenAnimation.GetAnimationTypeAddressable(type) is not { } key)
                continue;

            var clip = App.Assets.Get<AnimatorController>(key).Clips[0];
            foreach (var (frame, copy) in rows.SelectMany(row => row.Copies.Index()))
                clip.Sample(copy, clip.Length * frame / Frames);
            Sheet.Grid(rows.ConvertAll(row => preview.Render(row.Stage, Width, Height)), 1).Save(Path.Combine(folder, "motions", $"{type}.png"));
        }
    }

    /// <summary>All frames go in one picture, since framing each alone would hide a jump or a crouch.</summary>
    private static (SceneObject Stage, SceneObject[] Copies) LineUp(SceneObject template)
    {
        var stage = new SceneObject("Stage");
        var copies = Enumerable.Range(0, Frames).Select(_ => template.Copy(stage)).ToArray();
        var step = SlicesMaker.SliceGobalBounds(copies[0]).Size.MaxComponent() * Spacing;
        foreach (var (frame, copy) in copies.Index())
            (copy.Transform.LocalPosition, copy.Transform.LocalEulerAngles) = (new Vector3(-frame * step, 0, 0), new Vector3(0, 40, 0));
        return (stage, copies);
    }
}
