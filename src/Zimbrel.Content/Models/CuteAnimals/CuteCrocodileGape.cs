namespace Zimbrel.Content.Models;

/// <summary>
/// An olive crocodile sitting back on a thick, crested tail with its jaws wide open, showing every tooth and a pink tongue,
/// its forepaws up and its back armoured in rows of scutes.
/// </summary>
internal sealed class CuteCrocodileGape() : CuteCrocodile("CuteAnimals8/CrocodileB")
{
    private const double Gape = 42;

    private static readonly Coat Scales = 0x6F8A3A;
    private static readonly Coat Throat = 0xA8323A;
    private static readonly Coat Tongue = 0xF07C8C;

    private static readonly (Xyz At, double Radius)[] HeavyTail =
        [((0, 0, 0), 0.3), ((0.08, -0.14, -0.34), 0.27), ((0.4, -0.22, -0.54), 0.21), ((0.72, -0.22, -0.34), 0.15), ((0.82, 0, -0.06), 0.1), ((0.76, 0.24, 0.04), 0.05)];

    protected override void Describe()
    {
        Pivot = (0, 0, 0.05);
        var croc = Grow(Croc with { Chest = 0.3, Rump = 0.31 }, Scales, 0xF2D06A, Green.Mixed(Yellow, 0.5));

        // Upright on its haunches, the tail laid flat behind as a prop, arms raised.
        Stance = pose => QuadrupedMoves.Rear(pose, 1).TurnBoth(croc.FrontLeg, -70, 0, 20).TurnBoth(croc.FrontShin, -30).Turn(croc.Head, -12, -12, 0).Turn(croc.Tail, -10, 30);
        QuadrupedClips();
    }

    /// <summary>Three rows of keeled scutes down the back, the middle one the tallest.</summary>
    protected override void Back(Quadruped croc, Coat hide)
    {
        var spine = croc.Body.Shape;
        var rows = Group(6, i => Group(
            Scute(spine.Top(0, 0.36 - 0.15 * i), 1.15),
            Scute(spine.Top(0.13, 0.3 - 0.15 * i), 0.9),
            Scute(spine.Top(-0.13, 0.3 - 0.15 * i), 0.9)));
        Stick(croc.Body, rows, hide.Darker(0.22));
        croc.Body.Paint(Stripes((0, 0, 1), 0.035, 0.15) & Above(0.55), hide.Darker(0.12));
    }

    /// <summary>A tail as thick as the body where it leaves it, with a double crest of plates running to the tip.</summary>
    protected override void Tail(Quadruped croc, Coat hide, Coat belly)
    {
        var tail = croc.AddTail(hide, HeavyTail).Paint(Below(0.14), belly);
        var path = Spline.Through(Array.ConvertAll(HeavyTail, point => new Vector4(point.At, (float)point.Radius)), closed: false);
        var crest = Group(path.Where((_, i) => i % 3 == 1).Select(point => Fin(point.W).At(point.W * 0.34, point.W * 0.8, 0).Mirrored().At(point.AsVector3())));
        Add(crest.At(croc.Tail.Position).On(croc.Tail), hide.Darker(0.22));
        tail.Paint(Stripes((0.3, 0, 1), 0.03, 0.14) & Above(0.2), hide.Darker(0.12));
    }

    /// <summary>
    /// The lower jaw hangs from a hinge at the back of the mouth: as thick as the snout, rounded at the chin, hollowed into a
    /// red mouth with a tongue in it, and rimmed with teeth that stand up to meet the upper ones.
    /// </summary>
    protected override void Mouth(Quadruped croc, double line, double end, Coat hide, Coat belly)
    {
        Xyz hinge = (0, line - 0.03, croc.HeadCentre.Z + 0.08);
        var length = end - hinge.Z;
        croc.Skull.Carve(Box((-1, line - 0.3, hinge.Z + 0.12), (1, line, end + 0.2)), 0.03)
            .Carve(Ellipsoid(0.15, 0.06, length * 0.45).At(0, line, hinge.Z + length * 0.55), 0.03)
            .Paint(Band(line - 0.015, line + 0.012) & InFrontOf(hinge.Z + 0.05), Throat);

        var upper = Group(7, i => Tooth((0.18 - 0.012 * i, line + 0.02, end - 0.08 - 0.085 * i), i % 2 == 0 ? -0.1 : -0.075));
        Add(upper.On(croc.Head), White.Satin).Mirrored();

        Shape Hung(Shape shape) => shape.Turned(Gape, 0, 0).At(hinge).On(croc.Head);
        var hollow = Ellipsoid(0.14, 0.07, length * 0.46).At(0, 0.05, length * 0.52);
        var jaw = Loft(0.85, (-0.12, 0.22, -0.14, 0.06), (length * 0.35, 0.21, -0.14, 0.04), (length * 0.75, 0.18, -0.12, 0.03), (length + 0.02, 0.14, -0.1, 0.02));
        croc.Skull.Join(Hung(jaw.Carve(hollow, 0.03)), 0.05);
        croc.Skull.Paint(Hung(hollow.Grown(0.025) & Above(-0.01)), Throat).Paint(Hung(Below(-0.08) & InFrontOf(-0.05)), belly);
        Add(Hung(Ellipsoid(0.11, 0.045, length * 0.33).Turned(-4, 0, 0).At(0, 0.0, length * 0.4)), Tongue.Satin)
            .Paint(Hung(Box(0.008, 1, 1).At(0, 0.05, length * 0.4)), Tongue.Darker(0.2));
        var lower = Group(6, i => Tooth((0.155 - 0.01 * i, 0.01, length - 0.06 - 0.1 * i), i % 2 == 0 ? 0.09 : 0.07));
        Add(Hung(lower), White.Satin).Mirrored();
    }

    private static Shape Tooth(Xyz root, double reach) => Cone(root, root + (0.01, reach, 0), 0.033);

    private static Shape Scute(Spot spot, double size) =>
        Ellipsoid(0.055, 0.035, 0.07).Join(Cone((0, 0, 0), (0, 0.06, -0.02), 0.035), 0.02).Scaled(size).At(spot.Position + (0, -0.015, 0));

    private static Shape Fin(double size) => Hull((0, -0.3, -0.5), (0, -0.3, 0.5), (0, 0.5, -0.25), (0.2, -0.3, 0), (-0.2, -0.3, 0)).Scaled(size);
}
