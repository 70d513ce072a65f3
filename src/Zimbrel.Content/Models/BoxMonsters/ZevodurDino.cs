namespace Zimbrel.Content.Models;

/// <summary>A dinosaur so newly hatched that he still wears the shell.</summary>
internal sealed class ZevodurDino() : ShapedZevodur("BoxMonsters2/Zevodur Dino")
{
    protected override void Describe()
    {
        Hatch((1.32, 1.15, 1.06), hide: Teal.Satin, limbs: Teal.Darker(0.12), claws: Cream, limb: 0.155);
        Mold(Ellipsoid(0.56, 0.46, 0.42).At(0.06, 1.0, -0.28), 0.18);
        Mold(Ellipsoid(0.74, 0.3, 0.56).At(0, 0.56, 0), 0.16);
        Dapple(18, 0.11, Teal.Darker(0.3));
        Body.Paint(Box(0.72, 0.24, 0.4, 0.1).At(0, 0.74, 0.55), 0x4A1622);
        Stare(0.33, 1.29, 0.15, Orange);

        var snout = Wear(Box(0.98, 0.3, 0.8, 0.13).At(0, 0.99, 0.58).Join(Sphere(0.1).At(0.22, 1.12, 0.82).Mirrored(), 0.05), Teal.Satin);
        snout.Carve(Sphere(0.05).At(0.22, 1.16, 0.9).Mirrored(), 0.02, lining: Navy);
        var jaw = Bone("Jaw", Monster.Head, (0, 0.62, 0.4));
        Add(Box(0.88, 0.24, 0.72, 0.115).At(0, 0.52, 0.55).On(jaw), Teal.Satin).Paint(Below(0.52), Yellow.Lighter(0.35))
            .Paint(Box(0.66, 0.1, 0.6, 0.04).At(0, 0.65, 0.5), 0x7A2433);
        Add(Ellipsoid(0.17, 0.05, 0.2).At(0.03, 0.65, 0.64).On(jaw), Blush.Satin);
        Add(Limb((0.22, 0.62, 0.83), (0.22, 0.7, 0.84), 0.05, 0.02).On(jaw), White.Satin).Mirrored();
        Meanwhile((pose, t) => pose.Turn(jaw, 5 + 7 * Wave(t, 2)));
        foreach (var (x, z) in ((double, double)[])[(0.11, 0.87), (0.32, 0.84), (0.39, 0.66)])
            Wear(Limb((x, 0.87, z), (x, 0.76, z), 0.06, 0.02), White.Satin).Mirrored();

        var tail = Tail(0.6);
        Add(Tube(((0, 0.68, -0.4), 0.32), ((0.06, 0.52, -0.8), 0.22), ((0.28, 0.52, -1.04), 0.13), ((0.52, 0.7, -1.08), 0.05)).On(tail), Teal.Satin);
        Add(Plate(0.22).Turned(-25, -20, 0).At(0.08, 0.68, -0.86).On(tail), Orange.Satin);
        Wear(Plate(0.32).Turned(-80, 0, 0).At(0, 1.08, -0.5) + Plate(0.38).Turned(-45, 0, 0).At(0, 1.42, -0.44), Orange.Satin);

        var shell = Wobbly("Shell", (0, 1.5, 0));
        var cracks = Box(0.26, 0.26, 0.5).Turned(0, 0, 45).At(0, 0, 0.42).Around(7);
        var egg = Ellipsoid(0.47, 0.68, 0.47).Within(Above(0)) - cracks;
        var speckles = Group(egg.Scatter(9, Above(0.26)).Select(spot => Sphere(0.09).At(spot.Position)));
        Add(Perched(egg), White.Satin).Paint(Perched(speckles), Orange.Lighter(0.25));
        Add(Perched(Ellipsoid(0.38, 0.3, 0.38)), Teal.Satin);

        Shape Perched(Shape shape) => shape.Turned(0, 0, -13).At(0.1, 1.5, 0.02).On(shell);
    }

    private static Shape Plate(double height) => Limb((0, 0, 0), (0, height, 0), height * 0.6, 0.05).Scaled(0.6, 1, 1);
}
