namespace Zimbrel.Content.Models;

/// <summary>A fat bullet with canards on its nose, a booster pod on one flank and a ring wing round its tail, held on three struts.</summary>
internal sealed class RingRacer() : Racer("TrackRacers2", 5, Livery.Ember)
{
    protected override void Describe()
    {
        Pivot = (0, 0.45, 0);
        var body = Add(Loft(0.95, (-1.45, 0.3, -0.2, 0.32),
            (-0.9, 0.5, -0.4, 0.5), (0.3, 0.52, -0.42, 0.5), (1.3, 0.38, -0.3, 0.36), (2, 0.12, -0.1, 0.08)), Main)
            .Paint(Box(0.24, 4, 6) - Box(0.1, 5, 7), Stripe).Paint(InFrontOf(1.75), Accent).Paint(Below(-0.28), Carbon);
        Seams(body, -0.6, 1.1);
        Roundels(body, 0.02, 0.35, 0.22);
        Driver(body, 0.55, 0.25, Yellow.Glossy);

        Xyz ring = (0, 0.05, -1.45);
        Add(Ring(1.05, 0.12).Scaled(1, 3.2, 1).Turned(90, 0, 0).At(ring), Main).Detail(1.3)
            .Paint(Behind(ring.Z - 0.12), Stripe).Paint(Behind(ring.Z - 0.28), Accent);
        // Three struts and a fin above the ring, so that the tail is the same at no turn.
        foreach (var angle in new[] { 90.0, 210, 330 })
        {
            var (c, s) = (Math.Cos(angle * Math.PI / 180), Math.Sin(angle * Math.PI / 180));
            Add(Aerofoil(0.09, (0.2 * c, 0.05 + 0.2 * s, -1.05), (0.2 * c, 0.05 + 0.2 * s, -1.75),
                (1.0 * c, 0.05 + 1.0 * s, -1.2), (1.0 * c, 0.05 + 1.0 * s, -1.75)), Carbon);
        }

        Add(Aerofoil(0.1, (0, 1.1, -1.2), (0, 1.1, -1.75), (0, 1.55, -1.55), (0, 1.55, -1.85)), Stripe).Paint(Above(1.4), Accent);
        Add(Aerofoil(0.08, (0.3, 0.05, 1.45), (0.3, 0.05, 1.05), (0.82, 0.12, 1.12), (0.82, 0.12, 0.92)), Stripe)
            .Paint(Outboard(0.66), Accent).Mirrored();
        // A booster pod on the left flank and a probe on the right cheek: the bullet is round at every cut without them.
        Add(Limb((-0.6, 0, -1.25), (-0.6, 0, 0.1), 0.17), Stripe).Paint(Behind(-1.1), Carbon);
        Add(Limb((0.24, 0, 1.1), (0.27, 0, 2.35), 0.05, 0.025), Steel);
        // The flame stays inside the ring, so that every cut through the tail shows the struts and the fin.
        Exhaust((0, 0.1, -1.3), 0.22);
        HoverPad((0, -0.45, 0.8), 0.26);
        HoverPad((0, -0.45, -0.5), 0.28);
    }
}
