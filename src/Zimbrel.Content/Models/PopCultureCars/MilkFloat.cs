/*
 * Builds a small delivery vehicle as two main solids, a cab at the front and a flat deck behind
 * it. Describe finishes the cab, then the deck, then loads the deck from a table of crate
 * positions. Each entry gives the middle of a crate's base, and the crate and its bottles are
 * measured from that point. The cab and deck are kept in variables for the glazing, lamps and
 * front axle that refer to them.
 */
namespace Zimbrel.Content.Models;

/// <summary>A little electric milk float: a round-nosed cab, an open flat back stacked with crates of bottles, and a bell.</summary>
internal sealed class MilkFloat() : Car("PopCultureCars2/Car4")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x3E9BDB).Glossy;
        var cab = Add(Box((-0.8, 0.45, 0.6), (0.8, 2.05, 1.7), 0.22).Join(Ellipsoid(0.8, 0.55, 0.5).At(0, 0.95, 1.7), 0.15), White.Glossy).Detail(0.9)
            .Paint(Below(1.05), paint).Paint(Band(1.05, 1.12), Navy.Glossy);
        // The cutter runs from x 0.4 out past the cab wall at 0.8, so it opens the side, and
        // mirroring it makes the other doorway.
        cab.Carve(Box((0.4, 0.7, 0.78), (1.2, 1.8, 1.45), 0.06).Mirrored(), 0.03, Charcoal);
        Glaze(cab, EndWindow(0.62, 1.3, 1.9, 1.5, 3), Steel);
        Add(Box(1.7, 0.14, 1.4, 0.06).At(0, 2.1, 1.15), paint);
        Headlamps((0.55, 0.85, 2.1), 0.12, Steel);
        NumberPlate((0, 0.55, 2.2), "MLK 4");

        var deck = Add(Box((-0.82, 0.45, -2.0), (0.82, 0.68, 0.6), 0.05), paint);
        TailLamps(deck, 0.65, 0.56, Red);
        NumberPlate((0, 0.56, -2.01), "MLK 4");
        Add(Chain(0.05, (0.78, 0.68, -1.95), (0.78, 1.55, -1.95), (0.78, 1.55, 0.55)).Mirrored(), Steel);

        // Three crates on the left, two on the right: the load is never the same both ways round.
        (double X, double Y, double Z)[] crates = [(-0.38, 0.68, -1.55), (-0.38, 0.68, -0.85), (-0.38, 0.68, -0.15), (0.38, 0.68, -1.55), (0.38, 0.68, -0.85), (-0.38, 1.18, -1.2)];
        // Height 0.68 is the deck's top. The sixth crate sits at 1.18, halfway between two lower
        // ones, where their bottle tops at 1.25 reach into its base.
        foreach (var (i, (x, y, z)) in crates.Index())
        {
            Add(Box((x - 0.34, y, z - 0.32), (x + 0.34, y + 0.2, z + 0.32), 0.03), i % 2 == 0 ? Red.Satin : Yellow.Satin);
            // Whole-number division matters here: j % 2 and j / 2 give 0 or 1, so the four bottles
            // stand 0.16 either side of the crate's middle. Steel covers just the top 0.02 of each
            // neck.
            Add(Group(4, j => Cylinder(0.11, 0.3, 0.04).At(x + (j % 2 - 0.5) * 0.32, y + 0.3, z + (j / 2 - 0.5) * 0.32)
                + Cylinder(0.06, 0.14, 0.03).At(x + (j % 2 - 0.5) * 0.32, y + 0.5, z + (j / 2 - 0.5) * 0.32)), White.Glossy)
                .Paint(Above(y + 0.55), Steel);
        }

        Add(Prism(6, (0.6, 2.17, 1.5), (0.6, 2.32, 1.5), 0.03, 0.03) + SmoothLathe((0.16, 0), (0.14, 0.08), (0.06, 0.18), (0, 0.2)).At(0.6, 2.3, 1.5), Gold);

        Underside(0.3, -1.7, 1.6, 0.45);
        var tyre = new Tyre(0.32, 0.26, paint, Spokes: 6, Wall: White);
        Axle(1.3, 0.74, tyre, cab);
        Axle(-1.35, 0.74, tyre);
    }
}
