namespace Zimbrel.Content.Models;

/// <summary>
/// A lemon with its end sliced off to show its grooved segments and pips, a wheel of it leaning on its side, and a leaf at its
/// stalk. It rests on the yam beside it.
/// </summary>
internal sealed class Lemon() : Treat("Food4/lemon.FBX")
{
    private const int Segments = 10;

    private static readonly Coat Zest = new(Color.Hex(0xFFD51F), 0.75f);
    private static readonly Coat Pith = new(Color.Hex(0xFFF6D8), 0.3f);
    private static readonly Coat Pulp = new(Color.Hex(0xFBE35A), 1f);

    protected override void Describe()
    {
        // Described as it sits beside the yam, and made lying so that its level's turn brings it there.
        Lie = Quaternion.Conjugate(Rotations.Euler(315.5369f, 59.08213f, 0.914483f)).ToEuler();
        // Half upright, so that it fills the height of its place in a level of several.
        Place(shape => shape.Turned(0, 0, -45).Turned(0, -30, 0).At(0.62, 1.42, -0.05), Upright);
    }

    /// <summary>Along y, stalk down and the cut face up.</summary>
    private void Upright()
    {
        const double Cut = 0.62;
        var body = Ellipsoid(0.7, 1.0, 0.7).Join(Limb((0, 0.8, 0), (0.02, 1.22, 0), 0.26, 0.07), 0.2)
            .Join(Limb((0, -0.85, 0), (0, -1.08, 0), 0.2, 0.1), 0.15);
        var pores = Group(body.Scatter(70).Select(spot => Sphere(0.02).At(spot.Position)));
        var slit = Box(0.035, 2, 2).Turned(0, 180.0 / Segments, 0).Around(Segments);
        // The membranes are shallow grooves between the segments, so that the face has relief as well as paint.
        var grooves = slit.Grown(0.02) & Above(Cut - 0.03) & Cylinder(0.5, 3) - Cylinder(0.07, 3);
        Add(body.Carve(Above(Cut), 0.02).Carve(grooves, 0.03), Zest)
            .Fade(Below(-0.8), Zest.Mixed(Lime, 0.35), 0.35)
            .Paint(pores, Zest.Darker(0.12))
            .Paint(Above(Cut - 0.08) & Cylinder(0.6, 3), Pith)
            .Paint(Above(Cut - 0.08) & Cylinder(0.5, 3) - Cylinder(0.07, 3) - slit.Grown(0.03), Pulp)
            .Fade(Above(Cut - 0.08) & Cylinder(0.38, 3) - Cylinder(0.07, 3) - slit.Grown(0.03), Pulp.Mixed(Yellow, 0.5).Lighter(0.2), 0.15)
            .Detail(1.3);
        // Three pips lie in their segments, off to one side.
        Add(Group(3, i => Ellipsoid(0.045, 0.035, 0.095).At(0, 0, 0.22 + 0.05 * i).Turned(0, 72 * i + 36, 0)).At(0, Cut, 0), Cream.Lighter(0.3).Satin).Detail(1.2);

        // A wheel cut from the other end leans against its side.
        Place(shape => shape.Turned(0, 0, -72).Turned(0, 20, 0).At(0.68, -0.35, 0.2), () => Wheel(slit));

        Xyz stalk = (0, -1.06, 0);
        Add(Tube((stalk, 0.06), (stalk + (0.02, -0.14, 0), 0.045)), Brown);
        Leaf(stalk + (0, -0.1, 0), stalk + (0.62, -0.55, 0.45), 0.5, (0.4, 0, 1), Greenery);
    }

    /// <summary>A round slice along y, rind, pith and grooved segments on both faces.</summary>
    private void Wheel(Shape slit)
    {
        const double Half = 0.08;
        var faces = Above(Half - 0.03) + Below(-Half + 0.03);
        var segments = Cylinder(0.46, 1) - Cylinder(0.06, 1) - slit.Grown(0.03);
        Add(Cylinder(0.6, 2 * Half, 0.04).Carve(slit.Grown(0.02) & faces & Cylinder(0.46, 1) - Cylinder(0.06, 1), 0.03), Zest)
            .Paint(faces & Cylinder(0.54, 1), Pith)
            .Paint(faces & segments, Pulp)
            .Fade(faces & segments & Cylinder(0.34, 1), Pulp.Mixed(Yellow, 0.5).Lighter(0.2), 0.12)
            .Detail(1.3);
    }
}
