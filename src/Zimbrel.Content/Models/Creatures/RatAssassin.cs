namespace Zimbrel.Content.Models;

/// <summary>A rat rogue in a pointed hood and cloak, creeping along with a dagger held low and its long pink tail curled out to one side.</summary>
internal sealed class RatAssassin() : Figure("vA/MonsterRatAssassin")
{
    /// <summary>Where its level freezes the walk, which puts the widest stride there.</summary>
    private const double Frozen = 0.516;

    private static readonly Coat Pelt = ((Coat)0x8C8794).Matt;
    private static readonly Coat Skin = ((Coat)0xF0A3AE).Satin;
    private static readonly Coat Cloth = ((Coat)0x3B3452).Matt;
    private static readonly Coat Sash = Red.Darker(0.15).Satin;

    protected override void Describe()
    {
        var build = BipedBuild.Toon with
        {
            Head = (0.42, 0.4, 0.44),
            LegLength = 0.7,
            TorsoLength = 0.8,
            ArmLength = 0.6,
            ChestWidth = 0.3,
            BellyWidth = 0.34,
            LegRadius = 0.13,
            ArmRadius = 0.1,
            HandRadius = 0.12,
            FootLength = 0.52,
        };
        Stand(build, Pelt, top: Cloth, trousers: Cloth.Darker(0.2), shoes: Skin, gloves: Skin);
        Snout();
        Cowl();
        Cape(Cloth, Sash, hem: 0.62);
        Belt(Leather, Gold, 0.1);
        Baldric(Sash, Side.Left, 0.12);
        Wield(Dagger());
        Tail();

        Stance = pose => Creep(pose, Frozen);
        Loop("Walk", 1.0, Creep);
    }

    /// <summary>A long snout with a pink nose and two front teeth, and narrowed red eyes under heavy lids.</summary>
    private void Snout()
    {
        var centre = Body.HeadCentre;
        var spots = new[] { 1, -1 }.Select(side => Body.Skull.Shape.Hit(centre + (0.17 * side, 0.07, 1), (0, 0, -1))).ToArray();
        Body.Skull.Join(Body.OnHead(Ellipsoid(0.46, 0.42, 0.95).At(0, -0.3, 0.8)), 0.12);
        Add(Body.OnHead(Sphere(0.17).At(0, -0.26, 1.7)), Pink.Darker(0.1).Glossy);
        Add(Body.OnHead(Box(0.12, 0.22, 0.08, 0.03).At(0.07, -0.68, 1.3)).Mirrored(), White.Glossy);
        foreach (var spot in spots)
        {
            var eye = Eye(Body.Skull, spot, 0.085, Red.Mixed(Orange, 0.3));
            Stick(Body.Skull, eye.Shape.Grown(0.015).Within(Above(spot.Position.Y + 0.012), 0.01), Pelt.Darker(0.25));
        }
    }

    /// <summary>A hood that drapes to the shoulders, its point drooping back and to the right, with the big round ears poking through.</summary>
    private void Cowl()
    {
        var tip = Tube(((0, 0.5, -0.8), 0.45), ((0.35, 0.35, -1.35), 0.25), ((0.75, -0.05, -1.55), 0.1));
        var hood = Sphere(1.18).Join(Ellipsoid(1.25, 0.9, 1.1).At(0, -0.75, -0.2), 0.2).Join(tip, 0.12)
            .Carve(Ellipsoid(0.82, 0.78, 1.2).At(0, -0.2, 1.05), 0.08);
        Wear(hood, Cloth);

        // The left ear is bent over, so the head reads the same from no other side.
        foreach (var (side, tilt) in new[] { (1, -25.0), (-1, 55.0) })
        {
            var ear = Ellipsoid(0.5, 0.55, 0.14).Turned(0, 0, tilt).At(0.85 * side, 0.95, -0.15);
            Wear(ear, Pelt).Paint(Body.OnHead(Ellipsoid(0.32, 0.38, 0.3).Turned(0, 0, tilt).At(0.85 * side, 0.95, 0)), Skin);
        }
    }

    /// <summary>A broad-bladed dagger with a ring guard and a red gem in the pommel.</summary>
    private static Gear Dagger()
    {
        var blade = Hull((0.12, 0.12, 0), (-0.12, 0.12, 0), (0, 0.12, 0.04), (0, 0.12, -0.04), (0.09, 0.62, 0), (-0.09, 0.62, 0), (0, 0.62, 0.035), (0, 0.62, -0.035), (0, 0.98, 0));
        return new Gear(blade, Steel.Lighter())
            .With(Box(0.4, 0.07, 0.09, 0.03).At(0, 0.1, 0), Gold)
            .With(Limb((0, -0.18, 0), (0, 0.1, 0), 0.045), Leather, (Stripes((0.4, 1, 0), 0.02, 0.06), Ink))
            .With(Sphere(0.06).At(0, -0.22, 0), Red.Glossy);
    }

    /// <summary>The bare tail from under the cloak, swept out to the right and curled back up on itself.</summary>
    private void Tail()
    {
        var y = Body.Waist;
        var tail = Tube(((0, y - 0.1, -0.25), 0.085), ((0.12, y - 0.35, -0.6), 0.075), ((0.5, y - 0.5, -0.78), 0.065), ((0.88, y - 0.35, -0.5), 0.055),
            ((0.86, y - 0.05, -0.22), 0.045), ((0.66, y - 0.02, -0.32), 0.038));
        Add(tail.On(Body.Hips), Skin).Paint(Stripes((0.3, 1, 0.3), 0.012, 0.09), Skin.Darker(0.08));
    }

    /// <summary>A hunched, stealthy walk: the dagger held low and pointing ahead, the other hand out for balance.</summary>
    private static void Creep(Pose pose, double t)
    {
        var s = t - Frozen + 0.25;
        BipedMoves.Step(pose, s, stride: 28, knee: 50, elbow: 20);
        pose.Arm(Side.Right, 18, 30 + 4 * Wave(s, 2), 25).Arm(Side.Left, 35, -20 * Wave(s), 40);
        pose.Bend(14).Look(-12, 14).Grounded();
    }
}
