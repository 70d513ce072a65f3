/*
 * Builds one figure in Dress: head and hat first, then striped legs, collar, tunic, curled shoes
 * and a single garter, and at the end the cane. Repeated trim comes from Group, which turns one
 * modelled piece by an angle worked out from its index. Bells are placed by hand close to the tips
 * they belong to, so moving a tip means moving its bell too. Hat and CandyCane return independent
 * Gear.
 */
namespace Zimbrel.Content.Models;

/// <summary>A toymaker's helper with long pointed ears, a belled hat and curled shoes, shouldering a candy cane.</summary>
internal sealed class Elf() : Toon("Toons4/Elf v1.4")
{
    private static readonly Coat Tunic = new Coat(Color.Hex(0x2F9A4A)).Satin;

    protected override double PropLean => 30;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.3, ChestWidth = 0.28, LegRadius = 0.11, ArmRadius = 0.09, Head = (0.55, 0.52, 0.52) };
        Stand(build, Peach, top: Tunic, trousers: White, shoes: Red.Satin);
        Gaze(Brown, Tan, frown: -0.3, size: 0.2, browWidth: 0.3);
        Nose(0.12);
        Blushes();
        Laugh(0.45);
        // The left ear flops: the pair would look the same turned half round.
        Wear(Tube(((0.9, -0.05, 0), 0.2), ((1.25, 0.15, -0.05), 0.13), ((1.55, 0.45, -0.1), 0.02)), Peach);
        Wear(Tube(((-0.9, -0.05, 0), 0.2), ((-1.25, -0.05, -0.05), 0.14), ((-1.5, -0.4, -0.1), 0.03)), Peach);
        Wear(Hairdos.Fringe, Orange.Darker(0.1));
        Wear(Hat());

        Body.Legs.Paint(Stripes((0, 1, 0), 0.05, 0.1), Red);
        // The points are turned to -75, -45, -15, 15, 45 and 75 degrees, so they fan evenly over
        // the front and leave the back plain.
        var collar = Group(6, i => Cone((0, Neck - 0.02, 0.1), (0, Neck - 0.2, 0.34), 0.09, 0.01).Turned(0, -75 + 30 * i, 0)).On(Body.Chest);
        Add(collar, Red.Satin);
        // Six notches at 30, 90 and so on to 330 degrees match the six pleats. Each spans heights
        // 0.6 to 0.76, so it cuts through the hem at 0.68.
        Skirt(Tunic, Red, hem: 0.68, radius: 0.4, pleats: 6).Carve(Group(6, i => Prism(3, (0, 0.6, 0), (0, 0.76, 0), 0.1, 0.01).At(0.42, 0, 0).Turned(0, 60 * i + 30, 0)), 0.01);
        Belt(Ink, Gold, 0.1);
        Stick(Body.Shoes, Tube(((0, 0.08, 0.22), 0.08), ((0, 0.14, 0.45), 0.05), ((0, 0.3, 0.48), 0.03)).At(Body.Foot.Position.X, 0, 0), Red.Satin).Mirrored();
        // Sits just above the curl's last point, at height 0.3 and depth 0.48.
        Add(Sphere(0.05).At(Body.Foot.Position.X, 0.33, 0.46).On(Body.Foot), Gold.Glossy).Mirrored();
        var knee = Body.Shin.Position - (0, 0.08, 0);
        Add(Ring(Build.LegRadius * 1.02, 0.035).At(knee).On(Body.Shin).Flipped(), Red.Satin);
        // The bell is 0.11 + 0.06 = 0.17 in front of the shin's axis. It is flipped like the ring
        // above, so both end up on the same leg.
        Add(Sphere(0.08).At(knee + (-0.02, -0.06, Build.LegRadius + 0.06)).On(Body.Shin).Flipped(), Gold.Glossy);
        Wield(CandyCane());
    }

    private static Gear Hat()
    {
        // The tip flops down the side, so its bell hangs well out from the middle.
        var cone = Tube(((0, 0, 0), 0.95), ((0.1, 0.8, -0.2), 0.5), ((0.6, 1.35, -0.45), 0.24), ((1.15, 1.1, -0.55), 0.12), ((1.3, 0.75, -0.55), 0.07));
        // Above(0) cuts off the tube's rounded lower end, which would otherwise bulge down over
        // the face; the red ring covers the cut.
        return new Gear(cone & Above(0), Tunic)
            .With(Ring(0.98, 0.16).At(0, 0.05, 0), Red.Satin)
            .With(Sphere(0.22).At(1.32, 0.6, -0.55), Gold.Glossy)
            .With(Group(3, i => Ellipsoid(0.28, 0.08, 0.13).Turned(0, 0, 40 * i - 40).At(0.22, 0, 0).Turned(0, 0, 40 * i - 40)).Turned(90, 0, 0).Turned(0, -50, 0)
                .At(-0.72, 0.12, 0.72), Forest.Satin)
            .With(Sphere(0.09).At(-0.75, 0.14, 0.76) + Sphere(0.08).At(-0.63, 0.06, 0.84), Red.Glossy)
            .Placed(shape => shape.Turned(-10, 0, -11).At(0, 0.5, -0.05));
    }

    /// <summary>
    /// Turning about y first swings the crook round the upright shaft; the second turn then leans
    /// the whole cane.
    /// </summary>
    private static Gear CandyCane() => new Gear(
            Tube(0.075, (0, -0.8, 0), (0, 0.75, 0), (0.04, 0.95, 0), (0.2, 1.04, 0), (0.36, 0.95, 0), (0.4, 0.78, 0)),
            White.Glossy,
            (Stripes((0.4, 1, 0), 0.05, 0.14), Red.Glossy))
        .Placed(shape => shape.Turned(0, 100, 0).Turned(0, 0, -24));
}
