namespace Zimbrel.Content.Models;

/// <summary>A yellow snake on a heap of its own coils, its neck reared in an S and its forked tongue out.</summary>
internal sealed class PolygonSnake() : PolygonAnimal("PolygonAnimals4/Snake Yellow")
{
    /// <summary>Control points of each turn of the coil.</summary>
    private const int PerTurn = 10;
    private const int Turns = 2;

    /// <summary>How far each turn sits above the one below it, and how much narrower it winds.</summary>
    private const double Climb = 0.32;
    private const double Narrowing = 0.16;

    private const double Girth = 0.2;

    private static readonly Coat Scales = 0xF6C324;
    private static readonly Coat Saddle = 0xB06A16;
    private static readonly Coat Belly = 0xFCEDB4;

    /// <summary>The middle of the coil on the ground, and the radius of its lowest turn.</summary>
    private static readonly Xyz Hub = (0, 0, -0.1);
    private const double Reach = 0.95;

    /// <summary>The tail lies out on the ground in front of the heap.</summary>
    private static readonly (Xyz At, double Radius)[] TailEnd = [((-1.4, 0.045, 0.78), 0.045), ((-1.02, 0.08, 0.98), 0.08), ((-0.5, 0.13, 0.96), 0.14)];

    /// <summary>From where the coil ends to the back of the head.</summary>
    private static readonly (Xyz At, double Radius)[] Neck =
        [((0.34, 0.98, 0.46), 0.19), ((0.52, 1.3, 0.3), 0.18), ((0.5, 1.64, 0.12), 0.17), ((0.3, 1.94, 0.14), 0.16), ((0.06, 2.1, 0.36), 0.15)];

    private static readonly Xyz Skull = (0, 2.17, 0.64);

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        var coil = Bone("Coil", Root, Hub + (0, 0.45, 0));
        var tail = Bone("Tail", coil, TailEnd[^1].At);
        var neck = new Bone[3];
        neck[0] = Bone("Neck1", coil, Neck[0].At);
        neck[1] = Bone("Neck2", neck[0], Neck[2].At);
        neck[2] = Bone("Neck3", neck[1], Neck[3].At);
        var head = Bone("Head", neck[2], Neck[^1].At);
        var jaw = Bone("Jaw", head, Skull + (0, -0.07, -0.16));
        var tongue = Bone("Tongue", jaw, Skull + (0, -0.07, 0.4));

        var spine = Spine();
        Bone[] owners = [.. spine.Select((_, i) => i < TailEnd.Length - 1 ? tail : i < TailEnd.Length + Turns * PerTurn ? coil
            : neck[Math.Min(2, (i - TailEnd.Length - Turns * PerTurn) * 3 / Neck.Length)])];
        var body = Cut(Body(spine, owners), Scales, 0.12).Detail(0.5)
            .Paint(Saddles(spine[2..]), Saddle)
            .Paint(Stripe(spine[(TailEnd.Length + Turns * PerTurn - 2)..], -0.8, 0.7), Belly);
        Head(head, jaw, tongue);

