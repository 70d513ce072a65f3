using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Storage;

namespace Zimbrel.Engine.Hosting;

/// <summary>Everything outside the engine, as the desktop or a test supplies it.</summary>
public sealed record Host
{
    public required IScreen Screen { get; init; }

    public required IInputSource Input { get; init; }

    public required IRenderer Renderer { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IDialogs Dialogs { get; init; }

    public required IShell Shell { get; init; }

    public required IVibrator Vibrator { get; init; }

    public required Folders Folders { get; init; }

    public required Settings Settings { get; init; }

    public required ILogger Log { get; init; }

    /// <summary>The two-letter code of the player's language.</summary>
    public required string Language { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Where work that is kept off the main thread runs.</summary>
    public TaskScheduler Workers { get; init; } = TaskScheduler.Default;
}
