using Zimbrel.Engine.Widgets;
using Zimbrel.Game;
using Zimbrel.Game.Ui;

namespace Zimbrel.Testing;

/// <summary>Finds a player's way through the screens, by real clicks on named widgets.</summary>
public static class Journeys
{
    /// <summary>Launches the game with the terms already accepted, and waits for its first screen.</summary>
    public static void LaunchPastTheGate(this HeadlessGame game)
    {
        ScreenManager.PrivacyPolicyAccepted = true;
        ZimbrelGame.Launch();
        game.Step();
        game.WaitForScreen();
    }

    /// <summary>Waits out any switch, until a screen stands uncovered, and says which it is.</summary>
    public static ScreenManager.ScreenIdentifier WaitForScreen(this HeadlessGame game)
    {
        game.RunUntil(() => ScreenManager.Find().HardwareBackEnabled);
        return ScreenManager.currentScreen;
    }

    /// <summary>The first active object of the path's first name, then down the rest of the path.</summary>
    public static SceneObject Locate(string path)
    {
        var steps = path.Split('/', 2);
        var first = App.Scenes.Find(steps[0]) ?? throw new InvalidOperationException($"The screen shows no '{steps[0]}'.");
        return steps.Length == 1 ? first : first.Part(steps[1]);
    }

    /// <summary>Clicks the middle of a widget, scrolling its list first if it is out of sight or under the header.</summary>
    public static void Click(this HeadlessGame game, string path)
    {
        var widget = Locate(path).Widget();
        if (widget.Object.GetInAncestors<ScrollView>() is { } list && !IsInView(widget.ScreenRect.Center, list))
            list.Position = Math.Clamp(list.Position - widget.PositionIn(list.Widget).Y, 0, list.MaxPosition);
        game.Click(widget.ScreenRect.Center);
    }

    /// <summary>Clicks a widget and waits for the screen that it leads to.</summary>
    public static ScreenManager.ScreenIdentifier Follow(this HeadlessGame game, string path)
    {
        game.Click(path);
        return game.WaitForScreen();
    }

    public static ScreenManager.ScreenIdentifier PressBack(this HeadlessGame game)
    {
        game.Input.PressBack();
        game.Step();
        return game.WaitForScreen();
    }

    private static bool IsInView(Vector2 point, ScrollView list) =>
        list.Widget.ScreenRect.Contains(point) && list.Object.Find("Header")?.Widget().ScreenRect.Contains(point) != true;
}
