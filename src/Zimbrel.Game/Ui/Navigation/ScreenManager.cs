/*
 * Moves the game from scene to scene behind an overlay. A Show method sets nextScreen and picks
 * the overlay, then SwitchTo closes it, loads the scene on hold and activates it. The arriving
 * scene's navigator covers the screen in OnCreate, while currentScreen still names the screen that
 * was left. Once laid out, the new screen calls ShowCurrentScene, which makes it current and
 * starts Reveal to open the overlay and turn the back key on. Statics hold what both navigators
 * need, as each scene has its own instance.
 */
using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Scenes;
using Zimbrel.Game.Services;
using Zimbrel.Game.Slicing;

namespace Zimbrel.Game.Ui;

/// <summary>
/// The navigator. Each scene has one; the statics carry a switch from the scene that leaves into the one that arrives.
/// </summary>
public sealed partial class ScreenManager : LocalizedUI
{
    public const string ObjectName = "ScreenManager";

    public Transition MenuTransition = null!;
    public Transition GameTransition = null!;
    public Tutorial loadingTutorial = null!;
    public AudioSource? BackButtonAudio;

    /// <summary>
    /// Null when this scene arrived without a cover, in which case Reveal has nothing to open.
    /// </summary>
    private Animator? showAnimator;
    /// <summary>
    /// Null until this navigator begins to leave with an overlay; Reveal reads it to see whether
    /// the screen is already on its way out.
    /// </summary>
    private Animator? hideAnimator;

    public enum ScreenIdentifier
    {
        /// <summary>
        /// Must stay first: as the default value it is what currentScreen holds before any screen
        /// has shown, and the covering code takes it to mean that no scene was left.
        /// </summary>
        ScreenIdentifier_None,
        ScreenIdentifier_Start,
        ScreenIdentifier_Settings,
        ScreenIdentifier_MainMenu,
        ScreenIdentifier_LevelSelection,
        ScreenIdentifier_Game,
        ScreenIdentifier_Privacy,
    }

    /// <summary>Until the arriving screen asks to be revealed, this still names the one that was left.</summary>
    public static ScreenIdentifier currentScreen { get; private set; }

    /// <summary>
    /// Set before the load starts, because the arriving navigator reads it in OnCreate to choose
    /// its overlay and message.
    /// </summary>
    public static ScreenIdentifier nextScreen { get; private set; } = ScreenIdentifier.ScreenIdentifier_MainMenu;

    public static bool GameInProgress { get; set; }

    private static bool IsOnGameScreen => currentScreen == ScreenIdentifier.ScreenIdentifier_Game;

    /// <summary>The running scene's navigator.</summary>
    public static ScreenManager Find() => App.Scenes.FindLive<ScreenManager>() ?? throw new InvalidOperationException("The scene has no navigator.");

    /// <summary>
    /// Puts back the values of a fresh start. Cleared text tables are fetched again on their next
    /// read, and clearing the event drops its listeners, which must subscribe again.
    /// </summary>
    public static void ResetStatics()
    {
        (currentScreen, nextScreen, GameInProgress) = (ScreenIdentifier.ScreenIdentifier_None, ScreenIdentifier.ScreenIdentifier_MainMenu, false);
        (tutorialLoadingMessageDisplayTime, tutorialLoadingMessageRemainingDisplayTime) = (default, 0);
        (lastLoadingRotation, lastLoadingUp, lastLoadingFill) = (Quaternion.Identity, true, 0);
        (LocalizedUITable, LocalizedLevelPackTable, OnScreenDimensionsChanged) = (null!, null!, null);
        (CanvasSettings.InGame, CanvasPrivacy.InGame) = (false, false);
    }

