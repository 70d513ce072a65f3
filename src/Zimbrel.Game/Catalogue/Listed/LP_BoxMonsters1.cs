/*
 * Describes the levels of a pack of five posed models as a table of plans. Row turns a level
 * number into a plan built from one model with BoxedRow, or from two or three with Group, and
 * chains words for material, scheme or centring. Bases gives one plan for each model, and Shared
 * gives a zoom. Words chained on a plan touch no level yet: they gather writes that run later in
 * the same order, so the last word on a setting wins.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_BoxMonsters1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_BoxMonsters")
{
    /// <summary>
    /// These plans are static, so every instance of the pack and every row starts from the same
    /// five objects.
    /// </summary>
    private static readonly ModelPlan Buck = Model("BoxMonsters1/Zevodur Buck");
    /// <summary>
    /// Frost is posed twice wherever it is used below: a main pose, then "Flap" with animator: 1.
    /// </summary>
    private static readonly ModelPlan Frost = Model("BoxMonsters1/Zevodur Frost");
    private static readonly ModelPlan Bully = Model("BoxMonsters1/Zevodur Bully");
    private static readonly ModelPlan Panda = Model("BoxMonsters1/Zevodur Panda");
    private static readonly ModelPlan Swine = Model("BoxMonsters1/Zevodur Swine");

    /// <summary>
    /// Only the zoom is written, because a margin left null keeps the value the level already has.
    /// </summary>
    protected override LevelPlan Shared => Nothing.With(zoom: ZevodurZoom);

    /// <summary>
    /// Listed in the order in which Row first shows each model alone: levels 1, 2, 4, 6 and 9.
    /// Frost goes through BoxedRow with its two poses instead of through configure_Zevodur. The
    /// array is built anew on each read.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        configure_Zevodur(Buck),
        BoxedRow(Frost.Pose("Walk Forward In Place 02", 1).Pose("Flap", 0, animator: 1)),
        configure_Zevodur(Bully),
        configure_Zevodur(Panda),
        configure_Zevodur(Swine),
    ];

    /// <summary>
    /// Only the arm for the given number is evaluated, and a number outside 1 to 18 gives null. A
    /// group uses only models that an earlier row showed alone: 10 joins Panda, Buck and Bully,
    /// first seen in 6, 1 and 4. Words inside Group's brackets belong to one model, while those
    /// after the closing bracket are for the whole level, like Material and Scheme in 16.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => BoxedRow(Buck.Pose("Hi", 0)).Scheme(5),
        2 => BoxedRow(Frost.Pose("Walk Forward In Place 02", 0.231).Pose("Flap", 0, animator: 1)).Scheme(3),
        3 => Group(
            Frost.Pose("Spin Attack", 1).Pose("Flap", 0.382, animator: 1).ByEye(rotation: (-15, 110, -35), scale: 1.25),
            Buck.Pose("Cast Spell", 0.081).ByEye(rotation: (-25, 180, 35), scale: 1.25)),
        4 => BoxedRow(Bully.Pose("Dash Forward In Place", 0.526).With(rotation: (-15.94, 0, 0), offset: (0, 0, -0.12))),
        5 => Group(
            Buck.Pose("Strafe Right In Place", 0.931).With(rotation: (351.8471, 349.9635, 276.5283), offset: (-0.06, 0, 0), scale: 1.1),
            Bully.Pose("Run Forward In Place", 0.329).With(rotation: (19.51209, 255.4065, 105.7562), offset: (0, -0.03, 0), scale: 1.1),
            Frost.Pose("Walk Forward In Place", 0.734).Pose("Flap", 0.422, animator: 1)
                .With(rotation: (341.2451, 210.9235, 78.99722), offset: (0, 0, 0.12), scale: 1.1)),
        6 => BoxedRow(Panda.Pose("Idle Relax", 0)),
        7 => BoxedRow(Frost.Pose("Roar", 0.271).Pose("Flap", 0.514, animator: 1)).Material(MaterialTypeRainbow),
        8 => Group(
            Bully.Pose("Projectile Attack", 0.22).ByEye(rotation: (-10, 140, 40), offset: (0, -0.03, 0), scale: 1.25),
            Panda.Pose("Spin Attack", 0).ByEye(rotation: (-15, 120, -70), scale: 1.25))
            .Scheme(8),
        9 => BoxedRow(Swine.Pose("Run Forward In Place", 0)),
        10 => Group(
            Panda.Pose("Idle 02", 0.624).ByEye(rotation: (10, 320, -45), scale: 1.3),
            Buck.Pose("Strafe Left In Place", 0.405).ByEye(rotation: (0, 350, 45), scale: 1.3),
            Bully.Pose("Idle Relax", 0.168).ByEye(rotation: (-10, 290, -70), scale: 1.3)),
        11 => BoxedRow(Bully.Pose("Cast Spell", 0.665)).Material(MaterialTypeHologram_Red).Scheme(5),
        12 => Group(
            Swine.Pose("Strafe Left In Place", 0.659).ByEye(rotation: (-25, 180, 35), scale: 1.3),
            Frost.Pose("Hi", 1).Pose("Flap", 0.185, animator: 1).ByEye(rotation: (-20, 140, -55), scale: 1.3))
            .Scheme(4),
        13 => BoxedRow(Buck.Pose("Spin Attack", 0)).Material(MaterialTypeSilver).Centred(),
        14 => Group(
            Bully.Pose("Take Damage", 0.434).ByEye(rotation: (-15, 310, -70), scale: 1.15),
            Swine.Pose("Run Backward W Root 02", 0.491).ByEye(rotation: (5, 310, 45), scale: 1.15),
            Panda.Pose("Attack 01", 0.208).ByEye(rotation: (0, 310, -60))),
        15 => BoxedRow(Swine.Pose("Walk Forward In Place 02", 0.265)).Material(MaterialTypeGrid_Yellow).Scheme(9),
        16 => Group(
            Bully.Pose("Jump W Root", 0.358).ByEye(rotation: (0, 40, 40), scale: 1.2),
            Buck.Pose("Spin Attack", 0).ByEye(rotation: (-20, 130, -70), scale: 1.2))
            .Material(MaterialTypeBlackAluminum).Scheme(3),
        17 => BoxedRow(Panda.Pose("Strafe Left In Place", 0)).Material(MaterialTypeGlossyToon_AquaBlue),
        18 => Group(
            Frost.Pose("Idle Relax", 0.266).Pose("Flap", 0.844, animator: 1).With(rotation: (322.5592, 284.7091, 141.4739), scale: 1.3),
            Panda.Pose("Run Forward In Place", 0.48).With(rotation: (311.5611, 270.0435, 164.584), offset: (0, 0, -0.15), scale: 1.24),
            Swine.Pose("Attack 02", 0.399).With(rotation: (355.7873, 302.3167, 69.0423), scale: 1.22))
            .Material(MaterialTypeGold),
        _ => null,
    };
}
