/*
 * Builds a crocodile from Anatomy, then adds claws, back ridges and a toothed head, and sets a
 * reared stance with three clips. Scutes and Head probe finished surfaces to place the ridges and
 * eyes, so they follow the shapes they sit on. Head returns the eye bones, which the idle clip
 * needs for its blink. Rise holds the rearing turns: the stance applies them, the walk takes them
 * off with a share of -1, and the idle and attack clips leave them in place.
 */
namespace Zimbrel.Content.Models;

/// <summary>A crocodile reared up on its hind legs to snap overhead, its long toothed jaws agape and its ridged tail curled round on the ground.</summary>
internal sealed class PolygonCrocodile() : PolygonAnimal("PolygonAnimals4/Crocodile")
{
    private static readonly Coat Hide = 0x5E8C3A;
    private static readonly Coat Ridge = 0x3E6329;
    private static readonly Coat Belly = 0xDCD595;
    private static readonly Coat Mouth = 0xE58A8E;

    /// <summary>
    /// The tail swings out to x 1.12 while z comes back from -1.56 to -0.5, so it lies curled
    /// beside the body.
    /// </summary>
    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 0.5, -0.55), 0.25), ((0, 0.52, -0.05), 0.27), ((0, 0.5, 0.45), 0.25), ((0, 0.58, 0.84), 0.19)],
        Foreleg = [((0.28, 0.46, 0.44), 0.13), ((0.5, 0.3, 0.5), 0.095), ((0.54, 0.13, 0.54), 0.075), ((0.55, 0.07, 0.6), 0.085)],
        HindLeg = [((0.26, 0.46, -0.55), 0.16), ((0.54, 0.32, -0.46), 0.11), ((0.57, 0.14, -0.62), 0.075), ((0.58, 0.07, -0.55), 0.095)],
        Tail = [((0, 0.5, -0.78), 0.23), ((0.1, 0.36, -1.24), 0.18), ((0.48, 0.24, -1.56), 0.13), ((0.92, 0.17, -1.42), 0.095), ((1.12, 0.13, -0.98), 0.065),
            ((1.1, 0.12, -0.5), 0.045)],
        Head = (0, 0.62, 1.0),
        Ear = (0.16, 0.08, -0.1),
        Width = 1.45,
        Toes = 1.1,
        Facet = 0.15,
    };

    protected override void Describe()
    {
        var croc = new Beast(this, Anatomy, Hide);
        croc.Body.Paint(Above(0.66), Ridge).Paint(Below(0.36), Belly);
        croc.Brush.Paint(Above(0.3) & Stripes((1, 0, -0.4), 0.09, 0.3), Ridge).Paint(Below(0.1), Belly);
        // Claw coordinates are in proportion to the paw, not in model units, where a z of 2.1
        // would lie far beyond a paw of radius 0.085. The outer two spread from 0.5 at the root to
        // 0.6 at the tip.
        croc.OnEachPaw(Group(3, i => Spike((0.5 * (i - 1), -0.3, 1.4), (0.6 * (i - 1), -0.6, 2.1), 0.2)), Belly.Darker(0.2).Matt);
        Scutes(croc);
        var eyes = Head(croc);

        // It rears up on its tail to snap at something overhead, which also makes it about as tall as it is long.
        Stance = pose => Rise(croc, pose, 1).Move(-0.5, 0.39, 0.24).Turn(croc.Head, -4, 8, -6).Turn(croc.Jaw, 42);
        // The blink squeezes both eyes to 1 - 0.85 = 0.15 of their height, late in the loop and
        // briefly.
        Loop("Crocodile_Idle", 4, (pose, t) => pose.Turn(croc.Jaw, 8 * Wave(t)).Turn(croc.Tail, 0, 8 * Wave(t, 1, 0.2))
            .Scale(eyes, 1, 1 - 0.85 * Pulse(t, 0.7, 0.78), 1).Scale(eyes.Twin, 1, 1 - 0.85 * Pulse(t, 0.7, 0.78), 1));
        // The stance holds the jaw open by 42, so -36 leaves it 6 degrees ajar for the walk.
        Loop("Crocodile_Walk", 1.4, (pose, t) =>
            QuadrupedMoves.Walk(Rise(croc, pose, -1).Turn(croc.Jaw, -36).Turn(croc.Chest, 0, 6 * Wave(t)).Turn(croc.Tail, 0, 14 * Wave(t, 1, 0.3)), t));
        Loop("Crocodile_Attack", 1.2, (pose, t) =>
        {
            var snap = Pulse(t, 0.1, 0.6);
            // From the stance's 42 the jaw snaps to 42 - 40 = 2 in a short ramp, then opens again
            // over a longer one. The two ramps cancel at the end, so the loop closes without a
            // jump.
            pose.Move(0, 0.1 * snap, 0.15 * snap).Turn(croc.Hips, -10 * snap).Turn(croc.Jaw, -40 * Ramp(t, 0.3, 0.42) + 40 * Ramp(t, 0.6, 1))
                .Turn(croc.Head, 0, 12 * Wave(t, 2)).Turn(croc.Tail, 0, -16 * snap);
        });
    }

    /// <summary>Rears the body up from the hips, leaving the hind legs and the tail on the ground.</summary>
    private static Pose Rise(Beast croc, Pose pose, double share) => pose.Turn(croc.Hips, -52 * share).TurnBoth(croc.BackLeg, 46 * share)
        .Turn(croc.Tail, 44 * share).TurnBoth(croc.FrontLeg, 34 * share, 0, -10 * share).TurnBoth(croc.FrontShin, -20 * share)
        .Turn(croc.Neck, 6 * share).Turn(croc.Head, -20 * share);

    /// <summary>Bony ridges: twin rows down the back that meet in one along the tail.</summary>
    private void Scutes(Beast croc)
    {
        // Nine spots run back from z 0.62 to 0.62 - 0.15 * 8 = -0.58, each taken from the top of
        // the body at x 0.14. Mirrored then makes the second row.
        var back = Enumerable.Range(0, 9).Select(i => croc.Body.Shape.Top(0.14, 0.62 - 0.15 * i));
        // Each spike starts 0.04 under the skin, so that no gap shows at its foot, and rises 0.09
        // or 0.11 by turns.
        Stick(croc.Body, Group(back.Select((spot, i) => Spike(spot.Raised(-0.04).Position, spot.Raised(0.09 + 0.02 * (i % 2)).Position, 0.06))).Mirrored(), Ridge.Matt);

        var tail = Cords.Through(Anatomy.Tail);
        // W is the cord's radius, so the ridges shrink with the tail: at a radius of 0.2 a spike
        // rises 0.11 above the top, at 0.05 only 0.065. Every third point is used, starting with
        // the second.
        var crest = tail.Where((_, i) => i % 3 == 1).Select(point =>
        {
            Xyz top = point.AsVector3() + new Vector3(0, point.W * 0.92f, 0);
            return Spike(top - (0, 0.04, 0), top + (0, 0.05 + 0.3 * point.W, 0), 0.04 + 0.2 * point.W);
        });
        Add(Group(crest).On(croc.Tail), Ridge.Matt);
    }

    /// <returns>The bones of the eyes.</returns>
    private Bone Head(Beast croc)
    {
        var skull = Blend(0.06, Ellipsoid(0.28, 0.17, 0.26), Ellipsoid(0.08, 0.075, 0.09).At(0.14, 0.13, 0.02).Mirrored());
        var snout = Limb((0, -0.02, 0.12), (0, -0.03, 0.95), 0.22, 0.12).Scaled(1, 0.55, 1).Join(Ellipsoid(0.09, 0.055, 0.08).At(0, 0.045, 0.92), 0.04);
        var head = Cut(croc.OnHead(skull.Join(snout, 0.08)), Hide, 0.08)
            .Paint(croc.OnHead(Above(0.06) & Behind(0.2)), Ridge).Paint(croc.OnHead(Below(-0.07) & InFrontOf(0.02)), Mouth);
        var jaw = Limb((0, -0.22, 0.0), (0, -0.24, 0.95), 0.2, 0.11).Scaled(1, 0.5, 1);
        // Scaled flattens the jaw's heights as well as its thickness: y -0.22 becomes -0.11. The
        // colour limit of -0.095 is measured after that.
        Cut(croc.OnJaw(jaw), Belly, 0.08).Paint(croc.OnJaw(Above(-0.095) & InFrontOf(0.04)), Mouth);
        Add(croc.OnHead(Ellipsoid(0.2, 0.09, 0.12).At(0, -0.07, 0.06)), Mouth.Darker(0.45).Matt);
        Add(croc.OnHead(Group(8, i => Tooth(0.2 + 0.095 * i, upper: true))).Mirrored(), White.Matt);
        // Starting at 0.24 with steps of 0.1, the lower teeth fall between the upper ones, which
        // stand at 0.2, 0.295, 0.39 and so on.
        Add(croc.OnJaw(Group(7, i => Tooth(0.24 + 0.1 * i, upper: false))).Mirrored(), White.Matt);
        Add(croc.OnHead(Spike((0.04, 0.07, 0.955), (0.04, 0.09, 0.96), 0.022).Mirrored()), Ink.Matt);
        // The eyes go where a ray from outside and above the head, aimed inwards and down, meets
        // the surface, which puts them on the brow bumps.
        return GemEyes(croc.Head, head.Shape.Hit(Anatomy.Head + (0.42, 0.32, 0.03), (-1, -0.55, 0)), 0.055, Yellow.Mixed(Lime, 0.3), slant: 8, pupil: 0.3);

        // Each row follows the rim of its jaw, which narrows and thins towards the tip.
        static Shape Tooth(double z, bool upper)
        {
            // Runs from 0 at z 0.1 to 1 at z 0.95. The first upper tooth, at z 0.2, has a taper of
            // about 0.12 and so a root near x 0.187, y -0.107. If the snout or jaw changes shape,
            // the root numbers must change with it.
            var taper = (z - 0.1) / 0.85;
            Xyz root = upper ? (0.198 - 0.09 * taper, -0.113 + 0.05 * taper, z) : (0.18 - 0.08 * taper, -0.03 - 0.035 * taper, z);
            // Four points form a diamond around the root and the fifth is the tip, 0.1 down or up
            // and slightly outwards.
            return Hull(root + (0, 0, 0.03), root - (0, 0, 0.03), root + (0.02, 0, 0), root - (0.02, 0, 0), root + (0.01, upper ? -0.1 : 0.1, 0));
        }
    }
}
