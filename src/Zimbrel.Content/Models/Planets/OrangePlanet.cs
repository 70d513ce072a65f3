/*
 * Builds a striped, cratered globe with landmarks on it. Planet calls Ground first and keeps the
 * shape of the part it returns, because Stand and Dot in Landmarks cast a ray at that shape to
 * find a landmark's foot. The private builders describe their landmark about the origin, and Stand
 * passes them to Place with the size, tilt and position.
 */
namespace Zimbrel.Content.Models;

/// <summary>A ringed, cratered world where a rocket has just landed, watched by a native.</summary>
internal sealed class OrangePlanet() : Planet("TinyPlanets1/orange_planet", levelTurn: (-5, 0, -113.4))
{
    private static readonly Coat Rust = 0xC9522A;

    /// <summary>
    /// Angles are in degrees, as Globe takes them. Rims and bowls both come from this table, so
    /// they stay aligned.
    /// </summary>
    private static readonly (double Round, double Up, double Radius)[] Craters =
        [(5, 22, 0.25), (35, -22, 0.2), (-28, -42, 0.17), (100, 0, 0.24), (165, 18, 0.28), (-150, -25, 0.22), (-85, 12, 0.2), (120, -45, 0.17)];

    protected override Part Ground()
    {
        var rims = Group(Craters.Select(crater => Ring(crater.Radius, 0.05).At(0, 0.98, 0).Aimed(Globe(crater.Round, crater.Up))));
        // The bowl's centre floats above the surface to keep the dent shallow: a radius of 0.2
        // gives a sphere of 0.22 centred at 1.11, reaching down to 0.89.
        var bowls = Group(Craters.Select(crater => Sphere(crater.Radius * 1.1).At(Globe(crater.Round, crater.Up) * (1 + crater.Radius * 0.55))));
        return Add(Sphere(1).Join(rims, 0.08), Orange.Matt)
            .Paint(Stripes((-0.4, 1, 0.2), 0.17, 0.55).Rough(0.07, 0.5), Orange.Mixed(Yellow, 0.45).Matt)
            .Carve(bowls, 0.03, Rust.Matt).Detail(0.75);
    }

    protected override void Landmarks()
    {
        // Its levels shift it by 1.1 units, which at this size leaves the globe on their axis.
        Units = 40;

        // Place is used instead of Stand because the ring circles the globe's centre. Its hole of
        // 1.2 clears the globe of radius 1, and the painted band at 1.34 lies midway to the edge
        // at 1.48.
        Place(ring => ring.Turned(14, 0, 22), () => Add(Cylinder(1.48, 0.08, 0.04) - Cylinder(1.2, 1), Cream.Satin)
            .Paint(Cylinder(1.34, 1).Shell(0.08), Pink.Mixed(Purple, 0.35)));
        Stand(Rocket, -70, 80, 1.05, spin: 70);
        Stand(Native, 62, 48, 0.8, spin: -50);
        Stand(Dish, -125, 42, 0.8, spin: 110);
        Stand(() => Flag(Teal), -35, 45, 0.7, spin: 200);
        Stand(Dome, -70, -42, 0.9, spin: 90);
        Stand(() => Crystals(Purple), 70, -76, 1.05);
        Dot(() => Crystals(Teal), (175, -48, 0.6), (10, -52, 0.45), (140, 50, 0.55));
        Dot(() => Boulder(Rust), (70, -25, 0.3), (-30, 8, 0.22), (-170, 50, 0.3), (140, -15, 0.28), (-115, -5, 0.25));
    }

    private void Rocket()
    {
        var hull = Add(SmoothLathe((0.16, 0.22), (0.29, 0.5), (0.31, 0.82), (0.2, 1.2), (0.02, 1.48)), White.Glossy)
            .Paint(Above(1.12) + Band(0.42, 0.5), Blue.Glossy);
        var porthole = hull.Shape.Front(0, 0.84);
        Add(Cylinder(0.16, 0.1, 0.04).StandingOn(porthole), Gold).Paint(Cylinder(0.11, 0.4).StandingOn(porthole), Pane);
        Add(Prism(10, (0, 0.08, 0), (0, 0.28, 0), 0.19, 0.11), Charcoal);
        Add(Sheet(0.08, (0.2, 0.7, 0), (0.16, 0.3, 0), (0.46, -0.14, 0), (0.52, 0.3, 0)).Turned(0, 30, 0).Around(3), Red.Glossy);
    }

    private void Native()
    {
        var arms = Limb((0.18, 0.3, 0), (0.42, 0.52, 0.05), 0.065) + Limb((-0.18, 0.3, 0), (-0.34, 0.16, 0.08), 0.065);
        var feelers = Limb((0.08, 0.7, 0), (0.2, 0.95, 0), 0.035, 0.06).Mirrored();
        // Only the feelers turn pink: the body ends at 0.52 + 0.26 = 0.78, below the paint's start
        // at 0.9.
        var body = Add(Blend(0.06, Limb((0, 0.08, 0), (0, 0.52, 0), 0.2, 0.26), arms, feelers), Lime.Satin).Paint(Above(0.9), Pink);
        Eye(body, body.Shape.Front(0, 0.58), 0.12, Purple);
        Grin(body, 0.38, 0.2);
    }

    private void Dish()
    {
        Add(Prism(4, (0, -0.1, 0), (0, 0.45, 0), 0.2, 0.06), Grey);
        // The dish is described about its own origin, then tipped and lifted to 0.42, just under
        // the post's top at 0.45, so the two overlap.
        Place(shape => shape.Turned(35, 0, 0).At(0, 0.42, 0), () =>
        {
            Add(Lathe((0.1, 0), (0.3, 0.07), (0.42, 0.2), (0.36, 0.23), (0.24, 0.14), (0.01, 0.1)), White.Satin);
            Add(Prism(5, (0, 0.05, 0), (0, 0.4, 0), 0.04, 0.025), Grey);
            Add(Sphere(0.07).At(0, 0.42, 0), Red.Glossy);
        });
    }

    private void Dome()
    {
        Add(Sphere(0.38).At(0, 0.1, 0) & Above(0), Sky.Glossy).Paint(Box(0.04, 2, 2).Around(3) + Band(0.28, 0.32), White);
        Add(Prism(12, (0, -0.15, 0), (0, 0.12, 0), 0.45, 0.42), White);
        // The front at z = 0.54 stands out past the base's radius of 0.45.
        Add(Block((-0.12, -0.2, 0.2), (0.12, 0.22, 0.54)), Blue);
    }
}
