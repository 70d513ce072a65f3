/*
 * Models the whole orange where it stands, then has Half build the cut one through a placing
 * function that tips it over. Half works level, with its cut face up at y = 0, and passes each
 * shape through that function, so skin, pith and segments stay together.
 */
namespace Zimbrel.Content.Models;

/// <summary>An orange on its twig, and half of another leaning on it to show its segments.</summary>
internal sealed class Oranges() : Treat("Food2/orange.FBX")
{
    private const int Segments = 9;

    private static readonly Coat Zest = new(Color.Hex(0xFB8412), 0.7f);
    private static readonly Coat Pith = new(Color.Hex(0xFFF1CF), 0.3f);

    protected override void Describe()
    {
        Lie = (2, 88, 60);
        var whole = Ellipsoid(1, 0.95, 1).Carve(Sphere(0.12).At(0, 1.02, 0), 0.18).At(0.2, 1.15, -0.35);
        var pores = Group(whole.Scatter(60).Select(spot => Sphere(0.022).At(spot.Position)));
        Add(whole, Zest).Fade(Above(1.8), Zest.Mixed(Yellow, 0.35), 1).Paint(pores, Zest.Mixed(Red, 0.3).Darker(0.05));

        // Shares the orange's x and z and lies just under its crown at 1.15 + 0.95 = 2.1, down in
        // the dimple, so it must move whenever the orange does.
        Xyz eye = (0.2, 2.03, -0.35);
        Add(Extrude(0.08, 0.035, StarCorners(5, 0.22, 0.11)).Turned(90, 0, 0).At(eye + (0, 0.04, 0)), Forest.Satin);
        Add(Tube((eye, 0.07), (eye + (0, 0.2, 0), 0.06), (eye + (0.08, 0.36, 0), 0.07)), Brown);
        Leaf(eye + (0, 0.16, 0), eye + (-1.1, 0.3, 0.25), 0.58, (0, 1, 0.9), Greenery);
        Leaf(eye + (0, 0.16, 0), eye + (0.8, 0.05, 0.45), 0.44, (0.2, 1, 0.5), Greenery.Mixed(Lime, 0.35));

        Half(shape => shape.Turned(70, -12, 0).At(-0.55, 0.85, 0.9));
    }

    private void Half(Func<Shape, Shape> place)
    {
        Add(place(Sphere(0.86).Within(Below(0), 0.05)), Zest).Paint(place(Cylinder(0.78, 0.12)), Pith);

        // Planes facing 70 degrees to either side of +z leave a wedge of 40 degrees, a ninth of a
        // turn. They meet 0.06 out from the centre, which leaves pith showing between neighbours.
        var wedge = Beyond((0, 0, 0.06), Round(90 - 180.0 / Segments, 1, 0)).Within(Beyond((0, 0, 0.06), Round(180.0 / Segments - 90, 1, 0)), 0.04);
        var segment = Cylinder(0.72, 0.1, 0.04).Within(Box(0.6, 1, 0.8).At(0, 0, 0.4)).Within(wedge, 0.06).At(0, -0.015, 0);
        var glints = Limb((0.05, 0.03, 0.42), (0.08, 0.03, 0.58), 0.016) + Limb((-0.03, 0.03, 0.3), (-0.06, 0.03, 0.5), 0.014);
        for (var i = 0; i < Segments; i++)
        {
            var round = 360.0 * i / Segments;
            Add(place(segment.Turned(0, round, 0)), new Coat(Color.Hex(0xFFA01C), 1f)).Detail(0.8)
                .Paint(place(glints.Turned(0, round, 0)), Yellow.Lighter(0.25).Glossy);
        }
    }
}
