/*
 * Supplies the proportions and the common build for cat models. Grow returns the Quadruped without
 * a tail, collar or clips, so a derived Describe adds those afterwards.
 */
namespace Zimbrel.Content.Models;

/// <summary>What the cats share: pointed ears, whiskers, soft paws and a long tail.</summary>
internal abstract class CuteCat(string name) : CuteQuadruped(name)
{
    protected static readonly QuadrupedBuild Kitten = new()
    {
        Height = 0.6,
        Length = 0.72,
        Chest = 0.3,
        Rump = 0.32,
        LegRadius = 0.1,
        Neck = (0, 0.5, 0.28),
        NeckRadius = 0.2,
        Head = (0.47, 0.41, 0.4),
        Muzzle = (0.19, 0.12, 0.14),
        MuzzleOffset = (0, -0.15, 0.33),
    };

    protected Quadruped Grow(QuadrupedBuild build, Coat fur, Coat socks, Coat muzzle, Coat iris)
    {
        var cat = new Quadruped(this, build, fur, feet: socks, muzzle: muzzle);
        Paws(cat, socks);
        Face(cat, round: 30, up: 10, radius: 0.13, iris: iris);
        ButtonNose(cat.Skull, cat.MuzzleCentre.Y + 0.06, 0.12, Pink);
        // The roots are 0.02 apart but the tips 0.08, at heights 0.05, -0.03 and -0.11, so the
        // three whiskers fan out from the muzzle.
        var whiskers = Group(3, i => Limb((0.14, -0.02 * i, 0.1), (0.46, 0.05 - 0.08 * i, 0.06), 0.011, 0.007));
        Stick(cat.Skull, whiskers.At(cat.MuzzleCentre), Ink).Mirrored();
        cat.Ears(0.3, 0.26, droop: 18, fur, Pink, point: 0.75);
        return cat;
    }
}
