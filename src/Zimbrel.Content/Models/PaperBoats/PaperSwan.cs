/*
 * Folds a hull, then a neck, head, wings and tail above it, in one pass that keeps no state. The
 * neck is worked out from three matching lists of points, while the other parts are given
 * directly. Parts that touch the plane x = 0 are drawn as one half and mirrored, so their middle
 * points must keep x at 0 or a gap opens.
 */
namespace Zimbrel.Content.Models;

/// <summary>A swan boat of white and violet paper, with pleated wings and tail and a little crown.</summary>
internal sealed class PaperSwan() : PaperBoat("birda")
{
    protected override void Describe()
    {
        Moor(offset: 166.1, middle: 1.4, depth: 2.1);
        var (pale, deep) = (White.Mixed(Purple, 0.06), (Coat)0xE0489A);
        Sides(Purple.Lighter(0.1), Yellow, Purple.Lighter(0.6), (0, 0.9, 1.6),
            (0, 0, 1.05), (0.56, 0.76, 0.8), (0.42, 0, 0.2), (0.72, 0.72, -0.3), (0.34, 0, -0.7), (0.48, 0.82, -1.1), (0, 0, -1.15), (0, 1.1, -1.75));

        // The three lists are matched by position, and both neck ribbons use ridge, which makes
        // them share that edge. Zip stops at the shorter list, so a point added to only one is
        // silently dropped.
        Xyz[] ridge = [(0.3, 0.7, 1.05), (0.19, 1.35, 1.16), (0.14, 2, 0.86), (0.15, 2.4, 1.1)];
        Xyz[] throat = [(0, 0.6, 1.48), (0, 1.3, 1.5), (0, 2, 1.08), (0, 2.25, 1.2)];
        Xyz[] nape = [(0, 0.6, 0.7), (0, 1.35, 0.88), (0, 2.08, 0.62), (0, 2.6, 0.95)];
        Ribbon(pale, [.. throat.Zip(ridge).SelectMany(pair => new[] { pair.First, pair.Second })]).Mirrored();
        Ribbon(pale, [.. nape.Zip(ridge).SelectMany(pair => new[] { pair.First, pair.Second })]).Mirrored();
        // Paint order matters: orange covers the ink from 0.06 further forward, leaving a thin
        // dark line behind the beak.
        Add(Hull((0, 2.64, 0.98), (0, 2.62, 1.32), (0.21, 2.38, 1.22), (-0.21, 2.38, 1.22), (0, 2.3, 0.9), (0, 2.16, 1.3), (0, 2.08, 1.98)), pale.Matt)
            .Paint(Beyond((0, 2.3, 1.46), (0, -0.3, 1)), Ink.Matt).Paint(Beyond((0, 2.3, 1.52), (0, -0.3, 1)), Orange.Matt)
            .Paint(Cylinder((-1, 2.44, 1.28), (1, 2.44, 1.28), 0.055), Ink.Matt);
        Add(Sheet(0.035, (-0.08, 0, 0.1), (0.08, 0, 0.1), (0, 0.28, 0.17)).Around(5).At(0, 2.58, 1.13), Yellow.Matt);

        Xyz shoulder = (0.58, 0.62, 0.7);
        // The print colours what lies over 1.55 from the shoulder. The feather tips are 2.04 to
        // 2.26 away, well inside the outer radius of 5.
        Fan(pale, shoulder, (0.72, 1.4, 0.3), (1.05, 2.2, -0.55),
            (0.74, 1.6, -0.5), (1.12, 1.8, -1.1), (0.76, 1.25, -0.8), (1.1, 1.28, -1.4), (0.76, 0.92, -0.85), (0.98, 0.76, -1.3), (0.76, 0.55, -0.3))
            .Print(Sphere(5).At(shoulder) - Sphere(1.55).At(shoulder), deep).Mirrored();
        Fan(pale, (0, 0.7, -1.1), (0, 1.85, -2.05), (0.14, 1.4, -1.9), (0.36, 1.6, -1.85), (0.3, 1.1, -1.65), (0.55, 1.15, -1.6))
            .Print(Above(1.4), deep).Mirrored();
    }
}
