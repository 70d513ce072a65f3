namespace Zimbrel.Testing;

/// <summary>A cut face and the colours round its outside, sampled along spokes from the axis so that a turn is an exact shift.</summary>
/// <param name="radius">No point of the face is farther from the axis.</param>
internal sealed class CutFace(float radius)
{
    private const int Spokes = 384;

    /// <summary>Cells along a spoke, all of the same area.</summary>
    private const int Rings = 256;

    private const float Likeness = 0.97f;

    /// <summary>Colours nearer than this in RGB look alike.</summary>
    private const float ColorTolerance = 0.1f;

    private static readonly Vector2[] Directions =
        [.. Enumerable.Range(0, Spokes).Select(spoke => MathF.SinCos((spoke + 0.5f) * MathF.Tau / Spokes)).Select(angle => new Vector2(angle.Cos, angle.Sin))];

    /// <summary>For each spoke, by how much the winding number changes on the way in past each cell's edge.</summary>
    private readonly short[] crossings = new short[Spokes * (Rings + 1)];

    private readonly (float Reach, Vector4 Color)[] rim = new (float, Vector4)[Spokes];

    /// <summary>Triangles may overlap and may face either way.</summary>
    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c)
    {
        if (Vector2.Cross(b - a, c - a) < 0)
            (b, c) = (c, b);

        foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
        {
            var winding = (short)MathF.Sign(Vector2.Cross(from, to));
            foreach (var (spoke, reach) in SpokesAcross(from, to))
                crossings[spoke * (Rings + 1) + Math.Min(Rings, (int)(reach * reach / (radius * radius) * Rings + 0.5f))] += winding;
        }
    }

    public void AddRim(Vector2 from, Vector2 to, Color color)
    {
        foreach (var (spoke, reach) in SpokesAcross(from, to))
        {
            if (reach > rim[spoke].Reach)
                rim[spoke] = (reach, color.ToVector());
        }
    }

    public float Radius => radius;

    /// <summary>
    /// Whether some turn by whole steps leaves it looking the same, as every turn does to a face with no area. It looks the same
    /// when it nearly covers itself, or when no part of its outline moves as far as <paramref name="unseen"/>: a small face
    /// just off the axis covers much less of itself when turned, yet the step along its outline is too slight to see.
    /// </summary>
    public bool IsBlind(int stepsPerTurn, bool inColor, float unseen)
    {
        var cells = Fill();
        var area = cells.Sum(word => BitOperations.PopCount(word));
        var near = new Nearness(cells, radius, unseen);
        return Enumerable.Range(1, stepsPerTurn / 2).Select(step => step * Spokes / stepsPerTurn)
            .Any(shift => (Overlap(cells, shift) >= area * Likeness || near.KeepsClose(shift)) && (!inColor || ColorsAgree(shift)));
    }

    private static Vector2 Middle(int spoke, int ring, float radius) => Directions[spoke] * (radius * MathF.Sqrt((ring + 0.5f) / Rings));

    private static bool IsSet(ulong[] cells, int spoke, int ring) => (cells[(spoke * Rings + ring) / 64] & (1ul << ((spoke * Rings + ring) % 64))) != 0;

    private static IEnumerable<(int Spoke, float Reach)> SpokesAcross(Vector2 from, Vector2 to)
    {
        var span = Vector2.Cross(from, to);
        if (span == 0)
            yield break;

        var (first, last) = span > 0 ? (SpokeAfter(from), SpokeAfter(to)) : (SpokeAfter(to), SpokeAfter(from));

        // An edge spans less than half a turn; more is rounding on one that points straight at the axis.
        var count = (last - first + Spokes) % Spokes;
        for (var i = 0; i < count && count <= Spokes / 2 + 1; i++)
        {
            var spoke = (first + i) % Spokes;
            var reach = MathF.Abs(span / Vector2.Cross(Directions[spoke], to - from));
            yield return (spoke, MathF.Min(reach, MathF.Max(from.Length(), to.Length())));
        }

        static int SpokeAfter(Vector2 point) => ((int)MathF.Round(MathF.Atan2(point.Y, point.X) / MathF.Tau * Spokes) + Spokes) % Spokes;
    }

    private static int Overlap(ulong[] cells, int shift) =>
        cells.Index().Sum(word => BitOperations.PopCount(word.Item & cells[(word.Index + shift * Rings / 64) % cells.Length]));

    /// <summary>One bit for each cell that the face covers.</summary>
    private ulong[] Fill()
    {
        var cells = new ulong[Spokes * Rings / 64];
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            for (int ring = Rings - 1, winding = 0; ring >= 0; ring--)
            {
                winding += crossings[spoke * (Rings + 1) + ring + 1];
                if (winding > 0)
                    cells[(spoke * Rings + ring) / 64] |= 1ul << ring;
            }
        }

        return cells;
    }

    private bool ColorsAgree(int shift)
    {
        var pairs = rim.Select((point, spoke) => (Here: point, Turned: rim[(spoke + shift) % Spokes]))
            .Where(pair => pair is { Here.Reach: > 0, Turned.Reach: > 0 })
            .ToList();
        return pairs.Count(pair => Vector4.Distance(pair.Here.Color, pair.Turned.Color) < ColorTolerance) >= pairs.Count * Likeness;
    }

    /// <summary>Answers whether a turn leaves every cell within a distance of the face, both ways.</summary>
    private sealed class Nearness
    {
        private readonly ulong[] cells;
        private readonly float radius;
        private readonly float reach;
        private readonly Dictionary<(int, int), List<Vector2>> buckets = [];

        public Nearness(ulong[] cells, float radius, float reach)
        {
            (this.cells, this.radius, this.reach) = (cells, radius, reach);
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                for (var ring = 0; ring < Rings; ring++)
                {
                    if (!IsSet(cells, spoke, ring))
                        continue;

                    var middle = Middle(spoke, ring, radius);
                    var key = Bucket(middle);
                    if (!buckets.TryGetValue(key, out var points))
                        buckets[key] = points = [];
                    points.Add(middle);
                }
            }
        }

        public bool KeepsClose(int shift)
        {
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                for (var ring = 0; ring < Rings; ring++)
                {
                    if (!IsSet(cells, spoke, ring))
                        continue;

                    foreach (var turned in (ReadOnlySpan<int>)[(spoke + shift) % Spokes, (spoke - shift + Spokes) % Spokes])
                    {
                        if (!IsSet(cells, turned, ring) && !IsNear(Middle(turned, ring, radius)))
                            return false;
                    }
                }
            }

            return true;
        }

        private bool IsNear(Vector2 point)
        {
            var (x, y) = Bucket(point);
            for (var i = x - 1; i <= x + 1; i++)
            {
                for (var j = y - 1; j <= y + 1; j++)
                {
                    if (buckets.TryGetValue((i, j), out var points) && points.Exists(other => Vector2.DistanceSquared(point, other) <= reach * reach))
                        return true;
                }
            }

            return false;
        }

        private (int, int) Bucket(Vector2 point) => ((int)MathF.Floor(point.X / reach), (int)MathF.Floor(point.Y / reach));
    }
}
