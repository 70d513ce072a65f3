/*
 * Lays out the second edition of the animal pack: five models, a base plan for each, and a plan
 * for each of eighteen levels. Row builds nearly all its plans afresh, with Show for one animal
 * and Group for two or three, but level 4 starts from Base and changes a few settings. The words
 * after Show or Group write to the level, and the ones inside describe a single model. They take
 * effect in chained order once the plan is applied.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// The pack name is the one LP_CuteAnimals1 passes, and the edition argument is the difference
/// between the two calls.
/// </summary>
public sealed class LP_CuteAnimals2(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_CuteAnimals", edition: 2)
{
    private static readonly ModelPlan Boar = Model("CuteAnimals2/BoarB");
    /// <summary>
    /// NotRecentred is chosen plan by plan: the flamingo's base and rows 2, 5, 7 and 12 have it,
    /// while rows 3 and 18 show the bird and leave the end recentring as it was.
    /// </summary>
    private static readonly ModelPlan Flamingo = Model("CuteAnimals2/Flamingo");
    private static readonly ModelPlan Kangaroo = Model("CuteAnimals2/Kangaroo");
    private static readonly ModelPlan Owl = Model("CuteAnimals2/OwlB");
    /// <summary>
    /// Alone in rows 9 and 15, the tiger has a deformation of (1, 1, 1.3) together with an offset
    /// of (-0.03, 0, 0). Its base has neither.
    /// </summary>
    private static readonly ModelPlan Tiger = Model("CuteAnimals2/TigerA");

    protected override bool SilhouettesEndSideOn => true;

    protected override LevelPlan Shared => CuteAnimalSetting;

    /// <summary>
    /// Each base but the owl's is centred sideways. The boar's names no zoom or margin, so it
    /// writes no framing numbers of its own. Rows 1, 2, 6 and 9 repeat the poses of the boar,
    /// flamingo, owl and tiger as separate numbers, so a change here must be made there too if they
    /// are to stay alike.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Boar.Turned().Pose("Attack", 0.703)).Centred(),
        Show(Flamingo.Pose("Run", 0.613)).Centred().NotRecentred().With(marginV: 0.15),
        Show(Kangaroo.Pose("Walk", 0.568).With(rotation: (-30.86, 0, 0), offset: (0, 0, 0.02))).Centred().With(zoom: 0.303),
        Show(Owl.Pose("Walk", 0.276)).With(zoom: 0.439),
        Show(Tiger.Turned().Pose("Jump", 0.634)).Centred().With(zoom: 0.298),
    ];

    /// <summary>
    /// Gives null for a number outside 1 to 18. Row 4 takes the plan from Base(3) and chains scheme
    /// 9, zoom 0.3 and horizontal margin 0.12 after it; these writes run last, so they replace the
    /// base's values, and whatever they do not name, such as the vertical margin, stays as the base
    /// left it. A change to that base therefore shows in level 4. Groups use an icon zoom of 0.4,
    /// except row 5 with 0.493.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Show(Boar.Turned().Pose("Attack", 0.703).With(snapshot: (0, 31.01, 0))).Scheme(1).Centred().With(zoom: 0.723),
        2 => Show(Flamingo.Pose("Run", 0.613).ByEye(snapshot: (0, -30, 0))).Centred().NotRecentred().ByEye(zoom: 0.4, marginV: 0.05),
        3 => Group(
            Flamingo.Pose("Run", 0.231).ByEye(rotation: (-45, 40, 70), snapshot: (0, -12, 0), scale: 1.35),
            Boar.Turned().Pose("Attack", 0.703).ByEye(rotation: (-25, 155, -50), snapshot: (0, 25, 0), scale: 1.35))
            .ByEye(zoom: 0.4),
        4 => Base(3).Scheme(9).ByEye(zoom: 0.3, marginH: 0.12),
        5 => Group(
            Boar.Turned().Pose("Rest", 0).With(rotation: (57.08718, 14.99809, 236.748), snapshot: (-19.8, 80.5, -86.73), scale: 1.15),
            Kangaroo.Pose("Jump", 0.341).With(rotation: (324.6947, 268.9157, 104.5418), snapshot: (0, 64.02, 0), scale: 1.18),
            Flamingo.Pose("Jump", 0.206).With(rotation: (56.99102, 127.643, 245.8753), scale: 1.12))
            .Scheme(8).NotRecentred().With(zoom: 0.493),
        6 => Show(Owl.Pose("Walk", 0.276).With(deformation: (1, 1.5, 1))).ByEye(zoom: 0.44),
        7 => Show(Flamingo.Pose("Eat", 1).With(deformation: (1, 1.5, 1)))
            .Material(MaterialTypeBlueAluminum).Centred().NotRecentred().ByEye(zoom: 0.4, marginH: -0.1),
        8 => Group(
            Kangaroo.Pose("Walk", 0.261).ByEye(rotation: (30, 55, -115), offset: (0, -0.03, 0), scale: 1.35),
            Owl.Pose("Eat", 0.218).ByEye(rotation: (15, 315, -55), scale: 1.35))
            .ByEye(zoom: 0.4),
        9 => Show(Tiger.Turned().Pose("Jump", 0.634).With(deformation: (1, 1, 1.3), offset: (-0.03, 0, 0))).Centred().With(zoom: 0.298, marginH: 0.1),
        10 => Group(
            Owl.Pose("Rest", 0.657).ByEye(rotation: (-45, 115, 40), scale: 1.35),
            Boar.Pose("Walk", 0.794).ByEye(rotation: (-45, 305, -20), snapshot: (0, -12, 0), scale: 1.35),
            Kangaroo.Pose("Walk", 0.367).ByEye(rotation: (-50, 150, 30), scale: 1.35))
            .ByEye(zoom: 0.4),
        11 => Show(Kangaroo.Pose("Eat", 0.752).ByEye(rotation: (-30, 0, 0), offset: (0, 0, 0.02)))
            .Material(MaterialTypeGlossyToon_Yellow).Scheme(7).Centred().ByEye(zoom: 0.3),
        12 => Group(
            Tiger.Pose("Eat", 0.719).ByEye(rotation: (-55, 315, 5), snapshot: (0, -12, 0), scale: 1.35),
            Flamingo.Pose("Eat", 0.302).ByEye(rotation: (-5, 55, -40), scale: 1.35))
            .NotRecentred().ByEye(zoom: 0.4),
        13 => Show(Boar.Turned().Pose("Jump", 0.364)).Material(MaterialTypeHologram_Red).Scheme(4).Centred().ByEye(zoom: 0.5),
        14 => Group(
            Kangaroo.Pose("Jump", 0.249).ByEye(rotation: (-45, 50, 50), scale: 1.35),
            Tiger.Pose("Walk", 0.101).ByEye(rotation: (-40, 180, -120), snapshot: (0, -12, 0), scale: 1.35),
            Owl.Pose("Rest", 0.059).ByEye(rotation: (0, 135, -55), scale: 1.35))
            .ByEye(zoom: 0.4),
        15 => Show(Tiger.Turned().Pose("Walk", 0.285).With(deformation: (1, 1, 1.3), offset: (-0.03, 0, 0)))
            .Material(MaterialTypeRainbow).Centred().ByEye(zoom: 0.3, marginH: 0.1),
        16 => Group(
            Kangaroo.Pose("Walk", 0.129).ByEye(rotation: (35, 220, -120), offset: (0, -0.03, 0), scale: 1.35),
            Boar.Turned().Pose("Jump", 0.396).ByEye(rotation: (-25, 150, 50), offset: (0, 0.03, 0), scale: 1.35))
            .Material(MaterialTypeGlossyToon_Green).ByEye(zoom: 0.4),
        17 => Show(Owl.Pose("Jump", 0.699).With(deformation: (1, 1.5, 1))).Material(MaterialTypeGrid_AquaBlue).Scheme(7).ByEye(zoom: 0.44),
        18 => Group(
            Flamingo.Pose("Walk", 0.163).ByEye(rotation: (-30, 180, 65), offset: (0, -0.03, 0), scale: 1.35),
            Owl.Pose("Run", 0.578).ByEye(rotation: (-30, 210, 60), scale: 1.35),
            Tiger.Turned().Pose("Attack", 0.11).ByEye(rotation: (-45, 70, -15), snapshot: (0, 25, 0), scale: 1.35))
            .Material(MaterialTypeGold).ByEye(zoom: 0.4),
        _ => null,
    };
}
