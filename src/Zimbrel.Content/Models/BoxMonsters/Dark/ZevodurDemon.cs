/*
 * Shapes and shades the body first, sets face, horns and wings on it, then adds the tail and the
 * pitchfork. Glare measures Body.Shape when it is called, so the shoulders have to be molded
 * before the eyes are placed. Horns and wings are shaped for one side and mirrored.
 */
namespace Zimbrel.Content.Models;

/// <summary>A horned demon, broad in the shoulder and narrow at the hip, on bat's wings, with a pitchfork and an arrow-tipped tail.</summary>
internal sealed class ZevodurDemon() : DarkZevodur("BoxMonsters10/Zevodur Demon")
{
    protected override void Describe()
    {
        Coat hide = 0x8E1F3A;
        Hatch((1.1, 1.06, 0.9), hide.Satin, limbs: hide.Darker(0.2), claws: Ink, corner: 0.2);
        Brandish();
        Mold(Ellipsoid(0.76, 0.36, 0.52).At(0, 1.18, 0), 0.14);
        Body.Fade(Below(0.7), hide.Darker(0.35), 0.3);
        Glare(0.24, 1.16, 0.11, Yellow, slant: 18);
        Brows(Body, 0.26, 1.3, 0.34, Ink, frown: 0.9);
        Monster.Maw(y: 0.94, width: 0.6, height: 0.16, teeth: 4);
        Wear(Tube(0.05, (0, 0.86, 0.46), (0.02, 0.72, 0.5), (0, 0.62, 0.48)) + Cone((0, 0.66, 0.48), (0, 0.5, 0.46), 0.07), Ink);

        var horn = Tube(((0.34, 1.46, 0.08), 0.13), ((0.52, 1.66, 0.06), 0.1), ((0.54, 1.94, 0.04), 0.06), ((0.4, 2.14, 0.02), 0.015));
        Wear(horn, Ink.Glossy).Fade(Below(1.62), Charcoal.Glossy, 0.1).Mirrored();

        // From its root at (0, 0) the outline reaches points at x 0.7, 0.76 and 0.5, with notches
        // at 0.62 and 0.52 between them that scallop the edge.
        var web = Extrude(0.06, 0.025, (0, 0), (0.3, 0.3), (0.7, 0.42), (0.62, 0.16), (0.76, 0.04), (0.52, -0.04), (0.5, -0.26), (0.24, -0.14));
        Wear(web.Turned(0, 30, 12).At(0.2, 1.12, -0.46), hide.Darker(0.45).Satin).Paint(Stripes((1, 0, 0), 0.02, 0.2), Ink).Mirrored();

        var tail = Tail(0.5);
        Add(Tube(0.04, (0, 0.5, -0.42), (0.2, 0.3, -0.72), (0.5, 0.3, -0.8), (0.64, 0.56, -0.72)).On(tail), hide.Darker(0.2));
        Add(Prism(3, (0.63, 0.54, -0.72), (0.7, 0.76, -0.7), 0.12, 0.01).Scaled(1, 1, 1).On(tail), Ink);

        Add(Held(Limb((0, -0.3, 0), (0, 0.9, 0), 0.04)), Charcoal.Glossy);
        // The outer prongs start at 1.14, inside the U's ends at 1.16, and the middle one at the
        // shaft's end, 0.9; all stop level at 1.28.
        Add(Held(Tube(0.04, (-0.2, 1.16, 0), (-0.2, 0.94, 0), (0.2, 0.94, 0), (0.2, 1.16, 0)) + Cone((-0.2, 1.14, 0), (-0.2, 1.28, 0), 0.05) + Cone((0.2, 1.14, 0), (0.2, 1.28, 0), 0.05) + Cone((0, 0.9, 0), (0, 1.28, 0), 0.05)), Charcoal.Glossy);
    }
}
