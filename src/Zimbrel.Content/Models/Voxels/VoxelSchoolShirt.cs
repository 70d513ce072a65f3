namespace Zimbrel.Content.Models;

/// <summary>A slight girl with a black bob, in a white shirt with rolled sleeves and a tie, with a tennis racket at her side and a ball.</summary>
internal sealed class VoxelSchoolShirt() : VoxelFolk("FantasyVoxels3/CutterShirt_miharu")
{
    private static readonly Coat Bob = 0x1E1A24;
    private static readonly Coat Pleats = 0x4A5670;

    protected override void Describe()
    {
        Stand(Peach, top: White, legs: Peach, shoes: Cocoa, torso: (6, 6), legLength: 13, armLength: 8);
        AtEase(step: 16);
        Face(Brown.Lighter(0.2), ".mwwm.", "..mm..");
        NoseAndEars(Peach);
        RoundHead();
        Brows(Bob, height: 9);
        Cheeks(Blush);
        Cap(Bob, downTo: 0, "################", "################", "################", "#######...######", "###.........####", "##............##");
        Wear(Box((-8, 4, -8), (8, 6, -1)), Bob);
        Locks(Bob, 2, 1, 3, 2, 1, 3);
        Wear(Box((4, 9, 5), (7, 10, 8)), Yellow);

        Body.Arms.Paint(Outboard(Body.Forearm.Position.X + 1), Peach);
        Add(Box((Body.Forearm.Position.X - 1, Chin - 5, -2), (Body.Forearm.Position.X + 1, Chin, 3)).On(Body.Forearm), White).Mirrored();
        Add(Box((-4, Chin - 1, -4), (4, Chin + 1, 4)).On(Body.Chest), White).Paint(Box((-1, Chin - 1, 3), (1, Chin + 1, 5)), Red);
        Add(Box((-1, Hip + 3, 3), (1, Chin - 1, 4)).On(Body.Chest), Red).Paint(Below(Hip + 4), Red.Darker(0.3));
        var skirt = Box((-4, Hip - 4, -4), (4, Hip + 1, 4)) + Box((-5, Hip - 6, -5), (5, Hip - 4, 5));
        Add(skirt.On(Body.Hips), Pleats).Paint(Stripes((1, 0, 0), 1, 2) & Below(Hip - 1), Pleats.Darker(0.25));
        Add(Box((0, 1, -2), (3, 6, 3)).At(Body.Thigh.Position.X - 1.5, 0, 0).On(Body.Shin), Navy).Mirrored();

        // The racket hangs head down from her hand, clear of her face.
        Wield(
            Side.Right,
            (5, 2),
            1,
            [".....k.....", ".....k.....", ".....k.....", ".....k.....", ".....r.....", ".....r.....", "....r.r....", "...rrrrr...", "..rwewewr..", ".rwewewewr.", "rweeeeeeewr",
                "rwewewewewr", "reeeeeeeeer", "rwewewewewr", "reeeeeeeeer", "rwewewewewr", ".rwewewewr.", "..rwewewr..", "...rrrrr..."]);
        Add(Box((Body.Forearm.Position.X + 2, Chin - 5, -2), (Body.Forearm.Position.X + 4, Chin, 3)).On(Body.Forearm), Red);
        Add(Held(Sphere(2.4).At(0, 2.5, 0), Side.Left), Lime);
    }
}
