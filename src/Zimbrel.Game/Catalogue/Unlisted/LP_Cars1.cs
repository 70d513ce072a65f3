/*
 * Supplies five vehicles as base models for 18 levels, on top of a common car setting.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Cars1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Cars")
{
    /// <summary>
    /// Written before each base model, so the zoom of 0.004 on the green car comes after this 0.1.
    /// </summary>
    protected override LevelPlan Shared => CarSetting.With(zoom: 0.1);

    protected override LevelPlan[] Bases =>
    [
        Show(Car("Cars1/Car_1_Blue")),
        Show(Car("Cars1/Truck_1_Yellow")).Scheme(16).With(marginV: 0.1),
        Show(Car("Cars1/Car_5_Purple")).Scheme(13),
        Show(Car("Cars1/Truck_2_Red")).With(marginH: 0.3, marginV: 0.1),
        Show(Car("Cars1/Car_2_Green")).Scheme(5).With(zoom: 0.004),
    ];
}
