namespace Zimbrel.Content.Models;

/// <summary>A tall girl in a navy blazer and a red bow, with long hair, round glasses and a school satchel.</summary>
internal sealed class VoxelBlazer() : VoxelHero("FantasyVoxels3/Blazer_chinatsu")
{
    private static readonly Coat Chestnut = 0x6A3A22;
    private static readonly Coat Blazer = 0x23305E;
    private static readonly Coat Tartan = 0x9A2A32;

    protected override void Describe()
    {
        Stand(Peach, top: Blazer, legs: White, shoes: Ink, torso: (8, 6), legLength: 14, armLength: 8);
        AtEase(step: 16);
        Features(
            new() { ['k'] = Ink, ['w'] = White, ['i'] = Brown.Darker(0.2), ['l'] = Brown.Lighter(0.2), ['g'] = Gold.Darker(0.2), ['p'] = Blush, ['m'] = 0xC8404F },
            "wil",
            "", "", "", "",
            ".gggg....gggg.",
            ".gwig....gwig.",
            ".gilggggggilg.",
            ".gggg....gggg.",
            ".pp........pp.",
            ".....mm.......",
            "......mm......");
        NoseAndEars(Peach);
        Cap(Chestnut, downTo: -8, "################", "################", "##...##########.", "#............##.", "#.............#.");
        Wear(Box((-8, 11, -8), (8, 12, 6)), White);

        Body.Torso.Paint(Box((-1, Hip, 2), (1, Chin, 4)), White).Paint(Box((-1.5, Chin - 3, 2), (1.5, Chin, 4)), White);
        Add(Box((-4, Chin - 3, 3), (4, Chin - 1, 4)).On(Body.Chest), Red).Paint(Box((-1, Chin - 3, 3), (1, Chin - 1, 5)), Red.Darker(0.2));
        Draw(shape => shape.At(1, Chin - 4, 3.5).On(Body.Chest), 1, "yy", "yy");
        foreach (var y in new[] { Hip + 2, Hip + 5 })
            Draw(shape => shape.At(-2, y + 1, 3.5).On(Body.Chest), 1, "y");
        var skirt = Box((-5, Hip - 4, -4), (5, Hip + 1, 4)) + Box((-5, Hip - 6, -5), (5, Hip - 4, 5));
        Add(skirt.On(Body.Hips), Tartan).Paint(Stripes((1, 0, 0), 1, 3) + Stripes((0, 1, 0), 1, 3), Navy);
        Sleeves(Blazer, 10, 13).Paint(Outboard(12), Gold);

        Add(Held(Box((-1, -8, -4), (3, 0, 4), 0.5), Side.Left), Brown).Paint(Held(Box((-2, -3, -5), (4, 0, 5)), Side.Left), Brown.Darker(0.25))
            .Paint(Held(Box((-2, -4, -1), (4, -3, 1)), Side.Left), Gold);
    }
}
