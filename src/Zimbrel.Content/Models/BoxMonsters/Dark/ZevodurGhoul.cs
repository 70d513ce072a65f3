namespace Zimbrel.Content.Models;

/// <summary>
/// A gaunt graveyard ghoul with a spade: corpse-grey skin over bone, a skull of a face with glowing sockets and a ragged
/// grin, a torn earthen hood whose strips hang over its shoulder blades and spine, and long bony fingers and toes.
/// </summary>
internal sealed class ZevodurGhoul() : DarkZevodur("BoxMonsters10/Zevodur Ghoul")
{
    private static readonly Coat Skin = 0xA3A69C;
    private static readonly Coat Shade = 0x72766E;
    private static readonly Coat Cloth = 0x5F5446;
    private static readonly Coat Ivory = 0xE9E0C4;
    private static readonly Coat Glow = 0xB8F25A;

    protected override void Describe()
    {
        TriangleBudget = 16_000;
        var ghoul = Hatch((1.16, 1.0, 0.96), Skin.Satin, limbs: Skin.Satin, limb: 0.11);

        // A starved trunk that widens to bony shoulders and hunches forward, so the skull sits low on it instead of on top.
        var skull = Box(0.8, 0.48, 0.7, 0.23).Tapered(1.1, 1.0).At(0, 1.18, 0.2);
        var form = Blend(
            0.13,
            Ellipsoid(0.36, 0.17, 0.28).At(0, 0.5, -0.02),
            Ellipsoid(0.33, 0.2, 0.26).At(0, 0.64, 0),
            Ellipsoid(0.55, 0.26, 0.35).At(0, 0.86, -0.02),
            Ellipsoid(0.44, 0.24, 0.28).At(0.05, 0.96, -0.14),
            skull);
        var brow = Box(0.6, 0.12, 0.2, 0.05).At(0, 1.33, 0.53);
        var cheeks = Ellipsoid(0.12, 0.09, 0.13).At(0.3, 1.08, 0.5).Mirrored();
        var blades = Group(
            from side in (int[])[1, -1]
            let spot = form.Back(side * 0.27, 0.88)
            select Ellipsoid(0.16, 0.19, 0.06).Turned(0, side * 26, side * 18).At(spot.Position - spot.Normal * 0.03));
        var spine = Group(7, i => Ellipsoid(0.085 - 0.005 * i, 0.05, 0.07).At(form.Back(0.012 * i, 1.04 - 0.085 * i).Position));
        Body.Carve(Above(-10)).Join(form.Join(brow, 0.08).Join(cheeks, 0.1).Join(blades, 0.08).Join(spine, 0.02).On(ghoul.Head));
        Body.Fade(Below(0.8), Shade.Satin, 0.4).Fade(blades + spine.Grown(0.01), Skin.Lighter(0.2), 0.06);
        Face();
        Ribs();
        Hood();
        Loincloth();
        Hands(ghoul);
        Spade();

        Stance = pose => pose.Arm(Side.Right, 12, 0, 85).Arm(Side.Left, 14, 30, 40)
            .Leg(Side.Left, 16, 24, 0, 0, -6).Leg(Side.Right, -4, 8).Grounded();
    }

    private void Face()
    {
        // Deep sockets under the brow, each with a glowing eye sunk in it; the left one larger, so the stare is lopsided.
        foreach (var (side, r) in ((int, double)[])[(1, 0.13), (-1, 0.15)])
        {
            var spot = Body.Shape.Front(side * 0.18, 1.24).Position;
            var socket = Ellipsoid(r * 1.1, r, r).Turned(0, 0, side * -10).At(spot + (0, 0, 0.04));
            Body.Paint(Ellipsoid(r * 1.5, r * 1.3, 0.3).At(spot), Shade.Darker(0.2)).Carve(socket, 0.04, lining: Ink);
            Wear(Ellipsoid(r * 0.55, r * 0.45, r * 0.4).At(spot + (0, -0.01, -r * 0.55)), Glow.Glossy).Glowing();
        }

        // Two nose slits in a dark hollow.
        var nose = Body.Shape.Front(0, 1.1).Position;
        Body.Carve(Ellipsoid(0.032, 0.065, 0.08).Turned(0, 0, 18).At(nose + (0.035, 0, 0)).Mirrored(), 0.02, lining: Ink);

        // One wide, ragged grin that rises to the right, with crooked teeth top and bottom.
        var lip = Body.Shape.Front(0, 0.98).Position;
        var mouth = Ellipsoid(0.3, 0.085, 0.22).Turned(0, 0, 6).At(lip);
        Body.Carve(mouth, 0.03, lining: 0x2A1620);
        var (upper, lower) = (new List<Shape>(), new List<Shape>());
        for (var i = 0; i < 6; i++)
        {
            var x = -0.22 + 0.088 * i;
            var y = 0.98 + x * 0.1;
            var root = Body.Shape.Front(x, y + 0.075).Position with { Z = lip.Z - 0.1 + 0.02 * (1 - Math.Abs(x) * 2) };
            upper.Add(Box(0.06, 0.085 + 0.025 * (i * 5 % 3), 0.08, 0.02).Turned(0, 0, (i % 2 * 2 - 1) * 6).At(root + (0, -0.04, 0)));
            if (i % 3 != 1)
                lower.Add(Box(0.055, 0.065, 0.07, 0.02).Turned(0, 0, (i % 2 * 2 - 1) * -8).At(root + (0.02, -0.15, -0.01)));
        }

        Stick(Body, Group(upper), Ivory.Satin);
        Stick(Body, Group(lower), Ivory.Darker(0.08).Satin);
    }

