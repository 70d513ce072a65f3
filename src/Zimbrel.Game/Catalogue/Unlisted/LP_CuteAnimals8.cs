/*
 * Supplies five animal base models for a five-level pack, the first shown through the rotated
 * default.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_CuteAnimals8(LevelPack.LevelPackId id, LevelPackMode.Mode mode)
    : PlannedPack(id, mode, "LP_CuteAnimals", edition: 8, levels: 5)
{
    protected override LevelPlan Shared => CuteAnimalSetting;

    /// <summary>
    /// The horse comes from the CuteAnimals1 folder and, being first, is also the fallback for an
    /// unmatched index.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        ShowRotated(Model("CuteAnimals1/Horse")),
        Show(Model("CuteAnimals8/Camel_A")),
        Show(Model("CuteAnimals8/CrocodileB")),
        Show(Model("CuteAnimals8/GorillaA")),
        Show(Model("CuteAnimals8/MonkeyA")),
    ];
}
