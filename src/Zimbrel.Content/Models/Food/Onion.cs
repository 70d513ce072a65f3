namespace Zimbrel.Content.Models;

/// <summary>A red onion cut in half from root to tip, showing its rings, with its papery top and roots.</summary>
internal sealed class Onion() : Treat("Food5/onion.FBX")
{
    private const double Middle = 0.85;

    private static readonly Coat Peel = new(Color.Hex(0x8E2C54), 0.6f);
    private static readonly Coat Ring = new(Color.Hex(0xF6E9F0), 0.6f);

    private static readonly Shape Bulb =
        SmoothLathe((0.01, 0.02), (0.3, 0.06), (0.82, 0.42), (0.92, 0.82), (0.66, 1.3), (0.22, 1.62), (0.06, 1.86), (0.01, 1.9));

    protected override void Describe()
    {
        // Halved just in front of its axis, so that the cut face looks at the viewer and a half turn shows the round back.
        var cut = InFrontOf(0.12);
        var onion = Add(Bulb.Carve(cut, 0.03), Peel)
            .Fade(Stripes((1, 0, 0), 0.03, 0.22).Rough(0.02, 0.3) - cut.Grown(0.05), Peel.Darker(0.2), 0.06)
            .Fade(Below(0.3) + Above(1.6), Peel.Mixed(Tan, 0.55), 0.3)
            .Paint(cut.Grown(0.02), Ring);
        for (var k = 1; k <= 6; k++)
        {
            var layer = Layer(1 - 0.14 * k);
            onion.Paint(cut.Grown(0.02) & (layer - layer.Grown(-0.025)), Peel.Lighter(0.15));
        }

        onion.Paint(cut.Grown(0.02) & (Bulb - Bulb.Grown(-0.04)), Peel).Detail(1.3);
        Add(Sheet(0.03, (0.02, 1.86, 0), (-0.06, 2.15, 0.02), (-0.2, 2.3, -0.02)), Tan.Mixed(Peel, 0.3));
        for (var i = 0; i < 10; i++)
        {
            var root = Round(36 * i - 90, 0.14 * Chance(i), 0.06);
            Add(Tube(0.02, root, root + Round(36 * i - 70, 0.1, -0.12), root + Round(36 * i - 60, 0.18, -0.15 - 0.1 * Chance(i, 2))), Cream.Mixed(Tan, 0.5));
        }
    }

    private static Shape Layer(double scale) => Bulb.At(0, -Middle, 0).Scaled(scale).At(0, Middle, 0);
}
