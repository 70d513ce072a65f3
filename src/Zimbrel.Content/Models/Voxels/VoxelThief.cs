namespace Zimbrel.Content.Models;

/// <summary>
/// A masked thief in a rounded hood whose long tip hangs down the back, a cape with a torn hem, a curved dagger held up in
/// one fist and a fat sack of coins hung by its tied neck from the other.
/// </summary>
internal sealed class VoxelThief() : VoxelFolk("FantasyVoxels3/Thief")
{
    private static readonly Coat Cloak = 0x3E5470;
    private static readonly Coat Domino = 0x2A2230;
    private static readonly Coat Mantle = 0x6A2E4A;
    private static readonly Coat Jerkin = 0x8A5A36;
    private static readonly Coat Burlap = 0xC79A5C;

    /// <summary>Where each strip of the cape ends, column by column from left to right: a torn hem.</summary>
    private static readonly int[] Hem = [6, 4, 2, 4, 6, 5, 3, 1, 3, 5, 6, 4, 3, 5];

    protected override void Describe()
    {
        // The hood, the cape's torn hem and the round sack add cubes.
        TriangleBudget = 10_000;
        Stand(Peach, top: Jerkin, legs: Charcoal, shoes: Cocoa, torso: (8, 6), legLength: 12, armLength: 8);
        AtEase(step: 16);

        // The sack is held out from the hip, so that its outline stands clear of the body.
        var atEase = Stance!;
        Stance = pose =>
        {
            atEase(pose);
            pose.Arm(Side.Left, 34, 25, 40, twist: 5);
        };
        RoundHead();
        Features(
            new() { ['w'] = White, ['i'] = Teal.Darker(0.35), ['l'] = Teal, ['m'] = 0x6A2E32 },
            "wil",
            "", "", "", "",
            "..wli....wli..",
            "..iii....iii..",
            "", "", "",
            ".........m....",
            "......mmm.....");
        Wear(Box((-1, 3, 6), (1, 4, 7)), Peach.Mixed(Blush, 0.3));
        Hood();
        EyeMask();
        Cape();

        Add(Box((-5, Hip - 1, -4), (5, Hip + 1, 4)).On(Body.Hips), Cocoa).Paint(Box((-2, Hip - 1, 3), (0, Hip + 1, 5)), Gold);
        Add(Box((-6, Hip - 4, -1), (-4, Hip, 3)).On(Body.Hips), Brown).Paint(Box((-7, Hip - 2, 2), (-3, Hip - 1, 4)), Gold);
        Add(Box((1, 2, -3), (5, 7, 3)).On(Body.Shin), Cocoa).Mirrored();
        Sleeves(Cocoa, 10, 13);

        // A curved blade held point up, its edge catching the light.
        Wield(Side.Right, (3, 11), 1, "......s", ".....ss", "....sws", "...sws.", "..sws..", "..sws..", "..sws..", "..sws..", "yyyyyyy", "...d...", "...d...", "...d...", "..yry..");
        Sack();
    }

    /// <summary>A hood rounded in steps, open at the face, with a floppy tip that falls to one side of the back.</summary>
    private void Hood()
    {
        // The hood is round at the back, open at the cheeks so that a profile shows the face, peaked over the brow, and
        // its long tip hangs down the back to one side, so that from behind it is a hood and not a box.
        var outer = Box((-8.5, -1, -2), (8.5, 13, 7.5), 5) + Ellipsoid(8.5, 7.4, 7.6).At(0, 6, -1.2);
        var shell = outer - Box((-6, -3, 2), (6, 10, 10)) - Box((-9, -3, 5), (9, 8, 10)) - Below(0);
        var tip = Tube(((0, 11, -4), 3.8), ((0.5, 13, -7.5), 2.8), ((1, 9, -10), 2.3), ((1.5, 4, -10.5), 1.9), ((2, 0, -9.5), 1.6), ((2.5, -4, -8.5), 1.3), ((3, -8, -6.5), 1.2))
            + Box((-1, 12, 0), (1, 14, 5)) + Box((-0.5, 14, 1), (0.5, 15, 4));
        Body.Skull.Carve(OnHead(Above(0) - outer));
        Wear(shell + tip, Cloak).Paint(InFrontOf(5.5), Cloak.Darker(0.3))
            .Paint(Box((1, Chin - 10, -16), (6, Chin - 7, -4)), Gold).Paint(Box((0, Chin + 4, -20), (1, Chin + 14, -4)), Cloak.Darker(0.3));

        // The cape's collar lies on the shoulders, under the hood's tip, and stops short of the chin.
        var drape = (Ellipsoid(8.5, 3.5, 6.5).At(0, Chin - 0.5, -0.5) & Below(Chin)) - (Box((-4, Chin - 2, 2), (4, Chin + 1, 8)));
        Add(drape.On(Body.Chest), Mantle).Paint(Box((2, Chin - 4, 3), (5, Chin - 1, 8)), Gold);
    }

    /// <summary>A band across the eyes, a cube proud of the face, with holes that the eyes look out of.</summary>
    private void EyeMask() => Wear(Box((-6, 5, 6), (6, 9, 7)) + Box((-7, 6, 6), (-6, 8, 7)).Mirrored() - Box((-5, 6, 5), (-2, 8, 8)).Mirrored(), Domino);

    /// <summary>A cape from the shoulders to below the knee, widening down, with folds a cube proud and a torn hem.</summary>
    private void Cape()
    {
        var strips = Group(Hem.Length, i => Box((i - 7, Hem[i], -5 - i / 2 % 2), (i - 6, Hip, -4)));
        var upper = Box((-5, Hip, -5), (5, Chin, -3)) + Box((-6, Hip - 2, -5), (6, Hip + 4, -4));
        Add((upper + strips).On(Body.Chest), Mantle).Paint(Below(Hip - 1) & Stripes((1, 0, 0), 1, 4), Mantle.Darker(0.2));
    }

    /// <summary>A fat sack held by its tied neck, its mouth frilled over the fist with coins showing, one stuck to its side.</summary>
    private void Sack()
    {
        var body = Ellipsoid(5.2, 5.6, 4.6).At(0, -8, 0) + Ellipsoid(3.4, 3, 3.2).At(0, -3.5, 0) + Sphere(2.6).At(2.6, -10.5, 1.5);
        var neck = Box((-1, -2.5, -1), (1, 3, 1));
        var mouth = Box((-2, 2, -2), (2, 3, 2)) + Box((-2.5, 3, -2.5), (2.5, 4, 2.5)) - Box((-1.5, 3, -1.5), (1.5, 4, 1.5));
        Add(Held(body + neck + mouth - Box((-1.5, -1.5, -1.5), (1.5, 1.5, 1.5)), Side.Left), Burlap)
            .Paint(Held(Band(-2.5, -1.5), Side.Left), Red.Darker(0.15))
            .Paint(Held(Box((-3, -12, 2), (1, -8, 6)), Side.Left), Burlap.Darker(0.2));
        var coins = Box((-1.5, 3, -1.5), (1.5, 4, 1.5)) + Box((-1, 4, -0.5), (1, 6, 0.5)) + Box((0.5, 4, 0.5), (2, 5, 1.5)) + Box((4, -7, 1), (6, -5, 3));
        Add(Held(coins, Side.Left), Gold);
    }
}
