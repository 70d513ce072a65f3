/*
 * Builds the farmer as layered cubes: Describe sets the build and pose, shapes the head, then lays
 * clothes over the body and puts something in each fist. Stand has to come first, since it creates
 * Body and sets Hip to 10, which makes Chin 20, and later calls measure from these. AtEase follows
 * it because both assign Stance and the last one holds.
 */
namespace Zimbrel.Content.Models;

/// <summary>A stocky, clean-shaven farmer in a straw hat, a checked shirt and dungarees, with a pitchfork and a carrot.</summary>
internal sealed class VoxelFarmer() : VoxelFolk("FantasyVoxels2/villager_A")
{
    private static readonly Coat Shirt = 0x4E9A48;
    private static readonly Coat Dungarees = 0x8A5A34;
    private static readonly Coat Straw = 0xE8C65A;
    private static readonly Coat Tanned = 0xE0A070;

    protected override void Describe()
    {
        Stand(Tanned, top: Shirt, legs: Dungarees, shoes: Cocoa, torso: (10, 8), legLength: 10, armLength: 8);
        AtEase(step: 16);
        RoundHead();
        Features(
            new() { ['k'] = Ink, ['w'] = White, ['m'] = Cocoa, ['t'] = White, ['f'] = Tanned.Darker(0.2) },
            "kwt",
            "", "", "", "", "",
            "..wkk....wkk..",
            "..kkk....kkk..",
            "..kkk....kkk..",
            "..............",
            "...m......m...",
            "....mttttm....");
        NoseAndEars(Tanned);
        Brows(Brown, tilt: -1);
        Cheeks(Blush.Mixed(Tanned, 0.3));
        Cap(Brown, downTo: 5, "################", "################", "#..............#");
        // Wear lifts the shape by Chin but leaves the paint masks where they are, so these add
        // Chin themselves: the hat band covers heights 33 to 34.5.
        Wear(Box((-11, 12, -12), (11, 13, 10)) + Box((-8, 13, -9), (8, 17, 6), 1), Straw)
            .Paint(Band(Chin + 13, Chin + 14.5), Forest).Paint(Stripes((1, 0, 1), 1, 3) & Above(Chin + 14.5), Straw.Darker(0.1));
        Wear(Box((5, 13, 4), (8, 16, 7)), Yellow).Paint(Box((6, 14, 6), (7, 15, 8)), Cocoa);

        Shape Check(Xyz across) => (Stripes(across, 0.9, 4) + Stripes((0, 1, 0), 0.9, 4)).At(0.5, 0.5, 0.5);
        Body.Torso.Paint(Check((1, 0, 0)) & Above(Hip + 1), Shirt.Darker(0.3));
        // The arms are modelled stretched out along x, so their check is striped across z; taking
        // away what lies beyond the hand's position leaves the hands bare.
        Body.Arms.Paint(Check((0, 0, 1)) - Outboard(Body.Hand.Position.X), Shirt.Darker(0.3));
        Add(Box((-4, Hip, 4), (4, Chin - 3, 5)).On(Body.Chest), Dungarees).Paint(Box((-2, Chin - 6, 5), (2, Chin - 4, 6)), Dungarees.Darker(0.25));
        Add((Box((3, Chin - 3, -5), (4, Chin, 5)) + Box((-4, Chin - 3, -5), (-3, Chin, 5))).On(Body.Chest), Dungarees)
            .Paint(Box((-5, Chin - 4, 4), (5, Chin - 2, 6)), Gold);
        Add(Box((-5, Hip - 1, -4), (5, Hip + 2, 5)).On(Body.Hips), Dungarees);
        Add(Box((1, 4, 1), (5, 7, 3)).On(Body.Shin), Dungarees.Lighter(0.25)).Paint(Stripes((1, 1, 0), 1, 2), Dungarees.Lighter(0.1));
        Add(Box((2, 0, 4), (4, 2, 5)).On(Body.Foot), Cocoa).Mirrored();

        // Column 3 is the handle, and of the 24 rows 16 lie above the gripped one and 7 below it.
        Wield(Side.Right, (3, 16), 1, ["s..s..s", "s..s..s", "s..s..s", "s..s..s", "sssssss", "...d...", .. Enumerable.Repeat("...d...", 18)]);
        Wield(Side.Left, (3, 4), 3, ["g..g..g", ".g.g.g.", "..ggg..", ".ooooo.", ".ooooo.", "..ooo..", "..ooo..", "..ooo..", "...o...", "...o..."]);
    }
}
