/*
 * Supplies five cartoon characters as base models for 18 levels.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Toons3(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Toons", edition: 3)
{
    /// <summary>
    /// The entries below add no settings of their own, so a change here reaches the whole pack
    /// alike.
    /// </summary>
    protected override LevelPlan Shared => ToonSetting;

    protected override LevelPlan[] Bases =>
    [
        Show(Model("Toons3/Rumbo Strong v1.2")),
        Show(Model("Toons3/Morty the Mummy v1.2")),
        Show(Model("Toons3/Girle Girl v1.6")),
        Show(Model("Toons3/Convict 1475 v1.4")),
        Show(Model("Toons3/Pumki v1.2")),
    ];
}
