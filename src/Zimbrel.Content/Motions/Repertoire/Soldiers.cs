/*
 * Builds attack, idle and run motions for seven armed figures, from greatsword to sword. The
 * private fields hold carrying poses, and the methods derive key postures from them, so an edit to
 * one field can alter several motions of a figure. Attacks list keys for Timed, whose times start
 * at 0, rise and stay below 1; idles pass two postures to Idle, and runs give Run one posture
 * based on Stand. In Arms and Reach the right arm comes first. Chained calls are relied on to
 * leave the posture they start from unchanged, since one posture often serves several keys.
 */
using static Zimbrel.Content.Motions.Gaits;
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Warriors drilled in one weapon. It is in the right hand; a shield or a bow is in the left.</summary>
internal static class Soldiers
{
    /// <summary>
    /// C# runs static initialisers from top to bottom, so an arm pose must stand above each posture
    /// that uses it. Knightly reads Sword and Shield; placed above them, it would silently get
    /// default values.
    /// </summary>
    private static readonly ArmPose Sword = Hand(0.45, -0.42, 0.48).Aiming(0.08, 1, 0.08);
    private static readonly ArmPose Shield = Hand(-0.02, -0.35, 0.62, 65);
    private static readonly ArmPose Bow = Hand(0.45, -0.6, 0.45).Aiming(0.1, 0.9, 0.45);
    private static readonly ArmPose Shouldered = Hand(0.42, -0.15, 0.42).Aiming(0.35, 0.75, -0.6);
    private static readonly Posture Knightly = Fence.Hips(0, -8).Bend(-4).Arms(Sword, Shield);
    /// <summary>
    /// Sideways numbers count outwards on each arm's own side, so a negative one brings the hand
    /// inwards. The left hand at -0.55 comes further across than the right at -0.1, which lets both
    /// meet on one grip.
    /// </summary>
    private static readonly Posture Gripping = Fence.Arms(Hand(-0.1, -0.35, 0.65, 50).Aiming(0.15, 0.85, 0.5), Hand(-0.55, -0.5, 0.6, 50));
    private static readonly Posture Loaded = Easy.Arms(Hand(0.2, -0.45, 0.5).Aiming(-0.2, 0.45, 0.9), Hand(-0.35, -0.3, 0.75));
    private static readonly Posture Burdened = Wide.Sway(-0.4).Arms(Shouldered, OnHip);
    /// <summary>
    /// Mirror comes before Arms, so the stance is flipped first and the spear is then set in the
    /// right hand. In the other order the arms would be flipped too.
    /// </summary>
    private static readonly Posture Sentry = Easy.Mirror.Arms(Hand(0.42, -0.4, 0.45).Aiming(-0.02, 1, -0.08), OnHip);
    private static readonly Posture Duelling = Fence.Mirror.Bend(-6).Reach(Hand(0.25, -0.3, 0.75).Aiming(0.1, 0.75, 0.65), Hand(0.55, 0.3, -0.3));

    /// <summary>
    /// The twist is 50 at the wind-up and -50 at the end, so the trunk drives the blade right
    /// across. Weakening either number shortens the swing.
    /// </summary>
    [Shared("Warrior2/2Handed@Attack1")]
    public static Take GreatswordAttack() => Timed(
        1.7, (0, Gripping), (0.28, Fence.Bend(-4, 50).Arms(Hand(0.3, 0, 0.55).Aiming(0.8, 0.5, -0.3), Across)),
        (0.44, Lunge.Bend(12).Reach(Hand(-0.3, -0.1, 0.95).Aiming(0.3, 0.2, 1), Hand(-0.45, -0.2, 0.8))),
        (0.62, Lunge.Bend(12, -50).Arms(Across.Aiming(-0.9, 0.2, 0.4), Ready)));

    [Shared("Warrior2/2Handed@Idle")]
    public static Take GreatswordIdle() => Idle(2.8, Gripping, Gripping.Sink(0.08).Shift(0, 0.14).Bend(8, -22).Look(0, -18));

    [Shared("Warrior2/2Handed@Run")]
    public static Take GreatswordRun() => Run(0.8, Stand.Bend(16, 22).Arms(Loose.Aiming(0.6, 0.1, -0.8), AcrossLow), 0.56, (5, 5), spring: 0.09);

