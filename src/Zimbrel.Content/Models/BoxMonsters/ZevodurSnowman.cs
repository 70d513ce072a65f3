namespace Zimbrel.Content.Models;

/// <summary>A snowman of two lumpy snowballs with twig arms, a carrot nose, coal eyes and buttons, a scarf, a tipped top hat and a broom.</summary>
internal sealed class ZevodurSnowman() : MouldedZevodur("BoxMonsters4/Zevodur Snowman")
{
    private static readonly Coat Snow = 0xF4F8FF;
    private static readonly Coat Twig = 0x6B4226;
    private static readonly Coat Wool = 0xD8353A;

    protected override void Describe()
    {
        Xyz frame = (1.3, 0.8, 1.1);
        // Lumps of snow left on one side of each ball keep them from turning into themselves.
        var bottom = Ellipsoid(0.72, 0.5, 0.66).At(0, 0.8, 0).Join(Ellipsoid(0.46, 0.34, 0.3).At(0.12, 0.72, 0.32), 0.2).Join(Ellipsoid(0.4, 0.36, 0.32).At(-0.42, 0.95, -0.36), 0.15);
        var top = Ellipsoid(0.48, 0.35, 0.45).At(0.1, 1.52, 0.04).Join(Ellipsoid(0.24, 0.18, 0.22).At(-0.3, 1.46, -0.22), 0.1);
        var snowman = Hatch(frame, bottom.Join(top, 0.08), hide: Snow.Matt, limbs: Twig.Matt, claws: Twig, limb: 0.1);
        snowman.Legs.Paint(Above(-1), Snow.Matt).Paint(Below(0.2), Ink.Satin);
        Body.Fade(Below(0.45), Sky.Lighter(0.5), 0.3);

        Eyes(Body, 0.17, 1.62, 0.07);
        Wear(Cone((0.06, 1.5, 0.38), (0.2, 1.44, 0.86), 0.08, 0.01), Orange.Satin).Paint(Stripes((0, 0, 1), 0.01, 0.1), Orange.Darker(0.2));
        foreach (var (x, y) in ((double, double)[])[(-0.2, 1.38), (-0.1, 1.33), (0.02, 1.31), (0.14, 1.33), (0.23, 1.38)])
            Button(Body, Body.Shape.Front(x, y), 0.035, Ink.Matt);
        foreach (var y in (double[])[0.55, 0.78, 1.0])
            Button(Body, Body.Shape.Front(0.08, y), 0.06, Ink.Matt);

        Wrap(Band(1.14, 1.28), Wool.Matt, 0.05).Paint(Stripes((0, 1, 0), 0.03, 0.07), White.Matt);
        var end = Box(0.2, 0.5, 0.07, 0.03).Turned(10, -20, 8).At(-0.36, 0.96, 0.5);
        Wear(Ellipsoid(0.13, 0.1, 0.1).At(-0.3, 1.2, 0.44).Join(end, 0.04), Wool.Matt).Paint(Band(0.8, 0.84) + Band(0.92, 0.96), White.Matt)
            .Paint(Below(0.74), Wool.Darker(0.2));

        // A broom in its twig hand, bristles down, which no turn of a cut can hide.
        Add(Held(Limb((0, -0.55, 0), (0, 0.75, 0), 0.045)), Brown.Matt);
        Add(Held(Cone((0, -0.5, 0), (0, -0.95, 0), 0.07, 0.2).Scaled(1, 1, 0.6)), Sand.Mixed(Yellow, 0.3).Matt);

        var hat = Wobbly("Hat", (0.04, 1.84, 0));
        Add(Tipped(Cylinder(0.42, 0.05, 0.02).At(0, 0.02, 0)), Ink.Satin);
        Add(Tipped(Cylinder(0.28, 0.44, 0.04).At(0, 0.24, 0)), Ink.Satin).Paint(Tipped(Band(0.06, 0.14)), Wool);
        Add(Tipped(Ellipsoid(0.06, 0.1, 0.03).Turned(0, 0, 30).At(0.18, 0.12, 0.22) + Ellipsoid(0.06, 0.1, 0.03).Turned(0, 0, -30).At(0.26, 0.12, 0.14)), Green);
        Add(Tipped(Sphere(0.04).At(0.22, 0.13, 0.2)), Red.Glossy);

        Shape Tipped(Shape shape) => shape.Turned(-6, 20, -14).At(0.06, 1.82, -0.02).On(hat);
    }
}
