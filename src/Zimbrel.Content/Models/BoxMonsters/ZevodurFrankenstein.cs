namespace Zimbrel.Content.Models;

/// <summary>A stitched-up green monster: a flat-topped head of black hair, a heavy brow, big bolts through its neck and stitches across its face.</summary>
internal sealed class ZevodurFrankenstein() : MouldedZevodur("BoxMonsters6/Zevodur Frankenstein")
{
    private static readonly Coat Skin = 0x8DBF6A;
    private static readonly Coat Hair = 0x1F1B24;
    private static readonly Coat Thread = 0x2E2633;

    protected override void Describe()
    {
        Xyz frame = (1.3, 1.1, 1.04);
        var middle = Middle(frame, 0.15);
        var brow = Box(1.14, 0.18, 0.3, 0.07).At(0.02, 1.26, 0.44);
        var body = Box(1.28, 1.12, 1.02, 0.16).At(middle).Turned(0, 0, 3, middle).Join(brow, 0.08).Join(Ellipsoid(0.5, 0.3, 0.3).At(0.1, 0.66, -0.36), 0.16);
        var monster = Hatch(frame, body, hide: Skin.Satin, limbs: Skin.Darker(0.1), limb: 0.15);
        Body.Paint(Below(0.62), Charcoal.Matt).Paint(Below(0.62) & InFrontOf(0.4) & Beyond((0, 0, 0), (1, 0, 0)).Grown(0.12) - Beyond((0, 0, 0), (1, 0, 0)).Grown(-0.12), White.Matt);

        // The hair is cut flat across the top and hangs in a ragged fringe over the brow.
        Wrap(Above(1.3) + (Above(1.2) & InFrontOf(0.3)), Hair.Matt, 0.06);
        // The top is cut on a slant, higher at the back, with a cowlick standing up on one side, so that no cut of it turns alike.
        Wear(Box(1.32, 0.2, 1.08, 0.05).Rough(0.015, 0.08).Turned(-7, 0, 3).At(0.03, 1.52, 0), Hair.Matt);
        Wear(Ellipsoid(0.42, 0.2, 0.42).At(-0.36, 1.36, -0.24), Hair.Matt);
        Wear(Tube(((-0.3, 1.56, -0.2), 0.1), ((-0.34, 1.7, -0.26), 0.07), ((-0.22, 1.8, -0.3), 0.03)), Hair.Matt);
        Wear(Group(7, i => Cone((-0.54 + 0.18 * i, 1.24, 0.54), (-0.5 + 0.18 * i, 1.1 - 0.04 * (i % 2), 0.58), 0.075)), Hair.Matt);

        Stitches((-0.44, 1.0), (-0.1, 1.2));
        Stitches((0.36, 0.9), (0.46, 0.7));
        Eye(Body, Body.Shape.Front(0.28, 1.06), 0.15, Yellow.Mixed(Green, 0.3), 0.76);
        Eye(Body, Body.Shape.Front(-0.28, 1.04), 0.12, Yellow.Mixed(Green, 0.3), 0.76);
        Brows(Body, 0.3, 1.18, 0.3, Hair, frown: 0.3);
        monster.Maw(y: 0.8, width: 0.5, height: 0.14, teeth: 3);
        Boots(monster);

        // Great bolts stand out of both sides of the neck, the left higher.
        foreach (var (side, y) in ((int, double)[])[(1, 0.94), (-1, 1.12)])
        {
            var root = Body.Shape.Side(y, 0.04).Position with { X = side * 0.6 };
            var bolt = Cylinder(root - (side * 0.08, 0, 0), root + (side * 0.16, 0, 0), 0.075, 0.02)
                .Join(Prism(6, root + (side * 0.14, 0, 0), root + (side * 0.25, 0, 0), 0.14, 0.14), 0.02);
            Wear(bolt, Steel.Glossy);
        }
    }

    /// <summary>Boots that do not match: a tall platform on the right foot and a lower, patched one on the left.</summary>
    private void Boots(BoxMonster monster)
    {
        var x = monster.Foot.Position.X;
        Add(Box(0.5, 0.32, 0.64, 0.07).At(x, 0.14, 0.1).On(monster.Foot), Hair.Satin).Paint(Below(0.06), Charcoal);
        Add(Box(0.46, 0.22, 0.58, 0.07).Join(Box(0.2, 0.1, 0.06, 0.02).At(0.08, 0.02, 0.29), 0.01).At(x, 0.1, 0.06).On(monster.Foot).Flipped(), Cocoa.Satin);
    }

    private void Stitches((double X, double Y) from, (double X, double Y) to)
    {
        var seam = Body.Shape.Line(0.02, from, to);
        Stick(Body, seam, Thread);
        for (var i = 0; i <= 5; i++)
        {
            var (x, y) = (double.Lerp(from.X, to.X, i / 5.0), double.Lerp(from.Y, to.Y, i / 5.0));
            Stick(Body, Body.Shape.Line(0.018, (x - 0.03, y - 0.07), (x + 0.03, y + 0.07)), Thread);
        }
    }
}
