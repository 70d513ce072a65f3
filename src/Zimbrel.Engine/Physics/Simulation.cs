/*
 * Carries the scene into the solver and back. Step hands the colliders out to solids, brings those
 * up to date, runs the solver, corrects the joints and writes velocities and transforms back,
 * while Show only redraws between steps. SolidOf and LinkOf make a twin when it is first needed,
 * and Forget drops it when its component leaves.
 */
using Jitter2;

namespace Zimbrel.Engine.Physics;

/// <summary>The solver and its twins of the scene's bodies, colliders and joints, which are made at their first step.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly World world = new() { SubstepCount = 3, SolverIterations = (8, 4), BroadPhaseFilter = new JointFilter() };
    private readonly Dictionary<Component, Solid> solidsByOwner = [];
    private readonly Dictionary<CharacterJoint, Link> links = [];
    private readonly Touches touches = new();

    /// <summary>Parents before their children, the order in which their transforms have to be written.</summary>
    private readonly List<Solid> solids = [];

    public void Step(float seconds, Vector3 gravity, List<RigidBody> bodies, List<Collider> colliders, List<CharacterJoint> joints)
    {
        Gather(bodies, colliders);
        var gravityChanged = (Vector3)world.Gravity != gravity * Solid.Scale;
        world.Gravity = gravity * Solid.Scale;
        foreach (var solid in solids)
        {
            solid.FollowTransform();
            solid.Fit();
            // Last of the three, since it records the pose that Show starts from, and
            // FollowTransform may just have moved it.
            solid.BeforeStep(seconds);
            if (gravityChanged && solid.IsDynamic)
                solid.Body.SetActivationState(true);
        }

        // A link reads the poses of both its bodies, so the solids are fitted first.
        foreach (var joint in joints)
            LinkOf(joint)?.BeforeStep();

        world.Step(seconds, multiThread: false);

        touches.Update(solids);
        foreach (var joint in joints)
            LinkOf(joint)?.Project();
        foreach (var solid in solids)
        {
            solid.AfterStep();
            solid.Show(1);
        }

        touches.Announce();
    }

    public void Show(float progress)
    {
        // All follow before any is shown. Writing a parent's transform moves its children, which
        // FollowTransform would take for a move from outside.
        foreach (var solid in solids)
            solid.FollowTransform();
        foreach (var solid in solids)
            solid.Show(progress);
    }

    public void Forget(Component component)
    {
        if (component is CharacterJoint joint && links.Remove(joint, out var link))
            link.Remove(world);
        if (!solidsByOwner.Remove(component, out var solid))
            return;

        // The body's constraints go with it, so LinkOf finds the link broken and builds another or
        // none.
        world.Remove(solid.Body);
        solids.Remove(solid);
    }

    public void Dispose() => world.Dispose();

    private static RigidBody? BodyAbove(SceneObject? item) =>
        item is null ? null : item.Get<RigidBody>() is { IsLive: true } body ? body : BodyAbove(item.Parent);

    private void Gather(List<RigidBody> bodies, List<Collider> colliders)
    {
        foreach (var solid in solids)
            solid.Colliders.Clear();
        foreach (var body in bodies)
            SolidOf(body);
        foreach (var collider in colliders)
        {
            // A mesh that is not convex has no pieces, so it gets no solid.
            if (collider.Pieces.Length > 0)
                SolidOf(BodyAbove(collider.Object) ?? (Component)collider).Colliders.Add(collider);
        }
    }

    private Solid SolidOf(Component owner)
    {
        if (solidsByOwner.TryGetValue(owner, out var solid))
            return solid;

        solid = solidsByOwner[owner] = new Solid(world, owner);
        var place = solids.Count;
        // Among depths 0, 1, 1, 3 a new 1 goes just before the 3.
        while (place > 0 && solids[place - 1].Depth > solid.Depth)
            place--;
        solids.Insert(place, solid);
        return solid;
    }

    private Link? LinkOf(CharacterJoint joint)
    {
        if (links.TryGetValue(joint, out var link) && link.IsIntact)
            return link;
        // Having no connected body ties the limb to the world, but one that is not live leaves the
        // joint without a link.
        if (joint.Object.Get<RigidBody>() is not { IsLive: true } body || joint.ConnectedBody is { IsLive: false })
            return null;

        return links[joint] = new Link(world, joint, SolidOf(body), joint.ConnectedBody is { } holder ? SolidOf(holder) : null);
    }
}
