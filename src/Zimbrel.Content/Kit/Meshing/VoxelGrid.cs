namespace Zimbrel.Content.Kit;

/// <summary>
/// A model as cubes. A cube belongs to the last part that holds its centre, and the cubes of each bone or piece make one solid.
/// A part meshed finer is filled with cubes that many times smaller, for an outline that whole cubes would blur, and takes
/// the place of the whole cubes whose centres it holds.
/// </summary>
internal sealed class VoxelGrid(float size, Skeleton skeleton)
{
    /// <summary>Neighbouring cubes differ by this much in shade, so that each can be told from the next.</summary>
    private const float Speckle = 0.045f;

    private readonly Dictionary<(int X, int Y, int Z, float Fineness), (Coat Coat, Bone? Bone, Piece? Piece)> cubes = [];

    public void Fill(Part part)
    {
        var fineness = MathF.Max(1, MathF.Round(part.Fineness));
        var edge = size / fineness;
        var (min, max) = (part.Shape.Bounds.Min / edge, part.Shape.Bounds.Max / edge);
        var limbs = skeleton.LimbsFor(part);
        if (fineness > 1)
            Displace(part);

        for (var x = (int)MathF.Floor(min.X); x < max.X; x++)
        {
            for (var y = (int)MathF.Floor(min.Y); y < max.Y; y++)
            {
                for (var z = (int)MathF.Floor(min.Z); z < max.Z; z++)
                {
                    var centre = new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * edge;
                    if (part.Shape.Distance(centre) > edge / 100)
                        continue;

                    var coat = part.CoatAt(centre).Darker(Speckle * MathF.Round(Noise.Hash(x, y, z, 0) * 0.8f + 1));
                    cubes[(x, y, z, fineness)] = (coat, limbs.Length > 0 ? limbs.MinBy(limb => limb.Shape.Distance(centre)).Bone : null, part.Piece);
                }
            }
        }
    }

    public IEnumerable<Solid> Solids()
    {
        foreach (var group in cubes.GroupBy(cube => (cube.Value.Bone, cube.Value.Piece, cube.Key.Fineness)))
        {
            var (coats, edge) = (group.Select(cube => cube.Value.Coat).Distinct().ToList(), size / group.Key.Fineness);
            var surface = Mesh(group.ToDictionary(cube => (cube.Key.X, cube.Key.Y, cube.Key.Z), cube => coats.IndexOf(cube.Value.Coat)), edge);
            yield return new Solid(surface, (coat, _) => coats[coat], edge / 200) { Bone = group.Key.Bone, Piece = group.Key.Piece };
        }
    }

    /// <summary>Takes away the whole cubes whose centres lie in a finer part, so that its outline shows.</summary>
    private void Displace(Part part)
    {
        var (min, max) = (part.Shape.Bounds.Min / size, part.Shape.Bounds.Max / size);
        for (var x = (int)MathF.Floor(min.X); x < max.X; x++)
        {
            for (var y = (int)MathF.Floor(min.Y); y < max.Y; y++)
            {
                for (var z = (int)MathF.Floor(min.Z); z < max.Z; z++)
                {
                    if (part.Shape.Distance(new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * size) <= size / 100)
                        cubes.Remove((x, y, z, 1));
                }
            }
        }
    }

    private static Surface Mesh(Dictionary<(int X, int Y, int Z), int> coats, float edge)
    {
        var surface = new Surface();
        var numbers = new Dictionary<Vector3, int>();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var ((x, y, z), coat) in coats)
        {
            for (var side = 0; side < 6; side++)
            {
                var sign = side < 3 ? 1 : -1;
                var (normal, u, v) = (axes[side % 3] * sign, axes[(side + 1) % 3] * sign, axes[(side + 2) % 3]);
                if (coats.ContainsKey((x + (int)normal.X, y + (int)normal.Y, z + (int)normal.Z)))
                    continue;

                var corner = new Vector3(x, y, z) + (Vector3.One + normal - u - v) / 2;
                var (a, b, c, d) = (Point(corner), Point(corner + u), Point(corner + u + v), Point(corner + v));
                surface.Faces.AddRange(new Face(a, b, c, coat), new Face(a, c, d, coat));
            }
        }

        return surface;

        int Point(Vector3 corner) => numbers.TryGetValue(corner, out var number) ? number : numbers[corner] = surface.Add(corner * edge);
    }
}
