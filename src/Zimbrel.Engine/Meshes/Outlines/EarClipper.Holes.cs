namespace Zimbrel.Engine.Meshes;

internal sealed partial class EarClipper
{
    /// <returns>The ring's rightmost node.</returns>
    private int AddRing(Loop loop)
    {
        var (first, count) = (nodeCount, loop.Corners.Length);
        for (var i = 0; i < count; i++)
            Join(AddNode(loop.Corners[i], loop.Points[i]), first + (i + 1) % count);

        var rightmost = first;
        for (var node = first; node < nodeCount; node++)
        {
            if (at[node].X > at[rightmost].X || (at[node] == at[rightmost] && Faces(node, at[node] + new Point2(1, 0))))
                rightmost = node;
        }

        return rightmost;
    }

    private int AddNode(int number, Point2 point)
    {
        (corner[nodeCount], at[nodeCount]) = (number, point);
        return nodeCount++;
    }

    /// <summary>Makes a hole part of the outer ring, by a passage of no width that is walked once each way.</summary>
    private void Bridge(int inner)
    {
        var outer = FindLanding(at[inner]);
        var (innerTwin, outerTwin) = (AddNode(corner[inner], at[inner]), AddNode(corner[outer], at[outer]));
        Join(previous[inner], innerTwin);
        Join(innerTwin, outerTwin);
        Join(outerTwin, next[outer]);
        Join(outer, inner);
    }

    /// <summary>A node of the outer ring in plain view of a hole's rightmost point.</summary>
    private int FindLanding(Point2 from)
    {
        var (landing, wall) = (head, new Point2(double.PositiveInfinity, from.Y));
        var node = head;
        do
        {
            var (a, b) = (at[node], at[next[node]]);
            if (a.Y <= from.Y && from.Y <= b.Y && a.Y < b.Y)
            {
                var x = a.X + (b.X - a.X) * ((from.Y - a.Y) / (b.Y - a.Y));
                if (x >= from.X && x < wall.X)
                    (landing, wall) = (a.Y == from.Y || (b.Y != from.Y && a.X > b.X) ? node : next[node], wall with { X = x });
            }
        }
        while ((node = next[node]) != head);

        // The end of the wall due right may be hidden. If so, the obstacle nearest to that line of sight is not.
        var end = at[landing];
        var side = end.Y < from.Y ? -1 : 1;
        var best = (Slope: double.PositiveInfinity, X: 0.0);
        do
        {
            var p = at[node];
            var isInTheWay = p.X > from.X && p.X <= end.X && side * (p.Y - from.Y) >= 0
                && side * Point2.Turn(wall, end, p) >= 0 && side * Point2.Turn(end, from, p) >= 0;
            if ((isInTheWay || p == end) && Faces(node, from))
            {
                var view = (Math.Abs(p.Y - from.Y) / (p.X - from.X), p.X);
                if (view.CompareTo(best) < 0)
                    (landing, best) = (node, view);
            }
        }
        while ((node = next[node]) != head);

        return landing;
    }

    /// <summary>Whether the way from the node to the point sets off into the inside.</summary>
    private bool Faces(int node, Point2 point)
    {
        var (a, b, c) = (at[previous[node]], at[node], at[next[node]]);
        var (leftOfArrival, leftOfDeparture) = (Point2.Turn(a, b, point) >= 0, Point2.Turn(b, c, point) >= 0);
        return Point2.Turn(a, b, c) >= 0 ? leftOfArrival && leftOfDeparture : leftOfArrival || leftOfDeparture;
    }
}
