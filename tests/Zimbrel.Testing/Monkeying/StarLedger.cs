/*
 * Builds its own record of stars from the analytics events and holds the game's saved status to
 * it. Follow must get the events in the order they were sent, because Credit pairs each win with
 * the latest start. Audit then asks the game about each level credited so far, and throws if it
 * reports fewer stars.
 */
using Zimbrel.Engine.Hosting;
using Zimbrel.Game.Levels;

namespace Zimbrel.Testing;

/// <summary>Its own count of the stars won, against which the game's is checked.</summary>
internal sealed class StarLedger
{
    private readonly Dictionary<(LevelPack.LevelPackId Pack, LevelPackMode.Mode Mode, int Number), int> stars = [];
    private AnalyticsEvent? started;

    public void Follow(AnalyticsEvent sent)
    {
        if (sent.Name == "level_start")
            started = sent;
        else if (sent.Name == "level_complete")
            Credit(sent);
    }

    public void Audit()
    {
        foreach (var (level, won) in stars)
        {
            if (Level.CreateLevelStatus(level.Pack, level.Mode, level.Number).GetNumberOfStars() < won)
                throw new InvalidOperationException($"{level} has lost some of its {won} stars.");
        }
    }

    private static T Read<T>(AnalyticsEvent sent, string key) where T : struct, Enum => Enum.Parse<T>((string)sent.Data[key]);

    private void Credit(AnalyticsEvent win)
    {
        // A win clears the start, so a second win without a new start throws too.
        if (started?.Subject != win.Subject || !started!.Data["difficulty"].Equals(win.Data["difficulty"]))
            throw new InvalidOperationException($"Level {win.Subject} was won, but the one in play was {started?.Subject ?? "won already"}.");
        started = null;
        if (Read<LevelPack.GamePlayMode>(win, "game_mode") == LevelPack.GamePlayMode.Challenge)
            return;

        var level = (Read<LevelPack.LevelPackId>(win, "pack"), Read<LevelPackMode.Mode>(win, "pack_mode"), (int)win.Data["number"]);
        // The difficulty's number plus one gives the stars: 0 earns one, 2 earns three. The
        // maximum keeps an easier replay from lowering the count.
        stars[level] = Math.Max(stars.GetValueOrDefault(level), 1 + (int)Read<LevelStatus.DifficultyMode>(win, "difficulty"));
    }
}
