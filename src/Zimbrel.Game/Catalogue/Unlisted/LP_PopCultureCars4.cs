/*
 * Supplies five cars as base models for five levels made by the common recipe.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_PopCultureCars4(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_PopCultureCars", edition: 4, levels: 5)
{
    protected override LevelPlan Shared => CarSetting;

    /// <summary>
    /// Index 4 gives Car8, since position decides; an index outside 1 to 5 gives Car15.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Car("PopCultureCars4/Car15")),
        Show(Car("PopCultureCars4/Car18")),
        Show(Car("PopCultureCars4/Car10")),
        Show(Car("PopCultureCars4/Car8")),
        Show(Car("PopCultureCars4/Car16")),
    ];
}
