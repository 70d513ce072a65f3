/*
 * Builds the cactus in its pot, then decorates it by asking the finished shapes where their
 * surfaces are. Body, stems and pad are therefore complete before the spines and flowers are
 * placed. The stems and pad are kept as shapes for those lookups as well as being worn, and Flower
 * turns any spot found on them into a blossom.
 */
namespace Zimbrel.Content.Models;

/// <summary>A flowering cactus that has walked off in its pot.</summary>
internal sealed class ZevodurCactus() : ShapedZevodur("BoxMonsters2/Zevodur Cactus")
{
    protected override void Describe()
    {
        Coat clay = 0xD9703F;
        var cactus = Hatch((1.34, 1.1, 1.1), hide: Green.Satin, limbs: Green.Darker(0.1), claws: Cream, corner: 0.24);
        // A barrel cactus: rounded out and grooved between its ribs, so that its cuts are stars, not squares.
        Mold(SmoothLathe((0.02, 0.5), (0.68, 0.56), (0.84, 0.9), (0.74, 1.28), (0.4, 1.5), (0.02, 1.52)).Scaled(1, 1, 0.8), 0.06);
        // Twelve grooves at 15, 45 and so on up to 345 degrees. The region behind z = 0.2 leaves
        // the front smooth for the face.
        Body.Carve(Group(12, i => Limb((0.86, 0.66, 0), (0.76, 1.32, 0), 0.06, 0.05).Scaled(1, 1, 0.8).Turned(0, 30 * i + 15, 0)).Within(Behind(0.2)), 0.04, lining: Forest);
        Wear(Box(1.3, 0.34, 1.06, 0.12).Tapered(1.1, 1.12).At(0, 0.48, 0), clay.Matt).Paint(Band(0.41, 0.46), Cream.Matt);
        // The soil is paint on the rim's top, at y = 0.7; its box is 0.14 narrower each way, which
        // leaves a clay border of 0.07 all round.
        Wear(Box(1.52, 0.16, 1.3, 0.075).At(0, 0.62, 0), clay.Lighter(0.12).Matt).Paint(Box(1.38, 0.1, 1.16, 0.04).At(0, 0.72, 0), Cocoa.Matt);
        Stare(0.28, 1.17, 0.145, Orange, lids: Forest, open: 0.55, frown: 0.15);
        cactus.Maw(y: 0.96, width: 0.66, height: 0.21, teeth: 3);
        Cheeks(Body, 0.48, 0.98, 0.08, Lime);

        var stems = Blend(
            0.05,
            Limb((0.08, 1.4, -0.05), (0.08, 2.02, -0.05), 0.23),
            Tube(0.13, (0.1, 1.68, -0.05), (0.46, 1.7, -0.05), (0.56, 1.82, -0.05), (0.56, 1.98, -0.05)),
            Tube(0.125, (0, 1.6, -0.05), (-0.34, 1.6, 0), (-0.45, 1.7, 0.02), (-0.45, 1.8, 0.02)));
        Wear(stems, Green.Satin).Paint(Box(0.04, 1, 0.6).Around(3).At(0.08, 1.9, -0.05), Forest);
        var pad = Ellipsoid(0.24, 0.3, 0.11).Turned(-35, 0, 15).At(-0.2, 0.98, -0.7);
        Wear(pad, Lime.Mixed(Green, 0.5).Satin);

        // The limits keep spines off the pot, whose rim ends at y = 0.7, and off the face.
        var spots = Body.Shape.Scatter(30, Above(0.78) & Behind(0.42)).Concat(stems.Scatter(14, Band(1.6, 2.1))).Concat(pad.Scatter(5, Behind(-0.68)));
        Wear(Group(spots.Select(spot => Prism(4, (0, -0.02, 0), (0, 0.02, 0), 0.034, 0.03, tip: 0.12).StandingOn(spot))), Cream);
        // The spot is found by a ray sent down from above the stems, so the flower stays on top if
        // they change height.
        Flower(stems.Hit((0, 2.6, 0.25), (0.1, -1, -0.5)), 1.15, Pink.Mixed(Red, 0.25));
        Flower(Body.Shape.Facing(-48, 33), 0.7, Yellow);
        Flower(pad.Top(-0.24, -0.82), 0.6, Pink);
    }

    private void Flower(Spot spot, double size, Coat coat)
    {
        var petals = Ellipsoid(0.15, 0.045, 0.085).At(0.17, 0, 0).Turned(0, 0, 22).Around(6);
        // Scaling comes before standing on the spot, while the petals are still about the origin;
        // afterwards it would shift the flower away from the surface.
        Wear(petals.Scaled(size).StandingOn(spot.Raised(0.02)), coat);
        Wear(Ellipsoid(0.09, 0.08, 0.09).Scaled(size).StandingOn(spot.Raised(0.06 * size)), Orange);
    }
}
