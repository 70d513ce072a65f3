/*
 * Poses a four-legged rig as a function of t, which runs from 0 to 1 over one motion. Each motion
 * adds its turns and shifts to the pose it is handed and keeps no state of its own. Walk and Run
 * share Step and differ in its lags and stride, while Attack builds on Rear. Negative turns about
 * the first axis lift the front of the body or swing a leg forward.
 */
namespace Zimbrel.Content.Kit;

/// <summary>Everyday motions of a <see cref="QuadrupedRig"/>, to use whole or to build on. Each ends where it began.</summary>
public static class QuadrupedMoves
{
    /// <summary>
    /// The rig registers its bones under the same nameof values, so renaming a property there keeps
    /// both sides matched.
    /// </summary>
    private const string Hips = nameof(QuadrupedRig.Hips);
    private const string Chest = nameof(QuadrupedRig.Chest);
    private const string Neck = nameof(QuadrupedRig.Neck);
    private const string Head = nameof(QuadrupedRig.Head);
    private const string Ear = nameof(QuadrupedRig.Ear);
    private const string Tail = nameof(QuadrupedRig.Tail);
    private const string FrontLeg = nameof(QuadrupedRig.FrontLeg);
    private const string FrontShin = nameof(QuadrupedRig.FrontShin);
    private const string BackLeg = nameof(QuadrupedRig.BackLeg);
    private const string BackShin = nameof(QuadrupedRig.BackShin);

    public static void Idle(Pose pose, double t) => pose.Stretch(0.012 * Wave(t, 2))
        .Turn(Neck, 3 * Wave(t, 2), 10 * Wave(t)).Turn(Head, 0, 8 * Wave(t), 6 * Wave(t, 1, 0.2))
        .TurnOne(Ear, Side.Left, 0, 0, -25 * Pulse(t, 0.55, 0.7)).Turn(Tail, 0, 25 * Wave(t, 3));

    public static void Walk(Pose pose, double t)
    {
        // Diagonal legs move almost together: right front at 0 with left back at 0.1, left front
        // at 0.5 with right back at 0.6.
        Step(pose, t, Side.Right, frontLag: 0, backLag: 0.6, stride: 24);
        Step(pose, t, Side.Left, frontLag: 0.5, backLag: 0.1, stride: 24);
        // The offset equals the swing, so the body dips by up to 0.03 but does not rise above its
        // standing height.
        pose.Move(0, 0.015 * Wave(t, 2, -0.25) - 0.015, 0).Turn(Hips, 0, 0, 2 * Wave(t)).Turn(Neck, 4 * Wave(t, 2), 4 * Wave(t));
        pose.TurnBoth(Ear, 0, 0, 6 * Wave(t, 2, 0.2)).Turn(Tail, 0, 20 * Wave(t));
    }

    public static void Run(Pose pose, double t)
    {
        // Here the forelegs pair up, 0.12 apart, and the hind legs follow about half a cycle
        // later.
        Step(pose, t, Side.Right, frontLag: 0, backLag: 0.48, stride: 46);
        Step(pose, t, Side.Left, frontLag: 0.12, backLag: 0.6, stride: 46);
        pose.Move(0, 0.09 + 0.09 * Wave(t), 0).Turn(Hips, -8 * Wave(t, 1, -0.1)).Turn(Chest, -4 * Wave(t)).Turn(Neck, 8 + 9 * Wave(t));
        pose.Turn(Head, -6).TurnBoth(Ear, -20 + 14 * Wave(t, 1, 0.2)).Turn(Tail, 20 + 18 * Wave(t, 1, 0.25), 10);
    }

