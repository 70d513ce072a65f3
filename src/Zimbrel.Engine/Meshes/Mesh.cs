namespace Zimbrel.Engine.Meshes;

/// <summary>
/// Triangles that never change once made, so that threads, copies and the GPU can share them.
/// The front of triangle (a, b, c) faces along (b - a) x (c - a).
/// </summary>
public sealed class Mesh
{
    /// <param name="vertices">Owned by the mesh from now on.</param>
    /// <param name="submeshes">One list of vertex indices, three to a triangle, for each material slot.</param>
    public Mesh(Vertex[] vertices, params int[][] submeshes)
    {
        Vertices = vertices;
        Submeshes = submeshes;
        Bounds = BoundsUnder(Matrix4x4.Identity);
    }

    public Vertex[] Vertices { get; }

    public int[][] Submeshes { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Submeshes.Sum(indices => indices.Length) / 3;

    /// <summary>The triangles of all the parts, each part placed by its matrix, as one submesh. Only positions carry over: it is for colliders.</summary>
    public static Mesh CombineShapes(IReadOnlyList<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Mesh.TriangleCount) * 3];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (mesh, placement) in parts)
        {
            foreach (var submesh in mesh.Submeshes)
            {
                foreach (var index in submesh)
                    indices[indexCount++] = vertexCount + index;
            }

            foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
                vertices[vertexCount++].Position = Vector3.Transform(vertex.Position, placement);
        }

        return new Mesh(vertices, indices);
    }

    /// <summary>The tight box around the transformed vertices.</summary>
    public Bounds BoundsUnder(in Matrix4x4 matrix)
    {
        if (Vertices.Length == 0)
            return new Bounds(matrix.Translation, Vector3.Zero);

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            var point = Vector3.Transform(vertex.Position, matrix);
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }

        return Bounds.FromMinMax(min, max);
    }
}
