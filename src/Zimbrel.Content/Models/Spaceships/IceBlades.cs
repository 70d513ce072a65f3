namespace Zimbrel.Content.Models;

/// <summary>A ship of ice: a cut-crystal hull with a glass cockpit, wings of long ice blades fanned out behind it, icicles under its belly and blue thrusters.</summary>
internal sealed class IceBlades() : Spaceship("IceBlades")
{
    private static readonly Coat Ice = new(Color.Hex(0x4FB6E8), 0.95f);
    private static readonly Coat DeepIce = new(Color.Hex(0x1F5FA8), 0.95f);
    private static readonly Coat Frost = White.Glossy;

    protected override void Describe()
    {
        Pivot = (0, -0.43, 0);
        // The hull is a long cut gem: six flat faces from a blunt tail to a sharp nose.
        var ring = Enumerable.Range(0, 6).Select(i => (A: Math.PI * i / 3, R: 1.0)).ToArray();
        Xyz Around(double z, double width, double height, double angle) => (width * Math.Cos(angle), height * Math.Sin(angle), z);
        var gem = Hull([(0, 0.02, 2.35), .. ring.Select(c => Around(0.4, 0.34, 0.3, c.A)), .. ring.Select(c => Around(-1.0, 0.3, 0.28, c.A)),
            .. ring.Select(c => Around(-1.5, 0.2, 0.2, c.A))]);
        Add(gem, Ice).Faceted(0.2).Paint(InFrontOf(1.7), Frost).Paint(Box(0.1, 4, 6).At(0, 2.05, 0), DeepIce);
        Bubble((0, 0.22, 0.5), 0.2, 0.22, 0.5);

        // Each wing is a fan of ice blades of three lengths, their tips frosted white: plainly crystal, not plain wings.
        foreach (var (root, tip, radius) in new (Xyz, Xyz, double)[]
        {
            ((0.2, 0.05, 0.1), (1.8, 0.3, -1.25), 0.4), ((0.2, 0.1, -0.55), (1.3, 0.6, -1.75), 0.3), ((0.2, -0.1, 0.45), (1.0, -0.35, -0.35), 0.22),
        })
            Add(Blade(root, tip, radius), Ice).Faceted(0.12).Paint(Beyond(root.Toward(tip, 0.72), tip - root), Frost).Mirrored();
        Add(Blade((0, 0.2, -0.5), (0.1, 1.25, -1.6), 0.3), DeepIce).Faceted(0.12).Paint(Above(1.0), Frost);

        foreach (var (z, length) in new[] { (0.9, 0.3), (0.3, 0.45), (-0.4, 0.35) })
            Add(Cone((0, -0.15, z), (0, -0.15 - length, z - 0.05), 0.08, 0.015), Ice).Faceted(0.08);
        // An ice lance along the right of the nose alone, which would look the same upside down without it.
        Add(Cone((0.27, -0.04, 0.2), (0.34, -0.04, 2.45), 0.11, 0.02), Ice).Faceted(0.1);
        Thruster((0.2, 0, -1.45), 0.2, DeepIce);
    }

    /// <summary>A flat six-sided crystal from a narrow root, swelling a third of the way along, to a point.</summary>
    /// <remarks>It is thin across its own x, which aiming it outwards or upwards turns into its thin way.</remarks>
    private static Shape Blade(Xyz root, Xyz tip, double radius)
    {
        var length = Vector3.Distance(root, tip);
        var across = Enumerable.Range(0, 6).Select(i => (Math.Cos(Math.PI * i / 3), Math.Sin(Math.PI * i / 3))).ToArray();
        return Hull([(0, length, 0), .. across.Select(c => new Xyz(0.08 * radius * c.Item1, 0, 0.5 * radius * c.Item2)),
            .. across.Select(c => new Xyz(0.2 * radius * c.Item1, 0.32 * length, radius * c.Item2))]).Aimed(tip - root).At(root);
    }
}