    /// <summary>
    /// Identifiers without a case, None and Start among them, lead to the game scene.
    /// </summary>
    public static string SceneOf(ScreenIdentifier screen) => screen switch
    {
        ScreenIdentifier.ScreenIdentifier_Settings => SettingsScenes.SettingsName,
        ScreenIdentifier.ScreenIdentifier_MainMenu => MainMenuScene.Name,
        ScreenIdentifier.ScreenIdentifier_LevelSelection => LevelSelectionScene.Name,
        ScreenIdentifier.ScreenIdentifier_Privacy => SettingsScenes.PrivacyName,
        _ => GameScene.Name,
    };

    /// <summary>
    /// Makes the start screen count as a screen that was left, so the next navigator arrives
    /// covered, which it would not do from None.
    /// </summary>
    public static void StartScreenDisplayed() => currentScreen = ScreenIdentifier.ScreenIdentifier_Start;

    /// <summary>Switches with no overlay on the leaving side.</summary>
    public static void ShowScreenNow(ScreenIdentifier screen, bool gameColors)
    {
        nextScreen = screen;
        // Needs both values: nextScreen, just set, and currentScreen, which still names the
        // origin.
        SendScreenVisit();
        RefreshAntialiasing(screen);
        if (screen == ScreenIdentifier.ScreenIdentifier_Settings)
            CanvasSettings.InGame = gameColors;
        else if (screen == ScreenIdentifier.ScreenIdentifier_Privacy)
            CanvasPrivacy.InGame = gameColors;
        App.Scenes.Load(SceneOf(screen));
    }

    /// <summary>
    /// The game goes through the overlay, so its loading message can appear; other screens are
    /// switched to directly.
    /// </summary>
    public void ShowFirstScreen(ScreenIdentifier screen, bool gameColors)
    {
        if (screen == ScreenIdentifier.ScreenIdentifier_Game)
            ShowGame(performHideAnimation: true, changeGameMusicAtStart: false);
        else
            ShowScreenNow(screen, gameColors);
    }

    public void ShowMainMenu() => ShowMenu(ScreenIdentifier.ScreenIdentifier_MainMenu, playMenuMusic: true, IsOnGameScreen);

    public void ShowLevelSelection() => ShowLevelSelection(allowHideAnimate: true);

    public void ShowLevelSelection(bool allowHideAnimate) =>
        ShowMenu(ScreenIdentifier.ScreenIdentifier_LevelSelection, playMenuMusic: true, allowHideAnimate && IsOnGameScreen);

    /// <summary>
    /// Settings opened from within a game leave the music alone; otherwise the menu music starts.
    /// </summary>
    public void ShowSettings(bool inGame)
    {
        CanvasSettings.InGame = inGame;
        ShowMenu(ScreenIdentifier.ScreenIdentifier_Settings, !inGame, IsOnGameScreen);
    }

    public void ShowPrivacy(bool inGame)
    {
        CanvasPrivacy.InGame = inGame;
        ShowMenu(ScreenIdentifier.ScreenIdentifier_Privacy, !inGame, IsOnGameScreen);
    }

    public void ShowGame(bool performHideAnimation, bool changeGameMusicAtStart)
    {
        // Without the animation there is no overlay to close, and SwitchTo goes on without
        // covering the view.
        if (performHideAnimation)
            SetHideAnimation(game: true);
        nextScreen = ScreenIdentifier.ScreenIdentifier_Game;
        // A static, as the object that uses it belongs to the scene still to be loaded.
        SlicedObject.ChangeGameMusicAtStart = changeGameMusicAtStart;
        ShowScene(SceneOf(nextScreen), canPlayTutorial: true, performHideAnimation);
    }

    /// <summary>Covers the screen with the overlay chosen last, then switches without titles, messages or analytics.</summary>
    public void ShowSceneWait(string sceneName) => StartRoutine(SwitchTo(sceneName, canPlayTutorial: false, performHideAnimation: true));

    /// <summary>Every screen calls this once, when it is laid out, to be uncovered.</summary>
    public void ShowCurrentScene(ScreenIdentifier identifier, bool waitforloadingmessage)
    {
        currentScreen = identifier;
        StartRoutine(Reveal(waitforloadingmessage));
    }

