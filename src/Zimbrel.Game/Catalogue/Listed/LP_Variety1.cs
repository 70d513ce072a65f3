/*
 * Plans levels around five unrelated models, with Row building its plans without a Bases table.
 * Plans needed by more than one level are held elsewhere: LoneCrystal serves levels 9 and 15, and
 * configure_Question serves level 13 and the fallback arm. The remaining arms start from the model
 * fields and add pose, placement, material or scheme for that level.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// The edition argument is left out, so the base constructor's default applies, whereas LP_Variety2
/// and LP_Variety3 pass the same pack name with editions 2 and 3.
/// </summary>
public sealed class LP_Variety1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Variety")
{
    /// <summary>
    /// The half turn is stored as modelRotation, so it stays in place when a group sets rotation,
    /// as level 3 does with (15, 20, -55).
    /// </summary>
    private static readonly ModelPlan Question = Model("Variety1/Question").With(modelRotation: (0, 180, 0));
    private static readonly ModelPlan Chicken = Model("Variety1/Toon Chicken");
    private static readonly ModelPlan Bear = Model("Variety1/BEAR");
    private static readonly ModelPlan Fiery = Model("Variety1/Zevodur Fiery");
    private static readonly ModelPlan Crystal = Model("Variety1/crystal_17_2_Fix");

    /// <summary>
    /// Must stay below Crystal: static fields are initialised in textual order, and reading Crystal
    /// before it is set would throw while the type loads. The 1.1 stretch along y belongs to the
    /// lone crystal; the groups in levels 12 and 14 start from Crystal and stay unstretched.
    /// </summary>
    private static readonly LevelPlan LoneCrystal = Show(Crystal.ByEye(deformation: (1, 1.1, 1))).Centred().ByEye(zoom: 0.2, marginH: -0.04);

    /// <summary>
    /// The result is not nullable here, because the last arm answers for every number without its
    /// own arm. Level 1 lands there, and so would 0 or 19, all giving the Question plan with
    /// Scheme(5). SideView is added per use of Chicken, not in its field, which lets level 7 go
    /// without it.
    /// </summary>
    protected override LevelPlan Row(int number) => number switch
    {
        2 => Show(Chicken.Pose("Walk In Place", 0.523).SideView())
            .AvoidCuts((0.1666667, -0.005, 0.01), (0.6153846, -0.012, 0.01)).ByEye(zoom: 0.4, marginH: -0.12),
        3 => Group(
            Chicken.Pose("Eat", 0.514).SideView().ByEye(rotation: (-20, 65, 15), scale: 1.25),
            Question.ByEye(rotation: (15, 20, -55), scale: 1.25))
            .Scheme(10),
        4 => Show(Bear).Centred(),
        5 => Group(
            Question.With(rotation: (11.6, 348, 144.4), offset: (0, -0.04, 0), scale: 1.44),
            Bear.With(rotation: (314.067, 168.308, 75.27435), scale: 1.4),
            Chicken.Pose("Idle", 0.197).SideView().With(rotation: (-49.7, 260.1, 110.5), scale: 1.29)),
        6 => configure_Zevodur(Fiery.Pose("Idle", 1)),
        7 => Show(Chicken.Pose("Run In Place", 0.235).With(deformation: (1, 1.61, 1), modelRotation: (0, -9.9, 0)))
            .Material(MaterialTypeSilver).With(zoom: 0.683, marginH: -0.18),
        8 => Group(
            Bear.ByEye(rotation: (-10, 335, -30), scale: 1.1),
            Fiery.Pose("Walk Forward In Place", 0.626).ByEye(rotation: (10, 25, 30), scale: 1.17))
            .ByEye(zoom: 0.3),
        9 => LoneCrystal,
        10 => Group(
            Fiery.Pose("Attack 02", 0.604).ByEye(rotation: (10, 25, 30), scale: 1.2),
            Question.ByEye(rotation: (-15, 340, -120), offset: (0, 0.03, 0), scale: 1.2),
            Bear.ByEye(rotation: (10, 20, -30), offset: (0, 0.03, 0), scale: 1.2)),
        11 => Show(Bear).Material(MaterialTypeBrass).Scheme(7).Centred(),
        12 => Group(
            Crystal.ByEye(rotation: (20, 10, 45), scale: 1.16),
            Chicken.Pose("Walk In Place", 0.556).SideView().ByEye(rotation: (-15, 310, -20), scale: 1.25))
            .ByEye(zoom: 0.3),
        13 => configure_Question().Material(MaterialTypeGrid_AquaGreen),
        14 => Group(
            Bear.ByEye(rotation: (10, 340, -50), offset: (0, -0.06, 0), scale: 1.15),
            Crystal.ByEye(rotation: (20, 30, 70), offset: (0.04, 0.01, 0), scale: 1.1),
            Fiery.Pose("Walk Forward In Place", 0.493).ByEye(rotation: (10, 25, -35), offset: (0, 0.06, 0), scale: 1.2))
            .ByEye(zoom: 0.3),
        15 => LoneCrystal.Material(MaterialTypeCooper),
        16 => Group(
            Bear.ByEye(rotation: (10, 20, 40), offset: (0, -0.03, 0), scale: 1.25),
            Question.ByEye(rotation: (-20, 340, -120), scale: 1.25))
            .Material(MaterialTypeBlueAluminum).Scheme(11),
        17 => configure_Zevodur(Fiery.Pose("Attack 02", 0.269)).Material(MaterialTypeRainbow),
        18 => Group(
            Chicken.Pose("Turn Head", 0.474).SideView().ByEye(rotation: (15, 300, 35), scale: 1.2),
            Fiery.Pose("Attack 02", 0.604).ByEye(rotation: (10, 20, -35), offset: (0, 0.03, 0), scale: 1.2),
            Bear.ByEye(rotation: (5, 335, 40), offset: (0, 0.03, 0), scale: 1.2))
            .Material(MaterialTypeGold),
        _ => configure_Question().Scheme(5),
    };

    /// <summary>
    /// Holds the framing and the five AvoidCuts entries in one place, so level 1 and level 13 stay
    /// alike apart from scheme and material. The entries were given for this model at this
    /// placement, so recheck them if Question's modelRotation or the zoom changes.
    /// </summary>
    private static LevelPlan configure_Question() => Show(Question).Centred().With(zoom: -0.322)
        .AvoidCuts((0.3333333, 0.02, 0.01), (0.28, 0.025, 0.024), (0.237, -0.035, 0.022), (0.8, 0.01, 0.01), (0.1538462, -0.02, 0.0001));
}
