/*
 * Grows a Quadruped from the Mare proportions, colours the coat, shapes the head, then hangs mane,
 * ribbons and tail on the head, neck and tail bones. Locks and ribbons are placed from the poll
 * and withers, which derive from HeadCentre and Neck, so they follow a change of build. A Stance
 * holds the horse partly reared.
 */
namespace Zimbrel.Content.Models;

/// <summary>A dapple-grey horse rearing up, its heavy dark mane tied with ribbons and a star on its brow.</summary>
internal sealed class CuteHorseDapple() : CuteQuadruped("CuteAnimals5/HorseB")
{
    private static readonly Coat Grey2 = 0xC9CCD6;
    private static readonly Coat Mane = 0x4A4652;

    private static readonly QuadrupedBuild Mare = new()
    {
        Height = 0.96,
        Length = 0.84,
        Chest = 0.37,
        Rump = 0.39,
        LegRadius = 0.115,
        Neck = (0, 0.84, 0.38),
        NeckRadius = 0.22,
        Head = (0.35, 0.37, 0.42),
        Muzzle = (0.25, 0.23, 0.34),
        MuzzleOffset = (0, -0.18, 0.45),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.1);
        var mare = new Quadruped(this, Mare, Grey2, feet: Mane);
        // The dapples are soft spheres centred on points scattered over the body's own surface,
        // limited to the upper part behind z = 0.45 so that they keep off the chest and belly.
        mare.Body.Fade(Group(mare.Body.Shape.Scatter(26, Above(0.9) & Behind(0.45)).Select(spot => Sphere(0.08).At(spot))), Grey2.Lighter(0.35), 0.05);
        mare.Legs.Fade(Below(0.4), Mane, 0.2);
        Hooves(mare, Charcoal, cloven: false);

        var (head, muzzle) = (mare.HeadCentre, mare.MuzzleCentre);
        // The join must come before the nostrils and smile, which are placed on the skull's
        // finished surface.
        mare.Skull.Join(Limb(head, muzzle, 0.26, 0.2).On(mare.Head), 0.06).Paint(Ellipsoid(0.4, 0.4, 0.28).At(muzzle + (0, -0.06, 0.28)), 0xE6CDD0);
        mare.Skull.Carve(Ellipsoid(0.035, 0.05, 0.04).At(mare.Skull.Shape.Front(0.11, muzzle.Y + 0.06)).Mirrored(), 0.02, Cocoa);
        Smile(mare.Skull, muzzle.Y - 0.06, 0.28, 0.22);
        Face(mare, round: 42, up: 12, radius: 0.13, iris: Blue, lashes: true);
        mare.Ears(0.4, 0.22, droop: 12, Grey2, Pink, point: 0.6);
        mare.Skull.Paint(Extrude(1, 0, StarCorners(5, 0.1, 0.045)).At(0, 0, 0).Turned(-90, 0, 0).Turned(-20, 0, 0).At(head + (0, 0.2, 0.4)), White);

        // A heavy mane falls down the right of the neck; its three lowest locks are tied with ribbons.
        var (poll, withers) = (head + (0, 0.34, -0.16), mare.Neck.Position + (0, 0.42, -0.22));
        for (var i = 0; i < 5; i++)
        {
            var root = poll.Toward(withers, i / 4.0) + (0, 0, -0.12 * Bounce(i / 4.0));
            // The bend and tip are kept apart from the Tress call because the ribbon needs them:
            // it lies 55% of the way from one to the other and is aimed along tip - bend, (0.16,
            // -0.3, -0.12).
            var (bend, tip) = (root + (0.1, 0, -0.14), root + (0.26, -0.3, -0.26));
            // The lock and its ribbon must share one bone, or they would part when the head turns
            // against the neck.
            var bone = i < 3 ? mare.Head : mare.Neck;
            Add(Tress(root + (-0.04, -0.04, 0.06), bend, tip, 0.15).On(bone), i % 2 == 0 ? Mane : Mane.Lighter(0.15));
            if (i >= 2)
                Add(Ring(0.1, 0.03).Aimed(tip - bend).At(bend.Toward(tip, 0.55)).On(bone), Pink.Satin);
        }

        Add(Tress((0, 0, 0), (0.02, 0.1, 0.22), (-0.12, -0.02, 0.48), 0.12).At(poll).On(mare.Head), Mane);
        Add(Limb(poll, withers, 0.07).On(mare.Neck), Mane);
        mare.AddTail(Mane, ((0, 0, 0), 0.08), ((0, 0.1, -0.2), 0.12), ((0.04, -0.2, -0.36), 0.15), ((0.08, -0.58, -0.34), 0.1), ((0.1, -0.76, -0.46), 0.03));
        Add(Ring(0.07, 0.03).At(mare.Tail.Position + (0, 0.1, -0.2)).On(mare.Tail), Pink.Satin);

        // The front legs get different angles, 20 and -10, so that they do not hang as a matching
        // pair.
        Stance = pose => QuadrupedMoves.Rear(pose, 0.55).Turn(mare.FrontLeg, 20).Turn(mare.FrontLeg.Twin, -10);
        QuadrupedClips();
    }
}
