/*
 * Builds racer number 3 in three liveries: two floats, a central pod with the driver, and wings
 * that join them. Describe mirrors the hull before adding it, so both floats are one part, and a
 * single call paints, seams or numbers the two. Exhaust and HoverPad pair themselves because their
 * X is nonzero.
 */
namespace Zimbrel.Content.Models;

/// <summary>Two long floats, the driver's pod slung between them, and a wing bridging their tails.</summary>
internal sealed class TwinHullRacer() : Racer("TrackRacers1", 3, Livery.Wasp, Livery.Lagoon, Livery.Ember)
{
    protected override void Describe()
    {
        Pivot = (0, 0.42, 0);
        var hull = Loft(0.6,
            (-1.6, 0.24, -0.2, 0.24), (-0.7, 0.32, -0.3, 0.36), (0.6, 0.28, -0.3, 0.22), (1.5, 0.21, -0.28, 0.06), (2.05, 0.1, -0.25, -0.11));
        // A chevron falls back by as much as it runs out, so at the floats, 0.82 off the middle,
        // the one at 2.35 crosses near 1.53 and the one at 2.02 near 1.2.
        var floats = Add(hull.At(0.82, 0, 0).Mirrored(), Main)
            .Paint(Chevron(2.35, 0.2), Stripe).Paint(Chevron(2.02, 0.09), Stripe)
            .Paint(InFrontOf(1.78), Accent).Paint(Below(-0.21) & Behind(1.2), Carbon);
        Seams(floats, -1.1, 0.45);
        Roundels(floats, 0.05, -0.3, 0.2);
        Add(Hull((0.68, 0.25, 0.2), (0.96, 0.25, 0.2), (0.7, 0.46, 0.15), (0.94, 0.46, 0.15), (0.72, 0.3, -0.9), (0.92, 0.3, -0.9)), Stripe)
            .Paint(Box((0.73, 0.3, 0.1), (0.91, 0.42, 0.3)), Ink).Mirrored();
        Exhaust((0.82, 0.02, -1.6), 0.22);
        HoverPad((0.82, -0.3, 0.8), 0.22);
        HoverPad((0.82, -0.3, -0.8), 0.24);

        var pod = Add(Loft(0.9,
            (-1.4, 0.16, 0.1, 0.4), (-0.7, 0.38, -0.08, 0.58), (0.1, 0.38, -0.1, 0.5), (0.7, 0.26, -0.06, 0.33), (1.1, 0.08, 0.02, 0.13)), Main)
            .Paint(Box(0.22, 4, 6), Stripe).Paint(Below(0.08), Carbon);
        Driver(pod, -0.3, 0.25);
        Add(Limb((0, 0.66, -0.72), (0, 0.4, -1.35), 0.19, 0.08), Accent);
        Add(Aerofoil(0.14, (0.2, 0.14, 0.4), (0.2, 0.14, -1.1), (0.7, 0.02, 0.1), (0.7, 0.02, -1.3)), Carbon).Mirrored();
        // Spans the whole width, so it isn't mirrored; its ends at 0.75 sink into the floats,
        // which are centred on 0.82.
        Add(Aerofoil(0.08, (-0.75, -0.14, 1.62), (-0.75, -0.14, 1.28), (0.75, -0.14, 1.62), (0.75, -0.14, 1.28)), Accent);

        Add(Aerofoil(0.11, (0.84, 0.2, -0.7), (0.84, 0.15, -1.55), (1.02, 1.15, -1.3), (1.02, 1.15, -1.95)), Main)
            .Paint(Band(0.55, 0.72), Stripe).Mirrored();
        // White goes on first, since Chequers covers only the dark squares. Both stop at -1.5,
        // which leaves the front of the wing in Accent.
        Add(Sheet(0.08, (-1, 0.92, -1.25), (1, 0.92, -1.25), (1, 1.06, -1.85), (-1, 1.06, -1.85)), Accent)
            .Paint(Behind(-1.5), White.Glossy).Paint(Behind(-1.5) & Chequers((1, 0, 0), (0, 0, 1), 0.2), Ink.Glossy);
    }
}
