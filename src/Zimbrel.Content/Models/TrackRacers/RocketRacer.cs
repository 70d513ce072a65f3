namespace Zimbrel.Content.Models;

/// <summary>A short, round rocket lying on its belly, three big fins in a Y at its tail and its driver up on top and a booster strapped to one side.</summary>
internal sealed class RocketRacer() : Racer("TrackRacers2", 7, Livery.Scarlet, Livery.Cobalt)
{
    protected override void Describe()
    {
        Pivot = (0, 0.55, 0);
        var body = Add(SmoothLathe((0.3, -1.5), (0.55, -1.2), (0.68, -0.5), (0.66, 0.4), (0.5, 1.1), (0.22, 1.6), (0.02, 1.8)).Turned(90, 0, 0), Main)
            .Paint(Band(-0.1, 0.1), Stripe).Paint(InFrontOf(1.35), Accent).Paint(Below(-0.45), Carbon);
        Seams(body, -0.75, 0.65);
        Roundels(body, 0.0, -0.2, 0.24);
        Driver(body, 0.55, 0.24, Accent);

        Xyz root = (0, 0, -0.9);
        foreach (var angle in new[] { 90.0, 210, 330 })
        {
            var (c, s) = (Math.Cos(angle * Math.PI / 180), Math.Sin(angle * Math.PI / 180));
            Add(Aerofoil(0.14, root + (0.5 * c, 0.5 * s, 0.5), root + (0.4 * c, 0.4 * s, -0.6),
                root + (1.25 * c, 1.25 * s, -0.45), root + (1.25 * c, 1.25 * s, -0.95)), angle == 90 ? Stripe : Main)
                .Paint(Beyond(root + (1.0 * c, 1.0 * s, 0), (c, s, 0)), Accent);
        }

        // One booster strapped to its right, since the round nose looks the same at every turn.
        Add(Limb((0.8, 0.05, -0.3), (0.62, 0.05, 1.15), 0.18, 0.16) + Cone((0.62, 0.05, 1.15), (0.58, 0.05, 1.55), 0.16, 0.02), Stripe)
            .Paint(InFrontOf(1.2), Accent);
        Exhaust((0, 0, -1.45), 0.3);
        HoverPad((0.45, -0.5, 0.5), 0.22);
    }
}
