/*
 * Builds takes for someone standing about: waiting, peering round, swaying drunk, balancing,
 * thinking or yawning. The methods share no fields and do not call one another. Each settles on a
 * resting posture and changes a few parts of it, since whatever is left out of a chain stays as it
 * was and so keeps still on screen. GlanceBack alone sets exact moments through Timed; the others
 * pass their postures in order to Idle, Loop or BothWays.
 */
using static Zimbrel.Content.Motions.Gaits;
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Standing about, and looking about.</summary>
internal static class Idles
{
    [Shared("Warrior3/BasicMotions@Idle")]
    public static Take Plain() => Idle(3.4, Stand.Sway(0.25).Look(0, 6), Stand.Sway(-0.25).Look(2, -8).Arms(Down, Loose));

    /// <summary>
    /// The with expression copies Easy's left foot and changes only its toe, leaving the shared
    /// posture untouched. As nothing else differs between cross and tapping, the foot taps under a
    /// still body, first with the head as it is and then with it turned aside.
    /// </summary>
    [Shared("Mocap/Idle_1")]
    public static Take Waiting()
    {
        var cross = Easy.Arms(OnChest, Hand(-0.35, -0.38, 0.5, 70));
        var tapping = cross.Feet(Easy.RightFoot, Easy.LeftFoot with { Toe = -30 });
        return Loop(2.8, [.. Times(2, cross, tapping), .. Times(2, cross.Look(-8, 25), tapping.Look(-8, 25))]);
    }

    [Shared("Mocap/Idle_2")]
    public static Take Lounging() =>
        Idle(4, Easy.Sway(0.4).Look(-5, -14, 8).Arms(OnHip, Low), Easy.Mirror.Look(4, 16).Arms(Loose, OnEar)).From(0.9);

    [Shared("Mocap/HappyIdle")]
    public static Take Happy() => BothWays(1.6, Stand.Sway(0.8).Bend(-6, 14).Look(-8, 0, -14).Arms(Trail, Loose), Tiptoe.Look(-8).Arms(Low));

    /// <summary>
    /// The second posture only leans and twists a little further than the first, which gives a
    /// searching pause before he stands back.
    /// </summary>
    [Shared("Mocap/Look Around")]
    public static Take Scout()
    {
        var peering = Step.Bend(12, 24).Look(-8, 35).Arms(OnBrow, OnHip);
        return BothWays(5, peering, peering.Bend(5, 10), Stand.Arms(Loose)).From(0.48);
    }

    /// <summary>
    /// Stand at 0.48 brings him to the front before the mirrored look over the other shoulder;
    /// without it he would swing from one side straight to the other. The first look lasts from
    /// 0.06 to 0.28, or 0.88 of the 4 seconds.
    /// </summary>
    [Shared("Mocap/Look Over Shoulder")]
    public static Take GlanceBack()
    {
        var turned = Rock.Hips(0, -16).Bend(-4, 16).Look(0, 52, 6).Arms(Low, Offer);
        return Timed(4, (0.06, turned), (0.28, turned.Bend(-4, 8).Right(Offer)), (0.48, Stand), (0.66, turned.Mirror), (0.86, Stand));
    }

    /// <summary>
    /// Mirror flips only what Easy already holds, so the Bend and Look after it carry their own
    /// reversed signs: 20 and 40 become -20 and -40. Change the first and third postures as a pair.
    /// </summary>
    [Shared("Mocap/Looking Around")]
    public static Take Marvel() => Loop(
        6, Easy.Bend(-10, 20).Look(-28, 40).Arms(OnHip), Stand.Bend(-14).Look(-35).Arms(OnHip), Easy.Mirror.Bend(-10, -20).Look(-28, -40).Arms(OnHip),
        Stand.Bend(16).Look(25).Arms(OnHip));

    [Shared("Mocap/Looking")]
    public static Take Peer() => BothWays(
        4.4, Lunge.Bend(24).Look(-10).Arms(OnBrow, Trail), Lunge.Bend(26, 0, 14).Look(-10, -20).Arms(OnBrow, Trail), Stand);

    /// <summary>
    /// Look(0, -70) starts from a head already turned by 42, so it throws the glance over to the
    /// other side while the feet stay put.
    /// </summary>
    [Shared("Mocap/Nervously Look Around")]
    public static Take Fret()
    {
        var startled = Knock.Shift(-0.08).Bend(10, 22, 8).Look(0, 42).Arms(Hand(0.45, 0.05, 0.35, 10), OnChin);
        return BothWays(2.8, startled, startled.Sink(0.04), startled.Look(0, -70), Knock.Sink(0.08).Bend(16).Arms(OnChin)).From(0.1);
    }

    /// <summary>
    /// Each of the four postures stands on a different base, so the feet shift at every change and
    /// he seems unable to find his balance.
    /// </summary>
    [Shared("Mocap/DrunkIdleVariation_1")]
    public static Take Woozy() => Loop(
        4.4, Tap.Hips(0, 0, 10).Bend(-8, 10, 14).Look(-8, 0, 20).Arms(High, Low), Knock.Shift(0, 0.12).Bend(26).Look(18).Reach(Down),
        Cross.Mirror.Bend(6, 0, -20).Look(0, 0, -22).Arms(Low, Out), Heel.Bend(-20).Look(-20).Arms(Offer, Loose)).From(0.37);

