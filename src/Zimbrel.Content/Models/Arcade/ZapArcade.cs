namespace Zimbrel.Content.Models;

/// <summary>A light-gun cabinet: targets being zapped on its screen, a pistol in a holster and another lying on the shelf on its cord.</summary>
internal sealed class ZapArcade() : ArcadeCabinet("GunCadeZapScreen")
{
    private static readonly string[] Range =
    [
        "...............",
        "..ttt.....ttt..",
        ".twwwt...twwwt.",
        ".twtwt...twtwt.",
        ".twwwt...twwwt.",
        "..ttt.....ttt..",
        "....y..........",
        ".....y....x....",
        "....yy...xxx...",
        ".....y....x....",
        "....y..........",
    ];

    protected override void Describe()
    {
        var body = Upright(1.0, Purple.Glossy, shelf: 1.05, top: 2.45)
            .Paint(Extrude(2, 0, (0.05, 0.45), (-0.15, 0.0), (0.02, 0.0), (-0.1, -0.4), (0.18, 0.08), (0.0, 0.08)).Turned(0, 90, 0).At(0, 0.6, -0.05), Yellow.Glossy)
            .Paint(Band(1.03, 1.1), Lime.Glossy);
        var screen = ScreenSpot(body, 1.05, 2.45);
        body.Paint(Box(0.84, 0.62, 0.3, 0.03).At(screen), Screen);
        Draw(body, screen, 0.05, Range, ('t', Red.Matt), ('w', White.Matt), ('y', Yellow.Matt), ('x', Lime.Matt));
        var marquee = body.Shape.Front(0, 2.24);
        body.Paint(Box(0.92, 0.34, 0.3, 0.03).At(marquee), Lit).Paint(Word(marquee, 0.06, "ZAP"), Purple.Glossy);
        CoinDoor(body, -0.15, 0.55);

        // One pistol stands in its holster and the other lies on the shelf, so no two sides of the cabinet match.
        Add(Cylinder((0.36, 1.0, 0.62), (0.36, 1.3, 0.62), 0.09, 0.02), Ink.Satin);
        Pistol(Orange, (0.36, 1.62, 0.62), (0.36, 1.3, 0.62), (0.36, 1.58, 0.82));
        Pistol(Lime, (-0.05, 1.25, 0.5), (-0.38, 1.25, 0.6), (-0.1, 1.25, 0.3));
        Add(Tube(0.03, (0.36, 1.62, 0.58), (0.3, 1.6, 0.4), (0.25, 1.3, 0.3)), Ink.Matt);
        Add(Tube(0.03, (0.0, 1.25, 0.5), (0.08, 1.28, 0.4), (0.05, 1.25, 0.3)), Ink.Matt);
    }

    /// <summary>A chunky toy pistol: its barrel from the breech to the muzzle, its grip from the breech down to the butt.</summary>
    private void Pistol(Coat coat, Xyz breech, Xyz muzzle, Xyz butt)
    {
        Add(Limb(breech, muzzle, 0.065, 0.05) + Limb(breech, butt, 0.055, 0.045), coat.Glossy);
        Add(Sphere(0.06).At(muzzle), Ink.Glossy);
    }
}
