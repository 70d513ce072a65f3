/*
 * Melts a twisted drop and three side tongues of uneven height into a box to make a glowing flame,
 * then gives it a face and puts a stick with a marshmallow in its raised right fist.
 */
namespace Zimbrel.Content.Models;

/// <summary>A campfire flame that has wandered off into the snow on charred legs, toasting a marshmallow.</summary>
internal sealed class ZevodurFlame() : ForestZevodur("BoxMonsters9/Zevodur Flame")
{
    protected override void Describe()
    {
        Hatch((1.1, 0.86, 0.9), Orange.Satin, limbs: Charcoal, claws: Red.Darker(0.2), corner: 0.3);
        Brandish();
        var drop = SmoothLathe((0.02, 0.32), (0.7, 0.36), (0.72, 0.62), (0.6, 1.0), (0.4, 1.34), (0.2, 1.62), (0.02, 1.76)).Scaled(1, 1, 0.84);
        Mold(drop.Leaning(0.18, 0).Twisted(40), 0.08);
        Mold(Tube(((-0.42, 1.0, 0), 0.2), ((-0.62, 1.3, 0.02), 0.12), ((-0.56, 1.6, 0.04), 0.03)), 0.12);
        Mold(Tube(((0.46, 1.2, -0.05), 0.16), ((0.58, 1.48, -0.05), 0.1), ((0.5, 1.7, -0.02), 0.03)), 0.1);
        Mold(Tube(((0.34, 1.5, -0.1), 0.16), ((0.46, 1.9, -0.1), 0.1), ((0.3, 2.2, -0.08), 0.02)), 0.1);
        // The hide's orange is left to show between the yellow foot and the red tips.
        Body.Fade(Below(0.9), Yellow.Lighter(0.2).Satin, 0.4).Fade(Above(1.45), Red.Satin, 0.4).Glowing();

        Eye(Body, Body.Shape.Front(0.2, 1.08), 0.13, null, 0.74);
        Eye(Body, Body.Shape.Front(-0.2, 1.08), 0.13, null, 0.74);
        Gape(0, 0.86, 0.34, 0.14);
        Cheeks(Body, 0.36, 0.9, 0.07, Red);

        Add(Held(Limb((0, -0.1, 0), (0, 0.9, 0), 0.025, 0.02)), Brown);
        // The browning region goes through Held like the marshmallow, so that both are placed by
        // the same fist; its centre lies 0.1 to one side and 0.1 higher, which toasts one upper
        // edge.
        Add(Held(Cylinder(0.1, 0.2, 0.06).At(0, 0.88, 0)), White.Matt).Fade(Held(Sphere(0.16).At(0.1, 0.98, 0)), Brown, 0.1);
    }
}
