/*
 * Sets up the game screen and runs it during play. OnCreate shares the tutorial, and OnFirstFrame
 * tints the buttons, picks those of the play mode and lays out the screen. StartTimer sets the
 * clock that OnFrame keeps up to date. GameWon or Error ends play by clearing panelsHidden, which
 * decides in the layout whether the bars or the back button are in view.
 */
using System.Globalization;
using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;

namespace Zimbrel.Game.Ui;

/// <summary>The game screen: corner buttons and a timer during play, and two bars that slide in when the level is won or fails to load.</summary>
public sealed partial class CanvasGame : LocalizedUI
{
    private const string PlainButton = "Normal";
    private const string InvitingButton = "ButtonGrowing";
    private const float LoopButtonSize = 34;

    public Widget backButton = null!;
    public SlicedObject slicedObject = null!;
    public StackLayout bottomPanel = null!;
    public StackLayout topPanel = null!;
    public ThreeStars threeStars = null!;
    public SceneObject backButton2 = null!;
    public SceneObject restartButton = null!;
    public SceneObject nextButton = null!;
    public SceneObject errorMessage = null!;
    public SceneObject topLeft = null!;
    public SceneObject topRight = null!;
    public SceneObject gameModes = null!;
    public SceneObject score = null!;
    public SceneObject bestscore = null!;

    /// <summary>Until the level is won or has failed.</summary>
    private bool panelsHidden = true;

    private TutorialGame tutorial = null!;
    /// <summary>
    /// Null until StartTimer runs in a challenge. OnFrame relies on it being set whenever
    /// timeToRefreshDisplayed is true.
    /// </summary>
    private Label? timeToRefresh;
    private bool timeToRefreshDisplayed;
    private DateTimeOffset startPlayTime;
    /// <summary>
    /// The second now on show, kept so that the text is rebuilt once a second and not in every
    /// frame.
    /// </summary>
    private int timeDisplayedSeconds;

    /// <summary>
    /// Looked up at each use, so it follows a change of level or pack.
    /// </summary>
    private static Level CurrentLevel => LevelPack.GetCurrentLevelPack().GetCurrentLevel();

    private static bool InLoop => LevelPack.LastGamePlayMode == LevelPack.GamePlayMode.Loop;

    private static bool InChallenge => LevelPack.LastGamePlayMode == LevelPack.GamePlayMode.Challenge;

    private SceneObject TimeText => Object.Part("Time");

    private SceneObject RestartStar => restartButton.Part("Restart/RestartStar");

