namespace Zimbrel.Content.Models;

/// <summary>
/// The baby of the little monsters: round, in a bonnet and a pinned nappy with its tail poking out, a dummy in its mouth,
/// one kiss curl on its forehead and a rattle shaken in its fist.
/// </summary>
internal sealed class ZevodurMoni() : ShapedZevodur("BoxMonsters7/Zevodur Moni")
{
    private static readonly Coat Hair = 0xE8B04A;

    protected override void Describe()
    {
        Coat skin = 0xF5A3C7;
        var baby = Hatch((1.2, 0.92, 0.96), hide: skin, limbs: skin.Darker(0.08), corner: 0.42);
        Mold(Ellipsoid(0.7, 0.62, 0.58).At(0, 0.86, 0), 0.1);
        Brandish();
        var nappy = Wrap(Below(0.62), White.Matt, 0.05).Paint(Stripes((1, 0, 0), 0.03, 0.22), Sky.Matt);
        SafetyPin(nappy.Shape.Front(0.34, 0.5), 20);
        SafetyPin(nappy.Shape.Back(-0.22, 0.48), -15);

        Stare(0.26, 1.06, 0.19, Blue);
        Cheeks(Body, 0.46, 0.9, 0.1, Pink);
        var lips = Body.Shape.Front(0, 0.8).Position;
        Wear(Ellipsoid(0.2, 0.12, 0.05).At(lips + (0, 0, 0.03)), Sky.Glossy);
        Wear(Ring(0.09, 0.025).At(lips + (0, -0.02, 0.1)), Yellow.Glossy);

        // A bonnet askew over the back of its head, tied in a bow under one cheek whose ribbons hang down that side, and
        // gathered at the crown in a big bow that carries its height.
        var hood = Beyond((0, 1.2, 0.04), (0.2, 1, -0.33));
        Wear(Body.Shape.Grown(0.06).Within(hood, 0.03), Sky.Satin);
        Wear(Body.Shape.Grown(0.1).Within(hood.Shell(0.05), 0.03), White.Satin);
        var bow = Ellipsoid(0.15, 0.09, 0.06).At(0.15, 0, 0).Turned(0, 0, 15).Mirrored() + Sphere(0.06);
        var knot = Body.Shape.Facing(78, -20).Position;
        Wear(bow.Scaled(0.8).Turned(0, 70, -20).At(knot), Sky.Satin);
        var ribbon = Box(0.07, 0.3, 0.025, 0.01);
        Wear(ribbon.Turned(0, 70, 10).At(knot + (0.03, -0.17, 0.06)) + ribbon.Scaled(1, 0.85, 1).Turned(0, 70, -14).At(knot + (0.03, -0.15, -0.06)), Sky.Satin);
        var crown = Body.Shape.Top(0.06, -0.16).Raised(0.05).Position;
        var loop = Ellipsoid(0.2, 0.11, 0.08).At(0.17, 0, 0) - Ellipsoid(0.12, 0.055, 0.1).At(0.21, 0, 0.07);
        Wear(Group(loop.Turned(0, 0, 38).Mirrored(), Sphere(0.09)).Turned(-15, 0, -10).At(crown + (0, 0.03, 0)), White.Satin);

        // One curl of hair slips from under the brim and rolls up on the forehead.
        var curl = Tube(((0.02, 1.42, 0.34), 0.075), ((0.1, 1.36, 0.44), 0.065), ((0.12, 1.27, 0.5), 0.055), ((0.04, 1.22, 0.54), 0.045), ((-0.03, 1.27, 0.55), 0.035), ((0.02, 1.32, 0.54), 0.028));
        Wear(curl, Hair.Glossy);

        // The rattle's handle runs through the fist to a knob below it.
        Add(Held(Limb((0, -0.2, 0), (0, 0.38, 0), 0.05, 0.045)), White.Satin);
        Add(Held(Sphere(0.065).At(0, -0.22, 0)), Red.Glossy);
        Add(Held(Sphere(0.2).At(0, 0.56, 0)), Yellow.Glossy).Paint(Held(Band(0.5, 0.62)), Red.Glossy);

        // A stubby tail out of the back of the nappy, curling up to one side.
        var tail = Tail(0.42);
        Add(Tube(((0.1, 0.46, -0.5), 0.09), ((0.2, 0.42, -0.74), 0.075), ((0.34, 0.54, -0.84), 0.06), ((0.38, 0.7, -0.8), 0.05)).On(tail), skin.Darker(0.08));
        Add(Ellipsoid(0.09, 0.07, 0.09).At(0.38, 0.76, -0.8).On(tail), skin.Darker(0.22));
    }

    /// <summary>A nappy pin lying on the cloth, its loop turned so many degrees, with a cap at one end.</summary>
    private void SafetyPin(Spot spot, double turn)
    {
        var pin = Ring(0.075, 0.018).Scaled(1.6, 1, 1).Turned(90, 0, 0) + Box(0.07, 0.07, 0.06, 0.02).At(0.12, 0, 0);
        Wear(pin.Turned(0, 0, turn).At(spot.Raised(0.02)), Steel);
    }
}
