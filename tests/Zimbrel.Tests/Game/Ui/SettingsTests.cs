/*
 * Operates the settings screen with simulated clicks and drags and checks the effect on the sound,
 * the input filter, the renderer and the running game. OpenSettings brings a test to the screen,
 * and OnSlider turns a share of a slider's track into a point to press. One test restarts the game
 * to prove that the values were stored, and others cover loop play, scrolling and the pages of the
 * terms.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Ui.ScreenManager.ScreenIdentifier;

namespace Zimbrel.Tests.Ui;

public sealed class SettingsTests : MenuTest
{
    [Fact]
    public void ChangesTakeEffectAtOnceAndOutliveTheRun()
    {
        OpenSettings();
        // Merely opening the screen must not store the defaults. The hard switch is missing
        // because it belongs to loop play.
        Assert.False(App.Preferences.Has("MusicVolume") || App.Preferences.Has("SoundVolume") || App.Preferences.Has("ISR"));
        Assert.Null(App.Scenes.Find("HardMode"));

        Game.Click(OnSlider("Music", 0.25f));
        Game.Drag(OnSlider("Sounds", 0.85f), OnSlider("Sounds", 0.5f));
        // A share of 2 lies far beyond the end of the track, so the slider has to stop at its
        // maximum. There an input of 10 becomes 17, as checked after the restart.
        Game.Drag(OnSlider("Sensitivity", 0.5f), OnSlider("Sensitivity", 2));
        Game.Click("Graphics");
        Game.Click("Haptics");
        // The switch's own sound source already plays at the volume just set with the slider.
        Assert.Equal(0.5f, Journeys.Locate("Haptics").Require<AudioSource>().Volume, 0.01f);

        Game.Restart();
        Assert.Equal(0.25f, MusicHandler.MusicVolume, 0.01f);
        Assert.Equal(17, ScreenManager.InputSensibilityFilter(10), 0.01f);
        Assert.False(HapticsHandler.HapticsEnabled);
        Game.LaunchPastTheGate();
        Game.Follow("LevelPack 1");
        Game.Follow("Level 1");
        // Smoothing is normally on during a game, so only here can the graphics switch show its
        // effect.
        Assert.False(App.Renderer.AntiAliasing);
    }

    /// <summary>
    /// Only the low window of 540 by 640 leaves the list something to scroll. There the drag moves
    /// the list and the volume stays at 1; otherwise the slider takes the press at its middle.
    /// </summary>
    [Theory]
    [InlineData(540, 900, false)]
    [InlineData(1280, 720, false)]
    [InlineData(540, 640, true)]
    public void AnUpwardDragOnASliderGoesToTheListOnlyIfThatScrolls(int width, int height, bool scrolls)
    {
        Game.Screen.Resize(width, height);
        OpenSettings();

        Game.Drag(OnSlider("Music", 0.5f), OnSlider("Music", 0.5f) + new Vector2(0, 60));

        Assert.Equal(scrolls, App.Scenes.FindLive<ScrollView>()!.Position > 0);
        Assert.Equal(scrolls ? 1 : 0.5f, MusicHandler.MusicVolume, 0.01f);
    }

    [Fact]
    public void InLoopPlayTheHardSwitchChangesTheGameThatBackReturnsTo()
    {
        Game.Settings["StartInLoopPlay"] = "true";
        Game.Restart();
        Game.LaunchPastTheGate();
        ScreenManager.Find().ShowSettings(inGame: true);
        Game.WaitForScreen();

        Game.Click("HardMode");

        Assert.Equal(ScreenIdentifier_Game, Game.Follow("BackButton"));
        Assert.Equal(LevelStatus.DifficultyMode.DifficultyModeHard, CurrentLevel.current_difficulty);
    }

    [Fact]
    public void TheTermsScreenOpensItsPagesOrSaysThatItCannot()
    {
        OpenSettings();
        Game.Follow("PrivacyButton");

        Game.Click("TermsButton");
        Game.Click("PrivacyButton");
        // From here the device refuses to open pages, so the third click adds a toast and no third
        // page.
        Game.Device.CanOpen = false;
        Game.Click("TermsButton");
        Game.Step();

        Assert.Equal(["terms-of-service.html", "privacy-policy.html"], Game.Device.Opened.Select(Path.GetFileName));
        Assert.Single(Game.Device.Toasts);
    }

    /// <summary>
    /// The point lies at half the track's height. A share of 0.25 is a quarter of the way from the
    /// left, and a share above 1 lies beyond the right end.
    /// </summary>
    private static Vector2 OnSlider(string name, float share)
    {
        var track = Journeys.Locate($"{name}/Handle Area").Widget().ScreenRect;
        return track.Min + track.Size * new Vector2(share, 0.5f);
    }

    private void OpenSettings()
    {
        Game.LaunchPastTheGate();
        Game.Follow("SettingsButton");
    }
}
