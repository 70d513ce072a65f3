/*
 * Supplies the levels of the second edition of a food pack, again with six models. Static plans
 * hold each model's standing rotation, Shared centres the pack, and Bases gives five starting
 * layouts. Row turns the numbers 1 to 18 into levels, reusing a layout through Base where only the
 * scheme, material or margins differ and composing a Show or Group otherwise. Other numbers give
 * null.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// Shares the pack name LP_Food with LP_Food1 and is told apart by edition: 2, so the two values
/// have to be kept as a pair.
/// </summary>
public sealed class LP_Food2(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Food", edition: 2)
{
    /// <summary>
    /// The path has to agree with the asset's name, so its spelling can't be changed here alone.
    /// </summary>
    private static readonly ModelPlan Hamburger = Model("Food2/Hambuger.FBX");
    /// <summary>
    /// The quarter turn of 90 about the last axis belongs to the model. Several rows add a snapshot
    /// of (0, 25, 0) on top, and row 18 uses (0, 0, -272.2) instead.
    /// </summary>
    private static readonly ModelPlan Pea = Model("Food2/pea.FBX").With(modelRotation: (5.36, 0, 90));
    private static readonly ModelPlan Orange = Model("Food2/orange.FBX").With(modelRotation: (-19.74, -59.05, -25.7));
    /// <summary>
    /// Row 8 supplies another modelRotation, with -24.4 as the last angle, so an edit here doesn't
    /// settle how the cherry stands there.
    /// </summary>
    private static readonly ModelPlan Cherry = Model("Food2/cherry.FBX").With(modelRotation: (-43.13, -3.09, -1.29));
    private static readonly ModelPlan Pizza = Model("Food2/pizza.FBX").With(modelRotation: (-23.9, 23.64, 40.62));
    private static readonly ModelPlan IceCream = Model("Food2/IceCream.FBX");

    /// <summary>
    /// Centres the pack in one place; the rows and bases below set only zoom, margins, scheme and
    /// material.
    /// </summary>
    protected override LevelPlan Shared => Nothing.Centred();

    /// <summary>
    /// Positions count from 1 for Base, so Pizza is Base(4) and IceCream Base(5). Row doesn't call
    /// the third entry: row 4 builds the same orange and cherry pair anew, with the orange at scale
    /// 0.95, a zoom of 0.868 and a marginV of 2.69.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Hamburger.With(deformation: (1, 1.42, 1))).With(zoom: 0.275),
        Show(Pea).With(zoom: 0.108, marginV: 0.48),
        Group(
            Orange.With(offset: (0, 0.09, 0)),
            Cherry.With(offset: (0, -0.11, -0.1)))
            .With(zoom: 0.15, marginH: -0.8),
        Show(Pizza.With(snapshot: (0, -59.47, 0), offset: (0, 0, -0.019))).With(zoom: 0.596, marginH: -0.23),
        Show(IceCream).With(zoom: 0.094, marginH: -0.12),
    ];

    /// <summary>
    /// Margins are added to a base without touching its zoom: rows 1 and 13 both set marginH -0.09
    /// and marginV 0.18 on Base(1), whose zoom is 0.275, and rows 9 and 15 differ in marginV, 0.24
    /// against 0.12. Row 17 is not Base(4) with a material. It leaves out that layout's snapshot
    /// and marginH, so an edit to the pizza base reaches row 6 but not row 17.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Base(1).Scheme(4).With(marginH: -0.09, marginV: 0.18),
        2 => Base(2),
        3 => Group(
            Pea.ByEye(rotation: (-4, 4, 36), snapshot: (0, 25, 0)),
            Hamburger.ByEye(rotation: (15, -1, -36), offset: (0.2, -0.09, -0.09), scale: 1.12))
            .ByEye(zoom: 0.3, marginH: -0.1),
        4 => Group(
            Orange.With(offset: (0, 0.09, 0), scale: 0.95),
            Cherry.With(offset: (0, -0.11, -0.1)))
            .With(zoom: 0.868, marginH: -0.8, marginV: 2.69),
        5 => Group(
            Hamburger.ByEye(rotation: (-9, -3, 21), scale: 1.14),
            Orange.ByEye(rotation: (-45, -32, 17), offset: (0, 0, 0.01)),
            Pea.ByEye(rotation: (4, 1, 17), snapshot: (0, 25, 0)))
            .ByEye(zoom: 0.3, marginH: -0.1),
        6 => Base(4),
        7 => Base(2).Material(MaterialTypeHologram_Red),
        8 => Group(
            Cherry.With(rotation: (308.2099, 50.85435, 258.9799), modelRotation: (-39.52, -3.09, -24.4), offset: (0, 0.15, 0)),
            Pizza.With(rotation: (60.7086, 282.6546, 49.10232)))
            .With(zoom: 0.812, marginV: 0.22),
        9 => Base(5).With(marginV: 0.24),
        10 => Group(
            Pizza.ByEye(rotation: (3, -25, -92), snapshot: (0, -10, -30), offset: (0.04, 0.01, 0.03)),
            Hamburger.ByEye(rotation: (15, 9, 46)),
            Orange.ByEye(rotation: (-53, -27, 15)))
            .ByEye(zoom: 0.3, marginH: -0.1, marginV: 0.1),
        11 => Group(
            Orange.ByEye(rotation: (-6, -24, 8), offset: (0.01, 0.07, -0.06)),
            Cherry.ByEye(rotation: (28, 4, -37), offset: (-0.02, 0, 0.02), scale: 1.15))
            .Material(MaterialTypeSilver).ByEye(zoom: 0.3, marginH: -0.1, marginV: 0.1),
        12 => Group(
            IceCream.ByEye(rotation: (-1, 3, -28), scale: 1.15),
            Pea.ByEye(rotation: (-5, 12, 25), snapshot: (0, 25, 0), offset: (-0.04, -0.07, 0.03)))
            .ByEye(zoom: 0.3, marginH: -0.1),
        13 => Base(1).Material(MaterialTypeRainbow).With(marginH: -0.09, marginV: 0.18),
        14 => Group(
            Cherry.ByEye(rotation: (29, 12, -52), offset: (0, 0.01, -0.01), scale: 1.25),
            IceCream.ByEye(rotation: (3, -5, 17), scale: 1.25),
            Pizza.ByEye(rotation: (12, -32, -99), scale: 1.17))
            .ByEye(zoom: 0.3, marginH: -0.1),
        15 => Base(5).Material(MaterialTypeGrid_AquaBlue).With(marginV: 0.12),
        16 => Group(
            Orange.ByEye(rotation: (-41, -4, -2), offset: (0.04, 0.09, -0.14)),
            Hamburger.ByEye(rotation: (27, -2, 42)))
            .Material(MaterialTypeStripes_AquaRed).ByEye(zoom: 0.3, marginV: 0.1),
        17 => Show(Pizza.With(offset: (0, 0, -0.019))).Material(MaterialTypeGlossyToon_Blue).With(zoom: 0.596),
        18 => Group(
            Pea.With(rotation: (43.6845, 132.5782, 78.41436), snapshot: (0, 0, -272.2)),
            Pizza.With(rotation: (352.2232, 233.9189, 87.74915), snapshot: (0, -56.17, 0), offset: (0, -0.03, 0), scale: 1.06),
            IceCream.With(rotation: (330.7126, 92.06792, 41.33329)))
            .Material(MaterialTypeGold).With(zoom: 0.094, marginH: -0.07),
        _ => null,
    };
}
