/*
 * Walks levels and packs through solving, finishing, skipping, preloading, random play and loop
 * play, and checks which level comes next. The tests set the static current pack and level through
 * Choose, then call Solved, or write whole packs as finished through Finish. Place reduces a level
 * to its pack and number, so that separately fetched levels can be compared. Several tests call
 * Game.Restart between steps, because display order, the random pick and loop progress must carry
 * over into a new run.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;
using static Zimbrel.Game.Levels.LevelPack;
using static Zimbrel.Game.Levels.LevelPack.LevelPackId;
using static Zimbrel.Game.Levels.LevelPackMode;
using static Zimbrel.Game.Levels.LevelStatus.DifficultyMode;

namespace Zimbrel.Tests.Levels;

public sealed class ProgressionTests : ProgressTest
{
    [Fact]
    public void OnlyAStarAddedToOthersIsALevelUp()
    {
        // The same level is solved three times. Easy gives the first star, Hard raises the total
        // to 3 by adding 2 and so sends level_up, and the second Easy adds 0. The first star sends
        // no level_up, since there was none to add to.
        foreach (var difficulty in new[] { DifficultyModeEasy, DifficultyModeHard, DifficultyModeEasy })
            Choose(LevelPackId_Food1, 1, difficulty).Solved();

        Assert.Equal(
            [("level_complete", 1, 1), ("level_complete", 3, 2), ("level_up", 3, 2), ("level_complete", 3, 0)],
            Game.Events.Select(sent => (sent.Name, (int)sent.Data["stars"], (int)sent.Data["stars_added"])));
        // Counts solves, not distinct levels: one level solved three times gives 3.
        Assert.Equal(3, LevelStatus.NumberOfCompletedLevels);
    }

    /// <summary>
    /// With 17 levels on Standard and one on Hard, no single difficulty covers the pack, so Solved
    /// returns 0. With all 18 on Hard it returns 3. Silhouettes open in both cases, brain teasers
    /// only in the second.
    /// </summary>
    [Theory]
    [InlineData(DifficultyModeStandard, 0, true)]
    [InlineData(DifficultyModeHard, 3, false)]
    public void SkippingAStarDoesNotSkipTheSilhouettes(LevelStatus.DifficultyMode others, int tier, bool teasersLocked)
    {
        for (var number = 1; number < 18; number++)
            Choose(LevelPackId_Food1, number, others).Solved();

        Assert.Equal(tier, Choose(LevelPackId_Food1, 18, DifficultyModeHard).Solved());
        Assert.False(Level.CreateLevelStatus(LevelPackId_Food1, Mode.Silhouettes, 1).locked);
        Assert.Equal(teasersLocked, Level.CreateLevelStatus(LevelPackId_Food1, Mode.BrainTeasers, 1).locked);
    }

    [Fact]
    public void FinishedPacksSinkAtTheNextRunAndNextFollowsTheMenu()
    {
        // Packs 0 to 4 are given falling degrees of completion: 0 is finished in three modes, 1 in
        // two, 2 on Hard, 3 on Standard and 4 on Easy.
        foreach (var id in LevelPacks[..3])
            Finish(id, DifficultyModeHard);
        Finish(LevelPacks[0], DifficultyModeEasy, Mode.Silhouettes);
        Finish(LevelPacks[0], DifficultyModeEasy, Mode.BrainTeasers);
        Finish(LevelPacks[1], DifficultyModeEasy, Mode.Silhouettes);
        Finish(LevelPacks[3], DifficultyModeStandard);
        Finish(LevelPacks[4], DifficultyModeEasy);
        // Finishing packs leaves the order alone within a run; only the restart below sorts it.
        Assert.Equal(LevelPacks, LevelPacksDisplayOrder);

        Game.Restart();

        // Unfinished packs come first, then 4, 3, 2, 1, 0, so the most complete pack is at the
        // bottom.
        Assert.Equal([.. LevelPacks[5..], .. Enumerable.Reverse(LevelPacks[..5])], LevelPacksDisplayOrder);
        var last = Choose(LevelPacks[1], 18, DifficultyModeEasy);
        Assert.Null(GetNextLevelInLevelPacks(last, allowLevelPackChange: false));
        // Pack 0 follows pack 1 here because stepping uses the display order, not the order of
        // LevelPacks.
        var next = GetNextLevelInLevelPacks(last, allowLevelPackChange: true)!;
        Assert.Equal((LevelPacks[0], 1), Place(next));
        Assert.Equal(Place(last), Place(GetPreviousLevelInLevelPacks(next)));
        // Pack 0 is now last, and stepping past the end gives null instead of wrapping round.
        Assert.Null(GetNextLevelInLevelPacks(Choose(LevelPacks[0], 18, DifficultyModeEasy), allowLevelPackChange: true));
    }

    [Fact]
    public void ThePreloaderLooksAheadAndThenForWhatIsUnplayed()
    {
        Choose(LevelPackId_Variety1, 17, DifficultyModeEasy).levelStatus.played = true;
        var next = GetNextLevelToPreloadInLevelPacks()!;
        Assert.Equal((LevelPackId_Variety1, 18), Place(next));

        // With level 18 loaded and played, nothing is left ahead in this pack, so the search moves
        // to another one.
        next.levelStatus.loaded = next.levelStatus.played = true;
        Assert.Equal((LevelPacks[1], 1), Place(GetNextLevelToPreloadInLevelPacks()));

        SetAllLevelsAsNotLoadedInLevelPacks();
        Assert.False(next.levelStatus.loaded);
    }

    [Fact]
    public void RandomPlayOffersOnlyWhatIsOpenAndKeepsItsPick()
    {
        Assert.Null(GetNextRandomLevelInLevelPacks(Mode.Silhouettes, forPreload: false));

        var pick = GetNextRandomLevelInLevelPacks(Mode.Normal, forPreload: false)!;
        Assert.Equal(1, pick.LevelNumber);
        Assert.NotEqual(GetCurrentLevelPackId(), pick.LevelPackId);

        // The pick outlives the restart: preloading offers level 2 of the pack whose level 1 was
        // picked.
        Game.Restart();
        Assert.Equal((pick.LevelPackId, 2), Place(GetNextRandomLevelInLevelPacks(Mode.Normal, forPreload: true)));
    }

    [Fact]
    public void RandomPlayFindsTheWeakestLevelUnlessItWasJustPlayed()
    {
        foreach (var id in LevelPacks)
            Finish(id, DifficultyModeHard);
        // Dropping one stored flag makes level 7 the only one short of full completion. The
        // restart is needed for the status to be read from the preferences again.
        App.Preferences.Remove("LevelPack11Level7StatusFinished2");
        Game.Restart();
        Assert.Equal((LevelPackId_Food1, 7), Place(GetNextRandomLevelInLevelPacks(Mode.Normal, forPreload: false)));

        Choose(LevelPackId_Food1, 7, DifficultyModeEasy, GamePlayMode.Random).StartPlay(TimeSpan.Zero);
        Assert.NotEqual(LevelPackId_Food1, GetNextRandomLevelInLevelPacks(Mode.Normal, forPreload: false)!.LevelPackId);
    }

    /// <summary>
    /// The order matters: the loop test indexes this array by (level number + loop number) % 4.
    /// </summary>
    private static readonly LevelMaterial.MaterialType[] LoopMetals =
        [MaterialTypeGold, MaterialTypeSilver, MaterialTypeBrass, MaterialTypeCooper];

    [Fact]
    public void LoopPlayOpensGentlyThenVisitsEveryLevelOnceAcrossARestart()
    {
        SetCurrentLevelAsLoopLevel();
        var opening = GetCurrentLevelPack().GetCurrentLevel();
        Assert.Equal((3, 3, true, 5), (opening.LevelNumber, opening.current_nbSlices, opening.current_isFirstLevel, opening.ColorSchemeId));
        opening.Solved();

        // 17 packs of 18 levels make 306 places, so the loop numbers checked below run from 613 to
        // 918.
        const int Round = 17 * 18;
        HashSet<(LevelPackId, int)?> seen = [];
        for (var i = 0; i < Round; i++)
        {
            if (i == 100)
                Game.Restart();
            SetCurrentLevelAsLoopLevel();
            var level = GetCurrentLevelPack().GetCurrentLevel();
            Assert.Equal(2 * Round + 1 + i, LoopLevelNumber);
            // The first 153 steps stay within levels 1 to 9 of the packs, the other 153 within 10
            // to 18.
            Assert.Equal(i < Round / 2, level.LevelNumber <= 9);
            Assert.True(seen.Add(Place(level)));
            Assert.Equal(9 + (level.LevelNumber % 2), level.current_nbSlices);
            // For example, level 4 at loop number 620 gives 624 % 4 = 0, which is gold.
            if (LoopLevelNumber % 10 == 0)
                Assert.Equal(LoopMetals[(level.LevelNumber + LoopLevelNumber) % 4], level.ForcedMaterial.objectMaterialType);

            level.Solved();
            // A second Solved on the same level must not advance the loop twice; the number check
            // in the next pass would catch it.
            if (i == 5)
                level.Solved();
        }

        Assert.Equal(4, LoopIteration);
    }
}
