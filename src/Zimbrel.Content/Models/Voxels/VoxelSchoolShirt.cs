namespace Zimbrel.Content.Models;

/// <summary>A slight schoolgirl with a black bob and a high ponytail, in a white shirt and a tie, holding up big scissors and the chain of paper dolls she cut.</summary>
internal sealed class VoxelSchoolShirt() : VoxelFolk("FantasyVoxels3/CutterShirt_miharu")
{
    private const int Dolls = 4;

    private static readonly Coat Bob = 0x2E2836;
    private static readonly Coat Pleats = 0x4A5670;
    private static readonly Coat[] DollPaper = [0xF49AB8, 0xFFE08A, 0x9FD0F0];

    protected override void Describe()
    {
        TriangleBudget = 16_000;
        Stand(Peach, top: White, legs: Peach, shoes: Cocoa, torso: (6, 6), legLength: 13, armLength: 8);
        AtEase(step: 16);
        Face(Brown.Lighter(0.2), ".mwwm.", "..mm..");
        Glints(6, 3, 10);
        NoseAndEars(Peach);
        RoundHead();
        Brows(Bob, height: 9);
        Cheeks(Blush);
        var cap = Crowned(Cap(Bob, downTo: 0, "################", "################", "################", "#######...######", "###.........####", "##............##"), Bob);
        cap.Paint(Stripes((1, 0, 0), 0.8, 3) & Behind(-7.5) & Below(Chin + 9), Bob.Darker(0.3));
        Wear(Box((-8, 4, -8), (8, 6, -1)), Bob);
        // The bob falls in two layers, the upper a cube proud of the lower, with a sheen along the lower edge.
        Crowned(Wear(Box((-8, 7, -10), (8, 12, -6)), Bob), Bob).Paint(Band(Chin + 7, Chin + 8) & Behind(-9), Bob.Lighter(0.16));
        Crowned(Locks(Bob, 2, 1, 3, 2, 1, 3), Bob);
        Wear(Box((4, 9, 5), (7, 10, 8)), Yellow);
        // A ponytail tied high at the back, swinging a little to her left so that no height looks the same turned.
        Wear(Box((-2, 7, -11), (2, 11, -8)), Yellow);
        var tail = Box((-2, 2, -14), (2, 10, -10)) + Box((-1, -3, -14), (3, 2, -11)) + Box((1, -5, -13), (3, -3, -11));
        Wear(tail, Bob).Paint(Stripes((1, 0, 0), 0.8, 2) & Behind(-13.5), Bob.Lighter(0.25)).Paint(Above(Chin + 9), Bob.Lighter(0.12));

        Body.Arms.Paint(Outboard(Body.Forearm.Position.X + 1), Peach);
        Add(Box((Body.Forearm.Position.X - 1, Chin - 5, -2), (Body.Forearm.Position.X + 1, Chin, 3)).On(Body.Forearm), White).Mirrored();
        Add(Box((-4, Chin - 1, -4), (4, Chin + 1, 4)).On(Body.Chest), White).Paint(Box((-1, Chin - 1, 3), (1, Chin + 1, 5)), Red);
        Add(Box((-1, Hip + 3, 3), (1, Chin - 1, 4)).On(Body.Chest), Red).Paint(Below(Hip + 4), Red.Darker(0.3));
        // The shirt is tucked into the skirt's waistband, with no skin between.
        Body.Torso.Paint(Below(Hip + 3), Pleats);
        var skirt = Box((-4, Hip - 4, -4), (4, Hip + 3, 4)) + Box((-5, Hip - 6, -5), (5, Hip - 4, 5));
        Add(skirt.On(Body.Hips), Pleats).Paint(Stripes((1, 0, 0), 1, 2) & Below(Hip - 1), Pleats.Darker(0.25)).Paint(Band(Hip + 2, Hip + 3), Pleats.Darker(0.35));
        Add(Box((0, 1, -2), (3, 4, 3)).At(Body.Thigh.Position.X - 1.5, 0, 0).On(Body.Shin), Navy).Mirrored();

        // Big scissors held up by their loops, blades open wide enough to read as two, in finer cubes for their points.
        var blade = Hull((-0.6, 5, 0), (0.7, 4.4, 0), (1.5, 7, 0), (3.2, 16.5, 0), (2.6, 16.2, 0), (-0.4, 7, 0), (-0.6, 5, 0.6), (0.7, 4.4, 0.6), (1.5, 7, 0.6), (3.2, 16.5, 0.6),
            (2.6, 16.2, 0.6), (-0.4, 7, 0.6));
        var shank = Limb((0.3, 5.2, 0.3), (-2.1, 1.6, 0.3), 0.45);
        var loop = Ring(1.5, 0.45).Scaled(1, 1, 1.25).Turned(90, 0, 0).At(-2.6, -0.2, 0.3);
        Add(Held(Open(blade)), Steel).Detail(3).Paint(Held(Open(Beyond((1.1, 7, 0), (1, -0.12, 0)))), Steel.Lighter(0.35));
        Add(Held(Open(shank + loop)), Red).Detail(3);
        Add(Held(Cylinder((0, 5, -0.9), (0, 5, 1.5), 0.75).Turned(0, 90, 0)), Ink).Detail(3).Paint(Held(Box((-0.2, 4.4, -2), (0.2, 5.6, 2)).Turned(0, 90, 0)), Steel);

        // A chain of paper dolls that she has cut, hand in hand, folded to and fro.
        for (var i = 0; i < Dolls; i++)
        {
            var doll = Pixels((0, 0, -0.4), 0.65, 1.2, "..##..", ".####.", "..##..", "######", ".####.", ".####.", ".#..#.", ".#..#.");
            var fold = i % 2 == 0 ? 1 : -1;
            var placed = doll.Turned(0, 25 * fold, 0).At(0.5 + i * 3.5, 2.5, i % 2 * -1.6);
            Add(Held(placed, Side.Left), DollPaper[i % DollPaper.Length]).Detail(2);
        }
    }

    private static Shape Open(Shape half) => half.Turned(0, 0, -8).Turned(0, 90, 0) + half.Scaled(-1, 1, -1).Turned(0, 0, 8).Turned(0, 90, 0);
}
