namespace Zimbrel.Content.Models;

/// <summary>A slight schoolgirl with a black bob and a high ponytail, in a white shirt and a tie, holding up big scissors and the paper heart she cut.</summary>
internal sealed class VoxelSchoolShirt() : VoxelFolk("FantasyVoxels3/CutterShirt_miharu")
{
    private static readonly Coat Bob = 0x2E2836;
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
        var cap = Cap(Bob, downTo: 0, "################", "################", "################", "#######...######", "###.........####", "##............##");
        cap.Paint(Stripes((1, 0, 0), 0.8, 3) & Behind(-7.5) & Below(Chin + 9), Bob.Darker(0.3));
        Wear(Box((-8, 4, -8), (8, 6, -1)), Bob);
        Locks(Bob, 2, 1, 3, 2, 1, 3);
        Wear(Box((4, 9, 5), (7, 10, 8)), Yellow);
        // A ponytail tied high at the back, swinging a little to her left so that no height looks the same turned.
        Wear(Box((-2, 7, -11), (2, 11, -8)), Yellow);
        var tail = Box((-2, 2, -14), (2, 10, -10)) + Box((-1, -3, -14), (3, 2, -11)) + Box((1, -5, -13), (3, -3, -11));
        Wear(tail, Bob).Paint(Stripes((1, 0, 0), 0.8, 2) & Behind(-13.5), Bob.Lighter(0.25)).Paint(Above(Chin + 9), Bob.Lighter(0.3));

        Body.Arms.Paint(Outboard(Body.Forearm.Position.X + 1), Peach);
        Add(Box((Body.Forearm.Position.X - 1, Chin - 5, -2), (Body.Forearm.Position.X + 1, Chin, 3)).On(Body.Forearm), White).Mirrored();
        Add(Box((-4, Chin - 1, -4), (4, Chin + 1, 4)).On(Body.Chest), White).Paint(Box((-1, Chin - 1, 3), (1, Chin + 1, 5)), Red);
        Add(Box((-1, Hip + 3, 3), (1, Chin - 1, 4)).On(Body.Chest), Red).Paint(Below(Hip + 4), Red.Darker(0.3));
        // The shirt is tucked into the skirt's waistband, with no skin between.
        Body.Torso.Paint(Below(Hip + 3), Pleats);
        var skirt = Box((-4, Hip - 4, -4), (4, Hip + 3, 4)) + Box((-5, Hip - 6, -5), (5, Hip - 4, 5));
        Add(skirt.On(Body.Hips), Pleats).Paint(Stripes((1, 0, 0), 1, 2) & Below(Hip - 1), Pleats.Darker(0.25)).Paint(Band(Hip + 2, Hip + 3), Pleats.Darker(0.35));
        Add(Box((0, 1, -2), (3, 4, 3)).At(Body.Thigh.Position.X - 1.5, 0, 0).On(Body.Shin), Navy).Mirrored();

        // Big scissors held up by their loops, blades open, and the heart she has cut from pink paper.
        Wield(
            Side.Right,
            (4, 11),
            1,
            ["ss.....ss", "ss.....ss", ".ss...ss.", ".ss...ss.", "..ss.ss..", "..ss.ss..", "...sss...", "...sks...", "...sss...", "..rr.rr..", "rrrr.rrrr",
                "r..r.r..r", "r..r.r..r", "rrrr.rrrr"]);
        Wield(Side.Left, (4, 7), 1, [".ppp.ppp.", "ppppppppp", "ppppppppp", "ppppppppp", ".ppppppp.", "..ppppp..", "...ppp...", "....p...."]);
    }
}
