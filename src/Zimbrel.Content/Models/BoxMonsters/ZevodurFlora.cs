namespace Zimbrel.Content.Models;

/// <summary>A flower that walks: its face in the heart of a tilted ring of pink petals, a leafy green body, a leaf held up on one side and a watering can.</summary>
internal sealed class ZevodurFlora() : MouldedZevodur("BoxMonsters4/Zevodur Flora")
{
    private static readonly Coat Petal = 0xEF5D92;
    private static readonly Coat Stalk = 0x4FA447;
    private static readonly Coat Heart = 0xFBC43C;

    // Levels stretch the model 1.6 times in height, so the ring is drawn that much flatter to look round.
    private const double Squash = 0.64;

    protected override void Describe()
    {
        Xyz frame = (1.2, 1.0, 1.0);
        Xyz centre = (0.04, 1.34, 0.06);
        var bulb = SmoothLathe((0.42, 0.3), (0.6, 0.5), (0.6, 0.8), (0.44, 1.04), (0.24, 1.2), (0.1, 1.3)).Leaning(0.04, -0.06);
        var heart = Ellipsoid(0.4, 0.4 * Squash * 1.3, 0.26).At(centre);
        var petals = Group(9, i =>
        {
            var angle = Math.Tau * (i + 0.25) / 9;
            var length = 0.26 + 0.05 * (i * 5 % 3);
            var (x, y) = (Math.Cos(angle), Math.Sin(angle));
            return Ellipsoid(length, 0.17, 0.07).Turned(0, 0, angle * 180 / Math.PI).Scaled(1, Squash, 1)
                .At(centre + (x * (0.34 + length), y * (0.34 + length) * Squash, -0.06 - 0.05 * (1 - y)));
        }).Turned(6, 0, -12, centre);
        var body = Blend(0.1, bulb, heart.Turned(6, 0, -12, centre)).Join(petals, 0.05);
        var flower = Hatch(frame, body, hide: Stalk.Satin, limbs: Stalk.Darker(0.1).Satin, limb: 0.12);
        Body.Paint(petals.Grown(0.015), Petal.Satin).Paint(heart.Turned(6, 0, -12, centre).Grown(0.02), Heart.Satin)
            .Fade(Ellipsoid(0.2, 0.3, 0.5).At(centre + (0, 0, 0.2)), Heart.Lighter(0.3), 0.2);
        Body.Fade(Below(0.7), Stalk.Darker(0.2), 0.3).Paint(Group(5, i => Ellipsoid(0.16, 0.34, 0.5).At(0, 0.86, 0.5).Turned(0, 72 * i + 20, 0)) - Below(0.62), Lime.Darker(0.1).Satin);
        Stare(0.16, 1.36, 0.11, Forest, lids: Heart.Darker(0.25), open: 0.6, frown: -0.2);
        Smile(Body, 1.2, 0.22, 0.3, Cocoa);
        Cheeks(Body, 0.28, 1.24, 0.05, Petal.Lighter(0.3));

        var leaf = SmoothExtrude(0.07, 0.03, (0, 0), (0.2, 0.3), (0.22, 0.7), (0.1, 1.1), (0, 1.25), (-0.1, 1.0), (-0.18, 0.6), (-0.14, 0.2)).Bent(-2.2);
        var left = leaf.Scaled(1.1, 0.8, 1.1).Turned(0, 70, 28).At(-0.5, 0.5, 0.02);
        var right = leaf.Scaled(0.62).Turned(0, -110, -40).At(0.52, 0.42, -0.16);
        Wear(left + right, Stalk.Satin).Fade(Above(1.0), Lime, 0.4);

        var spot = left.Scatter(1, Band(0.75, 0.95), seed: 3)[0];
        var bug = Ellipsoid(0.08, 0.055, 0.1).StandingOn(spot.Raised(0.03));
        Wear(bug, Red.Glossy).Paint(bug & Band(spot.Position.Y - 0.01, spot.Position.Y + 0.01), Ink);

        // A watering can it has set down by one foot.
        var can = Cylinder((0.62, 0, 0.3), (0.62, 0.42, 0.3), 0.17, 0.03).Join(Limb((0.7, 0.12, 0.38), (0.95, 0.4, 0.55), 0.05, 0.035), 0.03);
        Add((can + Tube(0.025, (0.5, 0.36, 0.22), (0.62, 0.56, 0.3), (0.74, 0.36, 0.38))).On(Root), Sky.Satin).Paint(Sphere(0.05).At(0.95, 0.4, 0.55), Sky.Darker(0.3));
        flower.Legs.Paint(Below(0.2), Stalk.Darker(0.3));
    }
}
