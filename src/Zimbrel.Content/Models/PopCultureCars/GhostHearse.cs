/*
 * Joins a low hull and a long cabin into one body, paints and glazes it, then sets a ghost and a
 * lantern on top as parts of their own. The body must come first because glazing, tail lamps and
 * axles all refer to it. The ghost's face is likewise placed by asking its finished shape for
 * surface points.
 */
namespace Zimbrel.Content.Models;

/// <summary>A haunted hearse, black and plum, with a friendly ghost rising out of its roof and a lantern on one corner.</summary>
internal sealed class GhostHearse() : Car("PopCultureCars2/Car11")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x2B2233).Glossy;
        var hull = Loft(0.4, (-2.3, 0.7, 0.4, 1.0), (-1.9, 0.76, 0.36, 1.06), (1.4, 0.76, 0.36, 1.0), (2.2, 0.68, 0.42, 0.88));
        var cabin = Profile(1.2, 0.06, (-2.2, 0.95), (0.95, 0.95), (0.5, 1.7), (-2.2, 1.7)).Grown(0.12);
        var body = Add(hull.Join(cabin, 0.1), paint).Detail(0.9).Paint(Band(0.66, 0.72), Gold.Glossy);
        // The box spans the full width, and Outboard keeps the colour away from the middle of the
        // car.
        body.Paint(Box(3, 0.45, 2.2).At(0, 1.42, -1.2) & Outboard(0.3), ((Coat)0x7A4D9A).Satin);
        body.Paint(Curls(), Gold.Glossy);
        Glaze(body, SideWindow((-0.1, 1.15), (0.5, 1.15), (0.3, 1.62), (-0.1, 1.62)) + EndWindow(0.56, 1.1, 1.62, 0.5, 2), Gold.Glossy);
        Grille((0, 0.66, 2.2), 0.8, 0.34, Gold);
        Headlamps((0.55, 0.8, 2.15), 0.13, Gold);
        TailLamps(body, 0.55, 0.8, Lime);
        BumperBar(2.28, 0.45, 0.72, Gold.Glossy, "BOO 13");
        BumperBar(-2.38, 0.45, 0.72, Gold.Glossy, "BOO 13");

        // The ghost leans out over the left side; the lantern hangs on the right.
        var ghost = Add(Limb((-0.1, 1.85, -1.0), (-0.35, 2.9, -0.75), 0.5, 0.38).Join(Sphere(0.45).At(-0.38, 3.05, -0.7), 0.2)
            .Join(Limb((-0.7, 2.55, -0.75), (-1.05, 2.8, -0.5), 0.12).Join(Sphere(0.13).At(-1.07, 2.82, -0.48), 0.05), 0.12)
            .Join(Limb((0.05, 2.55, -0.8), (0.4, 2.85, -0.55), 0.12).Join(Sphere(0.13).At(0.42, 2.87, -0.53), 0.05), 0.12), White.Satin).Detail(0.9);
        // The ghost leans, so its face is centred on x -0.38; the eyes at -0.2 and -0.56 are 0.18
        // to either side.
        Eye(ghost, ghost.Shape.Front(-0.2, 3.14), 0.11, Ink);
        Eye(ghost, ghost.Shape.Front(-0.56, 3.14), 0.11, Ink);
        // The mouth is centred on the surface point found at that spot, so the ellipsoid sinks
        // about half its depth into the face.
        ghost.Carve(Ellipsoid(0.1, 0.13, 0.12).At(ghost.Shape.Front(-0.38, 2.85).Position), 0.02, Ink);
        Add(Prism(6, (0.72, 1.0, -2.1), (0.95, 1.5, -2.1), 0.035, 0.035), Gold);
        // The lantern runs from 1.23 to 1.53, so the two cuts leave gold caps 0.03 high above and
        // below the glowing part.
        Add(Box(0.2, 0.3, 0.2, 0.04).At(0.98, 1.38, -2.1), Lime.Glossy).Glowing()
            .Paint(Above(1.5) + Below(1.26), Gold);

        Underside(0.34, -2.0, 1.9, 0.5);
        var tyre = new Tyre(0.38, 0.3, Gold.Glossy, Spokes: 8, Wall: Lime);
        Axle(1.55, 0.72, tyre, body);
        Axle(-1.65, 0.72, tyre, body);
    }

    private static Shape Curls() => Outboard(0.3) & (Ring(0.22, 0.025).Turned(0, 0, 90).At(0, 1.42, -0.6) + Ring(0.22, 0.025).Turned(0, 0, 90).At(0, 1.42, -1.8))
        .Scaled(4, 1, 1);
}
