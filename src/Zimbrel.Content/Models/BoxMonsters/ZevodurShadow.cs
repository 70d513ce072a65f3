namespace Zimbrel.Content.Models;

/// <summary>A shadow in a hooded, tattered cloak: nothing inside the hood but two glowing eyes, a wisp trailing behind and a lit lantern held out before it.</summary>
internal sealed class ZevodurShadow() : MouldedZevodur("BoxMonsters3/Zevodur Shadow")
{
    private static readonly Coat Dusk = 0x3A2F5C;
    private static readonly Coat Glow = 0xFFD84A;

    protected override void Describe()
    {
        Xyz frame = (1.3, 1.0, 1.0);
        var cloak = SmoothLathe((0.68, 0.26), (0.64, 0.5), (0.56, 0.95), (0.48, 1.32), (0.34, 1.62), (0.12, 1.92), (0.02, 2.0))
            .Scaled(1, 1, 0.9).Leaning(-0.08, -0.12).Join(Ellipsoid(0.36, 0.3, 0.2).At(0.1, 0.62, 0.4), 0.2);
        var tip = Tube(((-0.16, 1.86, -0.24), 0.13), ((-0.34, 2.02, -0.34), 0.08), ((-0.56, 1.98, -0.4), 0.05));
        var hem = Group(9, i => Cone((0, 0.16, 0), (0, 0.44, 0), 0.12, 0.12).At(0, 0, 0.72).Turned(0, 40 * i + 10, 0));
        var wisp = Tube(((0.16, 0.5, -0.4), 0.2), ((0.28, 0.38, -0.66), 0.13), ((0.42, 0.46, -0.78), 0.07), ((0.46, 0.62, -0.8), 0.03));
        var body = cloak.Join(tip, 0.05).Carve(hem, 0.05).Join(wisp, 0.1);
        var shadow = Hatch(frame, body, hide: Dusk.Satin, limbs: Dusk.Darker(0.25), claws: Dusk.Lighter(0.25), limb: 0.12);
        Body.Fade(Below(0.8), Dusk.Darker(0.35), 0.6).Fade(Above(1.4), Dusk.Lighter(0.12), 0.5);

        var hood = Ellipsoid(0.38, 0.32, 0.3).At(-0.1, 1.2, 0.45);
        Body.Carve(hood, 0.06, lining: Ink.Matt);
        foreach (var (x, tilt) in ((double, double)[])[(0.05, -16), (-0.25, 16)])
            Wear(Ellipsoid(0.1, 0.12, 0.05).Turned(0, 0, tilt).At(Body.Shape.Front(x, 1.2).Raised(-0.02).Position), Glow.Glossy).Glowing();
        Wear(Sheet(0.03, (-0.2, 1.04, 0.36), (0.0, 1.04, 0.36), (-0.1, 0.98, 0.38)), Glow).Glowing();

        shadow.Legs.Paint(Below(0.3), Ink.Satin);

        // It holds a lantern out before it, hanging from the fist, lit from within.
        Stance = pose => pose.Arms(8, 0, 15).Arm(Side.Right, 14, 0, 80).Leg(Side.Left, 16, 14, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();
        var lantern = Group(
            Ring(0.09, 0.025).Turned(90, 0, 0).At(0, -0.02, 0),
            Cone((0, -0.3, 0), (0, -0.1, 0), 0.25, 0.05),
            Cylinder((0, -0.8, 0), (0, -0.72, 0), 0.23, 0.02),
            Group(4, i => Limb((0.16, -0.3, 0.16), (0.16, -0.74, 0.16), 0.03).Turned(0, 90 * i, 0)));
        Add(shadow.Held(lantern), Charcoal.Lighter(0.1).Glossy);
        Add(shadow.Held(Box(0.3, 0.46, 0.3, 0.04).At(0, -0.52, 0)), Glow.Lighter(0.3).Glossy).Glowing();
    }
}
