using Microsoft.Extensions.Logging;

namespace Zimbrel.Engine.Hosting;

/// <summary>Events about how the game is played. They go to the developer log and never leave the machine.</summary>
public sealed class Analytics(ILogger log)
{
    public event Action<AnalyticsEvent>? Sent;

    /// <param name="name">The kind of event, such as "level_start" or "screen_visit".</param>
    /// <param name="subject">The level, screen or tutorial step that a standard event is about.</param>
    /// <param name="data">Further values by key.</param>
    public void Send(string name, string? subject = null, IReadOnlyDictionary<string, object>? data = null)
    {
        var sent = new AnalyticsEvent(name, subject, data ?? new Dictionary<string, object>());
        if (log.IsEnabled(LogLevel.Debug))
            log.LogDebug("Event {Name} {Subject} {Data}", name, subject, string.Join(' ', sent.Data));
        Sent?.Invoke(sent);
    }
}