    /// <summary>Ribs that show through the skin of the chest, under the jaw.</summary>
    private void Ribs()
    {
        var ribs = Group(3, i => Body.Shape.Line(0.022, (0.05, 0.82 - 0.075 * i), (0.18, 0.8 - 0.075 * i), (0.3, 0.75 - 0.075 * i)));
        Stick(Body, ribs, Skin.Lighter(0.3).Satin).Mirrored();
    }

    /// <summary>
    /// A hood of rotten cloth slumped about the skull, its point flopping over behind, its short cape torn into strips that
    /// hang over the shoulder blades and leave the spine bare.
    /// </summary>
    private void Hood()
    {
        var face = Ellipsoid(0.39, 0.28, 0.5).At(0, 1.12, 0.7);
        var point = Tube(((0, 1.42, -0.04), 0.17), ((0.08, 1.48, -0.34), 0.12), ((0.22, 1.38, -0.56), 0.08), ((0.32, 1.2, -0.62), 0.045));
        var dome = Blend(
            0.1,
            Ellipsoid(0.48, 0.29, 0.43).At(0, 1.24, 0.13),
            Ellipsoid(0.58, 0.28, 0.54).At(0, 1.12, 0.1).Within(InFrontOf(-0.1), 0.1),
            Ellipsoid(0.52, 0.2, 0.4).At(0, 1.08, -0.04).Within(Behind(0.36), 0.06),
            point);
        var folds = Group(
            from fold in ((double X, double Top, double Foot)[])[(-0.34, 1.42, 1.0), (-0.1, 1.5, 1.02), (0.3, 1.4, 1.02), (0.46, 1.24, 1.06)]
            select Limb(dome.Back(fold.X, fold.Top).Position, dome.Back(fold.X * 1.1, fold.Foot).Position, 0.02, 0.045));
        var hem = Above(1.02) + Group(14, i => Cone((0, 1.04, 0), (0, 0.9 - 0.05 * (i * 5 % 3), 0), 0.09).At(dome.Facing(90 + 13 * i, 0).Position with { Y = 0 }));
        var rim = Tube(
            ((-0.45, 1.0, 0.42), 0.045), ((-0.43, 1.28, 0.52), 0.065), ((-0.2, 1.42, 0.58), 0.068), ((0.08, 1.44, 0.59), 0.068),
            ((0.4, 1.3, 0.53), 0.065), ((0.46, 1.0, 0.42), 0.045));
        var hood = Wear((dome + folds).Carve(face, 0.04).Join(rim, 0.08).Within(hem, 0.02), Cloth.Matt).Detail(0.75);
        hood.Fade(Below(1.12), Cloth.Darker(0.2), 0.2).Paint(face.Grown(0.05) & InFrontOf(0.3), Cloth.Darker(0.25));

        // Strips of the cape, longest down the back, with gaps between them where the bones show.
        (double Round, double Width, double Length)[] strips =
            [(-62, 0.13, 0.3), (106, 0.15, 0.34), (134, 0.13, 0.46), (162, 0.14, 0.52), (206, 0.14, 0.4), (234, 0.12, 0.5), (262, 0.15, 0.32)];
        var tatters = Group(
            from i in Enumerable.Range(0, strips.Length)
            let strip = strips[i]
            select Rag(hood.Shape, strip.Round, 1.02, strip.Width, strip.Length, i));
        Wear(tatters, Cloth.Darker(0.1).Matt).Fade(Below(0.8), Cloth.Darker(0.3), 0.15);
    }

    /// <summary>More of the shroud wound about the hips and hanging in strips, longest behind.</summary>
    private void Loincloth()
    {
        Tattered(0.62, 0.47, Cloth.Darker(0.05), points: 11, depth: 0.1);
        var strips = Group(
            from i in Enumerable.Range(0, 9)
            let round = 100 + 20 * i + 6 * (i % 2)
            let length = 0.2 + 0.07 * (i * 5 % 3) + (round is > 150 and < 230 ? 0.08 : 0)
            select Rag(Body.Shape, round, 0.56, 0.16 - 0.03 * (i % 2), length, i));
        Wear(strips + Rag(Body.Shape, -25, 0.56, 0.15, 0.24, 1) + Rag(Body.Shape, 20, 0.56, 0.12, 0.15, 2), Cloth.Darker(0.1).Matt).Fade(Below(0.36), Cloth.Darker(0.3), 0.2);
    }

