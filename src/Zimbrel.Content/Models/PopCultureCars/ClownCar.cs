namespace Zimbrel.Content.Models;

/// <summary>A tiny polka-dot clown car, far too small for the giant flower on its bonnet and the horn on its side.</summary>
internal sealed class ClownCar() : Car("PopCultureCars3/Car13")
{
    protected override void Describe()
    {
        var paint = ((Coat)0xFFD23C).Glossy;
        var shell = Ellipsoid(0.78, 0.72, 1.35).At(0, 1.05, 0).Join(Box((-0.74, 0.4, -1.2), (0.74, 0.95, 1.25), 0.25), 0.25);
        var body = Add(shell, paint).Detail(0.9)
            .Paint(Patches(0.5, 0.25, 3), Red.Glossy).Paint(Below(0.62), Sky.Glossy);
        Glaze(body, Band(1.18, 1.52) - Box(9, 9, 0.18).At(0, 0, 0.05), White.Glossy);
        Headlamps((0.45, 0.95, 1.2), 0.17, White);
        TailLamps(body, 0.45, 0.85, Red);
        NumberPlate((0, 0.55, 1.5), "HA HA");
        NumberPlate((0, 0.55, -1.47), "HA HA");

        // The flower is bigger than the bonnet; the horn sits on the left.
        Add(Tube(0.045, (0.2, 0.95, 0.95), (0.25, 1.5, 1.1), (0.3, 1.95, 1.05)), Forest);
        var flower = Sphere(0.19).At(0.3, 2.0, 1.05);
        Add(flower, Yellow.Glossy);
        Add(Ellipsoid(0.17, 0.06, 0.1).At(0.3, 0, 0).Around(7).Turned(75, 0, 0).At(0.3, 2.0, 1.0), Pink.Glossy);
        Add(Limb((0.28, 1.55, 1.07), (0.5, 1.6, 1.2), 0.05, 0.02), Forest);
        Add(Cone((-0.75, 1.1, 0.3), (-0.95, 1.35, -0.35), 0.05, 0.24), Gold.Glossy)
            .Join(Sphere(0.2).At(-0.72, 1.05, 0.48), 0.03).Paint(Sphere(0.21).At(-0.72, 1.05, 0.48), Red.Glossy);
        Add(Prism(6, (0.3, 1.6, -0.6), (0.35, 2.25, -0.75), 0.05, 0.04) + Sphere(0.1).At(0.35, 2.3, -0.75), Red.Glossy);

        Underside(0.3, -1.0, 1.0, 0.45);
        var tyre = new Tyre(0.33, 0.28, Red.Glossy, Spokes: 5, Wall: White);
        Axle(0.8, 0.66, tyre, body);
        Axle(-0.8, 0.66, tyre, body);
    }
}
