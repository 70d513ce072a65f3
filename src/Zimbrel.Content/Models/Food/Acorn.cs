namespace Zimbrel.Content.Models;

/// <summary>
/// A plump, glossy acorn in its scaly cup, leaning, with a smaller one hanging in front of it from a fork of its twig and an oak leaf
/// behind them.
/// </summary>
internal sealed class Acorn() : Treat("Food4/acorn.FBX")
{
    private static readonly Coat Shell = new(Color.Hex(0xC77A2E), 0.85f);
    private static readonly Coat Cup = new(Color.Hex(0x8C6239), 0.2f);

    protected override void Describe()
    {
        Lie = (6, -15, 10);
        Nut(60, seed: 0);

        // The small one hangs askew in front of the big one from its own fork of the twig, keeping the pair as wide as it is tall.
        Xyz hang = (-0.42, 0.55, 0.98);
        var turn = Rotations.Euler(-18, 0, 14);
        Place(shape => shape.Scaled(0.55).Turned(turn).At(hang), () => Nut(28, seed: 1));
        Xyz top = hang.Vector + turn.Rotate(new Vector3(0, 1.95f * 0.55f, 0));

        Add(Tube(((0, 1.9, 0), 0.08), ((0.04, 2.1, 0), 0.065), ((-0.1, 2.3, 0.02), 0.06)) + Tube(((0.02, 2.12, 0), 0.06), ((-0.3, 2.3, 0.45), 0.05), (top, 0.045)), Cocoa);
        Leaf((0.02, 1.95, -0.1), (1.35, 1.35, -0.75), 0.9, (0.3, 0.4, 1), Greenery.Mixed(Forest, 0.25), lobes: 4);
    }

    /// <summary>The nut, point down, in its cup of overlapping scales; its stalk is left to the twig.</summary>
    private void Nut(int scales, int seed)
    {
        var nut = SmoothLathe((0.0, 0.0), (0.12, 0.05), (0.42, 0.35), (0.6, 0.85), (0.62, 1.3), (0.55, 1.7));
        Add(nut, Shell)
            .Fade(Below(0.5), Shell.Mixed(Brown, 0.45), 0.5)
            .Fade(Above(1.35), Shell.Mixed(Yellow, 0.3), 0.2)
            .Paint(Stripes((1, 0, 0.2), 0.02, 0.36) & Band(0.4, 1.3), Shell.Darker(0.12))
            .Paint(Sphere(0.05).At(0, 0.0, 0), Cocoa)
            .Detail(1.2);

        var cup = Ellipsoid(0.74, 0.5, 0.74).Within(Above(-0.06), 0.08).Carve(Ellipsoid(0.58, 0.32, 0.58).At(0, -0.2, 0), 0.04).Turned(0, 0, -4).At(0, 1.5, 0);
        Add(cup, Cup).Fade(Above(1.85), Cup.Darker(0.15), 0.2).Detail(1.1);
        foreach (var (i, spot) in cup.Scatter(scales, Above(1.42), seed).Index())
            Add(Ellipsoid(0.11, 0.05, 0.075).Turned(0, 90 * Chance(i, seed), 0).StandingOn(spot.Raised(-0.02)), Cup.Mixed(Tan, 0.25 * Chance(i, 1 + seed))).Detail(0.7);
    }
}
