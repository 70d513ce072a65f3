/*
 * Grows a Bird from the Hen proportions, then adds the tail fan, face, comb and wattles, and the
 * props beside it. The head and tail parts take their places from the bird's own HeadCentre,
 * OnHead and Tail, so they follow a change of build, while the egg and basket hang on Root at
 * fixed coordinates.
 */
namespace Zimbrel.Content.Models;

/// <summary>A round white hen with a red comb and wattles, a tall tail and an egg beside her.</summary>
internal sealed class CuteHen() : CuteAnimal("CuteAnimals3/Chicken")
{
    private static readonly BirdBuild Hen = new()
    {
        LegLength = 0.3,
        LegRadius = 0.055,
        ToeLength = 0.3,
        Body = (0.55, 0.5, 0.62),
        Neck = (0, 0.78, 0.4),
        NeckRadius = 0.26,
        HeadRadius = 0.36,
        TailLift = 0.7,
        WingLength = 0.75,
    };

    protected override void Describe()
    {
        var hen = new Bird(this, Hen, White, wings: Cream, legs: Orange);
        hen.Body.Fade(Below(0.45), Cream, 0.3);
        hen.Wings.Paint(Stripes((0, 1, 0.6), 0.035, 0.13) & Below(0.8), Sand);

        // Over i = 0 to 3 the tips drop from 0.56 to 0.35 while the tilt runs -18, -6, 6, 18,
        // which spreads the plumes evenly about the middle.
        var fan = Blend(0.03, 4, i => Tress(default, (0, 0.3, -0.16), (0, 0.56 - 0.07 * i, -0.06 - 0.13 * i), 0.13).Turned(0, 0, 12 * (i - 1.5)));
        Add(fan.At(hen.Tail.Position + (0, -0.05, 0.06)).On(hen.Tail), White).Fade(Above(hen.Tail.Position.Y + 0.4), Charcoal, 0.2);

        BigEyes(hen.Body, OnFace(hen.Body, hen.HeadCentre, 36, 16), 0.12, Orange);
        Rouge(hen.Body, OnFace(hen.Body, hen.HeadCentre, 56, -14), 0.08);
        var beak = Cone((0, -0.1, 0.7), (0, -0.26, 1.55), 0.32);
        Add(hen.OnHead(beak.Scaled(1, 0.8, 1)), Yellow.Satin);
        var comb = Blend(0.06, 3, i => Sphere(0.3 - 0.04 * i).At(0, 1.1 - 0.08 * i, 0.42 - 0.36 * i));
        Add(hen.OnHead(comb), Red.Satin);
        Add(hen.OnHead(Ellipsoid(0.13, 0.26, 0.13).At(0.09, -0.5, 0.8).Mirrored(0.05)), Red.Satin);

        // The centre height equals the half-height, 0.2, so the egg just touches y = 0.
        var egg = Ellipsoid(0.16, 0.2, 0.16).At(0.52, 0.2, 0.36);
        // Aggregate has no seed and throws on an empty sequence, so Scatter must yield at least
        // one spot.
        Add(egg.On(Root), Sand.Satin).Paint(egg.Scatter(5).Select(spot => Sphere(0.025).At(spot)).Aggregate((a, b) => a + b), Tan);

        // A basket of her eggs on her other side, so that a wrong turn of her round body shows.
        var basket = Lathe((0.22, 0), (0.3, 0.3), (0.27, 0.32), (0.19, 0.04), (0, 0.04)).At(-0.62, 0, -0.1);
        Add(basket.On(Root), Tan.Matt).Paint(Stripes((0, 1, 0), 0.03, 0.08), Brown.Matt);
        // The handle's ends, x = -0.89 and -0.35, lie 0.27 either side of the basket's centre at
        // -0.62. Moving the basket means moving these points and the eggs too.
        Add(Tube(0.035, (-0.89, 0.28, -0.1), (-0.8, 0.62, -0.1), (-0.44, 0.62, -0.1), (-0.35, 0.28, -0.1)).On(Root), Brown.Matt);
        Add(Group(Ellipsoid(0.1, 0.13, 0.1).At(-0.7, 0.34, -0.05), Ellipsoid(0.1, 0.13, 0.1).At(-0.52, 0.33, -0.16), Ellipsoid(0.1, 0.13, 0.1).At(-0.62, 0.36, 0.06)).On(Root), Cream.Satin);
        BirdClips();
    }
}
