namespace Zimbrel.Content.Models;

/// <summary>A block of ice on bat's wings, snowed on and crowned with crystals.</summary>
internal sealed class ZevodurFrost() : Zevodur("BoxMonsters1/Zevodur Frost")
{
    private static readonly Coat Ice = 0xA6E8FF;

    protected override void Describe()
    {
        Pivot = (0, 0, -0.14);
        Hatch((1.34, 1.05, 1.1), hide: Sky.Glossy, limbs: Blue.Satin, claws: White, corner: 0.14);
        Body.Fade(Below(0.55), Blue.Glossy, 0.6);
        Wrap(Dripping(1.33, (50, 0.16), (80, 0.08), (125, 0.26), (165, 0.12), (200, 0.2), (240, 0.1), (280, 0.14), (312, 0.28)), White.Matt, 0.06);
        Monster.Maw(y: 0.8, width: 0.8, height: 0.26, teeth: 4);
        Stare(0.28, 1.06, 0.16, Purple, lids: Blue, open: 0.5, frown: 0.35);

        Crystal((0.04, 1.36, 0.08), (0.12, 2.2, 0.08), 0.22);
        Crystal((-0.26, 1.36, 0.16), (-0.48, 1.88, 0.22), 0.16);
        Crystal((0.32, 1.36, 0.2), (0.5, 1.7, 0.3), 0.14);
        Crystal((-0.08, 1.36, -0.16), (-0.12, 1.76, -0.32), 0.14);
        Wear(Group(5, i => Prism(5, (0.15 * i - 0.3, 0.46, 0.5), (0.15 * i - 0.3, 0.4 - 0.03 * (i * 2 % 3), 0.6), 0.08, 0.06, tip: 0.1)), Ice.Glossy);

        var tail = Tail(0.55);
        Add(Tube(((0, 0.58, -0.5), 0.16), ((-0.08, 0.44, -0.76), 0.11), ((-0.24, 0.52, -0.92), 0.07)).On(tail), Blue.Satin);
        Add(Prism(4, (-0.22, 0.5, -0.91), (-0.3, 0.62, -0.97), 0.06, 0.15, tip: 0.22).On(tail), Ice.Glossy);
        Wings();
    }

    private void Crystal(Xyz from, Xyz to, double radius) =>
        Wear(Prism(6, from, to, radius * 0.8, radius, tip: radius * 1.3), Ice.Glossy).Fade(Below(1.5), Blue.Lighter(0.15).Glossy, 1);

    private void Wings()
    {
        Xyz root = (0.3, 1.12, -0.57);
        var shoulders = Bone("Wings", Monster.Head, root with { X = 0 });
        var wing = BonePair("Wing", shoulders, root);
        Xyz wrist = (0.36, 0.72, 0);
        Xyz[] tips = [(0.98, 0.86, 0), (0.96, 0.36, 0), (0.62, 0, 0)];
        var web = Extrude(
            0.075, 0.035, (0, 0.05), (0.36, 0.72), (0.98, 0.86), (0.8, 0.58), (0.96, 0.36), (0.66, 0.28), (0.62, 0), (0.34, 0.08), (0, -0.15));
        var ribs = Group(tips.Select(tip => Limb(wrist, tip, 0.065, 0.045))) + Limb((0, 0, 0), wrist, 0.085, 0.065);
        Add(Spread(web), Purple.Lighter(0.4).Satin).Mirrored();
        Add(Spread(ribs), Blue.Satin).Mirrored();
        Add(Spread(Limb(wrist, wrist + (-0.03, 0.17, 0), 0.055, 0.02)), White).Mirrored();
        Loop("Flap", 0.7, (pose, t) => pose.TurnBoth("Wing", 0, 9 + 9 * Wave(t, 1, 0.25), -16 * Wave(t)), owner: shoulders);

        Shape Spread(Shape shape) => shape.Scaled(0.85, 0.95, 1).Turned(0, 4, 14).At(root).On(wing);
    }
}
