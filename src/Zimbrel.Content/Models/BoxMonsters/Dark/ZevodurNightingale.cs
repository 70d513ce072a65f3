namespace Zimbrel.Content.Models;

/// <summary>
/// A plain brown nightingale singing at night: a big dark eye in a pale ring, its beak thrown wide open, one layered wing
/// spread and the other folded, a fanned russet tail, perched on a fallen branch that sprouts its song in notes and
/// holds up a crescent moon.
/// </summary>
internal sealed class ZevodurNightingale() : DarkZevodur("BoxMonsters10/Zevodur Nightingale")
{
    private static readonly Coat Feathers = 0x86624A;
    private static readonly Coat Belly = 0xDCD2BE;
    private static readonly Coat Buff = 0xBFAA8E;
    private static readonly Coat Russet = 0xB5532C;
    private static readonly Coat Horn = 0x6E5040;
    private static readonly Coat Bark = 0x6A4A34;

    protected override void Describe()
    {
        TriangleBudget = 16_000;
        var bird = Hatch((1.0, 1.0, 0.9), Feathers.Satin, limbs: Feathers.Satin, limb: 0.09, corner: 0.36);

        // A plump pear of a body that swells into a proud breast, with the head raised and turned a little to the right.
        var form = Blend(
            0.18,
            Ellipsoid(0.46, 0.46, 0.42).At(0, 0.78, -0.04),
            Ellipsoid(0.4, 0.36, 0.38).At(0, 1.08, 0.1),
            Ellipsoid(0.3, 0.28, 0.28).At(0.04, 1.44, 0.08));
        // The back is shingled with rows of rounded feathers, each row set off from the one above.
        var mantle = Group(
            from row in Enumerable.Range(0, 4)
            from k in Enumerable.Range(0, 4 - row % 2)
            let spot = form.Back(-0.27 + 0.18 * k + 0.09 * (row % 2), 1.34 - 0.15 * row)
            select Ellipsoid(0.12, 0.08, 0.03).At(spot.Position - (0, 0.03, 0)));
        Body.Carve(Above(-10)).Join(form.Join(mantle, 0.02).On(bird.Head));
        Body.Fade(Ellipsoid(0.36, 0.52, 0.36).At(0, 0.86, 0.3), Belly, 0.16).Fade(Ellipsoid(0.3, 0.16, 0.3).At(0, 1.18, 0.34), Buff, 0.14);
        Body.Fade(Behind(-0.1) & Above(0.9), Feathers.Darker(0.1), 0.3).Paint(mantle.Grown(0.005) - mantle.At(0, 0.03, 0.01), Feathers.Darker(0.18)).Fade(Ellipsoid(0.2, 0.16, 0.2).At(0, 0.62, -0.42), Russet, 0.12);
        Face();
        Wings(bird);
        Tail();
        Perch(bird);

        Stance = pose => pose.Arm(Side.Right, 125, 0, 10, twist: 70).Arm(Side.Left, 12, -10, 5).Look(-8, 12, 6)
            .Leg(Side.Left, 12, 10, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();
    }

    private void Face()
    {
        // Big dark eyes, each in a pale ring, set to the sides of the head.
        foreach (var side in (int[])[1, -1])
        {
            var spot = Body.Shape.Hit((0.04 + side * 1.2, 1.5, 1.0), (-side, 0, -0.8));
            Body.Paint(Sphere(0.16).At(spot.Position), Belly.Lighter(0.3));
            Eye(Body, spot, 0.115, squash: 0.8);
        }

        // The fine beak points up and ahead and gapes wide in song, over a warm throat and a little tongue.
        var lip = Body.Shape.Front(0.04, 1.42).Position;
        Body.Carve(Ellipsoid(0.08, 0.06, 0.09).At(lip), 0.02, lining: 0xD9822E);
        Wear(Cone(lip + (0, 0.04, -0.06), lip + (0.02, 0.24, 0.32), 0.075, 0.01), Horn.Satin);
        Wear(Cone(lip + (0, -0.04, -0.06), lip + (0.02, -0.1, 0.27), 0.065, 0.01), Horn.Lighter(0.15).Satin);
        Wear(Ellipsoid(0.04, 0.025, 0.08).At(lip + (0.01, -0.03, 0.05)), ((Coat)0xE8925A).Satin);
    }

    /// <summary>
    /// The wings are the arms, each three layers of rounded feathers: short coverts on top, broad secondaries under them
    /// and long primaries fanned out from the wrist, so they fold along the flanks and spread when raised.
    /// </summary>
    private void Wings(BoxMonster bird)
    {
        var s = bird.UpperArm.Position;
        var coverts = Group(4, i => Feather(s + (0.02 + 0.1 * i, 0.035, 0.07), s + (0.07 + 0.1 * i, 0.035, -0.15), 0.075, 0.035));
        var secondaries = Group(4, i => Feather(s + (0.02 + 0.09 * i, 0, 0.02), s + (0.02 + 0.1 * i, 0, -0.34 - 0.02 * i), 0.07, 0.03));
        var primaries = Group(4, i => Feather(s + (0.32 + 0.04 * i, -0.03, 0.02), s + (0.5 + 0.1 * i, -0.03, -0.38 + 0.08 * i), 0.065, 0.028));
        var edge = Limb(s, s + (0.42, 0, 0.02), 0.075, 0.055);
        var wing = Blend(0.012, edge, coverts, secondaries, primaries);
        bird.Arms.Carve(Above(-10)).Join(wing, 0.03)
            .Paint(Below(s.Y + 0.012), Feathers.Darker(0.2))
            .Paint(Below(s.Y - 0.015) & Outboard(s.X + 0.3), Feathers.Darker(0.38))
            .Paint(Above(s.Y + 0.025) & Behind(-0.04), Feathers.Lighter(0.12));
    }

    /// <summary>A feather lying flat from its root to its tip.</summary>
    private static Shape Feather(Xyz root, Xyz tip, double width, double thickness)
    {
        var way = tip - root;
        var round = Math.Atan2(way.X, way.Z) * 180 / Math.PI;
        return Ellipsoid(width, thickness, way.Vector.Length() / 2).Turned(0, round, 0).At(root.Toward(tip, 0.5));
    }

    /// <summary>A russet tail fanned out and cocked up behind, leaning to the left, that grows out of a russet rump.</summary>
    private void Tail()
    {
        var tail = Tail(0.62);
        Xyz root = (0, 0.62, -0.3);
        var fan = Group(6, i => Ellipsoid(0.1, 0.36, 0.035).At(0, 0.34, 0).Aimed((-0.04 + 0.2 * (i - 2.5), 0.95, -0.5)).At(root + (0.035 * (i - 2.5), 0, 0)));
        var rump = Ellipsoid(0.28, 0.2, 0.22).At(root + (0, 0.06, -0.06));
        Add(Blend(0.06, fan, rump).On(tail), Russet.Satin).Fade(InFrontOf(-0.36), Feathers, 0.14).Fade(Above(1.2), Russet.Darker(0.2), 0.15);
    }

    /// <summary>
    /// A fallen branch under the feet, fixed to the ground: its far end bends up into a post with a crescent moon on top,
    /// and two linked notes of the song grow from its other end.
    /// </summary>
    private void Perch(BoxMonster bird)
    {
        var ground = Piece("Perch", (0, 0, 0));
        var x = bird.Foot.Position.X;
        var branch = Tube(((0.8, 0.08, 0.02), 0.06), ((x + 0.1, 0.07, 0.09), 0.075), ((-x, 0.08, 0.1), 0.08), ((-0.62, 0.1, -0.1), 0.085),
            ((-0.7, 0.3, -0.42), 0.075), ((-0.68, 0.9, -0.55), 0.06), ((-0.7, 1.5, -0.55), 0.05));
        var twig = Limb((-0.5, 0.12, 0.05), (-0.42, 0.34, 0.12), 0.035, 0.02);
        Add(branch + twig, Bark.Matt).Paint(Stripes((1, 0.3, 0), 0.02, 0.11), Bark.Darker(0.25)).Detail(0.8).In(ground);

        // Toes curled over the branch.
        var toes = Group(3, i => Tube(0.032, (0.08 * (i - 1), 0.1, 0.02), (0.1 * (i - 1), 0.16, 0.12), (0.11 * (i - 1), 0.1, 0.21)))
            + Tube(0.03, (0, 0.08, 0), (0, 0.12, -0.1), (0, 0.06, -0.14));
        bird.Legs.Carve(Below(0.12)).Join(toes.At(x, 0, 0.02).On(bird.Foot), 0.03).Paint(Below(0.34), 0xA07A68);

        // A plump crescent whose horns taper to points, glowing pale gold, and a little star caught on the post.
        var arc = Enumerable.Range(0, 9).Select(i =>
        {
            var angle = (-140 + 35 * i) * Math.PI / 180;
            return ((Xyz)(-0.23 * Math.Cos(angle), 0.23 * Math.Sin(angle), 0), 0.09 * Math.Sin(Math.PI * (i + 0.5) / 9) + 0.012);
        });
        var moon = Tube([.. arc]).Scaled(1, 1, 0.8).Turned(0, 0, -15).At(-0.74, 1.74, -0.55);
        Add(moon, ((Coat)0xF4E39A).Satin).Glowing().In(ground);
        var star = Extrude(0.05, 0.012, StarCorners(5, 0.1, 0.045)).Turned(0, 0, 8).At(-0.86, 1.12, -0.53);
        Add(star + Limb((-0.69, 1.06, -0.55), (-0.82, 1.1, -0.54), 0.02), ((Coat)0xF4E39A).Satin).Glowing().In(ground);

        // Two quavers tied by a beam, their heads resting on the branch.
        var heads = Group(
            Ellipsoid(0.1, 0.07, 0.065).Turned(0, 0, 22).At(0.44, 0.2, 0.06),
            Ellipsoid(0.1, 0.07, 0.065).Turned(0, 0, 22).At(0.72, 0.18, 0.03));
        var stems = Limb((0.52, 0.22, 0.06), (0.52, 0.86, 0.06), 0.025) + Limb((0.8, 0.2, 0.03), (0.8, 0.78, 0.03), 0.025);
        var beam = Box(0.36, 0.08, 0.06, 0.015).Turned(0, 0, -12).At(0.66, 0.82, 0.045);
        Add(Blend(0.02, heads, stems, beam), Charcoal.Glossy).In(ground);
    }
}
