using Zimbrel.Engine.Meshes;

namespace Zimbrel.Engine.Rendering;

/// <summary>One submesh to draw. With a skin, <paramref name="Pose"/> moves the vertices before <paramref name="LocalToWorld"/> does.</summary>
public readonly record struct DrawItem(Mesh Mesh, int Submesh, Material Material, Matrix4x4 LocalToWorld, Skin? Skin, Matrix4x4[]? Pose)
{
    /// <summary>Multiplies the vertex colours of an unlit item, so that many particles can share a mesh and a material.</summary>
    public Color Tint { get; init; } = Color.White;
}
