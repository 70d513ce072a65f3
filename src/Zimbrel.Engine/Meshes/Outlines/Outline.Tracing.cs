namespace Zimbrel.Engine.Meshes;

internal sealed partial class Outline
{
    /// <summary>Joins the loose ends that an open mesh leaves, the narrowest gaps first.</summary>
    private void CloseGaps(List<Edge> edges)
    {
        var arrivals = new int[points.Count];
        foreach (var (from, to) in edges)
        {
            arrivals[from]--;
            arrivals[to]++;
        }

        List<int> ends = [], starts = [];
        for (var point = 0; point < arrivals.Length; point++)
        {
            for (var i = 0; i < Math.Abs(arrivals[point]); i++)
                (arrivals[point] > 0 ? ends : starts).Add(point);
        }

        var ranked = new RankedPoints([.. starts.Select(start => points[start])]);
        var taken = new bool[starts.Count];
        for (var reach = tolerance; ends.Count > 0; reach = reach * 4 + double.Epsilon)
            ends.RemoveAll(end => TryJoin(end, reach));

        bool TryJoin(int end, double reach)
        {
            var (nearest, gap) = (-1, reach);
            foreach (var i in ranked.Near(reach, points[end]))
            {
                if (!taken[i] && (points[starts[i]] - points[end]).Length is var distance && distance <= gap)
                    (nearest, gap) = (i, distance);
            }

            if (nearest < 0)
                return false;

            taken[nearest] = true;
            edges.Add(new Edge(end, starts[nearest]));
            return true;
        }
    }

    /// <param name="edges">As many must leave each point as reach it.</param>
    private List<Loop> TraceLoops(List<Edge> edges)
    {
        var next = Successors(edges);
        var loops = new List<Loop>();
        var corners = new List<int>();
        for (var first = 0; first < edges.Count; first++)
        {
            corners.Clear();
            for (var edge = first; next[edge] >= 0;)
            {
                corners.Add(edges[edge].From);
                (next[edge], edge) = (-1, next[edge]);
            }

            if (corners.Count > 2)
                loops.Add(new Loop([.. corners], points, tolerance));
        }

        return loops;
    }

    /// <summary>For each edge, the one that goes on from its end.</summary>
    private int[] Successors(List<Edge> edges)
    {
        var leaving = new int[points.Count];
        var departures = new int[points.Count];
        for (var i = 0; i < edges.Count; i++)
        {
            leaving[edges[i].From] = i;
            departures[edges[i].From]++;
        }

        var next = new int[edges.Count];
        var spokes = new List<Spoke>();
        for (var i = 0; i < edges.Count; i++)
        {
            var (from, to) = edges[i];
            next[i] = leaving[to];
            if (departures[from] > 1)
                spokes.Add(new Spoke(from, Bearing(from, to), Leaves: true, i));
            if (departures[to] > 1)
                spokes.Add(new Spoke(to, Bearing(to, from), Leaves: false, i));
        }

        foreach (var junction in spokes.GroupBy(spoke => spoke.Hub))
            PairUp([.. junction.OrderBy(spoke => (spoke.Bearing, spoke.Leaves, spoke.Lane))], next);
        return next;
    }

    /// <summary>
    /// Going round a junction, a leaving edge opens a wedge of inside and an arriving one closes it. Paired like
    /// brackets, the loops touch there without crossing. Brackets left over close on a second lap.
    /// </summary>
    private static void PairUp(Spoke[] spokes, int[] next)
    {
        var open = new Stack<int>();
        var secondLap = new List<int>();
        foreach (var spoke in spokes)
        {
            if (spoke.Leaves)
                open.Push(spoke.Edge);
            else if (open.TryPop(out var onward))
                next[spoke.Edge] = onward;
            else
                secondLap.Add(spoke.Edge);
        }

        foreach (var edge in secondLap)
            next[edge] = open.Pop();
    }

    private double Bearing(int from, int to) => Math.Atan2(points[to].Y - points[from].Y, points[to].X - points[from].X);

    private readonly record struct Spoke(int Hub, double Bearing, bool Leaves, int Edge)
    {
        /// <summary>Edges that coincide keep their order side by side, which from the far end is seen reversed.</summary>
        public int Lane => Leaves ? Edge : -Edge;
    }
}
