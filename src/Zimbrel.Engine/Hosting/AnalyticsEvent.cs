namespace Zimbrel.Engine.Hosting;

/// <summary>One event sent through <see cref="Analytics"/>.</summary>
public sealed record AnalyticsEvent(string Name, string? Subject, IReadOnlyDictionary<string, object> Data);
