/*
 * Supplies five cartoon characters as base models for 18 levels under the shared toon setting.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Toons5(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Toons", edition: 5)
{
    protected override LevelPlan Shared => ToonSetting;

    /// <summary>
    /// Indexes 3 and 5 name their own schemes, and 5 also a zoom, written after Shared.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("Toons5/Chip Woodley v1.2")),
        Show(Model("Toons5/Franky Fire v1.3")),
        Show(Model("Toons5/Disco Roboto v1.2")).Scheme(11),
        Show(Model("Toons5/Chef Superb v1.3")),
        Show(Model("Toons5/Snowy the Man v1.4")).Scheme(14).With(zoom: 0.377),
    ];
}
