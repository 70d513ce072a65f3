/*
 * Supplies five animal base models for a five-level pack, with one setting shared by them all.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_CuteAnimals5(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_CuteAnimals", edition: 5, levels: 5)
{
    protected override LevelPlan Shared => CuteAnimalSetting;

    /// <summary>
    /// Order matters: index 3 reads element 2, DuckB, and an unmatched index gets Cow.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("CuteAnimals5/Cow")),
        Show(Model("CuteAnimals5/Dog")),
        Show(Model("CuteAnimals5/DuckB")),
        Show(Model("CuteAnimals5/HorseB")),
        Show(Model("CuteAnimals5/SheepC")),
    ];
}
