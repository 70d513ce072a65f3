using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Zimbrel.Engine.Physics;

/// <summary>Keeps two bodies that share a joint from colliding, since they overlap at it.</summary>
internal sealed class JointFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var other = ((RigidBodyShape)proxyB).RigidBody;
        foreach (var constraint in ((RigidBodyShape)proxyA).RigidBody!.Constraints)
        {
            if (constraint.Body1 == other || constraint.Body2 == other)
                return false;
        }

        return true;
    }
}
