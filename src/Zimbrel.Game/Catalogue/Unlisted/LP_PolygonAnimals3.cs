/*
 * Supplies five animal base models, under one shared setting, to the common recipe for five
 * levels.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_PolygonAnimals3(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_PolygonAnimals", edition: 3, levels: 5)
{
    protected override LevelPlan Shared => PolygonAnimalSetting;

    /// <summary>
    /// Indexes count from 1, so 3 is Horse Grey; an index beyond 5 gives Spider Red.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("PolygonAnimals3/Spider Red")),
        Show(Model("PolygonAnimals3/Penguin")),
        Show(Model("PolygonAnimals3/Horse Grey")),
        Show(Model("PolygonAnimals3/Fish")),
        Show(Model("PolygonAnimals3/Dog-GreatDane Black")),
    ];
}
