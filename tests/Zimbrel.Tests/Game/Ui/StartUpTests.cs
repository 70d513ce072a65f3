/*
 * Checks the way from launch to the first screen: the terms dialog, the splash logo, the stored
 * data version and the start in loop play. These tests call Launch themselves where the gate or
 * the splash matters, and set preferences or settings beforehand because the launch reads them. A
 * restart within a test shows what the game remembers from one run to the next.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Game;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Ui.ScreenManager.ScreenIdentifier;

namespace Zimbrel.Tests.Ui;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void TheGateAsksUntilTheTermsAreAcceptedAndNeverAgain()
    {
        // Start-up has to reach the menu even when nothing under LP/ can be loaded.
        Game.Content.Fails = key => key.StartsWith("LP/", StringComparison.Ordinal);
        ZimbrelGame.Launch();
        Game.RunUntil(() => Game.Device.OpenDialogs.Count > 0);
        Assert.Contains("“Accept”", Game.Device.OpenDialogs.Peek().Message);

        // The first button opens the terms and closes the dialog, which returns about a second
        // later: it is still away after 0.9 seconds and back after 1.1. The second button accepts.
        Game.Device.Answer(0);
        Game.Run(0.9f);
        Assert.EndsWith("/terms_and_policy.html", Assert.Single(Game.Device.Opened));
        Assert.Empty(Game.Device.OpenDialogs);
        Game.Run(0.2f);
        Game.Device.Answer(1);
        Assert.Equal(ScreenIdentifier_MainMenu, Game.WaitForScreen());

        Game.Restart();
        ZimbrelGame.Launch();
        Game.Step();
        Assert.Equal(ScreenIdentifier_MainMenu, Game.WaitForScreen());
        Assert.Empty(Game.Device.OpenDialogs);
    }

    [Fact]
    public void TheLogoComesTogetherHoweverQuickTheWarmUpIsAndCoversOnlyTheFirstReveal()
    {
        ScreenManager.PrivacyPolicyAccepted = true;
        ZimbrelGame.Launch();
        Game.Step();
        var logo = Journeys.Locate("Splash/Logo").Require<Animator>();

        Game.RunUntil(() => logo.IsDestroyed);

        // At least 1 means that the animation played to its end before the logo went, and at most
        // 1.2 that it did not linger.
        Assert.InRange(logo.NormalizedTime, 1, 1.2f);
        Assert.NotNull(App.Scenes.Find("Splash"));
        Game.WaitForScreen();
        Game.Click("SettingsButton");
        // A later switch uses the same transition, but its cover no longer contains the splash.
        Assert.Null(Journeys.Locate("MenuTransition").Find("Content/Splash"));
    }

    /// <summary>
    /// A missing version and the current one, 2, keep the loaded mark. A stored 1 differs and
    /// clears it, and afterwards 2 is stored in each case.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void OnlyAnotherDataVersionForgetsWhatWasDownloaded(int? stored, bool kept)
    {
        var status = Level.CreateLevelStatus(LevelPack.LevelPackId.LevelPackId_Food2, LevelPackMode.Mode.Normal, 9);
        status.loaded = true;
        if (stored is { } version)
            App.Preferences.SetInt(StartManager.serverDataVersionKey, version);

        ZimbrelGame.Launch();
        Game.Step(2);

        Assert.Equal(kept, status.loaded);
        Assert.Equal(2, App.Preferences.GetInt(StartManager.serverDataVersionKey));
    }

    [Fact]
    public void LoopPlayStartsInAGameBehindItsWelcomeAndQuitsAtTheSecondBackPress()
    {
        Game.Settings["StartInLoopPlay"] = "true";
        Game.Restart();

        Game.LaunchPastTheGate();

        Assert.Equal((ScreenIdentifier_Game, LevelPack.GamePlayMode.Loop), (ScreenManager.currentScreen, LevelPack.LastGamePlayMode));
        // The welcome holds the start for more than three seconds of real time.
        Assert.True(App.Clock.RealTime > 3);
        Assert.True(Tutorial.IsTutorialPartDone(Tutorial.TutorialPart.Welcome));
        Game.PressBack();
        Assert.False(Game.QuitRequested);
        Game.PressBack();
        Assert.True(Game.QuitRequested);
    }
}
