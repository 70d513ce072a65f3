namespace Zimbrel.Engine.Meshes;

/// <summary>Points in order of <see cref="Point2.Rank"/>, for finding those near a place without trying them all.</summary>
internal sealed class RankedPoints
{
    private readonly double[] ranks;
    private readonly int[] order;

    public RankedPoints(ReadOnlySpan<Point2> points)
    {
        ranks = new double[points.Length];
        order = new int[points.Length];
        for (var i = 0; i < points.Length; i++)
            (ranks[i], order[i]) = (points[i].Rank, i);
        Array.Sort(ranks, order);
    }

    /// <summary>The indices of at least those points that lie within the margin of the corners' hull.</summary>
    public ReadOnlySpan<int> Near(double margin, params ReadOnlySpan<Point2> corners)
    {
        var (low, high) = (double.MaxValue, double.MinValue);
        foreach (var corner in corners)
            (low, high) = (double.MinNative(low, corner.Rank), double.MaxNative(high, corner.Rank));

        var start = CountBelow(low - margin);
        return order.AsSpan(start, Math.Max(0, CountBelow(Math.BitIncrement(high + margin)) - start));
    }

    private int CountBelow(double rank)
    {
        var (low, high) = (0, ranks.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (ranks[middle] < rank)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }
}
