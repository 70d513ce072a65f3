using System.Buffers;
using System.Runtime.InteropServices;

namespace Zimbrel.Engine.Meshes;

/// <summary>A mesh's vertices and, numbered on from them, those that a cut makes where edges cross its plane.</summary>
internal sealed class CutVertices(Vertex[] own, Plane plane) : IDisposable
{
    private readonly Dictionary<Edge, int> crossings = [];
    private Vertex[] added = ArrayPool<Vertex>.Shared.Rent(1024);

    public int Count => own.Length + crossings.Count;

    public ref readonly Vertex this[int index] => ref index < own.Length ? ref own[index] : ref added[index - own.Length];

    /// <summary>Always worked out from below to above, so that twin edges along a crease give the very same point.</summary>
    public int Crossing(int low, int high)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(crossings, new Edge(low, high), out var known);
        if (known)
            return index;

        if (crossings.Count > added.Length)
            Grow();

        var (a, b) = (own[low].Position, own[high].Position);
        var t = ExactDistance(a) / (ExactDistance(a) - ExactDistance(b));
        ref var vertex = ref added[crossings.Count - 1];
        vertex = Vertex.Lerp(own[low], own[high], (float)t);
        vertex.Position = new Vector3(Mix(a.X, b.X, t), Mix(a.Y, b.Y, t), Mix(a.Z, b.Z, t));
        return index = Count - 1;
    }

    public void Dispose() => ArrayPool<Vertex>.Shared.Return(added);

    private static float Mix(double from, double to, double t) => (float)(from + (to - from) * t);

    private double ExactDistance(Vector3 p) => (double)plane.Normal.X * p.X + (double)plane.Normal.Y * p.Y + (double)plane.Normal.Z * p.Z + plane.D;

    private void Grow()
    {
        var larger = ArrayPool<Vertex>.Shared.Rent(added.Length * 2);
        added.CopyTo(larger, 0);
        ArrayPool<Vertex>.Shared.Return(added);
        added = larger;
    }
}
