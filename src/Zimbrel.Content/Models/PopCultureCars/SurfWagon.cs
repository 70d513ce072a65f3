/*
 * Builds an estate car from a tall cabin and a separate bonnet, then loads its roof. Describe
 * paints the wood on the cabin, adds glass, fittings and wheels, and ends with two rack bars and
 * two calls to Surfboard. Surfboard draws a board about its own centre and uses Racked to tilt it
 * and lift it to its place. The bars and the straps over the boards agree only through matching z
 * numbers in the two methods.
 */
namespace Zimbrel.Content.Models;

/// <summary>A wood-panelled estate car on its way to the beach, with two surfboards on the roof.</summary>
internal sealed class SurfWagon() : Car("PopCultureCars1/Car20")
{
    private const string Plate = "2042";

    protected override void Describe()
    {
        var paint = ((Coat)0x1FA9C9).Glossy;
        var cabin = Add(Profile(1.2, 0.05, (-1.7, 0.53), (0.6, 0.53), (0.57, 1.17), (0.35, 1.75), (-1.51, 1.75), (-1.7, 1.13)).Grown(0.15), Sand.Satin);
        // The side panels stop 0.12 short of one another, so the sand cabin shows between them as
        // posts. The last box wraps the tail instead of the flanks.
        var panels = Box((-2, 0.58, -1.62), (2, 1.08, -0.92), 0.04) + Box((-2, 0.58, -0.8), (2, 1.08, -0.22), 0.04)
            + Box((-2, 0.58, -0.1), (2, 1.08, 0.52), 0.04)
            + Box((-0.52, 0.6, -3), (0.52, 1.08, -1.7), 0.04);
        // The same panels shape limits the dark lines, so the grooves cannot run on to the posts
        // between the panels.
        cabin.Paint(panels, Brown.Satin)
            .Paint(panels & Stripes((0, 1, 0), 0.025, 0.165), Cocoa).Paint(Above(1.75), White.Glossy).Paint(Below(0.48), paint);
        var windows = SideWindow((-1.5, 1.3), (-0.98, 1.3), (-0.98, 1.58), (-1.42, 1.58))
            + SideWindow((-0.73, 1.3), (-0.29, 1.3), (-0.29, 1.58), (-0.73, 1.58))
            + SideWindow((-0.04, 1.3), (0.38, 1.3), (0.28, 1.58), (-0.04, 1.58));
        Glaze(cabin, windows + EndWindow(0.54, 1.3, 1.68, 0.42, 1) + EndWindow(0.5, 1.28, 1.66, -3, -1.6), Tan);

        Add(Loft(0.75, (0.5, 0.7, 0.38, 1.26), (1.2, 0.58, 0.38, 1.24), (1.7, 0.46, 0.38, 1.15), (1.95, 0.36, 0.42, 1)), paint)
            .Paint(Box(0.08, 1, 4).At(0, 1.4, 1) + Box(3, 0.05, 0.9).At(0, 1.04, 1.15), Steel);
        Grille((0, 0.72, 1.9), 0.62, 0.58, Steel);
        Headlamps((0.66, 1.02, 1.62), 0.17, Steel);
        TailLamps(cabin, 0.6, 0.95, Red);
        Mirrors((0.7, 1.22, 0.58), Steel);
        Bumper(2.08, 0.42, 0.88, Steel, Plate);
        Bumper(-1.98, 0.42, 0.85, Steel, Plate);
        // The crossed bars are turned 45 degrees, so the ring is red at its four diagonals. They
        // are 9 long in z, so their depth needs no matching.
        Add(Ring(0.26, 0.1).Turned(90, 0, 0).At(0, 0.92, -1.92), White.Satin)
            .Paint((Box(2, 0.2, 9) + Box(0.2, 2, 9)).Turned(0, 0, 45).At(0, 0.92, 0), Red.Satin);

        Underside(0.38, -1.65, 1.6, 0.42);
        var tyre = new Tyre(0.42, 0.3, Red.Glossy, Spokes: 8, Wall: White);
        foreach (var z in new[] { 1.3, -1.12 })
        {
            Axle(z, 0.76, tyre);
            Mudguards(z, 0.74, tyre, paint);
        }

        Add(Box((0.6, 0.35, -0.6), (0.94, 0.44, 0.8), 0.04), Charcoal).Mirrored();
        // The bars top out at 2.06, the same height as the underside of the first board, 2.12 less
        // 0.06.
        foreach (var z in new[] { -1.25, 0.1 })
            Add(Chain(0.04, (0.6, 1.82, z), (0.66, 2.02, z), (-0.66, 2.02, z), (-0.6, 1.82, z)), Steel).Detail(0.7);
        Surfboard((0.37, 2.12, -0.4), -5, Orange, Yellow);
        Surfboard((-0.37, 2.14, -0.65), 5, 0xF0569B, White);
    }

    /// <summary>
    /// The roll is in degrees and is applied before the move to the given point. The two boards use
    /// -5 and 5, so they tilt opposite ways.
    /// </summary>
    private void Surfboard(Xyz at, double roll, Coat deck, Coat stripe)
    {
        var board = Loft(0.9,
            (-1.5, 0.15, -0.04, 0.05), (-0.7, 0.31, -0.06, 0.06), (0.4, 0.33, -0.06, 0.06), (1.2, 0.2, 0, 0.11), (1.6, 0.05, 0.1, 0.17));
        // Board and stripe both go through Racked to stay lined up. The straps do not: they are
        // fixed at z -1.25 and at -1.25 + 1.35 = 0.1, over the rack bars.
        Add(Racked(board), deck.Glossy).Paint(Racked(Box(0.16, 1, 4)), stripe.Glossy)
            .Paint(Box(3, 6, 0.07).At(0, 0, -1.25).Repeated(2, (0, 0, 1.35)), Charcoal);
        Add(Racked(Sheet(0.05, (0, 0, -0.9), (0, 0, -1.28), (0, 0.4, -1.42), (0, 0.3, -1.14))), stripe.Glossy);

        // Turning must come before moving. Done the other way round, a 5 degree roll at height
        // 2.12 would swing the board about 0.18 sideways.
        Shape Racked(Shape shape) => shape.Turned(0, 0, roll).At(at);
    }
}
