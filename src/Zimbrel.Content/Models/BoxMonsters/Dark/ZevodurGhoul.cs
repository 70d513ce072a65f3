namespace Zimbrel.Content.Models;

/// <summary>
/// A gaunt grave-dweller with a spade: a bony skull of a head with deep glowing sockets and a ragged grin, lank wisps of
/// hair, a torn shroud drawn up as a hood, ribs, shoulder blades and spine showing, and long bony fingers and toes.
/// </summary>
internal sealed class ZevodurGhoul() : DarkZevodur("BoxMonsters10/Zevodur Ghoul")
{
    private static readonly Coat Skin = 0xA0AC8E;
    private static readonly Coat Shade = 0x6F7D66;
    private static readonly Coat Cloth = 0xCFC6AE;
    private static readonly Coat Hair = 0x5C6158;
    private static readonly Coat Ivory = 0xE9E0C4;
    private static readonly Coat Glow = 0xB8F25A;

    protected override void Describe()
    {
        TriangleBudget = 14_000;
        var ghoul = Hatch((1.16, 1.0, 0.96), Skin.Satin, limbs: Skin.Satin, limb: 0.11);

        // A narrow, starved trunk under a big boxy skull that juts forward, with a bony hump of a back behind it.
        var skull = Box(1.04, 0.6, 0.84, 0.26).Tapered(1.1, 1.0).At(0, 1.24, 0.16);
        var form = Blend(
            0.14,
            Ellipsoid(0.36, 0.24, 0.32).At(0, 0.56, -0.02),
            Ellipsoid(0.46, 0.3, 0.38).At(0, 0.8, -0.06),
            Ellipsoid(0.5, 0.32, 0.34).At(0.06, 0.98, -0.24),
            skull);
        var brow = Box(0.9, 0.14, 0.2, 0.06).At(0, 1.38, 0.52);
        var cheeks = Ellipsoid(0.14, 0.1, 0.14).At(0.34, 1.08, 0.48).Mirrored();
        var blades = Group(
            from side in (int[])[1, -1]
            let spot = form.Back(side * 0.27, 0.96)
            select Ellipsoid(0.19, 0.22, 0.09).Turned(0, side * 26, side * 20).At(spot.Position + spot.Normal * 0.01));
        var spine = Group(5, i => Sphere(0.08 - 0.008 * i).At(form.Back(0.015 * i, 1.02 - 0.12 * i).Position));
        Body.Carve(Above(-10)).Join(form.Join(brow, 0.08).Join(cheeks, 0.1).Join(blades, 0.06).Join(spine, 0.02).On(ghoul.Head));
        Body.Fade(Below(0.9), Shade.Satin, 0.4);
        Face();
        Ribs();
        Wisps();
        Shroud();
        Hands(ghoul);
        Spade();

        Stance = pose => pose.Arm(Side.Right, 12, 0, 85).Arm(Side.Left, 14, 30, 40)
            .Leg(Side.Left, 16, 24, 0, 0, -6).Leg(Side.Right, -4, 8).Grounded();
    }

    private void Face()
    {
        // Deep sockets under the brow, each with a glowing eye sunk in it; the left one larger, so the stare is lopsided.
        foreach (var (side, r) in ((int, double)[])[(1, 0.15), (-1, 0.17)])
        {
            var spot = Body.Shape.Front(side * 0.23, 1.26).Position;
            var socket = Ellipsoid(r * 1.2, r, r).Turned(0, 0, side * -10).At(spot + (0, 0, 0.04));
            Body.Paint(Ellipsoid(r * 1.5, r * 1.3, 0.3).At(spot), Shade.Darker(0.2)).Carve(socket, 0.04, lining: Ink);
            Wear(Ellipsoid(r * 0.55, r * 0.45, r * 0.4).At(spot + (0, -0.01, -r * 0.55)), Glow.Glossy).Glowing();
        }

        // Two nose slits in a dark hollow.
        var nose = Body.Shape.Front(0, 1.1).Position;
        Body.Carve(Ellipsoid(0.035, 0.07, 0.08).Turned(0, 0, 18).At(nose + (0.04, 0, 0)).Mirrored(), 0.02, lining: Ink);

        // One wide, ragged grin that rises to the right, with crooked teeth top and bottom.
        var lip = Body.Shape.Front(0, 0.96).Position;
        var mouth = Ellipsoid(0.34, 0.09, 0.22).Turned(0, 0, 6).At(lip);
        Body.Carve(mouth, 0.03, lining: 0x2A1620);
        for (var i = 0; i < 7; i++)
        {
            var x = -0.26 + 0.087 * i;
            var y = 0.96 + x * 0.1;
            var root = Body.Shape.Front(x, y + 0.08).Position with { Z = lip.Z - 0.1 + 0.02 * (1 - Math.Abs(x) * 2) };
            Stick(Body, Box(0.06, 0.09 + 0.025 * (i * 5 % 3), 0.08, 0.02).Turned(0, 0, (i % 2 * 2 - 1) * 6).At(root + (0, -0.04, 0)), Ivory.Satin);
            if (i % 3 != 1)
                Stick(Body, Box(0.055, 0.07, 0.07, 0.02).Turned(0, 0, (i % 2 * 2 - 1) * -8).At(root + (0.02, -0.16, -0.01)), Ivory.Darker(0.08).Satin);
        }
    }

