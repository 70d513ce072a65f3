/*
 * Supplies five cartoon characters as base models for an 18-level pack.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Toons4(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Toons", edition: 4)
{
    protected override LevelPlan Shared => ToonSetting;

    /// <summary>
    /// The wizard at index 5 sets its own zoom after the shared setting; an unmatched index gives
    /// the elf.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("Toons4/Elf v1.4")),
        Show(Model("Toons4/Zombie Braains v1.2")),
        Show(Model("Toons4/Astro Naut Big Head v1.2")),
        Show(Model("Toons4/Clive Cop v1.3")),
        Show(Model("Toons4/Wizard Wicked Wade v1.5")).With(zoom: 0.4),
    ];
}
