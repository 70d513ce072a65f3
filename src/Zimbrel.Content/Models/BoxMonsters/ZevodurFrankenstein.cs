namespace Zimbrel.Content.Models;

/// <summary>A monster sewn together from mismatched patches: big stitches on every seam, odd eyes, a bandaged arm and a patch on its head.</summary>
internal sealed class ZevodurFrankenstein() : MouldedZevodur("BoxMonsters6/Zevodur Frankenstein")
{
    private static readonly Coat Skin = 0x9CC27E;
    private static readonly Coat Patch = 0xB59ACD;
    private static readonly Coat Thread = 0x2E2633;

    protected override void Describe()
    {
        Xyz frame = (1.3, 1.1, 1.04);
        var middle = Middle(frame, 0.15);
        var lump = Ellipsoid(0.34, 0.3, 0.3).At(-0.44, 1.42, -0.1);
        var brow = Box(1.12, 0.16, 0.3, 0.07).At(0.02, 1.3, 0.44);
        var body = Box(1.28, 1.12, 1.02, 0.18).At(middle).Turned(0, 0, 3, middle).Leaning(0.06, 0.05).Join(lump, 0.14).Join(brow, 0.08).Join(Ellipsoid(0.5, 0.3, 0.3).At(0.1, 0.66, -0.36), 0.16);
        var stitched = Hatch(frame, body, hide: Skin.Satin, limbs: Skin.Darker(0.1), claws: Thread.Lighter(0.3), limb: 0.15);

        var left = Beyond((-0.12, 0, 0), (-1, 0.3, 0.1)) & Above(0.9);
        var chin = Below(0.74) & Beyond((0.1, 0, 0), (1, -0.2, 0));
        Body.Paint(left, Patch.Satin).Paint(chin, Grey.Lighter(0.2).Satin).Paint(Below(0.6) - chin, Navy.Matt);
        Body.Paint(Beyond((-0.12, 0, 0), (-1, 0.3, 0.1)).Shell(0.03) & Above(0.9) + Beyond((0.1, 0, 0), (1, -0.2, 0)).Shell(0.03) & Below(0.74), Thread);

        Stitches((-0.5, 1.45), (0.45, 1.28));
        Stitches((-0.16, 0.98), (-0.12, 1.22));
        Stitches((-0.44, 0.92), (0.12, 0.92));
        Stitches((0.4, 1.34), (0.46, 1.12));
        Eye(Body, Body.Shape.Front(0.28, 1.12), 0.16, Yellow.Mixed(Green, 0.3), 0.76);
        Eye(Body, Body.Shape.Front(-0.3, 1.1), 0.11, Red.Darker(0.2), 0.76);
        Brows(Body, 0.3, 1.3, 0.28, Thread, frown: 0.2);
        stitched.Maw(y: 0.84, width: 0.5, height: 0.16, teeth: 3);

        var bandage = Limb(stitched.Forearm.Position - (0.02, 0, 0), stitched.Hand.Position - (0.04, 0, 0), 0.17);
        Add(bandage.On(stitched.Forearm), Cream.Matt).Paint(Stripes((1, 0, 0.3), 0.012, 0.07).On(stitched.Forearm), Sand.Darker(0.1));
        Wear(Box(0.34, 0.26, 0.05, 0.03).Turned(-20, 0, 14).At(-0.3, 1.62, 0.22), Sand.Matt).Paint(Box(0.02, 0.4, 0.4).At(-0.3, 1.62, 0.22).Turned(0, 0, 14, (-0.3, 1.62, 0.22)), Thread);
    }

    private void Stitches((double X, double Y) from, (double X, double Y) to)
    {
        var seam = Body.Shape.Line(0.018, from, to);
        Stick(Body, seam, Thread);
        for (var i = 0; i <= 5; i++)
        {
            var (x, y) = (double.Lerp(from.X, to.X, i / 5.0), double.Lerp(from.Y, to.Y, i / 5.0));
            Stick(Body, Body.Shape.Line(0.016, (x - 0.03, y - 0.07), (x + 0.03, y + 0.07)), Thread);
        }
    }
}
