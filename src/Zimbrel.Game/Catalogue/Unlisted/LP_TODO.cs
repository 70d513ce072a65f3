/*
 * Gives each model in a fixed table a level of its own. It derives from LevelPack directly, so the
 * shared settings, base models and rows of PlannedPack do not apply.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

/// <summary>The staging pack, for models that belong to no other. It also answers for any identifier without a class.</summary>
public sealed class LP_TODO : LevelPack
{
    /// <summary>
    /// Position is the level number: entry 1 is level 1, and an insertion renumbers the levels
    /// after it. The table is static, so instances of the pack share these plans.
    /// </summary>
    private static readonly ModelPlan[] Models =
    [
        Model("TinyPlanets_v4/ice_gray"),
        Model("CartoonVans_v4/icecream_van"),
        Model("CuteAnimals_v4/DogB"),
        Model("GloomyAnimals_v5/Dragon"),
        Model("CuteAnimals_v5/Chick"),
        Model("vA/Heli_3"),
        Model("vA/TreePalm_Tree"),
        Model("TinyPlanets_v6/havay"),
        Model("BoxMonsters_v6/Zevodur Cyclopes"),
        Model("CuteAnimals_v6/OwlC"),
        Model("vA/Heli_1"),
        Model("vA/TreeOak_Tree"),
        Model("vA/TreeFir_Tree"),
        Model("vA/Spider_Fuga_Red").Pose("Run", 0.574),
        Model("vA/Penguin").Pose("walk", 0),
        Model("vA/MonsterRatAssassin").Pose("Walk", 0.516),
        Model("vA/MonsterChestMonster").Pose("Taunting", 0.041),
        Model("vA/micro_dragon_fino_dead").Pose("dragon_all", 0),
        Model("vA/micro_dragon_fino"),
        Model("vA/FantasyBee").Pose("Idle", 0.484),
        Model("vA/LoveRoses_Bunch"),
        Model("vA/LoveChocolateBox").With(modelRotation: (90, 0, 0)),
        Model("vA/Chest_10").Pose("OpenAnimation_Chest_5", 0.287),
        Model("vA/Chest_7"),
        Model("vA/Chest_8"),
        Model("vA/Chest_9"),
    ];

    /// <summary>
    /// The level count follows the table, now 26 entries, so adding a model adds a level.
    /// </summary>
    public LP_TODO(LevelPackId id, LevelPackMode.Mode mode)
        : base(id, mode) => (levelPackName, levelPackNameEdition, numberOfLevels) = ("LP_Variety", 100, Models.Length);

    protected override void ConfigureLevel(Level level) => ConfigureTempBase(level, level.LevelNumber);

    /// <summary>
    /// For level 0 or 27 the lookup returns null and the level is left without a model, with no
    /// exception.
    /// </summary>
    private static void ConfigureTempBase(Level level, int index) => Models.ElementAtOrDefault(index - 1)?.AddTo(level);
}
