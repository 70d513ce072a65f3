/*
 * Sets out the second edition of a pack: five models, a base plan for each, and eighteen level
 * plans. Row starts a plan with BoxedRow for a single model or Group for several, then chains
 * whatever the level needs on top, such as a zoom, a margin or a material. Poses are named either
 * by a quoted string or by a member of FrozenAnimation.AnimationType. Chained words run in order
 * when the plan is applied to a level, so a later one replaces an earlier one on the same setting.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.FrozenAnimation.AnimationType;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// LP_BoxMonsters1 passes the same pack name without an edition, so the edition argument is what
/// differs between the two calls.
/// </summary>
public sealed class LP_BoxMonsters2(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_BoxMonsters", edition: 2)
{
    /// <summary>No scheme has this number, so it shows the colours of the first.</summary>
    private const int TreasureScheme = 19;

    private static readonly ModelPlan Cactus = Model("BoxMonsters2/Zevodur Cactus");
    /// <summary>
    /// Shown alone, Pi has a zoom of 0.2 in its base and in rows 2 and 7. These are separate
    /// numbers, so changing one leaves the others as they are.
    /// </summary>
    private static readonly ModelPlan Pi = Model("BoxMonsters2/Zevodur Pi");
    private static readonly ModelPlan Dino = Model("BoxMonsters2/Zevodur Dino");
    private static readonly ModelPlan Beary = Model("BoxMonsters2/Zevodur Beary");
    /// <summary>
    /// Every plan with Treasure in it also sets TreasureScheme: its base and rows 9, 12, 14, 15 and
    /// 18. The scheme is a setting of the level, so a group names it once, after its models.
    /// </summary>
    private static readonly ModelPlan Treasure = Model("BoxMonsters2/Zevodur Treasure");

    protected override LevelPlan Shared => Nothing.With(zoom: ZevodurZoom);

    /// <summary>
    /// The order is that of each model's first row alone: 1, 2, 4, 6 and 9. Pi's zoom is chained
    /// after configure_Zevodur, so 0.2 replaces any zoom written by that call.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        configure_Zevodur(Cactus),
        configure_Zevodur(Pi).With(zoom: 0.2),
        configure_Zevodur(Dino),
        configure_Zevodur(Beary),
        configure_Zevodur(Treasure).Scheme(TreasureScheme),
    ];

    /// <summary>
    /// Gives null for a number outside 1 to 18. Framing may be split over two calls, as in row 5:
    /// With writes the zoom 0.163, then ByEye writes the margin -0.1 and leaves the zoom alone
    /// because that argument is null. On a level plan ByEye simply calls With, so swapping one for
    /// the other changes no value, only what the reader is told about retuning it. The ByEye calls
    /// inside Group's brackets frame single models instead.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => BoxedRow(Cactus.Pose("Run Forward In Place", 0.544)),
        2 => BoxedRow(Pi.Pose(Mocap_Thinking, 0)).With(zoom: 0.2),
        3 => Group(
            Pi.Pose(Dance_HipHopDancing_10, 0.2896124).ByEye(rotation: (-5, 160, 70), scale: 1.25),
            Cactus.Pose(Sport_Backflip, 0.02621067).ByEye(rotation: (-20, 120, -55), scale: 1.25))
            .With(zoom: 0.236),
        4 => BoxedRow(Dino.Pose(Dance_Breakdance_UprockVar1, 0.908)).With(zoom: 0.385),
        5 => Group(
            Cactus.Pose(Mocap_HandRaising, 0.1089994).ByEye(rotation: (15, 40, -60), scale: 1.15),
            Dino.Pose(Dance_SalsaDancing_3, 0.8591777).ByEye(rotation: (-5, 90, 65), snapshot: (0, 25, 0), scale: 1.15),
            Pi.Pose(Dance_HipHopDancing_5, 0.3594772).With(modelRotation: (0, -15.56, 0)).ByEye(rotation: (10, 90, -35), scale: 1.15))
            .With(zoom: 0.163).ByEye(marginH: -0.1),
        6 => BoxedRow(Beary.Pose("Cast Spell", 0.728)),
        7 => BoxedRow(Pi.Pose("Spin Attack", 0)).Material(MaterialTypeGlossyToon_AquaBlue).Centred().With(zoom: 0.2, marginH: -0.24),
        8 => Group(
            Dino.Pose(Mocap_Jump_JumpingJacks, 0.6372134).ByEye(rotation: (-15, 40, -30), scale: 1.15),
            Beary.Pose(Mocap_Idle_2, 0.8962528).ByEye(rotation: (-20, 80, 25), offset: (0, 0.03, 0), scale: 1.15))
            .ByEye(marginH: -0.1),
        9 => BoxedRow(Treasure.Pose(Dance_HipHopDancing_1, 0.269)).Scheme(TreasureScheme).ByEye(marginV: 0.1),
        10 => Group(
            Beary.Pose(Mocap_Jump_Jumping, 0.896134).ByEye(rotation: (-25, 110, -55), scale: 1.15),
            Cactus.Pose(Dance_Breakdance_1990, 0.1477642).With(modelRotation: (0, 109.3, 0))
                .ByEye(rotation: (5, 50, 40), offset: (0, 0.03, 0), scale: 1.15),
            Dino.Pose(Dance_HipHopDancing_BboyHipHopMove1, 0.5884615).ByEye(rotation: (15, 50, -30), scale: 1.15))
            .ByEye(marginH: -0.1),
        11 => BoxedRow(Dino.Pose(Dance_SillyDancing_2, 0.513)).Material(MaterialTypeSilver),
        12 => Group(
            Treasure.Pose(Mocap_Walking, 0.622).ByEye(rotation: (-10, 230, -60), scale: 1.25),
            Pi.Pose("Idle 02", 0.461).ByEye(rotation: (-25, 210, 60), scale: 1.25))
            .Scheme(TreasureScheme).With(zoom: 0.2).ByEye(marginH: -0.1),
        13 => BoxedRow(Cactus.Pose(Mocap_Speedbag, 0.29)).Material(MaterialTypeBlackAluminum).Centred().Light(1),
        14 => Group(
            Dino.Pose(Mocap_Cheering, 0.7238435).With(rotation: (324.3344, 143.5058, 46.28654)),
            Treasure.Pose(Sport_LegSweep, 0.8270315).With(rotation: (17.70048, 235.954, 275.078), snapshot: (0, 81, 0)),
            Beary.Pose("", 0.8119888).With(rotation: (330.2005, 113.4669, 110.455)))
            .Scheme(TreasureScheme).With(marginH: -0.1),
        15 => BoxedRow(Treasure.Pose("Jump W Root", 0.444)).Material(MaterialTypeRainbow).Scheme(TreasureScheme),
        16 => Group(
            Dino.Pose(Dance_JazzDancing_1, 0.03590739).ByEye(rotation: (5, 140, -45), scale: 1.3),
            Cactus.Pose(Dance_Breakdance_UprockVar1, 0.3222279).ByEye(rotation: (-5, 120, 50), scale: 1.3))
            .Material(MaterialTypeGrid_Yellow),
        17 => BoxedRow(Beary.Pose(Dance_TwistDance, 0.194)).Material(MaterialTypeStripes_AquaBlue).Centred(),
        18 => Group(
            Pi.Pose(Mocap_DrunkIdleVariation_1, 0.3693384).With(rotation: (355.2643, 214.4549, 90.59), scale: 1.3),
            Beary.Pose(Dance_Breakdance_Uprock, 0.254358)
                .With(rotation: (356.3331, 57.34402, 335.3839), snapshot: (0, 57.72, 0), offset: (0, 0.06, 0), scale: 1.3),
            Treasure.Pose(Dance_JazzDancing_2, 0.7760737).With(rotation: (82.6, 163.3, 73.1), scale: 1.3))
            .Material(MaterialTypeGold).Scheme(TreasureScheme).With(marginH: -0.1),
        _ => null,
    };
}