    [Shared("Warrior2/Archer@Attack1")]
    public static Take ArcherAttack()
    {
        // Between 0.34 and 0.52 only the right hand moves, its forward number going from 0.8 to
        // 0.4, because both keys share this stance and bow arm. Keying drawn again at 0.68 holds
        // the aim before the release.
        var (stance, bow) = (Fence.Bend(-8, 45), Hand(-0.1, 0.12, 1).Aiming(0, 1, 0));
        var drawn = stance.Reach(Hand(0.1, 0.15, 0.4, 90), bow);
        return Timed(
            1.9, (0, Fence.Arms(Loose, Bow)), (0.16, Fence.Arms(OnEar, Bow)), (0.34, stance.Reach(Hand(-0.2, 0.05, 0.8, 80), bow)), (0.52, drawn),
            (0.68, drawn), (0.75, stance.Bend(-6).Reach(Hand(0.6, 0.25, -0.3, 70), bow)));
    }

    [Shared("Warrior2/Archer@Idle")]
    public static Take ArcherIdle() => Idle(3.2, Easy.Arms(OnHip, Bow), Easy.Bend(4, 10).Look(-6, 25).Arms(OnBrow, Bow)).From(0.92);

    /// <summary>
    /// The pair of numbers follows the order of Arms: 45 for the free right hand, 14 for the hand
    /// with the bow.
    /// </summary>
    [Shared("Warrior2/Archer@Run")]
    public static Take ArcherRun() => Run(0.68, Stand.Bend(12).Arms(Ready, Bow), 0.64, (45, 14), spring: 0.18);

    [Shared("Warrior2/Knight@Attack1")]
    public static Take KnightAttack() => Timed(
        1.4, (0, Knightly), (0.12, Fence.Bend(-6, 14).Arms(Hand(0.62, 0.35, 0.2).Aiming(0.25, 1, -0.1), Shield)),
        (0.3, Knee.Bend(-14, 26).Arms(Hand(0.55, 0.75, -0.1).Aiming(0.2, 0.6, -0.8), Shield)),
        (0.43, Lunge.Bend(12, -16).Reach(Hand(0.25, 0.15, 0.95).Aiming(0.05, 0.75, 0.65), Hand(0.5, -0.4, 0.3, 60))),
        (0.62, Lunge.Sink(0.06).Bend(24, -30).Reach(Hand(0, -0.55, 0.85).Aiming(-0.2, -0.15, 1), Hand(0.55, -0.45, 0, 60))));

    [Shared("Warrior2/Knight@Idle")]
    public static Take KnightIdle() => Idle(3, Knightly.Look(-4, -8), Knightly.Sink(0.03).Bend(3, -10).Look(0, 16)).From(0.84);

    [Shared("Warrior2/Knight@Run")]
    public static Take KnightRun() => Run(0.78, Stand.Bend(12).Arms(Sword, Shield), 0.56, (12, 10), spring: 0.1).From(0.12);

    [Shared("Warrior3/Crossbow@Attack1")]
    public static Take CrossbowAttack()
    {
        // Keyed at 0.25 and 0.5 to hold the aim. The recoil at 0.57 is derived from the same
        // posture, so the last key returns the weapon to exactly where it was.
        var sighting = Fence.Sink(0.08).Bend(4, 8).Look(8, 0, -10).Reach(Hand(-0.1, 0, 0.65, 60).Aiming(0, 0.1, 1), Hand(-0.4, -0.05, 0.85));
        return Timed(1.6, (0, Loaded), (0.25, sighting), (0.5, sighting), (0.57, sighting.Bend(-22).Shift(0, -0.14)), (0.78, sighting));
    }

    [Shared("Warrior3/Crossbow@Idle")]
    public static Take CrossbowIdle() => Idle(3.2, Loaded.Look(0, 22), Loaded.Sway(-0.7).Bend(0, -16).Look(0, -28)).From(0.84);

