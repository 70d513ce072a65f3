namespace Zimbrel.Content.Models;

/// <summary>An upright cabinet of a police chase: a siren bar on its roof, a star on its flanks, and the chase on its screen.</summary>
internal sealed class PoliceArcade() : ArcadeCabinet("ArcadeStandardPoliceScreen")
{
    private static readonly string[] Chase =
    [
        "nngggggggggnn",
        "nnggggwgyyggn",
        "nngggggyyyygn",
        "nnggggwgyyggn",
        "nngggggggggnn",
        "nnggggwggggnn",
        "nngggrsgggggn",
        "nnggbbbbggggn",
        "nngggwwgggggn",
        "nnggbbbbggggn",
        "nngggggwggggn",
    ];

    protected override void Describe()
    {
        var body = Upright(0.9, Navy.Glossy)
            .Paint(Extrude(2, 0, StarCorners(5, 0.3, 0.13)).Turned(0, 90, 0).At(0, 0.62, -0.02), Yellow.Glossy)
            .Paint(Band(0.98, 1.06), White.Glossy);
        var screen = ScreenSpot(body);
        body.Paint(Box(0.7, 0.6, 0.3, 0.03).At(screen), Screen);
        Draw(body, screen, 0.043, Chase, ('n', Green.Matt), ('g', Charcoal.Matt), ('w', White.Matt), ('y', Yellow.Matt), ('b', Blue.Matt), ('r', Red.Matt), ('s', Sky.Matt));
        var marquee = body.Shape.Front(0, 2.14);
        body.Paint(Box(0.82, 0.34, 0.3, 0.03).At(marquee), Lit).Paint(Word(marquee, 0.033, "POLICE"), Blue.Glossy);
        CoinDoor(body, 0.15, 0.55);
        Controls(body, 0.2, 0.5, Red, Yellow, Blue);

        // The siren bar sits to one side, so the top of the cabinet is lopsided too.
        Add(Box(0.46, 0.08, 0.22, 0.03).At(0.16, 2.39, 0.1), Charcoal.Satin);
        Add(Ellipsoid(0.11, 0.09, 0.1).At(0.29, 2.46, 0.1), Red.Glossy).Glowing();
        Add(Ellipsoid(0.11, 0.09, 0.1).At(0.03, 2.46, 0.1), Blue.Glossy).Glowing();
    }
}
