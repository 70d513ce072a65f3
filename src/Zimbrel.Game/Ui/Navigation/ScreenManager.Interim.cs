/*
 * Watches the screen size and raises an event when it changes. The navigation calls do nothing and
 * the waits are empty, so a game scene can make them and carry on.
 */
namespace Zimbrel.Game.Ui;

// The little that the game scene needs of a navigator while there are no other screens.
public sealed partial class ScreenManager
{
    private Vector2 size;

    public delegate void ScreenDimensionsChanged(float width, float height, Rect safeArea);

    public static event ScreenDimensionsChanged? OnScreenDimensionsChanged;

    public enum ScreenIdentifier
    {
        ScreenIdentifier_Game = 5,
    }

    public static ScreenManager Find() => App.Scenes.FindLive<ScreenManager>()!;

    public static bool IsRunningOnTablet() => false;

    public static float InputSensibilityFilter(float value) => value;

    public void TriggerOnScreenDimensionsChanged() => OnScreenDimensionsChanged?.Invoke(size.X, size.Y, App.Screen.SafeArea);

    public IEnumerable<Wait> WaitForLoadingMessage() => [];

    public void ShowCurrentScene(ScreenIdentifier identifier, bool waitforloadingmessage)
    {
    }

    public void ShowLevelSelection()
    {
    }

    protected override void OnLateFrame()
    {
        // The left operand is read before the assignment runs, so the old size is compared with
        // the new one and replaced in one step. The field starts at zero, so the first late frame
        // raises the event.
        if (size == (size = new Vector2(App.Screen.Width, App.Screen.Height)))
            return;

        TriggerOnScreenDimensionsChanged();
    }
}
