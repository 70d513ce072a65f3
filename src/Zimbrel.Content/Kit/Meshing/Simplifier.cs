namespace Zimbrel.Content.Kit;

/// <summary>
/// Thins a surface by merging points into their neighbours, where that changes it least. Points never move, so they stay
/// on the shape, and the borders between coats of paint are kept.
/// </summary>
internal sealed class Simplifier
{
    private const int None = -1;
    private const float BorderWeight = 3;
    private const int MaxFan = 48;

    /// <summary>The cosine of the bend up to which a border may still be thinned: 60°, past which it is a corner.</summary>
    private const float StraightBorder = 0.5f;

    /// <summary>Among merges that change nothing, the shortest goes first, which keeps triangles plump.</summary>
    private const float LengthCost = 1e-6f;

    private readonly Vector3[] points;
    private readonly Quadric[] quadrics;

    // Corner 3f + i is corner i of face f. The corners at each point form a linked list, and a removed face has no coat.
    private readonly int[] pointAt;
    private readonly int[] nextCorner;
    private readonly int[] firstCorner;
    private readonly int[] coats;

    /// <summary>What merging each point away would at least cost: 0 when it has to be looked at again.</summary>
    private readonly float[] costs;

    public Simplifier(Surface surface)
    {
        (points, Count) = ([.. surface.Points], surface.Faces.Count);
        (quadrics, firstCorner, costs) = (new Quadric[points.Length], new int[points.Length], new float[points.Length]);
        (pointAt, nextCorner, coats) = (new int[Count * 3], new int[Count * 3], new int[Count]);
        Array.Fill(firstCorner, None);
        for (var f = 0; f < Count; f++)
        {
            var face = surface.Faces[f];
            var cross = surface.Cross(face);
            var plane = new Quadric(cross.Normalized(), points[face.A], cross.Length());
            coats[f] = face.Coat;
            for (var i = 0; i < 3; i++)
            {
                Link(3 * f + i, face[i]);
                quadrics[face[i]].Add(plane);
            }
        }

        if (coats.AsSpan().ContainsAnyExcept(0))
            WeighBorders(surface);
    }

    /// <summary>The faces that are left.</summary>
    public int Count { get; private set; }

    /// <summary>Merges what strays less than <paramref name="tolerance"/> and makes no edge longer than <paramref name="longest"/>.</summary>
    public void Reduce(float tolerance, float longest, int fewestFaces = 0)
    {
        Array.Clear(costs);
        ReadOnlySpan<float> shares = [0.1f, 0.3f, 0.6f, 1, 1, 1];
        foreach (var share in shares)
        {
            var limit = tolerance * tolerance * share;
            for (var point = 0; point < points.Length && Count > fewestFaces; point++)
            {
                if (costs[point] <= limit && firstCorner[point] != None)
                    TryMerge(point, limit, longest * longest * (0.3f + 0.7f * share));
            }
        }
    }

    public Surface Result()
    {
        var result = new Surface();
        var numbers = new int[points.Length];
        Array.Fill(numbers, None);
        for (var f = 0; f < coats.Length; f++)
        {
            if (coats[f] != None)
                result.Faces.Add(new Face(Keep(pointAt[3 * f]), Keep(pointAt[3 * f + 1]), Keep(pointAt[3 * f + 2]), coats[f]));
        }

        return result;

        int Keep(int point) => numbers[point] != None ? numbers[point] : numbers[point] = result.Add(points[point]);
    }

    private int After(int corner) => pointAt[corner % 3 == 2 ? corner - 2 : corner + 1];

    private int Before(int corner) => pointAt[corner % 3 == 0 ? corner + 2 : corner - 1];

    private void Link(int corner, int point) => (pointAt[corner], nextCorner[corner], firstCorner[point]) = (point, firstCorner[point], corner);

    private void WeighBorders(Surface surface)
    {
        for (var corner = 0; corner < pointAt.Length; corner++)
        {
            var (from, to) = (pointAt[corner], After(corner));
            for (var other = firstCorner[from]; other != None; other = nextCorner[other])
            {
                if (coats[other / 3] == coats[corner / 3] || Before(other) != to)
                    continue;

                var along = points[to] - points[from];
                var across = Vector3.Cross(along, surface.Cross(surface.Faces[corner / 3])).Normalized();
                var fence = new Quadric(across, points[from], BorderWeight * along.LengthSquared());
                quadrics[from].Add(fence);
                quadrics[to].Add(fence);
            }
        }
    }