    public static void Jump(Pose pose, double t)
    {
        // The body crouches before take-off and again on landing. Flight fills t from 0.15 to
        // 0.85, and the clamp holds it at its ends outside that span.
        var (squat, air) = (Pulse(t, 0, 0.25) + Pulse(t, 0.78, 1), Bounce(Math.Clamp((t - 0.15) / 0.7, 0, 1)));
        // The nose points up while rising and down while falling; the neck takes back 40% of it,
        // so -26 at the hips gives 10.4 at the neck.
        var pitch = Keys(t, (0.08, 0), (0.3, -26), (0.7, 16), (0.92, 0));
        pose.Move(0, 0.6 * air, 0).Stretch(-0.12 * squat).Turn(Hips, pitch).Turn(Neck, -0.4 * pitch).Turn(Tail, 35 * air).TurnBoth(Ear, 0, 0, -25 * air);
        pose.TurnOne(FrontLeg, Side.Right, -60 * air).TurnOne(FrontLeg, Side.Left, -42 * air).TurnBoth(FrontShin, 65 * air);
        pose.TurnOne(BackLeg, Side.Right, 34 * air).TurnOne(BackLeg, Side.Left, 48 * air).TurnBoth(BackShin, 18 * air);
    }

    public static void Eat(Pose pose, double t)
    {
        var down = Hold(t, 0.2, 0.85);
        // Neck and forelegs hang on the chest, so its 10 degrees add to theirs.
        pose.Turn(Chest, 10 * down).TurnBoth(FrontLeg, -28 * down, 0, 6 * down).TurnBoth(FrontShin, 22 * down);
        pose.Turn(Neck, 52 * down).Turn(Head, down * (5 * Wave(t, 5) - 22), 6 * down * Wave(t, 2)).Turn(Tail, 15, 25 * Wave(t, 3));
    }

    /// <summary>Rears a little, then butts.</summary>
    public static void Attack(Pose pose, double t)
    {
        var (rear, butt) = (Pulse(t, 0, 0.6), Pulse(t, 0.4, 1));
        // At its peak this turns the hips by -35.75 degrees and the hind legs by 33, which keeps
        // those legs nearly upright under the tilted body.
        Rear(pose, 0.55 * rear);
        pose.Move(0, 0, 0.3 * butt).Turn(Neck, 28 * butt).Turn(Head, 18 * butt, 0, 10 * butt).TurnBoth(BackLeg, 24 * butt).TurnBoth(FrontLeg, 12 * butt);
    }

    /// <summary>Lies on its belly with its legs tucked in, and breathes.</summary>
    public static void Rest(Pose pose, double t) => pose.Move(0, -0.4, 0).Stretch(0.015 * Wave(t))
        .TurnBoth(FrontLeg, -72, 8).TurnBoth(FrontShin, -12).TurnBoth(BackLeg, -68, 28).TurnBoth(BackShin, -16)
        .Turn(Neck, 6 + 2 * Wave(t), 18).Turn(Head, 4, 8, 8).TurnBoth(Ear, 0, 0, -15).Turn(Tail, -10, 30 + 12 * Wave(t));

    /// <summary>Stands up on its hind legs: 0 not at all, 1 nearly upright.</summary>
    public static Pose Rear(Pose pose, double share) => pose.Turn(Hips, -65 * share).TurnBoth(BackLeg, 60 * share)
        .TurnOne(FrontLeg, Side.Right, -30 * share).TurnOne(FrontLeg, Side.Left, -5 * share).TurnBoth(FrontShin, 65 * share)
        .Turn(Neck, 26 * share).Turn(Head, 22 * share).Turn(Tail, 45 * share);

    /// <summary>
    /// Math.Max lets a shin fold one way only and stay straight for the rest of the cycle. A stride
    /// of 24 folds the front shin by up to 36 degrees and the back one by up to 24.
    /// </summary>
    private static void Step(Pose pose, double t, Side side, double frontLag, double backLag, double stride) => pose
        .TurnOne(FrontLeg, side, -stride * Wave(t, 1, frontLag)).TurnOne(FrontShin, side, 1.5 * stride * Math.Max(0, Wave(t, 1, frontLag - 0.2)))
        .TurnOne(BackLeg, side, -stride * Wave(t, 1, backLag)).TurnOne(BackShin, side, stride * Math.Max(0, Wave(t, 1, backLag - 0.25)));
}
