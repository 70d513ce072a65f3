namespace Zimbrel.Content.Models;

/// <summary>Hair and beards for a head of radius 1 at the origin.</summary>
internal static class Hairdos
{
    /// <summary>Short hair from the brow to the nape, for the others to grow from.</summary>
    public static Shape Crop => Sphere(1.08).At(0, 0.02, -0.03).Within(Beyond((0, 0.02, 0.12), (0, 1, -0.85)), 0.08);

    /// <summary>Locks swept across the brow from a parting on the left, and one before each ear.</summary>
    public static Shape Fringe => Blend(
        0.05,
        Lock((-22, 62), (58, 16), 0.24),
        Lock((-26, 60), (16, 27), 0.2),
        Lock((-30, 60), (-62, 18), 0.22),
        Lock((72, 35), (70, -30), 0.18),
        Lock((-72, 35), (-70, -30), 0.18));

    /// <summary>Locks round the back of the head, from one height in degrees down to another.</summary>
    public static Shape Mane(double from, double to, double thickness) =>
        Blend(0.06, 5, i => Lock((112 + 34 * i, from), (108 + 34 * i, to + 8 * (i % 2)), thickness));

    public static Shape Moustache(double droop = 0) =>
        Tube(((0.06, -0.4, 0.98), 0.11), ((0.3, -0.47, 0.92), 0.15), ((0.56, -0.45 - droop, 0.8), 0.09), ((0.7, -0.3 - 2 * droop, 0.74), 0.04))
            .Mirrored();

    /// <summary>A full beard whose point hangs that far under the chin and curls to the left.</summary>
    public static Shape Beard(double length) => Blend(
        0.1,
        Tube(((0.9, -0.15, 0.2), 0.15), ((0.72, -0.62, 0.45), 0.25), ((0.3, -0.95, 0.66), 0.28), ((0.16, -0.9 - length * 0.6, 0.84), 0.14)).Mirrored(),
        Tube(((0, -0.95, 0.7), 0.32), ((0.03, -1 - length * 0.5, 0.9), 0.27), ((-0.1, -1 - length * 0.9, 0.95), 0.14),
            ((-0.34, -1 - length, 1), 0.05)));

    /// <summary>A plait between two points, ending in a tuft.</summary>
    public static Shape Plait(Xyz from, Xyz to, double radius, int knots = 5) => Blend(
        0.03,
        Group(knots, i => Sphere(radius * (1 - 0.06 * i)).At(from.Toward(to, 0.68 * i / (knots - 1)) + (radius * (i % 2 - 0.5) * 0.4, 0, 0))),
        Limb(from.Toward(to, 0.86), to, radius * 0.68, radius * 0.2));

    /// <summary>The ribbon for a <see cref="Plait"/> of the same measures.</summary>
    public static Shape PlaitTie(Xyz from, Xyz to, double radius) => Ring(radius * 0.55, radius * 0.28).Aimed(to - from).At(from.Toward(to, 0.78));

    /// <summary>A lock that lies on the scalp between two places, each in degrees round to the right and up.</summary>
    public static Shape Lock((double Round, double Up) root, (double Round, double Up) tip, double thickness) => Tube(
        (Scalp(root.Round, root.Up), thickness * 0.8),
        (Scalp(double.Lerp(root.Round, tip.Round, 0.65), double.Lerp(root.Up, tip.Up, 0.5)), thickness),
        (Scalp(tip.Round, tip.Up) * 1.03, thickness * 0.28));

    private static Xyz Scalp(double round, double up) => Rotations.Euler((float)-up, (float)round, 0).Rotate(Vector3.UnitZ);
}
