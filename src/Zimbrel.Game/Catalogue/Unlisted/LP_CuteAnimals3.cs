/*
 * Supplies five animal base models for a pack cut to five levels instead of the default 18.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_CuteAnimals3(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_CuteAnimals", edition: 3, levels: 5)
{
    /// <summary>
    /// Applied before the chosen base model, which here adds no zoom or margin of its own.
    /// </summary>
    protected override LevelPlan Shared => CuteAnimalSetting;

    protected override LevelPlan[] Bases =>
    [
        Show(Model("CuteAnimals3/AlpacaB")),
        Show(Model("CuteAnimals3/Cat")),
        Show(Model("CuteAnimals3/Chicken")),
        Show(Model("CuteAnimals3/GoatA")),
        Show(Model("CuteAnimals3/Rabbit")),
    ];
}
