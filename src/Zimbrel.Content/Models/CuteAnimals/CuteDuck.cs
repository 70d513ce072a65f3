/*
 * Builds a drake from the Drake proportions: a Bird supplies the body, wings and joints, and
 * Describe paints it, then adds the face, bill, quiff and tail. Head shapes are written in
 * OnHead's own frame, whereas tail parts are placed from duck.Tail.Position. Paint order matters
 * throughout, because overlapping coats are laid one over another to leave narrow bands.
 */
namespace Zimbrel.Content.Models;

/// <summary>A plump drake with a green head, a quiff and a curl on his tail.</summary>
internal sealed class CuteDuck() : CuteAnimal("CuteAnimals1/Duck")
{
    private static readonly Coat Emerald = new Coat(Color.Hex(0x23A068)).Satin;
    private static readonly Coat Down = 0xEBE2D2;

    private static readonly BirdBuild Drake = new()
    {
        LegLength = 0.28,
        LegRadius = 0.055,
        ToeLength = 0.38,
        Webbed = true,
        Body = (0.52, 0.44, 0.74),
        Neck = (0, 0.84, 0.52),
        NeckRadius = 0.22,
        HeadRadius = 0.43,
        WingLength = 0.85,
    };

    protected override void Describe()
    {
        var duck = new Bird(this, Drake, Down, wings: 0xA98462, legs: Orange);
        // White starts 0.07 steps of along below the nape and emerald 0.02 above it, so a white
        // neck ring 0.09 steps wide is left between body and head.
        var (nape, along) = (duck.Centre + (0, 0.44, 0.4), new Xyz(0, 1, 0.3));
        duck.Body.Paint(Ellipsoid(0.7, 0.62, 0.46).At(duck.Centre + (0, 0.18, 0.66)), 0xA5522F)
            .Paint(Sphere(0.42).At(duck.Tail.Position + (0, 0.16, -0.22)), Charcoal)
            .Paint(Beyond(nape - along * 0.07, along) & InFrontOf(0), White)
            .Paint(Beyond(nape + along * 0.02, along) & InFrontOf(0), Emerald);
        // The three flashes share a centre with radii 0.72, 0.68 and 0.52, so painting from
        // largest to smallest leaves a white rim outside a blue band. Reversing the order would
        // bury the smaller ones.
        duck.Wings.Paint(Behind(-0.4), Cocoa).Paint(Flash(0.42), White).Paint(Flash(0.38), Blue.Satin).Paint(Flash(0.22), 0xA98462);

        BigEyes(duck.Body, OnFace(duck.Body, duck.HeadCentre, 38, 14), 0.14, Brown);
        Rouge(duck.Body, OnFace(duck.Body, duck.HeadCentre, 58, -16), 0.08);
        var dimples = Sphere(0.13).At(0.42, -0.24, 0.82).Mirrored();
        var bill = Blend(0.22, Ellipsoid(0.5, 0.11, 0.5).At(0, -0.3, 1.38), Ellipsoid(0.36, 0.26, 0.4).At(0, -0.16, 0.9), dimples);
        Add(duck.OnHead(bill), Yellow.Satin).Paint(duck.OnHead(Sphere(0.05).At(0.12, -0.04, 1.26).Mirrored()), Brown);
        Add(duck.OnHead(Ellipsoid(0.4, 0.1, 0.55).Turned(16, 0, 0).At(0, -0.52, 1.1)), Orange.Satin)
            .Paint(duck.OnHead(Ellipsoid(0.26, 0.1, 0.4).Turned(16, 0, 0).At(0, -0.44, 1.1)), Red);
        Add(duck.OnHead(Group(3, i => Tress((0, 0.9, 0), (0, 1.24, -0.04), (0.1, 1.46 - 0.06 * i, -0.26), 0.14).Turned(16 - 20 * i, 0, 0))), Emerald);

        // Five feathers spread from -40 to 40 degrees; the middle one is 0.42 long and the
        // outermost 0.36, which rounds the fan.
        var fan = Blend(0.02, 5, i => Limb(default, (0, 0, -0.42 + 0.03 * Math.Abs(i - 2)), 0.1, 0.055).Turned(0, 20 * (i - 2), 0));
        Add(fan.Turned(32, 0, 0).At(duck.Tail.Position + (0, 0.02, -0.14)).On(duck.Tail), White);
        var curl = Tube(((0, 0.1, -0.06), 0.07), ((0, 0.34, -0.2), 0.06), ((0, 0.48, -0.06), 0.045), ((0, 0.38, 0.04), 0.03));
        Add(curl.At(duck.Tail.Position).On(duck.Tail), Charcoal.Satin);
        BirdClips();

        Shape Flash(double reach) => Sphere(0.3 + reach).At(duck.Wing.Position + (0.1, 0, 0.06));
    }
}
