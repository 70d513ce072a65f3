namespace Zimbrel.Desktop.Graphics;

/// <summary>GPU copies of engine objects, made when first drawn and freed soon after they no longer are.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    /// <summary>Long enough that what blinks is not uploaded again each time.</summary>
    private const int FramesKept = 30;

    private readonly Dictionary<TKey, (TCopy Copy, long LastUse)> entries = [];
    private long frame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = entries.TryGetValue(key, out var entry) ? entry.Copy : upload(key);
            entries[key] = (copy, frame);
            return copy;
        }
    }

    public void EndFrame() => FreeUnusedSince(++frame - FramesKept);

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long limit)
    {
        foreach (var (key, (copy, lastUse)) in entries)
        {
            if (lastUse < limit)
            {
                copy.Dispose();
                entries.Remove(key);
            }
        }
    }
}
