using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Zimbrel.Engine.Physics;

/// <summary>The solver's twin of a rigid body, or of a collider that has none. Keeps it and its transform in step.</summary>
internal sealed partial class Solid
{
    /// <summary>Solver units to one of ours. Its tolerances suit things of about a unit, and our whole world is that size.</summary>
    public const float Scale = 10;

    private const float Friction = 0.5f;
    private const float Bounce = 0.2f;

    // A transform that moves further than this in one step was put there, and did not travel.
    private const float JumpDistance = 0.25f;
    private const float JumpRadians = 0.5f;

    private const float Stillness = 1e-5f;

    private Pose previous;
    private Pose shown;

    public Solid(World world, Component owner)
    {
        Owner = owner;
        Body = world.CreateRigidBody();
        Body.Tag = this;
        Body.Friction = Friction;
        Body.Restitution = Bounce;
        Body.DeactivationThreshold = (0.05f, 0.005f * Scale);
        Pose = previous = shown = Pose.Of(owner.Transform);
        for (var above = owner.Object.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    public Component Owner { get; }

    public SolverBody Body { get; }

    /// <summary>How many ancestors the object has.</summary>
    public int Depth { get; }

    public bool IsDynamic => Owner is RigidBody { IsKinematic: false };

    public Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>Where the simulation has the object's origin. The solver itself goes by the centre of mass.</summary>
    public Pose Pose
    {
        get => new(((Vector3)Body.Position - ((Quaternion)Body.Orientation).Rotate(centreOfMass)) / Scale, Body.Orientation);
        set => (Body.Position, Body.Orientation) = (SolverPosition(value), value.Rotation);
    }

    public void BeforeStep(float seconds)
    {
        var motion = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (Body.MotionType != motion)
            Body.MotionType = motion;

        if (Owner is RigidBody { IsKinematic: false } settings)
            Obey(settings, seconds);
        else
            Chase(seconds);

        previous = Pose;
        VelocityBeforeStep = (Vector3)Body.Velocity / Scale;
    }

    public void AfterStep()
    {
        if (Owner is RigidBody { IsKinematic: false } settings)
            (settings.Velocity, settings.AngularVelocity) = ((Vector3)Body.Velocity / Scale, Body.AngularVelocity);
    }

    /// <summary>Takes over whatever else has moved the transform since it was last shown.</summary>
    public void FollowTransform()
    {
        var actual = Pose.Of(Owner.Transform);
        if (!IsDynamic || actual == shown)
            return;

        // A limb is pulled along by its joint. Carried with its parent as well, it would move twice.
        if (Body.Constraints.Count == 0 || IsJump(shown, actual))
            (Pose, previous) = (Pose.Shifted(shown, actual), previous.Shifted(shown, actual));
        shown = actual;
    }

    /// <summary>Puts the transform that share of the way through the last step.</summary>
    public void Show(float progress)
    {
        if (!IsDynamic)
            return;

        (Owner.Transform.Position, Owner.Transform.Rotation) = Pose.Lerp(previous, Pose, progress);
        shown = Pose.Of(Owner.Transform);
    }

    private static bool IsJump(Pose from, Pose to) => Vector3.Distance(from.Position, to.Position) > JumpDistance || from.TurnTo(to).Length() > JumpRadians;

    private static Vector3 UnlessStill(Vector3 change) => change.Length() > Stillness ? change : Vector3.Zero;

    private Vector3 SolverPosition(Pose pose) => pose.Position * Scale + pose.Rotation.Rotate(centreOfMass);

    private void Obey(RigidBody settings, float seconds)
    {
        var freedom = settings.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        if (Body.AllowedMotion != freedom)
            Body.AllowedMotion = freedom;
        Body.AffectedByGravity = settings.UseGravity;
        Body.EnableCcd = settings.ContinuousCollision;
        Body.Damping = (Scalar.Clamp01(settings.Drag * seconds), Scalar.Clamp01(settings.AngularDrag * seconds));

        // Setting a velocity wakes the body, so only a changed one is set.
        if (settings.PendingForce != Vector3.Zero || settings.Velocity != (Vector3)Body.Velocity / Scale)
            Body.Velocity = (settings.Velocity + settings.PendingForce * seconds / settings.Mass) * Scale;
        if (settings.AngularVelocity != (Vector3)Body.AngularVelocity)
            Body.AngularVelocity = settings.AngularVelocity;
        settings.PendingForce = Vector3.Zero;
    }

    /// <summary>Travels to the transform within the step, so that whatever is in the way feels the speed.</summary>
    private void Chase(float seconds)
    {
        shown = Pose.Of(Owner.Transform);
        if (IsJump(Pose, shown))
            Pose = shown;
        Body.Velocity = UnlessStill(SolverPosition(shown) - (Vector3)Body.Position) / seconds;
        Body.AngularVelocity = UnlessStill(Pose.TurnTo(shown)) / seconds;
    }
}
