using System.Diagnostics;
using Zimbrel.Game.Levels;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Bench;

/// <summary>Opens each level for the first time, with its models unmade and its icon untaken. The last stands for the daily challenge.</summary>
internal sealed class LoadingTrial : Trial
{
    private const float StaySeconds = 1;

    private readonly List<double> readyTimes = [];
    private readonly List<double> longestFrames = [];

    protected override IEnumerable<Wait> Play(LevelChoice[] levels)
    {
        foreach (var choice in levels[..^1])
            yield return Wait.For(StartRoutine(Load($"{choice.Pack} {choice}", Open(choice))));
        yield return Wait.For(StartRoutine(Load("The daily challenge", Open(levels[^1], LevelPack.GamePlayMode.Challenge))));

        using var process = Process.GetCurrentProcess();
        Figures["levelReadyMsP95"] = Math.Round(readyTimes.Percentile(95));
        Figures["loadingFrameMsMax"] = Math.Round(longestFrames.Max(), 1);
        Figures["peakMb"] = Math.Round(process.PeakWorkingSet64 / 1e6);
    }

    /// <summary>Frames count until the slices have come into view, as drawing them for the first time is part of the work.</summary>
    private IEnumerable<Wait> Load(string name, Level level)
    {
        level.Unload();
        FrameCosts.Clear();
        var watch = Stopwatch.StartNew();
        yield return UntilBuilt();
        readyTimes.Add(watch.Elapsed.TotalMilliseconds);
        yield return UntilUncovered();
        yield return Wait.Seconds(StaySeconds);
        longestFrames.Add(FrameCosts.Max());
        Console.Error.WriteLine($"{name}: ready in {readyTimes[^1]:F0} ms, longest frame {longestFrames[^1]:F0} ms");
    }
}
