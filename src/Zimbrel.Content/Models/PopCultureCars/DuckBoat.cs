/*
 * Shapes a hull from five cross-sections running stern to bow, hollows out a cockpit, and fits it
 * with seats, windscreen and a roof on posts. Boat gear is then hung around the outside and two
 * axles are tied to the hull. Positions are absolute, so changes to the hull sections do not carry
 * the fittings with them.
 */
namespace Zimbrel.Content.Models;

/// <summary>A car that is also a boat: a pointed hull on wheels, a canvas hood, a propeller at the stern and an anchor on one side.</summary>
internal sealed class DuckBoat() : Car("PopCultureCars4/Car10")
{
    protected override void Describe()
    {
        var hull = Loft(0.5, (-2.0, 0.7, 0.55, 1.35), (-1.4, 0.8, 0.42, 1.35), (0.6, 0.8, 0.42, 1.3), (1.6, 0.55, 0.6, 1.4), (2.25, 0.06, 1.0, 1.5));
        // The cockpit floor at 1.1 is higher than the painted bands, which end at 0.93, so its
        // walls stay white.
        var body = Add(hull.Carve(Box((-0.66, 1.1, -1.75), (0.66, 2, 0.9), 0.1)), White.Glossy).Detail(1.6)
            .Paint(Below(0.85), Sky.Darker(0.7).Glossy).Paint(Band(0.85, 0.93), Red.Glossy);
        body.Paint(FlankText("SEA CAR", 0.2, 0.15, 1.12) & Outboard(0.72), Navy);
        // The frame is the thin shell of a box with the pane's outline; both need the same turn
        // and position to line up.
        Add(Box(1.3, 0.4, 0.05, 0.03).Turned(-15, 0, 0).At(0, 1.52, 0.95), Pane).Paint(Box(1.3, 0.4, 0.3, 0.03).Turned(-15, 0, 0).At(0, 1.52, 0.95).Shell(0.04), Steel);
        Add(Box(1.15, 0.35, 0.6, 0.08).At(0, 1.15, -0.2) + Box(1.15, 0.35, 0.6, 0.08).At(0, 1.15, -1.2), Sky.Satin);
        Add(Box(1.4, 0.1, 2.4, 0.05).At(0, 2.1, -0.55), Tan.Satin).Paint(Stripes((0, 0, 1), 0.15, 0.6), Brown.Lighter(0.2));
        // The remainder picks the side, x -0.6 or 0.6, and the quotient the row, z 0.55 or -1.55.
        // Posts end at 2.08, inside the roof slab that starts at 2.05.
        Add(Group(4, i => Prism(6, ((i % 2 - 0.5) * 1.2, 1.3, 0.55 - 2.1 * (i / 2)), ((i % 2 - 0.5) * 1.2, 2.08, 0.55 - 2.1 * (i / 2)), 0.035, 0.035)), Steel);
        Headlamps((0.45, 1.4, 1.75), 0.12, Steel);
        NumberPlate((0, 0.75, 1.98), "SEA 10");

        // The propeller hangs at the stern, the anchor on the left flank.
        Add(Prism(6, (0, 0.7, -2.0), (0, 0.55, -2.35), 0.06, 0.06), Steel);
        // Blades at 30 and -60 degrees cross at right angles.
        Add(Ellipsoid(0.26, 0.07, 0.06).Turned(0, 0, 30).At(0, 0.55, -2.4) + Ellipsoid(0.26, 0.07, 0.06).Turned(0, 0, -60).At(0, 0.55, -2.4) + Sphere(0.08).At(0, 0.55, -2.4), Gold);
        Add(Prism(6, (-0.82, 1.25, -0.7), (-0.85, 0.65, -0.7), 0.04, 0.04) + Tube(0.04, (-0.85, 0.75, -0.95), (-0.87, 0.62, -0.85), (-0.87, 0.6, -0.7), (-0.87, 0.62, -0.55), (-0.85, 0.75, -0.45))
            + Limb((-0.85, 1.15, -0.85), (-0.85, 1.15, -0.55), 0.035), Charcoal);
        Add(Ring(0.22, 0.08).Turned(0, 0, 90).At(0.82, 1.05, -1.3), White.Satin).Paint(Stripes((0, 1, 1), 0.1, 0.3), Red.Satin);

        Underside(0.45, -1.6, 1.6, 0.45);
        var tyre = new Tyre(0.45, 0.34, Yellow.Glossy, Spokes: 5);
        Axle(1.25, 0.76, tyre, body);
        Axle(-1.2, 0.76, tyre, body);
    }
}
