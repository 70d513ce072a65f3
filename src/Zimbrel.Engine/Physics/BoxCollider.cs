/*
 * Describes a box as one convex piece in its object's space; setting Center or Size calls Reshape,
 * though Size's initial value bypasses it.
 */
namespace Zimbrel.Engine.Physics;

/// <summary>A solid box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set { field = value; Reshape(); }
    }

    public Vector3 Size
    {
        get;
        set { field = value; Reshape(); }
    } = Vector3.One;

    private protected override Convex[] MakePieces() => [Convex.Box(Bounds.FromSize(Center, Size), Matrix4x4.Identity)];
}
