using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Game.Slicing;

public static class SkinnedMeshHelper
{
    /// <summary>The current pose in the renderer's own space, as bare positions in one submesh: it is for colliders.</summary>
    public static Mesh GetPosedMesh(SkinnedMeshRenderer renderer) => Mesh.CombineShapes(renderer.Bake() is { } posed ? [(posed, Matrix4x4.Identity)] : []);
}
