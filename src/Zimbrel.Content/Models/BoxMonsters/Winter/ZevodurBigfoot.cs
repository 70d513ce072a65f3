namespace Zimbrel.Content.Models;

/// <summary>
/// A shaggy white giant of the snowy woods: a tall hunched body under a peaked crown, a broad grey face with a jutting
/// muzzle, long arms that end in great hands, enormous flat feet and fur that hangs in a few broad locks.
/// </summary>
internal sealed class ZevodurBigfoot() : ForestZevodur("BoxMonsters9/Zevodur Bigfoot")
{
    private static readonly Coat Fur = 0xEDE9E0;
    private static readonly Coat Shade = 0xC9CEDC;
    private static readonly Coat Skin = 0x7D8AA0;

    protected override void Describe()
    {
        TriangleBudget = 14_000;
        var ape = Hatch((1.2, 1.16, 0.92), Fur.Matt, limbs: Fur.Matt, limb: 0.16);

        // The box gives way to a pear of a body: a round belly, high heavy shoulders, and a head sunk forward between them under a crown that leans back and to the left.
        var form = Blend(
            0.16,
            Ellipsoid(0.56, 0.5, 0.44).At(0, 0.84, 0),
            Ellipsoid(0.7, 0.34, 0.48).At(0, 1.16, -0.06),
            Ellipsoid(0.4, 0.36, 0.38).At(0, 1.44, 0.1),
            Limb((0, 1.52, 0.02), (-0.14, 1.92, -0.14), 0.3, 0.05));
        Body.Carve(Above(-10)).Join(form.On(ape.Head));
        Body.Fade(Below(0.7), Shade.Matt, 0.3);

        // Locks of fur hang in a ragged hem round the hips, longest at the back left.
        var hem = Group(
            from i in Enumerable.Range(0, 9)
            let round = 360.0 * (i + 0.25) / 9
            let way = new Xyz(Math.Sin(round * Math.PI / 180), 0, Math.Cos(round * Math.PI / 180))
            let spot = Body.Shape.Hit(way * 3 + (0, 0.66, 0), -way)
            let length = 0.12 + 0.06 * (i * 5 % 3) + (round is > 160 and < 280 ? 0.1 : 0)
            select Lock(spot.Position - spot.Normal * 0.06, spot.Position + (0, -length, 0) + spot.Normal * 0.04, 0.2, 0.07));
        Wear(hem, Fur.Matt).Fade(Below(0.5), Shade.Matt, 0.2);

        // A broad grey face that wraps round the front of the head, with a heavy brow and a muzzle that juts out of the profile.
        Body.Paint(Ellipsoid(0.32, 0.3, 0.4).At(0, 1.38, 0.34) & InFrontOf(0.16), Skin.Satin);
        var muzzle = Wear(Ellipsoid(0.25, 0.16, 0.18).At(0, 1.26, 0.46), Skin.Lighter(0.2).Satin);
        Wear(Ellipsoid(0.32, 0.075, 0.12).At(0, 1.53, 0.4), Fur.Matt);
        foreach (var side in (int[])[1, -1])
            Eye(Body, Body.Shape.Front(side * 0.13, 1.43), 0.075, Sky.Darker(0.35), squash: 0.8);
        var nose = Wear(Ellipsoid(0.11, 0.06, 0.07).At(muzzle.Shape.Front(0, 1.34).Position), Skin.Darker(0.45).Satin);
        nose.Carve(Sphere(0.025).At(nose.Shape.Front(0.045, 1.32)).Mirrored(), 0.01, lining: Ink);
        Smile(muzzle, 1.2, 0.24, 0.16, Ink);

        // Long arms: the forearms run on past the wrist into great grey hands, with a lock of fur off each elbow.
        ape.Arms.Join(Limb(ape.Grip, ape.Grip + (0.2, 0, 0), 0.15, 0.13).On(ape.Hand), 0.05)
            .Join(Ellipsoid(0.15, 0.12, 0.16).At(ape.Grip + (0.3, 0, 0)).On(ape.Hand), 0.06)
            .Join(Lock(ape.Forearm.Position + (0, 0, -0.05), ape.Forearm.Position + (0.14, -0.04, -0.3), 0.13, 0.05).On(ape.Forearm), 0.04)
            .Paint(Outboard(ape.Grip.X + 0.2), Skin.Satin);
        Add(Group(3, i => Limb((0, 0, 0), (0.16, -0.02, 0), 0.05, 0.04).At(ape.Grip + (0.36, -0.04, -0.08 + 0.08 * i))).On(ape.Hand), Skin.Satin).Mirrored();

        // Enormous flat feet, grey underneath and splayed, with five round toes.
        var foot = Blend(0.06, Ellipsoid(0.22, 0.09, 0.42).At(0.34, 0.09, 0.16), Ellipsoid(0.28, 0.09, 0.2).At(0.36, 0.09, 0.4))
            + Group(5, i => Sphere(0.07 - 0.006 * i).At(0.18 + 0.085 * i, 0.1, 0.6 - 0.02 * i));
        Add(foot.On(ape.Foot), Skin.Satin).Mirrored();
        Stance = pose => pose.Arm(Side.Right, 180, 0, 15).Arm(Side.Left, 10, 10, 20).Leg(Side.Left, 14, 12, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();
    }

    /// <summary>A lock of fur: broad at its root and rounded off at its tip, so it reads as a tuft and not an icicle.</summary>
    private static Shape Lock(Xyz root, Xyz tip, double radius, double tipRadius) => Limb(root, tip, radius, tipRadius);
}
