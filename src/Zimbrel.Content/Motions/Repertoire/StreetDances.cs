/*
 * Composes dances from short lists of key postures. BothWays and Loop take bare postures in the
 * order they are danced, while Timed takes a time with each, for moves whose phases differ in
 * length. Standing dances draw on Groove and the stock postures; floor moves build their own from
 * Stand, with feet, a turn and a supporting hand. Bouncing and From act on the finished take, and
 * From comes last where both are used. Arms and Reach take the right arm first, or one pose for
 * both arms.
 */
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Street dances, standing and on the floor.</summary>
internal static class StreetDances
{
    private static readonly Posture Groove = Wide.Sink(0.06).Bend(10);
    /// <summary>
    /// The high point of the wave in Ripple. The right arm has it in the second posture and the
    /// left arm in the last, which is what makes the wave travel across.
    /// </summary>
    private static readonly ArmPose Crest = Hand(0.75, 0.1, 0.1, 150);
    /// <summary>
    /// The supporting hand of DropAndFreeze, Scramble and Flair, so moving it shifts the support in
    /// all three.
    /// </summary>
    private static readonly ArmPose Floor = Hand(0.35, -1, 0);

    /// <summary>A ripple runs from one hand to the other, then down the body.</summary>
    [Shared("Dance/Wave Hip Hop Dance")]
    public static Take Ripple() => BothWays(
        3.2, Tap.Mirror.Bend(0, 0, 10).Look(0, 25).Arms(Hand(0.8, 0.4, 0.1), Hand(0.8, -0.25, 0.1, 120)), Wide.Sway(0.6).Arms(Crest, Out),
        Wide.Shift(0, 0.12).Bend(-18).Arms(Out), Groove.Shift(0, -0.12).Bend(10).Arms(Out, Crest));

    [Shared("Dance/Hip Hop Dancing")]
    public static Take Bounce() => BothWays(2, Heel.Bend(6, 18, -10).Arms(Low, Flex), Groove.Arms(OnChest)).Bouncing(0.12).From(0.27);

    [Shared("Dance/Hip Hop Dancing-3")]
    public static Take Stomp() => BothWays(2.4, Knee.Bend(-6).Arms(Flex), Lunge.Bend(20).Reach(Down, Trail), Groove.Arms(Ready)).Bouncing();

    [Shared("Dance/Hip Hop Dancing-4")]
    public static Take Clockwork()
    {
        // Each posture is passed twice in a row, so the body stops on it before going to the next.
        // Passed once each, they would flow together and the mechanical look would be lost.
        var (first, second) = (Wide.Look(0, 40).Arms(Flex, Hand(0.55, -0.45, 0.05, 140)), Wide.Hips(14, 30).Arms(Ready, Cocked));
        return BothWays(3.2, first, first, second, second);
    }

    [Shared("Dance/Hip Hop Dancing-5")]
    public static Take PushAndPull() => BothWays(
        2.8, SideLunge.Bend(0, 14, 10).Look(0, 25).Arms(Out, OnChest), Groove.Arms(Guard), Knee.Mirror.Bend(-8, -18).Arms(Flex, Low))
        .Bouncing().From(0.03);

    /// <summary>
    /// The sideways travel comes from Slide, 0.2 and then 0.45. The bounce is held down to 0.04 so
    /// that the glide stays level.
    /// </summary>
    [Shared("Dance/Hip Hop Dancing-6")]
    public static Take Glide() => BothWays(
        2.8, Knock.Arms(OnChest), SideLunge.Slide(0.2).Bend(0, 0, 16).Arms(High, Low), Cross.Mirror.Slide(0.45).Arms(Ready, Trail)).Bouncing(0.04);

    [Shared("Dance/Hip Hop Dancing-7")]
    public static Take Lasso()
    {
        // Gives the first and third postures the same legs and lean. The left arm stays Ready
        // through three postures while the right goes High, Aloft and Flex, so the circling is
        // seen in one arm only.
        var riding = Heel.Mirror.Bend(-4, 0, 10).Look(-8);
        return BothWays(
            3, riding.Arms(High, Ready), Groove.Arms(Aloft, Ready), riding.Arms(Flex, Ready), Lunge.Arms(Ahead, Cocked)).Bouncing().From(0.35);
    }

    [Shared("Dance/Hip Hop Dancing-8")]
    public static Take Dribble() => BothWays(
        2.8, Groove.Sway(0.6).Look(16, 20).Arms(Offer, Cocked), Groove.Sink(0.14).Look(20, 20).Arms(Low, Cocked), Knee.Bend(16).Arms(AcrossLow, Out),
        Tiptoe.Look(-18).Arms(Aloft, Guard));

    [Shared("Dance/Hip Hop Dancing-10")]
    public static Take KickAndPoint() => BothWays(
        3, Kick.Bend(8, 16).Arms(Low, High), Cross.Arms(OnChest), Tap.Mirror.Bend(0, 0, -14).Look(-10, 20).Arms(High, OnHip), Groove.Arms(Cocked))
        .Bouncing().From(0.7);

    [Shared("Dance/Bboy Hip Hop Move")]
    public static Take CrossStep() => BothWays(
        2, Cross.Bend(12, 20).Arms(Out, Hand(0.8, 0.4, -0.1)), Knee.Mirror.Air(0.1).Arms(OnChest)).Bouncing().From(0.59);

