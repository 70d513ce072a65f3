using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zimbrel.WindowTests.Harness;

/// <summary>Waiting for a condition, since no fixed pause is long enough on a busy machine.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(40);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Limit)
                throw new TimeoutException($"Waited {Limit.TotalSeconds} s for {what}");
            Thread.Sleep(Interval);
        }
    }
}
