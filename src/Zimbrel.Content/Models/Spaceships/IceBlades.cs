namespace Zimbrel.Content.Models;

/// <summary>An interceptor of ice: a slim white needle with four crystal blades in an X, and icicles hanging from its belly and a lance of ice beside its nose.</summary>
internal sealed class IceBlades() : Spaceship("IceBlades")
{
    private static readonly Coat Ice = new(Color.Hex(0xA9E4F7), 0.95f);

    protected override void Describe()
    {
        Pivot = (0, -0.43, 0);
        var body = Add(Loft(0.8, (-1.6, 0.22, -0.2, 0.22),
            (-0.7, 0.32, -0.26, 0.3), (0.4, 0.3, -0.22, 0.3), (1.4, 0.18, -0.12, 0.15), (2.3, 0.05, -0.03, 0.03)), White.Glossy)
            .Paint(Box(0.12, 4, 6).At(0, 2, 0), Sky.Glossy).Paint(InFrontOf(1.8), Ice);
        Bubble((0, 0.22, 0.55), 0.2, 0.22, 0.5);

        // Each blade is a flat crystal with a notched edge, so it reads as ice and not as a plain wing.
        foreach (var (x, y, z) in new (double, double, double)[] { (1, 1, 0), (1, -0.6, 0.05) })
            Add(Hull((0.15 * x, 0.12 * y, 0.6), (0.15 * x, 0.12 * y, -1.2), (1.55 * x, 0.8 * y, -0.35 + z), (1.7 * x, 0.9 * y, -1.5 + z),
                (0.15 * x, 0.2 * y, -0.3), (1.0 * x, 0.62 * y, -0.8)), Ice).Faceted(0.15)
                .Paint(Beyond((1.25 * x, 0, 0), (1, 0, 0)), White.Glossy).Mirrored();
        // Shards of ice on the blade tips: the blades are crystals, not plain wings.
        foreach (var (tip, aim) in new (Xyz, Xyz)[] { ((1.45, 0.78, -1.2), (1, 0.7, -0.3)), ((1.2, 0.65, -0.7), (0.5, 1, 0.3)), ((1.45, -0.45, -1.15), (1, -0.6, -0.3)) })
            Add(Cone(tip, tip + aim * 0.45f, 0.13, 0.01), Ice).Faceted(0.1).Mirrored();
        Add(Hull((0, 0.25, -0.3), (0, 0.25, -1.5), (0, 1.2, -1.4), (0, 1.05, -1.75), (0.07, 0.28, -0.9), (-0.07, 0.28, -0.9)), Ice).Faceted(0.15);
        foreach (var (z, length) in new[] { (0.9, 0.3), (0.3, 0.45), (-0.4, 0.35) })
            Add(Cone((0, -0.15, z), (0, -0.15 - length, z - 0.05), 0.08, 0.015), Ice).Faceted(0.08);
        // An ice lance along the right of the nose alone, which would look the same upside down without it.
        Add(Cone((0.27, -0.04, 0.2), (0.34, -0.04, 2.45), 0.11, 0.02), Ice).Faceted(0.1);
        Thruster((0, 0, -1.55), 0.2, Sky.Satin);
    }
}
