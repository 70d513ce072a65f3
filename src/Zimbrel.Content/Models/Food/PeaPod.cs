/*
 * Models the pod upright along y, which Lie then turns onto x. Husk, peas and cap are built
 * straight and bent by the same Curve, so a new piece that belongs to them needs that bend too.
 * The leaf and tendril are placed straight into the bent pod's space.
 */
namespace Zimbrel.Content.Models;

/// <summary>A pod burst open on a row of peas, with its cap, a leaf and a tendril. It lies along x, and its levels stand it up.</summary>
internal sealed class PeaPod() : Treat("Food2/pea.FBX")
{
    private const double Curve = 4.2;

    /// <summary>
    /// Read twice, for the bulges in the husk's back and for the peas themselves, so that each pea
    /// keeps its own swelling.
    /// </summary>
    private static readonly (double Y, double Radius)[] Peas = [(-1.04, 0.2), (-0.62, 0.275), (-0.07, 0.31), (0.49, 0.285), (0.92, 0.21)];

    protected override void Describe()
    {
        Lie = (0, 0, -90);
        var husk = SmoothLathe((0.03, -1.75), (0.2, -1.45), (0.43, -0.85), (0.49, 0), (0.44, 0.8), (0.26, 1.3), (0.08, 1.5));
        var bulges = Group(Peas.Select(pea => Sphere(pea.Radius * 1.15).At(0, pea.Y, -0.17)));
        var hollow = Ellipsoid(0.36, 1.36, 0.62).At(0, -0.06, 0.38);
        Add(husk.Join(bulges, 0.12).Carve(hollow, 0.14).Bent(Curve), Greenery.Glossy)
            .Fade(Below(-1.3), Greenery.Mixed(Lime, 0.6).Glossy, 1.2)
            .Paint((Box(0.05, 4, 2) & Behind(0)).Bent(Curve), Lime.Glossy)
            .Paint(hollow.Grown(0.075).Bent(Curve), Lime.Lighter(0.45).Satin)
            .Paint(hollow.Grown(0.02).Bent(Curve), Greenery.Darker(0.15));

        foreach (var (y, radius) in Peas)
            Add(Sphere(radius).At(0, y, 0.1 + radius / 3).Bent(Curve), new Coat(Color.Hex(0x9BDD3A), 0.9f));

        var sepals = Tube(((0.04, 1.52, 0), 0.1), ((0.22, 1.38, 0), 0.085), ((0.39, 1.2, 0), 0.025)).Around(5, 0.04);
        var stalk = Tube(((0, 1.5, 0), 0.1), ((0, 1.75, 0), 0.07), ((-0.2, 1.95, 0), 0.07));
        Add(sepals.Join(stalk, 0.06).Bent(Curve), Greenery.Darker(0.15));
        Leaf((0.3, 1.68, 0), (-0.62, 1.45, 0.1), 0.52, (-0.2, 0.4, 1), Greenery.Mixed(Lime, 0.25));

        // Fifteen steps of 60 degrees make two and a half turns, sinking 0.675 in all.
        var coil = Enumerable.Range(0, 16).Select(i => Round(60 * i - 60, 0.13, -0.045 * i) + (0.76 + 0.004 * i, 1.6, 0));
        Add(Tube(0.04, [(0.33, 1.66, 0), .. coil]), Lime.Satin);
    }
}
