namespace Zimbrel.Engine.Meshes;

/// <summary>Triangulates one shape by snipping off its corners one at a time. Every point is used, even along a straight side.</summary>
internal sealed partial class EarClipper
{
    /// <summary>How often a ring with no ear left is helped along before its remains are taken as they come.</summary>
    private const int Patience = 32;

    private const int Gone = -1;

    private readonly double tolerance;
    private readonly double slack;

    // The ring, as a doubly linked list of nodes. A point has two nodes where a bridge to a hole starts or ends.
    private readonly Point2[] at;
    private readonly int[] corner;
    private readonly int[] next;
    private readonly int[] previous;
    private int nodeCount;
    private int remaining;
    private int head;
    private double backwardArea;

    public EarClipper(Loop shape, double tolerance)
    {
        (this.tolerance, slack) = (tolerance, shape.Slack);
        remaining = shape.Corners.Length + shape.Holes.Sum(hole => hole.Corners.Length + 2);
        (at, corner, next, previous) = (new Point2[remaining], new int[remaining], new int[remaining], new int[remaining]);
        AddRing(shape);
        foreach (var hole in shape.Holes.OrderByDescending(hole => hole.Right))
            Bridge(AddRing(hole));
    }

    /// <param name="triangles">Gains the result.</param>
    /// <param name="insist">Whether to go on once a triangle has come out facing backwards.</param>
    /// <returns>False if it gave up.</returns>
    public bool Clip(List<int> triangles, bool insist)
    {
        var ranked = new RankedPoints(at);

        // Keeping clear of rounding at first avoids slivers along sides that are straight but for it.
        SnipEars(triangles, ranked, tolerance);
        for (var round = 0; remaining > 2 && round < Patience; round++)
        {
            while (SnipEars(triangles, ranked, 0)) { }
            SnipFlattest(triangles);
            if (backwardArea > slack && !insist)
                return false;
        }

        while (remaining > 2)
            Snip(head, triangles);
        return insist || backwardArea <= slack;
    }

    private bool SnipEars(List<int> triangles, RankedPoints ranked, double margin)
    {
        // A snip changes only its two neighbours. They go to the back of the queue, which keeps triangles small and well shaped.
        var before = remaining;
        var queue = new Queue<int>(remaining);
        var waiting = new int[nodeCount];
        for (int i = 0, node = head; i < remaining; i++, node = next[node])
            Enqueue(node);

        while (remaining > 2 && queue.TryDequeue(out var node))
        {
            if (--waiting[node] > 0 || !IsEar(node, ranked, margin))
                continue;

            Enqueue(previous[node]);
            Enqueue(next[node]);
            Snip(node, triangles);
        }

        return remaining < before && remaining > 2;

        void Enqueue(int node)
        {
            waiting[node]++;
            queue.Enqueue(node);
        }
    }

    private bool IsEar(int node, RankedPoints ranked, double margin)
    {
        var (a, b, c) = (at[previous[node]], at[node], at[next[node]]);
        var clearance = margin * (c - a).Length;
        if (!(Point2.Turn(a, b, c) > clearance))
            return false;

        foreach (var other in ranked.Near(margin, a, b, c))
        {
            var p = at[other];
            if (next[other] != Gone && Point2.Turn(c, a, p) >= -clearance && Point2.Turn(a, b, p) >= 0 && Point2.Turn(b, c, p) >= 0
                && p != a && p != b && p != c)
                return false;
        }

        return true;
    }

    /// <summary>Gets a ring with no ears moving again: takes every corner that has no area to speak of, or else the least.</summary>
    private void SnipFlattest(List<int> triangles)
    {
        var (before, flattest, least) = (remaining, head, double.MaxValue);
        for (int i = 0, node = head; i < before && remaining > 2; i++)
        {
            var (a, b, c, onward) = (at[previous[node]], at[node], at[next[node]], next[node]);
            var area = Math.Abs(Point2.Turn(a, b, c));
            if (area <= tolerance * Math.Max((a - b).Length, (c - b).Length))
                Snip(node, triangles);
            else if (area < least)
                (flattest, least) = (node, area);
            node = onward;
        }

        if (remaining == before && remaining > 2)
            Snip(flattest, triangles);
    }

    private void Snip(int node, List<int> triangles)
    {
        var (a, c) = (previous[node], next[node]);
        if (corner[a] != corner[node] && corner[node] != corner[c] && corner[c] != corner[a])
            triangles.AddRange(corner[a], corner[node], corner[c]);
        backwardArea += Math.Max(0, -Point2.Turn(at[a], at[node], at[c]) / 2);
        Join(a, c);
        next[node] = Gone;
        head = c;
        remaining--;
    }

    private void Join(int from, int to) => (next[from], previous[to]) = (to, from);
}
