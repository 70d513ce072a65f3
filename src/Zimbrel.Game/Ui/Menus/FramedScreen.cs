namespace Zimbrel.Game.Ui;

/// <summary>A screen that is a titled list, in the current level's colours when it was opened from a game.</summary>
public abstract class FramedScreen : LocalizedUI
{
    protected ScrollableCanvasWithTitle Frame => Object.Require<ScrollableCanvasWithTitle>();

    protected abstract bool ColorFromCurrentLevel { get; }

    protected override void OnCreate() => Frame.ColorFromCurrentLevel = ColorFromCurrentLevel;

    protected IEnumerable<Wait> ReadyToStart(string title, ScreenManager.ScreenIdentifier screen)
    {
        SetLocalizedUI(Frame.Title, title);
        Frame.RefreshLayout();
        yield return Wait.Frame;
        ScreenManager.Find().ShowCurrentScene(screen, waitforloadingmessage: true);
    }
}
