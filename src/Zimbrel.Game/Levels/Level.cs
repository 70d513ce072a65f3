/*
 * Keeps the definition of a level: its models, framing, light, colours, forced material and end
 * animation. A new level starts from the defaults; plans then fill it, adding models through
 * AddAsset. Set replaces the definition with a copy of another level's, calling Reset first to
 * empty the lists. The status is created with the level and is replaced by neither.
 */
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Levels;

/// <summary>One level of one pack in one mode: its definition, and the state of the attempt being played.</summary>
public sealed partial class Level(LevelPack.LevelPackId packId, LevelPackMode.Mode packMode, int levelNumber)
{
    /// <summary>
    /// Each of these defaults serves both a property's initialiser and Reset, so that a new level
    /// and a reset one agree.
    /// </summary>
    public const EndRecenterType Default_EndRecenterType = EndRecenterType.Default;
    public const EndAnimationType Default_endAnimation = EndAnimationType.Default;
    public const float Default_snapshotZoom = 0;
    public const float Default_LightIntensity = 0.55f;

    public static readonly Vector3 Default_SolvedRotation = Vector3.Zero;

    public enum EndAnimationType
    {
        Default,
        None,
        Scale,
        Drive,
        Vibrate,
        Fly,
        Gravity,
        Rotate,
        Float,
    }

    public enum EndRecenterType
    {
        /// <summary>Recentres only a single model that lies on its side.</summary>
        Default,
        Recenter,
        NoRecenter,
    }

    /// <summary>
    /// Neither Set nor Reset touches this, so a changed value outlives both.
    /// </summary>
    public float sliceOffsetHack { get; set; } = 2e-5f;

    public int LevelNumber { get; set; } = levelNumber;

    public LevelPack.LevelPackId LevelPackId { get; private set; } = packId;

    public LevelPackMode.Mode levelPackMode { get; private set; } = packMode;

    /// <summary>The first entry that matches a cut moves it.</summary>
    public List<ForbiddenSlice> forbiddenSlices { get; } = [];

    public List<LevelAsset> assets { get; } = [];

    public float lightIntensity { get; set; } = Default_LightIntensity;

    /// <summary>
    /// The scheme to which Reset returns. It belongs to the level, unlike the constant defaults,
    /// and Reset leaves it alone.
    /// </summary>
    public int Default_ColorSchemeId { get; set; }

    /// <summary>Positive frames the icon closer.</summary>
    public float snapshotZoom { get; set; } = Default_snapshotZoom;

    public CenteringInformation centeringInformation { get; } = new();

    public EndAnimationType endAnimation { get; set; } = Default_endAnimation;

    public List<RotateElements> endAnimationRotateElements { get; } = [];

    public EndRecenterType endRecenterType { get; set; } = Default_EndRecenterType;

    public LevelMaterial ForcedMaterial { get; } = new();

    public int ColorSchemeId { get; set; }

    public Vector3 SolvedRotation { get; set; } = Default_SolvedRotation;

    /// <summary>
    /// Built from the constructor's arguments, so it keeps to that pack, mode and number even after
    /// Set has changed the properties of this level.
    /// </summary>
    public LevelStatus levelStatus { get; } = CreateLevelStatus(packId, packMode, levelNumber);

    /// <summary>
    /// Static, because a property initialiser cannot call an instance method.
    /// </summary>
    public static LevelStatus CreateLevelStatus(LevelPack.LevelPackId levelPackId, LevelPackMode.Mode levelPackMode, int levelNumber) =>
        new(levelPackId, levelPackMode, levelNumber);

    /// <summary>
    /// Appends, so the order of calls is the order of the models. The asset returned is the stored
    /// one, and later changes to it take effect in the level.
    /// </summary>
    public LevelAsset AddAsset(string name)
    {
        var asset = new LevelAsset { assetName = name };
        assets.Add(asset);
        return asset;
    }

    /// <summary>What a title gains when the level is in metal or in silhouette; otherwise nothing, not even the prefix.</summary>
    public string GetModeSubtitle(string prefix) => ForcedMaterial.objectMaterialType switch
    {
        >= MaterialTypeGold and <= MaterialTypeCooper => $"{prefix}({ScreenManager.LocalizedUITable["MetalMode"]})",
        MaterialTypeSilouhette => $"{prefix}({ScreenManager.LocalizedUITable["SilhouetteMode"]})",
        _ => "",
    };

    /// <summary>Takes a copy of another level's definition. The stored status and the attempt stay this level's own.</summary>
    public void Set(Level level)
    {
        // Without this check, Reset would empty the very lists that are about to be copied.
        if (level == this)
            return;

        // Clears the lists, to which the lines below only add. Without it the old models would
        // stay beside the new ones.
        Reset();
        (LevelPackId, levelPackMode, LevelNumber) = (level.LevelPackId, level.levelPackMode, level.LevelNumber);
        (ColorSchemeId, Default_ColorSchemeId) = (level.ColorSchemeId, level.Default_ColorSchemeId);
        endRecenterType = level.endRecenterType;
        SolvedRotation = level.SolvedRotation;
        snapshotZoom = level.snapshotZoom;
        endAnimation = level.endAnimation;
        lightIntensity = level.lightIntensity;
        centeringInformation.Set(level.centeringInformation);
        ForcedMaterial.Set(level.ForcedMaterial);
        // The entries are immutable values, so adding them to this list is a full copy.
        forbiddenSlices.AddRange(level.forbiddenSlices);
        endAnimationRotateElements.AddRange(level.endAnimationRotateElements);
        // Assets are mutable, so each is copied, poses included. Sharing them would let a change
        // in one level show in the other.
        assets.AddRange(level.assets.Select(asset => new LevelAsset(asset)));
    }

    /// <summary>
    /// Returns the definition to its defaults. Pack, mode, number, status and the state of the
    /// attempt are kept. A property added to the definition needs a line here and one in Set.
    /// </summary>
    public void Reset()
    {
        // With a default of 6 and a current scheme of 9, this gives 6 again.
        ColorSchemeId = Default_ColorSchemeId;
        endRecenterType = Default_EndRecenterType;
        SolvedRotation = Default_SolvedRotation;
        snapshotZoom = Default_snapshotZoom;
        endAnimation = Default_endAnimation;
        lightIntensity = Default_LightIntensity;
        centeringInformation.Reset();
        ForcedMaterial.Reset();
        forbiddenSlices.Clear();
        endAnimationRotateElements.Clear();
        assets.Clear();
    }
}
