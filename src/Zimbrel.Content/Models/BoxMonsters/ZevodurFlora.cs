namespace Zimbrel.Content.Models;

/// <summary>A pink tulip on green stalks, its face on the front petal, two broad leaves at its sides and a ladybird on one.</summary>
internal sealed class ZevodurFlora() : MouldedZevodur("BoxMonsters4/Zevodur Flora")
{
    private static readonly Coat Petal = 0xEF5D92;
    private static readonly Coat Stalk = 0x4FA447;

    protected override void Describe()
    {
        Xyz frame = (1.2, 1.0, 1.0);
        var cup = SmoothLathe((0.36, 0.3), (0.58, 0.5), (0.68, 0.86), (0.64, 1.3), (0.52, 1.64), (0.46, 1.86)).Leaning(0.06, -0.04);
        (double Round, double Depth)[] clefts = [(58, 1.5), (176, 1.38), (292, 1.56)];
        var notches = Group(clefts.Select(notch => Box(0.7, 0.7, 1.2).Turned(0, 0, 45).At(0, notch.Depth + 0.5, 0.7).Turned(0, notch.Round, 0)));
        var body = cup.Carve(notches, 0.05).Carve(Cylinder(0.36, 1).At(0.1, 2.16, -0.08), 0.05);
        var tulip = Hatch(frame, body, hide: Petal.Satin, limbs: Stalk.Satin, limb: 0.12);
        Body.Fade(Below(0.7), Petal.Mixed(Yellow, 0.4), 0.5).Paint(Below(0.36), Stalk.Satin);
        Body.Paint(Group(clefts.Select(notch => Box(0.03, 2, 1.2).At(0, 1, 0.7).Turned(0, notch.Round, 0))) & Band(0.9, 1.6), Petal.Darker(0.2));
        Body.Paint(Above(1.66) - cup.Grown(-0.05), Yellow.Mixed(Orange, 0.3));
        Stare(0.24, 1.04, 0.14, Forest, lids: Petal.Darker(0.2), open: 0.6, frown: -0.2);
        Smile(Body, 0.82, 0.3, 0.3, Petal.Darker(0.5));
        Cheeks(Body, 0.38, 0.86, 0.07, Petal.Lighter(0.4));

        var leaf = SmoothExtrude(0.07, 0.03, (0, 0), (0.2, 0.3), (0.22, 0.7), (0.1, 1.1), (0, 1.25), (-0.1, 1.0), (-0.18, 0.6), (-0.14, 0.2)).Bent(-2.2);
        var left = leaf.Turned(0, 70, 16).At(-0.58, 0.36, 0.02);
        var right = leaf.Scaled(0.72).Turned(0, -110, -22).At(0.56, 0.4, -0.12);
        Wear(left + right, Stalk.Satin).Fade(Above(1.1), Lime, 0.5);

        var spot = left.Scatter(1, Band(0.9, 1.2), seed: 3)[0];
        var bug = Ellipsoid(0.09, 0.06, 0.11).StandingOn(spot.Raised(0.03));
        Wear(bug, Red.Glossy).Paint(bug & Band(spot.Position.Y - 0.012, spot.Position.Y + 0.012), Ink);

        // A watering can it has set down by one foot.
        var can = Cylinder((0.62, 0, 0.3), (0.62, 0.42, 0.3), 0.17, 0.03).Join(Limb((0.7, 0.12, 0.38), (0.95, 0.4, 0.55), 0.05, 0.035), 0.03);
        Add((can + Tube(0.025, (0.5, 0.36, 0.22), (0.62, 0.56, 0.3), (0.74, 0.36, 0.38))).On(Root), Sky.Satin).Paint(Sphere(0.05).At(0.95, 0.4, 0.55), Sky.Darker(0.3));
    }
}
