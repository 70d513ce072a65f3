/*
 * Grows the striped body, ringed tail and whole head that the older tigers share, and returns the
 * Quadruped for the subclass to finish. The subclass picks coats, proportions and the number of
 * bars, then sets its Stance and calls QuadrupedClips, neither of which Grow does. Within Grow the
 * ruff joins the skull before the head is painted and the eyes and nose are set.
 */
namespace Zimbrel.Content.Models;

/// <summary>What the older tigers share: a longer body than a cub's, a cheek ruff, bars on the face and a ringed tail.</summary>
internal abstract class CuteStripedCat(string name) : CuteQuadruped(name)
{
    protected static readonly QuadrupedBuild Tiger = new()
    {
        Height = 0.7,
        Length = 0.95,
        Chest = 0.36,
        Rump = 0.33,
        LegRadius = 0.13,
        Neck = (0, 0.5, 0.36),
        NeckRadius = 0.26,
        Head = (0.5, 0.42, 0.42),
        Muzzle = (0.24, 0.15, 0.18),
        MuzzleOffset = (0, -0.15, 0.34),
    };

    protected Quadruped Grow(QuadrupedBuild build, Coat fur, Coat stripe, Coat iris, int bars)
    {
        var tiger = new Quadruped(this, build, fur, feet: White);
        var (length, top) = (build.Length, build.Height + build.Chest);
        // Spreads the bars evenly from 0.3 to -0.4 of the length, so bars must be at least 2 for
        // the division to work. With 7 bars and a length of 0.95 they run from z = 0.285 to -0.38,
        // about 0.11 apart. The remainders vary height, tilt and sideways shift.
        var stripes = Group(bars, i => Ellipsoid(0.7, 0.42 + 0.1 * (i % 2), 0.045).Turned(-8 + 6 * (i % 3), 0, 0).At(0.04 * (i % 2), top, length * (0.3 - 0.7 * i / (bars - 1))));
        tiger.Body.Paint(Ellipsoid(0.28, 0.2, 0.8).At(0, build.Height - build.Chest * 0.75, 0) + Ellipsoid(0.22, 0.36, 0.3).At(0, build.Height, length * 0.65), White).Paint(stripes, stripe);
        tiger.Legs.Paint(Group(2, i => Ellipsoid(0.2, 0.03, 1).At(0.4, 0.28 + 0.12 * i, 0)), stripe);
        Paws(tiger, White);
        // Rings appear only behind z = -0.9, clear of the rump, and the tip is solid. The brackets
        // are needed because + binds tighter than &.
        tiger.AddTail(fur, ((0, 0, 0), 0.08), ((0, 0.02, -0.34), 0.075), ((0.08, 0.24, -0.6), 0.08), ((0.2, 0.52, -0.62), 0.085))
            .Paint((Stripes((0, 1, -0.6), 0.06, 0.17) & Behind(-0.9)) + Above(top + 0.32), stripe);

        var (centre, muzzle) = (tiger.HeadCentre, tiger.MuzzleCentre);
        var ruff = Group(3, i => Limb((0.6, -0.3, 0.05), (1.18 - 0.08 * i, -0.12 - 0.26 * i, -0.05), 0.28, 0.05)).Mirrored();
        var head = tiger.Skull.Join(tiger.OnHead(ruff), 0.04);
        var cheek = Group(2, i => Ellipsoid(0.2, 0.035, 0.6).Turned(0, 0, 10).At(0.56, 0.12 - 0.13 * i, 0)).Mirrored();
        // Moving out first and turning second swings each bar round the head's centre, to 50, 32
        // and 14 degrees, so they fan over the crown.
        var brow = Group(3, i => Ellipsoid(0.1 + 0.05 * i, 0.6, 0.03).At(0, 0.6, 0).Turned(50 - 18 * i, 0, 0));
        head.Paint((Ellipsoid(0.8, 0.24, 0.55).At(0, -0.32, 0.22) + Ellipsoid(0.24, 0.16, 0.3).At(0, -0.14, 0.45)).At(centre), White)
            .Paint((cheek + brow).At(centre), stripe);
        BigEyes(head, OnFace(head, centre, 30, 8), 0.12, iris);
        ButtonNose(head, muzzle.Y + 0.07, 0.15, Pink.Darker(0.15));
        var ear = tiger.Ear.Position + (0.04, 0.08, 0);
        Add(Ellipsoid(0.16, 0.16, 0.08).At(ear).On(tiger.Ear), fur).Paint(Behind(ear.Z - 0.02), stripe)
            .Carve(Ellipsoid(0.1, 0.1, 0.06).At(ear + (0.01, 0.02, 0.07)), 0.02, Cream).Mirrored();
        return tiger;
    }
}
