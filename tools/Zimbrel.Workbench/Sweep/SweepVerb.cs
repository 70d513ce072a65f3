/*
 * Plays the levels of the chosen packs in child processes and prints a JSON line for each level
 * and a verdict for each pack. Run splits every pack into shares, each an unstarted task that
 * calls SweepProcess.Play. A background loop runs the tasks while Run waits for one pack after
 * another, so the output keeps the packs' order however the shares finish. Given the serving
 * switch, the same verb acts as the child instead.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Sweep;

internal sealed class SweepVerb : IVerb
{
    /// <summary>Each share of a pack makes its models anew, so more would only repeat work.</summary>
    private const int MostSharesOfAPack = 3;

    public string Usage => "sweep [PACK...]";

    public string Summary => "Plays every level headless and measures it as a puzzle.";

    public int Run(string[] arguments)
    {
        if (arguments is [SweepProcess.Switch])
            return SweepProcess.Serve();

        var packs = ListPlays(arguments);
        // With 16 processors, 2 packs would get 8 shares each, cut to 3; 20 packs would get 0,
        // raised to 1.
        var sharesEach = Math.Clamp(Environment.ProcessorCount / packs.Count, 1, MostSharesOfAPack);
        // The share size is rounded up so that no more than sharesEach come out: 10 levels in 3
        // shares split into 4, 4 and 2.
        var jobs = packs.ConvertAll(plays => plays.Chunk((plays.Length + sharesEach - 1) / sharesEach)
            .Select(share => new Task<PlayReport[]>(() => SweepProcess.Play(share)))
            .ToArray());
        // Without buffering, workers take one job at a time, so none holds a backlog while others
        // idle. RunSynchronously keeps each job on its worker, which bounds the number of children
        // running at once.
        _ = Task.Run(() => Parallel.ForEach(
            Partitioner.Create(jobs.SelectMany(shares => shares), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            job => job.RunSynchronously()));

        var failed = false;
        foreach (var shares in jobs)
        {
            var plays = Task.WhenAll(shares).Result.SelectMany(share => share).ToList();
            plays.ForEach(Print);
            PrintVerdict(plays);
            failed |= plays.Exists(play => play.Failed);
        }

        return failed ? 1 : 0;
    }

    private static List<LevelChoice[]> ListPlays(string[] arguments)
    {
        using var game = new HeadlessGame();
        return [.. PackArguments.Parse(arguments).Select(pack => LevelChoice.AllOf(pack).ToArray())];
    }

    private static void Print(PlayReport play) => Console.WriteLine(JsonSerializer.Serialize(new
    {
        pack = play.Choice.Pack,
        mode = play.Choice.Mode,
        level = play.Choice.Level,
        difficulty = play.Choice.Difficulty,
        planned = play.Planned,
        slices = play.Slices,
        solved = play.Solved,
        error = play.Error,
        fill = Math.Round(play.Fill, 3),
        blindSeams = play.BlindSeams.Count,
    }));

    private static void PrintVerdict(List<PlayReport> plays)
    {
        var (pack, faults) = (plays[0].Choice.Pack, PackVerdict.Faults(plays).ToList());
        var verdict = faults.Count == 0 ? "sweeps clean" : "is NOT clean";
        Console.Error.WriteLine($"Pack {(int)pack} ({pack.ToString().Split('_')[^1]}) {verdict}: {PackVerdict.Summary(plays)}.");
        faults.ForEach(fault => Console.Error.WriteLine($"  {fault}"));
    }
}
