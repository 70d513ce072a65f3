/*
 * Grows a Quadruped from the Bull proportions and dresses it from tail to head, then seats a bird
 * on its back. Head pieces are modelled round the origin and moved to the head centre, so their
 * numbers are offsets from it. The bird is placed from a point read off the body's surface, which
 * has to come after the shoulder hump is joined.
 */
namespace Zimbrel.Content.Models;

/// <summary>A slate-grey water buffalo with great crescent horns, a forelock and a little white bird riding on its back.</summary>
internal sealed class CuteBuffalo() : CuteQuadruped("CuteAnimals4/BuffaloA")
{
    private static readonly Coat Hide = 0x5C5F6E;
    private static readonly Coat Horn = 0xCDBFA6;

    private static readonly QuadrupedBuild Bull = new()
    {
        Height = 0.86,
        Length = 0.7,
        Chest = 0.5,
        Rump = 0.44,
        LegRadius = 0.14,
        Neck = (0, 0.4, 0.42),
        NeckRadius = 0.34,
        Head = (0.46, 0.4, 0.42),
        Muzzle = (0.3, 0.22, 0.24),
        MuzzleOffset = (0, -0.16, 0.3),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.1);
        var buffalo = new Quadruped(this, Bull, Hide, feet: Hide.Darker(0.3));
        buffalo.Body.Join(Ellipsoid(0.44, 0.36, 0.5).At(0, 1.12, 0.3).On(buffalo.Chest), 0.15).Fade(Below(0.6), Hide.Lighter(0.2), 0.3);
        buffalo.Legs.Paint(Below(0.32).Rough(0.03, 0.1), 0x7B6650);
        Hooves(buffalo, Charcoal);
        buffalo.AddTail(Hide, ((0, 0, 0), 0.05), ((0, -0.2, -0.12), 0.04), ((0.02, -0.5, -0.14), 0.035));
        // The tuft starts at -0.46, just above the tail's end at -0.5, so the two overlap; move
        // both together.
        Add(Tress((0.02, -0.46, -0.14), (0.03, -0.56, -0.15), (0.05, -0.72, -0.12), 0.08).At(buffalo.Tail.Position).On(buffalo.Tail), Charcoal);

        var (head, muzzle) = (buffalo.HeadCentre, buffalo.MuzzleCentre);
        Face(buffalo, round: 40, up: 6, radius: 0.12, iris: Brown);
        Brows(buffalo.Skull, 0.2, head.Y + 0.2, 0.16, Charcoal, frown: 0.3);
        // Front finds the point on the skull's surface for the nostril, and mirroring the cutter
        // before the carve opens both at once.
        buffalo.Skull.Paint(Ellipsoid(0.36, 0.28, 0.3).At(muzzle + (0, -0.02, 0.12)), 0x8E8A94)
            .Carve(Ellipsoid(0.05, 0.07, 0.06).Turned(0, 0, -20).At(buffalo.Skull.Shape.Front(0.1, muzzle.Y + 0.04)).Mirrored(), 0.02, Charcoal);
        Smile(buffalo.Skull, muzzle.Y - 0.14, 0.3, 0.2, Charcoal);
        buffalo.Ears(0.26, 0.2, droop: 100, Hide, Pink, point: 0.3);
        // The tips use i - 1.2 where the roots use i - 1, which shifts all three by 0.028 towards
        // negative x and keeps the forelock from being symmetrical.
        Add(Group(3, i => Tress((0.08 * (i - 1), 0.38, 0.1), (0.1 * (i - 1), 0.5, 0.24), (0.14 * (i - 1.2), 0.42, 0.4), 0.09)).At(head).On(buffalo.Head), Charcoal);

        // The horns sweep out, back and up, wider than the body, with ribbed roots.
        var horn = Tube(((0.12, 0.3, -0.04), 0.12), ((0.44, 0.4, -0.12), 0.11), ((0.7, 0.48, -0.28), 0.085), ((0.76, 0.72, -0.42), 0.045), ((0.64, 0.9, -0.44), 0.012));
        // Thin spherical shells leave rings where they cross the horn. They need the same At(head)
        // as the horn, and are painted before Mirrored so that both horns get them.
        Add(horn.At(head).On(buffalo.Head), Horn.Satin).Paint(Group(4, i => Sphere(0.13).At(0.24 + 0.07 * i, 0.34, -0.06 - 0.015 * i).Shell(0.012)).At(head), Horn.Darker(0.25)).Mirrored();

        // A cattle egret hitches a ride near the rump, on the left.
        var (seat, back) = (new Xyz(-0.16, 0, -0.3), buffalo.Body.Shape.Top(-0.16, -0.3).Position);
        var egret = Ellipsoid(0.11, 0.1, 0.16).At(0, 0.1, 0).Join(Sphere(0.075).At(0, 0.24, 0.1), 0.05).Join(Limb((0, 0.05, -0.1), (0, 0.1, -0.24), 0.05, 0.02), 0.03);
        // Sunk 0.02 into the hide, and stuck to the body so that the bird rides along with it.
        var bird = Stick(buffalo.Body, egret.At(back + (seat with { Y = -0.02, X = 0, Z = 0 })), White);
        Stick(bird, Cone((0, 0.23, 0.14), (0, 0.22, 0.3), 0.03).At(back), Yellow.Satin);
        // Mirrored before At, so the pair lies either side of the bird's own midline and not the
        // buffalo's.
        Stick(bird, Sphere(0.018).At(0.06, 0.26, 0.14).Mirrored().At(back), Ink.Glossy);
        QuadrupedClips();
    }
}
