namespace Zimbrel.Engine.Rendering;

/// <summary>A point of view and its projection. It looks along its own +z.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Rotation">In the world.</param>
/// <param name="Aspect">Width over height.</param>
/// <param name="FieldOfView">Vertically, in degrees.</param>
/// <param name="OrthographicSize">Half the height of the view, or null for perspective.</param>
/// <param name="Near">The nearest depth drawn.</param>
/// <param name="Far">The farthest depth drawn.</param>
public readonly record struct Lens(Vector3 Position, Quaternion Rotation, float Aspect, float FieldOfView, float? OrthographicSize, float Near, float Far)
{
    /// <summary>Half the width and height of the view at a depth.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (OrthographicSize ?? depth * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians));

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1); z is the depth.</summary>
    public Vector3 ViewportToWorld(Vector3 point) =>
        Position + Rotation.Rotate(new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Position);
        return new Vector3((local.AsVector2() / HalfSizeAt(local.Z) + Vector2.One) / 2, local.Z);
    }
}
