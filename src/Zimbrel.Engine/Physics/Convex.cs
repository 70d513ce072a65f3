namespace Zimbrel.Engine.Physics;

/// <summary>The convex hull of a few points, padded by a radius. Every solid shape is made of these.</summary>
internal sealed record Convex(Vector3[] Points, float Radius = 0)
{
    private static readonly Vector3[] Probes = SpreadDirections(64);

    public static Convex Box(Bounds box, Matrix4x4 placement) =>
        new([.. Enumerable.Range(0, 8).Select(corner => Vector3.Transform(box.Corner(corner), placement))]);

    /// <summary>A hull of a few dozen of the outermost points, however many there are.</summary>
    public static Convex Around(Vector3[] points)
    {
        // Probing in the proportions of the box gives a long, thin shape as many points round its waist as at its tips.
        var size = BoundsOf(points).Size;
        var stretch = Vector3.Max(size, new Vector3(size.MaxComponent() * 1e-3f + 1e-9f));
        return new Convex([.. Probes.Select(probe => Farthest(points, probe / stretch)).Distinct()]);
    }

    /// <summary>Unit vectors spread evenly over the sphere, along a golden spiral.</summary>
    public static Vector3[] SpreadDirections(int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        var y = 1 - (2 * i + 1f) / count;
        var (sin, cos) = MathF.SinCos(i * MathF.PI * (3 - MathF.Sqrt(5)));
        var ring = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * ring, y, sin * ring);
    })];

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (farthest, reach) = (points[0], float.MinValue);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
                (farthest, reach) = (point, along);
        }

        return farthest;
    }

    public static Bounds BoundsOf(ReadOnlySpan<Vector3> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return Bounds.FromMinMax(min, max);
    }

    /// <summary>The share on the plane's negative side, if there is any.</summary>
    public Convex? Behind(Plane plane)
    {
        var corners = Radius > 0 ? [.. Points.SelectMany(point => Probes.Select(probe => point + probe * Radius))] : Points;
        var kept = Array.FindAll(corners, point => plane.DistanceTo(point) < 0);
        var crossings =
            from inner in kept
            from outer in corners.Except(kept)
            select Vector3.Lerp(inner, outer, plane.DistanceTo(inner) / (plane.DistanceTo(inner) - plane.DistanceTo(outer)));
        return kept.Length > 0 ? Around([.. kept, .. crossings]) : null;
    }

    public float RadiusUnder(in Matrix4x4 m) => Radius * MathF.Max(m.X.Length(), MathF.Max(m.Y.Length(), m.Z.Length()));
}
