namespace Zimbrel.Content.Models;

/// <summary>
/// A friendly young tyrant lizard: a big round head that grows forward out of a pear of a body, a toothy grin, tiny arms,
/// a row of smooth plates from crown to tail and a thick tail swung round to one side.
/// </summary>
internal sealed class ZevodurDino() : ShapedZevodur("BoxMonsters2/Zevodur Dino")
{
    private static readonly Coat Scales = Teal.Darker(0.05);
    private static readonly Coat Belly = Yellow.Lighter(0.4);
    private static readonly Coat Plates = Orange;

    protected override void Describe()
    {
        TriangleBudget = 12_000;
        var rex = Hatch((1.12, 1.3, 1.0), hide: Scales.Satin, limbs: Scales.Darker(0.1), limb: 0.17);

        // Hips, chest and head in one lean forward, so the head grows out of the body instead of sitting on it.
        var form = Blend(
            0.2,
            Ellipsoid(0.6, 0.48, 0.54).At(0, 0.76, -0.1),
            Ellipsoid(0.46, 0.4, 0.42).At(0, 1.1, 0.04),
            Ellipsoid(0.4, 0.3, 0.44).At(0, 1.46, 0.26),
            Ellipsoid(0.33, 0.2, 0.3).At(0, 1.4, 0.56));
        Body.Carve(Above(-10)).Join(form.On(rex.Head));
        Body.Paint(Ellipsoid(0.44, 0.5, 0.4).At(0, 0.82, 0.34), Belly);

        foreach (var side in (int[])[1, -1])
            Eye(Body, Body.Shape.Hit((side * 0.24, 1.9, 0.5), (0, -1, -0.25)), 0.11, Orange.Darker(0.1), squash: 0.8);
        Brows(Body, 0.22, 1.64, 0.16, Scales.Darker(0.35), frown: -0.2);
        Body.Carve(Ellipsoid(0.025, 0.02, 0.05).At(Body.Shape.Front(0.09, 1.46).Position).Mirrored(), 0.01, lining: Navy);

        // A lower jaw hinged under the head, a little open on a red mouth and a row of blunt teeth.
        var jaw = Bone("Jaw", rex.Head, (0, 1.26, 0.3));
        Add(Ellipsoid(0.3, 0.09, 0.36).At(0, 1.16, 0.5).On(jaw), Scales.Satin).Paint(Below(1.14), Belly).Paint(Above(1.21), 0x8A2A3A);
        Add(Ellipsoid(0.16, 0.04, 0.16).At(0.03, 1.23, 0.58).On(jaw), Blush.Satin);
        Meanwhile((pose, t) => pose.Turn(jaw, 8 + 6 * Wave(t, 2)));
        Body.Paint(Ellipsoid(0.3, 0.06, 0.34).At(0, 1.27, 0.54), 0x8A2A3A);
        foreach (var (x, z) in ((double, double)[])[(0.08, 0.8), (0.2, 0.74), (0.28, 0.6)])
            Stick(Body, Cone((x, 1.3, z - 0.02), (x, 1.2, z), 0.04), White.Satin).Mirrored();

        // Tiny arms high on the chest, each with two claws.
        var arm = Limb(rex.UpperArm.Position - (0.08, 0, 0), rex.UpperArm.Position + (0.16, 0, 0.02), 0.11, 0.08).On(rex.UpperArm)
            + Ellipsoid(0.08, 0.07, 0.08).At(rex.UpperArm.Position + (0.2, 0, 0.03)).On(rex.UpperArm);
        rex.Arms.Carve(Above(-10)).Join(arm);
        Stance = pose => pose.Arms(25, 60).Leg(Side.Left, 12, 10, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();
        Add(Group(2, i => Cone((0, 0, 0), (0.1, -0.03, 0), 0.03).At(rex.UpperArm.Position + (0.25, -0.01, -0.01 + 0.06 * i))).On(rex.UpperArm), Cream).Mirrored();
        Xyz toe = (rex.Foot.Position.X - 0.15, 0.08, 0.34);
        Add(Limb(toe, toe + (0, -0.04, 0.13), 0.06, 0.02).Repeated(3, (0.15, 0, 0)).On(rex.Foot), Cream).Mirrored();

        // The tail swings round to the right, so no cut through the hips looks the same turned about.
        var tail = Tail(0.6);
        var swing = Tube(((0, 0.72, -0.44), 0.36), ((0.12, 0.5, -0.84), 0.25), ((0.38, 0.34, -1.04), 0.15), ((0.62, 0.3, -1.04), 0.05));
        Add(swing.On(tail), Scales.Satin).Paint(Below(0.4).On(tail), Belly);

        // Smooth plates stand up along the spine, alternately a little to either side, largest over the shoulders.
        (double Y, double Z, double Height)[] spine = [(1.74, 0.2, 0.16), (1.72, -0.02, 0.22), (1.6, -0.24, 0.3), (1.38, -0.44, 0.34), (1.1, -0.6, 0.3), (0.86, -0.66, 0.24)];
        Wear(Group(spine.Select((p, i) => Plate(p.Height).StandingOn(Body.Shape.Hit((0.03 * (i % 2 * 2 - 1), p.Y + 0.6, p.Z - 0.6), (0, -1, 1)).Raised(-0.04)))), Plates.Satin)
            .Fade(Below(1.4), Plates.Darker(0.15), 0.3);
        var tailPlates = Group(
            from i in Enumerable.Range(0, 3)
            let at = swing.Hit((0.08 + 0.17 * i, 1.2, -0.78 - 0.1 * i), (0, -1, 0))
            select Plate(0.26 - 0.05 * i).Turned(0, 155 - 25 * i, 0).StandingOn(at.Raised(-0.02)));
        Add(tailPlates.On(tail), Plates.Satin);
    }

    /// <summary>A plate like a rounded arrowhead, thin across x, standing up from its foot at the origin.</summary>
    private static Shape Plate(double height) =>
        SmoothExtrude(0.07, 0.025, (-height * 0.6, 0), (height * 0.6, 0), (height * 0.3, height * 0.7), (0, height), (-height * 0.3, height * 0.7)).Turned(0, 90, 0);
}
