namespace Zimbrel.Content.Models;

/// <summary>
/// The long one: a ray rifle whose barrel swells from the body to a flared emitter, girdled by collars that grip it, with a
/// scope on top and a glowing power cell slung along its right flank.
/// </summary>
internal sealed class RayPistol() : Blaster("Pistol27", aim: 35)
{
    private const double Bore = 1.2;
    private const double BarrelFrom = 0.25;
    private const double BarrelTo = 2.2;

    protected override void Describe()
    {
        var body = Loft(0.35, (-1.05, 0.19, 0.96, 1.4), (-0.8, 0.27, 0.9, 1.5), (0.05, 0.27, 0.92, 1.5), (0.45, 0.2, 1.0, 1.4));
        Add(body, Red.Glossy).Paint(Band(1.14, 1.22), White.Glossy).Paint(Behind(-0.88), Red.Darker(0.25).Glossy);

        Add(Cone((0, Bore, BarrelFrom), (0, Bore, BarrelTo), RadiusAt(BarrelFrom), RadiusAt(BarrelTo)), White.Glossy);
        Add(Group(4, i => Collar(0.75 + 0.4 * i)) + Cylinder((0, Bore, 0.35), (0, Bore, 0.58), RadiusAt(0.5) + 0.06, 0.04), Yellow.Glossy);
        var emitter = Cone((0, Bore, BarrelTo - 0.05), (0, Bore, BarrelTo + 0.25), RadiusAt(BarrelTo) + 0.02, 0.3) + Ring(0.29, 0.07).Turned(90, 0, 0).At(0, Bore, BarrelTo + 0.27);
        Add(emitter, Red.Glossy).Paint(InFrontOf(BarrelTo + 0.2), Yellow.Glossy);
        Lens((0, Bore, BarrelTo + 0.27), 0.25, Lime);

        // Scope on two posts, and the power cell in a cradle on the right.
        Add(Box(0.09, 0.16, 0.09, 0.02).At(0, 1.57, -0.6) + Box(0.09, 0.16, 0.09, 0.02).At(0, 1.57, -0.2), Charcoal.Satin);
        Add(Cylinder((0, 1.7, -0.8), (0, 1.7, 0.0), 0.085, 0.03), Charcoal.Glossy).Paint(InFrontOf(-0.05) + Behind(-0.75), Yellow.Glossy);
        Add(Sphere(0.06).Scaled(1, 1, 0.5).At(0, 1.7, 0.0), Sky.Mixed(Pane, 0.3).Glossy);
        Add(Cylinder((0.35, 1.18, -0.8), (0.35, 1.18, -0.1), 0.11, 0.03), Lime.Lighter(0.2).Glossy)
            .Paint(Group(3, i => Band(0, 10) & InFrontOf(-0.62 + 0.2 * i) & Behind(-0.58 + 0.2 * i)), Lime.Darker(0.3).Glossy);
        Add(Group(2, i => Cylinder((0.35, 1.18, -0.86 + 0.68 * i), (0.35, 1.18, -0.72 + 0.68 * i), 0.125, 0.03)) + Box((0.24, 1.05, -0.83), (0.35, 1.31, -0.07)), Steel.Glossy);

        Grip((0, 0.95, -0.45), Red.Glossy, Yellow.Glossy);
    }

    private static double RadiusAt(double z) => 0.12 + 0.07 * (z - BarrelFrom) / (BarrelTo - BarrelFrom);

    // A collar a little wider than the barrel where it sits, so that it grips it all round.
    private static Shape Collar(double z) => Cylinder((0, Bore, z - 0.06), (0, Bore, z + 0.06), RadiusAt(z) + 0.045, 0.025);
}
