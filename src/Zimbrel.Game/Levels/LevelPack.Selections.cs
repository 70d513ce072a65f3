/*
 * Keeps the selections as integers in App.Preferences, under two kinds of key. Choices that
 * concern the whole game have fixed keys, while those of one pack in one mode have keys that start
 * with the pack object's keyPrefix. SetCurrentLevelPack and SetCurrentLevel write the current
 * values each time, and the last user-selected ones only when told that the player made the
 * choice. A newly made pack object therefore carries on from what an earlier one stored.
 */
using static System.FormattableString;
using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Game.Levels;

// What the player last chose. Nothing here is cached: every read goes to the preferences.
public abstract partial class LevelPack
{
    private const string CurrentLevelPackIdKey = "CurrentLevelPackId";
    private const string CurrentLevelPackModeKey = "CurrentLevelPackMode";
    private const string LastUserSelectedLevelPackIdKey = "LastUserSelectedLevelPackId";
    private const string PlayModeKey = "PlayMode";
    private const string LevelPackModeKey = "LastLevelPackMode";

    /// <summary>
    /// Set once in the constructor from the pack and mode, so two objects for the same pack and
    /// mode share their stored values.
    /// </summary>
    private readonly string keyPrefix;

    public static GamePlayMode LastGamePlayMode
    {
        get => App.Preferences.GetChoice<GamePlayMode>(PlayModeKey);
        set => App.Preferences.SetInt(PlayModeKey, (int)value);
    }

    public static Mode LastLevelPackMode
    {
        get => App.Preferences.GetChoice<Mode>(LevelPackModeKey);
        set => App.Preferences.SetInt(LevelPackModeKey, (int)value);
    }

    public bool Visited
    {
        get => App.Preferences.GetInt(visitedKey) == 1;
        set => App.Preferences.SetFlag(visitedKey, value);
    }

    public int currentLevelNumber
    {
        // Anything outside 1 to numberOfLevels reads as 1: with 12 silhouettes, a stored 15 gives
        // 1. The result depends on numberOfLevels, which GetLevelPack settles only after
        // construction, so read this from a finished pack.
        get => App.Preferences.GetInt(currentLevelNumberKey) is >= 1 and var stored && stored <= numberOfLevels ? stored : 1;
        set => App.Preferences.SetInt(currentLevelNumberKey, value);
    }

    public int lastUserSelectedLevelNumber
    {
        // The 1 stands in only when nothing is stored; a stored number comes back without a check
        // against numberOfLevels.
        get => App.Preferences.GetInt(lastUserSelectedLevelNumberKey, 1);
        set => App.Preferences.SetInt(lastUserSelectedLevelNumberKey, value);
    }

    public LevelStatus.DifficultyMode currentLevelDifficulty
    {
        get => App.Preferences.GetChoice<LevelStatus.DifficultyMode>(currentLevelDifficultyKey);
        set => App.Preferences.SetInt(currentLevelDifficultyKey, (int)value);
    }

    public GamePlayMode currentLevelPlayMode
    {
        get => App.Preferences.GetChoice<GamePlayMode>(currentLevelPlayModeKey);
        set => App.Preferences.SetInt(currentLevelPlayModeKey, (int)value);
    }

    private string visitedKey => keyPrefix + "Visited";

    private string currentLevelNumberKey => keyPrefix + "CurrentLevelNumber";

    private string lastUserSelectedLevelNumberKey => keyPrefix + "LastUserSelectedLevelNumber";

    private string currentLevelDifficultyKey => keyPrefix + "CurrentLevelDifficulty";

    private string currentLevelPlayModeKey => keyPrefix + "CurrentLevelPlayMode";

    /// <summary>
    /// Pack 3 gives "LevelPack3" in normal mode and "LevelPack3S" for silhouettes. The level status
    /// keys are built on this text too, so a change to it, or to a pack's numeric value, cuts
    /// players off from their stored progress.
    /// </summary>
    public static string CreateLevelPackKey(LevelPackId levelPackId, Mode levelPackMode) =>
        Invariant($"LevelPack{(int)levelPackId}{GetKeyAddon(levelPackMode)}");

    public static LevelPackId GetCurrentLevelPackId() => App.Preferences.GetChoice<LevelPackId>(CurrentLevelPackIdKey);

    public static Mode GetCurrentLevelPackMode() => App.Preferences.GetChoice<Mode>(CurrentLevelPackModeKey);

    /// <summary>
    /// Writes the preferences only. The pack object held by GetCurrentLevelPack stays as it was, so
    /// SetCurrentLevelPack is the call that changes both together.
    /// </summary>
    public static void SetCurrentLevelPackIdAndMode(LevelPackId levelPackId, Mode levelPackMode)
    {
        App.Preferences.SetInt(CurrentLevelPackIdKey, (int)levelPackId);
        App.Preferences.SetInt(CurrentLevelPackModeKey, (int)levelPackMode);
    }

    public static LevelPackId GetLastUserSelectedLevelPackId() => App.Preferences.GetChoice<LevelPackId>(LastUserSelectedLevelPackIdKey);

    public static void SetLastUserSelectedLevelPackIdOnly(LevelPackId levelPackId) =>
        App.Preferences.SetInt(LastUserSelectedLevelPackIdKey, (int)levelPackId);

    /// <summary>
    /// The pack's number is part of the key, so each pack remembers its own mode: pack 4 uses
    /// "LastUserSelectedLevelPackModeForId4".
    /// </summary>
    public static string GetLastUserSelectedLevelPackModeKeyForId(LevelPackId levelPackId) =>
        Invariant($"LastUserSelectedLevelPackModeForId{(int)levelPackId}");

    public static Mode GetLastUserSelectedLevelPackModeForId(LevelPackId levelPackId) =>
        App.Preferences.GetChoice<Mode>(GetLastUserSelectedLevelPackModeKeyForId(levelPackId));

    public static void SetLastUserSelectedLevelPackModeForId(LevelPackId levelPackId, Mode levelPackMode) =>
        App.Preferences.SetInt(GetLastUserSelectedLevelPackModeKeyForId(levelPackId), (int)levelPackMode);
}
