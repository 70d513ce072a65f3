namespace Zimbrel.Engine.Physics;

/// <summary>Lets the simulation move its object, shaped by the colliders on it and below it.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body goes where its transform is put, and pushes the others aside.</summary>
    public bool IsKinematic { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>Looks ahead along the motion, so that a fast body cannot pass through a thin one between two steps.</summary>
    public bool ContinuousCollision { get; set; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.25f;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal Vector3 PendingForce { get; set; }

    /// <summary>Pushes on the centre of mass for the length of the next step.</summary>
    public void AddForce(Vector3 force) => PendingForce += force;

    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    protected override void OnEnable() => App.Physics.Add(this);

    protected override void OnDisable() => App.Physics.Remove(this);
}
