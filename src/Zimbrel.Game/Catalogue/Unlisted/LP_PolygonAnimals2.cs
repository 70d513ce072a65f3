/*
 * Supplies five animal base models for a five-level pack, leaving each level to the common recipe.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_PolygonAnimals2(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_PolygonAnimals", edition: 2, levels: 5)
{
    /// <summary>
    /// Written to the level before the base model, so it holds for the five entries without being
    /// repeated in them.
    /// </summary>
    protected override LevelPlan Shared => PolygonAnimalSetting;

    protected override LevelPlan[] Bases =>
    [
        Show(Model("PolygonAnimals2/Seagul")),
        Show(Model("PolygonAnimals2/Orca")),
        Show(Model("PolygonAnimals2/Gorilla Silver")),
        Show(Model("PolygonAnimals2/Giraffe")),
        Show(Model("PolygonAnimals2/Dog-GoldenRetriever")),
    ];
}
