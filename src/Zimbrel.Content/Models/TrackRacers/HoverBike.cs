namespace Zimbrel.Content.Models;

/// <summary>A hover bike: a long slim saddle body, the rider astride and leaning to the bars, a glowing pad under each end and a silencer on one side.</summary>
internal sealed class HoverBike() : Racer("TrackRacers2", 10, Livery.Polar, Livery.Viper)
{
    protected override void Describe()
    {
        Pivot = (0, 0.5, 0);
        var body = Add(Loft(0.8, (-1.8, 0.16, -0.05, 0.2),
            (-1.0, 0.3, -0.25, 0.3), (0.0, 0.26, -0.3, 0.22), (1.0, 0.3, -0.28, 0.34), (1.9, 0.16, -0.1, 0.28), (2.3, 0.06, 0.05, 0.18)), Main)
            .Paint(Box(0.1, 4, 6), Stripe).Paint(Chevron(1.6, 0.12, 1.2), Accent).Paint(Below(-0.18), Carbon);
        Seams(body, -1.2, 0.6);
        Roundels(body, 0.02, -0.7, 0.2);
        Add(Ellipsoid(0.22, 0.1, 0.55).At(0, 0.28, -0.45), Carbon);
        Add(Ellipsoid(0.2, 0.24, 0.4).At(0, 0.46, 1.55) & Beyond((0, 0.3, 1.3), (0, 0.2, 1)), Sky.Glossy);

        // The rider leans forward with the hands on the bars, so the outline is a bike's and not a pod's.
        Xyz hip = (0, 0.42, -0.45), shoulder = (0, 0.95, 0.2), head = (0, 1.18, 0.42);
        Add(Limb(hip, shoulder, 0.24, 0.28), Stripe.Matt);
        Add(Chain(0.09, (0.24, 0.9, 0.25), (0.38, 0.7, 0.75), (0.42, 0.6, 1.15)).Mirrored(), Stripe.Matt);
        Add(Chain(0.11, (0.2, 0.42, -0.45), (0.34, 0.55, 0.05), (0.34, 0.1, 0.05), (0.34, 0.05, 0.3)).Mirrored(), Navy.Matt);
        Add(Sphere(0.24).At(head), Yellow.Glossy).Detail(1.3)
            .Paint(Box(0.12, 4, 4).At(head), Main)
            .Paint(Band(head.Y - 0.08, head.Y + 0.08) & InFrontOf(head.Z + 0.05), Pane);
        Add(Limb((-0.5, 0.6, 1.15), (0.5, 0.6, 1.15), 0.05), Steel);
        Add(Limb((0, 0.35, 1.3), (0, 0.6, 1.15), 0.05), Steel);

        // A silencer on the right alone, so that the slim tail shows a wrong turn.
        Add(Limb((0.25, -0.05, -0.7), (0.36, 0.0, -1.95), 0.1), Steel);
        Exhaust((0, 0.05, -1.75), 0.2);
        HoverPad((0, -0.38, 1.25), 0.34);
        HoverPad((0, -0.35, -1.05), 0.36);
    }
}
