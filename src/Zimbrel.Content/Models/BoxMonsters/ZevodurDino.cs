/*
 * Shapes the body in steps: Hatch gets a frame and colours but no moulded body, and the Mold calls
 * then add bulk before the spots, belly paint and eyes go on. The upper snout and its teeth are
 * worn, while the lower jaw has a bone of its own under the head, so the mouth can move. Plate
 * supplies the fins for both the back and the tail.
 */
namespace Zimbrel.Content.Models;

/// <summary>A young dinosaur: a toothy crocodile snout, a row of great plates from its crown down its back and a heavy tail swung to one side.</summary>
internal sealed class ZevodurDino() : ShapedZevodur("BoxMonsters2/Zevodur Dino")
{
    private static readonly Coat Scales = Teal.Darker(0.05);
    private static readonly Coat Plates = Orange;

    protected override void Describe()
    {
        Hatch((1.24, 1.15, 1.06), hide: Scales.Satin, limbs: Scales.Darker(0.12), claws: Cream, limb: 0.155);
        Mold(Ellipsoid(0.56, 0.46, 0.42).At(0.06, 1.0, -0.28), 0.18);
        Mold(Ellipsoid(0.66, 0.3, 0.56).At(0, 0.56, 0), 0.16);
        Dapple(16, 0.11, Scales.Darker(0.3));
        Body.Paint(Ellipsoid(0.5, 0.36, 0.4).At(0, 0.52, 0.42), Yellow.Lighter(0.4));
        Stare(0.33, 1.32, 0.15, Orange, lids: Scales.Darker(0.2), open: 0.5, frown: 0.3);

        var snout = Wear(Box(0.9, 0.3, 0.84, 0.13).At(0, 1.0, 0.6).Join(Sphere(0.1).At(0.22, 1.13, 0.86).Mirrored(), 0.05), Scales.Satin);
        snout.Carve(Sphere(0.05).At(0.22, 1.17, 0.94).Mirrored(), 0.02, lining: Navy);
        // Each tooth's root at 0.88 is sunk 0.03 into the snout, whose underside is at 1.0 - 0.15
        // = 0.85, so no gap shows. The third number is the length: 0.14 puts a tip at 0.74.
        foreach (var (x, z, length) in ((double, double, double)[])[(0.1, 0.96, 0.14), (0.28, 0.94, 0.17), (0.41, 0.82, 0.19), (0.43, 0.62, 0.15)])
            Wear(Limb((x, 0.88, z), (x, 0.88 - length, z + 0.01), 0.065, 0.015), White.Satin).Mirrored();

        var jaw = Bone("Jaw", Monster.Head, (0, 0.62, 0.4));
        Add(Box(0.82, 0.24, 0.76, 0.115).At(0, 0.52, 0.57).On(jaw), Scales.Satin).Paint(Below(0.52), Yellow.Lighter(0.35))
            .Paint(Box(0.66, 0.1, 0.62, 0.04).At(0, 0.65, 0.52), 0x7A2433);
        Add(Ellipsoid(0.17, 0.05, 0.2).At(0.03, 0.65, 0.64).On(jaw), Blush.Satin);
        // These teeth stand at x = 0.2 and 0.36, between the upper ones at 0.1, 0.28 and 0.41, so
        // the two rows interlock: their tips at 0.74 rise past the longer upper tips.
        foreach (var (x, z) in ((double, double)[])[(0.2, 0.86), (0.36, 0.74)])
            Add(Limb((x, 0.62, z), (x, 0.74, z + 0.01), 0.055, 0.015).On(jaw), White.Satin).Mirrored();
        // The turn carries whatever was placed with On(jaw), which is the jaw, tongue and lower
        // teeth; a new piece for the lower mouth needs the same call or it stays behind.
        Meanwhile((pose, t) => pose.Turn(jaw, 5 + 7 * Wave(t, 2)));

        // The plates zigzag off the spine, largest over the shoulders, so that every cut of the back is lopsided.
        (double X, double Y, double Z, double Height, double Lean)[] plates =
        [
            (0.04, 1.5, 0.26, 0.34, -10), (-0.07, 1.52, 0.0, 0.52, -20), (0.08, 1.48, -0.28, 0.56, -35),
            (-0.06, 1.3, -0.56, 0.42, -60), (0.07, 1.02, -0.64, 0.34, -80), (-0.04, 0.76, -0.6, 0.26, -95),
        ];
        // Lean goes from -10 to -95 degrees, so the plates tip from nearly upright to pointing
        // backwards as they descend. The roll of X * 40 tilts each slightly by its offset (0.08
        // gives 3.2 degrees), and the drop of 0.06 buries the foot in the back.
        Wear(Group(plates.Select(p => Plate(p.Height).Turned(p.Lean, 0, p.X * 40).At(p.X, p.Y - 0.06, p.Z))), Plates.Satin)
            .Fade(Below(1.5), Plates.Darker(0.15), 0.2);

        var tail = Tail(0.6);
        var swing = Tube(((0, 0.7, -0.42), 0.34), ((0.1, 0.5, -0.78), 0.24), ((0.32, 0.4, -1.0), 0.15), ((0.58, 0.5, -1.06), 0.06));
        Add(swing.On(tail), Scales.Satin).Paint(Below(0.44).On(tail), Yellow.Lighter(0.35));
        Add(Group(Plate(0.24).Turned(-100, 20, 0).At(0.14, 0.68, -0.8), Plate(0.18).Turned(-90, 60, 0).At(0.36, 0.56, -0.98)).On(tail), Plates.Satin);
    }

    /// <summary>
    /// The plate grows up from the origin, so turning it pivots on its foot and At places that
    /// foot. A height of 0.5 gives a foot radius of 0.36, flattened across x to about 0.13.
    /// </summary>
    private static Shape Plate(double height) => Limb((0, 0, 0), (0, height, 0), height * 0.72, 0.045).Scaled(0.36, 1, 1);
}
