/*
 * Supplies five cartoon characters as base models for 18 levels made by the common recipe.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.FrozenAnimation.AnimationType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Toons6(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Toons", edition: 6)
{
    protected override LevelPlan Shared => ToonSetting;

    /// <summary>
    /// Index 4 alone has a pose, rotation and offset, and so its own centring and zoom; the others
    /// rely on the shared setting.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Model("Toons6/Teachy Tess v1.5")),
        Show(Model("Toons6/Ninja Go Camo v1.2")),
        Show(Model("Toons6/Doc v1.2")).Scheme(15),
        Show(Model("Toons6/Ninja Go Ninja v1.2").Pose(Mocap_NinjaIdle_1, 0.75).With(modelRotation: (0, 132.1, 0), offset: (0, 0, -0.09)))
            .Centred().With(zoom: 0.33),
        Show(Model("Toons6/Skelly Mel v1.2")),
    ];
}
