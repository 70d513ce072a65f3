namespace Zimbrel.Content.Models;

/// <summary>A round little blue coupé with a spare wheel let into one wing and a suitcase strapped on its tail.</summary>
internal sealed class BubbleCoupe() : Car("Cars1/Car_1_Blue")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x2F7FE0).Glossy;
        var shell = Loft(0.8, (-1.85, 0.55, 0.42, 0.95), (-1.3, 0.76, 0.34, 1.12), (0, 0.8, 0.34, 1.1), (1.2, 0.76, 0.34, 1.0), (1.9, 0.58, 0.42, 0.82))
            .Join(Ellipsoid(0.7, 0.74, 1.45).At(0, 1.0, -0.3), 0.25);
        var body = Add(shell, paint).Detail(0.9)
            .Paint(Band(0.62, 0.68), Cream.Glossy);
        // One band of glass all round the dome, cut by its pillars.
        var pillars = Box(3, 3, 0.16).At(0, 1, -0.32) + (Outboard(0.42) & InFrontOf(0.52));
        Glaze(body, Band(1.16, 1.5) - pillars, Cream.Glossy);
        Headlamps((0.5, 0.86, 1.72), 0.15, Steel);
        TailLamps(body, 0.55, 0.8, Red);
        Mirrors((0.7, 1.12, 0.55), Steel);
        Grille((0, 0.62, 1.9), 0.7, 0.26, Steel);
        BumperBar(2.0, 0.45, 0.62, Steel, "BLU 101");
        BumperBar(-1.95, 0.45, 0.6, Steel, "BLU 101");

        Add(Box((-0.5, 0.92, -2.05), (0.5, 0.98, -1.65), 0.02) + Box(0.06, 0.2, 0.06, 0.02).At(0.42, 0.84, -1.9).Mirrored(), Steel);
        Add(Box(0.72, 0.46, 0.3, 0.06).Turned(0, 0, 4).At(0.12, 1.22, -1.88), Brown.Satin)
            .Paint(Band(1.2, 1.27), Tan).Paint(Box(0.08, 2, 2).At(-0.12, 1.2, -1.88) + Box(0.08, 2, 2).At(0.36, 1.2, -1.88), Cocoa);
        Add(Limb((0.08, 1.46, -1.88), (0.16, 1.56, -1.88), 0.03) + Limb((0.16, 1.56, -1.88), (0.26, 1.46, -1.88), 0.03), Cocoa);
        Add(Prism(6, (-0.55, 1.05, -1.1), (-0.62, 2.05, -1.25), 0.05, 0.04), Charcoal)
            .Join(Sphere(0.06).At(-0.62, 2.05, -1.25));

        // The spare stands out of the right flank alone, where the dome is as round upside down.
        Add(Cylinder(0.36, 0.22, 0.06).Turned(0, 0, -90).At(0.86, 0.9, -0.5), Rubber);
        Add(Cylinder(0.2, 0.26, 0.03).Turned(0, 0, -90).At(0.88, 0.9, -0.5), Cream.Glossy);

        Underside(0.36, -1.6, 1.6, 0.5);
        var tyre = new Tyre(0.4, 0.3, Cream.Glossy, Spokes: 6, Wall: White);
        Axle(1.15, 0.68, tyre, body);
        Axle(-1.15, 0.68, tyre, body);
    }
}
