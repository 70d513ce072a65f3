/*
 * Turns a lathed bottle into the body through Hatch, then prints the label and face on it by
 * painting. The tomato and leaf are solids centred on points found on the finished surface, used
 * as stencils and not as added parts. Cap, sauce and chips follow, and the carton is put on Root,
 * apart from the hand and body.
 */
namespace Zimbrel.Content.Models;

/// <summary>A red squeeze bottle of tomato sauce with a tomato on its label, holding chips dipped in its own dribble.</summary>
internal sealed class ZevodurKetchup() : MouldedZevodur("BoxMonsters3/Zevodur Ketchup")
{
    private static readonly Coat Sauce = 0xD3232C;

    protected override void Describe()
    {
        Xyz frame = (1.22, 0.9, 1.0);
        var bottle = SmoothLathe((0.5, 0.3), (0.62, 0.44), (0.63, 0.9), (0.58, 1.24), (0.42, 1.5), (0.3, 1.66), (0.29, 1.74)).Scaled(1, 1, 0.82)
            .Join(Ellipsoid(0.44, 0.36, 0.2).At(-0.08, 0.7, 0.38), 0.16).Leaning(0.1, -0.06);
        Hatch(frame, bottle, hide: Sauce.Glossy, limbs: Sauce.Darker(0.15).Satin, limb: 0.13);
        // Order matters: the cream band goes on first and the thin green edges over its top and
        // bottom 0.03; reversed, the cream would cover them.
        Body.Paint(Band(0.46, 0.9), Cream.Matt).Paint(Band(0.46, 0.49) + Band(0.87, 0.9), Forest.Matt);
        var tomato = Sphere(0.15).Scaled(1.15, 0.9, 1).At(Body.Shape.Front(-0.12, 0.67).Position);
        var leaf = Extrude(1, 0, StarCorners(5, 0.09, 0.03)).At(Body.Shape.Front(-0.12, 0.78).Position);
        Body.Paint(tomato, Sauce.Satin).Paint(leaf, Green.Matt);
        Stare(0.25, 1.1, 0.14, Green.Darker(0.2));
        Brows(Body, 0.25, 1.27, 0.2, Sauce.Darker(0.5), frown: -0.2);
        Smile(Body, 0.97, 0.34, 0.3, Sauce.Darker(0.55));

        var cap = Cylinder((0, 1.68, 0), (0, 1.9, 0), 0.33, 0.06).Join(Cone((0, 1.88, 0), (0, 2.2, 0), 0.14, 0.05), 0.05);
        // The shift repeats the bottle's lean at the height of the cap: 1.7 * 0.1 = 0.17 and 1.7 *
        // -0.06 is about -0.1. Change the lean and the cap must follow.
        Wear(cap.Turned(0, 0, 16, (0, 1.7, 0)).At(0.17, 0, -0.1), White.Satin).Paint(Band(1.78, 1.82), Sauce.Darker(0.25));
        Wear(Sphere(0.075).At(0.06, 2.22, -0.1).Join(Limb((0.05, 2.19, -0.1), (0.02, 2.04, -0.06), 0.05, 0.04), 0.03), Sauce.Glossy);
        // The half-space keeps the sauce to the side towards negative x, so it does not ring the
        // whole neck.
        Wrap(Dripping(1.62, (-40, 0.16), (-62, 0.34), (-90, 0.12)) & Beyond((0, 0, 0), (-1, 0, 0.3)), Sauce.Glossy, 0.03);

        var chips = Box(0.15, 0.9, 0.15, 0.03).At(0, 0.3, 0) + Box(0.13, 0.7, 0.13, 0.03).Turned(0, 20, -14).At(-0.08, 0.2, 0.05);
        // The paint volume goes through Held as the chips do, or it would miss them. It starts at
        // 0.58: the long chip reaches 0.3 + 0.45 = 0.75 and gets dipped, while the tilted short
        // one ends near 0.55.
        Add(Held(chips), Yellow.Mixed(Sand, 0.3).Matt).Paint(Held(Above(0.58) & Limb((0, 0.5, 0), (0, 1, 0), 0.12)), Sauce.Glossy);

        // A carton of chips stands by it, waiting for sauce, so that a wrong turn of the round bottle shows.
        var carton = Box(0.42, 0.55, 0.3, 0.04).Tapered(1.25, 1.2).At(0.85, 0.28, 0.1);
        Add(carton.Carve(Box(0.44, 0.3, 0.3).At(0.85, 0.6, 0.1)).On(Root), White.Satin).Paint(Stripes((1, 0, 0), 0.05, 0.1), Sky.Mixed(Blue, 0.5).Satin);
        // Remainders by 3 and 4 set the two tilts, and that pair repeats only after 12 chips, so
        // no two of the seven lean alike. Their lower ends reach below the carton's hollow, which
        // starts at 0.45.
        Add(Group(7, i => Box(0.07, 0.5, 0.07, 0.02).Turned(8 * (i % 3 - 1), 0, 10 * (i % 4 - 1.5)).At(0.7 + 0.05 * i, 0.6 + 0.04 * (i % 3), 0.02 + 0.05 * (i % 2) + 0.02 * (i % 3))).On(Root), Yellow.Mixed(Sand, 0.3).Matt);
    }
}
