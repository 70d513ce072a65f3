using System.ComponentModel;
using System.Diagnostics;
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Desktop;

/// <summary>Hands a link or a file to the system's opener as one argument, never through a command shell.</summary>
internal sealed class SystemShell : IShell
{
    public void Open(string target, Action failed) => _ = OpenAsync(target, failed, App.Workers);

    private static async Task OpenAsync(string target, Action failed, Workers workers)
    {
        if (!await Task.Run(() => TryOpenAsync(target)))
            workers.Post(failed);
    }

    private static async Task<bool> TryOpenAsync(string target)
    {
        try
        {
            // Windows opens by file association, which involves no command line, and throws when it has none.
            if (OperatingSystem.IsWindows())
            {
                Process.Start(new ProcessStartInfo(target) { UseShellExecute = true })?.Dispose();
                return true;
            }

            using var opener = Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]);
            await opener.WaitForExitAsync();
            return opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
