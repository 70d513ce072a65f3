/*
 * Scores a solved level and plays the ending. GameWon stops the clock, records the result by the
 * rules of the play mode, lays out the bars and starts EndAnimation. That routine slides the bars
 * in, then shows fireworks, stars and perhaps a message, and waits for the jingle before it raises
 * the music. AllowLeaving locks the bottom bar while a required message or the review question is
 * due. WillExitScreen may stop the routine at any wait.
 */
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.Game.Ui;

// From the last fusion to the moment the player may go on.
public sealed partial class CanvasGame
{
    private const float BarsDelay = 0.5f;
    private const float FireworksDelay = 0.3f;
    private const float StarDelay = 0.5f;
    private const float MessageDelay = 0.2f;
    private const float MessageDimSeconds = 1.5f;
    private const float MessageReadingSeconds = 1;

    /// <summary>Buttons that do not answer yet must not look as if they did.</summary>
    private const float WaitingAlpha = 0.45f;

    /// <summary>How much of the jingle is taken to be over by the time the star appears.</summary>
    private const float JingleHeadStart = 1.5f;

    /// <summary>
    /// Held so that WillExitScreen can stop the ending, and null again once it has run through.
    /// </summary>
    private Routine? endAnimationTask;

    public void GameWon()
    {
        // Stops OnFrame from counting on and keeps the tutorial from fading the timer back in.
        timeToRefreshDisplayed = false;
        // The label is set only by StartTimer in a challenge, so other modes have no timer to
        // fade.
        if (timeToRefresh is not null)
            FadeTimeAnimate(TimerFadeSeconds, 0);
        MusicHandler.LowLevel();
        topPanel.Object.SetActive(true);
        bottomPanel.Object.SetActive(true);
        backButton.Object.Require<Button>().Interactable = false;

        // Kept in a local because CurrentLevel is looked up afresh at each use, and scoring may
        // move the loop on.
        var level = CurrentLevel;
        threeStars.Object.SetActive(!InChallenge && !InLoop);
        // Scoring comes before LayOut because it fills and switches the score texts that the top
        // bar holds.
        var packStars = InChallenge ? ScoreChallenge(level) : InLoop ? ScoreLoopLevel(level) : ScoreStars(level);
        // Runs while panelsHidden is still true, so that the bars start outside and the back
        // button in view. Cleared afterwards, the flag keeps the bars in view when the screen
        // changes.
        LayOut();
        panelsHidden = false;
        endAnimationTask = StartRoutine(EndAnimation(level, packStars));
    }

    public IEnumerable<Wait> EndAnimation(Level level, int levelPackStarsJustCompleted)
    {
        ClearPlayControls(level);
        slicedObject.AnimateGameObject();
        var tutorialShouldDisplay = TutorialGame.ShouldActivateLevelDoneTutorial(level.levelPackMode, levelPackStarsJustCompleted);
        // A tutorial message takes precedence, so the two never appear after the same level.
        var shouldDisplayReview = !tutorialShouldDisplay && InterstitialLogic.ShouldDisplayInterstitialReview();
        // Each lock has its release: the tutorial's comes further down in this routine, the
        // review's when its last dialog closes. A message that can be skipped locks nothing.
        if (shouldDisplayReview || (tutorialShouldDisplay && !TutorialGame.LevelDoneTutorialCanBeSkipped()))
            AllowLeaving(false);
        yield return Wait.Seconds(BarsDelay);

        MoveTopAnimate(BarSeconds);
        MoveBottomAnimate(BarSeconds);
        yield return Wait.Seconds(FireworksDelay);

        // In a challenge a slower time earns none, an equal one the easy kind and a better one the
        // hard kind. Without fireworks the star delay is skipped too.
        if (FireworksFor(level) is { } fireworks)
        {
            slicedObject.StartFireWorks(fireworks);
            yield return Wait.Seconds(StarDelay);
        }

        if (threeStars.Object.ActiveSelf)
            threeStars.AnimateNewStatus(level);

        // Waits out the rest of the jingle. One of 4 seconds leaves 4 - 1.5 = 2.5, or 2.3 when the
        // message delay has already used 0.2.
        var waitDuration = MusicHandler.s_lastLevelDoneSoundDuration - JingleHeadStart;
        if (tutorialShouldDisplay)
        {
            yield return Wait.Seconds(MessageDelay);
            waitDuration -= MessageDelay;
            ShowLevelDoneMessage(level, levelPackStarsJustCompleted);
        }

        yield return Wait.Seconds(waitDuration);

        MusicHandler.HighLevel();
        if (tutorialShouldDisplay)
        {
            yield return Wait.Seconds(MessageReadingSeconds);
            AllowLeaving(true);
        }

        // Asked last, so that the dialog does not cover the stars or cut into the jingle.
        if (shouldDisplayReview)
            ShowReviewPopup();
        endAnimationTask = null;
    }

