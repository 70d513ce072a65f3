/*
 * Turns a part into the words in the text box and decides how long rule texts stay. ComposeText
 * handles the parts that join several entries or insert a pack's name, and passes the rest to
 * TextKeyOf for a single key. The same part can read differently by play mode and difficulty,
 * which are looked up afresh each time. The SetLocalized methods write straight to the label, so
 * the text box has to exist first.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Ui.Tutorial.TutorialPart;

namespace Zimbrel.Game.Ui;

// What each part says. Most texts are found by the part's name.
public partial class Tutorial
{
    /// <summary>
    /// A key of the UI table, not the text itself.
    /// </summary>
    private const string Cheer = "Congratulations";

    private static bool InLoop => LevelPack.LastGamePlayMode == LevelPack.GamePlayMode.Loop;

    private static bool InChallenge => LevelPack.LastGamePlayMode == LevelPack.GamePlayMode.Challenge;

    private static bool OnHard => LevelPack.GetCurrentLevelPack().currentLevelDifficulty == LevelStatus.DifficultyMode.DifficultyModeHard;

    /// <summary>The parts that only state the rules, and wait for no action, go away after so many seconds.</summary>
    private static float? HiddenAfter(TutorialPart part) => part switch
    {
        Zimbrel_MoveRotate or Zimbrel_MoveRotateFlip when InLoop => 5,
        Zimbrel_MoveRotateFlip when !InChallenge && !OnHard => 6,
        Zimbrel_MoveRotate or Zimbrel_MoveRotateFlip or Silhouettes or BrainTeasers => 7,
        _ => null,
    };

    /// <summary>For the parts whose text is a single entry of the table.</summary>
    private static string TextKeyOf(TutorialPart part) => part switch
    {
        Zimbrel_MoveRotate or Difficulty_Easy when InLoop => "Tutorial_RotateMove",
        Zimbrel_MoveRotateFlip or Difficulty_Hard when InLoop => "Tutorial_RotateMoveFlip",
        Zimbrel_MoveRotateFlip or Difficulty_Hard when InChallenge => "Tutorial_Difficulty_HardChallenge",
        Zimbrel_MoveRotateFlip => OnHard ? "Tutorial_Difficulty_Hard" : "Tutorial_Difficulty_Standard",
        Welcome => "Welcome",
        _ => $"Tutorial_{(part != None && Enum.IsDefined(part) ? part : SelectBack)}",
    };

    private static string Ui(string key) => ScreenManager.LocalizedUITable[key];

    /// <summary>
    /// Fills the LEVELPACK placeholder with the current pack's localized name; an entry without the
    /// placeholder comes back unchanged.
    /// </summary>
    private static string AboutCurrentPack(string key) => Ui(key).Replace("LEVELPACK", LevelPack.GetCurrentLevelPack().GetLocalizedName());

    /// <summary>
    /// The guards decide between the two switches. Outside the loop, Zimbrel_MoveRotate joins
    /// "Tutorial_Difficulty_Easy" and "Tutorial_Hint" here; inside it, the part falls through to
    /// TextKeyOf, which gives "Tutorial_RotateMove". Where a key is built from the part's name, as
    /// in "Tutorial_LevelDone", renaming the member also changes the key.
    /// </summary>
    private void ComposeText(TutorialPart part)
    {
        Action compose = part switch
        {
            SelectLevelPack => () => SetLocalizedTutorialLevelPack("Tutorial_SelectLevelPack"),
            Zimbrel_MoveRotate when !InLoop => () => SetLocalizedTutorialSeparator("Tutorial_Difficulty_Easy", " ", "Tutorial_Hint"),
            Silhouettes or Silhouettes_Hint => () => SetLocalizedTutorialSeparator("Tutorial_RotateMove", "\n", "Tutorial_Silhouettes"),
            BrainTeasers or BrainTeasers_Hint => () => SetLocalizedTutorialSeparator("Tutorial_Rotate", "\n", "Tutorial_BrainTeaser"),
            DailyChallenge or RandomPlay or RandomSilhouette or RandomBrainTeaser => () => SetLocalizedTutorialSeparator($"{part}", " : ", $"Tutorial_{part}"),
            LevelDone or ChallengeDone or LoopDone => () => SetLocalizedTutorialSeparator(Cheer, " ", $"Tutorial_{part}"),
            PackSilhouettesCompleted1 or PackBrainTeasersCompleted1 => () => SetLocalizedTutorialSeparatorReplaceLevelPack(Cheer, " ", $"{part}"),
            PackStarsCompleted1 => () => SetLocalizedTutorialSeparatorReplaceLevelPack2(Cheer, " ", "Tutorial_LevelPackDone1", "\n", "UnlockMoreLevels"),
            PackStarsCompleted2 => () => SetLocalizedTutorialSeparatorReplaceLevelPack2(Cheer, " ", "Tutorial_LevelPackDone2", "\n", "SilhouettesUnlocked"),
            PackStarsCompleted3 => () => SetLocalizedTutorialSeparatorReplaceLevelPack2(Cheer, " ", "Tutorial_LevelPackDone3", "\n", "BrainTeasersUnlocked"),
            _ => () => SetLocalizedTutorial(TextKeyOf(part)),
        };
        compose();
    }

    /// <summary>
    /// The only one of these setters that fills APP_NAME, so an entry that is joined to another
    /// can't rely on that placeholder.
    /// </summary>
    private void SetLocalizedTutorial(string key) => tutorialText!.Text = Ui(key).Replace("APP_NAME", ScreenManager.GetApplicationName());

    private void SetLocalizedTutorialSeparator(string first, string separator, string second) => tutorialText!.Text = Ui(first) + separator + Ui(second);

    /// <summary>
    /// Names the tutorial's own pack in brackets, whichever pack is current. The closing full stop
    /// is added here, so the table entry should not end in one.
    /// </summary>
    private void SetLocalizedTutorialLevelPack(string key)
    {
        var pack = LevelPack.GetLevelPack(LevelPack.TutorialLevelPackId, LevelPackMode.Mode.Normal);
        tutorialText!.Text = $"{Ui(key)} ({ScreenManager.LocalizedLevelPackTable[pack.levelPackName]}).";
    }

    /// <summary>
    /// Only the second entry may hold the LEVELPACK placeholder; the first is used as it stands.
    /// </summary>
    private void SetLocalizedTutorialSeparatorReplaceLevelPack(string first, string separator, string second) =>
        tutorialText!.Text = Ui(first) + separator + AboutCurrentPack(second);

    /// <summary>
    /// Here too only the middle entry gets the pack's name. For PackStarsCompleted2 that gives the
    /// cheer, a space, "Tutorial_LevelPackDone2" with the name filled in, a line break and
    /// "SilhouettesUnlocked".
    /// </summary>
    private void SetLocalizedTutorialSeparatorReplaceLevelPack2(string first, string separator, string second, string separator2, string third) =>
        tutorialText!.Text = Ui(first) + separator + AboutCurrentPack(second) + separator2 + Ui(third);
}
