namespace Zimbrel.Content.Models;

/// <summary>A fluffy yellow chick just hatched: it stands in the bottom of its cracked egg and wears the top as a cap.</summary>
internal sealed class CuteChick() : CuteAnimal("CuteAnimals_v5/Chick")
{
    private static readonly Coat Fluff = 0xFFD84A;
    private static readonly Coat Shell = 0xF6EEDC;

    private static readonly BirdBuild Hatchling = new()
    {
        LegLength = 0.3,
        LegRadius = 0.05,
        ToeLength = 0.24,
        Body = (0.5, 0.5, 0.5),
        Neck = (0, 0.62, 0.1),
        NeckRadius = 0.3,
        HeadRadius = 0.42,
        TailLift = 0.3,
        WingLength = 0.5,
        WingDroop = 20,
    };

    protected override void Describe()
    {
        var chick = new Bird(this, Hatchling, Fluff.Matt, wings: Fluff.Darker(0.05).Matt, legs: Orange);
        var centre = chick.HeadCentre;
        BigEyes(chick.Body, OnFace(chick.Body, centre, 26, 8), 0.13, Brown);
        Rouge(chick.Body, OnFace(chick.Body, centre, 48, -16), 0.08);
        Add(chick.OnHead(Cone((0, -0.12, 0.8), (0, -0.22, 1.4), 0.27).Scaled(1, 0.8, 1)), Orange.Satin);
        Add(chick.OnHead(Group(3, i => Tress((0, 0.9, 0), (0.05 * (i - 1), 1.16, 0.08), (0.14 * (i - 1), 1.3, -0.1), 0.1))), Fluff.Matt);

        // The shell's bottom half has a zigzag rim and is tipped a little; its top rides askew on the head.
        var zigzag = Group(8, i => Cone((0, 0, 0), (0, 0.24, 0), 0.17, 0.035).At(0.56 * Math.Sin(i * Math.Tau / 8), 0.5, 0.56 * Math.Cos(i * Math.Tau / 8)));
        var cup = Ellipsoid(0.66, 0.62, 0.66).At(0, 0.6, 0).Within(Below(0.5) + zigzag, 0.02).Shell(0.06).Turned(0, 0, 6);
        Add(cup.On(Root), Shell.Satin).Paint(Group(5, i => Ellipsoid(0.05, 0.04, 1).At(0.3 * (i - 2), 0.22 + 0.04 * (i % 2), 0)), 0xD9C8A8);
        var cap = Ellipsoid(0.46, 0.44, 0.46).Within(Above(0.14), 0.02).Shell(0.055).Turned(0, 0, -22).At(centre + (0.06, 0.12, -0.04));
        Add(cap.On(chick.Head), Shell.Satin);
        BirdClips();
    }
}
