/*
 * Builds a dark-skinned ram, then covers it with clumps from CuteSheep.Fleece and adds a pair of
 * coiled horns. The horn path is worked out round the origin and moved to the head centre
 * afterwards, so its numbers are offsets from there. One horn is made on the +x side and mirrored.
 */
namespace Zimbrel.Content.Models;

/// <summary>A black-faced ram with curled horns spiralling out of a cream fleece, a tuft on his head and a patch of dark wool.</summary>
internal sealed class CuteSheepRam() : CuteQuadruped("CuteAnimals5/SheepC")
{
    /// <summary>
    /// Coats the skin, feet and ears. The plain name Face already belongs to the inherited method
    /// that places the eyes.
    /// </summary>
    private static readonly Coat Face2 = 0x33292E;
    private static readonly Coat Wool = 0xEFE6D2;

    private static readonly QuadrupedBuild Ram = new()
    {
        Height = 0.82,
        Length = 0.6,
        Chest = 0.38,
        Rump = 0.38,
        LegRadius = 0.1,
        Neck = (0, 0.56, 0.42),
        NeckRadius = 0.22,
        Head = (0.4, 0.36, 0.38),
        Muzzle = (0.22, 0.18, 0.24),
        MuzzleOffset = (0, -0.14, 0.28),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.2);
        var ram = new Quadruped(this, Ram, Face2, feet: Face2);
        Hooves(ram, Charcoal);
        Face(ram, round: 34, up: 12, radius: 0.12, iris: Yellow.Mixed(Orange, 0.4));
        Brows(ram.Skull, 0.16, ram.HeadCentre.Y + 0.24, 0.14, Wool, frown: 0.5);
        ButtonNose(ram.Skull, ram.MuzzleCentre.Y + 0.05, 0.12, Pink.Darker(0.3));
        ram.Ears(0.22, 0.12, droop: 100, Face2, Pink, point: 0.3);

        var fleece = Add(CuteSheep.Fleece(Ellipsoid(0.56, 0.44, 0.52).At(0, 0.92, -0.02), curls: 32, radius: 0.22).On(ram.Chest), Wool.Matt);
        // The patch stays on one side because the fleece is not mirrored.
        fleece.Paint(Sphere(0.34).At(-0.4, 1.12, -0.3).Rough(0.04, 0.12), 0x6F5E56);
        Add(CuteSheep.Fleece(Ellipsoid(0.22, 0.1, 0.2).At(ram.HeadCentre + (0, 0.32, -0.06)), curls: 8, radius: 0.09).On(ram.Head), Wool.Matt);
        Add(CuteSheep.Fleece(Sphere(0.08).At(0, 1.0, -0.74), curls: 5, radius: 0.09).On(ram.Tail), Wool.Matt);

        // Each horn coils back, down and forward round the ear.
        var coil = Enumerable.Range(0, 9).Select(i =>
        {
            // Nine points at 0.8 radians reach 6.4, just over one full turn. Meanwhile x moves out
            // from 0.3 to 0.7, which keeps the coil from running into itself, and the radius thins
            // from 0.11 to 0.038. The taper would go below zero from i = 13.
            var a = i * 0.8;
            return (new Xyz(0.3 + 0.05 * i, 0.22 + 0.14 * Math.Cos(a) - 0.02 * i, -0.06 - 0.16 * Math.Sin(a)), 0.11 - 0.009 * i);
        });
        Add(Tube([.. coil]).At(ram.HeadCentre).On(ram.Head), 0xD8C7A4).Paint(Stripes((0, 1, 0.3), 0.012, 0.05), 0xB19E7A).Mirrored();
        QuadrupedClips();
    }
}
