namespace Zimbrel.Game.Levels;

/// <summary>One model of a level: its key, how it is placed, and how it is posed. Rotations are Euler degrees.</summary>
public sealed class LevelAsset
{
    /// <summary>Ends the key of a model template.</summary>
    public const string ModelExtension = ".model";

    public const bool Default_RotatedMode = false;
    public const bool Default_endSilouhetteSideView = false;
    public const float DefaultScale = 1;
    public const float DefaultPhysicsSimulation = 0;

    public static readonly Vector3 Default_Deformation = Vector3.One;
    public static readonly Vector3 Default_Rotation = Vector3.Zero;
    public static readonly Vector3 Default_Offset = Vector3.Zero;

    public LevelAsset()
    {
    }

    /// <summary>Copies the definition, and not what was remembered of a loaded model.</summary>
    public LevelAsset(LevelAsset other)
    {
        assetName = other.assetName;
        Deformation = other.Deformation;
        Rotation = other.Rotation;
        PrefabRotation = other.PrefabRotation;
        SnapshotRotation = other.SnapshotRotation;
        Offset = other.Offset;
        RotatedMode = other.RotatedMode;
        endSilouhetteSideView = other.endSilouhetteSideView;
        physicsSimulation = other.physicsSimulation;
        Scale = other.Scale;
        foreach (var (index, pose) in other.frozenAnimations)
            SetFrozenAnimationAtIndex(index, pose);
    }

    public string assetName { get; set; } = "";

    public Vector3 Deformation { get; set; } = Default_Deformation;

    public Vector3 Rotation { get; set; } = Default_Rotation;

    public Vector3 PrefabRotation { get; set; } = Default_Rotation;

    public Vector3 SnapshotRotation { get; set; } = Default_Rotation;

    public Vector3 Offset { get; set; } = Default_Offset;

    /// <summary>The model is shown lying on its side.</summary>
    public bool RotatedMode { get; set; } = Default_RotatedMode;

    public bool endSilouhetteSideView { get; set; } = Default_endSilouhetteSideView;

    /// <summary>Seconds for which jointed parts settle after the pose is applied.</summary>
    public float physicsSimulation { get; set; } = DefaultPhysicsSimulation;

    /// <summary>By the animator's place in the model, parents before children.</summary>
    public OrderedDictionary<int, FrozenAnimation> frozenAnimations { get; } = [];

    public float Scale { get; set; } = DefaultScale;

    public Vector3 initialLocalScale { get; set; }

    public Quaternion initialLocalRotation { get; set; }

    public Vector3 initialLocalPosition { get; set; }

    public FrozenAnimation SetFrozenAnimationAtIndex(
        int AnimationIndex, FrozenAnimation.AnimationType animationType, string AnimationClip, float AnimationClipRatio) =>
        frozenAnimations[AnimationIndex] = new FrozenAnimation(animationType, AnimationClip, AnimationClipRatio);

    public FrozenAnimation SetFrozenAnimationAtIndex(int AnimationIndex, FrozenAnimation Animation) =>
        frozenAnimations[AnimationIndex] = new FrozenAnimation(Animation);

    /// <summary>A pose made by <paramref name="forceCreation"/> is not stored.</summary>
    public FrozenAnimation? GetFrozenAnimationAtIndex(int index, bool forceCreation) =>
        frozenAnimations.TryGetValue(index, out var pose) ? pose : forceCreation ? new FrozenAnimation() : null;

    public bool ContainsFrozenAnimation() => frozenAnimations.Count > 0;

    public override string ToString() => LevelExport.Of(this);
}
