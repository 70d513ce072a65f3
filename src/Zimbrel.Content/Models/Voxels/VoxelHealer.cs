namespace Zimbrel.Content.Models;

/// <summary>A healer in a long white robe, with a braid over her shoulder and a big round potion flask with a heart on it.</summary>
internal sealed class VoxelHealer() : VoxelFolk("FantasyVoxels2/Healer")
{
    private static readonly Coat Auburn = 0xA0482A;
    private static readonly Coat Robe = new Coat(Color.Hex(0xF4F1E6)).Matt;
    private static readonly Coat Leaf = 0x4FA85A;
    private static readonly Coat Glass = 0x9FD8EC;
    private static readonly Coat Potion = 0xE84A6A;

    protected override void Describe()
    {
        Stand(Peach, top: Robe, legs: Robe, shoes: Tan);
        AtEase(step: 8);
        RoundHead();
        Face(Green, ".m..m.", "..mm..");
        NoseAndEars(Peach);
        Brows(Auburn, tilt: -1);
        Cheeks(Blush);
        Cap(Auburn, downTo: 5, "################", "################", "########.....###", "#######.......##", "#..............#");
        Wear(Group(5, i => Box((-8 - (i % 2), -1 - 3 * i, -2), (-5 - (i % 2), 2 - 3 * i, 1))) + Box((-9, 2, -5), (-6, 9, -1)), Auburn)
            .Paint(Band(Chin - 12, Chin - 11), Leaf);
        Locks(Auburn, 4, 2, 3, 1, 3, 2);
        Wear(Box((-8, 10, -8), (8, 11, 6)), Leaf).Paint(Box((1, 10, 5), (4, 12, 7)), Pink);

        var robe = Box((-5, Hip - 2, -4), (5, Hip + 2, 4)) + Box((-6, 0, -4), (6, Hip - 2, 5)) - Box((1, 0, 2), (7, 4, 6));
        Add(robe.On(Body.Hips), Robe).Paint(Below(2), Leaf).Paint(Box((-1, 0, 4), (1, Hip + 2, 6)), Leaf);
        Add(Box((-5, Hip + 1, -4), (5, Hip + 3, 4)).On(Body.Spine), Leaf);
        Sleeves(Robe, 10, 13).Paint(Outboard(12), Leaf);
        Bib("gg....gg", ".gg..gg.", "..g..g..");
        Add(Box((4, Hip - 2, -2), (7, Hip + 2, 3)).On(Body.Hips), Brown).Paint(Box((6, Hip - 1, 0), (8, Hip + 1, 2)), Leaf);

        // The flask is held up by its round belly: a cork, a neck and a potion with a heart on the face turned to the viewer.
        var flask = Sphere(4.6).At(0, 4, 0) + Box((-1.5, 7, -1.5), (1.5, 11, 1.5)) + Box((-2.5, 10, -2.5), (2.5, 11, 2.5));
        var heart = Pixels((-3.5, 7.5, 0), 1, 9, ".##.##.", "#######", "#######", ".#####.", "..###..", "...#...");
        Add(Held(flask), Glass).Paint(Held(Below(6.5)), Potion).Paint(Held(heart.Turned(0, 45, 0)), White);
        Add(Held(Box((-1, 11, -1), (1, 13, 1))), Tan);
    }
}
