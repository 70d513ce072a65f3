/*
 * Builds jumps, flips and jumping exercises. Four simple jumps go through Hop, which supplies
 * crouch, take-off and landing, so they give only a length, a peak posture and a height. The
 * others set Air and Turn posture by posture, and several borrow Coiled and Landed for the moments
 * on the ground.
 */
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Leaving the ground.</summary>
internal static class Jumps
{
    private static readonly Posture Coiled = Squat.Arms(Trail);
    /// <summary>
    /// The negative Sink keeps the landing shallower than the crouch before a jump.
    /// </summary>
    private static readonly Posture Landed = Squat.Sink(-0.08).Arms(Offer);

    [Shared("Warrior3/BasicMotions@Jump")]
    public static Take Plain() => Hop(1.2, Tuck.Bend(-14).Arms(Out), 0.7);

    [Shared("Mocap/Jump_1")]
    public static Take Reaching() => Hop(1.4, Flick.Hips(-8).Bend(-6, 0, 10).Look(-25).Arms(Up, Low), 0.8);

    [Shared("Mocap/Jump_2")]
    public static Take Straddle() => Hop(1.4, Stand.Feet(Foot(0.8, 0.45, 0.6)).Bend(20).Arms(Hand(0.85, -0.2, 0.5)), 1.1);

    [Shared("Mocap/JoyfulJump")]
    public static Take Joyful() => Hop(1.3, Stand.Feet(Foot(0.15, -0.6, 0.55), Foot(0.25, -0.5, 0.35)).Bend(-22).Look(-20, 0, 10).Arms(High), 0.9);

    [Shared("Mocap/Jumping")]
    public static Take Bounding() => Timed(
        1.1, (0, Step.Air(0.25).Arms(Low, Out)), (0.2, Landed), (0.42, Coiled), (0.56, Tiptoe.Air(0.2).Arms(Aloft, Loose)),
        (0.72, Leap.Air(0.7).Bend(0, 10, 6).Arms(Low, High)), (0.88, Leap.Air(0.62).Bend(6, 0, -6).Arms(Out, High)));

    /// <summary>
    /// Star in the air is listed twice, once on the way out and once on the way in, so the feet
    /// leave the ground for both changes.
    /// </summary>
    [Shared("Mocap/JumpingJacks")]
    public static Take Jacks() => Loop(
        1, Wide.Feet(Foot(0.42, 0, splay: 22)).Sink(0.06).Look(-6, 0, 6).Arms(Up, High), Star.Air(0.18).Arms(Out), Stand.Sink(0.12),
        Star.Air(0.18).Arms(Out))
        .From(0.62);

    /// <summary>
    /// Turn counts from the upright start: -20, -115, -215, -315, then -360. Both closing keys keep
    /// -360, since a 0 there would roll him back forwards.
    /// </summary>
    [Shared("Sport/Backflip")]
    public static Take Backflip()
    {
        var set = Easy.Bend(-4).Arms(High, Out);
        return Timed(
            1.9, (0, set), (0.18, Squat.Sink(-0.1).Bend(-6, 14).Arms(Trail, Low)), (0.3, Tiptoe.Air(0.25).Turn(-20).Bend(-22).Arms(Up)),
            (0.4, Tuck.Air(0.9).Turn(-115).Arms(Ready)), (0.5, Tuck.Air(1).Turn(-215).Arms(Ready)), (0.6, Tuck.Air(0.5).Turn(-315).Arms(Out)),
            (0.7, Landed.Turn(-360)), (0.88, set.Turn(-360)));
    }

    /// <summary>
    /// The same counting as in Backflip, but positive: 80, 190, 300 and 360 on landing.
    /// </summary>
    [Shared("Sport/RunningForwardFlip")]
    public static Take ForwardFlip()
    {
        var stride = Leap.Bend(20).Air(0.12).Arms(Trail, Guard);
        var footfall = Flick.Mirror.Sink(0.1).Bend(12).Arms(Ready);
        return Loop(
            1.9, stride, footfall, stride.Mirror, Landed.Arms(Up), Tuck.Air(0.8).Turn(80).Arms(Ahead), Tuck.Air(1.1).Turn(190).Arms(Ready),
            Tuck.Air(0.6).Turn(300).Arms(Out), Landed.Turn(360));
    }

    /// <summary>
    /// The same low posture comes before and after the plank, so he goes down and gets up the same
    /// way. Plank is listed twice to hold it.
    /// </summary>
    [Shared("Mocap/Burpee")]
    public static Take Burpee()
    {
        var down = Squat.Sink(0.2).Hips(30).Bend(14).Reach(Hand(0.2, -0.9, 0.4));
        return Loop(2.6, Stand, down, Plank, Plank, down, Coiled, Tiptoe.Air(0.55).Arms(Up));
    }

    /// <summary>
    /// The height reaches its full value at 0.5 and 30 percent of it at 0.33 and 0.67, so a height
    /// of 0.7 gives 0.21, 0.7 and 0.21. Those times lie evenly round the peak and make rise and
    /// fall match. The peak posture supplies the shape only, as its Air is set here.
    /// </summary>
    private static Take Hop(double seconds, Posture peak, double height) => Timed(
        seconds, (0, Stand), (0.2, Coiled), (0.33, Tiptoe.Air(height * 0.3).Arms(Aloft)), (0.5, peak.Air(height)),
        (0.67, Tiptoe.Air(height * 0.3).Arms(Out)), (0.78, Landed));
}
