namespace Zimbrel.Engine.Meshes;

/// <summary>A closed run of an outline: anticlockwise round a shape, clockwise round a hole.</summary>
internal sealed class Loop
{
    private const int RoomSamples = 12;

    private readonly List<Point2> source;
    private readonly double tolerance;
    private readonly Point2 min = new(double.MaxValue, double.MaxValue);
    private readonly Point2 max = new(double.MinValue, double.MinValue);

    public Loop(int[] corners, List<Point2> points, double tolerance)
    {
        (Corners, source, this.tolerance) = (corners, points, tolerance);
        Points = Array.ConvertAll(corners, corner => points[corner]);
        var previous = Points[^1];
        foreach (var point in Points)
        {
            Area += Point2.Turn(Points[0], previous, point) / 2;
            min = new Point2(Math.Min(min.X, point.X), Math.Min(min.Y, point.Y));
            max = new Point2(Math.Max(max.X, point.X), Math.Max(max.Y, point.Y));
            previous = point;
        }
    }

    /// <summary>The numbers that the outline knows <see cref="Points"/> by.</summary>
    public int[] Corners { get; }

    public Point2[] Points { get; }

    /// <summary>Negative for a hole.</summary>
    public double Area { get; }

    /// <summary>An area that, in a loop of this size, is no more than rounding.</summary>
    public double Slack => 2 * tolerance * (max - min).Length;

    public double Right => max.X;

    public List<Loop> Holes { get; } = [];

    public Loop Reversed() => new([.. Enumerable.Reverse(Corners)], source, tolerance);

    /// <summary>Whether the hole lies in this shape and clear of its other holes, judging by a few places along its rim.</summary>
    public bool HasRoomFor(Loop hole)
    {
        if (Area < -hole.Area - Slack)
            return false;

        var rim = hole.Points;
        for (var i = 0; i < rim.Length; i += 1 + rim.Length / RoomSamples)
        {
            // Just inside the hole, since its rim may run along another loop.
            var (a, step) = (rim[i], rim[(i + 1) % rim.Length] - rim[i]);
            if (step.Length == 0)
                continue;

            var sample = a + step * 0.5 + new Point2(step.Y, -step.X) * (tolerance / 4 / step.Length);
            if (!Encloses(sample))
                return false;
            foreach (var other in Holes)
            {
                if (other.Encloses(sample))
                    return false;
            }
        }

        return true;
    }

    private bool Encloses(Point2 point)
    {
        if (point.X < min.X || point.X > max.X || point.Y < min.Y || point.Y > max.Y)
            return false;

        var (winding, a) = (0, Points[^1]);
        foreach (var b in Points)
        {
            if (a.Y <= point.Y != b.Y <= point.Y && Point2.Turn(a, b, point) > 0 == b.Y > a.Y)
                winding += b.Y > a.Y ? 1 : -1;
            a = b;
        }

        return winding != 0;
    }
}
