/*
 * Builds a seated bear and its idle, wave and roar clips. Describe first makes a Beast from
 * Anatomy, which supplies the bones, body and legs, then joins, paints and adds parts fastened to
 * those bones, with Head doing the skull, jaw, eyes and ears. The clips come last and turn the
 * same bones, starting from the raised paw that Greet sets as the stance.
 */
namespace Zimbrel.Content.Models;

/// <summary>A brown bear sitting up on its rump, humped at the shoulders, one great clawed paw raised.</summary>
/// <remarks>It is built sitting, so its joints lie where a sitting bear's are and its clips need not fold it down.</remarks>
internal sealed class PolygonBear() : PolygonAnimal("PolygonAnimals5/Bear")
{
    private static readonly Coat Fur = 0x7B4B2A;
    private static readonly Coat Dark = 0x5A3520;
    private static readonly Coat Snout = 0xC09062;
    private static readonly Coat Claw = 0xEDE2CC;

    /// <summary>
    /// Beast takes its bones from these joints as well as its flesh, so moving one also moves a
    /// pivot: FrontShin turns about the third foreleg joint, but BackShin about the second hind
    /// one.
    /// </summary>
    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 0.6, -0.3), 0.58), ((0, 1.06, -0.22), 0.56), ((0, 1.5, -0.08), 0.5), ((0, 1.86, 0.16), 0.3)],
        Foreleg = [((0.36, 1.5, 0.04), 0.28), ((0.34, 1.02, 0.3), 0.2), ((0.26, 0.52, 0.62), 0.15), ((0.25, 0.14, 0.7), 0.16)],
        HindLeg = [((0.32, 0.52, -0.12), 0.42), ((0.54, 0.4, 0.36), 0.27), ((0.58, 0.22, 0.62), 0.18), ((0.58, 0.16, 0.76), 0.17)],
        Tail = [((0, 0.5, -0.84), 0.1), ((0, 0.46, -0.95), 0.07)],
        Head = (0, 2.0, 0.3),
        Ear = (0.24, 0.24, -0.08),
        Width = 0.95,
        Toes = 0.7,
        Facet = 0.21,
    };

    protected override void Describe()
    {
        var bear = new Beast(this, Anatomy, Fur);
        // The hump is fastened to the chest bone, so it leans with the chest in the clips.
        bear.Body.Join(Ellipsoid(0.42, 0.34, 0.36).At(0, 1.8, -0.32).On(bear.Chest), 0.16).Paint(Ellipsoid(0.3, 0.5, 0.3).At(0, 1.0, 0.3), Fur.Lighter(0.1));
        bear.PaintLegs(Below(0.3), Dark);
        Cut(Ellipsoid(0.13, 0.15, 0.05).Turned(-20, 0, 0).At(0.58, 0.2, 0.97).On(bear.BackShin), Dark.Darker(0.45), 0.06).Mirrored();
        // Claws are made for a paw of radius 1 and scaled by OnEachPaw. The index less 2 runs from
        // -2 to 2, so the tips spread to 0.76 either side, or about 0.12 on a forepaw of radius
        // 0.16.
        bear.OnEachPaw(Group(5, i => Spike((0.3 * (i - 2), -0.1, 0.9), (0.38 * (i - 2), -0.55, 2.05), 0.22)), Claw);
        Head(bear);

        Stance = pose => Greet(bear, pose);
        Loop("Bear_Idle", 3.2, (pose, t) => pose.Stretch(0.015 * Wave(t, 2)).Turn(bear.Chest, 0, 6 * Wave(t), 3 * Wave(t, 1, 0.2))
            .Turn(bear.Head, 6 * Wave(t, 2), 20 * Wave(t), 6 * Wave(t, 1, 0.3)).TurnBoth(bear.Ear, 0, 0, 10 * Pulse(t, 0.4, 0.5)));
        Loop("Bear_Wave", 1.6, (pose, t) => pose.TurnOne(bear.FrontLeg, Side.Right, 0, 0, 14 * Wave(t)).TurnOne(bear.FrontShin, Side.Right, 12 * Wave(t, 1, 0.1))
            .Turn(bear.Head, 0, 0, 5 * Wave(t)));
        Loop("Bear_Roar", 2.4, (pose, t) =>
        {
            // All the turns below are multiplied by this value, so at 0 the bear is back in its
            // stance and at 1 the jaw is open by 30 degrees.
            var roar = Hold(t, 0.2, 0.8);
            pose.Turn(bear.Chest, -10 * roar).Turn(bear.Neck, -14 * roar).Turn(bear.Head, -16 * roar, 6 * Wave(t, 3) * roar).Turn(bear.Jaw, 30 * roar)
                .TurnOne(bear.FrontLeg, Side.Left, -50 * roar, 0, 30 * roar).TurnBoth(bear.FrontShin, -20 * roar).TurnBoth(bear.Ear, -30 * roar);
        });
    }

    /// <summary>Raises the right paw high, with the head cocked towards it. Its clips start from here.</summary>
    private static Pose Greet(Beast bear, Pose pose) => pose
        .TurnOne(bear.FrontLeg, Side.Right, -84, 0, 64).TurnOne(bear.FrontShin, Side.Right, -28)
        .TurnOne(bear.FrontLeg, Side.Left, -8, 0, 6).Turn(bear.Chest, 0, -8, -4).Turn(bear.Head, 6, 24, -10);

    private void Head(Beast bear)
    {
        // The skull is shaped about the origin; OnHead then moves it to Anatomy.Head and ties it
        // to the bone. Paint regions need the same treatment to land on it.
        var skull = Ellipsoid(0.33, 0.3, 0.31).Join(Limb((0, -0.06, 0.18), (0, -0.1, 0.46), 0.18, 0.13), 0.08);
        var head = Cut(bear.OnHead(skull), Fur, HeadFacet).Paint(bear.OnHead(InFrontOf(0.3) & Below(0.02)), Snout);
        Cut(bear.OnJaw(Limb((0, -0.18, 0.12), (0, -0.28, 0.4), 0.13, 0.08)), Snout, HeadFacet);
        // The head is already in place by now, so Front needs a height in the model, 2.0 - 0.06 =
        // 1.94, not one measured from the skull.
        Nose(head, Anatomy.Head.Y - 0.06, 0.12, Ink);
        GemEyes(bear.Head, head.Shape.Front(0.16, Anatomy.Head.Y + 0.08), 0.042, Cocoa, slant: -4, pupil: 0.75);
        Add(AtEar(Prism(7, (0, 0, -0.07), (0, 0, 0.05), 0.1, 0.13)), Fur.Matt).Mirrored();
        // The lining ends at 0.058, just ahead of the ear's face at 0.05, so it is not hidden
        // inside.
        Add(AtEar(Prism(7, default, (0, 0, 0.058), 0.07, 0.07)), Dark.Matt).Mirrored();

        Shape AtEar(Shape shape) => shape.Turned(0, 24, 0).At(bear.Ear.Position + (0.02, 0.03, 0)).On(bear.Ear);
    }
}
