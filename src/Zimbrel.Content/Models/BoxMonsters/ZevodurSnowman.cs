namespace Zimbrel.Content.Models;

/// <summary>
/// A snow monster of three stacked snowballs, each with a waist of its own: twig arms in knitted mittens, feet of packed
/// snow, a carrot nose, a coal grin, a bobble hat pulled down at a slant and a snowball held up ready to throw.
/// </summary>
internal sealed class ZevodurSnowman() : MouldedZevodur("BoxMonsters4/Zevodur Snowman")
{
    private static readonly Coat Snow = 0xF4F8FF;
    private static readonly Coat Twig = 0x6B4226;
    private static readonly Coat Knit = 0x2E9C8C;

    // The balls, bottom up; each sits a little off the one below, so the stack leans and no cut is round about its middle.
    private static readonly (Xyz At, Xyz Radii)[] Balls = [((0.06, 0.66, 0), (0.7, 0.44, 0.62)), ((-0.07, 1.32, 0.04), (0.5, 0.32, 0.45)), ((0.06, 1.84, 0.1), (0.38, 0.27, 0.36))];

    protected override void Describe()
    {
        // The frame is tall only so that the shoulders come out of the middle ball.
        Xyz frame = (1.0, 2.3, 1.0);
        var (bottom, middle, head) = (Ball(0), Ball(1), Ball(2));
        // A clump of snow stuck to one side of the bottom ball and a ridge left on the other side of the middle one.
        var bottomBall = bottom.Join(Ellipsoid(0.26, 0.2, 0.22).At(-0.5, 0.8, -0.3), 0.12).Join(Ellipsoid(0.28, 0.2, 0.24).At(0.52, 0.46, 0.3), 0.12);
        var middleBall = middle.Join(Ellipsoid(0.18, 0.13, 0.16).At(0.26, 1.28, -0.33), 0.08);
        var snowman = Hatch(frame, Blend(0.03, bottomBall, middleBall, head), hide: Snow.Matt, limbs: Twig.Matt, limb: 0.1);
        Body.Fade(Below(0.45), Sky.Lighter(0.5), 0.3);

        Arms(snowman);
        Feet(snowman);
        Stance = pose => pose.Arm(Side.Right, 105, 85, 75).Arm(Side.Left, 55, 15, 25).Leg(Side.Left, 16, 14, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();

        // Coal eyes, a carrot pointing a little to one side and a lopsided grin of coal.
        Eyes(Body, 0.13, 1.9, 0.065);
        var nose = Body.Shape.Front(0.04, 1.82).Position;
        Wear(Cone(nose - (0, 0, 0.08), nose + (0.12, -0.05, 0.42), 0.075, 0.012), Orange.Satin).Paint(Stripes((0, 0, 1), 0.01, 0.09), Orange.Darker(0.2));
        foreach (var (x, y) in ((double, double)[])[(-0.17, 1.77), (-0.09, 1.72), (0.0, 1.7), (0.09, 1.71), (0.17, 1.75), (0.22, 1.8)])
            Button(Body, Body.Shape.Front(x, y), 0.032, Ink.Matt);
        foreach (var y in (double[])[1.22, 1.4])
            Button(Body, Body.Shape.Front(-0.05, y), 0.055, Ink.Matt);
        Button(Body, Body.Shape.Front(0.06, 0.82), 0.06, Ink.Matt);

        // A snowball in the raised fist.
        Add(Held(Sphere(0.15).Rough(0.012, 0.05).At(0, 0.14, 0)), Snow.Matt);

        Hat();
    }

    private static Shape Ball(int i) => Ellipsoid(Balls[i].Radii.X, Balls[i].Radii.Y, Balls[i].Radii.Z).At(Balls[i].At);

    /// <summary>Twigs, each with a side shoot, ending in a knitted mitten with a thumb.</summary>
    private void Arms(BoxMonster snowman)
    {
        var (shoulder, elbow, wrist) = (snowman.UpperArm.Position, snowman.Forearm.Position, snowman.Hand.Position);
        var upper = Limb(shoulder - (0.2, 0, 0), elbow, 0.05, 0.045).On(snowman.UpperArm);
        var lower = Limb(elbow, wrist, 0.045, 0.04).Join(Limb(elbow + (0.08, 0, 0), elbow + (0.2, 0.12, -0.03), 0.03, 0.018), 0.02).On(snowman.Forearm);
        var grip = snowman.Grip;
        var mitten = Ellipsoid(0.13, 0.12, 0.14).At(grip).Join(Ellipsoid(0.05, 0.07, 0.05).Turned(0, 0, -30).At(grip + (-0.02, 0.1, 0.08)), 0.03)
            .Join(Limb(grip - (0.12, 0, 0), grip - (0.04, 0, 0), 0.1), 0.03).On(snowman.Hand);
        snowman.Arms.Carve(Above(-10)).Join(Blend(0.02, upper, lower, mitten)).Paint(Outboard(wrist.X - 0.03), Knit.Matt).Paint(Outboard(wrist.X - 0.03) - Outboard(wrist.X + 0.03), White.Matt);
    }

    /// <summary>A lump of packed snow for each foot, under a short stub that is lost in the bottom ball.</summary>
    private static void Feet(BoxMonster snowman)
    {
        var foot = snowman.Foot.Position;
        var lump = Ellipsoid(0.2, 0.13, 0.25).Rough(0.015, 0.08).At(foot.X, 0.12, 0.07).On(snowman.Foot);
        snowman.Legs.Carve(Above(-10)).Join(Limb(snowman.Shin.Position, (foot.X, 0.15, 0.03), 0.14).On(snowman.Shin).Join(lump, 0.06)).Paint(Above(-1), Snow.Matt).Fade(Below(0.12), Sky.Lighter(0.45), 0.1);
    }

    /// <summary>A knitted bobble hat pulled down at a slant, with a ribbed brim and a bobble that flops to one side.</summary>
    private void Hat()
    {
        var (at, radii) = Balls[2];
        var bone = Wobbly("Hat", at + (0, radii.Y * 0.8, 0));
        var head = Ball(2);
        Xyz slant = (0.32, 1, -0.14);
        var rim = Beyond(at + (0, 0.1, 0), slant);
        var tip = Tube((at + (0, radii.Y - 0.04, 0), 0.24), (at + (0.12, radii.Y + 0.16, -0.02), 0.15), (at + (0.3, radii.Y + 0.2, -0.04), 0.09), (at + (0.42, radii.Y + 0.1, -0.05), 0.06));
        var cap = head.Grown(0.05).Join(tip, 0.12).Within(rim, 0.02);
        var brim = head.Grown(0.08).Within(rim.Shell(0.05).Within(Beyond(at + (0, 0.1, 0), -slant).Grown(0.1)), 0.02);
        Add(cap.On(bone), Knit.Matt).Paint(Stripes(slant, 0.04, 0.14), White.Matt);
        Add(brim.On(bone), Knit.Darker(0.12).Matt).Paint(Stripes((1, 0, 0), 0.012, 0.04), Knit.Darker(0.25).Matt);
        Add(Sphere(0.13).Rough(0.025, 0.045).At(at + (0.46, radii.Y + 0.0, -0.05)).On(bone), White.Matt);
    }
}
