/*
 * Picks the localized text for a tutorial part and, for a part that goes away by itself, the
 * seconds until it does. Of decides both, sometimes borrowing the text of a difficulty part, and
 * TextOf builds the string from table lookups made through Ui and Cheer. The last game play mode
 * is read anew on each call, so the same part can read differently later.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Ui.Tutorial.TutorialPart;

namespace Zimbrel.Game.Ui;

/// <summary>What each part of the tutorial says.</summary>
public static class TutorialWording
{
    private static bool InLoop => LevelPack.LastGamePlayMode == LevelPack.GamePlayMode.Loop;

    private static bool InChallenge => LevelPack.LastGamePlayMode == LevelPack.GamePlayMode.Challenge;

    /// <summary>
    /// Needs a current level pack. Of gets here only for Zimbrel_MoveRotateFlip outside loop and
    /// challenge play, as the earlier arm and the || settle those first.
    /// </summary>
    private static bool OnHard => LevelPack.GetCurrentLevelPack().currentLevelDifficulty == LevelStatus.DifficultyMode.DifficultyModeHard;

    /// <summary>The parts that only state the rules, and wait for no action, go away after some seconds.</summary>
    public static (string Text, float? HiddenAfter) Of(Tutorial.TutorialPart part) => part switch
    {
        Zimbrel_MoveRotate when InLoop => (TextOf(Difficulty_Easy), 5),
        Zimbrel_MoveRotate => ($"{TextOf(Difficulty_Easy)} {Ui("Tutorial_Hint")}", 7),
        Zimbrel_MoveRotateFlip when InLoop => (TextOf(Difficulty_Hard), 5),
        Zimbrel_MoveRotateFlip when InChallenge || OnHard => (TextOf(Difficulty_Hard), 7),
        Zimbrel_MoveRotateFlip => (TextOf(Difficulty_Standard), 6),
        Silhouettes or BrainTeasers => (TextOf(part), 7),
        _ => (TextOf(part), null),
    };

    /// <summary>
    /// Guarded arms must stay above the last one, which makes the key from the part's name.
    /// Difficulty_Hard gives Tutorial_RotateMoveFlip in a loop, Tutorial_Difficulty_HardChallenge
    /// in a challenge and Tutorial_Difficulty_Hard otherwise. Renaming a part therefore changes the
    /// key it looks up. None and undefined values take the SelectBack text.
    /// </summary>
    private static string TextOf(Tutorial.TutorialPart part) => part switch
    {
        SelectLevelPack => $"{Ui("Tutorial_SelectLevelPack")} ({FirstPackName()}).",
        Difficulty_Easy when InLoop => Ui("Tutorial_RotateMove"),
        Difficulty_Hard when InLoop => Ui("Tutorial_RotateMoveFlip"),
        Difficulty_Hard when InChallenge => Ui("Tutorial_Difficulty_HardChallenge"),
        Silhouettes or Silhouettes_Hint => $"{Ui("Tutorial_RotateMove")}\n{Ui("Tutorial_Silhouettes")}",
        BrainTeasers or BrainTeasers_Hint => $"{Ui("Tutorial_Rotate")}\n{Ui("Tutorial_BrainTeaser")}",
        DailyChallenge or RandomPlay or RandomSilhouette or RandomBrainTeaser => $"{Ui($"{part}")} : {Ui($"Tutorial_{part}")}",
        LevelDone or ChallengeDone or LoopDone => Cheer($"Tutorial_{part}"),
        PackStarsCompleted1 => $"{Cheer("Tutorial_LevelPackDone1")}\n{Ui("UnlockMoreLevels")}",
        PackStarsCompleted2 => $"{Cheer("Tutorial_LevelPackDone2")}\n{Ui("SilhouettesUnlocked")}",
        PackStarsCompleted3 => $"{Cheer("Tutorial_LevelPackDone3")}\n{Ui("BrainTeasersUnlocked")}",
        PackSilhouettesCompleted1 or PackBrainTeasersCompleted1 => Cheer($"{part}"),
        Welcome => Ui("Welcome").Replace("APP_NAME", ScreenManager.GetApplicationName()),
        _ => Ui($"Tutorial_{(part != None && Enum.IsDefined(part) ? part : SelectBack)}"),
    };

    private static string Ui(string key) => ScreenManager.LocalizedUITable[key];

    /// <summary>
    /// The current pack's name is fetched even when the text has no LEVELPACK in it, so a pack must
    /// be current.
    /// </summary>
    private static string Cheer(string key) => $"{Ui("Congratulations")} {Ui(key).Replace("LEVELPACK", LevelPack.GetCurrentLevelPack().GetLocalizedName())}";

    /// <summary>
    /// The pack's levelPackName serves as a key into the pack table, not as text to show.
    /// </summary>
    private static string FirstPackName() =>
        ScreenManager.LocalizedLevelPackTable[LevelPack.GetLevelPack(LevelPack.TutorialLevelPackId, LevelPackMode.Mode.Normal).levelPackName];
}
