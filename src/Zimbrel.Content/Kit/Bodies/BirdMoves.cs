/*
 * Poses a bird for a moment t of a motion, where t runs from 0 to 1. The walk and the run share
 * Step for the legs and Flutter for the wings, then add turns of the body, neck, head and tail.
 * Turns add up along the chain from hips to neck to head, so many head angles are there to undo
 * those below. The legs hang from the root and need turns of their own.
 */
namespace Zimbrel.Content.Kit;

/// <summary>Everyday motions of a <see cref="Bird"/>, to use whole or to build on. Each ends where it began.</summary>
public static class BirdMoves
{
    /// <summary>
    /// Bird names its bones after its properties, so these follow when a property is renamed.
    /// </summary>
    private const string Hips = nameof(Bird.Hips);
    private const string Neck = nameof(Bird.Neck);
    private const string Head = nameof(Bird.Head);
    private const string Tail = nameof(Bird.Tail);
    private const string Wing = nameof(Bird.Wing);
    private const string Leg = nameof(Bird.Leg);
    private const string Shank = nameof(Bird.Shank);
    private const string Foot = nameof(Bird.Foot);

    public static void Idle(Pose pose, double t) => Flutter(pose, 0.1 + 0.08 * Wave(t, 2)).Stretch(0.015 * Wave(t, 2))
        .Turn(Neck, 3 * Wave(t, 2)).Turn(Head, 0, 16 * Wave(t), 7 * Wave(t, 1, 0.1)).Turn(Tail, 0, 12 * Wave(t, 2));

    /// <summary>
    /// Head undoes the neck's nod, so only the neck appears to pump.
    /// </summary>
    public static void Walk(Pose pose, double t) => Flutter(Step(pose, t, 26), 0.16 + 0.08 * Wave(t, 2))
        .Turn(Hips, 2, 5 * Wave(t), 5 * Wave(t, 1, -0.25)).Turn(Neck, 9 * Wave(t, 2)).Turn(Head, -9 * Wave(t, 2)).Turn(Tail, 0, -14 * Wave(t));

    /// <summary>
    /// Hips and neck lean 24 degrees and the head takes back 22, which keeps it almost level.
    /// </summary>
    public static void Run(Pose pose, double t) => Flutter(Step(pose, t, 46), 0.65 + 0.3 * Wave(t, 2))
        .Move(0, 0.08 * Bounce(t, 2), 0).Turn(Hips, 12, 0, 4 * Wave(t)).Turn(Neck, 12).Turn(Head, -22).Turn(Tail, 8 * Wave(t, 2));

    public static void Jump(Pose pose, double t)
    {
        // The flight runs from 0.15 to 0.85 and overlaps both squats, so the wings open before the
        // first one ends.
        var (squat, air) = (Pulse(t, 0, 0.25) + Pulse(t, 0.78, 1), Bounce(Math.Clamp((t - 0.15) / 0.7, 0, 1)));
        Flutter(pose, air * (0.8 + 0.25 * Wave(t, 4))).Move(0, 0.55 * air, 0).Stretch(0.05 * air - 0.14 * squat).Turn(Hips, -12 * air);
        pose.TurnOne(Leg, Side.Right, -25 * air).TurnOne(Leg, Side.Left, 20 * air).TurnBoth(Foot, 35 * air);
    }

    public static void Peck(Pose pose, double t)
    {
        // Three pecks of 0.16 follow each other while the body is held down. The head then points
        // 30 + 24 - 8 = 46 degrees down, and up to 17 more at each peck.
        var (down, peck) = (Hold(t, 0.25, 0.8), Pulse(t, 0.28, 0.44) + Pulse(t, 0.44, 0.6) + Pulse(t, 0.6, 0.76));
        Flutter(pose, 0.25 * down).Turn(Hips, 30 * down + 5 * peck).Turn(Neck, 24 * down + 12 * peck).Turn(Head, -8 * down).Turn(Tail, 10 * peck);
    }

    public static void LookAround(Pose pose, double t)
    {
        // The gaze rests on one side from 0.15 to 0.3 and on the other from 0.45 to 0.75. Math.Abs
        // makes the neck pitch alike on both.
        var turn = Keys(t, (0.02, 0), (0.15, -1), (0.3, -1), (0.45, 1), (0.75, 1), (0.95, 0));
        pose.Turn(Neck, -4 * Math.Abs(turn), 20 * turn).Turn(Head, 0, 32 * turn, 10 * turn).Turn(Tail, 0, 12 * turn);
    }

    /// <summary>One beat of spread wings, with the legs trailing.</summary>
    public static void Fly(Pose pose, double t) => pose.Move(0, -0.08 * Wave(t), 0)
        .TurnBoth(Wing, 0, 0, 10 + 35 * Wave(t)).TurnBoth(nameof(Bird.WingTip), 0, 0, 25 * Wave(t, 1, 0.15))
        .TurnBoth(Leg, 45).TurnBoth(Foot, 50).Turn(Neck, 15).Turn(Head, -15).Turn(Tail, 6 * Wave(t, 1, 0.3));

    /// <summary>Lifts folded wings from the body: 0 not at all, 1 wide open.</summary>
    public static Pose Flutter(Pose pose, double share) => pose.TurnBoth(Wing, 12 * share, -48 * share, 45 * share);

    private static Pose Step(Pose pose, double t, double stride)
    {
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            // The side's sign sets the legs in opposite phase, and the clipping keeps a foot from
            // being lifted while the other is.
            var (swing, lift) = (stride * Wave(t) * (int)side, Math.Max(0, Wave(t, 1, -0.25) * (int)side));
            // The foot undoes the shank's 70 degrees and 0.7 of the swing, leaving 22 * lift - 0.3
            // * swing. At a full swing of 26 without lift, the sole tilts by only 7.8 degrees.
            pose.TurnOne(Leg, side, 22 * lift - swing).TurnOne(Shank, side, -70 * lift).TurnOne(Foot, side, 0.7 * swing + 70 * lift);
        }

        return pose;
    }
}
