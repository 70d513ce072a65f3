/*
 * Handles the presses on the main menu's buttons. The play actions record the play mode, choose a
 * level or pack, call NoteAction and then open the next screen, with Play shared by random and
 * challenge levels. NoteAction has to run before the screen changes, since it reads the list's
 * scroll position. That position is static, so the next main menu can restore it.
 */
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;

namespace Zimbrel.Game.Ui;

public sealed partial class CanvasMainMenu
{
    private const float HintSeconds = 6;

    /// <summary>
    /// Minus one means that nothing has been remembered. RestorePosition acts only on values above
    /// zero.
    /// </summary>
    private static float previousPosition = -1;
    private static bool firstInteractionNeeded = true;

    public static void ResetStatics() => (previousPosition, firstInteractionNeeded) = (-1, true);

    public void ShowSettings()
    {
        NoteAction("Settings");
        ScreenManager.Find().ShowSettings(inGame: false);
    }

    public void ShowRandom(LevelPackMode.Mode mode)
    {
        (LevelPack.LastGamePlayMode, LevelPack.LastLevelPackMode) = (LevelPack.GamePlayMode.Random, mode);
        // Null means that no level could be offered. The attempt is still reported, with success
        // false; Silhouettes and BrainTeasers then show a hint, while Normal does nothing more.
        var level = LevelPack.GetNextRandomLevelInLevelPacks(mode, forPreload: false);
        NoteAction("Random", ("mode", mode.ToString()), ("success", level is not null));
        if (level is not null)
            Play(level, level.levelStatus.GetNextUnplayedDifficulty(), userSelection: true);
        else if (mode != LevelPackMode.Mode.Normal)
        {
            var hint = mode == LevelPackMode.Mode.Silhouettes ? Tutorial.TutorialPart.Unlock_AnyLevelPack2Stars : Tutorial.TutorialPart.Unlock_AnyLevelPack3Stars;
            tutorial.ShowTutorialTextIfHidden(hint, showAnimation: true, hideAnimation: true, HintSeconds, hideIfDisplayed: false);
        }
    }

    public void ShowChallenge()
    {
        (LevelPack.LastGamePlayMode, LevelPack.LastLevelPackMode) = (LevelPack.GamePlayMode.Challenge, LevelPackMode.Mode.Normal);
        var level = LevelPack.GetChallengeLevelInLevelPacks(forPreload: false, fromLevelStart: false);
        NoteAction("Challenge");
        // A challenge is played as hard and does not count as the user's own selection of pack,
        // mode or level.
        Play(level, LevelStatus.DifficultyMode.DifficultyModeHard, userSelection: false);
    }

    public void StartLevelPack(LevelPack.LevelPackId levelPack)
    {
        LevelPack.LastGamePlayMode = LevelPack.GamePlayMode.Manual;
        // The pack is the user's choice here but the mode is not: it is the one last selected for
        // that pack, hence true and then false.
        LevelPack.SetCurrentLevelPack(levelPack, LevelPack.GetLastUserSelectedLevelPackModeForId(levelPack), true, false);
        NoteAction("LevelPack", ("pack", levelPack.ToString()));
        ScreenManager.Find().ShowLevelSelection();
    }

    public void MoreLevels() => InterstitialLogic.ReviewRequest(_ => { }, intersticialMode: false);

    private static void Play(Level level, LevelStatus.DifficultyMode difficulty, bool userSelection)
    {
        // SetCurrentLevelPack returns the pack on which the level is then set. LastGamePlayMode is
        // read here, so callers assign it beforehand.
        LevelPack.SetCurrentLevelPack(level.LevelPackId, level.levelPackMode, userSelection, userSelection)
            .SetCurrentLevel(level.LevelNumber, difficulty, LevelPack.LastGamePlayMode, userSelection);
        ScreenManager.Find().ShowGame(performHideAnimation: true, changeGameMusicAtStart: true);
    }

    /// <summary>Remembers where the list stood, and reports the run's first action.</summary>
    private void NoteAction(string action, params (string Key, object Value)[] details)
    {
        // Stored on every call, before the early return that limits the report to the first one.
        previousPosition = GetYPosition();
        if (!firstInteractionNeeded)
            return;

        firstInteractionNeeded = false;
        // ToDictionary throws on a repeated key, so details must not contain "levels_completed".
        App.Analytics.Send("first_interaction", action, details.Prepend(("levels_completed", LevelStatus.NumberOfCompletedLevels)).ToDictionary());
    }
}
