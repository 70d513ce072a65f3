/*
 * Poses a two-legged rig for a moment t of a motion, where t runs from 0 to 1. Each motion shapes
 * a few curves of t and feeds them to the posing words of BipedPoses. Order matters: Arm, Leg and
 * Crouch replace a limb's pose, while the turns and moves add to what is there. Grounded measures
 * the feet, so it comes after the legs and hips, and a deliberate lift comes after it.
 */
namespace Zimbrel.Content.Kit;

/// <summary>Everyday motions of a <see cref="BipedRig"/>, to use whole or to build on. Each ends where it began.</summary>
public static class BipedMoves
{
    public static void Idle(Pose pose, double t)
    {
        // Look takes back the forward angle that Bend adds, so the head doesn't nod with each
        // breath.
        var breath = Wave(t, 2);
        pose.Tumble(0, 4 * Wave(t), 2 * Wave(t)).Bend(2 * breath, 0, -4 * Wave(t)).Look(-2 * breath, 10 * Wave(t, 1, 0.15), 3);
        pose.Arm(Side.Right, 9 + 3 * breath, 6, 22).Arm(Side.Left, 7 + 3 * breath, -4, 14).Crouch(0.08 + 0.04 * breath, 4);
    }

    public static void Walk(Pose pose, double t) => Step(pose, t, stride: 28, knee: 45, elbow: 20).Bend(3).Grounded();

    /// <summary>
    /// Run sets its height itself, because Grounded would hold the lower foot to the ground
    /// throughout.
    /// </summary>
    public static void Run(Pose pose, double t) =>
        Step(pose, t, stride: 48, knee: 95, elbow: 80).Bend(16).Look(-10).Move(0, 0.14 * Bounce(t, 2) - 0.06, 0);

    /// <summary>Two paces of a gait. Run it with 1 - t to go backwards.</summary>
    public static Pose Step(Pose pose, double t, double stride, double knee, double elbow)
    {
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            // The sign of the side puts the legs in opposite phase, and clipping at 0 lets only
            // one foot lift at a time. When swing is 0 and lift is 1, a walk has the thigh at 13.5
            // degrees and the knee at 51.
            var (swing, lift) = (Wave(t) * (int)side, Math.Max(0, Wave(t, 1, -0.3) * (int)side));
            pose.Leg(side, stride * swing + 0.3 * knee * lift, 6 + knee * lift, 2, toe: -6 * swing);
            // The arm swings against the leg of its own side.
            pose.Arm(side, 8, -stride * swing, elbow - 10 * swing);
        }

        // Hips, back and head turn by -0.15, 0.4 and -0.2 of the stride. With a Suppleness of 1
        // that leaves 0.05, so the face stays nearly ahead while the shoulders counter the hips.
        return pose.Tumble(0, -0.15 * stride * Wave(t)).Bend(0, 0.4 * stride * Wave(t)).Look(0, -0.2 * stride * Wave(t));
    }

    /// <summary>Steps sideways, towards that side.</summary>
    public static void Strafe(Pose pose, double t, Side side)
    {
        // The leading leg steps in the first half and the other closes up in the second.
        var (open, other) = (Bounce(t), side == Side.Right ? Side.Left : Side.Right);
        pose.Leg(side, 20 * Pulse(t, 0, 0.5), 40 * Pulse(t, 0, 0.5), 26 * open).Leg(other, 20 * Pulse(t, 0.5, 1), 40 * Pulse(t, 0.5, 1), 18 * open);
        pose.Arm(side, 20 + 35 * open, 10, 40).Arm(other, 15 + 15 * open, 15, 50).Bend(4, 0, -12 * (int)side * open).Look(0, 25 * (int)side).Grounded();
    }

    public static void Jump(Pose pose, double t)
    {
        // The flight lasts from 0.24 to 0.78 and so overlaps each squat by 0.06, which blends
        // take-off and landing.
        var (squat, air) = (Pulse(t, 0, 0.3) + Pulse(t, 0.72, 1), Bounce(Math.Clamp((t - 0.24) / 0.54, 0, 1)));
        pose.Crouch(0.6 * squat).Bend(22 * squat - 8 * air).Look(-12 * air).Arms(10 + 130 * air, -35 * squat, 20);
        // These turns add to the legs that Crouch has set and grounded; a Crouch after them would
        // wipe them out.
        pose.TurnOne(nameof(BipedRig.Thigh), Side.Right, -45 * air).TurnOne(nameof(BipedRig.Shin), Side.Right, 70 * air);
        pose.TurnOne(nameof(BipedRig.Shin), Side.Left, 35 * air).Move(0, 0.7 * air, 0);
    }

    /// <summary>Winds up and throws a straight blow.</summary>
    public static void Punch(Pose pose, double t, Side side)
    {
        // The blow starts at 0.3, before the wind-up ends, and is held from 0.48 to 0.65. At full
        // reach the elbow is down to 7 degrees.
        var (wind, hit, other) = (Pulse(t, 0, 0.5), Keys(t, (0.3, 0), (0.48, 1), (0.65, 1), (1, 0)), side == Side.Right ? Side.Left : Side.Right);
        pose.Arm(side, 15 + 20 * wind, 20 - 60 * wind + 75 * hit, 95 - 88 * hit).Arm(other, 15, 25 - 50 * hit, 95);
        pose.Bend(14 * hit, (30 * wind - 35 * hit) * (int)side).Look(-8 * hit, 20 * hit * (int)side);
        pose.Leg(other, 12 + 22 * hit, 18 + 20 * hit, 6).Leg(side, -8 - 16 * hit, 12, 6).Grounded();
    }

    /// <summary>Raises both arms and brings them down.</summary>
    public static void Smash(Pose pose, double t)
    {
        // Strike rises over the same span, 0.42 to 0.58, in which raise falls, so the arms sweep
        // from 150 to 65 degrees without a pause.
        var (raise, strike) = (Keys(t, (0, 0), (0.32, 1), (0.42, 1), (0.58, 0)), Keys(t, (0.42, 0), (0.58, 1), (0.7, 1), (1, 0)));
        pose.Arms(15, 150 * raise + 65 * strike, 20 + 25 * raise).Bend(28 * strike - 18 * raise).Crouch(0.45 * strike, 8).Move(0, 0.2 * raise, 0);
    }

    public static void Flinch(Pose pose, double t)
    {
        // Everything that moves is scaled by hurt, so at 0 only the resting arms and a straight
        // right leg remain.
        var hurt = Hold(t, 0.2, 0.4);
        pose.Bend(-24 * hurt, 14 * hurt, 8 * hurt).Look(-14 * hurt).Arm(Side.Right, 10 + 45 * hurt, 55 * hurt, 40).Arm(Side.Left, 10 + 70 * hurt, 25 * hurt, 30);
        pose.Leg(Side.Right, 35 * hurt, 30 * hurt).Move(0, 0, -0.25 * hurt);
    }
}
