namespace Zimbrel.Content.Models;

/// <summary>A dusky night bird singing with its beak wide open: glowing eyes, one great wing raised, the other folded, and a tall fan of a tail.</summary>
internal sealed class ZevodurNightingale() : DarkZevodur("BoxMonsters10/Zevodur Nightingale")
{
    private static readonly Coat Feathers = 0x4A4462;
    private static readonly Coat Breast = 0xB9B1C2;
    private static readonly Coat Beak = 0xE0A53A;

    protected override void Describe()
    {
        var bird = Hatch((1.1, 0.96, 0.94), Feathers.Satin, limbs: Charcoal.Lighter(0.2), claws: Ink, limb: 0.11, corner: 0.36);
        Mold(Ellipsoid(0.64, 0.6, 0.56).At(0, 0.9, 0.02), 0.1);
        Body.Paint(Ellipsoid(0.46, 0.46, 0.42).At(0, 0.76, 0.34), Breast).Paint(Group(Body.Shape.Scatter(14, Band(0.5, 0.9) & InFrontOf(0.35), 5)
            .Select(spot => Ellipsoid(0.035, 0.05, 0.035).At(spot.Position))), Breast.Darker(0.35));
        Body.Fade(Above(1.25), Feathers.Darker(0.25), 0.2);
        Glare(0.22, 1.14, 0.12, Yellow.Lighter(0.2), slant: -10);
        Brows(Body, 0.24, 1.27, 0.26, Ink, frown: -0.4);

        // The beak gapes up in song.
        var lip = Body.Shape.Front(0, 0.98).Position;
        Wear(Cone(lip - (0, -0.03, 0.06), lip + (0, 0.2, 0.42), 0.15, 0.015), Beak.Satin);
        Wear(Cone(lip - (0, 0.05, 0.06), lip + (0, -0.16, 0.3), 0.12, 0.015), Beak.Darker(0.15).Satin);
        Wear(Ellipsoid(0.09, 0.035, 0.12).At(lip + (0, -0.01, 0.06)), Red.Darker(0.35));

        // A tuft of feathers swept back off the crown.
        Wear(Blend(0.03, 3, i => Tube(((0.02 * i, 1.42, 0.1 - 0.08 * i), 0.07), ((-0.06 - 0.04 * i, 1.62 - 0.04 * i, -0.04 - 0.1 * i), 0.04), ((-0.2 - 0.05 * i, 1.7 - 0.08 * i, -0.2 - 0.1 * i), 0.012))), Feathers.Darker(0.3));

        // The right wing is spread and raised, the left folded against the flank.
        Wear(Wing().Turned(0, 15, 30).At(0.5, 1.0, -0.1), Feathers.Darker(0.12).Satin).Paint(Quills(), Feathers.Darker(0.45));
        Wear(Wing().Scaled(0.85).Turned(0, -80, 20).At(0.56, 1.05, -0.12).Flipped(), Feathers.Darker(0.12).Satin).Paint(Quills(), Feathers.Darker(0.45));

        var tail = Tail(0.62);
        Xyz root = (0.04, 0.72, -0.58);
        var fan = Group(5, i =>
        {
            var angle = ((i - 2) * 24 + 8) * Math.PI / 180;
            return Ellipsoid(0.12, 0.5, 0.045).At(0, 0.46, 0).Aimed((0.62 * Math.Sin(angle), 0.84 * Math.Cos(angle), -0.3)).At(root);
        });
        Add(fan.On(tail), Feathers.Darker(0.2).Satin).Paint(Above(1.42).On(tail), Feathers.Darker(0.5));
        bird.Legs.Paint(Below(0.2), Charcoal);
    }

    /// <summary>A wing in its own plane, from its root at the origin out along +x, its four long quills ending in points.</summary>
    private static Shape Wing() => SmoothExtrude(
        0.08, 0.03, (0, -0.08), (0.22, -0.12), (0.42, -0.24), (0.56, -0.36), (0.5, -0.2), (0.62, -0.24), (0.56, -0.08), (0.68, -0.06), (0.58, 0.06),
        (0.66, 0.14), (0.4, 0.2), (0.12, 0.16));

    private static Shape Quills() => Stripes((1, -1, 0), 0.02, 0.12);
}
