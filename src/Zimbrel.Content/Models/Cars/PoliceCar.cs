namespace Zimbrel.Content.Models;

/// <summary>A white and blue police car with a light bar, a push bar on its nose and a searchlight by the driver's door.</summary>
internal sealed class PoliceCar() : Car("Cars2/Policecar")
{
    protected override void Describe()
    {
        var hull = Loft(0.35, (-2.05, 0.74, 0.4, 1.08), (-1.6, 0.8, 0.36, 1.12), (1.3, 0.8, 0.36, 1.02), (2.05, 0.74, 0.42, 0.9));
        var cabin = Profile(1.0, 0.06, (-1.75, 1.0), (0.95, 1.0), (0.45, 1.6), (-1.55, 1.6)).Grown(0.1);
        var body = Add(hull.Join(cabin, 0.12), White.Glossy).Detail(0.9)
            .Paint(Band(0.45, 1.04) & Box(4, 3, 2.1).At(0, 0, -0.45), Navy.Glossy).Paint(Below(0.45), Charcoal.Satin);
        body.Paint(FlankText("POLICE", 0.22, -0.45, 0.8), White.Glossy);
        Glaze(body, Band(1.1, 1.56) - Box(9, 9, 0.14).At(0, 0, -0.45) - (Outboard(0.4) & InFrontOf(0.55)) - (Outboard(0.4) & Behind(-1.55)), Charcoal.Glossy);
        Grille((0, 0.66, 2.05), 0.9, 0.3, Charcoal.Glossy);
        Headlamps((0.56, 0.8, 2.0), 0.12, Steel);
        TailLamps(body, 0.55, 0.85, Red);
        Mirrors((0.62, 1.12, 0.7), White.Glossy);
        BumperBar(-2.12, 0.45, 0.76, Charcoal.Glossy, "POL 110");
        NumberPlate((0, 0.46, 2.12), "POL 110");

        Add(Chain(0.06, (0.55, 0.3, 2.15), (0.55, 0.95, 2.3), (-0.55, 0.95, 2.3), (-0.55, 0.3, 2.15)) + Limb((0.55, 0.55, 2.22), (-0.55, 0.55, 2.22), 0.06), Charcoal);

        // The bar is red on one side and blue on the other, and the searchlight stands by the driver alone.
        Add(Box(1.1, 0.14, 0.34, 0.06).At(0, 1.72, -0.35), Charcoal);
        Add(Box(0.44, 0.2, 0.3, 0.08).At(0.28, 1.86, -0.35), Red.Glossy).Glowing();
        Add(Box(0.44, 0.2, 0.3, 0.08).At(-0.28, 1.86, -0.35), Blue.Glossy).Glowing();
        Add(Limb((0.62, 1.1, 0.45), (0.7, 1.4, 0.45), 0.035) + Cylinder((0.7, 1.45, 0.35), (0.7, 1.45, 0.6), 0.09), Steel)
            .Paint(InFrontOf(0.56), Yellow.Lighter(0.6).Glossy);
        Add(Prism(6, (-0.5, 1.1, -1.9), (-0.55, 2.0, -2.0), 0.05, 0.04), Charcoal);

        Underside(0.34, -1.7, 1.7, 0.5);
        var tyre = new Tyre(0.4, 0.32, Steel, Spokes: 5);
        Axle(1.35, 0.74, tyre, body);
        Axle(-1.35, 0.74, tyre, body);
    }
}
