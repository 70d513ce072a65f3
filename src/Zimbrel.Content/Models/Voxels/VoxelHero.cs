namespace Zimbrel.Content.Models;

/// <summary>
/// A big-headed figure of cubes. Every measure counts cubes. The head is 14 wide, 12 tall and 12 deep, and what it wears is
/// measured from the middle of its underside. Pictures are rows of the letters of <see cref="Palette"/>.
/// </summary>
internal abstract class VoxelHero(params string[] names) : Model(names)
{
    private const int TorsoHeight = 10;

    private static readonly Dictionary<char, Coat> Palette = new()
    {
        ['k'] = Ink,
        ['w'] = White,
        ['r'] = Red,
        ['o'] = Orange,
        ['y'] = Gold,
        ['g'] = Green,
        ['t'] = Teal,
        ['b'] = Blue,
        ['n'] = Navy,
        ['v'] = Purple,
        ['p'] = Pink,
        ['d'] = Brown,
        ['c'] = Cream,
        ['a'] = Sand,
        ['s'] = Steel,
        ['e'] = Grey,
    };

    private Bone fist = null!;

    protected VoxelFigure Body { get; private set; } = null!;

    /// <summary>The height of the hips, in cubes.</summary>
    protected int Hip { get; private set; } = 12;

    protected int Chin => Hip + TorsoHeight;

    protected void Stand(Coat skin, Coat top, Coat legs, Coat shoes) => Stand(skin, top, legs, shoes, (8, 6), 12, 8);

    /// <summary>A figure of another build: a torso of that width and depth (both even), legs and arms of those lengths.</summary>
    protected void Stand(Coat skin, Coat top, Coat legs, Coat shoes, (int Width, int Depth) torso, int legLength, int armLength)
    {
        (VoxelSize, Units, Hip) = (1, 0.1, legLength);
        Body = new VoxelFigure(this, (14, 12, 12), (torso.Width, TorsoHeight, torso.Depth), skin, top, legs, shoes, legLength, armLength);
        Body.Skull.Carve(Box((6, Chin, -6), (7, Chin + 1, 6)).Mirrored());
        fist = BonePair("Prop", Body.Hand, Body.Grip);

        // Cubes cannot be laid at a slant, so a joint leans the props away from the head.
        Stance = pose => pose.TurnBoth("Prop", -20, 10).Arms(20, 15, 60, twist: -25);
    }

    /// <summary>
    /// Stands with the right foot stepped ahead, the left hand lower than the right and the shoulders turned, so that no
    /// height of the figure looks the same turned half round.
    /// </summary>
    protected void AtEase(double step = 16, double turn = 12) => Stance = pose => pose.TurnBoth("Prop", -20, 10)
        .Arm(Side.Right, 20, 15, 60, twist: -25).Arm(Side.Left, 14, 30, 35, twist: 5)
        .Leg(Side.Right, step, step / 2, 4, toe: -step / 2).Bend(0, turn).Grounded();

    /// <summary>Big eyes, rosy cheeks and a mouth of two rows, six cubes wide. The eyes are sunk, to show in any material.</summary>
    protected void Face(Coat iris, string upperLip, string lowerLip)
    {
        string[] rows =
        [
            "", "", "", "",
            "..kkk....kkk..",
            ".kwii....wiik.",
            "..iii....iii..",
            "..lll....lll..",
            ".pp........pp.",
            $"....{upperLip}....",
            $"....{lowerLip}....",
        ];
        Body.Face(new() { ['k'] = Ink, ['w'] = White, ['i'] = iris.Darker(0.35), ['l'] = iris.Lighter(0.15), ['p'] = Blush, ['m'] = 0xC8404F }, rows);
        Body.Skull.Carve(Pixels(Body.FaceCorner, 1, 2, Marks(rows[..^2], "wil")));
    }

    /// <summary>A face of one's own, painted from rows like <see cref="Face"/>; the marks in <paramref name="sunk"/> are sunk a cube, to show in any material.</summary>
    protected void Features(Dictionary<char, Coat> palette, string sunk, params string[] rows)
    {
        Body.Face(palette, rows);
        Body.Skull.Carve(Pixels(Body.FaceCorner, 1, 2, Marks(rows, sunk)));
    }

