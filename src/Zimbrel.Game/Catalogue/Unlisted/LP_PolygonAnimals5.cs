/*
 * Supplies five animal base models for a five-level pack configured through the common recipe.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_PolygonAnimals5(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_PolygonAnimals", edition: 5, levels: 5)
{
    protected override LevelPlan Shared => PolygonAnimalSetting;

    /// <summary>
    /// Index 2 reads element 1, Rabbit Brown; Starfish stands in when an index has no element.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("PolygonAnimals5/Starfish")),
        Show(Model("PolygonAnimals5/Rabbit Brown")),
        Show(Model("PolygonAnimals5/Deer")),
        Show(Model("PolygonAnimals5/Cow Brown")),
        Show(Model("PolygonAnimals5/Bear")),
    ];
}
