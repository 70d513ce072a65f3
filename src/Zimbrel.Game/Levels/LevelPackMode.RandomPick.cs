using static Zimbrel.Game.Levels.LevelPack;

namespace Zimbrel.Game.Levels;

// The pick is stored, so that the menu, the game screen and the preloader all see the same level.
public sealed partial class LevelPackMode
{
    private readonly string NextRandomLevelPackIdKey;
    private readonly string NextRandomLevelPackLevelNumberKey;
    private readonly string NextRandomLevelPackMustRefreshKey;

    private List<LevelBestStar>? LevelBestStarsForRandomSelection;

    /// <summary>What a stored pick may hold in place of a level number.</summary>
    public enum RandomLevel
    {
        None = -1,
        LastUnlocked = -2,
    }

    public LevelPackId NextRandomLevelPackId
    {
        get => App.Preferences.GetChoice<LevelPackId>(NextRandomLevelPackIdKey);
        set => App.Preferences.SetInt(NextRandomLevelPackIdKey, (int)value);
    }

    public int NextRandomLevelPackLevelNumber
    {
        get => App.Preferences.GetInt(NextRandomLevelPackLevelNumberKey, 1);
        set => App.Preferences.SetInt(NextRandomLevelPackLevelNumberKey, value);
    }

    public bool NextRandomLevelPackMustRefresh
    {
        get => App.Preferences.GetInt(NextRandomLevelPackMustRefreshKey, 1) == 1;
        set => App.Preferences.SetFlag(NextRandomLevelPackMustRefreshKey, value);
    }

    /// <summary>False when what is stored names no level.</summary>
    internal bool HoldsAPick => Enum.IsDefined((RandomLevel)NextRandomLevelPackLevelNumber)
        || GetLevelPack(NextRandomLevelPackId, mode).LevelNumbers.Contains(NextRandomLevelPackLevelNumber);

    /// <summary>Draws a new pick from the levels with the fewest stars.</summary>
    public void RefreshNextRandomLevelInLevelPacks()
    {
        NextRandomLevelPackMustRefresh = false;
        var tiers = LevelBestStarsForRandomSelection ?? RefreshLevelBestStarsForRandomSelection();
        (NextRandomLevelPackId, NextRandomLevelPackLevelNumber) =
            tiers.Select(DrawFrom).FirstOrDefault(pick => pick is not null) ?? (TutorialLevelPackId, (int)RandomLevel.None);
    }

    /// <summary>Adds the open packs of a tier; the current pack only if there is no other. Returns whether every pack is locked.</summary>
    public bool AddPackIdsThatMatches(List<LevelPackId> possiblePackIds, LevelPackId currentLevelPackId, LevelBestStar levelBestStar)
    {
        var open = LevelPacks.Where(id => !Level.CreateLevelStatus(id, mode, 1).locked).ToList();
        var matching = open.FindAll(id => levelBestStar.Matches(GetLevelPackStatus(id, mode)!));
        if (matching.Count > 1)
            matching.Remove(currentLevelPackId);
        possiblePackIds.AddRange(matching);
        return open.Count == 0;
    }

    public List<LevelBestStar> RefreshLevelBestStarsForRandomSelection() =>
        LevelBestStarsForRandomSelection = [.. Enumerable.Range(0, GetMaximumNumberOfStarsForMode(mode) + 1).Select(star => new LevelBestStar(star))];

    public void ResetLevelBestStarsForRandomSelection()
    {
        LevelBestStarsForRandomSelection = null;
        NextRandomLevelPackMustRefresh = true;
    }

    private static T AnyOf<T>(List<T> items) => items[App.Random.Range(0, items.Count)];

    private (LevelPackId Pack, int Level)? DrawFrom(LevelBestStar tier)
    {
        var current = GetCurrentLevelPackId();
        List<LevelPackId> packs = [];
        AddPackIdsThatMatches(packs, current, tier);
        if (packs.Count == 0)
            return null;

        var pack = GetLevelPack(AnyOf(packs), mode);
        if (pack.LevelNumbers.Any(number => pack.StatusOf(number).locked))
            return (pack.levelPackId, (int)RandomLevel.LastUnlocked);

        var candidates = pack.LevelNumbers.Where(number => tier.Matches(pack.StatusOf(number))).ToList();
        if (pack.levelPackId == current)
            candidates.Remove(pack.currentLevelNumber);
        return candidates.Count > 0 ? (pack.levelPackId, AnyOf(candidates)) : null;
    }
}
