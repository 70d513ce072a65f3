namespace Zimbrel.Content.Models;

/// <summary>A hooded thief with a mask over her mouth, a straight dagger and a tied sack of loot with coins spilling from it.</summary>
internal sealed class VoxelThief() : VoxelFolk("FantasyVoxels3/Thief")
{
    private static readonly Coat Hood = 0x3F4A3C;
    private static readonly Coat Sack = 0xB88A52;

    protected override void Describe()
    {
        Stand(Peach, top: Hood.Lighter(0.15), legs: Charcoal, shoes: Cocoa, torso: (8, 6), legLength: 12, armLength: 8);
        AtEase(step: 16);
        Features(
            new() { ['k'] = Ink, ['w'] = White, ['i'] = Lime.Darker(0.3), ['l'] = Lime, ['b'] = Ink, ['n'] = Hood.Darker(0.3) },
            "wil",
            "", "", "", "",
            ".bbb......bbb.",
            "..kwi....kwi..",
            "..iii....iii..",
            "..lll....lll..",
            "nnnnnnnnnnnnnn",
            "nnnnnnnnnnnnnn",
            "nnnnnnnnnnnnnn",
            "nnnnnnnnnnnnnn");
        Wear(Box((-1, 3, 6), (1, 4, 7)), Hood.Darker(0.3));
        Wear(Box((7, 0, -8), (9, 4, 7)).Mirrored() + Box((-9, 4, -9), (9, 15, 1), 1) + Box((-9, 10, 1), (9, 15, 7)) + Box((-4, 4, -11), (4, 13, -9)), Hood).Paint(Box((-9, 10, 6), (9, 11, 8)), Hood.Darker(0.25));
        Wear(Box((-7, 0, 6), (7, 1, 7)), Hood.Darker(0.3));
        Wear(Box((-3, 10, -12), (3, 14, -9)) + Box((-2, 8, -14), (2, 12, -12)) + Box((-1, 6, -15), (2, 9, -14)), Hood);

        Add(Box((-5, Chin - 10, -4), (5, Chin, 4)).On(Body.Chest), Hood).Paint(Box((-5, Chin - 2, -5), (5, Chin, 5)), Hood.Darker(0.2));
        Add(Box((-5, Hip - 1, -4), (5, Hip + 1, 4)).On(Body.Hips), Brown).Paint(Box((-1, Hip - 1, 3), (1, Hip + 1, 5)), Gold);
        Add(Box((1, 2, -3), (5, 7, 3)).On(Body.Shin), Cocoa).Mirrored();
        Sleeves(Hood, 10, 13);

        Brows(Ink, tilt: 1, height: 8);
        Wield(Side.Right, (3, 11), 2, ["...s...", "..sws..", .. Enumerable.Repeat("..sws..", 6), "yyyyyyy", ".y.k.y.", "...k...", "...k...", "..yyy.."]);

        // The sack hangs from a tied neck in her fist, with coins at its mouth and one slipping down its side.
        var sack = Ellipsoid(4.6, 4.4, 4.2).At(0, -6, 0) + Box((-1.5, -3, -1.5), (1.5, 0, 1.5)) + Box((-2.5, 0, -2.5), (2.5, 2, 2.5));
        Add(Held(sack, Side.Left), Sack).Paint(Held(Band(-2, -1), Side.Left), Red.Darker(0.2)).Paint(Held(Above(0), Side.Left), Sack.Darker(0.2));
        var coins = Box((-1, -8, 3.5), (1, -6, 4.5)) + Box((1.5, -5, 3), (3.5, -3, 4)) + Box((-1, -7, -4.5), (1, -5, -3.5)) + Box((3.5, -7, -1), (4.5, -5, 1)) + Box((-4.5, -8, 0), (-3.5, -6, 2));
        Add(Held(coins, Side.Left), Gold);
    }
}
