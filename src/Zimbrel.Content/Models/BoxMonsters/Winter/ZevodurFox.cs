namespace Zimbrel.Content.Models;

/// <summary>
/// A red fox of the winter woods: a sleek pear of a body with a white bib, a head with a long pointed muzzle and a black
/// nose, white cheek ruffs, tall dark-backed ears, black stockings, and a huge brush that sweeps up behind and curls over
/// to the left with a white tip.
/// </summary>
internal sealed class ZevodurFox() : ForestZevodur("BoxMonsters9/Zevodur Fox")
{
    private static readonly Coat Fur = 0xE0672A;
    private static readonly Coat Bib = 0xFBF4EA;
    private static readonly Coat Stocking = 0x3A2622;
    private static readonly Coat Amber = 0xF2B233;

    // The head is described about its middle; levels stretch the model 1.6 times in height, so it is squat here.
    private static readonly Xyz HeadAt = (0.02, 1.3, 0.1);

    protected override void Describe()
    {
        TriangleBudget = 12_000;
        var fox = Hatch((1.0, 0.9, 0.86), Fur.Satin, limbs: Fur.Satin, limb: 0.13);
        Stance = pose => pose.Arms(8, 0, 15).Arm(Side.Left, 20, -10, 40).Leg(Side.Left, 16, 14, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();

        // A body that narrows up into a neck, with the chest thrust forward and the head carried ahead of it, tilted a little.
        var form = Blend(
            0.14,
            Ellipsoid(0.48, 0.34, 0.4).At(0, 0.7, -0.04),
            Ellipsoid(0.36, 0.28, 0.3).At(0, 0.9, 0.14),
            Limb((0, 0.9, 0.0), (0.01, 1.18, 0.08), 0.27, 0.22));
        var head = Ellipsoid(0.36, 0.23, 0.3).Turned(0, 0, -5).At(HeadAt);

        // Cheek ruffs flare out and down to two points on either side of the jaw.
        var ruff = (Cone((0.18, 1.22, 0.16), (0.5, 1.12, 0.14), 0.11, 0.02) + Cone((0.16, 1.16, 0.16), (0.4, 1.02, 0.16), 0.09, 0.02)).Mirrored();

        // The muzzle grows out of the face and tapers to the nose; it is oval in section so the stretch makes it round.
        Xyz tip = (0.03, 1.2, 0.58);
        var muzzle = Limb((0.02, 1.24, 0.16), tip, 0.2, 0.09).Scaled(1, 0.72, 1).At(0, 1.24 * 0.28, 0);
        Body.Carve(Above(-10)).Join(form.Join(head, 0.12).Join(ruff, 0.08).Join(muzzle, 0.08).On(fox.Head));

        // White goes from the bib up the throat, over the jaw, under the muzzle and out along the ruffs.
        var white = Ellipsoid(0.3, 0.34, 0.3).At(0, 0.86, 0.3)
            + Ellipsoid(0.26, 0.12, 0.3).At(0, 1.1, 0.32)
            + (Below(1.215) & InFrontOf(0.24))
            + (ruff.Grown(0.03) & Outboard(0.27))
            + Ellipsoid(0.14, 0.08, 0.2).At(0.2, 1.19, 0.28).Mirrored();
        Body.Paint(white, Bib.Satin).Paint(Ellipsoid(0.34, 0.2, 0.3).At(0, 0.72, -0.4) & Below(0.66), Fur.Darker(0.12));
        // Black stockings from the elbows and knees down.
        fox.Arms.Paint(Outboard(fox.Forearm.Position.X - 0.04), Stocking.Satin);
        fox.Legs.Paint(Below(0.3), Stocking.Satin);

        // A black nose on the tip.
        var nose = Wear(Ellipsoid(0.075, 0.055, 0.06).At(Body.Shape.Hit(tip + (0, 0.01, 0.5), (0, 0, -1)).Position), Ink.Glossy);
        nose.Carve(Sphere(0.018).At(nose.Shape.Front(0.03, tip.Y)).Mirrored(), 0.008, lining: Charcoal);

        // Bright amber eyes, set where the muzzle meets the brow, under short dark brows lifted at their outer ends.
        foreach (var side in (int[])[1, -1])
        {
            var spot = Body.Shape.Front(side * 0.16 + 0.02, 1.34);
            Eye(Body, spot, 0.095, Amber, 0.72);
        }

        Brows(Body, 0.18, 1.43, 0.13, Fur.Darker(0.45), frown: 0.25);
        Ear(1, 8);
        Ear(-1, -2);
        Brush(Tail(0.7));
    }

    /// <summary>A tall pointed ear: flat, hollow in front and pale inside, with a black back and tip.</summary>
    private void Ear(int side, double turn) => Place(
        ear => ear.Turned(-8, side * -14, side * -16 + turn).At(HeadAt + (side * 0.2, 0.12, -0.06)),
        () => Wear(Cone((0, 0, 0), (0, 0.52, 0), 0.17, 0.02).Scaled(1, 1, 0.42), Fur.Satin)
            .Carve(Cone((0, 0.06, 0.07), (0, 0.42, 0.05), 0.11, 0.02).Scaled(1, 1, 0.42), 0.02, lining: Bib)
            .Paint(Behind(-0.02) + Above(0.36), Ink.Satin));

    /// <summary>A great bushy brush from the rump that sweeps out, up and over to the left, white at its tip.</summary>
    private void Brush(Bone tail)
    {
        (Xyz At, double Radius)[] spine =
        [
            ((0.02, 0.6, -0.34), 0.1),
            ((0.16, 0.5, -0.5), 0.19),
            ((0.34, 0.64, -0.62), 0.26),
            ((0.44, 0.94, -0.64), 0.28),
            ((0.4, 1.24, -0.58), 0.24),
            ((0.26, 1.44, -0.5), 0.17),
            ((0.08, 1.54, -0.44), 0.09),
            ((-0.06, 1.52, -0.4), 0.02),
        ];

        // Locks of fur lie along its outer rim and point to the tip, so that it reads as a brush and not a sausage.
        var locks = Group(
            from i in Enumerable.Range(2, 4)
            let at = spine[i].At
            let radius = spine[i].Radius
            let along = (Xyz)Vector3.Normalize(spine[i + 1].At - at)
            let outward = (Xyz)Vector3.Normalize(Vector3.Cross(along, new Vector3(0, 0, 1)))
            from side in (int[])[1, -1]
            let root = at + outward * (side * radius * 0.7)
            select Limb(root, root + along * (radius * 0.9) + outward * (side * radius * 0.35), radius * 0.32, 0.015));
        var brush = Tube(spine).Join(locks, 0.06).Scaled(1, 0.8, 0.9).At(0, 0.12, -0.06);
        Add(brush.On(tail), Fur.Satin)
            .Fade(Below(0.72), Fur.Darker(0.18), 0.12)
            .Paint(Beyond((0.3, 1.26, -0.5), (-0.5, 1, 0.3)), Bib.Satin);
    }
}
