namespace Zimbrel.Content.Models;

/// <summary>
/// A monster stitched together from odd parts: a hunched, lopsided body of sage, lilac and mustard skin joined by big
/// cross-stitches, one huge mustard arm sewn on at the shoulder, eyes that do not match, a sewn-up grin, shaggy locks,
/// a torn and patched waistcoat, a belt and odd boots.
/// </summary>
internal sealed class ZevodurFrankenstein() : MouldedZevodur("BoxMonsters6/Zevodur Frankenstein")
{
    private static readonly Coat Sage = 0x97C27E;
    private static readonly Coat Lilac = 0xB3A3C9;
    private static readonly Coat Mustard = 0xD8B868;
    private static readonly Coat Hair = 0x2B2233;
    private static readonly Coat Thread = 0x2E2633;
    private static readonly Coat Cloth = 0x6A4E7E;
    private static readonly Coat Leather = 0x6B4226;
    private static readonly Coat Trousers = 0x3D4660;

    protected override void Describe()
    {
        TriangleBudget = 14_000;

        // A barrel of a body with the right shoulder hunched higher, a hump on the upper back, and a blocky head sunk forward.
        Xyz frame = (1.24, 1.0, 0.96);
        var body = Blend(
            0.14,
            Ellipsoid(0.58, 0.36, 0.46).At(0, 0.74, -0.02),
            Ellipsoid(0.64, 0.24, 0.42).Turned(0, 0, 6).At(0.04, 1.0, -0.08),
            Ellipsoid(0.36, 0.22, 0.3).At(0.12, 1.08, -0.34),
            Box(0.76, 0.5, 0.64, 0.14).Turned(4, 0, -4).At(-0.02, 1.4, 0.1));
        var monster = Hatch(frame, body, hide: Sage.Satin, limbs: Sage.Darker(0.06).Satin, limb: 0.14);
        Stance = pose => pose.Arms(0, 0, 15).Arm(Side.Right, 0, 12, 30).Leg(Side.Left, 16, 14, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();

        // The left of the face and a piece of the belly are of other skins, each sewn to the rest.
        var faceSeam = ((-0.06, 1.52), (0.08, 1.4), (0.0, 1.24));
        Body.Paint(Beyond((0.02, 1.4, 0), (-1, 0.25, 0)) & Above(1.16), Lilac.Satin);
        Stitches(Body, front: true, faceSeam.Item1, faceSeam.Item2, faceSeam.Item3);

        // Mismatched eyes: a big round yellow one on the right and a small red one under a heavy lid on the left.
        Eye(Body, Body.Shape.Front(0.19, 1.42), 0.14, Yellow.Mixed(Lime, 0.3), 0.76);
        var small = Body.Shape.Front(-0.2, 1.39);
        var left = Eye(Body, small, 0.085, Red.Darker(0.1), 0.76);
        Wear(left.Shape.Grown(0.02).Within(Beyond(small.Position + (0, 0.02, 0), (0.3, 1, 0)), 0.01), Lilac.Darker(0.2).Satin);
        Brows(Body, 0.19, 1.52, 0.18, Hair, frown: 0.4);

        // A crooked grin sewn shut with big stitches, and a heavy nose.
        Wear(Ellipsoid(0.07, 0.06, 0.07).At(Body.Shape.Front(0.02, 1.32).Position), Sage.Darker(0.12).Satin);
        var mouth = ((-0.2, 1.23), (0.0, 1.2), (0.2, 1.24));
        Stick(Body, Body.Shape.Line(0.018, mouth.Item1, mouth.Item2, mouth.Item3), Thread);
        for (var i = 0; i < 5; i++)
        {
            var x = -0.16 + 0.08 * i;
            var y = 1.205 + 0.01 * Math.Abs(i - 2);
            Stick(Body, Body.Shape.Line(0.014, (x, y - 0.045), (x + 0.01, y + 0.045)), Thread);
        }

        monster.Legs.Paint(Above(0.2), Trousers.Matt);
        Locks();
        Waistcoat();
        BigArm(monster);
        Boots(monster);
    }

    /// <summary>Shaggy locks from the crown, longer over the left and at the back, with a few standing up.</summary>
    private void Locks()
    {
        var top = Body.Shape.Top(0, 0.1).Position.Y;
        var locks = Group(
            from i in Enumerable.Range(0, 9)
            let round = 55 + 250.0 * i / 8
            let way = new Xyz(Math.Sin(round * Math.PI / 180), 0, Math.Cos(round * Math.PI / 180))
            let length = 0.1 + 0.05 * (i * 7 % 3) + (round is > 150 and < 300 ? 0.1 : 0)
            let root = (0, top - 0.02, 0.1) + way * 0.26
            let tip = root + way * 0.28 + (0, -length, 0)
            select Limb(root, tip, 0.13, 0.04));
        var crown = Ellipsoid(0.36, 0.12, 0.32).At(0, top + 0.02, 0.1);
        var tufts = Limb((0.06, top, 0.12), (0.14, top + 0.16, 0.2), 0.07, 0.02) + Limb((-0.1, top, 0.06), (-0.2, top + 0.12, 0.0), 0.07, 0.02);
        var fringe = Group(3, i => Limb((-0.2 + 0.16 * i, top - 0.02, 0.3), (-0.16 + 0.17 * i, top - 0.1 - 0.03 * (i % 2), 0.42), 0.08, 0.03));
        Wear(Blend(0.06, crown, locks, tufts, fringe), Hair.Matt);
    }

    /// <summary>A torn waistcoat, open off-centre, with a ragged hem, two sewn-on patches and a belt below it.</summary>
    private void Waistcoat()
    {
        var opening = Beyond((0.1, 0, 0.2), (0, 0, 1)) & Beyond((0.1, 0, 0), (1, 0, 0.5)).Carve(Beyond((-0.22, 0, 0), (1, 0, -0.5)));
        var hem = Group(
            from i in Enumerable.Range(0, 9)
            let at = Body.Shape.Facing(360.0 * (i + 0.3) / 9, 0).Position
            select Cone(at with { Y = 0.68 }, at with { Y = 0.66 - 0.06 * (1 + i * 5 % 3) }, 0.14));
        var vest = Wrap(Band(0.66, 1.02) + hem - opening, Cloth.Matt, 0.05);
        vest.Paint(Box(0.26, 0.24, 1, 0.02).Turned(0, 0, 8).At(-0.3, 0.86, 0.3), 0xC9743A).Paint(Box(0.34, 0.3, 1, 0.02).Turned(0, 0, -6).At(0.14, 0.9, -0.6), 0x5F9EA0);
        Stitches(vest, front: true, (-0.44, 0.9), (-0.22, 0.92));
        Stitches(vest, front: false, (-0.02, 0.92), (0.3, 0.88));
        Body.Paint(Beyond((0, 0.9, 0), (-0.4, 1, 0)) & InFrontOf(0.2) & Below(1.16), Mustard.Satin);
        Stitches(Body, front: true, (-0.2, 0.96), (0.02, 0.9), (0.1, 0.98));

        var belt = Wrap(Band(0.48, 0.6), Leather.Satin, 0.06);
        var buckle = belt.Shape.Front(0.14, 0.54).Position;
        Wear(Box(0.16, 0.13, 0.06, 0.02).At(buckle).Carve(Box(0.08, 0.06, 0.2).At(buckle)), Gold);
        Body.Paint(Below(0.5), Trousers);
    }

    /// <summary>The right arm is a huge mustard one from someone else, sewn on at the shoulder.</summary>
    private void BigArm(BoxMonster monster)
    {
        var (shoulder, elbow) = (monster.UpperArm.Position, monster.Forearm.Position);
        Add(
            Blend(
                0.06,
                Limb(shoulder, elbow, 0.2, 0.19).On(monster.UpperArm),
                Limb(elbow, monster.Grip, 0.21, 0.17).On(monster.Forearm),
                Box(0.36, 0.32, 0.38, 0.12).At(monster.Grip + (0.06, 0, 0)).On(monster.Hand)),
            Mustard.Satin)
            .Paint(Band(-10, 10).Within(Beyond((shoulder.X + 0.1, 0, 0), (1, 0, 0)) & Beyond((shoulder.X + 0.13, 0, 0), (-1, 0, 0))), Thread);
        Add(Group(6, i => Limb((-0.05, 0, 0), (0.05, 0, 0), 0.018).At(0, 0.2, 0).Turned(60 * i, 0, 0)).At(shoulder + (0.115, 0, 0)).On(monster.UpperArm), Thread);
    }

    /// <summary>Boots that do not match: a tall platform on the right foot and a lower, patched one on the left.</summary>
    private void Boots(BoxMonster monster)
    {
        var x = monster.Foot.Position.X;
        Add(Box(0.5, 0.32, 0.64, 0.07).At(x, 0.14, 0.1).On(monster.Foot), Hair.Satin).Paint(Below(0.06), Charcoal);
        Add(Box(0.46, 0.22, 0.58, 0.07).Join(Box(0.2, 0.1, 0.06, 0.02).At(0.08, 0.02, 0.29), 0.01).At(x, 0.1, 0.06).On(monster.Foot).Flipped(), Cocoa.Satin);
    }

    /// <summary>A seam of big cross-stitches laid on the front or back of a part through a few (x, y) points.</summary>
    private void Stitches(Part part, bool front, params (double X, double Y)[] points)
    {
        Spot On(double x, double y) => front ? part.Shape.Front(x, y) : part.Shape.Back(x, y);
        for (var leg = 0; leg + 1 < points.Length; leg++)
        {
            var (a, b) = (points[leg], points[leg + 1]);
            Stick(part, Limb(On(a.X, a.Y).Position, On(b.X, b.Y).Position, 0.018), Thread);
            var (dx, dy) = (b.X - a.X, b.Y - a.Y);
            var length = Math.Sqrt(dx * dx + dy * dy);
            var (px, py) = (-dy / length * 0.06, dx / length * 0.06);
            var count = Math.Max(2, (int)(length / 0.08));
            for (var i = 0; i <= count; i++)
            {
                var (x, y) = (double.Lerp(a.X, b.X, (double)i / count), double.Lerp(a.Y, b.Y, (double)i / count));
                Stick(part, Limb(On(x - px, y - py).Position, On(x + px, y + py).Position, 0.016), Thread);
            }
        }
    }
}
