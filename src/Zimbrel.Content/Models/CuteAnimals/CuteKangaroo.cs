/*
 * Builds its own skeleton of named bones, covers it with blended shapes, and animates it with
 * clips written for it. Describe makes the bones first, since each shape is hung on one; Limbs
 * adds legs and arms, and Portrait is called twice, for the mother's head and the smaller joey's.
 * The clip methods are static and find the bones by the constant names, so a bone has to be
 * created under the same constant that the poses use.
 */
namespace Zimbrel.Content.Models;

/// <summary>A mother kangaroo with her joey looking out of the pouch.</summary>
internal sealed class CuteKangaroo() : CuteAnimal("CuteAnimals2/Kangaroo")
{
    private const string Hips = nameof(Hips);
    private const string Chest = nameof(Chest);
    private const string Head = nameof(Head);
    private const string Ear = nameof(Ear);
    private const string Arm = nameof(Arm);
    private const string Leg = nameof(Leg);
    private const string Foot = nameof(Foot);
    private const string Tail = nameof(Tail);

    private static readonly Coat Fur = 0xDB9450;

    protected override void Describe()
    {
        // Bone positions are in the model's space, not relative to the parent: the head at y =
        // 1.75 is where the chest's limb below ends.
        var hips = Bone(Hips, Root, (0, 0.7, -0.05));
        var chest = Bone(Chest, hips, (0, 1.15, 0));
        var head = Bone(Head, chest, (0, 1.75, 0.12));
        var tail = Bone(Tail, hips, (0, 0.55, -0.35));
        var trunk = Blend(
            0.14,
            Ellipsoid(0.47, 0.54, 0.5).At(0, 0.84, 0).On(hips),
            Limb((0, 1.2, 0.04), (0, 1.75, 0.12), 0.33, 0.19).On(chest),
            Tube(((0, 0.6, -0.3), 0.26), ((0, 0.28, -0.72), 0.19), ((0.06, 0.16, -1.15), 0.13), ((0.16, 0.34, -1.55), 0.05)).On(tail));
        Add(trunk, Fur).Paint(Ellipsoid(0.3, 0.68, 0.4).At(0, 1.02, 0.38), Cream).Fade(Behind(-1.35), Brown, 0.3);

        Limbs(hips, chest);
        Portrait((0, 2.02, 0.2), 1, head, BonePair(Ear, head, (0.2, 2.3, 0.1)));
        // The pouch is cut off at y = 0.92, and the ring at 0.91 forms its lip, from which the
        // joey's head, centred at 1.08, looks out.
        Add(Ellipsoid(0.36, 0.36, 0.36).At(0, 0.8, 0.36).Within(Below(0.92), 0.04).Join(Ring(0.31, 0.04).At(0, 0.91, 0.37), 0.02).On(hips), Peach);
        // The joey has no bones of its own. Passing hips for both head and ears makes it ride with
        // the pouch and stay still when Ear is turned.
        Portrait((0, 1.08, 0.58), 0.46, hips, hips);
        Add(Ellipsoid(0.05, 0.055, 0.06).At(0.14, 0.93, 0.69).On(hips), Fur).Mirrored();

        // Walk and run are the same Hop at heights 0.25 and 0.45, and Idle also fills the sixth
        // slot, where the other animals pass Rest.
        Clips(Idle, (pose, t) => Hop(pose, t, 0.25), (pose, t) => Hop(pose, t, 0.45), Leap, Eat, Idle, Box);
    }

    private void Limbs(Bone hips, Bone chest)
    {
        var leg = BonePair(Leg, hips, (0.36, 0.7, -0.05));
        var foot = BonePair(Foot, leg, (0.42, 0.14, -0.14));
        var haunch = Ellipsoid(0.22, 0.36, 0.36).At(0.4, 0.62, 0).Join(Limb((0.44, 0.5, 0.12), foot.Position, 0.16, 0.1), 0.08);
        var toes = Sphere(0.075).At(0.39, 0.08, 0.62).Repeated(3, (0.09, 0, 0));
        var sole = Limb((0.42, 0.1, -0.16), (0.48, 0.12, 0.5), 0.1, 0.125).Join(toes, 0.03);
        // Shapes are modelled at positive x only; Mirrored supplies the other side to go with the
        // twin from BonePair.
        Add(haunch.On(leg).Join(sole.On(foot), 0.05), Fur).Fade(InFrontOf(0.52), Brown, 0.16).Mirrored();

        var arm = BonePair(Arm, chest, (0.25, 1.48, 0.12));
        var paw = Tube((arm.Position, 0.11), ((0.4, 1.3, 0.26), 0.085), ((0.37, 1.34, 0.5), 0.075))
            .Join(Ellipsoid(0.085, 0.1, 0.09).At(0.36, 1.3, 0.55), 0.03);
        Add(paw.On(arm), Fur).Fade(InFrontOf(0.5), Brown, 0.1).Mirrored();
    }

