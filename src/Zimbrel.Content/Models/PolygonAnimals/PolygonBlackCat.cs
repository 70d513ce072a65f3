/*
 * Builds an arched, hissing cat and its clips. Describe makes a Beast from Anatomy, then adds the
 * hump, raised fur, collar and head to its bones. The stance itself is the hiss, with jaw open and
 * ears flat, so the calmer clips must first turn the jaw back before handing the pose to
 * QuadrupedMoves. Head returns the eye bones because the sleep clip needs them.
 */
namespace Zimbrel.Content.Models;

/// <summary>
/// A black cat startled into an arch: back humped high, fur on end in soft tufts, tail a bushy brush, ears flat and
/// fangs bared, with bright eyes, a pink nose and a red collar with a bell.
/// </summary>
internal sealed class PolygonBlackCat() : PolygonAnimal("PolygonAnimals4/Cat Black")
{
    private static readonly Coat Fur = 0x2B2A33;
    private static readonly Coat Sheen = 0x5A5866;

    /// <summary>
    /// The second spine joint, at 1.5, stands well above its neighbours at 1.08 and 1.1, which
    /// makes the arch.
    /// </summary>
    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 1.08, -0.46), 0.26), ((0, 1.5, -0.04), 0.27), ((0, 1.1, 0.36), 0.28), ((0, 1.16, 0.66), 0.17)],
        Foreleg = [((0.14, 1.08, 0.38), 0.17), ((0.15, 0.68, 0.34), 0.1), ((0.15, 0.3, 0.3), 0.07), ((0.15, 0.07, 0.32), 0.08)],
        HindLeg = [((0.13, 1.04, -0.5), 0.23), ((0.18, 0.66, -0.36), 0.13), ((0.18, 0.34, -0.5), 0.07), ((0.18, 0.07, -0.44), 0.08)],
        Tail = [((0, 1.18, -0.66), 0.1), ((0, 1.5, -0.82), 0.13), ((0.02, 1.9, -0.84), 0.15), ((0.1, 2.26, -0.76), 0.13), ((0.28, 2.44, -0.58), 0.07)],
        Head = (0, 1.16, 0.84),
        Ear = (0.2, 0.14, -0.06),
        Width = 0.8,
        Toes = 0.6,
        Facet = 0.13,
    };

    protected override void Describe()
    {
        var cat = new Beast(this, Anatomy, Fur);
        // Lighter facets along the arch and here and there, so that the black shows its form.
        cat.Body.Join(Ellipsoid(0.22, 0.24, 0.4).At(0, 1.56, -0.04).On(cat.Chest), 0.14).Paint(Above(1.6) + Patches(0.2, 0.24, seed: 5), Sheen);
        cat.PaintLegs(Patches(0.16, 0.26, seed: 2), Sheen);
        // This must follow the joining of the hump, since it reads the top of the body's shape to
        // seat the tufts.
        Hackles(cat);
        Collar(cat);
        cat.Brush.Paint(Stripes((0.3, 1, 0), 0.05, 0.3), Sheen);
        var eyes = Head(cat);

        Stance = pose => pose.Move(0.14, 0.014, -0.11).Turn(cat.Neck, 8, -14).Turn(cat.Head, -10, -40, 8).Turn(cat.Jaw, 24).TurnBoth(cat.Ear, 30, 0, -30);
        Loop("Cat_Hiss", 1.6, (pose, t) => pose.Move(0, 0, -0.03 * Bounce(t, 2)).Turn(cat.Jaw, 6 * Bounce(t, 2)).Turn(cat.Tail, 0, 6 * Wave(t, 2)));
        // The stance opens the jaw by 24, so -22 leaves it 2 degrees ajar; the walk and sleep
        // clips use -24 to close it.
        Loop("Cat_Idle", 3.4, (pose, t) => QuadrupedMoves.Idle(pose.Turn(cat.Jaw, -22).TurnBoth(cat.Ear, -30, 0, 30), t));
        Loop("Cat_Walk", 1.1, (pose, t) => QuadrupedMoves.Walk(pose.Turn(cat.Jaw, -24), t));
        // Flattening the eyes to 0.16 of their height shuts them. The twin is a bone of its own
        // and has to be scaled as well.
        Loop("Cat_Sleep", 4, (pose, t) => QuadrupedMoves.Rest(pose.Turn(cat.Jaw, -24).Scale(eyes, 1, 0.16, 1).Scale(eyes.Twin, 1, 0.16, 1), t));
    }

    /// <summary>
    /// Only parts made with Cut pass through here. Coats given to Add or Paint are used as they
    /// stand, and PaintLegs makes its coat matt.
    /// </summary>
    protected override Coat Finish(Coat coat) => coat.Satin;

    /// <summary>Fur raised in soft tufts along the arch, leaning back, and a tail puffed out in overlapping locks.</summary>
    private void Hackles(Beast cat)
    {
        var ridge = Enumerable.Range(0, 6).Select(i =>
        {
            var along = -0.4 + 0.12 * i;
            // The sideways offset alternates between -0.05 and 0.05, so the six tufts zigzag along
            // the back from z = -0.4 to 0.2.
            var top = cat.Body.Shape.Top(0.05 * (i % 2 * 2 - 1), along);
            return Ellipsoid(0.075, 0.13, 0.08).Turned(-35, 0, 0).At(top.Raised(0.02).Position);
        });
        // The ridge runs from the hips to the chest, so it follows the body instead of being fixed
        // to one bone.
        Cut(Blend(0.04, ridge).Following(cat.Body.Shape), Fur, 0.08).Paint(Above(1.72), Sheen);

        var tail = Cords.Through(Anatomy.Tail);
        // The index in the last Select counts only the points kept, so successive locks are 0.29
        // of a turn, about 104 degrees, apart and do not line up.
        var locks = tail.Skip(2).Where((_, i) => i % 2 == 0).Select((point, i) =>
        {
            var (sin, cos) = Math.SinCos(Math.Tau * 0.29 * i);
            Xyz at = point.AsVector3(), aside = (cos, 0, sin);
            // A lock is 1.32 times the tail's radius and shifted by 0.25 of it, so even on its far
            // side it reaches 1.07 radii and covers the flesh.
            return Sphere(point.W * 1.32).At(at + aside * (point.W * 0.25));
        });
        Cut(Blend(0.05, locks).On(cat.Tail), Fur, 0.1).Detail(0.6).Paint(Patches(0.16, 0.3, seed: 7), Sheen);
    }

    /// <summary>A red collar round the neck with a gold bell at the throat.</summary>
    private void Collar(Beast cat)
    {
        Xyz at = (0, 1.13, 0.58);
        Cut(Ring(0.2, 0.035).Scaled(1, 1, 1.15).Turned(78, 0, 0).At(at).On(cat.Neck), Red, HeadFacet * 0.6);
        var bell = Sphere(0.065).Carve(Box(0.16, 0.014, 0.16).At(0, -0.02, 0)).Join(Ring(0.022, 0.01).Turned(90, 0, 0).At(0, 0.065, 0));
        Add(bell.At(at + (0, -0.25, 0.05)).On(cat.Neck), Gold);
    }

    /// <returns>The bones of the eyes.</returns>
    private Bone Head(Beast cat)
    {
        var cheeks = Limb((0.15, -0.06, 0.02), (0.32, -0.1, -0.02), 0.13, 0.03).Mirrored();
        var skull = Blend(0.06, Ellipsoid(0.28, 0.24, 0.25), Ellipsoid(0.12, 0.09, 0.11).At(0, -0.08, 0.2), cheeks);
        var head = Cut(cat.OnHead(skull), Fur, 0.075).Paint(cat.OnHead(Ellipsoid(0.14, 0.08, 0.2).At(0, -0.12, 0.2)), Sheen);
        Cut(cat.OnJaw(Ellipsoid(0.1, 0.05, 0.12).At(0, -0.14, 0.14)), Fur, 0.06);
        // The red of the mouth belongs to the head, so it stays put when the jaw swings down and
        // uncovers it.
        Add(cat.OnHead(Ellipsoid(0.1, 0.07, 0.1).At(0, -0.1, 0.14)), 0xC2415A);
        Add(cat.OnHead(Spike((0.06, -0.1, 0.28), (0.065, -0.2, 0.29), 0.022)).Mirrored(), White.Matt);
        // The lower fangs point up and ride on the jaw, so they part from the upper ones as it
        // opens.
        Add(cat.OnJaw(Spike((0.05, -0.1, 0.22), (0.052, -0.03, 0.23), 0.016)).Mirrored(), White.Matt);
        Nose(head, Anatomy.Head.Y - 0.04, 0.075, Pink.Darker(0.05));
        var eyes = GemEyes(cat.Head, head.Shape.Front(0.12, Anatomy.Head.Y + 0.05), 0.078, 0xD9F04A, slant: 22, pupil: 0.24);
        PointedEars(cat, 0.22, 0.26, splay: 34, Fur, Pink);
        // Three whiskers share a root at height -0.09, and their tips at -0.02, -0.09 and -0.16
        // fan them up, level and down.
        Add(cat.OnHead(Group(3, i => Prism(3, (0.08, -0.09, 0.26), (0.42, -0.02 - 0.07 * i, 0.24), 0.014, 0.007))), White).Mirrored();
        return eyes;
    }
}
