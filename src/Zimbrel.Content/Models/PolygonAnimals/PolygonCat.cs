/*
 * Builds a low-poly cat on the Beast rig. Describe turns Anatomy into a coloured body, adds the
 * collar and the head, then sets the stance and the looping clips. Head has to run before the
 * clips are set up, because the sleep clip captures the eye bones it returns. Clips play on top of
 * the stance, so a clip takes the pounce off with Pounce(pose, -1) before Sit, CurlUp or a
 * QuadrupedMoves gait adds its own turns.
 */
namespace Zimbrel.Content.Models;

/// <summary>A ginger tabby with white socks and its tail held up like a question mark.</summary>
internal sealed class PolygonCat() : PolygonAnimal("PolygonAnimals1/Cat Orange")
{
    private static readonly Coat Fur = 0xF29A3E;
    private static readonly Coat Tabby = 0xC9621F;

    /// <summary>
    /// Points are in model space, with y up and z towards the head, each paired with a radius. Legs
    /// are given for the side of positive x alone.
    /// </summary>
    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 0.98, -0.58), 0.3), ((0, 0.96, -0.12), 0.31), ((0, 0.92, 0.42), 0.32), ((0, 1.28, 0.76), 0.2)],
        Foreleg = [((0.16, 0.92, 0.46), 0.19), ((0.17, 0.58, 0.42), 0.115), ((0.16, 0.28, 0.46), 0.08), ((0.16, 0.08, 0.48), 0.085)],
        HindLeg = [((0.15, 0.9, -0.6), 0.27), ((0.2, 0.56, -0.5), 0.15), ((0.19, 0.32, -0.76), 0.08), ((0.19, 0.08, -0.72), 0.085)],
        Tail = [((0, 1.1, -0.8), 0.09), ((0, 1.32, -1.06), 0.08), ((0.02, 1.68, -1.06), 0.085), ((0.06, 1.95, -1.14), 0.085),
            ((0.1, 1.96, -1.38), 0.06)],
        Head = (0, 1.44, 0.88),
        Ear = (0.18, 0.19, -0.02),
        Toes = 0.6,
        Facet = 0.14,
    };

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        var cat = new Beast(this, Anatomy, Fur);
        // Scaled stretches each spike 14 times across x, into a blade that marks both flanks and
        // narrows downwards. The six stand 0.22 apart, from z 0.36 back to 0.36 - 0.22 * 5 =
        // -0.74. White comes last, so that belly and chest cover the lower ends.
        cat.Body.Paint(Group(6, i => Spike((0, 1.7, 0), (0, 0.5, 0), 0.09).Scaled(14, 1, 1).At(0, 0, 0.36 - 0.22 * i)), Tabby)
            .Paint(Below(0.72) + Sphere(0.3).At(0, 0.95, 0.8), White);
        cat.PaintLegs(Stripes((0, 1, 0.2), 0.06, 0.19) & Below(0.9), Tabby);
        // Painted after the stripes, so that the socks cover them up to 0.26.
        cat.PaintLegs(Below(0.26), White);
        cat.Brush.Paint(Stripes((0, 1, -0.3), 0.11, 0.26), Tabby).Paint(Behind(-1.24), White);
        // The ring is stretched and tilted about the origin before At carries it to the neck;
        // tilting it afterwards would swing it away from there.
        Cut(Ring(0.22, 0.04).Scaled(0.92, 1.3, 1).Turned(42, 0, 0).At(0, 1.19, 0.68).On(cat.Neck), Teal, HeadFacet);
        Add(Prism(6, (0, 0.96, 0.86), (0, 0.96, 0.9), 0.07, 0.06).On(cat.Neck), Gold);
        var eyes = Head(cat);

        // With no clip it is caught in a pounce, so each clip first puts its paws down.
        Stance = pose => Pounce(pose, 1);
        Loop("Cat_Idle", 3.4, (pose, t) => QuadrupedMoves.Idle(Pounce(pose, -1), t));
        Loop("Cat_Walk", 1.1, (pose, t) => QuadrupedMoves.Walk(Pounce(pose, -1), t));
        Loop("Cat_Sit", 3.4, (pose, t) => Sit(cat, Pounce(pose, -1), t));
        Loop("Cat_Sleep", 4, (pose, t) => CurlUp(cat, Pounce(pose, -1), t).Scale(eyes, 1, 0.16, 1).Scale(eyes.Twin, 1, 0.16, 1));

        // A share of 1 bends the legs into the pounce and -1 takes the same angles off: the front
        // legs go to -72 in the stance and back to 0 in a clip. A turn added here is therefore
        // undone in the clips as well.
        Pose Pounce(Pose pose, double share) =>
            pose.TurnBoth(cat.FrontLeg, -72 * share).TurnBoth(cat.FrontShin, 15 * share).TurnBoth(cat.BackLeg, 40 * share);
    }

    /// <summary>
    /// The front legs turn 38 against the hips' -40, which leaves them within 2 degrees of upright
    /// while the rump sinks.
    /// </summary>
    private static Pose Sit(Beast cat, Pose pose, double t) => pose.Move(0, -0.62, 0).Turn(cat.Hips, -40)
        .TurnBoth(cat.FrontLeg, 38).TurnBoth(cat.BackLeg, -48, 0, 10).TurnBoth(cat.BackShin, 20)
        .Turn(cat.Neck, 14).Turn(cat.Head, 24, 14 * Wave(t)).Turn(cat.Tail, 20, 0, 14 * Wave(t, 2));

    /// <summary>
    /// Chest, neck and head turn the same way, 28 + 28 + 16 = 72 degrees in all, and the tail 50
    /// the other way, which brings both ends round to one side.
    /// </summary>
    private static Pose CurlUp(Beast cat, Pose pose, double t) => pose.Move(0, -0.62, 0).Stretch(0.02 * Wave(t))
        .Turn(cat.Chest, 0, 28).Turn(cat.Neck, 26, 28).Turn(cat.Head, -16, 16, -12).Turn(cat.Tail, 0, -50, -85)
        .TurnBoth(cat.FrontLeg, -68).TurnBoth(cat.FrontShin, -15).TurnBoth(cat.BackLeg, -62, 0, 12).TurnBoth(cat.BackShin, -15);

    /// <returns>The bones of the eyes.</returns>
    private Bone Head(Beast cat)
    {
        var cheeks = Limb((0.16, -0.06, 0.02), (0.34, -0.11, -0.02), 0.14, 0.03).Mirrored();
        var skull = Blend(0.06, Ellipsoid(0.31, 0.26, 0.27), Ellipsoid(0.13, 0.1, 0.12).At(0, -0.1, 0.22), cheeks);
        // The three forehead stripes fall at x -0.08, 0 and 0.08, and are stretched 30 times along
        // z to reach through the skull.
        var head = Cut(cat.OnHead(skull), Fur, 0.075)
            .Paint(cat.OnHead(Group(3, i => Spike((0, 0.4, 0), (0, 0.08, 0), 0.035).Scaled(1, 1, 30).At(0.08 * (i - 1), 0, 0))), Tabby)
            .Paint(cat.OnHead(Ellipsoid(0.2, 0.17, 0.3).At(0, -0.19, 0.2)), White);
        // Shapes given to OnHead are measured from the head, but this height is in model space,
        // hence Anatomy.Head.Y.
        Nose(head, Anatomy.Head.Y - 0.05, 0.075, Pink.Darker(0.1));
        var eyes = GemEyes(cat.Head, head.Shape.Front(0.13, Anatomy.Head.Y + 0.05), 0.066, Lime, slant: 10, pupil: 0.36);
        PointedEars(cat, 0.23, 0.28, splay: 20, Fur, Pink);
        Add(cat.OnHead(Group(3, i => Prism(3, (0.08, -0.1, 0.28), (0.4, -0.05 - 0.07 * i, 0.28), 0.014, 0.007))), White).Mirrored();
        return eyes;
    }
}
