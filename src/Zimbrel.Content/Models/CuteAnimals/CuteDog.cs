/*
 * Gives the dog models shared proportions, head features and a play clip. Grow returns the
 * finished Quadruped so that a subclass such as CuteDogBeagle can add markings and props to it.
 * CuteDogCorgi skips Grow and builds its own from an altered Puppy, but both end by passing their
 * dog to DogClips.
 */
namespace Zimbrel.Content.Models;

/// <summary>What the dogs share: long floppy ears, a black button nose and a wagging tail.</summary>
internal abstract class CuteDog(string name) : CuteQuadruped(name)
{
    protected static readonly QuadrupedBuild Puppy = new()
    {
        Height = 0.64,
        Length = 0.6,
        Chest = 0.33,
        Rump = 0.31,
        LegRadius = 0.11,
        Neck = (0, 0.6, 0.24),
        NeckRadius = 0.22,
        Head = (0.46, 0.42, 0.42),
        Muzzle = (0.22, 0.17, 0.2),
        MuzzleOffset = (0, -0.16, 0.36),
    };

    protected Quadruped Grow(QuadrupedBuild build, Coat fur, Coat socks, Coat muzzle, Coat ears, double droop)
    {
        var dog = new Quadruped(this, build, fur, feet: socks, muzzle: muzzle);
        Paws(dog, socks);
        Face(dog, round: 32, up: 10, radius: 0.125, iris: Brown);
        ButtonNose(dog.Skull, dog.MuzzleCentre.Y + 0.07, 0.17, Ink);
        // Lowering the flap by 0.2 before it is turned makes droop swing it from near its top, not
        // about its middle.
        var flap = Ellipsoid(0.14, 0.3, 0.06).At(0, -0.2, 0);
        Add(flap.Turned(0, 20, droop).At(dog.Ear.Position + (0.04, 0.04, 0)).On(dog.Ear), ears).Mirrored();
        return dog;
    }

    /// <summary>Wags its tail and pants, weight shifting.</summary>
    protected void DogClips(Quadruped dog) => QuadrupedClips(attack: (pose, t) =>
    {
        // This factor scales the crouch as a whole, while the head and tail waves run outside it
        // and carry on when bow is 0.
        var bow = Hold(t, 0.1, 0.9);
        pose.Move(0, -0.1 * bow, 0).Turn(dog.Hips, 14 * bow).TurnBoth(dog.FrontLeg, -50 * bow).TurnBoth(dog.FrontShin, 40 * bow)
            .Turn(dog.Head, -10 * bow + 6 * Wave(t, 4)).Turn(dog.Tail, -20 * bow, 40 * Wave(t, 5));
    });
}
