namespace Zimbrel.Engine.Physics;

/// <summary>
/// A shape that casts meet and bodies bump into. It follows its transform, scale included, and belongs to the
/// nearest rigid body on or above its object. With none it stands wherever it is put.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied]
    private Convex[]? pieces;

    /// <summary>The solid shape in the object's space. A new array whenever the shape changes.</summary>
    internal Convex[] Pieces => pieces ??= MakePieces();

    /// <summary>Shortens the sweep if it meets this collider.</summary>
    internal virtual void Intercept(ref Sweep sweep)
    {
        foreach (var piece in Pieces)
            sweep.Try(this, piece);
    }

    protected override void OnEnable() => App.Physics.Add(this);

    protected override void OnDisable() => App.Physics.Remove(this);

    private protected abstract Convex[] MakePieces();

    private protected void Reshape() => pieces = null;
}
