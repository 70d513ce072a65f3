/*
 * Dresses a one-eyed swamp creature on the common Toon body. Dress calls Stand, then sets the
 * single eye, mouth and fins, and covers the head with a lily pad, a flower and hanging weed. The
 * pad, its markings and the flower are modelled level and all pass through Seated, so they share
 * one tilt. Petals, Veins, LilyHeart and Strands supply repeated shapes, with Scalp giving Strands
 * its points on the head, and Bulrush builds the staff.
 */
namespace Zimbrel.Content.Models;

/// <summary>A small one-eyed bog creature under a lily pad, dripping weed, with a bulrush for a staff.</summary>
internal sealed class SwampyEye() : Toon("Toons2/Swampy the Eye Small v1.2")
{
    private static readonly Coat Moss = new Coat(Color.Hex(0x6E9A3A)).Satin;
    private static readonly Coat Weed = new Coat(Color.Hex(0x3F6B2A)).Matt;

    protected override double PropLean => 30;

    protected override void Dress()
    {
        var build = Usual with
        {
            LegLength = 0.5,
            TorsoLength = 0.62,
            Head = (0.62, 0.56, 0.56),
            BellyWidth = 0.44,
            ChestWidth = 0.3,
            ArmRadius = 0.1,
            LegRadius = 0.15,
            FootLength = 0.55,
        };
        Stand(build, Moss, top: Moss, trousers: Moss, shoes: Moss.Darker(0.15));
        var r = Build.Head.X;
        Body.Skull.Paint(Body.OnHead(Ellipsoid(0.75, 0.5, 0.6).At(0, -0.5, 0.6)), Lime.Mixed(Moss, 0.3));
        // The eye is 0.04 off the middle, and the brow uses the same 0.04; keep them equal so that
        // the brow stays over the eye.
        Eye(Body.Skull, Body.Skull.Shape.Front(0.04, FaceLevel(0.18)), r * 0.36, Orange).Detail(1.6);
        Brows(Body.Skull, 0.04, FaceLevel(0.68), r * 0.55, Weed, 0.1);
        Stick(Body.Skull, Body.Skull.Shape.Line(0.03, (-0.26, FaceLevel(-0.45)), (-0.05, FaceLevel(-0.55)), (0.2, FaceLevel(-0.5)), (0.3, FaceLevel(-0.4))), Cocoa);
        Stick(Body.Skull, Cone((0, 0, 0), (0, -0.09, 0.02), 0.04, 0.005).At(Body.Skull.Shape.Front(0.12, FaceLevel(-0.52)).Position), White);
        Wear(Ellipsoid(0.2, 0.28, 0.16).Turned(0, 0, -30).At(1, 0, 0).Mirrored(), Moss);

        // Veins and rim are passed through Seated just like the pad. Without it the paint would
        // stay level while the leaf tilts, and the pattern would slip off its shape.
        Wear(LilyPad(), Green.Satin).Paint(Seated(Veins), Green.Darker(0.18)).Paint(Seated(Sphere(PadRadius + 0.02).At(PadHub).Shell(0.05) & Below(0.6)), Green.Lighter(0.15));
        Xyz bloom = (-0.3, 0.98, 0.1);
        Wear(Seated(LilyHeart.Scaled(1.6).At(bloom + (0, 0.04, 0))), Yellow.Satin);
        // The outer ring has eight long petals rising 16 degrees. The inner one below has six
        // shorter ones rising 44 degrees, so the flower looks half open.
        Wear(Seated(Petals(8, 0.36, 16).At(bloom)), Pink.Lighter(0.25).Satin).Paint(Seated(Sphere(0.26).At(bloom)), Pink.Satin);
        Wear(Seated(Petals(6, 0.26, 44).Turned(0, 30, 0).At(bloom + (0, 0.03, 0))), Pink.Satin);
        // Weed that clings to the back of the head and drips off it in strands of different lengths.
        Wear(Sphere(1.04).Within(Behind(-0.15), 0.1).Within(Band(-0.35, 0.8), 0.1).Rough(0.05, 0.18, 5).Join(Strands, 0.08), Weed);
        Fur(Body.Torso, Band(Body.Waist - 0.05, Body.Waist + 0.1), 14, 0.09, Weed);
        Body.Torso.Paint(Ellipsoid(0.34, 0.32, 0.4).At(0, Body.Waist + 0.08, 0.3), Lime.Mixed(Moss, 0.3));
        Body.Torso.Paint(Patches(0.12, 0.2, seed: 3) & Behind(0), Moss.Darker(0.25));
        Stick(Body.Shoes, Group(3, i => Limb((0.11 + 0.1 * i, 0.05, 0.3), (0.06 + 0.16 * i, 0.04, 0.5), 0.05, 0.04)), Moss.Darker(0.15)).Mirrored();
        Wield(Bulrush());
    }

