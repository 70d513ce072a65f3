namespace Zimbrel.Content.Models;

/// <summary>
/// Something to eat, and the garnishes that the foods share. Each food's <c>Lie</c> is set against the turns that its levels
/// give it, so that it faces the player, stays in the frame and clears its neighbours.
/// </summary>
internal abstract class Treat(string name) : Model(name)
{
    protected static readonly Coat Chocolate = new(Color.Hex(0x62331F), 0.9f);
    protected static readonly Coat Berry = new(Color.Hex(0xDC1F35), 1f);
    protected static readonly Coat Greenery = new(Color.Hex(0x3FA544), 0.6f);
    protected static readonly Coat Crumb = new(Color.Hex(0xFCE3A8), 0.05f);

    private static readonly Coat[] SprinkleColours = [White, Yellow, Sky, Lime, Purple.Lighter(0.2)];

    /// <summary>The point at a distance from the y axis, that many degrees round from +z towards +x.</summary>
    protected static Xyz Round(double degrees, double radius, double y) =>
        (radius * Math.Sin(double.DegreesToRadians(degrees)), y, radius * Math.Cos(double.DegreesToRadians(degrees)));

    /// <summary>From 0 to 1, unrelated between neighbours and the same every time.</summary>
    protected static double Chance(int index, int seed = 0) => (Noise.Hash(index, 7, 3, seed) + 1) / 2;

    /// <summary>
    /// A mouthful along the y axis, for <see cref="Bitten"/>: a ring of tooth scallops round a hollow that bulges at its
    /// middle, so that the walls curve from top to bottom as a jaw's do.
    /// </summary>
    /// <param name="height">How far it reaches through the food, which it should exceed a little.</param>
    protected static Shape Bite(double radius, double height) =>
        Ellipsoid(radius * 0.6, height / 2, radius * 0.6) + Ellipsoid(radius * 0.42, height * 0.45, radius * 0.42).At(radius * 0.55, 0, 0).Around(7);

    /// <summary>Takes a bite out of a part: a raised lip round the edge in the part's own skin, and flesh that darkens inwards.</summary>
    /// <param name="lip">How far the lip stands proud and how wide it is.</param>
    protected static Part Bitten(Part part, Shape mouthful, Coat flesh, double lip = 0.04)
    {
        var skin = part.Shape;
        var rim = (mouthful.Grown(2.5 * lip) - mouthful) & skin.Grown(lip) - skin.Grown(-3 * lip);
        return part.Join(rim, lip)
            .Carve(mouthful, lip / 2, flesh)
            .Fade(mouthful.Grown(lip) & skin.Grown(-2.5 * lip), flesh.Darker(0.22), 3 * lip);
    }

    /// <summary>A pointed, veined leaf that arches towards the way it faces.</summary>
    /// <param name="lobes">Rounded lobes down each side, as an oak leaf has; none for a smooth edge.</param>
    protected void Leaf(Xyz root, Xyz tip, double width, Xyz facing, Coat coat, int lobes = 0)
    {
        var corners = lobes > 0 ? 16 * lobes : 20;
        double length = Vector3.Distance(root, tip);
        var outline = Enumerable.Range(0, corners).Select(i =>
        {
            var along = 1 - Math.Abs(1 - 2.0 * i / corners);
            var lobing = lobes > 0 ? 0.55 + 0.45 * Math.Abs(Math.Cos(Math.PI * lobes * along)) : 1;
            return (Math.Sin(Math.PI * Math.Pow(along, 0.8)) * lobing * width * (i < corners / 2 ? 0.5 : -0.5), (along - 0.5) * length);
        });
        var (thickness, vein) = (0.03 + width * 0.07, width * 0.035);
        var ribs = Box(vein * 1.2, width * 0.42, 0.3).At(0, width * 0.21, 0).Turned(0, 0, 48).Mirrored().Repeated(3, (0, length * 0.2, 0));
        var axis = (tip - root).Vector.Normalized();
        var turn = Rotations.Look(facing.Vector - axis * Vector3.Dot(facing, axis), axis);
        Add(Laid(Extrude(thickness, thickness / 2, [.. outline])), coat)
            .Paint(Laid(Box(vein * 2, length * 0.9, 0.3) + ribs.At(0, -length * 0.32, 0)), coat.Mixed(Lime.Lighter(), 0.55));

        Shape Laid(Shape flat) =>
            flat.Turned(0, -90, 0).Bent(length).Turned(0, 90, 0).At(0, length * 0.47, length / 8).Turned(turn).At(root);
    }

    /// <summary>Sugar strands in several colours.</summary>
    protected void Sprinkles(IEnumerable<Spot> spots, double length)
    {
        foreach (var (i, spot) in spots.Index())
        {
            var strand = Limb((-length / 2, 0, 0), (length / 2, 0, 0), length * 0.26).Turned(0, 0, 180 * Chance(i));
            Add(strand.At(spot.Raised(length * 0.08)), SprinkleColours[i % SprinkleColours.Length].Satin).Detail(0.6);
        }
    }
}
