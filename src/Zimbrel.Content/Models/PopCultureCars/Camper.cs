namespace Zimbrel.Content.Models;

/// <summary>A little motorhome: a teal cab with a snub bonnet under a tall cream living box whose bunk juts out over the cab, a porthole, a striped awning, a kayak on the roof and a bicycle on the back.</summary>
internal sealed class Camper() : Car("PopCultureCars2/Car3")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x2BA59A).Glossy;
        var cream = Cream.Lighter().Glossy;

        // The living box, with its bunk over the cab: the outline that says camper before any paint does.
        var box = Profile(1.6, 0.06, (-2.0, 0.55), (1.1, 0.55), (1.1, 1.7), (1.75, 1.78), (1.9, 2.0), (1.75, 2.2), (-1.95, 2.2)).Grown(0.1);
        var body = Add(box, cream).Detail(0.9)
            .Paint(Band(0.95, 1.12) & Behind(1.15), paint)
            .Paint(Band(1.16, 1.22) & Behind(1.15), Orange.Glossy)
            .Paint(Below(0.72), paint.Darker(0.75));
        var cab = Add(Profile(1.44, 0.06, (0.9, 0.45), (2.15, 0.45), (2.2, 0.92), (1.75, 1.05), (1.25, 1.68), (0.9, 1.68)).Grown(0.12), paint).Detail(0.9)
            .Paint(Below(0.62), Charcoal.Satin);
        Glaze(cab, EndWindow(0.6, 1.12, 1.6, 1.3, 1.85) + SideWindow((1.2, 1.12), (1.66, 1.12), (1.32, 1.56), (1.2, 1.56)), Charcoal.Glossy);
        var porthole = Cylinder((-2, 1.55, 0.55), (2, 1.55, 0.55), 0.22);
        Glaze(body, SideWindow((-1.7, 1.4), (-0.2, 1.4), (-0.2, 1.9), (-1.7, 1.9)) + porthole + EndWindow(0.55, 1.85, 2.05, 1.6, 2.5)
            + EndWindow(0.36, 1.45, 1.95, -3, -1.9).At(-0.3, 0, 0), Steel);
        body.Paint(Outboard(0.7) & Box(4, 1.3, 0.7).At(0, 1.2, 0.55) - Box(4, 1.2, 0.62).At(0, 1.2, 0.55), Ink);

        // Oblong lamps either side of a wide grille of level bars.
        Add(Box(0.78, 0.24, 0.12, 0.05).At(0, 0.72, 2.2), Steel).Paint(InFrontOf(2.24) & Stripes((0, 1, 0), 0.04, 0.08), Ink);
        Add(Box(0.26, 0.15, 0.12, 0.05).At(0.55, 0.76, 2.19).Mirrored(), Steel).Paint(InFrontOf(2.23), Yellow.Lighter(0.65).Glossy);
        Add(Box(0.12, 0.3, 0.1, 0.04).At(0.7, 1.0, -2.08).Mirrored(), Red.Glossy);
        Mirrors((0.72, 1.2, 1.45), Charcoal);
        BumperBar(2.26, 0.45, 0.75, Charcoal.Satin, "GO 2 SEA");
        BumperBar(-2.12, 0.45, 0.82, Charcoal.Satin, "GO 2 SEA");

        // A kayak on roof bars, set to the left, and a ladder up the back on the right.
        Add(Box(0.1, 0.1, 0.1, 0.02).At(-0.35, 2.35, 0.7) + Box(0.1, 0.1, 0.1, 0.02).At(-0.35, 2.35, -1.4), Steel)
            .Join(Box(1.4, 0.06, 0.1, 0.02).At(0, 2.42, 0.7) + Box(1.4, 0.06, 0.1, 0.02).At(0, 2.42, -1.4));
        Add(Ellipsoid(0.26, 0.14, 1.75).At(-0.35, 2.58, -0.35), Yellow.Glossy).Detail(1.2)
            .Paint(Ellipsoid(0.18, 0.3, 0.4).At(-0.35, 2.7, -0.2), Ink);
        Add(Limb((0.45, 0.55, -2.12), (0.45, 2.2, -2.12), 0.03) + Limb((0.72, 0.55, -2.12), (0.72, 2.2, -2.12), 0.03)
            + Group(6, i => Limb((0.45, 0.8 + 0.26 * i, -2.12), (0.72, 0.8 + 0.26 * i, -2.12), 0.025)), Steel);

        // The awning on the right side only.
        Add(Sheet(0.05, (0.86, 2.0, -1.7), (0.86, 2.0, 0.3), (1.55, 1.72, 0.3), (1.55, 1.72, -1.7)), White)
            .Paint(Stripes((0, 0, 1), 0.2, 0.4), Orange.Satin);
        Add(Prism(6, (1.52, 1.72, -1.6), (1.52, 0.05, -1.6), 0.035, 0.035) + Prism(6, (1.52, 1.72, 0.2), (1.52, 0.05, 0.2), 0.035, 0.035), Steel);

        var bike = (Xyz)(-0.35, 1.05, -2.28);
        Add(Ring(0.26, 0.045).Turned(0, 0, 90).At(bike + (-0.38, 0, 0)) + Ring(0.26, 0.045).Turned(0, 0, 90).At(bike + (0.38, 0, 0)), Ink);
        Add(Chain(0.04, bike + (-0.38, 0, 0), bike + (-0.05, 0.32, 0), bike + (0.28, 0.32, 0), bike + (0.38, 0, 0), bike + (0, 0, 0), bike + (-0.05, 0.32, 0))
            + Limb(bike + (0.28, 0.32, 0), bike + (0.27, 0.46, 0), 0.035) + Limb(bike + (0.18, 0.48, 0), bike + (0.36, 0.48, 0), 0.03)
            + Ellipsoid(0.11, 0.04, 0.06).At(bike + (-0.08, 0.42, 0)), Red.Glossy);
        Add(Box(0.1, 0.5, 0.1, 0.03).At(bike.X, 1.0, -2.12) + Box(0.9, 0.08, 0.1, 0.03).At(bike.X, 1.05, -2.17), Steel);

        Underside(0.34, -1.7, 1.7, 0.5);
        var tyre = new Tyre(0.4, 0.32, Grey.Satin, Spokes: 6);
        Axle(1.5, 0.74, tyre, cab);
        Axle(-1.3, 0.76, tyre, body);
    }
}
