/*
 * Builds the lorry in two frames of reference. The cab, chassis, ram and wheels are added level,
 * while the tub and its sand are added inside a Place call that turns them together about the
 * hinge. Parts that must tip belong inside that call, and parts that must stay level belong
 * outside it.
 */
namespace Zimbrel.Content.Models;

/// <summary>A red tipper lorry, its body tipped up at the back and heaped with sand.</summary>
internal sealed class Tipper() : Car("Cars1/Truck_2_Red")
{
    protected override void Describe()
    {
        var paint = ((Coat)0xD8342C).Glossy;
        var cab = Add(Box((-0.82, 0.62, 0.95), (0.82, 2.15, 2.2), 0.18), paint)
            .Paint(Below(0.86), Charcoal.Satin).Paint(Band(1.4, 1.46), White.Glossy);
        Glaze(cab, SideWindow((1.2, 1.58), (1.95, 1.58), (1.95, 1.98), (1.35, 1.98)) + EndWindow(0.68, 1.55, 2.0, 1.8, 3), Charcoal.Glossy);
        Grille((0, 1.05, 2.2), 1.1, 0.5, Charcoal.Glossy);
        Headlamps((0.62, 0.9, 2.15), 0.13, Steel);
        Mirrors((0.8, 1.8, 2.1), Charcoal);
        Add(Box(0.14, 0.9, 0.14, 0.06).At(0.5, 2.6, 0.95), Steel)
            .Join(Cylinder(0.09, 0.1).At(0.5, 3.07, 0.95)).Paint(Above(3.0), Charcoal);
        Add(Box(1.1, 0.1, 0.3, 0.04).At(0, 2.22, 1.9), Orange.Glossy);
        BumperBar(2.3, 0.62, 0.85, Charcoal.Glossy, "DIG 7");

        // The tail lamps are fitted to the chassis rather than the tub, so they stay level.
        var chassis = Add(Box((-0.62, 0.6, -2.3), (0.62, 0.9, 1.0), 0.05), Charcoal.Satin);
        TailLamps(chassis, 0.48, 0.75, Red);

        // The body tips about a hinge over the tail; the heap inside slumps towards it.
        Xyz hinge = (0, 1.0, -2.2);
        // Everything in here is written as if the tub lay flat; the 22 degree turn is applied to
        // each part afterwards.
        Place(tipped => tipped.Turned(-22, 0, 0, hinge), () =>
        {
            var tub = Box((-0.85, 1.0, -2.3), (0.85, 2.0, 0.75), 0.08);
            // The cut runs past the tub at the back (-2.5 against -2.3) and at the top (2.4
            // against 2.0), leaving both open, with a floor 0.12 thick.
            Add(tub - Box((-0.72, 1.12, -2.5), (0.72, 2.4, 0.62), 0.04), paint)
                .Paint(Band(1.8, 1.9), White.Glossy).Paint(Stripes((0, 0, 1), 0.05, 0.5) & Outboard(0.8), paint.Darker(0.75));
            Add(Box(0.18, 0.12, 0.6, 0.04).At(0, 2.05, 0.95), paint);
            // The heap is trimmed to the tub's inner width and starts at 1.1, just under the
            // floor's surface at 1.12, so no gap shows beneath it.
            Add(Ellipsoid(0.74, 0.48, 1.3).At(0, 1.72, -0.9).Within(Box((-0.72, 1.1, -2.4), (0.72, 2.5, 0.6)), 0.03).Rough(0.06, 0.25), Sand.Matt);
        });
        // This ram is outside the tipped group, so its ends need setting by hand if the angle
        // changes.
        Add(Cylinder((0, 0.9, -0.2), (0, 1.4, -0.6), 0.12), Steel);

        Underside(0.6, -2.1, 2.0, 0.5);
        var tyre = new Tyre(0.5, 0.4, Steel, Spokes: 6);
        foreach (var z in new[] { 1.55, -0.85, -1.75 })
        {
            Axle(z, 0.76, tyre);
            Mudguards(z, 0.74, tyre, Charcoal.Glossy);
        }
    }
}
