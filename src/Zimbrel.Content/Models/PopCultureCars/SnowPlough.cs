/*
 * Builds a working truck from a cab, a nose, an angled blade and an open hopper on a flat bed. The
 * blade is drawn straight, centred on x 0, inside a Place call that turns and moves it as a whole,
 * while its supporting arms are drawn in the car's own coordinates. The cab and bed are kept for
 * the glazing and the tail lamps. Wheels come last, each axle paired with mudguards made for the
 * same tyre.
 */
namespace Zimbrel.Content.Models;

/// <summary>A snow plough: a big curved blade skewed across its nose, a beacon on the cab and a hopper of grit behind.</summary>
internal sealed class SnowPlough() : Car("PopCultureCars4/Car15")
{
    protected override void Describe()
    {
        var paint = ((Coat)0xF2A516).Glossy;
        var cab = Add(Box((-0.82, 0.6, 0.35), (0.82, 2.15, 1.55), 0.2), paint).Paint(Below(0.85), Charcoal.Satin).Paint(Band(1.3, 1.36), Ink);
        Glaze(cab, SideWindow((0.55, 1.5), (1.3, 1.5), (1.3, 1.98), (0.7, 1.98)) + EndWindow(0.66, 1.5, 2.0, 1.2, 3), Charcoal.Glossy);
        Add(Box((-0.75, 0.6, 1.5), (0.75, 1.25, 2.1), 0.12), paint).Paint(Stripes((1, 0, 0), 0.05, 0.12) & InFrontOf(2.0) & Band(0.75, 1.15), Charcoal);
        Headlamps((0.55, 1.45, 2.0), 0.12, Steel);
        // The beacon starts at 2.28, inside the box that ends at 2.31, so the joint is solid. The
        // orange begins at 2.3 and leaves the base dark.
        Add(Box(0.5, 0.18, 0.32, 0.08).At(-0.2, 2.22, 0.95), Charcoal).Join(Cylinder(0.13, 0.2, 0.04).At(-0.2, 2.38, 0.95), 0.02).Paint(Above(2.3), Orange.Glossy);

        // The blade is turned across the nose, one end further forward than the other.
        Place(blade => blade.Turned(0, 18, 0).At(0, 0, 2.55), () =>
        {
            // Taking radius 0.68 from 0.75 leaves a curved wall 0.07 thick. The inner cylinder is
            // longer, 3 against 2.3, so it cuts through both ends, and the box below keeps only
            // the rear arc, hollow side forward.
            var curve = Cylinder(0.75, 2.3, 0.04).Turned(0, 0, 90).At(0, 0.85, 0.55) - Cylinder(0.68, 3, 0).Turned(0, 0, 90).At(0, 0.85, 0.55);
            Add(curve & Box((-1.15, 0.15, -0.3), (1.15, 1.4, 0.2)), Red.Glossy).Paint(Stripes((1, 0, 0), 0.15, 0.3) & Above(1.1), White.Glossy);
            Add(Box(2.3, 0.1, 0.12, 0.03).At(0, 0.18, 0.05), Steel);
        });
        Add(Prism(4, (0.35, 0.75, 1.9), (0.35, 0.75, 2.6), 0.07, 0.07).Mirrored() + Cylinder((0, 0.95, 2.0), (0, 0.9, 2.55), 0.08), Steel);

        var bed = Add(Box((-0.8, 0.6, -2.1), (0.8, 0.9, 0.3), 0.05), Charcoal.Satin);
        // The inner box rises past the rim at 1.8, so the hopper is open, with walls 0.12 thick
        // and a floor at 1.2.
        Add(Box((-0.78, 0.9, -2.0), (0.78, 1.8, 0.2), 0.08) - Box((-0.66, 1.2, -1.88), (0.66, 2.2, 0.08), 0.04), paint)
            .Paint(Band(1.6, 1.68), Ink).Paint(Stripes((0, 0, 1), 0.06, 0.45) & Outboard(0.7) & Band(1.0, 1.5), paint.Darker(0.8));
        // The heap's half width of 0.68 is a little more than the hopper's inside 0.66, so its
        // edge sinks into the walls.
        Add(Ellipsoid(0.68, 0.3, 1.05).At(0, 1.7, -0.9).Rough(0.04, 0.2), Sand.Matt).Paint(Patches(0.12, 0.3, 5), White);
        TailLamps(bed, 0.6, 0.75, Red);
        NumberPlate((0, 0.75, -2.11), "SNO 15");

        Underside(0.6, -1.9, 1.9, 0.5);
        var tyre = new Tyre(0.5, 0.4, Steel, Spokes: 6, Lugs: 12);
        foreach (var z in new[] { 1.0, -1.35 })
        {
            Axle(z, 0.78, tyre);
            Mudguards(z, 0.76, tyre, Charcoal.Glossy);
        }
    }
}
