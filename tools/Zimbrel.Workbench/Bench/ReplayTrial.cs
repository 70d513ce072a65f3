using Zimbrel.Game.Services;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Bench;

/// <summary>Builds, shows and wins the same levels round after round, to see whether anything piles up.</summary>
internal sealed class ReplayTrial : Trial
{
    public const int Levels = 10;

    private const int Rounds = 20, BaseRound = 2;

    /// <summary>Game time is sped up, as only what a level leaves behind matters here.</summary>
    private const float Haste = 20;

    /// <summary>Game seconds from the win until the end animation and the fireworks are under way.</summary>
    private const float Finale = 3;

    protected override IEnumerable<Wait> Play(LevelChoice[] levels)
    {
        // Nobody is there to answer the question that follows a win, and unanswered ones would queue up.
        InterstitialLogic.InterstitialLikeDisplayed(shouldDisplayAgain: false);
        App.Clock.TimeScale = Haste;
        List<(double Heap, double Process)> memory = [];
        for (var round = 1; round <= Rounds; round++)
        {
            foreach (var choice in levels)
            {
                Open(choice);
                yield return UntilBuilt();
                yield return UntilUncovered();
                Puzzle!.GameWon();
                yield return Wait.Seconds(Finale);
                FrameCosts.Clear();
            }

            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            memory.Add((GC.GetTotalMemory(forceFullCollection: true) / 1e6, Environment.WorkingSet / 1e6));
            Console.Error.WriteLine($"Round {round}: {memory[^1].Heap:F1} MB of objects in a process of {memory[^1].Process:F0} MB");
        }

        // The process shows what the driver and the libraries hold; the heap shows a small leak that the process would drown.
        var (first, last) = (memory[BaseRound - 1], memory[^1]);
        Figures["replayGrowth"] = Math.Round(Math.Max(last.Heap / first.Heap, last.Process / first.Process), 3);
    }
}
