namespace Zimbrel.Engine.Maths;

/// <summary>What <see cref="Plane"/> lacks. Distances are positive on the side that the normal points to.</summary>
public static class Planes
{
    public static Plane Through(Vector3 point, Vector3 normal)
    {
        normal = normal.Normalized();
        return new Plane(normal, -Vector3.Dot(normal, point));
    }

    public static Plane Through(Vector3 a, Vector3 b, Vector3 c) => Through(a, Vector3.Cross(b - a, c - a));

    public static float DistanceTo(this Plane plane, Vector3 point) => Plane.DotCoordinate(plane, point);

    /// <summary>The same plane in an object's own space, however that is scaled or mirrored. Its distances stay those of the world.</summary>
    public static Plane InSpaceOf(this Plane plane, in Matrix4x4 localToWorld) =>
        new(Vector4.Transform(new Vector4(plane.Normal, plane.D), Matrix4x4.Transpose(localToWorld)));

    /// <summary>True when the ray meets the plane ahead of its origin. A meeting behind it still gives its (negative) distance.</summary>
    public static bool Raycast(this Plane plane, Ray ray, out float distance)
    {
        var approach = Vector3.Dot(plane.Normal, ray.Direction);
        distance = MathF.Abs(approach) < 1e-7f ? 0 : -plane.DistanceTo(ray.Origin) / approach;
        return distance > 0;
    }
}
