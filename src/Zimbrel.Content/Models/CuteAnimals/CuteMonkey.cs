/*
 * Holds the build, face, tail and clips common to the monkeys. A derived Describe calls Grow
 * first, since Tail and MonkeyClips need the Ape it returns, then adds its own props.
 */
namespace Zimbrel.Content.Models;

/// <summary>What the monkeys share: an upright body, a heart-shaped face, round ears and a long curling tail.</summary>
internal abstract class CuteMonkey(string name) : CuteAnimal(name)
{
    /// <summary>
    /// CuteMonkeyBanana uses this build as it stands and CuteMonkeyCoconut copies it using with, so
    /// a change here reaches both unless the copy overrides it.
    /// </summary>
    protected static readonly ApeBuild Monkey = new()
    {
        HipHeight = 0.5,
        Shoulders = (0, 1.08, 0.04),
        Belly = 0.34,
        Chest = 0.3,
        ArmRadius = 0.085,
        LegRadius = 0.09,
        Hand = (0.5, 0.58, 0.2),
        Head = (0.44, 0.4, 0.4),
        Neck = (0, 0.42, 0.04),
    };

    protected Ape Grow(ApeBuild build, Coat fur, Coat face, Coat iris)
    {
        var monkey = new Ape(this, build, fur, face);
        monkey.Body.Paint(Ellipsoid(0.26, 0.34, 0.3).At(0, build.HipHeight + 0.14, 0.16), face);
        var centre = monkey.HeadCentre;
        // Two mirrored lobes over a wider muzzle make the heart shape. It is built about the
        // origin and only moved to the head's centre when painted.
        var mask = Ellipsoid(0.2, 0.2, 0.2).At(0.14, 0.04, 0.24).Mirrored(0.1).Join(Ellipsoid(0.26, 0.18, 0.22).At(0, -0.16, 0.28), 0.1);
        monkey.Skull.Join(Ellipsoid(0.24, 0.16, 0.18).At(centre + (0, -0.16, 0.3)).On(monkey.Head), 0.1).Paint(mask.At(centre), face);
        BigEyes(monkey.Skull, OnFace(monkey.Skull, centre, 22, 6), 0.12, iris);
        var nostrils = Group(2, i => Ellipsoid(0.025, 0.018, 0.02).At(0.035 * (2 * i - 1), 0, 0));
        Stick(monkey.Skull, nostrils.At(monkey.Skull.Shape.Front(0, centre.Y - 0.1)), Cocoa);
        Smile(monkey.Skull, centre.Y - 0.2, 0.22, 0.3);
        var ear = Ellipsoid(0.16, 0.17, 0.07).Turned(0, 70, 0).At(centre + (0.44, 0.02, -0.02));
        Add(ear.On(monkey.Head), fur).Carve(Ellipsoid(0.1, 0.11, 0.06).Turned(0, 70, 0).At(centre + (0.48, 0.02, 0.0)), 0.02, face).Mirrored();
        return monkey;
    }

    /// <summary>A tail from the rump that winds up into a curl.</summary>
    protected void Tail(Ape monkey, Coat fur, double side, double height)
    {
        var root = monkey.Tail.Position;
        // The factor i / 6 widens the winding from nothing to full size as the tail climbs. Each
        // product starts with a double, so no integer division occurs; putting i / 6 in brackets
        // would make it 0 up to i = 5. With side 1 and height 0.9, the last point lies about
        // (0.10, 0.9, -0.31) from the root, with radius 0.031.
        var curl = Enumerable.Range(0, 7).Select(i => (root + new Xyz(side * (0.04 * i + 0.18 * Math.Sin(i * 0.9) * i / 6), height * i / 6, -0.16 - 0.24 * Math.Cos(i * 0.9) * i / 6), 0.055 - 0.004 * i));
        Add(Tube([(root + (0, 0.04, 0.1), 0.06), .. curl]).On(monkey.Tail), fur);
    }

    protected void MonkeyClips(Ape monkey) => Clips(
        QuadrupedMoves.Idle, QuadrupedMoves.Walk, QuadrupedMoves.Run, QuadrupedMoves.Jump, QuadrupedMoves.Eat, QuadrupedMoves.Rest,
        (pose, t) => pose.Move(0, 0.1 * Bounce(t, 2), 0).TurnBoth(monkey.FrontLeg, -100 * Hold(t, 0.1, 0.9), 0, 30 * Wave(t, 4)).Turn(monkey.Head, 0, 0, 12 * Wave(t, 2)));
}
