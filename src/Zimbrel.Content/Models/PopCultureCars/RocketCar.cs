namespace Zimbrel.Content.Models;

/// <summary>A silver rocket car: a needle nose, a bubble cockpit, one tall tail fin and a flared rocket nozzle breathing flame between its fins.</summary>
internal sealed class RocketCar() : Car("PopCultureCars3/Car17")
{
    protected override void Describe()
    {
        TriangleBudget = 8_000;
        var hull = Loft(0.9, (-2.1, 0.42, 0.45, 1.25), (-1.2, 0.5, 0.4, 1.25), (0.2, 0.46, 0.42, 1.1), (1.4, 0.3, 0.5, 0.9), (2.5, 0.08, 0.62, 0.72));
        var body = Add(hull, Steel.Lighter(0.2).Glossy).Detail(0.9)
            .Paint(Stripes((0, 1, 0), 0.06, 9).At(0, 0.78, 0) & Above(0.7), Red.Glossy);
        body.Paint(FlankText("ZOOM", 0.2, -0.35, 0.98), Red.Glossy);
        Add(Ellipsoid(0.34, 0.3, 0.62).At(0, 1.18, -0.25) & Above(1.05), Pane);
        Add(Ring(0.3, 0.04).Scaled(1.1, 1, 2).At(0, 1.1, -0.25), Steel);

        // One fin stands off the middle and leans out, so the tail is lopsided.
        Add(Sheet(0.08, (0.15, 1.2, -1.95), (0.15, 1.2, -1.2), (0.3, 2.15, -2.15), (0.3, 2.15, -2.5)), Red.Glossy);
        Add(Sheet(0.08, (0.4, 0.7, -1.6), (0.4, 0.7, -0.8), (1.0, 0.62, -1.9), (1.0, 0.62, -2.1)).Mirrored(), Red.Glossy);
        // A flared steel bell with a flame out of it and three fins round it: a rocket's tail at a glance.
        Xyz throat = (0, 0.85, -2.0);
        Add(Lathe((0.3, 0.1), (0.26, -0.05), (0.3, -0.3), (0.4, -0.6), (0.45, -0.68), (0.37, -0.68), (0.21, -0.32), (0.16, 0.1))
            .Turned(90, 0, 0).At(throat), Steel.Glossy).Detail(2.2).Paint(Box(2, 2, 0.06).At(throat - (0, 0, 0.12)), Red.Glossy);
        Add(Limb(throat - (0, 0, 0.35), throat - (0, 0, 1.45), 0.34, 0.04), White.Matt).Glowing()
            .Fade(Behind(throat.Z - 0.75), Yellow.Matt, 0.25)
            .Fade(Behind(throat.Z - 1.05), Orange.Matt, 0.25)
            .Fade(Behind(throat.Z - 1.3), Red.Matt, 0.2);
        foreach (var turn in new[] { 120.0, 240.0 })
            Add(Sheet(0.08, (0, 0.3, 0.2), (0, 0.3, -0.35), (0, 0.72, -0.6), (0, 0.72, -0.4)).At(throat).Turned(0, 0, turn, throat), Red.Glossy);
        NumberPlate((0, 0.55, 2.12), "R 17");

        Underside(0.4, -1.7, 1.5, 0.35);
        Axle(1.5, 0.58, new Tyre(0.32, 0.24, Red.Glossy, Spokes: 5));
        Axle(-1.35, 0.72, new Tyre(0.45, 0.36, Red.Glossy, Spokes: 5));
    }
}
