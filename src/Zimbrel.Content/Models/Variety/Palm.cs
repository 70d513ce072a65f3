/*
 * Builds the palm as a sandbank, a ringed trunk, fronds, nuts and beach props. Describe runs the
 * build, calling Frond once per leaf and handing CrabOnTheSand and Bucket, each drawn around its
 * own origin, to Place. Crown ties the tree together: the trunk's spine ends there and each rib
 * starts there. Along and Heading turn a share of a polyline into a point and a direction, both by
 * way of Span.
 */
namespace Zimbrel.Content.Models;

/// <summary>A coconut palm arching over its own little sandbank, with a crab at its foot and a bucket left behind.</summary>
internal sealed class Palm() : Model("vA/TreePalm_Tree")
{
    private const int Fronds = 7;
    private const int Rings = 9;

    private static readonly Xyz Crown = (0.62, 3.05, 0.05);

    protected override void Describe()
    {
        var bank = Ellipsoid(1.05, 0.3, 0.8).Join(Ellipsoid(0.5, 0.22, 0.45).At(-0.7, 0, 0.35), 0.25).Within(Above(-0.05), 0.05);
        Add(bank, Sand.Matt).Paint(Below(0.04).Rough(0.03, 0.12), Sky.Mixed(Teal, 0.4).Matt).Paint(Band(0.04, 0.08).Rough(0.02, 0.1), White.Matt);

        // The trunk bows out to -x and then arches back, so that the crown sits over the sea on the other side.
        Xyz[] spine = [(-0.2, 0.2, 0), (-0.42, 1, 0.06), (-0.3, 1.9, 0.12), (0.2, 2.6, 0.08), Crown];
        var trunk = Tube([.. spine.Select((point, i) => (point, 0.22 - 0.025 * i))]);
        // Taking the middle of each ninth (shares 0.056 to 0.944) keeps the rings off the ends of
        // the spine. Their radii shrink with the trunk's, which go from 0.22 to 0.12, so a ring
        // stands out by roughly 0.016 at either end.
        var scales = Group(Rings, i =>
        {
            var at = Along(spine, (i + 0.5) / Rings);
            return Cylinder(0.23 - 0.011 * i, 0.06, 0.02).Aimed(Heading(spine, (i + 0.5) / Rings)).At(at);
        });
        Add(Blend(0.02, trunk, scales), Tan.Mixed(Brown, 0.35).Matt).Paint(Group(Rings, i => Band(0.2 + i * 0.32, 0.24 + i * 0.32)), Brown.Matt);

        for (var i = 0; i < Fronds; i++)
            Frond(i * 360.0 / Fronds + 12, i % 2 == 0 ? 1.25 : 1.0, i);

        // x is written as a position, y and z as offsets from the crown; taking off 0.62, the
        // crown's own x, makes it an offset too.
        foreach (var (x, y, z) in new[] { (0.55, -0.2, 0.17), (0.75, -0.18, 0.08), (0.6, -0.24, -0.1) })
            Add(Sphere(0.14).At(Crown + (x - 0.62, y, z)), Brown.Mixed(Cocoa, 0.4).Satin);

        Place(crab => crab.Turned(0, -25, 0).At(0.55, 0.22, 0.45), CrabOnTheSand);
        Place(bucket => bucket.Turned(0, 0, 12).At(-0.7, 0.15, 0.45), Bucket);
        Add(Extrude(0.05, 0.015, StarCorners(5, 0.16, 0.07)).Turned(90, 0, 0).StandingOn(bank.Top(-0.45, -0.4)), Orange).Detail(0.6);
    }

