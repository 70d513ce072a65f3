namespace Zimbrel.Content.Models;

/// <summary>A low, wide sled with its driver well forward, a cluster of three rocket nozzles at its tail, a tall fin and down-turned canards at its nose.</summary>
internal sealed class ClusterRacer() : Racer("TrackRacers2", 5, Livery.Ember)
{
    protected override void Describe()
    {
        Pivot = (0, 0.45, 0);
        var body = Add(Loft(0.55, (-1.3, 0.5, -0.12, 0.3),
            (-0.5, 0.62, -0.16, 0.4), (0.5, 0.56, -0.16, 0.34), (1.4, 0.36, -0.12, 0.18), (2.15, 0.1, -0.06, 0.04)), Main)
            .Paint(Box(0.26, 4, 6) - Box(0.1, 5, 7), Stripe).Paint(InFrontOf(1.85), Accent).Paint(Below(-0.1), Carbon);
        Seams(body, -0.75, 1.15);
        Roundels(body, 0.1, -0.15, 0.2);
        Driver(body, 0.55, 0.25, Yellow.Glossy);

        // The engine block: a cowl flaring to the tail round three rocket nozzles, two low and one high.
        Add(Loft(0.5, (-1.62, 0.6, -0.14, 0.6), (-1.2, 0.56, -0.13, 0.52), (-0.8, 0.5, -0.1, 0.36)), Main)
            .Paint(Box(8, 8, 0.14).At(0, 0, -1.3), Stripe).Paint(Box(8, 8, 0.05).At(0, 0, -1.3), Accent).Paint(Behind(-1.5), Carbon);
        Exhaust((0.28, 0.04, -1.6), 0.2);
        Exhaust((0, 0.4, -1.6), 0.2);

        Add(Aerofoil(0.13, (0, 0.5, -0.55), (0, 0.5, -1.5), (0, 1.35, -1.3), (0, 1.35, -1.72)), Main)
            .Paint(Band(0.78, 0.9), Stripe).Paint(Above(1.18), Accent);
        Add(Aerofoil(0.08, (0.3, 0.02, 1.5), (0.3, 0.02, 1.05), (0.88, -0.2, 1.2), (0.88, -0.2, 0.98)), Stripe)
            .Paint(Outboard(0.72), Accent).Mirrored();
        HoverPad((0, -0.16, 1.0), 0.24);
        HoverPad((0.38, -0.16, -0.55), 0.24);
    }
}
