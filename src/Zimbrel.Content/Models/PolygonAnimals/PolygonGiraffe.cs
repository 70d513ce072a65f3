/*
 * Builds a giraffe from one table of joints and radii, then colours and animates it. Describe
 * makes the Beast first, because Mane and Head hang their shapes on its bones, and registers the
 * stance and the two loops last. Mane and Head also read Anatomy directly, so a joint moved there
 * carries the crest, nose and eyes with it.
 */
namespace Zimbrel.Content.Models;

/// <summary>A patched giraffe on stilt legs, its long neck craned forward and turned to look aside.</summary>
internal sealed class PolygonGiraffe() : PolygonAnimal("PolygonAnimals2/Giraffe")
{
    private static readonly Coat Tan = 0xF0C67A;
    private static readonly Coat Patch = 0x9A5A2C;
    private static readonly Coat Hoof = 0x3B2E28;

    /// <summary>
    /// Spine runs from rump to neck, and Mane picks its last two entries by index, so their order
    /// matters.
    /// </summary>
    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 1.86, -0.55), 0.3), ((0, 1.95, -0.05), 0.33), ((0, 2.02, 0.42), 0.36), ((0, 3.55, 1.0), 0.15)],
        Foreleg = [((0.19, 1.95, 0.46), 0.2), ((0.2, 1.2, 0.46), 0.1), ((0.2, 0.55, 0.5), 0.075), ((0.2, 0.09, 0.52), 0.085)],
        HindLeg = [((0.16, 1.82, -0.58), 0.24), ((0.21, 1.2, -0.5), 0.12), ((0.21, 0.7, -0.7), 0.075), ((0.21, 0.09, -0.64), 0.085)],
        Tail = [((0, 1.9, -0.82), 0.05), ((0, 1.55, -0.95), 0.05), ((0, 1.2, -1.0), 0.04)],
        Head = (0, 3.66, 1.14),
        Ear = (0.16, 0.1, -0.1),
        Width = 0.8,
        Toes = 0.4,
        Facet = 0.16,
    };

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        var giraffe = new Beast(this, Anatomy, Tan);
        // The pale belly band is painted second so that it covers any patches between z -0.3 and
        // 0.3.
        giraffe.Body.Paint(Patches(0.26, 0.55, seed: 3) & Above(1.25), Patch).Paint(Below(1.75) & InFrontOf(-0.3) & Behind(0.3), Tan.Lighter(0.3));
        giraffe.PaintLegs(Patches(0.2, 0.5, seed: 5) & Above(1.2), Patch);
        giraffe.PaintLegs(Below(0.2), Hoof);
        // The tuft overlaps the tail's last joint at y 1.2 and hangs on the tail bone, so it
        // swings when the tail does.
        Add(Tube(0.06, (0, 1.28, -1.0), (0, 1.05, -1.0)).Join(Ellipsoid(0.09, 0.18, 0.09).At(0, 1.0, -1.0), 0.04).On(giraffe.Tail), Hoof.Matt);
        Mane(giraffe);
        Head(giraffe);

        Stance = pose => pose.Turn(giraffe.Neck, 0, 14, 0).Turn(giraffe.Head, 0, 18, 0);
        Loop("Giraffe_Walk", 1.6, (pose, t) => QuadrupedMoves.Walk(pose.Turn(giraffe.Neck, 5 * Wave(t, 2)), t));
        Loop("Giraffe_Eat", 3.2, (pose, t) => pose.Turn(giraffe.Neck, -14 * Hold(t, 0.2, 0.8)).Turn(giraffe.Head, 30 * Hold(t, 0.2, 0.8), 10 * Wave(t, 2))
            .Turn(giraffe.Jaw, 8 * Bounce(t, 6)).Turn(giraffe.Tail, 0, 0, 20 * Wave(t, 3)));
    }

    private void Mane(Beast giraffe)
    {
        // Offsets from the spine joints put the crest's ends at (0, 2.36, 0.3) and (0, 3.65,
        // 0.86).
        var (from, to) = (Anatomy.Spine[2].At + (0, 0.34, -0.12), Anatomy.Spine[3].At + (0, 0.1, -0.14));
        Add(Hull(from + (0.04, 0, 0), from - (0.04, 0, 0), to + (0.04, 0, 0), to - (0.04, 0, 0), from + (0, 0.12, -0.18), to + (0, 0.12, -0.12)).On(giraffe.Neck),
            Patch.Matt);
    }

    private void Head(Beast giraffe)
    {
        var skull = Ellipsoid(0.17, 0.19, 0.22).Join(Limb((0, -0.04, 0.1), (0, -0.12, 0.46), 0.14, 0.1), 0.06);
        // The muzzle mask goes through OnHead like the skull, so 0.34 is measured in the skull's
        // own space, while the nose and eyes below use model heights.
        var head = Cut(giraffe.OnHead(skull), Tan, 0.07).Paint(giraffe.OnHead(InFrontOf(0.34)), Tan.Mixed(Patch, 0.35));
        Cut(giraffe.OnJaw(Limb((0, -0.08, 0.15), (0, -0.12, 0.42), 0.08, 0.06)), Tan.Lighter(0.2), 0.07);
        Nose(head, Anatomy.Head.Y - 0.1, 0.08, Hoof);
        GemEyes(giraffe.Head, head.Shape.Front(0.14, Anatomy.Head.Y + 0.03), 0.05, Cocoa, slant: -6, pupil: 0.7);
        // The factor 1.4 splays the horns, from x 0.07 at the root to 0.098 at the knob.
        foreach (var x in new[] { 0.07, -0.07 })
            Add(giraffe.OnHead(Limb((x, 0.12, -0.06), (x * 1.4, 0.42, -0.12), 0.04).Join(Sphere(0.065).At(x * 1.4, 0.44, -0.12), 0.03)), Patch.Matt);
        var ear = Hull((0, -0.04, 0), (0, 0.04, 0), (0.3, 0, -0.05), (0.16, 0.07, 0.02), (0.16, -0.07, 0.02));
        // Turned before it is moved, the ear tilts about its root at the origin.
        Add(ear.Turned(0, 0, -20).At(giraffe.Ear.Position).On(giraffe.Ear), Tan.Matt).Mirrored();
    }
}
