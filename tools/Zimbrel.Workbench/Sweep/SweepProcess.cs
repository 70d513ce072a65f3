using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Sweep;

/// <summary>A process holds one engine, so a sweep uses more cores by running copies of the workbench: levels in, reports out.</summary>
internal static class SweepProcess
{
    public const string Switch = "--serve";

    private static readonly JsonSerializerOptions Format = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <summary>A report for every level, even if the copy dies on the way.</summary>
    public static PlayReport[] Play(LevelChoice[] choices)
    {
        using var copy = Process.Start(Programs.Workbench("sweep", Switch))!;
        copy.StandardInput.WriteLine(JsonSerializer.Serialize(choices));
        copy.StandardInput.Close();

        var reports = Array.ConvertAll(choices, choice => copy.StandardOutput.ReadLine() is { } line
            ? JsonSerializer.Deserialize<PlayReport>(line, Format)!
            : new PlayReport(choice) { Error = "The process that was to play it died." });
        copy.WaitForExit();
        return reports;
    }

    public static int Serve()
    {
        using var game = new HeadlessGame();
        var sweeper = new Sweeper(game);
        foreach (var choice in JsonSerializer.Deserialize<LevelChoice[]>(Console.In.ReadToEnd())!)
            Console.WriteLine(JsonSerializer.Serialize(sweeper.Play(choice), Format));
        return 0;
    }
}
