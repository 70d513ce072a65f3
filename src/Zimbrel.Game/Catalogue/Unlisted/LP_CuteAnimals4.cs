/*
 * Supplies five animal base models to the common recipe for a pack of five levels.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_CuteAnimals4(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_CuteAnimals", edition: 4, levels: 5)
{
    protected override LevelPlan Shared => CuteAnimalSetting;

    /// <summary>
    /// Index 1 is BuffaloA, which also answers for an index outside 1 to 5.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("CuteAnimals4/BuffaloA")),
        Show(Model("CuteAnimals4/Camel_B")),
        Show(Model("CuteAnimals4/CrocodileA")),
        Show(Model("CuteAnimals4/GorillaB")),
        Show(Model("CuteAnimals4/TigerB")),
    ];
}
