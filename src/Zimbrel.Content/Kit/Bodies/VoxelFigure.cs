namespace Zimbrel.Content.Kit;

/// <summary>
/// A two-legged figure of boxes, for a model whose <c>VoxelSize</c> is 1: every measure counts cubes, and the widths and
/// depths are even. Cubes of later parts replace those of earlier ones.
/// </summary>
public sealed class VoxelFigure : BipedRig
{
    private const int LimbWidth = 3;

    /// <param name="head">Its width, height and depth; (12, 11, 10) is usual.</param>
    /// <param name="torso">Its width, height and depth; (8, 9, 6) is usual.</param>
    public VoxelFigure(Model model, Xyz head, Xyz torso, Coat skin, Coat top, Coat trousers, Coat shoes, int legLength = 8, int armLength = 6)
        : base(
            model,
            hip: (torso.X / 2 - LimbWidth / 2.0, legLength, 0),
            ankle: 2,
            shoulder: (torso.X / 2 + 1, legLength + torso.Y - 2.5, 0.5),
            armLength,
            neck: legLength + torso.Y,
            new Physique
            {
                ArmsLow = 12,
                ArmsHigh = 145,
                Suppleness = 0.8,
                HeadRise = head.Y / 2,
                HeadRadii = head * 0.5,
                TrunkRadii = torso * 0.5,
                IsBoxy = true,
            })
    {
        var (side, front, chin, waist) = (torso.X / 2, torso.Z / 2, Head.Position.Y, legLength + 2);
        var (knee, elbow, wrist) = (Math.Round(Shin.Position.Y), Math.Round(Forearm.Position.X), Hand.Position.X);
        FaceCorner = (-head.X / 2, chin + head.Y, head.Z / 2 - 1);
        Grip = Hand.Position + (1.5, 0, 0);
        Torso = model.Add(Trunk(legLength, waist).On(Hips) + Trunk(waist, waist + 2).On(Spine) + Trunk(waist + 2, chin).On(Chest), top)
            .Paint(Below(waist), trousers);
        Skull = model.Add(Box(head.X, head.Y, head.Z).At(0, chin + head.Y / 2, 0).On(Head), skin);
        Arms = model.Add(Arm(side, elbow).On(UpperArm) + Arm(elbow, wrist).On(Forearm) + Arm(wrist, wrist + LimbWidth).On(Hand), top)
            .Paint(Outboard(wrist), skin).Mirrored();
        Legs = model.Add(Leg(knee, legLength, 2).On(Thigh) + Leg(2, knee, 2).On(Shin) + Leg(0, 2, 4).On(Foot), trousers)
            .Paint(Below(2), shoes).Mirrored();

        Shape Trunk(double from, double to) => Box((-side, from, -front), (side, to, front));

        Shape Arm(double from, double to) => Box((from, chin - 1 - LimbWidth, -1), (to, chin - 1, 2));

        Shape Leg(double from, double to, double toe) => Box((side - LimbWidth, from, -2), (side, to, toe));
    }

    /// <summary>Where <see cref="Shapes.Pixels"/> starts, to cover the outermost layer of the face.</summary>
    public Xyz FaceCorner { get; }

    public Part Skull { get; }

    public Part Torso { get; }

    public Part Arms { get; }

    public Part Legs { get; }

    /// <summary>Paints the face two cubes deep from rows of characters, from the top down. Those not in the palette are left bare.</summary>
    public void Face(Dictionary<char, Coat> palette, params string[] rows)
    {
        foreach (var (mark, coat) in palette.Where(entry => rows.Any(row => row.Contains(entry.Key))))
            Skull.Paint(Pixels(FaceCorner - (0, 0, 1), 1, 2, [.. rows.Select(row => string.Concat(row.Select(each => each == mark ? '#' : '.')))]), coat);
    }
}
