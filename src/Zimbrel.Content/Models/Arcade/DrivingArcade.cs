/*
 * Builds a driving cabinet from parts in a space where y is up and the screen faces +z. The body
 * is added first, because the flags, the screen and the marquee find their places by casting rays
 * at its shape. The wheel, pedals, seat and gear stick stand at fixed coordinates, so they don't
 * follow when the body's profile changes.
 */
namespace Zimbrel.Content.Models;

/// <summary>A sit-down driving cabinet: the road on its screen, a steering wheel, pedals, a gear stick and a bucket seat.</summary>
internal sealed class DrivingArcade() : ArcadeCabinet("DriverRacerScreen")
{
    /// <summary>
    /// Each letter needs a coat in the Draw call below, or its pixels stay unpainted. At 0.045 a
    /// pixel, 15 by 10 cover 0.675 by 0.45 and fit the 0.76 by 0.58 screen.
    /// </summary>
    private static readonly string[] Road =
    [
        "kkkkkkkkkkkkkkk",
        "kkkkhhkkkkkhhhk",
        "hhhhhhhhhhhhhhh",
        "nnnnnnrgwnnnnnn",
        "nnnnnrggwgnnnnn",
        "nnnnwgggggrnnnn",
        "nnnrggggwgggnnn",
        "nnwggggggggrnnn",
        "nrggggcccggggnn",
        "wggggcyccyggggr",
    ];

    private static readonly string[] Flag = ["#.#.#.", ".#.#.#", "#.#.#.", ".#.#.#"];

    protected override void Describe()
    {
        // Large units keep the levels' sideways shift of this cabinet small beside it.
        (Pivot, Units) = ((0, 1.05, 0.25), 2.5);
        Add(Box(1.1, 0.15, 2.3, 0.04).At(0, 0.075, 0.25), Charcoal.Satin).Paint(Above(0.12), Ink.Matt);
        var body = Add(Profile(1.0, 0.05, (-0.9, 0.15), (0.05, 0.15), (0.05, 0.85), (0.42, 0.95), (0.4, 1.06), (0.08, 1.1),
            (-0.08, 1.72), (0.16, 1.8), (0.16, 2.1), (-0.9, 2.1)), Red.Glossy).Paint(Band(0.85, 0.92), White.Glossy);
        // The ray starts outside the body at x = 2 or -2 and runs inward, so each flank gets its
        // own spot and normal.
        foreach (var side in new[] { 1, -1 })
            body.Paint(Picture(body.Shape.Hit((side * 2, 0.55, -0.45), (-side, 0, 0)), 0.1, '#', Flag), Ink.Glossy);
        // 1.41 is halfway between 1.1 and 1.72, the heights where the leaning face starts and ends
        // in the profile; move them together.
        var screen = body.Shape.Hit((0, 1.41, 3), (0, 0, -1));
        body.Paint(Box(0.76, 0.58, 0.3, 0.03).At(screen), Screen);
        Draw(body, screen, 0.045, Road, ('k', Sky.Matt), ('h', Green.Darker(0.2).Matt), ('n', Green.Matt), ('g', Charcoal.Matt), ('w', White.Matt),
            ('r', Red.Matt), ('c', Blue.Matt), ('y', Yellow.Matt));
        var marquee = body.Shape.Hit((0, 1.95, 3), (0, 0, -1));
        body.Paint(Box(0.9, 0.26, 0.3, 0.03).At(marquee), Lit).Paint(Word(marquee, 0.036, "DRIVER"), Red.Glossy);

        Xyz hub = (0, 1.2, 0.55);
        Add(Limb((0, 1.0, 0.35), hub, 0.05), Steel);
        Add(Ring(0.22, 0.04).Turned(-65, 0, 0).At(hub), Ink.Satin).Detail(1.4);
        Add(Limb(hub - (0.2, 0, 0), hub + (0.2, 0, 0), 0.03).Turned(25, 0, 0, hub) + Sphere(0.06).At(hub), Charcoal.Satin);
        Add(Box(0.14, 0.05, 0.2, 0.02).Turned(-30, 0, 0).At(0.15, 0.22, 0.3).Mirrored(), Steel);

        // The cushion reaches from 0.27 to 0.45, so the red covers just its top 0.03.
        Add(Box(0.6, 0.18, 0.55, 0.08).At(0, 0.36, 1.05), Ink.Satin).Paint(Above(0.42), Red.Glossy);
        // The painting box is centred on the origin, and its sides of 4 reach well past the
        // backrest, leaving a stripe 0.2 wide down the middle.
        Add(Box(0.6, 0.75, 0.16, 0.08).Turned(-12, 0, 0).At(0, 0.8, 1.35), Ink.Satin).Paint(Box(0.2, 4, 4), Red.Glossy);
        Add(Limb((-0.42, 0.15, 0.75), (-0.42, 0.58, 0.7), 0.035), Steel);
        Add(Sphere(0.07).At(-0.42, 0.6, 0.7), Ink.Glossy);
    }
}
