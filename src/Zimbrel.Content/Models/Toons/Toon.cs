/*
 * Gives its figures one set of animations and leaves their looks to the subclass. Describe is
 * sealed: it calls Dress first, then sets the resting stance and registers the loops. Idling,
 * walking, running and waving go through Carrying, which adds the prop arm to a motion, while
 * jumping, falling and rolling pose the arms themselves. The time t runs from 0 to 1 over a loop.
 */
namespace Zimbrel.Content.Models;

/// <summary>A big-headed figure. All toons have the same clips.</summary>
internal abstract class Toon(params string[] names) : Figure(names)
{
    protected static readonly BipedBuild Usual = BipedBuild.Toon with { Head = (0.58, 0.54, 0.54), ArmLength = 0.6 };

    /// <summary>The hand whose prop is kept upright; the other one waves.</summary>
    protected virtual Side PropHand => Side.Right;

    protected override double PropLean => 14;

    protected abstract void Dress();

    protected sealed override void Describe()
    {
        Dress();
        var hand = PropHand;
        Stance = pose => Carry(pose.Arms(10, 0, 18), hand, 0);
        Loop("Idle", 2.6, Carrying(BipedMoves.Idle));
        Loop("WalkForward", 1.1, Carrying(BipedMoves.Walk));
        Loop("Run", 0.7, Carrying(BipedMoves.Run));
        Loop("RunRight", 0.7, Carrying((pose, t) => BipedMoves.Run(pose.Tumble(0, 35, -10).Look(0, -25, 6), t)));
        Loop("Wave", 1.2, Carrying((pose, t) => Hail(pose, t, hand == Side.Right ? Side.Left : Side.Right)));
        // The jump is shifted by three quarters of a cycle: t = 0 shows phase 0.75, within the 0.2
        // to 0.85 span of Leap's pulse, and phase 0 comes at t = 0.25.
        Loop("Jump", 1.2, (pose, t) => Leap(pose, (t + 0.75) % 1, hand));
        Loop("Fall", 0.9, Fall);
        Loop("Roll", 1.2, Roll);

        Motion Carrying(Motion motion) => (pose, t) =>
        {
            // The motion poses the body first, so that Carry has the last word on the prop arm.
            motion(pose, t);
            Carry(pose, hand, Wave(t));
        };
    }

    private static void Carry(Pose pose, Side side, double swing) => pose.Arm(side, 14, 12 - 7 * swing * (int)side, 68, twist: -22);

    private static void Hail(Pose pose, double t, Side side) => pose
        .Arm(side, 100 + 10 * Wave(t, 2), 80, 40 + 22 * Wave(t, 2, 0.1))
        .Bend(0, 0, (6 + 2 * Wave(t)) * (int)side).Look(-4, 8 * (int)side, 6 * (int)side).Crouch(0.08 + 0.04 * Wave(t, 2), 5);

    private static void Leap(Pose pose, double t, Side propHand)
    {
        var air = Pulse(t, 0.2, 0.85);
        BipedMoves.Jump(pose, t);
        // With air at 0 the arm angles are 14, 12, 68 and -22, the same as Carry without swing;
        // with air at 1 they are 64, 82, 13 and 0.
        pose.Arm(propHand, 14 + 50 * air, 12 + 70 * air, 68 - 55 * air, twist: -22 + 22 * air).Tumble(30 * air, 0, -12 * air);
    }

    private static void Fall(Pose pose, double t)
    {
        var flail = Wave(t, 1, 0.2);
        pose.Arm(Side.Right, 115 + 25 * flail, 40, 35).Arm(Side.Left, 105 - 25 * flail, 40, 35).Tumble(50, 0, 6 * flail).Bend(-18).Look(-26);
        pose.Leg(Side.Right, -15 - 20 * flail, 70, 18).Leg(Side.Left, -15 + 20 * flail, 55, 18);
    }

    /// <summary>A dive, then head over heels and up again.</summary>
    private static void Roll(Pose pose, double t)
    {
        // The dive fades out from 0.34 to 0.52, just as the tuck fades in, so one pose melts into
        // the other. Both are 0 at the ends of the loop.
        var (dive, tuck) = (Keys(t, (0.05, 0), (0.24, 1), (0.34, 1), (0.52, 0)), Keys(t, (0.34, 0), (0.52, 1), (0.78, 1), (1, 0)));
        pose.Legs(80 * tuck - 8 * dive, 100 * tuck + 12 * dive, 12 * (dive + tuck), toe: 40 * dive).Bend(35 * tuck).Look(12 * tuck - 35 * dive);
        pose.Arms(15 + 130 * dive, 55 * tuck, 20 + 50 * tuck - 10 * dive);
        // The full turn of 360 degrees is reached at 0.9 and looks like 0, so the loop closes
        // without a jerk.
        pose.Tumble(Keys(t, (0.02, 0), (0.3, 66), (0.9, 360))).Move(0, 0.7 * Hold(t, 0.25, 0.65), 0);
    }
}
