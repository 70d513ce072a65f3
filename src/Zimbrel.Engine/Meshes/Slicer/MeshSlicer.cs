namespace Zimbrel.Engine.Meshes;

/// <summary>Cuts a mesh in two along a plane and caps both cut faces. Pure geometry, for any thread.</summary>
public sealed class MeshSlicer
{
    /// <summary>A vertex nearer to the plane than this share of the mesh's reach from its origin counts as lying on it.</summary>
    private const float Rounding = 1e-6f;

    private readonly CutVertices vertices;
    private readonly Plane plane;
    private readonly sbyte[] sides;

    private MeshSlicer(CutVertices vertices, Plane plane, sbyte[] sides) => (this.vertices, this.plane, this.sides) = (vertices, plane, sides);

    /// <summary>A mesh with nothing beyond the plane comes back itself, as the half on its side.</summary>
    /// <param name="mesh">Closed, open or tangled.</param>
    /// <param name="plane">In the mesh's space. The normal may have any length.</param>
    /// <param name="belowCapSlot">The submesh that takes the lower half's cap: one of the mesh's, or the next new one.</param>
    /// <param name="aboveCapSlot">The same for the upper half.</param>
    public static MeshHalves Cut(Mesh mesh, Plane plane, int belowCapSlot = 0, int aboveCapSlot = 0)
    {
        var length = plane.Normal.Length();
        if (length > 0)
            plane = new Plane(plane.Normal / length, plane.D / length);

        var tolerance = Rounding * (Vector3.Abs(mesh.Bounds.Center) + mesh.Bounds.Extents).Length();
        var sides = new sbyte[mesh.Vertices.Length];
        for (var i = 0; i < sides.Length; i++)
        {
            var distance = plane.DistanceTo(mesh.Vertices[i].Position);
            sides[i] = (sbyte)((distance > tolerance ? 1 : 0) - (distance < -tolerance ? 1 : 0));
        }

        if (!Reaches(mesh, sides, 1))
            return new MeshHalves(mesh.TriangleCount > 0 ? mesh : null, null);
        if (!Reaches(mesh, sides, -1))
            return new MeshHalves(null, mesh);

        using var vertices = new CutVertices(mesh.Vertices, plane);
        using var below = new HalfBuilder(mesh, vertices);
        using var above = new HalfBuilder(mesh, vertices);
        var slicer = new MeshSlicer(vertices, plane, sides);
        foreach (var indices in mesh.Submeshes)
            slicer.Share(indices, below, above);

        // The two rims are one line walked both ways, unless an open border happens to lie in the plane.
        var lid = Cap.Over(below.Rim, vertices, plane, tolerance);
        var floor = sides.Contains((sbyte)0) ? Cap.Over(above.Rim, vertices, new Plane(-plane.Normal, -plane.D), tolerance) : lid.Flipped();
        return new MeshHalves(below.Build(lid, belowCapSlot), above.Build(floor, aboveCapSlot));
    }

    private static bool Reaches(Mesh mesh, sbyte[] sides, sbyte side)
    {
        if (!sides.Contains(side))
            return false;

        foreach (var indices in mesh.Submeshes)
        {
            foreach (var index in indices)
            {
                if (sides[index] == side)
                    return true;
            }
        }

        return false;
    }

    private void Share(int[] indices, HalfBuilder below, HalfBuilder above)
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            switch (sides[a] + sides[b] + sides[c])
            {
                case 3: above.AddTriangle(a, b, c); break;
                case -3: below.AddTriangle(a, b, c); break;
                default: Split([a, b, c], below, above); break;
            }
        }

        below.EndSubmesh();
        above.EndSubmesh();
    }

    private void Split(ReadOnlySpan<int> triangle, HalfBuilder below, HalfBuilder above)
    {
        Span<int> ring = stackalloc int[5];
        var (count, anyBelow, anyAbove) = (0, false, false);
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            anyBelow |= sides[from] < 0;
            anyAbove |= sides[from] > 0;
            ring[count++] = from;
            if (sides[from] * sides[to] < 0)
                ring[count++] = sides[from] < 0 ? vertices.Crossing(from, to) : vertices.Crossing(to, from);
        }

        // A face that lies in the plane belongs to the solid behind it.
        if (!anyBelow && !anyAbove)
        {
            var origin = vertices[triangle[0]].Position;
            var facing = Vector3.Cross(vertices[triangle[1]].Position - origin, vertices[triangle[2]].Position - origin);
            anyBelow = Vector3.Dot(facing, plane.Normal) > 0;
            anyAbove = !anyBelow;
        }

        if (anyBelow)
            Keep(ring[..count], -1, below);
        if (anyAbove)
            Keep(ring[..count], 1, above);
    }

    private void Keep(ReadOnlySpan<int> ring, int side, HalfBuilder half)
    {
        Span<int> kept = stackalloc int[4];
        var count = 0;
        foreach (var index in ring)
        {
            if (SideOf(index) != -side)
                kept[count++] = index;
        }

        for (var i = 0; i < count; i++)
        {
            var (from, to) = (kept[i], kept[i + 1 < count ? i + 1 : 0]);
            if (i > 0 && i < count - 1)
                half.AddTriangle(kept[0], from, to);
            if (SideOf(from) == 0 && SideOf(to) == 0)
                half.Rim.Add(new Edge(from, to));
        }
    }

    private int SideOf(int index) => index < sides.Length ? sides[index] : 0;
}
