/*
 * Plays levels in the chosen, random and loop modes and checks what the game offers when a level
 * ends, fails to load or is left. A test sets stored state and static counters first, then starts
 * with Open, LaunchInLoopPlay or a menu button, ends the level with Win, and reads the bars
 * through CanClick, Invites and Shows. The analytics events serve as a second witness of how a
 * level ended. The order matters, because preparations have to be in place before the launch or
 * the win that they influence.
 */
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Levels.LevelPackMode;
using static Zimbrel.Game.Levels.LevelStatus.DifficultyMode;
using static Zimbrel.Game.Ui.ScreenManager.ScreenIdentifier;
using static Zimbrel.Game.Ui.Tutorial.TutorialPart;

namespace Zimbrel.Tests.Ui;

public sealed class PlayModeTests : PlayJourney
{
    [Fact]
    public void AWinBringsInTheBarsThenTheStarAndRestartOffersTheNextDifficulty()
    {
        Open(level: 2);
        Player.WaitForPlay();
        Assert.True(CanClick("BackButton") && !CanClick("NextButton"));

        // The win is triggered directly because Win would wait until the bars rest. The checks
        // below look in at 0.45, 1.25 and 1.6 seconds instead.
        Puzzle.GameWon();
        Game.Run(0.45f);
        // Y grows upwards, so a lower edge at the screen's height means that the stars are still
        // above the screen.
        Assert.True(Journeys.Locate("ThreeStars").Widget().ScreenRect.Y >= Game.Screen.Height - 1 && !CanClick("NextButton"));
        Game.Run(0.8f);
        Assert.False(Journeys.Locate("Star1/unlocked/Done").IsActive);
        Game.Run(0.35f);
        Assert.True(Journeys.Locate("Star1/unlocked/Done").IsActive && !Journeys.Locate("Star2/unlocked/Done").IsActive);
        // One win at the lowest difficulty earns one star, and both ways on are now highlighted.
        Assert.True(Invites("RestartButton") && Shows("RestartStar") && Invites("NextButton"));
        Assert.False(CanClick("BackButton") || CanClick("ModeHelp"));

        Game.Follow("RestartButton");
        // Restarting after a win keeps the level number but moves up one difficulty.
        Assert.Equal((2, DifficultyModeStandard), (CurrentLevel.LevelNumber, CurrentLevel.current_difficulty));
        Assert.Equal("EndUserAction_RestartGame", Assert.Single(Events("end_level")).Data["action"]);

        // The second game is left unfinished. That counts as a quit, so the number of ended levels
        // stays at one.
        Assert.Equal(ScreenIdentifier_LevelSelection, Game.Follow("BackButton"));
        Assert.Single(Events("level_quit"));
        Assert.Single(Events("end_level"));
    }

    /// <summary>
    /// The normal pack ends at level 18 and another pack follows it. The silhouettes end at level
    /// 12 with nothing to go on to, so the button leads out and does not invite.
    /// </summary>
    [Theory]
    [InlineData(Mode.Normal, 18, ScreenIdentifier_Game)]
    [InlineData(Mode.Silhouettes, 12, ScreenIdentifier_LevelSelection)]
    public void AfterAPacksLastLevelNextLeadsToTheNextPackOrQuits(Mode mode, int last, ScreenManager.ScreenIdentifier expected)
    {
        Open(last, mode: mode);
        Win();
        var goesOn = expected == ScreenIdentifier_Game;
        Assert.Equal(goesOn, Invites("NextButton"));

        Assert.Equal(expected, Game.Follow("NextButton"));
        Assert.Equal(goesOn, LevelPack.GetCurrentLevelPackId() != LevelPack.TutorialLevelPackId);
    }

