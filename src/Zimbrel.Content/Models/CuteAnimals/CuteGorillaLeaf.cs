/*
 * Builds a seated gorilla on an Ape whose Youngster proportions already hold the hands up.
 * Describe shapes the head, lays a separate skin-coloured mask on it for the features, and puts
 * the leaf in the raised fist. The stance then turns the left arm and folds the legs, and the
 * clips reuse the quadruped moves, apart from a custom last one.
 */
namespace Zimbrel.Content.Models;

/// <summary>A young gorilla sitting up, holding a huge leaf over its head like an umbrella.</summary>
internal sealed class CuteGorillaLeaf() : CuteAnimal("CuteAnimals8/GorillaA")
{
    private static readonly Coat Fur = 0x4A3C3A;
    private static readonly Coat Skin = 0xA48C86;

    private static readonly ApeBuild Youngster = new()
    {
        HipHeight = 0.46,
        Shoulders = (0, 1.08, 0.08),
        Belly = 0.44,
        Chest = 0.42,
        ArmRadius = 0.13,
        LegRadius = 0.13,
        Hand = (0.5, 1.5, 0.3),
        Head = (0.36, 0.36, 0.34),
        Neck = (0, 0.3, 0.12),
    };

    protected override void Describe()
    {
        var ape = new Ape(this, Youngster, Fur, Skin);
        ape.Body.Paint(Ellipsoid(0.32, 0.36, 0.22).At(0, 0.62, 0.34), Skin.Lighter(0.1));
        var head = ape.HeadCentre;
        ape.Skull.Join(Ellipsoid(0.14, 0.18, 0.2).At(head + (0, 0.26, -0.08)).On(ape.Head), 0.1);
        var face = Ellipsoid(0.28, 0.26, 0.2).At(head + (0, -0.02, 0.22)).Join(Ellipsoid(0.24, 0.15, 0.2).At(head + (0, -0.18, 0.26)), 0.1);
        // Eyes, nostrils and smile are fitted to this mask rather than the skull, so they sit on
        // its surface and it must exist before them.
        var mask = Add(face.On(ape.Head), Skin);
        Add(Limb(head + (0.18, 0.12, 0.33), head + (-0.18, 0.12, 0.33), 0.07).On(ape.Head), Fur.Lighter(0.05));
        BigEyes(mask, OnFace(mask, head + (0, 0, 0.1), 24, 2), 0.09, Brown);
        // The factor 2 * i - 1 is -1 and then 1, which sets the nostrils at x -0.055 and 0.055.
        Stick(mask, Group(2, i => Ellipsoid(0.04, 0.028, 0.03).At(0.055 * (2 * i - 1), 0, 0)).At(mask.Shape.Front(0, head.Y - 0.08)), Ink);
        Smile(mask, head.Y - 0.17, 0.2, 0.3, Ink);
        Add(Ellipsoid(0.08, 0.1, 0.06).At(head + (0.36, 0.02, 0)).On(ape.Head), Skin).Mirrored();

        // The leaf's stalk runs from the right fist up over the head; the blade tilts down to the left.
        var fist = Youngster.Hand;
        // Stalk and blade are measured from the build's hand position, so changing Hand carries
        // the leaf along.
        var stalk = Tube(0.03, fist + (0, -0.1, 0.04), fist + (-0.1, 0.3, 0.02), fist + (-0.4, 0.5, -0.06));
        var blade = Ellipsoid(0.62, 0.05, 0.46).Bent(1.6).Turned(0, 0, 14).At(fist + (-0.52, 0.56, -0.1));
        // The leaf hangs on the forearm joint and follows the arm. With the hand at 1.5, the
        // stripes start at height 2, where the stalk ends and the blade spreads.
        Add((stalk + blade).On(ape.FrontShin), Green.Satin).Paint(Stripes((1, 0, 0.6), 0.012, 0.12) & Above(fist.Y + 0.5), Lime);
        // The hands are built at 1.5, above the shoulders at 1.08, so the left arm is turned on
        // its own and the leaf arm is left raised.
        Stance = pose => pose.TurnOne(ape.FrontLeg, Side.Left, 30, 0, -10).TurnBoth(ape.BackLeg, -70, 0, 20).TurnBoth(ape.BackShin, 60);
        Clips(QuadrupedMoves.Idle, QuadrupedMoves.Walk, QuadrupedMoves.Run, QuadrupedMoves.Jump, QuadrupedMoves.Eat, QuadrupedMoves.Rest,
            (pose, t) => pose.Move(0, 0.08 * Bounce(t, 2), 0).TurnOne(ape.FrontLeg, Side.Left, -80 * Hold(t, 0.1, 0.9), 0, 25 * Wave(t, 6)));
    }
}
