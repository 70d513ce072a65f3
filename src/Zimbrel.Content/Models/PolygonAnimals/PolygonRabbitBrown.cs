/*
 * Builds the rabbit on a Beast made from Anatomy, then adds pale markings, long hind feet and a
 * detailed head. Head returns the eye bone, which Describe keeps so that the idle clip can blink.
 * The ears are modelled as a mirrored pair, and Stance sets them apart.
 */
namespace Zimbrel.Content.Models;

/// <summary>A brown wild rabbit crouched on its big hind feet, one long ear up and one laid back, and a white scut.</summary>
internal sealed class PolygonRabbitBrown() : PolygonAnimal("PolygonAnimals5/Rabbit Brown")
{
    private static readonly Coat Fur = 0x9C6B45;
    private static readonly Coat Pale = 0xF1E3CC;
    private static readonly Coat Tip = 0x4A3326;

    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 0.66, -0.36), 0.38), ((0, 0.64, -0.02), 0.34), ((0, 0.6, 0.28), 0.28), ((0, 0.9, 0.46), 0.19)],
        Foreleg = [((0.14, 0.56, 0.3), 0.13), ((0.15, 0.34, 0.35), 0.085), ((0.15, 0.16, 0.38), 0.06), ((0.15, 0.06, 0.4), 0.065)],
        HindLeg = [((0.17, 0.58, -0.34), 0.28), ((0.24, 0.32, -0.16), 0.17), ((0.25, 0.14, -0.4), 0.08), ((0.25, 0.06, -0.32), 0.07)],
        Tail = [((0, 0.76, -0.66), 0.11), ((0, 0.8, -0.76), 0.15)],
        Head = (0, 0.98, 0.6),
        Ear = (0.08, 0.16, -0.08),
        Width = 0.9,
        Toes = 0.7,
        Facet = 0.12,
    };

    protected override void Describe()
    {
        var rabbit = new Beast(this, Anatomy, Fur);
        rabbit.Body.Paint(Below(0.38) + Sphere(0.22).At(0, 0.64, 0.5), Pale);
        // The tail's foremost point is -0.66 + 0.11 = -0.55, already behind this plane at -0.5, so
        // the whole scut turns pale.
        rabbit.Brush.Paint(Beyond((0, 0, -0.5), (0, 0, -1)), Pale);
        rabbit.PaintLegs(Below(0.1), Pale);
        // The toe end dips to 0.06 - 0.065 = -0.005, so the foot is trimmed at the ground.
        Add(Limb((0.25, 0.08, -0.46), (0.25, 0.06, 0.0), 0.075, 0.065).Within(Above(0)).On(rabbit.BackShin), Fur.Matt)
            .Paint(Below(0.05), Pale).Mirrored();
        var eyes = Head(rabbit);

        Stance = pose => pose.TurnOne(rabbit.Ear, Side.Left, 62, 10, 10).TurnOne(rabbit.Ear, Side.Right, -8, 0, -6).Turn(rabbit.Head, 4, 16, 6);
        // With Pulse at 1 the eyes are still open by 0.1, so they narrow to a slit and do not
        // collapse to zero height.
        Loop("Rabbit_Idle", 2.4, (pose, t) => QuadrupedMoves.Idle(Blink(pose, 1 - 0.9 * Pulse(t, 0.6, 0.66)), t));
        Loop("Rabbit_Jump", 0.9, QuadrupedMoves.Jump);
        Loop("Rabbit_Eat", 2.6, (pose, t) => QuadrupedMoves.Eat(pose.Turn(rabbit.Jaw, 8 * Bounce(t, 10)), t));

        // Each eye has its own bone, so the twin needs the same scale or only one eye would blink.
        Pose Blink(Pose pose, double open) => pose.Scale(eyes, 1, open, 1).Scale(eyes.Twin, 1, open, 1);
    }

    /// <returns>The bones of the eyes.</returns>
    private Bone Head(Beast rabbit)
    {
        var skull = Blend(0.06, Ellipsoid(0.2, 0.19, 0.23), Ellipsoid(0.13, 0.11, 0.12).At(0, -0.07, 0.17), Sphere(0.08).At(0.1, -0.08, 0.13).Mirrored());
        var head = Cut(rabbit.OnHead(skull), Fur, 0.06).Paint(rabbit.OnHead(Ellipsoid(0.14, 0.09, 0.2).At(0, -0.1, 0.18)), Pale);
        Cut(rabbit.OnJaw(Ellipsoid(0.06, 0.04, 0.07).At(0, -0.09, 0.2)), Pale, 0.04);
        Nose(head, Anatomy.Head.Y - 0.03, 0.05, Pink.Darker(0.1));
        Add(rabbit.OnHead(Group(3, i => Prism(3, (0.07, -0.07, 0.26), (0.36, -0.02 - 0.06 * i, 0.2), 0.011, 0.006))), White).Mirrored();
        // The eye is set on the finished skull's surface and sunk by 0.02, so it follows if the
        // skull is reshaped.
        var eyes = GemEyes(rabbit.Head, head.Shape.Side(Anatomy.Head.Y + 0.05, Anatomy.Head.Z + 0.08).Raised(-0.02), 0.06, Cocoa, pupil: 0.8);

        // Long, deep-cupped ears: the rabbit's whole outline. They are thick enough to read edge-on.
        var ear = Ellipsoid(0.1, 0.36, 0.055).At(0, 0.34, 0).Join(Ellipsoid(0.07, 0.12, 0.05).At(0, 0.04, 0), 0.05);
        // The dark tip starts 0.62 above the ear's base, at y 1.76; the ear reaches 0.34 + 0.36 =
        // 0.70 before tilting, so about the last 0.08 is dark.
        Cut(ear.Turned(-8, 0, -8).At(rabbit.Ear.Position).On(rabbit.Ear), Fur, 0.06)
            .Paint(Above(Anatomy.Head.Y + Anatomy.Ear.Y + 0.62), Tip).Mirrored();
        // The lining takes the same tilt and position as the ear, so the two must change together.
        // Its front, at 0.07, stands proud of the ear's 0.055.
        Add(Ellipsoid(0.055, 0.28, 0.03).At(0, 0.36, 0.04).Turned(-8, 0, -8).At(rabbit.Ear.Position).On(rabbit.Ear), Pink.Lighter(0.2).Matt).Mirrored();
        return eyes;
    }
}
