/*
 * Builds an armoured knight on the default body, with Hip at 12 and Chin at 22, which Stand sets
 * before anything is measured from them. Describe then fits the helm round the face, plates the
 * limbs and ends with sword and shield. With no AtEase call, he keeps the stance that Stand
 * assigns.
 */
namespace Zimbrel.Content.Models;

internal sealed class VoxelKnight() : VoxelHero("FantasyVoxels1/Knight")
{
    private static readonly Coat Mail = Steel.Darker(0.35);

    protected override void Describe()
    {
        Stand(Peach, top: Steel, legs: Mail, shoes: Steel);
        Face(Blue, ".wwww.", "..mm..");
        // In C# + binds tighter than &, so Above(0) trims both boxes flat at the chin before the
        // face opening is cut out.
        var helm = (Box((-8, -3, -8), (8, 16, 7), 4.2) + Box((-8, 0, -7), (8, 12, 7), 1) & Above(0)) - Box((-6, 0, 4), (6, 9, 8));
        Wear(helm, Steel).Paint(Below(Chin + 1) + Box(2, 99, 99), Gold);
        Wear(Pixels((-6, 9, 6), 1, 1, "####.###..##"), Yellow);
        Wear(Box((-9, 9, -1), (9, 13, 8), 1) + Box((-3, 9, 8), (3, 12, 9)), Steel.Darker(0.12))
            .Paint(Box((1, Chin + 10, 6), (2, Chin + 12, 10)).Repeated(3, (2, 0, 0)).Mirrored(), Ink);
        Wear(Box((9, 9, -1), (10, 12, 2)).Mirrored(), Gold);
        Wear(Tube(((0, 16, 0), 1.4), ((0, 20, -2), 2.6), ((1, 20, -7), 2.8), ((3, 14, -11), 1.8), ((4, 9, -11), 1)), Red);

        Body.Arms.Paint(Outboard(0), Mail).Paint(Outboard(13), Brown);
        Sleeves(Steel, 4, 8).Paint(Outboard(7), Gold);
        Sleeves(Steel, 10, 13);
        // The tiers meet at (12 + 9) / 2, which integer division makes 10, so the trim below 10
        // fills the whole lower tier.
        Skirt(Green, Gold, hem: 9).Paint(Band(Hip + 1, Hip + 2), Brown);
        Add(Box((1, 2, -3), (5, 7, 3)).On(Body.Shin), Steel).Paint(Above(6), Gold).Mirrored();
        Bib(".gggggg.", ".ggyygg.", ".gyyyyg.", ".ggyygg.", "..gggg..", "..gggg..");
        // Each panel is four cubes tall and sits three below the last, so neighbours overlap by
        // one. The 18 equals Chin - 4 only while Chin is 22, so another leg length needs another
        // number.
        Add(Group(4, i => Box((-4 - i, 18 - 3 * i, -4 - i), (4, Chin - 3 * i, -3 - i + Math.Min(i, 1))).On(Body.Chest)), Red);

        Wield(
            Side.Right,
            (3, 16),
            1,
            ["...w...", .. Enumerable.Repeat("..wse..", 12), "yyyryyy", "y..d..y", "...d...", "...d...", "...d...", "...y..."]);
        Draw(
            shape => shape.At(-4.5, 5.5, 0).Turned(-90, 180, 0).At(11.5, Chin, 0.5).On(Body.Forearm).Flipped(),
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