    [Theory]
    [InlineData("RandomPlay", Mode.Normal, RandomPlay)]
    [InlineData("RandomSilhouette", Mode.Silhouettes, RandomSilhouette)]
    [InlineData("RandomBrainTeaser", Mode.BrainTeasers, RandomBrainTeaser)]
    public void RandomPlayExplainsItselfAndKeepsToItsMode(string button, Mode mode, Tutorial.TutorialPart message)
    {
        Forget(message);
        // This stores 54 wins, three difficulties for each of 18 levels, all of them in the normal
        // mode.
        Earn(stars: 3, levels: 18);
        // The like question would hold the buttons after a win, so it is kept out of this test.
        InterstitialLogic.InterstitialReviewShouldBeDisplayed = false;
        Game.LaunchPastTheGate();

        // A plain click is used because Follow would wait until the loading is over, and the
        // message can be read only during it.
        Game.Click(button);
        Game.Run(3.5f);
        Assert.Contains(ScreenManager.LocalizedUITable[$"Tutorial_{message}"], TextOf("LoadingTutorial/TutorialText"));
        Game.WaitForScreen();
        Win();
        var first = CurrentLevel;
        Assert.True(first.levelStatus.HasBeenFinishedOnce());
        Assert.True(Shows("Random") && !Shows("Next"));

        Game.Follow("NextButton");
        Assert.Equal((mode, mode), (first.levelPackMode, CurrentLevel.levelPackMode));
        // The next random level must be one that is not yet finished at the difficulty it is
        // offered in.
        Assert.False(CurrentLevel.levelStatus.GetFinishedForDifficulty(CurrentLevel.current_difficulty));
        Win();
        Assert.Equal(ScreenIdentifier_MainMenu, Game.Follow("BackButton2"));
    }

