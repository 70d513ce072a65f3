namespace Zimbrel.Engine.Rendering;

/// <summary>Something that is drawn in 3D, with one material for each slot.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [];
    private bool ownsMaterials;

    /// <summary>The materials as they were given, possibly shared: changing one changes every renderer that has it.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => materials;
        set => (materials, ownsMaterials) = ([.. value], false);
    }

    /// <summary>This renderer's own copies, made at the first request. They keep their names.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            if (!ownsMaterials)
                TakeOwnCopies();
            return materials;
        }
    }

    public Material Material => Materials[0];

    /// <summary>A world box that holds what is drawn, not necessarily tightly.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Adds what is to be drawn.</summary>
    protected internal abstract void Submit(SceneView view);

    protected internal override void OnCopied()
    {
        if (ownsMaterials)
            TakeOwnCopies();
    }

    protected override void ReleaseAssets() => materials = [];

    private void TakeOwnCopies() => (materials, ownsMaterials) = (Array.ConvertAll(materials, material => material.Copy()), true);
}
