/*
 * Plans eighteen levels from five models of different kinds: a warrior, a condor, a box, a pumpkin
 * and a van. Bases frames each one alone, often with a deformation, and Row reuses those frames
 * with or without a new material. Groups go back to the plain model fields, so they carry none of
 * the base deformations. Where BigBox appears, alone or in a group, the level plan also calls
 * Recentred.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.FrozenAnimation.AnimationType;
using static Zimbrel.Game.Levels.Level.EndAnimationType;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// Shares the name "LP_Variety" with two other packs; the edition number is what sets this one
/// apart in the arguments passed down.
/// </summary>
public sealed class LP_Variety2(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Variety", edition: 2)
{
    private static readonly ModelPlan Warrior = Model("GameWarriors_v2/MaleCustom");
    /// <summary>
    /// Turned with no argument gives a modelRotation of (0, -90, 0) and switches RotatedMode on, so
    /// that a long model is cut along its length when alone.
    /// </summary>
    private static readonly ModelPlan Condor = Model("GloomyAnimals_v2/Condor").Turned();
    private static readonly ModelPlan BigBox = Model("vA/bigbox");
    /// <summary>
    /// Has the same yaw of -90 as Condor and Van but sets it through With, which leaves RotatedMode
    /// untouched. Swapping this for Turned would therefore change more than the heading.
    /// </summary>
    private static readonly ModelPlan Pumpkin = Model("vA/Pumpkin_Orange_Free_Glowing").With(modelRotation: (0, -90, 0));
    private static readonly ModelPlan Van = Model("CartoonVans_v2/hotdog_van").Turned();

    /// <summary>
    /// Base counts from 1, so keep the order: Base(3) is BigBox for levels 4 and 11, and Base(5) is
    /// Van for levels 9 and 15. Warrior names both a motion and a clip, because a motion given
    /// alone would look for the clip "Take".
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Warrior.Pose(Male_Punch, "Punch", 0.044)).With(zoom: -0.018, marginH: -1.77, marginV: -0.2),
        Show(Condor.Pose("move", 0)).Scheme(10).Centred().With(zoom: 0.49, marginH: -0.41),
        Show(BigBox.With(deformation: (1, 1, 1.43), offset: (0, -0.003, 0))).Centred().Recentred().With(zoom: -0.21, marginH: 0.14, marginV: 0.18),
        Show(Pumpkin.With(deformation: (1, 1.9, 1))).With(zoom: 0.41),
        Show(Van.With(deformation: (1.08, 0.6, 0.91))).Centred().End(Drive).With(zoom: 0.14),
    ];

    /// <summary>
    /// Level 1 shows Warrior walking and seen from the side, while level 13 takes the punching pose
    /// of Base(1); both use zoom -0.018 and the same margins, so keep those in step. Level 7
    /// likewise repeats the framing of Base(2) with the pose moved from 0 to 0.59 and Scheme(3).
    /// Keep Recentred on any arm that includes BigBox, as levels 5, 8, 10, 14 and 16 do. Numbers
    /// outside 1 to 18 give null.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Show(Warrior.Pose(Male_WalkForward, "WalkForward", 0).SideView()).With(zoom: -0.018, marginH: -1.77, marginV: -0.2),
        2 => Base(2),
        3 => Group(
            Condor.Pose("move", 0).ByEye(rotation: (40, 50, -35), scale: 1.3),
            Warrior.Pose(Male_Punch, "Punch", 0.346).ByEye(rotation: (-20, -90, -50), scale: 1.35))
            .Scheme(10).ByEye(zoom: 0.3),
        4 => Base(3),
        5 => Group(
            Warrior.Pose(Male_WalkForward, "WalkForward", 0.245).With(rotation: (66.23862, 68.80886, 3.774054), offset: (0, 0.06, 0), scale: 1.24),
            BigBox.With(rotation: (347.977, 115.3197, 290.8056), scale: 1.12),
            Condor.Pose("move", 0).With(rotation: (300.3998, 145.1047, 68.87794), scale: 1.15))
            .Scheme(10).Recentred().With(zoom: -0.09),
        6 => Base(4),
        7 => Show(Condor.Pose("move", 0.59)).Material(MaterialTypeSilver).Scheme(3).Centred().With(zoom: 0.49, marginH: -0.41),
        8 => Group(
            BigBox.ByEye(rotation: (-50, -105, 25), offset: (0, 0.06, 0), scale: 1.05),
            Pumpkin.ByEye(rotation: (30, 25, -40), scale: 1.15))
            .Recentred().ByEye(zoom: 0.1),
        9 => Base(5).With(marginV: 0.19).ByEye(zoom: 0.14),
        10 => Group(
            Pumpkin.ByEye(rotation: (-30, 155, 35), offset: (0, 0.02, 0)),
            Warrior.Pose(Male_Punch, "Punch", 0.243).ByEye(rotation: (-5, 115, 30), offset: (0, 0.04, 0), scale: 1.25),
            BigBox.ByEye(rotation: (30, 115, 0), offset: (0, -0.04, 0)))
            .Recentred().ByEye(zoom: 0.1),
        11 => Base(3).Material(MaterialTypeStripes_Yellow),
        12 => Group(
            Van.With(rotation: (28.98121, 186.8669, 240.5725), scale: 1.27),
            Condor.Pose("move", 0.574).With(rotation: (285.3507, 139.7072, 143.3538), offset: (-0.21, -0.06, -0.21), scale: 1.15))
            .Scheme(10).With(zoom: 0.291),
        13 => Base(1).Material(MaterialTypeHologram_Blue),
        14 => Group(
            BigBox.ByEye(rotation: (15, 180, -40), offset: (0, -0.02, 0), scale: 1.4),
            Van.ByEye(rotation: (20, -85, -45), scale: 1.4),
            Pumpkin.ByEye(rotation: (-15, 80, -25), scale: 1.15))
            .Recentred().ByEye(zoom: 0.1),
        15 => Base(5).Material(MaterialTypeRainbow),
        16 => Group(
            BigBox.ByEye(rotation: (-50, -85, -5), scale: 1.35),
            Warrior.Pose(Male_Punch, "Punch", 0.044).ByEye(rotation: (35, 0, -40), scale: 1.35))
            .Material(MaterialTypeBasicColor_Green).Recentred().ByEye(zoom: 0.1),
        17 => Base(4).Material(MaterialTypeGlossyToon_Red),
        18 => Group(
            Condor.Pose("move", 0.852).ByEye(rotation: (-35, 150, 30), scale: 1.4),
            Pumpkin.ByEye(rotation: (-5, 95, 35), scale: 1.15),
            Van.ByEye(rotation: (0, 90, -35), scale: 1.4))
            .Material(MaterialTypeGold).Scheme(10).ByEye(zoom: 0.3),
        _ => null,
    };
}
