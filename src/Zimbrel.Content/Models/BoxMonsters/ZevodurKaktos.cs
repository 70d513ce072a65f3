/*
 * Joins the main pad and the smaller pads into a single body before Hatch, so that later paint,
 * scattered spines and surface probes reach the small pads too. Spines, fruit and the flower are
 * then placed on spots found on Body.Shape. Two local functions serve this: PadAt makes the pads
 * before Hatch, and Rim finds points on their edges afterwards.
 */
namespace Zimbrel.Content.Models;

/// <summary>A prickly pear: one broad pad for a body, more pads sprouting from it, and ripe red fruit along their rims.</summary>
internal sealed class ZevodurKaktos() : MouldedZevodur("BoxMonsters3/Zevodur Kaktos")
{
    private static readonly Coat Pad = 0x79A95B;
    private static readonly Coat Fruit = 0xC7284F;

    protected override void Describe()
    {
        Xyz frame = (1.3, 1.0, 0.8);
        var pad = Ellipsoid(0.74, 0.66, 0.32).At(0, 0.9, -0.02).Join(Ellipsoid(0.46, 0.4, 0.22).At(0.12, 0.74, 0.14), 0.12);
        var pads = Blend(
            0.05,
            PadAt((0.3, 1.72, -0.02), 0.36, 0.44, -24),
            PadAt((-0.36, 1.62, 0.02), 0.3, 0.36, 34),
            PadAt((0.56, 2.22, -0.04), 0.22, 0.27, -48),
            PadAt((-0.66, 0.52, 0.16), 0.22, 0.27, 58).Turned(0, -30, 0, (-0.66, 0.52, 0.16)),
            PadAt((0.52, 1.26, -0.3), 0.2, 0.25, -50).Turned(0, 50, 0, (0.52, 1.26, -0.3)));
        var kaktos = Hatch(frame, pad.Join(pads, 0.07), hide: Pad.Satin, limbs: Pad.Darker(0.12), limb: 0.14);
        Body.Fade(Below(0.5), Pad.Darker(0.15), 0.4).Fade(Ellipsoid(0.5, 0.4, 0.2).At(0.2, 1.0, 0.3), Pad.Lighter(0.12), 0.3);
        Tips(Pad.Darker(0.3));
        Stare(0.27, 1.1, 0.15, Orange, lids: Pad.Darker(0.35), open: 0.5, frown: 0.2);
        kaktos.Maw(y: 0.84, width: 0.56, height: 0.2, teeth: 2);

        // The ellipsoid cut from the front region keeps spines off the eyes and mouth. The back is
        // scattered separately, with fewer spines and its own seed.
        var areoles = Body.Shape.Scatter(34, InFrontOf(-0.1) - Ellipsoid(0.62, 0.42, 1).At(0, 0.98, 0)).Concat(Body.Shape.Scatter(14, Behind(-0.12), seed: 2));
        var spine = Sphere(0.035).Join(Limb((0, 0, 0), (0.03, 0.13, 0), 0.02, 0.006) + Limb((0, 0, 0), (-0.05, 0.1, 0), 0.018, 0.005), 0.01);
        Wear(Group(areoles.Select(spot => spine.StandingOn(spot))), Cream);

        // Each fruit is raised by 0.08 * size while its half height is 0.14 * size, so it stays
        // sunk by 0.06 * size: at size 0.8 that is 0.048. The number paired with each spot is this
        // size.
        foreach (var (spot, size) in new[] { (Rim(0.3, 2.12), 1.0), (Rim(0.04, 1.98), 0.85), (Rim(-0.48, 1.93), 0.9), (Rim(0.72, 2.45), 0.8) })
            Wear(Ellipsoid(0.1, 0.14, 0.1).Join(Cylinder(0.06, 0.04, 0.02).At(0, 0.14, 0), 0.02).Scaled(size).StandingOn(spot.Raised(0.08 * size)), Fruit.Satin)
                .Paint(Above(spot.Position.Y + 0.19 * size), Fruit.Darker(0.4));
        // One petal is pushed 0.13 off the axis and tilted first, so that repeating it seven times
        // around that axis gives an open ring.
        var bloom = Ellipsoid(0.14, 0.04, 0.08).At(0.13, 0, 0).Turned(0, 0, 18).Around(7);
        // Petals and centre share this one spot, raised by different amounts so that the centre
        // shows above the ring.
        var flower = Rim(-0.3, 1.99);
        Wear(bloom.StandingOn(flower.Raised(0.03)), Yellow.Satin);
        Wear(Sphere(0.07).StandingOn(flower.Raised(0.05)), Orange);

        // The sign of the tilt also picks the turn about y, so a pad leaning the other way faces
        // the other way: -24 gives -8 degrees and 34 gives 8.
        Shape PadAt(Xyz at, double width, double height, double tilt) => Ellipsoid(width, height, 0.16).Turned(0, 8 * Math.Sign(tilt), tilt).At(at);
        // Shoots a ray straight down from one unit above the given height, in the plane z = 0, and
        // takes the surface it meets. The y is therefore a rough guide, but the start must lie
        // above the wanted pad and below nothing that would be hit first.
        Spot Rim(double x, double y) => Body.Shape.Hit((x, y + 1, 0), (0, -1, 0));

        // A pad it has shed lies propped against one foot, fruit and all.
        Add(Ellipsoid(0.3, 0.38, 0.1).Turned(-60, 30, 0).At(-0.7, 0.22, 0.35).On(Root), Green.Mixed(Lime, 0.2).Satin);
        Add(Ellipsoid(0.11, 0.14, 0.11).At(-0.72, 0.48, 0.55).On(Root), Red.Mixed(Pink, 0.3).Satin);
    }
}
