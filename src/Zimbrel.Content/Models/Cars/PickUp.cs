namespace Zimbrel.Content.Models;

/// <summary>A blue pick-up truck with crates and a roped-down tarp in its bed, a spare wheel on the cab, a ladder poking out over the tailgate and lamps on its roll bar.</summary>
internal sealed class PickUp() : Car("Cars2/Car_4_Blue")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x2A6FD6).Glossy;
        var nose = Loft(0.35, (0.0, 0.8, 0.5, 1.25), (1.4, 0.8, 0.5, 1.2), (2.1, 0.74, 0.55, 1.1));
        var cab = Box((-0.82, 0.5, -0.35), (0.82, 2.0, 0.65), 0.16);
        var body = Add(nose.Join(cab, 0.1), paint).Detail(0.9).Paint(Below(0.62), Charcoal.Satin);
        Glaze(body, SideWindow((-0.22, 1.38), (0.5, 1.38), (0.45, 1.88), (-0.22, 1.88)) + EndWindow(0.64, 1.38, 1.88, 0.4, 1) + EndWindow(0.6, 1.45, 1.85, -1, -0.3), Charcoal.Glossy);
        Grille((0, 0.9, 2.1), 1.1, 0.42, Steel);
        Headlamps((0.6, 0.95, 2.05), 0.14, Steel);
        Mirrors((0.8, 1.5, 0.6), Charcoal);

        var bed = Box((-0.84, 0.55, -2.3), (0.84, 1.35, -0.4), 0.08);
        var box = Add(bed - Box((-0.7, 0.8, -2.16), (0.7, 2, -0.54), 0.05), paint).Paint(Below(0.62), Charcoal.Satin);
        // The tailgate: its seam along the bed's back and a handle in the middle.
        box.Paint(Behind(-2.2) & Band(0.62, 0.66), Ink).Paint(Behind(-2.2) & Band(1.28, 1.31), Ink);
        Add(Box(0.36, 0.07, 0.06, 0.02).At(0, 1.15, -2.31), Steel);
        TailLamps(box, 0.65, 1.15, Red);
        NumberPlate((0, 0.82, -2.31), "HAUL 40");
        NumberPlate((0, 0.62, 2.18), "HAUL 40");
        Add(Box(1.6, 0.12, 0.2, 0.05).At(0, 0.6, 2.15), Steel);

        Add(Chain(0.06, (0.76, 1.35, -0.55), (0.7, 2.15, -0.55), (-0.7, 2.15, -0.55), (-0.76, 1.35, -0.55)), Steel);
        Add(Cylinder((0.45, 2.2, -0.5), (0.45, 2.2, -0.35), 0.12).Mirrored(), Charcoal).Paint(InFrontOf(-0.38), Yellow.Lighter(0.6).Glossy);

        // The load sits to one side, so the bed reads the same way round from anywhere.
        Add(Box(0.62, 0.55, 0.62, 0.04).Turned(0, 8, 0).At(0.3, 1.08, -1.8), Tan.Satin).Paint(Stripes((0, 1, 0), 0.04, 0.18), Brown);
        Add(Box(0.55, 0.45, 0.55, 0.04).Turned(0, -5, 0).At(0.33, 1.6, -1.75), Tan.Satin).Paint(Stripes((1, 0, 0), 0.04, 0.18), Brown);
        // A green tarp roped down over a load on the left.
        Add(Box(0.62, 0.66, 0.85, 0.16).At(-0.33, 1.12, -1.05).Join(Ellipsoid(0.3, 0.18, 0.36).At(-0.35, 1.45, -1.1), 0.1), Forest.Satin)
            .Paint(Box(2, 2, 0.07).At(0, 0, -0.85) + Box(2, 2, 0.07).At(0, 0, -1.25), Tan.Satin);
        Xyz low = (-0.35, 0.85, -0.8), high = (-0.35, 1.75, -3.0);
        Add(Prism(4, low + (0.13, 0, 0), high + (0.13, 0, 0), 0.045, 0.045) + Prism(4, low - (0.13, 0, 0), high - (0.13, 0, 0), 0.045, 0.045)
            + Group(6, i => Prism(4, (-0.13, 0, 0), (0.13, 0, 0), 0.035, 0.035).At(low.Toward(high, (i + 0.5) / 6))), Steel.Lighter(0.1));

        // A spare wheel hangs on the right of the cab alone, which is a plain box otherwise.
        Add(Cylinder(0.42, 0.26, 0.08).Turned(0, 0, -90).At(0.97, 1.15, 0.15), Charcoal.Satin);
        Add(Cylinder(0.24, 0.3, 0.04).Turned(0, 0, -90).At(0.99, 1.15, 0.15), Steel);

        Underside(0.5, -2.0, 1.8, 0.5);
        var tyre = new Tyre(0.48, 0.38, Charcoal.Satin, Spokes: 6, Lugs: 10);
        foreach (var z in new[] { 1.4, -1.45 })
        {
            Axle(z, 0.78, tyre);
            Mudguards(z, 0.76, tyre, Charcoal.Glossy);
        }
    }
}
