/*
 * Builds a sheep whose jumper is a cut ellipsoid on the chest bone, with clumps from
 * CuteSheep.Fleece pushed out past its two ends. The face goes on first, then the ears and
 * topknot, then jumper and wool, all hung on the bones of one Quadruped. QuadrupedClips closes the
 * description.
 */
namespace Zimbrel.Content.Models;

/// <summary>A fluffy sheep in a knitted red jumper with white bands, wool bursting out at the collar and the rump.</summary>
internal sealed class CuteSheepJumper() : CuteQuadruped("CuteAnimals7/Sheep")
{
    private static readonly Coat Skin = 0xF1D7C7;
    private static readonly Coat Wool = 0xF8F4EC;

    private static readonly QuadrupedBuild Ewe = new()
    {
        Height = 0.8,
        Length = 0.56,
        Chest = 0.36,
        Rump = 0.36,
        LegRadius = 0.095,
        Neck = (0, 0.58, 0.4),
        NeckRadius = 0.2,
        Head = (0.4, 0.36, 0.36),
        Muzzle = (0.22, 0.17, 0.22),
        MuzzleOffset = (0, -0.14, 0.26),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.2);
        var ewe = new Quadruped(this, Ewe, Skin, feet: Skin);
        Hooves(ewe, Cocoa);
        Face(ewe, round: 34, up: 10, radius: 0.12, iris: Brown, lashes: true);
        ButtonNose(ewe.Skull, ewe.MuzzleCentre.Y + 0.06, 0.12, Pink.Darker(0.1));
        var ear = Ellipsoid(0.24, 0.1, 0.06).At(0.19, 0, 0);
        Add(ear.Turned(0, -8, -20).At(ewe.HeadCentre + (0.32, 0.1, -0.04)).On(ewe.Ear), Skin).Mirrored();
        Add(CuteSheep.Fleece(Ellipsoid(0.2, 0.12, 0.22).At(ewe.HeadCentre + (0, 0.3, -0.06)), curls: 8, radius: 0.1).On(ewe.Head), Wool.Matt);

        // The jumper covers the middle; the wool bursts out at the collar and over the rump.
        var jumper = Ellipsoid(0.54, 0.48, 0.5).At(0, 0.92, -0.02).Within(Above(0.54), 0.04);
        // The cut at 0.54 gives the jumper a level hem, as the ellipsoid alone would reach down to
        // 0.44. The ribbed band starts lower, at 0.5, so that it covers the softened edge too.
        Add(jumper.On(ewe.Chest), Red.Matt).Paint(Band(0.96, 1.02) + Band(1.14, 1.2), White.Matt).Paint(Band(0.5, 0.66) & Stripes((1, 0, 0.3), 0.02, 0.07), Red.Darker(0.2));
        // The jumper ends near z = -0.52 and this core reaches -0.66, so the wool shows behind it.
        // It follows the hips while the jumper follows the chest.
        Add(CuteSheep.Fleece(Ellipsoid(0.42, 0.38, 0.18).At(0, 0.94, -0.48), curls: 10, radius: 0.17).On(ewe.Hips), Wool.Matt);
        Add(CuteSheep.Fleece(Ellipsoid(0.34, 0.3, 0.14).At(0, 1.02, 0.44), curls: 9, radius: 0.14).On(ewe.Chest), Wool.Matt);
        Add(CuteSheep.Fleece(Sphere(0.08).At(0, 1.02, -0.7), curls: 5, radius: 0.09).On(ewe.Tail), Wool.Matt);
        QuadrupedClips();
    }
}
