/*
 * Builds sparring and workout takes, from punches, blocks and kicks to sit-ups and stretches. Loop
 * and BothWays receive key postures in playing order, while Timed also receives the moment of each
 * as a fraction of the length. A posture needed more than once sits in a field or a local and is
 * varied by chained calls, which works only because such a call leaves its source unchanged.
 */
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Training and sparring.</summary>
internal static class Exercises
{
    /// <summary>
    /// Arms takes the right arm first, so the right hand guards and the left one leads. OneTwo,
    /// Uppercut, Block and Sweep all pass through this stance and change with it.
    /// </summary>
    private static readonly Posture Boxer = Fence.Bend(5).Look(5).Arms(Guard, Hand(0.08, 0.05, 0.66, 15));
    private static readonly Posture Jab = Fence.Shift(0, 0.1).Bend(6, 18).Reach(Guard, Hand(0, 0.12, 1));
    /// <summary>
    /// The trunk's twist goes from 18 in Jab to -20 here, which brings the right arm forward as the
    /// left one is pulled back.
    /// </summary>
    private static readonly Posture Straight = Fence.Shift(0, 0.16).Hips(4, -36).Bend(8, -20).Reach(Hand(0.08, 0.15, 1), Hand(0.35, -0.05, 0.4));

    /// <summary>
    /// Boxer at 0.22 pulls the jab back before the straight starts. The straight is held from 0.33
    /// to 0.42, about 0.14 seconds.
    /// </summary>
    [Shared("Sport/Boxing")]
    public static Take OneTwo() => Timed(
        1.6, (0, Boxer), (0.12, Jab), (0.22, Boxer), (0.33, Straight), (0.42, Straight), (0.6, Boxer), (0.8, Boxer.Sink(0.08)));

    [Shared("Sport/Boxing_2")]
    public static Take Hooks() => BothWays(
        1.6, Wide.Sink(0.1).Bend(10, 30).Arms(Hand(0.7, -0.1, 0.2, 80), Guard), Wide.Hips(0, -20).Bend(8, -30).Arms(Hand(-0.1, 0.1, 0.72, 90), Guard),
        Wide.Sink(0.06).Bend(10).Arms(Guard));

    [Shared("Sport/Boxing_3")]
    public static Take Uppercut() => Loop(
        1.7, Boxer, Boxer.Sink(0.2).Bend(16, 20, -12).Right(Cocked), Step.Bend(-12, -28, 8).Look(-12).Reach(Hand(0.15, 0.65, 0.55, 5), Guard), Boxer,
        Jab);

    [Shared("Sport/Boxing_4")]
    public static Take Weave() => BothWays(
        2, Wide.Shift(0.2).Bend(8, 10, -22).Arms(Guard), Wide.Shift(0.15).Bend(8, -25).Reach(Ahead, Guard), Squat.Arms(Guard));

    [Shared("Sport/ZombiePunching")]
    public static Take Flail() => BothWays(
        2.8, Knock.Bend(-12, 30, -10).Look(0, 0, -25).Arms(Hand(0.7, 0.6, -0.2), Down),
        Step.Bend(26, -25, 10).Look(0, 0, 22).Reach(Hand(-0.1, -0.1, 1), Down), Knock.Bend(34, -10).Look(15).Reach(Down));

    /// <summary>
    /// The two arm poses change places between right and left. The order gives two strikes with one
    /// hand and then two with the other, with a guard between the strikes of each pair.
    /// </summary>
    [Shared("Mocap/Speedbag")]
    public static Take Speedbag()
    {
        var stance = Fence.Hips(0, -14).Bend(-8).Look(-16);
        var (hit, wound) = (Hand(0.05, 0.55, 0.8, 70), Hand(0.15, 0.05, 0.45, 70));
        var (right, left) = (stance.Bend(0, -12, 5).Arms(hit, wound), stance.Bend(0, 12, -5).Arms(wound, hit));
        return Loop(1.5, right, stance.Arms(Guard), right, left, stance.Arms(Guard), left).Bouncing(0.03).From(0.29);
    }

    [Shared("Mocap/Blocking")]
    public static Take Block()
    {
        var covered = Boxer.Sink(0.08).Bend(10).Look(14).Arms(Hand(-0.15, 0.35, 0.55, 20));
        return Loop(
            2.2, Boxer, covered, covered.Shift(0, -0.2).Bend(-22), Boxer, Boxer.Bend(0, -25, -12).Left(OnBrow), Boxer.Bend(0, 15, 12).Right(OnEar));
    }

    /// <summary>A high kick from the side, out of a swaying guard.</summary>
    [Shared("Mocap/Martelo2")]
    public static Take HammerKick()
    {
        // Listed at 0.37 and 0.46, the kick stays out for about 0.15 of the 1.7 seconds. The
        // closing key sets its arms after Mirror, so they are swapped by hand to match the
        // opposite sway.
        var kick = OneLeg(Foot(0.95, 0.35, 0.95)).Hips(0, -15, 28).Bend(0, 0, 6).Look(0, 35).Arms(Hand(0.6, -0.3, -0.5), Guard);
        return Timed(
            1.7, (0, Rock.Bend(16).Arms(OnChest, Trail)), (0.24, Knee.Hips(0, 0, 12).Arms(Guard)), (0.37, kick), (0.46, kick),
            (0.6, Knee.Arms(Low, Guard)),
            (0.8, Rock.Mirror.Bend(16).Arms(Trail, OnChest)));
    }

    /// <summary>
    /// Each Spin is applied to an unspun posture, so the angles are totals from the start: -120,
    /// -250, then -360. The later keys stay at -360, because dropping back to 0 would unwind the
    /// turn on the way up.
    /// </summary>
    [Shared("Sport/LegSweep")]
    public static Take Sweep()
    {
        var low = Stand.Feet(Foot(0.9, 0.15), Foot(0.05, 0, splay: 30)).Sink(0.52).Hips(14, 0, 10).Bend(14).Reach(Out, Hand(0.5, -0.8, 0.3));
        return Timed(
            1.8, (0, low), (0.13, low.Spin(-120)), (0.26, low.Spin(-250)), (0.42, Squat.Arms(Guard).Spin(-360)), (0.62, Boxer.Spin(-360)),
            (0.85, Squat.Bend(0, 30).Arms(Trail, Across).Spin(-360))).From(0.82);
    }

    /// <summary>
    /// Turn(-90) lays a standing figure down, so the feet and trunk are still described as if he
    /// stood. Hips and Bend then raise the trunk from there.
    /// </summary>
    [Shared("Sport/Situps")]
    public static Take Situps()
    {
        var lying = Stand.Feet(Foot(0.08, -0.1, 0.32, toe: 15)).Turn(-90).Arms(OnEar);
        return BothWays(3.6, lying.Hips(42).Bend(34, 22).Look(30).Arms(Flex, Ready), lying).From(0.555);
    }

    [Shared("Sport/PushUp")]
    public static Take PushUp() => Loop(1.6, Plank, Plank.Turn(13).Reach(Hand(0.35, -0.5, -0.1, 60)));

    /// <summary>
    /// The second posture is the first with 5 more of side bend, so the stretch deepens slightly
    /// instead of freezing.
    /// </summary>
    [Shared("Sport/ArmStretching")]
    public static Take Stretch()
    {
        var over = Wide.Sway(0.4).Bend(0, 0, 34).Look(-6, 0, 12).Arms(Up, OnHip);
        return BothWays(6, over, over.Bend(0, 0, 5), Wide.Arms(Out), Wide.Bend(0, -30).Arms(Hand(-0.7, 0, 0.7), Guard)).From(0.36);
    }
}