    /// <summary>
    /// The two slides are equal and opposite, -0.1 and 0.1, so the stagger strays to both sides
    /// alike.
    /// </summary>
    [Shared("Mocap/DrunkIdleVariation_2")]
    public static Take Stagger() => Loop(
        4, SideKick.Bend(4, -10, -4).Look(0, 0, 6).Arms(Out, Low), Cross.Bend(8, 0, 4).Arms(Loose, Trail).Slide(-0.1),
        Knock.Bend(-14).Look(-15, 20).Arms(Low), Heel.Mirror.Bend(-2, 14, -5).Look(0, 0, -8).Arms(Out, OnEar),
        Wide.Bend(10).Look(6).Reach(Loose).Slide(0.1)).From(0.9);

    [Shared("Mocap/Ninja Idle")]
    public static Take Stalk()
    {
        var low = SideLunge.Bend(14, -14).Look(0, -18).Arms(Flex, Hand(0.85, -0.2, 0.45));
        return BothWays(5.5, low, low.Sink(0.05).Bend(4, -8), Squat.Arms(OnChin)).From(0.39);
    }

    /// <summary>
    /// Both postures come from perched, so the raised foot stays in place while the body dips and
    /// the arms move.
    /// </summary>
    [Shared("Mocap/NinjaIdle_2")]
    public static Take Balance()
    {
        var perched = OneLeg(Foot(0.05, 0.15, 0.55, splay: 50));
        return Idle(3.6, perched.Bend(0, 0, 5).Arms(Hand(0.7, 0.45, 0.1), Hand(0.1, -0.1, 0.8)), perched.Sink(0.1).Arms(OnChin)).From(0.53);
    }

    /// <summary>
    /// The first three postures tip forward over the edge and the next two fall back on the heels.
    /// Within each group the arms change but the footing does not, which makes them flail for
    /// balance.
    /// </summary>
    [Shared("Mocap/Teeter")]
    public static Take Teeter()
    {
        var brink = OneLeg(Foot(0.35, -0.55, 0.4)).Hips(16, 0, 8).Bend(10).Look(22);
        var saved = Heel.Bend(-24).Look(15);
        return Loop(
            2.2, brink.Arms(High, Hand(0.85, -0.3, -0.3)), brink.Bend(8).Arms(Trail, High), brink.Arms(Offer, Out), saved.Arms(High, Offer),
            saved.Arms(Low, High), Tiptoe.Bend(12).Arms(Offer, Out)).From(0.5);
    }

    /// <summary>
    /// Each posture grows from musing and replaces at most the right arm, so the left hand rests on
    /// the hip throughout.
    /// </summary>
    [Shared("Mocap/Thinking")]
    public static Take Ponder()
    {
        var musing = Easy.Bend(4, -8).Look(-12, -16, 12).Arms(OnChin, OnHip);
        return Loop(
            5, musing, musing.Look(22, 20, -16), musing.Look(14, 10).Right(OnEar), musing.Look(10, 14).Right(Flex), musing.Look(6).Right(OnEar));
    }

    /// <summary>
    /// Listing still twice makes the calm last, as Loop has no times to set.
    /// </summary>
    [Shared("Mocap/Focus")]
    public static Take Focus()
    {
        var still = Stand.Sink(0.1).Look(14).Arms(Hand(-0.35, -0.15, 0.55, 70));
        return Loop(5, still, still, Wide.Sink(0.1).Arms(Low), Tiptoe.Look(-18).Arms(High), Stand.Arms(OnBrow));
    }

    /// <summary>
    /// The side bend goes from -8 to 8 between the two tiptoe postures, so the stretch passes from
    /// one flank to the other before he sinks back.
    /// </summary>
    [Shared("Mocap/Yawn")]
    public static Take Yawn() => Loop(
        4.6, Stand.Bend(8).Look(10), Stand.Bend(-8).Look(-18).Arms(OnChin, Flex), Tiptoe.Bend(-20, 0, -8).Look(-28).Arms(Flex, High),
        Tiptoe.Bend(-16, 0, 8).Look(-24).Arms(High), Stand.Bend(12).Look(16).Arms(Low));

    /// <summary>
    /// The right hand rubs between 0.05 and -0.2 in height. In the first two rounds the left arm is
    /// left alone; afterwards it moves with each stroke.
    /// </summary>
    [Shared("Mocap/ShoulderRubbing")]
    public static Take RubShoulder()
    {
        var sore = Easy.Bend(4, -10).Look(10, -25, -14);
        var (high, low) = (Hand(-0.6, 0.05, 0.5, 40), Hand(-0.6, -0.2, 0.5, 50));
        return Loop(3.2, [.. Times(2, sore.Right(high), sore.Right(low)), sore.Arms(high, Offer), sore.Arms(low, Flex), sore.Arms(high, Trail)]);
    }
}
