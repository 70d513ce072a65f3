namespace Zimbrel.Content.Models;

/// <summary>A little grandmother with a bun, round glasses, a shawl and a basket of apples.</summary>
internal sealed class VoxelGranny() : VoxelHero("FantasyVoxels2/villager_E")
{
    private static readonly Coat Silver = 0xDAD8E0;
    private static readonly Coat Shawl = 0x7E4C9E;
    private static readonly Coat Wicker = 0xC08A48;

    protected override void Describe()
    {
        Stand(Peach, top: Shawl, legs: Brown, shoes: Cocoa, torso: (10, 8), legLength: 8, armLength: 7);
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
        Cap(Silver, downTo: 5, "################", "################", "###.....##.....#", "#..............#");
        Wear(Box((-3, 10, -10), (3, 16, -5), 1), Silver);

        Add(Box((-6, Chin - 4, -5), (6, Chin, 5)).On(Body.Chest), Shawl).Paint(Stripes((1, 0, 1), 1, 3), Shawl.Lighter(0.2));
        Add(Box((1, Chin - 6, 5), (4, Chin - 2, 7)) + Box((2, Chin - 10, 5), (4, Chin - 6, 6)), Shawl.Darker(0.2));
        Wear(Box((2, 14, -9), (9, 15, -8)) + Box((8, 13, -10), (10, 16, -7)), Red);
        Wear(Box((-10, 1, -4), (-7, 6, 2)), Silver.Darker(0.1));
        var skirt = Box((-6, 0, -5), (6, Hip + 2, 5));
        Add(skirt.On(Body.Hips), Brown.Darker(0.1)).Paint(Below(1), Cream);
        Add(Box((-4, 1, 5), (4, Hip + 3, 6)).On(Body.Hips), White).Paint(Below(2), Pink);

        Add(Held(Box((-3, 0, -3), (3, 4, 3), 0) - Box((-2, 2, -2), (2, 5, 2)), Side.Left), Wicker)
            .Paint(Held(Stripes((0, 1, 0), 1, 2), Side.Left), Wicker.Darker(0.25));
        Add(Held(Box(1, 1, 7).At(0, 8, 0) + Box(1, 5, 1).At(0, 6, -3) + Box(1, 5, 1).At(0, 6, 3), Side.Left), Wicker.Darker(0.2));
        Add(Held(Box((-2, 3, -2), (0, 5, 0)) + Box((0, 3, 0), (2, 5, 2)) + Box((-1, 4, 1), (1, 6, 3)), Side.Left), Red);
        Add(Held(Box((0, 5, 0), (1, 6, 1)), Side.Left), Green);
    }
}
