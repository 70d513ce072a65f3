namespace Zimbrel.Content.Models;

/// <summary>A red open roadster with a long bonnet, two seats, wire wheels, a spare on its tail and pipes down one side.</summary>
internal sealed class Roadster() : Car("Cars2/Car_6_Red")
{
    protected override void Describe()
    {
        var paint = ((Coat)0xD42A2A).Glossy;
        var shell = Loft(0.75, (-1.95, 0.52, 0.45, 0.92), (-1.3, 0.72, 0.38, 1.05), (-0.2, 0.74, 0.36, 1.0), (1.0, 0.64, 0.38, 0.98), (2.05, 0.52, 0.44, 0.82));
        var body = Add(shell, paint).Carve(Box((-0.58, 0.78, -1.25), (0.58, 1.6, 0.05), 0.18), 0.05, Cream.Satin).Detail(0.9)
            .Paint(Box(0.12, 3, 2.4).At(0.22, 1.5, 0.95) + Box(0.12, 3, 2.4).At(-0.22, 1.5, 0.95), Cream.Glossy);
        Add(Ellipsoid(0.24, 0.2, 0.3).At(0.28, 1.02, -1.3).Mirrored(), paint);
        Add(Box(0.42, 0.45, 0.16, 0.08).Turned(-15, 0, 0).At(0.28, 1.02, -1.0).Mirrored(), Cream.Satin);
        Add(Box(1.1, 0.4, 0.05, 0.03).Turned(-25, 0, 0).At(0, 1.17, 0.18), Pane)
            .Paint(Box(1.1, 0.4, 0.3, 0.03).Turned(-25, 0, 0).At(0, 1.17, 0.18).Shell(0.04), Steel)
            .Paint(Stripes((0.8, -0.7, 0.8), 0.1, 0.62), Pane.Mixed(Sky.Glossy, 0.4));
        Add(Ring(0.14, 0.03).Turned(-60, 0, 0).At(0.28, 1.08, -0.2), Ink);
        Grille((0, 0.68, 2.02), 0.55, 0.36, Steel);
        Headlamps((0.48, 0.92, 1.8), 0.15, Steel);
        TailLamps(body, 0.5, 0.78, Red);
        NumberPlate((0, 0.5, 2.08), "RED 6");
        NumberPlate((0, 0.55, -1.98), "RED 6");

        Add(Ring(0.3, 0.1).Turned(90, 0, 0).At(0, 0.98, -2.05), Rubber).Paint(Sphere(0.25).At(0, 0.98, -2.05), Steel);
        Add(Cylinder((0, 0.98, -2.1), (0, 0.98, -1.92), 0.22), paint).Paint(Sphere(0.06).At(0, 0.98, -2.1), Steel);

        // The pipes come out of the right flank only.
        foreach (var (i, z) in new[] { 0.95, 0.75, 0.55 }.Index())
            Add(Tube(0.05, (0.7, 0.75, z), (0.82, 0.6, z - 0.15), (0.84, 0.46, z - 0.6 + 0.05 * i), (0.82, 0.44, -0.9 - 0.1 * i)), Steel).Detail(0.7);

        Underside(0.36, -1.6, 1.6, 0.45);
        var tyre = new Tyre(0.4, 0.26, Steel, Spokes: 12, Wall: White);
        foreach (var z in new[] { 1.3, -1.15 })
        {
            Axle(z, 0.7, tyre);
            Mudguards(z, 0.66, tyre, paint);
        }
    }
}
