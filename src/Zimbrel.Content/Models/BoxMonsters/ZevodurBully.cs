/*
 * Builds the bull from a tapered box with a hump, handed to Hatch before anything else so that the
 * face and plaster can be set on its surface. Clothing is layered over the body by thickness, and
 * the gloves are measured from the monster's grip and fixed to the hand bone, so they move with
 * the arms. The horns and mane are fixed to the box, while the tail wags.
 */
namespace Zimbrel.Content.Models;

/// <summary>A prize-fighting bull.</summary>
internal sealed class ZevodurBully() : MouldedZevodur("BoxMonsters1/Zevodur Bully")
{
    protected override void Describe()
    {
        Coat hide = 0x665A86;
        // Broad in the shoulders, with a hump of muscle behind the horns.
        Xyz frame = (1.4, 1.15, 1.1);
        var brawn = Box(1.28, 1.15, 1.06, 0.23).Tapered(1.14, 1.04).At(Middle(frame, 0.16)).Join(Ellipsoid(0.6, 0.36, 0.4).At(-0.06, 1.4, -0.3), 0.16);
        var bull = Hatch(frame, brawn, hide, limbs: hide.Darker(0.15), limb: 0.16);
        bull.Legs.Paint(Below(0.2), Ink.Satin);
        bull.Arms.Paint(Outboard(bull.Grip.X - 0.16), Red.Glossy);
        Stare(0.3, 1.2, 0.15, Red, lids: hide.Darker(0.35), open: 0.35, frown: 0.45);
        Brows(Body, 0.31, 1.35, 0.4, Ink, frown: 0.75);
        Snout(0.9, (0.84, 0.33, 0.2), Blush.Lighter(0.15));
        Wear(Ring(0.11, 0.032).Turned(78, 0, 0).At(0, 0.81, 0.77), Gold);
        Ear(0.2, 0.11, hide, Blush, ear => ear.Turned(0, 0, -14).At(0.83, 1.22, 0.2)).Mirrored();
        // Two strips turned 35 degrees either way make a cross. It is painted on, so its depth of
        // 0.3 only has to reach the curved back.
        var plaster = Box(0.3, 0.09, 0.3, 0.03);
        Body.Paint((plaster.Turned(0, 0, 35) + plaster.Turned(0, 0, -35)).At(Body.Shape.Back(0.35, 1.25)), Peach);

        Wrap(Below(0.56), Red.Satin, 0.025);
        // Thicker than the trunks, 0.05 against 0.025, and reaching from below their edge at y =
        // 0.56 to above it, so the belt covers the seam.
        Wrap(Band(0.5, 0.65), White, 0.05);
        var buckle = Wear(Ellipsoid(0.26, 0.15, 0.07).At(0, 0.51, 0.6), Gold);
        buckle.Paint(Extrude(0.4, 0, StarCorners(5, 0.13, 0.06)).Scaled(1.1, 0.8, 1).At(0, 0.505, 0.7), Red.Glossy);
        var glove = Ellipsoid(0.28, 0.24, 0.26).At(bull.Grip + (0.04, 0, 0))
            .Join(Limb(bull.Grip + (-0.04, 0, 0.17), bull.Grip + (0.08, -0.04, 0.24), 0.09), 0.02);
        Add(glove.On(bull.Hand), Red.Glossy).Mirrored();
        Add(Cylinder(bull.Grip - (0.22, 0, 0), bull.Grip - (0.1, 0, 0), 0.19, 0.04).On(bull.Hand), White).Mirrored();

        var horn = Tube(((0.5, 1.4, 0), 0.2), ((0.8, 1.58, 0), 0.18), ((0.84, 1.92, 0.02), 0.13), ((0.56, 2.3, 0.06), 0.035));
        Wear(horn, Cream.Satin).Paint(Above(2.06), Cocoa.Satin).Mirrored();
        // Only the horn on the -x side wears a ring. Its radius of 0.155 fits the horn at y = 1.8,
        // where it is about 0.15 thick, so a reshaped horn needs a new size.
        Wear(Ring(0.155, 0.045).Turned(0, 0, 3).At(-0.85, 1.8, 0.01), Gold);
        // Four tufts run from front to back: their roots go from z = 0.25 to -0.41 and their tips
        // sink from y = 1.84 to 1.63.
        var mane = Blend(0.05, 4, i => Tube(
            ((0, 1.45, 0.25 - 0.22 * i), 0.17), ((0.02, 1.68 - 0.03 * i, 0.3 - 0.26 * i), 0.12), ((0.06, 1.84 - 0.07 * i, 0.44 - 0.3 * i), 0.035)));
        Wear(mane, Orange);

        var tail = Tail(0.7);
        Add(Tube(((0, 0.72, -0.5), 0.08), ((0.05, 0.66, -0.78), 0.06), ((0.14, 0.9, -0.9), 0.05)).On(tail), hide);
        // The tuft overlaps the end of the tail and shares its bone, so both wag as one.
        Add(Limb((0.15, 0.96, -0.9), (0.2, 1.18, -0.86), 0.13, 0.03).On(tail), Orange);
    }
}
