/*
 * Builds expressive takes: greetings, cheers, moods, taunts, spells and guitar playing. There are
 * no fields and no calls between the methods, so one gesture can be changed without touching
 * another. A method keeps its recurring posture in a local, varies it by chained calls and passes
 * the results to Loop, BothWays or Timed in the order they are to be seen. Timed also wants a
 * moment for each posture, given as a fraction of the length.
 */
using static Zimbrel.Content.Motions.Postures;
using static Zimbrel.Content.Motions.Take;

namespace Zimbrel.Content.Motions;

/// <summary>Greetings, moods and showing off.</summary>
internal static class Gestures
{
    /// <summary>
    /// Right replaces one arm only, so the left stays as Easy has it. The hand moves from 0.92 out
    /// and 0.25 high to 0.35 out and 0.7 high, and the trunk leans from 10 to 16 along with it.
    /// </summary>
    [Shared("Mocap/Waving_1")]
    public static Take Hello() => Loop(
        0.8, Easy.Bend(0, 0, 10).Look(0, 0, 8).Right(Hand(0.92, 0.25, 0.2)), Easy.Bend(0, 0, 16).Right(Hand(0.35, 0.7, 0.25)));

    [Shared("Mocap/Waving_2")]
    public static Take Hail() => BothWays(1.3, Tap.Bend(-4, 0, 16).Look(-8).Arms(Up, Hand(0.95, 0.3, 0.1)), Tiptoe.Look(-8).Arms(High));

    /// <summary>
    /// The dip with a bent arm between the two high postures makes the hand pump instead of hanging
    /// still.
    /// </summary>
    [Shared("Mocap/HandRaising")]
    public static Take Volunteer()
    {
        var eager = Flick.Mirror.Bend(-8, 0, 14).Look(-12).Arms(Up, Loose);
        return Loop(2.4, eager, eager.Sink(0.12).Right(Flex), eager.Air(0.1), Easy.Arms(Flex, Down), Stand).From(0.11);
    }

    /// <summary>
    /// The crouches at 0.24 and 0.56 frame the leap at 0.4, one to push off and one to land. The
    /// mirrored pump brings in the other arm without a second description, so both pumps change
    /// together. The keys run from 0.1 to 0.98; Timed is not given one at 0 here.
    /// </summary>
    [Shared("Mocap/Cheering")]
    public static Take Cheer()
    {
        var pump = Knee.Bend(-10, 0, 8).Look(-14).Arms(Up, Flex);
        var both = Tap.Mirror.Bend(-12, 0, -6).Look(-16).Arms(High, Up);
        return Timed(
            2.2, (0.1, pump), (0.24, Wide.Sink(0.1).Bend(8).Arms(Guard)), (0.4, Star.Air(0.3).Arms(High)), (0.56, Wide.Sink(0.12).Arms(Flex)),
            (0.72, pump.Mirror), (0.87, both), (0.98, Wide.Sink(0.08).Arms(Flex)));
    }

    /// <summary>
    /// The winning pose is held from 0.38 to 0.6, which is 0.66 of the 3 seconds.
    /// </summary>
    [Shared("Mocap/Victory")]
    public static Take Triumph()
    {
        var won = Tap.Bend(-12, -8, 10).Look(-18, 10).Arms(Up, OnHip);
        return Timed(
            3, (0, Stand), (0.14, Squat.Arms(Guard)), (0.26, Leap.Air(0.4).Arms(Up, Cocked)), (0.38, won), (0.6, won),
            (0.8, Wide.Bend(-8).Arms(Flex)));
    }

    [Shared("Mocap/Excited")]
    public static Take Thrilled() => BothWays(
        0.7, Flick.Air(0.1).Bend(-4, 10).Look(-8, 0, 10).Arms(Hand(0.35, 0.2, 0.4, 5)), Knock.Bend(8).Arms(Guard));

    /// <summary>
    /// Times repeats the pair of postures, so a change to either hand pose reaches each clap. The
    /// first coordinate of the hand goes from 0.35 when apart to -0.4 when together.
    /// </summary>
    [Shared("Mocap/Clapping")]
    public static Take Applaud()
    {
        var (apart, together) = (Hand(0.35, -0.15, 0.65, 45), Hand(-0.4, -0.08, 0.7, 55));
        return BothWays(2, Times(3, Easy.Look(-6).Arms(apart), Easy.Bend(4).Arms(together)));
    }

