namespace Zimbrel.Content.Models;

/// <summary>
/// A treasure chest that bites: a banded chest that flares to its brim on a moulded plinth, brimming with coins, gems
/// and pearls, with a crowned lid for a head that gapes as its mouth and a ruby held up in its fist.
/// </summary>
internal sealed class ZevodurTreasure() : MouldedZevodur("BoxMonsters2/Zevodur Treasure")
{
    private static readonly Coat Wood = 0xA8562E;
    private static readonly Coat Gullet = 0x5E1A30;

    protected override void Describe()
    {
        Xyz frame = (1.4, 0.72, 1.04);
        var middle = Middle(frame);
        var chest = Box(1.28, 0.7, 0.94, 0.04).Tapered(1.12, 1.12).At(middle) + Box(1.4, 0.1, 1.06, 0.03).At(middle - (0, 0.33, 0));
        var hoard = Hatch(frame, chest, hide: Wood, limbs: Gullet.Lighter(0.2), limb: 0.14);
        hoard.Legs.Paint(Below(0.18), Gold.Satin);

        // The right fist is raised, to show off the ruby in it.
        Stance = pose => pose.Arms(8, 0, 15).Arm(Side.Right, 12, 0, 85).Leg(Side.Left, 16, 14, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();
        Body.Paint(Stripes((0, 1, 0), 0.025, 0.17) & Above(0.48), Cocoa);
        Wrap(Straps + (Outboard(0.58) & (InFrontOf(0.38) + Behind(-0.38))), Gold, 0.03);
        Wear(Box(1.5, 0.12, 1.14, 0.04).At(0, 1.04, 0), Gold).Paint(Box(1.26, 0.1, 0.9).At(0, 1.12, 0), Gullet);
        Wear(Box(0.3, 0.28, 0.12, 0.05).At(0.08, 0.7, 0.54), Gold)
            .Paint(Sphere(0.05).At(0.08, 0.74, 0.6) + Box(0.04, 0.11, 0.1).At(0.08, 0.67, 0.6), Ink);
        Wear(Ring(0.17, 0.045).Turned(65, 0, 0).At(0, 0.66, -0.6), Gold);
        Wear(Ring(0.13, 0.04).Turned(0, 0, 90).At(0.74, 0.8, 0), Gold);
        Wear(Group(5, i => Fang((0.28 * i - 0.56, 1.08, 0.49), i % 4 == 0 ? 0.2 : 0.12)), White.Satin);
        var tongue = Tube(((0, 1.14, 0.1), 0.07), ((0, 1.19, 0.48), 0.07), ((0, 1.06, 0.68), 0.07), ((0, 0.84, 0.72), 0.06));
        Wear(tongue.Repeated(2, (0.11, 0, 0), 0.06).At(-0.34, 0, 0), Pink.Mixed(Red, 0.4).Glossy);

        var heap = Ellipsoid(0.56, 0.24, 0.38).At(0.04, 1.08, 0);
        Wear(heap, Gold.Darker(0.12));
        var coin = Prism(10, (0, -0.01, 0), (0, 0.035, 0), 0.1, 0.1);
        Wear(Group(heap.Scatter(16, Above(1.14)).Select((spot, i) => coin.Turned(18, 70 * i, 0).StandingOn(spot))), Gold.Lighter(0.15));
        Wear(Prism(6, (0.3, 1.18, 0.22), (0.34, 1.3, 0.28), 0.07, 0.12, tip: 0.08), Teal.Glossy);

        // A string of pearls hangs over the brim on the right, and the tongue lolls out on the left.
        var pearls = Enumerable.Range(0, 9).Select(i => Body.Shape.Front(0.2 + 0.05 * i, 1.02 - 0.22 * Math.Sin(Math.PI * i / 8)).Raised(0.035));
        Wear(Group(pearls.Select(spot => Sphere(0.05).At(spot.Position))), White.Glossy);

        Add(Held(Prism(8, (0, 0.08, 0), (0, 0.22, 0), 0.1, 0.13) + Prism(8, (0, 0.22, 0), (0, 0.4, 0), 0.13, 0.01)), Red.Glossy);
        Lid();
    }

    private static Shape Straps => Box(0.16, 4, 4).At(0.5, 1, 0).Mirrored();

    private static Shape Fang(Xyz root, double length) => Limb(root, root + (0, length, 0), 0.07, 0.02);

    private void Lid()
    {
        var hinge = Bone("Lid", Monster.Head, (0, 1.1, -0.52));
        Meanwhile((pose, t) => pose.Turn(hinge, 5 * Wave(t, 2)));
        var vault = Cylinder((-0.7, 0, 0), (0.7, 0, 0), 0.52, 0.05).Scaled(1, 0.72, 1) & Above(0);
        Add(Open(vault), Wood).Paint(Open(Stripes((0, 0, 1), 0.025, 0.22)), Cocoa);
        Add(Open(vault.Grown(0.03).Within(Straps & Above(0), 0.02)), Gold);
        Add(Open(Box(1.5, 0.11, 1.14, 0.04).At(0, 0.02, 0)), Gold).Paint(Open(Box(1.26, 0.1, 0.9).At(0, -0.05, 0)), Gullet);
        Add(Open(Group(4, i => Fang((0.3 * i - 0.45, -0.03, 0.49), i % 3 == 0 ? -0.2 : -0.13))), White.Satin);

        // The eyes bulge from the lid, so that they look ahead however wide it gapes.
        var brow = Add(Ellipsoid(0.24, 0.2, 0.2).At(0.26, 1.9, 0.2).Mirrored().On(hinge), Wood.Darker(0.15));
        foreach (var x in (double[])[0.26, -0.26])
            Eye(brow, brow.Shape.Front(x, 1.9), 0.16, Green, squash: 0.8);
        var crown = Cylinder(0.25, 0.2, 0.02).Join(Limb((0.2, 0.06, 0), (0.27, 0.27, 0), 0.07, 0.035).Around(5), 0.03);
        Add(Crowning(crown), Gold).Paint(Crowning(Sphere(0.055).At(0, 0.02, 0.25).Around(5)), Red.Glossy);
        Add(Crowning(Ellipsoid(0.19, 0.14, 0.19).At(0, 0.1, 0)), Red.Matt);

        Shape Open(Shape shape) => shape.At(0, 0, 0.52).Turned(-34, 0, 0).At(hinge.Position).On(hinge);
        Shape Crowning(Shape shape) => shape.Turned(-12, 0, -12).At(0.16, 2.1, 0.02).On(hinge);
    }
}
