/*
 * Makes walks and runs, and other travel such as crawling, swimming and hanging. Walk and Run take
 * a cycle time, a posture to carry and numbers for the stride and arms; the other methods list
 * whole postures for Loop, BothWays or Timed. Except for Pivot, those build a base posture in a
 * local and vary the limbs from it, so an edit to the base moves the whole motion. A Loop list
 * stops one step short of its start, because the motion runs on into the first posture.
 */
using static Zimbrel.Content.Motions.Gaits;
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Ways of getting about, on foot and otherwise.</summary>
internal static class Walks
{
    /// <summary>
    /// One pose serves both arms. Jog, Backpedal and Sprint share it and differ in their swing of
    /// 32, 26 and 65.
    /// </summary>
    private static readonly ArmPose Pumping = Hand(0.25, -0.58, 0.38);

    [Shared("Warrior3/BasicMotions@Walk")]
    public static Take Plain() => Walk(1.1, Stand, 0.33, (22, 22));

    [Shared("Warrior3/BasicMotions@Run")]
    public static Take Jog() => Run(0.74, Stand.Bend(8).Arms(Pumping), 0.46, (32, 32), spring: 0.1);

    /// <summary>
    /// Backwards alone sets the direction, so the stride stays a positive 0.4 as in a forward run.
    /// </summary>
    [Shared("Warrior3/BasicMotions@RunBackwards")]
    public static Take Backpedal() => Run(0.7, Stand.Bend(-6, 10).Look(0, 50).Arms(Pumping), 0.4, (26, 26), spring: 0.08).Backwards();

    /// <summary>
    /// Has the shortest cycle of the gaits here, 0.48, with the longest stride and widest arm
    /// swing.
    /// </summary>
    [Shared("Warrior3/BasicMotions@Sprint")]
    public static Take Sprint() => Run(0.48, Stand.Hips(12).Bend(16).Arms(Pumping), 0.78, (65, 65));

    [Shared("Sport/Running")]
    public static Take Lope() => Run(0.8, Stand.Bend(4).Look(-6).Arms(Hand(0.3, -0.5, 0.3, 45)), 0.72, (50, 50), spring: 0.24);

    /// <summary>
    /// The pair is (0, 0) because both hands hold the box; a swing would pull them apart.
    /// </summary>
    [Shared("Sport/JoggingWithBox")]
    public static Take Carry() => Run(0.66, Stand.Bend(-12).Look(0, 0, 14).Arms(Hand(0.15, -0.4, 0.8, 15)), 0.36, (0, 0), spring: 0.06);

    [Shared("Mocap/Walking")]
    public static Take Stroll() =>
        Walk(1.15, Stand.Bend(-4).Look(-5, 0, 5).Arms(Hand(0.4, -0.82, 0.18)), 0.44, (42, 42), lift: 0.26, roll: 0.45).From(0.02);

    /// <summary>
    /// A foot at -0.1 crosses the middle line, for either foot. The pair follows Arms: 0 keeps the
    /// right hand on the hip while the free left arm gets 30.
    /// </summary>
    [Shared("Mocap/CatwalkWalking")]
    public static Take Strut() => Walk(1.2, Stand.Feet(Foot(-0.1, 0)).Bend(-8).Look(-6, 14).Arms(OnHip, Low), 0.4, (0, 30), 0.3, roll: 1.2).From(0.7);

    [Shared("Mocap/SneakWalk")]
    public static Take Sneak() => Walk(1.9, Stand.Sink(0.2).Bend(26).Look(-6, 18).Arms(Hand(0.2, -0.05, 0.5, 10)), 0.5, (12, 12), lift: 0.42);

    /// <summary>Walks the hands out from the feet to a plank, and back.</summary>
    [Shared("Mocap/PikeWalk")]
    public static Take Inchworm()
    {
        var (planted, lifted) = (Hand(0.2, -1, 0.1), Hand(0.2, -0.7, 0.4));
        // Turn and Hips add up to 90 in both postures, 10 + 80 and 38 + 52. Change one and the
        // other has to make up the difference.
        var (folded, halfway) = (Stand.Turn(10).Hips(80).Bend(25).Sink(0.08), Stand.Turn(38).Hips(52).Bend(8));
        return Loop(
            3.6, folded.Reach(planted), folded.Turn(10).Reach(lifted, planted), halfway.Reach(planted, lifted), Plank,
            halfway.Reach(lifted, planted));
    }

