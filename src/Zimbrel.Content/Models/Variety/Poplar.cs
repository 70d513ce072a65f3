/*
 * Builds a wind-bent poplar on a mound and hangs its props on it. Describe adds the ground and the
 * trunk, has Crown add the foliage, then sets swing, box and kite at fixed coordinates, so moving
 * the trunk or bough means moving what hangs there. NestingBox and Kite are drawn around their own
 * origins and brought into position by Place.
 */
namespace Zimbrel.Content.Models;

/// <summary>A tall poplar bending in the wind, with a nesting box, a swing and a kite that it has caught.</summary>
internal sealed class Poplar() : Model("vA/TreePoplar_Tree")
{
    private const int Tufts = 26;
    /// <summary>
    /// In radians, about 137.5 degrees, so successive tufts spread round the trunk instead of
    /// stacking in columns.
    /// </summary>
    private const double GoldenAngle = 2.4;

    protected override void Describe()
    {
        var mound = Ellipsoid(0.85, 0.26, 0.68).Join(Sphere(0.3).At(0.5, 0, 0.3), 0.2).Within(Above(-0.08), 0.05);
        Add(mound, Lime.Mixed(Green, 0.3).Matt).Paint(Below(0).Rough(0.03, 0.15), Brown.Matt);
        var roots = Limb((0, 0.42, 0), (0.36, 0.18, 0), 0.11, 0.06).Around(5);
        var bough = Tube(((0, 1.05, 0), 0.1), ((-0.4, 1.28, 0), 0.07), ((-0.95, 1.36, 0), 0.055));
        var trunk = Tube(((0, 0.2, 0), 0.21), ((0.07, 0.8, 0), 0.17), ((0, 1.7, 0), 0.15));
        Add(Blend(0.08, trunk, roots, bough), Brown.Mixed(Grey, 0.2).Matt).Paint(Patches(0.14, 0.25).Scaled(1, 3, 1), Cocoa.Matt);
        Crown();

        // The ropes hang from the bough at x = -0.48 and -0.84; the seat is centred between them
        // at -0.66.
        Add(Group(2, i => Prism(5, (-0.48 - 0.36 * i, 1.32, 0), (-0.48 - 0.36 * i, 0.56, 0.1), 0.022, 0.022)), Cream);
        Add(Box(0.5, 0.07, 0.22, 0.03).At(-0.66, 0.55, 0.1), Red);
        Place(box => box.Turned(0, 20, 0).At(0.13, 0.95, 0.25), NestingBox);
        Place(kite => kite.Turned(-10, 15, -25).At(0.3, 2.75, 0.68), Kite);
        Add(Sphere(0.17).Rough(0.04, 0.15).At(0.55, 0.26, -0.2), Grey.Matt).Faceted(0.12);
        // Taking the cylinder out of the region keeps the flowers clear of the trunk.
        foreach (var (i, spot) in mound.Scatter(6, Above(0.1) - Cylinder(0.42, 2)).Index())
            Add(Sphere(0.04).At(0.05, 0.03, 0).Around(5).StandingOn(spot), i % 2 == 0 ? White : Pink)
                .Paint(Sphere(0.035).At(spot.Raised(0.06)), Yellow).Detail(0.6);
    }

    /// <summary>Upswept tufts in a spiral, turning to gold towards the top.</summary>
    private void Crown()
    {
        var tufts = Enumerable.Range(0, Tufts).Select(i =>
        {
            var height = i / (Tufts - 1.0);
            // Height stops at 1, short of the last key at 1.2, so the top tuft stays thicker than
            // 0.25 would make it.
            var girth = Keys(height, (0, 0.62), (0.25, 1), (1.2, 0.25));
            var (sin, cos) = Math.SinCos(GoldenAngle * i);
            // The squared term bends the crown towards +x: 0 at the bottom, 0.07 halfway up, 0.28
            // at the top.
            Xyz centre = (0.38 * girth * sin + 0.28 * height * height, 1.7 + 2.25 * height, 0.38 * girth * cos);
            return Limb(centre, centre + (0.1 * sin, 0.36, 0.1 * cos), 0.17 + 0.19 * girth, 0.08 + 0.12 * girth);
        });
        Add(Blend(0.03, tufts), Forest.Mixed(Green, 0.4).Matt)
            .Fade(Above(2.4), Green.Mixed(Lime, 0.35).Matt, 1.4)
            .Fade(Above(3.7), Lime.Mixed(Yellow, 0.45).Matt, 1.4);
    }

    private void NestingBox()
    {
        Add(Extrude(0.24, 0.015, (-0.13, -0.16), (0.13, -0.16), (0.16, 0.1), (0, 0.24), (-0.16, 0.1)), Sky).Paint(Sphere(0.07).At(0, 0.03, 0.12), Ink);
        Add(Sheet(0.05, (0, 0.26, -0.14), (0, 0.26, 0.17), (0.23, 0.07, 0.17), (0.23, 0.07, -0.14)).Mirrored(), Red);
    }

    private void Kite()
    {
        // The first corner is repeated so that the last panel, i = 3, can read corners[4] and
        // close the outline.
        Xyz[] corners = [(0, 0.3, 0), (0.27, 0, 0), (0, -0.46, 0), (-0.27, 0, 0), (0, 0.3, 0)];
        for (var i = 0; i < 4; i++)
            Add(Hull((0, 0, 0.08), (0, 0, -0.15), corners[i], corners[i + 1]), i % 2 == 0 ? Red : White);
        Add(Tube(0.022, (0, -0.44, 0), (0.12, -0.62, 0.02), (0.1, -0.82, -0.04), (0.26, -1, -0.14)), White);
        // The step between the bows matches the tail's run from its second point to its third, so
        // both sit on it.
        Add(Hull((0, 0, 0), (0.11, 0.06, 0), (0.11, -0.06, 0), (0.1, 0, 0.06)).Mirrored().Repeated(2, (0, -0.2, -0.05)).At(0.11, -0.62, 0.03), Yellow);
    }
}
