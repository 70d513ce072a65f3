/*
 * Builds an idle, a punch and two walks for each of four fighters. A static field holds each one's
 * carriage; both walks start from it, while idles and punches may borrow only parts of it or start
 * from a ready-made stance. The third argument of Walk carries the direction, positive for the
 * advance and negative for the retreat, and in each pair the retreat has the smaller size.
 */
using static Zimbrel.Content.Motions.Gaits;
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Four brawlers: one wild, one nimble, one schooled and one ponderous.</summary>
internal static class Fighters
{
    /// <summary>
    /// The right hand has an Aiming of its own. A take that gives that hand a new pose has to aim
    /// it again, as the keys of BerserkerPunch do.
    /// </summary>
    private static readonly Posture Wild = Stand.Feet(Foot(0.14, 0)).Sink(0.1).Bend(16, 0, 4).Look(4)
        .Arms(Hand(0.55, -0.3, 0.38, 30).Aiming(0.14, 1, -0.18), Hand(0.55, -0.55, 0.3, 60));

    /// <summary>
    /// Used by the idle and both walks. NimblePunch starts from Fence instead, so an edit here does
    /// not reach it.
    /// </summary>
    private static readonly Posture Nimble = Stand.Sink(0.05).Bend(2, 14).Arms(Hand(0.25, 0.1, 0.4, 15), Hand(0.05, -0.1, 0.82, 10));
    private static readonly Posture Schooled = Stand.Feet(Foot(0.08, 0)).Sink(0.08).Bend(10, 12).Look(6).Arms(Guard, Hand(0.05, 0.08, 0.7, 20));
    private static readonly Posture Ponderous = Stand.Feet(Foot(0.2, 0)).Sink(0.08).Bend(-6).Arms(Hand(0.6, -0.6, 0.25, 70), Hand(0.5, -0.4, 0.5, 60));

    [Shared("Fighters/Berserker@Idle")]
    public static Take BerserkerIdle()
    {
        var heaving = Wild.Feet(Foot(0.3, -0.18, splay: 30), Foot(0.26, 0.22, splay: 25)).Sink(0.08).Hips(0, 10);
        return Idle(2, heaving.Look(0, -14), heaving.Sway(-0.5).Look(-6, 18, 8).Left(Hand(0.5, -0.1, 0.45)));
    }

    /// <summary>
    /// Wild's body stands on Fence's feet, ready for the lunge. The windup at 0.2 twists the trunk
    /// by 35 and the blow at 0.37 by -24, so the swing through takes about 0.22 of the 1.3 seconds.
    /// </summary>
    [Shared("Fighters/Berserker@Punch")]
    public static Take BerserkerPunch()
    {
        var stance = Wild.Feet(Fence.RightFoot, Fence.LeftFoot).Sink(0.06);
        var blow = Lunge.Bend(14, -24, 6).Reach(Hand(0.3, 0.2, 0.95).Aiming(0.1, 0.95, 0.25), Hand(0.7, -0.35, -0.35));
        return Timed(
            1.3, (0, stance), (0.2, Knee.Bend(-14, 35).Arms(Hand(0.6, 0.55, -0.2).Aiming(0.3, 0.6, -0.8), Ahead)), (0.37, blow),
            (0.55, Lunge.Sink(0.08).Bend(30, -38).Reach(Hand(-0.1, -0.5, 0.85).Aiming(-0.2, -0.1, 1), Trail)), (0.8, stance.Bend(8)));
    }

    /// <summary>
    /// Bend(-8) works against Wild's forward lean of 16, so he backs off more upright than he
    /// advances. The nimble and schooled retreats do likewise.
    /// </summary>
    [Shared("Fighters/Berserker@WalkBackward")]
    public static Take BerserkerRetreat() => Walk(1.2, Wild.Bend(-8).Left(Guard), -0.34, (12, 8), roll: 0.5).From(0.42);

    [Shared("Fighters/Berserker@WalkForward")]
    public static Take BerserkerAdvance() => Walk(1.05, Wild, 0.46, (12, 35), lift: 0.35, roll: 0.5).From(0.07);

    /// <summary>
    /// The two raised postures undo the stance's Sink(0.06) with Sink(-0.06) and add a little air.
    /// One comes between back and front and the other between front and back, so she hops in both
    /// directions of the loop.
    /// </summary>
    [Shared("Fighters/Female@Idle")]
    public static Take NimbleIdle()
    {
        var stance = Nimble.Feet(Foot(0.1, -0.2, splay: 35), Foot(0.02, 0.35, toe: 35)).Sink(0.06).Shift(0, -0.1);
        return Loop(1.1, stance, stance.Sink(-0.06).Air(0.05), stance.Shift(0, 0.16).Bend(5), stance.Sink(-0.06).Air(0.05));
    }