    private void Frond(double round, double length, int seed)
    {
        var (sin, cos) = Math.SinCos(round * Math.PI / 180);
        Xyz outward = (cos, 0, sin);
        // Length stretches the rib outward but not in height: both sizes end 0.4 below the crown,
        // 1.56 or 1.25 out.
        Xyz[] rib = [Crown, Crown + outward * 0.45 * length + (0, 0.22, 0), Crown + outward * 0.95 * length + (0, 0.05, 0), Crown + outward * 1.25 * length + (0, -0.4, 0)];
        var green = seed % 3 == 0 ? Green : Green.Mixed(Forest, 0.35);
        Add(Tube(0.04, rib), green.Lighter(0.25).Satin);

        // Leaflets that touch neither each other nor the rib stay exact however thin, so each side is a part of its own.
        foreach (var side in (int[])[1, -1])
        {
            Add(Group(11, i =>
            {
                var t = (i + 1) / 12.0;
                var (at, ahead) = (Along(rib, t), Heading(rib, t));
                // This needs a rib that never runs straight up, where the cross product would be
                // zero and have no direction.
                Xyz across = Vector3.Normalize(Vector3.Cross(ahead, Vector3.UnitY)) * side;
                // Widest, about 0.4, near t = 0.45. At t = 11/12 the product is 1.008, past which
                // the sine would turn negative; capped at 1, it leaves the width at 0.06.
                var width = 0.06 + 0.34 * Math.Sin(Math.PI * Math.Min(1, t * 1.1));
                Xyz droop = (0, -0.55 * width, 0);
                var root = at + across * 0.03;
                return Sheet(0.04, root, root + ahead * 0.07, root + ahead * 0.1 + across * width + droop, root + across * width * 0.9 + droop);
            }), green.Satin);
        }
    }

    /// <summary>The point a share of the way along a polyline.</summary>
    private static Xyz Along(Xyz[] points, double share)
    {
        var (span, t) = Span(points, share);
        return points[span].Toward(points[span + 1], t);
    }

    /// <summary>
    /// The unit direction of the segment under that share: constant along a segment, jumping at
    /// each corner. Neighbouring points must differ.
    /// </summary>
    private static Xyz Heading(Xyz[] points, double share)
    {
        var (span, _) = Span(points, share);
        return Vector3.Normalize(points[span + 1] - points[span]);
    }

    private static (int Span, double T) Span(Xyz[] points, double share)
    {
        // Segments count equally whatever their length: of five points, share 0.5 falls on the
        // third.
        var scaled = Math.Clamp(share, 0, 1) * (points.Length - 1);
        // With five points, share 1 scales to 4; capping the span at 3 gives t = 1 and keeps span
        // + 1 inside the array. It takes at least two points.
        var span = Math.Min((int)scaled, points.Length - 2);
        return (span, scaled - span);
    }

    private void CrabOnTheSand()
    {
        var shell = Ellipsoid(0.17, 0.08, 0.13);
        var crab = Add(shell, Red.Satin);
        Add(Limb((0.14, 0, 0.06), (0.28, 0.08, 0.16), 0.035) + Ellipsoid(0.07, 0.045, 0.05).Turned(0, -30, 0).At(0.3, 0.1, 0.19), Red.Satin).Mirrored();
        Add(Group(3, i => Tube(0.02, (0.12, -0.02, -0.06 + 0.05 * i), (0.24, -0.02, -0.08 + 0.06 * i), (0.28, -0.08, -0.09 + 0.06 * i))), Red.Darker(0.15)).Mirrored();
        Add(Limb((0.05, 0.05, 0.08), (0.06, 0.15, 0.1), 0.018), Red.Darker(0.15)).Mirrored();
        Add(Sphere(0.04).At(0.06, 0.17, 0.1), White.Glossy).Paint(Sphere(0.024).At(0.065, 0.175, 0.135), Ink).Detail(0.6).Mirrored();
        Smile(crab, 0.02, 0.1);
    }

    private void Bucket()
    {
        // The inner profile starts at 0.03 to leave a floor, and runs past the 0.26 rim so that
        // the cut opens the top.
        var pail = Lathe((0, 0), (0.14, 0), (0.18, 0.26), (0, 0.26)).Carve(Lathe((0, 0.03), (0.12, 0.03), (0.155, 0.3), (0, 0.3)));
        Add(pail, Blue.Glossy).Paint(Band(0.22, 0.26), Yellow.Glossy);
        Add(Tube(0.015, (0.17, 0.24, 0), (0.1, 0.4, 0), (-0.1, 0.4, 0), (-0.17, 0.24, 0)), Yellow);
        Add(Lathe((0, 0.03), (0.125, 0.03), (0.14, 0.2), (0, 0.23)), Sand.Matt);
    }
}
