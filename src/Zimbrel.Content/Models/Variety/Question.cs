namespace Zimbrel.Content.Models;

/// <summary>A candy-striped question mark over a star. Its levels turn it half round, so it reads from behind.</summary>
internal sealed class Question() : Model("Variety1/Question")
{
    protected override void Describe()
    {
        // The levels keep their cuts out of the gap over the dot, which they expect about a quarter of the way up. The stroke
        // swells from a thin start to a heavy bowl, and its foot and the dot stand left of the middle, so that no half turn
        // maps the hook onto itself and a wrong turn of the foot shows.
        const double foot = -0.22;
        var hook = Tube(
            ((-0.62, 2.2, 0), 0.19), ((-0.42, 2.6, 0), 0.23), ((0.08, 2.75, 0), 0.28), ((0.58, 2.5, 0), 0.33),
            ((0.62, 2.0, 0), 0.33), ((0.2, 1.62, 0), 0.29), ((-0.12, 1.34, 0), 0.26), ((foot - 0.05, 1.1, 0), 0.24));
        Add(hook.Join(Sphere(0.25).At(-0.6, 2.14, 0), 0.08).Scaled(1, 1, 1.25), Red.Glossy)
            .Fade(Below(1.7), Orange.Glossy, 1.4)
            .Paint(Stripes((0.62, 1, 0.45), 0.17, 0.52), White.Glossy);

        var star = Extrude(0.5, 0.1, StarCorners(5, 0.36, 0.19)).Grown(0.09).Turned(0, 0, -14).At(foot - 0.05, 0.37, 0);
        var dot = Add(star, Yellow.Glossy);
        Eye(dot, star.Back(foot - 0.16, 0.43), 0.05);
        Eye(dot, star.Back(foot + 0.08, 0.39), 0.05);
        dot.Paint(Ring(0.075, 0.017).Turned(90, 0, 0).At(star.Back(foot - 0.055, 0.33).Position) & Beyond((foot - 0.055, 0.315, 0), (-0.17, -1, 0)), Cocoa);
    }
}
