namespace Zimbrel.Content.Models;

/// <summary>A pot of strawberry yogurt, its foil lid peeled back, a spoon in it and a dollop running down its side.</summary>
internal sealed class Yogurt() : Treat("Food5/yogurt.FBX")
{
    private const double Rim = 1.7;

    private static readonly Coat Pot = new(Color.Hex(0xFFFFFF), 0.6f);
    private static readonly Coat Cream = new(Color.Hex(0xFFF4F2), 0.5f);
    private static readonly Coat Foil = new(Color.Hex(0xD9DEE6), 1f);

    protected override void Describe()
    {
        // Tipped a little, so that the slices of the round pot sit off the middle of the stack.
        Lie = (0, 0, -8);
        var pot = Lathe((0.01, 0), (0.55, 0), (0.62, 0.06), (0.78, Rim - 0.06), (0.86, Rim - 0.02), (0.84, Rim + 0.04), (0.01, Rim + 0.04));
        Add(pot, Pot)
            .Paint(Band(0.35, 1.25), Pink.Mixed(Blush, 0.4).Satin)
            .Paint(Ellipsoid(0.22, 0.27, 1).At(0, 0.74, 0.8), Berry)
            .Paint(Ellipsoid(0.22, 0.07, 1).At(0, 0.98, 0.8) + Ellipsoid(0.06, 0.14, 1).At(0.02, 1.04, 0.8), Greenery)
            .Paint(Group(5, i => Sphere(0.07).At(Round(-60 + 30 * i, 0.74, 0.45 + 0.18 * (i % 2)))), Red.Glossy)
            .Detail(1.2);

        var swirl = Ellipsoid(0.72, 0.16, 0.72).At(0, Rim - 0.04, 0).Join(Sphere(0.24).At(0.18, Rim + 0.1, -0.1), 0.15);
        var run = Limb((0, 0, 0), (-0.03, -0.28, 0), 0.2, 0.14).Join(Sphere(0.15).At(-0.03, -0.32, 0), 0.1).Scaled(0.45, 1, 1).At(-0.84, Rim + 0.02, 0.2);
        Add(swirl.Join(run, 0.08), Cream).Fade(Sphere(0.3).At(0.1, Rim + 0.1, 0.3), Pink.Lighter(0.3), 0.1).Detail(1.2);
        foreach (var (i, at) in new Xyz[] { (0.3, Rim + 0.08, 0.3), (-0.3, Rim + 0.06, 0.2), (0.05, Rim + 0.12, -0.4) }.Index())
            Add(Ellipsoid(0.13, 0.09, 0.1).Turned(0, 60 * i, 20).At(at), Berry.Lighter(0.1));

        // The lid, peeled back and curling up behind the pot.
        Shape Peeled(Shape flat) => flat.Turned(90, 0, 0).At(0, 0.76, 0).Turned(-22, 0, 0).At(0, Rim + 0.02, -0.8);
        Add(Peeled(Cylinder(0.8, 0.04, 0.015)), Foil).Paint(Peeled(Cylinder(0.5, 0.2)) & Behind(-0.9), Pink.Mixed(Red, 0.25).Glossy);

        Add(Limb((0.2, Rim + 0.05, 0.05), (0.7, Rim + 1.05, 0.3), 0.06, 0.07), Steel)
            .Join(Ellipsoid(0.16, 0.05, 0.24).Turned(60, 30, 0).At(0.12, Rim - 0.05, 0.02), 0.03);
    }
}
