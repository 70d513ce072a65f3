/*
 * Builds one car model out of solid shapes and coats of paint. Describe works in order through the
 * tub and its flames, the glazed cab, the engine with its exhausts, and last the fittings and
 * wheels. Positions read x across, y up and z forward, so the engine lies at positive z. The tub
 * is kept as body because the tail lamps are placed on it.
 */
namespace Zimbrel.Content.Models;

/// <summary>A plum hot rod with flames down its doors and far too much engine.</summary>
internal sealed class HotRod() : Car("PopCultureCars1/Car6")
{
    private const string Plate = "6226";

    private static readonly Coat Plum = ((Coat)0x7440C4).Glossy;

    // Its levels spin the wheels about y.
    protected override Xyz WheelAxes => (90, 0, 0);

    protected override void Describe()
    {
        var tub = Loft(0.5, (-1.95, 0.52, 0.62, 1.08), (-1.4, 0.66, 0.52, 1.36), (-0.5, 0.72, 0.44, 1.32), (0.55, 0.6, 0.38, 1.22));
        var flames = Profile(3, 0, (0.7, 1.15),
            (0.1, 1.2), (-0.55, 1.17), (-0.05, 1.05), (-0.3, 0.98), (-0.8, 0.98), (-0.1, 0.84), (-0.25, 0.76), (-0.6, 0.7), (0, 0.6), (0.7, 0.6));
        // Coats go on in order and a later one covers an earlier one. The flames are laid in red
        // grown by 0.035, in orange at true size, then in yellow shrunk by 0.025 and moved 0.35
        // forward, so red survives as an outline.
        var body = Add(tub, Plum).Paint(Box(0.4, 2, 1).At(0, 1.7, -1.6) - Box(0.12, 3, 2).At(0, 1.7, -1.6), Orange.Glossy)
            .Paint(flames.Grown(0.035), Red.Glossy).Paint(flames, Orange.Glossy).Paint(flames.At(0, 0, 0.35).Grown(-0.025), Yellow.Glossy);
        TailLamps(body, 0.3, 0.86, Red);

        var cab = Add(Box(1.3, 0.9, 1.45, 0.22).Tapered(0.92, 0.88).Turned(4, 0, 0).At(0, 1.5, -0.5), Plum)
            .Paint(Beyond((0, 1.82, -0.5), (0, 1, 0.07)), White.Glossy)
            .Paint(Above(1.8) & (Box(0.4, 9, 9) - Box(0.12, 10, 10)), Orange.Glossy);
        Glaze(cab, SideWindow((-0.85, 1.48), (-0.08, 1.44), (-0.1, 1.64), (-0.8, 1.68)) + EndWindow(0.44, 1.36, 1.68, 0, 1)
            + EndWindow(0.34, 1.5, 1.76, -2, -1), Steel);

        Add(Box((0.3, 0.38, 0.3), (0.42, 0.54, 1.95), 0.04), Charcoal).Mirrored();
        Add(Box(0.62, 0.6, 0.95, 0.08).At(0, 0.78, 1), Red.Satin);
        Add(Box(0.3, 0.24, 0.9, 0.07).Turned(0, 0, -35).At(0.3, 1.08, 1), Steel).Mirrored();
        Add(Box(0.46, 0.4, 0.66, 0.12).At(0, 1.28, 1.02), Steel).Paint(Stripes((0, 0, 1), 0.04, 0.12) & Box(2, 0.22, 0.5).At(0, 1.3, 1.02), Charcoal);
        Add(Loft(0.8, (0.7, 0.16, 1.46, 1.6), (1.05, 0.29, 1.44, 1.74), (1.45, 0.33, 1.48, 1.76)), Steel)
            .Paint(Cylinder((-0.19, 1.62, 1.36), (-0.19, 1.62, 2), 0.082).Repeated(3, (0.19, 0, 0)), Red.Glossy);
        for (var i = 0; i < 3; i++)
        {
            // The pipes start at z 1.25, 1.0 and 0.75 and end 0.6 further back, at 0.65, 0.4 and
            // 0.15. Those ends must stay within the side pipe below, which runs from 0.7 to -0.42.
            var z = 1.25 - 0.25 * i;
            Add(Tube(0.06, (0.3, 0.92, z), (0.58, 0.88, z - 0.06), (0.76, 0.62, z - 0.28), (0.8, 0.47, z - 0.6)), Steel).Detail(0.7).Mirrored();
        }

        // The ink starts 0.04 inside the wide end and has radius 0.09 against the cone's 0.13, so
        // a steel rim is left round a dark mouth.
        Add(Cone((0.8, 0.46, 0.7), (0.86, 0.46, -0.42), 0.07, 0.13), Steel)
            .Paint(Cylinder((0.86, 0.46, -0.38), (0.86, 0.46, -1), 0.09), Ink).Mirrored();
        Grille((0, 0.85, 1.7), 0.72, 0.92, Gold);
        Headlamps((0.53, 1.02, 1.78), 0.17, Steel);
        Add(Limb((0.3, 0.7, 1.7), (0.53, 0.95, 1.72), 0.035), Steel).Mirrored();
        Bumper(-2, 0.62, 0.55, Steel, Plate);

        Underside(0.43, -1.3, 1.5, 0.36);
        Axle(1.55, 0.82, new Tyre(0.42, 0.27, Red.Glossy, Wall: White));
        Axle(-1.2, 0.95, new Tyre(0.68, 0.55, Red.Glossy, Wall: White));
    }
}
