/*
 * Supplies five vehicles as base models for 18 levels made by the common recipe.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Cars2(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Cars", edition: 2)
{
    /// <summary>
    /// Goes onto the level first; the bus at index 4 then adds its own margins and keeps this zoom.
    /// </summary>
    protected override LevelPlan Shared => CarSetting.With(zoom: 0.1);

    protected override LevelPlan[] Bases =>
    [
        Show(Car("Cars2/Car_3_Yellow")),
        Show(Car("Cars2/Policecar")),
        Show(Car("Cars2/Car_4_Blue")),
        Show(Car("Cars2/Bus_Silver")).With(marginH: 0.5, marginV: 0.5),
        Show(Car("Cars2/Car_6_Red")),
    ];
}
