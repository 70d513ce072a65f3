namespace Zimbrel.Content.Models;

/// <summary>A round toy penguin in a bobble hat, waddling along with the fish it caught held up high in one flipper.</summary>
internal sealed class WaddlingPenguin() : Model("vA/Penguin")
{
    private const string Torso = nameof(Torso);
    private const string Head = nameof(Head);
    private const string Flipper = nameof(Flipper);
    private const string Foot = nameof(Foot);

    private static readonly Xyz Crown = (0, 1.78, 0.04);
    private const double Skull = 0.56;

    private static readonly Coat Feathers = ((Coat)0x27344F).Satin;
    private static readonly Coat Belly = ((Coat)0xF8F5EE).Satin;
    private static readonly Coat Beak = Orange.Mixed(Yellow, 0.2).Glossy;
    private static readonly Coat Wool = Red.Mixed(Pink, 0.1).Matt;

    protected override void Describe()
    {
        var body = Bone(Torso, Root, (0, 0.45, 0));
        var head = Bone(Head, body, (0, 1.4, 0));
        var flipper = BonePair(Flipper, body, (0.6, 1.25, 0.02));
        var foot = BonePair(Foot, Root, (0.3, 0.12, 0.1));

        // An egg of a body with the head melted into it, the belly and a heart of a face white.
        var trunk = Ellipsoid(0.8, 0.8, 0.72).At(0, 0.9, 0).Join(Ellipsoid(0.22, 0.08, 0.26).Turned(-25, 0, 0).At(0, 0.3, -0.7), 0.1);
        var torso = Add(Blend(0.3, trunk.On(body), Sphere(Skull).At(Crown).On(head)), Feathers)
            .Paint(Ellipsoid(0.6, 0.68, 0.6).At(0, 0.86, 0.34), Belly)
            .Paint(Sphere(0.25).At(0.17, 1.84, 0.38).Mirrored() + Ellipsoid(0.3, 0.22, 0.3).At(0, 1.64, 0.38), Belly);
        Eyes(torso, x: 0.17, y: 1.86, radius: 0.12, Navy);
        Cheeks(torso, 0.33, 1.7, 0.07);
        var tip = torso.Shape.Front(0, 1.7).Position;
        Add(Cone((0, 0, -0.08), (0, -0.04, 0.24), 0.13, 0.025).Scaled(1.25, 0.75, 1).At(tip).On(head), Beak);

        // A knitted hat, pulled down at a slant, its bobble off to the left.
        Add(Tilted(Ellipsoid(Skull + 0.05, Skull * 1.18, Skull + 0.05).Within(Above(0.16), 0.02)).On(head), Wool)
            .Paint(Tilted(Stripes((0, 1, 0), 0.04, 0.16) & Above(0.3)), Wool.Darker(0.15));
        Add(Tilted(Ring(0.55, 0.08).At(0, 0.18, 0)).On(head), White.Matt);
        Add(Tilted(Sphere(0.15).At(0, Skull * 1.18 + 0.08, 0)).On(head), White.Matt);

        // The right flipper is held up with the fish; the left one hangs out for balance.
        var raised = Ellipsoid(0.09, 0.42, 0.2).Turned(0, 0, -38).At(0.86, 1.5, 0.05);
        Add(raised.On(flipper), Feathers);
        Add(Ellipsoid(0.09, 0.42, 0.2).Turned(0, 0, 32).At(-0.8, 0.9, 0).On(flipper.Twin), Feathers);
        Fish(flipper);

        foreach (var side in new[] { 1, -1 })
        {
            var paddle = Ellipsoid(0.2, 0.07, 0.26).At(0.32, 0.07, 0.28) + Group(3, i => Ellipsoid(0.08, 0.06, 0.12).At(0.2 + 0.12 * i, 0.06, 0.5 - 0.04 * Math.Abs(i - 1)));
            Add((side > 0 ? paddle : paddle.Flipped()).On(side > 0 ? foot : foot.Twin), Beak.Matt);
        }

        Stance = pose => Waddle(pose, 0);

        // Frozen at its start it leans onto its left foot, the right one lifted and swung ahead.
        Loop("walk", 0.9, Waddle);
    }

    /// <summary>Puts what was made about the middle of the head onto it, tipped back and over to the left.</summary>
    private static Shape Tilted(Shape shape) => shape.Turned(-8, 0, 18).At(Crown);

    /// <summary>A fish held by its tail in the tip of the raised flipper, head up, beside the penguin's head.</summary>
    private void Fish(Bone flipper)
    {
        Xyz grip = (1.08, 1.82, 0.1);
        var fish = Ellipsoid(0.22, 0.42, 0.11).Turned(0, 0, 12).At(grip + (0.06, 0.5, 0));
        var fin = Hull((0, 0, -0.035), (0, 0, 0.035), (-0.2, -0.24, 0), (0.2, -0.24, 0), (0, 0.06, 0)).At(grip + (0, 0.1, 0));
        Add((fish + fin).On(flipper), Sky.Mixed(Teal, 0.4).Glossy).Paint(Beyond(grip + (0.1, 0.5, 0), (1, -0.2, 0)), White.Mixed(Sky, 0.2).Glossy);
        foreach (var z in new[] { 1, -1 })
            Add(Sphere(0.05).At(fish.Hit(grip + (0.0, 0.74, 2 * z), (0, 0, -z)).Position).On(flipper), Ink.Glossy);
    }

    private static void Waddle(Pose pose, double t)
    {
        var (rock, step) = (Wave(t, 1, -0.25), Wave(t));
        pose.Turn(Torso, 0, 8 * step, 10 * rock).Turn(Head, 4 * Wave(t, 2), -4 * step, -7 * rock).Move(0, 0.04 * Bounce(t, 2), 0);
        pose.TurnOne(Flipper, Side.Right, 0, 0, 6 * Wave(t, 2)).TurnOne(Flipper, Side.Left, 0, 0, 14 + 14 * rock);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            var lift = Math.Max(0, rock * (int)side);
            pose.TurnOne(Foot, side, -18 * lift, 10, 0).Move(Pose.Sided(Foot, side), 0, 0.14 * lift, 0.1 * lift);
        }
    }
}
