/*
 * Walks through the main menu, the level selection and the difficulty menu as players with
 * different progress. Earn sets the stars first, then OpenFirstPack or LaunchPastTheGate starts
 * the game, so the menus are built from that progress. Game.Follow presses a button and returns
 * the screen that results, so a locked button is one that leaves the screen unchanged.
 */
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Ui.ScreenManager.ScreenIdentifier;

namespace Zimbrel.Tests.Ui;

public sealed class LevelMenuTests : MenuTest
{
    /// <summary>
    /// Collects the labels of all scene roots, so a hint is found wherever it is shown.
    /// </summary>
    private static string ShownTexts => string.Join('\n', App.Scenes.Roots.SelectMany(root => root.GetAllInSubtree<Label>()).Select(label => label.Text));

    [Theory]
    [InlineData(1, "Standard", "Standard")]
    [InlineData(2, "Hard", "Hard")]
    [InlineData(3, "", "Easy")]
    public void AFinishedLevelOffersItsDifficultiesAndInvitesToTheNextStar(int stars, string invited, string chosen)
    {
        Earn(stars, levels: 1);
        OpenFirstPack();

        Game.Click("Level 1");
        Game.Run(0.5f);

        var rows = Journeys.Locate("PlayLevelMenu/Panel").GetAllInSubtree<Button>();
        // One more difficulty than the stars earned is on offer, up to three: 1 star gives two
        // rows, and 3 stars still give three.
        Assert.Equal(Math.Min(stars + 1, 3), rows.Count);
        // The growing animation marks the row that invites. With all three stars there is nothing
        // left to invite to, and the joined names are empty.
        Assert.Equal(invited, string.Concat(rows.Where(row => row.NormalAnimation == "ButtonGrowing").Select(row => row.Object.Parent!.Name)));
        // The stars on a row stand for what its difficulty is worth, so Standard shows two
        // whatever the player has earned.
        Assert.Equal("Star1 Star2", EarnedMarks("Standard/Button/Stars"));
        Assert.Equal(ScreenIdentifier_Game, Game.Follow($"{chosen}/Button"));
        Assert.Equal($"DifficultyMode{chosen}", CurrentLevel.current_difficulty.ToString());
    }

    [Fact]
    public void TheDifficultyMenuStaysInTheSafeAreaAndAClickBesideItOnlyClosesIt()
    {
        Earn(2, levels: 18);
        OpenFirstPack();
        Game.Click("Level 18");
        // The safe area starts 60 from the left and 40 from the bottom. The panel has to begin at
        // 40, and the back button at 60 plus its margin of 6.
        Game.Screen.Resize(1280, 720, new Rect(60, 40, 1220, 680));
        Game.Run(0.5f);

        Assert.Equal(40, Journeys.Locate("PlayLevelMenu/Panel").Widget().ScreenRect.Y, 0.5f);
        Assert.Equal(66, Journeys.Locate("BackButton").Widget().ScreenRect.X, 0.5f);
        Assert.Equal(ScreenIdentifier_LevelSelection, Game.Follow("BackButton"));
        // Two stars on all 18 levels have opened the silhouettes. This one has not been finished
        // yet, so it starts without asking for a difficulty.
        Assert.Equal(ScreenIdentifier_Game, Game.Follow("SilhouettesGrid/Level 1"));
        Assert.Equal(LevelPackMode.Mode.Silhouettes, CurrentLevel.levelPackMode);
    }

    [Theory]
    [InlineData(0, "LevelsGrid/Level 2", "Tutorial_Unlock_PreviousLevel")]
    [InlineData(0, "SilhouettesGrid/Level 2", "Tutorial_Unlock_LevelPack2Stars")]
    [InlineData(2, "SilhouettesGrid/Level 2", "Tutorial_Unlock_PreviousLevel")]
    [InlineData(2, "BrainTeasersGrid/Level 1", "Tutorial_Unlock_LevelPack3Stars")]
    public void ALockedLevelSaysWhatUnlocksIt(int packStars, string button, string hint)
    {
        // Where two locks apply, the pack's stars are named first: silhouette 2 without stars asks
        // for two stars in the pack, and with them it asks for the level before it.
        Earn(packStars, levels: 18);
        OpenFirstPack();

        Assert.Equal(ScreenIdentifier_LevelSelection, Game.Follow(button));
        Assert.Contains(ScreenManager.LocalizedUITable[hint], ShownTexts);
    }

