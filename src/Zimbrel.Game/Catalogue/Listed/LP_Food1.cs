/*
 * Supplies the levels of a pack of six food models. The static plans fix how each model is turned,
 * Shared holds the setting common to the pack, and Bases lists five starting layouts. Row maps the
 * numbers 1 to 18 to levels, partly by taking a layout through Base and adding to it, partly by
 * building a new Show or Group, and gives null for other numbers. An edit in Bases therefore also
 * changes the rows that call Base.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// Leaves out the edition argument, so PlannedPack applies its own default for it.
/// </summary>
public sealed class LP_Food1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Food")
{
    /// <summary>
    /// The modelRotation is part of the plan itself, so Bases and the rows start from the turned
    /// model and needn't repeat it.
    /// </summary>
    private static readonly ModelPlan Cake = Model("Food1/Cake.FBX").With(modelRotation: (0, -180, 0));
    /// <summary>
    /// Row 5 gives its own modelRotation with -36.16 as the last angle instead of -35.8; a change
    /// here has to be weighed against that row.
    /// </summary>
    private static readonly ModelPlan Banana = Model("Food1/banana.FBX").With(modelRotation: (0, 47.6, -35.8));
    private static readonly ModelPlan Carrot = Model("Food1/carrot.FBX").With(modelRotation: (-47.18, -34.73, 14.84));
    private static readonly ModelPlan Mushroom = Model("Food1/mushroom.FBX").With(modelRotation: (0, 0, -21.86));
    private static readonly ModelPlan Watermelon = Model("Food1/watermelon.FBX").With(modelRotation: (0, 51.9, -28.35));
    private static readonly ModelPlan Donuts = Model("Food1/Donuts").With(modelRotation: (-9, 0, 0));

    /// <summary>
    /// A plan without models that carries only the centring, which is why no row or base in this
    /// class calls Centred itself.
    /// </summary>
    protected override LevelPlan Shared => Nothing.Centred();

    /// <summary>
    /// Row refers to these by position, counting from 1, so inserting or reordering entries changes
    /// the levels that call Base. Six models fit in five entries because Carrot and Mushroom share
    /// the third.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Cake.With(offset: (0, 0, -0.02))).Scheme(7).With(zoom: 0.5),
        Show(Banana).Scheme(4).With(zoom: 0.638),
        Group(
            Carrot.With(offset: (0, 0.03, 0)),
            Mushroom)
            .With(zoom: 0.185, marginH: -0.36),
        Show(Watermelon.With(deformation: (1, 1, 2))).With(zoom: 0.589),
        Show(Donuts).With(zoom: 0.5, marginH: -0.16),
    ];

    /// <summary>
    /// Base(1) is the cake with Scheme(7) and Base(2) the banana with Scheme(4). Row 4 shows how a
    /// base is adapted: it takes Base(3), gives the zoom of 0.185 again and sets marginH to -0.15
    /// where the base has -0.36. Rows 7, 9 and 15 start from Show instead, so they name their own
    /// scheme and zoom. Material is set on the finished level, not on a model, so in row 11 one
    /// material covers both carrot and mushroom.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Base(1).ByEye(zoom: 0.5),
        2 => Base(2),
        3 => Group(
            Banana.ByEye(rotation: (13, -23, 33), offset: (-0.02, 0.03, 0.01), scale: 1.16),
            Cake.ByEye(rotation: (-19, -1, 24), scale: 1.15))
            .Scheme(7).ByEye(zoom: 0.5),
        4 => Base(3).ByEye(zoom: 0.185, marginH: -0.15),
        5 => Group(
            Cake.With(rotation: (9.2, 267.47, 240.1), scale: 1.15),
            Carrot.With(rotation: (289.0091, 277.3077, 118.7854), offset: (0, 0.04, 0)),
            Banana.With(rotation: (54.85099, 308.1637, 313.1956), modelRotation: (0, 47.6, -36.16), scale: 1.37))
            .With(zoom: 0.638),
        6 => Base(4).ByEye(zoom: 0.589),
        7 => Show(Banana).Material(MaterialTypeCooper).Scheme(4).ByEye(zoom: 0.638),
        8 => Group(
            Mushroom.With(rotation: (5.816805, 57.26121, 143.6874), offset: (-0.14, -0.01, 0.02), scale: 1.18),
            Watermelon.With(rotation: (347.8645, 90.60604, 117.1844), scale: 1.27))
            .With(zoom: 0.69),
        9 => Show(Donuts).Scheme(16).ByEye(zoom: 0.5, marginH: -0.08),
        10 => Group(
            Watermelon.ByEye(rotation: (31, -44, -14), scale: 1.26),
            Cake.ByEye(rotation: (-17, 0, -27), offset: (0.01, -0.01, -0.01), scale: 1.23),
            Carrot.ByEye(rotation: (37, 52, -21), offset: (0, 0.01, 0), scale: 1.25))
            .Scheme(7).ByEye(zoom: 0.5),
        11 => Group(
            Carrot.ByEye(rotation: (52, 44, 33), offset: (-0.06, 0.02, -0.02), scale: 1.24),
            Mushroom.ByEye(rotation: (11, 12, 7), scale: 1.14))
            .Material(MaterialTypeGlossyToon_AquaBlue).ByEye(zoom: 0.3, marginH: -0.1),
        12 => Group(
            Donuts.With(rotation: (78.59698, 49.36575, 331.0653), offset: (0, 0.06, 0), scale: 1.12),
            Banana.With(rotation: (8.850214, 27.33629, 0.5222825), offset: (-0.23, -0.04, -0.06), scale: 1.24))
            .Scheme(4).With(zoom: 0.638),
        13 => Base(1).Material(MaterialTypeStripes_AquaGreen).ByEye(zoom: 0.5),
        14 => Group(
            Mushroom.ByEye(rotation: (7, 15, 9)),
            Donuts.ByEye(rotation: (10, -1, 19)),
            Watermelon.ByEye(rotation: (31, -39, -8), scale: 1.25))
            .ByEye(zoom: 0.5),
        15 => Show(Donuts).Material(MaterialTypeHologram_Blue).Scheme(1).ByEye(zoom: 0.5, marginH: -0.08),
        16 => Group(
            Carrot.ByEye(rotation: (40, 51, -21), offset: (0.01, 0.04, -0.01), scale: 1.14),
            Cake.ByEye(rotation: (-18, 0, -21), scale: 1.15))
            .Material(MaterialTypeSilver).Scheme(11).ByEye(zoom: 0.5),
        17 => Base(4).Material(MaterialTypeRainbow).ByEye(zoom: 0.589),
        18 => Group(
            Banana.ByEye(rotation: (32, -19, -12), scale: 1.25),
            Watermelon.ByEye(rotation: (23, -36, 44), scale: 1.25),
            Donuts.ByEye(rotation: (7, 0, -23), offset: (0, 0.02, 0.01), scale: 1.23))
            .Material(MaterialTypeGold).Scheme(4).ByEye(zoom: 0.5),
        _ => null,
    };
}
