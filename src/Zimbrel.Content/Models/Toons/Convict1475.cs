namespace Zimbrel.Content.Models;

/// <summary>A prisoner in broad stripes and a flat cap, his number on his chest, carrying his own ball and chain.</summary>
internal sealed class Convict1475() : Toon("Toons3/Convict 1475 v1.4")
{
    private static readonly Coat Dark = Ink.Satin;
    private static readonly Coat Light = new Coat(Color.Hex(0xF2EFE6)).Satin;

    protected override Side PropHand => Side.Left;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.4, ChestWidth = 0.34, LegRadius = 0.15 };
        Stand(build, Peach, top: Light, trousers: Light, shoes: Cocoa);
        Gaze(Blue, Cocoa, frown: 0.6, size: 0.17, browWidth: 0.4);
        Nose(0.17);
        Ears();
        Smirk();
        Body.Skull.Paint(Body.OnHead(Ellipsoid(0.78, 0.45, 0.5).At(0, -0.62, 0.62)), Peach.Mixed(Grey, 0.35));
        // Cropped flat where the cap covers it, so that none shows through the cap's top.
        Wear(Hairdos.Crop.Within(Below(0.78), 0.05), Cocoa);
        Wear(Cap());

        var stripes = Stripes((0, 1, 0), 0.075, 0.15);
        foreach (var part in new[] { Body.Torso, Body.Arms, Body.Legs })
            part.Paint(stripes, Dark);
        var tag = Badge(Body.Torso, Box(0.38, 0.17, 0.06, 0.02), White.Matt, x: -0.06);
        tag.Paint(Number().At(tag.Shape.Front(-0.06, Breast)), Ink);
        Collar(Dark, 0.06);
        Wear(Hairdos.Lock((-60, 10), (-100, -20), 0.22) + Hairdos.Lock((-40, 20), (-75, -5), 0.2), Cocoa);
        Stick(Body.Skull, Box(0.2, 0.08, 0.04, 0.02).Turned(0, 0, 30).At(Body.Skull.Shape.Front(-0.3, FaceLevel(0.5))), Cream);
        Wield(BallAndChain(), Side.Left);
    }

    /// <summary>"1475", one unit tall across its four digits, laid at the origin facing +z.</summary>
    private static Shape Number() => (Numerals.Of(14, 0.2).At(0.72, 0, 0) + Numerals.Of(75, 0.2).At(-0.72, 0, 0)).Scaled(0.11, 0.11, 1);

    private static Gear Cap() => new Gear(Ellipsoid(1.08, 0.55, 1.08).Within(Above(0), 0.05), Light, (Stripes((0, 1, 0), 0.14, 0.28), Dark))
        .With(Cylinder(0.6, 0.09, 0.04).Scaled(1.1, 1, 0.8).At(0.1, 0.02, 1.0), Dark)
        .Placed(shape => shape.Turned(-10, 0, 7).At(0, 0.55, 0));

    private static Gear BallAndChain()
    {
        // The chain hangs from an eye on the ball's foot, through the fist, each link through the last, down to the
        // open shackle that he has slipped off his ankle.
        var links = Group(5, i => Ring(0.06, 0.022).Turned(90 * (i % 2), 0, 0).At(0.015 * i, -0.095 * i, 0.03 * i));
        var shackle = (Cylinder(0.17, 0.11, 0.03) - Cylinder(0.125, 1)).Turned(0, 0, 90).At(0.075, -0.62, 0.15);
        return new Gear(Sphere(0.34).At(0.05, 0.36, 0.05), Charcoal.Glossy)
            .With((links + shackle).At(0.08, 0.04, 0.08), Steel.Darker(0.3).Glossy);
    }
}
