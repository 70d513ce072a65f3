/*
 * Shapes a tapering root, dents and bites it, then stands five fronds on its trimmed top. The same
 * crease shapes carve the root and, slightly grown, colour the dents, so carving and paint stay
 * aligned. Frond depends on the root ending near 2.24.
 */
namespace Zimbrel.Content.Models;

/// <summary>A plump, crooked carrot with a nibble out of it and a spray of fronds.</summary>
internal sealed class Carrot() : Treat("Food1/carrot.FBX")
{
    protected override void Describe()
    {
        Lie = (15, -7, 23);
        var root = Tube(((0, 1.85, 0), 0.52), ((0.04, 1.25, 0), 0.45), ((0.02, 0.65, 0.03), 0.3), ((-0.12, 0.15, 0.04), 0.15), ((-0.3, -0.15, 0), 0.05));
        var creases = Group(13, i =>
        {
            // Each crease turns 137 degrees and climbs 0.125, from 0.42 up to 1.92, so neighbours
            // fall on different sides of the root.
            var spot = root.Hit(Round(137 * i, 1, 0.42 + 0.125 * i), Round(137 * i, -1, 0));
            return Ellipsoid(0.18 + 0.012 * i, 0.022, 0.06).At(spot);
        });
        var nibble = Bite(0.36, 1.15).Turned(90, 0, 0).At(0.66, 1.55, 0);
        var carrot = Add(root.Within(Below(2.24), 0.2).Carve(creases, 0.05), new Coat(Color.Hex(0xFB7D18), 0.6f))
            .Fade(Below(0.3), 0xFDA23A, 1)
            .Paint(creases.Grown(0.012), 0xDB5A10);
        Bitten(carrot.Detail(1.2), nibble, new Coat(Color.Hex(0xE2640E), 0.35f), 0.035);

        Frond((0.05, 3.5, -0.08), Greenery);
        Frond((-0.68, 3.2, 0.12), Greenery.Mixed(Lime, 0.45));
        Frond((0.72, 3.12, 0.15), Greenery.Mixed(Lime, 0.25));
        Frond((-0.15, 3.05, -0.62), Greenery.Darker(0.15));
        Frond((0.05, 2.9, 0.58), Greenery.Mixed(Lime, 0.6));
    }

    private void Frond(Xyz tip, Coat coat)
    {
        // Keeps 15% of the tip's sideways offset and starts below the 2.24 trim, so the stems rise
        // buried and close together.
        Xyz crown = (tip.X * 0.15, 2.15, tip.Z * 0.15);
        double length = Vector3.Distance(crown, tip);
        // Built up the y axis and aimed only afterwards, so leaflets follow the length: 1.35 puts
        // the pairs at about 0.57, 0.80 and 1.03.
        var pairs = Group(3, i => Ellipsoid(0.095, 0.2 - 0.02 * i, 0.06).At(0, 0.16, 0).Turned(0, 0, 52 - 6 * i)
            .At(0, length * (0.42 + 0.17 * i), 0).Mirrored());
        var frond = Blend(0.04, Limb(default, (0, length * 0.85, 0), 0.075, 0.05), pairs, Ellipsoid(0.1, 0.19, 0.06).At(0, length * 0.93, 0));
        Add(frond.Turned(0, tip.X * 40, 0).Aimed(tip - crown).At(crown), coat).Fade(Below(2.4), Lime.Satin, 0.4);
    }
}
