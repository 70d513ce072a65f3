namespace Zimbrel.Content.Models;

/// <summary>
/// A deep-ribbed pumpkin with a slice cut out to show its seeds, a gnarled stalk, a leaf and a curling tendril. It is
/// squat, since its level stretches it.
/// </summary>
internal sealed class Pumpkin() : Treat("Food5/pumpkin.FBX")
{
    private const int Ribs = 10;
    private const double Middle = 0.6;

    private static readonly Coat Rind = new(Color.Hex(0xF27A12), 0.6f);
    private static readonly Coat Flesh = new(Color.Hex(0xFFB347), 0.35f);
    private static readonly Coat Stalk = new(Color.Hex(0x7A8A3A), 0.2f);

    protected override void Describe()
    {
        var ribs = Group(Ribs, i => Ellipsoid(0.5, 0.6, 0.5).At(0.82, 0, 0).Turned(0, 360.0 * i / Ribs, 0));
        var gourd = Blend(0.25, ribs, Ellipsoid(1.15, 0.58, 1.15)).Carve(Sphere(0.3).At(0, 0.72, 0), 0.2).At(0, Middle, 0);

        // A slice from the front, so that the cut faces look at the viewer and every height is lopsided.
        var slice = (Beyond(default, (1, 0, -0.35)) & Beyond(default, (-0.35, 0, 1))).Turned(0, 10, 0);
        var hollow = Ellipsoid(0.78, 0.38, 0.78).At(0, Middle, 0);
        var seeds = Group(18, i => Ellipsoid(0.09, 0.05, 0.06).Turned(0, 0, 40 * Chance(i)).At(Round(137 * i, 0.25 + 0.45 * Chance(i, 3), Middle - 0.25 + 0.5 * Chance(i, 4))));
        Add(gourd.Carve(slice.At(0.05, 0, 0.05), 0.06), Rind)
            .Fade(Stripes((1, 0, 0), 0.05, 1).Around(Ribs) - slice.Grown(0.1), Rind.Darker(0.15), 0.1)
            .Fade(Below(0.2), Rind.Mixed(Yellow, 0.3), 0.25)
            .Paint(slice.At(0.05, 0, 0.05).Grown(0.03) & gourd.Grown(-0.06), Flesh)
            .Paint(slice.At(0.05, 0, 0.05).Grown(0.03) & hollow, Flesh.Mixed(Orange, 0.45).Darker(0.05))
            .Paint(slice.At(0.05, 0, 0.05).Grown(0.03) & seeds, Cream.Lighter(0.2))
            .Detail(1.3);

        Xyz top = (0, Middle + 0.45, 0);
        var stalk = Tube((top, 0.2), (top + (0.04, 0.3, 0), 0.15), (top + (0.18, 0.55, 0.02), 0.12), (top + (0.38, 0.6, 0.04), 0.11)).Rough(0.025, 0.1);
        Add(stalk, Stalk).Fade(Below(top.Y + 0.15), Stalk.Mixed(Forest, 0.4), 0.15).Paint(Sphere(0.12).At(top + (0.4, 0.6, 0.04)), Tan);
        // The leaf stands up behind the stalk, so that the squat pumpkin fills the height of its place in a level of several.
        Leaf(top + (-0.05, 0.15, -0.1), top + (-0.75, 1.2, -0.55), 0.85, (0.3, 0.2, 1), Greenery, lobes: 3);
        // The tendril curls in the air above the rind and ends there, so that no part of it sinks in and shows as a loose dot.
        var tendril = Enumerable.Range(0, 16).Select(i => top + (0.3 + 0.15 * Math.Cos(i * 0.8) + 0.035 * i, 0.42 + 0.15 * Math.Sin(i * 0.8) - 0.004 * i, -0.22 - 0.015 * i));
        Add(Tube(0.055, [top + (0.08, 0.22, -0.06), .. tendril]), Greenery.Mixed(Lime, 0.3)).Detail(1.5);
    }
}