        Stance = pose => pose.Move(0.17, 0.02, -0.04).Turn(neck[2], 0, -6, 0).Turn(head, -6, -16, 10).Turn(jaw, 8);
        Loop("Snake_Idle", 2.8, (pose, t) =>
        {
            // The tongue darts in and out twice, and is out as the clip starts.
            var tuck = Pulse(t, 0.3, 0.5) + Pulse(t, 0.6, 0.8);
            pose.Turn(neck[0], 3 * Wave(t), 6 * Wave(t)).Turn(neck[1], 0, -5 * Wave(t, 1, 0.15)).Turn(head, 4 * Wave(t, 2), 8 * Wave(t, 1, 0.3))
                .Scale(tongue, 1, 1, 1 - 0.6 * tuck).Turn(tail, 0, 12 * Wave(t, 2));
        });
        Loop("Snake_Attack", 1.4, (pose, t) =>
        {
            var (coilUp, strike) = (Pulse(t, 0, 0.5), Pulse(t, 0.35, 0.9));
            pose.Turn(neck[0], -14 * coilUp + 30 * strike).Turn(neck[1], -12 * coilUp + 22 * strike).Turn(neck[2], -10 * coilUp + 8 * strike)
                .Turn(head, -30 * strike).Turn(jaw, 40 * strike).Scale(tongue, 1, 1, 1 - 0.8 * strike);
        });
    }

    /// <summary>Points along the middle of the body, from the tip of the tail to the back of the head.</summary>
    private static (Xyz At, double Radius)[] Spine()
    {
        var coil = Enumerable.Range(0, Turns * PerTurn + 1).Select(i =>
        {
            var turns = (double)i / PerTurn;
            var (sin, cos) = Math.SinCos(Math.Tau * turns);
            var radius = Girth * Math.Min(1, 0.75 + 0.25 * i / 3);
            var reach = Reach - Narrowing * turns;
            return (Hub + (reach * sin, radius + Climb * turns, reach * cos), radius);
        });
        return [.. TailEnd, .. coil, .. Neck];
    }

    /// <summary>A blotch on the back at every point, in runs of a few so that a point far from a run skips it whole.</summary>
    private static Shape Saddles((Xyz At, double Radius)[] stretch) =>
        Group(stretch.Chunk(6).Select(run => Group(run.Select(point => Sphere(point.Radius * 0.8).At(point.At + Dorsal(point.At) * point.Radius * 0.72)))));

    /// <summary>A band along the body, on the back for a positive <paramref name="side"/> and on the belly for a negative one.</summary>
    private static Shape Stripe((Xyz At, double Radius)[] stretch, double side, double width)
    {
        var line = Array.ConvertAll(stretch, point => (At: point.At + Dorsal(point.At) * point.Radius * side, Radius: point.Radius * width));
        return Group(line.Length - 1, i => Limb(line[i].At, line[i + 1].At, line[i].Radius, line[i + 1].Radius));
    }

    /// <summary>Which way the back faces: up along the coil, and away from the face up the reared neck.</summary>
    private static Xyz Dorsal(Xyz at)
    {
        var rise = Math.Clamp((at.Y - 0.9) / 0.4, 0, 1);
        var away = new Xyz(0, 1 - rise, -rise);
        return away * (1 / Math.Sqrt(away.X * away.X + away.Y * away.Y + away.Z * away.Z));
    }

    /// <summary>One smooth cord through the spine, each stretch tied to its bone as a whole, since skinning weighs every stretch.</summary>
    private static Shape Body((Xyz At, double Radius)[] spine, Bone[] owners)
    {
        // The curve has six points to a span; every other one is smooth enough at this girth and costs half as much.
        const int Links = 3;
        var path = Cords.Through(spine);
        var spans = Enumerable.Range(0, spine.Length - 1).Select(span => (Bone: owners[span], Flesh: Group(Links, i =>
        {
            var (a, b) = (path[span * 2 * Links + 2 * i], path[span * 2 * Links + 2 * i + 2]);
            return Limb(a.AsVector3(), b.AsVector3(), a.W, b.W);
        })));
        return Blend(0.04, spans.GroupBy(span => span.Bone).Select(stretch => Group(stretch.Select(span => span.Flesh)).On(stretch.Key)));
    }

    private void Head(Bone head, Bone jaw, Bone tongue)
    {
        var skull = Blend(0.07, Ellipsoid(0.27, 0.14, 0.25).At(0, 0.01, -0.05), Ellipsoid(0.17, 0.11, 0.28).At(0, 0, 0.2), Ellipsoid(0.08, 0.05, 0.13).At(0.1, 0.09, 0.02).Mirrored());
        var top = Cut(OnHead(skull, head), Scales, 0.08).Paint(OnHead(Below(-0.045), head), Belly)
            .Paint(OnHead(Ellipsoid(0.12, 0.08, 0.2).At(0, 0.13, -0.1), head), Saddle);
        Cut(OnHead(Ellipsoid(0.2, 0.065, 0.3).At(0, -0.09, 0.08), jaw), Belly, 0.08);
        GemEyes(head, top.Shape.Hit(Skull + (0.5, 0.07, 0.1), (-1, -0.15, -0.25)), 0.07, Yellow, slant: 12, pupil: 0.3);

        var fork = Prism(4, (0, 0, 0), (0, 0, 0.2), 0.032, 0.028) + Prism(4, (0, 0, 0.18), (0.07, -0.01, 0.3), 0.026, 0.016).Mirrored();
        Add(OnHead(fork.At(0, -0.07, 0.4), tongue), Red.Matt);
    }

    private static Shape OnHead(Shape shape, Bone bone) => shape.At(Skull).On(bone);
}
