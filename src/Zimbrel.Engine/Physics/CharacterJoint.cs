namespace Zimbrel.Engine.Physics;

/// <summary>Hangs its object's rigid body from another by a ball joint with limited swing and twist. The two do not collide.</summary>
public sealed class CharacterJoint : Component
{
    /// <summary>With none, the body hangs from a fixed point of the world. To be set before the joint is attached.</summary>
    public RigidBody? ConnectedBody { get; init; }

    /// <summary>The pivot, in the object's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The line of the limb, in the object's space: it twists about it and swings away from it.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees from the pose in which the joint was last switched on.</summary>
    public float SwingLimit { get; init; } = 40;

    /// <summary>Degrees either way.</summary>
    public float TwistLimit { get; init; } = 20;

    /// <summary>Whether a body that a step leaves too far from its pivot, or too far past its swing, is simply put back.</summary>
    public bool EnableProjection { get; set; }

    public float ProjectionDistance { get; set; } = 0.01f;

    /// <summary>Degrees past the swing limit.</summary>
    public float ProjectionAngle { get; set; } = 180;

    /// <summary>In the connected body's space, or else the world's.</summary>
    internal Vector3 ConnectedAnchor { get; private set; }

    internal Vector3 ConnectedAxis { get; private set; }

    protected override void OnCreate()
    {
        var pivot = Transform.TransformPoint(Anchor);
        ConnectedAnchor = ConnectedBody?.Transform.InverseTransformPoint(pivot) ?? pivot;
    }

    protected override void OnEnable()
    {
        var connectedRotation = ConnectedBody?.Transform.Rotation ?? Quaternion.Identity;
        ConnectedAxis = (Quaternion.Conjugate(connectedRotation) * Transform.Rotation).Rotate(Axis.Normalized());
        App.Physics.Add(this);
    }

    protected override void OnDisable() => App.Physics.Remove(this);
}
