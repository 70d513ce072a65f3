/*
 * Tabulates the level plans for a pack of five animal models. Row starts each plan with Show for
 * one animal or Group for two or three, and then chains material, scheme, centring and framing for
 * the level as a whole. Bases holds one plan for each animal, and Row does not read it: a row that
 * shows the same pose spells it out again. Shared and the silhouette flag apply no level number
 * and so hold one answer for the pack.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_CuteAnimals1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_CuteAnimals")
{
    private static readonly ModelPlan Horse = Model("CuteAnimals1/Horse");
    private static readonly ModelPlan Sheep = Model("CuteAnimals1/SheepB");
    /// <summary>
    /// Turned is chosen at each use, not once for the model: the base and rows 4, 8, 11 and 16 turn
    /// the pig, while rows 5, 10 and 14 do not.
    /// </summary>
    private static readonly ModelPlan Pig = Model("CuteAnimals1/Pig");
    private static readonly ModelPlan Goat = Model("CuteAnimals1/GoatC");
    private static readonly ModelPlan Duck = Model("CuteAnimals1/Duck");

    /// <summary>
    /// The property takes no level number, so a row has no way to answer differently for its own
    /// level.
    /// </summary>
    protected override bool SilhouettesEndSideOn => true;

    /// <summary>
    /// LP_CuteAnimals2 returns the same CuteAnimalSetting, so an edit to its definition reaches
    /// both packs.
    /// </summary>
    protected override LevelPlan Shared => CuteAnimalSetting;

    /// <summary>
    /// Rows 1, 2, 4, 6 and 9 repeat these poses with their own framing, so retuning a base does not
    /// move its row. The horse, for instance, has a horizontal margin of -0.25 here and no
    /// deformation, but -0.2 and a deformation of (1.5, 1.5, 1) in row 1.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Horse.Pose("Run", 0.252)).With(zoom: 0.45, marginH: -0.25),
        Show(Sheep.Pose("Jump", 0.431).With(deformation: (1, 1.5, 1))).With(zoom: 0.41, marginH: -0.18),
        Show(Pig.Turned().Pose("Walk", 0.264)).Centred().With(zoom: 0.41),
        Show(Goat.Pose("Attack", 0)).With(zoom: 0.56, marginH: -0.25),
        Show(Duck.Turned().Pose("Run", 0.259)).Centred().With(zoom: 0.359),
    ];

    /// <summary>
    /// Gives null for a number outside 1 to 18. Each row that shows one turned animal also calls
    /// Centred, which sets only the sideways flag; row 15 centres a duck that is not turned. Groups
    /// are not centred by their rows, and they take an icon zoom of 0.3, except row 8 with 0.56. A
    /// new animal should get a row of its own before a group uses it, as the present rows do: the
    /// duck is alone in 9 and first grouped in 12.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Show(Horse.Pose("Run", 0.252).With(deformation: (1.5, 1.5, 1))).With(marginH: -0.2).ByEye(zoom: 0.45),
        2 => Show(Sheep.Pose("Jump", 0.431).With(deformation: (1, 1.5, 1))).ByEye(zoom: 0.41, marginH: -0.02, marginV: 0.05),
        3 => Group(
            Sheep.Pose("Jump", 0.194).ByEye(rotation: (-30, 330, -60), scale: 1.35),
            Horse.Pose("Run", 0.816).ByEye(rotation: (-20, 305, -45), scale: 1.35))
            .ByEye(zoom: 0.3),
        4 => Show(Pig.Turned().Pose("Walk", 0.264).ByEye(snapshot: (0, 25, 0))).Centred().ByEye(zoom: 0.3),
        5 => Group(
            Horse.Pose("Attack", 0.429).ByEye(rotation: (-25, 20, -65), scale: 1.35),
            Pig.Pose("Jump", 0.617).ByEye(rotation: (-55, 330, -5), snapshot: (0, -12, 0), scale: 1.25),
            Sheep.Pose("Eat", 0.661).ByEye(rotation: (-30, 350, -115)))
            .ByEye(zoom: 0.3),
        6 => Show(Goat.Pose("Attack", 0).With(deformation: (1.5, 1.5, 1))).With(marginH: -0.2).ByEye(zoom: 0.56),
        7 => Show(Sheep.Turned().Pose("Run", 0.378)).Material(MaterialTypeGlossyToon_Blue).Centred().ByEye(zoom: 0.3, marginH: -0.1, marginV: 0.2),
        8 => Group(
            Pig.Turned().Pose("Run", 0.854).With(rotation: (42.7, 214.9, 355.4), snapshot: (-11.7, 88.7, 0), scale: 1.21),
            Goat.Pose("Jump", 0).With(rotation: (348.9912, 24.88261, 180.8528), snapshot: (0, -2.9, 0), offset: (0.23, 0, 0), scale: 1.28))
            .With(zoom: 0.56),
        9 => Show(Duck.Turned().Pose("Run", 0.259)).Scheme(8).Centred().ByEye(zoom: 0.36),
        10 => Group(
            Goat.Pose("Rest", 0.039).ByEye(rotation: (-40, 230, 30), snapshot: (0, -12, 0), scale: 1.35),
            Horse.Pose("Rest", 0.252).ByEye(rotation: (-25, 195, -35), snapshot: (0, -12, 0), scale: 1.35),
            Pig.Pose("Rest", 0.264).ByEye(rotation: (35, 25, 50), snapshot: (0, -12, 0), scale: 1.35))
            .ByEye(zoom: 0.3),
        11 => Show(Pig.Turned().Pose("Jump", 0.264)).Material(MaterialTypeSilver).Centred().ByEye(zoom: 0.41),
        12 => Group(
            Duck.Turned().Pose("Idle", 0.259).ByEye(rotation: (-10, 30, -55), offset: (0, -0.03, 0), scale: 1.35),
            Sheep.Pose("Walk", 0.114).ByEye(rotation: (-25, 55, -55), scale: 1.35))
            .ByEye(zoom: 0.3),
        13 => Show(Horse.Turned().Pose("Eat", 0)).Material(MaterialTypeRainbow).Centred().ByEye(zoom: 0.4, marginH: -0.1),
        14 => Group(
            Pig.Pose("Run", 0.332).ByEye(rotation: (-15, 115, 55), snapshot: (0, -12, 0), scale: 1.35),
            Duck.Pose("Jump", 0.377).ByEye(rotation: (25, 120, -115), snapshot: (0, -12, 0), offset: (0, 0.03, 0)),
            Goat.Pose("Run", 0.176).ByEye(rotation: (-5, 175, 40), snapshot: (0, -12, 0), scale: 1.2))
            .ByEye(zoom: 0.3),
        15 => Show(Duck.Pose("Walk", 0.632).With(rotation: (-41.3, 0, 0), modelRotation: (0, -35.03, 0)))
            .Material(MaterialTypeGrid_Yellow).Centred().With(zoom: 0.359),
        16 => Group(
            Pig.Turned().Pose("Jump", 0.264).ByEye(rotation: (-45, 45, -125), scale: 1.35),
            Horse.Pose("Jump", 0.428).ByEye(rotation: (-20, 190, -50), scale: 1.35))
            .Material(MaterialTypeGrid_Red).ByEye(zoom: 0.3),
        17 => Show(Goat.Turned().Pose("Rest", 0.298))
            .Material(MaterialTypeBasicColor_Green).Scheme(6).Centred().With(zoom: 0.381, marginH: -0.08, marginV: -0.21),
        18 => Group(
            Sheep.Pose("Eat", 0.281).ByEye(rotation: (-55, 80, -25), snapshot: (0, -12, 0)),
            Goat.Pose("Idle", 0.383).ByEye(rotation: (-50, 170, 10), snapshot: (0, -12, 0), offset: (0, 0.03, 0), scale: 1.35),
            Duck.Pose("Jump", 0.589).ByEye(rotation: (-30, 30, -40), snapshot: (0, -12, 0)))
            .Material(MaterialTypeGold).Scheme(1).ByEye(zoom: 0.3),
        _ => null,
    };
}
