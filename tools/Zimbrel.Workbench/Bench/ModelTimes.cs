using System.Diagnostics;
using System.Text.Json;
using Zimbrel.Content;
using Zimbrel.Engine.Rendering;
using Zimbrel.Workbench.Gallery;

namespace Zimbrel.Workbench.Bench;

/// <summary>Times the first making of every model, which is the one that a player waits for.</summary>
internal static class ModelTimes
{
    /// <summary>The game makes this one behind its logo, which pays for compiling the kit.</summary>
    private const string WarmUpModel = "LP/Variety1/Toon Chicken.model";

    public static void WriteTo(TextWriter output)
    {
        Make(WarmUpModel);
        foreach (var key in ContentLibrary.Instance.Keys.Where(ModelSheets.IsModel).Order(StringComparer.Ordinal))
        {
            var watch = Stopwatch.StartNew();
            var model = Make(key);
            output.WriteLine(JsonSerializer.Serialize(new { model = key, ms = watch.ElapsedMilliseconds, triangles = TrianglesOf(model) }));
        }
    }

    public static SceneObject Make(string key) => (SceneObject)ContentLibrary.Instance.Find(key)!.Make();

    public static int TrianglesOf(SceneObject model) =>
        model.GetAllInSubtree<MeshRenderer>(includeInactive: true).Sum(rigid => rigid.Mesh!.TriangleCount)
        + model.GetAllInSubtree<SkinnedMeshRenderer>(includeInactive: true).Sum(skinned => skinned.Mesh!.TriangleCount);
}
