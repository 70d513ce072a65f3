namespace Zimbrel.Content.Models;

/// <summary>A long, knobbly sweet yam with a curling root tail, cut across at one end, and the round it lost leaning on it.
/// The lemon rests on it.</summary>
internal sealed class Yam() : Treat("Food4/yam.FBX")
{
    private static readonly Coat Peel = new(Color.Hex(0x9A4B3A), 0.25f);
    private static readonly Coat Flesh = new(Color.Hex(0xFF9A3C), 0.5f);

    protected override void Describe()
    {
        // Described as it lies under the lemon, and made turned so that its level's turn brings it there.
        Lie = Quaternion.Conjugate(Rotations.Euler(341.5646f, 153.0391f, 245.1378f)).ToEuler();
        // Tipped up, so that it fills the height of its place in a level of several.
        var tuber = Tube(((-1.65, 0.2, 0.1), 0.1), ((-1.2, 0.42, 0.05), 0.42), ((-0.5, 0.62, 0), 0.66), ((0.3, 0.68, 0.02), 0.68), ((0.95, 0.62, 0.1), 0.56), ((1.45, 0.7, 0.15), 0.46))
            .Rough(0.05, 0.35, seed: 3).Turned(0, 0, 32);
        var cut = Beyond((1.3, 0, 0), (1, 0.15, 0.35)).Turned(0, 0, 32);
        var eyes = Group(tuber.Scatter(14).Select(spot => Ellipsoid(0.07, 0.03, 0.07).At(spot)));
        Add(tuber.Carve(cut, 0.03), Peel)
            .Fade(Patches(0.4, 0.45, seed: 2), Peel.Mixed(Purple, 0.2).Darker(0.1), 0.2)
            .Paint(eyes, Peel.Darker(0.35))
            .Paint(Stripes((1, 0.1, 0.3), 0.025, 0.55).Rough(0.03, 0.2) - cut.Grown(0.1), Peel.Darker(0.2))
            .Paint(cut.Grown(0.03), Flesh.Darker(0.12))
            .Paint(cut.Grown(0.03) & tuber.Grown(-0.08), Flesh)
            .Fade(cut.Grown(0.03) & tuber.Grown(-0.3), Flesh.Lighter(0.2), 0.15)
            .Detail(1.2);

        // The thin end trails a curled root and a few hairs, so that no two ends of it look alike.
        Add(Tube(((-1.55, 0.22, 0.1), 0.15), ((-1.8, 0.14, 0.26), 0.09), ((-1.9, 0.26, 0.44), 0.055))
            .Turned(0, 0, 32), Peel.Darker(0.1)).Detail(1.2);
        // The round cut from the end is slid a little aside on the face it came from.
        Xyz face = (1, 0.15, 0.35);
        Xyz centre = (1.22, 0.46, 0.28);
        var round = Cylinder(0.46, 0.16, 0.04).Aimed(face).At(centre).Turned(0, 0, 32);
        Add(round, Peel)
            .Paint(Cylinder(0.41, 0.5).Aimed(face).At(centre).Turned(0, 0, 32), Flesh)
            .Fade(Sphere(0.25).At(centre).Turned(0, 0, 32), Flesh.Lighter(0.2), 0.15)
            .Detail(1.2);
    }
}
