using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

public sealed partial class ScreenManager
{
    private const float SecondPressSeconds = 2;

    /// <summary>Off from the start of a switch until the next screen is uncovered.</summary>
    public bool HardwareBackEnabled;

    private bool backDoubleClick;

    public void SetBackButtonEnabled(bool enabled) => HardwareBackEnabled = enabled;

    /// <summary>Screens name the area to keep free of a system back-swipe. No supported system has one to switch off.</summary>
    public void SetBackGestureEnabled(bool enabled, Rect exclusionRect)
    {
    }

    /// <summary>Called by name by a system back-swipe, which never quits.</summary>
    public void plugin_iOS_panGestureBegan(string message) => GoBack(mainQuit: false);

    /// <param name="mainQuit">Whether going back from the main menu quits, rather than opens the settings.</param>
    public void GoBack(bool mainQuit)
    {
        if (!HardwareBackEnabled)
            return;

        switch (currentScreen)
        {
            case ScreenIdentifier.ScreenIdentifier_Settings or ScreenIdentifier.ScreenIdentifier_LevelSelection:
                ShowMainMenu();
                break;
            case ScreenIdentifier.ScreenIdentifier_MainMenu when mainQuit:
                TwoClicksBackAction(QuitAction);
                break;
            case ScreenIdentifier.ScreenIdentifier_MainMenu or ScreenIdentifier.ScreenIdentifier_Privacy:
                ShowSettings(inGame: false);
                break;
            case ScreenIdentifier.ScreenIdentifier_Game:
                LeaveGame();
                break;
            default:
                return;
        }

        PlayBackSound();
    }

    public void _ShowAndroidToastMessage(string message) => App.Dialogs.Toast(message);

    protected override void OnFrame()
    {
        if (App.Input.BackPressed && !App.Widgets.IsModalOpen)
            GoBack(mainQuit: true);
    }

    private static void QuitAction() => App.Quit();

    private void LeaveGame()
    {
        var mode = LevelPack.LastGamePlayMode;
        Action leave = mode switch
        {
            LevelPack.GamePlayMode.Loop => QuitAction,
            LevelPack.GamePlayMode.Random or LevelPack.GamePlayMode.Challenge => ShowMainMenu,
            _ => ShowLevelSelection,
        };
        if (GameInProgress || mode == LevelPack.GamePlayMode.Loop)
            TwoClicksBackAction(leave);
        else
            leave();
    }

    private void TwoClicksBackAction(Action action)
    {
        if (backDoubleClick)
            action();
        else
            StartRoutine(AwaitSecondPress());
    }

    private IEnumerable<Wait> AwaitSecondPress()
    {
        _ShowAndroidToastMessage(LocalizedUITable["ClickBackAgainToExit"]);
        backDoubleClick = true;
        yield return Wait.Seconds(SecondPressSeconds);
        backDoubleClick = false;
    }

    private void PlayBackSound()
    {
        if (BackButtonAudio is { Object.IsActive: true })
            BackButtonAudio.Play();
    }
}