    /// <summary>
    /// Mirror swaps the sides of Lunge and Knee for a left-handed punch. The arms are set after it
    /// and so are written as they should appear, right arm first. The times are fractions: 0.52 of
    /// 0.45 seconds puts the hit at about 0.23 seconds.
    /// </summary>
    [Shared("Fighters/Female@Punch")]
    public static Take NimblePunch()
    {
        var jab = Lunge.Mirror.Bend(6, 30).Reach(Hand(0.6, 0.25, -0.2), Hand(0.05, 0.15, 1));
        return Timed(0.45, (0, Fence.Arms(Guard)), (0.3, Knee.Mirror.Bend(-6, -15).Arms(Across, Cocked)), (0.52, jab), (0.7, jab));
    }

    [Shared("Fighters/Female@WalkBackward")]
    public static Take NimbleRetreat() => Walk(0.85, Nimble.Bend(-8), -0.3, (6, 6), lift: 0.28, roll: 0.6);

    [Shared("Fighters/Female@WalkForward")]
    public static Take NimbleAdvance() => Walk(0.8, Nimble, 0.34, (8, 8), lift: 0.3, roll: 0.6);

    /// <summary>
    /// Only the arms come from Schooled; feet and height are Fence's. Changing the legs in Schooled
    /// therefore alters the walks but not this idle.
    /// </summary>
    [Shared("Fighters/Male@Idle")]
    public static Take SchooledIdle()
    {
        var stance = Fence.Bend(6).Arms(Schooled.RightArm, Schooled.LeftArm);
        return Idle(1.5, stance.Shift(0, 0.1).Bend(4, 0, 8), stance.Shift(0, -0.12).Bend(0, 14, -12)).Bouncing(0.04);
    }

    /// <summary>
    /// The trunk twists to 22 in the windup and to -32 in the blow, so the body drives the arm.
    /// Equal keys at 0.32 and 0.52 hold the hit.
    /// </summary>
    [Shared("Fighters/Male@Punch")]
    public static Take SchooledPunch()
    {
        var blow = Fence.Bend(-6, -32).Reach(Hand(0, 0.3, 0.9), Hand(0.4, -0.3, 0.1));
        return Timed(0.45, (0, Fence.Arms(Guard)), (0.14, Fence.Bend(0, 22).Arms(Cocked, Hand(0.2, 0, 0.85))), (0.32, blow), (0.52, blow));
    }

    [Shared("Fighters/Male@WalkBackward")]
    public static Take SchooledRetreat() => Walk(1, Schooled.Bend(-6), -0.28, (4, 4), lift: 0.14);

    [Shared("Fighters/Male@WalkForward")]
    public static Take SchooledAdvance() => Walk(0.95, Schooled, 0.38, (6, 6), lift: 0.28);

    [Shared("Fighters/Heavy@Idle")]
    public static Take PonderousIdle()
    {
        var stance = Ponderous.Feet(Wide.RightFoot).Sink(0.06);
        return Idle(3, stance.Sway(0.4).Look(0, 0, 14), stance.Sway(-0.4).Look(0, 0, -14).Arms(OnChest, Hand(-0.25, -0.3, 0.6, 70)));
    }

    /// <summary>
    /// The hit is not held. From 0.45 to 0.68 the hand sinks from 0.75 to 0.6 and the twist eases
    /// from -30 to -22, so the heavy arm drops out of the blow.
    /// </summary>
    [Shared("Fighters/Heavy@Punch")]
    public static Take PonderousPunch() => Timed(
        1.6, (0, Ponderous), (0.3, Squat.Bend(8, 35).Arms(Trail, Guard)), (0.45, Step.Bend(-14, -30, 10).Reach(Hand(0.2, 0.75, 0.5), Cocked)),
        (0.68, Step.Bend(-8, -22, 6).Reach(Hand(0.3, 0.6, 0.4), Cocked)));

    [Shared("Fighters/Heavy@WalkBackward")]
    public static Take PonderousRetreat() => Walk(1.5, Ponderous.Right(Flex), -0.3, (8, 14), lift: 0.22, roll: 0.9).From(0.9);

    /// <summary>
    /// Here the forward lean is added for the advance, because Ponderous itself leans back by 6.
    /// </summary>
    [Shared("Fighters/Heavy@WalkForward")]
    public static Take PonderousAdvance() => Walk(1.4, Ponderous.Bend(10), 0.32, (20, 20), lift: 0.3, roll: 1);
}