    protected override void OnFirstFrame() => Camera.Main?.IsCovered = viewCovered;

    protected override void OnCreate()
    {
        // Stored first, so that the first late frame does not take the opening size for a change
        // and raise the event.
        StoreDimensions();
        CoverArrivingScreen();
        LoadLoading();
        // The message on the leaving side goes with its scene, so it is put up again here without
        // an entrance and marked as seen. On a very first screen there was no such message to
        // continue.
        if (nextScreen == ScreenIdentifier.ScreenIdentifier_Game && currentScreen != ScreenIdentifier.ScreenIdentifier_None)
            DisplayLoadingMessageIfNeeded(showAnimation: false, hideAnimation: true, disableMessageOnceDisplayed: true);
    }

    private static void SendScreenVisit() =>
        App.Analytics.Send("screen_visit", nextScreen.ToString(), new Dictionary<string, object> { ["from_screen"] = currentScreen.ToString() });

    private void ShowMenu(ScreenIdentifier screen, bool playMenuMusic, bool behindGameOverlay)
    {
        if (playMenuMusic)
            MusicHandler.PlayMenu();
        // Must come before ShowScene, since SwitchTo reads the chosen overlay as it starts.
        SetHideAnimation(behindGameOverlay);
        nextScreen = screen;
        ShowScene(SceneOf(screen), canPlayTutorial: false, performHideAnimation: true);
    }

    private void ShowScene(string sceneName, bool canPlayTutorial, bool performHideAnimation)
    {
        SendScreenVisit();
        // A second back press during the switch would otherwise start another one. The arriving
        // navigator turns its own key on in Reveal.
        HardwareBackEnabled = false;
        DressOverlays();
        StartRoutine(SwitchTo(sceneName, canPlayTutorial, performHideAnimation));
    }

    private IEnumerable<Wait> SwitchTo(string sceneName, bool canPlayTutorial, bool performHideAnimation)
    {
        // Falls back to the menu overlay when none was chosen, as ShowSceneWait may find.
        var hiding = performHideAnimation ? Play(hideAnimator ?? MenuTransition.Animator, "State_screen_hide", "_hide") : 0;
        // Loading runs while the overlay closes, and the hold keeps a quick load from cutting the
        // animation short: ready after 0.2 of 0.5 seconds, the scene still waits for the rest.
        var load = App.Scenes.LoadHeld(sceneName);
        yield return Wait.Seconds(hiding);
        // Only now is the overlay closed; covering the view any earlier would blank the scene
        // while it can still be seen.
        if (performHideAnimation)
            CoverView(true);

        RefreshAntialiasing(nextScreen);
        // Only ShowGame allows the message. A result of 0 means that there is none to show or that
        // its entrance takes no time, and the switch goes on at once.
        if (canPlayTutorial
            && DisplayLoadingMessageIfNeeded(showAnimation: true, hideAnimation: false, disableMessageOnceDisplayed: false) is > 0 and var entrance)
            yield return Wait.Seconds(entrance);
        SaveLoading();
        load.Activate();
    }

    private IEnumerable<Wait> Reveal(bool waitforloadingmessage)
    {
        if (waitforloadingmessage)
            yield return Wait.For(StartRoutine(WaitForLoadingMessage()));
        // Uncovers the view one frame before the overlay opens, so that there is a picture behind
        // it.
        CoverView(false);
        yield return Wait.Frame;

        if (showAnimator is not null)
        {
            yield return Wait.Seconds(Play(showAnimator, "State_screen_show", "_show"));
            // The two are the same when this overlay began to close again during the wait;
            // switching it off then would bare the screen in the middle of the switch.
            showAnimator.Object.SetActive(showAnimator == hideAnimator);
        }

        // A screen that is already being left again keeps its cover, and its back key stays off.
        HardwareBackEnabled = hideAnimator is null;
        App.Log.LogDebug("Uncovered {Screen}.", currentScreen);
    }
}
