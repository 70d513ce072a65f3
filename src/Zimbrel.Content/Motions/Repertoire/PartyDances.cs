/*
 * Builds comic dances, each from a short list of key postures passed in order to BothWays or Loop.
 * The postures are written afresh in each method, with no shared fields, so a dance can be changed
 * alone. Some takes chain Bouncing onto the finished result, which lays the beat over the whole
 * dance instead of writing it into each posture. Dances that whirl count their Spin angles as
 * running totals.
 */
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Dances for fooling about.</summary>
internal static class PartyDances
{
    /// <summary>Big flag signals over a march.</summary>
    [Shared("Dance/Ymca Dance")]
    public static Take Signals() => BothWays(
        3.6, Knee.Arms(High, Low), Wide.Arms(Out, Ahead), Heel.Bend(0, 20).Arms(Up, Out), Tap.Arms(Low, Across)).Bouncing();

    /// <summary>Stirs a pot, tosses a pancake and catches it.</summary>
    [Shared("Dance/Macarena Dance")]
    public static Take Pancake() => BothWays(
        5, Stand.Sway(1).Arms(Offer, OnHip), Stand.Sway(-1).Arms(Across, OnHip), Squat.Arms(Ready, OnHip), Knee.Look(-28).Arms(Aloft, Low),
        SideLunge.Look(8, 25).Arms(Out, Flex)).Bouncing();

    /// <summary>A hen about the yard: she struts, scratches, pecks and crows.</summary>
    [Shared("Dance/Chicken Dance")]
    public static Take Farmyard()
    {
        // The strut and the scratch share this arm pose, so the wings stay folded back while the
        // legs change.
        var tail = Hand(0.3, -0.7, -0.4, 60);
        return BothWays(
            4, Knee.Bend(-10).Arms(tail), Step.Bend(24).Look(-16).Arms(tail), Flick.Bend(20).Arms(Low), Squat.Bend(26).Look(28).Arms(Trail),
            Tiptoe.Bend(-20).Look(-28).Arms(Trail));
    }

    /// <summary>
    /// Hips and trunk twist against each other, 32 against -52 and then reversed, while the feet
    /// stay where screw puts them. The extra Sink runs 0.16, 0.26 and 0.16, so the dancer winds
    /// down low and comes up again.
    /// </summary>
    [Shared("Dance/Twist Dance")]
    public static Take Twist()
    {
        var screw = Stand.Feet(Foot(0.2, 0.22, toe: 30), Foot(0.08, -0.05)).Sink(0.12);
        var (right, left) =
            (screw.Hips(0, 32).Bend(6, -52, 8).Arms(Ready, Hand(0.7, -0.2, 0.1)), screw.Hips(0, -32).Bend(6, 52, -8).Arms(Offer, Ready));
        return Loop(2.4, right, left, right.Sink(0.16).Bend(10), left.Sink(0.26).Bend(14), right.Sink(0.16), left.Bend(-14)).From(0.19);
    }

    /// <summary>
    /// A shallow dip follows both the knee lift and the high kick. It gives the legs something to
    /// spring from and keeps the two lifts apart.
    /// </summary>
    [Shared("Dance/Can Can")]
    public static Take HighKicks() => BothWays(
        2, Knee.Air(0.08).Arms(OnHip), Stand.Sink(0.1).Arms(Low), OneLeg(Foot(0.2, 0.9, 1.25)).Hips(-16).Air(0.08).Arms(Out, High),
        Stand.Sink(0.1).Arms(Low));

    /// <summary>
    /// The arms trade Cocked and Ready between the first two postures while the hips go from 20 to
    /// -15, so the upper body answers the feet.
    /// </summary>
    [Shared("Dance/Shuffling")]
    public static Take Shuffle() => BothWays(
        1.7, Heel.Hips(0, 20).Arms(Cocked, Ready), Flick.Air(0.06).Hips(0, -15).Arms(Ready, Cocked), Tap.Arms(Low, OnChest),
        Knock.Air(0.05).Arms(Ready));

    [Shared("Dance/Silly Dancing")]
    public static Take Noodle() => BothWays(
        2.2, Knock.Sway(1.3).Look(0, 0, -22).Arms(Down, High), Wide.Sink(0.22).Arms(Hand(0.6, -0.4, 0.1, 130)),
        Tiptoe.Bend(-14, 30).Arms(Trail, Across));

    /// <summary>
    /// The bent leg and the side kick lean the head opposite ways, -16 and 14, and the squat brings
    /// the body back to the middle.
    /// </summary>
    [Shared("Dance/Silly Dancing-2")]
    public static Take Jig()
    {
        var caper = OneLeg(Foot(0.4, 0.1, 0.5, splay: 60)).Bend(0, 0, -14).Look(0, 0, -16).Arms(Hand(0.65, -0.35, 0.1, 130), Flex);
        return BothWays(2.6, caper, SideKick.Air(0.1).Look(0, 0, 14).Arms(High, Low), Squat.Arms(OnEar)).From(0.48);
    }

    [Shared("Dance/Dancing")]
    public static Take StepAndClap() => BothWays(
        2.2, Wide.Sway(0.6).Arms(Offer), Tap.Mirror.Bend(0, 20, -10).Slide(0.25).Arms(Hand(0, 0.2, 0.6), Hand(-0.65, 0.2, 0.6))).Bouncing(0.1);

    /// <summary>
    /// Up, bent and up again makes the arms push at the ceiling; the dip falls on the bent posture,
    /// so the legs drive each push.
    /// </summary>
    [Shared("Dance/Dancing-2")]
    public static Take RaiseTheRoof() => BothWays(
        2.8, Easy.Sway(0.5).Arms(Up), Easy.Sink(0.12).Arms(Flex), Easy.Sway(0.5).Arms(Up), Cross.Bend(12).Arms(Low, OnChest)).Bouncing(0.04);

    /// <summary>
    /// The spin adds up to two whole turns, passing 100, 260, 420 and 580 before 720. Both last
    /// postures stay at 720, which faces the same way as the start; a smaller number would turn the
    /// dancer backwards.
    /// </summary>
    [Shared("Dance/Northern Soul Spin")]
    public static Take Whirl() => Loop(
        2, Tap.Bend(0, -30).Arms(Across, Out), Knee.Spin(100).Arms(OnChest), Knee.Spin(260).Arms(OnChest), Knee.Spin(420).Arms(Flex),
        Knee.Spin(580).Arms(Up), Wide.Spin(720).Arms(Out), Heel.Spin(720).Arms(Low));

    /// <summary>
    /// The slides of -0.3 and 0.3 balance each other before the kick. Cross then sets the feet for
    /// the turn, which runs through -130 and -270 to -360 and keeps that total while the dancer
    /// rises from the lunge.
    /// </summary>
    [Shared("Dance/Northern Soul Spin Combo")]
    public static Take WhirlAndKick() => Loop(
        3.4, Tap.Slide(-0.3).Arms(Out, Ready), Tap.Mirror.Slide(0.3).Arms(Ready, Out), Kick.Arms(Trail, Aloft), Cross.Arms(Across, Out),
        Tiptoe.Spin(-130).Arms(OnChest), Tiptoe.Spin(-270).Arms(Up), Lunge.Sink(0.2).Spin(-360).Bend(-24).Arms(High, Trail),
        Stand.Spin(-360).Arms(Loose));
}
