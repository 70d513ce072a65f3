using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Scenes;
using Zimbrel.Game.Ui;

namespace Zimbrel.Testing;

// Moves with a purpose, which must succeed whatever the aimless ones have done.
public sealed partial class Monkey
{
    /// <summary>Seconds of game time: enough for a slow load, a loading message and a chain of dialogs.</summary>
    private const int Patience = 120;

    /// <summary>Seconds until a camera that was flung stands still enough to aim.</summary>
    private const float CameraInertia = 2;

    private const int FramesBetweenTries = 20;
    private const int LongestWayToALevel = 6;

    private void LeaveByEscape() => Leave("Escape", () =>
    {
        if (App.Widgets.IsModalOpen)
            ClickAButton();
        else
            game.Input.PressBack();
    });

    private void LeaveByButtons() => Leave("its buttons", ClickAButton);

    private void HeadForALevel()
    {
        for (var screens = 0; screens < LongestWayToALevel && !game.QuitRequested; screens++)
        {
            if (App.Scenes.Current == GameScene.Name && (screens > 0 || ScreenManager.GameInProgress))
                return;
            LeaveByButtons();
        }
    }

    private void Leave(string means, Action attempt)
    {
        game.Screen.Resize(Math.Max(game.Screen.Width, SmallestWindow), Math.Max(game.Screen.Height, SmallestWindow));
        var (navigator, deadline) = (ScreenManager.Find(), game.Frames + Patience * HeadlessGame.FramesPerSecond);
        while (!navigator.IsDestroyed && !game.QuitRequested)
        {
            if (game.Frames > deadline)
                throw new InvalidOperationException($"{App.Scenes.Current} cannot be left by {means}.");
            attempt();
            for (var frame = 0; frame < FramesBetweenTries && !navigator.IsDestroyed; frame++)
                game.Step();
        }
    }

    private void ClickAButton()
    {
        if (Live<Button>().FindAll(IsInReach) is { Count: > 0 } buttons)
            game.Click(MiddleOf(AnyOf(buttons)));
        if (Chance(0.2f))
            Scroll();
    }

    /// <summary>Hands the level to the autoplayer, in the window and at the sensitivity that it is used to.</summary>
    private void Win()
    {
        if (Puzzle is null || game.QuitRequested)
            return;
        game.Run(CameraInertia);
        game.RunUntil(() => ScreenManager.Find().HardwareBackEnabled || App.Widgets.IsModalOpen, Patience);
        if (Puzzle is not { nbSlices: > 1 } puzzle || puzzle.IsLevelCompleted() || game.QuitRequested)
            return;
        game.Screen.Resize(540, 900);
        ScreenManager.InputSensibilityRatio = ScreenManager.InputSensibilityRatioMid;
        var open = OpenModes();
        new Autoplayer(game).Solve();
        game.RunUntil(() => !ScreenManager.GameInProgress);
        if (OpenModes() > open)
            Tally("mode unlocked");
        game.Step(Few(400));

        static int OpenModes() =>
            LevelPack.LevelPacks.Sum(pack => Enum.GetValues<LevelPackMode.Mode>().Count(mode => !Level.CreateLevelStatus(pack, mode, 1).locked));
    }

    private void WinAFew()
    {
        for (var levels = random.Range(2, 6); levels > 0 && !game.QuitRequested; levels--)
        {
            HeadForALevel();
            Win();
        }
    }
}
