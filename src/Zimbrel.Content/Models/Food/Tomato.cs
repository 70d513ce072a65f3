namespace Zimbrel.Content.Models;

/// <summary>A ribbed beefsteak tomato cut in half to show its seeds, under a curled green calyx. It is squat, since its level stretches it.</summary>
internal sealed class Tomato() : Treat("Food4/tomato.FBX")
{
    private const int Lobes = 6;

    private static readonly Coat Skin = new(Color.Hex(0xE8291C), 0.95f);
    private static readonly Coat Flesh = new(Color.Hex(0xF0473A), 0.6f);
    private static readonly Coat Jelly = new(Color.Hex(0xF7A15A), 0.95f);

    protected override void Describe()
    {
        const double Middle = 0.66;
        var lobes = Group(Lobes, i => Ellipsoid(0.62, 0.6, 0.62).At(0.44, 0, 0).Turned(0, 360.0 * i / Lobes + 8 * Chance(i), 0));
        var fruit = Blend(0.35, lobes, Ellipsoid(0.98, 0.66, 0.98)).Carve(Sphere(0.22).At(0, 0.72, 0), 0.25).At(0, Middle, 0);

        // Halved just in front of its middle, so that the cut face looks at the viewer and a half turn shows the round back.
        var cut = InFrontOf(0.12);
        var face = cut.Grown(0.03);
        var chambers = Ellipsoid(0.28, 0.42, 0.3).At(0.45, 0, 0).Mirrored().At(0, Middle, 0);
        var seeds = Group(11, j => Ellipsoid(0.034, 0.05, 0.06).At(0.3 + 0.07 * (j % 4), 0.3 * Math.Sin(j * 2.3), 0.12)).Mirrored().At(0, Middle, 0);
        Add(fruit.Carve(cut, 0.04), Skin)
            .Fade(Below(0.35), Skin.Mixed(Orange, 0.25), 0.4)
            .Paint(face & fruit.Grown(-0.07), Flesh)
            .Fade(face & Cylinder(0.17, 3).Rough(0.03, 0.1), Blush.Mixed(Flesh, 0.4), 0.06)
            .Paint(face & chambers, Jelly)
            .Paint(face & seeds.Grown(0.01), new Coat(Color.Hex(0xF7E9A8), 0.7f))
            .Fade(Sphere(0.5).At(-0.3, 1.05, -0.4), White.Mixed(Skin, 0.7), 0.5)
            .Detail(1.3);

        Xyz top = (0, Middle + 0.58, 0);
        var calyx = Extrude(0.05, 0.02, StarCorners(6, 0.62, 0.1)).Turned(90, 0, 0).Bent(-0.9).At(top);
        Add(calyx.Within(Behind(0.14), 0.02), Greenery.Mixed(Forest, 0.3)).Fade(Outboard(0.3), Greenery.Mixed(Lime, 0.3), 0.3);
        Add(Tube((top + (0, 0.02, 0), 0.08), (top + (0.03, 0.22, 0), 0.065), (top + (-0.1, 0.36, 0.04), 0.06)), Greenery.Darker(0.1));
    }
}
