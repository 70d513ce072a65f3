namespace Zimbrel.Content.Models;

/// <summary>A big-headed figure. All toons have the same clips.</summary>
internal abstract class Toon(params string[] names) : Figure(names)
{
    protected static readonly BipedBuild Usual = BipedBuild.Toon with { Head = (0.58, 0.54, 0.54), ArmLength = 0.6 };

    /// <summary>The hand whose prop is kept upright; the other one waves.</summary>
    protected virtual Side PropHand => Side.Right;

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
        Loop("Jump", 1.2, Carrying((pose, t) => BipedMoves.Jump(pose, (t + 0.75) % 1)));
        Loop("Fall", 0.9, Fall);
        Loop("Roll", 1.2, Roll);

        Motion Carrying(Motion motion) => (pose, t) =>
        {
            motion(pose, t);
            Carry(pose, hand, Wave(t));
        };
    }

    private static void Carry(Pose pose, Side side, double swing) => pose.Arm(side, 14, 12 - 7 * swing * (int)side, 68, twist: -22);

    private static void Hail(Pose pose, double t, Side side) => pose
        .Arm(side, 100 + 10 * Wave(t, 2), 80, 40 + 22 * Wave(t, 2, 0.1))
        .Bend(0, 0, (6 + 2 * Wave(t)) * (int)side).Look(-4, 8 * (int)side, 6 * (int)side).Crouch(0.08 + 0.04 * Wave(t, 2), 5);

    private static void Fall(Pose pose, double t)
    {
        var flail = Wave(t, 1, 0.2);
        pose.Arm(Side.Right, 115 + 25 * flail, 40, 35).Arm(Side.Left, 105 - 25 * flail, 40, 35).Tumble(-10, 0, 6 * flail).Look(14);
        pose.Leg(Side.Right, 25 - 30 * flail, 55, 16).Leg(Side.Left, 25 + 30 * flail, 45, 16);
    }

    private static void Roll(Pose pose, double t)
    {
        var tuck = Hold(t, 0.25, 0.75);
        pose.Legs(80 * tuck, 100 * tuck, 10 * tuck).Arms(15, 55 * tuck, 20 + 50 * tuck).Bend(35 * tuck).Look(12 * tuck);
        pose.Tumble(360 * Ramp(t, 0.15, 0.9)).Move(0, 0.7 * Pulse(t, 0.15, 0.95), 0);
    }
}
