namespace Zimbrel.Content.Models;

/// <summary>A ship of ice: a broad cut-crystal hull under a big glass canopy, a few great thick ice blades for wings and fins, frosted white at their edges, and blue thrusters.</summary>
internal sealed class IceBlades() : Spaceship("IceBlades")
{
    private static readonly Coat Ice = new(Color.Hex(0x2A78CC), 0.95f);
    private static readonly Coat DeepIce = new(Color.Hex(0x163F8C), 0.95f);
    private static readonly Coat Frost = new Coat(Color.Hex(0xF2FAFF)).Glossy;

    protected override void Describe()
    {
        Pivot = (0, -0.43, 0);
        // The hull is a broad cut gem, its ridge higher than its keel so that no slice reads the same upside down.
        // It is about as deep as it is wide, since the levels show it from the side.
        var hull = Hull([(0, 0.05, 2.15), .. Gem(1.25, 0.45, 0.5, 0.38), .. Gem(0.2, 0.72, 0.78, 0.6), .. Gem(-0.9, 0.7, 0.72, 0.58),
            .. Gem(-1.55, 0.5, 0.5, 0.42)]);
        Add(hull, DeepIce).Faceted(0.22).Paint(Below(-0.2), Ice).Paint(InFrontOf(1.75), Frost);
        Bubble((0, 0.55, 0.5), 0.44, 0.46, 0.9);

        // Two great blades a side, swept back and frosted along their leading edges and tips: the wings droop and the
        // foreplanes rise, so that seen from the side the ship changes from nose to tail.
        Blade((0.5, -0.05, 0.55), (0.5, -0.05, -1.25), (1.85, -0.5, -1.45), 0.2).Mirrored();
        Blade((0.38, 0.1, 1.45), (0.5, 0.1, 0.75), (1.1, 0.6, 0.5), 0.11, frost: 0.03).Mirrored();
        // A long swept fin above and a keel blade below, both on the middle and kept low, since the levels stretch the
        // ship's height to almost three times its length's share.
        Blade((0, 0.6, -0.2), (0, 0.55, -1.5), (0, 1.12, -2.0), 0.18);
        Blade((0, -0.45, -0.5), (0, -0.4, -1.4), (0, -0.75, -1.6), 0.14);
        // Crystals grow from the spine behind the canopy, leaning back and to the right.
        foreach (var (root, tip, radius) in new (Xyz, Xyz, double)[] { ((0.15, 0.55, -0.45), (0.5, 1.08, -0.85), 0.17), ((0.34, 0.5, -0.2), (0.68, 0.88, -0.4), 0.13) })
            Add(Prism(6, root, tip, radius, radius * 0.9, 0.12), Ice).Faceted(0.08).Paint(Beyond(root.Toward(tip, 0.8), tip - root), Frost);
        // An ice lance along the left of the nose alone: the ship is otherwise the same either way round.
        Add(Prism(5, (-0.35, -0.1, 0.55), (-0.62, -0.15, 2.0), 0.17, 0.1, 0.25), Ice).Faceted(0.08)
            .Paint(InFrontOf(1.55), Frost);
        Thruster((0.32, 0.0, -1.6), 0.28, Ice);
    }

    /// <summary>Eight corners round the hull at one station: widest at the middle, with a high ridge and a shallow keel.</summary>
    private static IEnumerable<Xyz> Gem(double z, double width, double top, double keel) =>
        Enumerable.Range(0, 8).Select(i => (Math.PI * i / 4, Math.Sin(Math.PI * i / 4)))
            .Select(c => new Xyz(width * Math.Cos(c.Item1), (c.Item2 > 0 ? top : keel) * c.Item2, z));

    /// <summary>A thick ice slab from a root chord to a tip, thinning towards its tip and frosted along the leading edge.</summary>
    private Part Blade(Xyz lead, Xyz trail, Xyz tip, double thickness, double frost = 0.08)
    {
        // The slab is thick across the normal of its own plane, whatever way it points.
        var normal = Vector3.Normalize(Vector3.Cross(trail - lead, tip - lead));
        Xyz Up(double share) => (Xyz)(normal * (float)share);
        var slab = Hull([lead + Up(thickness), lead - Up(thickness), trail + Up(thickness), trail - Up(thickness),
            tip + Up(0.3 * thickness), tip - Up(0.3 * thickness), lead.Toward(tip, 0.5) + Up(0.8 * thickness), trail.Toward(tip, 0.5) - Up(0.8 * thickness)]);
        // Away from the trailing edge, square to the leading one.
        var (span, back) = (Vector3.Normalize(tip - lead), (Vector3)(trail - lead));
        var outward = -Vector3.Normalize(back - Vector3.Dot(back, span) * span);
        return Add(slab, Ice).Faceted(0.14)
            .Paint(Beyond(lead - (Xyz)(outward * (float)frost), outward), Frost)
            .Paint(Beyond(trail.Toward(tip, 0.75), tip - trail), Frost);
    }
}
