/*
 * Builds the bear from blended solids and paints details onto them. Describe calls Body and Head,
 * then adds the scarf and honey pot itself. Parts are placed at model coordinates that must agree
 * across the methods, such as the scarf ring at height 1.38 between trunk and head. Where a detail
 * must lie on a curved surface, the code asks the shape for a surface point instead of giving a
 * depth.
 */
namespace Zimbrel.Content.Models;

/// <summary>A teddy bear that sits and waves, with a scarf and a pot of honey.</summary>
internal sealed class Bear() : Model("Variety1/BEAR")
{
    private static readonly Coat Fur = new Coat(Color.Hex(0xBF7E42)).Matt;
    private static readonly Coat Felt = Cream.Matt;

    protected override void Describe()
    {
        Body();
        Head();

        var tail = Tube(((-0.26, 1.36, 0.34), 0.09), ((-0.34, 1.16, 0.47), 0.1), ((-0.33, 0.92, 0.56), 0.115));
        var wrap = Ring(0.37, 0.125).Scaled(1.08, 1, 1).Turned(6, 0, -5).At(0, 1.38, 0.02);
        var loose = Tube(((-0.3, 1.38, -0.26), 0.09), ((-0.5, 1.3, -0.42), 0.1), ((-0.58, 1.08, -0.5), 0.11));
        // The paint needs both masks, so the white stripes show only between heights 0.92 and 1.2,
        // near the scarf's hanging ends.
        Add(Blend(0.03, wrap, Sphere(0.15).At(-0.27, 1.36, 0.35), tail, loose), Teal.Matt).Paint(Stripes((0, 1, 0), 0.06, 0.14) & Band(0.92, 1.2), White);

        Xyz potAt = (0.74, 0, 0.02);
        var clay = SmoothLathe((0.16, 0.01), (0.29, 0.14), (0.31, 0.32), (0.22, 0.5), (0.1, 0.52)).Join(Ring(0.22, 0.05).At(0, 0.53, 0), 0.03);
        // The band is measured in model heights. It matches the pot's own profile because potAt
        // has a height of zero, so raising the pot means raising the band too.
        Add(clay.At(potAt), Purple.Lighter().Glossy).Paint(Band(0.2, 0.28), White.Glossy);
        var drips = Limb((0.2, 0.56, 0.14), (0.25, 0.33, 0.17), 0.055, 0.045) + Limb((0.25, 0.56, -0.05), (0.28, 0.42, -0.06), 0.05, 0.04);
        Add(Ellipsoid(0.23, 0.08, 0.23).At(0, 0.57, 0).Join(drips, 0.06).At(potAt), Gold);
    }

    private void Body()
    {
        var trunk = Limb((0, 0.55, 0), (0, 1.08, 0), 0.55, 0.4).Scaled(1, 1, 0.92);
        var waving = Tube(((-0.36, 1.16, 0), 0.18), ((-0.7, 1.3, 0.06), 0.175), ((-0.88, 1.62, 0.12), 0.2));
        var resting = Tube(((0.36, 1.16, 0), 0.18), ((0.62, 1.02, 0.02), 0.175), ((0.72, 0.8, 0.06), 0.19));
        var legs = Limb((-0.3, 0.27, 0.1), (-0.55, 0.23, 0.62), 0.26, 0.21) + Limb((0.26, 0.27, 0.1), (0.32, 0.23, 0.7), 0.26, 0.21);
        var body = Add(Blend(0.07, trunk, waving, resting, legs, Sphere(0.16).At(0, 0.3, -0.55)), Fur);
        body.Paint(Ellipsoid(0.35, 0.4, 0.4).At(0, 0.72, 0.42), Felt);
        body.Paint(Paw(0.13).At(waving.Front(-0.88, 1.63)), Felt);

        foreach (var (at, turn) in new (Xyz, double)[] { ((-0.59, 0.3, 0.72), -26), ((0.33, 0.3, 0.8), 8) })
            Add(Ellipsoid(0.24, 0.3, 0.17).Turned(-10, turn, 0).At(at), Fur).Paint(Paw(0.19).At(0, 0, 0.15).Turned(-10, turn, 0).At(at), Felt);

        var patch = Box(0.3, 0.28, 0.3, 0.04).Turned(0, 0, 18).At(trunk.Back(0.16, 0.82));
        body.Paint(patch, Purple.Matt).Paint(patch.Shell(0.04) & Stripes((1, 1, 0), 0.025, 0.07), Felt);
    }

    private void Head()
    {
        var muzzle = Ellipsoid(0.26, 0.2, 0.22).At(0, 1.72, 0.44);
        var ear = Ellipsoid(0.23, 0.23, 0.13).At(0.46, 2.33, -0.02);
        // The second ear is a flipped copy moved by (-0.03, -0.04). The inner-ear cuts repeat that
        // offset by hand: 0.48 and 2.36 become -0.51 and 2.32.
        var head = Add(Blend(0.07, Ellipsoid(0.62, 0.52, 0.52).At(0, 1.9, 0.02), muzzle, ear, ear.Flipped().At(-0.03, -0.04, 0)), Fur)
            .Carve(Ellipsoid(0.13, 0.13, 0.1).At(0.48, 2.36, 0.11) + Ellipsoid(0.13, 0.13, 0.1).At(-0.51, 2.32, 0.11), 0.04, Peach.Matt)
            .Paint(muzzle.Grown(0.025), Felt);
        Eyes(head, 0.25, 1.99, 0.075);
        Brows(head, 0.27, 2.15, 0.13, Brown, frown: -0.4);
        Cheeks(head, 0.41, 1.79, 0.09);
        Stick(head, Ellipsoid(0.1, 0.07, 0.07).At(head.Shape.Front(0, 1.8)), Ink.Glossy);
        Stick(head, head.Shape.Line(0.014, (0, 1.76), (0, 1.68)) + head.Shape.Line(0.014, (0, 1.68), (0.06, 1.64), (0.13, 1.68)).Mirrored(), Cocoa);
    }

    /// <summary>
    /// Drawn at unit size and scaled last. The toes fan out at -42, 0 and 42 degrees.
    /// </summary>
    private static Shape Paw(double size) =>
        (Ellipsoid(0.62, 0.55, 0.7).At(0, -0.3, 0) + Group(3, i => Ellipsoid(0.22, 0.25, 0.7).At(0, 0.72, 0).Turned(0, 0, 42 * (i - 1)))).Scaled(size);
}
