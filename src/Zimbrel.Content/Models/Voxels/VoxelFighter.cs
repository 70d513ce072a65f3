namespace Zimbrel.Content.Models;

/// <summary>A tall fighter girl with two pigtails, a leather jerkin and a double-bladed battle axe.</summary>
internal sealed class VoxelFighter() : VoxelHero("FantasyVoxels2/Fighter")
{
    private static readonly Coat Ash = 0x2E2A36;
    private static readonly Coat Jerkin = 0x8A5530;

    protected override void Describe()
    {
        Stand(0xF0C09A, top: Jerkin, legs: Navy, shoes: Brown, torso: (8, 6), legLength: 14, armLength: 8);
        AtEase(step: 16);
        Face(Teal, ".mmmm.", "......");
        NoseAndEars(0xF0C09A);
        Cap(Ash, downTo: 6, "################", "################", "##.....###.....#", "#..............#");
        Wear(Group(3, i => Box((8, 3 - 4 * i, -5), (11, 7 - 4 * i, -2)).At(i % 2, 0, 0)).Mirrored(), Ash);
        Wear(Box((7, 7, -5), (9, 9, -1)).Mirrored(), Red);
        Wear(Box((-8, 11, -8), (8, 12, 6)), Red);

        Body.Torso.Paint(Stripes((1, 1, 0), 1, 4), Jerkin.Darker(0.2));
        Add(Box((-4, Hip + 3, -4), (4, Hip + 5, 4)).On(Body.Spine), Cocoa).Paint(Box((-1, Hip + 3, 3), (1, Hip + 5, 5)), Gold);
        Add(Box((4, Chin - 5, -2), (8, Chin + 1, 3)).On(Body.UpperArm), Steel).Paint(Outboard(7), Gold).Mirrored();
        Add(Box((10, Chin - 5, -2), (13, Chin, 3)).On(Body.Forearm), Cocoa).Mirrored();
        Add(Box((-4, Hip - 4, -3), (4, Hip + 3, 3)).On(Body.Hips), Jerkin.Darker(0.3));
        Add(Box((-7, Hip - 3, -2), (-4, Hip + 1, 3)).On(Body.Hips), Cocoa).Paint(Above(Hip), Gold);
        Add(Box((3, Hip - 8, 1), (5, Hip - 2, 4)).On(Body.Thigh), Cocoa).Paint(Above(Hip - 3), Steel);
        Add(Box((1, 2, -3), (5, 6, 3)).On(Body.Shin), Brown).Paint(Above(5), Gold).Mirrored();

        Wield(
            Side.Right,
            (6, 18),
            2,
            ["ss....d....ss", "sss...d...sss", "ssss..d..ssss", "ssssssyssssss", "sssssyyysssss", "ssssssyssssss", "ssss..d..ssss",
                "sss...d...sss", "ss....d....ss", .. Enumerable.Repeat("......d......", 12), "......y......"]);
    }
}
