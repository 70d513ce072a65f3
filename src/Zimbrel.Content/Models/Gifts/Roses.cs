/*
 * Builds a bouquet from the paper cone and its trimmings up to the blooms, stems, leaves and small
 * white sprigs. Describe holds the layout, and its table of heads is read twice: once to place a
 * Rose at each centre and once to run a stem up to it. Rose and Bow model around their own origin,
 * and Place carries what they add to its position.
 */
namespace Zimbrel.Content.Models;

/// <summary>A bunch of red roses in a paper cone, tied with a bow, with a gift tag hanging from it.</summary>
internal sealed class Roses() : Model("vA/LoveRoses_Bunch")
{
    private static readonly Coat Petal = Red.Mixed(0xB0123A, 0.5).Satin;

    protected override void Describe()
    {
        // The cone leans a little, and the heads crowd to one side, so no two cuts are alike.
        var wrap = Lathe((0.08, 0), (0.22, 0.3), (0.75, 1.7), (0.7, 1.72), (0.15, 0.3), (0.04, 0.02)).Leaning(0.08, 0);
        Add(wrap, Pink.Lighter(0.3).Matt).Paint(Stripes((0, 1, 0), 0.03, 0.35) & Above(0.9), White.Matt);
        // The ribbon must lean as the cone does. At its height the cone is about 0.36 in radius,
        // between the ribbon's 0.33 and 0.4, so the ring grips the paper.
        Add(Lathe((0.33, 0.6), (0.4, 0.62), (0.4, 0.72), (0.33, 0.74)).Leaning(0.08, 0), Red.Satin);
        Place(bow => bow.At(0.05, 0.67, 0.42), Bow);
        Add(Tube(0.012, (0.16, 0.62, 0.42), (0.34, 0.42, 0.42)), Red.Darker(0.2));
        // The tag and its heart repeat one centre, just below the end of the string, so the three
        // move together.
        Add(Box(0.2, 0.13, 0.02, 0.01).Turned(0, 0, -12).At(0.37, 0.35, 0.43), Cream.Matt)
            .Paint(Extrude(0.1, 0, Heart(0.045)).At(0.37, 0.35, 0.43), Red);

        (double X, double Y, double Z, double R)[] heads =
        [
            (0.0, 2.05, 0.0, 0.26), (0.36, 1.95, 0.15, 0.24), (-0.32, 1.9, 0.2, 0.23), (0.2, 1.88, -0.32, 0.22), (-0.25, 1.85, -0.3, 0.22),
            (0.12, 2.25, 0.25, 0.21), (0.52, 1.75, -0.1, 0.2),
        ];
        foreach (var (x, y, z, r) in heads)
        {
            Xyz at = (x, y, z);
            // Each bloom faces away from a point at height 1.2 inside the cone. The middle head
            // looks straight up, while the one at (0.52, 1.75, -0.1) tips about 44 degrees
            // outwards.
            Place(rose => rose.Aimed(Vector3.Normalize(at - (0, 1.2, 0))).At(at), () => Rose(r));
        }
        // A stem stops 0.6 of the radius below the head's centre, the depth at which Rose puts its
        // green base.
        Add(Group(heads.Select(h => Limb((h.X * 0.3, 1.0, h.Z * 0.3), (h.X, h.Y - h.R * 0.6, h.Z), 0.03))), Forest.Matt);
        foreach (var (x, z, turn) in new[] { (-0.55, 0.1, 30.0), (0.4, 0.45, -40.0), (-0.1, -0.55, 160.0), (0.62, -0.35, -100.0) })
            Add(Ellipsoid(0.22, 0.04, 0.11).Turned(0, turn, -25).At(x, 1.7, z), Green.Satin).Paint(Box(0.4, 0.1, 0.012).Turned(0, turn, -25).At(x, 1.7, z), Green.Lighter(0.3));
        foreach (var (x, y, z) in new[] { (-0.5, 1.95, -0.05), (0.3, 2.2, -0.1), (-0.1, 2.05, 0.42), (0.6, 1.98, 0.2), (-0.35, 2.15, -0.35) })
        {
            Add(Limb((x * 0.4, 1.3, z * 0.4), (x, y, z), 0.015), Forest.Matt);
            Add(Sphere(0.05).At(x, y, z) + Sphere(0.04).At(x + 0.06, y + 0.04, z) + Sphere(0.04).At(x - 0.04, y + 0.05, z + 0.04), White).Detail(0.6);
        }
    }

    private void Rose(double radius)
    {
        var cup = Ellipsoid(radius * 0.85, radius * 0.75, radius * 0.85);
        // The 1.2566 is 72 degrees in radians, a fifth of a turn. It must agree with the 72 and
        // the count of 5, or the petals no longer face outwards from where they stand.
        var petals = Group(5, i => Ellipsoid(radius * 0.6, radius * 0.55, radius * 0.22).Turned(-28, 72 * i, 0).At(radius * 0.72 * Math.Sin(i * 1.2566), radius * 0.1, radius * 0.72 * Math.Cos(i * 1.2566)));
        // The spiral makes about 2.7 turns in 18 steps, widening from 0.08 to 0.8 of the radius
        // while it sinks from 0.78 to about 0.56. Carving it leaves the dark groove between the
        // petals.
        var swirl = Tube(radius * 0.06, [.. Enumerable.Range(0, 19).Select(i =>
        {
            var (sin, cos) = Math.SinCos(i * 0.95);
            var r = radius * (0.08 + 0.04 * i);
            return (Xyz)(r * sin, radius * (0.78 - 0.012 * i), r * cos);
        })]);
        Add(Blend(0.03, cup, petals), Petal).Carve(swirl, 0.015, lining: Petal.Darker(0.45));
        Add(Ellipsoid(radius * 0.55, radius * 0.3, radius * 0.55).At(0, -radius * 0.6, 0), Green.Darker(0.1).Matt);
    }

    private void Bow()
    {
        Add(Ellipsoid(0.16, 0.09, 0.05).Turned(0, 0, 20).At(0.14, 0.03, 0) + Ellipsoid(0.16, 0.09, 0.05).Turned(0, 0, -20).At(-0.14, 0.03, 0) + Sphere(0.06), Red.Satin);
        Add(Limb((0.03, -0.02, 0.01), (0.1, -0.22, 0.03), 0.03, 0.02) + Limb((-0.03, -0.02, 0.01), (-0.08, -0.25, 0.03), 0.03, 0.02), Red.Satin);
    }

    /// <summary>
    /// The outline starts at the notch and stops one step short of a full turn, so the first point
    /// is not repeated. With 24 steps, step 6 falls on the widest place, x = size, and step 12 on
    /// the point, y = -1.0625 * size.
    /// </summary>
    private static (double X, double Y)[] Heart(double size) =>
        [.. Enumerable.Range(0, 24).Select(i =>
        {
            var t = i * Math.PI * 2 / 24;
            return (size * Math.Pow(Math.Sin(t), 3), size * (0.8125 * Math.Cos(t) - 0.3125 * Math.Cos(2 * t) - 0.125 * Math.Cos(3 * t) - 0.0625 * Math.Cos(4 * t)));
        })];
}
