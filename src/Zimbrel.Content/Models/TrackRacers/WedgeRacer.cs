/*
 * Builds racer number 9 in its single livery, with the body as one hull round ten corner points
 * rather than a loft. Describe adds intakes, struts, a spoiler, exhausts and pads to it, and
 * finishes the spoiler's paint last.
 */
namespace Zimbrel.Content.Models;

/// <summary>A flat, sharp wedge with side intakes, and a wide spoiler wing up high on two struts.</summary>
internal sealed class WedgeRacer() : Racer("TrackRacers2", 9, Livery.Polar)
{
    protected override void Describe()
    {
        Pivot = (0, 0.35, 0);
        var body = Add(Hull((-0.55, -0.2, 2.2), (0.55, -0.2, 2.2), (-0.5, -0.1, 2.3), (0.5, -0.1, 2.3),
            (-0.95, -0.25, -1.6), (0.95, -0.25, -1.6), (-0.9, 0.45, -1.6), (0.9, 0.45, -1.6), (-0.7, 0.5, -0.6), (0.7, 0.5, -0.6)), Main)
            .Paint(Box(0.3, 4, 6) - Box(0.12, 5, 7), Stripe).Paint(InFrontOf(1.9), Stripe).Paint(Below(-0.18), Carbon);
        Seams(body, -1.0, 1.0);
        Roundel(body, body.Shape.Top(0, 1.0), 0.2, spin: 40);
        Driver(body, -0.25, 0.24, Accent);
        // The intake boxes end at -0.4 + 0.4 = 0, so the ink box centred there blackens their
        // front faces.
        Add(Box(0.22, 0.3, 0.8, 0.05).At(0.95, 0.0, -0.4).Mirrored(), Carbon)
            .Paint(Box(0.3, 0.2, 0.1).At(0.95, 0.0, 0.0).Mirrored(), Ink);

        Add(Aerofoil(0.1, (0.55, 0.4, -1.15), (0.55, 0.4, -1.5), (0.6, 1.05, -1.35), (0.6, 1.05, -1.6)), Carbon).Mirrored();
        var wing = Add(Aerofoil(0.14, (0, 1.05, -1.1), (0, 1.05, -1.85), (1.35, 1.05, -1.25), (1.35, 1.05, -1.85)), Stripe)
            .Paint(Outboard(1.0), Main).Mirrored();
        Add(Sheet(0.08, (1.35, 0.85, -1.15), (1.35, 0.85, -1.95), (1.35, 1.35, -1.95), (1.35, 1.25, -1.15)), Accent).Mirrored();
        // Painted after mirroring, so that the squares run across the middle, out to 0.6 on each
        // side. The wing is about 0.98 to 1.12 high, and the limit at 1.0 keeps them off its
        // underside.
        wing.Paint(Above(1.0) & Box(1.2, 4, 4).At(0, 0, -1.5) & Chequers((1, 0, 0), (0, 0, 1), 0.15), Ink.Glossy);

        Exhaust((0.45, 0.1, -1.6), 0.17);
        HoverPad((0.65, -0.3, 1.1), 0.22);
        HoverPad((0.75, -0.3, -1.0), 0.26);
    }
}
