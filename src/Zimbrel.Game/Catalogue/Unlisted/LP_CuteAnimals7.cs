/*
 * Supplies five animal base models, under one shared setting, for a pack of five levels.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_CuteAnimals7(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_CuteAnimals", edition: 7, levels: 5)
{
    protected override LevelPlan Shared => CuteAnimalSetting;

    /// <summary>
    /// Position sets the index, so inserting an entry moves the later ones; index 5 is Sheep.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("CuteAnimals7/Alpaca")),
        Show(Model("CuteAnimals7/CatB")),
        Show(Model("CuteAnimals7/GoatB")),
        Show(Model("CuteAnimals7/RabbitB")),
        Show(Model("CuteAnimals7/Sheep")),
    ];
}
