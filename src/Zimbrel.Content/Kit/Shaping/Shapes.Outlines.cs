namespace Zimbrel.Content.Kit;

public static partial class Shapes
{
    /// <summary>A profile of straight lines turned about the y axis. Its two ends are closed flat to the axis.</summary>
    public static Shape Lathe(params (double Radius, double Y)[] profile) => Turn(profile, smooth: false);

    /// <summary>A curve through the points, turned about the y axis: a pear, a vase.</summary>
    public static Shape SmoothLathe(params (double Radius, double Y)[] profile) => Turn(profile, smooth: true);

    /// <summary>A polygon in x and y, given a depth about z = 0. Rounding its rim also blunts its corners a little.</summary>
    public static Shape Extrude(double depth, double round, params (double X, double Y)[] corners) =>
        Extrude(new Outline(corners, smooth: false), depth, round);

    /// <summary>A closed curve through the points, given a depth about z = 0: a leaf, a fin, a slice of ham.</summary>
    public static Shape SmoothExtrude(double depth, double round, params (double X, double Y)[] points) =>
        Extrude(new Outline(points, smooth: true), depth, round);

    /// <summary>The corners of a star with a point upwards, for extruding.</summary>
    public static (double X, double Y)[] StarCorners(int points, double outer, double inner) =>
        [.. PolygonCorners(points * 2, 1).Select((corner, i) => i % 2 == 0 ? (corner.X * outer, corner.Y * outer) : (corner.X * inner, corner.Y * inner))];

    /// <summary>The corners of a regular polygon with a corner upwards, for extruding.</summary>
    public static (double X, double Y)[] PolygonCorners(int sides, double radius) =>
        [.. Enumerable.Range(0, sides).Select(i => (radius * Math.Sin(Math.Tau * i / sides), radius * Math.Cos(Math.Tau * i / sides)))];

    /// <summary>A picture in cubes: one for each character but '.' and ' '. Rows run downwards and along +x from the top back corner.</summary>
    public static Shape Pixels(Xyz corner, double size, double depth, params string[] rows) => Group(
        from y in Enumerable.Range(0, rows.Length)
        from x in Enumerable.Range(0, rows[y].Length)
        where rows[y][x] is not ('.' or ' ')
        select Box(corner + (x * size, -y * size, 0), corner + ((x + 1) * size, -(y + 1) * size, depth)));

    private static Shape Turn((double Radius, double Y)[] profile, bool smooth)
    {
        var outline = new Outline(profile.Concat(profile.Reverse().Select(point => (0 - point.Radius, point.Y))), smooth, rightHalfOnly: true);
        var bounds = Bounds.FromMinMax(new Vector3(outline.Min, outline.Min.X), new Vector3(outline.Max, outline.Max.X));
        return new Shape(p => outline.Distance(new Vector2(Radial(p), p.Y)), bounds, bounds.Extents.MinComponent() / 3);
    }

    private static Shape Extrude(Outline outline, double depth, double round)
    {
        var half = (float)depth / 2;
        var edge = MathF.Min((float)round, half);
        var bounds = Bounds.FromMinMax(new Vector3(outline.Min, -half), new Vector3(outline.Max, half));
        var grain = MathF.Min(half, MathF.Min(bounds.Extents.X, bounds.Extents.Y) / 3);
        return new Shape(p => Corner(outline.Distance(new Vector2(p.X, p.Y)), MathF.Abs(p.Z) - half, edge), bounds, grain);
    }
}
