/*
 * Sorts log entries into three queues by level, which may be filled from several threads. Errors
 * are private: TakeErrors hands them over and empties the queue, and ThrowOnError turns them into
 * an exception unless the test expects them.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Zimbrel.Testing;

/// <summary>Keeps the log by level. An error that nobody takes fails the run.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly ConcurrentQueue<string> errors = [];

    public ConcurrentQueue<string> Warnings { get; } = [];

    public ConcurrentQueue<string> Notes { get; } = [];

    /// <summary>Set by a test that provokes errors and will take them.</summary>
    public bool ExpectsErrors { get; set; }

    public bool HasErrors => !errors.IsEmpty;

    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void ThrowOnError()
    {
        // Taking the errors empties the queue, so the exception carries the first one and a second
        // call does not throw for it again.
        if (!ExpectsErrors && HasErrors)
            throw new InvalidOperationException(TakeErrors()[0]);
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// Trace and Debug are dropped, and Information is the lowest level kept.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel > LogLevel.Debug;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Without an exception the text would end in a space, which TrimEnd removes.
        if (IsEnabled(logLevel))
            (logLevel >= LogLevel.Error ? errors : logLevel == LogLevel.Warning ? Warnings : Notes).Enqueue($"{formatter(state, exception)} {exception}".TrimEnd());
    }
}
