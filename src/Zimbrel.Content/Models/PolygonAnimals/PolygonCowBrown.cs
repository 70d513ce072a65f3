/*
 * Models a cow by building a Beast from Anatomy, painting it, and hanging an udder, a bell and a
 * head on its bones. Udder, Bell and Head take the finished Beast, so it has to be made first.
 * Udder and bell are placed in model space, while most head shapes are measured from the head and
 * moved there by OnHead or OnJaw. The clips add to the mooing stance, so their angles are offsets
 * from it.
 */
namespace Zimbrel.Content.Models;

/// <summary>A brown dairy cow with a white blaze, short horns, a pink udder and a bell on its collar, mooing with its head thrown up.</summary>
internal sealed class PolygonCowBrown() : PolygonAnimal("PolygonAnimals5/Cow Brown")
{
    private static readonly Coat Hide = 0x8A5534;
    private static readonly Coat Blaze = 0xF6F1E8;
    private static readonly Coat Muzzle = 0xF0BFB0;
    private static readonly Coat Hoof = 0x2E2724;
    private static readonly Coat Horn = 0xF1E6CC;

    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 1.28, -0.72), 0.5), ((0, 1.2, -0.14), 0.54), ((0, 1.26, 0.46), 0.5), ((0, 1.48, 0.98), 0.27)],
        Foreleg = [((0.3, 1.22, 0.52), 0.28), ((0.31, 0.72, 0.5), 0.15), ((0.31, 0.36, 0.53), 0.11), ((0.31, 0.1, 0.54), 0.12)],
        HindLeg = [((0.25, 1.18, -0.76), 0.35), ((0.33, 0.72, -0.64), 0.19), ((0.33, 0.4, -0.84), 0.11), ((0.33, 0.1, -0.8), 0.12)],
        Tail = [((0, 1.62, -1.16), 0.07), ((0.08, 1.18, -1.3), 0.05), ((0.2, 0.72, -1.3), 0.045)],
        Head = (0, 1.6, 1.22),
        Ear = (0.24, 0.06, -0.12),
        Width = 0.9,
        Toes = 0.3,
        Facet = 0.2,
    };

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        var cow = new Beast(this, Anatomy, Hide);
        // The ellipsoid raises the rump and blends into the back. The fixed seed keeps the same
        // patches at each build, and the two masks hold them to the upper flanks.
        cow.Body.Join(Ellipsoid(0.3, 0.22, 0.5).At(0, 1.66, -0.7).On(cow.Hips), 0.2)
            .Paint(Patches(0.5, 0.3, seed: 7) & Above(1.3) & Outboard(0.05), Blaze).Paint(Below(0.86), Hide.Lighter(0.12));
        cow.PaintLegs(Below(0.2), Hoof);
        // Starts at 0.2, where the hoof colour ends, so the two bands meet without a gap.
        cow.PaintLegs(Band(0.2, 0.4), Blaze);
        cow.Brush.Paint(Below(0.95), Hide.Darker(0.3));
        // The tuft starts at the last point of Anatomy.Tail, (0.2, 0.72, -1.3); move the two
        // together.
        Add(Limb((0.2, 0.72, -1.3), (0.24, 0.5, -1.3), 0.1, 0.06).On(cow.Tail), Hide.Darker(0.35).Matt);
        Udder(cow);
        Bell(cow);
        Head(cow);

        // Mooing with its head thrown up, it is nearly as tall as it is long.
        Stance = pose => pose.Turn(cow.Neck, -24, 20, 0).Turn(cow.Head, 14, 14, -8).Turn(cow.Jaw, 12).Turn(cow.Tail, -24, 0, -30);
        Loop("Cow_Walk", 1.5, (pose, t) => QuadrupedMoves.Walk(pose.Turn(cow.Tail, 0, 0, 10 * Wave(t, 2)), t));
        Loop("Cow_Eat", 3.2, (pose, t) => QuadrupedMoves.Eat(pose.Turn(cow.Jaw, 6 * Bounce(t, 8)), t));
        // The stance already opens the jaw by 12, so the -12 shuts it first: with Hold at 0 the
        // jaw stands at 0, and with Hold at 1 it stands at 12 + 22 - 12 = 22.
        Loop("Cow_Moo", 2.4, (pose, t) => pose.Turn(cow.Neck, -8 * Hold(t, 0.2, 0.8)).Turn(cow.Jaw, 22 * Hold(t, 0.2, 0.8) - 12).Turn(cow.Tail, 0, 0, 12 * Wave(t, 2)));
        Loop("Cow_Idle", 3, (pose, t) => QuadrupedMoves.Idle(pose.Turn(cow.Jaw, 5 * Bounce(t, 4)), t));
    }

    private void Udder(Beast cow)
    {
        // The teats start at y 0.62, inside the bag, whose bottom lies at 0.72 - 0.18 = 0.54, and
        // end below it at 0.5. Two mirrored pairs make four.
        var bag = Ellipsoid(0.24, 0.18, 0.26).At(0, 0.72, -0.5).Join(Limb((0.08, 0.62, -0.42), (0.09, 0.5, -0.42), 0.045, 0.03).Mirrored(), 0.03);
        Cut(bag.Join(Limb((0.07, 0.62, -0.6), (0.08, 0.5, -0.62), 0.045, 0.03).Mirrored(), 0.03).On(cow.Hips), Muzzle, 0.07);
    }

    /// <summary>A bell on a strap: a clue no other four-legged beast here carries.</summary>
    private void Bell(Beast cow)
    {
        Cut(Ring(0.3, 0.05).Scaled(0.95, 1.2, 1).Turned(28, 0, 0).At(0, 1.4, 0.9).On(cow.Neck), Red, HeadFacet);
        // The profile pairs a radius with a height, from the narrow crown to the lip, and returns
        // to radius 0 to close the base. Centred on y 1.0, the bell spans 0.84 to 1.16.
        var bell = SmoothLathe((0.02, 0.16), (0.08, 0.15), (0.1, 0.05), (0.15, -0.12), (0.17, -0.16), (0.0, -0.16)).At(0, 1.0, 1.16);
        // The short limb runs from the top of the bell back to the strap, so that the bell doesn't
        // float in front of the neck.
        Cut(bell.Join(Sphere(0.05).At(0, 0.96, 1.16), 0).Join(Limb((0, 1.16, 1.16), (0, 1.12, 1.07), 0.04), 0.02).On(cow.Neck), Gold, 0.06);
    }

    private void Head(Beast cow)
    {
        var skull = Ellipsoid(0.27, 0.27, 0.3).Join(Limb((0, -0.04, 0.12), (0, -0.2, 0.44), 0.21, 0.18), 0.1);
        var head = Cut(cow.OnHead(skull), Hide, HeadFacet)
            .Paint(cow.OnHead(Ellipsoid(0.12, 0.5, 0.5).At(0, 0.12, 0.25)), Blaze).Paint(cow.OnHead(InFrontOf(0.4) & Below(-0.06)), Muzzle);
        Cut(cow.OnJaw(Limb((0, -0.18, 0.12), (0, -0.26, 0.42), 0.14, 0.12)), Muzzle, HeadFacet);
        // The muzzle ends near z 0.44 + 0.18 = 0.62, so nostrils centred on 0.615 break its
        // surface. They need to move if the muzzle's length or radius changes.
        Add(cow.OnHead(Ellipsoid(0.022, 0.045, 0.02).Turned(0, 0, 28).At(0.075, -0.2, 0.615).Mirrored()), Ink);
        GemEyes(cow.Head, head.Shape.Front(0.2, Anatomy.Head.Y + 0.08), 0.05, Cocoa, slant: -6, pupil: 0.72);

        var horn = Tube(((0.12, 0.2, -0.06), 0.06), ((0.3, 0.24, -0.08), 0.05), ((0.42, 0.36, -0.06), 0.035), ((0.44, 0.48, -0.02), 0.012));
        // The tip is painted before Mirrored, so that the second horn gets it too.
        Cut(cow.OnHead(horn), Horn, 0.05).Paint(cow.OnHead(Above(0.4)), Cocoa).Mirrored();
        // Shifted 0.18 outwards with a half-length of 0.2, the ear has its root at the ear bone
        // and swings from there.
        var ear = Ellipsoid(0.2, 0.06, 0.11).Turned(0, 0, -22).At(0.18, -0.06, 0);
        Cut(ear.At(cow.Ear.Position).On(cow.Ear), Hide, 0.07).Paint(Ellipsoid(0.16, 0.09, 0.08).At(0.18, -0.04, 0.02).At(cow.Ear.Position), Muzzle)
            .Mirrored();
    }
}
