namespace Zimbrel.Content.Models;

/// <summary>An old mage with a beard to his belt, a tall hat with a moon on it and an orb staff.</summary>
internal sealed class VoxelMage() : VoxelHero("FantasyVoxels3/Mage")
{
    private static readonly Coat Robe = 0x2F8A8A;
    private static readonly Coat Snow = 0xF2F2F5;

    protected override void Describe()
    {
        // The swept beard, the quill and the lantern add cubes.
        TriangleBudget = 10_000;
        Stand(Peach, top: Robe, legs: Robe, shoes: Brown);
        AtEase(step: 8);
        Features(
            new() { ['b'] = Snow, ['k'] = Ink, ['w'] = White, ['i'] = Blue.Darker(0.3), ['p'] = Blush },
            "wi",
            "", "", "",
            ".bbbb....bbbb.",
            "..............",
            "..kwi....kwi..",
            "..kii....kii..",
            "..............",
            ".pp........pp.");
        NoseAndEars(Peach);
        Cap(Snow, downTo: 3, "################", "################", "#..............#");
        // The beard is swept to one side and a scroll is tucked behind one ear, so that a wrong turn of his square head shows.
        Wear(Box((-6, -11, 3), (6, 3, 7)) + Box((-3, -15, 4), (6, -11, 7)) + Box((2, -18, 5), (7, -15, 7)), Snow)
            .Paint(Box((-2, 1, 6), (2, 2, 8)), Peach.Darker(0.2));
        Wear(Box((-13, 13, -12), (11, 14, 11)) + Box((-10, 14, -8), (6, 18, 8)) + Box((-8, 18, -7), (4, 22, 5)) + Box((-6, 22, -7), (2, 26, 1))
            + Box((-6, 26, -7), (0, 29, -2)) + Box((-8, 29, -7), (-4, 31, -4)) + Box((-10, 28, -7), (-8, 30, -5)), Robe.Darker(0.25))
            .Paint(Band(Chin + 14, Chin + 15.5), Gold);
        Wear(Box((-12, -6, -5), (-8, 10, 1)), Cream).Paint(Box((-13, 8, -6), (-7, 10, 2)) + Box((-13, -6, -6), (-7, -4, 2)), Red.Darker(0.2));
        Draw(shape => OnHead(shape.At(-3, 22, 5)), 1, ".yy.", "...y", "...y", ".yy.");

        var robe = Box((-5, Hip - 2, -4), (5, Hip + 2, 4)) + Box((-6, 0, -4), (6, Hip - 2, 5));
        Add(robe.On(Body.Hips), Robe).Paint(Below(2), Gold).Paint(Pixels((-6, 9, 5.5), 1, 1, ".y....y.....", "yyy..yyy..y.", ".y....y.....", "........y.yyy", ".........y"), Yellow);
        Sleeves(Robe, 9, 13).Paint(Outboard(12), Gold);
        Add(Box((-5, Hip + 1, -4), (5, Hip + 3, 4)).On(Body.Spine), Red.Darker(0.2));
        Add(Box((-9, Hip - 4, -2), (-6, Hip + 2, 3)).On(Body.Hips), Red.Darker(0.2)).Paint(Box((-10, Hip - 3, -1), (-6, Hip + 1, 2)), Cream);

        Lantern();
    }

    /// <summary>
    /// A crook of a staff with a lantern hung from it, beside his hat: his hat's brim is square, and the lantern is what
    /// shows which way round it is.
    /// </summary>
    private void Lantern()
    {
        Coat iron = 0x3A3F4A;
        Add(Staff(Box((-1.5, -7.5, -1.5), (-0.5, 29.5, 0.5)) + Box((-0.5, 28.5, -1.5), (4.5, 29.5, 0.5)) + Box((3.5, 27.5, -1.5), (4.5, 28.5, 0.5))), Brown);
        Add(Staff(Box((-1.5, -8.5, -1.5), (-0.5, -7.5, 0.5))), Ink);

        // The glass goes first, so that the corner posts replace its cubes.
        Add(Staff(Box((1.5, 17.5, -2.5), (6.5, 23.5, 1.5))), Yellow.Lighter(0.3));
        var posts = Group(4, i => Box((1.5 + 4 * (i % 2), 17.5, -2.5 + 3 * (i / 2)), (2.5 + 4 * (i % 2), 23.5, -1.5 + 3 * (i / 2))));
        var frame = Box((1.5, 16.5, -2.5), (6.5, 17.5, 1.5)) + Box((0.5, 23.5, -3.5), (7.5, 24.5, 2.5)) + Box((2.5, 24.5, -1.5), (5.5, 25.5, 0.5))
            + Box((3.5, 25.5, -1.5), (4.5, 27.5, -0.5)) + Box((3.5, 15.5, -1.5), (4.5, 16.5, -0.5));
        Add(Staff(posts + frame), iron);
    }

    /// <summary>Puts a shape made about the right fist's grip, the staff running up along y, in that fist.</summary>
    private Shape Staff(Shape shape) => Held(shape.Turned(0, 90, 0));
}
