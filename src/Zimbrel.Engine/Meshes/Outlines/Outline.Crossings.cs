using System.Runtime.InteropServices;

namespace Zimbrel.Engine.Meshes;

internal sealed partial class Outline
{
    /// <summary>Crossings can grow as the square of the edges. Past this many for each, the outline is a scribble and is filled as it is.</summary>
    private const int MostCrossingsPerEdge = 8;

    /// <summary>Breaks the edges wherever they cross or touch, so that they meet only at their ends.</summary>
    /// <param name="triangles">Gains the slivers, of no width, that sew each whole edge to its fragments.</param>
    private List<Edge> SplitAtCrossings(List<Edge> edges, List<int> triangles)
    {
        if (FindCrossings(edges) is not { } crossings)
            return edges;

        points.AddRange(crossings);
        var ranked = new RankedPoints(CollectionsMarshal.AsSpan(points));
        var standIns = MergeNeighbours(ranked);
        var fragments = new List<Edge>();
        var stops = new List<(double Along, int Point)>();
        foreach (var (from, to) in edges)
        {
            FindStops(standIns[from], standIns[to], ranked, standIns, stops);
            for (var i = 1; i < stops.Count; i++)
                fragments.Add(new Edge(stops[i - 1].Point, stops[i].Point));

            stops.Add((1, to));
            for (var i = 1; i < stops.Count; i++)
            {
                var (behind, ahead) = (stops[i - 1].Point, stops[i].Point);
                if (behind != from && ahead != from && behind != ahead)
                    triangles.AddRange(from, ahead, behind);
            }
        }

        return fragments;
    }

    private List<Point2>? FindCrossings(List<Edge> edges)
    {
        var spans = edges.Select(edge => (A: points[edge.From], B: points[edge.To]))
            .Select(span => span.A.Rank < span.B.Rank ? span : (A: span.B, B: span.A))
            .OrderBy(span => span.A.Rank)
            .ToArray();
        var crossings = new List<Point2>();
        for (var i = 0; i < spans.Length; i++)
        {
            var (a, b) = spans[i];
            for (var j = i + 1; j < spans.Length && spans[j].A.Rank <= b.Rank; j++)
            {
                var (c, d) = spans[j];
                var (before, after) = (Point2.Turn(c, d, a), Point2.Turn(c, d, b));
                if (before * after < 0 && Point2.Turn(a, b, c) * Point2.Turn(a, b, d) < 0)
                    crossings.Add(a + (b - a) * (before / (before - after)));
            }

            if (crossings.Count > MostCrossingsPerEdge * edges.Count)
                return null;
        }

        return crossings;
    }

    /// <summary>For each point, the one that stands for all within rounding of it.</summary>
    private int[] MergeNeighbours(RankedPoints ranked)
    {
        var standIns = new int[points.Count];
        for (var point = 0; point < points.Count; point++)
        {
            standIns[point] = point;
            foreach (var other in ranked.Near(2 * tolerance, points[point]))
            {
                if (other < point && standIns[other] == other && (points[other] - points[point]).Length <= 2 * tolerance)
                    standIns[point] = other;
            }
        }

        return standIns;
    }

    /// <summary>Lists the points on the way from one to the other, in order, both ends included.</summary>
    private void FindStops(int from, int to, RankedPoints ranked, int[] standIns, List<(double Along, int Point)> stops)
    {
        var (a, b) = (points[from], points[to]);
        var length = (b - a).Length;
        stops.Clear();
        stops.Add((0, from));
        foreach (var point in ranked.Near(2 * tolerance, a, b))
        {
            if (standIns[point] != point || point == to || Math.Abs(Point2.Turn(a, b, points[point])) > 2 * tolerance * length)
                continue;

            var along = Point2.Dot(points[point] - a, b - a) / (length * length);
            if (along is > 0 and < 1)
                stops.Add((along, point));
        }

        stops.Add((1, to));
        stops.Sort();
    }
}
