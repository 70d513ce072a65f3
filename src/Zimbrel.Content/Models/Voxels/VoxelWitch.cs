namespace Zimbrel.Content.Models;

internal sealed class VoxelWitch() : VoxelHero("FantasyVoxels1/Witch")
{
    private static readonly Coat Felt = 0x5B3A9E;

    protected override void Describe()
    {
        Stand(Peach, top: Felt, legs: Lime, shoes: Cocoa);
        Face(Green, ".m..m.", "..mm..");
        Hair(Orange, downTo: -4, "################", "################", "######.####.####", "###....##.....##", "#..............#", "#..............#", "#..............#");

        var cone = Tube(((0, 12, -1), 7.5), ((0, 18, -1), 4.6), ((-1, 23, -2), 2.8), ((-5, 26, -2), 1.8), ((-8, 23.5, -2), 1)) & Above(12);
        Wear(Cylinder(11.5, 1).At(0, 12.5, -1) + cone, Felt).Paint(Band(Chin + 13, Chin + 15), Red);
        Draw(shape => OnHead(shape.At(-1, 17, 5)), 2, "yyyy", "yrry", "yrry", "yyyy");

        Body.Legs.Paint(Stripes((0, 1, 0), 1, 2).At(0, 0.5, 0) & Above(2), Ink);
        Add(Box((1, 1, 4), (4, 3, 5)).On(Body.Foot), Cocoa).Mirrored();
        Skirt(Felt, Pink, hem: 5).Paint(Band(Hip + 1, Hip + 2), Red).Paint(Box((2, 6, 3), (5, 8, 6)), Teal);
        Sleeves(Felt, 8, 11).Paint(Outboard(10), Pink);
        Bib(".rr..rr.", ".rryyrr.", "..r..r..");
        Add((Box((-5, 16, -4), (5, Chin, -3)) + Box((-6, 12, -5), (4, 15, -3))).On(Body.Chest), Red);

        Xyz down = (0, -1, 0);
        Add(Body.Held(Box(1, 19, 1).At(0, 3, 0)), Brown);
        Add(Body.Held(Cone(down * 6.5, down * 13.5, 1.5, 3.6)), Yellow).Paint(Body.Held(Band(-8.5, -7.5)), Red);
    }
}
