/*
 * Walks the headless game through its menus and checks where clicks, the back key, a swipe and a
 * scene name lead. The base constructor skips the tutorial and this class's constructor then
 * launches the game, so a test begins on the main menu. Follow returns the screen that a button
 * leads to, while Click leaves the test free to act before a switch has ended. Other tests watch
 * what a screen does meanwhile: whether a hidden level is drawn, whether texts fit, and whether a
 * resting menu allocates memory.
 */
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Ui.ScreenManager.ScreenIdentifier;

namespace Zimbrel.Tests.Ui;

public sealed class NavigationTests : MenuTest
{
    /// <summary>
    /// The framework builds a new instance for each test case, so each one has a launch of its own.
    /// </summary>
    public NavigationTests() => Game.LaunchPastTheGate();

    [Fact]
    public void TheBackKeyLeadsUpFromEveryScreen()
    {
        Assert.Equal(ScreenIdentifier_Settings, Game.Follow("SettingsButton"));
        Assert.Equal(ScreenIdentifier_Privacy, Game.Follow("PrivacyButton"));
        Assert.Equal(ScreenIdentifier_Settings, Game.PressBack());
        Assert.Equal(ScreenIdentifier_MainMenu, Game.PressBack());

        Assert.Equal(ScreenIdentifier_LevelSelection, Game.Follow("LevelPack 1"));
        Assert.Equal(ScreenIdentifier_Game, Game.Follow("Level 1"));
        new Autoplayer(Game).WaitForPlay();
        Assert.True(App.Renderer.AntiAliasing);
        // The first press during play stays on the game screen, and only the second goes up to the
        // level selection.
        Assert.Equal(ScreenIdentifier_Game, Game.PressBack());
        Assert.Equal(ScreenIdentifier_LevelSelection, Game.PressBack());
        Assert.False(App.Renderer.AntiAliasing);
        Assert.Equal(ScreenIdentifier_MainMenu, Game.PressBack());

        var visit = Game.Events.Last(sent => sent.Name == "screen_visit");
        // The last visit is the final step up, so it must name the level selection as the screen
        // that was left.
        Assert.Equal(("ScreenIdentifier_MainMenu", "ScreenIdentifier_LevelSelection"), (visit.Subject, visit.Data["from_screen"]));
        // Several buttons were pressed, yet the event may be sent only once, with the first of
        // them as its subject.
        Assert.Equal("Settings", Assert.Single(Game.Events, sent => sent.Name == "first_interaction").Subject);
    }

    [Fact]
    public void ALevelIsNotDrawnWhileItIsBuiltUnderTheCover()
    {
        var renderer = (HeadlessRenderer)App.Renderer;
        Game.Follow("LevelPack 1");
        Game.Click("Level 1");
        Game.RunUntil(() => App.Scenes.FindLive<SlicedObject>() is not null);
        // The menu was drawn until now, so the count starts again once the puzzle object exists.
        // Whatever is drawn before its slices arrive would then show up in the count.
        renderer.ViewsDrawn = 0;
        Game.RunUntil(() => App.Scenes.FindLive<SlicedObject>()!.slices.Length > 0);
        Assert.Equal(0, renderer.ViewsDrawn);

        new Autoplayer(Game).WaitForPlay();
        Assert.True(renderer.ViewsDrawn > 0);
    }

    [Fact]
    public void TheMainMenuQuitsOnlyAtTwoPressesWithinTwoSeconds()
    {
        Game.PressBack();
        // Just over two seconds make the next press count as a first one again, so it brings a
        // second toast and does not quit.
        Game.Run(2.1f);
        Game.PressBack();
        Assert.Equal((2, false), (Game.Device.Toasts.Count, Game.QuitRequested));

        // This press follows the previous one at once and completes the pair.
        Game.PressBack();
        Assert.True(Game.QuitRequested);
    }

    [Fact]
    public void ABackSwipeOpensTheSettingsAndASceneCanBeOpenedByName()
    {
        ScreenManager.Find().plugin_iOS_panGestureBegan("");
        Assert.Equal(ScreenIdentifier_Settings, Game.WaitForScreen());

        ScreenManager.Find().ShowSceneWait("PrivacyScene");
        // The scene is requested by name, so the test first waits until its identifier has become
        // the current one.
        Game.RunUntil(() => ScreenManager.currentScreen == ScreenIdentifier_Privacy);
        Assert.Equal(ScreenIdentifier_Privacy, Game.WaitForScreen());
    }

