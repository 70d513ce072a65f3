namespace Zimbrel.Content.Models;

/// <summary>A chocolate-dipped ice on a stick, bitten at a corner to show the vanilla, with a drizzle across it and a drip below.</summary>
internal sealed class ChocIce() : Treat("Food4/icecream.FBX")
{
    private static readonly Coat Shell = new(Color.Hex(0x5A2E1A), 0.85f);
    private static readonly Coat Vanilla = new(Color.Hex(0xFFEFC4), 0.45f);
    private static readonly Coat Wood = new(Color.Hex(0xE2BD83), 0.1f);

    protected override void Describe()
    {
        // Leaning well over, so that the thin stick stands off the middle of the stack and a wrong turn of it shows.
        Lie = (-4, 18, -16);
        Add(Box(0.34, 1.3, 0.11, 0.05).At(0.05, 0.62, 0), Wood).Fade(Below(0.3), Wood.Darker(0.08), 0.3);

        // Wider at the top, as a dipped bar sags, and leaning; its front is domed and its back flat, so that a half turn changes every slice.
        var bar = Box(1.22, 2, 0.5, 0.22).Join(Ellipsoid(0.5, 0.9, 0.2).At(0, 0, 0.2), 0.2).Tapered(1.12, 1.1).Leaning(0.1, 0.04).At(0, 2.2, -0.06);
        var mouthful = Bite(0.68, 1.1).Turned(90, 0, 0).At(-0.5, 3.18, 0.02);
        var shell = Add(bar, Shell).Fade(Above(2.6), Shell.Lighter(0.12), 0.6).Detail(1.2);
        Bitten(shell, mouthful, Vanilla, 0.045);

        // Laid on the coating as a raised ribbon, so that it follows the bar round its edges instead of standing off them.
        var drizzle = bar.Line(0.045, (0.42, 1.45), (-0.3, 1.62), (0.42, 1.86), (-0.36, 2.06), (0.44, 2.4), (0.02, 2.66), (0.46, 2.92));
        Add(drizzle, Cream.Glossy).Detail(1.3);

        // The shell gathers into a drip at its lower edge.
        Add(Limb((0.3, 1.26, 0.05), (0.32, 1.1, 0.08), 0.15, 0.1), Shell).Detail(1.1);
        foreach (var (i, spot) in bar.Scatter(16, Above(2.7) - mouthful.Grown(0.1)).Index())
            Add(Ellipsoid(0.06, 0.035, 0.05).Turned(0, 0, 180 * Chance(i)).At(spot), Tan.Lighter(0.2)).Detail(0.6);
    }
}
