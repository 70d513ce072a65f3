namespace Zimbrel.Content.Models;

/// <summary>A grinning shark: a blunt snout over rows of teeth, gill slits, a tall fin on its back and a crescent tail.</summary>
internal sealed class ZevodurShark() : MouldedZevodur("BoxMonsters5/Zevodur Shark")
{
    private static readonly Coat Hide = 0x6C8CA8;

    protected override void Describe()
    {
        Xyz frame = (1.3, 1.0, 1.1);
        var body = Ellipsoid(0.68, 0.74, 0.6).At(0, 1.0, -0.08).Join(Ellipsoid(0.52, 0.38, 0.42).At(0, 1.28, 0.26), 0.2);
        var shark = Hatch(frame, body, hide: Hide.Satin, limbs: Hide.Darker(0.1), claws: White, limb: 0.14);
        Body.Fade(Below(1.0) & InFrontOf(0.05), White.Satin, 0.25);
        Stare(0.32, 1.3, 0.12, Ink, lids: Hide.Darker(0.3), open: 0.3, frown: 0.3);
        shark.Maw(y: 0.98, width: 0.86, height: 0.22, teeth: 8);
        Body.Paint(Stripes((0, 0, 1), 0.03, 0.11) & Band(0.76, 1.06) & Outboard(0.5) & InFrontOf(-0.2) & Behind(0.16), Hide.Darker(0.45));

        var fin = Extrude(0.1, 0.04, (-0.36, 0), (0.34, 0), (-0.42, 0.62));
        Wear(fin.Turned(0, 90, 0).Turned(0, 0, 6).At(0.04, 1.58, -0.2), Hide.Satin);
        var flipper = Extrude(0.07, 0.03, (0, 0.12), (0, -0.12), (0.4, -0.3));
        Wear(flipper.Turned(0, -40, -20).At(0.56, 0.98, -0.28), Hide.Darker(0.05)).Mirrored();
        var tail = Tail(0.72);
        var lobes = Limb((0, 0.8, -0.56), (0.06, 1.18, -0.96), 0.12, 0.03) + Limb((0, 0.76, -0.56), (0.04, 0.5, -0.88), 0.1, 0.03);
        Add(lobes.Scaled(0.45, 1, 1).At(0.1, 0, 0).On(tail), Hide.Satin);

        // A surfboard stood on its tail beside it, so that no turn of a cut looks like another.
        Add(Ellipsoid(0.26, 0.95, 0.06).Turned(0, 80, -6).At(0.95, 0.95, -0.05).On(Root), Yellow.Glossy).Paint(Box(2, 3, 0.05).Turned(0, 80, -6).At(0.95, 0.95, -0.05), Red.Glossy);
    }
}
