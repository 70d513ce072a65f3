using System.Globalization;
using Microsoft.Extensions.Logging;
using Zimbrel.Content;
using Zimbrel.Desktop.Audio;
using Zimbrel.Desktop.Windowing;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Storage;
using Zimbrel.Game.Ui;

namespace Zimbrel.Desktop;

/// <summary>The engine running on a real window and sound device. The window stays unseen until <see cref="Run"/>.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly Window window = new();
    private readonly FrameLoop loop;
    private readonly Speakers speakers;

    /// <param name="script">Takes the place of the mouse and the keyboard.</param>
    /// <exception cref="DisplayException">There is no display.</exception>
    public DesktopHost(Folders folders, Settings settings, ILogger log, IInputSource? script = null)
    {
        var input = new WindowInput(window);
        loop = new FrameLoop(window, input);
        speakers = new Speakers(log);
        var host = new Host
        {
            Screen = window,
            Input = script ?? input,
            Renderer = window.Renderer,
            Audio = speakers,
            Dialogs = new WindowDialogs(),
            Shell = new SystemShell(),
            Vibrator = new NoVibrator(),
            Folders = folders,
            Settings = settings,
            Log = log,
            Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        };
        Runtime = new Runtime(host, ContentLibrary.Instance);
    }

    public Runtime Runtime { get; }

    /// <summary>How long the last frame took to run, draw and show, without the rest that follows it.</summary>
    public TimeSpan LastFrameCost => loop.LastFrameCost;

    /// <summary>Shows the window and runs frames until the game quits, the window is closed or <paramref name="stop"/> is cancelled.</summary>
    public void Run(CancellationToken stop) => loop.Run(Runtime, stop);

    public void Dispose()
    {
        Runtime.Dispose();
        speakers.Dispose();
        window.Dispose();
    }
}
