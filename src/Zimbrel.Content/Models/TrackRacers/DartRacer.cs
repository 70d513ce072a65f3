/*
 * Assembles a pointed hovering racer from a lofted hull, thin wings and fins, a turbine and hover
 * pads. Describe sets the pivot, then adds and paints the hull, which Seams and Roundel need for
 * their markings, and fixes the flying surfaces around it. Most side pieces are drawn once at
 * positive x and mirrored.
 */
namespace Zimbrel.Content.Models;

/// <summary>A needle nose, delta wings with raised tips, and a turbine on each.</summary>
internal sealed class DartRacer() : Racer("TrackRacers1", 1, Livery.Viper, Livery.Cobalt, Livery.Scarlet)
{
    protected override void Describe()
    {
        Pivot = (0, 0.42, 0);
        // The hull's sections run from the tail at -1.7 to the nose at 2.2, where the top drops to
        // -0.09 and the nose droops.
        var body = Add(Loft(0.8,
            (-1.7, 0.2, -0.08, 0.26), (-0.7, 0.42, -0.28, 0.44), (0.4, 0.45, -0.3, 0.38), (1.5, 0.31, -0.27, 0.15), (2.2, 0.1, -0.22, -0.09)), Main)
            .Paint(Box(0.2, 4, 6), Stripe).Paint(Chevron(1.9, 0.12, 1.4), Accent).Paint(Below(-0.22) & Behind(1.4), Carbon);
        Seams(body, -0.9, 0.7, 1.45);
        Roundel(body, body.Shape.Top(0, 1.08), 0.19);
        Canopy((0, 0.36, 0), 0.32, 0.36, 0.78);

        Add(Aerofoil(0.16, (0.3, -0.03, 0.75), (0.3, -0.03, -1.35), (1.3, -0.14, -0.85), (1.3, -0.14, -1.6)), Main)
            .Paint(Chevron(0.95, 0.22, 1.6), Stripe).Paint(Chevron(0.5, 0.07, 1.6), Accent).Mirrored();
        // The raised tips start at x = 1.27, just inside the wing's end at 1.3, so the two overlap
        // without a gap.
        Add(Aerofoil(0.09, (1.27, -0.2, -0.7), (1.27, -0.2, -1.62), (1.42, 0.42, -1.45), (1.42, 0.42, -1.85)), Stripe)
            .Paint(Above(0.2), Accent).Mirrored();
        Add(Aerofoil(0.07, (0.15, -0.1, 1.75), (0.15, -0.1, 1.25), (0.66, -0.2, 1.25), (0.66, -0.2, 1.05)), Stripe)
            .Paint(Outboard(0.54), Accent).Mirrored();

        // White goes on first, so that it fills the squares between the ink chequers.
        var fin = Add(Aerofoil(0.14, (0, 0.25, -0.55), (0, 0.2, -1.65), (0, 1.15, -1.4), (0, 1.15, -1.95)), Main)
            .Paint(Above(0.91), White.Glossy).Paint(Above(0.91) & Chequers((0, 1, 0), (0, 0, 1), 0.14), Ink.Glossy);
        Roundels(fin, 0.63, -1.38, 0.19, depth: 0.04);

        Turbine((0.62, 0.2, -0.45), 0.27, 1.25, Stripe);
        HoverPad((0, -0.31, 0.7), 0.24);
        HoverPad((0.7, -0.2, -0.9), 0.26);
    }
}
