/*
 * Melts a leaning drop, a curl and four drips into a box, then sets bubbles, eyes, a mouth and a
 * tongue on the surface that results.
 */
namespace Zimbrel.Content.Models;

/// <summary>The slimy one: a glossy drop of goo with a curling tip, that drips and bubbles as it goes.</summary>
internal sealed class ZevodurVimon() : ShapedZevodur("BoxMonsters7/Zevodur Vimon")
{
    private static readonly Coat Goo = 0x8FD93A;

    protected override void Describe()
    {
        Hatch((1.2, 0.8, 0.94), hide: Goo.Glossy, limbs: Goo.Darker(0.1).Glossy, corner: 0.3);
        var drop = SmoothLathe((0.02, 0.32), (0.78, 0.34), (0.74, 0.6), (0.58, 1.05), (0.36, 1.4), (0.14, 1.62), (0.02, 1.7)).Scaled(1, 1, 0.86);
        Mold(drop.Leaning(-0.22, -0.05), 0.1);
        Mold(Tube(((-0.28, 1.6, -0.06), 0.13), ((-0.42, 1.86, -0.08), 0.09), ((-0.26, 2.04, -0.06), 0.06), ((-0.1, 1.98, -0.04), 0.04)), 0.06);
        Body.Fade(Below(0.6), Goo.Darker(0.25).Glossy, 0.4);

        // The drips run down its front and one side, and end in beads.
        foreach (var (x, top, length) in ((double, double, double)[])[(0.52, 0.7, 0.34), (0.2, 0.55, 0.22), (-0.4, 0.62, 0.3), (-0.62, 0.8, 0.38)])
        {
            // The drip starts 0.06 behind the surface, which roots it in the body, and its bead
            // sits the given length lower: 0.7 - 0.34 = 0.36 for the first.
            var spot = Body.Shape.Front(x, top).Position;
            var bead = spot - (0, length, -0.02);
            Mold(Limb(spot - (0, 0, 0.06), bead, 0.075, 0.05).Join(Sphere(0.08).At(bead), 0.03), 0.04);
        }

        // The radii cycle through 0.06, 0.085 and 0.11, and centres on the surface leave the
        // bubbles partly sunk.
        var bubbles = Group(Body.Shape.Scatter(9, Behind(0.2) & Above(0.7), 2).Select((spot, i) => Sphere(0.06 + 0.025 * (i % 3)).At(spot.Position)));
        Wear(bubbles, Goo.Lighter(0.35).Glossy);

        Eye(Body, Body.Shape.Front(0.1, 1.2), 0.17, Red.Darker(0.1), 0.74);
        Eye(Body, Body.Shape.Front(-0.27, 1.1), 0.12, Red.Darker(0.1), 0.74);
        Gape(0.02, 0.9, 0.56, 0.2, teeth: 0, tongue: Purple);
        // Gape has cut the mouth from 0.9 down to about 0.7, so this lookup at 0.72 lands just
        // inside its lower edge. Before Gape it would find uncut skin, and the tongue would hang
        // from there.
        var tongue = Body.Shape.Front(0.1, 0.72).Position;
        Stick(Body, Tube(((0, 0, -0.05), 0.08), ((0.02, -0.1, 0.04), 0.07), ((0.04, -0.22, 0.04), 0.055)).At(tongue), Purple.Lighter(0.25).Glossy);
    }
}
