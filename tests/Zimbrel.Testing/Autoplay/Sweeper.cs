using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Ui;

namespace Zimbrel.Testing;

/// <summary>Plays level after level in one headless game, which keeps the models that it has made, and reports on each.</summary>
public sealed class Sweeper
{
    private const int LongestBuild = 5 * HeadlessGame.FramesPerSecond;

    /// <summary>Seconds from the win until the fireworks are lit and the end animation is well under way.</summary>
    private const float Finale = 3;

    private readonly HeadlessGame game;

    public Sweeper(HeadlessGame game)
    {
        this.game = game;

        // Levels are cut finest for a player who has been through the tutorial.
        Autoplayer.SkipTutorial();
    }

    public PlayReport Play(LevelChoice choice)
    {
        var report = new PlayReport(choice);
        try
        {
            game.Log.Warnings.Clear();
            var level = choice.Open();
            report = report with { Planned = level.current_nbSlices, Models = string.Join(" + ", level.GetAssetsNames().Select(Path.GetFileNameWithoutExtension)) };

            var puzzle = Build(choice, level);
            var (across, up) = PuzzleMeasures.Fill(puzzle);
            var blind = PuzzleMeasures.BlindSeams(puzzle, inColor: !level.ForcedMaterial.ForcesObject);
            report = report with { Slices = puzzle.nbSlices, FillAcross = across, FillUp = up, BlindSeams = blind };

            new Autoplayer(game).Solve();
            game.RunUntil(() => !ScreenManager.GameInProgress);
            report = report with { Solved = true };
            game.Run(Finale);
        }
        catch (Exception fault)
        {
            report = report with { Error = fault is InvalidOperationException or TimeoutException ? fault.Message : fault.ToString() };
            game.Input.Buttons = default;
            game.Restart();
            game.Log.TakeErrors();
        }

        return report;
    }

    private SlicedObject Build(LevelChoice choice, Level level)
    {
        // The scramble is seeded by the wall clock: holding it still deals a level the same way whatever was played before.
        var seed = DateTimeOffset.UnixEpoch.AddDays((int)choice.Pack).AddHours((int)choice.Mode).AddMinutes(choice.Level).AddSeconds((int)choice.Difficulty);
        for (var frame = 0; frame < LongestBuild; frame++)
        {
            game.Clock.Now = seed;
            game.Step();
            if (App.Scenes.FindLive<SlicedObject>() is { nbSlices: > 0 } puzzle)
                return puzzle;
        }

        var reason = game.Log.Warnings.FirstOrDefault(warning => level.GetCatalogueKeys().Exists(warning.Contains));
        throw new InvalidOperationException($"The level was not built. {reason}".TrimEnd());
    }
}
