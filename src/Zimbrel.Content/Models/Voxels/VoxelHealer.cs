namespace Zimbrel.Content.Models;

/// <summary>A healer in a long white robe, with a braid over her shoulder, another tied in a bow down her back, and a round-bottomed potion flask held by its corked neck.</summary>
internal sealed class VoxelHealer() : VoxelFolk("FantasyVoxels2/Healer")
{
    private const double FlaskRadius = 4.2;

    private static readonly Coat Auburn = 0xA0482A;
    private static readonly Coat Robe = new Coat(Color.Hex(0xF4F1E6)).Matt;
    private static readonly Coat Leaf = 0x4FA85A;
    private static readonly Coat Glass = 0x9FD8EC;
    private static readonly Coat Potion = 0xFF4470;


    protected override void Describe()
    {
        TriangleBudget = 16_000;
        Stand(Peach, top: Robe, legs: Robe, shoes: Tan);
        AtEase(step: 8);
        RoundHead();
        Face(Green, ".m..m.", "..mm..");
        Glints(6, 3, 10);
        NoseAndEars(Peach);
        Brows(Auburn, tilt: -1);
        Cheeks(Blush);
        Crowned(Cap(Auburn, downTo: 5, "################", "################", "########.....###", "#######.......##", "#..............#"), Auburn);
        Wear(Group(5, i => Box((-8 - (i % 2), -1 - 3 * i, -2), (-5 - (i % 2), 2 - 3 * i, 1))) + Box((-9, 2, -5), (-6, 9, -1)), Auburn)
            .Paint(Band(Chin - 12, Chin - 11), Leaf);
        Crowned(Locks(Auburn, 4, 2, 3, 1, 3, 2), Auburn);

        // Down the back, a second braid in a bow, set to her right so that the back is not the same turned half round.
        var braid = Group(6, i => Box((1 + i % 2, 1 - 3 * i, -10), (4 + i % 2, 4 - 3 * i, -7))) + Box((1, 3, -10), (5, 8, -7));
        Wear(braid, Auburn).Paint(Stripes((0, 1, 0), 1, 3).At(0, Chin, 0), Auburn.Darker(0.15));
        Bow(Leaf, height: 4, tailsTo: -3, back: -11);
        Wear(Box((-8, 10, -8), (8, 11, 6)), Leaf).Paint(Box((1, 10, 5), (4, 12, 7)), Pink);

        var robe = Box((-5, Hip - 2, -4), (5, Hip + 2, 4)) + Box((-6, 0, -4), (6, Hip - 2, 5)) - Box((1, 0, 2), (7, 4, 6));
        Add(robe.On(Body.Hips), Robe).Paint(Below(2), Leaf).Paint(Box((-1, 0, 4), (1, Hip + 2, 6)), Leaf);
        Add(Box((-5, Hip + 1, -4), (5, Hip + 3, 4)).On(Body.Spine), Leaf);
        Sleeves(Robe, 10, 13).Paint(Outboard(12), Leaf);
        Bib("gg....gg", ".gg..gg.", "..g..g..");
        Add(Box((4, Hip - 2, -2), (7, Hip + 2, 3)).On(Body.Hips), Brown).Paint(Box((6, Hip - 1, 0), (8, Hip + 1, 2)), Leaf);

        // A round-bottomed flask held by its neck, in cubes finer than the figure's so that the neck is narrow and the belly round.
        var belly = Sphere(FlaskRadius).At(0, -FlaskRadius - 2.5, 0);
        var neck = Cylinder((0, -3.5, 0), (0, 3.2, 0), 1.1) + Cylinder((0, 2.6, 0), (0, 3.4, 0), 1.6);
        var heart = Pixels((-2.1, -5.1, -6), 0.6, 12, ".##.##.", "#######", "#######", ".#####.", "..###..", "...#...");
        Add(Held(belly + neck), Glass).Detail(3).Paint(Held(Below(-FlaskRadius)), Potion).Paint(Held(Band(-FlaskRadius - 0.7, -FlaskRadius)), Potion.Lighter(0.45))
            .Paint(Held(heart.Turned(0, 50, 0) & Below(-FlaskRadius - 0.7)), White).Paint(Held(Sphere(1.3).At(-1.5, -4.2, 3.2)), White).Glowing();
        Add(Held(Cylinder((0, -1.8, 0), (0, 1.2, 0), 1.9)), Peach).Detail(3).Paint(Held(Stripes((0, 1, 0), 0.3, 0.75)), Peach.Darker(0.15));
        Add(Held(Cylinder((0, 3.3, 0), (0, 5.6, 0), 1.25)), Tan).Detail(3).Paint(Held(Above(5)), Tan.Lighter(0.2));
    }
}
