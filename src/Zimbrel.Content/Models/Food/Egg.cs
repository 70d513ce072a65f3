/*
 * Stacks a lathed cup, an egg cut flat at Top, a yolk dome with its run, and a toast finger. Top
 * and Middle fix the egg's heights, and the yolk and toast are placed from them. Girth lets the
 * run follow the shell down.
 */
namespace Zimbrel.Content.Models;

/// <summary>A soft-boiled egg in a spotted egg cup, its top sliced off, the yolk running, and a finger of toast dipped in it.</summary>
internal sealed class Egg() : Treat("Food5/egg.FBX")
{
    private const double Top = 1.86;
    private const double Middle = 1.36;

    private static readonly Coat Shell = new(Color.Hex(0xE8C29A), 0.35f);
    private static readonly Coat Yolk = new(Color.Hex(0xFFB21E), 1f);
    private static readonly Coat China = new(Color.Hex(0x58B6E8), 0.9f);
    private static readonly Coat Toast = new(Color.Hex(0xE6AE5E), 0.15f);

    protected override void Describe()
    {
        var cup = SmoothLathe((0.01, 0), (0.5, 0), (0.5, 0.1), (0.22, 0.24), (0.2, 0.5), (0.5, 0.78), (0.6, 1.12), (0.58, 1.22), (0.5, 1.18), (0.01, 0.8));
        // The two bands put spots on the bowl and on the foot, leaving the stem plain.
        var dots = Group(cup.Scatter(16, Band(0.6, 1.1) + Band(0.02, 0.1), seed: 2).Select(spot => Sphere(0.075).At(spot.Position)));
        Add(cup, China).Paint(dots, White.Glossy).Paint(Band(1.15, 2), White.Glossy).Detail(1.1);
        Add(Ring(0.17, 0.05).Turned(0, 0, 90).At(-0.68, 0.98, 0), China);

        var egg = Ellipsoid(0.5, 0.7, 0.5).At(0, Middle, 0).Carve(Above(Top), 0.02);
        Add(egg, Shell).Fade(Patches(0.12, 0.3, seed: 4), Shell.Darker(0.06), 0.05).Paint(Above(Top - 0.03) & Sphere(0.46).At(0, Middle, 0), White.Glossy).Detail(1.2);
        // The dome starts 0.02 under the cut, so no gap opens between yolk and egg.
        var yolk = Sphere(0.27).At(0, Top - 0.08, 0) & Above(Top - 0.02);
        // Five points descend from 1.88 to 1.36 while turning 16 degrees, each 0.02 outside the
        // shell; the last is thicker and forms a bead.
        var run = Tube([.. new[] { Top + 0.02, Top - 0.1, Top - 0.24, Top - 0.38, Top - 0.5 }.Select((y, i) =>
            (Round(-60 + 4 * i, Girth(y) + 0.02, y), i == 4 ? 0.085 : 0.07))]);
        Add(yolk.Join(Tube((Round(-60, 0.1, Top + 0.05), 0.1), (Round(-60, Girth(Top), Top + 0.03), 0.09)), 0.05).Join(run, 0.06), Yolk).Detail(1.2);

        // This end lies inside the yolk's sphere, so the toast looks dipped rather than resting on
        // top.
        Xyz dipped = (0.12, Top + 0.1, -0.12);
        Add(Prism(4, dipped, (0.85, 0.25, -0.75), 0.17, 0.17), Toast)
            .Fade(Sphere(0.45).At(0.85, 0.25, -0.75), Toast.Mixed(0xB86A24, 0.7), 0.35)
            .Paint(Sphere(0.24).At(dipped), Yolk);
    }

    /// <summary>How far the shell is from the egg's axis at a height.</summary>
    private static double Girth(double y) => 0.5 * Math.Sqrt(Math.Max(0, 1 - Math.Pow((y - Middle) / 0.7, 2)));
}
