/*
 * Models a princess in cubes. Describe first has Stand set the body and its base coats, then adds
 * face, hair and crown to the head, and last hangs the gown and sleeves on joints of Body. A coat
 * painted later in a chain covers the earlier one where they overlap.
 */
namespace Zimbrel.Content.Models;

/// <summary>A princess in a floor-length bell gown and a jewelled crown, with a heart sceptre.</summary>
internal sealed class VoxelPrincess() : VoxelFolk("FantasyVoxels2/Princess")
{
    private static readonly Coat Coral = 0xF0605A;
    private static readonly Coat Umber = 0x4A2A22;

    protected override void Describe()
    {
        Stand(Peach, top: Coral, legs: Peach, shoes: Gold);
        AtEase(step: 8);
        RoundHead();
        Face(Brown, ".mmmm.", "..mm..");
        NoseAndEars(Peach);
        Brows(Umber, tilt: -1);
        Cheeks(Blush);
        Cap(Umber, downTo: -7, "################", "################", "###.....#....###", "##...........###", "#.............##");
        Locks(Umber, -9, -11, -8, -10, -12, -9);
        Draw(shape => OnHead(shape.At(-4, 8, -11)), 3, "ppp...ppp", "pppprpppp", "ppp...ppp");
        // The inner box is a cube narrower at each side and a cube taller, so cutting it leaves an
        // open ring one cube thick. The points are added after the cut and stay whole.
        var crown = Box((-5, 14, -4), (5, 17, 4)) - Box((-4, 14, -3), (4, 18, 3))
            + Group(3, i => Box((-5 + 4 * i + (i > 0 ? 1 : 0) - (i > 1 ? 1 : 0), 17, 3), (-3 + 4 * i + (i > 0 ? 1 : 0) - (i > 1 ? 1 : 0), 19, 4)))
            + Box((-5, 17, -4), (-4, 19, 4)) + Box((4, 17, -4), (5, 19, 4)) + Box((-1, 17, -4), (1, 19, -3)) + Box((-1, 17, 3), (1, 21, 5));
        Wear(crown.At(1, 0, 0), Gold).Paint(Box((-1, 15, 3), (1, 16, 5)), Red).Paint(Box((-4, 15, 3), (-3, 16, 5)) + Box((3, 15, 3), (4, 16, 5)), Sky);

        // Tiers three cubes high widen downwards: i = 0 spans Hip - 1 to Hip + 2 at half-width 5,
        // i = 4 spans Hip - 13 to Hip - 10 at 7.4.
        var gown = Group(5, i => Box((-5 - i / 2.0 * 1.2, Hip + 2 - 3 * (i + 1), -4 - i / 2.0), (5 + i / 2.0 * 1.2, Hip + 2 - 3 * i, 4 + i / 2.0))) + Box((-8, 0, -7), (8, 2, 7));
        Add(gown.On(Body.Hips), Coral).Paint(Below(1), Gold).Paint(Band(4, 5) + Band(8, 9), White).Paint(Band(Hip + 1, Hip + 2), Gold);
        Add(Box((-8, 0, -11), (1, 2, -6)).On(Body.Hips), Coral).Paint(Below(1), Gold);
        Draw(shape => shape.At(4, Hip, 5).On(Body.Hips), 2, ".pp.", "pppp", ".pp.", "g..g");
        Add(Box((4, Chin - 5, -2), (8, Chin + 1, 3)).On(Body.UpperArm), White).Paint(Outboard(7), Coral).Mirrored();
        Bib("yy....yy", ".yyyyyy.", "..yrry..", "...yy...");

        // Counted from zero, (3, 15) is the middle column on the shaft, which fills rows 8 to 17.
        Wield(Side.Right, (3, 15), 2, [".rr.rr.", "rrrrrrr", "rwrrrrr", "rrrrrrr", ".rrrrr.", "..rrr..", "...r...", "..yyy..", .. Enumerable.Repeat("...y...", 10), "..yyy.."]);
    }
}
