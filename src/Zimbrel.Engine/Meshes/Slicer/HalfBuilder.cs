using System.Buffers;

namespace Zimbrel.Engine.Meshes;

/// <summary>Collects the triangles on one side of a cut, and makes a mesh of them with only the vertices that they use.</summary>
/// <param name="source">The mesh being cut.</param>
/// <param name="added">The vertices that the cut makes, numbered on from the source's.</param>
internal sealed class HalfBuilder(Mesh source, List<Vertex> added) : IDisposable
{
    // A cut triangle leaves at most two on a side.
    private readonly int[] indices = ArrayPool<int>.Shared.Rent(source.TriangleCount * 6);
    private readonly List<int> submeshStarts = [0];
    private int count;

    /// <summary>The sides of its triangles that lie in the plane, two vertices to each.</summary>
    public List<Vertex> Rim { get; } = [];

    public void AddTriangle(int a, int b, int c)
    {
        (indices[count], indices[count + 1], indices[count + 2]) = (a, b, c);
        count += 3;
    }

    public void AddRimEdge(int from, int to) => Rim.AddRange(VertexAt(from), VertexAt(to));

    public void EndSubmesh() => submeshStarts.Add(count);

    public Mesh Build(Cap cap, int capSlot)
    {
        var vertices = Renumber(cap.Vertices.Length);
        var capStart = vertices.Length - cap.Vertices.Length;
        cap.Vertices.CopyTo(vertices, capStart);

        var submeshes = new int[Math.Max(source.Submeshes.Length, capSlot + 1)][];
        for (var slot = 0; slot < submeshes.Length; slot++)
        {
            var own = slot < source.Submeshes.Length ? indices.AsSpan(submeshStarts[slot]..submeshStarts[slot + 1]) : [];
            submeshes[slot] = slot == capSlot ? [.. own, .. Array.ConvertAll(cap.Triangles, index => index + capStart)] : [.. own];
        }

        return new Mesh(vertices, submeshes);
    }

    public void Dispose() => ArrayPool<int>.Shared.Return(indices);

    private Vertex VertexAt(int index) => index < source.Vertices.Length ? source.Vertices[index] : added[index - source.Vertices.Length];

    /// <returns>The vertices in use, with room for that many more at the end.</returns>
    private Vertex[] Renumber(int room)
    {
        var total = source.Vertices.Length + added.Count;
        var scratch = ArrayPool<int>.Shared.Rent(total);
        var numbers = scratch.AsSpan(0, total);
        numbers.Fill(-1);
        var used = 0;
        foreach (ref var index in indices.AsSpan(0, count))
        {
            if (numbers[index] < 0)
                numbers[index] = used++;
            index = numbers[index];
        }

        var vertices = GC.AllocateUninitializedArray<Vertex>(used + room);
        for (var i = 0; i < total; i++)
        {
            if (numbers[i] >= 0)
                vertices[numbers[i]] = VertexAt(i);
        }

        ArrayPool<int>.Shared.Return(scratch);
        return vertices;
    }
}
