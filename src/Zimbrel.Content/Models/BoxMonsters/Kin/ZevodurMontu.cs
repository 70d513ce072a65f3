namespace Zimbrel.Content.Models;

/// <summary>
/// The two-headed one: a pear-shaped body that forks at the shoulders into two necks, a cheerful head with a pair of
/// bobbles that laughs up and away, and a grumpy one with stubby horns that glares at it.
/// </summary>
internal sealed class ZevodurMontu() : MouldedZevodur("BoxMonsters7/Zevodur Montu")
{
    private static readonly Coat Hide = 0xF28A2E;

    // Heads are described about their own middle, facing +z, and squat so that the levels' stretch makes them round.
    private const double HeadSquash = 0.8;

    protected override void Describe()
    {
        TriangleBudget = 14_000;

        // A pear, broad in the hips and belly, whose shoulders rise into a stub for each neck.
        Xyz frame = (1.3, 0.86, 0.98);
        var pear = SmoothLathe((0.46, 0.3), (0.7, 0.52), (0.75, 0.78), (0.7, 1.02), (0.6, 1.2), (0.32, 1.34), (0.04, 1.37)).Scaled(1, 1, 0.84);
        var belly = Ellipsoid(0.52, 0.4, 0.34).At(0.04, 0.74, 0.42);
        var stubs = Limb((0.26, 1.1, 0.02), (0.4, 1.28, 0.06), 0.24, 0.22) + Limb((-0.26, 1.1, 0.04), (-0.38, 1.26, 0.08), 0.24, 0.22);
        Hatch(frame, pear.Join(belly, 0.14).Join(stubs, 0.12), hide: Hide.Satin, limbs: Hide.Darker(0.12), claws: Cream);
        Body.Paint(Ellipsoid(0.48, 0.4, 0.3).At(0.04, 0.73, 0.72), Cream);
        Body.Paint(Stripes((0, 1, 0), 0.06, 0.18) & Behind(-0.15) & Band(0.5, 1.05), Hide.Darker(0.16));

        // The cheerful side waves; the grumpy side props its fist on its hip.
        var stand = Stance;
        Stance = pose =>
        {
            stand?.Invoke(pose);
            pose.Arm(Side.Right, 150, 0, 25).Arm(Side.Left, 35, -20, 100, 70);
        };

        // A ridge of plates runs up the back to the fork, so the back shows one spine and two necks.
        foreach (var (y, size) in ((double, double)[])[(0.6, 0.14), (0.8, 0.18), (1.0, 0.19), (1.2, 0.15)])
        {
            var spot = Body.Shape.Back(0.02, y);
            Wear(Limb(spot.Position + (0, 0, 0.06), spot.Position + (0.02, 0.04, -size * 1.3), size, 0.025).Scaled(0.45, 1, 1), Cream.Satin);
        }

        Head("Neck Sunny", (0.42, 1.36, 0.06), 0.4, (-14, 18, -16), Cheerful);
        Head("Neck Grouch", (-0.4, 1.32, 0.08), 0.37, (8, 26, 12), Grumpy);

        // The cheerful head bobs to a beat of its own; the grumpy one turns slowly away and back.
        Meanwhile((pose, t) => pose.Turn("Neck Sunny", -4 * Wave(t, 2), 0, 5 * Wave(t, 1, 0.1)).Turn("Neck Grouch", 3 * Wave(t), 8 * Wave(t, 1, 0.3)));

        var tail = Tail(0.6);
        Add(Tube(((0, 0.62, -0.45), 0.13), ((0.18, 0.5, -0.78), 0.09), ((0.4, 0.6, -0.9), 0.05)).On(tail), Hide.Darker(0.12));
        Add(Prism(3, (0.4, 0.6, -0.9), (0.56, 0.7, -0.96), 0.11, 0.02).On(tail), Cream.Satin);
    }

