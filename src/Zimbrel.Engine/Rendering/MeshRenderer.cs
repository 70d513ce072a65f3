/*
 * Submits its mesh with the shared materials, so drawing makes no copies of them; without a mesh
 * it submits nothing, and its bounds are the default box, transformed.
 */
using Zimbrel.Engine.Meshes;

namespace Zimbrel.Engine.Rendering;

/// <summary>Draws a rigid mesh at its object's place.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Submit(SceneView view)
    {
        if (Mesh is not null)
            view.Add(Mesh, SharedMaterials, Transform.LocalToWorld);
    }

    protected override void ReleaseAssets()
    {
        base.ReleaseAssets();
        Mesh = null;
    }
}
