namespace Zimbrel.Content.Models;

/// <summary>
/// A little songbird of the night, slim and upright, its head thrown back and its fine beak open in song, one wing
/// spread and the other folded, and a long russet tail cocked up behind.
/// </summary>
internal sealed class ZevodurNightingale() : DarkZevodur("BoxMonsters10/Zevodur Nightingale")
{
    private static readonly Coat Feathers = 0x5A4A6E;
    private static readonly Coat Breast = 0xE6D8C4;
    private static readonly Coat Russet = 0xB0583A;
    private static readonly Coat Beak = 0x3A3040;

    protected override void Describe()
    {
        TriangleBudget = 12_000;
        var bird = Hatch((1.0, 1.0, 0.9), Feathers.Satin, limbs: Feathers.Satin, limb: 0.09, corner: 0.36);

        // A slim pear of a body that swells into a proud breast, with the head raised and turned a little to the right.
        var form = Blend(
            0.18,
            Ellipsoid(0.46, 0.46, 0.42).At(0, 0.78, -0.04),
            Ellipsoid(0.4, 0.36, 0.38).At(0, 1.08, 0.1),
            Ellipsoid(0.3, 0.28, 0.28).At(0.04, 1.44, 0.08));
        Body.Carve(Above(-10)).Join(form.On(bird.Head));
        Body.Paint(Ellipsoid(0.34, 0.5, 0.34).At(0, 0.92, 0.3), Breast).Fade(Above(1.3), Feathers.Darker(0.15), 0.2);
        Body.Paint(Group(Body.Shape.Scatter(9, Band(0.7, 1.1) & InFrontOf(0.3), 3).Select(spot => Ellipsoid(0.03, 0.045, 0.03).At(spot.Position))), Breast.Darker(0.2));

        // Big round eyes, each in a pale ring, set to the sides of the head.
        foreach (var side in (int[])[1, -1])
        {
            var spot = Body.Shape.Hit((0.04 + side * 1.2, 1.5, 1.0), (-side, 0, -0.8));
            Body.Paint(Sphere(0.14).At(spot.Position), Breast);
            Eye(Body, spot, 0.1, Orange.Darker(0.2), squash: 0.8);
        }

        // The fine beak points up and ahead and gapes in song, over a dark throat.
        var lip = Body.Shape.Front(0.04, 1.42).Position;
        Body.Carve(Ellipsoid(0.07, 0.05, 0.08).At(lip), 0.02, lining: 0x3A1A2A);
        Wear(Cone(lip + (0, 0.04, -0.06), lip + (0.02, 0.2, 0.34), 0.07, 0.008), Beak.Satin);
        Wear(Cone(lip + (0, -0.03, -0.06), lip + (0.02, -0.04, 0.28), 0.06, 0.008), Beak.Satin);

        // The wings are the arms: broad, flat and fingered into long quills, so they fold along the flanks and spread when raised.
        var shoulder = bird.UpperArm.Position;
        var wing = SmoothExtrude(
            0.07, 0.03,
            (-0.1, 0.12), (0.2, 0.16), (0.45, 0.12), (0.7, 0.04), (0.84, -0.02), (0.7, -0.07), (0.8, -0.13), (0.64, -0.15), (0.72, -0.23),
            (0.54, -0.23), (0.58, -0.33), (0.42, -0.3), (0.42, -0.4), (0.26, -0.36), (0.08, -0.32), (-0.1, -0.16)).Turned(-90, 0, 0).At(shoulder);
        var coverts = Box((shoulder.X - 0.3, -10, shoulder.Z - 0.04), (shoulder.X + 0.52, 10, shoulder.Z + 0.4), 0.06);
        bird.Arms.Carve(Above(-10)).Join(wing, 0.04).Paint(coverts, Feathers.Lighter(0.22))
            .Paint(Stripes((1, 0, 0.3), 0.018, 0.1) & Outboard(shoulder.X) & Behind(shoulder.Z - 0.04), Feathers.Darker(0.25)).Paint(Outboard(shoulder.X + 0.5), Feathers.Darker(0.4));
        Stance = pose => pose.Arm(Side.Right, 125, 0, 10, twist: 70).Arm(Side.Left, 12, -10, 5).Look(-8, 12, 6)
            .Leg(Side.Left, 12, 10, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();

        // A long tail cocked up behind and leaning to the left.
        var tail = Tail(0.62);
        Xyz root = (0, 0.66, -0.4);
        var fan = Group(3, i => Ellipsoid(0.1, 0.42, 0.04).At(0, 0.4, 0).Aimed((-0.2 + 0.16 * (i - 1), 0.8, -0.6)).At(root + (0.06 * (i - 1), 0, 0)));
        Add(fan.On(tail), Russet.Satin).Fade(Above(1.2).On(tail), Russet.Darker(0.25), 0.2);

        // Thin legs on long toes, three ahead and one behind.
        var foot = Group(3, i => Limb((0, 0, 0), (0.09 * (i - 1), 0, 0.2), 0.04, 0.02)) + Limb((0, 0, 0), (0, 0, -0.12), 0.035, 0.02);
        bird.Legs.Carve(Below(0.12)).Join(foot.At(bird.Foot.Position.X, 0.05, 0.02).On(bird.Foot), 0.03).Paint(Below(0.3), Charcoal);
    }
}
