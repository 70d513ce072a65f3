/*
 * Grows an Ape from the Silverback proportions, then joins, paints and adds the features that make
 * it a gorilla. The face is placed from HeadCentre and hung on the head bone, so it follows that
 * bone in a pose. The mask must be added before the smile, eyes and nostrils, which are set on its
 * surface.
 */
namespace Zimbrel.Content.Models;

/// <summary>A burly silverback on his knuckles, with a heavy brow, a crested head and a chest to beat.</summary>
internal sealed class CuteGorillaSilverback() : CuteAnimal("CuteAnimals4/GorillaB")
{
    private static readonly Coat Fur = 0x3A3640;
    private static readonly Coat Skin = 0x9A8A8C;

    private static readonly ApeBuild Silverback = new()
    {
        HipHeight = 0.62,
        Shoulders = (0, 1.22, 0.4),
        Belly = 0.44,
        Chest = 0.55,
        ArmRadius = 0.16,
        LegRadius = 0.15,
        Hand = (0.6, 0.13, 0.78),
        Head = (0.36, 0.36, 0.34),
        Neck = (0, 0.22, 0.3),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.2);
        var ape = new Ape(this, Silverback, Fur, Skin);
        ape.Body.Paint(Ellipsoid(0.56, 0.36, 0.6).At(0, 1.05, -0.05) & Above(0.9), 0xB8B6BE).Paint(Ellipsoid(0.36, 0.3, 0.2).At(0, 0.95, 0.55).Mirrored(), Skin)
            .Paint(Ellipsoid(0.3, 0.34, 0.2).At(0, 0.62, 0.38), Skin.Lighter(0.1));

        var head = ape.HeadCentre;
        ape.Skull.Join(Ellipsoid(0.18, 0.22, 0.24).At(head + (0, 0.3, -0.08)).On(ape.Head), 0.12);
        var face = Ellipsoid(0.28, 0.26, 0.2).At(head + (0, -0.04, 0.24)).Join(Ellipsoid(0.26, 0.16, 0.2).At(head + (0, -0.2, 0.28)), 0.1);
        var mask = Add(face.On(ape.Head), Skin);
        Smile(mask, head.Y - 0.2, 0.2, -0.15, Ink);
        var brow = Limb(head + (0.2, 0.12, 0.36), head + (-0.2, 0.12, 0.36), 0.085);
        Add(brow.Join(Sphere(0.07).At(head + (0, 0.1, 0.41)), 0.05).On(ape.Head), Fur.Lighter(0.05));
        BigEyes(mask, OnFace(mask, head + (0, 0, 0.1), 24, 0), 0.085, Brown);
        // Index 0 puts a nostril at x = -0.06 and index 1 at 0.06. Their depth is read from the
        // mask's front at the same height, so they follow a reshaped muzzle.
        Stick(mask, Group(2, i => Ellipsoid(0.045, 0.03, 0.03).At(0.06 * (2 * i - 1), head.Y - 0.08, 0)).At(0, 0, mask.Shape.Front(0, head.Y - 0.08).Position.Z), Ink);
        Add(Ellipsoid(0.08, 0.1, 0.06).At(head + (0.36, 0.02, 0)).On(ape.Head), Skin).Mirrored();
        Stance = pose => pose.Turn(ape.Head, 0, 14, 4);
        Clips(QuadrupedMoves.Idle, QuadrupedMoves.Walk, QuadrupedMoves.Run, QuadrupedMoves.Jump, QuadrupedMoves.Eat, QuadrupedMoves.Rest, BeatChest);

        // Rears up and drums on his chest.
        void BeatChest(Pose pose, double t)
        {
            var up = Hold(t, 0.15, 0.8);
            // The back legs turn +30 against the hips' -30 to offset the lean. Each angle in this
            // clip has up as a factor, so nothing is added when Hold gives 0.
            pose.Turn(ape.Hips, -30 * up).TurnBoth(ape.BackLeg, 30 * up).Turn(ape.Head, 20 * up);
            // Wave enters with opposite signs to make the arms alternate: with up and Wave both 1,
            // the right arm turns -90 and the left -50.
            pose.TurnOne(ape.FrontLeg, Side.Right, -70 * up - 20 * up * Wave(t, 6), 0, 20 * up).TurnOne(ape.FrontLeg, Side.Left, -70 * up + 20 * up * Wave(t, 6), 0, 20 * up)
                .TurnBoth(ape.FrontShin, -90 * up);
        }
    }
}
