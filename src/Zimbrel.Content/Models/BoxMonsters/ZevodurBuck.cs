/*
 * Builds the stag in Describe and leaves the bird to Robin. Hatch comes first with the tapered
 * face, since the eyes, muzzle and spots are placed on its surface. Scarf, antlers and robin are
 * then worn on the box at fixed coordinates, which means that they don't follow by themselves when
 * the face or each other are reshaped.
 */
namespace Zimbrel.Content.Models;

/// <summary>A toothy stag in a scarf, with a robin lodging in his antlers.</summary>
internal sealed class ZevodurBuck() : MouldedZevodur("BoxMonsters1/Zevodur Buck")
{
    protected override void Describe()
    {
        Coat fur = 0xD58A42;
        // A deer's face: broad across the brow, narrowing to the muzzle.
        Xyz frame = (1.34, 1.05, 1.1);
        var face = Box(1.02, 1.05, 1.04, 0.22).Tapered(1.38, 1.06).At(Middle(frame)).Join(Ellipsoid(0.34, 0.22, 0.3).At(0.08, 0.62, -0.42), 0.14);
        Hatch(frame, face, hide: fur, limbs: fur.Darker(0.12));
        Tips(Cocoa.Satin);
        Body.Paint(Ellipsoid(0.36, 0.36, 0.3).At(0.24, 0.92, 0.55).Mirrored(0.1), Cream);
        Dapple(26, 0.075, Cream);
        Stare(0.29, 1.1, 0.15, Brown);
        Brows(Body, 0.3, 1.3, 0.26, Cocoa, frown: -0.25);
        Muzzle(0.84, 0.62, White, nose: Cocoa);
        // Each tooth spans x = 0.005 to 0.115, so mirroring leaves a slit of 0.01 between the
        // pair.
        Wear(Box(0.11, 0.17, 0.05, 0.022).At(0.06, 0.68, 0.66), White.Glossy).Mirrored();
        Ear(0.27, 0.13, fur, Blush, ear => ear.Turned(0, 0, 22).At(0.82, 1.33, 0.12)).Mirrored();

        var stripes = Stripes((1, 0, 0.7), 0.1, 0.3);
        Wrap(Band(0.42, 0.6), Green.Matt, 0.06).Paint(stripes, White.Matt);
        var looseEnd = Box(0.2, 0.3, 0.08, 0.035).Turned(-20, 0, -14).At(-0.47, 0.35, 0.69);
        // The band colours only the loose end, as the knot reaches no lower than y = 0.41.
        Wear(Ellipsoid(0.14, 0.11, 0.1).At(-0.42, 0.52, 0.63).Join(looseEnd, 0.03), Green.Matt).Paint(Band(0.27, 0.33), White.Matt);
        Add(Limb((0, 0.78, -0.6), (0, 1.02, -0.8), 0.17, 0.07).On(Tail(0.72)), fur).Paint(Beyond((0, 0.8, -0.64), (0, -1, -1)), White);

        // The first tube is the main beam and the others are tines that begin on its line; the
        // last starts exactly at the beam's third point. Move the beam and their roots must move
        // too, or the tines float.
        var antler = Blend(
            0.04,
            Tube(((0.3, 1.36, 0.08), 0.1), ((0.46, 1.62, 0), 0.085), ((0.74, 1.86, -0.08), 0.075), ((0.76, 2.26, -0.12), 0.04)),
            Tube(((0.42, 1.56, 0.02), 0.07), ((0.3, 1.7, 0.22), 0.06), ((0.28, 1.86, 0.3), 0.04)),
            Tube(((0.6, 1.75, -0.04), 0.07), ((0.46, 1.94, -0.08), 0.06), ((0.4, 2.12, -0.1), 0.04)),
            Tube(((0.74, 1.86, -0.08), 0.065), ((0.95, 1.93, 0.04), 0.055), ((1.02, 2.08, 0.1), 0.04)));
        Wear(antler, Cream).Fade(Below(1.6), Tan, 0.4).Mirrored();
        Wear(Blend(0.04, 3, i => Limb((0, 1.38, 0.32), (0.13 * i - 0.13, 1.54 - 0.03 * i, 0.42), 0.09, 0.035)), Brown);
        // The bird's underside, at y = 2.09, just overlaps the mirrored tine that ends at (-0.4,
        // 2.12, -0.1). A change to that tine needs a new perch here.
        Robin((-0.4, 2.22, -0.1));
    }

    private void Robin(Xyz at)
    {
        // The bird is modelled about the origin and then moved to the given point, its body's
        // centre. Later lookups use robin.Shape because this shape stays at the origin.
        var shape = Blend(0.06, Ellipsoid(0.16, 0.13, 0.18), Sphere(0.115).At(0, 0.13, 0.07), Limb((0, 0, -0.1), (0, 0.1, -0.3), 0.07, 0.04));
        var robin = Wear(shape.At(at), Blue).Paint(Sphere(0.16).At(at + (0, -0.02, 0.16)), Red);
        Wear(Limb(at + (0, 0.12, 0.17), at + (0, 0.11, 0.26), 0.04, 0.015), Yellow);
        foreach (var x in (double[])[0.06, -0.06])
            Button(robin, robin.Shape.Front(at.X + x, at.Y + 0.17), 0.026, Ink.Glossy);
    }
}
