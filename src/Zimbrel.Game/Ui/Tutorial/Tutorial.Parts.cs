/*
 * Names the lessons and remembers in the preferences which of them are done. Each part has one
 * flag, and both accessors build its key through KeyOf, so reading and writing agree. The part
 * names matter too: the wording and the analytics events use them, so a renamed member keeps its
 * flag but may lose its text.
 */
using static System.FormattableString;

namespace Zimbrel.Game.Ui;

public partial class Tutorial
{
    private const string TutoriaLKey = "Tutorial_";

    /// <summary>The numbers are part of the stored keys, so they never change.</summary>
    public enum TutorialPart
    {
        /// <summary>
        /// Also stands for no current part, and is the value the current part has before any is
        /// queued.
        /// </summary>
        None = 0,
        SelectBack = 1,
        SelectLevelPack = 2,
        SelectLevel = 3,
        RotateSlice = 4,
        MoveSlice = 5,
        FlipSlice = 6,
        RotateObject1 = 7,
        RotateObject2 = 8,
        ResizeObject = 9,
        Zimbrel_MoveRotate = 10,
        Zimbrel_MoveRotateFlip = 11,
        LevelDone = 12,
        Difficulty_Easy = 13,
        Difficulty_Standard = 14,
        Difficulty_Hard = 15,
        DailyChallenge = 16,
        RandomPlay = 17,
        ChallengeDone = 18,
        PackStarsCompleted1 = 19,
        PackStarsCompleted2 = 20,
        PackStarsCompleted3 = 21,
        InputSensivity = 22,
        Unlock_PreviousLevel = 23,
        Unlock_LevelPack2Stars = 24,
        Unlock_LevelPack3Stars = 25,
        Unlock_AnyLevelPack2Stars = 26,
        Unlock_AnyLevelPack3Stars = 27,
        Silhouettes = 28,
        PackSilhouettesCompleted1 = 29,
        PackBrainTeasersCompleted1 = 30,
        RandomSilhouette = 31,
        RandomBrainTeaser = 32,
        BrainTeasers = 33,
        Silhouettes_Hint = 34,
        BrainTeasers_Hint = 35,
        LoopDone = 36,
        Welcome = 37,
    }

    public static bool IsTutorialPartDone(TutorialPart tutorialPart) => App.Preferences.GetInt(KeyOf(tutorialPart)) != 0;

    public static void SetTutorialPartDone(TutorialPart tutorialPart) => App.Preferences.SetFlag(KeyOf(tutorialPart), true);

    /// <summary>
    /// Uses the number, not the name: SelectLevel gives "Tutorial_3", whatever the culture.
    /// </summary>
    private static string KeyOf(TutorialPart part) => Invariant($"{TutoriaLKey}{(int)part}");
}