    /// <summary>
    /// Loop takes no times, so a posture is held by listing it twice in a row, as with clueless
    /// here.
    /// </summary>
    [Shared("Mocap/Shrugging")]
    public static Take Shrug()
    {
        var clueless = Easy.Bend(-6).Look(0, 0, 20).Arms(Hand(0.65, -0.05, 0.3, 0));
        return Loop(2.4, Stand, clueless.Arms(Offer), clueless, clueless, Stand.Bend(6).Arms(Loose));
    }

    [Shared("Mocap/Disappointed")]
    public static Take Sigh()
    {
        var rueful = Heel.Bend(12, -8).Look(22, -12).Arms(OnBrow, OnHip);
        return Loop(
            4, rueful, rueful.Look(0, 28), Stand.Bend(-10).Look(-20).Arms(Offer), Stand.Bend(20).Look(28).Reach(Down), Easy.Look(14)).From(0.16);
    }

    /// <summary>
    /// The feet and Sink(0.52) together put the knees on the floor, so adjust them as a pair.
    /// Slumped is made from kneeling and keeps its legs, and it is listed twice to linger.
    /// </summary>
    [Shared("Mocap/Defeat")]
    public static Take Despair()
    {
        var kneeling = Stand.Feet(Foot(0.08, -0.5, 0.08, toe: 70)).Sink(0.52);
        var slumped = kneeling.Hips(14).Bend(28).Look(35).Reach(Down);
        return Loop(
            5, Stand.Bend(-10).Look(-18).Arms(OnEar), Knock.Bend(14).Arms(OnEar), kneeling.Bend(-18).Look(-28).Arms(High), slumped, slumped, Squat);
    }

    /// <summary>
    /// Only the head differs between the first three postures, so he shakes it at 25 to each side
    /// while the body hangs still.
    /// </summary>
    [Shared("Mocap/Loser")]
    public static Take Sulk()
    {
        var (glum, scuff) = (Stand.Bend(20).Look(28).Reach(Down), OneLeg(Foot(0.1, 0.45, 0.15)).Bend(12).Look(26).Arms(Trail));
        return Loop(3.6, glum, glum.Look(0, 25), glum.Look(0, -25), Flick.Bend(14).Look(26).Arms(Loose), scuff);
    }

    /// <summary>
    /// The low Sink goes with feet placed well forward; the other postures grow from seated, so he
    /// stays down throughout. The head turns 25, -25 and then 20, and the shake begins to die away.
    /// </summary>
    [Shared("Mocap/SittingDisbelief")]
    public static Take Disbelieve()
    {
        var seated = Stand.Feet(Foot(0.25, 0.85, toe: -40, splay: 20), Foot(0.15, 0.55, splay: 20)).Sink(0.82);
        var aghast = seated.Bend(18).Look(18).Arms(OnEar);
        return Loop(4, seated.Bend(8).Arms(Ready), seated.Bend(-14).Look(-18).Arms(Offer), aghast.Look(0, 25), aghast.Look(0, -25), aghast.Look(0, 20));
    }

    /// <summary>
    /// The right hand goes from 0.95 in front to 0.55 and back, twice, to call the opponent closer.
    /// The spread puts those repeats ahead of the single wide posture that ends the loop.
    /// </summary>
    [Shared("Mocap/Taunt_1")]
    public static Take Beckon()
    {
        var cocky = Heel.Bend(-10, -18).Look(-8, 0, 10);
        return Loop(
            2.6,
            [.. Times(2, cocky.Reach(Hand(0.15, -0.1, 0.95, 0), OnHip), cocky.Reach(Hand(0.15, 0.15, 0.55, 0), OnHip)), Wide.Bend(-12).Arms(Out)]);
    }

    [Shared("Mocap/Taunt_2")]
    public static Take Swagger()
    {
        var flexing = SideLunge.Bend(-6, 10, 8).Look(-6, 25).Arms(Flex, High);
        return Loop(
            3.4, flexing, flexing.Sink(0.05), Wide.Bend(-12).Arms(OnChest, Out), Wide.Bend(-12).Arms(Out, OnChest), Squat.Arms(AcrossLow)).From(0.44);
    }

