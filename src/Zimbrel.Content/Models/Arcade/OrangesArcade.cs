/*
 * Dresses the shared upright cabinet as a wide one for two players. The body comes first, since
 * the screen, marquee, coin doors and controls are all placed by probing its shape; the orange on
 * the roof has fixed coordinates that assume the default height of 2.35.
 */
namespace Zimbrel.Content.Models;

/// <summary>A wide two-player cabinet of an orange-catching game, with a great orange and its leaf on the corner of its roof.</summary>
internal sealed class OrangesArcade() : ArcadeCabinet("WideStandardOrangesScreen")
{
    private static readonly string[] Grove =
    [
        "..llll....llll..",
        ".lllolll.llolll.",
        "lllllolllllllol.",
        ".llllll..llllll.",
        "...tt......tt...",
        "...tt..o...tt...",
        "...tt......tt.o.",
        "...tt...........",
        "......o.........",
        "..........o.....",
        "....bbbbbb......",
        ".....bbbb.......",
    ];

    protected override void Describe()
    {
        // The cut orange is painted by shapes laid along x and longer than the cabinet is wide, so
        // both flanks get it. Eight bars through the centre, 22.5 degrees apart, fill a half turn
        // and show as sixteen spokes.
        var body = Upright(1.5, Green.Glossy)
            .Paint(Band(0.98, 1.06), Orange.Glossy)
            .Paint(Cylinder(0.26, 2).Turned(0, 0, 90).At(0, 0.55, -0.05) - Cylinder(0.2, 3).Turned(0, 0, 90).At(0, 0.55, -0.05), Orange.Glossy)
            .Paint(Cylinder(0.2, 2).Turned(0, 0, 90).At(0, 0.55, -0.05), Cream.Glossy)
            .Paint(Group(Enumerable.Range(0, 8).Select(i => Box(2, 0.36, 0.025).Turned(22.5 * i, 0, 0).At(0, 0.55, -0.05))), Orange.Glossy);
        // Upright and ScreenSpot both use their default shelf and top here; a height passed to one
        // must go to the other too.
        var screen = ScreenSpot(body);
        body.Paint(Box(1.1, 0.6, 0.3, 0.03).At(screen), Screen);
        Draw(body, screen, 0.037, Grove, ('l', Green.Matt), ('o', Orange.Matt), ('t', Brown.Matt), ('b', Tan.Matt));
        var marquee = body.Shape.Front(0, 2.14);
        body.Paint(Box(1.4, 0.34, 0.3, 0.03).At(marquee), Lit).Paint(Word(marquee, 0.045, "ORANGES"), Orange.Darker(0.2).Glossy);
        CoinDoor(body, 0.3, 0.55);
        CoinDoor(body, -0.3, 0.55);
        Controls(body, 0.55, 0.5, Orange, Red, Yellow);
        // Buttons run towards -x from the stick: this set spans -0.15 to -0.48, the other 0.55 to
        // 0.22, so they stay apart.
        Controls(body, -0.15, 0.5, Lime, Blue, Yellow);

        // Its lowest point is 2.6 - 0.34 = 2.26, sunk 0.09 into the roof so that it doesn't just
        // touch it.
        Add(Sphere(0.34).At(0.45, 2.6, 0.0), Orange.Satin).Detail(1.2);
        Add(Ellipsoid(0.2, 0.04, 0.09).Turned(0, 0, 25).At(0.3, 2.95, 0.02), Green.Glossy);
        Add(Limb((0.45, 2.88, 0.0), (0.43, 3.0, 0.0), 0.03), Brown.Satin);
    }
}