    /// <summary>Named after the difficulty that earns them; null for none.</summary>
    private static DifficultyMode? FireworksFor(Level level) => level.current_scoreType switch
    {
        _ when InLoop => DifficultyMode.DifficultyModeStandard,
        _ when !InChallenge => level.current_difficulty,
        Level.ScoreType.Worse => null,
        Level.ScoreType.Same => DifficultyMode.DifficultyModeEasy,
        _ => DifficultyMode.DifficultyModeHard,
    };

    private int ScoreChallenge(Level level)
    {
        // Solved comes first, since the score type and the best time are read for the texts below.
        var packStars = level.Solved();
        var (slower, best) = (level.current_scoreType == Level.ScoreType.Worse, ScreenManager.LocalizedUITable["BestTime"]);
        // A run of 75 seconds against a best of 70 shows 01:15, with the label and 01:10 in
        // brackets beneath. A run that is not slower shows the label alone.
        ShowScore(CreateTimeString(level.current_gameDuration), slower ? $"({best} {CreateTimeString(LevelPack.BestGameDuration)})" : best);
        RestartStar.SetActive(false);
        // A slower run invites another try, and any other invites the player to share.
        Invite(restart: slower, next: !slower);
        return packStars;
    }

    private int ScoreLoopLevel(Level level)
    {
        // Solving moves the loop on to the next number.
        ShowScore(ScreenManager.LevelTitle(LevelPack.LoopLevelNumber), level.GetModeSubtitle(""));
        return level.Solved();
    }

    private int ScoreStars(Level level)
    {
        // The row starts as it was, so that the new star can make its entrance.
        ShowScore("", "");
        threeStars.SetStatus(level);
        var packStars = level.Solved();
        // When every star is earned, the next unplayed difficulty is one that is already finished,
        // and that is how the end is recognised.
        var starsLeft = !level.levelStatus.GetFinishedForDifficulty(level.levelStatus.GetNextUnplayedDifficulty());
        ThreeStars.ConfigureStarForGameMode(RestartStar, starsLeft ? GameMode.GameModeMoveRotate : GameMode.GameModeNone);
        // Both buttons may invite at once. Next does so only if a level follows in order.
        Invite(restart: starsLeft, next: NextInOrder(level) is not null);
        return packStars;
    }

    private void ShowScore(string headline, string detail)
    {
        (score.Require<Label>().Text, bestscore.Require<Label>().Text) = (headline, detail);
        // An empty text switches its label off, so ShowScore("", "") clears both.
        score.SetActive(headline.Length > 0);
        bestscore.SetActive(detail.Length > 0);
    }

    private void Invite(bool restart, bool next)
    {
        ChangeNorrmalTrigger(restartButton, restart ? InvitingButton : PlainButton);
        ChangeNorrmalTrigger(nextButton, next ? InvitingButton : PlainButton);
    }

    private void ClearPlayControls(Level level)
    {
        tutorial.TutorialLevelFinished(level);
        // The tutorial stops reacting to play, but can still show its level-done message later.
        tutorial.HandleUserActions = false;
        MoveBackOutAnimate(CornerSeconds);
        // The corners stop catching presses at once, though they take a while to fade.
        GroupOf(topRight).CatchesPointer = GroupOf(topLeft).CatchesPointer = false;
        FadeTopRight(CornerSeconds, GroupOf(gameModes).Alpha, 0);
        FadeTopLeft(CornerSeconds, GroupOf(gameModes).Alpha, 0);
    }

    private void ShowLevelDoneMessage(Level level, int packStars)
    {
        tutorial.horizontalBordersForText = false;
        tutorial.RefreshTutorialPosition(changeText: true);
        // The top bar is dimmed only if the tutorial does show a message over it.
        if (tutorial.TutorialLevelDoneTutorialStart(nextButton, level.levelPackMode, packStars))
            FadeTopAnimate(MessageDimSeconds);
    }

    private void AllowLeaving(bool allowed)
    {
        var bar = GroupOf(bottomPanel.Object);
        // The hardware back button follows the bar, or it would offer a way round the lock.
        bar.CatchesPointer = ScreenManager.Find().HardwareBackEnabled = allowed;
        bar.Alpha = allowed ? 1 : WaitingAlpha;
    }
}
