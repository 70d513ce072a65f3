namespace Zimbrel.Content.Models;

/// <summary>
/// A black-and-white orca at the top of a leap, its back arched in one smooth bow from the rising snout to the trailing
/// flukes, with a towering dorsal fin that leans to one side. Tipped up, it is about as tall as it is long, so it fills
/// its share of a level of several models.
/// </summary>
internal sealed class PolygonOrca() : PolygonAnimal("PolygonAnimals2/Orca")
{
    /// <summary>The height of the line along which the straight body is curled.</summary>
    private const double Spine = 0.8;

    /// <summary>The radius of the bow, negative for an arch, and the degrees by which the arched body then lifts its nose.</summary>
    private const double Curl = -2.2;
    private const double Tip = -38;

    /// <summary>Radians by which the tail is wrung.</summary>
    private const float Twist = 0.8f;

    private static readonly Coat Black = 0x1E2026;
    private static readonly Coat Snow = 0xF4F6F8;
    private static readonly Coat Saddle = 0x8A909C;

    private static readonly (double Z, double HalfWidth, double Bottom, double Top)[] Sections =
        [(-1.2, 0.14, 0.78, 1.02), (-0.6, 0.34, 0.56, 1.18), (0.1, 0.52, 0.3, 1.32), (0.8, 0.5, 0.3, 1.26), (1.35, 0.36, 0.46, 1.06), (1.7, 0.14, 0.66, 0.86)];

    private static readonly Quaternion AlongY = Quaternion.CreateFromRotationMatrix(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1));

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        Swimmer orca = null!;
        Place(Curled, () => orca = Straight());

        // The fin is as tall as the body is deep, thick at its root and swept back to a rounded tip that leans to the left.
        // It is set on the arched back so that it stays broad.
        const double FinZ = 0.25;
        var fin = Foil(0.32, ((0, -0.15, 0.1), 0.46), ((0, 0.3, -0.02), 0.36), ((-0.04, 0.75, -0.14), 0.24), ((-0.12, 1.12, -0.3), 0.13), ((-0.16, 1.3, -0.44), 0.06));
        Cut(fin.Turned(Tip + FinZ / -Curl * 180 / Math.PI, 0, 0).At(Curled((0, 1.22, FinZ))).On(orca.Body), Black, 0.12);

        // Turned most of the way to its right, so that a level seen from the front shows the leaping outline and not a round face,
        // and the tail twisted about its own length so that the flukes show some of their spread.
        var stock = Vector3.Normalize(Curled((0, 0.9, -1.0)).Vector - Curled((0, 0.9, -1.9)).Vector);
        Stance = pose => pose.Turn(Root, 0, 105, 0).Set(orca.Tail, Quaternion.CreateFromAxisAngle(stock, Twist));
        Loop("Orca_Swim", 1.8, (pose, t) => orca.Swim(pose.Turn(Root, -6 + 4 * Wave(t)), t, 18, upAndDown: true));
        Loop("Orca_Jump", 2.4, (pose, t) =>
        {
            var arc = Keys(t, (0, 0), (0.2, -30), (0.5, 0), (0.8, 30), (1, 0));
            orca.Swim(pose.Move(0, 0.8 * Bounce(t), 0).Turn(Root, arc), t, 10, upAndDown: true).Turn(orca.Tail, -0.6 * arc);
        });
    }

    /// <summary>The orca described lying straight along z, curled as a whole afterwards.</summary>
    private Swimmer Straight()
    {
        var stock = Limb((0, 0.9, -1.1), (0, 0.94, -1.75), 0.13, 0.08).Scaled(0.8, 1, 1);
        var orca = new Swimmer(this, Sections, Curled((0, 0.9, -1.0)), stock, Black, 0.16);
        orca.Trunk.Paint(Below(0.62) & InFrontOf(-0.5), Snow)
            .Paint(Ellipsoid(0.6, 0.24, 0.45).At(0, 0.48, -0.6) & Below(0.7), Snow)
            .Paint(Ellipsoid(0.16, 0.13, 0.26).Turned(-12, 0, 0).At(0.42, 0.98, 1.0).Mirrored(), Snow)
            .Paint(Ellipsoid(0.45, 0.12, 0.38).At(0, 1.32, -0.45), Saddle);

        // Flukes swept back to rounded tips, and broad paddles of flippers, one dipped lower than the other.
        foreach (var side in new[] { 1, -1 })
        {
            var fluke = Foil(0.34, ((0, 0, 0.05), 0.11), ((0, 0.34 * side, -0.16), 0.19), ((0, 0.66 * side, -0.3), 0.13), ((0, 0.82 * side, -0.3), 0.05));
            Cut(fluke.Turned(0, 0, -90).At(0, 0.92, -1.72).On(orca.Tail), Black, 0.1);
        }

        Flipper(orca, 1, 32, 0);
        Flipper(orca, -1, 48, 14);

        Add(Ellipsoid(0.05, 0.075, 0.1).Turned(0, 15, 0).At(0.37, 0.9, 1.16).Mirrored().On(orca.Body), Ink.Glossy);
        Add(Limb((0, 0.71, 1.67), (0.25, 0.66, 1.35), 0.02).Mirrored().On(orca.Body), Ink);
        return orca;
    }

    private void Flipper(Swimmer orca, int side, double droop, double sweep)
    {
        var paddle = Foil(0.36, ((0, 0, 0.04), 0.15), ((0, 0.3, -0.06), 0.22), ((0, 0.56, -0.16), 0.17), ((0, 0.7, -0.22), 0.07));
        var placed = paddle.Turned(0, 0, -90).Turned(0, 0, -droop).Turned(0, sweep, 0).At(0.34, 0.46, 0.62);
        Cut((side > 0 ? placed : placed.Flipped()).On(orca.Body), Black, 0.1);
    }

    /// <summary>A fin as a thick, tapering foil: a cord through the points, flattened across x to a share of its width.</summary>
    private static Shape Foil(double thickness, params (Xyz At, double Radius)[] spine) => Tube(spine).Scaled(thickness, 1, 1);

    /// <summary>Arches the straight orca's length down at both ends, about the middle of its spine, and tips it nose up.</summary>
    private static Shape Curled(Shape shape) =>
        shape.At(0, -Spine, 0).Turned(AlongY).Bent(Curl).Turned(Quaternion.Conjugate(AlongY)).Turned(Tip, 0, 0).At(0, Spine, 0);

    /// <summary>Where a point of the straight orca lies once it is curled.</summary>
    private static Xyz Curled(Xyz point)
    {
        var (reach, angle) = (Curl - (point.Y - Spine), point.Z / Curl);
        Xyz curled = (point.X, Curl - reach * Math.Cos(angle), reach * Math.Sin(angle));
        return (Xyz)Rotations.Euler((float)Tip, 0, 0).Rotate(curled) + (0, Spine, 0);
    }
}
