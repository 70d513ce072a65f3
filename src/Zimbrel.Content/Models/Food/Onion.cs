namespace Zimbrel.Content.Models;

/// <summary>A red onion cut in half from root to tip, its rings standing in relief, with flakes of papery skin, a dry twisted
/// neck and a tuft of roots.</summary>
internal sealed class Onion() : Treat("Food5/onion.FBX")
{
    private const double Middle = 0.85;
    private const int Rings = 6;

    private static readonly Coat Peel = new(Color.Hex(0x8E2C54), 0.6f);
    private static readonly Coat Ring = new(Color.Hex(0xF6E9F0), 0.6f);
    private static readonly Coat Paper = new(Color.Hex(0xC98A6A), 0.2f);

    private static readonly Shape Bulb =
        SmoothLathe((0.01, 0.02), (0.3, 0.06), (0.82, 0.42), (0.92, 0.82), (0.66, 1.3), (0.22, 1.62), (0.06, 1.86), (0.01, 1.9));

    protected override void Describe()
    {
        // Halved just in front of its axis, so that the cut face looks at the viewer and a half turn shows the round back.
        const double Face = 0.12;
        var cut = InFrontOf(Face);
        // Each layer's edge is a shallow groove, so that the rings stand as ridges on the cut.
        var grooves = Group(Rings, k => Layer(1 - 0.14 * (k + 1)).Shell(0.018)) & InFrontOf(Face - 0.035);
        var skin = Bulb.Join(Ellipsoid(0.5, 0.42, 0.4).At(-0.55, 0.55, -0.3), 0.4);
        var onion = Add(skin.Carve(cut, 0.03).Carve(grooves, 0.01), Peel)
            .Fade(Stripes((1, 0, 0), 0.03, 0.22).Rough(0.02, 0.3) - cut.Grown(0.05), Peel.Darker(0.2), 0.06)
            .Fade(Below(0.3) + Above(1.6), Peel.Mixed(Tan, 0.55), 0.3)
            .Paint(cut.Grown(0.02) - grooves.Grown(0.012), Ring)
            .Paint(cut.Grown(0.02) & (skin - skin.Grown(-0.04)), Peel);
        for (var k = 1; k <= Rings; k++)
        {
            var layer = Layer(1 - 0.14 * k);
            onion.Fade(cut.Grown(0.02) & layer.Grown(-0.03) - layer.Grown(-0.1), Ring.Mixed(Peel, 0.12), 0.04);
        }

        onion.Detail(1.5);

        // Dry papery skin curls away from the back in two flakes.
        foreach (var (round, y) in new[] { (-150.0, 0.95), (125.0, 0.5) })
        {
            var flake = (Ellipsoid(0.3, 0.36, 0.3).Shell(0.025) & InFrontOf(0.16)).At(0, 0, -0.2).Turned(20, 0, 8).Turned(0, round, 0);
            Add(flake.At(Round(round, 0.9, y)) - skin.Grown(-0.01), Paper).Fade(Above(y + 0.15), Paper.Lighter(0.2), 0.2).Detail(1.4);
        }

        // A dry neck, wrung and leaning, frayed at its tip.
        var neck = Limb((0, 1.7, 0), (0, 2.35, 0), 0.13, 0.05).Twisted(220).Rough(0.015, 0.06).Leaning(-0.35, -0.1);
        Add(neck - cut, Paper).Fade(Above(2.1), Tan.Lighter(0.2), 0.15).Detail(1.4);
        Add(Cylinder(0.2, 0.08, 0.03).At(0, 0.03, 0) - cut, Tan.Mixed(Cream, 0.4));
        for (var i = 0; i < 16; i++)
        {
            var root = Round(22.5 * i - 90, 0.16 * Chance(i), 0.03);
            var reach = 0.2 + 0.14 * Chance(i, 1);
            Add(Tube(0.02, root, root + Round(22.5 * i - 70, reach * 0.5, -0.1), root + Round(22.5 * i - 55, reach, -0.14 - 0.1 * Chance(i, 2))), Cream.Mixed(Tan, 0.5));
        }
    }

    private static Shape Layer(double scale) => Bulb.At(0, -Middle, 0).Scaled(scale).At(0, Middle, 0);
}