    [Theory]
    [InlineData(540, 900)]
    [InlineData(1280, 720)]
    public void TheTitleIsNeverCutAndTheHeaderThatReplacesItShieldsTheTilesBelow(int width, int height)
    {
        Game.Screen.Resize(width, height);
        Game.Step();
        // The click leaves the main menu in place and brings up the sheet that the title is
        // measured against.
        Game.Click("RandomSilhouette");
        Game.Run(1);
        var (list, title) = (App.Scenes.FindLive<ScrollView>()!, Journeys.Locate("Top"));
        var band = Journeys.Locate("TutorialBackground/Sheet").Widget().ScreenRect;
        // Fifteen scroll positions, 0 to 140, are tried. Y grows upwards, so at each the title
        // must be fully transparent or have its logo's top at or below the sheet's lower edge.
        for (var position = 0; position < 150; position += 10)
        {
            list.Position = position;
            Game.Step();
            Assert.True(title.Require<WidgetGroup>().Alpha == 0 || title.Part<Widget>("Logo").ScreenRect.YMax <= band.Y, $"Cut at {position}.");
        }

        Game.Run(6);
        list.Position = list.MaxPosition;
        Game.Step();
        // The click lands left of the header's centre by an eighth of the width, 67 or 160 pixels,
        // with the list scrolled to its end. Staying on the main menu shows that no tile beneath
        // the header took it.
        Game.Click(Journeys.Locate("Header").Widget().ScreenRect.Center - new Vector2(width / 8, 0));
        Assert.Equal(ScreenIdentifier_MainMenu, Game.WaitForScreen());
        Assert.Equal(ScreenIdentifier_Settings, Game.Follow("SettingsButton"));
    }

    [Fact]
    public void ASwitchUnderWayIgnoresClicksAndTheBackKey()
    {
        Game.Click("SettingsButton");
        // The switch to the settings has only begun, so this click must not open a pack. The back
        // press must be lost too: it would otherwise end on the main menu or raise the quit toast.
        Game.Click("LevelPack 1");

        Assert.Equal(ScreenIdentifier_Settings, Game.PressBack());
        Assert.Empty(Game.Device.Toasts);
    }

    [Fact]
    public void AModesLoadingMessageHoldsItsFirstGameBackButNotItsSecond()
    {
        // Without its stored mark the message is due again, which lengthens the first opening to 4
        // to 6 seconds. The second opening, without it, may take 3 at most.
        App.Preferences.Remove($"Tutorial_{(int)Tutorial.TutorialPart.DailyChallenge}");

        Assert.InRange(SecondsToOpenTheChallenge(), 4, 6);
        Assert.Equal((LevelPack.GamePlayMode.Challenge, LevelStatus.DifficultyMode.DifficultyModeHard), (LevelPack.LastGamePlayMode, CurrentLevel.current_difficulty));
        // With no game in progress a single back press leaves, and from a challenge it leads to
        // the main menu, not to the level selection.
        ScreenManager.GameInProgress = false;
        Assert.Equal(ScreenIdentifier_MainMenu, Game.PressBack());
        Assert.InRange(SecondsToOpenTheChallenge(), 0, 3);

        double SecondsToOpenTheChallenge()
        {
            var start = App.Clock.Time;
            Game.Follow("DailyChallenge");
            return App.Clock.Time - start;
        }
    }

    [Fact]
    public void ADialogInTheWindowBlocksEverythingAndClosesOnlyByAButton()
    {
        var (dialogs, answers) = (new WindowDialogs(), "");
        dialogs.Ask("First", "?", new("No", () => answers += "no "), new("Yes", () => answers += "yes "));
        // The second question is asked while the first is still open, so it has to wait its turn.
        // The order of the collected answers proves that.
        dialogs.Ask("Second", "?", new DialogButton("Fine", () => answers += "fine"));
        Game.Run(0.5f);

        Game.Click("SettingsButton");
        // A back press that got through to the main menu would raise the quit toast, so the
        // absence of toasts shows that the dialog held it.
        Assert.Equal(ScreenIdentifier_MainMenu, Game.PressBack());
        Assert.Empty(Game.Device.Toasts);
        Game.Click("Yes");
        Game.Run(0.5f);
        Game.Click("Fine");

        Assert.Equal("yes fine", answers);
        Assert.Equal(ScreenIdentifier_Settings, Game.Follow("SettingsButton"));
        Assert.Null(App.Scenes.Find("Dialog"));
    }

    [Theory]
    [InlineData("en", 540, 900)]
    [InlineData("fr", 540, 900)]
    [InlineData("fr", 1280, 720)]
    public void EveryMenusTextsExistAndFitAndNothingIsAllocatedAtRest(string language, int width, int height)
    {
        App.Localization.Language = language;
        Game.Screen.Resize(width, height);
        Game.Step();
        // The two back steps lead from the privacy screen over the settings to the main menu, so
        // the menu itself is checked before the last pack opens.
        foreach (var button in (string[])["SettingsButton", "PrivacyButton", "BackButton", "BackButton", "LevelPack 9"])
        {
            Game.Follow(button);
            Game.Run(1);
            // Width and height are compared separately, with a tenth of a unit allowed for
            // rounding.
            Assert.All(App.Scenes.Roots.SelectMany(root => root.GetAllInSubtree<Label>()), label =>
                Assert.True(Vector2.LessThanOrEqualAll(label.TextSize, label.Widget.Size + new Vector2(0.1f)), $"'{label.Text}' does not fit."));

            // The second of running before this lets the screen come to rest. After that, 30 steps
            // may not allocate a single byte on this thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step(30);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(language == "fr" ? "Animaux à facettes" : "Polygon Animals", Journeys.Locate("Top/Text").Require<Label>().Text);
        // A name that still contains LP_ is a text key that found no translation.
        Assert.All(Enum.GetValues<LevelPack.LevelPackId>(), id => Assert.DoesNotContain("LP_", LevelPack.GetLevelPack(id, LevelPackMode.Mode.Normal).GetLocalizedName()));
    }
}
