/*
 * Turns the player's choice at the end of a level into a change of screen. QuitGame, RestartGame
 * and NextGame note the choice through EndWith, and PerformEndUserAction reports it, restores the
 * music and runs the matching method ending in _core. CancelGame goes straight to QuitGame_core,
 * so it sends no end_level report. WillExitScreen has to run before another screen is shown,
 * because it stops the win animation and the slicing input.
 */
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;
using Zimbrel.Game.Slicing;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.Game.Ui;

// The ways out of the screen.
public sealed partial class CanvasGame
{
    /// <summary>
    /// Must be set before PerformEndUserAction, which reads it both for the report and for the
    /// action. Until a choice is made it holds the first enum value, which quits.
    /// </summary>
    private EndUserAction LastEndUserAction;

    /// <summary>The names are sent as analytics values.</summary>
    public enum EndUserAction
    {
        EndUserAction_QuitGame,
        EndUserAction_RestartGame,
        EndUserAction_NextGame,
    }

    private SlicedObjectInputHandler SliceInput => slicedObject.Object.Require<SlicedObjectInputHandler>();

    public void QuitGame() => EndWith(EndUserAction.EndUserAction_QuitGame);

    public void RestartGame() => EndWith(EndUserAction.EndUserAction_RestartGame);

    public void NextGame() => EndWith(EndUserAction.EndUserAction_NextGame);

    /// <summary>Leaves in the middle of a level.</summary>
    public void CancelGame()
    {
        CurrentLevel.Cancelled();
        QuitGame_core();
    }

    public void PerformEndUserAction(bool allowanalytics)
    {
        // With the error message up no level was played to its end, so there is nothing to report.
        if (allowanalytics && !errorMessage.ActiveSelf)
            ReportEndOf(CurrentLevel);
        // GameWon turns the music down and EndAnimation raises it only near its end. Leaving
        // earlier stops that routine, so the music is raised here as well.
        MusicHandler.HighLevel();
        Action perform = LastEndUserAction switch
        {
            EndUserAction.EndUserAction_RestartGame => RestartGame_core,
            EndUserAction.EndUserAction_NextGame => NextGame_core,
            _ => QuitGame_core,
        };
        perform();
    }

    public void QuitGame_core()
    {
        WillExitScreen();
        switch (LevelPack.LastGamePlayMode)
        {
            case LevelPack.GamePlayMode.Random or LevelPack.GamePlayMode.Challenge:
                ScreenManager.Find().ShowMainMenu();
                break;
            // Loop play goes to the settings instead of a menu, and the settings corner fades from
            // full strength back to its resting alpha.
            case LevelPack.GamePlayMode.Loop:
                ScreenManager.Find().ShowSettings(inGame: true);
                FadeTopLeft(FlashSeconds, 1, RestingAlpha);
                break;
            default:
                ScreenManager.Find().ShowLevelSelection();
                break;
        }
    }

    public void RestartGame_core() => Play(LevelPack.GetCurrentLevelPack(), CurrentLevel);

    public void NextGame_core()
    {
        // In a challenge this button shares the result and the screen stays, so WillExitScreen is
        // not called.
        if (InChallenge)
            ShareChallenge();
        else if (FollowingLevel() is { } next)
            Play(LevelPack.SetCurrentLevelPack(next.LevelPackId, next.levelPackMode, IDuserSelection: true, ModeuserSelection: true), next);
        else
            QuitGame();
    }

    public void WillExitScreen()
    {
        SliceInput.AllowUserInteraction = false;
        // Null when no win animation is running. Stopping it keeps its later steps, such as the
        // review question, from appearing after the player has left.
        endAnimationTask?.Stop();
    }

    /// <summary>
    /// Random and loop play pick from the current pack's mode, while the other modes follow the
    /// order of levels. Null means that nothing follows, and NextGame_core then quits.
    /// </summary>
    private static Level? FollowingLevel() => LevelPack.LastGamePlayMode switch
    {
        LevelPack.GamePlayMode.Random => LevelPack.GetNextRandomLevelInLevelPacks(LevelPack.GetCurrentLevelPackMode(), forPreload: false),
        LevelPack.GamePlayMode.Loop => LevelPack.GetNextLoopLevelInLevelPacks(LevelPack.GetCurrentLevelPackMode(), forPreload: false),
        _ => NextInOrder(CurrentLevel),
    };

    /// <summary>Only normal levels lead on into the next pack.</summary>
    private static Level? NextInOrder(Level level) => LevelPack.GetNextLevelInLevelPacks(level, level.levelPackMode == LevelPackMode.Mode.Normal);

    private void EndWith(EndUserAction action)
    {
        LastEndUserAction = action;
        PerformEndUserAction(allowanalytics: true);
    }

    private void Play(LevelPack pack, Level level)
    {
        // An unfinished win animation must end before the current level is changed beneath it.
        WillExitScreen();
        // A challenge is played at hard and loop play has its own setting. Otherwise the level
        // offers its next unplayed difficulty, so a restart after an easy win can move up a step.
        var difficulty = InChallenge ? DifficultyMode.DifficultyModeHard
            : InLoop ? LevelPack.LoopLevelDifficultyMode
            : level.levelStatus.GetNextUnplayedDifficulty();
        pack.SetCurrentLevel(level.LevelNumber, difficulty, LevelPack.LastGamePlayMode, userSelection: !InChallenge);
        ScreenManager.Find().ShowGame(performHideAnimation: true, changeGameMusicAtStart: true);
    }

    private void ReportEndOf(Level level)
    {
        // The wait runs from the moment the level stopped to now, which is the time the player
        // spent on the end screen.
        var data = level.CreateAnalyticsDict("wait_duration", App.Clock.Now - level.current_stopTime);
        (data["level"], data["action"], data["shared"]) = (level.CreateAnalyticsTitle(), LastEndUserAction.ToString(), challengesSharedCounter);
        App.Analytics.Send("end_level", data: data);
    }
}
