/*
 * Builds the professor from a hatched body with a brow and a belly moulded on, then dresses him
 * from the face down and ends with the books. The moulding has to come before whatever is seated
 * by asking Body.Shape for a point on its surface, such as the glasses, buttons and bow tie.
 * Pieces of the pile share one wobbling bone, while the open book goes through Held into the fist.
 * Spectacles and Book work out their own proportions from the few sizes they are given.
 */
namespace Zimbrel.Content.Models;

/// <summary>An egg-headed professor in a waistcoat, his glasses on his nose, a pile of books on his head and one open in his fist.</summary>
internal sealed class ZevodurPi() : ShapedZevodur("BoxMonsters2/Zevodur Pi")
{
    protected override void Describe()
    {
        var sage = Hatch((1.26, 1.0, 1.06), hide: Purple.Satin, limbs: Purple.Darker(0.2), claws: Cream, limb: 0.135);
        Brandish();
        Mold(Ellipsoid(0.6, 0.42, 0.5).At(0, 1.3, -0.02), 0.16);
        Mold(Ellipsoid(0.5, 0.32, 0.26).At(0, 0.6, 0.36), 0.14);
        Stare(0.25, 1.06, 0.14, Teal);
        // The centre must match the one given to Stare, and the radius of 0.19 leaves room round
        // the 0.14 eyes.
        Spectacles(0.25, 1.06, 0.19);
        sage.Maw(y: 0.78, width: 0.44, height: 0.16, teeth: 2);
        Wear(Tube(((0.05, 0.85, 0.56), 0.06), ((0.2, 0.82, 0.57), 0.075), ((0.36, 0.8, 0.55), 0.05), ((0.46, 0.86, 0.52), 0.02)), White.Matt).Mirrored();
        // Three tufts fan down and back from one root, their tips at heights 1.34, 1.22 and 1.1.
        Wear(Blend(0.03, 3, i => Limb((0.56, 1.2, -0.1), (0.8, 1.34 - 0.12 * i, -0.05 - 0.1 * i), 0.12, 0.05)), White.Matt).Mirrored();

        // A waistcoat over a white shirt front and a red bow tie.
        Body.Paint(Below(0.62), Navy.Matt).Paint(Extrude(0.6, 0, (-0.3, 0.62), (0.3, 0.62), (0, 0.3)).At(0, 0, 0.6), White);
        foreach (var y in (double[])[0.5, 0.4])
            Button(Body, Body.Shape.Front(0.12, y), 0.03, Gold);
        var knot = Body.Shape.Front(0, 0.6).Position + (0, 0, 0.02);
        Wear((Limb((0.03, 0, 0), (0.2, 0, 0), 0.035, 0.085).Mirrored() + Sphere(0.06)).At(knot), Red.Satin);

        var letter = Tube(0.055, (0.32, 1.08, 0), (0.2, 1.16, 0), (-0.3, 1.16, 0)) + Tube(0.055, (0.12, 1.16, 0), (0.13, 0.9, 0), (0.2, 0.72, 0))
            + Tube(0.055, (-0.12, 1.16, 0), (-0.12, 0.82, 0), (-0.18, 0.73, 0), (-0.28, 0.76, 0));
        // The letter is drawn as seen from the front, so it is mirrored to read the right way
        // round on the back.
        Wear(letter.Flipped().At(0, 0, -0.54), Yellow.Satin);

        var pile = Wobbly("Books", (0, 1.68, 0));
        Book(pile, (0, 1.76, 0), 0.9, turn: 12, Red);
        // The centres lie 0.19 apart, about twice the 0.096 radius of a spine, so the upper book
        // rests on the lower.
        Book(pile, (0.06, 1.95, -0.02), 0.76, turn: 160, Teal);
        Add(Cylinder(0.22, 0.2, 0.03).At(0, 2.12, 0).On(pile), Navy);
        Add(Prism(4, (0, -0.03, 0), (0, 0.03, 0), 0.52, 0.52).Turned(0, -10, 0).Turned(8, 0, 8).At(0, 2.24, 0).On(pile), Navy);
        var cord = Tube(0.025, (0, 2.29, 0), (-0.25, 2.24, 0.2), (-0.34, 2.17, 0.28), (-0.35, 2.07, 0.29));
        Add((cord + Limb((-0.35, 2.08, 0.29), (-0.35, 1.98, 0.29), 0.035, 0.06)).On(pile), Yellow);

        // The open book he reads from, its pages fanned in a V.
        var cover = Sheet(0.03, (0, 0, 0), (0.3, 0, 0.08), (0.3, 0.4, 0.08), (0, 0.4, 0));
        Add(Held((cover + cover.Flipped()).At(0, 0.2, -0.04)), Orange.Satin);
        var pages = Sheet(0.05, (0, 0.02, 0.02), (0.27, 0.02, 0.09), (0.27, 0.38, 0.09), (0, 0.38, 0.02));
        // The mask is held like the pages, so the lines of print follow them. The band keeps a
        // margin inside the pages' span of 0.22 to 0.58, and the last term leaves the gutter bare.
        Add(Held((pages + pages.Flipped()).At(0, 0.2, -0.01)), Cream.Matt).Paint(Held(Stripes((0, 1, 0), 0.012, 0.05) & Band(0.3, 0.52) & Outboard(0.04)), Grey);
    }

    /// <summary>Round glasses whose rims, bridge and sides all rest on the face.</summary>
    private void Spectacles(double x, double y, double radius)
    {
        var seat = Body.Shape.Front(x, y).Position;
        // The ring lies flat until it is turned to face forward; only then does the scaling squash
        // its height and not its depth.
        var rim = Ring(radius, 0.028).Turned(90, 0, 0).Scaled(1, 0.78, 1).At(seat + (0, 0, 0.035));
        // The bridge already reaches from rim to rim, so it is worn without mirroring, unlike the
        // rim and temple.
        var bridge = Tube(0.025, seat + (-radius, 0.03, 0.03), Body.Shape.Front(0, y + 0.05).Position + (0, 0, 0.03), seat.Mirrored + (radius, 0.03, 0.03));
        var side = Body.Shape.Side(y + 0.03, 0.35).Position;
        var temple = Chain(0.025, seat + (radius, 0.02, 0.02), side + (0.025, 0, 0), Body.Shape.Side(y + 0.05, -0.1).Position + (0.025, 0, 0));
        Wear(rim + temple, Gold).Mirrored();
        Wear(bridge, Gold);
    }

    private void Book(Bone pile, Xyz at, double width, double turn, Coat cover)
    {
        // These are half sizes: a width of 0.9 gives 0.45 and 0.351, a book 0.702 deep.
        var (x, z) = (width / 2, width * 0.39);
        var board = Sheet(0.035, (-x, 0, -z), (x, 0, -z), (x, 0, z), (-x, 0, z));
        Add(Laid(board.At(0, -0.078, 0).Repeated(2, (0, 0.156, 0))), cover);
        Add(Laid(Cylinder((-x, 0, -z), (x, 0, -z), 0.096, 0.03)), cover).Paint(Laid(Box(0.06, 0.3, 0.3).At(x * 0.6, 0, -z).Mirrored()), Gold);
        // The pages are the cover board again, drawn in to 0.92 so the covers overhang and
        // thickened to fill the space between them.
        Add(Laid(board.Scaled(0.92, 3.6, 0.92)), Cream.Matt);

        // Turning before moving spins the book about its own middle.
        Shape Laid(Shape shape) => shape.Turned(0, turn, 0).At(at).On(pile);
    }
}
