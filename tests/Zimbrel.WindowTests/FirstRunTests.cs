/*
 * Plays a first run through to a won level, then launches a second game to check that the progress
 * was kept. Both games use one data folder, which outlives them and is deleted after the test. The
 * test thread works the mouse and keyboard from outside, while reads of the game's state run on
 * the game's own thread through Ask, Do and WaitUntil. Steps build on the state that earlier ones
 * reached, so their order matters.
 */
using Zimbrel.Engine.Widgets;
using Zimbrel.Game;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Ui.ScreenManager.ScreenIdentifier;
using static Zimbrel.Game.Ui.Tutorial.TutorialPart;
using static Zimbrel.Testing.Journeys;

namespace Zimbrel.WindowTests;

public sealed class FirstRunTests : IDisposable
{
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void ANewPlayerWhoFollowsTheHandWinsAStarAndFindsItAgainNextTime()
    {
        using (var game = Launch())
        {
            var player = new MousePlayer(game);
            FollowTheHandToAWin(game, player);
            GoOnThenQuit(game, player);
        }

        // The first game is disposed by now, so the two never hold the folder together. This one
        // ends with the method, before Dispose deletes the folder.
        using var again = Launch();
        var returning = new MousePlayer(again);
        returning.WaitForScreen(ScreenIdentifier_MainMenu);
        returning.Click("LevelPack 1");
        returning.WaitForScreen(ScreenIdentifier_LevelSelection);

        AssertGold(again, "Level 1/ThreeStarsSmall/Star1");
        again.Do(() =>
        {
            Assert.NotNull(Locate("Level 1/Mask/Thumbnail").Require<RawImage>().Picture);
            Assert.False(Locate("Level 2/Lock").IsActive);
            Assert.True(Locate("Level 3/Lock").IsActive);
            Assert.False(App.Scenes.FindLive<Tutorial>()!.IsDisplayed());
        });
    }

    private static void FollowTheHandToAWin(HostedGame game, MousePlayer player)
    {
        player.Click("Accept");
        game.Window.Click(player.HandFor(SelectLevelPack));
        var firstLevel = player.HandFor(SelectLevel);
        player.WaitForScreen(ScreenIdentifier_LevelSelection);
        game.Window.Click(firstLevel);

        // A step gives way to the next only when the drag from the fingertip did what its text says.
        player.Drag(player.HandFor(RotateObject1), new Vector2(-30, 0));
        player.Drag(player.HandFor(RotateSlice), new Vector2(60, 0));
        var slice = player.HandFor(MoveSlice);
        // Y counts from the bottom, so the drag heads for the middle: in a window 900 high, a
        // slice at 600 goes down to 450 and one at 300 goes up to 450.
        player.Drag(slice, new Vector2(0, slice.Y > game.Window.Size.Y / 2 ? -150 : 150));
        game.WaitUntil(() => Tutorial.IsTutorialPartDone(MoveSlice));
        player.Solve();

        game.WaitUntil(() => Locate("ThreeStars/Star1/unlocked/Done").IsActive);
        AssertGold(game, "ThreeStars/Star1");
    }

    private static void GoOnThenQuit(HostedGame game, MousePlayer player)
    {
        var next = player.HandFor(LevelDone);
        // The hand can point at the button while something else still covers it, and a click would
        // then miss.
        game.WaitUntil(() => App.Widgets.WidgetAt(next)?.Name == "NextButton");
        game.Window.Click(next);
        game.WaitUntil(() => ScreenManager.GameInProgress && LevelPack.GetCurrentLevelPack().currentLevelNumber == 2);

        player.Click("BackButton");
        player.WaitForScreen(ScreenIdentifier_LevelSelection);
        game.Window.PressEscape();
        player.WaitForScreen(ScreenIdentifier_MainMenu);
        game.Window.PressEscape();
        game.WaitUntil(() => App.Scenes.Find("Toast") is not null);
        game.Window.PressEscape();
        // Polls directly, because the game's WaitUntil goes through Ask, which throws once the
        // game's thread has ended.
        Patience.Until(() => game.HasQuit);
    }

    /// <summary>Only gold has so much more green than blue, even dimmed under a message.</summary>
    private static void AssertGold(HostedGame game, string star) => Patience.Until(() =>
    {
        var middle = game.Ask(() => Locate(star).Widget().ScreenRect.Center);
        var seen = game.Window.Screenshot()[(int)middle.X, (int)middle.Y];
        return seen.G > seen.B + 0.06f;
    }, $"{star} to turn gold");

    private HostedGame Launch() => new(() =>
    {
        App.Localization.Language = "en";
        ZimbrelGame.Launch();
    }, data.Path);
}
