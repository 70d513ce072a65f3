namespace Zimbrel.Content.Models;

/// <summary>A warrior maiden in lacquered armour, with a drawn sword, its scabbard at her hip and a tall ponytail.</summary>
internal sealed class VoxelSamurai() : VoxelHero("FantasyVoxels1/SengokuOtome")
{
    private static readonly Coat Raven = 0x34304F;

    protected override void Describe()
    {
        Stand(Peach, top: White, legs: Navy, shoes: White);
        Face(Purple.Lighter(0.2), ".m....", "..mmm.");
        NoseAndEars(Peach);
        Cap(Raven, downTo: 1, "################", "################", "################", "#..............#", "#..............#");
        Wear(Tube(((0, 13, -4), 2), ((1, 17, -7), 3), ((3, 13, -11), 3.2), ((4, 4, -11), 2.5), ((6, -3, -10), 1)), Raven);
        Wear(Box((-3, 13, -7), (3, 15, -2)) + Box((-8, 10, -8), (8, 12, 7), 1), Red);
        Draw(
            shape => OnHead(shape.At(-6, 17, 6)),
            2,
            "y..........y",
            "y..........y",
            "yy........yy",
            ".yy......yy.",
            ".yyyy..yyyy.",
            "...yywwyy...",
            ".....ww.....");
        Draw(shape => OnHead(shape.At(7, 10, 3)), 3, ".p.", "pyp", ".p.");

        var lacing = Stripes((0, 1, 0), 1, 2).At(0, 0.5, 0);
        Body.Torso.Paint(Below(Chin - 2), Red).Paint(lacing & Below(Chin - 2), Red.Darker(0.3));
        Body.Legs.Paint(Below(1), Cocoa).Paint(Band(2, 6), Red);
        Bib("y......y", "r......r", "rrryyrrr", ".rryyrr.");
        Skirt(Red, Gold, hem: 8).Paint(lacing & Above(9), Red.Darker(0.3)).Paint(Above(Hip + 1), Purple);
        Sleeves(Raven, 10, 13);
        Add(Box((7, Chin - 1, -2), (11, Chin + 1, 3)).On(Body.UpperArm), Red).Paint(Outboard(10), Gold).Mirrored();
        Draw(shape => shape.At(-4, 17, -6).On(Body.Hips), 2, "vv....vv", "vvvyyvvv", "vv.vv.vv");

        Wield(
            Side.Right,
            (1, 20),
            2,
            ["....s", "...ws", "...ws", "...ws", .. Enumerable.Repeat("..ws.", 5), .. Enumerable.Repeat(".ws..", 7), "yyyyy", ".yyy.", ".rk..", ".kr..",
                ".rk..", ".kr..", ".y..."]);
        Add((Box((-8, Hip, -9), (-6, Hip + 2, 4)) + Box((-8, Hip + 1, 4), (-6, Hip + 2, 8))).On(Body.Hips), Ink)
            .Paint(Box((-9, Hip - 1, -10), (-5, Hip + 3, -8)), Gold).Paint(Box((-9, Hip, 4), (-5, Hip + 3, 5)), Gold).Paint(Box((-9, Hip, 5), (-5, Hip + 3, 9)), Red);
    }
}
