/*
 * Wins a challenge and checks that a barcode reader gets the result link back from the picture the
 * game opens. The game runs headless but draws with the renderer of a real window, and the test
 * drives it by clock, clicks and steps. The card arrives as a file path in the device's list of
 * opened items, from which both the scanner and the pixel check read it.
 */
using System.Text;
using Zimbrel.Desktop.Windowing;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Ui;

namespace Zimbrel.WindowTests;

public sealed class ShareCardTests
{
    [Fact]
    public void AScannerReadsTheResultLinkFromTheCardOfAWonChallenge()
    {
        VirtualDisplay.Adopt();
        using var window = new Window();
        using var game = new HeadlessGame(window.Renderer);
        game.Screen.Resize(90, 150);
        Autoplayer.SkipTutorial();
        game.LaunchPastTheGate();

        // Whichever level the day draws, this one is played.
        App.Scenes.FindLive<CanvasMainMenu>()!.ShowChallenge();
        LevelPack.SetCurrentLevelPack(LevelPack.TutorialLevelPackId, LevelPackMode.Mode.Normal, false, false)
            .SetCurrentLevel(1, LevelStatus.DifficultyMode.DifficultyModeHard, LevelPack.GamePlayMode.Challenge, false);
        game.WaitForScreen();
        game.Run(2);
        // Must come before the win, which is when the playing time is settled: 83 seconds are 1
        // minute 23, the 0123 in the expected link.
        game.Clock.Now = LevelPack.GetCurrentLevelPack().GetCurrentLevel().current_startTime.AddSeconds(83);
        App.Scenes.FindLive<CanvasGame>()!.GameWon();
        game.Run(1.6f);
        game.Click("NextButton");
        game.Step(2);

        var card = Assert.Single(game.Device.Opened);
        var read = Encoding.UTF8.GetString(VirtualDisplay.Run("zbarimg", "--quiet", "--raw", "--nodbus", card)).Trim();
        Assert.Equal($"https://zimbrel.example/Zimbrel/d/17260314/t/0123/k/{LevelPack.BestGameCRC}", read);
        // The link above is built from this same value, so its length is checked separately; an
        // empty one would otherwise match.
        Assert.Equal(16, LevelPack.BestGameCRC.Length);

        // Nothing of the background is as red as the first level's model.
        var picture = Picture.FromPng(File.ReadAllBytes(card))!;
        Assert.Contains(Enumerable.Range(0, picture.Height), y => picture[picture.Width / 2, y] is { R: > 0.6f, G: < 0.3f });
    }
}
