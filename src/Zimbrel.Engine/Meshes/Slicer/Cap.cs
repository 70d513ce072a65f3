using System.Runtime.InteropServices;

namespace Zimbrel.Engine.Meshes;

/// <summary>The flat face that closes a cut. It is plain white, since its material colours it.</summary>
internal sealed record Cap(Vertex[] Vertices, int[] Triangles)
{
    /// <param name="rim">The open sides of the surface, two vertices to each.</param>
    /// <param name="plane">The cap faces along its unit normal.</param>
    /// <param name="tolerance">A distance that is no more than rounding.</param>
    public static Cap Over(List<Vertex> rim, Plane plane, float tolerance)
    {
        var across = plane.Normal.AnyPerpendicular();
        var up = Vector3.Cross(plane.Normal, across);

        // Vertices are split wherever paint or shading changes, so only their positions tell which sides meet.
        var numbers = new Dictionary<Vector3, int>(rim.Count / 2);
        List<Vertex> welded = new(rim.Count / 2);
        List<Point2> points = new(rim.Count / 2);
        List<Edge> edges = new(rim.Count / 2);
        for (var i = 0; i < rim.Count; i += 2)
        {
            if (float.IsFinite((rim[i].Position + rim[i + 1].Position).LengthSquared()))
                edges.Add(new Edge(Weld(rim[i + 1]), Weld(rim[i])));
        }

        var triangles = new Outline(points, tolerance).Fill(edges);
        if (triangles.Count == 0)
            return new Cap([], []);

        var anchorAt = FitAnchors(welded, points);
        var vertices = new Vertex[points.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            var position = i < welded.Count ? welded[i].Position : across * (float)points[i].X + up * (float)points[i].Y - plane.Normal * plane.D;
            vertices[i] = new Vertex(position, plane.Normal) { Anchor = anchorAt(points[i]) };
        }

        return new Cap(vertices, [.. triangles]);

        int Weld(in Vertex vertex)
        {
            ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, vertex.Position, out var known);
            if (!known)
            {
                number = welded.Count;
                welded.Add(vertex);
                points.Add(new Point2(Along(across, vertex.Position), Along(up, vertex.Position)));
            }

            return number;
        }
    }

    public Cap Flipped() => new(Array.ConvertAll(Vertices, vertex => vertex with { Normal = -vertex.Normal }), [.. Enumerable.Reverse(Triangles)]);

    private static double Along(Vector3 axis, Vector3 p) => (double)axis.X * p.X + (double)axis.Y * p.Y + (double)axis.Z * p.Z;

    /// <summary>
    /// The one even spread of anchors that best matches the rim's, by least squares. Posed limbs that overlap disagree
    /// about their anchors, and a pattern would flicker between their caps if each kept its own.
    /// </summary>
    private static Func<Point2, Vector3> FitAnchors(List<Vertex> rim, List<Point2> points)
    {
        var (middle, mean) = (default(Point2), Vector3.Zero);
        for (var i = 0; i < rim.Count; i++)
            (middle, mean) = (middle + points[i] * (1.0 / rim.Count), mean + rim[i].Anchor / rim.Count);

        var (xx, xy, yy, withX, withY) = (0f, 0f, 0f, Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < rim.Count; i++)
        {
            var (x, y, anchor) = ((float)(points[i].X - middle.X), (float)(points[i].Y - middle.Y), rim[i].Anchor - mean);
            (xx, xy, yy, withX, withY) = (xx + x * x, xy + x * y, yy + y * y, withX + anchor * x, withY + anchor * y);
        }

        var determinant = xx * yy - xy * xy;
        if (!(determinant > 1e-5f * xx * yy))
            return _ => mean;

        var (perX, perY) = ((withX * yy - withY * xy) / determinant, (withY * xx - withX * xy) / determinant);
        return point => mean + perX * (float)(point.X - middle.X) + perY * (float)(point.Y - middle.Y);
    }
}
