namespace Zimbrel.Content.Models;

/// <summary>The family of round, big-eyed animals: their faces, the things that they wear, and the seven clips that each of them has.</summary>
internal abstract class CuteAnimal(params string[] names) : Model(names)
{
    /// <summary>The spot on a head that many degrees round from its nose and up from level.</summary>
    protected static Spot OnFace(Part head, Xyz centre, double round, double up)
    {
        Xyz outward = Rotations.Euler((float)-up, (float)round, 0).Rotate(Vector3.UnitZ);
        return head.Shape.Hit(centre + outward * 1.2, -outward);
    }

    /// <summary>A pair of eyes that are nearly all iris, under a dark lid.</summary>
    protected void BigEyes(Part head, Spot right, double radius, Coat iris, bool lashes = false)
    {
        foreach (var side in (int[])[1, -1])
        {
            var seat = (side > 0 ? right : new Spot(right.Position.Mirrored, right.Normal.Mirrored)).Raised(-0.16 * radius);
            var gaze = -0.14 * side;
            Stick(head, Fit(Ellipsoid(1, 1, 0.48)), White.Glossy).Detail(1.4)
                .Paint(Dot(gaze, 0, 0.8), iris.Glossy)
                .Paint(Dot(gaze, 0.1, 0.62), Ink.Glossy)
                .Paint(Dot(0, 0, 1.2) - Dot(0, -0.12, 0.97), Ink)
                .Paint(Dot(gaze + 0.26, 0.32, 0.24) + Dot(gaze - 0.28, -0.3, 0.11), White.Glossy);
            if (lashes)
                Stick(head, Fit(Group(2, i => Limb((0, 0.9, 0.12), (-0.15 * side, 1.32, 0.25), 0.1, 0.05).Turned(0, 0, -side * (42 + 26 * i)))), Ink);

            Shape Fit(Shape shape) => shape.Scaled(radius, 1.16 * radius, radius).At(seat);

            Shape Dot(double x, double y, double size) => Fit(Limb((x, y, -1), (x, y, 1), size));
        }
    }

    protected static void Rouge(Part head, Spot right, double radius) =>
        head.Paint(Ellipsoid(radius, radius * 0.7, radius).At(right).Mirrored(), Blush);

    /// <summary>A little nose over a split lip that curls up at both ends.</summary>
    protected void ButtonNose(Part head, double y, double width, Coat coat)
    {
        var nose = Ellipsoid(0.5, 0.24, 0.3).At(0, 0.08, 0).Join(Sphere(0.22).At(0, -0.14, 0.04), 0.25);
        Stick(head, nose.Scaled(width).At(head.Shape.Front(0, y)), coat.Glossy);
        var lip = head.Shape.Line(0.013, (0, y - 0.55 * width), (0.35 * width, y - 0.8 * width), (0.8 * width, y - 0.55 * width));
        Stick(head, head.Shape.Line(0.013, (0, y), (0, y - 0.55 * width)) + lip.Mirrored(), Cocoa);
    }

    /// <summary>A fat, pointed lock of hair that swells on its way from root to tip.</summary>
    protected static Shape Tress(Xyz root, Xyz bend, Xyz tip, double radius) => Tube((root, radius * 0.7), (bend, radius), (tip, radius * 0.25));

    /// <summary>A flower that faces +z.</summary>
    protected void Flower(Part on, Spot spot, double radius, Coat petals)
    {
        Stick(on, Ellipsoid(0.3, 0.16, 0.45).At(0, 0, 0.56).Around(6).Turned(90, 0, 0).Scaled(radius).At(spot), petals).Detail(1.3);
        Button(on, spot.Raised(0.12 * radius), 0.34 * radius, Yellow);
    }

    /// <summary>A bell that hangs from a point.</summary>
    protected void Bell(Xyz hook, double size, Bone bone)
    {
        var cup = SmoothLathe((0.3, 0), (0.5, -0.3), (0.56, -0.75), (0.7, -1), (0.4, -1.04)) + Sphere(0.2).At(0, -1.1, 0);
        Add(cup.Scaled(size).Turned(-22, 0, 0).At(hook).On(bone), Gold);
    }

    protected void QuadrupedClips(Motion? attack = null, Motion? jump = null) => Clips(
        QuadrupedMoves.Idle, QuadrupedMoves.Walk, QuadrupedMoves.Run, jump ?? QuadrupedMoves.Jump, QuadrupedMoves.Eat, QuadrupedMoves.Rest,
        attack ?? QuadrupedMoves.Attack);

    protected void BirdClips(Motion? walk = null, Motion? eat = null) =>
        Clips(BirdMoves.Idle, walk ?? BirdMoves.Walk, BirdMoves.Run, BirdMoves.Jump, eat ?? BirdMoves.Peck, BirdMoves.LookAround, BirdMoves.Peck);

    protected void Clips(Motion idle, Motion walk, Motion run, Motion jump, Motion eat, Motion rest, Motion attack)
    {
        Loop("Idle", 3, idle);
        Loop("Walk", 1.1, walk);
        Loop("Run", 0.65, run);
        Loop("Jump", 1.2, jump);
        Loop("Eat", 3, eat);
        Loop("Rest", 3.2, rest);
        Loop("Attack", 1.5, attack);
    }
}
