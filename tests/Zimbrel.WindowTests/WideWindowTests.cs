/*
 * Walks from the first launch to the settings in a wide window and measures where the widgets lie.
 * The launch runs in a hosted game with a scratch data folder, so the first card appears and has
 * to be accepted before the menu can be reached. Rectangles are read inside the game through Ask,
 * after a few frames in which the layout can settle.
 */
using Zimbrel.Engine.Widgets;
using Zimbrel.Game;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Ui.ScreenManager.ScreenIdentifier;
using static Zimbrel.Testing.Journeys;

namespace Zimbrel.WindowTests;

/// <summary>A wide window shows the screens at a phone's size, with nothing covered and no list to scroll that fits.</summary>
public sealed class WideWindowTests : IDisposable
{
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheFirstCardKeepsBelowTheLogoAndEverySettingShowsAtOnce(int width, int height)
    {
        using var game = new HostedGame(() =>
        {
            App.Localization.Language = "en";
            ZimbrelGame.Launch();
        }, data.Path);
        game.Window.Resize(width, height);
        var player = new MousePlayer(game);

        game.WaitUntil(() => App.Scenes.Find("Dialog") is not null);
        game.WaitFrames(3);
        var (logo, card) = game.Ask(() => (Locate("Splash/Logo").Widget().ScreenRect, Locate("Dialog/Panel").Widget().ScreenRect));
        // Screen coordinates grow upwards, so the card is below the logo when its top edge is less
        // than the logo's bottom edge.
        Assert.True(card.YMax < logo.Y && card.Y > 0, $"The card {card} stays below the logo {logo}.");

        player.Click("Accept");
        player.WaitForScreen(ScreenIdentifier_MainMenu);
        player.Click("SettingsButton");
        player.WaitForScreen(ScreenIdentifier_Settings);
        game.WaitFrames(3);
        // These are the object names of the rows. A setting added to the screen is checked only
        // once it is listed here.
        string[] rows = ["Music", "Sounds", "Sensitivity", "Graphics", "Haptics", "PrivacyButton", "Credits"];
        var seen = game.Ask(() => rows.Select(row => Locate(row).Widget().ScreenRect).ToArray());
        Assert.All(seen, row => Assert.True(row.Y >= 0 && row.YMax <= height, $"{row} is in the window."));
        Assert.False(game.Ask(() => App.Scenes.FindLive<ScrollView>()!.CanScroll));
    }
}