    /// <summary>
    /// Four keys share the bellow, from 0.36 to 0.74, so the roar lasts about a second. Turning the
    /// head 16 each way keeps that stretch alive while the feet stay planted.
    /// </summary>
    [Shared("Mocap/Roar")]
    public static Take Roar()
    {
        var bellow = Lunge.Bend(-18).Look(-22).Arms(Hand(0.75, 0.1, -0.1, 20));
        return Timed(
            2.6, (0, Wide.Arms(Loose)), (0.22, Squat.Bend(16).Look(20).Arms(OnChest)), (0.36, bellow), (0.48, bellow.Look(0, 16, 8)),
            (0.6, bellow.Look(0, -16, -8)), (0.74, bellow.Bend(8)));
    }

    /// <summary>
    /// The throw falls between 0.15 and 0.32, about 0.37 seconds. The second lunge is only slightly
    /// deeper than the first, with Bend going from 14 to 18, so the follow-through drifts on
    /// instead of stopping dead.
    /// </summary>
    [Shared("Mocap/Magic Attack")]
    public static Take HurlSpell() => Timed(
        2.2, (0, Fence.Bend(-8, -18).Arms(Hand(0.8, 0.2, 0.45).Aiming(0.25, 1, 0), Hand(0.6, 0, 0.7))),
        (0.15, Knee.Bend(-12, 4).Arms(Hand(0.85, 0.4, 0.25).Aiming(0.3, 1, -0.1), Hand(0.6, 0.1, 0.75))),
        (0.32, Lunge.Bend(14, -20).Reach(Ahead.Aiming(0, 0.7, 0.7), Trail)), (0.52, Lunge.Bend(18, -24).Reach(Ahead.Aiming(0, 0.6, 0.8), Low)),
        (0.78, Fence.Bend(10).Arms(Ready, OnChest)));

    [Shared("Mocap/MagicHeal")]
    public static Take Heal() => Loop(
        3.4, Stand.Sink(0.12).Bend(14).Look(18).Arms(OnChest), Stand.Arms(Aloft).Look(-14), Flick.Air(0.25).Bend(-20).Look(-24).Arms(High),
        Tiptoe.Air(0.12).Bend(-8).Arms(Out), Stand.Arms(Low));

    /// <summary>
    /// The arms swap the upper and the lower pose, with a sway to opposite sides after each, which
    /// makes the hands circle as if stirring.
    /// </summary>
    [Shared("Mocap/CastingSpell")]
    public static Take Conjure()
    {
        var (over, under) = (Hand(-0.15, 0.15, 0.7, 80), Hand(-0.15, -0.55, 0.6, 30));
        var stirring = Fence.Bend(8).Look(12);
        return Loop(
            3, stirring.Arms(over, under), stirring.Sway(0.5).Arms(Offer), stirring.Arms(under, over), stirring.Sway(-0.5).Arms(Offer),
            Rock.Bend(-16).Arms(Flex), Lunge.Mirror.Bend(8).Reach(Hand(0.2, 0.2, 1)));
    }

    /// <summary>
    /// The right hand moves between -0.68 and -0.3 in height for the strokes. The left holds the
    /// neck in the first half and lets go for the second, while the strumming goes on.
    /// </summary>
    [Shared("Mocap/GuitarPlaying_1")]
    public static Take Strum()
    {
        var (fret, down, up) = (Hand(0.65, -0.1, 0.45, 5), Hand(-0.1, -0.68, 0.45, 75), Hand(-0.2, -0.3, 0.5, 75));
        return Loop(2, [.. Times(2, Easy.Look(14, -25).Arms(down, fret), Heel.Mirror.Look(6, -25).Arms(up, fret)),
            .. Times(2, Easy.Look(4, 10, 10).Arms(down, Offer), Heel.Mirror.Look(-6, 10).Arms(up, Offer))]);
    }

    /// <summary>
    /// All seven postures pass fret as the left arm, so the hand stays on the neck while legs,
    /// trunk and strumming hand change. A posture added here needs it too.
    /// </summary>
    [Shared("Mocap/GuitarPlaying_2")]
    public static Take Solo()
    {
        var fret = Hand(0.7, 0.3, 0.4, 5);
        var (back, bowed) = (Lunge.Mirror.Bend(-26).Look(-24), Wide.Sink(0.14).Bend(22).Look(24));
        return Loop(
            2.4, back.Arms(AcrossLow, fret), back.Arms(OnChest, fret), back.Arms(AcrossLow, fret), Kick.Arms(High, fret), bowed.Arms(AcrossLow, fret),
            Wide.Arms(OnChest, fret), bowed.Arms(AcrossLow, fret));
    }
}
