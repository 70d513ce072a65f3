using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Meshes;

/// <summary>One renderer's share of a cut. It reads the scene as it is made, so that <see cref="Run"/> need not.</summary>
internal sealed class RendererCut
{
    private readonly MeshRenderer renderer;
    private readonly Mesh mesh;
    private readonly Plane plane;
    private readonly (Material[] Materials, int CapSlot) below;
    private readonly (Material[] Materials, int CapSlot) above;

    public RendererCut(MeshRenderer renderer, Plane worldPlane, Material? capBelow, Material? capAbove)
    {
        (this.renderer, mesh, plane) = (renderer, renderer.Mesh!, worldPlane.InSpaceOf(renderer.Transform.LocalToWorld));
        (below, above) = (WithCap(capBelow), WithCap(capAbove));
    }

    public MeshHalves Halves { get; private set; }

    public void Run() => Halves = MeshSlicer.Cut(mesh, plane, below.CapSlot, above.CapSlot);

    /// <summary>Leaves the renderer's twin in one part with what lies on that side.</summary>
    public void Apply(Dictionary<Component, Component> twins, bool isAbove)
    {
        var half = isAbove ? Halves.Above : Halves.Below;
        if (half == mesh || twins.GetValueOrDefault(renderer) is not MeshRenderer twin)
            return;

        if (half is null)
            twin.DestroyNow();
        else
            (twin.Mesh, twin.SharedMaterials) = (half, (isAbove ? above : below).Materials);
    }

    /// <summary>A cap joins the slot that an earlier cut made for its material, if there is one.</summary>
    private (Material[] Materials, int CapSlot) WithCap(Material? cap)
    {
        Material[] materials = [.. renderer.SharedMaterials.Take(mesh.Submeshes.Length)];
        var slot = cap is null ? 0 : Array.IndexOf(materials, cap);
        return slot >= 0 ? (materials, slot) : ([.. materials, cap!], materials.Length);
    }
}
