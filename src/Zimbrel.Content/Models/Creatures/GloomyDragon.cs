/*
 * Models a seated dragon as a still figure, with no bones or animation. Describe builds the torso,
 * feet, spines and arms, then calls Head, Wings and Scarf. These share no data, only one
 * coordinate space, so their fixed positions have to agree: the scarf, for example, circles the
 * neck at 1.57, where the skull overlaps the chest.
 */
namespace Zimbrel.Content.Models;

/// <summary>A sulky little dragon whose fire has gone out: it sits wrapped in a scarf with its wings drooping.</summary>
internal sealed class GloomyDragon() : Model("GloomyAnimals_v5/Dragon")
{
    private static readonly Coat Scales = 0x5E7A5A;
    private static readonly Coat Belly = 0xD8C08A;
    /// <summary>
    /// Repeats the Scales colour before darkening it, so a change to one needs the same change to
    /// the other.
    /// </summary>
    private static readonly Coat Lids = ((Coat)0x5E7A5A).Darker(0.25);

    protected override void Describe()
    {
        // Sitting on its haunches, leaning a little forward and to its right.
        var body = Ellipsoid(0.62, 0.72, 0.58).At(0, 0.72, 0).Join(Ellipsoid(0.45, 0.4, 0.42).At(0.05, 1.35, 0.08), 0.3);
        var thighs = Ellipsoid(0.28, 0.3, 0.42).At(0.42, 0.38, 0.12).Mirrored();
        var tail = Tube(((0, 0.4, -0.45), 0.26), ((0.45, 0.16, -0.75), 0.2), ((0.95, 0.12, -0.4), 0.14), ((1.05, 0.12, 0.2), 0.09), ((0.8, 0.1, 0.55), 0.05));
        // Blending fuses body, thighs and tail into one skin. The darker stripes are clipped to an
        // ellipsoid close to the belly patch, so they stop near its edge instead of ringing the
        // body.
        var torso = Add(Blend(0.12, body, thighs, tail), Scales.Satin)
            .Paint(Ellipsoid(0.42, 0.62, 0.3).At(0, 0.8, 0.38), Belly.Satin)
            .Paint(Stripes((0, 1, 0), 0.025, 0.14) & Ellipsoid(0.42, 0.62, 0.4).At(0, 0.8, 0.38), Belly.Darker(0.15));
        Add(Group(2, i => Ellipsoid(0.16, 0.08, 0.26).At(0.42, 0.06, 0.4 + 0.05 * i)).Mirrored(), Scales.Darker(0.1).Satin);
        // The claws fan out because their tips are spaced wider than their bases: the first runs
        // from x = 0.27 to 0.25, the last from 0.45 to 0.47.
        Add(Group(3, i => Cone((0.36 + 0.09 * (i - 1), 0.06, 0.62), (0.36 + 0.11 * (i - 1), 0.04, 0.72), 0.035)).Mirrored(), Cream);

        // The spines run down the back and tail, shrinking as they go.
        Xyz[] ridge = [(0, 1.75, -0.2), (0, 1.45, -0.42), (0, 1.05, -0.56), (0, 0.7, -0.58), (0.3, 0.3, -0.8), (0.7, 0.22, -0.72), (1.0, 0.22, -0.25)];
        // Each base is sunk slightly into the body. The radius falls from 0.12 to 0.066 over the
        // seven points; a much longer ridge would take it below zero.
        Add(Group(ridge.Select((point, i) => Cone(point - (0, 0.06, -0.06), point + (0, 0.26 - 0.02 * i, -0.2), 0.12 - 0.009 * i))), Orange.Mixed(Red, 0.3).Satin);

        // Arms folded over the belly.
        Add(Tube(0.11, (0.45, 1.25, 0.15), (0.5, 0.95, 0.35), (0.12, 0.92, 0.55)) + Sphere(0.1).At(0.08, 0.92, 0.57), Scales.Satin).Mirrored();

        Head();
        Wings();
        Scarf();
    }

