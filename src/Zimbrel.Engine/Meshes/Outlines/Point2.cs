namespace Zimbrel.Engine.Meshes;

/// <summary>A point of a flat outline. Doubles tell reliably which way three single-precision points turn.</summary>
internal readonly record struct Point2(double X, double Y)
{
    public double Length => Math.Sqrt(X * X + Y * Y);

    /// <summary>
    /// The distance along a slanting line. Sorted by it, the points near a place form a short run, even in an outline
    /// whose sides follow the axes.
    /// </summary>
    public double Rank => X * 0.8253 + Y * 0.5646;

    public static Point2 operator +(Point2 a, Point2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Point2 operator -(Point2 a, Point2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Point2 operator *(Point2 a, double factor) => new(a.X * factor, a.Y * factor);

    public static double Dot(Point2 a, Point2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>Twice the triangle's area: positive when <paramref name="c"/> lies to the left of the way from a to b.</summary>
    public static double Turn(Point2 a, Point2 b, Point2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
