using Zimbrel.Engine.Meshes;

namespace Zimbrel.Engine.Physics;

/// <summary>The triangles of a mesh, which only casts meet, or its convex hull, which bodies bump into as well.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set { field = value; Reshape(); }
    }

    public bool IsConvex
    {
        get;
        set { field = value; Reshape(); }
    }

    internal override void Intercept(ref Sweep sweep)
    {
        if (IsConvex)
            base.Intercept(ref sweep);
        else if (Mesh is not null)
            sweep.Try(this, Mesh);
    }

    protected override void ReleaseAssets() => Mesh = null;

    private protected override Convex[] MakePieces() =>
        IsConvex && Mesh is { Vertices.Length: > 0 } ? [Convex.Around(Array.ConvertAll(Mesh.Vertices, vertex => vertex.Position))] : [];
}
