/*
 * Starts the game, runs it until it ends or a signal cancels the token, and returns 0, or 1 with a
 * message on standard error if it cannot run. Settings, log, folder lock, head start and host are
 * created in that order and disposed in reverse, so the lock is held until the host and the head
 * start have finished.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Zimbrel.Desktop;
using Zimbrel.Desktop.Windowing;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Storage;
using Zimbrel.Game;

// A signal ends the run after its frame, so that the preferences are written as at any other exit.
using var stop = new CancellationTokenSource();
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);

try
{
    var settings = Settings.Load(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), "ZIMBREL_");
    var level = settings.Choice(nameof(LogLevel), LogLevel.Information);
    using var logs = LoggerFactory.Create(logging => logging.SetMinimumLevel(level).AddSimpleConsole(console => console.SingleLine = true));

    var folders = PlatformFolders.OfThisSystem();
    using var folderLock = FolderLock.TryTake(folders.Data);
    // Checked before anything below uses the folders, so a second copy leaves them to the first.
    if (folderLock is null)
        return Refuse($"Zimbrel is already running on {folders.Data}.");

    using var headStart = new HeadStart(folders.Cache);
    using var host = new DesktopHost(folders, settings, logs.CreateLogger("Zimbrel"));
    ZimbrelGame.Prepare();
    ZimbrelGame.Launch();
    host.Run(stop.Token);
    return 0;
}
catch (Exception fault) when (fault is SettingException or DisplayException)
{
    return Refuse(fault.Message);
}

void Stop(PosixSignalContext signal)
{
    // A second signal is left to kill a game that hangs.
    signal.Cancel = !stop.IsCancellationRequested;
    // Must follow the check above, or the first signal would already count as the second.
    stop.Cancel();
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
