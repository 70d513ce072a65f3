namespace Zimbrel.Content.Models;

/// <summary>
/// The same dragon knocked flat: face down on its chin with its rump in the air, crossed-out eyes and tongue lolling,
/// one wing spilt on the ground and the other slid over its rump, its limp tail curled away on the ground.
/// </summary>
internal sealed class MicroDragonDead() : MicroDragon("vA/micro_dragon_fino_dead")
{
    // The standing head is laid on the ground in front of the chest: tipped onto its chin and rolled a little.
    private static readonly Xyz SkullCentre = (0, 1.3, 0.08);
    private static readonly Xyz HeadTurn = (-4, 20, -14);
    private static readonly Xyz HeadDrop = (0.02, -0.86, 0.32);

    private const double Hem = 0.03;

    private static readonly Xyz Shoulder = (0.22, 0.92, -0.2);

    private static readonly Coat Sole = Blush.Satin;

    protected override void Describe()
    {
        var head = Bone(Head, Root, (0, 0.4, 0.12));
        var wing = BonePair(Wing, Root, Shoulder);
        var tail = Bone(Tail, Root, (0, 0.9, -0.7));

        var trunk = Blend(0.22, Ellipsoid(0.34, 0.28, 0.38).At(0, 0.3, 0), Ellipsoid(0.4, 0.44, 0.38).At(0, 0.84, -0.4));
        var body = Add(trunk.On(Root), Hide)
            .Paint(Ellipsoid(0.3, 0.2, 0.5).At(0, 0.05, -0.15), Belly)
            .Paint(Stripes((0, 0, 1), 0.02, 0.1) & Ellipsoid(0.3, 0.2, 0.5).At(0, 0.05, -0.15), Belly.Darker(0.12));
        Spine(body);
        Limbs();
        Wings(wing);
        TailOf(tail);
        var mouth = default(Xyz);
        Place(shape => shape.Turned(HeadTurn.X, HeadTurn.Y, HeadTurn.Z, SkullCentre).At(HeadDrop), () => mouth = Face(head));

        // The tongue lolls out of the corner of the mouth onto the ground.
        mouth = Laid(mouth);
        Xyz lick = (mouth.X + 0.1, 0.04, mouth.Z + 0.07);
        Add(Tube((mouth, 0.045), (mouth.Toward(lick, 0.5) + (0, 0.02, 0.04), 0.05), (lick, 0.045), (lick + (0.07, 0, -0.03), 0.035)).On(head), Pink.Mixed(Red, 0.3).Glossy);

        // Its last twitch: it starts stock-still, then the tail and the raised wing give a shiver.
        Loop(Clip, 1.5, (pose, t) => pose.TurnOne(Wing, Side.Left, 0, 0, 5 * Pulse(t, 0.5, 0.7)).Turn(Tail, 0, 8 * Pulse(t, 0.3, 0.6), 0));
    }

    /// <summary>Where a point of the standing head lies once the head is laid down.</summary>
    private static Xyz Laid(Xyz point) =>
        (Xyz)Vector3.Transform((point - SkullCentre).Vector, Rotations.Euler((float)HeadTurn.X, (float)HeadTurn.Y, (float)HeadTurn.Z)) + SkullCentre + HeadDrop;

    /// <summary>The face, as on the standing head. Returns the corner of the mouth.</summary>
    private Xyz Face(Bone head)
    {
        var face = Noggin(head);
        foreach (var x in new[] { 0.17, -0.17 })
            CrossedEye(face, face.Shape.Front(x, 1.36), 0.12);
        Cheeks(face, 0.27, 1.2, 0.07);

        // A bump swelling on its crown, where it was hit.
        Add(Sphere(0.14).At(0.12, 1.68, 0.12).On(head), Hide).Fade(Sphere(0.1).At(0.16, 1.78, 0.18), Blush.Satin, 0.12);

        // The mouth hangs open, more at one corner, with a milk fang over it.
        var corner = face.Shape.Front(0.05, 1.07).Position;
        face.Carve(Ellipsoid(0.11, 0.05, 0.07).Turned(0, 0, -12).At(corner), 0.02, lining: Cocoa.Mixed(Red, 0.3));
        Add(Cone(corner + (-0.07, 0.05, -0.02), corner + (-0.065, -0.02, 0), 0.025).On(head), White);
        return corner - (0, 0.01, 0.04);
    }

    /// <summary>A round white eye with a black cross over it.</summary>
    private void CrossedEye(Part face, Spot spot, double r)
    {
        var seat = spot.Raised(-0.3 * r);
        var eye = Stick(face, Ellipsoid(1.08 * r, 1.2 * r, 0.7 * r).At(seat), White.Glossy).Detail(1.4);
        var bar = Box(1.9 * r, 0.32 * r, 2 * r, 0.1 * r);
        eye.Paint(Group(bar.Turned(0, 0, 45), bar.Turned(0, 0, -45)).At(seat), Ink.Glossy);
    }

    private void Spine(Part body)
    {
        for (var i = 0; i < 5; i++)
        {
            var spot = body.Shape.Top(0, 0.05 - 0.18 * i);
            Add(Cone(spot.Raised(-0.04).Position, spot.Raised(0.13).Position + (0, 0, -0.06), 0.055).On(Root), Spines);
        }
    }

