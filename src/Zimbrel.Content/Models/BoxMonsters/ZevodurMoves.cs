/*
 * The table pairs each clip's name with its length in seconds and the motion that poses a monster
 * at time t, where t runs from 0 to 1 over the clip. Some motions come straight from BipedMoves,
 * some are shifted in phase by a small lambda, and the rest are the private methods below. Those
 * methods share no state: each works out a few curves from t and chains its angles and offsets
 * onto the pose it is given.
 */
namespace Zimbrel.Content.Models;

/// <summary>The clips that every box monster has. Levels freeze several at their very start, so none starts from standing limp.</summary>
internal static class ZevodurMoves
{
    /// <summary>
    /// A shift in t starts a borrowed cycle in mid-stride. The strafes wrap theirs back below 1, so
    /// at t = 0.9 the left one asks for phase 0.1; the run passes 1.05 on unwrapped.
    /// </summary>
    public static readonly (string Name, double Seconds, Motion Motion)[] Clips =
    [
        ("Idle", 2.4, BipedMoves.Idle),
        ("Idle 02", 2.6, LookAbout),
        ("Idle Relax", 3, Relax),
        ("Hi", 1.4, Hello),
        ("Walk Forward In Place", 0.9, BipedMoves.Walk),
        ("Walk Forward In Place 02", 1.1, Waddle),
        ("Run Forward In Place", 0.6, (pose, t) => BipedMoves.Run(pose, t + 0.15)),
        ("Run Backward W Root 02", 0.7, Backpedal),
        ("Dash Forward In Place", 0.45, Dash),
        ("Strafe Left In Place", 0.8, (pose, t) => BipedMoves.Strafe(pose, (t + 0.2) % 1, Side.Left)),
        ("Strafe Right In Place", 0.8, (pose, t) => BipedMoves.Strafe(pose, (t + 0.3) % 1, Side.Right)),
        ("Jump W Root", 1.3, BipedMoves.Jump),
        ("Attack 01", 1.3, BipedMoves.Smash),
        ("Attack 02", 1.3, (pose, t) => BipedMoves.Punch(pose, t, Side.Right)),
        ("Spin Attack", 1.5, Whirl),
        ("Projectile Attack", 1.4, Hurl),
        ("Cast Spell", 1.8, Conjure),
        ("Roar", 2, Bellow),
        ("Take Damage", 1.1, BipedMoves.Flinch),
    ];

    private static void LookAbout(Pose pose, double t)
    {
        // Scratch scales the left arm's lift, from 12 degrees at 0 to 162 at 1, and also its quick
        // shake, so the arm only trembles while it is raised.
        var (glance, scratch) = (Wave(t), Hold(t, 0.3, 0.8));
        pose.Arm(Side.Left, 12 + 150 * scratch, 0, 20 + 12 * scratch * Wave(t, 6)).Arm(Side.Right, 10, 10, 45);
        pose.Tumble(0, 10 * glance).Look(-6, 36 * glance, -8 * scratch).Crouch(0.1, 6);
    }

    private static void Relax(Pose pose, double t)
    {
        var breath = Wave(t, 2);
        pose.Arm(Side.Right, 6, 18 + 4 * breath, 62).Arm(Side.Left, 4 + 3 * breath, -12, 14).Bend(-7 - 2 * breath, 0, 7 * Wave(t, 1, -0.25));
        pose.Leg(Side.Left, 22, 0, 8, 18, -14 - 12 * Wave(t, 4)).Stretch(0.015 * breath);
    }

    private static void Hello(Pose pose, double t)
    {
        var wag = Wave(t, 2);
        pose.Arm(Side.Right, 150 + 25 * wag, 0, 12).Arm(Side.Left, 6, 5, 30);
        pose.Bend(-4, 0, 10 + 4 * wag).Crouch(0.12 * Bounce(t, 2), 6);
    }

    private static void Waddle(Pose pose, double t) =>
        BipedMoves.Step(pose, t, stride: 36, knee: 55, elbow: 50).Tumble(0, 0, 7 * Wave(t, 1, -0.25)).Bend(-6).Grounded();

