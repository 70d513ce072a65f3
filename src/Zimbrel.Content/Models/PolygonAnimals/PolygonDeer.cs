/*
 * Makes a stag: Describe builds the Beast from Anatomy, paints it, and has Mane and Head add the
 * ruff, face, ears and antlers. Antlers returns a shape measured from the head, which Head places
 * and cuts once for each side. The local Alert bends one foreleg for the stance; the clips play on
 * top of that stance and call Alert with a share of -1 before their gait.
 */
namespace Zimbrel.Content.Models;

/// <summary>A red stag on slender legs, its great branching antlers held high and its head turned to listen.</summary>
internal sealed class PolygonDeer() : PolygonAnimal("PolygonAnimals5/Deer")
{
    private static readonly Coat Fur = 0xB0703F;
    private static readonly Coat Pale = 0xF0DFC4;
    private static readonly Coat Ruff = 0x7A4A2A;
    private static readonly Coat Antler = 0xE9D9B8;
    private static readonly Coat Hoof = 0x2F2622;

    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 1.3, -0.52), 0.3), ((0, 1.3, -0.06), 0.31), ((0, 1.34, 0.4), 0.35), ((0, 1.98, 0.84), 0.16)],
        Foreleg = [((0.17, 1.34, 0.46), 0.18), ((0.18, 0.84, 0.44), 0.085), ((0.18, 0.42, 0.48), 0.066), ((0.18, 0.08, 0.5), 0.07)],
        HindLeg = [((0.13, 1.28, -0.56), 0.23), ((0.19, 0.84, -0.44), 0.11), ((0.19, 0.5, -0.68), 0.066), ((0.19, 0.08, -0.62), 0.07)],
        Tail = [((0, 1.42, -0.8), 0.08), ((0, 1.3, -0.9), 0.07)],
        Head = (0, 2.08, 0.98),
        Ear = (0.13, 0.1, -0.08),
        Width = 0.82,
        Toes = 0.5,
        Facet = 0.15,
    };

    protected override void Describe()
    {
        var deer = new Beast(this, Anatomy, Fur);
        // The second colour marks the rump; Above(1.1) keeps it off the hind legs.
        deer.Body.Paint(Below(1.08), Pale).Paint(Behind(-0.68) & Above(1.1), Pale);
        deer.PaintLegs(Below(0.16), Hoof);
        deer.Brush.Paint(Below(1.36), Pale);
        Mane(deer);
        Head(deer);

        // Caught alert with a forefoot raised, so each clip first sets it down.
        Stance = pose => Alert(pose, 1).Turn(deer.Neck, -4, 18, 0).Turn(deer.Head, 6, 22, 6);
        Loop("Deer_Walk", 1.3, (pose, t) => QuadrupedMoves.Walk(Alert(pose, -1), t));
        // The tail turn is added in the clip alone, so the tail lifts only while the deer runs.
        Loop("Deer_Run", 0.7, (pose, t) => QuadrupedMoves.Run(Alert(pose, -1).Turn(deer.Tail, -30), t));
        Loop("Deer_Eat", 3.4, (pose, t) => QuadrupedMoves.Eat(Alert(pose, -1).Turn(deer.Jaw, 6 * Bounce(t, 8)), t));

        // Only the right foreleg moves, -30 at the leg and 70 at the shin. A share of -1 gives 30
        // and -70, which brings both back to 0 in a clip.
        Pose Alert(Pose pose, double share) => pose.TurnOne(deer.FrontLeg, Side.Right, -30 * share).TurnOne(deer.FrontShin, Side.Right, 70 * share);
    }

    /// <summary>A shaggy darker ruff down the throat, which stags grow.</summary>
    private void Mane(Beast deer)
    {
        // Each tuft hangs 0.3 down but sits only 0.1 above the one before, so they overlap: the
        // tip of the fourth, at 1.32 + 0.3 = 1.62, is level with the root of the first. They also
        // step forward as they climb, following the slope of the neck.
        var ruff = Group(5, i => Spike((0, 1.62 + 0.1 * i, 0.8 + 0.03 * i), (0, 1.32 + 0.1 * i, 0.86 + 0.05 * i), 0.13));
        // The limb gives the tufts a common base, into which Join blends them before the whole is
        // cut as one mesh.
        Cut(Limb((0, 1.5, 0.62), (0, 1.96, 0.9), 0.17, 0.12).Join(ruff, 0.05).On(deer.Neck), Ruff, 0.07);
    }

    private void Head(Beast deer)
    {
        var skull = Ellipsoid(0.17, 0.17, 0.2).Join(Limb((0, -0.02, 0.1), (0, -0.1, 0.42), 0.12, 0.075), 0.06);
        var head = Cut(deer.OnHead(skull), Fur, 0.07).Paint(deer.OnHead(Below(-0.1)), Pale);
        Cut(deer.OnJaw(Limb((0, -0.06, 0.14), (0, -0.1, 0.38), 0.07, 0.05)), Pale, 0.06);
        // Nose and Front take heights in model space, unlike the shapes given to OnHead, so the
        // head's own height is added.
        Nose(head, Anatomy.Head.Y - 0.07, 0.07, Ink);
        GemEyes(deer.Head, head.Shape.Front(0.12, Anatomy.Head.Y + 0.03), 0.048, Cocoa, slant: -8, pupil: 0.75);
        // The shift of 0.16 is a little less than the half-length of 0.2, so the ear's root stays
        // at the ear bone and it turns from there.
        var ear = Ellipsoid(0.2, 0.055, 0.09).Turned(0, 10, 26).At(0.16, 0.06, 0);
        Cut(ear.At(deer.Ear.Position).On(deer.Ear), Fur, 0.06).Paint(Ellipsoid(0.16, 0.08, 0.06).Turned(0, 10, 26).At(0.16, 0.06, 0.04).At(deer.Ear.Position), Pale)
            .Mirrored();

        // Each antler is one blend of beam and tines, a little unlike its twin, so that the crown is lopsided.
        Cut(deer.OnHead(Antlers(1, 1)), Antler, 0.05).Paint(deer.OnHead(Below(0.32)), Antler.Darker(0.35));
        // Built by its own call instead of Mirrored, since a mirrored copy would have the same
        // reach as the first.
        Cut(deer.OnHead(Antlers(-1, 0.9)), Antler, 0.05).Paint(deer.OnHead(Below(0.32)), Antler.Darker(0.35));
    }

    private static Shape Antlers(int side, double reach)
    {
        // Side flips x, and reach scales x and y but not z or the radii. With side -1 and reach
        // 0.9, (0.56, 1.0, -0.1) becomes (-0.504, 0.9, -0.1).
        Xyz Point(double x, double y, double z) => (side * x * reach, y * reach, z);
        var beam = Tube((Point(0.08, 0.14, -0.06), 0.055), (Point(0.26, 0.4, -0.16), 0.048), (Point(0.46, 0.7, -0.2), 0.042),
            (Point(0.56, 1.0, -0.1), 0.035), (Point(0.5, 1.24, 0.04), 0.015));
        // Each tine starts on or very near the beam's line, so that the join has no gap: at y 0.24
        // the beam is at x 0.149, and the first tine starts at 0.14. If the beam is moved, these
        // starting points have to follow.
        var tines = Group(
            Tube((Point(0.14, 0.24, -0.1), 0.04), (Point(0.22, 0.34, 0.14), 0.03), (Point(0.26, 0.38, 0.3), 0.012)),
            Tube((Point(0.36, 0.56, -0.19), 0.038), (Point(0.4, 0.72, 0.04), 0.026), (Point(0.42, 0.84, 0.18), 0.01)),
            Tube((Point(0.54, 0.92, -0.13), 0.034), (Point(0.74, 1.1, -0.22), 0.024), (Point(0.84, 1.26, -0.2), 0.01)),
            Tube((Point(0.48, 0.78, -0.2), 0.034), (Point(0.62, 0.9, -0.36), 0.022), (Point(0.66, 1.02, -0.48), 0.01)));
        return beam.Join(tines, 0.02);
    }
}
