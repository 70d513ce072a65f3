namespace Zimbrel.Content.Kit;

/// <summary>The shapes that models are made of. Those that are given no points are centred on the origin, with y as their axis.</summary>
public static partial class Shapes
{
    public static Shape Sphere(double radius)
    {
        var r = (float)radius;
        return new Shape(p => p.Length() - r, new Bounds(default, new Vector3(r)), r);
    }

    /// <summary>A squashed sphere, by its three radii.</summary>
    public static Shape Ellipsoid(double x, double y, double z)
    {
        var radii = new Xyz(x, y, z).Vector;
        var (inverse, least) = (Vector3.One / radii, radii.MinComponent());
        return new Shape(
            p =>
            {
                var (reach, slope) = ((p * inverse).Length(), (p * inverse * inverse).Length());
                return slope > 0 ? reach * (reach - 1) / slope : -least;
            },
            new Bounds(default, radii),
            least);
    }

    /// <summary>A box by its whole size, its edges rounded to a radius.</summary>
    public static Shape Box(double x, double y, double z, double round = 0)
    {
        var half = new Xyz(x, y, z).Vector / 2;
        var r = MathF.Min((float)round, half.MinComponent());
        var core = half - new Vector3(r);
        return new Shape(
            p =>
            {
                var q = Vector3.Abs(p) - core;
                return Vector3.MaxNative(q, Vector3.Zero).Length() + float.MinNative(float.MaxNative(q.X, float.MaxNative(q.Y, q.Z)), 0) - r;
            },
            new Bounds(default, half),
            half.MinComponent());
    }

    /// <summary>A box between two opposite corners.</summary>
    public static Shape Box(Xyz from, Xyz to, double round = 0) =>
        Box(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y), Math.Abs(to.Z - from.Z), round).At(from.Toward(to, 0.5));

    public static Shape Cylinder(double radius, double height, double round = 0)
    {
        var (r, half) = ((float)radius, (float)height / 2);
        var edge = MathF.Min((float)round, MathF.Min(r, half));
        return new Shape(p => Corner(Radial(p) - r, MathF.Abs(p.Y) - half, edge), new Bounds(default, new Vector3(r, half, r)), MathF.Min(r, half));
    }

    /// <summary>A flat-ended rod between two points.</summary>
    public static Shape Cylinder(Xyz from, Xyz to, double radius, double round = 0) =>
        Cylinder(radius, Vector3.Distance(from, to), round).Aimed(to - from).At(from.Toward(to, 0.5));

    /// <summary>A flat-ended cone from its base to its tip. <see cref="Limb(Xyz, Xyz, double, double)"/> makes a softer one.</summary>
    public static Shape Cone(Xyz from, Xyz to, double radius, double tipRadius = 0) =>
        Lathe((radius, 0), (tipRadius, Vector3.Distance(from, to))).Aimed(to - from).At(from);

    /// <summary>A hoop lying flat. Both radii are to the middle of its cord.</summary>
    public static Shape Ring(double radius, double cordRadius)
    {
        var (r, cord) = ((float)radius, (float)cordRadius);
        return new Shape(p => new Vector2(Radial(p) - r, p.Y).Length() - cord, new Bounds(default, new Vector3(r + cord, cord, r + cord)), cord);
    }

    public static Shape Limb(Xyz from, Xyz to, double radius) => Limb(from, to, radius, radius);

    /// <summary>Two balls and the taper between them.</summary>
    public static Shape Limb(Xyz from, Xyz to, double fromRadius, double toRadius)
    {
        var (start, end, r1, r2) = (from.Vector, to.Vector, (float)fromRadius, (float)toRadius);
        var length = Vector3.Distance(start, end);
        if (length <= MathF.Abs(r1 - r2))
            return r1 > r2 ? Sphere(r1).At(from) : Sphere(r2).At(to);

        var (axis, sin) = ((end - start) / length, (r1 - r2) / length);
        var cos = MathF.Sqrt(1 - sin * sin);
        return new Shape(
            p =>
            {
                var along = Vector3.Dot(p - start, axis);
                var across = (p - start - axis * along).Length();
                var slide = along * cos - across * sin;
                return slide < 0 ? (p - start).Length() - r1 : slide > cos * length ? (p - end).Length() - r2 : across * cos + along * sin - r1;
            },
            new Bounds(start, new Vector3(r1)).Including(new Bounds(end, new Vector3(r2))),
            MathF.Max(MathF.Min(r1, r2), MathF.Max(r1, r2) / 4));
    }

    /// <summary>Straight rods from point to point.</summary>
    public static Shape Chain(double radius, params Xyz[] points) => Group(points.Length - 1, i => Limb(points[i], points[i + 1], radius));

    /// <summary>A smooth cord through the points.</summary>
    public static Shape Tube(double radius, params Xyz[] points) => Tube([.. points.Select(point => (point, radius))]);

    /// <summary>A smooth cord with a radius at each point: a tail, a horn, a flame.</summary>
    public static Shape Tube(params (Xyz At, double Radius)[] points)
    {
        var path = Spline.Through(Array.ConvertAll(points, point => new Vector4(point.At, (float)point.Radius)), closed: false);
        var links = path.Zip(path.Skip(1), (a, b) => Limb(a.AsVector3(), b.AsVector3(), MathF.Abs(a.W), MathF.Abs(b.W)));
        return Group(links.Chunk(6).Select(span => Group(span)));
    }

    /// <summary>Several shapes as one, with creases where they meet.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Union([.. shapes], 0);

    public static Shape Group(int count, Func<int, Shape> make) => Blend(0, count, make);

    /// <summary>Several shapes melted into one body, with fillets of that width.</summary>
    public static Shape Blend(double width, params IEnumerable<Shape> shapes) => Shape.Union([.. shapes], (float)width);

    public static Shape Blend(double width, int count, Func<int, Shape> make) => Blend(width, Enumerable.Range(0, count).Select(make));

    private static float Radial(Vector3 p) => MathF.Sqrt(p.X * p.X + p.Z * p.Z);

    /// <summary>The distance to where two regions at right angles overlap, from the distance to each.</summary>
    private static float Corner(float a, float b, float round)
    {
        (a, b) = (a + round, b + round);
        return (a > 0 && b > 0 ? MathF.Sqrt(a * a + b * b) : float.MaxNative(a, b)) - round;
    }
}
