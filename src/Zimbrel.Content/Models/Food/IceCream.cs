/*
 * Builds upwards from a ribbed cone through three overlapping scoops to the sauce, cherry and
 * wafer. Scoop makes each ball about the origin, and the caller tilts it before moving it into
 * place. The toppings are placed from the top scoop's centre, so they move with it.
 */
namespace Zimbrel.Content.Models;

/// <summary>Three scoops piled crookedly on a waffle cone, with sauce, a wafer and a cherry.</summary>
internal sealed class IceCream() : Treat("Food2/IceCream.FBX")
{
    private static readonly Coat Waffle = new(Color.Hex(0xE9AC58), 0.3f);
    private static readonly Coat Strawberry = new(Color.Hex(0xFB93B4), 0.5f);
    private static readonly Coat Mint = new(Color.Hex(0x97E6C4), 0.5f);

    protected override void Describe()
    {
        Lie = (0, 0, -6);
        var cone = Limb((0, 0.07, 0), (0, 1.8, 0), 0.07, 0.56).Within(Below(1.75));
        Add(cone, Waffle.Mixed(Brown, 0.35)).Detail(0.7);
        // Climbs the cone through 162 degrees, its radius growing with the cone's: 0.534 at height
        // 1.66, where the cone is about 0.52, so the rib stands just proud.
        var rib = Enumerable.Range(0, 7).Select(i => Round(27 * i, 0.075 + 0.0765 * i, 0.1 + 0.26 * i)).ToArray();
        for (var i = 0; i < 7; i++)
            Add(Tube(0.03, rib).Turned(0, 360.0 * i / 7, 0), Waffle).Detail(0.7).Mirrored();
        Add(Ring(0.55, 0.075).At(0, 1.68, 0), Waffle);

        // One drip runs most of the way down the cone, so that the ribbed cone never looks the same turned.
        var melting = Tube(((0.25, 1.8, 0.52), 0.12), ((0.24, 1.5, 0.48), 0.08), ((0.19, 1.12, 0.37), 0.075), ((0.15, 0.8, 0.28), 0.07), ((0.12, 0.52, 0.2), 0.085))
            + Tube(((-0.5, 1.8, 0.3), 0.11), ((-0.49, 1.6, 0.29), 0.075), ((-0.44, 1.42, 0.26), 0.08));
        // Joining the drips to the scoop melts them into one surface instead of leaving a seam.
        Add(Scoop(0.62, seed: 1).At(0, 2.02, 0).Join(melting, 0.08), Strawberry);

        var mint = Scoop(0.56, seed: 2).Turned(0, 0, 14).At(-0.2, 2.72, 0.03);
        // The chips only colour the mint's surface and add no pieces of their own.
        Add(mint, Mint).Paint(Group(mint.Scatter(30).Select((spot, i) => Box(0.08, 0.055, 0.1, 0.015).Turned(0, 0, 180 * Chance(i)).At(spot))), Chocolate);

        Xyz top = (0.08, 3.36, 0);
        Add(Scoop(0.5, seed: 3).Turned(0, 0, -12).At(top), Cream.Lighter(0.2).Satin);
        // Seven runs, 51 degrees apart, nearly close the circle, and Chance varies how low each
        // ends.
        var runs = Group(7, i => Limb(Round(51 * i, 0.41, 0.26), Round(51 * i, 0.47, 0.16 - 0.2 * Chance(i)), 0.065));
        // At 0.54 against the scoop's 0.5, the sauce lies 0.04 thick. It is joined about the
        // origin and then moved whole.
        var sauce = Sphere(0.54).Within(Above(0.24), 0.05).Join(runs, 0.07).At(top);
        Add(sauce, Chocolate);
        Sprinkles(sauce.Scatter(14, Above(top.Y + 0.3) - Sphere(0.5).At(top)), 0.08);

        // The cherry's underside is at 0.49, so it sinks a little into the sauce.
        Add(Sphere(0.18).At(top + (0.06, 0.67, 0.04)), Berry);
        Add(Tube(0.025, top + (0.06, 0.8, 0.04), top + (0.1, 0.98, 0.04), top + (0.22, 1.08, 0.04)), Greenery);
        Add(Cylinder(top + (-0.2, 0.1, -0.1), top + (-0.68, 0.9, -0.15), 0.1, 0.03), Waffle).Paint(Stripes((0.2, 1, 0.3), 0.06, 0.17), Chocolate);
    }

    /// <summary>A ball with the ragged collar that the scoop leaves.</summary>
    private static Shape Scoop(double radius, int seed) => Sphere(radius).Within(Above(-radius * 0.6))
        .Join(Group(11, i => Sphere(radius * (0.19 + 0.07 * Chance(i, seed))).At(Round(360.0 * i / 11, radius * 0.9, -radius * 0.4))), 0.07);
}
