namespace Zimbrel.Engine.Physics;

/// <summary>A hollow box or ellipsoid around its object's origin that keeps bodies in. Casts pass through it.</summary>
public sealed class CageCollider : Collider
{
    private const int RoundWalls = 80;

    private static readonly Vector3[] BoxWalls = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    // Each wall is far thicker and wider than the room, so the shortest way out of it always leads back inside.
    private static readonly Bounds Wall = Bounds.FromMinMax(new Vector3(-3, -3, 0.5f), new Vector3(3, 3, 4));

    /// <summary>The room inside, from wall to wall.</summary>
    public Vector3 Size
    {
        get;
        set { field = value; Reshape(); }
    } = Vector3.One;

    public bool IsRound
    {
        get;
        set { field = value; Reshape(); }
    }

    internal override void Intercept(ref Sweep sweep)
    {
    }

    private protected override Convex[] MakePieces() => Array.ConvertAll(
        IsRound ? Convex.SpreadDirections(RoundWalls) : BoxWalls,
        outward => Convex.Box(Wall, Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vector3.UnitZ, outward)) * Matrix4x4.CreateScale(Size)));
}
