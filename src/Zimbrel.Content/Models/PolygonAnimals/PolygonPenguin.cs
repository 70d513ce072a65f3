namespace Zimbrel.Content.Models;

/// <summary>
/// A king penguin standing tall: a pear of a body, black back, white front, golden patches behind the cheeks, a long beak,
/// one flipper spread and the tail propped on the ice.
/// </summary>
internal sealed class PolygonPenguin() : PolygonAnimal("PolygonAnimals3/Penguin")
{
    private static readonly Coat Back = 0x262A33;
    private static readonly Coat Front = 0xF7F6F2;
    private static readonly Coat Gold = 0xF4A52A;
    private static readonly Coat Feet = 0x3A3433;

    private static readonly Xyz Belly = (0, 0.78, 0.04);
    private static readonly Xyz Crown = (0, 1.84, 0.14);

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        var body = Bone("Trunk", Root, Belly);
        // Low in the neck, so that a turn of the head bends the neck aside as well.
        var head = Bone("Head", body, Crown - (0, 0.42, 0.1));
        var flipper = BonePair("Flipper", body, (0.38, 1.32, 0.02));
        var foot = BonePair("Foot", body, (0.16, 0.1, 0.1));
        var tail = Bone("Tail", body, (0, 0.34, -0.36));

        // Widest low down, pot-bellied in front and flatter behind, so that its slices are pears and not circles.
        var trunk = Blend(0.12, Ellipsoid(0.5, 0.62, 0.42).Leaning(0, -0.06).At(Belly), Ellipsoid(0.36, 0.46, 0.3).At(Belly + (0, -0.04, 0.2)),
            Ellipsoid(0.36, 0.4, 0.36).At(0, 1.34, 0.02),
            Ellipsoid(0.3, 0.28, 0.28).Turned(-20, 0, 0).At(0, 1.7, 0.12));
        var skull = Ellipsoid(0.25, 0.25, 0.27).At(Crown);
        var plumage = Cut(trunk.On(body).Join(skull.On(head), 0.12), Back, 0.12)
            .Paint(Ellipsoid(0.42, 0.86, 0.4).At(0, 0.9, 0.28) + Ellipsoid(0.2, 0.3, 0.3).At(0, 1.48, 0.3), Front)
            .Fade(Ellipsoid(0.22, 0.14, 0.3).At(0, 1.52, 0.36), Gold.Lighter(0.3), 0.12)
            .Paint(Ellipsoid(0.1, 0.16, 0.12).Turned(-30, 0, 0).At(0.24, 1.66, 0.02).Mirrored(), Gold);
        Cut(Hull((0.14, 0.3, -0.3), (-0.14, 0.3, -0.3), (0.12, 0.5, -0.36), (-0.12, 0.5, -0.36), (0.04, 0.02, -0.62), (-0.04, 0.02, -0.62),
            (0, 0.18, -0.66)).On(tail), Back, 0.08);

        var beak = Hull((0.07, 0.04, 0), (-0.07, 0.04, 0), (0.06, -0.06, 0), (-0.06, -0.06, 0), (0.02, -0.06, 0.46), (-0.02, -0.06, 0.46),
            (0, -0.02, 0.5), (0, 0.05, 0.2));
        Add(beak.Turned(14, 0, 0).At(plumage.Shape.Front(0, Crown.Y - 0.04).Position + (0, 0, -0.04)).On(head), Ink.Matt)
            .Paint(Beyond(Crown + (0, -0.08, 0), (0, -1, 0)).On(head), Gold.Darker(0.1).Matt);
        GemEyes(head, plumage.Shape.Front(0.13, Crown.Y + 0.05), 0.04, Brown, pupil: 0.7);

        var paddle = Hull((0, 0.08, 0.12), (0, 0.08, -0.12), (0.07, 0.04, 0.1), (0.07, 0.04, -0.1), (0.06, -0.56, 0.08), (0.06, -0.56, -0.06),
            (0.02, -0.76, 0.02), (-0.02, -0.4, 0), (-0.02, 0, 0));
        Add(paddle.Turned(0, 0, 6).At(flipper.Position).On(flipper), Back.Matt).Paint(Beyond(flipper.Position, (-1, 0, 0)), Front.Matt).Mirrored();

        var toes = Group(3, i => Limb((0, 0, 0), (0.1 * (i - 1), -0.02, 0.24), 0.05, 0.04)).Join(Ellipsoid(0.12, 0.06, 0.12), 0.05);
        Add(toes.At(foot.Position).On(foot), Feet.Matt).Mirrored();

        // It leans on one foot with its tail swung aside, so that even the plain middle of its body is off-centre.
        Stance = pose => pose.Turn(body, 3, 0, -6).Turn(tail, 0, 28).TurnOne(flipper, Side.Right, 0, -20, 62).TurnOne(flipper, Side.Left, 10, 0, 22)
            .Turn(head, -14, -28, 14).TurnOne(foot, Side.Right, 0, 18).TurnOne(foot, Side.Left, 0, -10);
        Loop("Penguin_Idle", 3, (pose, t) => pose.Turn(head, 6 * Wave(t, 2), 30 * Wave(t)).TurnBoth(flipper, 0, 0, 10 + 8 * Bounce(t, 2)));
        Loop("Penguin_Walk", 0.9, (pose, t) => pose.Turn(body, 0, 6 * Wave(t), 10 * Wave(t)).Turn(head, 0, 0, -8 * Wave(t))
            .TurnOne(foot, Side.Right, -25 * Math.Max(0, Wave(t))).TurnOne(foot, Side.Left, -25 * Math.Max(0, -Wave(t)))
            .Move(0, 0.03 * Bounce(t, 2), 0).TurnBoth(flipper, 0, 0, 24 + 8 * Wave(t, 2)));
        Loop("Penguin_Flap", 1.2, (pose, t) => pose.TurnBoth(flipper, 0, 0, 40 + 40 * Wave(t, 3)).Turn(head, -20 * Hold(t, 0.2, 0.8)));
    }
}
