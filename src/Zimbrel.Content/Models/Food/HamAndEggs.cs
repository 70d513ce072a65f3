namespace Zimbrel.Content.Models;

/// <summary>Breakfast stacked on toast: a slice of ham and a fried egg with a round yolk. It is made low, since its levels stretch it up.</summary>
internal sealed class HamAndEggs() : Treat("Food3/HamEgg.FBX")
{
    private static readonly Coat Ham = new(Color.Hex(0xEE6F82), 0.6f);
    private static readonly Coat Fat = new(Color.Hex(0xFBE3DF), 0.4f);
    private static readonly Coat Albumen = new(Color.Hex(0xFFFDF7), 0.7f);

    protected override void Describe()
    {
        // A stack on a thick slice of toast: ham folded over one edge, then the egg, its yolk off the middle.
        var toast = Box(1.5, 0.55, 1.35, 0.16).Join(Ellipsoid(0.6, 0.32, 0.68).At(-0.45, 0.24, 0), 0.2).At(0, 0.27, 0);
        Add(toast.Rough(0.02, 0.25), new Coat(Color.Hex(0xB0682C), 0.2f)).Paint(Above(0.47), new Coat(Color.Hex(0xF4CF8C), 0.1f));

        var ham = Box(1.45, 0.14, 1.3, 0.06).Bent(-1.9).Turned(0, 12, 6).At(0.08, 0.66, 0.05);
        Add(ham.Rough(0.025, 0.4, seed: 2), Ham).Paint(ham - Box(1.2, 2, 1.05).Turned(0, 12, 6).At(0.08, 0, 0.05), Fat);

        var white = Cylinder(0.62, 0.13, 0.055).Rough(0.08, 0.35, seed: 5).At(0.12, 0.8, 0.1);
        Add(white, Albumen).Fade(Cylinder(0.6, 1).At(0.12, 0, 0.1) - Cylinder(0.48, 2).At(0.12, 0, 0.1), Albumen.Mixed(Tan, 0.3), 0.08);
        var yolk = new Coat(Color.Hex(0xFFB21A), 0.9f);
        Add(Ellipsoid(0.3, 0.26, 0.3).Within(Above(0)).At(0.28, 0.84, 0.22), yolk).Fade(Above(1.02), Yellow.Glossy, 0.15);
        Add(Tube(((0.5, 0.86, 0.38), 0.06), ((0.68, 0.7, 0.58), 0.05), ((0.72, 0.42, 0.7), 0.07)), yolk);

        // A fork stuck into the ham, standing tall over one corner.
        Xyz tines = (-0.4, 0.72, -0.25), neck = (-0.55, 1.3, -0.4), end = (-0.85, 2.45, -0.7);
        Add(Limb(neck, end, 0.07, 0.09).Scaled(1, 1, 1) + Group(4, i => Limb(tines + (0.05 * i - 0.075, 0, 0), neck + (0.05 * i - 0.075, 0, 0), 0.022)), Steel.Glossy);
    }
}
