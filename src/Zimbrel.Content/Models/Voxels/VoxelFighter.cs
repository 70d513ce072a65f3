namespace Zimbrel.Content.Models;

/// <summary>A tall shieldmaiden with long fair braids, a horned steel cap, a fur collar, a round shield on her back and an axe.</summary>
internal sealed class VoxelFighter() : VoxelFolk("FantasyVoxels2/Fighter")
{
    private static readonly Coat Flax = 0xF0D080;
    private static readonly Coat Tunic = 0x3F6E9C;
    private static readonly Coat Leather = 0x8A5530;
    private static readonly Coat Fur = 0xD8C8A8;
    private static readonly Coat Horn = 0xF3ECD8;

    protected override void Describe()
    {
        Stand(0xF0C09A, top: Tunic, legs: Cocoa, shoes: Brown, torso: (8, 6), legLength: 14, armLength: 8);
        AtEase(step: 16);
        RoundHead();
        Face(Teal, ".mmmm.", "......");
        NoseAndEars(0xF0C09A);
        Brows(Flax.Darker(0.3), tilt: 1);
        Cheeks(Blush);
        Cap(Flax, downTo: 4, "################", "################", "##.....###.....#", "#..............#");
        Wear(Group(5, i => Box((8, 4 - 3 * i, -5), (11, 7 - 3 * i, -2)).At(i % 2, 0, 0)).Mirrored(), Flax)
            .Paint(Band(Chin - 11, Chin - 10) + Band(Chin + 4, Chin + 5), Leather);
        Locks(Flax, 3, 1, 2, 0, 2, 3);

        // A steel cap with a rim and short curled horns.
        Wear(Box((-8, 11, -8), (8, 15, 6), 1) + Box((-9, 10, -9), (9, 12, 7)), Steel).Paint(Band(Chin + 10, Chin + 12), Gold.Darker(0.1))
            .Paint(Box((-1, 10, 6), (1, 16, 8)), Gold.Darker(0.1));
        Wear(Box((9, 12, -2), (11, 14, 1)) + Box((10, 14, -2), (12, 18, 1)) + Box((11, 18, -2), (12, 19, 0)), Horn).Mirrored();

        Add(Box((-5, Chin - 2, -4), (5, Chin + 1, 4)).On(Body.Chest), Fur).Paint(Patches(2, 0.4, 3), Fur.Darker(0.15));
        Add(Box((-4, Hip + 3, -4), (4, Hip + 5, 4)).On(Body.Spine), Leather).Paint(Box((-1, Hip + 3, 3), (1, Hip + 5, 5)), Gold);
        Add(Box((-5, Hip - 4, -4), (5, Hip + 3, 4)).On(Body.Hips), Tunic.Darker(0.2)).Paint(Below(Hip - 3), Gold.Darker(0.1));
        Add(Box((10, Chin - 5, -2), (13, Chin, 3)).On(Body.Forearm), Leather).Mirrored();
        Add(Box((1, 2, -3), (5, 7, 3)).On(Body.Shin), Fur).Paint(Below(5), Brown).Mirrored();

        // The round shield hangs on her back, a little to one side: red and cream quarters, a steel rim and boss.
        var shield = Cylinder(7.5, 2).Turned(90, 0, 0).At(1, Hip + 3, -6);
        Add(shield.On(Body.Chest), Cream)
            .Paint(Box((1, Hip + 3, -9), (9, Hip + 12, -3)) + Box((-7, Hip - 6, -9), (1, Hip + 3, -3)), Red)
            .Paint(shield - Cylinder(6.5, 9).Turned(90, 0, 0).At(1, Hip + 3, -6), Steel);
        Add(Box((-1, Hip + 1, -9), (3, Hip + 5, -7)).On(Body.Chest), Steel);

        // One bearded blade, on the side away from her face.
        Wield(
            Side.Right,
            (0, 13),
            2,
            ["dd......", "dsss..sw", "dssssssw", "dssssssw", "dssssssw", "dss.sssw", "d....ssw", "d......w", .. Enumerable.Repeat("d.......", 8), "y......."]);
    }
}