    /// <summary>
    /// Takes only the arms of Loaded, which keeps the grip without the standing legs of Easy.
    /// </summary>
    [Shared("Warrior3/Crossbow@Run")]
    public static Take CrossbowRun() => Run(0.7, Stand.Bend(18).Arms(Loaded.RightArm, Loaded.LeftArm), 0.52, (4, 4), spring: 0.08);

    [Shared("Warrior3/Hammer@Attack1")]
    public static Take HammerAttack()
    {
        var struck = Lunge.Sink(0.12).Bend(36, -10).Reach(Hand(-0.15, -0.65, 0.75).Aiming(0, -0.25, 1), Hand(-0.4, -0.65, 0.6));
        // Keyed at 0.34 and 0.42 for a pause at the top, then the hammer falls within 0.12. The
        // Bend(-7) at 0.6 sits between two plain struck keys and reads as a rebound.
        var heaved = Knee.Bend(-22, 12).Arms(Up.Aiming(0.1, 0.3, -1), Aloft);
        return Timed(1.9, (0, Burdened), (0.34, heaved), (0.42, heaved), (0.54, struck), (0.6, struck.Bend(-7)), (0.76, struck));
    }

    [Shared("Warrior3/Hammer@Idle")]
    public static Take HammerIdle() => Idle(3.4, Burdened.Look(-5, -10), Burdened.Sway(1.1).Bend(-6).Look(-8, 20, 8).Left(OnBrow));

    [Shared("Warrior3/Hammer@Run")]
    public static Take HammerRun() => Run(0.86, Stand.Bend(18, 0, 6).Arms(Shouldered, Loose), 0.5, (4, 50), spring: 0.07);

    [Shared("Warrior3/Spearman@Attack1")]
    public static Take SpearAttack()
    {
        // Kept in a local so that the last key can press further with bend and shift alone, both
        // hands staying as they were on the shaft.
        var thrust = Lunge.Bend(10, -22).Reach(Hand(0.3, -0.1, 0.95).Aiming(0, 0.45, 0.9), Hand(0.4, -0.45, 0.25, 65));
        return Timed(
            1.4, (0, Sentry), (0.34, Fence.Shift(0, -0.1).Bend(-6, 8).Reach(Hand(0.4, -0.22, 0.42).Aiming(-0.08, 1, 0.03), Shield)), (0.48, thrust),
            (0.66, thrust.Bend(6).Shift(0, 0.05)));
    }

    [Shared("Warrior3/Spearman@Idle")]
    public static Take SpearIdle() => Idle(3.4, Sentry.Look(-4, -14), Sentry.Sway(0.5).Look(-4, 24));

    [Shared("Warrior3/Spearman@Run")]
    public static Take SpearRun() => Run(0.72, Stand.Bend(14).Arms(Hand(0.55, -0.4, 0.35).Aiming(0.05, 1, 0.05), Shield), 0.6, (8, 20)).From(0.18);

    /// <summary>
    /// Holds two blows, a cut at 0.34 and a thrust at 0.68. Duelling at 0.5 brings the sword back
    /// on guard between them; without that key the cut would run straight into the thrust.
    /// </summary>
    [Shared("Warrior3/Swordsman@Attack1")]
    public static Take SwordAttack() => Timed(
        1.3, (0, Duelling), (0.18, Duelling.Bend(0, -25).Right(Across.Aiming(-0.7, 0.7, 0.1))),
        (0.34, Step.Bend(6, 20).Reach(Hand(0.85, 0, 0.5).Aiming(0.8, 0.25, 0.55), Low)), (0.5, Duelling.Shift(0, -0.1)),
        (0.68, Lunge.Sink(0.08).Bend(10, -40).Reach(Ahead.Aiming(0, 0.25, 1), Trail)));

    [Shared("Warrior3/Swordsman@Idle")]
    public static Take SwordIdle() => Idle(2, Duelling, Duelling.Shift(0, 0.2).Sink(0.06).Bend(10, -8).Right(Hand(0.4, -0.1, 0.85).Aiming(0.5, 0.5, 0.7)));

    [Shared("Warrior3/Swordsman@Run")]
    public static Take SwordRun() => Run(0.66, Stand.Bend(14).Arms(Hand(0.5, 0.35, 0.65).Aiming(0.2, 0.9, 0.45), Loose), 0.66, (6, 45));
}
