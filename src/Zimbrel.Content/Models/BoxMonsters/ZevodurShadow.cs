namespace Zimbrel.Content.Models;

/// <summary>
/// A shadow in a hooded cloak: a smoky grey face with a wide wicked grin and glowing eyes under frowning brows, a sash
/// knotted at the hip, a hem that thins into mist and wisps, and a lit lantern swinging from a bail in its fist.
/// </summary>
internal sealed class ZevodurShadow() : MouldedZevodur("BoxMonsters3/Zevodur Shadow")
{
    private static readonly Coat Dusk = 0x3A2F5C;
    private static readonly Coat Smoke = 0xA9A3BF;
    private static readonly Coat Mist = 0xCFCBE0;
    private static readonly Coat Sash = 0x2C9C8F;
    private static readonly Coat Glow = 0xFFD84A;
    private static readonly Coat Iron = 0x4A4550;

    protected override void Describe()
    {
        Xyz frame = (1.3, 1.0, 1.0);
        var cloak = SmoothLathe((0.7, 0.24), (0.64, 0.5), (0.56, 0.95), (0.5, 1.32), (0.36, 1.62), (0.12, 1.92), (0.02, 2.0))
            .Scaled(1, 1, 0.9).Leaning(-0.08, -0.12).Join(Ellipsoid(0.36, 0.3, 0.2).At(0.1, 0.62, 0.4), 0.2);
        var tip = Tube(((-0.16, 1.86, -0.24), 0.13), ((-0.34, 2.02, -0.34), 0.08), ((-0.56, 1.98, -0.4), 0.05));
        var hem = Group(9, i => Cone((0, 0.14, 0), (0, 0.44, 0), 0.12, 0.12).At(0, 0, 0.74).Turned(0, 40 * i + 10, 0));
        var trail = Tube(((0.16, 0.5, -0.4), 0.2), ((0.28, 0.38, -0.66), 0.13), ((0.42, 0.46, -0.78), 0.07), ((0.46, 0.62, -0.8), 0.03));
        var body = cloak.Join(tip, 0.05).Carve(hem, 0.05).Join(trail, 0.1);
        var shadow = Hatch(frame, body, hide: Dusk.Satin, limbs: Dusk.Lighter(0.1).Satin, limb: 0.12);

        // Mist below, the cloak's own dusk in the middle and a paler crown, so the slices part by colour as well.
        Body.Fade(Below(0.52), Mist.Matt, 0.3).Fade(Above(1.55), Dusk.Lighter(0.16), 0.4);
        shadow.Legs.Fade(Below(0.4), Mist.Matt, 0.2);
        Wisps();
        Belt();
        Face();

        // It holds a lantern out before it on a bail gripped in the fist.
        Stance = pose => pose.Arms(8, 0, 15).Arm(Side.Right, 14, 0, 80).Leg(Side.Left, 16, 14, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();
        Lantern(shadow);
    }

    private void Face()
    {
        // The hood opens on a face of pale smoke rather than an empty dark.
        var hood = Ellipsoid(0.4, 0.34, 0.3).At(-0.1, 1.18, 0.46);
        Body.Carve(hood, 0.06, lining: Smoke.Matt);
        Body.Paint(Ellipsoid(0.46, 0.4, 0.34).At(-0.1, 1.18, 0.46) - hood.Grown(0.02), Dusk.Darker(0.35).Satin);

        foreach (var (side, slant) in ((int, double)[])[(1, 24), (-1, -24)])
        {
            var spot = Body.Shape.Front(-0.1 + side * 0.15, 1.24);
            var eye = Ellipsoid(0.1, 0.055, 0.05).Turned(0, 0, slant).At(spot.Raised(-0.02).Position);
            Body.Fade(Ellipsoid(0.13, 0.085, 0.2).Turned(0, 0, slant).At(spot.Position), Smoke.Darker(0.16).Matt, 0.06);
            Wear(eye, Glow.Glossy).Glowing().Paint(Ellipsoid(0.018, 0.07, 0.2).At(spot.Position + (side * -0.01, 0, 0)), Ink.Glossy);
            var brow = Limb(spot.Position + (side * 0.09, 0.09, -0.03), spot.Position + (side * -0.08, 0.05, 0), 0.04, 0.05);
            Wear(brow, Ink.Satin);
        }

        // A wide crescent of a grin that climbs higher on its left, lined dark, with a row of pointed teeth.
        var lip = Body.Shape.Front(-0.1, 1.06).Position;
        var (half, depth) = (0.23, 0.09);
        var crescent = Ellipsoid(half, depth, 0.2).Turned(0, 0, -6).At(lip) - Ellipsoid(half * 1.04, depth * 0.9, 0.3).Turned(0, 0, -6).At(lip + (0, depth * 0.75, 0));
        Body.Carve(crescent, 0.015, lining: 0x2A1636);
        var teeth = Group(7, i =>
        {
            var x = half * 0.78 * (i / 3.0 - 1);
            var root = lip + (x, depth * 0.75 - depth * 0.9 * Math.Sqrt(1 - Math.Pow(x / (half * 1.04), 2)) + 0.01 - x * 0.1, -0.03);
            return Cone(root, root + (0, -0.05, 0.005), 0.022);
        });
        Wear(teeth, White.Satin);
    }

    /// <summary>A broad sash about the waist, knotted on the left hip with its two ends hanging.</summary>
    private void Belt()
    {
        Wrap(Band(0.62, 0.74) - Behind(-0.56), Sash.Satin, 0.04);
        var knot = Body.Shape.Hit((-3 * Math.Sin(0.7), 0.68, 3 * Math.Cos(0.7)), (Math.Sin(0.7), 0, -Math.Cos(0.7))).Raised(0.05).Position;
        var ends = Group(
            Box(0.13, 0.36, 0.06, 0.025).Turned(0, -40, 10).At(knot + (-0.03, -0.2, 0.01)),
            Box(0.12, 0.28, 0.06, 0.025).Turned(0, -40, -16).At(knot + (0.04, -0.17, 0.05)));
        Wear(Ellipsoid(0.1, 0.08, 0.08).At(knot).Join(ends, 0.03), Sash.Darker(0.12).Satin);
    }

    /// <summary>A bank of mist about the hem, thicker on the left and trailing off behind, so that the lowest slices are lopsided.</summary>
    private void Wisps()
    {
        double[] sizes = [0.16, 0.12, 0.14, 0.1, 0.13, 0.17, 0.2, 0.18, 0.15, 0.11, 0.14];
        var bank = Blend(
            0.08,
            sizes.Select((size, i) =>
            {
                var angle = 2 * Math.PI * i / sizes.Length;
                return Sphere(size).Scaled(1.2, 0.7, 1).At(0.7 * Math.Sin(angle), 0.2 + 0.3 * (size - 0.1), 0.64 * Math.Cos(angle));
            }));
        var trail = Blend(0.08, Sphere(0.14).Scaled(1, 0.7, 1).At(-0.86, 0.26, -0.36), Sphere(0.1).Scaled(1, 0.7, 1).At(-1.02, 0.32, -0.42));
        Wear(bank.Join(trail, 0.08), Mist.Matt);
    }

    private void Lantern(BoxMonster shadow)
    {
        // The bail is a tall hoop whose top runs through the fist and whose feet sit in the lantern's cap.
        var bail = Ring(0.15, 0.03).Turned(90, 0, 0).Scaled(1, 1.8, 1).At(0, -0.25, 0) & Above(-0.44);
        var frame = Group(
            bail,
            Cone((0, -0.46, 0), (0, -0.36, 0), 0.2, 0.06),
            Cylinder((0, -0.5, 0), (0, -0.44, 0), 0.22, 0.02),
            Cylinder((0, -0.96, 0), (0, -0.88, 0), 0.22, 0.02),
            Group(4, i => Limb((0.15, -0.48, 0.15), (0.15, -0.9, 0.15), 0.026).Turned(0, 90 * i, 0)));

        // Tilted in the fist so that it hangs plumb in the stance.
        Add(shadow.Held(frame.Turned(-30, 0, -18)), Iron.Glossy);
        Add(shadow.Held(Box(0.3, 0.42, 0.3, 0.05).At(0, -0.69, 0).Turned(-30, 0, -18)), Glow.Lighter(0.3).Glossy).Glowing();
    }
}
