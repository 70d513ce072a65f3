/*
 * Grows an oak on a mound, carves a knot hole in its trunk and sets small scenery round it.
 * Describe keeps the mound, trunk and hole as shapes after using them, because the squirrel and
 * acorns are placed by probing them. Squirrel and Acorn are drawn round local origins for Place,
 * while Ladder uses scene coordinates directly.
 */
namespace Zimbrel.Content.Models;

/// <summary>A broad old oak with a squirrel at its knot hole, a rope ladder and acorns under it.</summary>
internal sealed class Oak() : Model("vA/TreeOak_Tree")
{
    private static readonly Coat Bark = Brown.Mixed(Grey, 0.25).Matt;

    protected override void Describe()
    {
        var mound = Ellipsoid(0.95, 0.24, 0.75).Join(Sphere(0.28).At(-0.55, 0, 0.35), 0.2).Within(Above(-0.06), 0.05);
        Add(mound, Green.Mixed(Lime, 0.3).Matt).Paint(Below(0.0).Rough(0.03, 0.15), Brown.Matt);

        var trunk = Tube(((0, 0.15, 0), 0.34), ((0.05, 0.8, 0), 0.27), ((-0.02, 1.35, 0), 0.26));
        var roots = Limb((0, 0.32, 0), (0.5, 0.12, 0), 0.16, 0.07).Around(4).Turned(0, 20, 0);
        var boughs = Group(
            Tube(((-0.02, 1.25, 0), 0.18), ((-0.5, 1.65, 0.05), 0.12), ((-0.85, 1.95, 0.1), 0.09)),
            Tube(((0, 1.3, 0), 0.17), ((0.45, 1.75, -0.1), 0.12), ((0.75, 2.05, -0.1), 0.09)),
            Tube(((0.02, 1.3, 0), 0.15), ((0.1, 1.9, 0.25), 0.1)),
            Tube(((0.03, 0.95, 0), 0.12), ((0.62, 1.12, 0.15), 0.08), ((0.95, 1.15, 0.2), 0.06)));
        // Trunk, roots and boughs are blended into one solid, so the bark stripes and the hole run
        // across their joins.
        var wood = Add(Blend(0.1, trunk, roots, boughs), Bark).Paint(Stripes((1, 0, 0.3), 0.03, 0.14).Rough(0.05, 0.3), Cocoa.Matt);
        // The point is taken from the bare trunk, not the blended wood, and the hole is centred on
        // that surface, so half of it bites into the bark.
        var hole = Ellipsoid(0.12, 0.17, 0.2).At(trunk.Front(0.05, 0.95).Position);
        wood.Carve(hole, 0.03, lining: Ink.Matt);

        // Clumps of leaves, lower and wider on the left, so that every cut through the crown is lopsided.
        (double X, double Y, double Z, double R)[] clumps =
        [
            (0, 2.45, 0, 0.7), (-0.75, 2.15, 0.1, 0.6), (0.75, 2.2, -0.15, 0.55), (-0.3, 2.85, -0.2, 0.5), (0.35, 2.85, 0.25, 0.48),
            (-1.05, 1.85, 0.2, 0.42), (0.2, 2.2, 0.55, 0.5), (-0.35, 2.2, -0.5, 0.5), (1.0, 1.95, 0.15, 0.38),
        ];
        // The shades follow height: lime fades in towards the crown's top from 2.8, and darker
        // forest green towards its underside from 2.0.
        Add(Blend(0.15, clumps.Select(c => Sphere(c.R).Rough(0.06, 0.3).At(c.X, c.Y, c.Z))), Green.Mixed(Forest, 0.45).Matt)
            .Fade(Above(2.8), Green.Mixed(Lime, 0.3).Matt, 0.6)
            .Fade(Below(2.0), Forest.Mixed(Green, 0.3).Matt, 0.5);

        // The ray starts 0.4 in front of the bark and meets the hole's ellipsoid at its front, 0.2
        // out. After the small offset the squirrel sits 0.18 in front of the bark, a little below
        // the hole's middle.
        Place(squirrel => squirrel.At(hole.Hit(trunk.Front(0.05, 0.95).Position + (0, 0, 0.4), (0, 0, -1)).Position + (0.02, -0.08, -0.02)), Squirrel);
        Ladder();
        foreach (var (x, z, turn) in new[] { (0.55, 0.45, 20.0), (0.72, 0.2, -40.0), (-0.45, 0.55, 70.0) })
            Place(acorn => acorn.Turned(80, turn, 0).StandingOn(mound.Top(x, z)).At(0, 0.07, 0), Acorn);
    }

    private void Squirrel()
    {
        var body = Add(Ellipsoid(0.1, 0.12, 0.09).At(0, 0.05, 0.05) + Sphere(0.085).At(0, 0.2, 0.1), Orange.Mixed(Brown, 0.35).Satin);
        body.Paint(Ellipsoid(0.06, 0.07, 0.04).At(0, 0.06, 0.13), Cream);
        Add(Ellipsoid(0.03, 0.05, 0.02).Turned(0, 0, -20).At(0.055, 0.29, 0.08), Orange.Mixed(Brown, 0.35)).Mirrored();
        Add(Sphere(0.022).At(0.04, 0.23, 0.175), Ink.Glossy).Detail(0.6).Mirrored();
        Add(Sphere(0.018).At(0, 0.195, 0.19), Cocoa).Detail(0.6);
        Add(Tube(((0.08, 0.0, 0.0), 0.05), ((0.2, 0.12, -0.05), 0.075), ((0.2, 0.32, -0.05), 0.07), ((0.12, 0.38, 0), 0.04)), Orange.Mixed(Brown, 0.2).Satin);
    }

    private void Ladder()
    {
        Xyz top = (0.7, 1.1, 0.18);
        Add(Group(Limb(top + (-0.12, 0, 0), (0.52, 0.3, 0.32), 0.018), Limb(top + (0.12, 0, 0), (0.8, 0.3, 0.32), 0.018)), Cream.Matt);
        // The rungs climb from 0.42 to 0.93 in steps of 0.17. Each is 0.02 shorter and 0.035
        // further back than the one below, to keep up with rails that close in and lean towards
        // the trunk.
        Add(Group(4, i => Box(0.34 - 0.02 * i, 0.04, 0.06, 0.01).At(0.66 - 0.003 * i, 0.42 + 0.17 * i, 0.3 - 0.035 * i)), Tan.Matt);
    }

    private void Acorn()
    {
        Add(Ellipsoid(0.07, 0.09, 0.07), Tan.Glossy);
        // The cup's radius of 0.078 is just over the nut's 0.07, so it wraps round the nut instead
        // of vanishing inside it.
        Add(Ellipsoid(0.078, 0.05, 0.078).At(0, 0.05, 0) + Limb((0, 0.08, 0), (0.01, 0.13, 0), 0.015), Brown.Matt).Paint(Stripes((1, 0, 1), 0.01, 0.03), Cocoa.Matt);
    }
}
