using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.FrozenAnimation;
using Triple = (double X, double Y, double Z);

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// One model of a level's row. Each word gives a new plan and a later word wins, so a pack names a model once and its
/// levels build on that. Numbers are doubles only to spare the tables their suffixes.
/// </summary>
public sealed class ModelPlan
{
    /// <summary>The one clip of every shared dance, sport and motion controller.</summary>
    private const string SharedTake = "Take";

    private readonly Func<Level, LevelAsset> add;

    internal ModelPlan(Func<Level, LevelAsset> add) => this.add = add;

    /// <summary>Frozen at a share of one of the model's own clips.</summary>
    public ModelPlan Pose(string clip, double ratio, int animator = 0) => Pose(AnimationType.Default, clip, ratio, animator);

    /// <summary>Frozen at a share of a shared motion.</summary>
    public ModelPlan Pose(AnimationType motion, double ratio) => Pose(motion, SharedTake, ratio);

    public ModelPlan Pose(AnimationType motion, string clip, double ratio, int animator = 0) =>
        Then(asset => asset.SetFrozenAnimationAtIndex(animator, motion, clip, (float)ratio));

    /// <summary>Lets jointed parts hang for a while before the cut.</summary>
    public ModelPlan Settle(double seconds) => Then(asset => asset.physicsSimulation = (float)seconds);

    /// <summary>Stood on end when alone, so that a long model is cut along its length.</summary>
    public ModelPlan Rotated() => Then(asset => asset.RotatedMode = true);

    /// <summary><see cref="Rotated"/>, after a turn about y that lays the model along x.</summary>
    public ModelPlan Turned(double yaw = -90) => Rotated().With(modelRotation: (0, yaw, 0));

    /// <summary>A won silhouette is shown from the side.</summary>
    public ModelPlan SideView() => Then(asset => asset.endSilouhetteSideView = true);

    /// <summary>Placement that is settled: the model is made to suit it.</summary>
    public ModelPlan With(
        Triple? deformation = null, Triple? rotation = null, Triple? modelRotation = null,
        Triple? snapshot = null, Triple? offset = null, double? scale = null) =>
        Then(asset =>
        {
            asset.Deformation = ToVector(deformation) ?? asset.Deformation;
            asset.Rotation = ToVector(rotation) ?? asset.Rotation;
            asset.PrefabRotation = ToVector(modelRotation) ?? asset.PrefabRotation;
            asset.SnapshotRotation = ToVector(snapshot) ?? asset.SnapshotRotation;
            asset.Offset = ToVector(offset) ?? asset.Offset;
            asset.Scale = (float?)scale ?? asset.Scale;
        });

    /// <summary>Placement that follows the model: look at the level and change it freely.</summary>
    public ModelPlan ByEye(
        Triple? deformation = null, Triple? rotation = null, Triple? modelRotation = null,
        Triple? snapshot = null, Triple? offset = null, double? scale = null) =>
        With(deformation, rotation, modelRotation, snapshot, offset, scale);

    internal LevelAsset AddTo(Level level) => add(level);

    private static Vector3? ToVector(Triple? triple) => triple is var (x, y, z) ? new Vector3((float)x, (float)y, (float)z) : null;

    private ModelPlan Then(Action<LevelAsset> tune) => new(level =>
    {
        var asset = add(level);
        tune(asset);
        return asset;
    });
}
