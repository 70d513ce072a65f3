namespace Zimbrel.Content.Models;

/// <summary>
/// A red spider on eight stout, black-kneed legs, rearing its front pair, with black-and-cream chevrons down a great
/// abdomen, a pale face with a cluster of eyes, black fangs and two short palps.
/// </summary>
internal sealed class PolygonSpider() : PolygonAnimal("PolygonAnimals3/Spider Red")
{
    private const int Pairs = 4;

    private static readonly Coat Red = 0xD8352C;
    private static readonly Coat Deep = 0x8E1F22;
    private static readonly Coat Mark = 0x2A1B1E;
    private static readonly Coat Pale = 0xF3DFB4;

    private static readonly Xyz Thorax = (0, 1.1, 0.3);
    private static readonly Xyz Abdomen = (0, 1.38, -0.58);

    /// <summary>Each leg from front to back: its angle round from straight ahead, how far out it reaches, and how high its tip is held.</summary>
    private static readonly (double Round, double Reach, double Lift)[] Right = [(36, 1.25, 2.2), (66, 1.42, 0.03), (98, 1.3, 0.03), (138, 1.2, 0.03)];

    /// <summary>
    /// The left front leg is raised less, and the others are in another step. Neither side's fan is even about the
    /// middle, or a half turn would set each foot where another was.
    /// </summary>
    private static readonly (double Round, double Reach, double Lift)[] Left = [(44, 1.2, 1.5), (74, 1.3, 0.03), (106, 1.42, 0.03), (148, 1.3, 0.03)];

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        // Crisp spots and leg bands split many facets.
        TriangleBudget = 16_000;
        var body = Bone("Thorax", Root, Thorax);
        var rear = Bone("Abdomen", body, Thorax.Toward(Abdomen, 0.4));

        var thorax = Cut(Ellipsoid(0.3, 0.21, 0.34).Join(Ellipsoid(0.22, 0.17, 0.18).At(0, 0.11, 0.15), 0.08).At(Thorax).On(body), Red, 0.1)
            .Paint(Stripes((1, 0, 0), 0.05, 0.5) & Above(Thorax.Y + 0.08) & Behind(Thorax.Z + 0.12), Mark)
            .Paint(InFrontOf(Thorax.Z + 0.06), Pale);
        var belly = Ellipsoid(0.52, 0.46, 0.62).Turned(-18, 0, 0).At(Abdomen).Join(Limb(Thorax.Toward(Abdomen, 0.3), Abdomen, 0.12, 0.3), 0.1);
        Cut(belly.On(rear), Red, 0.16).Paint(Markings().Turned(-18, 0, 0).At(Abdomen), Mark)
            .Paint(Chevrons().Turned(-18, 0, 0).At(Abdomen), Pale).Paint(Below(Abdomen.Y - 0.28), Mark);

        for (var i = 0; i < Pairs; i++)
        {
            var bone = BonePair($"Leg{i}", body, Hip(Right[i].Round, 1));
            Leg(bone, Right[i], 1);
            Leg(bone.Twin, Left[i], -1);
        }

        Face(body, thorax);

