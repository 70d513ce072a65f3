namespace Zimbrel.Content.Models;

/// <summary>A candy-striped question mark over a star. Its levels turn it half round, so it reads from behind.</summary>
internal sealed class Question() : Model("Variety1/Question")
{
    protected override void Describe()
    {
        // The levels keep their cuts out of the gap over the dot, which they expect about a quarter of the way up.
        var hook = Tube(
            ((-0.62, 2.2, 0), 0.25), ((-0.42, 2.6, 0), 0.26), ((0.08, 2.73, 0), 0.27), ((0.56, 2.5, 0), 0.28),
            ((0.6, 2.02, 0), 0.28), ((0.22, 1.66, 0), 0.27), ((-0.02, 1.36, 0), 0.25), ((-0.08, 1.1, 0), 0.23));
        Add(hook.Join(Sphere(0.31).At(-0.6, 2.14, 0), 0.08).Scaled(1, 1, 1.25), Red.Glossy)
            .Fade(Below(1.7), Orange.Glossy, 1.4)
            .Paint(Stripes((0.62, 1, 0.45), 0.17, 0.52), White.Glossy);

        var star = Extrude(0.5, 0.1, StarCorners(5, 0.36, 0.19)).Grown(0.09).Turned(0, 0, -14).At(-0.05, 0.37, 0);
        var dot = Add(star, Yellow.Glossy);
        Eye(dot, star.Back(-0.16, 0.43), 0.05);
        Eye(dot, star.Back(0.08, 0.39), 0.05);
        dot.Paint(Ring(0.075, 0.017).Turned(90, 0, 0).At(star.Back(-0.055, 0.33).Position) & Beyond((-0.055, 0.315, 0), (-0.17, -1, 0)), Cocoa);
    }
}
