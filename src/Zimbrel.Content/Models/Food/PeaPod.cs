namespace Zimbrel.Content.Models;

/// <summary>A pod burst open on a row of peas, with its cap, a leaf and a tendril. It lies along x, and its levels stand it up.</summary>
internal sealed class PeaPod() : Treat("Food2/pea.FBX")
{
    private const double Curve = 4.2;

    protected override void Describe()
    {
        Lie = (0, 0, -90);
        var husk = SmoothLathe((0.03, -1.75), (0.2, -1.45), (0.43, -0.85), (0.49, 0), (0.44, 0.8), (0.26, 1.3), (0.08, 1.5));
        var hollow = Ellipsoid(0.37, 1.4, 0.52).At(0, -0.06, 0.2);
        Add(husk.Carve(hollow, 0.06).Bent(Curve), Greenery.Glossy)
            .Fade(Outboard(0.55).At(0.1, 0, 0), Greenery.Mixed(Lime, 0.3).Glossy, 0.5)
            .Paint(hollow.Grown(0.045).Bent(Curve), Lime.Lighter(0.45).Satin)
            .Paint(hollow.Grown(0.012).Bent(Curve), Forest.Satin);

        foreach (var (y, radius) in new[] { (-1.06, 0.2), (-0.62, 0.275), (-0.07, 0.31), (0.49, 0.285), (0.94, 0.21) })
            Add(Sphere(radius).At(0, y, 0.14).Bent(Curve), new Coat(Color.Hex(0x9BDD3A), 0.9f));

        var sepals = Tube(((0.04, 1.52, 0), 0.1), ((0.22, 1.38, 0), 0.085), ((0.39, 1.2, 0), 0.025)).Around(5, 0.04);
        var stalk = Tube(((0, 1.5, 0), 0.1), ((0, 1.75, 0), 0.07), ((-0.2, 1.95, 0), 0.07));
        Add(sepals.Join(stalk, 0.06).Bent(Curve), Greenery.Darker(0.15));
        Leaf((0.3, 1.68, 0), (-0.62, 1.45, 0.1), 0.52, (-0.2, 0.4, 1), Greenery.Mixed(Lime, 0.25));

        var coil = Enumerable.Range(0, 13).Select(i => Round(80 * i - 60, 0.13, -0.06 * i) + (0.72 + 0.012 * i, 1.6, 0));
        Add(Tube(0.035, [(0.33, 1.66, 0), .. coil]), Lime.Satin);
    }
}
