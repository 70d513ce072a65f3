/*
 * Grows a Quadruped from the Heifer proportions, then adds the hide's patches, udder, tail, head
 * details and bell. Positions on the head are offsets from the head and muzzle centres, while the
 * patches and udder use fixed model coordinates and must be moved by hand if the build changes.
 * The collar comes before the bell, because it returns the throat point that the bell hangs from.
 */
namespace Zimbrel.Content.Models;

/// <summary>A black-and-white dairy cow with a pink udder, short horns and a big cowbell.</summary>
internal sealed class CuteCow() : CuteQuadruped("CuteAnimals5/Cow")
{
    private static readonly Coat Black = 0x2E2B30;

    private static readonly QuadrupedBuild Heifer = new()
    {
        Height = 0.86,
        Length = 0.66,
        Chest = 0.42,
        Rump = 0.43,
        LegRadius = 0.12,
        Neck = (0, 0.56, 0.42),
        NeckRadius = 0.28,
        Head = (0.44, 0.4, 0.4),
        Muzzle = (0.3, 0.22, 0.22),
        MuzzleOffset = (0, -0.2, 0.3),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.15);
        var cow = new Quadruped(this, Heifer, White, feet: White);
        // The patches are deliberately unmatched from side to side and are not mirrored; Rough
        // breaks up their outlines.
        var patches = Ellipsoid(0.3, 0.34, 0.36).At(0.38, 1.0, -0.2) + Ellipsoid(0.26, 0.24, 0.22).At(-0.4, 1.1, 0.2)
            + Ellipsoid(0.3, 0.2, 0.3).At(-0.1, 1.3, -0.3) + Ellipsoid(0.2, 0.26, 0.2).At(0.4, 0.9, 0.42);
        cow.Body.Paint(patches.Rough(0.04, 0.16), Black);
        Hooves(cow, Charcoal);
        // i % 2 picks the side and i / 2, an integer division, picks the row: i = 3 gives x 0.07
        // and z -0.13. The teats end at 0.26, below the udder's own lowest point of 0.30.
        Add(Ellipsoid(0.2, 0.15, 0.2).At(0, 0.45, -0.2).Join(Group(4, i => Limb((0.07 * (i % 2 * 2 - 1), 0.36, -0.27 + 0.14 * (i / 2)), (0.07 * (i % 2 * 2 - 1), 0.26, -0.27 + 0.14 * (i / 2)), 0.035, 0.028)), 0.04).On(cow.Hips), Pink);
        cow.AddTail(White, ((0, 0, 0), 0.04), ((0, -0.3, -0.1), 0.035), ((0.03, -0.55, -0.12), 0.03));
        Add(Tress((0.03, -0.5, -0.12), (0.04, -0.6, -0.13), (0.06, -0.74, -0.1), 0.08).At(cow.Tail.Position).On(cow.Tail), Black);

        var (head, muzzle) = (cow.HeadCentre, cow.MuzzleCentre);
        // The black patch covers one side of the face only. The pink goes on second so that it
        // wins where the two meet.
        cow.Skull.Paint(Ellipsoid(0.3, 0.34, 0.4).At(head + (0.3, 0.2, -0.06)), Black).Paint(Ellipsoid(0.34, 0.26, 0.3).At(muzzle + (0, -0.02, 0.08)), Pink.Lighter(0.25));
        cow.Skull.Carve(Ellipsoid(0.04, 0.06, 0.05).At(cow.Skull.Shape.Front(0.12, muzzle.Y + 0.02)).Mirrored(), 0.02, Pink.Darker(0.3));
        Smile(cow.Skull, muzzle.Y - 0.1, 0.24, 0.2);
        Face(cow, round: 38, up: 12, radius: 0.12, iris: Brown, lashes: true);
        cow.Ears(0.3, 0.2, droop: 95, White, Pink, point: 0.4);
        Add(Tube(((0.16, 0.3, -0.04), 0.065), ((0.28, 0.42, -0.06), 0.05), ((0.32, 0.56, -0.02), 0.02)).At(head).On(cow.Head), Cream.Satin).Mirrored();
        Add(Group(3, i => Tress((0.05 * (i - 1), 0.36, 0.1), (0.07 * (i - 1), 0.46, 0.2), (0.1 * (i - 1) + 0.04, 0.38, 0.32), 0.06)).At(head).On(cow.Head), Black);

        var (_, throat) = Collar(cow, 0.32, 0.32, Brown.Satin);
        // The profile runs down from y = 0, so the bell's top is the point that At puts at the
        // throat; scaling and tilting come first, while that point is still the origin.
        var bell = SmoothLathe((0.12, 0), (0.16, -0.2), (0.2, -0.36), (0.12, -0.38)).Join(Sphere(0.06).At(0, -0.38, 0), 0.02);
        Add(bell.Scaled(1.1, 1, 0.8).Turned(-20, 0, 0).At(throat + (0, -0.02, 0.04)).On(cow.Neck), Gold);
        QuadrupedClips();
    }
}