    private void Head()
    {
        var skull = Ellipsoid(0.42, 0.36, 0.4).At(0, 1.88, 0.1);
        var snout = Ellipsoid(0.3, 0.22, 0.32).At(0, 1.78, 0.45);
        var head = Add(Blend(0.12, skull, snout), Scales.Satin).Paint(Below(1.72) & InFrontOf(0.2), Belly.Satin);
        head.Carve(Sphere(0.045).At(0.1, 1.86, 0.76).Mirrored(), 0.01, lining: Ink);

        foreach (var x in new[] { 0.17, -0.17 })
        {
            // A ray cast backwards from z = 1, ahead of the snout's tip at 0.77, finds the
            // surface, so the eye's depth follows the head's shape.
            var spot = head.Shape.Hit((x * 1.15, 1.98, 1), (0, 0, -1));
            var eye = Eye(head, spot, 0.13, Yellow.Mixed(Orange, 0.4));
            // The lid is the eye's own shape, slightly enlarged and kept only from just below the
            // eye's spot upwards, which leaves the eye half shut.
            Add(eye.Shape.Grown(0.02).Within(Above(spot.Position.Y - 0.01), 0.01), Lids);
        }

        Add(Cone((0.22, 2.1, -0.05), (0.42, 2.42, -0.3), 0.09, 0.02) + Cone((0.12, 2.15, 0.02), (0.18, 2.32, -0.1), 0.05, 0.01), Cream.Satin).Mirrored();
        Add(Ellipsoid(0.05, 0.14, 0.1).Turned(0, 0, 35).At(0.4, 1.95, -0.02), Scales.Darker(0.15)).Mirrored();
        Add(Tube(0.018, (-0.12, 1.66, 0.67), (0, 1.63, 0.7), (0.14, 1.65, 0.66)), Ink);
    }

    private void Wings()
    {
        // Small wings, drooping; the right one hangs lower than the left.
        foreach (var (side, droop) in new[] { (1, 8.0), (-1, -6.0) })
        {
            var membrane = Sheet(0.05, (0.3, 1.45, -0.4), (0.9, 1.95, -0.75), (1.1, 1.25, -0.7), (0.75, 0.95, -0.55));
            var bones = Limb((0.3, 1.45, -0.4), (0.9, 1.95, -0.75), 0.045) + Limb((0.9, 1.95, -0.75), (1.1, 1.25, -0.7), 0.035);
            // The points describe the right wing, so the left is flipped before turning about its
            // own shoulder. The angles come to 8 and -1 * -6 = 6, both the same way round, so one
            // wing sinks while the other lifts.
            Shape Fit(Shape shape) => (side > 0 ? shape : shape.Flipped()).Turned(0, 0, side * droop, (0.3 * side, 1.45, -0.4));
            Add(Fit(membrane), Red.Mixed(Purple, 0.4).Darker(0.2).Matt);
            Add(Fit(bones), Scales.Darker(0.1).Satin);
        }
    }

    private void Scarf()
    {
        var wrap = Ring(0.34, 0.1).Scaled(1, 0.9, 1).At(0, 1.57, 0.08);
        Add(wrap, Red.Satin).Paint(Stripes((1, 0, 0), 0.06, 0.18), Cream.Satin);
        // Scaling works from the origin, so flattening the scarf's end also pulls it back: z = 0.5
        // becomes 0.275. The shift of 0.2 brings it forward again to 0.475, in front of the chest.
        Add(Tube(((0.25, 1.52, 0.35), 0.09), ((0.38, 1.25, 0.48), 0.08), ((0.42, 0.98, 0.5), 0.07)).Scaled(1, 1, 0.55).At(0, 0, 0.2), Red.Satin)
            .Paint(Band(1.2, 1.26) + Band(1.05, 1.1), Cream.Satin);
    }
}
