/*
 * Builds the model in Describe: Grow makes the animal, fleece is laid over its chest and neck, and
 * the blanket and ear tassels go on over that. Pieces are tied to a bone or to another part, so
 * that they follow it when the clips play.
 */
namespace Zimbrel.Content.Models;

/// <summary>A snowy alpaca in a woven blanket, with red tassels threaded through its ears.</summary>
internal sealed class CuteAlpacaWhite() : CuteAlpaca("CuteAnimals3/AlpacaB")
{
    private static readonly Coat Wool = 0xF4EEE2;

    protected override void Describe()
    {
        Pivot = (0, 0, 0.2);
        var alpaca = Grow(Cria, Wool, Wool.Matt, Cocoa, topknot: 1.25);
        Add(CuteSheep.Fleece(Ellipsoid(0.44, 0.34, 0.6).At(0, 0.96, 0), curls: 28, radius: 0.19).On(alpaca.Chest), Wool.Matt);
        Add(CuteSheep.Fleece(Limb(alpaca.Neck.Position + (0, 0.1, 0.02), alpaca.HeadCentre + (0, -0.3, -0.05), 0.2, 0.17), curls: 14, radius: 0.1).On(alpaca.Neck), Wool.Matt);
        FluffyTail(alpaca, Wool.Matt);

        // The blanket hangs lower on the right, so each slice of the back is lopsided.
        var barrel = Limb((0, 0.98, -0.5), (0, 0.98, 0.5), 0.56, 0.56);
        // The second box covers only positive x and reaches down to 1.12 - 0.36 = 0.76, against
        // 1.05 for the first; the fringe height of 0.74 depends on that lower edge.
        var cloth = barrel.Shell(0.045).Within(Box(1.4, 0.5, 0.56).At(0, 1.3, -0.06) + Box(0.7, 0.72, 0.56).At(0.35, 1.12, -0.06), 0.03);
        var blanket = Add(cloth.On(alpaca.Chest), Red.Matt)
            .Paint(Stripes((0, 0, 1), 0.05, 0.16), Yellow.Matt).Paint(Stripes((0, 0, 1), 0.025, 0.16).At(0, 0, 0.08), Teal.Matt);
        var fringe = Group(5, i => Sphere(0.055).At(0.57 + 0.01 * i, 0.74, -0.28 + 0.11 * i));
        Stick(blanket, fringe, Orange.Matt);

        // Modelled with its hanging point at the origin, so that At can put that point on the ear.
        var tassel = Limb((0, 0, 0), (0.04, -0.1, 0.03), 0.016) + Sphere(0.045).At(0.04, -0.12, 0.03);
        Add(tassel.At(alpaca.Ear.Position + (0.09, 0.14, 0.05)).On(alpaca.Ear), Red.Matt).Mirrored();
        Add(Sphere(0.04).At(alpaca.Ear.Position + (0.1, 0.32, 0.05)).On(alpaca.Ear), Yellow.Matt).Mirrored();
        QuadrupedClips();
    }
}
