namespace Zimbrel.Content.Models;

/// <summary>A fat bullet with canards on its nose and a ring wing round its tail, held on four struts.</summary>
internal sealed class RingRacer() : Racer("TrackRacers2", 5, Livery.Ember)
{
    protected override void Describe()
    {
        Pivot = (0, 0.45, 0);
        var body = Add(Loft(0.95, (-1.7, 0.3, -0.2, 0.32),
            (-0.9, 0.5, -0.4, 0.5), (0.3, 0.52, -0.42, 0.5), (1.3, 0.38, -0.3, 0.36), (2, 0.12, -0.1, 0.08)), Main)
            .Paint(Box(0.24, 4, 6) - Box(0.1, 5, 7), Stripe).Paint(InFrontOf(1.75), Accent).Paint(Below(-0.28), Carbon);
        Seams(body, -0.6, 1.1);
        Roundels(body, 0.02, 0.35, 0.22);
        Driver(body, 0.55, 0.25, Stripe);

        Xyz ring = (0, 0.05, -1.2);
        Add(Ring(1.05, 0.12).Scaled(1, 3.2, 1).Turned(90, 0, 0).At(ring), Main).Detail(1.3)
            .Paint(Behind(ring.Z - 0.12), Stripe).Paint(Behind(ring.Z - 0.28), Accent);
        foreach (var angle in new[] { 45.0, 135, 225, 315 })
        {
            var (c, s) = (Math.Cos(angle * Math.PI / 180), Math.Sin(angle * Math.PI / 180));
            Add(Aerofoil(0.09, (0.2 * c, 0.05 + 0.2 * s, -0.85), (0.2 * c, 0.05 + 0.2 * s, -1.55),
                (1.0 * c, 0.05 + 1.0 * s, -1.0), (1.0 * c, 0.05 + 1.0 * s, -1.5)), Carbon);
        }

        Add(Aerofoil(0.08, (0.3, 0.05, 1.45), (0.3, 0.05, 1.05), (0.82, 0.12, 1.12), (0.82, 0.12, 0.92)), Stripe)
            .Paint(Outboard(0.66), Accent).Mirrored();
        Exhaust((0, 0.05, -1.65), 0.24);
        HoverPad((0, -0.45, 0.8), 0.26);
        HoverPad((0, -0.45, -0.5), 0.28);
    }
}
