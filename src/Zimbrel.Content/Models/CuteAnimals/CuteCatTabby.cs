namespace Zimbrel.Content.Models;

/// <summary>A ginger tabby with its tail up in a hook and a bell on a pink collar.</summary>
internal sealed class CuteCatTabby() : CuteCat("CuteAnimals3/Cat")
{
    private static readonly Coat Ginger = 0xF0A04B;
    private static readonly Coat Stripe = 0xB8602A;

    protected override void Describe()
    {
        var cat = Grow(Kitten, Ginger, White, White, Green);
        var bars = Group(4, i => Ellipsoid(0.8, 0.5, 0.05).Turned(-10, 0, 0).At(0, 0.86, 0.12 - 0.19 * i));
        cat.Body.Paint(Ellipsoid(0.26, 0.2, 0.6).At(0, 0.32, 0.05) + Ellipsoid(0.2, 0.3, 0.2).At(0, 0.56, 0.46), White).Paint(bars, Stripe);
        cat.Skull.Paint(Group(3, i => Ellipsoid(0.05, 0.6, 0.03).At(0.09 * (i - 1), 0.55, 0).Turned(45, 0, 0)).At(cat.HeadCentre), Stripe);
        cat.AddTail(Ginger, ((0, 0, 0), 0.08), ((0, 0.25, -0.16), 0.075), ((0.02, 0.6, -0.22), 0.075), ((0.08, 0.82, -0.12), 0.07), ((0.16, 0.84, 0.02), 0.06))
            .Paint(Stripes((0, 1, 0), 0.05, 0.16), Stripe);
        var (_, throat) = Collar(cat, 0.2, 0.22, Pink);
        Bell(throat, 0.13, cat.Neck);
        // A bottle of milk by its front paw, so that a wrong turn of its legs shows.
        var bottle = SmoothLathe((0, 0), (0.14, 0.01), (0.15, 0.36), (0.08, 0.52), (0.08, 0.6), (0, 0.61)).At(-0.42, 0, 0.52);
        Add(bottle.On(Root), White.Glossy).Paint(Above(0.52), Blue.Glossy).Paint(Band(0.2, 0.3), Sky);
        Stance = pose => pose.Turn(cat.Head, -4, 0, 12);
        QuadrupedClips();
    }
}
