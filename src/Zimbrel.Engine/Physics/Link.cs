/*
 * Holds a limb to its holder, or to the world if there is none, with one constraint each for
 * pivot, swing and twist. BeforeStep renews the socket's anchors after a refit. Once the solver
 * has stepped, Project pulls the limb back from any error beyond the joint's allowance.
 */
using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Zimbrel.Engine.Physics;

/// <summary>The solver's twin of a <see cref="CharacterJoint"/>.</summary>
internal sealed class Link
{
    private readonly CharacterJoint joint;
    private readonly Solid limb;
    private readonly Solid? holder;
    private readonly BallSocket socket;
    private readonly ConeLimit swing;
    private readonly TwistAngle twist;
    private (int Limb, int? Holder) fitting;

    public Link(World world, CharacterJoint joint, Solid limb, Solid? holder)
    {
        (this.joint, this.limb, this.holder) = (joint, limb, holder);
        var held = holder?.Body ?? world.NullBody;
        socket = world.CreateConstraint<BallSocket>(held, limb.Body);
        socket.Initialize(Pivot * Solid.Scale);
        swing = world.CreateConstraint<ConeLimit>(held, limb.Body);
        swing.Initialize(RestAxis, Axis, AngularLimit.FromDegree(0, joint.SwingLimit));
        twist = world.CreateConstraint<TwistAngle>(held, limb.Body);
        twist.Initialize(Axis, Axis, AngularLimit.FromDegree(-joint.TwistLimit, joint.TwistLimit));
    }

    /// <summary>False once one of its bodies has left the simulation.</summary>
    public bool IsIntact => socket.IsValid;

    private Vector3 Pivot => Locate(limb, joint.Anchor);

    private Vector3 HolderPivot => holder is null ? joint.ConnectedAnchor : Locate(holder, joint.ConnectedAnchor);

    private Vector3 Axis => limb.Pose.Rotation.Rotate(joint.Axis.Normalized());

    private Vector3 RestAxis => holder?.Pose.Rotation.Rotate(joint.ConnectedAxis) ?? joint.ConnectedAxis;

    public void BeforeStep()
    {
        if (fitting == (limb.Fitting, holder?.Fitting))
            return;

        // The solver's anchors hang from the centre of mass, which a refit can move. Each is taken
        // from its own body, so a gap between them stays for the socket to close.
        fitting = (limb.Fitting, holder?.Fitting);
        (socket.Anchor1, socket.Anchor2) = (HolderPivot * Solid.Scale, Pivot * Solid.Scale);
    }

    public void Project()
    {
        if (!joint.EnableProjection || !limb.IsDynamic)
            return;

        // With a limit of 30 degrees, an allowance of 5 and a swing of 50, the limb turns back by
        // 15.
        var overswing = Vectors.Angle(RestAxis, Axis) - joint.SwingLimit - joint.ProjectionAngle;
        if (overswing > 0)
            limb.Pose = limb.Pose with { Rotation = Rotations.AngleAxis(overswing, Vector3.Cross(Axis, RestAxis)) * limb.Pose.Rotation };

        // Measured after the turn, which moves the limb's pivot. A gap of 0.5 with 0.1 allowed
        // shifts the limb by 0.4.
        var gap = HolderPivot - Pivot;
        if (gap.Length() > joint.ProjectionDistance)
            limb.Pose = limb.Pose with { Position = limb.Pose.Position + gap - gap.Normalized() * joint.ProjectionDistance };
    }

    public void Remove(World world)
    {
        if (!IsIntact)
            return;

        world.Remove(socket);
        world.Remove(swing);
        world.Remove(twist);
    }

    /// <summary>
    /// A pose has no scale, so the anchor is scaled before it is turned.
    /// </summary>
    private static Vector3 Locate(Solid solid, Vector3 local) => solid.Pose.Position + solid.Pose.Rotation.Rotate(local * solid.Owner.Transform.LossyScale);
}
