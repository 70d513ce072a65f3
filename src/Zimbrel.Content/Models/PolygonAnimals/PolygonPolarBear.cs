/*
 * Builds the polar bear from simple solids and gives it three looping clips. Describe makes a
 * Beast from the proportions in Anatomy, adds a hump, belly tufts and claws, then calls Head for
 * the skull, jaw, ears and fish. The Beast has to come first, because the later shapes hang on its
 * bones. Both standing clips pose the bear through Stand.
 */
namespace Zimbrel.Content.Models;

/// <summary>A polar bear, high in the rump and long in the neck, carrying home a fish.</summary>
internal sealed class PolygonPolarBear() : PolygonAnimal("PolygonAnimals1/Polar Bear")
{
    private static readonly Coat Fur = 0xFBFAF6;
    private static readonly Coat Shade = 0xDDE2E6;

    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 1.1, -0.62), 0.54), ((0, 1.04, -0.1), 0.56), ((0, 1.08, 0.48), 0.48), ((0, 1.26, 1.14), 0.28)],
        Foreleg = [((0.28, 1.1, 0.52), 0.33), ((0.32, 0.64, 0.46), 0.23), ((0.31, 0.36, 0.52), 0.175), ((0.31, 0.13, 0.55), 0.17)],
        HindLeg = [((0.23, 1, -0.68), 0.42), ((0.33, 0.56, -0.62), 0.27), ((0.33, 0.3, -0.76), 0.18), ((0.33, 0.13, -0.74), 0.17)],
        Tail = [((0, 1.24, -1.08), 0.11), ((0, 1.14, -1.25), 0.08)],
        Head = (0, 1.3, 1.32),
        Ear = (0.22, 0.22, -0.1),
        Width = 0.88,
        Facet = 0.22,
    };

    protected override void Describe()
    {
        var bear = new Beast(this, Anatomy, Fur);
        // The hump tops out at 1.38 + 0.25 = 1.63, just above the 1.08 + 0.48 = 1.56 of the
        // nearest spine ball, so it swells the shoulders only slightly.
        bear.Body.Join(Ellipsoid(0.2, 0.25, 0.4).At(0, 1.38, 0.4).On(bear.Chest), 0.1).Paint(Patches(0.3, 0.3), Fur.Mixed(Cream, 0.3))
            .Paint(Below(0.75), Shade);
        Stick(bear.Body, Group(4, i => Spike((0.14, 0.7, 0.26 - 0.17 * i), (0.17, 0.36, 0.1 - 0.17 * i), 0.15)), Shade.Matt).Mirrored();
        bear.PaintLegs(Below(0.22), Shade);
        bear.OnEachPaw(Group(4, i => Spike((0.42 * (i - 1.5), -0.2, 1.5), (0.5 * (i - 1.5), -0.66, 2.45), 0.2)), Charcoal);
        Head(bear);

        Loop("Polar_Bear_Run", 0.8, (pose, t) => QuadrupedMoves.Run(pose.Turn(bear.Neck, 12), t));
        // The same Hold scales the rise and the head's swing, so the head looks around only as far
        // as the bear is up.
        Loop("Polar_Bear_StandUp", 4, (pose, t) => Stand(bear, pose, Hold(t, 0.3, 0.75)).Turn(bear.Head, 0, 22 * Wave(t, 2) * Hold(t, 0.3, 0.75)));
        Loop("Polar_Bear_StandUp_Attack", 1.6, (pose, t) => Stand(bear, pose, 0.95).Turn(bear.Chest, 0, 0, 8 * Wave(t))
            .TurnOne(bear.FrontLeg, Side.Right, -30 - 35 * Wave(t), 0, 22).TurnOne(bear.FrontLeg, Side.Left, -10 + 35 * Wave(t), 0, 22));
    }

    /// <summary>
    /// The hind legs turn 70 against the hips' -72, and neck and head together give back 64, so the
    /// trunk rears while legs and gaze stay near level. A share of 0 leaves the pose unturned.
    /// </summary>
    private static Pose Stand(Beast bear, Pose pose, double share) => pose.Turn(bear.Hips, -72 * share).TurnBoth(bear.BackLeg, 70 * share)
        .TurnBoth(bear.FrontLeg, 22 * share, 0, 8 * share).TurnBoth(bear.FrontShin, 40 * share)
        .Turn(bear.Neck, 22 * share).Turn(bear.Head, 42 * share);

    private void Head(Beast bear)
    {
        var skull = Ellipsoid(0.31, 0.28, 0.33).Join(Limb((0, -0.04, 0.2), (0, -0.08, 0.44), 0.18, 0.125), 0.08);
        var head = Cut(bear.OnHead(skull), Fur, HeadFacet).Paint(bear.OnHead(InFrontOf(0.36)), Cream);
        Cut(bear.OnJaw(Limb((0, -0.18, 0.1), (0, -0.27, 0.4), 0.12, 0.075)), Fur, HeadFacet);
        Nose(head, Anatomy.Head.Y - 0.03, 0.17, Ink);
        GemEyes(bear.Head, head.Shape.Front(0.16, Anatomy.Head.Y + 0.1), 0.045, Cocoa, pupil: 0.7);
        Add(AtEar(Prism(7, (0, 0, -0.06), (0, 0, 0.04), 0.085, 0.11)), Fur.Matt).Mirrored();
        // The grey disc ends at 0.048, just proud of the ear's front face at 0.04, so it shows as
        // a lining.
        Add(AtEar(Prism(7, default, (0, 0, 0.048), 0.06, 0.06)), Grey.Matt).Mirrored();

        var fish = Hull((0.42, 0, 0), (0.26, 0.1, 0), (0.26, -0.09, 0), (0.2, 0, 0.08), (0.2, 0, -0.08), (0, 0.09, 0), (0, -0.09, 0),
            (-0.32, 0.03, 0), (-0.32, -0.03, 0));
        // The paint regions pass through InMouth too, so they tilt with the fish. The eye is a rod
        // right through the body, which marks both flanks at once.
        Add(InMouth(fish), Blue.Lighter(0.15)).Paint(InMouth(Below(-0.015)), Sky).Paint(InMouth(Limb((0.31, 0.02, -1), (0.31, 0.02, 1), 0.02)), Ink);
        Add(InMouth(Folds(0.04, (-0.27, 0, 0), (-0.5, 0.14, 0), (-0.43, 0, 0), (-0.5, -0.14, 0))), Blue);

        Shape AtEar(Shape shape) => shape.Turned(0, 20, 0).At(bear.Ear.Position + (0.02, 0.03, 0)).On(bear.Ear);

        // Hanging the fish on the jaw makes it follow when the jaw turns.
        Shape InMouth(Shape shape) => bear.OnJaw(shape.Turned(-20, 0, -8).Scaled(1, 1, 1.3).At(0, -0.22, 0.44));
    }
}
