/*
 * Builds racer number 4 in three liveries: a lofted sled with a painted shark face, a turbine
 * above, and fins that end in skis. Describe paints the face in layers, from outline to detail,
 * then adds the driver and machinery. Ski makes one mirrored pair per call, and its positions
 * follow the fin tips by hand.
 */
namespace Zimbrel.Content.Models;

/// <summary>A long rocket sled with a shark's grin, riding on skis, with one huge turbine on its back.</summary>
internal sealed class SharkRacer() : Racer("TrackRacers1", 4, Livery.Candy, Livery.Viper, Livery.Lagoon)
{
    protected override void Describe()
    {
        Pivot = (0, 0.55, 0);
        // The stripe's box is lifted by 1, so it covers only heights from 0 to 2 and stays off the
        // belly.
        var body = Add(Loft(0.85, (-1.9, 0.26, -0.15, 0.2),
            (-0.9, 0.46, -0.3, 0.3), (0.5, 0.46, -0.34, 0.42), (1.5, 0.4, -0.28, 0.36), (2.1, 0.24, -0.06, 0.26), (2.35, 0.08, 0.08, 0.2)), Main)
            .Paint(Box(0.2, 2, 6).At(0, 1, 0), Stripe).Paint(Below(-0.16), White.Glossy);
        Seams(body, -0.75, 0.95);
        Roundels(body, 0.07, -0.3, 0.19);

        // Both outlines are side views that reach across the body, so one shape paints both
        // flanks. The teeth are the white of the jaws left showing round the zigzag edge of the
        // red gape.
        var jaws = Profile(2, 0, (1.1, 0.06), (1.6, 0.04), (2.3, 0.08), (2.1, -0.3), (1.45, -0.2));
        var gape = Profile(2, 0, (1.2, 0.01),
            (1.36, -0.08), (1.44, 0.03), (1.55, -0.08), (1.66, 0.03), (1.77, -0.08), (1.88, 0.04), (1.99, -0.06), (2.1, 0.05), (2.2, -0.04),
            (2, -0.24), (1.86, -0.13), (1.74, -0.22), (1.64, -0.12), (1.52, -0.19), (1.42, -0.12));
        body.Paint(jaws.Grown(0.025), Ink.Glossy).Paint(jaws, White.Glossy).Paint(gape, Red.Darker(0.3).Glossy);
        var eye = body.Shape.Side(0.19, 1.62).Position;
        // Keeps what lies under a plane that slopes down towards the nose, which cuts the top off
        // the round eye and makes it scowl.
        var lid = Beyond(eye + (0, 0.04, 0), (0, -1, -0.35));
        body.Paint((Sphere(0.13).At(eye) & lid).Mirrored().Grown(0.02), Ink.Glossy).Paint((Sphere(0.13).At(eye) & lid).Mirrored(), White.Glossy)
            .Paint(Sphere(0.06).At(eye + (0, -0.01, 0.03)).Mirrored(), Ink.Glossy);
        Driver(body, 0.45, 0.24);

        // An X of zero gives a single turbine. Its cowl ends at -0.3 - 1.4 = -1.7, and its top at
        // 0.62 + 0.46 = 1.08 buries the root of the fin added next.
        Turbine((0, 0.62, -0.3), 0.46, 1.4, Stripe);
        Add(Aerofoil(0.13, (0, 0.95, -0.7), (0, 0.9, -1.55), (0, 1.55, -1.5), (0, 1.55, -1.8)), Main).Paint(Above(1.35), Accent);
        Add(Aerofoil(0.12, (0.35, 0, -0.7), (0.2, 0, -1.7), (0.98, -0.3, -1.3), (0.98, -0.3, -1.85)), Main)
            .Paint(Outboard(0.66) - Outboard(0.8), Stripe).Mirrored();
        Add(Aerofoil(0.09, (0.35, -0.1, 1), (0.35, -0.1, 0.45), (0.78, -0.4, 0.6), (0.78, -0.4, 0.3)), Main).Mirrored();
        // Each ski shares its X with a fin tip, 0.98 or 0.78, so move the two together.
        Ski((0.98, -0.34, -1.45), 0.62);
        Ski((0.78, -0.42, 0.55), 0.48);
        HoverPad((0, -0.33, 0.2), 0.22);
        HoverPad((0, -0.3, -0.8), 0.22);
        Exhaust((0, -0.02, -1.9), 0.17);
    }

    /// <summary>
    /// The upturned tip has its underside 0.06 above the centre, so the glow, painted lower than
    /// 0.03 below it, leaves the tip in Accent.
    /// </summary>
    private void Ski(Xyz at, double reach) =>
        Add(Loft(0.7, (-reach, 0.08, -0.05, 0.05), (0, 0.13, -0.08, 0.09), (0.6 * reach, 0.11, -0.05, 0.08), (reach, 0.05, 0.06, 0.13)).At(at), Accent)
            .Paint(Below(at.Y - 0.03), Glow).Mirrored();
}
