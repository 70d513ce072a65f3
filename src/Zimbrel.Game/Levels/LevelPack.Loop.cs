using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Game.Levels;

// Loop play goes through every offered level, round after round, each round in an order of its own.
public abstract partial class LevelPack
{
    private const string LoopIterationKey = "LoopIteration";
    private const string LoopDifficultyHardKey = "LoopDifficultyHard";
    private const int LoopSeedOffset = 5654357;

    /// <summary>More than anyone can play, and few enough for their levels to be counted in an integer.</summary>
    private const int MostLoopIterations = 1_000_000;

    /// <summary>A hand-picked first round. While there is none, loop play opens with one level and goes on to a drawn round.</summary>
    private static readonly LevelInLoopId[] loop_iteration_1 = [];

    private static bool LevelsInLoopMustRefresh = true;

    /// <summary>Counted from 1 across the rounds.</summary>
    public static int LoopLevelNumber { get; private set; }

    /// <summary>What is left of this round, the level in play first.</summary>
    public static List<LevelInLoopId> LevelsInLoop { get; private set; } = [];

    public static int LoopIteration
    {
        get => App.Preferences.GetInt(LoopIterationKey) is >= 1 and <= MostLoopIterations and var stored ? stored : 1;
        set => App.Preferences.SetInt(LoopIterationKey, value);
    }

    public static bool LoopDifficultyHard
    {
        get => App.Preferences.GetInt(LoopDifficultyHardKey) == 1;
        set => App.Preferences.SetFlag(LoopDifficultyHardKey, value);
    }

    public static LevelStatus.DifficultyMode LoopLevelDifficultyMode =>
        LoopDifficultyHard ? LevelStatus.DifficultyMode.DifficultyModeHard : LevelStatus.DifficultyMode.DifficultyModeEasy;

    public static void SetCurrentLevelAsLoopLevel()
    {
        (LastGamePlayMode, LastLevelPackMode) = (GamePlayMode.Loop, Mode.Normal);
        var level = GetNextLoopLevelInLevelPacks(Mode.Normal, forPreload: false);
        SetCurrentLevelPack(level.LevelPackId, level.levelPackMode, IDuserSelection: true, ModeuserSelection: true)
            .SetCurrentLevel(level.LevelNumber, LoopLevelDifficultyMode, GamePlayMode.Loop, userSelection: true);
    }

    /// <summary>The level in play or, for a preload, the one after it.</summary>
    public static Level GetNextLoopLevelInLevelPacks(Mode levelPackMode, bool forPreload)
    {
        if (LevelsInLoopMustRefresh)
        {
            LevelsInLoopMustRefresh = false;
            RefreshLevelsInLoop(levelPackMode, staticFirstLoop: true);
        }

        var ahead = forPreload ? 1 : 0;
        var entry = ahead < LevelsInLoop.Count ? LevelsInLoop[ahead] : GetFixedFirstLevelInLoop(LoopIteration + 1, levelPackMode);
        return entry.GetLevel(levelPackMode, LoopLevelNumber + ahead);
    }

    /// <summary>Draws the round again and skips what has been solved in it.</summary>
    public static void RefreshLevelsInLoop(Mode levelPackMode, bool staticFirstLoop)
    {
        var iteration = LoopIteration;
        LevelsInLoop = iteration == 1 && staticFirstLoop ? [.. loop_iteration_1] : DrawRound(iteration, levelPackMode);

        var size = LevelsInLoop.Count;
        var played = 1 + LevelsInLoop.FindLastIndex(
            entry => Level.CreateLevelStatus(entry.levelPackId, levelPackMode, entry.levelNumber).GetLoopIteration() >= iteration);
        if (played == size)
            LoopIteration++;
        else
            LevelsInLoop.RemoveRange(0, played);
        LoopLevelNumber = size * iteration + 1 - LevelsInLoop.Count;
    }

    public static LevelInLoopId GetFixedFirstLevelInLoop(int loopIteration, Mode levelPackMode) =>
        loopIteration == 1 && loop_iteration_1 is [var first, ..]
            ? first
            : new LevelInLoopId(TutorialLevelPackId, (loopIteration - 1) % (GetLevelPack(TutorialLevelPackId, levelPackMode).numberOfLevels / 2) + 1);

    /// <summary>A replay of a level that is already behind does not move the loop on.</summary>
    public static void LevelSolved_Loop(Level currentlevel)
    {
        if (LevelsInLoop is [var head, ..] && head.Matches(currentlevel))
        {
            LoopLevelNumber++;
            LevelsInLoop.RemoveAt(0);
        }

        if (LevelsInLoop.Count == 0)
        {
            LoopIteration++;
            LevelsInLoopMustRefresh = true;
        }
    }

    public static void FilterLevelpack(LevelPackId packId) => LevelsInLoop.RemoveAll(entry => entry.levelPackId != packId);

    private static void ResetLoop() => (LevelsInLoop, LoopLevelNumber, LevelsInLoopMustRefresh) = ([], 0, true);

    /// <summary>The opening level, then the first halves of all packs shuffled together, then their second halves.</summary>
    private static List<LevelInLoopId> DrawRound(int iteration, Mode mode)
    {
        var random = new RandomSource(iteration + LoopSeedOffset);
        var opening = GetFixedFirstLevelInLoop(iteration, mode);
        List<LevelInLoopId> early = [], late = [];
        foreach (var pack in LevelPacks.Select(id => GetLevelPack(id, mode)))
        {
            foreach (var entry in pack.LevelNumbers.Select(number => new LevelInLoopId(pack.levelPackId, number)).Where(entry => entry != opening))
                Scatter(entry, entry.levelNumber <= pack.numberOfLevels / 2 ? early : late, random);
        }

        return [opening, .. early, .. late];
    }

    /// <summary>Inserts anywhere, with up to two more draws to keep away from levels of the same pack.</summary>
    private static void Scatter(LevelInLoopId entry, List<LevelInLoopId> entries, RandomSource random)
    {
        var place = random.Range(0, entries.Count + 1);
        for (var look = 0; look < 2; look++)
        {
            if (place + look < entries.Count && entries[place + look].levelPackId == entry.levelPackId)
                place = random.Range(0, entries.Count + 1);
        }

        entries.Insert(place, entry);
    }
}
