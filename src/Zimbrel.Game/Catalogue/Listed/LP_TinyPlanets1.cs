/*
 * Plans eighteen levels around five planet models. Row picks a plan by level number: some levels
 * come from Bases through Base, others group two or three planets at their own angles, and levels
 * 7 and 15 build a lone planet afresh. Lone planets pass through Spinning, which adds the closing
 * animation, while groups do not. The model fields are shared starting points; since a word on a
 * ModelPlan gives a new plan, an offset or scale set for one level does not leak into another.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.Level.EndAnimationType;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_TinyPlanets1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_TinyPlanets")
{
    /// <summary>
    /// The model's own turn lives in modelRotation, apart from the rotation that groups set. Level
    /// 3 gives Orange a rotation and scale 1.25, and (-5, 0, -113.4) still applies underneath.
    /// </summary>
    private static readonly ModelPlan Orange = Model("TinyPlanets1/orange_planet").With(modelRotation: (-5, 0, -113.4));
    private static readonly ModelPlan Egypt = Model("TinyPlanets1/egipt");
    private static readonly ModelPlan Ice = Model("TinyPlanets1/ice").With(modelRotation: (-90, 0, 0));
    private static readonly ModelPlan Forest = Model("TinyPlanets1/forest").With(modelRotation: (-90, 0, 0));
    /// <summary>
    /// A later modelRotation replaces these angles whole instead of adding to them: level 15 ends
    /// at (-19.73, -0.84, 17), with nothing left of -16.37 or 40.1.
    /// </summary>
    private static readonly ModelPlan Pine = Model("TinyPlanets1/pine").With(modelRotation: (-16.37, 0, 40.1));

    protected override LevelPlan Shared => Nothing.Centred().NotRecentred();

    /// <summary>
    /// Base counts from 1, so the order here is part of the contract: Base(3) is Ice and serves
    /// levels 4 and 11. Moving an entry changes the levels that name it by number. The 1.1 offset
    /// on Orange belongs to this entry alone, so groups start without it.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Spinning(Orange.With(offset: (1.1, 0, 0))).With(zoom: 0.635, marginH: -0.31, marginV: -0.21),
        Spinning(Egypt).NotCentredVertically().With(zoom: 0.423, marginH: -0.9),
        Spinning(Ice).With(zoom: 0.521, marginH: -0.25),
        Spinning(Forest).With(zoom: 0.47, marginH: -1.73),
        Spinning(Pine).With(zoom: 0.779, marginH: -0.14, marginV: -0.12),
    ];

    /// <summary>
    /// Level 7 does not start from Base(2), so it lacks that entry's NotCentredVertically and
    /// states its own zoom of 1 in place of 0.423. Numbers outside 1 to 18 give null.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Base(1),
        2 => Base(2),
        3 => Group(
            Egypt.With(rotation: (17.81895, 302.9118, 223.202), scale: 1.1),
            Orange.With(rotation: (30.82062, 47.91, 201.7939), scale: 1.25))
            .With(zoom: 0.39, marginH: -0.32),
        4 => Base(3),
        5 => Group(
            Orange.ByEye(rotation: (10, 105, 75), scale: 1.4),
            Ice.ByEye(rotation: (35, 40, 45)),
            Egypt.ByEye(rotation: (-10, 80, -30), scale: 1.1))
            .Scheme(11).ByEye(zoom: 0.4),
        6 => Base(4),
        7 => Spinning(Egypt.With(modelRotation: (28.3857, 20.24842, 266.0067))).Material(MaterialTypeRainbow).With(zoom: 1, marginH: -0.36),
        8 => Group(
            Ice.ByEye(rotation: (10, -50, -90), scale: 1.3),
            Forest.ByEye(rotation: (15, -50, -70), scale: 1.3))
            .ByEye(zoom: 0.4),
        9 => Base(5),
        10 => Group(
            Forest.ByEye(rotation: (5, -60, -35), scale: 1.4),
            Orange.ByEye(rotation: (35, 85, 90), offset: (0, 0.04, 0)),
            Ice.ByEye(rotation: (-30, 45, 90), scale: 1.05))
            .ByEye(zoom: 0.4),
        11 => Base(3).Material(MaterialTypeSilver),
        12 => Group(
            Pine.ByEye(rotation: (5, -160, 90), scale: 1.25),
            Egypt.ByEye(rotation: (40, -140, -50), scale: 1.25))
            .ByEye(zoom: 0.4),
        13 => Base(1).Material(MaterialTypeGlossyToon_AquaGreen),
        14 => Group(
            Ice.ByEye(rotation: (30, -45, 150), scale: 1.25),
            Pine.ByEye(rotation: (-75, -55, -30), offset: (0, 0.02, 0), scale: 1.4),
            Forest.ByEye(rotation: (20, 35, 65), scale: 1.3))
            .ByEye(zoom: 0.4),
        15 => Spinning(Pine.With(modelRotation: (-19.73, -0.84, 17))).Material(MaterialTypeCooper).With(zoom: 0.779, marginH: -0.14, marginV: -0.12),
        16 => Group(
            Ice.ByEye(rotation: (-50, -10, -175), scale: 1.3),
            Orange.ByEye(rotation: (-55, -30, -40), scale: 1.35))
            .Material(MaterialTypeHologram_Blue).Scheme(1).ByEye(zoom: 0.4),
        17 => Base(4).Material(MaterialTypeBasicColor_AquaBlue),
        18 => Group(
            Egypt.ByEye(rotation: (45, -25, -30), scale: 1.05),
            Forest.ByEye(rotation: (50, 10, 35), offset: (0, -0.02, 0), scale: 1.1),
            Pine.ByEye(rotation: (-70, 115, 145), scale: 1.05))
            .Material(MaterialTypeGold).ByEye(zoom: 0.4),
        _ => null,
    };

    private static LevelPlan Spinning(ModelPlan planet) => Show(planet).End(Rotate);
}
