namespace Zimbrel.Content.Models;

/// <summary>The baby of the little monsters: round, in a nappy, with a dummy in its mouth and a rattle in its fist.</summary>
internal sealed class ZevodurMoni() : ShapedZevodur("BoxMonsters7/Zevodur Moni")
{
    protected override void Describe()
    {
        Coat skin = 0xF5A3C7;
        var baby = Hatch((1.2, 0.92, 0.96), hide: skin, limbs: skin.Darker(0.08), corner: 0.42);
        Mold(Ellipsoid(0.7, 0.62, 0.58).At(0, 0.86, 0), 0.1);
        Wrap(Below(0.62), White.Matt, 0.05).Paint(Stripes((1, 0, 0), 0.03, 0.22), Sky.Matt);
        Wear(Ring(0.08, 0.02).Turned(90, 0, 0).At(Body.Shape.Front(0.34, 0.52).Position + (0, 0, 0.06)), Gold);

        Stare(0.26, 1.06, 0.19, Blue);
        Cheeks(Body, 0.46, 0.9, 0.1, Pink);
        var lips = Body.Shape.Front(0, 0.8).Position;
        Wear(Ellipsoid(0.2, 0.12, 0.05).At(lips + (0, 0, 0.03)), Sky.Glossy);
        Wear(Ring(0.09, 0.025).At(lips + (0, -0.02, 0.1)), Yellow.Glossy);

        // A bonnet askew over the back of its head, tied in a bow under one cheek, and one tall curl poking out of the top.
        Wear(Body.Shape.Grown(0.06).Within(Beyond((0, 1.08, 0.2), (0.3, 0.55, -1)), 0.03), Sky.Satin)
            .Paint(Body.Shape.Grown(0.2).Shell(0.2).Within(Beyond((0, 1.08, 0.2), (0.3, 0.55, -1)).Shell(0.08)), White.Satin);
        var bow = Ellipsoid(0.15, 0.09, 0.06).At(0.15, 0, 0).Turned(0, 0, 15).Mirrored() + Sphere(0.06);
        Wear(bow.Scaled(0.8).Turned(0, 70, -20).At(Body.Shape.Facing(78, -20).Position), Sky.Satin);
        Wear(Tube(((0.1, 1.4, -0.05), 0.09), ((0.16, 1.75, -0.05), 0.075), ((0.02, 2.05, -0.03), 0.06), ((-0.22, 2.06, 0), 0.05), ((-0.28, 1.86, 0.02), 0.04), ((-0.14, 1.82, 0.02), 0.03)), skin.Darker(0.2));

        Add(Held(Limb((0, -0.12, 0), (0, 0.38, 0), 0.055, 0.045)), White.Satin);
        Add(Held(Sphere(0.2).At(0, 0.56, 0)), Yellow.Glossy).Paint(Held(Band(0.5, 0.62)), Red.Glossy);
        Add(Held(Ring(0.08, 0.025).At(0, -0.18, 0)), Red.Glossy);
    }
}
