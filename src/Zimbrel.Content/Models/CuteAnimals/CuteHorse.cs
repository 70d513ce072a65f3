/*
 * Grows a Quadruped from the Pony proportions and dresses it in steps: hooves, head, mane and
 * tail, then saddle. The helpers share no state but the pony passed to them, and read its
 * HeadCentre, MuzzleCentre, Neck and Body to place their shapes. The clips come last, with a
 * custom attack that rears on the hind legs.
 */
namespace Zimbrel.Content.Models;

/// <summary>A chestnut pony, saddled, with its flaxen mane combed to one side.</summary>
internal sealed class CuteHorse() : CuteQuadruped("CuteAnimals1/Horse")
{
    private static readonly Coat Hide = 0xC4763A;
    private static readonly Coat Hair = 0xFBE0A0;

    private static readonly QuadrupedBuild Pony = new()
    {
        Height = 0.98,
        Length = 1,
        Chest = 0.39,
        Rump = 0.41,
        LegRadius = 0.125,
        Neck = (0, 0.86, 0.4),
        NeckRadius = 0.24,
        Head = (0.37, 0.38, 0.44),
        Muzzle = (0.26, 0.24, 0.35),
        MuzzleOffset = (0, -0.19, 0.47),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.15);
        var pony = new Quadruped(this, Pony, Hide, feet: White);
        pony.Legs.Paint(Below(0.36).Rough(0.03, 0.08), White);
        Hooves(pony, Cocoa, cloven: false);
        Head(pony);
        Mane(pony);
        Saddle(pony);

        QuadrupedClips(attack: (pose, t) =>
        {
            var up = Hold(t, 0.3, 0.7);
            // The front legs take equal and opposite angles, so they paddle in turn on top of the
            // rear. Both fade with up, which also scales the rear itself to at most 0.75 when up
            // is 1.
            QuadrupedMoves.Rear(pose, 0.75 * up).Turn(pony.FrontLeg, 22 * up * Wave(t, 3)).Turn(pony.FrontLeg.Twin, -22 * up * Wave(t, 3));
        });
    }

    private void Head(Quadruped pony)
    {
        var (head, muzzle) = (pony.HeadCentre, pony.MuzzleCentre);
        // The muzzle is joined to the skull first, because the nostrils, smile and bridle button
        // below are placed by asking the skull's shape where its surface lies.
        pony.Skull.Join(Limb(head, muzzle, 0.27, 0.2).On(pony.Head), 0.06)
            .Paint(Limb(head + (0, 0.24, 0.34), muzzle + (0, 0.22, 0.14), 0.085, 0.07), White)
            .Paint(Ellipsoid(0.4, 0.4, 0.28).At(muzzle + (0, -0.06, 0.28)), Peach);
        pony.Skull.Carve(Ellipsoid(0.035, 0.05, 0.04).At(pony.Skull.Shape.Front(0.11, muzzle.Y + 0.06)).Mirrored(), 0.02, Brown);
        Smile(pony.Skull, muzzle.Y - 0.06, 0.3, 0.22);
        Face(pony, round: 42, up: 12, radius: 0.135, iris: Brown, lashes: true);
        pony.Ears(0.44, 0.25, droop: 14, Hide, Peach, point: 0.55);

        // The first box is the noseband; the second runs back along the cheeks, and Outboard keeps
        // it off the middle of the face.
        var straps = Box(1, 1, 0.06).Turned(14, 0, 0).At(muzzle) + (Box(1, 0.055, 0.8).Turned(8, 0, 0).At(muzzle + (0, 0.02, -0.4)) & Outboard(0.1));
        pony.Skull.Paint(straps, Red.Satin);
        Button(pony.Skull, pony.Skull.Shape.Side(muzzle.Y - 0.03, muzzle.Z), 0.055, Gold).Mirrored();
    }

    private void Mane(Quadruped pony)
    {
        var (poll, withers) = (pony.HeadCentre + (0, 0.34, -0.16), pony.Neck.Position + (0, 0.46, -0.2));
        for (var i = 0; i < 5; i++)
        {
            // Five roots run from poll to withers at steps 0, 0.25, 0.5, 0.75 and 1. Dividing by
            // 4.0 matters, as integer division would put the first four all at the poll.
            var root = poll.Toward(withers, i / 4.0) + (0, 0, -0.13 * Bounce(i / 4.0));
            var tress = Tress(root + (-0.04, -0.04, 0.06), root + (0.08, 0.02, -0.14), root + (0.24, -0.22, -0.3), 0.145);
            // Locks 0 to 2 move with the head and 3 and 4 with the neck, so the mane bends where
            // the two meet.
            Add(tress.On(i < 3 ? pony.Head : pony.Neck), i % 2 == 0 ? Hair : Hair.Mixed(Tan, 0.25));
        }

        var forelock = Tress((0, 0, 0), (0.02, 0.1, 0.22), (0.14, -0.02, 0.5), 0.12)
            + Tress((0, 0, 0), (-0.06, 0.06, 0.22), (-0.12, -0.06, 0.42), 0.09);
        Add(forelock.At(poll).On(pony.Head), Hair);
        pony.AddTail(Hair, ((0, 0, 0), 0.08), ((0, 0.14, -0.24), 0.14), ((0.04, -0.12, -0.46), 0.19), ((0.1, -0.5, -0.48), 0.13),
            ((0.16, -0.7, -0.66), 0.03));
        // A second, slimmer lock leans to negative x where the first leans to positive x, which
        // gives the tail two strands.
        pony.AddTail(Hair.Mixed(Tan, 0.25), ((0, 0, -0.1), 0.06), ((-0.08, -0.08, -0.3), 0.13), ((-0.1, -0.42, -0.33), 0.11),
            ((-0.14, -0.66, -0.38), 0.03));
    }

    private void Saddle(Quadruped pony)
    {
        // This stands in for the pony's trunk, with the rump radius at the back and the chest
        // radius in front. Cloth and leather are both grown from it, by 0.03 and 0.075, so the
        // leather lies 0.045 above the cloth.
        var barrel = Limb((0, Pony.Height, -0.5), (0, Pony.Height, 0.5), Pony.Rump, Pony.Chest);
        Xyz seat = (0, 1.4, -0.12);
        var cloth = Box(1.2, 0.96, 0.62, 0.12).At(seat);
        // The cloth is 0.62 long and the box taken from the paint 0.48, which leaves a yellow
        // border of 0.07 at front and back.
        Stick(pony.Body, barrel.Grown(0.03).Within(cloth, 0.02), Teal).Paint(Box(2, 2, 2).At(seat) - Box(2, 0.82, 0.48, 0.08).At(seat), Yellow);
        var leather = Blend(
            0.08,
            barrel.Grown(0.075).Within(Ellipsoid(0.6, 0.36, 0.21).At(seat), 0.03),
            Ellipsoid(0.17, 0.12, 0.06).At(seat + (0, 0.1, -0.19)),
            Sphere(0.06).At(seat + (0, 0.14, 0.17)));
        Stick(pony.Body, leather, Red.Satin);
        pony.Body.Paint(Box(2, 2, 0.1).At(0, 0.4, seat.Z), Cocoa);
        Stick(pony.Body, Limb((0.44, 1.12, seat.Z), (0.46, 0.88, seat.Z), 0.03), Cocoa).Mirrored();
        // The ring's centre is 0.08 below the strap's end at 0.88, so its top, with radius 0.07
        // and thickness 0.024, still meets the strap.
        Stick(pony.Body, Ring(0.07, 0.024).Turned(0, 0, 90).At(0.46, 0.8, seat.Z), Gold).Mirrored();
    }
}