    [Shared("Mocap/Crawling")]
    public static Take Crawl()
    {
        // Hands take turns on the ground: the right is down at -1 in the first posture while the
        // left reaches ahead, and in the second the left is down while the right lifts to -0.65.
        var prone = Stand.Hips(74).Sink(0.5).Look(-16);
        return BothWays(
            1.7,
            prone.Feet(Foot(0.05, -0.25, 0.1, toe: 60), Foot(0.05, -0.72, 0.1, toe: 60)).Bend(0, 0, 8).Reach(Hand(0.2, -1, -0.15), Hand(0.2, -0.9, 0.5)),
            prone.Feet(Foot(0.05, -0.5, 0.1, toe: 60), Foot(0.08, -0.5, 0.25, toe: 60)).Reach(Hand(0.25, -0.65, 0.3), Hand(0.2, -1, 0.15)));
    }

    [Shared("Mocap/Swimming")]
    public static Take Swim()
    {
        // Each key gives one foot and one arm pose, so both sides move together. The feet draw up
        // through 0.1, 0.4 and 0.55, then kick out at 0.82 with the foot of Star.
        var afloat = Stand.Turn(72).Look(-40).Air(0.4);
        return Timed(
            1.9, (0, afloat.Feet(Foot(0, 0, toe: 50)).Arms(Hand(0.25, 0.9, 0.4))), (0.3, afloat.Feet(Foot(0.05, -0.1, 0.1, toe: 40)).Arms(High)),
            (0.5, afloat.Bend(-16).Feet(Foot(0.1, -0.35, 0.4, splay: 40)).Arms(Hand(0.6, -0.15, 0.5, 80))),
            (0.66, afloat.Bend(-10).Feet(Foot(0.25, -0.2, 0.55, splay: 65)).Arms(OnChin)), (0.82, afloat.Feet(Star.RightFoot).Arms(Aloft)));
    }

    [Shared("Mocap/Flying")]
    public static Take Fly()
    {
        var soaring = Stand.Feet(Foot(0.04, -0.1, toe: 50), Foot(0.08, -0.4, 0.3, toe: 30)).Turn(62).Bend(-16).Look(-38).Air(0.6);
        return BothWays(3.2, soaring.Hips(0, 24).Arms(Out, Hand(0.9, 0.25, -0.3)).Slide(-0.25), soaring.Air(0.2).Arms(Hand(0.9, 0.2, 0.35)));
    }

    [Shared("Mocap/Falling")]
    public static Take Fall()
    {
        var dropping = Stand.Turn(-35).Bend(14).Air(0.6);
        return BothWays(
            1.1, dropping.Feet(Foot(0.25, 0.7, 0.5), Foot(0.25, -0.1, 0.3)).Turn(0, 0, 8).Arms(High, Offer),
            dropping.Feet(Foot(0.3, 0.4, 0.12), Foot(0.2, 0.3, 0.55)).Arms(Hand(0.9, 0.1, -0.35), Aloft));
    }

    /// <summary>
    /// The last three postures repeat the first three with 180 added to the spin, so the list makes
    /// two half turns and ends at 270, a quarter short of its start.
    /// </summary>
    [Shared("Mocap/Pivot")]
    public static Take Pivot() => Loop(
        3, Stand, Step.Arms(Trail, Loose), Tiptoe.Spin(90).Look(0, 35).Arms(Low), Stand.Spin(180),
        Step.Arms(Trail, Loose).Spin(180), Tiptoe.Spin(270).Look(0, 35).Arms(Low));

    [Shared("Mocap/HangingIdle")]
    public static Take Hang()
    {
        var hanging = Stand.Arms(Up).Air(0.4).Look(-8);
        return BothWays(3, hanging.Feet(Foot(0.04, 0.15, 0.08, toe: 40), Foot(0.02, -0.2, 0.14, toe: 40)).Turn(0, 8, 5).Slide(0.14));
    }

    [Shared("Mocap/Moving While Hanging")]
    public static Take Traverse()
    {
        // Sets no arms, so each posture in the list must supply them. The first and third lean
        // opposite ways, 10 and -12, as the weight changes hands.
        var hanging = Stand.Air(0.4).Look(-14, 25);
        return Loop(
            1.6, hanging.Feet(Foot(0.45, 0.2, 0.4), Foot(-0.05, -0.2, 0.15, toe: 30)).Turn(0, 0, 10).Arms(High, Up).Slide(0.2),
            hanging.Feet(Foot(0.2, 0, 0.1, toe: 30)).Arms(High), hanging.Feet(Foot(0, 0.1, 0.2), Foot(0.35, -0.2, 0.3)).Turn(0, 0, -12).Arms(Up, Flex),
            hanging.Feet(Foot(0.02, 0, 0.1, toe: 30)).Arms(Up)).From(0.83);
    }
}
