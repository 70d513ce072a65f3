namespace Zimbrel.Content.Models;

/// <summary>A papery bulb of garlic, its cloves standing as ridges, under a dry neck and over a tuft of roots, with a loose
/// clove leaning on its foot.</summary>
internal sealed class Garlic() : Treat("Food5/garlic.FBX")
{
    private const int Cloves = 8;

    private static readonly Coat Skin = new(Color.Hex(0xF7F0E4), 0.35f);
    private static readonly Coat Streak = new(Color.Hex(0xC58BB0), 0.35f);

    protected override void Describe()
    {
        // Sharp creases between the cloves, and one clove swollen larger, so that the bulb is lopsided at every height.
        var cloves = Group(Cloves, i => Ellipsoid(i == 2 ? 0.42 : 0.36, i == 2 ? 0.78 : 0.7, 0.42).Turned(0, 0, -14 - 6 * Chance(i))
            .At(i == 2 ? 0.48 : 0.42, 0, 0).Turned(0, 360.0 * i / Cloves + 10 * Chance(i, 1), 0));
        var neck = Limb((0, 0.5, 0), (0.08, 1.3, 0.03), 0.3, 0.1).Bent(-2.5).Twisted(120).Rough(0.012, 0.05);
        var bulb = Blend(0.05, cloves, Ellipsoid(0.6, 0.6, 0.6).At(0, 0.05, 0)).Join(neck, 0.2).Within(Below(1.33), 0.03).At(0, 0.75, 0);
        var streaks = Stripes((1, 0, 0), 0.04, 0.33).Twisted(25).Rough(0.02, 0.2) & Band(0.3, 1.7);
        Add(bulb, Skin)
            .Fade(streaks, Streak, 0.12)
            .Fade(Below(0.25), Cream.Mixed(Tan, 0.3), 0.25)
            .Fade(Above(1.65), Tan.Lighter(0.2), 0.3)
            .Paint(Above(2.05), Tan)
            .Detail(1.4);

        Add(Cylinder(0.2, 0.08, 0.03).At(0, 0.1, 0), Tan.Mixed(Cream, 0.3));
        for (var i = 0; i < 12; i++)
        {
            var root = Round(30 * i, 0.14, 0.08);
            Add(Tube(0.022, root, root + Round(30 * i + 20, 0.12, -0.06), root + Round(30 * i + 40, 0.2 + 0.06 * Chance(i, 1), -0.06 - 0.05 * Chance(i))), Cream.Mixed(Tan, 0.4));
        }

        // A clove broken off, leaning on the bulb's foot, its pointed tip up against the bulb.
        Xyz at = (0.72, 0.38, 0.62);
        var clove = Ellipsoid(0.2, 0.42, 0.25).Bent(-1.2).Join(Cone((0, 0.3, 0), (0, 0.55, 0), 0.08), 0.06).Turned(-40, 0, 35).At(at);
        Add(clove, Skin.Mixed(Cream, 0.4)).Fade(Sphere(0.25).At(at + (0.15, -0.25, 0.15)), Streak.Lighter(0.3), 0.15).Detail(1.3);
    }
}
