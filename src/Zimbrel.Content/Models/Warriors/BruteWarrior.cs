namespace Zimbrel.Content.Models;

/// <summary>A hulking green orc with tusks, a heavy brow and pointed ears, in chains, a spiked iron pauldron and a fur loincloth, with a spiked club.</summary>
internal sealed class BruteWarrior() : Champion("GameWarriors2/BruteWarriorCustom")
{
    private static readonly Coat Hide = 0x6FA032;
    private static readonly Coat Pelt = new Coat(Color.Hex(0x8A4A1E)).Matt;
    private static readonly Coat Iron = Steel.Darker(0.55).Satin;
    private static readonly Coat WarPaint = new Coat(Color.Hex(0xC0242A)).Matt;

    protected override void Dress()
    {
        var build = Usual with
        {
            LegLength = 1.45,
            TorsoLength = 1.45,
            Head = (0.33, 0.36, 0.35),
            ChestWidth = 0.5,
            BellyWidth = 0.44,
            Depth = 0.85,
            ArmLength = 0.58,
            ArmRadius = 0.23,
            LegRadius = 0.25,
            HandRadius = 0.21,
            FootLength = 0.5,
        };
        Stand(build, Hide, top: Hide, trousers: Pelt, shoes: Pelt);
        // A heavy ridge of brow, made before the brows so that they sit on it: the face of an orc, not of a man.
        Body.Skull.Join(Body.OnHead(Box(1.2, 0.22, 0.4, 0.1).Turned(10, 0, 0).At(0, 0.36, 0.74)), 0.12);
        Gaze(Ink, Ink, frown: 1, size: 0.16, browWidth: 0.46);
        Nose(0.2);
        Body.Skull.Join(Body.OnHead(Box(1.15, 0.6, 0.8, 0.25).At(0, -0.62, 0.35)), 0.2);
        Body.Skull.Paint(Body.OnHead(Box(0.14, 0.55, 2).Turned(0, 0, -25).At(-0.45, 0.45, 0.5)), WarPaint);
        Wear(Tusks(), Cream);
        Wear(Blend(0.1, 5, i => Limb((0, 0.8 - 0.1 * i, 0.5 - 0.4 * i), (0, 1.65 - 0.12 * i, 0.45 - 0.45 * i), 0.26, 0.12)), Ink);
        Wear(Cone((0.85, -0.05, 0.05), (1.5, 0.3, -0.2), 0.2, 0.03), Hide).Mirrored();
        Wear(Ring(0.1, 0.035).Turned(0, 90, 0).At(1.07, -0.35, 0.05), Gold);

        Body.Torso.Paint(Body.Wrap(Band(Breast - 0.5, Breast - 0.05)), Hide.Darker(0.08));
        var strap = Stripes((0.9, 1, 0), 0.14, 9).At(0, Breast - 0.1, 0);
        Add(Body.Wrap(strap, 0.05), Leather);
        SpikedPauldron();
        Shackles();
        Skirt(Pelt, Pelt.Darker(0.25), hem: 1.0, radius: 0.6, pleats: 7);
        Belt(Leather, Iron, 0.2);
        Add(Limb(Body.Shin.Position + (0, -0.15, 0), Body.Shin.Position + (0, -0.5, 0), build.LegRadius * 1.05).On(Body.Shin), Pelt).Mirrored();
        // Tipped back in the fist, so that the club rises beside him instead of jutting ahead.
        Fit(Weapons.SpikedClub(Cocoa.Lighter(0.12)), shape => Body.Held(shape.Turned(60, 0, 0)));
    }

    /// <summary>A dome of black iron over the right shoulder, riveted at its rim and studded all over with steel spikes.</summary>
    private void SpikedPauldron()
    {
        var (r, joint) = (Build.ArmRadius * 1.6, Body.UpperArm.Position);
        Pauldron(Iron, Steel, 1.6);
        // Spikes stand out of the dome along its own normals, so that they read the same in any pose of the arm.
        var spikes = Group(
            from tilt in new[] { (0.3, 1, 0.0), (0.8, 0.6, 0.6), (0.8, 0.6, -0.6), (1, 0, 0), (0.5, 0.1, 1), (0.5, 0.1, -1), (0.7, -0.6, 0.5), (0.7, -0.6, -0.5) }
            let normal = (Xyz)Vector3.Normalize((Xyz)tilt)
            select Cone(joint + normal * (0.85 * r), joint + normal * (2.0 * r), 0.14, 0.012));
        Add(spikes.On(Body.UpperArm), Steel);
    }

    private static Shape Tusks() => Group(2, i => Cone((0, 0, 0), (0, 0.32, 0.05), 0.12, 0.025).At(0.32 - 0.64 * i, -0.82, 1.02));

    private void Shackles()
    {
        var wrist = Body.Hand.Position - (0.2, 0, 0);
        Add(Cylinder(wrist - (0.1, 0, 0), wrist + (0.1, 0, 0), 0.24, 0.04).On(Body.Forearm), Iron)
            .Paint(Box(0.05, 1, 1).At(wrist), Steel).Mirrored();
        var links = Group(3, i => Ring(0.075, 0.03).Turned(90, 90 * i, 0).At(wrist + (0, -0.3 - 0.12 * i, 0)));
        Add(links.On(Body.Forearm), Iron).Mirrored();
    }
}
