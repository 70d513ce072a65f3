using Zimbrel.Engine.Storage;
using Zimbrel.Game;
using Zimbrel.Game.Levels;

namespace Zimbrel.Testing;

// What happens to the game from outside: slow and failing loads, a jumping clock, restarts, and stored values that make no sense.
public sealed partial class Monkey
{
    private static readonly object[] Nonsense =
        [-1, -2, 0, 3, 4, 19, 57, 58, 1000, int.MaxValue, int.MinValue, -5f, 3e38f, "", "x", "9223372036854775807"];

    private long outageEnd;

    /// <summary>Only workers' loads can fail: what the main thread makes on the spot is built in.</summary>
    private bool LoadFails(string key) => game.Workers.IsAtWork && (game.Frames < outageEnd || Chance(0.03f));

    private int JobDelay() => Chance(0.7f) ? 0 : Few(120);

    private void BreakTheLoads() => outageEnd = game.Frames + random.Range(100, 1500);

    /// <summary>As when the window is minimised, or the machine sleeps.</summary>
    private void Stall() => game.Clock.Advance(TimeSpan.FromSeconds(0.2 + Few(3) * Few(40_000)));

    private void ChangeTheDate() => game.Clock.Now += TimeSpan.FromHours(random.Range(-30, 60));

    private void Relaunch()
    {
        Tally(game.QuitRequested ? "quit" : "closed");
        Launch();
    }

    private void Launch()
    {
        game.Settings[nameof(GameSettings.StartInLoopPlay)] = Chance(0.25f).ToString();
        game.Device.CanOpen = Chance(0.5f);
        game.Restart();
        if (Chance(0.5f))
            PlayAhead();
        if (Chance(0.3f))
            Scribble();
        ledger.Audit();
        ZimbrelGame.Launch();
        game.Step();
        // Left to chance, loop play would seldom outlast the first few Escapes.
        if (ZimbrelGame.Settings.StartInLoopPlay && Chance(0.5f))
            WinAFew();
    }

    /// <summary>Leaves a pack one win short of its next star, which chance alone would take millions of frames to do.</summary>
    private void PlayAhead()
    {
        var (pack, difficulty) = (AnyOf(LevelPack.LevelPacks), random.Range(0, 3));
        var levels = LevelPack.GetLevelPack(pack, LevelPackMode.Mode.Normal);
        foreach (var number in levels.LevelNumbers)
        {
            levels.StatusOf(number).locked = false;
            for (var won = 0; won < difficulty + (number == 1 ? 0 : 1); won++)
                levels.StatusOf(number).SetFinishedForDifficulty((LevelStatus.DifficultyMode)won);
        }
        game.Restart();
    }

    private void Scribble()
    {
        Tally("scribbled on");
        var keys = new PreferenceFile(game.Folders.Data, game.Log).Read().Keys.Where(key => !key.Contains("Finished", StringComparison.Ordinal));
        foreach (var key in keys.Order(StringComparer.Ordinal).Where(_ => Chance(0.2f)))
        {
            switch (AnyOf(Nonsense))
            {
                case int integer:
                    App.Preferences.SetInt(key, integer);
                    break;
                case float number:
                    App.Preferences.SetFloat(key, number);
                    break;
                case string text:
                    App.Preferences.SetString(key, text);
                    break;
            }
        }
        game.Restart();
    }
}
