/*
 * Supplies five animal base models for a pack of five levels, none of which has its own row.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_PolygonAnimals4(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_PolygonAnimals", edition: 4, levels: 5)
{
    protected override LevelPlan Shared => PolygonAnimalSetting;

    /// <summary>
    /// The order fixes the indexes: 1 is Snake Yellow, 5 is Cat Black, and 6 falls back to 1.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("PolygonAnimals4/Snake Yellow")),
        Show(Model("PolygonAnimals4/Shark White")),
        Show(Model("PolygonAnimals4/Dog-Chihuahua")),
        Show(Model("PolygonAnimals4/Crocodile")),
        Show(Model("PolygonAnimals4/Cat Black")),
    ];
}
