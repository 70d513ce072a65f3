namespace Zimbrel.Content.Kit;

// Regions without an end, for painting, carving and intersecting.
public static partial class Shapes
{
    private const float Far = 256;

    private static Bounds Everywhere => new(default, new Vector3(Far));

    /// <summary>Everything on the side of a plane that <paramref name="direction"/> points to.</summary>
    public static Shape Beyond(Xyz point, Xyz direction)
    {
        var (origin, normal) = (point.Vector, direction.Vector.Normalized());
        var (min, max) = (Everywhere.Min, Everywhere.Max);
        for (var axis = 0; axis < 3; axis++)
        {
            if (normal[axis] == 1)
                min[axis] = origin[axis];
            if (normal[axis] == -1)
                max[axis] = origin[axis];
        }

        return new Shape(p => Vector3.Dot(origin - p, normal), Bounds.FromMinMax(min, max), Far);
    }

    public static Shape Above(double y) => Beyond((0, y, 0), (0, 1, 0));

    public static Shape Below(double y) => Beyond((0, y, 0), (0, -1, 0));

    public static Shape InFrontOf(double z) => Beyond((0, 0, z), (0, 0, 1));

    public static Shape Behind(double z) => Beyond((0, 0, z), (0, 0, -1));

    /// <summary>Everything farther than that from the middle, on both sides: cuffs, wing tips.</summary>
    public static Shape Outboard(double x) => Beyond((x, 0, 0), (1, 0, 0)).Mirrored();

    /// <summary>Everything between two heights.</summary>
    public static Shape Band(double from, double to) => Box((-Far, from, -Far), (Far, to, Far));

    /// <summary>Endless bands across a direction, one of them centred on the origin.</summary>
    public static Shape Stripes(Xyz direction, double width, double period)
    {
        var (normal, half, repeat) = (direction.Vector.Normalized(), (float)width / 2, (float)period);
        return new Shape(
            p =>
            {
                var along = Vector3.Dot(p, normal);
                return MathF.Abs(along - repeat * MathF.Round(along / repeat)) - half;
            },
            Everywhere,
            half);
    }

    /// <summary>Irregular blotches about that far apart, as on a cow or a globe.</summary>
    /// <param name="cover">From 0 for none to 1 for all.</param>
    public static Shape Patches(double spacing, double cover = 0.4, int seed = 0)
    {
        var (size, level) = ((float)spacing, (float)cover * 1.4f - 0.7f);
        return new Shape(p => (Noise.At(p / size, seed) - level) * size / 2, Everywhere, size / 3);
    }
}
