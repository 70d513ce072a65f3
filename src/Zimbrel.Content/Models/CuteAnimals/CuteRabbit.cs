/*
 * Grows the body, face and tail that the rabbits have in common. A subclass calls Grow from its
 * Describe with a build and coats, then uses the returned Quadruped to add the ears. Grow neither
 * sets a stance nor calls QuadrupedClips, so the subclass does that at the end.
 */
namespace Zimbrel.Content.Models;

/// <summary>What the rabbits share: a crouching pear of a body, big hind feet and a cotton tail.</summary>
internal abstract class CuteRabbit(string name) : CuteQuadruped(name)
{
    protected static readonly QuadrupedBuild Bunny = new()
    {
        Height = 0.5,
        Length = 0.5,
        Chest = 0.32,
        Rump = 0.44,
        LegRadius = 0.1,
        Neck = (0, 0.56, 0.12),
        NeckRadius = 0.22,
        Head = (0.44, 0.4, 0.4),
        Muzzle = (0.2, 0.14, 0.15),
        MuzzleOffset = (0, -0.14, 0.3),
    };

    protected Quadruped Grow(QuadrupedBuild build, Coat fur, Coat belly, Coat iris)
    {
        var bunny = new Quadruped(this, build, fur, feet: fur, muzzle: belly);
        bunny.Body.Paint(Ellipsoid(0.28, 0.34, 0.3).At(0, 0.5, 0.34), belly);
        var haunch = Ellipsoid(0.2, 0.28, 0.32).At(0.32, 0.42, -0.2);
        var foot = Ellipsoid(0.12, 0.08, 0.3).At(0.3, 0.08, -0.02);
        // The foot is added twice, once with the haunch on the leg and once on the shin, so the
        // two bones share it and the join holds when the knee bends.
        Add((haunch + foot).On(bunny.BackLeg).Join(foot.On(bunny.BackShin), 0.05), fur).Paint(Below(0.12), belly).Mirrored();
        Face(bunny, round: 32, up: 8, radius: 0.13, iris: iris, lashes: true);
        ButtonNose(bunny.Skull, bunny.MuzzleCentre.Y + 0.06, 0.11, Pink);
        var teeth = Box(0.08, 0.07, 0.03, 0.01).At(bunny.Skull.Shape.Front(0, bunny.MuzzleCentre.Y - 0.06).Position + (0, -0.02, -0.005));
        Stick(bunny.Skull, teeth, White.Glossy);
        Add(CuteSheep.Fleece(Sphere(0.1).At(bunny.Tail.Position + (0, 0.04, -0.06)), curls: 5, radius: 0.08).On(bunny.Tail), White.Matt);
        return bunny;
    }
}
