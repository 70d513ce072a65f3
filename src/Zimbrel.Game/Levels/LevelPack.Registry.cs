using Zimbrel.Game.Catalogue;
using static System.FormattableString;
using static Zimbrel.Game.Levels.LevelPack.LevelPackId;
using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Game.Levels;

public abstract partial class LevelPack
{
    public const LevelPackId TutorialLevelPackId = LevelPackId_Variety1;

    /// <summary>The packs that are offered. Daily challenges and loop play are drawn from this order, so changing it changes them.</summary>
    public static readonly LevelPackId[] LevelPacks =
    [
        LevelPackId_Variety1, LevelPackId_CuteAnimals1, LevelPackId_Toons1, LevelPackId_TrackRacers1, LevelPackId_BoxMonsters1,
        LevelPackId_Food1, LevelPackId_TinyPlanets1, LevelPackId_Variety2, LevelPackId_PolygonAnimals1, LevelPackId_PopCultureCars1,
        LevelPackId_FantasyVoxels1, LevelPackId_PaperBoats1, LevelPackId_GameWarriors1, LevelPackId_CuteAnimals2, LevelPackId_Variety3,
        LevelPackId_BoxMonsters2, LevelPackId_Food2,
    ];

    private static string[]? s_levelPacksDisplayedNames;
    private static LevelPack? s_currentLevelPack;
    private static List<LevelPackId>? displayOrder;

    public static int NumberOfLevelPacks => LevelPacks.Length;

    /// <summary>The least finished packs first. It is settled once in a run, so that packs do not move about as stars are won.</summary>
    public static IReadOnlyList<LevelPackId> LevelPacksDisplayOrder => OpenRegistry();

    /// <summary>A new pack object.</summary>
    public static LevelPack GetLevelPack(LevelPackId levelPackId, Mode levelPackMode)
    {
        var pack = PackFactory.Create(levelPackId, levelPackMode);
        pack.numberOfLevels = levelPackMode switch
        {
            Mode.Silhouettes => SilhouetteSources.Length,
            Mode.BrainTeasers => BrainTeaserSources.Length,
            _ => pack.numberOfLevels,
        };
        return pack;
    }

    public static LevelPack GetCurrentLevelPack() =>
        s_currentLevelPack ?? SetCurrentLevelPack(GetCurrentLevelPackId(), GetCurrentLevelPackMode(), IDuserSelection: false, ModeuserSelection: false);

    /// <summary>Drops the current level, even when the pack is the same.</summary>
    public static LevelPack SetCurrentLevelPack(LevelPackId levelPackId, Mode levelPackMode, bool IDuserSelection, bool ModeuserSelection)
    {
        SetCurrentLevelPackIdAndMode(levelPackId, levelPackMode);
        if (IDuserSelection)
            SetLastUserSelectedLevelPackIdOnly(levelPackId);
        if (ModeuserSelection)
            SetLastUserSelectedLevelPackModeForId(levelPackId, levelPackMode);
        return s_currentLevelPack = GetLevelPack(levelPackId, levelPackMode);
    }

    public static LevelPack CreateLastUserSelectedLevePack() => GetLevelPack(GetLastUserSelectedLevelPackId(), Mode.Normal);

    public static LevelPack? GetLevelPackAtDisplayIndex(int levelPackDisplayedIndex) =>
        levelPackDisplayedIndex >= 0 && levelPackDisplayedIndex < LevelPacksDisplayOrder.Count
            ? GetLevelPack(LevelPacksDisplayOrder[levelPackDisplayedIndex], Mode.Normal)
            : null;

    public static int GetDisplayIndexOfLevelPack(LevelPackId levelPackId) => OpenRegistry().IndexOf(levelPackId);

    /// <summary>As last refreshed, which for an offered pack is at the first use of the registry. Otherwise it may be null.</summary>
    public static LevelPackStatus? GetLevelPackStatus(LevelPackId levelPackId, Mode levelPackMode)
    {
        OpenRegistry();
        return GetLevelPackMode(levelPackMode).LevelPackProgress.ElementAtOrDefault((int)levelPackId);
    }

    public static void RefreshAllStatusAndDisplayOrder()
    {
        // The packs made to read the progress ask for their place; an empty order keeps them from starting over.
        displayOrder = [];
        displayOrder = [.. LevelPacks.OrderBy(RefreshCompletion)];
    }

    public static string[] GetLevelPacksDisplayedNames() => s_levelPacksDisplayedNames ??=
    [
        .. LevelPacks.Select(id => GetLevelPack(id, Mode.Normal))
            .Select(pack => Invariant($"{pack.levelPackName}{pack.levelPackNameEdition}   ({(int)pack.levelPackId})")),
    ];

    public LevelPackStatus? GetStatus() => GetLevelPackStatus(levelPackId, levelPackMode);

    public LevelPackStatus RefreshStatus()
    {
        var stars = LevelNumbers.Select(number => StatusOf(number).GetNumberOfStars()).ToList();
        var status = Enum.IsDefined(levelPackId) ? GetLevelPackMode(levelPackMode).LevelPackProgress[(int)levelPackId] ??= new() : new();
        status.maximumNumberOfStars = GetMaximumNumberOfStarsForMode(levelPackMode);
        status.bestStar = Math.Min(stars.DefaultIfEmpty(-1).Min(), status.maximumNumberOfStars);
        status.progress = (float)stars.Count(count => count > 0) / Math.Max(stars.Count, 1);
        return status;
    }

    internal static void ResetStatics()
    {
        (s_currentLevelPack, displayOrder) = (null, null);
        LevelPackMode.ResetStatics();
        ResetLoop();
    }

    private static List<LevelPackId> OpenRegistry()
    {
        if (displayOrder is null)
            RefreshAllStatusAndDisplayOrder();
        return displayOrder!;
    }

    /// <summary>Refreshes a pack in every mode and ranks it: by its stars, then by the two modes that they unlock.</summary>
    private static int RefreshCompletion(LevelPackId id)
    {
        var (stars, silhouettes, brainTeasers) = (Fewest(Mode.Normal), Fewest(Mode.Silhouettes), Fewest(Mode.BrainTeasers));
        return stars < 3 || silhouettes == 0 ? stars : stars + silhouettes + brainTeasers;

        int Fewest(Mode mode) => Math.Max(GetLevelPack(id, mode).RefreshStatus().bestStar, 0);
    }
}
