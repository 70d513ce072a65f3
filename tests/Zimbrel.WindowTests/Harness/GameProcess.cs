using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zimbrel.WindowTests.Harness;

/// <summary>The real program, on the virtual display and a data folder of the test's.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> log = [];
    private readonly ConcurrentQueue<string> complaints = [];

    /// <param name="dataHome">The game keeps its folder in this one, and its cache in <see cref="CacheHome"/> under it.</param>
    /// <param name="variables">Further environment variables; null takes one away.</param>
    public GameProcess(string dataHome, params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Zimbrel.Desktop.dll")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = VirtualDisplay.Name,
                ["XDG_DATA_HOME"] = dataHome,
                ["XDG_CACHE_HOME"] = CacheHome(dataHome),
                ["LC_ALL"] = "en_US.UTF-8",
                ["ZIMBREL_LogLevel"] = "Debug",
            },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(log, line);
        process.ErrorDataReceived += (_, line) => Keep(complaints, line);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static string CacheHome(string dataHome) => Path.Combine(dataHome, "cache");

    /// <summary>The developer log, analytics events included.</summary>
    public IReadOnlyCollection<string> Log => log;

    /// <summary>The lines of standard error.</summary>
    public IReadOnlyCollection<string> Complaints => complaints;

    /// <summary>Waits for the window to show.</summary>
    public WindowDriver Window
    {
        get
        {
            WaitUntil(() => (field ??= WindowDriver.Find(process.Id)) is not null);
            return field!;
        }
    }

    public void WaitForLog(string text, int times = 1) =>
        WaitUntil(() => log.Count(line => line.Contains(text, StringComparison.Ordinal)) >= times, $"'{text}' in the log");

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Patience.Until(() => process.HasExited);
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Signal(string name) => VirtualDisplay.Run("sh", "-c", $"kill -s {name} {process.Id}");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }

    private void WaitUntil(Func<bool> condition, string what = "the window") => Patience.Until(
        () => condition() || (process.HasExited ? throw new InvalidOperationException($"The game ended: {string.Join('\n', complaints)}") : false), what);
}
