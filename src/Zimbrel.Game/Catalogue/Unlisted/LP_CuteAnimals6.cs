/*
 * Supplies five animal base models for a five-level pack whose levels all go to the common recipe.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_CuteAnimals6(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_CuteAnimals", edition: 6, levels: 5)
{
    /// <summary>
    /// A zoom or margin added to one entry below would be written after this setting.
    /// </summary>
    protected override LevelPlan Shared => CuteAnimalSetting;

    protected override LevelPlan[] Bases =>
    [
        Show(Model("CuteAnimals6/BoarA")),
        Show(Model("CuteAnimals6/MonkeyB")),
        Show(Model("CuteAnimals6/OwlA")),
        Show(Model("CuteAnimals6/TigerC")),
        Show(Model("CuteAnimals6/Turtle")),
    ];
}