    private void TryMerge(int point, float limit, float longestSquared)
    {
        Span<int> corners = stackalloc int[MaxFan];
        Span<int> ring = stackalloc int[MaxFan];
        Span<int> trailing = stackalloc int[MaxFan];
        var count = 0;
        for (var corner = firstCorner[point]; corner != None; corner = nextCorner[corner])
        {
            if (coats[corner / 3] == None)
                continue;
            if (count == MaxFan)
                return;

            (corners[count], ring[count], trailing[count]) = (corner, After(corner), Before(corner));
            count++;
        }

        corners = corners[..count];
        ring = ring[..count];
        costs[point] = float.MaxValue;
        var borders = FindBorders(corners, ring, trailing[..count]);
        if (BitOperations.PopCount(borders) is not (0 or 2) || borders != 0 && IsCorner(point, ring, borders))
            return;

        var (best, bestCost) = (None, limit);
        for (var i = 0; i < count; i++)
        {
            if (borders != 0 && (borders >> i & 1) == 0)
                continue;

            var error = quadrics[point].Error(points[ring[i]]);
            var cost = error + LengthCost * Vector3.DistanceSquared(points[point], points[ring[i]]);
            costs[point] = float.MinNative(costs[point], cost);
            if (cost <= bestCost && KeepsFacesSound(point, ring[i], corners, longestSquared) && SharesTwoNeighbours(ring[i], ring))
                (best, bestCost) = (ring[i], cost);
        }

        if (best != None)
            Merge(point, best, corners, ring);
    }

    /// <summary>
    /// Whether a border of paint bends at the point. Its fences weigh by length, so at the scale of a letter they are too light
    /// to stop a corner sliding along one side, which cuts the corner off; a bend is kept outright instead.
    /// </summary>
    private bool IsCorner(int point, ReadOnlySpan<int> ring, ulong borders)
    {
        var first = BitOperations.TrailingZeroCount(borders);
        var second = BitOperations.TrailingZeroCount(borders & (borders - 1));
        var (a, b) = ((points[ring[first]] - points[point]).Normalized(), (points[ring[second]] - points[point]).Normalized());
        return Vector3.Dot(a, b) > -StraightBorder;
    }

    /// <summary>A bit for each spoke that divides two coats. Every bit is set where solids touch along a spoke, which pins the point.</summary>
    private ulong FindBorders(ReadOnlySpan<int> corners, ReadOnlySpan<int> ring, ReadOnlySpan<int> trailing)
    {
        var (borders, met) = (0UL, 0UL);
        for (var i = 0; i < corners.Length; i++)
        {
            var across = trailing.IndexOf(ring[i]);
            met |= 1UL << across;
            if (coats[corners[i] / 3] != coats[corners[across] / 3])
                borders |= 1UL << i;
        }

        return BitOperations.PopCount(met) == corners.Length ? borders : ulong.MaxValue;
    }

    private bool KeepsFacesSound(int point, int target, ReadOnlySpan<int> corners, float longestSquared)
    {
        var (from, to) = (points[point], points[target]);
        foreach (var corner in corners)
        {
            var (after, before) = (After(corner), Before(corner));
            if (after == target || before == target)
                continue;

            var (a, b) = (points[after], points[before]);
            var (was, becomes) = (Vector3.Cross(a - from, b - from), Vector3.Cross(a - to, b - to));
            var (oldArea, newArea, span) = (was.Length(), becomes.Length(), float.MaxNative((a - to).LengthSquared(), (b - to).LengthSquared()));
            var isSliver = newArea < 0.03f * span && newArea < 0.9f * oldArea;
            if (span > longestSquared || isSliver || Vector3.Dot(was, becomes) < 0.6f * oldArea * newArea)
                return false;
        }

        return true;
    }

    /// <summary>With more neighbours in common the merge would pinch the solid, and a tetrahedron would fold flat.</summary>
    private bool SharesTwoNeighbours(int target, ReadOnlySpan<int> ring)
    {
        var (shared, neighbours) = (0, 0);
        for (var corner = firstCorner[target]; corner != None; corner = nextCorner[corner])
        {
            if (coats[corner / 3] == None)
                continue;

            neighbours++;
            shared += ring.Contains(After(corner)) ? 1 : 0;
        }

        return shared == 2 && neighbours + ring.Length > 6;
    }

    private void Merge(int point, int target, ReadOnlySpan<int> corners, ReadOnlySpan<int> ring)
    {
        foreach (var corner in corners)
        {
            if (After(corner) == target || Before(corner) == target)
                (coats[corner / 3], Count) = (None, Count - 1);
            else
                Link(corner, target);
        }

        firstCorner[point] = None;
        quadrics[target].Add(quadrics[point]);
        foreach (var neighbour in ring)
            costs[neighbour] = 0;
    }
}
