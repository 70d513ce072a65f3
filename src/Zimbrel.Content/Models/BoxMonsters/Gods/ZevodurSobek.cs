namespace Zimbrel.Content.Models;

/// <summary>
/// The crocodile god: a heavy scaled trunk on a thick neck, a long toothy snout growing out of a flat head with raised
/// eyes, scaly arms with dark claws, a ridged back and a heavy tail swung to one side, under a sun disc and two plumes.
/// </summary>
internal sealed class ZevodurSobek() : BeastGod("BoxMonsters8/Zevodur Sobek")
{
    private static readonly Coat Scales = 0x4F7F38;
    private static readonly Coat Belly = 0xDCD49A;
    private static readonly Coat Gum = 0xB85A5A;

    protected override void Describe()
    {
        TriangleBudget = 16_000;

        // A barrel of a trunk, a short thick neck, and a flat head from which the snout grows far ahead, its tip bulbous.
        var snout = Tube(((0, 0.04, 0.12), 0.17), ((0, 0.02, 0.46), 0.12), ((0, 0, 0.76), 0.1)).Scaled(1.25, 0.6, 1).At(0, 1.1, 0);
        var form = Blend(
            0.12,
            Ellipsoid(0.46, 0.34, 0.4).At(0, 0.7, 0),
            Limb((-0.38, 0.86, -0.02), (0.38, 0.86, -0.02), 0.15),
            Limb((0, 0.92, -0.02), (0, 1.1, 0.04), 0.2, 0.18),
            Ellipsoid(0.27, 0.15, 0.28).At(0, 1.2, -0.02),
            snout,
            Ellipsoid(0.08, 0.06, 0.08).At(0.06, 1.16, 0.76).Mirrored(),
            Ellipsoid(0.1, 0.08, 0.1).At(0.12, 1.3, 0.06).Mirrored());
        var jaw = Tube(((0, 0, 0.06), 0.15), ((0, 0, 0.4), 0.11), ((0, 0, 0.72), 0.08)).Scaled(1.2, 0.55, 1).At(0, 1.0, 0);
        var god = Incarnate((0.94, 0.9, 0.86), form.Join(jaw, 0.06), Scales.Satin);
        Body.Paint(Patches(0.12, 0.4, 3) & Behind(0.1), Scales.Darker(0.18))
            .Paint(Ellipsoid(0.3, 0.3, 0.3).At(0, 0.7, 0.3), Belly.Satin)
            .Paint(Stripes((0, 1, 0), 0.012, 0.07) & Ellipsoid(0.28, 0.28, 0.32).At(0, 0.7, 0.32), Belly.Darker(0.15))
            .Paint(Below(1.03) & InFrontOf(0.12), Belly.Satin);

        // The mouth is a dark seam along both jaws, lined with teeth that point up and down.
        Body.Carve(Box(0.34, 0.035, 0.76, 0.015).At(0, 1.055, 0.44), 0.01, lining: Gum);
        Wear(Group(6, i => Cone((0.12 - 0.01 * i, 1.07, 0.22 + 0.1 * i), (0.13 - 0.01 * i, 1.0, 0.23 + 0.1 * i), 0.026)).Mirrored(), White.Satin);
        Wear(Group(5, i => Cone((0.11 - 0.01 * i, 1.04, 0.27 + 0.1 * i), (0.12 - 0.01 * i, 1.1, 0.28 + 0.1 * i), 0.024)).Mirrored(), White.Satin);
        Body.Carve(Sphere(0.025).At(0.05, 1.2, 0.82).Mirrored(), 0.01, lining: Ink);
        foreach (var side in (int[])[1, -1])
        {
            var spot = Body.Shape.Hit((side * 0.12, 1.6, 0.1), (0, -1, 0));
            Eyeball(spot.Position + (0, 0.02, 0.03), 0.065, Yellow);
        }

        // A ridge of scutes down the back and along the tail, which swings out to the left.
        Wear(Group(4, i => Prism(4, (0.1, 1.0 - 0.16 * i, -0.36), (0.1, 1.0 - 0.16 * i, -0.48), 0.06, 0.02, tip: 0.03)).Mirrored(), Scales.Darker(0.25));
        var tail = Tail(0.5);
        Add(Tube(((0, 0.52, -0.3), 0.24), ((-0.08, 0.3, -0.6), 0.17), ((-0.4, 0.14, -0.74), 0.1), ((-0.7, 0.1, -0.6), 0.04)).On(tail), Scales.Satin)
            .Paint(Patches(0.1, 0.4, 5), Scales.Darker(0.18));
        Add(Group(4, i => Prism(4, (-0.04 - 0.16 * i, 0.48 - 0.08 * i, -0.55 - 0.04 * i), (-0.04 - 0.16 * i, 0.6 - 0.1 * i, -0.57 - 0.04 * i), 0.05, 0.01)).On(tail), Scales.Darker(0.25));

        Collar(0.82, 0.12);
        Kilt(0.48);

        // Scaled arms with a row of scutes down the outside, and clawed hands.
        Monster.Arms.Paint(Patches(0.07, 0.45, 7), Scales.Darker(0.18));
        Armbands();
        Hands(0.045, 0.1, Belly.Lighter(0.3).Satin);
        Feet(Scales.Satin, Belly.Lighter(0.3).Satin, 0.32);

        // A sun disc between two tall striped plumes, on a gold band round the crown.
        var crown = Wobbly("Sun", (0, 1.34, -0.04), 2);
        Add(Cylinder(0.2, 0.08, 0.03).At(0, 1.34, -0.06).On(crown), Gold.Satin).Paint(Band(1.33, 1.35), Lapis);
        Sun(crown, (0, 1.56, -0.06), 0.22, Red.Mixed(Orange, 0.3).Glossy);
        var plume = Limb((0, 0, 0), (0, 0.56, 0), 0.09, 0.04).Scaled(1, 1, 0.4);
        Add((plume.Turned(0, 0, -6).At(0.16, 1.36, -0.12) + plume.Turned(0, 0, 6).At(-0.16, 1.36, -0.12)).On(crown), Linen.Satin).Paint(Stripes((0, 1, 0), 0.035, 0.12), Lapis);
    }
}
