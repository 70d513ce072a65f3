using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Game.Levels;

public abstract partial class LevelPack
{
    private const int StarsForSilhouettes = 2;
    private const int StarsForBrainTeasers = 3;

    /// <summary>After a pack's last level comes, if allowed, the first normal level of the next pack on the menu.</summary>
    public static Level? GetNextLevelInLevelPacks(Level currentlevel, bool allowLevelPackChange)
    {
        var pack = PackOf(currentlevel);
        return pack.GetNextLevel(currentlevel) ?? (allowLevelPackChange ? pack.FirstInNeighbours(+1, next => next.GetNextLevel(null)) : null);
    }

    public static Level? GetPreviousLevelInLevelPacks(Level currentlevel)
    {
        var pack = PackOf(currentlevel);
        return pack.GetPreviousLevel(currentlevel) ?? pack.FirstInNeighbours(-1, previous => previous.GetPreviousLevel(null));
    }

    public void LevelStart(Level currentlevel, GamePlayMode playMode)
    {
        if (playMode != GamePlayMode.Challenge)
        {
            Visited = true;
            GetLevelPackMode(currentlevel.levelPackMode).NextRandomLevelPackMustRefresh = true;
        }

        PreloadNextProbableLevel(fromLevelStart: true);
    }

    /// <summary>Unlocks what the solve has earned. Returns the stars to which it has lifted the whole pack, or 0.</summary>
    /// <param name="currentlevel">The level just solved.</param>
    /// <param name="starUnlocked">Its stars if the solve raised them, else 0.</param>
    public int LevelSolved(Level currentlevel, int starUnlocked)
    {
        if (LastGamePlayMode == GamePlayMode.Loop)
            LevelSolved_Loop(currentlevel);
        if (LastGamePlayMode is GamePlayMode.Loop or GamePlayMode.Challenge)
            return 0;

        var tier = RefreshStatus().bestStar == starUnlocked ? starUnlocked : 0;
        GetNextLevelInLevelPacks(currentlevel, allowLevelPackChange: false)?.levelStatus.locked = false;
        if (currentlevel.levelPackMode == Mode.Normal)
        {
            // Judged by the pack's stars and not by the tier, which can skip a step or be set by another level.
            var packStars = GetStatus()?.bestStar;
            if (packStars >= StarsForSilhouettes)
                Unlock(Mode.Silhouettes);
            if (packStars >= StarsForBrainTeasers)
                Unlock(Mode.BrainTeasers);
        }

        return tier;
    }

    /// <summary>The first level when <paramref name="startLevel"/> is null.</summary>
    public Level? GetNextLevel(Level? startLevel) => GetNextLevel(startLevel?.LevelNumber ?? 0);

    public Level? GetNextLevel(int currentLevelNumber) => currentLevelNumber < numberOfLevels ? GetManualLevel(currentLevelNumber + 1) : null;

    /// <summary>The last level when <paramref name="startLevel"/> is null.</summary>
    public Level? GetPreviousLevel(Level? startLevel) =>
        (startLevel?.LevelNumber - 1 ?? numberOfLevels) is >= 1 and var number ? GetManualLevel(number) : null;

    private static LevelPack PackOf(Level level) => GetLevelPack(level.LevelPackId, level.levelPackMode);

    private void Unlock(Mode mode)
    {
        var first = Level.CreateLevelStatus(levelPackId, mode, 1);
        if (!first.locked)
            return;

        first.locked = false;
        GetLevelPackMode(mode).NextRandomLevelPackMustRefresh = true;
    }

    /// <summary>Walks the menu's packs away from this one until one of them gives a level.</summary>
    private Level? FirstInNeighbours(int direction, Func<LevelPack, Level?> find)
    {
        for (var place = displayedIndex + direction; GetLevelPackAtDisplayIndex(place) is { } pack; place += direction)
        {
            if (find(pack) is { } level)
                return level;
        }

        return null;
    }
}
