namespace Zimbrel.Content.Models;

/// <summary>A ribbed beefsteak tomato cut in half to show its seeds in jelly, under a curled green calyx, with a small whole
/// tomato leaning on its back. It is squat, since its level stretches it.</summary>
internal sealed class Tomato() : Treat("Food4/tomato.FBX")
{
    private const int Lobes = 6;
    private const double Middle = 0.66;

    private static readonly Coat Skin = new(Color.Hex(0xE8291C), 0.95f);
    private static readonly Coat Flesh = new(Color.Hex(0xF2402F), 0.85f);
    private static readonly Coat Jelly = new(Color.Hex(0xF39B4A), 0.95f);
    private static readonly Coat Seed = new(Color.Hex(0xF7E9A8), 0.7f);

    protected override void Describe()
    {
        var lobes = Group(Lobes, i => Ellipsoid(0.62, 0.6, 0.62).At(0.44, 0, 0).Turned(0, 360.0 * i / Lobes + 8 * Chance(i), 0));
        // One shoulder swells higher than the other, so that no level of it is a plain circle.
        var fruit = Blend(0.35, lobes, Ellipsoid(0.98, 0.66, 0.98), Ellipsoid(0.55, 0.45, 0.5).At(-0.55, 0.25, -0.3))
            .Carve(Sphere(0.22).At(0, 0.72, 0), 0.25).At(0, Middle, 0);

        // Halved just in front of its middle, so that the cut face looks at the viewer and a half turn shows the round back.
        var cut = InFrontOf(0.12);
        var face = cut.Grown(0.03);
        var chambers = Group(4, k => Ellipsoid(0.26, 0.2, 1).Turned(0, 0, 40 * (k % 2) - 20).At(k < 2 ? 0.42 : -0.42, k % 2 == 0 ? 0.22 : -0.22, 0))
            .At(0, Middle + 0.02, 0);
        var seeds = Group(Enumerable.Range(0, 4).SelectMany(k => Enumerable.Range(0, 4).Select(j =>
        {
            var (x, y) = (k < 2 ? 0.42 : -0.42, k % 2 == 0 ? 0.22 : -0.22);
            var angle = 1.6 * j + k;
            return Ellipsoid(0.035, 0.05, 1).Turned(0, 0, 57 * angle).At(x + 0.13 * Math.Cos(angle), y + 0.09 * Math.Sin(angle), 0);
        }))).At(0, Middle + 0.02, 0);
        Add(fruit.Carve(cut, 0.04), Skin)
            .Fade(Below(0.35), Skin.Mixed(Orange, 0.25), 0.4)
            .Paint(face & fruit.Grown(-0.07), Flesh)
            .Paint(face & chambers, Jelly)
            .Paint(face & seeds, Seed)
            .Fade(Sphere(0.5).At(-0.3, 1.05, -0.4), White.Mixed(Skin, 0.7), 0.5)
            .Detail(1.3);

        Xyz top = (0, Middle + 0.58, 0);
        var calyx = Extrude(0.05, 0.02, StarCorners(6, 0.62, 0.1)).Turned(90, 0, 0).Bent(-0.9).At(top);
        Add(calyx.Within(Behind(0.14), 0.02), Greenery.Mixed(Forest, 0.3)).Fade(Outboard(0.3), Greenery.Mixed(Lime, 0.3), 0.3);
        Add(Tube((top + (0, 0.02, 0), 0.08), (top + (0.03, 0.22, 0), 0.065), (top + (-0.1, 0.36, 0.04), 0.06)), Greenery.Darker(0.1));

        // A small whole one pressed against the back on the right, with its own star of sepals.
        Xyz small = (0.6, 0.3, -0.7);
        Add(Ellipsoid(0.36, 0.3, 0.36).At(small), Skin).Fade(Sphere(0.2).At(small + (-0.1, 0.22, 0.2)), White.Mixed(Skin, 0.6), 0.2).Detail(1.2);
        Add(Extrude(0.04, 0.015, StarCorners(5, 0.22, 0.06)).Turned(90, 0, 0).Bent(-0.42).At(small + (0, 0.29, 0)), Greenery.Mixed(Forest, 0.3));
        Add(Tube(0.035, small + (0, 0.28, 0), small + (0.03, 0.4, 0.02), small + (0.1, 0.46, 0)), Greenery.Darker(0.1));
    }
}
