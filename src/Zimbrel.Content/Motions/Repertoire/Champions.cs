/*
 * Builds an attack, an idle and a run for each of five fighters. The methods take no arguments and
 * do not call one another: each shapes postures by chained calls and hands them to Timed, Idle or
 * Run. Four fighters share a stance field between attack and idle, so an edit to the field shows
 * in both, while the mage spells his stances out. Timed wants each posture's moment as a fraction
 * of the length, so 0.5 in a 1.2 second kick falls at 0.6 seconds.
 */
using static Zimbrel.Content.Motions.Gaits;
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Warriors who fight with strength, speed or spells. A weapon is in the right hand.</summary>
internal static class Champions
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the two grips must stay
    /// above the stances that read them; below, Hulking and Regal would be built from unset values.
    /// </summary>
    private static readonly ArmPose Club = Hand(0.55, -0.6, 0.3, 60).Aiming(0.4, 0.45, 0.8);
    /// <summary>
    /// The sorceress and the mage both hold this grip, so changing it moves both of them.
    /// </summary>
    private static readonly ArmPose Staff = Hand(0.55, -0.3, 0.5).Aiming(0.04, 1, -0.1);
    private static readonly Posture Hulking = Wide.Sink(0.08).Bend(20).Arms(Club, Hand(0.6, -0.68, 0.25, 75));
    private static readonly Posture Poised = Fence.Sink(0.08).Bend(-6).Arms(Cocked, Hand(0.1, -0.05, 0.8, 10));
    private static readonly Posture Lurking = Fence.Sink(0.16).Bend(14).Arms(Hand(0.7, -0.15, 0.3).Aiming(0.35, 0.85, 0.45), Hand(0.2, -0.1, 0.8));
    private static readonly Posture Regal = Easy.Bend(-4).Arms(Staff, Hand(0.6, -0.1, 0.42, 5));

    /// <summary>
    /// Putting smash at both 0.48 and 0.68 holds the blow for 0.2 of 1.6 seconds, or 0.32 seconds.
    /// Without the second key he would start to leave it at once.
    /// </summary>
    [Shared("Warrior1/Brute@Attack1")]
    public static Take BruteAttack()
    {
        var smash = Squat.Bend(24).Reach(Hand(0, -0.55, 0.85).Aiming(0, -0.1, 1));
        return Timed(1.6, (0, Hulking), (0.32, Leap.Air(0.25).Bend(-12).Arms(Up)), (0.48, smash), (0.68, smash));
    }

    [Shared("Warrior1/Brute@Idle")]
    public static Take BruteIdle() => Idle(2.8, Hulking.Look(0, -15), Hulking.Sway(0.5).Bend(-10, 12).Look(0, 12, 8).Left(Flex));

    /// <summary>
    /// The negative Sink gives back height that Hulking takes away, so he runs less crouched than
    /// he stands.
    /// </summary>
    [Shared("Warrior1/Brute@Run")]
    public static Take BruteRun() => Run(0.9, Hulking.Sink(-0.12).Bend(6), 0.5, (28, 40), spring: 0.08);

    /// <summary>
    /// The raised knee comes both before and after the kick, so the leg folds on its way out and
    /// back instead of swinging straight between stance and kick.
    /// </summary>
    [Shared("Warrior1/Karate@Attack1")]
    public static Take KarateAttack()
    {
        var kick = OneLeg(Foot(0.05, 1, 1.05, toe: -30)).Hips(-18, -20).Arms(Trail, Guard);
        return Timed(1.2, (0, Poised), (0.22, Knee.Arms(Guard)), (0.36, kick), (0.5, kick), (0.68, Knee.Arms(Guard)));
    }

    [Shared("Warrior1/Karate@Idle")]
    public static Take KarateIdle() => Idle(2.4, Poised, Poised.Shift(0, -0.16).Sink(0.08).Bend(0, -24).Arms(Hand(0.15, 0.1, 0.9, 10), Cocked));

    [Shared("Warrior1/Karate@Run")]
    public static Take KarateRun() => Run(0.62, Stand.Bend(8).Arms(Hand(0.22, -0.45, 0.35)), 0.62, (48, 48)).From(0.55);

    /// <summary>
    /// The cut crosses the body: the right hand's first coordinate goes 0.7, 0.4, 0.1 and then
    /// -0.45. Its Aiming is set anew in each of those keys, to turn the blade along with the hand.
    /// </summary>
    [Shared("Warrior1/Ninja@Attack1")]
    public static Take NinjaAttack() => Timed(
        0.7, (0, Lurking), (0.15, Knee.Bend(-4, 22).Look(0, 28).Arms(Hand(0.7, 0.35, 0.3).Aiming(0.2, 1, -0.1), Ready)),
        (0.3, Leap.Air(0.2).Bend(14, -8).Reach(Hand(0.4, 0.4, 0.85).Aiming(0.2, 0.9, 0.4), Trail)),
        (0.4, Lunge.Sink(0.1).Bend(18, -25).Reach(Hand(0.1, -0.15, 1).Aiming(-0.3, 0.55, 0.8), Hand(0.7, 0.1, -0.6))),
        (0.62, Lunge.Sink(0.14).Bend(24, -42).Reach(Hand(-0.45, -0.5, 0.75).Aiming(-0.85, -0.1, 0.5), Hand(0.6, 0.3, -0.7))));

    [Shared("Warrior1/Ninja@Idle")]
    public static Take NinjaIdle() => Idle(2.2, Lurking, Lurking.Shift(0.08, -0.08).Bend(0, 12).Look(0, -24).Left(OnChin)).From(0.25);

    [Shared("Warrior1/Ninja@Run")]
    public static Take NinjaRun() =>
        Run(0.55, Stand.Hips(12).Bend(14).Look(-12, 25).Arms(Hand(0.5, -0.5, 0.35).Aiming(0.05, 1, 0), Ready), 0.6, (8, 22)).From(0.02);

    /// <summary>
    /// The last key is made from hurl, so the feet and the staff hand carry over and only the trunk
    /// and the left hand move on.
    /// </summary>
    [Shared("Warrior1/Sorceress@Attack1")]
    public static Take SorceressAttack()
    {
        var hurl = Step.Sink(0.06).Bend(8, -18).Reach(Hand(0.3, 0.25, 0.92).Aiming(0.05, 1, 0.2), Hand(0.85, 0.2, -0.3));
        return Timed(
            1.6, (0, Regal), (0.22, Knee.Air(0.08).Bend(-14, 20).Arms(High.Aiming(0.2, 1, -0.2), Across)), (0.39, hurl),
            (0.62, hurl.Bend(6, -6).Left(High)));
    }

    [Shared("Warrior1/Sorceress@Idle")]
    public static Take SorceressIdle() => Idle(3.2, Regal.Look(0, 16, 6), Regal.Sway(-0.4).Look(6, -14).Left(Hand(0.45, 0.15, 0.55, 5)));

    [Shared("Warrior1/Sorceress@Run")]
    public static Take SorceressRun() => Run(0.75, Stand.Bend(8).Arms(Staff, Low), 0.5, (10, 30), spring: 0.2).From(0.52);

    /// <summary>
    /// Tiptoe at 0.46 lifts him just before the stamp at 0.58, which leaves about 0.22 of the 1.8
    /// seconds for the drop. The stamp is then held until 0.78.
    /// </summary>
    [Shared("Warrior2/Mage@Attack1")]
    public static Take MageAttack()
    {
        var stamp = Wide.Sink(0.16).Bend(14).Reach(Hand(0.3, -0.3, 0.8).Aiming(0, 1, 0.1), Out);
        return Timed(
            1.8, (0, Stand.Arms(Staff, Loose)), (0.32, Step.Bend(-14, 0, 8).Look(-18).Reach(Hand(0.6, 0.7, 0.35).Aiming(0.15, 1, 0.1), Offer)),
            (0.46, Tiptoe.Bend(-16).Look(-20).Reach(High.Aiming(0.1, 1, 0), High)), (0.58, stamp), (0.78, stamp));
    }

    [Shared("Warrior2/Mage@Idle")]
    public static Take MageIdle() => Idle(3.6, Stand.Bend(14).Arms(Staff, OnChin), Easy.Bend(-4).Look(-14, -20).Arms(Staff, Offer));

    [Shared("Warrior2/Mage@Run")]
    public static Take MageRun() => Run(0.6, Stand.Bend(14).Arms(Staff, OnBrow), 0.36, (14, 0), spring: 0.06);
}
