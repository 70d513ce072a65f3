/*
 * Models the grandmother in one pass over head, clothes and handheld things. Stand comes before
 * the rest because it makes Body and sets Hip to 10 and Chin to 20. The knitting goes to the right
 * fist, which is the default of Held, while each piece of the basket names the left; the pieces of
 * one prop are measured from the same grip, so they have to be moved together.
 */
namespace Zimbrel.Content.Models;

/// <summary>A little grandmother with a bun, round glasses, a shawl, a ball of knitting and a basket of apples.</summary>
internal sealed class VoxelGranny() : VoxelFolk("FantasyVoxels2/villager_E")
{
    private static readonly Coat Silver = 0xDAD8E0;
    private static readonly Coat Shawl = 0x7E4C9E;
    private static readonly Coat Wicker = 0xC08A48;
    private static readonly Coat Stockings = 0x8E8494;
    private static readonly Coat Wool = 0x4BA0C8;

    protected override void Describe()
    {
        Stand(Peach, top: Shawl, legs: Stockings, shoes: Ink, torso: (10, 8), legLength: 10, armLength: 7);
        AtEase(step: 8);
        Features(
            new() { ['k'] = Ink, ['w'] = White, ['i'] = Blue.Darker(0.3), ['s'] = Steel.Darker(0.2), ['p'] = Blush, ['m'] = 0xC8404F },
            "wi",
            "", "", "", "",
            ".ssss....ssss.",
            ".swis....swis.",
            ".ssssssssssss.",
            "..............",
            ".pp........pp.",
            ".....mmmm.....",
            "..............");
        NoseAndEars(Peach);
        RoundHead();
        // At the default height of 8 this tilt would drop the outer ends to 7, level with the top
        // rim of the glasses; 9 keeps them just above it.
        Brows(Silver.Darker(0.25), tilt: -1, height: 9);
        Cheeks(Blush);
        Cap(Silver, downTo: 5, "################", "################", "###.....##.....#", "#..............#");
        Wear(Box((-3, 10, -10), (3, 16, -5), 1), Silver);

        Add(Box((-6, Chin - 4, -5), (6, Chin, 5)).On(Body.Chest), Shawl).Paint(Stripes((1, 0, 1), 1, 3), Shawl.Lighter(0.2));
        Add(Box((1, Chin - 6, 5), (4, Chin - 2, 7)) + Box((2, Chin - 10, 5), (4, Chin - 6, 6)), Shawl.Darker(0.2));
        Wear(Box((-10, 1, -4), (-7, 6, 2)), Silver.Darker(0.1));
        // The skirt stops short of the ankles, so that her stockings and shoes show below it.
        var skirt = Box((-6, 6, -5), (6, Hip + 2, 5)) + Box((-7, 5, -6), (7, 7, 6));
        // The whole skirt hangs from the hips, not half from each thigh as in Skirt, so the legs
        // step beneath it.
        Add(skirt.On(Body.Hips), Brown.Darker(0.1)).Paint(Below(6), Cream);
        Add(Box((-4, 7, 5), (4, Hip + 3, 7)).On(Body.Hips), White).Paint(Below(8), Pink);
        Add(Box((1, 0, 3), (4, 2, 5)).On(Body.Foot), Ink).Paint(Box((2, 1, 4), (3, 2, 6)), Gold).Mirrored();

        Add(Held(Sphere(3.8).At(0, 3, 0)), Wool).Paint(Held(Stripes((1, 1, 0), 0.9, 2.5) + Stripes((0, 1, 1), 0.9, 2.5)), Wool.Darker(0.3));
        // The ball reaches 6.8 above the grip, so needles that end at 12 and 11 stand clear of the
        // wool.
        Add(Held(Box((-2, 0, -1), (-1, 12, 0)) + Box((1, 1, 0), (2, 11, 1))), Steel.Darker(0.15));
        Add(Held(Box((-2.5, 12, -1.5), (-0.5, 13, 0.5)) + Box((0.5, 11, -0.5), (2.5, 12, 1.5))), Cocoa);

        // The cut starts at 2 and runs past the rim at 4, which leaves a floor two cubes thick,
        // walls of one cube and an open top.
        Add(Held(Box((-3, 0, -3), (3, 4, 3), 0) - Box((-2, 2, -2), (2, 5, 2)), Side.Left), Wicker)
            .Paint(Held(Stripes((0, 1, 0), 1, 2), Side.Left), Wicker.Darker(0.25));
        Add(Held(Box(1, 1, 7).At(0, 8, 0) + Box(1, 5, 1).At(0, 6, -3) + Box(1, 5, 1).At(0, 6, 3), Side.Left), Wicker.Darker(0.2));
        Add(Held(Box((-2, 3, -2), (0, 5, 0)) + Box((0, 3, 0), (2, 5, 2)) + Box((-1, 4, 1), (1, 6, 3)), Side.Left), Red);
        Add(Held(Box((0, 5, 0), (1, 6, 1)), Side.Left), Green);
    }
}
