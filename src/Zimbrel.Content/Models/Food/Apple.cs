namespace Zimbrel.Content.Models;

/// <summary>A shiny, knobbly red apple with a bite out of its shoulder, a crooked stalk and one leaf.</summary>
internal sealed class Apple() : Treat("Food3/apple.FBX")
{
    private static readonly Coat Skin = new(Color.Hex(0xD9262C), 0.9f);
    private static readonly Coat Flesh = new(Color.Hex(0xF3E3A6), 0.2f);

    protected override void Describe()
    {
        // Broad shoulders over a narrower base, dimpled at the stalk and at the foot.
        var body = SmoothLathe((0.02, 0.02), (0.45, 0.06), (0.86, 0.45), (1, 1.05), (0.92, 1.6), (0.45, 1.86), (0.04, 1.7))
            .Carve(Sphere(0.16).At(0, 0.02, 0), 0.12)
            .Join(Ellipsoid(0.42, 0.36, 0.4).At(-0.5, 0.5, -0.3), 0.45);
        var apple = Add(body, Skin)
            .Fade(Sphere(0.9).At(-0.7, 1.2, 0.5), Skin.Mixed(Yellow, 0.45), 0.8)
            .Fade(Below(0.5), Skin.Darker(0.3), 0.6)
            .Paint(Group(body.Scatter(40, Above(0.3), seed: 3).Select(spot => Sphere(0.025).At(spot.Position))), Skin.Mixed(Cream, 0.55));
        // A round mouthful with small tooth marks round its rim, so that the flesh inside stays smooth.
        var mouthful = Ellipsoid(0.5, 0.5, 0.42) + Ellipsoid(0.16, 0.16, 0.36).At(0.47, 0, 0).Around(11);
        Bitten(apple, mouthful.Turned(0, 60, 0).At(Round(60, 1.05, 1.22)), Flesh, 0.04);

        Xyz stalk = (0.06, 1.72, 0);
        Add(Tube((stalk, 0.06), (stalk + (0.02, 0.28, 0), 0.05), (stalk + (0.16, 0.5, 0.02), 0.045)), Brown);
        Leaf(stalk + (0.03, 0.3, 0), stalk + (-0.75, 0.55, 0.2), 0.42, (0.1, 1, 0.6), Greenery);
    }
}
