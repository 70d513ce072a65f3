namespace Zimbrel.Content.Models;

/// <summary>A stocky farmer in a straw hat and dungarees, with a pitchfork.</summary>
internal sealed class VoxelFarmer() : VoxelHero("FantasyVoxels2/villager_A")
{
    private static readonly Coat Denim = 0x3D6FB0;
    private static readonly Coat Straw = 0xE8C65A;
    private static readonly Coat Tanned = 0xE0A070;

    protected override void Describe()
    {
        Stand(Tanned, top: Red, legs: Denim, shoes: Brown, torso: (10, 8), legLength: 10, armLength: 8);
        AtEase(step: 16);
        Features(
            new() { ['b'] = Brown, ['k'] = Ink, ['w'] = White, ['m'] = Brown.Darker(0.2), ['p'] = Blush },
            "kw",
            "", "", "", "",
            "..bbb....bbb..",
            "...wk....kw...",
            "...kk....kk...",
            "..............",
            ".pp........pp.",
            "...mmmmmmmm...",
            "....mm..mm....");
        NoseAndEars(Tanned);
        Cap(Brown, downTo: 5, "################", "################", "#..............#");
        Wear(Box((-11, 12, -12), (11, 13, 10)) + Box((-8, 13, -9), (8, 17, 6), 1) - Box((-2, 16, -6), (5, 18, 3)), Straw).Paint(Band(Chin + 13, Chin + 14.5), Red);
        Wear(Box((5, 13, 4), (8, 16, 7)), Yellow).Paint(Box((6, 14, 6), (7, 15, 8)), Orange);

        Body.Torso.Paint(Stripes((1, 0, 0), 1, 3) + Stripes((0, 1, 0), 1, 3), Red.Darker(0.3));
        Add(Box((-4, Hip, 4), (4, Chin - 3, 5)).On(Body.Chest), Denim).Paint(Box((-1, Chin - 5, 5), (1, Chin - 4, 6)), Gold);
        Add((Box((3, Chin - 3, -5), (4, Chin, 5)) + Box((-4, Chin - 3, -5), (-3, Chin, 5))).On(Body.Chest), Denim);
        Add(Box((-5, Hip - 1, -4), (5, Hip + 2, 5)).On(Body.Hips), Denim);
        Add(Box((-4, Chin - 6, 5), (-1, Chin - 3, 6)).On(Body.Chest), Denim.Darker(0.2)).Paint(Box((-3, Chin - 4, 5), (-2, Chin - 2, 7)), Yellow);
        Add(Box((1, Hip - 6, -6), (4, Hip + 1, -4)).On(Body.Hips), Red).Paint(Stripes((0, 1, 0), 1, 2), White);
        Add(Box((-7, Chin - 3, -2), (-5, Chin + 1, 4)).On(Body.Chest), Red.Darker(0.25));
        Add(Box((2, 0, 4), (4, 2, 5)).On(Body.Foot), Brown).Mirrored();

        Wield(Side.Right, (3, 16), 1, ["s..s..s", "s..s..s", "s..s..s", "s..s..s", "sssssss", "...d...", .. Enumerable.Repeat("...d...", 18)]);
    }
}
