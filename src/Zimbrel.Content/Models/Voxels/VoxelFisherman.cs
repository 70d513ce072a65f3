/*
 * Assembles the fisherman's head, then his clothes, then his gear, with later parts laid over
 * earlier ones. Stand must run first: it creates Body and the fists and sets Hip to 11 and so Chin
 * to 21, which later calls measure from. The rod and the fish are separate pictures whose offsets
 * have to agree, so a change to the rod's rows or grip means moving the fish too.
 */
namespace Zimbrel.Content.Models;

/// <summary>A broad old fisherman in a knitted cap and a cable sweater, in waders, with a rod and a fish on its line.</summary>
internal sealed class VoxelFisherman() : VoxelFolk("FantasyVoxels3/villager_D")
{
    private static readonly Coat Weathered = 0xE8A880;
    private static readonly Coat Sweater = 0xE9E1CC;
    private static readonly Coat Waders = 0x4F6B3A;
    private static readonly Coat Beanie = 0xC8502E;
    private static readonly Coat Whiskers = 0xA8A4A6;

    protected override void Describe()
    {
        Stand(Weathered, top: Sweater, legs: Waders, shoes: Charcoal, torso: (10, 8), legLength: 11, armLength: 8);
        AtEase(step: 16);
        RoundHead();
        Features(
            new() { ['k'] = Ink, ['w'] = White, ['i'] = Teal.Darker(0.3), ['m'] = Cocoa },
            "kwi",
            "", "", "", "", "",
            "..wkk....wkk..",
            "..kik....kik..",
            "..............",
            "..............",
            ".....mmmm.....");
        NoseAndEars(Weathered);
        // This box takes in the whole nose that NoseAndEars adds and stands two cubes out of the
        // face instead of one.
        Wear(Box((-2, 3, 6), (2, 5, 8)), Weathered.Mixed(Blush, 0.45));
        Brows(Whiskers, tilt: 1);

        // A beard that follows the jaw: sideburns to the ears, open round the mouth, fuller and lopsided at the chin.
        var beard = Box((5, 0, -1), (8, 4, 7)).Mirrored() + Box((-7, -1, 2), (7, 2, 7)) + Box((-6, -3, 3), (6, -1, 8))
            + Box((-4, -5, 4), (5, -3, 8)) + Box((-2, -7, 4), (4, -5, 7)) + Box((0, -8, 4), (3, -7, 6)) - Box((-3, 1, 5), (3, 2, 9));
        // The mouth cut comes last in the sum, so it goes through whichever box reaches there. The
        // stripes start below height 20, which leaves the sideburns plain.
        Wear(beard, Whiskers).Paint(Stripes((1, 0, 0), 0.9, 2).At(0.5, 0, 0) & Below(Chin - 1), Whiskers.Darker(0.15));

        var cuff = Box((-8, 8, -8), (8, 11, 7));
        Wear(cuff + Box((-7, 11, -7), (7, 14, 6), 1) + Box((-4, 14, -5), (4, 15, 3)), Beanie)
            .Paint(Stripes((1, 0, 0), 0.9, 2).At(0.5, 0, 0) & Above(Chin + 11), Beanie.Darker(0.15)).Paint(Band(Chin + 8, Chin + 11), Beanie.Darker(0.25));
        Wear(Box((-3, 15, -4), (1, 17, 0)), Beanie.Lighter(0.3));

        // Cables stand out of the sweater, so its knit reads in any material.
        Add(Group(3, i => Box((-4 + 3 * i, Hip + 1, 4), (-3 + 3 * i, Chin - 1, 5))).On(Body.Chest), Sweater.Darker(0.08));
        Add(Box((-5, Chin - 1, -4), (5, Chin + 1, 4)).On(Body.Chest), Sweater.Darker(0.12));
        // The cables run from 12 to 20 and the waders cover 10 to 16 at the same depth, so only
        // the upper four cubes of each cable show.
        Add(Box((-5, Hip - 1, -4), (5, Chin - 5, 5)).On(Body.Chest), Waders).Paint(Box((-4, Chin - 7, 5), (-1, Chin - 5, 6)), Waders.Darker(0.25));
        Add((Box((3, Chin - 5, -5), (4, Chin, 5)) + Box((-4, Chin - 5, -5), (-3, Chin, 5))).On(Body.Chest), Waders.Darker(0.2));
        Add(Box((1, 1, -3), (5, 6, 3)).On(Body.Shin), Charcoal).Paint(Above(5), Charcoal.Lighter(0.2)).Mirrored();

        string[] rod =
        [
            "d..........",
            "dwwwwwwwww.",
            "d.........w",
            "d.........w",
            "d.........w",
            "d.........w",
            "d.........w",
            .. Enumerable.Repeat("d..........", 11),
            "dkk........",
            "dkk........",
            "d..........",
            "d..........",
            "k..........",
        ];
        Wield(Side.Right, (0, 20), 1, rod);
        // Wield sets the rod's top edge 20.5 above the grip and the line ends with row 6, so
        // taking off 7 rows puts the fish's top edge at 13.5, right where the line stops.
        Draw(
            shape => Held(shape.At(5.5, 20.5 - 7, -2).Turned(0, 90, 0)),
            3,
            ".....y.....",
            "....ooo....",
            "...oooo....",
            "..oowoo....",
            "..okooo....",
            ".ooooooo...",
            ".ooccccoo..",
            "..occcco...",
            "...oooo....",
            "....oo.....",
            "...rrrr....",
            "..rr..rr...");
    }
}
