namespace Zimbrel.Content.Models;

/// <summary>
/// A fuzzy kiwi fruit cut in half, the cut half leaning on the whole one to show its green flesh and raised ring of seeds,
/// and a round slice of it leaning on the whole one's other side.
/// </summary>
internal sealed class Kiwi() : Treat("Food3/kiwi.FBX")
{
    private const int Seeds = 22;

    private static readonly Coat Fuzz = new(Color.Hex(0x8A6136), 0.05f);
    private static readonly Coat Flesh = new(Color.Hex(0x8CC63F), 0.7f);

    protected override void Describe()
    {
        var whole = Ellipsoid(0.8, 1.2, 0.76).At(0.35, 1.2, -0.3).Rough(0.02, 0.2);
        Add(whole, Fuzz).Fade(Above(2.05), Fuzz.Lighter(0.2), 0.5).Paint(Sphere(0.12).At(0.35, 0, -0.3), Fuzz.Darker(0.3));
        Add(Limb((0.35, 2.35, -0.3), (0.38, 2.5, -0.32), 0.07, 0.04), Cocoa);

        // The cut half rests on its rind, its face tipped up and towards the viewer, so that it shows from above too.
        Place(shape => shape.Turned(42, 10, 0).At(-0.45, 0.68, 0.5), () =>
        {
            Add(Ellipsoid(0.8, 1, 0.76).Within(Below(0), 0.04), Fuzz);
            // The seeds stand a little proud of the flesh, so that the ring reads in relief.
            var face = (Cylinder(0.74, 0.1).At(0, -0.04, 0).Scaled(1, 1, 0.95) & Ellipsoid(0.76, 2, 0.72))
                .Join(Group(Seeds, i => Ellipsoid(0.032, 0.03, 0.065).Turned(0, 360.0 * i / Seeds, 0).At(Round(360.0 * i / Seeds, 0.3 + 0.05 * (i % 2), 0.01))));
            Cut(Add(face, Flesh).Detail(1.5), 0.62);
        });

        // The slice stands on its rim, its top resting against the whole fruit.
        Place(shape => shape.Turned(0, 0, -84).Turned(0, -15, 0).At(1.25, 0.74, -0.2), () =>
        {
            var slice = Cylinder(0.72, 0.18, 0.05);
            Cut(Add(slice, Fuzz).Paint(Cylinder(0.66, 1), Flesh).Detail(1.4), 0.6);
        });
    }

    /// <summary>Paints a cut face along y: paler round the core, the core, the ring of seeds and the fine rays of the flesh.</summary>
    private static void Cut(Part flesh, double reach)
    {
        var seeds = Group(Seeds, i => Ellipsoid(0.025, 0.2, 0.055).Turned(0, 360.0 * i / Seeds, 0).At(Round(360.0 * i / Seeds, 0.3 + 0.05 * (i % 2), 0)));
        flesh.Fade(Ellipsoid(0.45, 1, 0.42), Flesh.Mixed(Yellow, 0.35), 0.25)
            .Paint(Ellipsoid(0.2, 1, 0.16), Cream.Satin)
            .Paint(seeds, Ink.Glossy)
            .Paint(Stripes((1, 0, 0.3), 0.01, 0.09) & Ellipsoid(reach, 1, reach - 0.02) - Ellipsoid(0.42, 1, 0.4), Flesh.Lighter(0.25));
    }
}
