/*
 * Puts together an open body with a carved cab, a separate bonnet, brass fittings, a hose reel and
 * running gear. Describe does most of this itself and hands two pieces to helpers: Ladder works
 * from two end points, and Driver builds a figure around the centre of its head. The same plate
 * text goes on both bumpers.
 */
namespace Zimbrel.Content.Models;

/// <summary>An old open fire engine, all brass and ladder, with its moustached driver.</summary>
internal sealed class FireEngine() : Car("PopCultureCars1/Car5")
{
    private const string Plate = "5105";

    protected override void Describe()
    {
        var paint = Red.Glossy;
        var lockers = Box((-2, 1.12, -1.8), (2, 1.34, -1.2), 0.05) + Box((-2, 1.12, -1.08), (2, 1.34, -0.5), 0.05);
        // The locker boxes reach past both flanks, and Shell keeps only a thin skin of each, so
        // gold outlines appear on both sides instead of filled panels. Carving comes last and
        // gives the cab its own lining.
        var body = Add(Box((-0.7, 0.5, -1.95), (0.7, 1.45, -0.3), 0.12) + Box((-0.68, 0.5, -0.5), (0.68, 1.2, 0.8), 0.12), paint)
            .Paint(lockers.Shell(0.035) + Box((-2, 0.68, -0.2), (2, 1.05, 0.5), 0.08).Shell(0.035), Gold)
            .Carve(Box((-0.55, 0.95, -0.28), (0.55, 2, 0.58), 0.08), 0.03, Cocoa);
        Add(Loft(0.55, (0.6, 0.52, 0.52, 1.32), (1.85, 0.42, 0.52, 1.26)), paint)
            .Paint(Stripes((0, 0, 1), 0.045, 0.13) & Box((-1, 0.95, 0.98), (1, 1.14, 1.6)), Red.Darker(0.6))
            .Paint(Box(2, 3, 0.06).At(0, 1, 0.86), Gold);
        Grille((0, 0.93, 1.86), 0.86, 0.82, Gold);
        Headlamps((0.6, 1.17, 1.8), 0.18, Gold);
        Add(Box(1.16, 0.46, 0.08, 0.04).Turned(-10, 0, 0).At(0, 1.48, 0.7), Gold).Paint(Box(1.02, 0.3, 1, 0.04).At(0, 1.51, 0.7), Sky.Glossy);
        Add(SmoothLathe((0.17, 0), (0.12, 0.07), (0.1, 0.2), (0.03, 0.27)).At(0, 1.36, 1.4) + Limb((0, 1.2, 1.4), (0, 1.68, 1.4), 0.035), Gold);
        TailLamps(body, 0.5, 0.75, Yellow);
        Bumper(2.1, 0.5, 0.85, Steel, Plate);
        Bumper(-2, 0.5, 0.72, Steel, Plate);

        Driver((0.2, 1.62, 0.06));
        Ladder((0, 1.62, -2.25), (0, 2.62, 0.75));
        // The props meet the ladder's rails: at z -0.5 the ladder has climbed to about 2.2 and at
        // z -1.7 to about 1.8. Move the ladder's ends and these heights must follow.
        Add(Prism(6, (0.3, 1.4, -0.5), (0.3, 2.2, -0.5), 0.05, 0.05) + Prism(6, (0.3, 1.4, -1.7), (0.3, 1.8, -1.7), 0.05, 0.05), Gold).Mirrored();
        Add(Cylinder((-0.42, 1.68, -0.9), (0.42, 1.68, -0.9), 0.24), Cream).Paint(Stripes((1, 0, 0), 0.025, 0.11), Tan);
        Add(Cylinder((0.42, 1.68, -0.9), (0.5, 1.68, -0.9), 0.31, 0.03), paint).Paint(Cylinder((0, 1.68, -0.9), (1, 1.68, -0.9), 0.1), Gold).Mirrored();
        Add(Tube(0.06, (0.3, 1.6, -1.1), (0.62, 1.52, -1.5), (0.45, 1.42, -2), (0.1, 1, -2.06), (-0.25, 1.05, -2.05)), Cream).Detail(0.8);
        Add(Cone((-0.22, 1.04, -2.05), (-0.52, 1.3, -2.05), 0.1, 0.05), Gold);
        Add(Limb((0.84, 0.62, 0.1), (0.84, 0.92, 0.1), 0.11) + Limb((0.84, 1, 0.1), (0.84, 1.1, 0.1), 0.04), Steel)
            .Paint(Band(0.72, 0.86), paint).Mirrored();

        Underside(0.5, -1.8, 1.75, 0.4);
        var tyre = new Tyre(0.46, 0.28, Yellow.Glossy, Spokes: 10);
        foreach (var z in new[] { 1.35, -1.15 })
        {
            Axle(z, 0.76, tyre);
            Mudguards(z, 0.72, tyre, Charcoal.Glossy);
        }

        Add(Box((0.5, 0.42, -0.6), (0.98, 0.52, 0.8), 0.04), Tan).Mirrored();
    }

    private void Ladder(Xyz foot, Xyz top)
    {
        Xyz rail = (0.3, 0, 0);
        // One rail is built at +0.3 and mirrored across the car's centre, so foot and top must
        // both have x 0 for the rungs to meet both rails.
        Add(Prism(6, foot + rail, top + rail, 0.065, 0.065), White.Satin).Mirrored();
        // The half step centres the rungs, leaving half a gap at either end.
        Add(Group(9, i => Prism(6, -rail, rail, 0.045, 0.045).At(foot.Toward(top, (i + 0.5) / 9))), Tan);
    }

    private void Driver(Xyz head)
    {
        var face = Sphere(0.23).At(head);
        // Eye positions are taken from the bare face sphere, so the nose added to the part cannot
        // shift them.
        Add(face + Sphere(0.06).At(head + (0, -0.01, 0.23)), Peach)
            .Paint(Sphere(0.035).At(face.Front(head.X - 0.09, head.Y + 0.05)) + Sphere(0.035).At(face.Front(head.X + 0.09, head.Y + 0.05)), Ink);
        // Mirroring comes before the move because the head is off centre at x 0.2; done
        // afterwards, it would reflect across the car instead of the face.
        Add(Limb((0.02, -0.08, 0.21), (0.17, -0.08, 0.17), 0.05, 0.025).Mirrored().At(head), Cocoa);
        // The dome is cut at height 0 while still at the origin, and is only then tilted and
        // lifted onto the head.
        Add(((Sphere(0.25) & Above(0)) + Ellipsoid(0.31, 0.04, 0.37).At(0, 0, -0.05)
            + Ellipsoid(0.04, 0.2, 0.22).At(0, 0.12, 0)).Turned(-12, 0, 0).At(head + (0, 0.11, 0)), Yellow.Glossy);
        Add((Ellipsoid(0.27, 0.34, 0.22).At(0, -0.48, 0) + Limb((0.22, -0.32, 0), (0.16, -0.34, 0.4), 0.08).Mirrored()).At(head), Navy);
        Add(Ring(0.17, 0.03).Turned(-65, 0, 0).At(head + (0, -0.34, 0.46)), Ink);
    }
}
