/*
 * Builds the bear, then stacks a beehive on a rocking bone on its lid. Describe shapes the body
 * first, because the honey, face and tail are placed by its surface. Two local rules do the
 * placing afterwards: Askew gives the hive's pieces one common tilt and bone, and Bee takes a
 * placing function so that the same insect can ride the hive or stay with the head.
 */
namespace Zimbrel.Content.Models;

/// <summary>A bear who has put on the beehive, bees and all.</summary>
internal sealed class ZevodurBeary() : ShapedZevodur("BoxMonsters2/Zevodur Beary")
{
    protected override void Describe()
    {
        var honey = Gold.Mixed(Orange, 0.25).Glossy;
        var bear = Hatch(Usual, hide: Brown.Matt, limbs: Brown.Darker(0.2).Matt, claws: Cream, limb: 0.165, corner: 0.24);
        Mold(Ellipsoid(0.88, 0.58, 0.68).At(0, 0.86, 0), 0.1);
        Body.Paint(Ellipsoid(0.44, 0.36, 0.3).At(0, 0.66, 0.6), Sand.Matt);
        // Each drop is an angle round the body and a length: (-44, 0.3) runs from y = 1.34 down to
        // 1.04. The cylinder then limits the honey to x between -0.97 and 0.47, leaving one side
        // of the lid bare.
        Wrap(Dripping(1.34, (-44, 0.3), (-75, 0.12), (-130, 0.4), (175, 0.2), (-158, 0.1)) & Cylinder(0.72, 3).At(-0.25, 1, -0.08), honey, 0.04);
        Stare(0.28, 1.08, 0.135, Cocoa);
        Brows(Body, 0.28, 1.25, 0.24, Cocoa, frown: -0.3);
        bear.Maw(y: 0.76, width: 0.54, height: 0.25, teeth: 2);
        Muzzle(0.84, 0.58, Cream.Matt, nose: Ink);
        Ear(0.23, 0.2, Brown.Matt, Sand, ear => ear.At(0.6, 1.46, 0.16)).Mirrored();
        Add(Sphere(0.19).At(0, 0.62, -0.63).On(Tail(0.62)), Brown.Lighter(0.15).Matt);

        var hive = Wobbly("Hive", (0, 1.41, 0));
        // Radii from the bottom up. Coils are 0.2 high but only 0.16 apart, so neighbours overlap
        // by 0.04 and no gap shows; odd ones get a little more orange.
        double[] coils = [0.4, 0.42, 0.37, 0.28, 0.16];
        foreach (var (i, radius) in coils.Index())
            Add(Askew(Cylinder(radius, 0.2, 0.1).At(0, 0.08 + 0.16 * i, 0)), Yellow.Mixed(Orange, i % 2 * 0.2).Matt).Detail(0.7);
        Add(Askew(Ellipsoid(0.13, 0.12, 0.07).At(0, 0.22, 0.38)), Cocoa.Darker().Matt);
        Bee(shape => Askew(shape.Turned(0, 20, 0).Turned(0, 0, -15).At(0.07, 0.91, 0)));
        Bee(shape => shape.Turned(-70, 0, 20).At(0.32, 1.05, -0.64).On(bear.Head));

        Add(Held(Limb((0, -0.22, 0), (0, 0.45, 0), 0.045)), Sand);
        Add(Held(Blend(0.01, 3, i => Cylinder(i == 1 ? 0.16 : 0.13, 0.09, 0.04).At(0, 0.45 + 0.09 * i, 0))), honey);

        // Set back off the middle, so that a wrong turn of the slices through it shows.
        Shape Askew(Shape shape) => shape.Turned(-4, 0, -10).At(-0.06, 1.4, -0.2).On(hive);
    }

    private void Bee(Func<Shape, Shape> place)
    {
        // Markings go through the same place function as the body, otherwise they would stay at
        // the origin and miss it. Behind(0.06) keeps the stripes off the face.
        Add(place(Ellipsoid(0.13, 0.12, 0.19)), Yellow.Satin).Paint(place(Stripes((0, 0, 1), 0.055, 0.13) & Behind(0.06)), Ink)
            .Paint(place(Sphere(0.03).At(0.06, 0.04, 0.155).Mirrored()), Ink.Glossy);
        Add(place(Ellipsoid(0.12, 0.04, 0.08).Turned(0, 15, 45).At(0.11, 0.17, -0.02).Mirrored()), White.Glossy);
    }
}
