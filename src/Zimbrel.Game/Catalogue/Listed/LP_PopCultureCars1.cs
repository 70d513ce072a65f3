/*
 * Supplies the levels of a pack of five cars whose wheels are set up for driving when a car is
 * alone. Shared gives the centring and zoom, Driving adds the wheel settings, and Solo adds a
 * vertical margin to Driving. Bases uses Driving and Row uses Solo for single cars, while groups
 * are built from the bare car plans. Row gives null outside the numbers 1 to 18.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_PopCultureCars1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_PopCultureCars")
{
    /// <summary>
    /// Comes first here but last in Bases, because its first row alone is 9.
    /// </summary>
    private static readonly ModelPlan Car5 = Car("PopCultureCars1/Car5");
    private static readonly ModelPlan Car6 = Car("PopCultureCars1/Car6");
    private static readonly ModelPlan Car7 = Car("PopCultureCars1/Car7");
    private static readonly ModelPlan Car14 = Car("PopCultureCars1/Car14");
    private static readonly ModelPlan Car20 = Car("PopCultureCars1/Car20");

    /// <summary>
    /// The zoom of 0.292 serves the whole pack. Only row 6 sets another, 0.284, so a change here
    /// shifts nearly all levels, groups included.
    /// </summary>
    protected override LevelPlan Shared => Nothing.Centred().With(zoom: 0.292);

    /// <summary>
    /// Listed in the order the cars first appear alone in Row: 1, 2, 4, 6 and 9. These layouts lack
    /// the marginV of 0.33 that Solo adds.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Driving(Car6),
        Driving(Car7),
        Driving(Car14),
        Driving(Car20),
        Driving(Car5),
    ];

    /// <summary>
    /// Single cars go through Solo and then add a scheme, material or zoom, so row 6 is Car20 with
    /// wheel settings, marginV 0.33 and zoom 0.284. In rows 10 and 16, Car6 gets an offset through
    /// With before ByEye places it.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Solo(Car6).Scheme(11),
        2 => Solo(Car7),
        3 => Group(
            Car7.ByEye(rotation: (40, 175, 60), scale: 1.22),
            Car6.ByEye(rotation: (-60, -5, 45), scale: 1.21)),
        4 => Solo(Car14).Scheme(10),
        5 => Group(
            Car6.ByEye(rotation: (-10, -175, -30), scale: 1.29),
            Car14.ByEye(rotation: (-35, -155, 75), scale: 1.35),
            Car7.ByEye(rotation: (-35, 80, 50), scale: 1.28)),
        6 => Solo(Car20).With(zoom: 0.284),
        7 => Solo(Car7).Material(MaterialTypeStripes_AquaRed).Scheme(5),
        8 => Group(
            Car14.ByEye(rotation: (-55, 10, -40), scale: 1.41),
            Car20.ByEye(rotation: (15, -80, -25), scale: 1.41)),
        9 => Solo(Car5).Scheme(6),
        10 => Group(
            Car20.ByEye(rotation: (10, -180, -25), scale: 1.29),
            Car6.With(offset: (0, 0.11, 0)).ByEye(rotation: (30, 175, 65), scale: 1.44),
            Car14.ByEye(rotation: (0, 90, -25), scale: 1.35)),
        11 => Solo(Car14).Material(MaterialTypeHologram_Blue),
        12 => Group(
            Car5.ByEye(rotation: (0, 135, -25), scale: 1.32),
            Car7.ByEye(rotation: (40, 75, 55), scale: 1.33)),
        13 => Solo(Car6).Material(MaterialTypeCooper),
        14 => Group(
            Car14.ByEye(rotation: (65, 110, -65), scale: 1.44),
            Car5.ByEye(rotation: (-5, -75, -45), scale: 1.35),
            Car20.ByEye(rotation: (-60, 100, -45), scale: 1.32)),
        15 => Solo(Car5).Material(MaterialTypeRainbow),
        16 => Group(
            Car14.ByEye(rotation: (45, 25, -30), scale: 1.27),
            Car6.With(offset: (0, -0.05, 0)).ByEye(rotation: (-15, 90, 35), scale: 1.27))
            .Material(MaterialTypeRedAluminum),
        17 => Solo(Car20).Material(MaterialTypeGlossyToon_AquaBlue).Scheme(16),
        18 => Group(
            Car7.With(rotation: (10.99932, 18.0322, 232.3279), scale: 1.3),
            Car20.With(rotation: (24.89711, 1.755841, 104.2504), offset: (0, -0.06, 0), scale: 1.3),
            Car5.With(rotation: (328.9317, 288.7244, 283.2148), scale: 1.3))
            .Material(MaterialTypeGold),
        _ => null,
    };

    /// <summary>
    /// Car6 gets "y" and the other cars get "z", so Driving(Car7) asks for "z" on "wheel". The test
    /// compares with the Car6 field, so pass the bare field and chain further settings on the
    /// result; a plan altered beforehand may no longer compare equal.
    /// </summary>
    private static LevelPlan Driving(ModelPlan car) => Show(car).Drives(car == Car6 ? "y" : "z", "wheel");

    /// <summary>
    /// Goes through Driving so that the wheel settings stay in one place for Bases and Row.
    /// </summary>
    private static LevelPlan Solo(ModelPlan car) => Driving(car).With(marginV: 0.33);
}
