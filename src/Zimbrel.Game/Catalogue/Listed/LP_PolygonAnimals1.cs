/*
 * Supplies the levels of a pack of five animals. Static plans hold the models, two of them turned
 * from the start, and poses are added at each use by clip name and position. Shared and
 * SilhouettesEndSideOn give PlannedPack settings for the whole pack, while Bases and Row describe
 * single layouts and levels. Row covers the numbers 1 to 18, with null for the rest, and takes
 * only the bear and jellyfish layouts from Base.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// Clip names are plain strings here, so the compiler doesn't catch a misspelling in a Pose call.
/// </summary>
public sealed class LP_PolygonAnimals1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_PolygonAnimals")
{
    private static readonly ModelPlan Wolf = Model("PolygonAnimals1/Wolf Grey");
    /// <summary>
    /// Clips for this model begin with Polar_Bear_, not with the name of the field.
    /// </summary>
    private static readonly ModelPlan Bear = Model("PolygonAnimals1/Polar Bear").Turned();
    /// <summary>
    /// Only the JellyFish_Idle clip is used for this model, so its levels differ by the position in
    /// the clip, for example 0.238 in row 5 and 0.918 in row 14, and by rotation. The clip name has
    /// a capital F, unlike the field.
    /// </summary>
    private static readonly ModelPlan Jellyfish = Model("PolygonAnimals1/JellyFish Blue");
    /// <summary>
    /// Not turned here, so row 17 calls Turned() itself, as row 13 does for the wolf.
    /// </summary>
    private static readonly ModelPlan Elephant = Model("PolygonAnimals1/Elephant");
    /// <summary>
    /// Already turned, so row 14's Turned(-0.36) is a second call on top of this one.
    /// </summary>
    private static readonly ModelPlan Cat = Model("PolygonAnimals1/Cat Orange").Turned();

    /// <summary>
    /// Holds for the pack as a whole, so no row needs to ask for the side-on ending.
    /// </summary>
    protected override bool SilhouettesEndSideOn => true;

    /// <summary>
    /// Takes a ready-made setting instead of building one from Nothing. Centred() is still called
    /// on single layouts and rows below, so don't drop those calls on the strength of this line.
    /// </summary>
    protected override LevelPlan Shared => PolygonAnimalSetting;

    /// <summary>
    /// Counts from 1 for Base: the bear is Base(2) and the jellyfish Base(3). The wolf, elephant
    /// and cat layouts are written out again in Row with other values, so changing them here leaves
    /// rows 1, 6 and 9 as they are.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Wolf.Pose("Wolf_Walk", 0)).With(zoom: 0.226, marginH: -0.22, marginV: -0.07),
        Show(Bear.Pose("Polar_Bear_StandUp", 0)).Centred().With(zoom: 0.24, marginH: -0.52, marginV: 0.61),
        Show(Jellyfish.Pose("JellyFish_Idle", 0)).With(zoom: 0.19),
        Show(Elephant.Pose("Elephant_Water", 0)).Centred().With(zoom: 0.71, marginH: -0.18, marginV: 0.01),
        Show(Cat.Pose("Cat_Walk", 0.531)).Centred().With(zoom: 0.201),
    ];

    /// <summary>
    /// Row 1 repeats the wolf layout but stretches the model by (1.35, 1.3, 1) and moves marginH
    /// from -0.22 to -0.1. Row 6 does the same for the elephant with (1.2, 1.3, 1) and a zoom of
    /// 0.5 instead of 0.71. Turned() comes before Pose in rows 13, 14 and 17, matching the plans
    /// where it is part of the field. Row 18 gives its three animals no pose, only rotations, and
    /// places them under one material and scheme. Most group members use scale 1.35, but rows 12,
    /// 14 and 18 set theirs singly.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Show(Wolf.Pose("Wolf_Walk", 0).ByEye(deformation: (1.35, 1.3, 1))).ByEye(zoom: 0.226, marginH: -0.1, marginV: -0.07),
        2 => Base(2),
        3 => Group(
            Bear.Pose("Polar_Bear_Run", 0).ByEye(rotation: (-35, 155, 50), scale: 1.35),
            Wolf.Pose("Wolf_Attack", 0.371).ByEye(rotation: (-25, 65, 55), scale: 1.35))
            .ByEye(zoom: 0.3),
        4 => Base(3),
        5 => Group(
            Wolf.Pose("Wolf_Howl", 0.405).ByEye(rotation: (60, 275, -5), scale: 1.35),
            Jellyfish.Pose("JellyFish_Idle", 0.238).ByEye(rotation: (-35, 140, 30), scale: 1.35),
            Bear.Pose("Polar_Bear_StandUp_Attack", 0.31).ByEye(rotation: (-55, 55, -135), scale: 1.35))
            .ByEye(zoom: 0.3),
        6 => Show(Elephant.Pose("Elephant_Water", 0).ByEye(deformation: (1.2, 1.3, 1))).Centred().ByEye(zoom: 0.5, marginH: -0.1, marginV: 0.01),
        7 => Base(2).Material(MaterialTypeRainbow),
        8 => Group(
            Jellyfish.Pose("JellyFish_Idle", 0.695).With(modelRotation: (0, 0, 29.88))
                .ByEye(rotation: (-15, 220, 140), offset: (0, -0.03, 0), scale: 1.35),
            Elephant.Pose("Elephant_Attack", 0.757).ByEye(rotation: (-15, 95, 50), offset: (0, 0.03, 0), scale: 1.35))
            .Scheme(11).ByEye(zoom: 0.3),
        9 => Show(Cat.Pose("Cat_Walk", 0.531)).Scheme(5).Centred().ByEye(zoom: 0.2),
        10 => Group(
            Elephant.Pose("Elephant_Water", 0.7).ByEye(rotation: (0, 50, -45), scale: 1.35),
            Wolf.Pose("Wolf_Run", 0.732).ByEye(rotation: (-50, 35, -40), snapshot: (0, -12, 0), scale: 1.35),
            Jellyfish.Pose("JellyFish_Idle", 0.811).ByEye(rotation: (0, 0, -40), snapshot: (0, -12, 0)))
            .ByEye(zoom: 0.3),
        11 => Show(Jellyfish.Pose("JellyFish_Idle", 0.131)).Material(MaterialTypeGold).With(zoom: 0.19),
        12 => Group(
            Cat.Pose("Cat_Sleep", 1).With(rotation: (41.63565, 99.93089, 48.55381), snapshot: (0, 98.5, 0), offset: (0, 0.06, 0), scale: 1.19),
            Bear.Pose("Polar_Bear_Run", 0.868)
                .With(rotation: (294.7958, 40.1451, 351.7433), snapshot: (0, 21.2, 0), offset: (0, -0.03, 0), scale: 1.18))
            .With(zoom: 0.556),
        13 => Show(Wolf.Turned().Pose("Wolf_Attack", 0.432).ByEye(snapshot: (0, 25, 0)))
            .Material(MaterialTypeBlackAluminum).Centred().ByEye(zoom: 0.3, marginH: -0.1, marginV: 0.1),
        14 => Group(
            Jellyfish.Pose("JellyFish_Idle", 0.918).With(rotation: (28.93552, 172.3486, 301.6342), snapshot: (32.1, 318.13, -0.4), scale: 1.3),
            Cat.Turned(-0.36).Pose("Cat_Sit", 0.773).With(rotation: (10.85582, 118.1, 217.9), snapshot: (-9.89, 0, 0), scale: 1.48),
            Elephant.Pose("Elephant_Run", 0.489).With(rotation: (6.999998, 139.19, 155.61), snapshot: (0, 351.29, 0), scale: 1.1))
            .With(zoom: 0.505),
        15 => Show(Cat.Pose("Cat_Idle", 0.568).ByEye(rotation: (-10, 0, 0), offset: (0, 0.02, 0)))
            .Material(MaterialTypeGrid_AquaYellow).Centred().ByEye(zoom: 0.2),
        16 => Group(
            Jellyfish.Pose("JellyFish_Idle", 0.665).ByEye(rotation: (-45, 115, -75), offset: (0, -0.03, 0), scale: 1.35),
            Wolf.Pose("Wolf_Attack", 1).ByEye(rotation: (-30, 225, -50), scale: 1.35))
            .Material(MaterialTypeBlueAluminum).Scheme(12).ByEye(zoom: 0.3),
        17 => Show(Elephant.Turned().Pose("Elephant_Walk", 0.468))
            .Material(MaterialTypeGlossyToon_Red).Scheme(8).Centred().ByEye(zoom: 0.3, marginH: -0.1, marginV: 0.1),
        18 => Group(
            Bear.With(rotation: (329.7852, 176.8129, 238.7921)),
            Elephant.With(rotation: (53.87675, 339.3189, 256.56), snapshot: (0, 77, 0), offset: (0, 0.06, 0), scale: 1.16),
            Cat.With(rotation: (299.7994, 238.1569, 128.6008), snapshot: (0, 25.36, 0)))
            .Material(MaterialTypeGold).Scheme(1).With(zoom: 0.201),
        _ => null,
    };
}
