namespace Zimbrel.Content.Models;

/// <summary>A warrior maiden in lacquered armour, with a drawn sword, its scabbard at her hip and a tall ponytail.</summary>
internal sealed class VoxelSamurai() : VoxelFolk("FantasyVoxels1/SengokuOtome")
{
    private static readonly Coat Raven = 0x34304F;

    protected override void Describe()
    {
        Stand(Peach, top: White, legs: Navy, shoes: White);
        RoundHead();
        Face(Purple.Lighter(0.2), ".m....", "..mmm.");
        NoseAndEars(Peach);
        Brows(Raven, tilt: 1);
        Cheeks(Blush);
        // The hair is drawn up into the ponytail, so the nape shows below short locks.
        Cap(Raven, downTo: 5, "################", "################", "################", "#..............#", "#..............#");
        Locks(Raven, 5, 3, 4, 4, 3, 5);
        Wear(Tube(((0, 13, -4), 1.8), ((1, 17, -7), 2.5), ((3, 13, -11), 2.7), ((4, 4, -11), 2.1), ((6, -3, -10), 0.9)), Raven)
            .Paint(Stripes((0, 1, 0), 0.9, 3) & Below(Chin + 12), Raven.Lighter(0.25)).Paint(Band(Chin + 12, Chin + 14) & Behind(-8), Red);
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

        // A straight blade a column wide with its edge beside it, so that the joint's lean keeps it clean.
        Wield(
            Side.Right,
            (2, 21),
            2,
            ["..s..", "..ws.", .. Enumerable.Repeat("..ws.", 16), "yyyyy", ".yyy.", "..rk.", "..kr.", "..rk.", "..kr.", "..yy."]);
        Add((Box((-8, Hip, -9), (-6, Hip + 2, 4)) + Box((-8, Hip + 1, 4), (-6, Hip + 2, 8))).On(Body.Hips), Ink)
            .Paint(Box((-9, Hip - 1, -10), (-5, Hip + 3, -8)), Gold).Paint(Box((-9, Hip, 4), (-5, Hip + 3, 5)), Gold).Paint(Box((-9, Hip, 5), (-5, Hip + 3, 9)), Red);
    }
}
