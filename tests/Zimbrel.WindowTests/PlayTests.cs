using Xunit.Abstractions;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Tween;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.WindowTests;

/// <summary>The first level, played with a real pointer.</summary>
public sealed class PlayTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Pixels that a drag advances at a time.</summary>
    private const int Stroke = 4;

    private static readonly Vector2 Sky = new(25, 450);

    private HostedGame game = null!;
    private Vector2 pointer;

    private static SlicedObject Puzzle => App.Scenes.FindLive<SlicedObject>()!;

    private static PivotRotation Orbit => App.Scenes.FindLive<PivotRotation>()!;

    private static bool IsAtRest => App.Scenes.FindLive<SlicedObject>() is { nbSlices: > 0 } puzzle && puzzle.slices.All(slice =>
        TazmoTween.Count(slice.Object) == 0 && !slice.flipAnimationIsPerforming && slice.GetScaleAnimContentContainer().Transform.LocalScale.Y > 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstLevelIsWonWithTheMouse()
    {
        var level = Start(DifficultyMode.DifficultyModeEasy);
        while (game.Ask(() => Puzzle.slices) is [var lower, var upper, ..])
        {
            Grab(upper);
            var position = lower.Position + (upper.Position > lower.Position ? 1 : 0);
            DragUntil(Vector2.UnitY * Math.Sign(position - upper.Position), () => upper.Position == position);
            DragUntil(Vector2.UnitX, () => Puzzle.NormalizeStep(upper.sliceStep - lower.sliceStep) == 0);
            LetGo();
            Assert.True(upper.mergedToAnotherSlice);
        }

        game.WaitUntil(() => level.levelStatus.GetNumberOfStars() == 1);
    }

    [Fact]
    public void ASliceFollowsThePointerAndAClickFlipsIt()
    {
        Start(DifficultyMode.DifficultyModeStandard);
        var slice = game.Ask(() => Puzzle.slices.Single(slice => slice.Position == 1));
        game.Do(() => Puzzle.allowMagnet = Puzzle.allowMerge = false);

        var from = game.Ask(() => ScreenPoint(slice.Transform.Position));
        Grab(slice);
        var travel = DragUntil(Vector2.UnitY, () => slice.Position == Puzzle.nbSlices);
        LetGo();
        var pace = (game.Ask(() => ScreenPoint(slice.Transform.Position)).Y - from.Y) / travel;

        var near = game.Ask(() => slice.Transform.InverseTransformPoint(slice.Transform.Position - Vector3.UnitZ * 0.1f));
        var step = slice.sliceStep;
        Grab(slice);
        var perStep = DragUntil(Vector2.UnitX, () => Puzzle.NormalizeStep(step - slice.sliceStep) == 4) / 4;
        LetGo();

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

        game.Window.Press(pointer = Sky);
        game.WaitUntil(() => App.Input.IsHeld());
        DragUntil(new Vector2(1, -1), () => Orbit.Transform.EulerAngles.X is > 15 and < 90);
        LetGo();
        Assert.InRange(game.Ask(() => Puzzle.Transform.EulerAngles.Y), 300, 350);

        game.Window.Resize(300, 900);
        game.WaitUntil(() => Puzzle.Transform.LocalScale.X < 0.8f);
    }

    private static Vector2 ScreenPoint(Vector3 world) => Camera.Main!.WorldToScreen(world).AsVector2();

    private Level Start(DifficultyMode difficulty)
    {
        Level level = null!;
        game = new HostedGame(() =>
        {
            Autoplayer.SkipTutorial();
            level = new LevelChoice(LevelPack.LevelPackId.LevelPackId_Variety1, 1, difficulty).Open();
        });
        game.WaitUntil(() => ScreenManager.GameInProgress && IsAtRest);
        return level;
    }

    private void Grab(Slice slice)
    {
        game.Window.Press(pointer = Vector2.Round(game.Ask(() => Autoplayer.FindPixelOf(slice))!.Value));
        game.WaitUntil(() => slice.oneTouchEnabled);
    }

    /// <returns>The pixels travelled.</returns>
    private float DragUntil(Vector2 direction, Func<bool> arrived)
    {
        var from = pointer;
        while (!game.Ask(arrived))
        {
            Assert.True(Vector2.Distance(from, pointer) < 900, "The drag does not arrive.");
            game.Window.MoveTo(pointer += direction * Stroke);
            game.WaitUntil(() => Vector2.Distance(App.Input.Pointer, pointer) < 2);
        }

        return Vector2.Distance(from, pointer);
    }

    private void LetGo()
    {
        game.Window.Release();
        game.WaitUntil(() => !App.Input.IsHeld() && IsAtRest);
    }
}