    /// <summary>
    /// With PadHub at -0.34 the sphere's top is at 1.38 - 0.34 = 1.04 in head units, just above the
    /// crown. Changing either number alone sinks the pad into the head or lifts it off.
    /// </summary>
    private const double PadRadius = 1.38;

    private static readonly Xyz PadHub = (0, -0.34, 0);

    /// <summary>A thick round leaf moulded over the crown, split by its notch, a little askew.</summary>
    private static Shape LilyPad()
    {
        // The wedge starts near the leaf's middle and widens towards its edge. It runs from y -3
        // to 3, so it cuts through the full thickness.
        var notch = Hull((0.12, -3, 0.16), (0.12, 3, 0.16), (0.75, -3, 1.45), (0.75, 3, 1.45), (1.3, -3, 0.95), (1.3, 3, 0.95));
        return Seated(Sphere(PadRadius).At(PadHub).Shell(0.16).Within(Above(0.5), 0.04).Carve(notch, 0.03));
    }

    /// <summary>
    /// One tilt for everything on the pad; a new piece meant to sit there has to go through it too.
    /// </summary>
    private static Shape Seated(Shape shape) => shape.Turned(-12, 0, 8);

    /// <summary>
    /// The angles run from 20 to 340 degrees in steps of 40. Above(0.5) is the same limit that
    /// LilyPad uses to trim the leaf.
    /// </summary>
    private static Shape Veins => Group(9, i => Box(0.035, 4, 1.7).At(0, 0, 0.85).Turned(0, 20 + 40 * i, 0)) & Above(0.5);

    /// <summary>
    /// Writing 360.0 keeps the division from being done in whole numbers, which would give steps of
    /// 51 degrees in place of about 51.4 and leave the ring of beads uneven.
    /// </summary>
    private static Shape LilyHeart => Cylinder(0.1, 0.12, 0.04).At(0, 0.1, 0) + Group(7, i => Sphere(0.03).At(0.07, 0.17, 0).Turned(0, 360.0 / 7 * i, 0));

    /// <summary>A ring of pointed petals opening upwards by that many degrees.</summary>
    private static Shape Petals(int count, double length, double rise) => Group(
        count,
        i => Ellipsoid(length * 0.38, 0.04, length).Within(Sphere(length * 1.1).At(0, 0, -length * 0.25), 0.02).At(0, 0, length * 0.8).Turned(-rise, 360.0 / count * i, 0));

    private static Shape Strands => Group(
        7,
        i =>
        {
            // The strands stand at 135 to 225 degrees, centred on the back of the head at 180. The
            // remainder runs 0, 2, 1, 0, 2, 1, 0, so they hang 0.35, 0.85, 0.6 and so on, and no
            // two neighbours match.
            var (round, hang) = (135 + 15 * i, 0.35 + 0.25 * ((i * 5) % 3));
            var root = Scalp(round, 20);
            // The factor 1.06 lifts this point off the head's surface, so that the strand passes
            // over the curve before it drops.
            var lip = Scalp(round, -35) * 1.06;
            var tip = lip + (0, -hang, -0.12);
            return Tube((root, 0.1), (lip, 0.11), (tip, 0.06)) + Sphere(0.1).At(tip - (0, 0.04, 0));
        });

    /// <summary>
    /// Returns a point on the unit sphere, which is the head's surface in head units: round 0 is
    /// the face and 180 the back. Up is negated because a positive turn about x tips the forward
    /// axis downwards.
    /// </summary>
    private static Xyz Scalp(double round, double up) => Rotations.Euler((float)-up, (float)round, 0).Rotate(System.Numerics.Vector3.UnitZ);

    /// <summary>
    /// The stem runs on to 1.3, past the brown head's end at 1.22. The head's x values of -0.025
    /// and -0.035 follow the stem's slight bend, so adjust them if the stem's path changes.
    /// </summary>
    private static Gear Bulrush() => new Gear(Tube(((0.03, -0.85, 0), 0.075), ((0, -0.5, 0), 0.05), ((0.02, 0.5, 0), 0.035), ((-0.03, 1.3, 0), 0.035)), Green.Darker(0.2))
        .With(Limb((-0.025, 0.9, 0), (-0.035, 1.22, 0), 0.09, 0.085), Brown.Satin)
        .With(Tube(((0, 0.2, 0), 0.03), ((0.2, 0.55, 0), 0.035), ((0.35, 0.85, 0), 0.01)), Green)
        .Placed(shape => shape.Turned(0, 60, 0).Turned(-14, 0, -22));
}
