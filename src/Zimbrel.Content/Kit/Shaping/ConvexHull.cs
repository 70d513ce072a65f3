/*
 * Builds a convex hull as triangles of indices into the given points, wound so that the cross
 * product of their sides points outward. It starts from a wide tetrahedron, then replaces the
 * faces that each further point can see with a fan to that point.
 */
namespace Zimbrel.Content.Kit;

internal static class ConvexHull
{
    /// <summary>Outward triangles around the points, found by adding one point at a time to a tetrahedron.</summary>
    public static List<Face> Faces(Vector3[] points)
    {
        var all = Enumerable.Range(0, points.Length).ToArray();
        var a = all.MaxBy(i => Vector3.Distance(points[i], points[0]));
        var b = all.MaxBy(i => Vector3.Distance(points[i], points[a]));
        var c = all.MaxBy(i => Vector3.Cross(points[b] - points[a], points[i] - points[a]).Length());
        var d = all.MaxBy(i => MathF.Abs(Height(new Face(a, b, c), i)));
        var flat = Vector3.Distance(points[a], points[b]) * 1e-5f;
        if (MathF.Abs(Height(new Face(a, b, c), d)) <= flat)
            throw new ArgumentException("The points of a hull lie in one plane. A sheet gives them a thickness.", nameof(points));
        // Height is positive on a face's outward side, so d must lie below a, b, c for the four
        // faces to start outward.
        if (Height(new Face(a, b, c), d) > 0)
            (b, c) = (c, b);

        List<Face> faces = [new(a, b, c), new(b, a, d), new(c, b, d), new(a, c, d)];
        var middle = (points[a] + points[b] + points[c] + points[d]) / 4;

        // Outermost first, so that points in the middle of a face or an edge never become corners.
        foreach (var point in all.OrderByDescending(i => Vector3.Distance(points[i], middle)))
        {
            var seen = faces.FindAll(face => Height(face, point) > flat);
            var edges = seen.SelectMany(face => new (int From, int To)[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) }).ToList();
            faces.RemoveAll(seen.Contains);
            // An edge between two seen faces occurs in both directions and is dropped. One without
            // its reverse borders the hole, and keeps its direction so the new face is outward
            // too. A point that sees no face adds nothing.
            faces.AddRange(edges.Where(edge => !edges.Contains((edge.To, edge.From))).Select(edge => new Face(edge.From, edge.To, point)));
        }

        return faces;

        float Height(Face face, int point) => Vector3.Dot(
            Vector3.Cross(points[face.B] - points[face.A], points[face.C] - points[face.A]).Normalized(),
            points[point] - points[face.A]);
    }
}
