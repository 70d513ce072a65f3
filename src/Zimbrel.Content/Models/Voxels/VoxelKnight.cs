namespace Zimbrel.Content.Models;

internal sealed class VoxelKnight() : VoxelHero("FantasyVoxels1/Knight")
{
    private static readonly Coat Mail = Steel.Darker(0.35);

    protected override void Describe()
    {
        Stand(Peach, top: Steel, legs: Mail, shoes: Steel);
        Face(Blue, "....m.", ".mmm..");
        var helm = Box((-8, 0, -7), (8, 14, 7), 2.4) - Box((-6, 0, 5), (6, 9, 8));
        Wear(helm, Steel).Paint(Below(Chin + 1) + Box(2, 99, 99), Gold);
        Wear(Pixels((-6, 9, 6), 1, 1, "####.###..##"), Yellow);
        Wear(Box((-9, 9, -1), (9, 13, 8), 1) + Box((-3, 9, 8), (3, 12, 9)), Steel.Darker(0.12))
            .Paint(Box((1, Chin + 10, 6), (2, Chin + 12, 10)).Repeated(3, (2, 0, 0)).Mirrored(), Ink);
        Wear(Box((9, 9, -1), (10, 12, 2)).Mirrored(), Gold);
        Wear(Tube(((0, 14, 0), 1.4), ((0, 18, -2), 2.6), ((1, 18, -7), 2.8), ((3, 12, -10), 1.6), ((4, 8, -10), 1)), Red);

        Body.Arms.Paint(Outboard(0), Mail).Paint(Outboard(11), Brown);
        Sleeves(Steel, 4, 8).Paint(Outboard(7), Gold);
        Sleeves(Steel, 9, 11);
        Skirt(Green, Gold, hem: 7).Paint(Band(Hip + 1, Hip + 2), Brown);
        Add(Box((1, 2, -3), (5, 5, 3)).On(Body.Shin), Steel).Mirrored();
        Bib(".gggggg.", ".ggyygg.", ".gyyyyg.", ".ggyygg.", "..gggg..", "..gggg..");
        Add((Box((-4, 14, -4), (4, Chin, -3)) + Box((-5, 11, -5), (4, 15, -3)) + Box((-7, 6, -7), (4, 12, -5))).On(Body.Chest), Red);

        Wield(Side.Right, (3, 16), 1, ["...w...", .. Enumerable.Repeat("..wse..", 12), "yyyryyy", "y..d..y", "...d...", "...d...", "...d...", "...y..."]);
        Draw(
            shape => shape.At(-4.5, 5.5, 0).Turned(-90, 180, 0).At(10.5, Chin, 0.5).On(Body.Forearm).Flipped(),
            2,
            "yyyyyyyyy",
            "ygggwgggy",
            "ygggwgggy",
            "ywwwwwwwy",
            "ygggwgggy",
            "ygggwgggy",
            "ygggwgggy",
            ".yggwggy.",
            "..ygwgy..",
            "...yyy...");
    }
}