    [Fact]
    public void LoopPlayCountsItsLevelsAndItsSettingsSwitchToHard()
    {
        // Both messages must be due before the launch, since the welcome is shown and marked as
        // done on the way into the first game.
        Forget(Welcome, LoopDone);
        LaunchInLoopPlay();
        Assert.True(Tutorial.IsTutorialPartDone(Welcome));
        Assert.False(Shows("BackButton"));

        Win();
        Assert.Equal("Level 1", TextOf("Score"));
        Assert.Equal(LoopDone, CurrentPart);
        // While the closing message of the first loop level is up, going on is the only choice.
        Assert.False(Shows("RestartButton") || Shows("BackButton2") || Shows("ThreeStars"));
        Game.Follow("NextButton");
        Assert.Equal(DifficultyModeEasy, CurrentLevel.current_difficulty);
        // The number is kept to show that a visit to the settings does not use up a loop level.
        var number = LevelPack.LoopLevelNumber;

        Assert.Equal(ScreenIdentifier_Settings, Game.Follow("TopLeft/Group/Settings"));
        Game.Click("HardMode");
        Assert.Equal(ScreenIdentifier_Game, Game.Follow("BackButton"));
        // The hard switch changes the current game in place: same number, but now with flipping.
        // Only the next win moves the number up by one.
        Assert.Equal((number, LevelStatus.GameMode.GameModeMoveRotateFlip), (LevelPack.LoopLevelNumber, CurrentLevel.current_gameMode));
        Win();
        Game.Follow("NextButton");
        Assert.Equal((number + 1, DifficultyModeHard), (LevelPack.LoopLevelNumber, CurrentLevel.current_difficulty));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelThatFailsToLoadCanBeRestarted(bool loopPlay)
    {
        // Each content key under LP/ fails from here on. This is set before the launch and still
        // holds after the restart in LaunchInLoopPlay.
        Game.Content.Fails = key => key.StartsWith("LP/", StringComparison.Ordinal);
        if (loopPlay)
            LaunchInLoopPlay();
        else
            Open(level: 2);
        Game.Run(1);
        Assert.Equal(ScreenManager.LocalizedUITable["DownloadError"], TextOf("Error"));
        // Loop play has no level selection to return to, so only an opened level offers a way back
        // beside the restart.
        Assert.Equal(!loopPlay, CanClick("BackButton2"));
        Assert.False(Shows("NextButton") || Shows("RestartStar") || Shows("ModeHelp") || CanClick("BackButton"));

        Game.Content.Fails = _ => false;
        Game.Follow("RestartButton");
        Assert.False(Shows("Error"));
        // An attempt that never loaded is not reported as an ended level, even though the restart
        // button was pressed.
        Assert.Empty(Events("end_level"));
        Win();
        Assert.Single(Events("level_complete"));
    }

    /// <summary>
    /// Each row lists, separated by spaces, the text keys of the buttons to press in turn. Only
    /// agreeing twice opens the store, and only the undecided answer keeps the question for later.
    /// </summary>
    [Theory]
    [InlineData("ReviewLikeNo OK", false, false)]
    [InlineData("ReviewLikeDontKnow OK", false, true)]
    [InlineData("ReviewLikeYes ReviewStoreNo OK", false, false)]
    [InlineData("ReviewLikeYes ReviewStoreYes", true, false)]
    public void TheLikeQuestionHoldsTheButtonsUntilItsLastDialogCloses(string answers, bool opensStore, bool asksAgain)
    {
        // The counters are set before the level opens so that the single win below is enough to
        // bring up the question.
        LevelStatus.NumberOfCompletedLevels = InterstitialLogic.NumberOfPlayedLevelsSinceLastInterstitial = 14;
        InterstitialLogic.NumberOfPlayedLevelsSinceLastInterstitialLike = 14;
        Open(level: 2);
        Win();

        foreach (var answer in answers.Split(' '))
        {
            // The next dialog may come a little after the last answer, so each round waits for one
            // and then checks that buttons and back key are still held.
            Game.RunUntil(() => Game.Device.OpenDialogs.Count > 0);
            Assert.False(CanClick("NextButton") || ScreenManager.Find().HardwareBackEnabled);
            // The button is found by its translated label, so the order of the buttons in the
            // dialog does not matter.
            Game.Device.Answer(Array.FindIndex(Game.Device.OpenDialogs.Peek().Buttons, button => button.Label == ScreenManager.LocalizedUITable[answer]));
        }

        Game.Run(0.5f);
        Assert.Empty(Game.Device.OpenDialogs);
        Assert.True(CanClick("NextButton") && ScreenManager.Find().HardwareBackEnabled);
        Assert.Equal(opensStore ? [ScreenManager.GetReviewUrl()] : [], Game.Device.Opened);
        Assert.Equal(asksAgain, InterstitialLogic.InterstitialReviewShouldBeDisplayed);
    }

    [Fact]
    public void TheBarsKeepInsideTheSafeAreaWhenTheScreenTurns()
    {
        Open(level: 2);
        Win();

        // The area spans 88 to 1280 across and 68 to 680 upwards, so it leaves margins at the
        // left, the bottom and the top but none at the right.
        var safe = new Rect(88, 68, 1280 - 88, 720 - 68 - 40);
        Game.Screen.Resize(1280, 720, safe);
        Game.Step(3);

        Assert.All(["Star1", "Star3", "BackButton2", "NextButton"], (string name) =>
            Assert.True(Journeys.Locate(name).Widget().ScreenRect is var rect && safe.Contains(rect.Min) && safe.Contains(rect.Max), name));
        // The play area follows the turn as well: it begins at the left margin and above the slot
        // of the next button.
        Assert.Equal(88, CanvasGame.s_collisionAreaBorders.X, 0.1f);
        Assert.Equal(Journeys.Locate("NextButtonSlot").Widget().ScreenRect.YMax, CanvasGame.s_collisionAreaBorders.Y, 0.1f);
    }

    /// <summary>
    /// The setting has to be in place before the restart, because the start of the game decides
    /// between menu and loop play.
    /// </summary>
    private void LaunchInLoopPlay()
    {
        Game.Settings["StartInLoopPlay"] = "true";
        Game.Restart();
        Game.LaunchPastTheGate();
    }
}
