namespace Zimbrel.Content.Models;

/// <summary>A round little blue coupé: an egg of a cabin with oval windows that runs down into a fastback tail, bulging wings with lamps on top, an oval grille, a spare wheel on one flank and a suitcase on the roof.</summary>
internal sealed class BubbleCoupe() : Car("Cars1/Car_1_Blue")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x2F7FE0).Glossy;
        var wings = Group(new[] { 1.15, -1.15 }.Select(z => Ellipsoid(0.26, 0.42, 0.62).At(0.64, 0.72, z))).Mirrored();
        var shell = Loft(0.8, (-1.9, 0.45, 0.45, 0.8), (-1.2, 0.74, 0.34, 0.92), (0, 0.78, 0.34, 0.9), (1.2, 0.74, 0.34, 0.84), (1.95, 0.5, 0.42, 0.7))
            .Join(wings, 0.18)
            .Join(Ellipsoid(0.66, 0.66, 0.95).At(0, 1.0, 0.25) + Ellipsoid(0.58, 0.5, 1.55).At(0, 0.95, -0.55), 0.3);
        var body = Add(shell, paint).Detail(0.9)
            .Paint(Band(0.55, 0.6), Cream.Glossy);
        // An oval window in each door, a wide windscreen and a slot behind: no band of glass all round.
        var side = Ellipsoid(4, 0.22, 0.52).At(0, 1.22, 0.05) & Outboard(0.3);
        Glaze(body, side + EndWindow(0.48, 1.15, 1.5, 0.75, 2) + (Ellipsoid(0.3, 4, 4) & Behind(-0.95) & Above(1.28)), Cream.Glossy);
        Headlamps((0.64, 1.08, 1.55), 0.15, Cream.Glossy);
        TailLamps(body, 0.6, 0.75, Red);
        Mirrors((0.66, 1.08, 0.72), Steel);

        // An oval mouth of a grille with a chrome lip.
        Add(Ellipsoid(0.42, 0.17, 0.1).At(0, 0.6, 1.93), Steel).Detail(1.4)
            .Paint(Ellipsoid(0.34, 0.11, 0.3).At(0, 0.6, 1.98) & Stripes((1, 0, 0), 0.05, 0.11), Ink);
        BumperBar(2.02, 0.4, 0.6, Steel, "BLU 101");
        BumperBar(-1.97, 0.42, 0.55, Steel, "BLU 101");

        // A suitcase strapped on a roof rack, off to the left.
        Add(Box((-0.55, 1.64, -0.95), (0.25, 1.7, -0.25), 0.02) + Box(0.06, 0.14, 0.06, 0.02).At(-0.45, 1.58, -0.35).MirroredZ(), Steel);
        Add(Box(0.7, 0.36, 0.5, 0.06).Turned(0, 6, 0).At(-0.15, 1.88, -0.6), Brown.Satin)
            .Paint(Band(1.86, 1.92), Tan).Paint(Box(2, 2, 0.07).At(0, 0, -0.45) + Box(2, 2, 0.07).At(0, 0, -0.75), Cocoa);
        Add(Limb((-0.28, 2.06, -0.6), (-0.15, 2.14, -0.6), 0.03) + Limb((-0.15, 2.14, -0.6), (-0.02, 2.06, -0.6), 0.03), Cocoa);
        Add(Prism(6, (-0.55, 1.0, -1.25), (-0.62, 1.95, -1.4), 0.05, 0.04), Charcoal)
            .Join(Sphere(0.06).At(-0.62, 1.95, -1.4));

        // The spare stands out of the right flank alone, where the egg is as round upside down.
        Add(Cylinder(0.34, 0.2, 0.06).Turned(0, 0, -90).At(0.86, 0.85, -0.2), Rubber);
        Add(Cylinder(0.19, 0.24, 0.03).Turned(0, 0, -90).At(0.88, 0.85, -0.2), Cream.Glossy);

        Underside(0.36, -1.6, 1.6, 0.5);
        var tyre = new Tyre(0.4, 0.3, Cream.Glossy, Spokes: 6, Wall: White);
        Axle(1.15, 0.68, tyre, body);
        Axle(-1.15, 0.68, tyre, body);
    }
}
