using Zimbrel.Engine.Hosting;

namespace Zimbrel.Engine.Physics;

/// <summary>Moves the scene's rigid bodies and answers casts. While no body is free to move, it costs nothing.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly List<RigidBody> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<CharacterJoint> joints = [];
    private readonly ConvexShape castScratch = new();
    private Simulation? simulation;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether the frame loop steps the world. While it is off, only <see cref="Step"/> does.</summary>
    public bool AutoSimulation { get; set; } = true;

    /// <summary>Advances by one step and puts every body's transform where it ends up.</summary>
    public void Step(float seconds = Clock.PhysicsStep)
    {
        if (bodies.Exists(static body => !body.IsKinematic))
            (simulation ??= new Simulation()).Step(seconds, Gravity, bodies, colliders, joints);
        else
            Dispose();
    }

    /// <summary>Finds the first collider along the ray. Like every cast, it sees the transforms as they are now.</summary>
    public bool Raycast(Ray ray, out CastHit hit, float maxDistance = float.PositiveInfinity) => SphereCast(ray, 0, out hit, maxDistance);

    public bool SphereCast(Ray ray, float radius, out CastHit hit, float maxDistance = float.PositiveInfinity) =>
        CapsuleCast(ray.Origin, ray.Origin, radius, ray.Direction, out hit, maxDistance);

    /// <summary>Sweeps the capsule whose ends are centred on the two points.</summary>
    public bool CapsuleCast(Vector3 end1, Vector3 end2, float radius, Vector3 direction, out CastHit hit, float maxDistance = float.PositiveInfinity)
    {
        var sweep = new Sweep(new Ray((end1 + end2) / 2, direction), (end2 - end1) / 2, radius, maxDistance, castScratch);
        foreach (var collider in colliders)
            collider.Intercept(ref sweep);
        hit = sweep.Hit;
        return hit.Collider is not null;
    }

    /// <summary>Lets go of the solver. The next step that needs one makes another.</summary>
    public void Dispose()
    {
        simulation?.Dispose();
        simulation = null;
    }

    /// <summary>Steps and frames do not keep time, so bodies are drawn that share of the way through their last step.</summary>
    internal void Show(float progress) => simulation?.Show(progress);

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Add(CharacterJoint joint) => joints.Add(joint);

    internal void Remove(RigidBody body) => Remove(bodies, body);

    internal void Remove(Collider collider) => Remove(colliders, collider);

    internal void Remove(CharacterJoint joint) => Remove(joints, joint);

    private void Remove<T>(List<T> live, T component) where T : Component
    {
        live.Remove(component);
        simulation?.Forget(component);
    }
}
