/*
 * Sets two fruits and their stalks around one shared point, the spur, then adds a woody bar and
 * two leaves there. Cherry derives each stalk from the fruit's centre and lean. Moving the spur
 * therefore moves the stalks, bar and leaves together.
 */
namespace Zimbrel.Content.Models;

/// <summary>Two cherries on one spur, with a pair of leaves.</summary>
internal sealed class Cherries() : Treat("Food2/cherry.FBX")
{
    protected override void Describe()
    {
        Lie = (13, 9, 28);
        Xyz spur = (-0.3, 2.3, 0);
        Cherry((0.58, 0.78, -0.1), lean: 14, spur, Berry.Darker(0.12));
        Cherry((-0.6, 0.58, 0.15), lean: -8, spur, Berry);
        Add(Cylinder(spur + (-0.17, -0.03, 0), spur + (0.17, 0.09, 0), 0.095, 0.04), Brown);
        Leaf(spur, spur + (-0.95, -0.6, 0.2), 0.58, (-0.2, 0.3, 1), Greenery);
        Leaf(spur, spur + (1.05, 0.05, -0.1), 0.5, (0, 0.5, 1), Greenery.Mixed(Lime, 0.3));
    }

    private void Cherry(Xyz centre, double lean, Xyz spur, Coat skin)
    {
        var fruit = Ellipsoid(0.5, 0.57, 0.57).At(0.12, 0, 0).Mirrored(0.06).Carve(Sphere(0.12).At(0, 0.6, 0), 0.25);
        Add(fruit.Turned(8, 0, lean).At(centre), skin)
            .Fade(Below(centre.Y - 0.3), skin.Mixed(0x70081F, 0.6).Glossy, 0.7)
            .Fade(Above(centre.Y + 0.4), skin.Mixed(Orange, 0.2).Glossy, 0.5);

        // Follows the tilted top of the fruit: a lean of 14 shifts the root by -0.093, close to
        // 0.36 times the tangent of 14 degrees.
        var root = centre + (-lean / 150, 0.36, 0.05);
        // Bows each stalk outward on its own side, by about 0.13 either way.
        var bow = root.Toward(spur, 0.55) + (centre.X * 0.22, 0.06, 0);
        Add(Tube((root, 0.075), (bow, 0.055), (spur, 0.065)), Lime.Darker(0.15).Satin).Fade(Above(spur.Y - 0.2), Brown, 0.6);
    }
}
