/*
 * Supplies five cars as base models for a five-level pack.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_PopCultureCars2(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_PopCultureCars", edition: 2, levels: 5)
{
    /// <summary>
    /// The car setting is used as it stands, without the zoom of 0.1 that LP_Cars1 and LP_Cars2
    /// add.
    /// </summary>
    protected override LevelPlan Shared => CarSetting;

    protected override LevelPlan[] Bases =>
    [
        Show(Car("PopCultureCars2/Car3")),
        Show(Car("PopCultureCars2/Car4")),
        Show(Car("PopCultureCars2/Car12")),
        Show(Car("PopCultureCars2/Car11")),
        Show(Car("PopCultureCars2/Car2")),
    ];
}
