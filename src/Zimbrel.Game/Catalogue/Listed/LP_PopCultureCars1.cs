using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_PopCultureCars1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_PopCultureCars")
{
    private static readonly ModelPlan Car5 = Car("PopCultureCars1/Car5");
    private static readonly ModelPlan Car6 = Car("PopCultureCars1/Car6");
    private static readonly ModelPlan Car7 = Car("PopCultureCars1/Car7");
    private static readonly ModelPlan Car14 = Car("PopCultureCars1/Car14");
    private static readonly ModelPlan Car20 = Car("PopCultureCars1/Car20");

    protected override LevelPlan Shared => Nothing.Centred().With(zoom: 0.292);

    protected override LevelPlan[] Bases =>
    [
        Driving(Car6),
        Driving(Car7),
        Driving(Car14),
        Driving(Car20),
        Driving(Car5),
    ];

    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Solo(Car6).Scheme(11),
        2 => Solo(Car7),
        3 => Group(
            Car7.ByEye(rotation: (15, 190, -30), scale: 1.25),
            Car6.ByEye(rotation: (40, 30, 70), scale: 1.25)),
        4 => Solo(Car14).Scheme(10),
        5 => Group(
            Car6.ByEye(rotation: (-30, 130, 70), scale: 1.2),
            Car14.ByEye(rotation: (15, 290, 100), scale: 1.2),
            Car7.ByEye(rotation: (-30, 350, -70), scale: 1.2)),
        6 => Solo(Car20).With(zoom: 0.284),
        7 => Solo(Car7).Material(MaterialTypeStripes_AquaRed).Scheme(5),
        8 => Group(
            Car14.ByEye(rotation: (-30, 300, -70), scale: 1.25),
            Car20.ByEye(rotation: (40, 40, 70), scale: 1.25)),
        9 => Solo(Car5).Scheme(6),
        10 => Group(
            Car20.ByEye(rotation: (30, 130, -40), scale: 1.2),
            Car6.With(offset: (0, 0.11, 0)).ByEye(rotation: (-30, 90, 80), scale: 1.2),
            Car14.ByEye(rotation: (-20, 320, 40), scale: 1.2)),
        11 => Solo(Car14).Material(MaterialTypeHologram_Blue),
        12 => Group(
            Car5.ByEye(rotation: (20, 140, 100), scale: 1.25),
            Car7.ByEye(rotation: (30, 10, -30), scale: 1.25)),
        13 => Solo(Car6).Material(MaterialTypeCooper),
        14 => Group(
            Car14.ByEye(rotation: (40, 280, 70), scale: 1.2),
            Car5.ByEye(rotation: (-20, 260, 90), scale: 1.2),
            Car20.ByEye(rotation: (20, 70, 30), scale: 1.2)),
        15 => Solo(Car5).Material(MaterialTypeRainbow),
        16 => Group(
            Car14.ByEye(rotation: (20, 210, 40), scale: 1.25),
            Car6.With(offset: (0, -0.05, 0)).ByEye(rotation: (-15, 0, 70), scale: 1.25))
            .Material(MaterialTypeRedAluminum),
        17 => Solo(Car20).Material(MaterialTypeGlossyToon_AquaBlue).Scheme(16),
        18 => Group(
            Car7.With(rotation: (10.99932, 18.0322, 232.3279), scale: 1.3),
            Car20.With(rotation: (24.89711, 1.755841, 104.2504), offset: (0, -0.06, 0), scale: 1.3),
            Car5.With(rotation: (328.9317, 288.7244, 283.2148), scale: 1.3))
            .Material(MaterialTypeGold),
        _ => null,
    };

    private static LevelPlan Driving(ModelPlan car) => Show(car).Drives(car == Car6 ? "y" : "z", "wheel");

    private static LevelPlan Solo(ModelPlan car) => Driving(car).With(marginV: 0.33);
}