    /// <summary>
    /// Counting down from 1.15 to 0.15 plays the step cycle backwards over exactly one period, so
    /// the end meets the start.
    /// </summary>
    private static void Backpedal(Pose pose, double t) => BipedMoves.Step(pose, 1.15 - t, stride: 40, knee: 75, elbow: 60)
        .Arm(Side.Right, 50, 70 + 25 * Wave(t), 30).Arm(Side.Left, 50, 70 - 25 * Wave(t), 30).Bend(-20).Move(0, 0.12 * Bounce(t, 2), 0);

    /// <summary>
    /// The two arms take the wave with opposite signs: when it is 1, the right is at 10 degrees and
    /// the left at 60.
    /// </summary>
    private static void Dash(Pose pose, double t) => BipedMoves.Step(pose, t + 0.15, stride: 52, knee: 90, elbow: 0)
        .Arm(Side.Right, 10, 35 - 25 * Wave(t), 80).Arm(Side.Left, 10, 35 + 25 * Wave(t), 80).Tumble(6).Bend(14).Look(-6).Move(0, 0.1 * Bounce(t, 2), 0);

    private static void Whirl(Pose pose, double t)
    {
        // Spread blends the wound-up arms into open ones; the right goes from (5, 45, 70) at 0 to
        // (90, 0, 10) at 1. The 720 degrees below are two whole turns, which must stay a multiple
        // of 360 for the monster to end facing the way it began.
        var spread = Hold(t, 0.25, 0.75);
        pose.Arm(Side.Right, 5 + 85 * spread, 45 - 45 * spread, 70 - 60 * spread).Arm(Side.Left, 5 + 85 * spread, 30 * spread - 30, 40 - 30 * spread);
        pose.Crouch(0.3 - 0.3 * spread, 10).Tumble(0, 720 * Ramp(t, 0.1, 0.9), 6 * spread).Move(0, 0.3 * spread, 0);
    }

    private static void Hurl(Pose pose, double t)
    {
        // The tracks overlap from 0.36 to 0.5, where the wind-up drains away as the throw builds.
        // The right arm's swing thus goes from 170 degrees at full wind to 75 at full fling, while
        // the twist passes from 20 to -22.
        var (wind, fling) = (Keys(t, (0, 0), (0.24, 1), (0.36, 1), (0.5, 0)), Keys(t, (0.36, 0), (0.5, 1), (0.65, 1), (1, 0)));
        pose.Arm(Side.Right, 12, 170 * wind + 75 * fling, 20 + 45 * wind).Arm(Side.Left, 15, 75 * wind - 35 * fling, 25);
        pose.Tumble(0, 20 * wind - 22 * fling).Bend(28 * fling - 22 * wind).Leg(Side.Left, 50 * wind + 20 * fling, 55 * wind).Grounded();
    }

    private static void Bellow(Pose pose, double t)
    {
        // Loud multiplies the head's shake as well as the pose, so the shaking fades in and out
        // with the roar.
        var loud = Hold(t, 0.22, 0.8);
        pose.Arms(10 + 15 * loud, 95 * loud, 15 + 45 * loud).Look(-5 * loud, 9 * loud * Wave(t, 7)).Crouch(0.2 * loud, 14 * loud).Stretch(0.08 * loud);
    }

    private static void Conjure(Pose pose, double t)
    {
        // Lift gathers slowly to 0.3, then surges to 1 and holds until 0.8. Stir is not scaled by
        // it, so the hands keep circling even at the ends of the clip.
        var (lift, stir) = (Keys(t, (0, 0), (0.3, 0.3), (0.6, 1), (0.8, 1), (1, 0)), Wave(t, 3));
        pose.Arm(Side.Right, 14, 25 + 55 * lift + 10 * stir, 45 - 20 * lift).Arm(Side.Left, 20 + 140 * lift, 0, 30 - 8 * stir);
        pose.Bend(-12 * lift, 0, -8 * lift).Crouch(0.2 - 0.2 * lift, 8).Move(0, 0.2 * lift, 0);
    }
}
