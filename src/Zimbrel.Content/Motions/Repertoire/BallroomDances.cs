/*
 * Composes dances as short lists of postures spread evenly over a loop. A dance takes a stance,
 * adds bends and looks, and sets the arms, right before left. BothWays appends the mirrored list,
 * so three postures make six keys and the second half repeats the first on the other side; Loop is
 * used where the lap is written out in full. Bouncing and From then adjust the finished take.
 */
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Swing, Latin and stage dances, each for one dancer.</summary>
internal static class BallroomDances
{
    /// <summary>
    /// A flare of 70 lifts the elbows well out to the side, against the usual 30.
    /// </summary>
    private static readonly ArmPose Frame = Hand(0.3, -0.15, 0.65, 70);
    private static readonly ArmPose Arch = Hand(0.3, 0.8, 0.2, 85);

    /// <summary>
    /// Mirror comes before Bend, so the left leg flicks while the bend keeps the signs written
    /// here.
    /// </summary>
    [Shared("Dance/Dancing Maraschino Step")]
    public static Take CherryStep() => BothWays(
        2.6, Heel.Bend(-4, 14, -12).Look(0, 15, -8).Arms(Low, High), Cross.Bend(8).Arms(Out, Offer), Flick.Mirror.Bend(0, -14, 10).Arms(Flex, Low))
        .Bouncing().From(0.03);

    [Shared("Dance/Swing Dancing")]
    public static Take KickAndRock() => BothWays(
        2.6, OneLeg(Foot(0.3, 0.7, 0.35)).Bend(8, 20).Arms(Trail, Hand(0.45, 0.3, 0.7)), Rock.Bend(12).Arms(Offer, Trail), Knock.Bend(10).Arms(Low))
        .Bouncing().From(0.39);

    /// <summary>
    /// The hop comes from Air on the last posture, and so falls twice in a lap.
    /// </summary>
    [Shared("Dance/Swing Dancing-2")]
    public static Take HeelFlicks() => BothWays(
        2, OneLeg(Foot(0.6, -0.3, 0.45, splay: -30)).Bend(6, 14, -12).Look(0, 20).Arms(Low, High), Knock.Bend(12).Arms(Offer),
        Wide.Air(0.08).Arms(Flex))
        .From(0.51);

    /// <summary>
    /// From(0.97) delays the first posture to 0.97 of the lap, so at time 0 the dance is already
    /// 0.03 past it.
    /// </summary>
    [Shared("Dance/Salsa Dancing-2")]
    public static Take SalsaBasic() => Loop(
        2.2, Step.Sway(1).Bend(-4, 16).Arms(Hand(0.75, 0.15, 0.2), Frame), Stand.Sway(-0.8).Arms(Frame), Stand.Sway(0.6).Arms(Ready),
        Rock.Sway(1).Bend(4, -24).Arms(Frame, Out), Stand.Sway(-0.8).Arms(Ready), Stand.Sway(-0.2).Arms(Frame)).Bouncing(0.04).From(0.97);

    [Shared("Dance/Salsa Dancing-3")]
    public static Take SalsaSideways() => BothWays(
        2.4, Tap.Sway(-1).Bend(0, 14).Look(0, 25).Arms(Out, Arch), Stand.Sway(0.8).Arms(Frame), Stand.Sway(-0.6).Arms(OnChest, Ready))
        .Bouncing(0.04).From(0.86);

    /// <summary>
    /// Spins are totals from the start, not steps. Ending at -360 makes the next lap begin a full
    /// turn further on, so the dancer does not unwind; the last two postures share the angle to
    /// stop the turn.
    /// </summary>
    [Shared("Dance/Salsa Dancing-4")]
    public static Take SalsaTurn() => Loop(
        3, Step.Mirror.Sway(-1).Arms(Frame), Stand.Sway(0.8).Arms(Frame, Out), Cross.Spin(-90).Arms(Arch, OnChest),
        Tiptoe.Spin(-230).Arms(Arch, OnChest),
        Tap.Spin(-360).Sway(-1).Arms(High, OnHip), Rock.Spin(-360).Sway(0.7).Arms(Frame));

    /// <summary>
    /// The same tap is given twice with the trunk turned from -14 to 14, so the shoulders twist
    /// over unchanged footwork.
    /// </summary>
    [Shared("Dance/Salsa Dancing-5")]
    public static Take SalsaShines() => BothWays(
        2.8, Cross.Sway(0.6).Bend(-6, 30).Arms(High, Low), Tap.Mirror.Bend(10, -14).Arms(Offer), Tap.Mirror.Bend(10, 14).Arms(Offer),
        Flick.Mirror.Arms(Frame))
        .Bouncing(0.04).From(0.65);

    [Shared("Dance/Rumba Dancing")]
    public static Take Rumba() => BothWays(
        4.4, Tap.Sway(-1.1).Bend(-6, 10).Look(-6, 15).Arms(Arch, Hand(0.9, -0.2, 0.25)), Step.Sway(1).Arms(Frame, Out),
        Easy.Sway(0.7).Bend(-6, -16).Look(0, -20).Arms(High, OnHip), Stand.Sway(-0.5).Arms(Offer));

    [Shared("Dance/Rumba Dancing-2")]
    public static Take RumbaOpening() => BothWays(
        5, Cross.Bend(-10, -24).Look(0, -30).Arms(Ahead, High), Stand.Sway(-1).Arms(Frame), SideLunge.Bend(-6, 0, 22).Arms(Arch, Low),
        Easy.Arms(OnChest, Low));

    [Shared("Dance/Jazz Dancing")]
    public static Take JazzHands()
    {
        // Shared by two postures, the second sunk lower with other arms, so a change here alters
        // both.
        var flourish = Tap.Bend(-6, 0, 12).Look(-8, 12);
        return BothWays(3, flourish.Arms(High, Low), flourish.Sink(0.06).Arms(Flex, Offer), Cross.Bend(12).Arms(Hand(0.6, -0.1, 0.3, 0))).From(0.07);
    }

    [Shared("Dance/Jazz Dancing-2")]
    public static Take JazzKicks() => BothWays(
        3, SideKick.Bend(0, 0, -8).Look(-6, 20).Arms(Out, Up), Rock.Arms(OnChest), Lunge.Mirror.Bend(-12).Arms(Aloft, Trail)).From(0.112);

    /// <summary>
    /// Slide sets one posture a quarter to the right; the next lacks it, which brings the dancer
    /// back.
    /// </summary>
    [Shared("Dance/Jazz Dancing-3")]
    public static Take JazzSquare() => Loop(
        2.4, Cross.Bend(10).Arms(Low, Offer), Rock.Mirror.Bend(-8).Arms(Offer, Trail), Tap.Mirror.Slide(0.25).Look(10, -20).Arms(OnBrow, Low),
        Step.Mirror.Bend(-10).Arms(High)).Bouncing();

    /// <summary>
    /// The squat gathers for the leap, and Air(0.7) makes it leave the ground, which raised feet
    /// alone would not do.
    /// </summary>
    [Shared("Dance/Jazz Dancing-4")]
    public static Take JazzLeap() => BothWays(
        4, Step.Arms(Out, Ahead), Squat.Arms(AcrossLow), Stand.Feet(Foot(0.05, 0.9, 0.6), Foot(0.05, -0.9, 0.55)).Air(0.7).Bend(-10).Arms(Out, Aloft),
        OneLeg(Foot(0.1, -0.95, 0.6)).Mirror.Hips(28).Bend(-14).Arms(Aloft, Out));
}
