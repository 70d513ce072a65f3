namespace Zimbrel.Content.Models;

/// <summary>A long lance of a nose with a pitot beside it, wings swept forward from the tail, and two tall fins leaning apart.</summary>
internal sealed class ArrowRacer() : Racer("TrackRacers2", 2, Livery.Scarlet, Livery.Wasp)
{
    protected override void Describe()
    {
        Pivot = (0, 0.4, 0);
        var body = Add(Loft(0.75, (-1.8, 0.28, -0.16, 0.26),
            (-0.9, 0.4, -0.26, 0.4), (0.3, 0.36, -0.24, 0.32), (1.4, 0.2, -0.14, 0.16), (2.4, 0.08, -0.06, 0.04)), Main)
            .Paint(Box(0.16, 4, 6), Stripe).Paint(Chevron(1.7, 0.1, 1.2), Accent).Paint(Below(-0.14) & Behind(1.4), Carbon);
        Seams(body, -1.1, 0.8);
        Roundel(body, body.Shape.Top(0, 1.2), 0.16);
        Add(Limb((0, 0, 2.3), (0, 0, 2.95), 0.07, 0.03), Steel);
        // A pitot beside the nose on one side: the lance alone is as slim and round as a cut can be.
        Add(Limb((0.2, 0.02, 0.4), (0.26, 0.02, 2.6), 0.06, 0.03), Steel);
        Canopy((0, 0.3, 0.15), 0.3, 0.34, 0.72);

        Add(Aerofoil(0.15, (0.3, -0.05, -0.2), (0.3, -0.05, -1.5), (1.45, 0.02, 0.45), (1.45, 0.02, -0.1)), Main)
            .Paint(Outboard(1.05), Stripe).Paint(Outboard(1.25), Accent).Mirrored();
        // Each fin is made on its own, not mirrored, so that the number on its outer face reads the right way round.
        var fin = Aerofoil(0.12, (0.24, 0.3, -0.8), (0.24, 0.26, -1.75), (0.62, 1.15, -1.45), (0.62, 1.15, -1.95));
        foreach (var side in new[] { 1, -1 })
        {
            var part = Add(side > 0 ? fin : fin.Flipped(), Stripe)
                .Paint(Above(0.85), White.Glossy).Paint(Above(0.85) & Chequers((0, 1, 0), (0, 0, 1), 0.12), Ink.Glossy);
            Roundel(part, part.Shape.Hit((side * 2, 0.55, -1.35), (-side, 0, 0)), 0.16, depth: 0.04);
        }

        Turbine((0.5, 0.0, -0.35), 0.22, 1.1, Carbon);
        HoverPad((0, -0.3, 1.0), 0.2);
        HoverPad((0.9, -0.15, -0.3), 0.22);
    }
}
