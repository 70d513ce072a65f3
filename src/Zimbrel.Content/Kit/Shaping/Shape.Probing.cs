namespace Zimbrel.Content.Kit;

public sealed partial class Shape
{
    /// <summary>The spot seen at (x, y) from the front, which is +z.</summary>
    public Spot Front(double x, double y) => Hit((x, y, max.Z), (0, 0, -1));

    public Spot Back(double x, double y) => Hit((x, y, min.Z), (0, 0, 1));

    public Spot Top(double x, double z) => Hit((x, max.Y, z), (0, -1, 0));

    /// <summary>The spot seen at (y, z) from +x, which is a creature's right and a car's nose.</summary>
    public Spot Side(double y, double z) => Hit((max.X, y, z), (-1, 0, 0));

    /// <summary>The outermost spot in a direction from the shape's middle, in degrees: round from +z towards +x, and up.</summary>
    public Spot Facing(double round, double up)
    {
        var outward = Rotations.Euler((float)-up, (float)round, 0).Rotate(Vector3.UnitZ);
        return Hit(Bounds.Center + outward * Bounds.Extents.Length(), -outward);
    }

    /// <summary>Where a ray first meets the surface.</summary>
    /// <exception cref="InvalidOperationException">It misses, which would have left a detail floating.</exception>
    public Spot Hit(Xyz from, Xyz direction)
    {
        var (point, way, size) = (from.Vector, direction.Vector.Normalized(), Bounds.Size.Length());
        var (left, close) = (Gap(point) + size, size * 1e-4f);
        while (left > 0)
        {
            var distance = Distance(point);
            if (distance < close)
                return new Spot(point, Normal(point, size * 0.003f));

            point += way * (distance * 0.7f);
            left -= distance * 0.7f;
        }

        throw new InvalidOperationException($"A ray from {from.Vector} along {way} misses the shape between {min} and {max}.");
    }

    /// <summary>Spots spread evenly but irregularly over the surface, the same every time: seeds, sprinkles, warts.</summary>
    /// <param name="region">Keeps them to where the surface is inside this shape.</param>
    public IReadOnlyList<Spot> Scatter(int count, Shape? region = null, int seed = 0)
    {
        const int Choices = 6;
        var (random, size) = (new RandomSource(seed), Bounds.Size.Length());
        var box = region is null ? Bounds : Within(region).Bounds;
        var candidates = new List<Spot>();
        for (var tries = 0; tries < count * Choices * 20 && candidates.Count < count * Choices; tries++)
        {
            var point = box.Min + box.Size * new Vector3(random.NextFloat(), random.NextFloat(), random.NextFloat());
            for (var step = 0; step < 6; step++)
                point -= Slope(point, size * 0.002f, out var distance).Normalized() * distance;
            if (MathF.Abs(Distance(point)) < size * 0.001f && !(region?.Distance(point) > 0))
                candidates.Add(new Spot(point, Normal(point, size * 0.003f)));
        }

        var chosen = candidates.Take(1).ToList();
        while (chosen.Count < Math.Min(count, candidates.Count))
            chosen.Add(candidates.MaxBy(spot => chosen.Min(other => Vector3.DistanceSquared(spot.Position, other.Position))));
        return chosen;
    }

    /// <summary>A cord half sunk in the front, through these (x, y) points: a mouth, a brow, a seam. It also serves as a paint region.</summary>
    public Shape Line(double radius, params (double X, double Y)[] points)
    {
        var path = Spline.Through(Array.ConvertAll(points, point => new Vector4((float)point.X, (float)point.Y, 0, 0)), closed: false);
        return Chain(radius, [.. path.Select(point => Front(point.X, point.Y).Position)]);
    }
}
