namespace Zimbrel.Content.Models;

/// <summary>A broad, grey-bearded fisherman in a yellow rain hat and coat, holding up his catch.</summary>
internal sealed class VoxelFisherman() : VoxelHero("FantasyVoxels3/villager_D")
{
    private static readonly Coat Oilskin = 0xF2C230;
    private static readonly Coat Beard = 0xB8B4B0;

    protected override void Describe()
    {
        Stand(0xE8A880, top: Oilskin, legs: Navy, shoes: Ink, torso: (10, 8), legLength: 11, armLength: 8);
        AtEase(step: 16);
        Features(
            new() { ['b'] = Beard.Darker(0.2), ['k'] = Ink, ['w'] = White },
            "kw",
            "", "", "", "",
            "..bbb....bbb..",
            "...kw....wk...",
            "...kk....kk...");
        NoseAndEars(0xE8A880);
        Wear(Box((-7, -3, 2), (7, 4, 7), 1) + Box((-4, -5, 4), (4, -3, 7)), Beard).Paint(Box((-2, 1, 6), (2, 2, 8)), Red.Darker(0.3));
        Wear(Box((-10, 11, -13), (10, 12, 9)) + Box((-8, 12, -8), (8, 16, 7), 1) + Box((-9, 4, -11), (9, 11, -7)), Oilskin)
            .Paint(Band(Chin + 12, Chin + 13), Oilskin.Darker(0.2));

        Add(Box((-6, Hip - 3, -5), (6, Chin, 5)).On(Body.Chest), Oilskin).Paint(Box((-0.5, 0, 4), (0.5, 99, 6)), Oilskin.Darker(0.25));
        Draw(shape => shape.At(-5, Chin - 2, 5).On(Body.Chest), 1, "kk........", "..........", "kk........", "..........", "kk........");
        Add(Box((1, 2, -3), (5, 7, 3)).On(Body.Shin), Ink).Mirrored();

        Wield(Side.Right, (0, 22), 1, ["......w", ".....ww", "....ww.", "...ww..", "..dd...", "..d....", .. Enumerable.Repeat(".d.....", 12), "d......", "d......", "d......", "d......", "d......"]);
        Draw(
            shape => Held(shape.At(-4.5, 2.5, -1).Turned(0, 90, 0), Side.Left),
            2,
            "...bbb...",
            "..bbbbb..",
            ".bbwbbbb.",
            ".bbkbbbb.",
            "bbbbbbbbb",
            "sssssssss",
            "ssssssss.",
            ".sssssss.",
            "..sssss..",
            "...sss...",
            "....s....",
            "...sss...",
            "..ss.ss..");
    }
}
