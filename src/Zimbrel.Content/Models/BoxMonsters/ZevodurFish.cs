/*
 * Moulds a body from two joined ellipsoids, passes it to Hatch, then colours and dresses the
 * result. The lips are placed by probing Body.Shape, so they follow a change in the body, whereas
 * the fins and tail have fixed coordinates and must be moved by hand. Fins and tail lobes start as
 * flat outlines that are extruded and then turned into place.
 */
namespace Zimbrel.Content.Models;

/// <summary>A plump goldfish standing on its fins: puckered lips, scales, a fan on its back and a flowing double tail.</summary>
internal sealed class ZevodurFish() : MouldedZevodur("BoxMonsters5/Zevodur Fish")
{
    private static readonly Coat Gold = 0xF7862A;
    private static readonly Coat Veil = 0xFFC98A;

    protected override void Describe()
    {
        Xyz frame = (1.2, 1.0, 1.1);
        var body = Ellipsoid(0.58, 0.78, 0.7).At(0, 1.04, -0.04).Join(Ellipsoid(0.4, 0.4, 0.3).At(0, 0.96, 0.42), 0.16);
        Hatch(frame, body, hide: Gold.Glossy, limbs: Gold.Darker(0.1), limb: 0.12);
        Body.Fade(Below(0.8), Veil, 0.5);
        // Two sets of stripes with opposite slants cross into a diamond net. The intersections
        // keep it off the middle of the body, off the front beyond z = 0.3 and outside heights 0.5
        // to 1.5, which leaves the face clear.
        var scales = (Stripes((0, 1, 0.7), 0.018, 0.16) + Stripes((0, 1, -0.7), 0.018, 0.16)) & Outboard(0.22) & Behind(0.3) & Band(0.5, 1.5);
        Body.Paint(scales, Gold.Darker(0.2));
        Stare(0.24, 1.26, 0.15, Blue, lids: Gold.Darker(0.2), open: 0.7);
        var lips = Wear(Ring(0.1, 0.055).Turned(90, 0, 0).At(Body.Shape.Front(0, 0.92).Raised(0.01).Position), Pink.Mixed(Red, 0.3).Glossy);
        // Taking the centre from the lips' own bounds keeps the dark mouth inside the ring
        // wherever the probe put it.
        Wear(Sphere(0.05).At(lips.Shape.Bounds.Center), Cocoa);

        var fan = SmoothExtrude(0.05, 0.02, (0, 0), (0.06, 0.5), (-0.18, 0.74), (-0.46, 0.56), (-0.56, 0.0));
        // The first turn swings the outline's x axis onto z, so its points at negative x trail
        // behind the fish.
        Wear(fan.Turned(0, -90, 0).Turned(0, 0, -5).At(0.02, 1.7, 0.2), Veil.Satin).Paint(Stripes((0, 0, 1), 0.02, 0.1), Gold);
        var fin = SmoothExtrude(0.05, 0.02, (0, 0), (0.34, 0.18), (0.46, -0.04), (0.3, -0.22));
        Wear(fin.Turned(0, 60, -30).At(0.42, 0.96, -0.16), Veil.Satin).Paint(Stripes((0, 1, 0), 0.02, 0.09), Gold).Mirrored();

        var tail = Tail(0.95);
        var lobe = SmoothExtrude(0.05, 0.02, (0, 0), (0.1, -0.3), (-0.1, -0.7), (-0.4, -0.8), (-0.46, -0.44), (-0.3, -0.1));
        // The second lobe is the first one flipped by the negative y scale and a fifth shorter:
        // the lowest point at -0.8 becomes a top at 0.64 before the tilt.
        var veil = lobe.Turned(0, -90, 0).Turned(30, 0, 0) + lobe.Scaled(1, -0.8, 1).Turned(0, -90, 0).Turned(-20, 0, 0);
        Add(veil.Scaled(0.75).Turned(0, 14, 0).At(0, 1.02, -0.64).On(tail), Veil.Satin).Paint(Stripes((0, 1, 0), 0.02, 0.1).On(tail), Gold);
        // This knob covers the place where the lobes meet the body, and shares their tail so that
        // it moves with them.
        Add(Ellipsoid(0.14, 0.18, 0.16).At(0, 1.0, -0.68).On(tail), Gold.Glossy);

        // A frond of weed grows up beside it, so that no turn of a cut looks like another.
        Add(Tube(((0.85, 0, 0.1), 0.09), ((0.95, 0.5, 0.12), 0.08), ((0.82, 1.0, 0.1), 0.07), ((0.95, 1.45, 0.12), 0.05), ((0.88, 1.75, 0.1), 0.02)).Scaled(1, 1, 0.7).On(Root), Green.Satin);
    }
}
