/*
 * Builds the car part by part in Describe, with x across, y up and z towards the nose. The lofted
 * shell comes first and is kept as body, since the tail lamps are fitted to it; the seats, screen,
 * plates, spare wheel and picnic things are placed by fixed coordinates, so a change to the shell
 * does not move them. The wheels and their mudguards come last.
 */
namespace Zimbrel.Content.Models;

/// <summary>A red open roadster off for a picnic: a long bonnet, two seats, wire wheels, a spare on its tail and a basket on the passenger seat.</summary>
internal sealed class Roadster() : Car("Cars2/Car_6_Red")
{
    protected override void Describe()
    {
        var paint = ((Coat)0xD42A2A).Glossy;
        var shell = Loft(0.75, (-1.95, 0.52, 0.45, 0.92), (-1.3, 0.72, 0.38, 1.05), (-0.2, 0.74, 0.36, 1.0), (1.0, 0.64, 0.38, 0.98), (2.05, 0.52, 0.44, 0.82));
        // The cutting box reaches up to 1.6, well above the shell's highest point of about 1.05,
        // so the cockpit is open at the top.
        var body = Add(shell, paint).Carve(Box((-0.58, 0.78, -1.25), (0.58, 1.6, 0.05), 0.18), 0.05, Cream.Satin).Detail(0.9)
            .Paint(Band(0.6, 0.66), Cream.Glossy).Paint(Stripes((0, 0, 1), 0.04, 0.12) & InFrontOf(0.9) & Behind(1.4) & Band(0.75, 0.9) & Outboard(0.5), paint.Darker(0.6));
        Add(Ellipsoid(0.24, 0.2, 0.3).At(0.28, 1.02, -1.3).Mirrored(), paint);
        Add(Box(0.42, 0.45, 0.16, 0.08).Turned(-15, 0, 0).At(0.28, 1.02, -1.0).Mirrored(), Cream.Satin);
        // The steel frame is painted by a hollow box with the pane's own size, turn and position,
        // only deeper, so that just the rim is coloured. Move or tilt both together.
        Add(Box(1.1, 0.4, 0.05, 0.03).Turned(-25, 0, 0).At(0, 1.17, 0.18), Pane)
            .Paint(Box(1.1, 0.4, 0.3, 0.03).Turned(-25, 0, 0).At(0, 1.17, 0.18).Shell(0.04), Steel)
            .Paint(Stripes((0.8, -0.7, 0.8), 0.1, 0.62), Pane.Mixed(Sky.Glossy, 0.4));
        // Not mirrored: the driver sits at positive x, which leaves the seat at -0.28 for the
        // basket.
        Add(Ring(0.14, 0.03).Turned(-60, 0, 0).At(0.28, 1.08, -0.2), Ink);
        Grille((0, 0.68, 2.02), 0.55, 0.36, Steel);
        Headlamps((0.48, 0.92, 1.8), 0.15, Steel);
        TailLamps(body, 0.5, 0.78, Red);
        NumberPlate((0, 0.5, 2.08), "RED 6");
        NumberPlate((0, 0.4, -1.98), "RED 6");

        Add(Ring(0.3, 0.1).Turned(90, 0, 0).At(0, 0.98, -2.05), Rubber).Paint(Sphere(0.25).At(0, 0.98, -2.05), Steel);
        Add(Cylinder((0, 0.98, -2.1), (0, 0.98, -1.92), 0.22), paint).Paint(Sphere(0.06).At(0, 0.98, -2.1), Steel);

        // The basket rides on the passenger's seat alone, a loaf poking out of it.
        Add(Box(0.42, 0.3, 0.38, 0.05).At(-0.28, 1.08, -0.85), Tan.Satin).Paint(Stripes((0, 1, 0), 0.03, 0.09), Brown.Lighter(0.2));
        Add(Ring(0.14, 0.03).Turned(0, 90, 90).At(-0.28, 1.23, -0.85), Brown);
        Add(Limb((-0.2, 1.15, -0.8), (-0.42, 1.6, -0.62), 0.08, 0.07), 0xD9A55B).Paint(Stripes((0, 1, 0.5), 0.02, 0.12), 0xB07A3A);
        Add(Sheet(0.04, (-0.45, 1.2, -0.68), (-0.1, 1.2, -0.68), (-0.1, 1.2, -1.02), (-0.45, 1.2, -1.02)), Red.Satin).Paint(Stripes((1, 0, 0), 0.06, 0.12) + Stripes((0, 0, 1), 0.06, 0.12), White);

        Underside(0.36, -1.6, 1.6, 0.45);
        var tyre = new Tyre(0.4, 0.26, Steel, Spokes: 12, Wall: White);
        foreach (var z in new[] { 1.3, -1.15 })
        {
            // Wheels and mudguards take the same z and tyre, so the guards follow when an axle
            // moves.
            Axle(z, 0.7, tyre);
            Mudguards(z, 0.66, tyre, paint);
        }
    }
}
