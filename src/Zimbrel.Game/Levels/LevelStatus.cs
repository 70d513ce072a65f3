/*
 * Reads and writes one level's progress through preference keys that the constructor builds from
 * pack, mode and level number. Each difficulty has its own finished flag, and the star count and
 * the next difficulty to offer are worked out from those flags on every call. Solving in loop play
 * also records the round, through SetFinishedForForDifficultyAndLoopIteration.
 */
using static System.FormattableString;

namespace Zimbrel.Game.Levels;

/// <summary>A view of one level's stored flags. It holds keys only, so all views of a level agree.</summary>
public sealed class LevelStatus
{
    private const string NumberOfCompletedLevelsKey = "ILNCL";

    private readonly LevelPackMode.Mode levelPackMode;
    private readonly string finishedBaseKey;
    private readonly string loopIterationKey;
    private readonly string loadedKey;
    private readonly string playedKey;
    private readonly string lockedKey;

    /// <summary>Looking at the first normal level of a pack unlocks it.</summary>
    public LevelStatus(LevelPack.LevelPackId levelPackId, LevelPackMode.Mode levelPackMode, int levelNumber)
    {
        var prefix = CreateLevelStatusKey(levelPackId, levelPackMode, levelNumber);
        this.levelPackMode = levelPackMode;
        finishedBaseKey = prefix + "Finished";
        loopIterationKey = prefix + "LoopIteration";
        loadedKey = prefix + "Loaded";
        playedKey = prefix + "Played";
        lockedKey = prefix + "Locked";
        // This writes to the preferences through lockedKey, so it must follow the key assignments.
        // The other modes get no such unlocking, which is how a random draw can find every pack
        // locked there.
        if (levelPackMode == LevelPackMode.Mode.Normal && levelNumber == 1)
            locked = false;
    }

    /// <summary>
    /// The numeric values matter: they end the stored finished keys, and each is one less than the
    /// stars it earns, from Easy at 0 to Hard at 2. Reordering them would give old flags a new
    /// meaning.
    /// </summary>
    public enum DifficultyMode
    {
        DifficultyModeEasy,
        DifficultyModeStandard,
        DifficultyModeHard,
    }

    /// <summary>What the player may do to a slice.</summary>
    public enum GameMode
    {
        GameModeNone,
        GameModeMove,
        GameModeMoveRotate,
        GameModeMoveRotateFlip,
        GameModeRotate,
    }

    /// <summary>Every solve counts, in every mode.</summary>
    public static int NumberOfCompletedLevels
    {
        get => App.Preferences.GetInt(NumberOfCompletedLevelsKey);
        set => App.Preferences.SetInt(NumberOfCompletedLevelsKey, value);
    }

    public bool played
    {
        get => App.Preferences.GetInt(playedKey) != 0;
        set => App.Preferences.SetFlag(playedKey, value);
    }

    public bool loaded
    {
        get => App.Preferences.GetInt(loadedKey) != 0;
        set => App.Preferences.SetFlag(loadedKey, value);
    }

    public bool locked
    {
        // A level with nothing stored counts as locked, so it opens only once false has been
        // written.
        get => App.Preferences.GetInt(lockedKey, 1) != 0;
        set => App.Preferences.SetFlag(lockedKey, value);
    }

    /// <summary>
    /// Level 7 of pack 3 as a silhouette gives "LevelPack3SLevel7Status", to which the constructor
    /// adds the name of each flag.
    /// </summary>
    public static string CreateLevelStatusKey(LevelPack.LevelPackId levelPackId, LevelPackMode.Mode levelPackMode, int levelNumber) =>
        Invariant($"{LevelPack.CreateLevelPackKey(levelPackId, levelPackMode)}Level{levelNumber}Status");

    public bool GetFinishedForDifficulty(DifficultyMode difficulty) => App.Preferences.GetInt(FinishedKey(difficulty)) != 0;

    /// <summary>
    /// Marks this difficulty alone; easier ones keep their own flags.
    /// </summary>
    public void SetFinishedForDifficulty(DifficultyMode difficulty) => App.Preferences.SetFlag(FinishedKey(difficulty), true);

    public void SetFinishedForForDifficultyAndLoopIteration(DifficultyMode difficulty, int loopIteration)
    {
        SetFinishedForDifficulty(difficulty);
        SetLoopIteration(loopIteration);
    }

    /// <summary>The round of loop play in which the level was last solved.</summary>
    public int GetLoopIteration() => App.Preferences.GetInt(loopIterationKey);

    public void SetLoopIteration(int loopIteration) => App.Preferences.SetInt(loopIterationKey, loopIteration);

    /// <summary>The hardest difficulty finished decides, whether or not the easier ones were.</summary>
    public int GetNumberOfStars() => GetFinishedForDifficulty(DifficultyMode.DifficultyModeHard) ? 3
        : GetFinishedForDifficulty(DifficultyMode.DifficultyModeStandard) ? 2
        : GetFinishedForDifficulty(DifficultyMode.DifficultyModeEasy) ? 1
        : 0;

    public bool HasBeenFinishedOnce() => GetFinishedForDifficulty(DifficultyMode.DifficultyModeEasy);

    public DifficultyMode GetNextUnplayedDifficulty()
    {
        var climbs = levelPackMode == LevelPackMode.Mode.Normal;
        // In normal mode the star count is itself the next difficulty: 0 stars gives Easy, 1
        // Standard, 2 Hard, and 3 is clamped back to Hard. The other modes subtract one and so
        // stay at the difficulty last reached: 0 stars gives -1, clamped to Easy, and 1 star gives
        // Easy again.
        return (DifficultyMode)Math.Clamp(GetNumberOfStars() - (climbs ? 0 : 1), 0, (int)DifficultyMode.DifficultyModeHard);
    }

    private string FinishedKey(DifficultyMode difficulty) => Invariant($"{finishedBaseKey}{(int)difficulty}");
}