    /// <summary>The mother's head, or at a smaller size the joey's.</summary>
    private void Portrait(Xyz centre, double size, Bone bone, Bone ear)
    {
        // Shapes here are drawn at the mother's scale about the origin, and Fit brings them to
        // size and place.
        var muzzle = Limb((0, -0.08, 0.2), (0, -0.12, 0.44), 0.21, 0.15);
        var head = Add(Fit(Ellipsoid(0.39, 0.35, 0.37).Join(muzzle, 0.12)).On(bone), Fur)
            .Paint(Fit(Ellipsoid(0.3, 0.2, 0.4).At(0, -0.24, 0.36)), Cream);
        // The constant part gives the joey relatively larger eyes: 0.125 for size 1, but 0.071 for
        // 0.46, where plain scaling would give 0.0575. Lashes need a size of exactly 1.
        BigEyes(head, OnFace(head, centre, 36, 14), 0.025 + 0.1 * size, Brown, lashes: size == 1);
        Rouge(head, OnFace(head, centre, 56, -16), 0.08 * size);
        ButtonNose(head, centre.Y - 0.06 * size, 0.14 * size, Ink);
        Add(AtEar(Ellipsoid(0.15, 0.36, 0.08).At(0, 0.28, 0)).On(ear), Fur)
            .Carve(AtEar(Ellipsoid(0.09, 0.24, 0.06).At(0, 0.32, 0.07)), 0.02 * size, Pink).Mirrored();

        // Scaling comes before moving; the other way round would scale the centre as well and pull
        // the joey out of the pouch.
        Shape Fit(Shape shape) => shape.Scaled(size).At(centre);

        // For the mother the ear's root lands at (0.19, 2.27, 0.12), close to the Ear bone at
        // (0.2, 2.3, 0.1), so it turns about its base. Moving her head means moving that bone too.
        Shape AtEar(Shape shape) => Fit(shape.Turned(-6, 12, size == 1 ? -20 : -42).At(0.19, 0.25, -0.08));
    }

    private static void Idle(Pose pose, double t) => pose.Stretch(0.012 * Wave(t, 2)).Turn(Head, 0, 18 * Wave(t), 6 * Wave(t, 1, 0.2))
        .TurnOne(Ear, Side.Left, 0, 0, -30 * Pulse(t, 0.5, 0.7)).Turn(Tail, 0, 10 * Wave(t));

    private static void Hop(Pose pose, double t, double height)
    {
        var (air, kick) = (Bounce(t), Pulse(t, 0, 0.8));
        pose.Move(0, height * air, 0).Turn(Hips, 20 + 12 * air).Turn(Head, -4 - 8 * air).Turn(Tail, 8 * Wave(t) - 14, 6).TurnBoth(Ear, -22 * kick);
        // The term -20 - 12 * air cancels the hips' 20 + 12 * air, so the legs keep their
        // direction as the body tips, and only kick swings them.
        pose.TurnBoth(Leg, 30 * kick - 20 - 12 * air).TurnBoth(Foot, 42 * kick).TurnOne(Arm, Side.Right, -30 * air).TurnOne(Arm, Side.Left, -12 * air);
    }

    private static void Leap(Pose pose, double t)
    {
        var air = Bounce(t);
        // Stretch goes from -0.08, a crouch, at air = 0 to 0.04 at air = 1, while the hips swing
        // from 10 to -6.
        pose.Move(0, 0.8 * air, 0).Stretch(0.12 * air - 0.08).Turn(Hips, 10 - 16 * air).Turn(Tail, 30 * air).TurnBoth(Ear, 0, 0, -25 * air);
        pose.TurnBoth(Leg, -10 - 15 * air).TurnBoth(Foot, 30 * air).TurnBoth(Arm, -60 * air, 30 * air);
    }

    private static void Eat(Pose pose, double t)
    {
        var down = Hold(t, 0.25, 0.8);
        pose.Turn(Hips, 20 * down).TurnBoth(Leg, -20 * down).Turn(Tail, -14 * down).Turn(Chest, 8 * down);
        pose.Turn(Head, down * (6 + 4 * Wave(t, 6)), 12 * down).TurnBoth(Arm, -55 * down, -15 * down);
    }

    /// <summary>
    /// Chest and arms share the same Wave, so each punch comes with a twist: at Wave = 1 the right
    /// arm is at -65 and the left at -5.
    /// </summary>
    private static void Box(Pose pose, double t) => pose.Move(0, 0.06 * Bounce(t, 4), 0).Turn(Chest, 0, -14 * Wave(t, 2))
        .TurnOne(Arm, Side.Right, -35 - 30 * Wave(t, 2)).TurnOne(Arm, Side.Left, -35 + 30 * Wave(t, 2));
}
