namespace Zimbrel.Testing;

/// <summary>Time that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    private long ticks;

    /// <summary>The wall clock. Setting it, as a player may, does not move real time.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 14, 9, 26, 53, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan span)
    {
        ticks += span.Ticks;
        Now += span;
    }
}
