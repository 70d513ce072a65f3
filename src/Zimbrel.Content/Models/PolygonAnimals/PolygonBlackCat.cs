namespace Zimbrel.Content.Models;

/// <summary>A black cat startled into an arch: back humped high, fur on end, tail a bristling brush, ears flat and fangs bared.</summary>
internal sealed class PolygonBlackCat() : PolygonAnimal("PolygonAnimals4/Cat Black")
{
    private static readonly Coat Fur = 0x2B2A33;
    private static readonly Coat Sheen = 0x45434F;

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
        cat.Body.Join(Ellipsoid(0.22, 0.24, 0.4).At(0, 1.56, -0.04).On(cat.Chest), 0.14).Paint(Above(1.55), Sheen);
        Hackles(cat);
        cat.Brush.Paint(Stripes((0.3, 1, 0), 0.05, 0.3), Sheen);
        var eyes = Head(cat);

        Stance = pose => pose.Move(0.14, 0.014, -0.11).Turn(cat.Neck, 8, -14).Turn(cat.Head, -10, -40, 8).Turn(cat.Jaw, 24).TurnBoth(cat.Ear, 30, 0, -30);
        Loop("Cat_Hiss", 1.6, (pose, t) => pose.Move(0, 0, -0.03 * Bounce(t, 2)).Turn(cat.Jaw, 6 * Bounce(t, 2)).Turn(cat.Tail, 0, 6 * Wave(t, 2)));
        Loop("Cat_Idle", 3.4, (pose, t) => QuadrupedMoves.Idle(pose.Turn(cat.Jaw, -22).TurnBoth(cat.Ear, -30, 0, 30), t));
        Loop("Cat_Walk", 1.1, (pose, t) => QuadrupedMoves.Walk(pose.Turn(cat.Jaw, -24), t));
        Loop("Cat_Sleep", 4, (pose, t) => QuadrupedMoves.Rest(pose.Turn(cat.Jaw, -24).Scale(eyes, 1, 0.16, 1).Scale(eyes.Twin, 1, 0.16, 1), t));
    }

    /// <summary>Fur raised in tufts along the arch and all round the tail, each set melted into one part.</summary>
    private void Hackles(Beast cat)
    {
        var ridge = Enumerable.Range(0, 7).Select(i =>
        {
            var along = -0.42 + 0.13 * i;
            var top = cat.Body.Shape.Top(0.06 * (i % 2 * 2 - 1), along);
            return Spike(top.Raised(-0.08).Position, top.Raised(0.1).Position + (0, 0, -0.07), 0.1);
        });
        Stick(cat.Body, Blend(0.02, ridge), Fur.Matt);

        var tail = Cords.Through(Anatomy.Tail);
        var tufts = tail.Skip(3).Where((_, i) => i % 2 == 0).SelectMany((point, i) => Enumerable.Range(0, 3).Select(k =>
        {
            var (sin, cos) = Math.SinCos(Math.Tau * (k / 3.0 + 0.17 * i));
            Xyz at = point.AsVector3(), outward = (cos, 0.35, sin);
            return Spike(at + outward * (point.W * 0.4), at + outward * (point.W * 1.25), point.W * 0.6);
        }));
        Cut(Group(tufts).On(cat.Tail), Fur, 0.09).Detail(0.5);
    }

    /// <returns>The bones of the eyes.</returns>
    private Bone Head(Beast cat)
    {
        var cheeks = Limb((0.15, -0.06, 0.02), (0.32, -0.1, -0.02), 0.13, 0.03).Mirrored();
        var skull = Blend(0.06, Ellipsoid(0.28, 0.24, 0.25), Ellipsoid(0.12, 0.09, 0.11).At(0, -0.08, 0.2), cheeks);
        var head = Cut(cat.OnHead(skull), Fur, 0.075).Paint(cat.OnHead(Ellipsoid(0.14, 0.08, 0.2).At(0, -0.12, 0.2)), Sheen);
        Cut(cat.OnJaw(Ellipsoid(0.1, 0.05, 0.12).At(0, -0.14, 0.14)), Fur, 0.06);
        Add(cat.OnHead(Ellipsoid(0.1, 0.07, 0.1).At(0, -0.1, 0.14)), 0xB0384A);
        Add(cat.OnHead(Spike((0.06, -0.1, 0.28), (0.065, -0.2, 0.29), 0.022)).Mirrored(), White.Matt);
        Add(cat.OnJaw(Spike((0.05, -0.1, 0.22), (0.052, -0.03, 0.23), 0.016)).Mirrored(), White.Matt);
        Nose(head, Anatomy.Head.Y - 0.04, 0.065, Charcoal.Darker(0.3));
        var eyes = GemEyes(cat.Head, head.Shape.Front(0.12, Anatomy.Head.Y + 0.05), 0.07, Yellow, slant: 22, pupil: 0.24);
        PointedEars(cat, 0.22, 0.26, splay: 34, Fur, Pink.Mixed(Fur, 0.4));
        Add(cat.OnHead(Group(3, i => Prism(3, (0.08, -0.09, 0.26), (0.42, -0.02 - 0.07 * i, 0.24), 0.014, 0.007))), White).Mirrored();
        return eyes;
    }
}
