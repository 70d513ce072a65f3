/*
 * Plans eighteen levels from ships that come in several variants. Ship turns a variant string into
 * a model plan already laid along x, and Racing wraps a lone ship with the Vibrate ending. Bases
 * holds five lone ships framed one by one, and Row reuses them, shows another variant alone, or
 * groups two or three ships, which skip Racing. There are no shared model fields: each mention of
 * a ship builds its plan anew.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.Level.EndAnimationType;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

public sealed class LP_TrackRacers1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_TrackRacers")
{
    /// <summary>
    /// The x offset follows the digits before "Color" in the variant: -0.09 for 01, -0.08 for 03,
    /// -0.12 for 06, -0.11 for 04 and none for 08. Base counts from 1, so Base(5) is the 04 ship of
    /// levels 9 and 15.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Racing(Ship("01Color02").With(offset: (-0.09, 0, 0))).With(zoom: 0.231, marginH: -0.17),
        Racing(Ship("03Color01").With(offset: (-0.08, 0, 0))).Scheme(6).With(zoom: 0.15),
        Racing(Ship("06Color01").With(offset: (-0.12, 0, 0))).With(zoom: 0.34),
        Racing(Ship("08Color01")).With(zoom: 0.26),
        Racing(Ship("04Color03").With(offset: (-0.11, 0, 0))).With(zoom: 0.08, marginH: -0.92, marginV: 4.64),
    ];

    /// <summary>
    /// A lone ship in a new variant repeats the placement of its base: level 11 gives 06Color02 the
    /// offset -0.12 and zoom 0.34 that Base(3) gives 06Color01, so a change to one usually calls
    /// for the same change in the other. Level 7 names no scheme because Base(2) already carries
    /// Scheme(6). Groups set their own offsets, as the base offsets are not part of what Ship
    /// returns. Numbers outside 1 to 18 give null.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Base(1),
        2 => Base(2),
        3 => Group(
            Ship("03Color02").With(rotation: (28.24315, 263.7919, 238.0602), offset: (-0.08, 0.06, 0), scale: 1.4),
            Ship("01Color03").With(rotation: (307.63, 23.19451, 253.1187), offset: (-0.09, -0.06, 0), scale: 1.36))
            .Scheme(11).With(zoom: 0.231, marginH: -0.17, marginV: -0.16),
        4 => Base(3),
        5 => Group(
            Ship("01Color01").ByEye(rotation: (25, 15, -60), scale: 1.34),
            Ship("06Color02").ByEye(rotation: (-55, 110, 50), offset: (0, 0.03, 0), scale: 1.41),
            Ship("03Color03").ByEye(rotation: (-40, -100, 5), scale: 1.33))
            .Scheme(6).ByEye(zoom: 0.3),
        6 => Base(4),
        7 => Base(2).Material(MaterialTypeGrid_AquaGreen),
        8 => Group(
            Ship("06Color03").ByEye(rotation: (-40, -140, 35), scale: 1.3),
            Ship("08Color02").ByEye(rotation: (-55, 0, 0), scale: 1.29))
            .Scheme(8).ByEye(zoom: 0.3),
        9 => Base(5),
        10 => Group(
            Ship("08Color03").ByEye(rotation: (30, 0, 0), scale: 1.37),
            Ship("01Color02").ByEye(rotation: (-50, 70, 55), offset: (0, 0.03, 0), scale: 1.37),
            Ship("06Color01").ByEye(rotation: (30, -50, 0), scale: 1.22))
            .ByEye(zoom: 0.3),
        11 => Racing(Ship("06Color02").ByEye(offset: (-0.12, 0, 0))).Material(MaterialTypeHologram_Blue).ByEye(zoom: 0.34),
        12 => Group(
            Ship("04Color01").ByEye(rotation: (30, -50, 55), scale: 1.27),
            Ship("03Color02").ByEye(rotation: (-50, 20, -25), scale: 1.38))
            .ByEye(zoom: 0.3),
        13 => Racing(Ship("01Color03").ByEye(offset: (-0.09, 0, 0)))
            .Material(MaterialTypeSilver).Scheme(11).ByEye(zoom: 0.23, marginH: -0.17, marginV: -0.1),
        14 => Group(
            Ship("06Color03").ByEye(rotation: (-55, 5, 0), scale: 1.33),
            Ship("04Color02").ByEye(rotation: (40, -55, -70), offset: (0, 0.03, 0), scale: 1.3),
            Ship("08Color01").ByEye(rotation: (35, 105, 0), scale: 1.31))
            .ByEye(zoom: 0.3),
        15 => Base(5).Material(MaterialTypeStripes_Yellow).Scheme(6),
        16 => Group(
            Ship("06Color01").ByEye(rotation: (-45, 55, -55), scale: 1.3),
            Ship("01Color01").ByEye(rotation: (-45, 145, 20), scale: 1.31))
            .Material(MaterialTypeGlossyToon_AquaRed).Scheme(10).ByEye(zoom: 0.3),
        17 => Racing(Ship("08Color02")).Material(MaterialTypeRainbow).ByEye(zoom: 0.26),
        18 => Group(
            Ship("03Color03").With(rotation: (23.22639, 55.09645, 264.2426), offset: (0.24, 0, 0), scale: 1.27),
            Ship("08Color03").With(rotation: (299.5975, 224.7656, 64.25663), offset: (-0.16, 0, 0), scale: 1.33),
            Ship("04Color01").With(rotation: (39.33936, 242.1921, 171.5794), offset: (-0.24, 0, 0), scale: 1.09))
            .Material(MaterialTypeGold).Scheme(6).With(zoom: 0.289),
        _ => null,
    };

    /// <summary>
    /// The variant is appended as it stands, so "01Color02" loads "TrackRacers1/Ship01Color02" and
    /// a typing slip is not caught at compile time. Turned also sets RotatedMode, and its 270
    /// replaces the default yaw of -90, which is the same heading a full turn apart. A later
    /// modelRotation would overwrite this yaw but leave RotatedMode on.
    /// </summary>
    private static ModelPlan Ship(string variant) => Model("TrackRacers1/Ship" + variant).Turned(270);

    /// <summary>
    /// Takes a ship that is already placed; framing such as zoom and margins is added by the caller
    /// afterwards.
    /// </summary>
    private static LevelPlan Racing(ModelPlan ship) => Show(ship).End(Vibrate);
}
