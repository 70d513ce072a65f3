namespace Zimbrel.Engine.Scenes;

/// <summary>Where a scene object is: position, rotation and scale, in its parent's space and in the world.</summary>
public sealed class Transform
{
    private Matrix4x4 localToWorld;
    private bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get;
        set { field = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get;
        set { field = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity; Invalidate(); }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set { field = value; Invalidate(); }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The overall scale along the object's own axes. It cannot express the shear of a turned child under an uneven parent.</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (Parent is null)
                return LocalScale;

            var unturned = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>For row vectors, as everywhere in System.Numerics: the left matrix of a product applies first.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
                stale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>All zero for an object scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Stays exact when another axis is scaled to nothing, as happens while things grow in.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return DivideOrZero(Quaternion.Conjugate(LocalRotation).Rotate(inParent - LocalPosition), LocalScale);
    }

    public void Rotate(Vector3 eulerAngles, Space space = Space.Self)
    {
        if (space == Space.Self)
            LocalRotation *= Rotations.Euler(eulerAngles);
        else
            Rotation = Rotations.Euler(eulerAngles) * Rotation;
    }

    internal void SetWorld(Vector3 position, Quaternion rotation, Vector3 lossyScale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Vector3.One;
        LocalScale = DivideOrZero(lossyScale, LossyScale);
    }

    internal void Invalidate()
    {
        // A fresh matrix has fresh ancestors, so below a stale one everything is stale already.
        if (stale)
            return;

        stale = true;
        foreach (var child in Object.ChildSpan)
            child.Transform.Invalidate();
    }

    private static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
