namespace Zimbrel.Content.Models;

/// <summary>A one-eyed giant: a single great eye under a heavy brow, tusks, one horn, a fur loincloth and a knobbly club.</summary>
internal sealed class ZevodurCyclopes() : MouldedZevodur("BoxMonsters_v6/Zevodur Cyclopes")
{
    private static readonly Coat Hide = 0x7D8FD6;
    private static readonly Coat Fur = 0xB07A45;

    protected override void Describe()
    {
        // Its level does not stretch it, so it is made at its own height and its eye is round.
        Xyz frame = (1.3, 1.3, 1.1);
        var egg = SmoothLathe((0.5, 0.32), (0.66, 0.6), (0.7, 1.1), (0.62, 1.5), (0.4, 1.8), (0.06, 1.9)).Scaled(1, 1, 0.86).Leaning(0.04, -0.05);
        var brow = Ellipsoid(0.5, 0.14, 0.24).At(0.02, 1.5, 0.42);
        var belly = Ellipsoid(0.5, 0.4, 0.3).At(0.04, 0.74, 0.3);
        var giant = Hatch(frame, egg.Join(brow, 0.1).Join(belly, 0.16), hide: Hide.Satin, limbs: Hide.Darker(0.12), claws: Cream, limb: 0.16);
        Body.Fade(Ellipsoid(0.4, 0.36, 0.3).At(0.04, 0.76, 0.42), Hide.Lighter(0.3), 0.3);
        Eye(Body, Body.Shape.Front(0.02, 1.28), 0.25, Red.Mixed(Orange, 0.3));
        Wear(Body.Shape.Line(0.035, (-0.26, 1.46), (0.02, 1.5), (0.3, 1.44)), Hide.Darker(0.45));
        giant.Maw(y: 0.98, width: 0.62, height: 0.2, teeth: 0);
        foreach (var (x, length) in ((double, double)[])[(0.2, 0.2), (-0.18, 0.15)])
        {
            var root = Body.Shape.Front(x, 0.86).Position;
            Stick(Body, Limb(root - (0, 0, 0.05), root + (0, length, 0.04), 0.06, 0.02), Cream.Satin);
        }

        Wear(Cone((-0.16, 1.76, 0.0), (-0.28, 2.16, 0.08), 0.14, 0.02), Cream.Satin).Fade(Below(1.9), Tan, 0.2);
        Wrap(Band(0.3, 0.64) & Beyond((0, 0.7, 0), (0.25, -1, 0)), Fur.Matt, 0.06).Paint(Patches(0.2, 0.3, seed: 5), Fur.Darker(0.3));
        Wear(Limb((0.52, 0.7, 0.3), (0.58, 0.5, 0.36), 0.07) + Sphere(0.06).At(0.5, 0.74, 0.36), Cream);

        var club = Limb((0, -0.3, 0), (0, 0.7, 0), 0.06, 0.17).Join(Group(4, i => Sphere(0.06).At(0.15, 0.3 + 0.13 * i, 0).Turned(0, 95 * i, 0)), 0.03);
        Add(Held(club), Brown.Matt).Paint(Held(Stripes((0, 1, 0), 0.015, 0.12)), Cocoa.Matt);
    }
}
