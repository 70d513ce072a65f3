/*
 * Models a sailor girl in cubes, with pigtails, a round cap and a lifebuoy. Describe dresses the
 * body that Stand sets up, then puts the lifebuoy in her left hand.
 */
namespace Zimbrel.Content.Models;

internal sealed class VoxelSailor() : VoxelHero("FantasyVoxels1/Sailor_touko")
{
    private static readonly Coat Chestnut = 0x7A4330;

    protected override void Describe()
    {
        Stand(Peach, top: White, legs: Peach, shoes: Brown);
        Face(Blue, ".mmmm.", "..mm..");
        Hair(
            Chestnut,
            downTo: 1,
            "################",
            "################",
            "####.######.####",
            "##.....###....##",
            "#..............#",
            "#..............#");
        Wear(Tube(((9, 7, -4), 1.8), ((11, 4, -5), 2.6), ((10, -2, -6), 1.2)).Mirrored(), Chestnut);
        Wear(Box((8, 6, -6), (9, 10, -2)).Mirrored(), Red);
        // Heights given to Wear count from the chin but those in Paint do not, hence Chin + 15 for
        // the cap's lower tier.
        Wear(Cylinder(5.6, 2).At(-2, 14, 0) + Cylinder(7, 2).At(-2, 16, 0), White).Paint(Below(Chin + 15), Navy);
        Wear(Box((-3, 17, -1), (-1, 19, 1)), Red);
        Wear(Box((-3, 14, 6), (-1, 16, 7)), Gold);

        Body.Legs.Paint(Band(2, 6), Navy).Paint(Band(4, 5), White);
        Body.Arms.Paint(Outboard(8), Peach);
        Sleeves(White, 4, 8).Paint(Outboard(7), Navy);
        // Stripes start at 10, which leaves the lowest row above the hem at 9 plain.
        Skirt(Navy, White, hem: 9).Paint(Stripes((1, 0, 1), 0.7, 2.83) & Above(10), Blue);
        Bib("nn....nn", ".nn..nn.", "..nrrn..", "..rrrr..", "..r..r..", ".....r..");
        Draw(shape => shape.At(-4, Chin, -4).On(Body.Chest), 1, "nnnnnnnn", "nwnnnnwn", "nwwwwwwn", "nnnnnnnn");

        // Raising the ring by 5, a little over its radius of 4.4, brings its lower rim into the
        // fist. The two crossed bars below colour it only where they meet it, in four patches.
        var lifebuoy = Ring(4.4, 1.45).Turned(0, 0, 90).At(0, 5, 0);
        Add(Held(lifebuoy, Side.Left), White).Paint(Held((Box(9, 3, 20) + Box(9, 20, 3)).At(0, 5, 0), Side.Left), Red);
    }
}
