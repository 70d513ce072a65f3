/*
 * Builds a shaggy goat on a Quadruped made from the Billy proportions. Describe shapes and paints
 * the coat, hands the head to the Head method, then fits a collar whose returned throat point
 * places the bell. A custom jump clip replaces the usual one, and drives its whole pose from a
 * single bounce value.
 */
namespace Zimbrel.Content.Models;

/// <summary>A bearded billy goat with ridged horns, chewing a daisy.</summary>
internal sealed class CuteGoat() : CuteQuadruped("CuteAnimals1/GoatC")
{
    private static readonly Coat Hide = 0xBDB7C0;
    private static readonly Coat Dark = 0x655C6B;

    private static readonly QuadrupedBuild Billy = new()
    {
        Height = 0.88,
        Length = 0.88,
        Chest = 0.36,
        Rump = 0.34,
        LegRadius = 0.095,
        Neck = (0, 0.72, 0.34),
        NeckRadius = 0.18,
        Head = (0.36, 0.34, 0.39),
        Muzzle = (0.19, 0.17, 0.28),
        MuzzleOffset = (0, -0.14, 0.36),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.25);
        var goat = new Quadruped(this, Billy, Hide, feet: White, muzzle: White);
        // Four locks hang along the flank at z 0.26, 0.1, -0.06 and -0.22, each with its lower end
        // 0.1 further back, and mirroring gives the other flank the same.
        var shag = Group(4, i => Limb((0.17, 0.76, 0.26 - 0.16 * i), (0.22, 0.46, 0.16 - 0.16 * i), 0.15, 0.035)).Mirrored();
        var spine = Limb((0, 1.1, 0.4), (0, 1.13, -0.48), 0.19, 0.15);
        // The shag and spine are joined before painting so that the patches run over them as well
        // as over the plain body.
        goat.Body.Join((shag + spine).On(goat.Chest), 0.05)
            .Paint((Ellipsoid(0.36, 0.3, 0.3).At(0.08, 1.22, -0.36) + Ellipsoid(0.3, 0.26, 0.17).At(-0.16, 1.18, 0.1)).Rough(0.04, 0.14), Dark)
            .Paint((Ellipsoid(0.6, 0.3, 0.42).At(0, 0.56, 0) + Ellipsoid(0.2, 0.5, 0.3).At(0, 0.95, 0.78)).Rough(0.03, 0.12), White);
        goat.Legs.Paint(Below(0.34).Rough(0.03, 0.08), White);
        Hooves(goat, Charcoal);
        goat.AddTail(Dark, ((0, 0, 0), 0.06), ((0, 0.14, -0.14), 0.095), ((0.03, 0.36, -0.14), 0.025));

        Head(goat);
        var (_, throat) = Collar(goat, 0.46, 0.22, Red);
        Bell(throat, 0.17, goat.Neck);

        // Goats spring off all four feet at once.
        QuadrupedClips(jump: (pose, t) =>
        {
            // At air 0 the stretch is -0.1, a squash on the ground; at air 1 it is 0, with the
            // body 0.6 up and the legs tucked.
            var air = Bounce(t + 0.5);
            pose.Move(0, 0.6 * air, 0).Stretch(0.1 * air - 0.1).Turn(goat.Head, -10 * air, 0, 10 * air).TurnBoth(goat.Ear, 0, 0, 25 * air);
            pose.TurnBoth(goat.FrontLeg, -80 * air).TurnBoth(goat.FrontShin, 120 * air).TurnBoth(goat.BackLeg, 35 * air);
        });
    }

    /// <summary>
    /// Needs the built goat, since everything here is placed from its head and muzzle centres.
    /// </summary>
    private void Head(Quadruped goat)
    {
        var (head, muzzle) = (goat.HeadCentre, goat.MuzzleCentre);
        goat.Skull.Paint(Limb(head + (0, 0.3, 0.18), muzzle + (0, 0.14, 0), 0.09, 0.08), White);
        Face(goat, round: 38, up: 12, radius: 0.125, iris: Orange);
        ButtonNose(goat.Skull, muzzle.Y + 0.06, 0.12, Pink.Darker(0.1));
        var ear = Ellipsoid(0.24, 0.1, 0.06).At(0.19, 0, 0);
        // The ear and its pink hollow both pass through AtEar, so they stay aligned; the hollow
        // sits 0.05 forward to break through the front face.
        Add(AtEar(ear).On(goat.Ear), Dark).Carve(AtEar(Ellipsoid(0.15, 0.055, 0.045).At(0.23, 0, 0.05)), 0.02, Pink).Mirrored();

        var horn = Tube(((0.14, 0.24, 0.02), 0.1), ((0.18, 0.54, -0.06), 0.09), ((0.25, 0.7, -0.34), 0.068), ((0.33, 0.56, -0.62), 0.025));
        // The slabs are shifted forward before turning, so they fan like spokes about one hinge,
        // from -12 to -114 degrees, and cross the curved horn as rings.
        var ridges = Group(7, i => Box(2, 0.03, 1).At(0, 0, 0.5).Turned(-12 - 17 * i, 0, 0).At(0, 0.28, -0.36));
        Add(horn.At(head).On(goat.Head), Sand.Satin).Paint(ridges.At(head), Tan).Mirrored();
        // Mirrored binds to the second tress alone, giving one central lock and a pair of side
        // locks.
        var beard = Tress((0, -0.1, 0.04), (0, -0.26, 0.08), (0.02, -0.52, 0.16), 0.09)
            + Tress((0.04, -0.1, 0), (0.06, -0.22, 0), (0.1, -0.4, 0), 0.06).Mirrored();
        Add(beard.At(muzzle).On(goat.Head), White);

        // The stalk ends at this point and the flower is set on it, so moving bloom moves both
        // together.
        var bloom = muzzle + (0.36, -0.02, 0.22);
        var stalk = Add(Tube(0.018, muzzle + (0.06, -0.06, 0.18), muzzle + (0.22, -0.08, 0.21), bloom).On(goat.Head), Green);
        Flower(stalk, new Spot(bloom, (0.5, 0.3, 0.81)), 0.13, White);

        Shape AtEar(Shape shape) => shape.Turned(0, 10, -8).At(head + (0.29, 0.15, -0.1));
    }
}
