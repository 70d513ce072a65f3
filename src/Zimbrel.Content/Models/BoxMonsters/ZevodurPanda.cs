/*
 * Builds the panda by hatching a rounded box with a belly blended in, then painting its markings,
 * setting its face and hanging a basket on its back. Hatch comes first because the mouth and the
 * basket's bamboo need the monster it returns. Bamboo makes every stalk in the same way and leaves
 * it to a callback whether the stalk rides on the head or sits in the fist.
 */
namespace Zimbrel.Content.Models;

/// <summary>A drowsy panda who carries his lunch on his back.</summary>
internal sealed class ZevodurPanda() : MouldedZevodur("BoxMonsters1/Zevodur Panda")
{
    protected override void Describe()
    {
        Coat black = 0x33303C;
        Pivot = (0, 0, -0.16);
        // A chubby bear, rounder below than above.
        var tummy = Ellipsoid(0.62, 0.42, 0.34).At(0.04, 0.7, 0.36);
        var panda = Hatch(Usual, Box(Usual.X, Usual.Y, Usual.Z, Usual.Y * 0.4).At(Middle(Usual, 0.16)).Join(tummy, 0.2), hide: White, limbs: black, claws: Cream, limb: 0.16);
        Body.Paint(Ellipsoid(0.27, 0.19, 0.3).Turned(0, 0, -24).At(0.34, 1.05, 0.55).Mirrored(), black);
        // The band covers heights 0.64 to 1.04 but stops at z = 0.3, so the front of the belly
        // stays white.
        Body.Paint(Box(2, 0.4, 1.2, 0.19).At(0, 0.84, -0.3), black);
        Cheeks(Body, 0.5, 0.76, 0.11, Pink);
        Stare(0.31, 1.07, 0.125, Green, lids: Charcoal.Lighter(0.15), open: 0.4, frown: -0.15);
        panda.Maw(y: 0.74, width: 0.44, height: 0.22, teeth: 2);
        Muzzle(0.83, 0.5, White, nose: black);
        Ear(0.25, 0.2, black, Grey, ear => ear.At(0.55, 1.48, 0.1)).Mirrored();

        Wear(Lathe((0.3, 0), (0.4, 0.7)).Scaled(1.15, 1, 0.75).At(0, 0.55, -0.74), Sand.Matt).Paint(Stripes((0, 1, 0), 0.06, 0.16), Tan.Matt);
        // The rim repeats the basket's scale and sits at its top, 0.55 + 0.7 = 1.25, where the
        // radius is 0.4; change them together.
        Wear(Ring(0.4, 0.055).Scaled(1.15, 1, 0.75).At(0, 1.25, -0.74), Brown);
        Bamboo(new(0.1, 1.1, -0.72), (0.12, 1, 0.2), joints: 4, shape => shape.On(panda.Head));
        Bamboo(new(-0.16, 1.1, -0.76), (-0.28, 1, 0.1), joints: 3, shape => shape.On(panda.Head));
        // The scaling comes after the foot's offset, so the stalk starts 0.165 below the grip, not
        // 0.22.
        Bamboo(new(0, -0.22, 0), (0, 1, 0), joints: 3, shape => Held(shape.Scaled(0.75)));
    }

    private void Bamboo(Xyz foot, Xyz direction, int joints, Func<Shape, Shape> place)
    {
        const double Joint = 0.3;
        var knots = Ring(0.085, 0.035).At(0, Joint, 0).Repeated(joints, (0, Joint, 0));
        Add(Planted(Cylinder((0, 0, 0), (0, joints * Joint + 0.05, 0), 0.095, 0.02).Join(knots, 0.02)), Lime.Satin).Paint(Planted(knots.Grown(0.008)), Forest);
        var leaf = Ellipsoid(0.25, 0.09, 0.045).At(0.3, 0, 0);
        // Integer division puts the first two leaves at the top knot and the third one joint
        // lower: heights 1.2, 1.2 and 0.9 for four joints. The turn depends on the joint count, so
        // stalks of different lengths don't match.
        Add(Planted(Group(3, i => leaf.Turned(0, 0, 40 - 12 * i).Turned(0, 160 * i + 50 * joints, 0).At(0, (joints - i / 2) * Joint, 0))), Green);

        // Stalk, paint and leaves must all pass through here to stay lined up.
        Shape Planted(Shape shape) => place(shape.Aimed(direction).At(foot));
    }
}
