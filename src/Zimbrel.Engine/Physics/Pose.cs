namespace Zimbrel.Engine.Physics;

/// <summary>A place and a turn in the world, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(Pose from, Pose to, float t) => new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    /// <summary>This pose, moved and turned by as much as lies between the other two.</summary>
    public Pose Shifted(Pose from, Pose to) =>
        new(Position + to.Position - from.Position, Quaternion.Normalize(to.Rotation * Quaternion.Conjugate(from.Rotation) * Rotation));

    /// <summary>The axis of the turn that leads to the other pose, as long as its angle in radians. Meant for small turns.</summary>
    public Vector3 TurnTo(Pose other)
    {
        var turn = other.Rotation * Quaternion.Conjugate(Rotation);
        return new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -2 : 2);
    }
}
