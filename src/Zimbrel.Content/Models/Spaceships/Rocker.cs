namespace Zimbrel.Content.Models;

/// <summary>
/// A rock-and-roll ship styled as an electric guitar: a deep red guitar body for a hull, a pilot in a cockpit where the neck
/// joins it, the neck and head for a long nose, lightning-bolt fins and two glowing engines at its tail.
/// </summary>
internal sealed class Rocker() : Spaceship("Rocker")
{
    private const double Top = 0.41;

    private static readonly Coat Rosewood = new Coat(Color.Hex(0x5A3420)).Satin;

    protected override void Describe()
    {
        // The levels stretch its height and push it sideways by a fixed distance: made large, it stays in the view.
        (Pivot, Units) = ((0, 0.3, 0), 3);
        Body();
        Neck();
        Head();

        // Twin tail fins, canted well outwards, each with a bolt of lightning on it.
        var bolt = Profile(1, 0, (-0.98, 0.87), (-1.2, 0.87), (-0.98, 0.62), (-1.1, 0.62), (-0.73, 0.37), (-0.8, 0.55), (-0.68, 0.55));
        Add(Sheet(0.14, (0.45, 0.3, -0.22), (0.45, 0.3, -1.1), (0.92, 1.0, -1.38), (0.92, 1.0, -1.05)), Ink.Glossy)
            .Paint(bolt.At(0.6, 0, 0), Yellow.Glossy).Mirrored();

        // Two engines under chrome cowls fill the bottom of the body.
        Add(Cylinder((0.42, 0.08, -0.95), (0.42, 0.08, -1.5), 0.27, 0.06), Charcoal.Satin).Paint(Box(4, 4, 0.1).At(0, 0, -1.3), Steel).Mirrored();
        EngineGlow.Nozzle(this, (0.42, 0.08, -1.52), 0.27, Steel, new Coat(Color.Hex(0x56D8FF)), plume: 1.5);
    }

    /// <summary>The hull: a guitar body seen from above, two round horns, a waist and a broad bottom, lopsided as a guitar is, with its pickups, bridge and knobs on top.</summary>
    private void Body()
    {
        var outline = SmoothExtrude(2 * (Top - 0.1), 0.26, (0, -1.6), (0.75, -1.5), (1.05, -1.0), (0.85, -0.45), (0.7, -0.1), (0.95, 0.35), (0.75, 0.75),
            (0.3, 0.7), (0.15, 0.9), (-0.25, 0.65), (-0.65, 0.85), (-0.85, 0.45), (-0.6, -0.05), (-0.85, -0.45), (-1.0, -1.0), (-0.7, -1.5));
        var strings = Strings() & Behind(0.1) & InFrontOf(-0.95);
        Add(outline.Turned(90, 0, 0).At(0, 0.1, 0), Red.Glossy)
            .Paint(Above(Top - 0.05) & Ellipsoid(0.55, 1, 0.6).At(-0.3, 0, -0.75), White.Glossy)
            .Paint(Below(-0.12), Red.Darker(0.25).Glossy)
            .Paint(Above(Top - 0.05) & strings, Steel);
        foreach (var z in new[] { -0.3, -0.62 })
            Add(Box(0.5, 0.12, 0.17, 0.03).At(0, Top, z), Ink.Glossy).Paint(Above(Top + 0.04) & Stripes((1, 0, 0), 0.04, 0.1), Steel);
        Add(Box(0.46, 0.1, 0.12, 0.02).At(0, Top, -0.95), Steel);
        foreach (var (x, z) in new[] { (0.55, -0.95), (0.42, -1.25) })
            Add(Cylinder((x, Top - 0.1, z), (x, Top + 0.08, z), 0.08, 0.02), Gold);
    }

    /// <summary>A deep heel where the neck meets the body holds the cockpit; the neck runs on as the nose under a rosewood fretboard.</summary>
    private void Neck()
    {
        var heel = Add(Loft(0.8, (-0.1, 0.3, 0.05, 0.42), (0.5, 0.38, -0.02, 0.66), (1.1, 0.32, 0.0, 0.56), (1.75, 0.2, 0.05, 0.32)), Red.Glossy)
            .Paint(Below(0.0), Red.Darker(0.25).Glossy);
        Pilot(heel, 0.45, 0.22, Yellow.Glossy, Ink);

        Add(Loft(0.9, (1.5, 0.19, 0.04, 0.3), (2.95, 0.16, 0.08, 0.3)), Cream.Satin);
        var frets = Group(Enumerable.Range(0, 8).Select(i => Box(1, 1, 0.025).At(0, 0.34, 1.72 + 0.16 * i)));
        Add(Box((-0.22, 0.28, 1.6), (0.22, 0.35, 2.95), 0.02), Rosewood)
            .Paint(frets, Steel).Paint(Above(0.33) & Strings(), White.Glossy)
            .Paint(Group(new[] { 1.96, 2.28, 2.6 }.Select(z => Cylinder((0, 0.3, z), (0, 0.4, z), 0.04))), Cream.Glossy);
        // A keel fin under the nose, swept back like the tail fins, so that the slim neck is the same at no turn.
        Add(Sheet(0.12, (0, 0.12, 1.2), (0, 0.12, 2.75), (0, -0.12, 2.45), (0, -0.3, 1.45)), Ink.Glossy).Paint(Below(-0.2), Yellow.Glossy);
    }

    /// <summary>The head at the tip of the nose, with all six tuning pegs along one side.</summary>
    private void Head()
    {
        var paddle = Extrude(0.14, 0.04, (-0.2, 2.9), (0.22, 2.9), (0.32, 3.05), (0.34, 3.5), (0.12, 3.58), (-0.06, 3.38), (-0.22, 3.05));
        Add(paddle.Turned(90, 0, 0).At(0, 0.3, 0), Ink.Glossy);
        foreach (var i in Enumerable.Range(0, 4))
        {
            var z = 3.08 + 0.13 * i;
            Add(Cylinder((0.2, 0.3, z), (0.2, 0.44, z), 0.035) + Cylinder((0.26, 0.3, z), (0.44, 0.3, z), 0.035), Steel);
            Add(Ellipsoid(0.035, 0.075, 0.055).At(0.49, 0.3, z), Cream.Glossy);
        }
    }

    private static Shape Strings() => Group(Enumerable.Range(0, 4).Select(i => Box(0.03, 4, 4.6).At(-0.105 + 0.07 * i, 0, 1.2)));
}
