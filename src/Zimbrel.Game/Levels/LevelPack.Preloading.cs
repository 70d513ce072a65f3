/*
 * Guesses which level will be played next and loads it ahead of time. PreloadNextProbableLevel
 * chooses the guess by the last play mode, while PreloadNextUnplayedOrNotLoadedLevel stays within
 * one pack. Both rely on the loaded and played flags in each level's status, and the SetAll
 * methods clear the loaded flags so that levels count as candidates again.
 */
using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Game.Levels;

public abstract partial class LevelPack
{
    public static void PreloadNextProbableLevel(bool fromLevelStart)
    {
        var probable = LastGamePlayMode switch
        {
            GamePlayMode.Random => GetNextRandomLevelInLevelPacks(LastLevelPackMode, forPreload: true),
            GamePlayMode.Challenge => GetChallengeLevelInLevelPacks(forPreload: true, fromLevelStart),
            GamePlayMode.Loop => GetNextLoopLevelInLevelPacks(LastLevelPackMode, forPreload: true),
            _ => GetNextLevelToPreloadInLevelPacks(),
        };
        // Null means that no candidate was found, and nothing is loaded.
        probable?.Preload();
    }

    /// <summary>The level after the one last chosen or, if that is loaded, the first unplayed one from there on.</summary>
    public static Level? GetNextLevelToPreloadInLevelPacks()
    {
        var pack = CreateLastUserSelectedLevePack();
        // A missing next level fails the pattern just as a loaded one does. Later packs are
        // searched from their first level, because the last choice applies to this pack.
        return GetNextLevelInLevelPacks(pack.GetCurrentLevel(), allowLevelPackChange: true) is { levelStatus.loaded: false } next
            ? next
            : pack.GetNextUnplayedLevel(startFromLastUserSelected: true)
                ?? pack.FirstInNeighbours(+1, later => later.GetNextUnplayedLevel(startFromLastUserSelected: false));
    }

    public static void SetAllLevelsAsNotLoadedInLevelPacks()
    {
        foreach (var mode in Enum.GetValues<Mode>())
        {
            foreach (var id in LevelPacks)
                GetLevelPack(id, mode).SetAllLevelsAsNotLoaded();
        }
    }

    public void SetAllLevelsAsNotLoaded()
    {
        foreach (var number in LevelNumbers)
            StatusOf(number).loaded = false;
    }

    public void PreloadNextUnplayedOrNotLoadedLevel()
    {
        // Tries the next level, then an unplayed one from the last choice on, then any unloaded
        // one from level 1.
        var probable = GetNextLevel(currentLevelNumber) is { levelStatus.loaded: false } next
            ? next
            : GetNextUnplayedLevel(startFromLastUserSelected: true) ?? GetNextNotLoadedLevel(startFromLastUserSelected: false);
        probable?.Preload();
    }

    public Level? GetNextUnplayedLevel(bool startFromLastUserSelected) => FirstLevelWhere(status => !status.played, startFromLastUserSelected);

    public Level? GetNextNotLoadedLevel(bool startFromLastUserSelected) => FirstLevelWhere(status => !status.loaded, startFromLastUserSelected);

    /// <summary>
    /// The start is inclusive: with 4 chosen last and 4 and 5 played, the result is 6, even if 2 is
    /// unplayed. The query is lazy, so statuses are checked first and a level is created for the
    /// first match alone; without a match the result is null.
    /// </summary>
    private Level? FirstLevelWhere(Func<LevelStatus, bool> wanted, bool startFromLastUserSelected)
    {
        var start = startFromLastUserSelected ? lastUserSelectedLevelNumber : 1;
        return LevelNumbers.Where(number => number >= start && wanted(StatusOf(number))).Select(GetManualLevel).FirstOrDefault();
    }
}
