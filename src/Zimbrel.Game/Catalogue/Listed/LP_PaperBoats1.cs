/*
 * Supplies the levels of a pack of six paper boats and adapts their silhouette form. Bases lays
 * out four boats alone and two as a pair, with Sailing giving each lone boat the Fly ending. Row
 * maps the numbers 1 to 18 to levels by reusing those layouts through Base or by grouping boats,
 * and returns null otherwise. ConfigureSilhouette handles level 4 separately, because its layout
 * is the pair and so hasn't passed through Sailing.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Catalogue.Vocabulary;
using static Zimbrel.Game.Levels.Level.EndAnimationType;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Catalogue;

/// <summary>
/// Works through three overrides: Bases and Row describe the levels, and ConfigureSilhouette
/// changes a Level object that already exists.
/// </summary>
public sealed class LP_PaperBoats1(LevelPack.LevelPackId id, LevelPackMode.Mode mode) : PlannedPack(id, mode, "LP_PaperBoats")
{
    /// <summary>
    /// Rotated() is set on the four boats that get a layout alone. Speedy and Tiny go without it,
    /// which matters in ConfigureSilhouette.
    /// </summary>
    private static readonly ModelPlan BlackPerl = Model("PaperBoats1/black_perl").Rotated();
    private static readonly ModelPlan WhiteFang = Model("PaperBoats1/white_fang").Rotated();
    private static readonly ModelPlan Speedy = Model("PaperBoats1/speedy");
    private static readonly ModelPlan Tiny = Model("PaperBoats1/tiny");
    private static readonly ModelPlan SuperSail = Model("PaperBoats1/super_sail").Rotated();
    private static readonly ModelPlan Birda = Model("PaperBoats1/birda").Rotated();

    /// <summary>
    /// The lone boats carry large values, such as offset 124.7 and scale 2.52 for BlackPerl, while
    /// offsets in Row's groups are around 0.03, so numbers can't be copied between the two. Speedy
    /// has to stay first in the pair, because the silhouette code picks it by index.
    /// </summary>
    protected override LevelPlan[] Bases =>
    [
        Sailing(BlackPerl.With(offset: (124.7, 0, 0), scale: 2.52)).With(zoom: 0.41, marginV: 1.74),
        Sailing(WhiteFang.With(offset: (212.3, 0, 0), scale: 2.74)).With(zoom: 0.52, marginV: 1.85),
        Show(
            Speedy.With(rotation: (28.73303, 94.2626, 332.9528), scale: 1.67),
            Tiny.With(rotation: (34.6166, 23.10555, 59.00805)))
            .With(zoom: 0.21),
        Sailing(SuperSail.With(offset: (86.4, 0, 0), scale: 3.18)).With(zoom: 0.38, marginV: 2.81),
        Sailing(Birda.With(offset: (166.1, 0, 0), scale: 2.41)).With(zoom: 0.54, marginV: 2.37),
    ];

    /// <summary>
    /// Levels taken through Base keep the Fly ending that Sailing gave them, also with a material
    /// added: row 7 is Base(2) and row 17 is Base(4) with Scheme(8). Groups don't pass through
    /// Sailing and so don't ask for that ending. Row 4 has to remain the Speedy and Tiny pair as
    /// long as ConfigureSilhouette tests for number 4.
    /// </summary>
    protected override LevelPlan? Row(int number) => number switch
    {
        1 => Base(1),
        2 => Base(2),
        3 => Group(
            WhiteFang.ByEye(rotation: (-45, 10, 70), scale: 1.36),
            BlackPerl.ByEye(rotation: (50, -160, 75), scale: 1.37))
            .ByEye(zoom: 0.1),
        4 => Base(3),
        5 => Group(
            BlackPerl.ByEye(rotation: (-20, -150, -45), scale: 1.42),
            Speedy.ByEye(rotation: (-35, -160, 65), scale: 1.31),
            WhiteFang.ByEye(rotation: (-50, -85, 65), scale: 1.28))
            .ByEye(zoom: -0.1),
        6 => Base(4),
        7 => Base(2).Material(MaterialTypeHologram_Red),
        8 => Group(
            Tiny.With(rotation: (315.7794, 204.0437, 273.8399), offset: (0, 0.03, 0), scale: 1.24),
            SuperSail.With(rotation: (333.6908, 339.1111, 344.91), scale: 1.11))
            .With(zoom: 0.103),
        9 => Base(5),
        10 => Group(
            SuperSail.ByEye(rotation: (-20, -150, -55), scale: 1.37),
            BlackPerl.ByEye(rotation: (-10, 125, -40), scale: 1.26),
            Speedy.ByEye(rotation: (60, 110, 70), scale: 1.24))
            .ByEye(zoom: -0.1),
        11 => Show(
            Speedy.With(rotation: (344.5219, 189.3311, 117.5314), scale: 1.67),
            Tiny.With(rotation: (298.0888, 217.7855, 279.4466)))
            .Material(MaterialTypeGrid_Yellow).With(zoom: 0.21),
        12 => Group(
            Birda.ByEye(rotation: (45, -155, -75), scale: 1.44),
            WhiteFang.ByEye(rotation: (55, 70, -70), scale: 1.35))
            .ByEye(zoom: 0.1),
        13 => Base(1).Material(MaterialTypeGlossyToon_Blue),
        14 => Group(
            Tiny.ByEye(rotation: (25, 0, -35), scale: 1.29),
            Birda.ByEye(rotation: (10, -80, 55), scale: 1.48),
            SuperSail.ByEye(rotation: (-40, -90, -50), scale: 1.38))
            .ByEye(zoom: -0.1),
        15 => Base(5).Material(MaterialTypeCooper),
        16 => Group(
            Speedy.With(offset: (0, 0.04, 0)).ByEye(rotation: (-40, -115, 75), scale: 1.4),
            BlackPerl.ByEye(rotation: (-40, -160, 50), scale: 1.31))
            .Material(MaterialTypeRainbow).ByEye(zoom: 0.1),
        17 => Base(4).Material(MaterialTypeStripes_AquaRed).Scheme(8),
        18 => Group(
            WhiteFang.With(rotation: (4.319384, 207.1043, 306.4677), scale: 1.21),
            SuperSail.With(rotation: (25.79, 281.7861, 139.6355), scale: 1.23),
            Birda.With(rotation: (348.9404, 213.4836, 143.2592), scale: 1.28))
            .Material(MaterialTypeGold).With(zoom: -0.109),
        _ => null,
    };

    /// <summary>
    /// Level 4 needs by hand what the lone boats' plans already contain: a sideways offset, a
    /// larger scale, the rotated mode and the Fly ending. Other levels go to the base method, which
    /// also receives merge.
    /// </summary>
    protected override void ConfigureSilhouette(Level level, bool merge)
    {
        // Of the pair in level 4 the first boat stays, and sails alone like the others.
        if (level.LevelNumber == 4)
        {
            // Index 0 is Speedy only because Base(3) lists it first; swapping the pair there would
            // put the values meant for Speedy on Tiny. The offset of 180 and scale of 2 are of the
            // same order as the lone boats' 86.4 to 212.3 and 2.41 to 3.18.
            var speedy = KeepOneAsset(level, 0);
            (speedy.Offset, speedy.Scale, speedy.RotatedMode) = (new Vector3(180, 0, 0), 2, true);
            // Does for this one level what End(Fly) does in the plans of the lone boats.
            level.endAnimation = Fly;
        }
        else
            base.ConfigureSilhouette(level, merge);

        // Stands after the branch so that level 4 gets the side view as well as the levels handled
        // by the base method.
        SetEndSilhouetteSideView(level);
    }

    /// <summary>
    /// The boat has to arrive with its offset and scale already set, since only the ending is added
    /// here.
    /// </summary>
    private static LevelPlan Sailing(ModelPlan boat) => Show(boat).End(Fly);
}
