/*
 * Supplies five cars as base models, under the common car setting, for five levels.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_PopCultureCars3(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_PopCultureCars", edition: 3, levels: 5)
{
    protected override LevelPlan Shared => CarSetting;

    /// <summary>
    /// Indexes follow position, not the number in the name: index 1 is Car19, index 3 is Car1.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Car("PopCultureCars3/Car19")),
        Show(Car("PopCultureCars3/Car9")),
        Show(Car("PopCultureCars3/Car1")),
        Show(Car("PopCultureCars3/Car17")),
        Show(Car("PopCultureCars3/Car13")),
    ];
}
