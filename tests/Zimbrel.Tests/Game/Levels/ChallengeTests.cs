/*
 * Checks the daily challenge: scoring against the record, the signed record in the preferences,
 * and the draw of the day's level. Start draws the level for the clock's present day and begins to
 * play it in challenge mode; Win adds the timer and solves it after a given time. The record is
 * shared by successive wins in a test, so their order decides the score. Tests move the game clock
 * by hand and wait for no real time.
 */
using System.Security.Cryptography;
using System.Text;
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.Level;
using static Zimbrel.Game.Levels.LevelPack;

namespace Zimbrel.Tests.Levels;

public sealed class ChallengeTests : ProgressTest
{
    [Theory]
    [InlineData(10.2, ScoreType.Same, 10.2)]
    [InlineData(10.95, ScoreType.Same, 10.9)]
    [InlineData(9.95, ScoreType.Best, 9.95)]
    [InlineData(11, ScoreType.Worse, 10.9)]
    public void TheRecordIsExactAndTheScoreCountsWholeSeconds(double seconds, ScoreType score, double record)
    {
        Assert.Equal(ScoreType.New, Win(10.9).current_scoreType);

        var level = Win(seconds);

        // Scores compare whole seconds, the record compares exact times. After 10.9, a win in 10.2
        // is Same since both count as 10, yet the record drops to 10.2; 9.95 counts as 9 and is
        // Best.
        Assert.Equal(score, level.current_scoreType);
        Assert.Equal(record, BestGameDuration.TotalSeconds, 3);
        // A challenge win leaves the level's own stars and played mark alone.
        Assert.Equal((0, false), (level.levelStatus.GetNumberOfStars(), level.levelStatus.played));
    }

    [Fact]
    public void ANewDayReplacesAFasterRecordAndSignsItWithTheConfiguredKey()
    {
        (Game.Settings["IntegrityKey"], Game.Settings["IntegrityWord"]) = ("key", "word");
        // Comes after the settings, so that the game starts with them.
        Game.Restart();
        Win(5);
        Game.Clock.Advance(TimeSpan.FromDays(1));

        // Far slower than the 5 seconds of the day before, but a record holds only for its own
        // day.
        Assert.Equal(ScoreType.New, Win(3605.25).current_scoreType);

        // The last three characters of the stored value are the salt, which the test needs to
        // compute the same hash. 3605.25 seconds are 1:00:05 and 250 milliseconds, which enter the
        // hashed text as 250 and 010005. The stored value is the first ten hex digits, the
        // milliseconds and the salt.
        var salt = BestGameCRC[^3..];
        var hash = Convert.ToHexString(HMACSHA256.HashData("key"u8, Encoding.UTF8.GetBytes($"{salt}17260315word250010005")));
        Assert.Equal($"{hash[..10]}250{salt}", BestGameCRC);
    }

    [Fact]
    public void EveryoneDrawsTheDaysLevelAndOnlyPlayNotesTheDay()
    {
        var today = Place(GetChallengeLevelInLevelPacks(forPreload: true, fromLevelStart: false));
        var tomorrow = Place(GetChallengeLevelInLevelPacks(forPreload: true, fromLevelStart: true));
        // Preloading has drawn two levels by now without noting a day.
        Assert.Equal(0, CurrentGameDayId);

        Assert.Equal(today, Place(GetChallengeLevelInLevelPacks(forPreload: false, fromLevelStart: true)));
        Assert.Equal((new DateTime(2026, 3, 14) - DateTime2020).Days, CurrentGameDayId);
        Game.Clock.Advance(TimeSpan.FromHours(15));
        // Fifteen hours carry the clock into the next day, whose level must be the one preloaded
        // as tomorrow's.
        Assert.Equal(tomorrow, Place(GetChallengeLevelInLevelPacks(forPreload: false, fromLevelStart: false)));

        List<(LevelPackId Pack, int Number)> year = [];
        for (var day = 0; day < 366; day++, Game.Clock.Advance(TimeSpan.FromDays(1)))
            year.Add(Place(GetChallengeLevelInLevelPacks(forPreload: true, fromLevelStart: false))!.Value);
        Assert.All(year, drawn => Assert.Contains(drawn.Pack, LevelPacks));
        // Both ends of the range have to be drawn, which catches a draw that leaves out the first
        // or last number.
        Assert.Equal([1, 18], year.Select(drawn => drawn.Number).Where(number => number is 1 or 18).Distinct().Order());
    }

    [Fact]
    public void ADamagedRecordReadsAsNone()
    {
        // Read before anything is stored, so it is the value that stands for no record.
        var none = BestGameDuration;
        App.Preferences.SetString("BGD", "fast");

        Assert.Equal(none, BestGameDuration);
    }

    [Theory]
    [InlineData("2026-03-29T00:59:50Z")]
    [InlineData("2026-10-25T00:59:50Z")]
    public void AChangeOfSummerTimeIsNotPlay(DateTimeOffset justBefore)
    {
        (Game.Clock.Zone, Game.Clock.Now) = (TimeZoneInfo.FindSystemTimeZoneById("Europe/Paris"), justBefore);

        // Starts ten seconds before Paris changes its offset and ends after it. Times compared by
        // the local clock alone would be an hour out.
        var level = Win(30);

        Assert.NotEqual(level.current_startTime.Offset, level.current_stopTime.Offset);
        Assert.Equal(TimeSpan.FromSeconds(30), BestGameDuration);
    }

    [Fact]
    public void QuittingBeforeTheTimerCountsFromTheStart()
    {
        var level = Start();
        Game.Clock.Advance(TimeSpan.FromSeconds(2));

        level.Cancelled();

        // StartTimer was not called, so the two seconds can only be counted from StartPlay.
        Assert.Equal(2.0, Game.Events[^1].Data["play_duration"]);
    }

    private static Level Start()
    {
        var drawn = GetChallengeLevelInLevelPacks(forPreload: false, fromLevelStart: false);
        var level = Choose(drawn.LevelPackId, drawn.LevelNumber, LevelStatus.DifficultyMode.DifficultyModeHard, GamePlayMode.Challenge);
        level.StartPlay(TimeSpan.Zero);
        return level;
    }

    /// <summary>The clock starts at one second.</summary>
    private Level Win(double seconds)
    {
        var level = Start();
        level.StartTimer();
        // Takes off the second that is already on the timer: Win(10.9) moves the clock by 9.9.
        Game.Clock.Advance(TimeSpan.FromSeconds(seconds - 1));
        level.Solved();
        return level;
    }
}
