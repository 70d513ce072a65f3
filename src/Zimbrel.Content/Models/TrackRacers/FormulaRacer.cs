/*
 * Builds racer number 8 in three liveries: a lofted body with sidepods, wings at both ends and
 * four hover pods. The constructor hands folder, number and colours to Racer; Describe then adds
 * the parts, reading Main, Stripe and Accent so that one description serves each livery. Later
 * paint covers earlier paint, so the order within a chain matters. Pod supplies a left and right
 * pair of corners per call.
 */
namespace Zimbrel.Content.Models;

/// <summary>A single-seater that has swapped its wheels for hover pods, and kept its wings.</summary>
internal sealed class FormulaRacer() : Racer("TrackRacers1", 8, Livery.Scarlet, Livery.Wasp, Livery.Ember)
{
    protected override void Describe()
    {
        Pivot = (0, 0.38, 0);
        var body = Add(Loft(0.6,
            (-1.65, 0.24, -0.12, 0.26), (-0.8, 0.4, -0.2, 0.42), (0.2, 0.4, -0.2, 0.42), (1.2, 0.27, -0.12, 0.28), (2.1, 0.12, -0.14, 0)), Main)
            .Paint(Box(0.2, 4, 6), Stripe).Paint(InFrontOf(1.85), Accent).Paint(Below(-0.13) & Behind(1.2), Carbon);
        // The seams clear the nose roundel, whose black rim reaches 0.2 * 1.13 = 0.226 either side
        // of 1.2, so from 0.974 to 1.426.
        Seams(body, 0.85, 1.55);
        Roundel(body, body.Shape.Top(0, 1.2), 0.2);
        Driver(body, -0.05, 0.25);
        Add(Loft(0.8, (-1.55, 0.07, 0.15, 0.36), (-0.95, 0.2, 0.2, 0.84), (-0.42, 0.24, 0.2, 1.08)), Main).Detail(1.3)
            .Paint(Box(0.12, 4, 6), Stripe).Paint(Ellipsoid(0.12, 0.11, 0.1).At(0, 0.88, -0.42), Ink);

        var pods = Add(Loft(0.5, (-1.1, 0.12, -0.18, 0.05), (-0.4, 0.26, -0.2, 0.26), (0.5, 0.25, -0.18, 0.28)).At(0.54, 0, 0).Mirrored(), Stripe).Detail(1.5)
            .Paint(Box(0.28, 0.26, 0.2, 0.07).At(0.56, 0.05, 0.52).Mirrored(), Ink);
        Roundels(pods, 0.04, 0, 0.19);

        Pod((0.85, -0.08, 1.15), 0.33);
        Pod((0.95, -0.04, -1.1), 0.4);

        // Drawn from the middle outwards and completed by Mirrored; the subtraction leaves a band
        // from 0.55 to 0.72.
        Add(Aerofoil(0.08, (0, -0.2, 2.25), (0, -0.14, 1.75), (0.95, -0.2, 2.05), (0.95, -0.1, 1.65)), Stripe)
            .Paint(Outboard(0.55) - Outboard(0.72), Main).Mirrored();
        Add(Sheet(0.06, (0.96, -0.26, 2.12), (0.96, -0.26, 1.6), (0.96, 0.12, 1.6), (0.96, -0.1, 2.05)), Accent).Mirrored();
        Add(Sheet(0.08, (-0.85, 0.84, -1.38), (0.85, 0.84, -1.38), (0.85, 1.02, -1.98), (-0.85, 1.02, -1.98)), White.Glossy)
            .Paint(Chequers((1, 0, 0), (0, 0, 1), 0.19), Ink.Glossy);
        Add(Sheet(0.07, (0.87, 0.62, -1.4), (0.87, 0.98, -1.3), (0.87, 1.15, -2.05), (0.87, 0.7, -2)), Main).Paint(Above(0.98), Accent).Mirrored();
        Add(Aerofoil(0.08, (0.16, 0.2, -1.2), (0.16, 0.2, -1.55), (0.34, 0.88, -1.5), (0.34, 0.95, -1.8)), Carbon).Mirrored();
        Exhaust((0.17, 0.06, -1.62), 0.18);
    }

    /// <summary>
    /// The centre's X must not be zero: the disc and struts are mirrored regardless, while HoverPad
    /// pairs its own pieces only when X is nonzero.
    /// </summary>
    private void Pod(Xyz at, double radius)
    {
        Add(Cylinder(radius, 0.26, 0.11).At(at), Main)
            .Paint(Cylinder(0.62 * radius, 1).At(at), Accent).Paint(Cylinder(0.4 * radius, 1).At(at), Carbon).Mirrored();
        Add(Prism(6, at, (0.1, 0.1, at.Z + 0.28), 0.045, 0.045) + Prism(6, at, (0.1, 0.1, at.Z - 0.28), 0.045, 0.045), Steel).Mirrored();
        HoverPad(at - (0, 0.15, 0), 0.9 * radius);
    }
}
