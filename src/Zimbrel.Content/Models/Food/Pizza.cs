namespace Zimbrel.Content.Models;

/// <summary>A thick slice of pepperoni pizza, point down, with its cheese running off.</summary>
internal sealed class Pizza() : Treat("Food2/pizza.FBX")
{
    private const double Radius = 2.7;
    private const double Curl = 3.3;

    private static readonly Coat Dough = new(Color.Hex(0xEDB263), 0.25f);
    private static readonly Coat Cheese = new(Color.Hex(0xFFD04A), 0.75f);

    protected override void Describe()
    {
        Lie = (5, -7, 15);

        // Curled towards the front from the crust down, so that a side view shows the topped face and not only the edge.
        // It is set back by the curl's mean reach, so that it keeps its place beside its neighbours in levels.
        var setBack = Radius * Radius / (6 * Curl);
        Place(shape => shape.At(0, -Radius, 0).Turned(0, 90, 0).Bent(Curl).Turned(0, -90, 0).At(0, Radius, -setBack), Flat);
    }

    private void Flat()
    {
        Add(Slice(Radius, 0.3, 0.1).At(0, 0, -0.13), Dough).Paint(Behind(-0.26) & Patches(0.2, 0.22, seed: 4), Brown.Mixed(Tan, 0.35));
        var crust = Tube(0.23, [.. new[] { -22, -11, 0, 11, 22 }.Select(degrees => Fan(degrees, Radius - 0.05, 0.03))]).Rough(0.025, 0.35);
        var scores = Group(5, i => Ellipsoid(0.035, 0.2, 0.07).Turned(0, 0, 45 - 9 * i).At(Fan(9 * i - 18, Radius - 0.03, 0.325)));
        Add(crust, Dough).Fade(InFrontOf(0.18), new Coat(Color.Hex(0xCF7A2C), 0.5f), 0.3).Carve(scores, 0.04, Crumb);
        Add(Slice(Radius - 0.1, 0.1, 0.04).At(0, 0.02, 0.04), Red.Darker(0.1).Glossy).Detail(0.7);

        var melt = Slice(Radius, 0.16, 0.07).Within(Sphere(2.25).Rough(0.09, 0.22), 0.06).At(0, -0.03, 0.1);
        var runs = Group(Run(24, 1.75, 0.5), Run(24, 0.95, 0.34), Run(-24, 1.4, 0.46), Run(-24, 0.55, 0.3));
        Add(melt.Join(runs, 0.1), Cheese).Fade(Patches(0.25, 0.25, seed: 2), Cheese.Mixed(Orange, 0.6), 0.1);

        foreach (var (degrees, reach) in new[] { (12, 1.85), (-11, 1.5), (3, 0.85) })
        {
            var (at, flecks) = (Fan(degrees, reach, 0.19), Group(7, i => Sphere(0.025 + 0.015 * Chance(i)).At(Fan(137 * i, 0.05 + 0.025 * i, 0.04))));
            Add(Cylinder(0.29, 0.13, 0.05).Turned(90, 0, 0).At(at + (0, 0, 0.02)), new Coat(Color.Hex(0xC92F26), 0.8f)).Paint(flecks.At(at), Blush);
        }

        foreach (var (degrees, reach) in new[] { (-16, 2.04), (14, 1.3), (-4, 0.42) })
            Add(Ring(0.085, 0.045).Turned(90, 0, 0).At(Fan(degrees, reach, 0.19)), Ink.Glossy);
        Leaf(Fan(-1, 1.72, 0.17), Fan(-7, 2.24, 0.2), 0.28, (0, 0, 1), Greenery);
        Leaf(Fan(5, 1.5, 0.17), Fan(-4, 1.1, 0.19), 0.2, (0, 0, 1), Greenery);
    }

    /// <summary>The point that far from the tip, some degrees off the middle line.</summary>
    private static Xyz Fan(double degrees, double reach, double z)
    {
        var flat = Round(degrees, reach, 0);
        return (flat.X, flat.Z, z);
    }

    private static Shape Slice(double reach, double depth, double round) =>
        Extrude(depth, round, [(0, -0.1), .. Enumerable.Range(-3, 7).Select(i => Fan(8 * i, reach, 0)).Select(point => (point.X, point.Y))]);

    private static Shape Run(double degrees, double reach, double length)
    {
        var lip = Fan(degrees, reach, 0.08);
        return Tube((lip, 0.09), (lip + (degrees / 600, -length * 0.5, -0.02), 0.06), (lip + (degrees / 600, -length, -0.02), 0.085));
    }
}
