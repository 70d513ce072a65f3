using System.Buffers;

namespace Zimbrel.Engine.Meshes;

/// <summary>Collects the triangles on one side of a cut, and makes a mesh of them with only the vertices that they use.</summary>
internal sealed class HalfBuilder(Mesh source, CutVertices cutVertices) : IDisposable
{
    // A cut triangle leaves at most two on a side.
    private readonly int[] indices = ArrayPool<int>.Shared.Rent(source.TriangleCount * 6);
    private readonly List<int> submeshStarts = [0];
    private int count;

    /// <summary>The sides of its triangles that lie in the plane.</summary>
    public List<Edge> Rim { get; } = [];

    public void AddTriangle(int a, int b, int c)
    {
        (indices[count], indices[count + 1], indices[count + 2]) = (a, b, c);
        count += 3;
    }

    public void EndSubmesh() => submeshStarts.Add(count);

    public Mesh Build(Cap cap, int capSlot)
    {
        var vertices = Renumber(cap.VertexCount);
        var capStart = vertices.Length - cap.VertexCount;
        cap.WriteVertices(vertices.AsSpan(capStart));

        var submeshes = new int[Math.Max(source.Submeshes.Length, capSlot + 1)][];
        for (var slot = 0; slot < submeshes.Length; slot++)
        {
            var own = slot < source.Submeshes.Length ? indices.AsSpan(submeshStarts[slot]..submeshStarts[slot + 1]) : [];
            submeshes[slot] = GC.AllocateUninitializedArray<int>(own.Length + (slot == capSlot ? cap.Triangles.Count : 0));
            own.CopyTo(submeshes[slot]);
            if (slot == capSlot)
                cap.WriteTriangles(submeshes[slot].AsSpan(own.Length), capStart);
        }

        return new Mesh(vertices, submeshes);
    }

    public void Dispose() => ArrayPool<int>.Shared.Return(indices);

    /// <returns>The vertices in use, with room for that many more at the end.</returns>
    private Vertex[] Renumber(int room)
    {
        var total = cutVertices.Count;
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
                vertices[numbers[i]] = cutVertices[i];
        }

        ArrayPool<int>.Shared.Return(scratch);
        return vertices;
    }
}
