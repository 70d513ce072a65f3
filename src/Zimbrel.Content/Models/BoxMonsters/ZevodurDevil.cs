/*
 * Builds the whole model in one pass through Describe. Hatch takes the joined head and beard and
 * comes before any use of Body, since the paint, eyes, brows and mouth are laid on what it made.
 * The horns are then worn, the tail pieces hang on the result of Tail, and the fork goes through
 * Held so that its parts share the hand's placing.
 */
namespace Zimbrel.Content.Models;

/// <summary>A grinning red devil with curved horns, a pointed beard, a tail that ends in an arrowhead and a three-pronged fork.</summary>
internal sealed class ZevodurDevil() : MouldedZevodur("BoxMonsters6/Zevodur Devil")
{
    private static readonly Coat Hide = 0xD62F2F;

    protected override void Describe()
    {
        Xyz frame = (1.34, 1.1, 1.06);
        var head = SmoothLathe((0.42, 0.34), (0.6, 0.6), (0.7, 1.0), (0.66, 1.36), (0.46, 1.58), (0.1, 1.66)).Scaled(1, 1, 0.86).Leaning(-0.06, -0.08)
            .Join(Ellipsoid(0.4, 0.3, 0.26).At(0.14, 0.66, 0.34), 0.16).Join(Ellipsoid(0.34, 0.4, 0.3).At(-0.3, 1.2, -0.36), 0.16);
        var beard = Cone((0.02, 0.6, 0.34), (0.06, 0.2, 0.5), 0.2, 0.02);
        var devil = Hatch(frame, head.Join(beard, 0.08), hide: Hide.Satin, limbs: Hide.Darker(0.12), claws: Ink, limb: 0.14);
        // This volume has the beard's axis but is 0.02 wider at the root and 0.01 at the tip, so
        // it encloses the moulded beard and colours it to the edge; move both cones together.
        Body.Paint(Cone((0.02, 0.6, 0.34), (0.06, 0.2, 0.5), 0.22, 0.03), Ink.Satin);
        Tips(Ink.Satin);
        Stare(0.26, 1.12, 0.15, Yellow, lids: Hide.Darker(0.35), open: 0.25, frown: 0.6);
        Brows(Body, 0.27, 1.32, 0.28, Ink, frown: 0.8);
        devil.Maw(y: 0.86, width: 0.6, height: 0.18, teeth: 2);

        var horn = Tube(((0.3, 1.34, 0.0), 0.14), ((0.5, 1.56, 0.02), 0.1), ((0.52, 1.8, 0.08), 0.06), ((0.4, 1.94, 0.14), 0.02));
        var crooked = Tube(((-0.34, 1.32, -0.06), 0.14), ((-0.56, 1.48, -0.1), 0.1), ((-0.7, 1.7, -0.06), 0.06), ((-0.66, 1.86, 0.04), 0.02));
        Wear(horn + crooked, Cream.Satin).Fade(Below(1.5), Tan, 0.2);

        var tail = Tail(0.64);
        Add(Tube(((0, 0.68, -0.5), 0.07), ((0.2, 0.5, -0.8), 0.055), ((0.46, 0.62, -0.86), 0.045), ((0.54, 0.94, -0.74), 0.04)).On(tail), Hide.Satin);
        Add(Extrude(0.06, 0.02, (0, 0.2), (0.14, -0.04), (0, 0.02), (-0.14, -0.04)).Turned(0, 80, -10).At(0.55, 0.98, -0.73).On(tail), Hide.Darker(0.15));

        Add(Held(Limb((0, -0.22, 0), (0, 0.5, 0), 0.04)), Charcoal);
        var prongs = Tube(0.035, (-0.2, 0.86, 0), (-0.2, 0.66, 0), (0.2, 0.66, 0), (0.2, 0.86, 0)) + Limb((0, 0.62, 0), (0, 0.9, 0), 0.035);
        // For i = 0, 1, 2 the x is -0.2, 0 and 0.2, matching the three prongs, and each point
        // starts at 0.86, where the outer prongs end.
        var tips = Group(3, i => Cone((-0.2 + 0.2 * i, 0.86, 0), (-0.2 + 0.2 * i, 0.98, 0), 0.06, 0.005));
        // After scaling and lifting, the middle prong starts at 0.62 * 0.8 + 0.02 = 0.516, just at
        // the shaft's end of 0.5; changing either alone parts the fork from its shaft.
        Add(Held((prongs + tips).Scaled(0.8).At(0, 0.02, 0).Turned(0, 90, 0)), Grey.Darker(0.2));
    }
}
