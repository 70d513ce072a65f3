namespace Zimbrel.Engine.Maths;

/// <summary>What <see cref="Vector3"/> lacks. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        var length = v.Length();
        return length > 1e-15f ? v / length : Vector3.Zero;
    }

    public static Vector3 AnyPerpendicular(this Vector3 v) =>
        Vector3.Cross(v, MathF.Abs(v.X) < MathF.Abs(v.Y) ? Vector3.UnitX : Vector3.UnitY).Normalized();

    public static float MinComponent(this Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));

    public static float MaxComponent(this Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    /// <summary>The angle between two directions in degrees, from 0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;
}
