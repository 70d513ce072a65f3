/*
 * Builds an open off-road car from a hollowed tub, with the windscreen, seats, rack and spare
 * wheel added as separate solids. Describe carves the tub before adding it, then paints it and
 * hangs the fittings on it. Front is positive z, so the spare wheel at z -1.88 is behind the tail.
 * The axles and mudguards share one tyre value and the same z positions, which keeps each guard
 * over its wheel.
 */
namespace Zimbrel.Content.Models;

/// <summary>A zebra-striped safari jeep: open top, a snorkel up one side, jerry cans on the rack and a spare wheel on the tail.</summary>
internal sealed class SafariJeep() : Car("PopCultureCars3/Car19")
{
    protected override void Describe()
    {
        // The cutter leaves walls 0.14 thick and a floor at height 1.0. It rises past the rim at
        // 1.3 to open the top, and stops at z 0.55 so the bonnet stays solid.
        var tub = Box((-0.8, 0.55, -1.7), (0.8, 1.3, 1.8), 0.14);
        var body = Add(tub.Carve(Box((-0.66, 1.0, -1.55), (0.66, 2, 0.55), 0.08)), White.Glossy).Detail(0.9)
            .Paint(Stripes((1, 0, 0.6), 0.12, 0.34) & Above(0.62), Ink.Glossy).Paint(Below(0.62), Charcoal.Satin);
        Grille((0, 0.95, 1.8), 0.95, 0.5, Charcoal.Glossy);
        Headlamps((0.58, 1.08, 1.78), 0.13, Steel);
        TailLamps(body, 0.62, 1.05, Red);
        NumberPlate((0, 0.65, 1.83), "ZEB 19");
        // The frame is paint, not a part. The hollow box is 0.3 deep against the pane's 0.05, so
        // its front and back faces miss the glass and only the border is coloured.
        Add(Box(1.4, 0.4, 0.05, 0.03).Turned(-8, 0, 0).At(0, 1.52, 0.6), Pane).Paint(Box(1.4, 0.4, 0.3, 0.03).Turned(-8, 0, 0).At(0, 1.52, 0.6).Shell(0.05), Charcoal);
        Add(Box(0.5, 0.35, 0.45, 0.08).At(0.3, 1.2, -0.2).Mirrored() + Box(1.2, 0.35, 0.4, 0.08).At(0, 1.2, -1.2), Tan.Satin);

        // Hoops over the back, a rack on them, and two cans on the left of it.
        Add(Chain(0.05, (0.74, 1.3, -1.55), (0.7, 2.2, -1.55), (-0.7, 2.2, -1.55), (-0.74, 1.3, -1.55))
            + Chain(0.05, (0.74, 1.3, -0.1), (0.7, 2.2, -0.1), (-0.7, 2.2, -0.1), (-0.74, 1.3, -0.1))
            + Limb((0.7, 2.2, -1.55), (0.7, 2.2, -0.1), 0.05).Mirrored(), Charcoal.Glossy);
        // The cans' undersides are at 2.24, just below the top of the rack bars at 2.25, so they
        // rest on the rack without a gap.
        Add(Box(0.32, 0.42, 0.18, 0.04).At(-0.45, 2.45, -0.5) + Box(0.32, 0.42, 0.18, 0.04).At(-0.45, 2.45, -0.75), Forest.Satin);
        Add(Box(0.7, 0.25, 0.5, 0.06).At(0.2, 2.36, -1.2), Tan.Satin).Paint(Band(2.38, 2.42), Cocoa);
        Add(Tube(0.07, (0.82, 0.95, 1.4), (0.86, 1.3, 1.35), (0.86, 2.0, 0.95)) + Box(0.16, 0.1, 0.16, 0.03).At(0.86, 2.03, 0.95), Charcoal);

        // The ring's hole has radius 0.2, which the hub added next fills exactly. The white sphere
        // reaches 0.25 and so colours the tyre's inner edge.
        Add(Ring(0.33, 0.13).Turned(90, 0, 0).At(0, 1.05, -1.88), Rubber).Paint(Sphere(0.25).At(0, 1.05, -1.88), White.Glossy);
        Add(Cylinder((0, 1.05, -1.9), (0, 1.05, -1.72), 0.2), White.Glossy).Paint(Sphere(0.07).At(0, 1.05, -1.95), Ink);
        Add(Box(1.7, 0.16, 0.18, 0.05).At(0, 0.6, -1.78) + Box(1.7, 0.16, 0.18, 0.05).At(0, 0.6, 1.86), Charcoal.Glossy);

        Underside(0.5, -1.5, 1.6, 0.5);
        var tyre = new Tyre(0.48, 0.38, White.Glossy, Spokes: 5, Lugs: 10);
        foreach (var z in new[] { 1.2, -1.1 })
        {
            Axle(z, 0.8, tyre);
            Mudguards(z, 0.78, tyre, Charcoal.Glossy);
        }
    }
}
