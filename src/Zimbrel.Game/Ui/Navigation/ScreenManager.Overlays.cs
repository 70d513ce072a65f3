/*
 * Prepares the two overlays that hide a scene switch, one for menus and one for the game. The
 * leaving side picks its overlay with SetHideAnimation, and the arriving navigator closes its own
 * at once in CoverArrivingScreen. DressOverlays gives them the titles and colours of the current
 * level pack. The spinner's state passes between the scenes in statics, written by SaveLoading and
 * read by LoadLoading.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

public sealed partial class ScreenManager
{
    private const float TitleOpacity = 0.6f;
    private const float UnknownClipSeconds = 1;

    /// <summary>
    /// The initial values stand for a spinner that has not turned yet, and ResetStatics restores
    /// them.
    /// </summary>
    private static Quaternion lastLoadingRotation = Quaternion.Identity;
    private static bool lastLoadingUp = true;
    private static float lastLoadingFill;

    private bool viewCovered;

    /// <summary>
    /// Takes the last clip whose name has the given ending. Without a controller or such a clip it
    /// answers one second, so the routines that wait on it still go on.
    /// </summary>
    private static float GetAnimationDuration(Animator animator, string clipEndName) =>
        animator.Controller?.Clips.LastOrDefault(clip => clip.Name.EndsWith(clipEndName, StringComparison.Ordinal))?.Length ?? UnknownClipSeconds;

    /// <summary>Returns how long the state lasts.</summary>
    private static float Play(Animator animator, string state, string clipEndName)
    {
        SetAtOnce(animator, state);
        return GetAnimationDuration(animator, clipEndName);
    }

    private static Animator SetAtOnce(Animator animator, string state)
    {
        animator.Object.SetActive(true);
        animator.Play(state);
        // Advancing by no time applies the state's pose now, so the overlay does not show its
        // former pose until the next update.
        animator.Update(0);
        return animator;
    }

    /// <summary>
    /// Settings opened from the loop mode carry their own title; otherwise that mode shows the
    /// level number with its mode on a second line. Modes without a case, and so the ordinary
    /// packs, show the pack's name.
    /// </summary>
    private static string TitleOf(LevelPack levelPack, Level level) => LevelPack.LastGamePlayMode switch
    {
        LevelPack.GamePlayMode.Random => LocalizedUITable[LevelPack.LastLevelPackMode switch
        {
            LevelPackMode.Mode.Silhouettes => "RandomSilhouette",
            LevelPackMode.Mode.BrainTeasers => "RandomBrainTeaser",
            _ => "RandomPlay",
        }],
        LevelPack.GamePlayMode.Challenge => LocalizedUITable["DailyChallenge"],
        LevelPack.GamePlayMode.Loop when nextScreen == ScreenIdentifier.ScreenIdentifier_Settings => LocalizedUITable["Settings"],
        LevelPack.GamePlayMode.Loop => LevelTitle(LevelPack.LoopLevelNumber) + level.GetModeSubtitle("\n"),
        _ => levelPack.GetLocalizedName(),
    };

    private static string GameModeText(Level level) => "(" + LocalizedUITable[level.current_gameMode switch
    {
        LevelStatus.GameMode.GameModeMoveRotate => "GameModeMoveRotate",
        LevelStatus.GameMode.GameModeMoveRotateFlip => "GameModeMoveRotateFlip",
        LevelStatus.GameMode.GameModeRotate => "GameModeRotate",
        _ => "GameModeMove",
    }] + ")";

    private Animator OverlayFor(bool game) => (game ? GameTransition : MenuTransition).Animator;

    /// <summary>
    /// Besides choosing the overlay that SwitchTo will close, setting hideAnimator tells Reveal
    /// that this screen is being left.
    /// </summary>
    private void SetHideAnimation(bool game) => hideAnimator = SetAtOnce(OverlayFor(game), "State_screen_displayed");

    private void CoverArrivingScreen()
    {
        // Nothing was left behind on the very first screen, so showAnimator stays null and Reveal
        // plays no opening.
        if (currentScreen == ScreenIdentifier.ScreenIdentifier_None)
            return;

        // currentScreen still names the screen that was left, so this asks whether either end of
        // the switch is the game.
        var game = IsOnGameScreen || nextScreen == ScreenIdentifier.ScreenIdentifier_Game;
        // Going from the start screen to a menu leaves the overlays with the texts and colours
        // they already have.
        if (game || currentScreen != ScreenIdentifier.ScreenIdentifier_Start)
            DressOverlays();
        showAnimator = SetAtOnce(OverlayFor(game), "State_screen_hidden");
        CoverView(true);
    }

    /// <summary>
    /// The view under a closed cover is not drawn, which leaves the time to the loading behind it. The arriving scene's
    /// camera is made after its navigator, so the navigator covers it again on its first frame.
    /// </summary>
    private void CoverView(bool covered)
    {
        viewCovered = covered;
        Camera.Main?.IsCovered = covered;
    }

    private void DressOverlays()
    {
        var pack = LevelPack.GetCurrentLevelPack();
        SetSubtitle(pack, pack.GetCurrentLevel());
        SetTransitionColors(pack.GetCurrentLevel().ColorSchemeId, MenuColors.SchemeId);
    }

    private void SetTransitionColors(int colorSchemeId, int menucolorSchemeId)
    {
        // The game overlay takes the level's colours, while the menu overlay below takes only the
        // secondary colour of the menu's scheme.
        var scheme = MonochromeColorScheme.ColorSchemeWithId(colorSchemeId);
        foreach (var image in MenuTransition.primaryColorImages)
            image.Color = MonochromeColorScheme.ColorSchemeWithId(menucolorSchemeId).SecondaryColor;
        foreach (var image in GameTransition.primaryColorImages)
            image.Color = scheme.PrimaryColor;
        foreach (var image in GameTransition.secondaryColorImages)
            image.Color = scheme.SecondaryColor;
        foreach (var text in GameTransition.textAreas)
            text.Color = scheme.TextColor.WithAlpha(TitleOpacity);
    }

    private void SetSubtitle(LevelPack levelPack, Level level)
    {
        // The order in textAreas matters: the title must come first and the subtitle second, and
        // fewer than two labels would throw.
        var (title, subtitle) = (GameTransition.textAreas[0], GameTransition.textAreas[1]);
        title.Text = TitleOf(levelPack, level);
        // In loop mode the title already holds the mode, so the subtitle is left empty and its
        // object is switched off.
        subtitle.Text = LevelPack.LastGamePlayMode == LevelPack.GamePlayMode.Loop ? "" : GameModeText(level);
        subtitle.Object.SetActive(subtitle.Text.Length > 0);
    }

    /// <summary>
    /// Runs just before the new scene is activated, so that the arriving spinner goes on from the
    /// last angle and fill instead of jumping back to its start.
    /// </summary>
    private void SaveLoading()
    {
        var spinner = GameTransition.loading;
        (lastLoadingRotation, lastLoadingUp, lastLoadingFill) = (spinner.Transform.LocalRotation, spinner.IsOpening, spinner.Fill);
    }

    private void LoadLoading()
    {
        var spinner = GameTransition.loading;
        (spinner.Transform.LocalRotation, spinner.IsOpening, spinner.Fill) = (lastLoadingRotation, lastLoadingUp, lastLoadingFill);
    }
}
