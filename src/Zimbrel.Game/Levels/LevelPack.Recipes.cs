/*
 * Builds levels out of five numbered base models, with ConfigureBaseLevel choosing how: a pack of
 * five levels gets one base model per level, and any other pack follows the common recipe for the
 * level's number. Each base model enters through ConfigureLevelBase, which a pack can override,
 * and the single or group helper then adjusts the tuning that came with it. For silhouettes and
 * brain teasers the level carries the number of its normal source while it is defined, and
 * GetManualLevel calls ConfigureSilhouette or ConfigureBrainTeaser only afterwards, when the
 * models are in place.
 */
using static Zimbrel.Game.Levels.LevelMaterial;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Levels;

// A pack can describe just five base models and have all its levels made from them.
public abstract partial class LevelPack
{
    private const int BaseModelCount = 5;

    /// <summary>
    /// Base model n sits at place n - 1, so this order is the numbering that the recipes use, and
    /// there must be BaseModelCount entries.
    /// </summary>
    private static readonly string[] DefaultBaseModels = ["Question", "Toon Chicken", "BEAR", "Zevodur Fiery", "crystal_17_2_Fix"];

    /// <summary>The 18 levels. In a group, each base model comes with which of its two models to keep, should it have two.</summary>
    private static readonly RecipeLevel[] CommonRecipe =
    [
        new(Single: 1),
        new(Single: 2),
        new(Group: [(2, 1), (1, 1)]),
        new(Single: 3),
        new(Group: [(1, 2), (3, 1), (2, 2)]),
        new(Single: 4),
        new(Single: 2, Material: MaterialTypeSilver),
        new(Group: [(3, 2), (4, 1)]),
        new(Single: 5),
        new(Group: [(4, 2), (1, 1), (3, 1)]),
        new(Single: 3, Material: MaterialTypeBrass),
        new(Group: [(5, 1), (2, 1)]),
        new(Single: 1, Material: MaterialTypeRedAluminum),
        new(Group: [(3, 2), (5, 2), (4, 1)]),
        new(Single: 5, Material: MaterialTypeCooper),
        new(Group: [(3, 1), (1, 2)], Material: MaterialTypeBlueAluminum),
        new(Single: 4, Material: MaterialTypeRainbow),
        new(Group: [(2, 2), (4, 2), (5, 1)], Material: MaterialTypeGold),
    ];

    /// <summary>
    /// The index must exist in level.assets, or the lookup throws before anything has changed.
    /// </summary>
    protected static LevelAsset KeepOneAsset(Level level, int assetIndexToKeep)
    {
        var kept = level.assets[assetIndexToKeep];
        kept.Scale = LevelAsset.DefaultScale;
        kept.Rotation = kept.PrefabRotation = kept.SnapshotRotation = LevelAsset.Default_Rotation;
        level.centeringInformation.ResetMargins();
        level.assets.RemoveAll(asset => asset != kept);
        return kept;
    }

    protected static void SetEndSilhouetteSideView(Level level) => level.assets.ForEach(asset => asset.endSilouhetteSideView = true);

    protected static void SetNoSnapshotRotation(Level level) => level.assets.ForEach(asset => asset.SnapshotRotation = LevelAsset.Default_Rotation);

    protected static void InvertSnapshotRotation(Level level) => level.assets.ForEach(asset => asset.SnapshotRotation = -asset.SnapshotRotation);

    /// <summary>For a long model, which is cut along its length.</summary>
    protected static void ConfigureLevelBase_DefaultRotated(Level level, LevelAsset levelAsset)
    {
        levelAsset.RotatedMode = true;
        levelAsset.PrefabRotation = new Vector3(0, -90, 0);
        level.centeringInformation.CenterHorizontally = true;
    }

    /// <summary>Undoes the tuning that suits a model on its own but not a group.</summary>
    protected static void ConfigureLevelBaseMulti(Level level)
    {
        level.endAnimation = Level.Default_endAnimation;
        level.centeringInformation.CenterHorizontally = level.centeringInformation.CenterVertically = true;
        level.centeringInformation.ResetMargins();
        // Reaches only the assets already in the list, so the whole group has to be added first.
        level.assets.ForEach(asset => (asset.Offset, asset.Rotation) = (LevelAsset.Default_Offset, LevelAsset.Default_Rotation));
        LightForcedMaterial(level);
    }

