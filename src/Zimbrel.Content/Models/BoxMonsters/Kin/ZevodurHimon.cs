/*
 * Describe builds the whole model in one pass, working outward from Hatch and Mold, which settle
 * the body, to fur, face, crest and tail. The teeth read their depth from Body.Shape, so the body
 * has to be formed before them. Crest and tail parts go on bones of their own, made just before
 * the parts that use them.
 */
namespace Zimbrel.Content.Models;

/// <summary>The big shaggy one of the little monsters, whose fur grows up into a crest that flops to one side.</summary>
internal sealed class ZevodurHimon() : ShapedZevodur("BoxMonsters7/Zevodur Himon")
{
    protected override void Describe()
    {
        TriangleBudget = 12_000;
        Coat fur = 0x3E8FE0;
        Hatch((1.22, 1.1, 0.98), hide: fur, limbs: fur.Darker(0.1), claws: White, corner: 0.3);
        // Points pair a radius with a height: widest at 0.74 near the bottom, narrowing to a
        // closed top at 1.6. The scaling flattens depth to about 0.62 there.
        Mold(SmoothLathe((0.02, 0.3), (0.74, 0.32), (0.7, 0.6), (0.62, 1.1), (0.5, 1.5), (0.02, 1.6)).Scaled(1, 1, 0.84), 0.1);
        Body.Fade(Below(0.7), fur.Darker(0.18), 0.4);
        Bristle(Body, 48, Behind(0.3) + Outboard(0.5), 0.17, 0.13, fur.Darker(0.08), droop: 1.5, seed: 3);
        Bristle(Body, 14, Band(0.4, 0.6), 0.14, 0.12, fur.Darker(0.2), droop: 1.2, seed: 5);

        Stare(0.24, 1.12, 0.16, Orange);
        Gape(0, 0.82, 0.62, 0.24);
        Wear(Box(0.22, 0.16, 0.07, 0.03).At(Body.Shape.Front(0.06, 0.77).Position + (0.06, 0, -0.01)), White.Satin);
        Wear(Box(0.2, 0.15, 0.07, 0.03).At(Body.Shape.Front(-0.12, 0.77).Position + (-0.05, 0, -0.01)), White.Satin);
        Cheeks(Body, 0.42, 0.92, 0.08, Blush);

        // The crest carries the model's height and sweeps over to its left, so every cut of it turns one way only.
        var crest = Wobbly("Crest", (0, 1.5, 0), 4);
        // Each lock starts at height 1.4, below the body's top at 1.6, so its root is buried.
        var locks = Blend(
            0.06,
            Tube(((0.1, 1.4, 0.05), 0.2), ((0.05, 1.8, 0), 0.16), ((-0.25, 2.1, -0.05), 0.1), ((-0.6, 2.05, -0.05), 0.04)),
            Tube(((0.2, 1.4, 0.1), 0.15), ((0.28, 1.75, 0.12), 0.12), ((0.15, 2.0, 0.15), 0.07), ((-0.05, 2.05, 0.2), 0.03)),
            Tube(((-0.15, 1.4, -0.1), 0.16), ((-0.3, 1.7, -0.15), 0.12), ((-0.6, 1.78, -0.2), 0.07), ((-0.78, 1.6, -0.2), 0.03)),
            Tube(((0.25, 1.4, -0.2), 0.14), ((0.4, 1.65, -0.3), 0.1), ((0.5, 1.82, -0.35), 0.04)));
        Add(locks.On(crest), fur.Lighter(0.12)).Fade(Above(1.9), fur.Lighter(0.3), 0.3);
        Wear(Blend(0.03, 5, i => Limb((0.3 - 0.15 * i, 1.42, 0.38), (0.34 - 0.16 * i, 1.22 - 0.03 * (i % 2), 0.5), 0.09, 0.03)), fur.Lighter(0.12));

        var tail = Tail(0.6);
        Add(Tube(((0, 0.6, -0.45), 0.1), ((-0.1, 0.5, -0.75), 0.08), ((-0.3, 0.62, -0.9), 0.06)).On(tail), fur.Darker(0.1));
        // The tuft's 0.16 radius swallows the tail's 0.06 tip, and sharing the bone keeps them
        // together.
        Add(Ellipsoid(0.16, 0.13, 0.16).At(-0.34, 0.68, -0.92).On(tail), fur.Lighter(0.3));
    }
}
