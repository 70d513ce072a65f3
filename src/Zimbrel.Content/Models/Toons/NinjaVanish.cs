/*
 * Dresses a blue-clad ninja on the common Toon body, layering collar, baldric, skirt and belt over
 * the basic clothes set by Stand. Dress fills both hands: a throwing star in the default one and a
 * bomb in the left.
 */
namespace Zimbrel.Content.Models;

internal sealed class NinjaVanish() : Toon("Toons1/Ninja Go Vanish")
{
    private static readonly Coat Night = new Coat(Color.Hex(0x434878)).Matt;

    protected override void Dress()
    {
        Stand(Usual with { BellyWidth = 0.31, LegRadius = 0.155 }, Peach, top: Night, trousers: Night, shoes: Charcoal);
        Hood(Night);
        Gaze(Brown, Ink, frown: 0.8, size: 0.19, browWidth: 0.42);
        Wear(Hats.Headband(Red));

        Collar(Night.Lighter(0.15));
        Baldric(Grey, Side.Right, 0.07);
        Skirt(Night, Grey, hem: 0.66, radius: 0.42, pleats: 4);
        Belt(Red);
        // Both ends start at one point under the knot and spread to x 0.3 and 0.1. These heights
        // are fixed numbers, not taken from Body.Waist, so they must be moved by hand if the
        // proportions change.
        var ends = Limb((0.16, 0.9, 0.32), (0.3, 0.62, 0.4), 0.04, 0.06) + Limb((0.16, 0.9, 0.32), (0.1, 0.68, 0.41), 0.04, 0.055);
        Add((Sphere(0.075).At(0.16, 0.91, 0.3) + ends).On(Body.Hips), Red);
        Cuffs(Cream, Red).Paint(Stripes((1, 0.3, 0), 0.02, 0.07), Grey);
        Boots(Cream, Red);
        Sling(Props.SheathedSword(Cocoa.Glossy, Red), lean: 52, standOff: 0.1);
        Wield(Props.ThrowingStar(0.36));
        Wield(Props.Bomb(0.17).Placed(shape => shape.At(0.05, 0.2, 0)), Side.Left);
    }
}