    /// <summary>
    /// With the common recipe, the source tables set merge just for the levels made from a single
    /// base model, where a second asset means that the base is a pair. Groups come with merge false
    /// and stay whole.
    /// </summary>
    protected virtual void ConfigureSilhouette(Level level, bool merge) => KeepSecondIf(level, merge);

    protected virtual void ConfigureBrainTeaser(Level level, bool merge) => KeepSecondIf(level, merge);

    /// <summary>Adds base model 1 to 5, which may be a pair of models, with its tuning. Any other index means the first.</summary>
    protected virtual void ConfigureLevelBase(Level level, int index) =>
        level.AddAsset($"LP/Variety1/{DefaultBaseModels[BaseIndex(index) - 1]}{LevelAsset.ModelExtension}");

    protected void ConfigureLevelBaseKeepOne(Level level, int index, int keepindex)
    {
        // The count before adding is the index of the first new asset. With one asset present,
        // place is 1, and a pair brings the count to 3: keeping 1 removes index 2, and any other
        // value removes index 1. The survivor is at place either way. A base that adds one model
        // loses nothing, but it must add at least one.
        var place = level.assets.Count;
        ConfigureLevelBase(level, index);
        if (level.assets.Count == place + 2)
            level.assets.RemoveAt(keepindex == 1 ? place + 1 : place);
        (level.assets[place].Deformation, level.assets[place].Scale) = (LevelAsset.Default_Deformation, LevelAsset.DefaultScale);
    }

    protected void ConfigureLevelBaseSingle(Level level, int index)
    {
        ConfigureLevelBase(level, index);
        LightForcedMaterial(level);
    }

    protected void ConfigureFiveLevel(Level level) => ConfigureLevelBase(level, BaseIndex(level.LevelNumber));

    protected void ConfigureBaseLevel(Level level)
    {
        // numberOfLevels belongs to the mode, 12 for silhouettes and 6 for brain teasers, so these
        // two take the recipe even where the normal pack has five levels.
        if (numberOfLevels == BaseModelCount)
        {
            ConfigureFiveLevel(level);
            return;
        }

        // A number outside the recipe, such as 0 or 19, finds no entry and gets the first level's.
        var recipe = CommonRecipe.ElementAtOrDefault(level.LevelNumber - 1) ?? CommonRecipe[0];
        if (recipe.Group is null)
        {
            ConfigureLevelBaseSingle(level, recipe.Single);
        }
        else
        {
            foreach (var (index, keep) in recipe.Group)
                ConfigureLevelBaseKeepOne(level, index, keep);
            ConfigureLevelBaseMulti(level);
        }

        // The recipe's material lasts only in normal mode, since GetManualLevel sets or resets the
        // forced material after this for the other two.
        if (recipe.Material is { } material)
            level.ForcedMaterial.objectMaterialType = material;
    }

    private static int BaseIndex(int index) => index is >= 1 and <= BaseModelCount ? index : 1;

    private static void KeepSecondIf(Level level, bool merge)
    {
        // A lone model passes untouched and so keeps its own scale and rotation, which
        // KeepOneAsset would reset.
        if (merge && level.assets.Count >= 2)
            KeepOneAsset(level, 1);
    }

    /// <summary>A light tuned for a model's own colours does not suit a forced material.</summary>
    private static void LightForcedMaterial(Level level)
    {
        if (level.ForcedMaterial.ForcesObject)
            level.lightIntensity = Level.Default_LightIntensity;
    }

    /// <summary>
    /// Group decides which form applies: when it is null, Single is the base model's number,
    /// otherwise Single stays 0 and is not read.
    /// </summary>
    private sealed record RecipeLevel(int Single = 0, (int Base, int Keep)[]? Group = null, MaterialType? Material = null);
}
