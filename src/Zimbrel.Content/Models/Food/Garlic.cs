namespace Zimbrel.Content.Models;

/// <summary>A papery bulb of garlic, its cloves bulging, with a loose clove at its foot.</summary>
internal sealed class Garlic() : Treat("Food5/garlic.FBX")
{
    private const int Cloves = 8;

    private static readonly Coat Skin = new(Color.Hex(0xF7F0E4), 0.35f);
    private static readonly Coat Streak = new(Color.Hex(0xC58BB0), 0.35f);

    protected override void Describe()
    {
        var cloves = Group(Cloves, i => Ellipsoid(0.36, 0.7, 0.42).Turned(0, 0, -14 - 6 * Chance(i)).At(0.42, 0, 0).Turned(0, 360.0 * i / Cloves + 10 * Chance(i, 1), 0));
        var neck = Limb((0, 0.5, 0), (0.05, 1.35, 0.02), 0.32, 0.06).Bent(-2.5);
        var bulb = Blend(0.14, cloves, Ellipsoid(0.62, 0.62, 0.62).At(0, 0.05, 0)).Join(neck, 0.22).At(0, 0.75, 0);
        var streaks = Stripes((1, 0, 0), 0.04, 0.33).Twisted(25).Rough(0.02, 0.2) & Band(0.3, 1.7);
        Add(bulb, Skin)
            .Fade(streaks, Streak, 0.12)
            .Fade(Below(0.25), Cream.Mixed(Tan, 0.3), 0.25)
            .Fade(Above(1.75), Tan.Lighter(0.2), 0.3)
            .Detail(1.2);

        for (var i = 0; i < 9; i++)
        {
            var root = Round(40 * i, 0.12, 0.12);
            Add(Tube(0.022, root, root + Round(40 * i + 20, 0.12, -0.1), root + Round(40 * i + 40, 0.2, -0.1 - 0.08 * Chance(i))), Cream.Mixed(Tan, 0.4));
        }

        // A clove broken off, lying on its side.
        var clove = Ellipsoid(0.2, 0.42, 0.25).Bent(-1.2).Turned(90, 0, -70).At(0.85, 0.22, 0.55);
        Add(clove, Skin.Mixed(Cream, 0.4)).Fade(Sphere(0.2).At(0.85, 0.22, 0.55) + Beyond((1.1, 0, 0.5), (1, 0, 0.3)), Streak.Lighter(0.3), 0.15);
    }
}
