/*
 * Plays a whole pack through its rounds and checks what opens, what is stored, and which level the
 * daily challenge draws. PlayThrough wins each level of one mode at one difficulty and checks the
 * locks before each win, while Unlocked counts the open levels from their status. The rounds
 * depend on each other: a mode must have its first level open before its easy round starts.
 * ChallengeOn sets the game clock and asks for the level of that day.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.LevelPack;
using static Zimbrel.Game.Levels.LevelPack.LevelPackId;
using static Zimbrel.Game.Levels.LevelPackMode;
using static Zimbrel.Game.Levels.LevelStatus;
using static Zimbrel.Game.Levels.LevelStatus.DifficultyMode;

namespace Zimbrel.Tests.Catalogue;

public sealed class PlayThroughTests : GameTest
{
    private const LevelPackId Pack = LevelPackId_CuteAnimals1;

    [Fact]
    public void APackUnlocksItsLevelsThenItsSilhouettesThenItsBrainTeasersForGood()
    {
        // At the start only the first normal level is open. Easy wins open the other 17, the
        // standard round opens the first silhouette, and the hard round opens the first brain
        // teaser.
        Assert.Equal((1, 0, 0), Unlocked());
        PlayThrough(Mode.Normal, DifficultyModeEasy);
        Assert.Equal((18, 0, 0), Unlocked());
        PlayThrough(Mode.Normal, DifficultyModeStandard);
        Assert.Equal((18, 1, 0), Unlocked());
        PlayThrough(Mode.Normal, DifficultyModeHard);
        Assert.Equal((18, 1, 1), Unlocked());
        PlayThrough(Mode.Silhouettes, DifficultyModeEasy);
        PlayThrough(Mode.BrainTeasers, DifficultyModeEasy);

        // After a restart the counts have to come from stored values, not from objects in memory.
        Game.Restart();
        Assert.Equal((18, 12, 6), Unlocked());
        // Three rounds give the normal mode three stars; the other two modes were played once.
        Assert.Equal([3, 1, 1], Enum.GetValues<Mode>().Select(mode => GetLevelPackStatus(Pack, mode)!.bestStar));
        (string Key, int Value)[] stored =
        [
            ("LevelPack39Level18StatusLocked", 0), ("LevelPack39Level18StatusPlayed", 1), ("LevelPack39Level18StatusLoaded", 1),
            ("LevelPack39Level18StatusFinished0", 1), ("LevelPack39Level18StatusFinished1", 1), ("LevelPack39Level18StatusFinished2", 1),
            ("LevelPack39SLevel12StatusLocked", 0), ("LevelPack39SLevel12StatusFinished0", 1),
            ("LevelPack39BLevel6StatusLocked", 0), ("LevelPack39BLevel6StatusFinished0", 1),
            ("LevelPack39CurrentLevelNumber", 18), ("LevelPack39CurrentLevelDifficulty", 2), ("LevelPack39Visited", 1),
            ("LevelPack39SLastUserSelectedLevelNumber", 12), ("LastUserSelectedLevelPackModeForId39", 2),
            ("CurrentLevelPackId", 39), ("CurrentLevelPackMode", 2), ("ILNCL", 72),
        ];
        // The fallback of -1 tells a missing key from a stored 0, which matters for the Locked
        // entries. The 72 equals the levels won in this test: 18 × 3 + 12 + 6.
        Assert.Equal(stored, stored.Select(entry => (entry.Key, App.Preferences.GetInt(entry.Key, fallback: -1))));
    }

    // These draws are shared by every player and every version: a change here gives two players different levels on one day.
    [Theory]
    [InlineData("2026-03-14T00:00:00Z", LevelPackId_PolygonAnimals1, 15)]
    [InlineData("2026-03-14T23:59:59Z", LevelPackId_PolygonAnimals1, 15)]
    [InlineData("2026-03-15T00:00:00Z", LevelPackId_PaperBoats1, 13)]
    [InlineData("2028-02-29T12:00:00Z", LevelPackId_Food2, 2)]
    public void TheDailyChallengeIsFixedByTheDate(DateTimeOffset now, LevelPackId pack, int number)
    {
        // The first two rows are the two ends of one UTC day and must agree; the third comes a
        // second later and must differ.
        var level = ChallengeOn(now);
        Assert.Equal((pack, number), (level.LevelPackId, level.LevelNumber));
    }

    [Fact]
    public void AYearOfChallengesVisitsEveryListedPackAndEveryLevelNumber()
    {
        var today = Game.Clock.Now;
        // ToList draws the year once. Without it, each check below would move the clock and draw
        // everything again.
        var year = Enumerable.Range(0, 365).Select(day => ChallengeOn(today.AddDays(day))).ToList();

        // Sorting both sides ignores the order of the draws; each listed pack has to turn up and
        // no other may.
        Assert.Equal(LevelPacks.Order(), year.Select(level => level.LevelPackId).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 18), year.Select(level => level.LevelNumber).Distinct().Order());
    }

    private static (int Normal, int Silhouettes, int BrainTeasers) Unlocked() =>
        (Unlocked(Mode.Normal), Unlocked(Mode.Silhouettes), Unlocked(Mode.BrainTeasers));

    private static int Unlocked(Mode mode)
    {
        var pack = GetLevelPack(Pack, mode);
        return pack.LevelNumbers.Count(number => !pack.StatusOf(number).locked);
    }

    /// <summary>
    /// Expects the easy round first, with only level 1 of the mode open. Level n can then be
    /// checked by count: just before it is played, n levels are open.
    /// </summary>
    private static void PlayThrough(Mode mode, DifficultyMode difficulty)
    {
        var pack = SetCurrentLevelPack(Pack, mode, IDuserSelection: true, ModeuserSelection: true);
        // Taken before the loop and compared for all three modes, so a win in mid-round that opens
        // something elsewhere is noticed too.
        var before = Unlocked();
        foreach (var number in pack.LevelNumbers)
        {
            // The first round opens one level at a time; a later one opens nothing until its last win.
            if (difficulty == DifficultyModeEasy)
                Assert.Equal(number, Unlocked(mode));
            else
                Assert.Equal(before, Unlocked());

            var level = pack.SetCurrentLevel(number, difficulty, GamePlayMode.Manual, userSelection: true);
            level.StartPlay(TimeSpan.Zero);
            level.Solved();
        }
    }

    /// <summary>
    /// Leaves the clock at the given time, so callers must read any starting date before the first
    /// call.
    /// </summary>
    private Level ChallengeOn(DateTimeOffset now)
    {
        Game.Clock.Now = now;
        return GetChallengeLevelInLevelPacks(forPreload: false, fromLevelStart: false);
    }
}
