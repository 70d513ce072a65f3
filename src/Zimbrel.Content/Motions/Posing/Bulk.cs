namespace Zimbrel.Content.Motions;

/// <summary>The room that a head or a trunk takes up: an egg, or a box with round corners.</summary>
internal readonly record struct Bulk(Joint Middle, Vector3 Radii, bool IsBoxy)
{
    private float Power => IsBoxy ? 5 : 2.3f;

    /// <summary>The height of its lowest point.</summary>
    public float Bottom => Middle.Position.Y - Norm(Quaternion.Conjugate(Middle.Rotation).Rotate(Vector3.UnitY) * Radii, Power / (Power - 1));

    /// <summary>0 in the middle, 1 on the surface.</summary>
    public float Remoteness(Vector3 point, float margin) => Norm(Middle.Local(point) / (Radii + new Vector3(margin)), Power);

    /// <summary>The point, moved out from the middle until it is clear by the margin.</summary>
    public Vector3 Expel(Vector3 point, float margin) => Middle.Position + (point - Middle.Position) / Math.Clamp(Remoteness(point, margin), 0.1f, 1);

    private static float Norm(Vector3 v, float power)
    {
        v = Vector3.Abs(v);
        return MathF.Pow(MathF.Pow(v.X, power) + MathF.Pow(v.Y, power) + MathF.Pow(v.Z, power), 1 / power);
    }
}