    /// <summary>A flat strip of cloth hanging from a shape so many degrees round from the front, its end torn in points.</summary>
    private static Shape Rag(Shape from, double round, double y, double width, double length, int seed)
    {
        var angle = round * Math.PI / 180;
        Xyz way = (Math.Sin(angle), 0, Math.Cos(angle));
        var spot = from.Hit(way * 3 + (0, y, 0), -way);
        var (w, l, tear) = (width / 2, length, 0.25 + 0.15 * (seed % 3));
        var cloth = Extrude(0.04, 0.012, (-w, 0.06), (w, 0.06), (w * 0.7, -l * 0.8), (w * 0.25, -l * (1 - tear)), (0, -l), (-w * 0.3, -l * (0.85 - tear / 2)), (-w * 0.75, -l * 0.9));
        return cloth.Turned(4, round, 0).At(spot.Position + way * 0.01);
    }

    private void Hands(BoxMonster ghoul)
    {
        // The left hand reaches out in four long, curled fingers tipped with dark nails.
        var palm = ghoul.Grip;
        var fingers = Group(
            from i in Enumerable.Range(0, 4)
            let z = -0.09 + 0.06 * i
            let length = i is 1 or 2 ? 0.2 : 0.16
            select Tube(0.026, palm + (0.04, 0, z), palm + (0.04 + length * 0.7, -0.01, z * 1.2), palm + (0.04 + length, -0.08, z * 1.3)));
        Add(fingers.On(ghoul.Hand).Flipped(), Skin.Satin);
        var nails = Group(
            from i in Enumerable.Range(0, 4)
            let z = -0.09 + 0.06 * i
            let length = i is 1 or 2 ? 0.2 : 0.16
            select Sphere(0.024).At(palm + (0.04 + length, -0.09, z * 1.3)));
        Add(nails.On(ghoul.Hand).Flipped(), Ink.Satin);

        // The right one is a bony fist closed about the spade's handle: four knuckled fingers wound round it and a thumb.
        var fist = Blend(
            0.015,
            Group(4, i => Ring(0.085, 0.044).At(0, -0.11 + 0.073 * i, 0)),
            Group(4, i => Sphere(0.05).At(0.095, -0.11 + 0.073 * i, 0.02)),
            Limb((-0.05, 0.16, 0.07), (0.06, 0.17, 0.08), 0.04, 0.035));
        Add(Held(fist), Skin.Satin).Detail(1.3);
        ghoul.Arms.Join(Sphere(0.08).At(ghoul.Forearm.Position).On(ghoul.Forearm), 0.04);
        ghoul.Legs.Join(Sphere(0.1).At(ghoul.Shin.Position + (0, 0, 0.04)).On(ghoul.Shin), 0.05);

        // Bare, bony feet: a narrow heel and three long toes with dark nails.
        var x = ghoul.Foot.Position.X;
        var toes = Group(3, i => Tube(0.042 - 0.006 * Math.Abs(i - 1), (x + 0.07 * (i - 1), 0.07, 0.04), (x + 0.1 * (i - 1), 0.06, 0.18), (x + 0.12 * (i - 1), 0.04, 0.3 - 0.04 * Math.Abs(i - 1))));
        var foot = Blend(0.04, Ellipsoid(0.12, 0.07, 0.14).At(x, 0.07, 0.0), toes);
        ghoul.Legs.Carve(Below(0.12)).Join(foot.On(ghoul.Foot), 0.04);
        Add(Group(3, i => Sphere(0.03).At(x + 0.12 * (i - 1), 0.04, 0.32 - 0.04 * Math.Abs(i - 1))).On(ghoul.Foot), Ink.Satin).Mirrored();
    }

    /// <summary>A grave-digger's spade held upright in the right fist, its blade clotted with earth.</summary>
    private void Spade()
    {
        Coat wood = Brown.Darker(0.2).Matt;
        Add(Held(Limb((0, -0.42, 0), (0, 0.4, 0), 0.042)), wood);
        Add(Held(Tube(0.032, (-0.1, 0.4, 0), (-0.09, 0.54, 0), (0.09, 0.54, 0), (0.1, 0.4, 0)) + Limb((-0.11, 0.4, 0), (0.11, 0.4, 0), 0.035)), wood);
        var blade = SmoothExtrude(0.05, 0.018, (-0.2, -0.4), (0.2, -0.4), (0.21, -0.7), (0.12, -0.84), (0, -0.9), (-0.12, -0.84), (-0.21, -0.7));
        Add(Held(blade + Limb((0, -0.48, 0), (0, -0.38, 0), 0.06)), Steel.Satin).Paint(Held(Below(-0.72)), Cocoa.Matt);
    }
}
