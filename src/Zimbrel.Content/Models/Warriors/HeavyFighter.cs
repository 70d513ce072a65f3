/*
 * Builds the wrestler from a bare body, a swollen belly and a belt with its apron and fringe.
 * Order matters in Dress: the belly is joined to the torso first, and the navel and fringe are
 * then placed by asking the torso where its front surface lies.
 */
namespace Zimbrel.Content.Models;

/// <summary>A heavyweight wrestler with a topknot and a broad belt with a fringe.</summary>
internal sealed class HeavyFighter() : Champion("GameWarriors3/HeavyCustom")
{
    private static readonly Coat Skin = 0xF0B890;
    private static readonly Coat Mawashi = new Coat(Color.Hex(0x5A3C8C)).Satin;

    protected override void Dress()
    {
        var build = Usual with
        {
            LegLength = 1.05,
            TorsoLength = 1.25,
            Head = (0.37, 0.39, 0.37),
            ChestWidth = 0.6,
            BellyWidth = 0.72,
            Depth = 0.95,
            ArmLength = 0.82,
            ArmRadius = 0.2,
            LegRadius = 0.27,
            HandRadius = 0.17,
        };
        Stand(build, Skin, top: Skin, trousers: Skin, shoes: Skin);
        Gaze(Ink, Ink, frown: 0.8, size: 0.15, browWidth: 0.46);
        Nose(0.16);
        Smirk();
        Blushes();
        Ears();
        Wear(Hairdos.Crop, Ink);
        Wear(Ellipsoid(0.24, 0.22, 0.5).Turned(-20, 0, 0).At(0, 1.12, 0.05) + Ring(0.12, 0.06).At(0, 1.1, -0.15), Ink);

        // Must stay ahead of the calls to Front below, or they would measure the flatter belly and
        // sink the details into it.
        Body.Torso.Join(Body.Wrap(Band(Body.Waist - 0.2, Breast - 0.1), 0.12) & InFrontOf(0), 0.2);
        Body.Torso.Paint(Body.Wrap(Sphere(0.035).At(Body.Torso.Shape.Front(0, Body.Waist + 0.35).Position)), Skin.Darker(0.3));
        var waist = Body.Waist;
        Add(Body.Wrap(Band(waist - 0.2, waist + 0.14), 0.08), Mawashi).Paint(Stripes((0, 1, 0), 0.03, 0.12), Mawashi.Darker(0.25));
        // Height and centre are worked out so that the apron runs from the waist down to LegLength
        // - 0.3, here 0.75.
        Add(Box(0.3, Body.Waist - Build.LegLength + 0.3, 0.3, 0.1).At(0, (Body.Waist + Build.LegLength - 0.3) / 2, 0).On(Body.Hips), Mawashi);
        var front = Body.Torso.Shape.Front(0, waist - 0.1).Raised(0.1).Position;
        // i - 3 runs from -3 to 3, so the cords start up to 0.27 either side of the middle and
        // spread to 0.3. The outer ones start 0.03 further back, to follow the curve of the belly.
        Add(Group(7, i => Limb(front + (0.09 * (i - 3), 0, -0.01 * Math.Abs(i - 3)), front + (0.1 * (i - 3), -0.5, 0.03), 0.035, 0.025)).On(Body.Hips), Mawashi.Darker(0.15));
        Add(Cylinder(Body.Hand.Position - (0.22, 0, 0), Body.Hand.Position - (0.05, 0, 0), Build.ArmRadius * 0.95, 0.03).On(Body.Forearm), White).Mirrored();
    }
}
