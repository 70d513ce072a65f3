/*
 * Models a witch in cubes, with a bent hat, a cat and a broom. Describe builds the head and hat
 * before calling Cat, then dresses the body and puts the broom in her hand.
 */
namespace Zimbrel.Content.Models;

internal sealed class VoxelWitch() : VoxelHero("FantasyVoxels1/Witch")
{
    private static readonly Coat Felt = 0x5B3A9E;

    protected override void Describe()
    {
        // Her wide brim, the cat on her hat and her broom make many small faces, whose edges thinning keeps.
        TriangleBudget = 9_000;
        Stand(Peach, top: Felt, legs: Lime, shoes: Cocoa);
        Face(Green, ".m..m.", "..mm..");
        Hair(
            Orange,
            downTo: -4,
            "################",
            "################",
            "######.####.####",
            "###....##.....##",
            "#..............#",
            "#..............#",
            "#..............#");

        // The tube's first ball, radius 7.5 at height 12, would reach down over the face;
        // Above(13) cuts it off level with the underside of the brim.
        var cone = Tube(((0, 12, -1), 7.5), ((0, 18, -1), 4.6), ((-1, 23, -2), 2.8), ((-5, 26, -2), 1.8), ((-8, 23.5, -2), 1)) & Above(13);
        Wear(Cylinder(12, 1).At(0, 13.5, -1) + cone, Felt).Paint(Band(Chin + 14, Chin + 16), Red);
        Draw(shape => OnHead(shape.At(-3, 18, 4)), 2, "yyyy", "yrry", "yrry", "yyyy");
        Cat();

        Body.Legs.Paint(Stripes((0, 1, 0), 1, 2).At(0, 0.5, 0) & Above(2), Ink);
        Add(Box((1, 1, 4), (4, 3, 5)).On(Body.Foot), Cocoa).Mirrored();
        Skirt(Felt, Pink, hem: 7).Paint(Band(Hip + 1, Hip + 2), Red).Paint(Box((2, 8, 3), (5, 11, 6)), Teal);
        Sleeves(Felt, 10, 13).Paint(Outboard(12), Pink);
        Bib(".rr..rr.", ".rryyrr.", "..r..r..");
        Add((Box((-4, 17, -4), (4, Chin, -3)) + Box((-6, 15, -5), (4, 18, -3))).On(Body.Chest), Red);

        Add(Held(Box(1, 17, 1).At(0, 2, 0)), Brown);
        // The bristles start at -5.5, a cube above the handle's lower end at -6.5, so the two
        // overlap; the red binding lies just below that end.
        Add(Held(Cone((0, -5.5, 0), (0, -12.5, 0), 1.5, 3.6)), Yellow).Paint(Held(Band(-7.5, -6.5)), Red);
    }

    /// <summary>
    /// Eight rows hang down from height 22 and end at 14, the top of the brim, so the cat sits on
    /// it, on the side away from the drooping tip.
    /// </summary>
    private void Cat() => Draw(
        shape => OnHead(shape.At(5, 22, 1)),
        3,
        "k...k",
        "kkkkk",
        "kykyk",
        "kkpkk",
        ".kkk.",
        "kkwkk",
        "kkwkk",
        "kwkwk");
}