    [Fact]
    public void RandomPlayExplainsALockedModeAndStartsAnOpenOne()
    {
        Earn(2, levels: 18);
        Game.LaunchPastTheGate();

        // The press leaves the player in the main menu, since two stars open silhouettes but not
        // brain teasers.
        Assert.Equal(ScreenIdentifier_MainMenu, Game.Follow("RandomBrainTeaser"));
        Assert.Contains(ScreenManager.LocalizedUITable["Tutorial_Unlock_AnyLevelPack3Stars"], ShownTexts);
        Assert.Equal(ScreenIdentifier_Game, Game.Follow("RandomSilhouette"));
        Assert.Equal((LevelPack.GamePlayMode.Random, LevelPackMode.Mode.Silhouettes), (LevelPack.LastGamePlayMode, CurrentLevel.levelPackMode));
    }

    [Fact]
    public void ButtonsShowProgressAndTheMainMenuKeepsItsPlace()
    {
        Earn(1, levels: 18);
        // This comes second to raise the first three levels above the single star that all 18 got.
        Earn(2, levels: 3);
        OpenFirstPack();
        Assert.Equal(["Star1 Star2", "Star1"], [EarnedMarks("Level 3/ThreeStarsSmall"), EarnedMarks("Level 4/ThreeStarsSmall")]);

        Game.PressBack();
        // The pack shows the star that all its levels have reached, not the best of them, while
        // the percentage counts finished levels.
        Assert.Equal("Star1", EarnedMarks("LevelPack 1/ThreeStarsSmall"));
        Assert.Equal("100%", Journeys.Locate("LevelPack 1/CompletionNumber").Require<Label>().Text);
        Assert.True(Journeys.Locate("LevelPack 17/New").IsActive);

        Game.Click("LevelPack 17");
        // The position is read after the click but before the screen changes, when the list stands
        // where the player leaves it.
        var place = Journeys.Locate("LevelPack 17").Widget().ScreenRect;
        Game.WaitForScreen();
        Game.PressBack();
        Assert.Equal(place, Journeys.Locate("LevelPack 17").Widget().ScreenRect);
        Assert.False(Journeys.Locate("LevelPack 17/New").IsActive);
    }

    [Fact]
    public void ANewPlayerCanOnlyReachTheFirstLevel()
    {
        // With these preferences gone, each part of the tutorial counts as unseen.
        foreach (var part in Enum.GetValues<Tutorial.TutorialPart>())
            App.Preferences.Remove($"Tutorial_{(int)part}");
        Game.LaunchPastTheGate();

        // The challenge stays shut, and the second pack can be looked into but its first level
        // does not start.
        Assert.Equal(ScreenIdentifier_MainMenu, Game.Follow("DailyChallenge"));
        Game.Follow("LevelPack 2");
        Assert.Equal(ScreenIdentifier_LevelSelection, Game.Follow("Level 1"));
        Game.Follow("BackButton");
        Game.Follow("LevelPack 1");
        Assert.Equal(ScreenIdentifier_Game, Game.Follow("Level 1"));
    }

    [Fact]
    public void TheLevelsNameHidesTheHeadingUnderItUntilTheMenuHasGone()
    {
        Earn(1, levels: 1);
        OpenFirstPack();
        Game.Click("Level 1");
        Game.Run(0.5f);
        // The name lies over the first heading alone, so the one for silhouettes keeps its full
        // alpha.
        Assert.Equal((0f, 1f), (Alpha("LevelsTitle"), Alpha("SilhouettesTitle")));

        Game.Click("BackButton");
        Game.Run(0.5f);
        Assert.Equal((1f, ScreenIdentifier_LevelSelection), (Alpha("LevelsTitle"), ScreenManager.currentScreen));

        // A heading without a widget group has not been faded and counts as fully visible.
        static float Alpha(string heading) => Journeys.Locate(heading).Get<WidgetGroup>()?.Alpha ?? 1;
    }

    private void OpenFirstPack()
    {
        Game.LaunchPastTheGate();
        Game.Follow("LevelPack 1");
    }
}