    [Shared("Dance/Bboy Hip Hop Move-2")]
    public static Take DropAndFreeze()
    {
        // Tipped 100 degrees sideways onto the left hand. The squat before it already has that
        // hand on Floor, so the support is down before the body goes over. Passing this posture
        // twice holds the freeze.
        var frozen = Stand.Feet(Foot(0.5, 0.3, 0.5), Foot(0.1, -0.3, 0.3)).Turn(0, 0, 100).Reach(OnHip, Floor);
        return Loop(3, Heel.Arms(Out), Heel.Mirror.Arms(OnChest), Squat.Bend(0, 0, 25).Reach(High, Floor), frozen, frozen, Squat.Arms(Low));
    }

    [Shared("Dance/Brooklyn Uprock")]
    public static Take Challenge() => BothWays(
        3, Step.Bend(-8).Arms(Flex), Rock.Mirror.Arms(Cocked, Ahead), Squat.Sink(0.12).Arms(AcrossLow), Kick.Arms(Out));

    [Shared("Dance/Breakdance Uprock")]
    public static Take Uprock() => BothWays(
        2.2, Kick.Bend(14, 14).Arms(Out, Flex), Step.Arms(OnChest), Rock.Mirror.Bend(14).Arms(Low)).Bouncing().From(0.474);

    /// <summary>
    /// The gaps between keys are uneven, 0.22, 0.19, 0.18 and 0.21, which is why each posture
    /// carries its own time here.
    /// </summary>
    [Shared("Dance/Breakdance Uprock Var 1")]
    public static Take SkipRock() => Timed(
        2.2, (0.1, Groove.Arms(OnChest)), (0.32, Knee.Air(0.1).Bend(8, 20).Arms(Low, High)), (0.51, Heel.Mirror.Bend(10, -20).Arms(Flex, Trail)),
        (0.69, Flick.Air(0.08).Bend(8, 0, 12).Arms(High, Offer)), (0.9, SideKick.Mirror.Arms(Flex, Out))).Bouncing(0.12);

    [Shared("Dance/Breakdance Ready")]
    public static Take SizeUp() => BothWays(1.8, Groove.Sway(0.7).Bend(8, 16).Arms(Loose, AcrossLow), Rock.Air(0.06).Arms(Trail, Ready)).Bouncing(0.1);

    [Shared("Dance/Breakdance Footwork 1")]
    public static Take Scramble()
    {
        // The turn builds up in one direction through the list: 0, -60, -130, -200, -280, leaving
        // 80 to close the circle. Mirror is called before Spin, so it swaps the limbs and leaves
        // the angle as written.
        var hook = Stand.Feet(Foot(-0.1, 0.85), Foot(0.2, 0.3)).Sink(0.62).Hips(-15, 0, 22).Reach(Guard, Floor);
        var sprawl = Stand.Feet(Foot(0.4, -0.7, toe: 40), Foot(0.2, -0.2, toe: 30)).Sink(0.45).Hips(65).Reach(Floor);
        return Loop(2.4, hook, sprawl.Spin(-60), sprawl.Mirror.Spin(-130), hook.Mirror.Spin(-200), Squat.Sink(0.2).Spin(-280).Arms(Low));
    }

    /// <summary>Propped on the hands, the legs swing round in a wide V.</summary>
    [Shared("Dance/Flair")]
    public static Take Flair()
    {
        var spread = Stand.Feet(Foot(0.72, 0.3, 0.4));
        // The weight rests on the left hand here, then on both, then on the right through
        // aside.Mirror, then on both again. An edit to this posture therefore changes both sides
        // of the swing.
        var aside = spread.Turn(0, 0, 52).Reach(High, Floor);
        return Loop(
            1.5, aside, Stand.Feet(Foot(0.7, 0.7, 0.85)).Turn(-32).Reach(Hand(0.35, -1, -0.3)), aside.Mirror, Star.Turn(72).Look(-25).Reach(Floor))
            .From(0.85);
    }

    /// <summary>Goes up into a handstand and spins there.</summary>
    [Shared("Dance/Breakdance 1990")]
    public static Take HandSpin()
    {
        // The sideways turn only grows, 16, 105, 172, 265, 360, so the body goes over and comes up
        // on the far side. The spin reaches 360 at 0.66, and the last two keys repeat 360 as the
        // middle number of Turn; a 0 there would unwind it.
        var inverted = Stand.Feet(Foot(0.5, 0.2, 0.25), Foot(0.2, -0.35, 0.4)).Turn(0, 0, 172).Arms(Flex, Up);
        return Timed(
            3, (0, Groove.Arms(Low)), (0.15, SideKick.Turn(0, 0, 16).Arms(High, Out)), (0.26, Star.Turn(0, 0, 105).Arms(Up)), (0.36, inverted),
            (0.46, inverted.Spin(130)), (0.56, inverted.Spin(260)), (0.66, inverted.Spin(360)), (0.76, Star.Turn(0, 360, 265).Arms(Up)),
            (0.88, Squat.Turn(0, 360, 360).Arms(Out)));
    }
}
