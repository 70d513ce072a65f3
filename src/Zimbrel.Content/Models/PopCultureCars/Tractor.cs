/*
 * Builds a farm vehicle from a bonnet joined to a seat block, with the cab frame, exhaust and rear
 * load added round it. Describe goes from the body to the fittings, then the fork and bale, and
 * finishes with the wheels. The load hangs at negative z, behind the back axle. Front and back
 * tyres differ in size, so each axle has its own tyre value.
 */
namespace Zimbrel.Content.Models;

/// <summary>A farm tractor: huge back wheels, small front ones, a tall exhaust, an open cab frame and a hay bale on its fork.</summary>
internal sealed class Tractor() : Car("PopCultureCars2/Car12")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x2BA6A0).Glossy;
        var bonnet = Loft(0.4, (-0.4, 0.45, 0.7, 1.55), (0.6, 0.42, 0.7, 1.45), (1.6, 0.4, 0.6, 1.3), (1.95, 0.36, 0.62, 1.2));
        var body = Add(bonnet.Join(Box((-0.55, 0.7, -1.2), (0.55, 1.5, -0.2), 0.12), 0.1), paint).Detail(0.9)
            .Paint(Below(0.8), Cream.Glossy);
        // The three limits together keep the slats on the nose: the bonnet ends at z 1.95, so only
        // its last 0.1 is painted.
        body.Paint(Stripes((1, 0, 0), 0.05, 0.12) & InFrontOf(1.85) & Band(0.75, 1.2), Charcoal);
        Headlamps((0.28, 1.15, 1.9), 0.1, Steel);
        Add(Box(0.7, 0.12, 0.6, 0.05).At(0, 1.55, -0.7) + Box(0.55, 0.55, 0.12, 0.05).Turned(-10, 0, 0).At(0, 1.85, -1.05), Charcoal.Satin);
        Add(Limb((0, 1.5, -0.05), (0, 1.9, 0.15), 0.04) + Ring(0.16, 0.035).Turned(-60, 0, 0).At(0, 1.92, 0.16), Ink);

        // The cab is four posts and a roof, the exhaust stands on the right only.
        Add(Group(4, i => Prism(6, ((i % 2 - 0.5) * 1.1, 1.45, -0.25 - 1.0 * (i / 2)), ((i % 2 - 0.5) * 1.1, 2.65, -0.25 - 1.0 * (i / 2)), 0.05, 0.05)), Charcoal);
        // The roof's underside is at 2.64 and the posts end at 2.65, so they overlap slightly and
        // join up.
        Add(Box(1.35, 0.12, 1.35, 0.06).At(0, 2.7, -0.75), Orange.Glossy);
        Add(Prism(8, (0.3, 1.4, 1.3), (0.3, 2.4, 1.3), 0.07, 0.07) + Prism(8, (0.3, 2.4, 1.3), (0.3, 2.5, 1.22), 0.08, 0.08), Steel);
        NumberPlate((0, 0.75, 1.98), "FARM 12");

        // The arms end at z -2.0. At their height the bale begins at about -1.92, so the tips sit
        // inside it and it looks carried.
        Add(Prism(4, (0.35, 0.8, -1.2), (0.35, 0.8, -2.0), 0.06, 0.06).Mirrored() + Box(0.9, 0.5, 0.08, 0.03).At(0, 0.85, -1.55), Charcoal);
        Add(Cylinder(0.42, 1.1, 0.08).Turned(0, 0, 90).At(0, 1.15, -2.15), Sand.Matt)
            .Paint(Stripes((1, 0, 0), 0.05, 0.3), Tan).Paint(Stripes((0, 0, 1), 0.2, 0.5) & Above(1.55), Tan);
        Add(Prism(6, (-0.15, 1.55, -2.1), (-0.5, 1.8, -2.3), 0.045, 0.04), Sand.Matt);

        Underside(0.62, -1.2, 1.7, 0.35);
        Axle(1.45, 0.6, new Tyre(0.42, 0.3, Orange.Glossy, Spokes: 5, Lugs: 9));
        Axle(-1.05, 0.9, new Tyre(0.82, 0.5, Orange.Glossy, Spokes: 6, Lugs: 14));
        // The guards must repeat the back axle's z, 0.9 spacing and tyre sizes of 0.82 and 0.5, so
        // change both lines together.
        Mudguards(-1.05, 0.9, new Tyre(0.82, 0.5, Orange.Glossy), paint);
    }
}