    private void Limbs()
    {
        // The arms lie where they fell: the right one reaching past the head, the left one flung out to the side.
        Arm(-20, (0.26, 0.32, 0.12), (0.5, 0.12, 0.3), (0.6, 0.08, 0.58), (0.62, 0.06, 0.62));
        Arm(60, (-0.26, 0.32, 0.05), (-0.52, 0.12, 0.02), (-0.74, 0.08, 0.22), (-0.78, 0.06, 0.26));

        // The hind legs: the left knelt under the rump, the right kicked out behind it, both with their soles up.
        var thighs = Ellipsoid(0.2, 0.34, 0.26).At(0.3, 0.55, -0.42).Mirrored();
        var right = Tube(((0.32, 0.6, -0.45), 0.13), ((0.5, 0.25, -0.7), 0.11), ((0.58, 0.12, -0.9), 0.09));
        var left = Tube(((-0.32, 0.6, -0.42), 0.13), ((-0.35, 0.12, -0.3), 0.11), ((-0.38, 0.11, -0.68), 0.09));
        Add(thighs + right + left, Hide);
        Foot((0.6, 0.14, -0.93), -15);
        Foot((-0.38, 0.13, -0.72), 8);
    }

    /// <summary>An arm along a path, ending in a paw lying flat with three round toes, each with a claw, turned by <paramref name="yaw"/>.</summary>
    private void Arm(double yaw, params Xyz[] path)
    {
        Shape Toes(Func<Shape> toe) => Group(3, i => toe().Turned(0, 36 * (i - 1), 0)).Scaled(0.1).Turned(0, yaw, 0).At(path[^1]);
        Add(Tube(0.085, path[..^1]) + Ellipsoid(0.11, 0.062, 0.11).Turned(0, yaw, 0).At(path[^1]) + Toes(() => Sphere(0.46).At(0, 0.02, 1.05)), Hide);
        Add(Toes(() => Cone((0, 0, 1.3), (0, -0.1, 1.85), 0.22)), White);
    }

    /// <summary>A hind foot with its sole turned up and back, pink pads on it.</summary>
    private void Foot(Xyz heel, double yaw)
    {
        // Described with the sole up, then tipped back onto the toes' tops.
        Shape Set(Shape shape) => shape.Turned(-30, yaw, 0).At(heel).On(Root);
        Xyz Toe(int i) => (0.07 * (i - 1), 0.04, -0.13 - 0.02 * Math.Abs(i - 1));
        Add(Set(Ellipsoid(0.11, 0.07, 0.14) + Group(3, i => Sphere(0.055).At(Toe(i)))), Hide)
            .Paint(Set(Ellipsoid(0.08, 0.2, 0.09) & Above(0)), Sole)
            .Paint(Set(Group(3, i => Sphere(0.032).At(Toe(i) + (0, 0.055, -0.01)))), Sole);
        Add(Set(Group(3, i => Cone(Toe(i) + (0, -0.02, -0.04), Toe(i) + (0, -0.03, -0.11), 0.025))), White);
    }

    private void Wings(Bone right)
    {
        // The right wing spilt down its side onto the ground.
        Xyz wrist = (0.58, 0.6, -0.15);
        Xyz[] rim = [(1.0, 0.3, 0.12), (0.82, 0.2, -0.05), (1.04, 0.04, -0.33), (0.82, 0.15, -0.48), (0.8, 0.05, -0.72), (0.38, 0.45, -0.55)];
        BatWing(right, Shoulder, wrist, (0.05, 0.12, 0.08), rim, 0.05, Beyond(wrist, (0.4, -1, 0)), Hem);

        // The left one slid over the rump, the wrist resting on top and the fingers hanging down its side.
        Xyz high = (-0.42, 1.28, -0.42);
        Xyz[] drape = [(-1.02, 0.68, -0.05), (-0.8, 0.55, -0.22), (-1.0, 0.18, -0.42), (-0.72, 0.4, -0.62), (-0.66, 0.08, -0.85), (-0.25, 0.85, -0.7)];
        BatWing(right.Twin, Shoulder.Mirrored, high, (0.02, 0.16, 0.02), drape, 0.05, Beyond(high, (-0.4, -1, 0)), Hem);
    }

    private void TailOf(Bone tail)
    {
        // It hangs limp off the rump and curls away to the right on the ground, its spade flat.
        var cord = Tube(((0, 0.92, -0.68), 0.14), ((0.04, 0.55, -0.9), 0.11), ((0.12, 0.14, -0.95), 0.085), ((0.4, 0.06, -0.92), 0.065), ((0.62, 0.05, -0.7), 0.05));
        var spade = Prism(3, (0, 0, 0), (0, 0.05, 0), 0.13, 0.13).At(0.68, 0.02, -0.56);
        Add(cord.On(tail) + spade.On(tail), Hide);
        foreach (var (x, y) in new[] { (0.02, 0.75), (0.05, 0.5), (0.1, 0.28) })
        {
            var spot = cord.Back(x, y);
            Add(Cone(spot.Raised(-0.03).Position, spot.Raised(0.1).Position, 0.045).On(tail), Spines);
        }
    }
}