    /// <summary>
    /// Hours appear only when there are some: 75 seconds give 01:15, and 3725 seconds give
    /// 01:02:05.
    /// </summary>
    public static string CreateTimeString(TimeSpan gameDuration) =>
        gameDuration.ToString(gameDuration.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Only the daily challenge is played against the clock.</summary>
    public void StartTimer(Level level)
    {
        if (!InChallenge)
            return;

        (startPlayTime, timeToRefreshDisplayed, timeDisplayedSeconds) = (level.current_startTime, true, 0);
        timeToRefresh = TimeText.Require<Label>();
        // Agrees with the stored second of 0, so the first redraw comes when a whole second has
        // passed.
        timeToRefresh.Text = CreateTimeString(TimeSpan.Zero);
    }

    /// <summary>The level could not be built: all that is left is to leave or to try again.</summary>
    public void Error()
    {
        // Comes first because ShowButtonsOfPlayMode reads this state. If the error precedes the
        // first frame, loop play then keeps its Restart button.
        errorMessage.SetActive(true);
        errorMessage.Require<Label>().FontSize = Tutorial.MessageFontSize;
        SetLocalizedUI(errorMessage.Require<Label>(), "DownloadError");
        // The bottom bar now offers the way out, and LayOut takes the back button off the screen.
        backButton.Object.Require<Button>().Interactable = false;
        bottomPanel.Object.SetActive(true);
        topRight.SetActive(false);
        // Cleared before LayOut, so that the back button is put away and the bar counts as shown.
        panelsHidden = false;

        // Loop play hides Restart, and would be left with no button at all.
        restartButton.Parent!.SetActive(true);
        RestartStar.SetActive(false);
        ChangeNorrmalTrigger(restartButton, PlainButton);
        nextButton.Parent!.SetActive(false);
        // Follows the switching of the slots, whose heights it measures for the slide below.
        LayOut();
        MoveBottomAnimate(BarSeconds);
    }

    public void ConfigureTopButtons(Level level)
    {
        var ring = MonochromeColorScheme.ColorSchemeWithId(level.ColorSchemeId).SecondaryColor;
        // The timer's object is active in a challenge only, in line with StartTimer.
        TimeText.SetActive(InChallenge);
        gameModes.Part("ModeHelp/Help").Tint(Color.White);
        gameModes.Part("ModeHelp/HelpB").Tint(ring);
        topLeft.Part("Group/Settings/Settings").Tint(Color.White);
        topLeft.Part("Group/Settings/SettingsB").Tint(ring);
        // Full strength is set at once, so that no earlier alpha shows before the slow dimming
        // from 1 to 0.4 begins.
        FadeTopLeftUpdate(1);
        FadeGameModesUpdate(1);
        FadeGameModes(FirstDimSeconds, 1, RestingAlpha);
        FadeTopLeft(FirstDimSeconds, 1, RestingAlpha);
    }

    /// <summary>
    /// Covers the end buttons and the slicing of the model together. The corner buttons are not
    /// affected.
    /// </summary>
    public void SetUserInteractionEnabled(bool enabled) => GroupOf(bottomPanel.Object).CatchesPointer = SliceInput.AllowUserInteraction = enabled;

    /// <summary>The help button steps aside while the tutorial speaks.</summary>
    public void CurrentTutorialChanged(Tutorial.TutorialPart part)
    {
        var (group, available) = (GroupOf(topRight), part == Tutorial.TutorialPart.None);
        // Once the level is over the help button stays as it is. The second test keeps a fade from
        // starting again when one tutorial part follows another.
        if (!panelsHidden || group.CatchesPointer == available)
            return;

        // Doubles as the record of whether the button is shown, which the test above reads at the
        // next change.
        group.CatchesPointer = available;
        if (available)
            FadeTopRight(CornerSeconds, 0, 1);
        else
            FadeTopRight(FlashSeconds, 1, 0);
    }

    public void tutoDisplayWillChanged(bool displayed)
    {
        // Without a running clock there is nothing to dim, and after a win the timer must stay
        // faded out.
        if (!timeToRefreshDisplayed)
            return;

        if (displayed)
            FadeTimeAnimate(TimerFadeSeconds, BehindTextAlpha);
        else
            FadeInTimeAnimate(TimerFadeSeconds);
    }

    public void FlashGameModes() => FadeGameModes(FlashSeconds, 1, RestingAlpha);

    /// <summary>States the level's rules, or takes them away again.</summary>
    public void ShowGameMode()
    {
        FlashGameModes();
        // The pack's mode goes before the difficulty: a hard Silhouettes level shows the
        // Silhouettes text for 5 seconds, while a hard level of another kind shows its difficulty
        // for 7.
        var (part, seconds) = (CurrentLevel.levelPackMode, CurrentLevel.current_difficulty) switch
        {
            (LevelPackMode.Mode.Silhouettes, _) => (Tutorial.TutorialPart.Silhouettes, 5),
            (LevelPackMode.Mode.BrainTeasers, _) => (Tutorial.TutorialPart.BrainTeasers, 5),
            (_, LevelStatus.DifficultyMode.DifficultyModeHard) => (Tutorial.TutorialPart.Difficulty_Hard, 7),
            (_, LevelStatus.DifficultyMode.DifficultyModeStandard) => (Tutorial.TutorialPart.Difficulty_Standard, 6),
            _ => (Tutorial.TutorialPart.Difficulty_Easy, 5),
        };
        // Asking again while the text is up hides it, which lets one button both show and dismiss
        // it.
        tutorial.ShowTutorialTextIfHidden(part, showAnimation: true, hideAnimation: true, seconds, hideIfDisplayed: true);
    }

    /// <summary>
    /// One tutorial serves the screen, the sliced object and the camera's pivot, so all three see
    /// the same state.
    /// </summary>
    protected override void OnCreate() =>
        tutorial = slicedObject.tutorial = Camera.Main!.Object.Require<PivotRotation>().tutorial = Object.Require<TutorialGame>();

    protected override void OnEnable() => ScreenManager.OnScreenDimensionsChanged += ScreenDimensionsChanged;

    /// <summary>
    /// The event is static and would otherwise go on calling a screen that is disabled.
    /// </summary>
    protected override void OnDisable() => ScreenManager.OnScreenDimensionsChanged -= ScreenDimensionsChanged;

    protected override void OnFirstFrame()
    {
        var accent = MenuColors.ComplementOf(CurrentLevel.ColorSchemeId).PrimaryColor;
        foreach (var button in (SceneObject[])[backButton.Object, restartButton, nextButton, backButton2])
            button.Tint(accent);
        ConfigureTopButtons(CurrentLevel);
        // Goes before LayOut, because the height of the bottom bar depends on which slots are
        // active.
        ShowButtonsOfPlayMode();
        LayOut();
    }

    protected override void OnFrame()
    {
        if (!timeToRefreshDisplayed)
            return;

        var elapsed = App.Clock.Now - startPlayTime;
        // Fractions are cut off, so 12.9 seconds still count as 12 and the text changes on the
        // full second.
        if ((int)elapsed.TotalSeconds != timeDisplayedSeconds)
            (timeDisplayedSeconds, timeToRefresh!.Text) = ((int)elapsed.TotalSeconds, CreateTimeString(elapsed));
    }

    private static WidgetGroup GroupOf(SceneObject item) => item.Require<WidgetGroup>();

    private static void ChangeNorrmalTrigger(SceneObject button, string triggername) => button.Require<Button>().NormalAnimation = triggername;

    private void ShowButtonsOfPlayMode()
    {
        // Switches on the one face of the button that suits the mode, and does not switch the
        // others off.
        nextButton.Part(LevelPack.LastGamePlayMode switch
        {
            LevelPack.GamePlayMode.Random => "Random",
            LevelPack.GamePlayMode.Challenge => "Share",
            LevelPack.GamePlayMode.Loop => "Play",
            _ => "Next",
        }).SetActive(true);
        if (!InLoop)
            return;

        // Loop play has no way back from here and only one large button. Restart is shown only
        // when the level has failed to load.
        backButton.Object.SetActive(false);
        backButton2.Parent!.SetActive(false);
        restartButton.Parent!.SetActive(errorMessage.ActiveSelf);
        topLeft.SetActive(true);
        nextButton.Widget().SizeDelta = new Vector2(LoopButtonSize);
    }
}
