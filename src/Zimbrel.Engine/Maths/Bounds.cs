namespace Zimbrel.Engine.Maths;

/// <summary>An axis-aligned box, given by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds FromSize(Vector3 center, Vector3 size) => new(center, size / 2);

    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(Vector3 margin) => new(Center, Extents + margin);

    /// <summary>One of the eight corners; bits 0, 1 and 2 of the index choose the high side of x, y and z.</summary>
    public Vector3 Corner(int index) => Center + Extents * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1);

    /// <summary>The axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Extents.X
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Extents.Y
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Extents.Z);

    /// <summary>False when the box lies wholly on the negative side of one of the planes.</summary>
    public bool Touches(ReadOnlySpan<Plane> planes)
    {
        foreach (var plane in planes)
        {
            if (plane.DistanceTo(Center) + Vector3.Dot(Extents, Vector3.Abs(plane.Normal)) < 0)
                return false;
        }

        return true;
    }
}
