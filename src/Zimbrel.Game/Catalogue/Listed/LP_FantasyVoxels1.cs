/*
 * Supplies the levels of a pack built from five posed figures. Each figure is held once as a
 * static ModelPlan, and Bases and Row chain poses, rotations, zoom, margins and materials onto
 * those plans. Row answers the numbers 1 to 18 and returns null for the rest; it uses Show for a
 * figure alone and Group for pairs and trios. It writes its plans out in full and doesn't call
 * Base, so an edit in Bases doesn't carry over to Row.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.FrozenAnimation.AnimationType;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// Hands id and mode straight to PlannedPack. The pack name has no trailing 1, while the folder in
/// the model paths does.
/// </summary>
public sealed class LP_FantasyVoxels1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_FantasyVoxels")
{
    /// <summary>
    /// The figures' static plans hold no pose or rotation, so a level that wants one adds it. The
    /// pose at 0.053 is written in both Bases and row 1 and has to be changed in both places to
    /// stay the same.
    /// </summary>
    private static readonly ModelPlan Witch = Model("FantasyVoxels1/Witch");
    private static readonly ModelPlan Sailor = Model("FantasyVoxels1/Sailor_touko");
    private static readonly ModelPlan Knight = Model("FantasyVoxels1/Knight");
    private static readonly ModelPlan Sweater = Model("FantasyVoxels1/Sweater_yuika");
    private static readonly ModelPlan Otome = Model("FantasyVoxels1/SengokuOtome");

    /// <summary>
    /// The expression body builds a new array on each read. The order follows the rows where each
    /// figure first stands alone: Witch in 1, Sailor in 2, Knight in 4, Sweater in 6 and Otome in
    /// 9.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Witch.Pose(Mocap_Magic_Attack, 0.053)).With(zoom: 0.519, marginH: -0.12),
        Show(Sailor),
        Show(Knight),
        Show(Sweater),
        Show(Otome),
    ];

    /// <summary>
    /// Pairs fall on 3, 8, 12 and 16, trios on 5, 10, 14 and 18, and a figure has had a row alone
    /// before it joins a group: Sweater is alone in 6 and beside Knight in 8. Where a call sits
    /// decides what it covers. In row 8 the offset of 0.02 belongs to Knight, while the zoom of 0.3
    /// follows the closing bracket of Group and covers the pair. Pose positions stay between 0 and
    /// 1, and row 13 uses the end value 1.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Show(Witch.Pose(Mocap_Magic_Attack, 0.053).With(modelRotation: (0, 60, 0))).With(zoom: 0.63, marginH: -0.12),
        2 => Show(Sailor.Pose(Dance_SillyDancing_2, 0.586)),
        3 => Group(
            Sailor.Pose(Mocap_NinjaIdle_2, 0.53).ByEye(rotation: (-2, -24, 70), scale: 1.29),
            Witch.Pose(Dance_SwingDancing_2, 0.51).ByEye(rotation: (8, -30, -60), scale: 1.34))
            .ByEye(zoom: 0.3),
        4 => Show(Knight.Pose(Dance_HipHopDancing_10, 0.7).With(modelRotation: (11.53, 0, 0.5))).With(zoom: 0.434, marginV: 0.23),
        5 => Group(
            Witch.Pose(Dance_DancingMaraschinoStep, 0.7287549).ByEye(rotation: (32, -35, 70), scale: 1.36),
            Knight.Pose(Mocap_Taunt_2, 0.454765).ByEye(rotation: (43, 12, 27), scale: 1.22),
            Sailor.Pose(Mocap_Victory, 0.4030328).ByEye(rotation: (-1, -30, -72), scale: 1.19))
            .ByEye(zoom: 0.3),
        6 => Show(Sweater.Pose(Mocap_Disappointed, 0.16)).ByEye(zoom: 0.2),
        7 => Show(Sailor.Pose(Dance_Breakdance_UprockVar1, 0.687).With(modelRotation: (0, -42.42, 0))).Material(MaterialTypeCooper).ByEye(zoom: 0.2),
        8 => Group(
            Knight.Pose(Dance_HipHopDancing_7, 0.3499068).ByEye(rotation: (11, 26, -83), offset: (0, 0.02, 0), scale: 1.3),
            Sweater.Pose(Mocap_Teeter, 0.503).ByEye(rotation: (9, -8, 36), offset: (0, -0.01, 0), scale: 1.32))
            .ByEye(zoom: 0.3),
        9 => Show(Otome.Pose(Dance_HipHopDancing_5, 0.034)).ByEye(zoom: 0.2),
        10 => Group(
            Sweater.Pose(Dance_SwingDancing_1, 0.3924846).ByEye(rotation: (-16, 12, 60), scale: 1.2),
            Witch.Pose(Mocap_Look_NervouslyLookAround, 0.1179733).ByEye(rotation: (0, -35, -55), offset: (0, 0.05, 0), scale: 1.23),
            Knight.Pose(Dance_SalsaDancing_5, 0.6479797).ByEye(rotation: (-14, -30, 39), scale: 1.16))
            .ByEye(zoom: 0.3),
        11 => Show(Knight.Pose(Dance_SalsaDancing_2, 0.973)).Material(MaterialTypeBasicColor_AquaBlue),
        12 => Group(
            Otome.Pose(Mocap_Martelo2, 0.3939136).ByEye(scale: 1.36),
            Sailor.Pose(Sport_Backflip, 0.1719616).ByEye(rotation: (-45, 19, -71), scale: 1.27))
            .ByEye(zoom: 0.3),
        13 => Show(Witch.Pose(Dance_WaveHipHopDance, 1)).Material(MaterialTypeGlossyToon_Yellow).ByEye(zoom: 0.5, marginH: -0.05),
        14 => Group(
            Knight.Pose(Dance_Flair, 0.8333452).ByEye(rotation: (34, -4, 31), scale: 1.27),
            Otome.Pose(Sport_ArmStretching, 0.3873805).ByEye(rotation: (-25, -20, 0), offset: (0, 0.02, 0), scale: 1.2),
            Sweater.Pose(Mocap_Jump_Jumping, 0.702).ByEye(rotation: (19, 24, -60), scale: 1.27))
            .ByEye(zoom: 0.3),
        15 => Show(Otome.Pose(Dance_DancingMaraschinoStep, 0.047)).Material(MaterialTypeRainbow),
        16 => Group(
            Knight.Pose(Mocap_DrunkIdleVariation_2, 0.9).With(rotation: (322, 265.5, 369.91), scale: 1.27),
            Witch.Pose(Mocap_Look_OverShoulder, 0.2363198).With(rotation: (343.6958, 352.7539, 283.8932), scale: 1.22))
            .Material(MaterialTypeSilver).Scheme(3).With(zoom: -0.011),
        17 => Show(Sweater.Pose(Mocap_DrunkIdleVariation_2, 0.528)).Material(MaterialTypeRainbow).Centred().Recentred().ByEye(zoom: 0.2),
        18 => Group(
            Sailor.Pose(Dance_Breakdance_UprockVar1, 0.513).ByEye(rotation: (-4, -21, -76), scale: 1.25),
            Sweater.Pose(Mocap_CatwalkWalking, 0.739).ByEye(rotation: (-18, -9, 71), scale: 1.27),
            Otome.Pose(Sport_Situps, 0.5556414).ByEye(rotation: (-7, 13, -23), scale: 1.23))
            .Material(MaterialTypeGold).ByEye(zoom: 0.3),
        _ => null,
    };
}
