/*
 * Assembles an open car from a lofted tub with a carved cockpit and separate parts for seats,
 * cage, engine and wheels. Those parts are tied to the tub by matching coordinates alone, so
 * moving it or the rear hoop means moving what stands on it too.
 */
namespace Zimbrel.Content.Models;

/// <summary>A green dune buggy: an open tub in a roll cage, fat back tyres, a bare engine and a whip flag.</summary>
internal sealed class DuneBuggy() : Car("Cars1/Car_2_Green")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x3DBE4A).Glossy;
        var tub = Loft(0.6, (-1.2, 0.7, 0.5, 1.05), (-0.4, 0.72, 0.45, 1.05), (0.6, 0.66, 0.42, 0.95), (1.55, 0.46, 0.42, 0.8), (1.95, 0.34, 0.5, 0.72));
        // The carving goes up to 1.5, above the tub, so the cockpit is open at the top.
        var body = Add(tub.Carve(Box((-0.56, 0.7, -1.0), (0.56, 1.5, 0.55), 0.15)), paint).Detail(0.9);
        // The cockpit's walls stand at x = 0.56, so Outboard(0.58) keeps the number off their
        // inner faces.
        body.Paint(FlankText("42", 0.32, 0.15, 0.72) & Outboard(0.58), White.Glossy);
        Add(Box(0.9, 0.2, 0.3, 0.08).At(0, 0.75, -0.75), Charcoal.Satin);
        Add(Box(0.4, 0.55, 0.18, 0.08).Turned(-12, 0, 0).At(0.25, 0.98, -0.85) + Box(0.4, 0.55, 0.18, 0.08).Turned(-12, 0, 0).At(-0.25, 0.98, -0.85), Ink.Satin);
        Add(Cylinder((0.22, 1.1, 0.35), (0.22, 1.05, 0.55), 0.03) + Ring(0.16, 0.035).Turned(70, 0, 0).At(0.22, 1.14, 0.32), Charcoal);

        // The cage: two hoops joined by rails, as thick as a thumb.
        var cage = Chain(0.055, (0.62, 0.9, -1.05), (0.5, 1.95, -0.95), (-0.5, 1.95, -0.95), (-0.62, 0.9, -1.05))
            + Chain(0.055, (0.6, 0.95, 0.5), (0.45, 1.75, 0.15), (-0.45, 1.75, 0.15), (-0.6, 0.95, 0.5))
            + Limb((0.48, 1.92, -0.95), (0.44, 1.75, 0.15), 0.05).Mirrored() + Limb((0.5, 1.9, -0.95), (0.4, 0.9, -1.5), 0.05).Mirrored();
        Add(cage, Charcoal.Glossy);
        Add(Prism(6, (-0.45, 1.95, -1.0), (-0.55, 3.0, -1.1), 0.05, 0.04), Charcoal);
        Add(Sheet(0.05, (-0.55, 2.95, -1.1), (-0.55, 2.65, -1.1), (-0.55, 2.8, -1.6)), Orange.Glossy);

        Add(Box(0.8, 0.45, 0.55, 0.08).At(0, 0.95, -1.45), Steel)
            .Paint(Stripes((1, 0, 0), 0.05, 0.12) & Above(1.1), Charcoal);
        Add(Tube(0.06, (0.3, 0.9, -1.7), (0.35, 0.75, -1.95), (0.3, 0.78, -2.15)) + Tube(0.06, (-0.3, 0.9, -1.7), (-0.35, 0.75, -1.95), (-0.3, 0.78, -2.15)), Steel);
        // The lamps reach z = 1.84, so the lens coat takes just the front 0.04.
        Add(Ellipsoid(0.16, 0.16, 0.12).At(0.3, 1.12, 1.72).Mirrored(), Steel).Paint(InFrontOf(1.8), Yellow.Lighter(0.6).Glossy);
        NumberPlate((0, 0.58, 1.97), "DUNE 2");

        Underside(0.45, -1.6, 1.5, 0.4);
        // No body is passed to Axle, so no arches are carved and the wheels stand free.
        Axle(1.25, 0.8, new Tyre(0.4, 0.3, White.Glossy, Spokes: 5));
        // With lugs, Axle shrinks the tread to 0.93 of the radius, here about 0.54, and the lugs
        // reach out to the full 0.58.
        Axle(-1.2, 0.9, new Tyre(0.58, 0.5, White.Glossy, Spokes: 5, Lugs: 10));
    }
}
