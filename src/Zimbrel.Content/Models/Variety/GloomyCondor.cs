/*
 * Builds a condor on the shared Bird body, with held-up wings on joints of its own. Describe sets
 * the build, adds ruff, eyes, beak, comb and tail, then calls Wings, which creates the Arm and
 * Pinion joints. The move loop turns those joints by name, together with the Bird's own legs,
 * feet, neck and head. Feather is the one outline behind both tail and wings.
 */
namespace Zimbrel.Content.Models;

/// <summary>A bald, ruffed condor, heaving itself into the air.</summary>
internal sealed class GloomyCondor() : GloomyBird("GloomyAnimals_v2/Condor")
{
    /// <summary>
    /// These names link the joints made in Wings to the turns in the move loop, so both sides must
    /// use the same constants.
    /// </summary>
    private const string Arm = nameof(Arm);
    private const string Pinion = nameof(Pinion);

    private static readonly Coat Plumage = 0x62526A;
    private static readonly Coat Bald = Blush.Mixed(Red, 0.15);

    protected override void Describe()
    {
        // Its levels stand it on end and cut it along z, and its long way is from wing tip to wing tip.
        Lie = (0, 90, 0);

        var build = new BirdBuild
        {
            LegLength = 0.3,
            LegRadius = 0.07,
            ToeLength = 0.3,
            Body = (0.5, 0.6, 0.52),
            Neck = (0, 1.08, 0.42),
            NeckRadius = 0.16,
            HeadRadius = 0.33,
            WingLength = 0.45,
        };
        var bird = new Bird(this, build, Plumage, Plumage, legs: Sand);
        // Three across and three up give nine spots, centred on the breast at -0.17, 0 and 0.17.
        var speckles = Ellipsoid(0.05, 0.07, 0.3).At(-0.17, 0.7, 0.5).Repeated(3, (0.17, 0, 0)).Repeated(3, (0, 0.19, 0));
        bird.Body.Paint(Above(1.5), Bald).Paint(speckles, Plumage.Lighter(0.4));
        Add(Sphere(0.15).At(0.27, 0, 0).Around(9, 0.04).Turned(22, 0, 0).At(0, 1.5, 0.27).On(bird.Neck), White.Matt);

        WearyEyes(bird, 36, 0.105, Orange, Bald.Darker(0.25));
        var beak = Tube(((0, -0.2, 0.8), 0.4), ((0, -0.15, 1.4), 0.33), ((0, -0.45, 1.8), 0.2), ((0, -0.9, 1.75), 0.05));
        Add(bird.OnHead(beak), Cream.Satin).Paint(bird.OnHead(Behind(1.2)), Grey);
        Add(bird.OnHead(Blend(0.1, 3, i => Ellipsoid(0.15, 0.32, 0.26).At(0, 1.02, 0).Turned(42 - 20 * i, 0, -8))), Red.Darker(0.2));

        // The five feathers fan from 146 to 214 degrees. In C# the remainder keeps its sign, so i
        // % 2 is -1, 0 or 1: the white feathers shift 0.1 to either side in depth while the dark
        // ones stay in the middle.
        for (var i = -2; i <= 2; i++)
            Add(Feather(0.75, 0.16).Turned(0, 0, 180 + 17 * i).At(0, 0, i % 2 * 0.1).Turned(48, 0, 0).At(0, 0.72, -0.35).On(bird.Hips), i % 2 == 0 ? Plumage : White);
        Wings(bird);

        // The body moves against the arms' beat, and the pinions run at an offset of 0.15 so that
        // the wing bends instead of swinging as a board.
        Loop("move", 1.3, (pose, t) => pose.Move(0, -0.1 * Wave(t), 0)
            .TurnBoth(Arm, 0, -8 * Wave(t), 6 + 18 * Wave(t)).TurnBoth(Pinion, 0, -10 * Wave(t, 1, 0.15), 16 * Wave(t, 1, 0.15))
            .TurnOne(nameof(Bird.Leg), Side.Right, -24 + 8 * Wave(t)).TurnOne(nameof(Bird.Leg), Side.Left, -8 + 8 * Wave(t, 1, 0.2))
            .TurnBoth(nameof(Bird.Foot), 35).Turn(nameof(Bird.Neck), 5 * Wave(t)).Turn(nameof(Bird.Head), -6, 24, 5 * Wave(t)));
    }

    /// <summary>A flat, blunt-tipped feather that grows up from the origin, thick enough to mesh cleanly and to show edge-on.</summary>
    private static Shape Feather(double length, double width)
    {
        var (l, w) = (length, width);
        // The outline is lopsided, reaching 1.05 w on one side and 0.9 w on the other. A width of
        // 0.16 therefore gives a feather about 0.31 across.
        return Extrude(0.09, 0.03, [(0.45 * w, 0), (w, 0.3 * l), (1.05 * w, 0.72 * l), (0.7 * w, 0.95 * l), (0.1 * w, l), (-0.55 * w, 0.93 * l),
            (-0.9 * w, 0.7 * l), (-0.85 * w, 0.3 * l), (-0.45 * w, 0)]);
    }

    /// <summary>Wings held high, on joints of their own; the small folded ones serve as flank feathers.</summary>
    private void Wings(Bird bird)
    {
        Xyz shoulder = (0.4, 1.2, 0.08), wrist = (1.05, 1.68, -0.05), finger = (1.4, 1.74, 0.08);
        var arm = BonePair(Arm, bird.Hips, shoulder);
        // The pinion hangs from the arm, so turning the arm carries it along and its own turn is
        // added on top.
        var pinion = BonePair(Pinion, arm, wrist);
        // Both limbs are tied to their joints before they are joined, so the skin at the wrist
        // belongs to two joints.
        Add(Limb(shoulder, wrist, 0.24, 0.2).On(arm).Join(Limb(wrist, finger, 0.2, 0.14).On(pinion), 0.03), Plumage).Mirrored();
        var inner = Group(4, i => Feather(0.68 + 0.05 * i, 0.17).Turned(18, 0, 184 + 5 * i).At(shoulder.Toward(wrist, 0.2 + 0.25 * i)));
        Add(inner.On(arm), White).Paint(Beyond(shoulder - (0, 0.58, 0), (0.3, -1, 0)), Plumage.Darker(0.2)).Mirrored();
        // Feathers grow upwards, so a turn near 180 hangs them down. The inner row starts at 184,
        // and this one goes on from 210 to 282, where the last feather points outwards.
        var outer = Group(5, i => Feather(0.9 - 0.05 * i, 0.125).Turned(14 + 4 * i, 0, 210 + 18 * i).At(wrist.Toward(finger, 0.15 + 0.2 * i)));
        Add(outer.On(pinion), Plumage.Darker(0.2)).Fade(Sphere(0.6).At(wrist), Plumage.Lighter(0.3), 0.5).Mirrored();
    }
}
