namespace Zimbrel.Content.Models;

internal abstract partial class Car
{
    /// <summary>A number plate at either end, its text reading the right way round from outside.</summary>
    /// <param name="at">The middle of the plate's face; its sign of z says which end it is on.</param>
    protected Part NumberPlate(Xyz at, string text, Coat? ground = null, Coat? ink = null)
    {
        const double tall = 0.2;
        var across = Lettering.Width(text, 0.6 * tall) + 0.12;
        Shape Faced(Shape flat) => (at.Z > 0 ? flat : flat.Turned(0, 180, 0)).At(at);

        // Its own fine mesh keeps the strokes crisp.
        return Add(Faced(Box(across, tall, 0.06, 0.025).At(0, 0, -0.03)), (ground ?? Cream).Satin).Detail(2.5)
            .Paint(Faced(Box(across, tall, 0.3, 0.025).Shell(0.016)), ink ?? Ink)
            .Paint(Faced(Lettering.Of(text, 0.6 * tall, 0.05)), ink ?? Ink);
    }

    /// <summary>Text for both flanks, reading the right way round from either side, with its middle at (z, y).</summary>
    protected static Shape FlankText(string text, double height, double z, double y)
    {
        var flat = Lettering.Of(text, height, 4);
        return (flat.Turned(0, 90, 0).At(0, y, z) & Beyond(default, (1, 0, 0))) + (flat.Turned(0, -90, 0).At(0, y, z) & Beyond(default, (-1, 0, 0)));
    }

    /// <summary>A rounded bar across the nose or the tail that wraps a little way round the corners, with a number plate on it.</summary>
    protected void BumperBar(double z, double y, double halfWidth, Coat coat, string plate)
    {
        var outward = Math.Sign(z);
        Add(Box(2 * halfWidth, 0.16, 0.16, 0.07).At(0, y, z)
            + Box(0.16, 0.16, 0.4, 0.07).At(halfWidth - 0.08, y, z - 0.14 * outward).Mirrored(), coat);
        NumberPlate((0, y + 0.02, z + 0.085 * outward), plate);
    }
}
