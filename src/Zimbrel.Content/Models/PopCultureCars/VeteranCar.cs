/*
 * Builds an early open car together with the figure driving it. Describe makes the body, bench,
 * controls and horn first, then the driver, then the wheels. The driver's face, goggles, strap,
 * cap and trunk are all measured from the one point named head, so moving that point carries them
 * along. The steering wheel has its own fixed position and does not follow.
 */
namespace Zimbrel.Content.Models;

/// <summary>A veteran car from the first days of motoring: tall spoked wheels, a buttoned bench, a brass horn and a driver in goggles.</summary>
internal sealed class VeteranCar() : Car("PopCultureCars4/Car18")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x1E5E3A).Glossy;
        var body = Add(Box((-0.62, 0.75, -1.3), (0.62, 1.25, 1.0), 0.1).Join(Box((-0.5, 0.75, 1.0), (0.5, 1.3, 1.75), 0.15), 0.05), paint)
            .Paint(Band(1.16, 1.22), Gold.Glossy);
        Add(Box(1.2, 0.55, 0.2, 0.08).At(0, 1.5, -1.15) + Box(1.1, 0.18, 0.75, 0.06).At(0, 1.3, -0.75), Red.Darker(0.7).Satin)
            .Paint(Stripes((1, 0, 0), 0.03, 0.2) & Above(1.35), Red.Darker(0.45));
        Add(Box(0.8, 0.3, 0.12, 0.05).At(0, 1.4, 1.7), Gold);
        Add(Limb((0.25, 1.25, 0.6), (0.2, 1.75, 0.3), 0.035) + Ring(0.16, 0.03).Turned(-55, 0, 0).At(0.2, 1.78, 0.28), Ink);
        Headlamps((0.48, 1.45, 1.75), 0.13, Gold);
        NumberPlate((0, 0.95, 1.76), "1903");
        NumberPlate((0, 0.95, -1.31), "1903");
        // The cone starts at the tube's last point with the same 0.04 radius, so the horn flares
        // to 0.14 without a step.
        Add(Tube(0.04, (-0.55, 1.3, 0.9), (-0.7, 1.55, 1.1), (-0.75, 1.6, 1.45)) + Cone((-0.75, 1.6, 1.45), (-0.78, 1.62, 1.8), 0.04, 0.14), Gold);
        Add(Sphere(0.14).At(-0.62, 1.45, 0.85), Charcoal);

        // The driver sits on the right, so the car is never the same both ways round.
        Xyz head = (0.26, 2.1, -0.6);
        Add(Sphere(0.22).At(head) + Sphere(0.05).At(head + (0, -0.02, 0.22)), Peach);
        // The face's surface is about 0.2 in front of its centre at these points, so rings set at
        // 0.19 sit half sunk into it.
        Add(Ring(0.07, 0.025).Turned(90, 0, 0).At(head + (0.08, 0.05, 0.19)) + Ring(0.07, 0.025).Turned(90, 0, 0).At(head + (-0.08, 0.05, 0.19)), Gold);
        // The strap is cut from a sphere 0.015 larger than the face, so it stands just proud. It
        // is shaped round the origin and moved afterwards, because the band's heights count from
        // there.
        Add(Band(0.06, 0.12).Within(Sphere(0.235)).At(head), Cocoa);
        Add(((Sphere(0.23) & Above(0)) + Ellipsoid(0.26, 0.03, 0.3).At(0, 0, 0.04)).At(head + (0, 0.1, 0)), Tan.Satin);
        Add(Limb(head - (0, 0.3, 0), head - (0, 0.75, 0.05), 0.24, 0.28) + Limb(head + (0.2, -0.4, 0.05), (0.25, 1.65, 0.35), 0.07).Mirrored(), Cream.Satin);

        Underside(0.7, -1.2, 1.5, 0.4);
        var tyre = new Tyre(0.6, 0.14, Red.Glossy, Spokes: 12);
        // Axle and guards share z and tyre, so a wheel and its guard move together.
        foreach (var z in new[] { 1.25, -0.9 })
        {
            Axle(z, 0.72, tyre);
            Mudguards(z, 0.7, tyre, Ink.Glossy);
        }
    }
}
