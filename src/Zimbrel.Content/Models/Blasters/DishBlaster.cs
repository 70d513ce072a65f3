namespace Zimbrel.Content.Models;

/// <summary>
/// The dish one: a squat body carrying a wide dish at the front, with a feed on three struts glowing at its centre, cooling
/// collars at the back and a power dial on its flank.
/// </summary>
internal sealed class DishBlaster() : Blaster("Pistol31")
{
    private const double Bore = 1.15;

    // The bowl is a cap of a sphere; a rolled rim hides its cut edge, so that the rim reads as one smooth lip.
    private const double Curve = 0.9;
    private const double Back = 0.06;
    private const double Lip = 0.36;

    protected override void Describe()
    {
        var body = SmoothLathe((0, -0.6), (0.3, -0.5), (0.34, 0.1), (0.2, 0.4), (0, 0.42)).Turned(90, 0, 0).At(0, Bore, -0.3);
        Add(body, Yellow.Glossy).Paint(Band(1.0, 1.08), Teal.Glossy);
        Add(Group(2, i => Ring(0.305 + 0.008 * i, 0.045).Turned(90, 0, 0).At(0, Bore, -0.78 + 0.16 * i)), Teal.Glossy);
        Add(Sphere(0.13).Scaled(1, 1, 0.7).At(0, Bore, -0.9), Teal.Darker(0.2).Glossy);

        Xyz middle = (0, Bore, Back + Curve);
        var rim = Math.Sqrt(Curve * Curve - (middle.Z - Lip) * (middle.Z - Lip));
        var bowl = Sphere(Curve).Shell(0.07).At(middle).Within(Behind(Lip));
        var grooves = Group(2, i => Cylinder((0, Bore, 0), (0, Bore, 1), 0.3 + 0.2 * i + 0.025) - Cylinder((0, Bore, 0), (0, Bore, 1), 0.3 + 0.2 * i - 0.025));
        Add(bowl, Teal.Glossy).Paint(grooves & Sphere(Curve).At(middle), White.Glossy).Detail(1.4);
        Add(Ring(rim, 0.055).Turned(90, 0, 0).At(0, Bore, Lip), Yellow.Glossy).Detail(1.4);
        Add(Cylinder((0, Bore, -0.05), (0, Bore, 0.2), 0.16, 0.03), Teal.Darker(0.2).Glossy);

        // The feed stands on the hub and three struts from the rim hold its collar.
        Xyz collar = (0, Bore, 0.62);
        var struts = Group(3, i => Limb((rim * Math.Cos(i * 2.1 + 0.5), Bore + rim * Math.Sin(i * 2.1 + 0.5), Lip), collar, 0.028));
        Add(Limb((0, Bore, 0.15), (0, Bore, 0.75), 0.04) + struts, Chrome);
        Add(Cylinder(collar - (0, 0, 0.05), collar + (0, 0, 0.05), 0.07, 0.02), Yellow.Glossy);
        Lens((0, Bore, 0.8), 0.1, Red);

        Add(Box(0.5, 0.12, 0.3, 0.05).At(0, 1.5, -0.45), Teal.Glossy).Paint(Group(3, i => Sphere(0.035).At(-0.14 + 0.14 * i, 1.56, -0.45)), Red.Glossy);
        // A power dial on the right flank, its pointer raised so that it reads edge-on.
        Add(Cylinder((0.3, Bore + 0.02, -0.35), (0.39, Bore + 0.02, -0.35), 0.12, 0.03), Teal.Glossy);
        Add(Box(0.05, 0.16, 0.035, 0.015).Turned(30, 0, 0).At(0.405, Bore + 0.06, -0.37), Red.Glossy);
        Grip((0, 0.9, -0.5), Yellow.Darker(0.1).Glossy, Teal.Glossy, rake: 10);
    }
}
