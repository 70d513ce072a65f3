using System.Runtime.InteropServices;

namespace Zimbrel.Engine.Meshes;

/// <summary>
/// Fills a loose heap of edges with triangles whose own border is exactly those edges, which is what keeps a cut mesh
/// closed. Where shapes overlap, each gets a layer of its own.
/// </summary>
/// <param name="points">Gains the points at which edges cross, if the filling needs them.</param>
/// <param name="tolerance">A distance that is no more than rounding.</param>
internal sealed partial class Outline(List<Point2> points, double tolerance)
{
    /// <returns>Indices of points, three to a triangle.</returns>
    public List<int> Fill(List<Edge> edges)
    {
        CloseGaps(edges);
        edges = WithoutOpposites(edges);
        var triangles = new List<int>(edges.Count * 3);

        // Triangles that have the right border and all face the same way can only cover the right area.
        // So the quick way is simply tried, and only an outline that defeats it pays for the search for crossings.
        if (!TryFill(edges, triangles, insist: false))
        {
            triangles.Clear();
            TryFill(WithoutOpposites(SplitAtCrossings(edges, triangles)), triangles, insist: true);
        }

        return triangles;
    }

    /// <summary>An edge that is also walked backwards has the same thing on both sides, and borders nothing.</summary>
    private static List<Edge> WithoutOpposites(List<Edge> edges)
    {
        var surplus = new Dictionary<Edge, int>(edges.Count);
        foreach (var (from, to) in edges)
            CollectionsMarshal.GetValueRefOrAddDefault(surplus, new Edge(Math.Min(from, to), Math.Max(from, to)), out _) += Math.Sign(to - from);

        var kept = new List<Edge>(edges.Count);
        foreach (var (edge, count) in surplus)
        {
            for (var i = 0; i < Math.Abs(count); i++)
                kept.Add(count > 0 ? edge : new Edge(edge.To, edge.From));
        }

        return kept;
    }

    private bool TryFill(List<Edge> edges, List<int> triangles, bool insist)
    {
        var loops = TraceLoops(edges);

        // A mesh that is inside out gives an outline that runs backwards, holes and all.
        var backwards = loops.Sum(loop => loop.Area) < 0;
        if (backwards)
            loops = TraceLoops(edges.ConvertAll(edge => new Edge(edge.To, edge.From)));

        foreach (var shape in NestHoles(loops))
        {
            var isStray = shape.Area < 0;
            if (isStray && !insist && -shape.Area > shape.Slack)
                return false;

            var first = triangles.Count;
            if (!new EarClipper(isStray ? shape.Reversed() : shape, tolerance).Clip(triangles, insist))
                return false;
            if (isStray != backwards)
                triangles.Reverse(first, triangles.Count - first);
        }

        return true;
    }

    /// <summary>Gives each hole to the smallest shape that has room for it.</summary>
    /// <returns>The shapes, and the holes that lie in none.</returns>
    private static List<Loop> NestHoles(List<Loop> loops)
    {
        var shapes = loops.Where(loop => loop.Area >= 0).OrderBy(loop => loop.Area).ToList();
        var strays = new List<Loop>();
        foreach (var hole in loops.Where(loop => !(loop.Area >= 0)).OrderBy(loop => loop.Area))
        {
            var home = -hole.Area > hole.Slack ? shapes.Find(shape => shape.HasRoomFor(hole)) : null;
            (home?.Holes ?? strays).Add(hole);
        }

        return [.. shapes, .. strays];
    }
}
