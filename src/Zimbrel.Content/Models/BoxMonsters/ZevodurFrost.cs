/*
 * Joins head and snout into one body for Hatch, then paints, carves and dresses it. Describe ends
 * by calling Wings, which needs Hatch to have run because it hangs its bones from Monster.Head.
 * The wings are drawn flat around their own root and put in place by one local function, and they
 * have a looping movement of their own.
 */
namespace Zimbrel.Content.Models;

/// <summary>A little frost dragon: a blunt snout with frosty nostrils, swept-back ice horns, spines down its back, bat's wings and a spaded tail.</summary>
internal sealed class ZevodurFrost() : MouldedZevodur("BoxMonsters1/Zevodur Frost")
{
    private static readonly Coat Ice = 0xA6E8FF;

    protected override void Describe()
    {
        Pivot = (0, 0, -0.14);
        Xyz frame = (1.34, 1.05, 1.1);
        var head = Ellipsoid(0.68, 0.62, 0.56).At(0, 0.94, -0.08);
        var snout = Box(0.86, 0.4, 0.6, 0.17).At(0, 0.86, 0.34);
        var frost = Hatch(frame, head.Join(snout, 0.14), hide: Sky.Glossy, limbs: Blue.Satin, claws: White, limb: 0.15);
        Body.Fade(Below(0.6), Blue.Glossy, 0.6);
        Body.Paint(Stripes((0, 1, 0), 0.018, 0.1) & Ellipsoid(0.42, 0.3, 0.4).At(0, 0.5, 0.4), Blue.Lighter(0.25));
        // The snout's front face lies at z = 0.34 + 0.3 = 0.64, exactly where these pits are
        // centred, so they bite into it; moving the snout means moving them too.
        Body.Carve(Ellipsoid(0.06, 0.045, 0.08).At(0.2, 1.0, 0.64).Mirrored(), 0.02, lining: Navy);
        frost.Maw(y: 0.8, width: 0.72, height: 0.22, teeth: 4);
        Stare(0.28, 1.2, 0.15, Purple, lids: Blue, open: 0.5, frown: 0.35);

        var horn = Tube(((0.28, 1.4, 0.06), 0.12), ((0.42, 1.66, -0.1), 0.09), ((0.5, 1.9, -0.34), 0.05), ((0.46, 2.0, -0.5), 0.015));
        Wear(horn, Ice.Glossy).Fade(Below(1.55), White.Glossy, 0.2).Mirrored();
        Wear(Cone((0.02, 1.5, 0.06), (0.06, 1.86, 0.12), 0.11, 0.01), Ice.Glossy);
        Xyz[] spines = [(0, 1.5, -0.26), (0, 1.34, -0.5), (0, 1.08, -0.62), (0, 0.8, -0.64)];
        // Spines shrink down the back: the first rises 0.2 from a radius of 0.09, the fourth 0.14
        // from 0.06, and all slant back by 0.16.
        Wear(Group(spines.Select((at, i) => Cone(at, at + (0, 0.2 - 0.02 * i, -0.16), 0.09 - 0.01 * i, 0.01))), Ice.Glossy);

        var tail = Tail(0.55);
        Add(Tube(((0, 0.58, -0.5), 0.16), ((-0.08, 0.44, -0.76), 0.11), ((-0.24, 0.52, -0.92), 0.07)).On(tail), Blue.Satin);
        Add(Prism(4, (-0.22, 0.5, -0.91), (-0.3, 0.62, -0.97), 0.06, 0.15, tip: 0.22).On(tail), Ice.Glossy);
        Wings();
    }

    private void Wings()
    {
        Xyz root = (0.3, 1.12, -0.57);
        // The shared bone sits on the centre line, with x set to 0, so the pair made from root is
        // balanced about the body.
        var shoulders = Bone("Wings", Monster.Head, root with { X = 0 });
        var wing = BonePair("Wing", shoulders, root);
        Xyz wrist = (0.36, 0.72, 0);
        Xyz[] tips = [(0.98, 0.86, 0), (0.96, 0.36, 0), (0.62, 0, 0)];
        // The outline repeats the wrist and the three tips as literal points, with the scallops
        // between them; change one of those points here and in the arrays together, or the ribs
        // leave the membrane.
        var web = Extrude(
            0.075, 0.035, (0, 0.05), (0.36, 0.72), (0.98, 0.86), (0.8, 0.58), (0.96, 0.36), (0.66, 0.28), (0.62, 0), (0.34, 0.08), (0, -0.15));
        var ribs = Group(tips.Select(tip => Limb(wrist, tip, 0.065, 0.045))) + Limb((0, 0, 0), wrist, 0.085, 0.065);
        Add(Spread(web), Purple.Lighter(0.4).Satin).Mirrored();
        Add(Spread(ribs), Blue.Satin).Mirrored();
        Add(Spread(Limb(wrist, wrist + (-0.03, 0.17, 0), 0.055, 0.02)), White).Mirrored();
        // TurnBoth finds the bones by name, so "Wing" has to match the name given to BonePair.
        Loop("Flap", 0.7, (pose, t) => pose.TurnBoth("Wing", 0, 9 + 9 * Wave(t, 1, 0.25), -16 * Wave(t)), owner: shoulders);

        // Web, ribs and claw all go through here, which keeps them aligned. Scaling and turning
        // come before At, so they act about the wing's root; after it they would swing the wing
        // away from the shoulder.
        Shape Spread(Shape shape) => shape.Scaled(0.85, 0.95, 1).Turned(0, 4, 14).At(root).On(wing);
    }
}
