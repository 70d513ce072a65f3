using Xunit.Abstractions;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Levels.LevelStatus;
using static Zimbrel.WindowTests.Harness.MousePlayer;

namespace Zimbrel.WindowTests;

/// <summary>The first level, played with a real pointer.</summary>
public sealed class PlayTests(ITestOutputHelper output) : IDisposable
{
    private static readonly Vector2 Sky = new(25, 450);

    private HostedGame game = null!;
    private MousePlayer player = null!;

    private static PivotRotation Orbit => App.Scenes.FindLive<PivotRotation>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASliceFollowsThePointerAndAClickFlipsIt()
    {
        Start(DifficultyMode.DifficultyModeStandard);
        var slice = game.Ask(() => Puzzle.slices.Single(slice => slice.Position == 1));
        game.Do(() => Puzzle.allowMagnet = Puzzle.allowMerge = false);

        var from = game.Ask(() => ScreenPoint(slice.Transform.Position));
        player.Grab(slice);
        var travel = player.DragUntil(Vector2.UnitY, () => slice.Position == Puzzle.nbSlices);
        player.LetGo();
        var pace = (game.Ask(() => ScreenPoint(slice.Transform.Position)).Y - from.Y) / travel;

        var near = game.Ask(() => slice.Transform.InverseTransformPoint(slice.Transform.Position - Vector3.UnitZ * 0.1f));
        var step = slice.sliceStep;
        player.Grab(slice);
        var perStep = player.DragUntil(Vector2.UnitX, () => Puzzle.NormalizeStep(step - slice.sliceStep) == 4) / 4;
        player.LetGo();

        output.WriteLine($"{pace} times the pointer's travel, {perStep} pixels a step");
        Assert.InRange(pace, 0.8f, 1.6f);
        Assert.InRange(perStep, 15, 35);
        Assert.True(game.Ask(() => slice.Transform.TransformPoint(near).X) > 0.09f, "The near side follows the pointer to the right.");

        var flipped = slice.sliceFlipped;
        game.Window.Click(game.Ask(() => Autoplayer.FindPixelOf(slice))!.Value);
        game.WaitUntil(() => slice.sliceFlipped != flipped);
    }

    [Fact]
    public void TheBackgroundOrbitsTheWheelZoomsAndAResizeRefits()
    {
        Start(DifficultyMode.DifficultyModeEasy);
        game.Window.Wheel(-1);
        game.WaitUntil(() => Orbit.distance > 1.01f);

        player.Press(Sky);
        player.DragUntil(new Vector2(1, -1), () => Orbit.Transform.EulerAngles.X is > 15 and < 90);
        player.LetGo();
        Assert.InRange(game.Ask(() => Puzzle.Transform.EulerAngles.Y), 300, 350);

        game.Window.Resize(300, 900);
        game.WaitUntil(() => Puzzle.Transform.LocalScale.X < 0.8f);
    }

    private static Vector2 ScreenPoint(Vector3 world) => Camera.Main!.WorldToScreen(world).AsVector2();

    private void Start(DifficultyMode difficulty)
    {
        game = new HostedGame(() =>
        {
            Autoplayer.SkipTutorial();
            new LevelChoice(LevelPack.LevelPackId.LevelPackId_Variety1, 1, difficulty).Open();
        });
        game.WaitUntil(() => ScreenManager.GameInProgress && IsAtRest);
        player = new MousePlayer(game);
    }
}
