namespace Zimbrel.Content.Models;

/// <summary>
/// A blaster built of cubes, as a little game's hero might carry it: a banded barrel, a flared muzzle throwing a burst of
/// bright cubes, a power cell at the back and a stepped fin on top. Every measure counts cubes, muzzle to +z.
/// </summary>
internal sealed class BitGun() : Blaster("Bit Gun")
{
    private static readonly Coat Shell = Purple.Glossy;
    private static readonly Coat Glow = Yellow.Lighter(0.55).Glossy;

    protected override void Describe()
    {
        (VoxelSize, Units) = (1, 0.1);

        // The grip rakes back a cube every two rows, and ends in a wider cap.
        Add(Group(4, i => Box((-2, 3 + 2 * i, -9 + i), (2, 5 + 2 * i, -4 + i))), Shell.Darker(0.15))
            .Paint(Group(4, i => Band(4 + 2 * i, 5 + 2 * i)), Shell.Darker(0.35));
        Add(Box((-3, 2, -10), (3, 3, -3)) + Box((-2, 1, -10), (2, 2, -4)), Orange.Glossy);
        Add(Box((-1, 5, -3), (1, 6, 4)) + Box((-1, 5, 3), (1, 10, 4)), Charcoal.Satin);
        Add(Box((-1, 7, 0), (1, 10, 1)) + Box((-1, 7, -1), (1, 8, 0)), Red.Glossy);

        // The body is rounded by a cube at its top and bottom edges, and carries a pink band down each side.
        Add(Box((-3, 11, -9), (3, 16, 7)) + Box((-2, 10, -9), (2, 17, 7)), Shell).Paint(Band(13, 14), Pink.Glossy);
        Add(Box((-3, 10, -10), (3, 17, -9)), Charcoal.Satin);
        Add(Box((-2, 11, -14), (2, 16, -10)), Lime.Lighter(0.2).Glossy).Paint(Box((-3, 10, -13), (3, 17, -12)), Lime.Darker(0.3).Glossy);
        Add(Box((-2, 12, -15), (2, 15, -14)), Charcoal.Satin);
        Add(Box((-1, 17, -7), (1, 18, 4)) + Box((-1, 18, -6), (1, 19, 1)) + Box((-1, 19, -5), (1, 20, -2)), Orange.Glossy);

        // A dial on the right and a row of charge lights on the left make the two sides unlike.
        Add(Box((3, 12, -6), (4, 16, -2)), Red.Glossy).Paint(Box((2, 13, -5), (5, 15, -3)), White.Glossy);
        Add(Box((-4, 11, -7), (-3, 13, 2)), Charcoal.Satin)
            .Paint(Box((-5, 11, -6), (-2, 13, -4)), Lime.Glossy).Paint(Box((-5, 11, -3), (-2, 13, -1)), Yellow.Glossy);

        // Banded barrel, flared muzzle and the burst that leaves it.
        Add(Box((-2, 11, 7), (2, 15, 17)), Teal.Glossy);
        Add(Group(2, i => Box((-3, 10, 9 + 3 * i), (3, 16, 10 + 3 * i))), Yellow.Glossy);
        Add(Box((-3, 10, 17), (3, 16, 18)) + Box((-4, 10, 18), (4, 16, 20)) + Box((-3, 9, 18), (3, 17, 20)), Orange.Glossy).Paint(Box((-2, 11, 19), (2, 15, 21)), Glow);
        Add(Box((-1, 10, 20), (1, 16, 21)) + Box((-3, 12, 20), (3, 14, 21)) + Box((-1, 12, 21), (1, 14, 23)), Yellow.Glossy)
            .Paint(Box((-1, 12, 20), (1, 14, 23)), Glow);
        Add(Box((2, 14, 20), (3, 16, 21)) + Box((-3, 10, 20), (-2, 11, 21)), White.Glossy);
    }
}
