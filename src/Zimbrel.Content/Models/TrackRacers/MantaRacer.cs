/*
 * Builds racer number 6 in three liveries: a broad lofted body with horns, raised wings that each
 * hold a fan, a forked tail and a pair of turbines. Describe models each wing and its fan lying
 * flat, then tilts every piece by the same Dihedral and mirrors it.
 */
namespace Zimbrel.Content.Models;

/// <summary>A broad ray with two horns, a lifting fan through each wing, and a forked tail.</summary>
internal sealed class MantaRacer() : Racer("TrackRacers1", 6, Livery.Dusk, Livery.Polar, Livery.Cobalt)
{
    /// <summary>Degrees by which the wings are raised.</summary>
    private const double Dihedral = 14;

    protected override void Describe()
    {
        Pivot = (0, 0.44, 0);
        // The inner box is longer and taller than the outer one, so the cut runs right through and
        // leaves two stripes, each from 0.07 to 0.2 off the middle.
        var body = Add(Loft(0.9, (-1.9, 0.13, 0.2, 0.42),
            (-1, 0.24, 0, 0.42), (0, 0.48, -0.24, 0.42), (1, 0.54, -0.26, 0.3), (1.6, 0.42, -0.2, 0.08), (1.8, 0.3, -0.15, -0.02)), Main)
            .Paint(Box(0.4, 4, 6) - Box(0.14, 5, 7), Stripe).Paint(Below(-0.12), Carbon);
        Seams(body, -1.2, -0.55);
        Roundel(body, body.Shape.Top(0, 1.4), 0.19);
        Canopy((0, 0.32, 0.45), 0.34, 0.36, 0.68);
        Add(Loft(0.7, (0.7, 0.1, -0.14, 0.1), (1.4, 0.15, -0.22, 0.12), (1.9, 0.1, -0.22, -0.02), (2.25, 0.05, -0.22, -0.14)).At(0.5, 0, 0), Stripe)
            .Paint(InFrontOf(1.9), Accent).Mirrored();

        // The fan's centre before tilting. Turned acts about the origin, so 14 degrees carry it to
        // about (0.85, 0.15, 0); the hole, rim, blades and boss stay together only if each is
        // placed first and turned afterwards.
        Xyz hub = (0.86, -0.06, 0);
        var wing = SmoothExtrude(0.18, 0.09, (0.2, 1.3), (0.7, 0.95), (1.2, 0.4), (1.36, -0.4), (1.3, -1.15), (1.02, -0.7), (0.6, -0.62), (0.2, -0.8))
            .Turned(90, 0, 0).At(0, hub.Y, 0);
        Add((wing - Cylinder(0.35, 1).At(hub)).Turned(0, 0, Dihedral), Main)
            .Paint(Chevron(1.38, 0.16, 0.75), Stripe).Paint(Behind(-0.66) & Outboard(0.85), Accent).Mirrored();
        Add(Ring(0.34, 0.07).Scaled(1, 2.3, 1).At(hub).Turned(0, 0, Dihedral), Accent).Mirrored();
        // Starts at the origin because Around copies it about the axis there, before At moves the
        // whole fan.
        var blade = Sheet(0.03, (0, 0, 0), (0.3, 0.06, -0.09), (0.3, -0.05, 0.09));
        Add(blade.Around(6).At(hub).Turned(0, 0, Dihedral), Carbon).Mirrored();
        Add(Ellipsoid(0.1, 0.15, 0.1).At(hub).Turned(0, 0, Dihedral), Steel).Mirrored();

        Add(Aerofoil(0.1, (0.08, 0.34, -1.05), (0.05, 0.34, -1.85), (0.7, 1, -1.7), (0.7, 1, -2.15)), Main)
            .Paint(Above(0.62), Stripe).Paint(Above(0.8), Accent).Mirrored();
        Turbine((0.3, -0.12, -0.55), 0.2, 0.8, Carbon);
        HoverPad((0, -0.27, 0.7), 0.32);
    }
}
