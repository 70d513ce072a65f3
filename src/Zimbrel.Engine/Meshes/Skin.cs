namespace Zimbrel.Engine.Meshes;

/// <summary>How a mesh follows a skeleton.</summary>
/// <param name="Weights">One for each vertex.</param>
/// <param name="BindPoses">For each bone, from the mesh's space into the bone's, at rest.</param>
public sealed record Skin(BoneWeights[] Weights, Matrix4x4[] BindPoses)
{
    public const int MaxBones = 48;

    /// <summary>The mesh with each vertex moved by its bones' matrices.</summary>
    public Mesh Deform(Mesh mesh, ReadOnlySpan<Matrix4x4> bones)
    {
        var vertices = (Vertex[])mesh.Vertices.Clone();
        for (var i = 0; i < vertices.Length; i++)
        {
            var blend = Weights[i].Blend(bones);
            vertices[i].Position = Vector3.Transform(vertices[i].Position, blend);
            vertices[i].Normal = Vector3.TransformNormal(vertices[i].Normal, blend).Normalized();
        }

        return new Mesh(vertices, mesh.Submeshes);
    }
}
