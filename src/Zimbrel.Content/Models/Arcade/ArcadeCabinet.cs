namespace Zimbrel.Content.Models;

/// <summary>An arcade machine, screen to +z, with the marquees, screens, controls and coin doors that the cabinets share.</summary>
internal abstract class ArcadeCabinet(string name) : Model("Arcade1/" + name)
{
    protected static readonly Coat Screen = new(Color.Hex(0x101828), 1);
    protected static readonly Coat Lit = new(Color.Hex(0xFFF4D6), 1);

    /// <summary>A picture or word in pixels, centred on a spot of a facing surface, reading the right way round to one who looks at it.</summary>
    /// <param name="size">The side of one pixel.</param>
    /// <param name="ink">The one character of the rows that this layer paints; the others are left to other layers.</param>
    protected static Shape Picture(Spot spot, double size, char ink, params string[] rows)
    {
        var (width, height) = (rows.Max(row => row.Length) * size, rows.Length * size);
        return Pixels((-width / 2, height / 2, -0.2), size, 0.4, Layer(rows, ink)).Flipped().At(spot);
    }

    /// <summary>The rows with only the pixels of one character.</summary>
    protected static string[] Layer(string[] rows, char ink) => [.. rows.Select(row => new string([.. row.Select(c => c == ink ? '#' : '.')]))];

    /// <summary>Paints every layer of a picture in its coat.</summary>
    protected static Part Draw(Part part, Spot spot, double size, string[] rows, params (char Ink, Coat Coat)[] inks)
    {
        foreach (var (ink, coat) in inks)
            part.Paint(Picture(spot, size, ink, rows), coat);
        return part;
    }

    protected static Shape Word(Spot spot, double size, string word) => Picture(spot, size, '#', PixelFont.Rows(word));

    /// <summary>An upright cabinet seen from the side: a plinth, a control shelf, a screen leaning back and a marquee overhanging it.</summary>
    /// <remarks>The back leans in and the toe juts out, so that no cut through the cabinet is the same turned round.</remarks>
    protected Part Upright(double width, Coat coat, double shelf = 1.0, double top = 2.35) => Add(Profile(width, 0.04,
        (-0.36, 0), (0.56, 0), (0.56, 0.12), (0.45, 0.14), (0.45, shelf - 0.05), (0.66, shelf), (0.62, shelf + 0.13), (0.3, shelf + 0.2),
        (0.18, top - 0.5), (0.44, top - 0.42), (0.44, top), (-0.28, top)), coat);

    /// <summary>The spot at the middle of the leaning screen of an upright cabinet.</summary>
    protected static Spot ScreenSpot(Part body, double shelf = 1.0, double top = 2.35) =>
        body.Shape.Hit((0, (shelf + 0.2 + top - 0.5) / 2, 3), (0, 0, -1));

    /// <summary>A stick with a ball on the panel, and a row of round buttons beside it.</summary>
    protected void Controls(Part panel, double x, double z, Coat ball, params Coat[] buttons)
    {
        var base_ = panel.Shape.Top(x, z);
        Add(Cylinder(0.03, 0.24).StandingOn(base_.Raised(0.1)), Steel);
        Add(Sphere(0.075).At(base_.Raised(0.24).Position), ball.Lighter(0).Glossy);
        for (var i = 0; i < buttons.Length; i++)
            Add(Cylinder(0.05, 0.06, 0.015).StandingOn(panel.Shape.Top(x - 0.2 - 0.13 * i, z + 0.02 * i)), buttons[i].Glossy);
    }

    /// <summary>The coin door low on the front: a steel plate with two lit slots.</summary>
    protected void CoinDoor(Part body, double x, double y)
    {
        var door = body.Shape.Front(x, y);
        // Slots in a column and the return off to one side: side by side, they make a face.
        Add(Box(0.3, 0.42, 0.08, 0.02).At(door), Steel)
            .Paint(Box(0.025, 0.08, 0.4).At(door.Position + (0.06, 0.11, 0)) + Box(0.025, 0.08, 0.4).At(door.Position + (0.06, -0.01, 0)), Ink)
            .Paint(Box(0.09, 0.07, 0.4).At(door.Position + (-0.06, -0.13, 0)), Ink);
    }
}
