/*
 * Supplies the levels of a pack of five animated warriors. The static plans name the models, and
 * some add a standing rotation; a pose is chosen at each use by an animation constant, a clip name
 * and a position in the clip. Bases holds one idle or attacking layout per warrior, and Row maps
 * the numbers 1 to 18 to levels, calling Base for the first four warriors' opening rows and
 * composing the rest itself. Any other number yields null.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.FrozenAnimation.AnimationType;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// Passes the pack name without a number, while the model folder is GameWarriors1.
/// </summary>
public sealed class LP_GameWarriors1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_GameWarriors")
{
    private static readonly ModelPlan Knight = Model("GameWarriors1/KnightWarriorCustom");
    /// <summary>
    /// Has no standing rotation, unlike the three plans after it. Levels that want the spearman
    /// turned say so themselves: the base layout uses rotation (0, -39.65, 0), and rows 3 and 5
    /// give the same angles as modelRotation so that rotation stays free for the placing in the
    /// group.
    /// </summary>
    private static readonly ModelPlan Spearman = Model("GameWarriors1/SpearmanWarriorCustom");
    private static readonly ModelPlan Berserker = Model("GameWarriors1/BerserkerCustom").With(modelRotation: (0, -23.2, 0));
    /// <summary>
    /// Row 17 sets modelRotation to (0, -57.97, 0), dropping the 5 on the last axis, and tilts the
    /// figure through rotation instead.
    /// </summary>
    private static readonly ModelPlan Ninja = Model("GameWarriors1/NinjaWarriorCustom").With(modelRotation: (0, -57.97, 5));
    /// <summary>
    /// Each pose of this model is followed by a Settle call with its own number, from 0.02 in row
    /// 14 to 1.52 in the base. The other warriors don't use Settle, so a new pose for the sorceress
    /// needs a value chosen for it.
    /// </summary>
    private static readonly ModelPlan Sorceress = Model("GameWarriors1/SorceressWarriorCustom").With(modelRotation: (0, -20.01, 0));

    /// <summary>
    /// Pose receives the animation twice, as a constant and as a clip name, and the two have to
    /// name the same clip: Ninja_Attack1 goes with "Attack1". Row calls the first four entries
    /// through Base, counting from 1. Row 9 writes the fifth out again with the same pose and
    /// Settle(1.52) but other margins, -0.25 and 0.05 in place of -0.31 and -0.21.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Knight.Pose(Knight_Idle, "Idle", 0.84).With(offset: (0, 0, 0.12))).With(zoom: 0.49, marginH: -0.36),
        Show(Spearman.Pose(Spearman_Idle, "Idle", 0).With(rotation: (0, -39.65, 0), offset: (0, 0, 0.06))).With(zoom: 0.643, marginH: -0.73),
        Show(Berserker.Pose(Berserker_Idle, "Idle", 0.84)).Centred().With(zoom: 0.527, marginH: -0.2),
        Show(Ninja.Pose(Ninja_Attack1, "Attack1", 0.146)).With(zoom: 0.558, marginH: -0.45, marginV: 0.29),
        Show(Sorceress.Pose(Sorceress_Idle, "Idle", 0).Settle(1.52)).With(zoom: 0.42, marginH: -0.31, marginV: -0.21),
    ];

    /// <summary>
    /// When changing a pose, change the constant, the clip name and the position together, since
    /// the position only makes sense for that clip. Berserker_Punch, for example, is used at 0.37
    /// in row 5, 0.346 in row 10 and 0.396 in row 16. Centring isn't shared in this class, so rows
    /// 11, 15 and 17 ask for it one by one, and row 4 gets it from Base(3). From row 7 on, the rows
    /// with one warrior, apart from row 9, carry a material, as do the groups in 16 and 18.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Base(1),
        2 => Base(2),
        3 => Group(
            Spearman.Pose(Spearman_Attack1, "Attack1", 0.383).With(modelRotation: (0, -39.65, 0))
                .ByEye(rotation: (30, 39, -16), offset: (0, 0.06, 0), scale: 1.05),
            Knight.Pose(Knight_Run, "Run", 0.201).ByEye(rotation: (14, 24, 61), offset: (0, -0.06, 0), scale: 1.09))
            .ByEye(zoom: 0.4),
        4 => Base(3),
        5 => Group(
            Knight.Pose(Knight_Run, "Run", 0.509).ByEye(rotation: (0, 29, 45), scale: 1.08),
            Berserker.Pose(Berserker_Punch, "Punch", 0.37).ByEye(rotation: (14, 10, -43), scale: 1.38),
            Spearman.Pose(Spearman_Attack1, "Attack1", 0.442).With(modelRotation: (0, -39.65, 0)).ByEye(rotation: (17, 20, 43), scale: 1.39))
            .ByEye(zoom: 0.4),
        6 => Base(4),
        7 => Show(Spearman.Pose(Spearman_Attack1, "Attack1", 0.357).With(modelRotation: (0, 91.96, 0), offset: (0, 0, 0.06)))
            .Material(MaterialTypeSilver).With(zoom: 0.237, marginH: -0.91, marginV: 2.93),
        8 => Group(
            Berserker.Pose(Berserker_WalkBackward, "WalkBackward", 0.403).ByEye(rotation: (30, 39, -8), offset: (0, 0.08, 0), scale: 1.18),
            Ninja.Pose(Ninja_Run, "Run", 0.364).ByEye(rotation: (20, 40, -73), offset: (0, -0.02, 0), scale: 1.1))
            .ByEye(zoom: 0.4),
        9 => Show(Sorceress.Pose(Sorceress_Idle, "Idle", 0).Settle(1.52).ByEye(offset: (0, 0, 0.02)))
            .ByEye(zoom: 0.42, marginH: -0.25, marginV: 0.05),
        10 => Group(
            Ninja.Pose(Ninja_Attack1, "Attack1", 0.308).ByEye(scale: 1.17),
            Knight.Pose(Knight_Attack1, "Attack1", 0.429).ByEye(offset: (0, 0.08, 0), scale: 1.12),
            Berserker.Pose(Berserker_Punch, "Punch", 0.346).ByEye(scale: 1.08))
            .ByEye(zoom: 0.4),
        11 => Show(Berserker.Pose(Berserker_WalkForward, "WalkForward", 0.1).With(modelRotation: (0, -8.92, 0)))
            .Material(MaterialTypeHologram_Yellow).Scheme(10).Centred().ByEye(zoom: 0.5, marginH: -0.2),
        12 => Group(
            Sorceress.Pose(Sorceress_Run, "Run", 0.851).Settle(0.55).ByEye(rotation: (-36, 39, -54), offset: (0, 0.06, 0), scale: 1.13),
            Spearman.Pose(Spearman_Run, "Run", 0.195).ByEye(rotation: (-27, -26, -29), offset: (0, -0.07, 0), scale: 1.16))
            .ByEye(zoom: 0.4),
        13 => Show(Knight.Pose(Knight_Attack1, "Attack1", 0.1).ByEye(offset: (0, 0, 0.12)))
            .Material(MaterialTypeTransparentToon).ByEye(zoom: 0.45, marginH: -0.15),
        14 => Group(
            Berserker.Pose(Berserker_Idle, "Idle", 0.145).ByEye(rotation: (38, 6, 97), scale: 1.33),
            Sorceress.Pose(Sorceress_Attack1, "Attack1", 0.441).Settle(0.02).ByEye(rotation: (22, 8, -17), scale: 1.31),
            Ninja.Pose(Ninja_Idle, "Idle", 0.299).ByEye(rotation: (-31, 51, -75), scale: 1.17))
            .ByEye(zoom: 0.4),
        15 => Show(Sorceress.Pose(Sorceress_Attack1, "Attack1", 0.371).Settle(0.63).With(modelRotation: (0, 153.1, 0)).ByEye(offset: (0, 0, 0.02)))
            .Material(MaterialTypeBlueAluminum).Centred().ByEye(zoom: 0.42, marginH: -0.2, marginV: 0.05),
        16 => Group(
            Berserker.Pose(Berserker_Punch, "Punch", 0.396).ByEye(rotation: (3, 58, 34), offset: (0, 0.07, 0), scale: 1.18),
            Knight.Pose(Knight_Run, "Run", 0.207).ByEye(rotation: (-17, 6, -60), scale: 1.17))
            .Material(MaterialTypeRainbow).ByEye(zoom: 0.4),
        17 => Show(Ninja.Pose(Ninja_Run, "Run", 0.847).With(rotation: (-19.76, 0, 0), modelRotation: (0, -57.97, 0)))
            .Material(MaterialTypeWhiteAluminum).Centred().With(zoom: 0.78, marginH: -0.38, marginV: -0.15),
        18 => Group(
            Spearman.Pose(Spearman_Idle, "Idle", 0.742).With(rotation: (313.2915, 120.1839, 204.7123), scale: 1.37),
            Ninja.Pose(Ninja_Attack1, "Attack1", 0.388).With(rotation: (12.5282, 236.5852, 65.93134), offset: (0, 0.07, 0), scale: 1.28),
            Sorceress.Pose(Sorceress_Run, "Run", 0.545).Settle(1.52).With(rotation: (19.8286, 137.3917, 322.8914), scale: 1.15))
            .Material(MaterialTypeGold).Scheme(12).With(zoom: 0.42),
        _ => null,
    };
}
