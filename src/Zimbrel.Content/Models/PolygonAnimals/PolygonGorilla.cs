namespace Zimbrel.Content.Models;

/// <summary>A silverback knuckle-walking on long arms: a huge chest, a crested head and a silver saddle.</summary>
internal sealed class PolygonGorilla() : PolygonAnimal("PolygonAnimals2/Gorilla Silver")
{
    private static readonly Coat Fur = 0x2F2F35;
    private static readonly Coat Silver = 0x8E939D;
    private static readonly Coat Skin = 0x4A4240;

    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 1.02, -0.5), 0.42), ((0, 1.3, -0.08), 0.52), ((0, 1.55, 0.36), 0.6), ((0, 1.82, 0.72), 0.3)],
        Foreleg = [((0.5, 1.6, 0.42), 0.3), ((0.64, 0.98, 0.56), 0.22), ((0.6, 0.42, 0.62), 0.17), ((0.58, 0.13, 0.68), 0.17)],
        HindLeg = [((0.3, 0.98, -0.52), 0.32), ((0.42, 0.58, -0.26), 0.23), ((0.42, 0.28, -0.44), 0.15), ((0.42, 0.1, -0.32), 0.15)],
        Tail = [((0, 1.0, -0.62), 0.06), ((0, 0.98, -0.7), 0.04)],
        Head = (0, 1.9, 0.92),
        Ear = (0.26, 0.02, -0.08),
        Width = 1.05,
        Toes = 0.5,
        Facet = 0.2,
    };

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        var gorilla = new Beast(this, Anatomy, Fur);
        gorilla.Body.Paint(Ellipsoid(0.75, 0.5, 0.7).At(0, 1.8, -0.3) & Above(1.3), Silver)
            .Paint(Ellipsoid(0.38, 0.3, 0.2).At(0, 1.5, 0.85), Skin);
        gorilla.Forelegs.Paint(Sphere(0.2).At(0.58, 0.13, 0.72), Skin);
        Head(gorilla);

        Stance = pose => pose.TurnOne(gorilla.FrontLeg, Side.Left, -14).TurnOne(gorilla.FrontLeg, Side.Right, 8).Turn(gorilla.Head, 0, 20, -6);
        Loop("Gorilla_Walk", 1.5, (pose, t) => QuadrupedMoves.Walk(pose, t));
        Loop("Gorilla_ChestBeat", 1.2, (pose, t) =>
        {
            QuadrupedMoves.Rear(pose, 0.85).Turn(gorilla.Head, -20, 10 * Wave(t)).Turn(gorilla.Jaw, 20 * Bounce(t, 2));
            pose.TurnOne(gorilla.FrontLeg, Side.Right, -40 - 30 * Bounce(t, 2), 0, 30).TurnOne(gorilla.FrontLeg, Side.Left, -40 - 30 * Bounce(t + 0.25, 2), 0, 30)
                .TurnBoth(gorilla.FrontShin, 70);
        });
    }

    private void Head(Beast gorilla)
    {
        var skull = Blend(0.08, Ellipsoid(0.28, 0.3, 0.26), Ellipsoid(0.08, 0.16, 0.22).At(0, 0.24, -0.08), Ellipsoid(0.22, 0.16, 0.14).At(0, -0.12, 0.18));
        var head = Cut(gorilla.OnHead(skull), Fur, 0.08).Paint(gorilla.OnHead(InFrontOf(0.12) & Below(0.16)), Skin);
        Cut(gorilla.OnHead(Hull((-0.24, 0.06, 0.16), (0.24, 0.06, 0.16), (-0.22, 0.16, 0.22), (0.22, 0.16, 0.22), (0, 0.12, 0.3), (0, 0.2, 0.1))), Skin.Darker(0.2), 0.06);
        Cut(gorilla.OnJaw(Ellipsoid(0.2, 0.1, 0.14).At(0, -0.2, 0.18)), Skin, 0.07);
        Nose(head, Anatomy.Head.Y - 0.02, 0.14, Ink);
        GemEyes(gorilla.Head, head.Shape.Front(0.11, Anatomy.Head.Y + 0.01), 0.045, Brown, pupil: 0.7);
        Add(Prism(6, (0, 0, -0.04), (0, 0, 0.04), 0.07, 0.06).Turned(0, 80, 0).At(gorilla.Ear.Position).On(gorilla.Ear), Skin.Matt).Mirrored();
    }
}
