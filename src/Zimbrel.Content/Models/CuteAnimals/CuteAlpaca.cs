/*
 * Grow makes the common alpaca: it creates the Quadruped from a build, then adds hooves, face,
 * lip, ears and topknot at places measured from that animal. It returns the animal so that a
 * derived model can go on, for instance by passing it to FluffyTail, which needs its tail bone.
 * Cria is a ready set of proportions; Grow uses whichever build it is given.
 */
namespace Zimbrel.Content.Models;

/// <summary>What the alpacas share: a long neck, banana ears, a split lip and a fluffy topknot.</summary>
internal abstract class CuteAlpaca(string name) : CuteQuadruped(name)
{
    protected static readonly QuadrupedBuild Cria = new()
    {
        Height = 0.92,
        Length = 0.74,
        Chest = 0.33,
        Rump = 0.34,
        LegRadius = 0.1,
        Neck = (0, 0.98, 0.2),
        NeckRadius = 0.16,
        Head = (0.29, 0.29, 0.3),
        Muzzle = (0.17, 0.15, 0.19),
        MuzzleOffset = (0, -0.1, 0.25),
    };

    protected Quadruped Grow(QuadrupedBuild build, Coat hide, Coat wool, Coat toes, double topknot)
    {
        var alpaca = new Quadruped(this, build, hide, feet: hide, muzzle: hide.Lighter(0.3));
        Hooves(alpaca, toes);
        Face(alpaca, round: 36, up: 8, radius: 0.1, iris: Brown, lashes: true);
        var lip = alpaca.MuzzleCentre + (0, -0.04, build.Muzzle.Z * 0.9);
        Stick(alpaca.Skull, Ellipsoid(0.07, 0.045, 0.05).At(lip + (0, 0.05, 0)), Cocoa.Glossy);
        // Mirrored applies to the second line alone, so one central split drops 0.06 and branches
        // into two corners that rise 0.02.
        Stick(alpaca.Skull, alpaca.Skull.Shape.Line(0.012, (0, lip.Y), (0, lip.Y - 0.06)) + alpaca.Skull.Shape.Line(0.012, (0, lip.Y - 0.06), (0.06, lip.Y - 0.04)).Mirrored(), Cocoa);
        alpaca.Ears(0.44, 0.15, droop: 16, hide, Pink, point: 0.55);
        var top = alpaca.HeadCentre + (0, build.Head.Y * 0.8, -0.04);
        // The factor scales the mound and its curls alike, so nine curls cover it equally well at
        // any size; scaling before At leaves its place on the head unchanged.
        Add(CuteSheep.Fleece(Ellipsoid(0.18, 0.1, 0.16).Scaled(topknot).At(top), curls: 9, radius: 0.09 * topknot).On(alpaca.Head), wool);
        return alpaca;
    }

    /// <summary>A bushy tail that is all curls.</summary>
    protected void FluffyTail(Quadruped alpaca, Coat wool) =>
        Add(CuteSheep.Fleece(Ellipsoid(0.1, 0.16, 0.1).Turned(-30, 0, 0).At(alpaca.Tail.Position + (0, 0.02, -0.1)), curls: 6, radius: 0.08).On(alpaca.Tail), wool);
}