    /// <summary>Hair that reaches down to a height at the back, with a fringe drawn 16 wide from the top of the head.</summary>
    protected void Hair(Coat coat, int downTo, params string[] fringe)
    {
        var mass = Box((-8, 0, -8), (8, 14, 5), 3) + Box((-8, 1, -7), (8, 12, 4), 1) + Box((-7, 11, 0), (7, 13, 6))
            + Group(5, i => Box((3 * i - 8, downTo + i % 2 * 2, -8), (3 * i - 4, 7, -5)).At(0, 0, i % 2));
        Wear(mass - Box((-6, 0, 4), (6, 9, 6)) + Pixels((-8, 12, 4), 1, 3, fringe), coat)
            .Paint(Stripes((1, 0, 1), 0.7, 2.83) & Behind(2) & Below(Chin + 8), coat.Darker(0.13))
            .Paint(Band(Chin + 10, Chin + 11) & Stripes((1, 0, 1), 2, 3), coat.Lighter(0.22));
    }

    /// <summary>Hair over the crown and down the back to a height, which leaves cheeks and ears bare so that the face reads from the side.</summary>
    protected Part Cap(Coat coat, int downTo, params string[] fringe) =>
        Wear(Box((-8, 9, -8), (8, 14, 5), 1) + Box((-8, downTo, -8), (8, 10, -1), 1) + Pixels((-8, 12, 4), 1, 3, fringe), coat);

    /// <summary>A nose and ears that stand out of the head, so that a profile is a face and not a block.</summary>
    protected void NoseAndEars(Coat skin)
    {
        Wear(Box((-1, 3, 6), (1, 4, 7)), skin.Mixed(Blush, 0.3));
        Wear(Box((7, 3, -1), (8, 6, 1)), skin).Mirrored();
    }

    protected Part Wear(Shape shape, Coat coat) => Add(OnHead(shape), coat);

    protected Shape OnHead(Shape shape) => shape.At(0, Chin, 0).On(Body.Head);

    /// <summary>Tiers that widen down to a hem. Below the hips each half goes with its leg.</summary>
    protected Part Skirt(Coat coat, Coat trim, int hem)
    {
        var middle = (Hip + hem) / 2;
        var half = Box((0, middle, -4), (6, Hip, 4)) + Box((0, hem, -5), (7, middle, 5));
        return Add(Box((-5, Hip, -4), (5, Hip + 2, 4)).On(Body.Hips) + half.On(Body.Thigh).Mirrored(), coat).Paint(Below(hem + 1), trim);
    }

    /// <summary>A band one cube proud of each arm, between two distances from the middle. The elbow is at 9 and the wrist at 13.</summary>
    protected Part Sleeves(Coat coat, int from, int to) =>
        Add(Box((from, Chin - 5, -2), (to, Chin, 3)).On(from < 9 ? Body.UpperArm : Body.Forearm), coat).Mirrored();

    /// <summary>Draws on the chest from the chin down, 8 wide, one cube proud.</summary>
    protected void Bib(params string[] rows) => Draw(shape => shape.At(-4, Chin, 3).On(Body.Chest), 1, rows);

    protected Shape Held(Shape prop, Side side = Side.Right) => Body.Held(prop, side).On(side == Side.Right ? fist : fist.Twin);

    /// <summary>Puts a picture in a fist, gripped at a column and a row, and facing ahead once the elbow bends.</summary>
    protected void Wield(Side side, (int Column, int Row) grip, int depth, params string[] rows) =>
        Draw(shape => Held(shape.At(-grip.Column - 0.5, grip.Row + 0.5, -depth / 2 - 0.5).Turned(0, 90, 0), side), depth, rows);

    /// <summary>Adds a picture that is made with its top back corner at the origin.</summary>
    protected void Draw(Func<Shape, Shape> place, int depth, params string[] rows)
    {
        foreach (var mark in rows.SelectMany(row => row).Where(mark => mark != '.').Distinct())
            Add(place(Pixels(default, 1, depth, Marks(rows, $"{mark}"))), Palette[mark]);
    }

    private static string[] Marks(string[] rows, string wanted) =>
        Array.ConvertAll(rows, row => string.Concat(row.Select(each => wanted.Contains(each) ? '#' : '.')));
}