        Stance = pose => pose.Turn(body, -6, 10).Turn(rear, 6, -8);
        Loop("Spider_Idle", 2.4, (pose, t) => pose.Turn(body, 2 * Wave(t)).Turn(rear, 0, 6 * Wave(t), 4 * Wave(t, 2))
            .TurnBoth("Leg0", -8 * Wave(t, 2), 10 * Wave(t)));
        Loop("Spider_Walk", 0.8, (pose, t) => Scuttle(pose, t, 12).Move(0, 0.02 * Bounce(t, 2), 0));
        Loop("Spider_Attack", 1.2, (pose, t) => pose.Turn(body, -16 * Pulse(t, 0, 0.5) + 14 * Pulse(t, 0.45, 0.8)).Move(0, 0, 0.25 * Pulse(t, 0.45, 0.8))
            .TurnBoth("Leg0", -40 * Pulse(t, 0, 0.5) + 30 * Pulse(t, 0.45, 0.8)).TurnBoth("Fang", 30 * Pulse(t, 0.4, 0.8)));
    }

    /// <summary>Four legs a side, down on the ground in two alternating sets.</summary>
    private static Pose Scuttle(Pose pose, double t, double swing)
    {
        for (var i = 0; i < Pairs; i++)
        {
            foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
            {
                var phase = (i + (side == Side.Right ? 0 : 1)) % 2 * 0.5;
                pose.TurnOne($"Leg{i}", side, 0, swing * Wave(t, 1, phase), 14 * Math.Max(0, Wave(t, 1, phase + 0.25)));
            }
        }

        return pose;
    }

    private static Xyz Out(double round, double radial, double y, double side) =>
        (side * radial * Math.Sin(double.DegreesToRadians(round)), y, Thorax.Z + radial * Math.Cos(double.DegreesToRadians(round)));

    private static Xyz Hip(double round, double side) => Out(round, 0.22, Thorax.Y - 0.02, side);

    private void Leg(Bone bone, (double Round, double Reach, double Lift) leg, double side)
    {
        var (round, reach, lift) = leg;
        var hip = Hip(round, side);
        var raised = lift > 0.5;
        var knee = Out(round, raised ? 0.55 : 0.5 * reach, raised ? Thorax.Y + 0.55 : 1.86, side);
        var ankle = raised ? Out(round, reach * 0.85, lift - 0.05, side) : Out(round, reach * 0.88, 0.72, side);
        var tip = raised ? Out(round, reach * 1.05, lift - 0.35, side) : Out(round, reach, lift, side);
        var shape = Tube((hip, 0.12), (knee, 0.105), (ankle, 0.085), (tip, 0.065));
        Cut(shape.On(bone), Red, 0.08).Paint(Sphere(0.16).At(hip), Deep).Paint(Sphere(0.15).At(knee) + Sphere(0.12).At(ankle), Mark)
            .Paint(Sphere(0.19).At(tip), Mark).Paint(Sphere(0.19).At(tip) - Sphere(0.15).At(tip), Pale);
    }

    /// <summary>A black saddle down the top and back of the abdomen, about its own middle.</summary>
    private static Shape Markings() => Ellipsoid(0.34, 0.5, 0.78).At(0, 0.22, -0.04) & Above(-0.12);

    /// <summary>Cream chevrons on the saddle, pointing at the head, and a cream band where the abdomen meets the waist.</summary>
    private static Shape Chevrons()
    {
        var vees = (Stripes((0.9, 0, 1), 0.09, 0.26) & Beyond((0, 0, 0), (1, 0, 0))).Mirrored() & Ellipsoid(0.26, 0.5, 0.66).At(0, 0.2, -0.1) & Above(-0.05);
        return vees + (InFrontOf(0.46) & Behind(0.56));
    }

    private void Face(Bone body, Part thorax)
    {
        var eyes = new (double X, double Y, double Radius)[] { (0.065, 0.05, 0.062), (0.165, 0.03, 0.042), (0.08, 0.15, 0.036), (0.17, 0.12, 0.03) };
        foreach (var (x, y, radius) in eyes)
            Add(Sphere(radius).At(thorax.Shape.Front(x, Thorax.Y + y).Raised(-radius * 0.3).Position).On(body), Ink.Glossy).Mirrored();

        var fang = BonePair("Fang", body, Thorax + (0.07, -0.08, 0.3));
        var jaw = Ellipsoid(0.075, 0.12, 0.09).At(0.07, -0.12, 0.3).Join(Spike((0.07, -0.2, 0.34), (0.03, -0.34, 0.3), 0.05), 0.02);
        Cut(jaw.At(Thorax).On(fang), Mark, 0.05).Mirrored();
        // Short and clubbed, so they read as feelers beside the fangs rather than a fifth pair of legs.
        var palp = Tube(((0.12, -0.06, 0.26), 0.055), ((0.17, -0.02, 0.4), 0.05), ((0.18, -0.14, 0.46), 0.065));
        Cut(palp.At(Thorax).On(body), Red, 0.05).Paint(Sphere(0.09).At(Thorax + (0.18, -0.14, 0.46)), Mark).Mirrored();
    }
}
