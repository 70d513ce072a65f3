/*
 * Builds a sheep by dressing a thin Quadruped in separate clumps of wool for body, head and tail.
 * Each clump comes from Fleece, which covers a core shape in overlapping balls and is also used by
 * other animals here. The cap of wool is kept in a variable because the flower is placed on its
 * surface.
 */
namespace Zimbrel.Content.Models;

/// <summary>A cloud of wool on four thin legs, with a flower behind one ear.</summary>
internal sealed class CuteSheep() : CuteQuadruped("CuteAnimals1/SheepB")
{
    private static readonly Coat Skin = 0xE9B98F;
    private static readonly Coat Wool = White.Matt;

    private static readonly QuadrupedBuild Lamb = new()
    {
        Height = 0.8,
        Length = 0.72,
        Chest = 0.38,
        Rump = 0.38,
        LegRadius = 0.1,
        Neck = (0, 0.5, 0.62),
        NeckRadius = 0.22,
        Head = (0.45, 0.33, 0.38),
        Muzzle = (0.24, 0.18, 0.24),
        MuzzleOffset = (0, -0.13, 0.27),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.2);
        var lamb = new Quadruped(this, Lamb, Skin, feet: Skin, muzzle: Cream);
        Hooves(lamb, Cocoa);
        Face(lamb, round: 34, up: 10, radius: 0.12, iris: Teal, lashes: true);
        ButtonNose(lamb.Skull, lamb.MuzzleCentre.Y + 0.06, 0.13, Pink.Darker(0.1));
        var ear = Ellipsoid(0.27, 0.12, 0.07).At(0.2, 0, 0);
        Add(AtEar(ear).On(lamb.Ear), Skin).Carve(AtEar(Ellipsoid(0.17, 0.065, 0.05).At(0.25, 0, 0.06)), 0.02, Pink).Mirrored();

        Add(Fleece(Ellipsoid(0.58, 0.4, 0.72).At(0, 0.9, 0), curls: 44, radius: 0.215).On(lamb.Chest), Wool).Fade(Below(0.55), Cream.Matt, 0.4);
        var cap = Add(Fleece(Ellipsoid(0.27, 0.11, 0.3).Turned(-24, 0, 0).At(lamb.HeadCentre + (0, 0.28, -0.1)), curls: 14, radius: 0.14)
            .On(lamb.Head), Wool);
        Add(Fleece(Sphere(0.08).At(0, 1.1, -0.92), curls: 6, radius: 0.1).On(lamb.Tail), Wool);
        Flower(cap, cap.Shape.Facing(44, 22).Raised(0.02), 0.16, Pink);

        // The band needs no more work, so just the throat point is kept. It lies 0.31 + 0.04 =
        // 0.35 from the band's centre, square to the neck, and the bell rides the same neck bone
        // as the band.
        var (_, throat) = Collar(lamb, 0.66, 0.31, Blue);
        Bell(throat + (0, 0.02, 0.06), 0.17, lamb.Neck);
        QuadrupedClips();

        Shape AtEar(Shape shape) => shape.Turned(0, -8, -2).At(lamb.HeadCentre + (0.39, 0.13, -0.04));
    }

    internal static Shape Fleece(Shape core, int curls, double radius)
    {
        // Sorting by z puts neighbours together in the rows of 8 below; 44 curls make five full
        // rows and one of 4. Sizes cycle through 0.92, 1 and 1.08 of the radius, and each centre
        // sinks a fifth of the radius under the core's surface.
        var balls = core.Scatter(curls).OrderBy(spot => spot.Position.Z)
            .Select((spot, i) => Sphere(radius * (0.92 + 0.08 * (i % 3))).At(spot.Raised(-0.2 * radius)));
        return core.Join(Blend(0.035, balls.Chunk(8).Select(row => Blend(0.035, row))), 0.02);
    }
}
