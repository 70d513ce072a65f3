using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Zimbrel.Engine.Storage;
using Zimbrel.Game.Ui;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Bench;

/// <summary>Starts the real program again and again, and reads in its log when the main menu stands uncovered.</summary>
internal static partial class StartUpTrial
{
    private const int LaterRuns = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>The time that the first run is given to fill its caches.</summary>
    private static readonly TimeSpan FirstStay = TimeSpan.FromSeconds(2);

    /// <returns>The median milliseconds of the later runs.</returns>
    public static double Run(Laboratory laboratory)
    {
        var home = laboratory.Folder(nameof(StartUpTrial));
        using (var preferences = new Preferences(new PreferenceFile(Path.Combine(home, "Zimbrel"), new RecordingLog())))
            preferences.SetInt(ScreenManager.PrivacyPolicyAcceptedKey, 1);

        Start(home, FirstStay);
        return Enumerable.Range(0, LaterRuns).Select(_ => Start(home, TimeSpan.Zero)).ToList().Median();
    }

    private static double Start(string home, TimeSpan stay)
    {
        var program = Programs.Game();
        program.Environment["ZIMBREL_LogLevel"] = "Debug";
        var watch = Stopwatch.StartNew();
        using var game = Laboratory.Start(program, home);
        using var deadline = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        var logo = 0.0;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (LogoWait().Match(line) is { Success: true } wait)
                logo = double.Parse(wait.Groups[1].Value, CultureInfo.InvariantCulture);
            if (!line.Contains($"Uncovered {ScreenManager.ScreenIdentifier.ScreenIdentifier_MainMenu}"))
                continue;

            var whole = watch.Elapsed.TotalMilliseconds;
            Console.Error.WriteLine($"Start-up: {whole:F0} ms, of which {logo:F0} waiting for the logo");
            Thread.Sleep(stay);

            // Not killed outright: a run prepares the next one as it exits.
            Process.Start("kill", [$"{game.Id}"]).Dispose();
            game.WaitForExit();
            return whole - logo;
        }

        throw new BenchException("The game did not reach its main menu.");
    }

    [GeneratedRegex(@"Waited (\d+) ms for the logo")]
    private static partial Regex LogoWait();
}
