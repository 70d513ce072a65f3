/*
 * Plans eighteen levels from a chicken, a poplar, a mummy, a chest and a helicopter. Plain model
 * fields feed the groups, while TallChest and LonePoplar are derived from them for levels that
 * show the chest or the tree alone. Row combines these with entries of Bases, adding pose, light,
 * scheme and material per level. Derived fields depend on declaration order, and entries of Bases
 * on their position.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_Variety3(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_Variety", edition: 3)
{
    /// <summary>
    /// The snapshot angle is a default that a use may replace: level 5 sets (0, 23.08, 0) and level
    /// 10 sets (0, 90.1, 0), while levels 3 and 16 keep 16.26. The -90 yaw and RotatedMode from
    /// Turned remain in all of them, since With leaves omitted values alone.
    /// </summary>
    private static readonly ModelPlan Chicken = Model("GloomyAnimals_v3/Chicken").Turned().With(snapshot: (0, 16.26, 0));
    private static readonly ModelPlan Poplar = Model("vA/TreePoplar_Tree");
    private static readonly ModelPlan Mummy = Model("vA/Mummy");
    private static readonly ModelPlan Chest = Model("vA/Chest_6");
    private static readonly ModelPlan Helicopter = Model("vA/Heli_2").Turned();

    /// <summary>
    /// Must follow Chest, because static fields are initialised from top to bottom and a null Chest
    /// would throw here. Levels 6 and 17 pose this version; groups use Chest itself and so have
    /// neither the 1.2 stretch along y nor the 2.18 tilt.
    /// </summary>
    private static readonly ModelPlan TallChest = Chest.With(deformation: (1, 1.2, 1)).ByEye(rotation: (2.18, 0, 0));
    /// <summary>
    /// Must follow Poplar for the same reason. Levels 2 and 7 share this framing and differ in
    /// material, so a change to the zoom or margin here moves both.
    /// </summary>
    private static readonly LevelPlan LonePoplar = Show(Poplar).With(marginV: 0.4).ByEye(zoom: 0.7);

    /// <summary>
    /// Base(3) is Mummy for levels 4 and 11, and Base(5) is Helicopter for levels 9 and 15, counted
    /// from 1. The two Drives calls name parts of the helicopter model and turn them about y at 3
    /// and -3, opposite in sign. They belong to this entry, so the groups that include Helicopter
    /// do not have them.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Show(Chicken.Pose("move", 0.65).With(offset: (0.42, 0, 0))).Scheme(10).With(zoom: 0.71, marginH: -0.41),
        Show(Poplar).With(zoom: 0.294, marginV: 0.1),
        Show(Mummy.Pose("Action_02", 0)).With(marginV: 0.5),
        Show(Chest.Pose("OpenAnimation_Chest_1", 0.13).With(rotation: (2.18, 0, 0))).With(marginH: 0.06),
        Show(Helicopter.With(offset: (-0.33, 0, 0)))
            .Drives("y", "Rotor_Twin_Lower", 3).Drives("y", "Rotor_Twin_Upper", -3).Centred().With(zoom: 0.48, marginH: -0.24),
    ];

    /// <summary>
    /// Level 4 adds Light(0.212) to Base(3), and level 11 takes the same base without it. Chest
    /// poses pick a clip and a share of it, so level 18 freezes "OpenAnimation_Chest_1" at its
    /// start, 0, and level 8 at its end, 1. Level 13 gives Chicken a rotation of (-15, 0, 0) on top
    /// of the yaw from its field, because rotation and modelRotation are separate values. Numbers
    /// outside 1 to 18 give null.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Show(Chicken.Pose("move", 0.65).With(deformation: (1, 1, 1.54), offset: (0.42, 0, 0))).Scheme(11).With(zoom: 0.71, marginH: -0.61),
        2 => LonePoplar,
        3 => Group(
            Poplar.ByEye(rotation: (-35, 105, -40), snapshot: (0, 25, 0), offset: (0, 0.02, 0)),
            Chicken.Pose("move", 0).ByEye(rotation: (-35, 10, 35), offset: (0, -0.1, 0), scale: 1.15))
            .ByEye(zoom: 0.3),
        4 => Base(3).Light(0.212),
        5 => Group(
            Chicken.Pose("move", 0).With(snapshot: (0, 23.08, 0)).ByEye(rotation: (-20, -20, 40)),
            Mummy.Pose("Action_02", 0.3).ByEye(rotation: (-45, 170, 25), snapshot: (0, 25, 0), offset: (0, -0.02, 0)),
            Poplar.ByEye(rotation: (-35, -20, -10), offset: (0, -0.1, 0), scale: 1.3))
            .Scheme(15).ByEye(zoom: 0.3),
        6 => Show(TallChest.Pose("OpenAnimation_Chest_1", 0.13)).Scheme(9).ByEye(marginH: 0.06),
        7 => LonePoplar.Material(MaterialTypeRainbow),
        8 => Group(
            Mummy.Pose("Action_02", 0).ByEye(rotation: (50, 15, -30), offset: (0, 0.08, 0), scale: 1.3),
            Chest.Pose("OpenAnimation_Chest_1", 1).ByEye(rotation: (-25, -100, 0), scale: 1.3))
            .Light(0.256).ByEye(marginH: 0.1),
        9 => Base(5),
        10 => Group(
            Chest.Pose("OpenAnimation_Chest_1", 0.3).ByEye(rotation: (-25, 85, 5), snapshot: (0, 25, 0)),
            Chicken.Pose("move", 0.27).With(snapshot: (0, 90.1, 0)).ByEye(rotation: (45, -80, -15), scale: 1.3),
            Mummy.Pose("Action_01", 0.25).ByEye(rotation: (-15, -80, -30), offset: (0, -0.06, 0), scale: 1.15))
            .Scheme(18).ByEye(zoom: 0.3),
        11 => Base(3).Material(MaterialTypeCooper),
        12 => Group(
            Helicopter.With(rotation: (316.067, 49.09443, 13.80886), snapshot: (0, -1.46, 0), offset: (0, 0.06, 0)),
            Poplar.With(rotation: (18.12219, 300.9858, 154.2753), offset: (0, -0.06, 0)))
            .With(zoom: 0.37, marginH: -0.21, marginV: 0.36),
        13 => Show(Chicken.Pose("move", 0.18).ByEye(deformation: (1, 1, 1.3), rotation: (-15, 0, 0), offset: (0.42, 0, 0)))
            .Material(MaterialTypeGlossyToon_Yellow).Scheme(10).ByEye(zoom: 0.6, marginH: -0.5, marginV: 0.1),
        14 => Group(
            Mummy.Pose("Action_01", 0.352).With(rotation: (319.4, 245.9, 159.7)),
            Helicopter.With(rotation: (333.18, 307, 129.9), snapshot: (9.7, 360.5, 0), offset: (-0.12, 0, 0)),
            Chest.Pose("CloseAnimation_Chest_1", 0.138).With(rotation: (342.6187, 83.38, 231.3875)))
            .Scheme(18).With(zoom: 0.022),
        15 => Base(5).Material(MaterialTypeHologram_Blue).With(zoom: 0.498),
        16 => Group(
            Mummy.Pose("Action_02", 0).ByEye(rotation: (-50, 60, -15), scale: 1.35),
            Chicken.Pose("move", 0.65).ByEye(rotation: (-35, -5, 45), offset: (0, -0.1, 0), scale: 1.3))
            .Material(MaterialTypeRainbow).Scheme(10).ByEye(zoom: 0.3, marginH: -0.1),
        17 => Show(TallChest.Pose("OpenAnimation_Chest_1", 0.836)).Material(MaterialTypeStripes_AquaRed).Scheme(5).Centred().With(marginH: 0.06),
        18 => Group(
            Poplar.ByEye(rotation: (-50, -75, -35), scale: 1.4),
            Chest.Pose("OpenAnimation_Chest_1", 0).ByEye(rotation: (40, -85, 0)),
            Helicopter.ByEye(rotation: (5, -100, -60), scale: 1.35))
            .Material(MaterialTypeGold).ByEye(zoom: 0.3, marginH: -0.1, marginV: 0.1),
        _ => null,
    };
}
