/*
 * Overwrites stored preferences with values of the wrong type or far out of range and checks that
 * the game can still be played. WinInEveryMode restarts the game for each way into a level, lets
 * the caller spoil the store, and then wins one level. A separate test gives a pack a level number
 * that does not exist.
 */
using Zimbrel.Engine.Storage;
using Zimbrel.Game;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;
using Zimbrel.Game.Ui;

namespace Zimbrel.Tests.Ui;

public sealed class StoredNonsenseTests : PlayJourney
{
    [Theory]
    [InlineData(-7)]
    [InlineData(1000)]
    [InlineData(int.MaxValue)]
    [InlineData(3e38f)]
    [InlineData("x")]
    public void EveryModeCanBeWonWhateverIsStored(object nonsense)
    {
        // The first round spoils nothing. It only fills the preference file, so that the keys the
        // game really uses can be collected from it.
        WinInEveryMode(() => { });
        Game.Restart();
        // The two volumes and ISR are added by name because they are not stored until a setting is
        // changed.
        var keys = new PreferenceFile(Game.Folders.Data, Game.Log).Read().Keys.Concat(["MusicVolume", "SoundVolume", "ISR"]).ToList();

        WinInEveryMode(() => keys.ForEach(key => Store(key, nonsense)));

        Assert.InRange(MusicHandler.MusicVolume, 0, 1);
        Assert.InRange(MusicHandler.SoundVolume, 0, 1);
    }

    [Fact]
    public void APackOpensThoughItsLastLoopLevelDoesNotExist()
    {
        // No level has the number -1, so the selection has to open without finding the level last
        // played.
        var pack = LevelPack.GetLevelPackAtDisplayIndex(1)!;
        (pack.currentLevelNumber, pack.currentLevelPlayMode) = (-1, LevelPack.GamePlayMode.Loop);
        Game.LaunchPastTheGate();

        Assert.Equal(ScreenManager.ScreenIdentifier.ScreenIdentifier_LevelSelection, Game.Follow("LevelPack 2"));
    }

    /// <summary>
    /// The type of the value picks the setter, whatever type the key normally holds. Anything but
    /// an int or a float must be a string, or the cast throws.
    /// </summary>
    private static void Store(string key, object value)
    {
        if (value is int integer)
            App.Preferences.SetInt(key, integer);
        else if (value is float number)
            App.Preferences.SetFloat(key, number);
        else
            App.Preferences.SetString(key, (string)value);
    }

    private void WinInEveryMode(Action spoil)
    {
        // With no button to press, the run opens in loop play.
        foreach (var way in (string[][])[["RandomPlay"], ["DailyChallenge"], ["LevelPack 1", "Level 1"], []])
        {
            Game.Settings[nameof(GameSettings.StartInLoopPlay)] = (way.Length == 0).ToString();
            Game.Restart();
            // The store is spoilt after the restart and before the launch, so the game starts on
            // the bad values. The tutorial is skipped only afterwards, which marks it as done
            // again over them.
            spoil();
            Autoplayer.SkipTutorial();
            Game.LaunchPastTheGate();
            Array.ForEach(way, button => Game.Follow(button));
            // A level that counts as won asks for the difficulty first.
            App.Scenes.FindLive<CanvasLevelSelection>()?.StartMenuLevel_1();
            Game.WaitForScreen();

            Assert.True(ScreenManager.GameInProgress, $"No level began in {LevelPack.LastGamePlayMode} play.");
            Player.WaitForPlay();
            Puzzle.GameWon();
            Game.Run(2);
        }
    }
}
