/*
 * Follows one attempt at a level from its start to a win, a cancellation or a failure to build,
 * keeping its times and reporting each step to analytics. StartPlay opens the attempt and
 * StartTimer may then restart its clock; Cancelled and Solved measure from the start time that
 * these leave behind. Solved branches on LevelPack.LastGamePlayMode, updates the stored status or
 * the daily record, and only then tells the pack.
 */
using Zimbrel.Game.Services;
using Zimbrel.Game.Ui;
using static System.FormattableString;

namespace Zimbrel.Game.Levels;

public sealed partial class Level
{
    /// <summary>Every timed attempt starts with this much on the clock.</summary>
    private static readonly TimeSpan TimerHeadStart = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How a win compares with the stored best. Only challenge play works it out; any other win
    /// counts as Best.
    /// </summary>
    public enum ScoreType
    {
        New,
        Same,
        Best,
        Worse,
    }

    /// <summary>Carries its offset, so that a change of summer time does not count as play.</summary>
    public DateTimeOffset current_startTime { get; private set; }

    public DateTimeOffset current_stopTime { get; private set; }

    public TimeSpan current_gameDuration { get; private set; }

    public ScoreType current_scoreType { get; private set; }

    /// <summary>
    /// Zero until a start time has been set, so that a cancellation before the first start does not
    /// report a span counted from the year 1.
    /// </summary>
    private TimeSpan TimePlayed => current_startTime == default ? TimeSpan.Zero : App.Clock.Now - current_startTime;

    public void StartPlay(TimeSpan loadDuration)
    {
        ScreenManager.GameInProgress = true;
        current_startTime = App.Clock.Now;
        // A challenge marks the level as loaded but not as played.
        if (LevelPack.LastGamePlayMode != LevelPack.GamePlayMode.Challenge)
            levelStatus.played = true;
        levelStatus.loaded = true;
        LevelPack.GetCurrentLevelPack().LevelStart(this, LevelPack.LastGamePlayMode);
        Report("level_start", StartData(loadDuration));
    }

    /// <summary>
    /// Replaces the time set by StartPlay. A win 20 seconds after this call counts as 21.
    /// </summary>
    public void StartTimer() => current_startTime = App.Clock.Now - TimerHeadStart;

    /// <summary>The level could not be built.</summary>
    public void Error(TimeSpan loadDuration)
    {
        // Sends a level_start of its own ahead of level_fail, both with the same data.
        ScreenManager.GameInProgress = false;
        var data = StartData(loadDuration);
        Report("level_start", data);
        Report("level_fail", data);
        current_stopTime = App.Clock.Now;
    }

    public void Cancelled()
    {
        ScreenManager.GameInProgress = false;
        Report("level_quit", CreateAnalyticsDict("play_duration", TimePlayed));
    }

    /// <summary>Scores the win. Returns the stars to which it has just lifted the whole pack, or 0.</summary>
    public int Solved()
    {
        ScreenManager.GameInProgress = false;
        (current_stopTime, current_gameDuration) = (App.Clock.Now, TimePlayed);
        var data = CreateAnalyticsDict("play_duration", current_gameDuration);
        // These values stand for a win that earns no new star, and starsUnlocked stays 0 in
        // challenge and loop play too.
        var (starsUnlocked, levelUp) = (0, false);
        current_scoreType = ScoreType.Best;
        switch (LevelPack.LastGamePlayMode)
        {
            case LevelPack.GamePlayMode.Challenge:
                current_scoreType = ScoreChallenge();
                // The first result of a day is New, not Best, so it sends no level_up.
                levelUp = current_scoreType == ScoreType.Best;
                data["challenge_score"] = current_scoreType.ToString();
                break;
            case LevelPack.GamePlayMode.Loop:
                levelStatus.SetFinishedForForDifficultyAndLoopIteration(current_difficulty, LevelPack.LoopIteration);
                break;
            default:
                // Has to be read before the win is stored, or the gain would come out as 0.
                var before = levelStatus.GetNumberOfStars();
                levelStatus.SetFinishedForDifficulty(current_difficulty);
                var after = levelStatus.GetNumberOfStars();
                (data["stars"], data["stars_added"]) = (after, after - before);
                // Going from 0 stars to 1 unlocks a star but is no level-up; going from 1 to 2 is
                // both, with starsUnlocked at 2.
                if (after != before)
                    (starsUnlocked, levelUp) = (after, before > 0);
                break;
        }

        // Comes after the status is updated, so that the pack can count this win.
        var packStars = LevelPack.GetCurrentLevelPack().LevelSolved(this, starsUnlocked);
        Report("level_complete", data);
        if (levelUp)
            Report("level_up", data);
        LevelStatus.NumberOfCompletedLevels++;
        InterstitialLogic.OneMoreLevelPlayed(current_gameDuration);
        return packStars;
    }

    /// <summary>
    /// Pack and mode appear as numbers, so renumbering either enum would change the titles. Pack 3,
    /// mode 1, level 12 gives "3_1_12".
    /// </summary>
    public string CreateAnalyticsTitle() => Invariant($"{(int)LevelPackId}_{(int)levelPackMode}_{LevelNumber}");

    /// <summary>
    /// Makes a new dictionary on each call, so callers can add entries of their own. The duration's
    /// key is the caller's choice, its value in seconds.
    /// </summary>
    public Dictionary<string, object> CreateAnalyticsDict(string durationTitle, TimeSpan duration) => new()
    {
        ["pack"] = LevelPackId.ToString(),
        ["number"] = LevelNumber,
        [durationTitle] = duration.TotalSeconds,
        ["difficulty"] = current_difficulty.ToString(),
        ["pack_mode"] = levelPackMode.ToString(),
        ["game_mode"] = LevelPack.LastGamePlayMode.ToString(),
    };

    /// <summary>Any faster time becomes the record, but the player is told of whole seconds only.</summary>
    private ScoreType ScoreChallenge()
    {
        // This and the old best are read before the record is overwritten, because the verdict
        // below still needs them.
        var firstOfTheDay = LevelPack.CurrentGameDayId != LevelPack.BestGameDayId;
        var best = LevelPack.BestGameDuration;
        if (firstOfTheDay || current_gameDuration < best)
        {
            LevelPack.BestGameDayId = LevelPack.CurrentGameDayId;
            LevelPack.BestGameDuration = current_gameDuration;
            // Takes no arguments, so it has to follow both writes to work from the new record.
            LevelPack.RefreshBestGameCRC();
        }

        // Both times are cut to whole seconds before they are compared. With a best of 62.8, a
        // time of 62.3 is stored as the record yet reported as Same, while 61.9 is Best.
        return firstOfTheDay ? ScoreType.New : ((long)current_gameDuration.TotalSeconds - (long)best.TotalSeconds) switch
        {
            < 0 => ScoreType.Best,
            0 => ScoreType.Same,
            > 0 => ScoreType.Worse,
        };
    }

    private Dictionary<string, object> StartData(TimeSpan loadDuration)
    {
        var data = CreateAnalyticsDict("load_duration", loadDuration);
        data["levels_completed"] = LevelStatus.NumberOfCompletedLevels;
        return data;
    }

    private void Report(string name, Dictionary<string, object> data) => App.Analytics.Send(name, CreateAnalyticsTitle(), data);
}
