namespace Zimbrel.Content.Models;

/// <summary>A ribbed beefsteak tomato with a wedge cut out, showing its seeds, under a curled green calyx. It is squat, since its level stretches it.</summary>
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

        // A wedge from the front right, so that the cut faces turn to the viewer and every slice is lopsided.
        var wedge = (Beyond((0, 0, 0), (1, 0, -0.1)) & Beyond((0, 0, 0), (-0.1, 0, 1))).Turned(0, -10, 0);
        var chambers = Group(Lobes, i => Ellipsoid(0.26, 0.4, 0.26).At(0.46, 0, 0).Turned(0, 360.0 * i / Lobes + 30, 0)).At(0, Middle, 0);
        var seeds = Group(Lobes, i => Group(9, j => Ellipsoid(0.055, 0.038, 0.055).At(0.36 + 0.03 * j, 0.3 * Math.Sin(j * 2.3), 0.1 * Math.Cos(j * 1.7)))
            .Turned(0, 360.0 * i / Lobes + 30, 0)).At(0, Middle, 0);
        Add(fruit.Carve(wedge.At(0.06, 0, 0.06), 0.1), Skin)
            .Fade(Below(0.35), Skin.Mixed(Orange, 0.25), 0.4)
            .Paint(fruit.Grown(-0.07) & wedge.At(0.06, 0, 0.06).Grown(0.06), Flesh)
            .Fade(Cylinder(0.16, 3) & wedge.Grown(0.2), Blush.Mixed(Flesh, 0.5), 0.08)
            .Paint(chambers & wedge.Grown(0.2), Jelly)
            .Paint(seeds & wedge.Grown(0.2), new Coat(Color.Hex(0xF4E3A0), 0.6f))
            .Fade(Sphere(0.5).At(-0.3, 1.05, -0.4), White.Mixed(Skin, 0.7), 0.5)
            .Detail(1.3);

        Xyz top = (0, Middle + 0.58, 0);
        var calyx = Extrude(0.05, 0.02, StarCorners(6, 0.62, 0.1)).Turned(90, 0, 0).Bent(-0.9).At(top);
        Add(calyx, Greenery.Mixed(Forest, 0.3)).Fade(Outboard(0.3), Greenery.Mixed(Lime, 0.3), 0.3);
        Add(Tube((top + (0, 0.02, 0), 0.08), (top + (0.03, 0.22, 0), 0.065), (top + (-0.1, 0.36, 0.04), 0.06)), Greenery.Darker(0.1));
    }
}