    /// <summary>A neck rising from a point on the shoulders into a head, one part on a bone of its own.</summary>
    /// <param name="turn">Nod (+ tips it forwards), turn (+ towards +x) and tilt (+ lifts its right side), in degrees.</param>
    private void Head(string name, Xyz root, double radius, Xyz turn, Action<Part, double> face)
    {
        var bone = Bone(name, Monster.Head, root);
        var lean = Math.Sign(root.X);
        Xyz middle = (lean * 0.18, 0.44, 0.08);

        // The face is described about the head's middle, so the neck is taken there before the head is put in its place.
        var neck = Tube(((0, -0.2, 0), 0.15), ((lean * 0.04, 0.2, 0.01), 0.14), (middle - (0, radius * 0.4, 0), 0.13)).At(-middle)
            .Turned(0, 0, -turn.Z).Turned(0, -turn.Y, 0).Turned(-turn.X, 0, 0);
        Place(
            shape => shape.Turned(turn.X, 0, 0).Turned(0, turn.Y, 0).Turned(0, 0, turn.Z).At(root + middle),
            () => face(Add(Ellipsoid(radius, radius * HeadSquash, radius * 0.92).Join(neck, 0.1).On(bone), Hide.Satin), radius));
    }

    /// <summary>Wide eyes, a laughing mouth with two teeth, rosy cheeks and a pair of bobbles.</summary>
    private void Cheerful(Part head, double r)
    {
        foreach (var x in (double[])[0.13, -0.13])
            Eye(head, head.Shape.Front(x, 0.04), 0.12, Teal, 0.8);
        Brows(head, 0.14, 0.19, 0.16, Cocoa, frown: -0.5);
        var lip = head.Shape.Front(0, -0.08).Position;
        head.Carve(Ellipsoid(0.17, 0.13, 0.2).At(lip).Within(Below(lip.Y), 0.02), 0.02, lining: 0x4A1622);
        Stick(head, Ellipsoid(0.08, 0.045, 0.08).At(lip + (0.01, -0.1, -0.06)), Blush.Satin);
        foreach (var x in (double[])[-0.05, 0.05])
            Stick(head, Limb(lip + (x, 0.005, -0.05), lip + (x, -0.05, -0.04), 0.035, 0.022), White.Satin);
        Cheeks(head, 0.22, -0.04, 0.06, Blush);

        foreach (var side in (int[])[1, -1])
        {
            Xyz foot = (side * 0.12, r * HeadSquash * 0.8, -0.02);
            Stick(head, Tube(0.028, foot, foot + (side * 0.1, 0.2, 0), foot + (side * 0.2, 0.3, 0.02)), Hide.Darker(0.2));
            Stick(head, Sphere(0.07).At(foot + (side * 0.22, 0.32, 0.02)), Yellow.Glossy);
        }
    }

    /// <summary>Heavy-lidded eyes under a scowl, a turned-down mouth with one tooth jutting up, and two stubby horns.</summary>
    private void Grumpy(Part head, double r)
    {
        foreach (var side in (int[])[1, -1])
        {
            var spot = head.Shape.Front(side * 0.12, 0.04);
            var eye = Eye(head, spot, 0.1, Purple, 0.8);
            Stick(head, eye.Shape.Grown(0.02).Within(Beyond(spot.Position + (0, 0.01, 0), (side * 0.6, 1, 0)), 0.01), Hide.Darker(0.25));
        }

        Brows(head, 0.12, 0.14, 0.19, Cocoa, frown: 1.1);
        Smile(head, -0.1, 0.22, -0.2, Cocoa);
        var tooth = head.Shape.Front(0.06, -0.12).Position;
        Stick(head, Limb(tooth - (0, 0.02, 0.03), tooth + (0, 0.07, 0.01), 0.035, 0.015), White.Satin);
        Stick(head, Ellipsoid(0.06, 0.04, 0.05).At(head.Shape.Front(0, -0.02).Position), Hide.Darker(0.15));

        foreach (var side in (int[])[1, -1])
        {
            Xyz foot = (side * 0.16, r * HeadSquash * 0.75, 0);
            Stick(head, Tube((foot - (side * 0.03, 0.05, 0), 0.07), (foot + (side * 0.08, 0.1, 0), 0.05), (foot + (side * 0.06, 0.2, -0.02), 0.015)), Cream.Satin)
                .Fade(Above(foot.Y + 0.12), Cocoa, 0.1);
        }
    }
}
