namespace Zimbrel.Engine.Physics;

/// <summary>A solid ball. Under an uneven scale it stays round and takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set { field = value; Reshape(); }
    }

    public float Radius
    {
        get;
        set { field = value; Reshape(); }
    } = 0.5f;

    private protected override Convex[] MakePieces() => [new Convex([Center], Radius)];
}
