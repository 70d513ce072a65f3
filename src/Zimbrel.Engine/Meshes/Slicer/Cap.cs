using System.Runtime.InteropServices;

namespace Zimbrel.Engine.Meshes;

/// <summary>The flat face that closes a cut. It is plain white, since its material colours it.</summary>
internal sealed record Cap(List<Vector3> Positions, Vector3[] Anchors, List<int> Triangles, Vector3 Normal, bool IsFlipped = false)
{
    public int VertexCount => Positions.Count;

    /// <param name="rim">The open sides of the surface.</param>
    /// <param name="vertices">What the rim's numbers stand for.</param>
    /// <param name="plane">The cap faces along its unit normal.</param>
    /// <param name="tolerance">A distance that is no more than rounding.</param>
    public static Cap Over(List<Edge> rim, CutVertices vertices, Plane plane, float tolerance)
    {
        var across = plane.Normal.AnyPerpendicular();
        var up = Vector3.Cross(plane.Normal, across);

        // Vertices are split wherever paint or shading changes, so only their positions tell which sides meet.
        var numbers = new Dictionary<Vector3, int>(rim.Count);
        List<Vector3> positions = new(rim.Count), rimAnchors = new(rim.Count);
        List<Point2> points = new(rim.Count);
        List<Edge> edges = new(rim.Count);
        foreach (var (from, to) in rim)
        {
            if (float.IsFinite((vertices[from].Position + vertices[to].Position).LengthSquared()))
                edges.Add(new Edge(Weld(vertices[to]), Weld(vertices[from])));
        }

        var triangles = new Outline(points, tolerance).Fill(edges);
        for (var i = positions.Count; i < points.Count; i++)
            positions.Add(across * (float)points[i].X + up * (float)points[i].Y - plane.Normal * plane.D);
        return new Cap(positions, FitAnchors(rimAnchors, points), triangles, plane.Normal);

        int Weld(in Vertex vertex)
        {
            ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, vertex.Position, out var known);
            if (!known)
            {
                number = points.Count;
                positions.Add(vertex.Position);
                rimAnchors.Add(vertex.Anchor);
                points.Add(new Point2(Along(across, vertex.Position), Along(up, vertex.Position)));
            }

            return number;
        }
    }

    public Cap Flipped() => this with { Normal = -Normal, IsFlipped = !IsFlipped };

    public void WriteVertices(Span<Vertex> target)
    {
        for (var i = 0; i < target.Length; i++)
            target[i] = new Vertex(Positions[i], Normal) { Anchor = Anchors[i] };
    }

    public void WriteTriangles(Span<int> target, int firstVertex)
    {
        for (var i = 0; i < target.Length; i++)
            target[i] = firstVertex + Triangles[i];
        if (IsFlipped)
            target.Reverse();
    }

    private static double Along(Vector3 axis, Vector3 p) => (double)axis.X * p.X + (double)axis.Y * p.Y + (double)axis.Z * p.Z;

    /// <summary>
    /// The one even spread of anchors that best matches the rim's, by least squares. Posed limbs that overlap disagree
    /// about their anchors, and a pattern would flicker between their caps if each kept its own.
    /// </summary>
    private static Vector3[] FitAnchors(List<Vector3> rim, List<Point2> points)
    {
        var (middle, mean) = (default(Point2), Vector3.Zero);
        for (var i = 0; i < rim.Count; i++)
            (middle, mean) = (middle + points[i] * (1.0 / rim.Count), mean + rim[i] / rim.Count);

        var (xx, xy, yy, withX, withY) = (0f, 0f, 0f, Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < rim.Count; i++)
        {
            var (x, y, anchor) = ((float)(points[i].X - middle.X), (float)(points[i].Y - middle.Y), rim[i] - mean);
            (xx, xy, yy, withX, withY) = (xx + x * x, xy + x * y, yy + y * y, withX + anchor * x, withY + anchor * y);
        }

        var determinant = xx * yy - xy * xy;
        var inverse = determinant > 1e-5f * xx * yy + 1e-30f ? 1 / determinant : 0;
        var (perX, perY) = ((withX * yy - withY * xy) * inverse, (withY * xx - withX * xy) * inverse);
        return [.. points.Select(point => mean + perX * (float)(point.X - middle.X) + perY * (float)(point.Y - middle.Y))];
    }
}
