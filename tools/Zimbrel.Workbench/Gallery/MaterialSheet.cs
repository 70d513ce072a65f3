/*
 * Dresses a single copy of the model in one material after another and pictures it each time, in
 * the order in which the library lists the material keys.
 */
using Zimbrel.Content;
using Zimbrel.Content.Materials;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Rendering;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Gallery;

/// <summary>One model in every material.</summary>
internal static class MaterialSheet
{
    private const int CellSize = 330;
    private const int Columns = 6;

    public static Picture Draw(string modelKey, IRenderer renderer)
    {
        using var game = new HeadlessGame(renderer);
        var model = App.Assets.Get<SceneObject>(modelKey).Copy();
        var preview = new ModelPreview { Background = Sheet.Backdrop, Direction = new Vector3(-0.4f, -0.2f, -1) };
        var cells = new List<Picture>();
        foreach (var key in ContentLibrary.Instance.Keys.Where(key => key.StartsWith(MaterialShelf.KeyPrefix, StringComparison.Ordinal)))
        {
            // Each part keeps its number of materials, so one with three gets the same material
            // three times. The next pass overwrites them, so the picture has to be rendered before
            // it.
            foreach (var part in model.GetAllInSubtree<Renderer>())
                part.SharedMaterials = [.. part.SharedMaterials.Select(_ => App.Assets.Get<Material>(key))];
            cells.Add(preview.Render(model, CellSize, CellSize));
        }

        return Sheet.Grid(cells, Columns);
    }
}
