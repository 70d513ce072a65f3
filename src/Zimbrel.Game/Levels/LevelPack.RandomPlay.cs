using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Game.Levels;

public abstract partial class LevelPack
{
    /// <summary>The mode's stored pick, drawn first if one is due. Null while the mode is locked in every pack.</summary>
    public static Level? GetNextRandomLevelInLevelPacks(Mode levelPackMode, bool forPreload)
    {
        var picks = GetLevelPackMode(levelPackMode);
        if (picks.NextRandomLevelPackMustRefresh || !picks.HoldsAPick)
            picks.RefreshNextRandomLevelInLevelPacks();

        var pack = GetLevelPack(picks.NextRandomLevelPackId, levelPackMode);
        return picks.NextRandomLevelPackLevelNumber switch
        {
            (int)RandomLevel.LastUnlocked => pack.LastUnlockedLevel(forPreload),
            (int)RandomLevel.None => levelPackMode == Mode.Normal ? GetLevelPack(TutorialLevelPackId, Mode.Normal).GetManualLevel(1) : null,
            var number => pack.GetManualLevel(number),
        };
    }

    /// <summary>A preload looks one further, to the level that is about to be unlocked.</summary>
    private Level? LastUnlockedLevel(bool forPreload)
    {
        var last = LevelNumbers.LastOrDefault(number => !StatusOf(number).locked);
        return last == 0 ? null : GetManualLevel(forPreload ? Math.Min(last + 1, numberOfLevels) : last);
    }

    /// <summary>A tier of random play: whatever has at most this many stars.</summary>
    public sealed record LevelBestStar(int star)
    {
        public bool Matches(int stars) => star >= stars;

        public bool Matches(LevelStatus levelStatus) => Matches(levelStatus.GetNumberOfStars());

        public bool Matches(LevelPackStatus levelStatus) => Matches(levelStatus.bestStar);
    }
}
