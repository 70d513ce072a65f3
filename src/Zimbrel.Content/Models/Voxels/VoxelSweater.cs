/*
 * Models a girl in a knitted sweater, hat and scarf, in cubes. Describe lays the woollens over the
 * body from Stand, piece by piece on the joint that should carry them, and ends with a mug in the
 * left hand. The mug's shapes and paint regions share one placement through Carried.
 */
namespace Zimbrel.Content.Models;

/// <summary>A girl wrapped up for winter, with a mug of cocoa.</summary>
internal sealed class VoxelSweater() : VoxelHero("FantasyVoxels1/Sweater_yuika")
{
    private static readonly Coat Wool = new Coat(Color.Hex(0xE8607F)).Matt;
    private static readonly Coat Flaxen = 0xF0C860;

    protected override void Describe()
    {
        Stand(Peach, top: Wool, legs: Navy, shoes: Tan);
        Face(Brown.Lighter(0.15), ".mwwm.", "..mm..");
        Hair(
            Flaxen,
            downTo: 0,
            "################",
            "################",
            "##########.#####",
            "#####.........##",
            "##.............#",
            "#..............#",
            "#..............#",
            "#..............#");
        // Links three cubes high step down by two, so neighbours overlap by one; the red tie fills
        // the overlap of the last two, from Chin - 4 to Chin - 3.
        Wear(Group(4, i => Box(3, 3, 3).At(-6.5 - i % 2, 1.5 - 2 * i, 5.5)), Flaxen).Paint(Band(Chin - 4, Chin - 3), Red);
        Wear(Ellipsoid(8.6, 7.5, 7.8).At(1, 12, -1) & Above(13), Teal).Paint(Band(Chin + 15, Chin + 16), White);
        Wear(Box((-9, 11, -8), (9, 14, 8), 1.9) + Sphere(2.9).At(4, 21, -2), White);

        Add(Box((-5, Hip - 1, -4), (5, Hip + 2, 4)).On(Body.Hips), Wool).Paint(Below(Hip), Cream);
        // The sweater is split at Hip + 4 so that each part moves with its own joint, Spine or
        // Chest.
        Add(Box((-5, Hip + 2, -4), (5, Hip + 4, 4)).On(Body.Spine) + Box((-4, Hip + 4, -4), (4, Chin, 4)).On(Body.Chest), Wool)
            .Paint(Pixels((-4, 19, -5), 1, 10, ".##..##.", ".######.", "..####..", "...##..."), White);
        Sleeves(Wool, 4, 9).Paint(Box((6, 0, -9), (7, 99, 9)), White);
        Sleeves(Wool, 9, 13).Paint(Outboard(12), Cream);
        // The neck wrap starts at Chin - 2, so stripes below that mark only the hanging end.
        Add((Box((-4, Chin - 2, -5), (4, Chin, 5)) + Box((1, 12, -6), (4, Chin - 1, -5))).On(Body.Chest), Teal)
            .Paint(Stripes((0, 1, 0), 1, 3).At(0, 0.5, 0) & Below(Chin - 2), White);
        Add(Box((1, 2, -3), (5, 6, 3)).On(Body.Shin), Tan).Paint(Above(4), Cream).Mirrored();

        Add(Carried(Box(5, 5, 5).At(4, 1, 0)), Sky).Paint(Carried(Box(3, 1, 3).At(4, 3, 0)), Cocoa).Paint(Carried(Band(0.5, 1.5)), White);
        Add(Carried(Pixels((3.5, 8.5, -0.5), 1, 1, ".#", "##", "#.", "##", ".#")), White);

        // Paint regions need the same move to the hand as the mug itself, or the colours would
        // miss it.
        Shape Carried(Shape shape) => Held(shape, Side.Left);
    }
}