    /// <summary>Lank strands that hang out of the hood down the sides of the face, most of them on the left.</summary>
    private void Wisps()
    {
        (double X, double Length)[] locks = [(-0.44, 0.36), (-0.38, 0.44), (0.43, 0.3)];
        var strands = Blend(
            0.01,
            from hair in locks
            let root = Body.Shape.Front(hair.X, 1.36).Position
            select Tube(
                (root + (0, 0.04, -0.04), 0.036),
                (root + (0, -hair.Length * 0.4, 0.03), 0.03),
                (root + (0, -hair.Length * 0.75, 0.04), 0.02),
                (root + (-0.02, -hair.Length, 0.03), 0.01)));
        Wear(strands, Hair.Satin);
    }

    /// <summary>Ribs that show through the skin of the chest, under the jaw.</summary>
    private void Ribs()
    {
        for (var i = 0; i < 3; i++)
        {
            var y = 0.8 - 0.075 * i;
            Stick(Body, Body.Shape.Line(0.022, (0.05, y + 0.02), (0.18, y), (0.3, y - 0.05)), Skin.Lighter(0.3).Satin).Mirrored();
        }
    }

    /// <summary>
    /// A shroud drawn up as a hood about the skull, its short cape torn into points over the bare, bony back, and more of
    /// it wound about the hips and hanging in strips, longest behind.
    /// </summary>
    private void Shroud()
    {
        var face = Ellipsoid(0.5, 0.36, 0.7).At(0, 1.2, 0.62);
        var points = Group(
            from i in Enumerable.Range(0, 9)
            let round = 70 + 27.5 * i
            let at = Body.Shape.Facing(round, 0).Position with { Y = 1.1 }
            select Cone(at, at - (0, 0.12 + 0.07 * (i * 4 % 3), 0), 0.13));
        var hood = (Above(1.08) & Behind(0.56)) + (points & Behind(0.3)) - face;
        var cowl = Wear(Body.Shape.Grown(0.05).Within(hood, 0.02), Cloth.Matt).Fade(Below(1.2), Cloth.Darker(0.15), 0.2);

        // Folds run down the back of the hood where it hangs loose.
        var folds = Group(
            from x in (double[])[-0.3, 0.02, 0.3]
            select Limb(cowl.Shape.Back(x, 1.5).Position, cowl.Shape.Back(x * 1.2, 1.14).Position, 0.03, 0.05));
        cowl.Join(folds, 0.08);

        Tattered(0.64, 0.48, Cloth.Darker(0.1), points: 11, depth: 0.1);
        var strips = Group(
            from i in Enumerable.Range(0, 9)
            let round = 100 + 20 * i + 6 * (i % 2)
            let length = 0.22 + 0.08 * (i * 5 % 3) + (round is > 150 and < 230 ? 0.1 : 0)
            select Rag(round, 0.58, 0.17 - 0.03 * (i % 2), length, i));
        Wear(strips + Rag(-25, 0.58, 0.15, 0.26, 1) + Rag(20, 0.58, 0.12, 0.16, 2), Cloth.Darker(0.1).Matt).Fade(Below(0.36), Cloth.Darker(0.35), 0.2);
    }

