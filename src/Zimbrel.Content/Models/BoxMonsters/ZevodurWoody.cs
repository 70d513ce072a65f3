/*
 * Blends trunk, burl, roots and a branch stub into one shape for Hatch, then paints it in layers.
 * The cut wood on top is painted after the bark stripes so that it covers them. The fungi are
 * placed by casting rays at the finished body, so Hatch has to come first.
 */
namespace Zimbrel.Content.Models;

/// <summary>An old tree stump on its roots, its rings showing on top, a sprout growing from it and shelf fungus on one flank.</summary>
internal sealed class ZevodurWoody() : MouldedZevodur("BoxMonsters3/Zevodur Woody")
{
    private static readonly Coat Bark = 0x7A4A2A;
    private static readonly Coat Heart = 0xE8C48C;

    protected override void Describe()
    {
        Xyz frame = (1.36, 1.0, 1.1);
        var burl = Ellipsoid(0.26, 0.3, 0.24).At(-0.4, 0.6, 0.4);
        var trunk = Lathe((0.6, 0.36), (0.55, 1.42)).Grown(0.04).Scaled(1, 1, 0.9).Leaning(-0.08, 0.05).Join(burl, 0.14);
        // Starting at 40 degrees puts roots at 40, 112, 184, 256 and 328, which leaves the front
        // clear for the face.
        var roots = Group(5, i => Tube(((0, 0.62, 0.5), 0.2), ((0, 0.36, 0.74), 0.13), ((0, 0.26, 0.88), 0.06)).Turned(0, 72 * i + 40, 0));
        var stub = Limb((-0.55, 1.1, 0.05), (-0.9, 1.3, 0.12), 0.14, 0.1);
        var woody = Hatch(frame, trunk.Join(roots, 0.1).Join(stub, 0.06), hide: Bark.Matt, limbs: Bark.Darker(0.15).Matt, claws: Bark.Lighter(0.2), limb: 0.15);
        Body.Paint(Stripes((1, 0, 0.35), 0.05, 0.16) + Stripes((1, 0, -0.35), 0.04, 0.22), Bark.Darker(0.3));
        // The trunk's profile ends at 1.42 and grows by 0.04, so a cut at 1.44 catches just the
        // top.
        Body.Paint(Above(1.44), Heart.Matt).Paint(Group(3, i => Cylinder(0.16 + 0.16 * i, 4, 0).Shell(0.025)) & Above(1.44), Tan.Matt);
        Body.Paint(Ellipsoid(0.1, 0.1, 0.4).At(-0.9, 1.3, 0.12).Turned(0, 0, 33, (-0.9, 1.3, 0.12)) & Outboard(0.85), Heart.Matt);
        Body.Paint(Ellipsoid(0.45, 0.36, 0.3).At(0, 0.98, 0.6), Bark.Lighter(0.2));
        Stare(0.26, 1.1, 0.15, Green, lids: Bark.Darker(0.25), open: 0.4, frown: -0.1);
        woody.Maw(y: 0.84, width: 0.44, height: 0.18, teeth: 2);

        foreach (var (y, size) in ((double, double)[])[(0.62, 1), (0.82, 0.8), (0.98, 0.6)])
        {
            // The ray comes in from x = 2 and stops at the right flank, wherever the trunk's
            // surface lies.
            var at = Body.Shape.Hit((2, y, -0.32 + 0.1 * size), (-1, 0, 0));
            Wear(Ellipsoid(0.26, 0.06, 0.2).Scaled(size).Within(Beyond((0, 0, 0), (1, 0, 0)), 0.02).At(at.Position + (0.02, 0, 0)), Orange.Satin)
                .Paint(Below(y - 0.02), Cream.Matt);
        }

        var sprout = Tube(((0.22, 1.42, -0.08), 0.07), ((0.26, 1.7, -0.04), 0.05), ((0.36, 1.96, 0.02), 0.035));
        Wear(sprout, Lime.Darker(0.2));
        // A leaf is moved out by 0.18 before it turns, so it swings about its inner end; a turn of
        // 30 becomes 90 degrees.
        foreach (var (at, turn) in new[] { ((0.36, 1.98, 0.02), 30.0), ((0.26, 1.76, -0.04), -40.0), ((0.34, 2.1, 0.02), -10.0) })
            Wear(Ellipsoid(0.2, 0.04, 0.1).At(0.18, 0, 0).Turned(0, 0, 20).Turned(0, turn * 3, 0).At(at), Lime.Satin);
    }
}
