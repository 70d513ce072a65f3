/*
 * Plans eighteen levels from five characters, each frozen at a chosen moment of an animation. The
 * model fields hold no pose, so the entries in Bases and the arms of Row add one where it is
 * wanted, then place the character. Row answers for a level number with a base, a lone character
 * or a group of two or three. Poses come either from a model's own clip, named by a string, or
 * from a shared motion, named by an AnimationType value.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.FrozenAnimation.AnimationType;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Toons1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Toons")
{
    /// <summary>
    /// Kept free of pose and placement because the uses differ: level 5 freezes this character in
    /// Mocap_Cheering at 0.866, and level 13 in Dance_RumbaDancing_1 at 0.36. Words added there
    /// build new plans and leave this one as it was.
    /// </summary>
    private static readonly ModelPlan Archer = Model("Toons1/Archer Girl FirstLoad");
    private static readonly ModelPlan Yeti = Model("Toons1/Undead Yeti Strong");
    private static readonly ModelPlan Wizard = Model("Toons1/Wizard Wade");
    private static readonly ModelPlan Captain = Model("Toons1/Captain Spacey");
    private static readonly ModelPlan Ninja = Model("Toons1/Ninja Go Vanish");

    /// <summary>
    /// Entries are reached by position from 1, so Base(4) is Captain, used by level 6. The number
    /// after a clip is a share of its length: Yeti stands 0.593 of the way through "Idle".
    /// SliceMaterial is set on the Ninja entry, so levels 9 and 15, which show Ninja directly, do
    /// not get it.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Archer.Pose("WalkForward", 0.328).With(rotation: (0, -10, 0))).With(zoom: 0.2),
        Show(Yeti.Pose("Idle", 0.593).With(rotation: (0, 242.9, 0))).With(zoom: 0.2),
        Show(Wizard.Pose("Run", 0.781).With(rotation: (0, -7, 0))).With(zoom: 0.522),
        Show(Captain.Pose("Wave", 0.338).With(rotation: (0, -117.5, 0))).With(zoom: 0.2),
        Show(Ninja).SliceMaterial(MaterialTypeTransparentToon).With(zoom: 0.2),
    ];

    /// <summary>
    /// A string clip is looked up with AnimationType.Default, while a motion given without a clip
    /// uses the clip "Take", so the two forms are not interchangeable. In level 18 With sets scale
    /// 1.1 and ByEye then sets the rotation; ByEye forwards to With, where an omitted value keeps
    /// what the asset has, so 1.1 survives. Level 12 leaves Ninja unplaced and fits Yeti to it with
    /// offset and scale. Numbers outside 1 to 18 give null.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Base(1),
        2 => Base(2),
        3 => Group(
            Yeti.Pose("Wave", 0.593).ByEye(rotation: (25, 33, 73), scale: 1.35),
            Archer.Pose(Mocap_Look_Around, 0.503).ByEye(rotation: (-21, -62, -53), scale: 1.3))
            .ByEye(zoom: 0.3),
        4 => Base(3),
        5 => Group(
            Archer.Pose(Mocap_Cheering, 0.866).With(rotation: (3.443745, 69.23909, 7.659677), offset: (0.03, 0.08, -0.06), scale: 1.66),
            Wizard.Pose("Jump", 0.781).With(rotation: (307.2021, 289.0331, 325.06), offset: (0, 0.05, 0), scale: 1.3),
            Yeti.Pose(Sport_Boxing_1, 0.37).With(rotation: (343.5174, 286.99, 94.95331), scale: 1.27))
            .With(zoom: 0.23),
        6 => Base(4),
        7 => Show(Yeti.Pose(Mocap_Walking, 0.933)).Material(MaterialTypeRainbow).ByEye(zoom: 0.2),
        8 => Group(
            Wizard.Pose("Run", 0.221).ByEye(rotation: (-20, 35, -46), scale: 1.21),
            Captain.Pose("RunRight", 0.338).ByEye(rotation: (4, -31, 80), scale: 1.3))
            .ByEye(zoom: 0.3),
        9 => Show(Ninja.Pose(Mocap_NinjaIdle_1, 0.39).ByEye(offset: (0, 0, 0.02))).ByEye(zoom: 0.2),
        10 => Group(
            Captain.Pose(Mocap_Hang_MovingWhileHanging, 0.833).ByEye(rotation: (45, 39, 71), scale: 1.34),
            Archer.Pose(Dance_RumbaDancing_1, 0.001).ByEye(rotation: (27, -39, -48), offset: (0, 0.05, 0), scale: 1.28),
            Wizard.Pose(Mocap_Magic_Attack, 0.149).ByEye(rotation: (-26, 15, -45), scale: 1.23))
            .ByEye(zoom: 0.3),
        11 => Show(Wizard.Pose(Mocap_Magic_Attack, 0).With(rotation: (0, -7, 0))).Material(MaterialTypeWhiteAluminum).ByEye(zoom: 0.4),
        12 => Group(
            Ninja.Pose("Fall", 1),
            Yeti.Pose("Roll", 0.278).With(rotation: (5.22, 242.98, -1.3), offset: (0, -0.04, 0), scale: 1.64))
            .With(zoom: 0.288),
        13 => Show(Archer.Pose(Dance_RumbaDancing_1, 0.36).With(rotation: (0, -10, 0))).Material(MaterialTypeSilver).ByEye(zoom: 0.45),
        14 => Group(
            Wizard.Pose("Wave", 0.775).ByEye(rotation: (-20, 0, 48), scale: 1.39),
            Ninja.Pose(Mocap_Look_OverShoulder, 0.075).ByEye(rotation: (-15, -84, -32), scale: 1.08),
            Captain.Pose(Dance_JazzDancing_1, 0.097).ByEye(rotation: (-14, 38, 80), scale: 1.23))
            .ByEye(zoom: 0.3),
        15 => Show(Ninja.Pose(Dance_DancingMaraschinoStep, 0)).Material(MaterialTypeRedAluminum).ByEye(zoom: 0.2),
        16 => Group(
            Wizard.Pose("RunRight", 0.246).ByEye(rotation: (-20, 21, -28), scale: 1.37),
            Archer.Pose(Sport_Boxing_1, 0.317).ByEye(rotation: (-23, -34, 68), scale: 1.39))
            .Material(MaterialTypeGlossyToon_Yellow).ByEye(zoom: 0.3),
        17 => Show(Captain.Pose(Mocap_Cheering, 0.096).With(offset: (0, 0, -0.1))).Material(MaterialTypeHologram_Blue).With(zoom: -0.015),
        18 => Group(
            Yeti.Pose("Run", 0.203).With(scale: 1.1).ByEye(rotation: (18, -25, -63)),
            Captain.Pose("Run", 0.84).With(scale: 1.1).ByEye(rotation: (-26, -35, 60)),
            Wizard.Pose("Run", 0.219).With(scale: 1.1).ByEye(rotation: (-24, 37, -54)))
            .Material(MaterialTypeGold).ByEye(zoom: 0.3),
        _ => null,
    };
}
