using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Rendering;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Gallery;

/// <summary>A row of frames for each of a model's own clips, in the order in which it lists them.</summary>
internal static class ClipSheet
{
    private const int CellSize = 220;
    private const int Frames = 8;

    /// <returns>Null for a model without clips.</returns>
    public static Picture? Draw(string modelKey, IRenderer renderer)
    {
        using var game = new HeadlessGame(renderer);
        var model = App.Assets.Get<SceneObject>(modelKey).Copy();
        var preview = new ModelPreview { Background = Sheet.Backdrop, Direction = new Vector3(-0.9f, -0.2f, -1), Margin = -0.06f };
        var cells = new List<Picture>();
        foreach (var animator in model.GetAllInSubtree<Animator>())
        {
            foreach (var clip in animator.Controller?.Clips ?? [])
            {
                for (var frame = 0; frame < Frames; frame++)
                {
                    clip.Sample(animator.Object, clip.Length * frame / (clip.IsLooping ? Frames : Frames - 1));
                    cells.Add(preview.Render(model, CellSize, CellSize));
                }
            }
        }

        return cells.Count > 0 ? Sheet.Grid(cells, Frames) : null;
    }
}
