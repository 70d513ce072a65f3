namespace Zimbrel.Content.Models;

/// <summary>A shiny, knobbly red apple bitten twice, with a crooked stalk and one leaf.</summary>
internal sealed class Apple() : Treat("Food3/apple.FBX")
{
    private static readonly Coat Skin = new(Color.Hex(0xD9262C), 0.9f);
    private static readonly Coat Flesh = new(Color.Hex(0xF6EBC0), 0.25f);
    private static readonly Coat Bruise = new(Color.Hex(0xE8CC8C), 0.25f);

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

        // Round mouthfuls with tooth scallops round their rims, sunk into the flesh so that only a thin lip of skin stands.
        var big = Mouthful(0.52, 9).Turned(0, 60, 0).At(Round(60, 1.12, 1.18));
        var small = Mouthful(0.34, 7).Turned(0, -70, 0).At(Round(-110, 1.0, 0.62));
        var bites = big + small;
        apple.Carve(bites, 0.02, Flesh)
            .Fade(bites.Grown(0.05) - body.Grown(-0.07), Bruise, 0.04);

        Xyz stalk = (0.06, 1.72, 0);
        Add(Tube((stalk, 0.06), (stalk + (0.02, 0.28, 0), 0.05), (stalk + (0.16, 0.5, 0.02), 0.045)), Brown);
        Leaf(stalk + (0.03, 0.3, 0), stalk + (-0.75, 0.55, 0.2), 0.42, (0.1, 1, 0.6), Greenery);
    }

    private static Shape Mouthful(double radius, int teeth) =>
        Ellipsoid(radius, radius, radius * 0.85) + Ellipsoid(radius * 0.36, radius * 0.36, radius * 0.7).At(radius * 0.92, 0, 0).Around(teeth);
}