    /// <summary>A flat strip of cloth hanging from the body so many degrees round from the front, its end torn in points.</summary>
    private Shape Rag(double round, double y, double width, double length, int seed)
    {
        var angle = round * Math.PI / 180;
        Xyz way = (Math.Sin(angle), 0, Math.Cos(angle));
        var spot = Body.Shape.Hit(way * 3 + (0, y, 0), -way);
        var (w, l, tear) = (width / 2, length, 0.25 + 0.15 * (seed % 3));
        var cloth = Extrude(0.04, 0.012, (-w, 0.06), (w, 0.06), (w * 0.7, -l * 0.8), (w * 0.25, -l * (1 - tear)), (0, -l), (-w * 0.3, -l * (0.85 - tear / 2)), (-w * 0.75, -l * 0.9));
        return cloth.Turned(4, round, 0).At(spot.Position + way * 0.01);
    }

    private void Hands(BoxMonster ghoul)
    {
        // Each hand is a knobbly palm with four long fingers, curled and tipped with dark nails.
        var palm = ghoul.Grip;
        var fingers = Group(
            from i in Enumerable.Range(0, 4)
            let z = -0.09 + 0.06 * i
            let length = i is 1 or 2 ? 0.2 : 0.16
            select Tube(0.026, palm + (0.04, 0, z), palm + (0.04 + length * 0.7, -0.01, z * 1.2), palm + (0.04 + length, -0.08, z * 1.3)));
        ghoul.Arms.Join(fingers.On(ghoul.Hand), 0.02);
        var nails = Group(
            from i in Enumerable.Range(0, 4)
            let z = -0.09 + 0.06 * i
            let length = i is 1 or 2 ? 0.2 : 0.16
            select Sphere(0.024).At(palm + (0.04 + length, -0.09, z * 1.3)));
        Add(nails.On(ghoul.Hand), Ink.Satin).Mirrored();
        ghoul.Arms.Join(Sphere(0.08).At(ghoul.Forearm.Position).On(ghoul.Forearm), 0.04);
        ghoul.Legs.Join(Sphere(0.1).At(ghoul.Shin.Position + (0, 0, 0.04)).On(ghoul.Shin), 0.05);

        // Bare, bony feet: a narrow heel and three long toes with dark nails.
        var x = ghoul.Foot.Position.X;
        var toes = Group(3, i => Tube(0.042 - 0.006 * Math.Abs(i - 1), (x + 0.07 * (i - 1), 0.07, 0.04), (x + 0.1 * (i - 1), 0.06, 0.18), (x + 0.12 * (i - 1), 0.04, 0.3 - 0.04 * Math.Abs(i - 1))));
        var foot = Blend(0.04, Ellipsoid(0.12, 0.07, 0.14).At(x, 0.07, 0.0), toes);
        ghoul.Legs.Carve(Below(0.12)).Join(foot.On(ghoul.Foot), 0.04);
        Add(Group(3, i => Sphere(0.03).At(x + 0.12 * (i - 1), 0.04, 0.32 - 0.04 * Math.Abs(i - 1))).On(ghoul.Foot), Ink.Satin).Mirrored();
    }

    /// <summary>A grave-digger's spade planted by the right foot, its blade clotted with earth.</summary>
    private void Spade()
    {
        Coat wood = Brown.Darker(0.2).Matt;
        Add(Held(Limb((0, -0.42, 0), (0, 0.36, 0), 0.04)), wood);
        Add(Held(Tube(0.032, (-0.1, 0.36, 0), (-0.09, 0.5, 0), (0.09, 0.5, 0), (0.1, 0.36, 0)) + Limb((-0.11, 0.36, 0), (0.11, 0.36, 0), 0.035)), wood);
        var blade = SmoothExtrude(0.05, 0.018, (-0.2, -0.4), (0.2, -0.4), (0.21, -0.7), (0.12, -0.84), (0, -0.9), (-0.12, -0.84), (-0.21, -0.7));
        Add(Held(blade + Limb((0, -0.48, 0), (0, -0.38, 0), 0.06)), Steel.Satin).Paint(Held(Below(-0.72)), Cocoa.Matt);
    }
}
