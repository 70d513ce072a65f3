using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Zimbrel.Content.Kit;

/// <summary>Shares independent steps among the cores. Results keep their order, so a model comes out the same on any machine.</summary>
internal static class SideBySide
{
    /// <summary>The other half is left to the frames and the sound that go on meanwhile.</summary>
    private static readonly ParallelOptions HalfTheCores = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> step)
    {
        var results = new TResult[items.Count];
        For(items.Count, i => results[i] = step(items[i]));
        return results;
    }

    /// <summary>Steps are handed out one by one, as a single part can take longer than all the rest. A fault comes out as it was thrown.</summary>
    public static void For(int count, Action<int> step)
    {
        try
        {
            Parallel.ForEach(Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering), HalfTheCores, step);
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }
    }
}
