/*
 * Supplies five cartoon characters as base models for 18 levels, two of them frozen in a named
 * animation.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.FrozenAnimation.AnimationType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Toons2(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Toons", edition: 2)
{
    /// <summary>
    /// Written first, so the pirate's own zoom of 0.215 comes after whatever this sets; the other
    /// four add none.
    /// </summary>
    protected override LevelPlan Shared => ToonSetting;

    protected override LevelPlan[] Bases =>
    [
        Show(Model("Toons2/Pirate Pilt v1.2").Pose(Mocap_Look_NervouslyLookAround, 0.217)).With(zoom: 0.215),
        Show(Model("Toons2/Swampy the Eye Small v1.2")),
        Show(Model("Toons2/Zombie Zue v1.6").Pose(Dance_JazzDancing_1, 0.75)),
        Show(Model("Toons2/Knight Kato v1.5")),
        Show(Model("Toons2/Santa Claus v1.4")),
    ];
}
