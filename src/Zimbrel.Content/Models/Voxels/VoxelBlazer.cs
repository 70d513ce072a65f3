namespace Zimbrel.Content.Models;

/// <summary>A tall girl in a navy blazer and a red bow, with twin tails tied low with red ties, a clip in her fringe, round glasses and a school bag with a flap and buckles.</summary>
internal sealed class VoxelBlazer() : VoxelFolk("FantasyVoxels3/Blazer_chinatsu")
{
    private static readonly Coat Chestnut = 0x6A3A22;
    private static readonly Coat Blazer = 0x23305E;
    private static readonly Coat Tartan = 0x9A2A32;

    protected override void Describe()
    {
        Stand(Peach, top: Blazer, legs: White, shoes: Ink, torso: (8, 6), legLength: 14, armLength: 8);
        AtEase(step: 16);
        Features(
            new() { ['k'] = Ink, ['w'] = White, ['i'] = Brown.Darker(0.2), ['l'] = Brown.Lighter(0.2), ['g'] = Gold.Darker(0.2), ['p'] = Blush, ['m'] = 0x9A2E3A },
            "wil",
            "", "", "", "",
            ".gggg....gggg.",
            ".gwig....gwig.",
            ".gilggggggilg.",
            ".gggg....gggg.",
            ".pp........pp.",
            ".....m..m.....",
            "......mm......");
        Glints(6, 2, 10);
        NoseAndEars(Peach);
        RoundHead();
        Brows(Chestnut, tilt: -1, height: 9);
        Cheeks(Blush);
        Crowned(Cap(Chestnut, downTo: 2, "################", "################", "##...##########.", "#............##.", "#.............#."), Chestnut);
        Wear(Box((-8, 11, -8), (8, 12, 6)), White).Carve(Box((5, 10, -11), (9, 13, -5)).Mirrored().At(0, Chin, 0));
        Crowned(Locks(Chestnut, 3, 1, 2, 0, 2, 3), Chestnut);
        Wear(Box((3, 9, 5), (6, 10, 7)), Red).Paint(Box((4, 9, 5), (5, 10, 8)).At(0, Chin, 0), Red.Lighter(0.3));

        // Twin tails tied low with red ties, the right one longer and swept forward so that no height looks the same turned.
        Tail(Side.Right, length: 15, sweep: 2);
        Tail(Side.Left, length: 11, sweep: 0);

        Body.Torso.Paint(Box((-1, Hip, 2), (1, Chin, 4)), White).Paint(Box((-1.5, Chin - 3, 2), (1.5, Chin, 4)), White);
        Add(Box((-4, Chin - 3, 3), (4, Chin - 1, 4)).On(Body.Chest), Red).Paint(Box((-1, Chin - 3, 3), (1, Chin - 1, 5)), Red.Darker(0.2));
        Draw(shape => shape.At(1, Chin - 4, 3.5).On(Body.Chest), 1, "yy", "yy");
        foreach (var y in new[] { Hip + 2, Hip + 5 })
            Draw(shape => shape.At(-2, y + 1, 3.5).On(Body.Chest), 1, "y");
        var skirt = Box((-5, Hip - 4, -4), (5, Hip + 1, 4)) + Box((-5, Hip - 6, -5), (5, Hip - 4, 5));
        Add(skirt.On(Body.Hips), Tartan).Paint(Stripes((1, 0, 0), 1, 3) + Stripes((0, 1, 0), 1, 3), Navy);
        Sleeves(Blazer, 10, 13).Paint(Outboard(12), Gold);

        // The bag hangs from its handle, its flap buckled down on both faces.
        var bag = Box((-2, -11, -6), (2, -2, 6), 0.5) + Box((-1, -2, -2), (1, 1, 2)) - Box((-2, -2, -1), (2, 0, 1));
        Add(Held(bag, Side.Left), Brown).Paint(Held(Box((-3, -6, -7), (3, -2, 7)), Side.Left), Brown.Darker(0.25))
            .Paint(Held(Box((-3, -7, -4), (3, -5, -3)) + Box((-3, -7, 3), (3, -5, 4)), Side.Left), Gold);
    }

    private void Tail(Side side, int length, int sweep)
    {
        var x = side == Side.Right ? 1 : -1;
        var tail = Box((6, -2, -10), (10, 5, -5)) + Box((7, -length + 5, -10 + sweep), (11, -2, -6 + sweep)) + Box((8, -length, -9 + sweep), (10, -length + 5, -6 + sweep));
        Wear(tail.Scaled(x, 1, 1), Chestnut).Paint(Stripes((0, 0, 1), 0.8, 2.5).At(0, 0, 0.5) & Below(Chin - 3), Chestnut.Darker(0.15));
        Wear(Box((5, 5, -9), (9, 7, -4)).Scaled(x, 1, 1), Red);
    }
}
