namespace Zimbrel.Content.Models;

/// <summary>A hooded thief with a mask over her mouth, a dagger and a sack of coins.</summary>
internal sealed class VoxelThief() : VoxelHero("FantasyVoxels3/Thief")
{
    private static readonly Coat Hood = 0x3F4A3C;
    private static readonly Coat Sack = 0xC8A46A;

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

        Add(Box((-5, Chin - 10, -4), (5, Chin, 4)).On(Body.Chest), Hood).Paint(Box((-5, Chin - 2, -5), (5, Chin, 5)), Hood.Darker(0.2));
        Add(Box((-5, Hip - 1, -4), (5, Hip + 1, 4)).On(Body.Hips), Brown).Paint(Box((-1, Hip - 1, 3), (1, Hip + 1, 5)), Gold);
        Add(Box((1, 2, -3), (5, 7, 3)).On(Body.Shin), Cocoa).Mirrored();
        Sleeves(Hood, 10, 13);

        Wield(Side.Right, (3, 12), 2, ["...w...", "..wsw..", "..wsw..", ".wwsww.", ".wwsww.", ".wwsww.", ".wwsww.", ".wwsww.", "yyyyyyy", "y..k..y", "...k...", "...k...", "...k...", "..yyy.."]);
        Add(Held(Box((-3, -6, -3), (3, 0, 3), 1), Side.Left), Sack).Paint(Held(Band(-1, 0), Side.Left), Brown);
        Add(Held(Box(2, 2, 2).At(0, 1, 0), Side.Left), Brown);
        Draw(shape => Held(shape.At(-1, -2, 3), Side.Left), 1, "yy", "yy");
    }
}
