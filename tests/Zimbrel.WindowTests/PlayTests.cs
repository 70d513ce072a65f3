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

    private static PivotRotation View => App.Scenes.FindLive<PivotRotation>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DifficultyMode.DifficultyModeEasy)]
    [InlineData(DifficultyMode.DifficultyModeStandard)]
    [InlineData(DifficultyMode.DifficultyModeHard)]
    public void ADraggedSliceStaysUnderThePointer(DifficultyMode difficulty)
    {
        Start(difficulty);
        game.Do(() => Puzzle.allowMagnet = Puzzle.allowMerge = false);
        var (slice, top) = game.Ask(() => (Puzzle.slices.Single(slice => slice.Position == 1), Puzzle.nbSlices));

        // Up the stack in one stroke, then down in halting ones, short of the ends where an overshoot would be held back.
        foreach (var (place, haltEvery) in new[] { (Math.Max(2, top - 1), float.PositiveInfinity), (top > 3 ? 2 : 1, 12f) })
        {
            var (from, to, grip) = game.Ask(() => (Band(slice).Middle, Band(slice, place).Middle, GripOn(slice)));
            var strays = new List<float>();
            player.Grab(slice, grip);
            player.DragBy(Vector2.UnitY * (to - from), haltEvery, () => strays.Add(game.Ask(() => Stray(slice, App.Input.Pointer.Y))));
            player.LetGo();

            var pace = (game.Ask(() => Band(slice).Middle) - from) / (to - from);
            output.WriteLine($"{difficulty}, {(haltEvery < 100 ? "halting" : "continuous")}: {pace:0.000} times the pointer's travel, the pointer at most {strays.Max():0.00} half slices off its middle");
            Assert.InRange(pace, 0.85f, 1.15f);
            Assert.All(strays, stray => Assert.InRange(stray, 0, 1.1f));
        }
    }

    [Fact]
    public void ASliceTurnsUnderThePointerAndAClickFlipsIt()
    {
        Start(DifficultyMode.DifficultyModeStandard);
        var slice = game.Ask(() => Puzzle.slices.Single(slice => slice.Position == 1));
        game.Do(() => Puzzle.allowMagnet = Puzzle.allowMerge = false);

        var near = game.Ask(() => slice.Transform.InverseTransformPoint(slice.Transform.Position - Vector3.UnitZ * 0.1f));
        var step = slice.sliceStep;
        player.Grab(slice);
        var perStep = player.DragUntil(Vector2.UnitX, () => Puzzle.NormalizeStep(step - slice.sliceStep) == 4) / 4;
        player.LetGo();

        output.WriteLine($"{perStep} pixels a step");
        Assert.InRange(perStep, 15, 35);
        Assert.True(game.Ask(() => slice.Transform.TransformPoint(near).X) > 0.09f, "The near side follows the pointer to the right.");

        var flipped = slice.sliceFlipped;
        game.Window.Click(game.Ask(() => Autoplayer.FindPixelOf(slice))!.Value);
        game.WaitUntil(() => slice.sliceFlipped != flipped);
    }

    [Theory]
    [InlineData(540, 900)]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void AFusingReleaseShinesAndSparksPlainly(int width, int height)
    {
        Start(DifficultyMode.DifficultyModeEasy, (width, height));
        var (lower, upper) = game.Ask(() =>
        {
            // In order and upright, but the upper one a few steps out.
            var slices = Puzzle.slices;
            var height = slices.Min(slice => slice.sliceOffsetYValue - slice.sliceThickness / 2);
            for (var i = 0; i < slices.Length; i++)
            {
                slices[i].setStateNoAnimate(3 * i, false, 0, height + slices[i].sliceThickness / 2);
                height += slices[i].sliceThickness;
            }

            return (slices[0], slices[1]);
        });

        player.Grab(upper);
        player.DragUntil(Vector2.UnitX, () => Puzzle.NormalizeStep(upper.sliceStep - lower.sliceStep) == 0);
        var before = game.Window.Screenshot();
        game.Window.Release();
        game.WaitUntil(() => upper.mergedToAnotherSlice);
        game.WaitFrames(6);
        var after = game.Window.Screenshot();

        // Sparks and glow are warm and bright, and far more of them than the model shows of its own.
        var lit = Enumerable.Range(0, after.Width * after.Height).Count(i => IsWarmLight(after[i % after.Width, i / after.Width]) && !IsWarmLight(before[i % after.Width, i / after.Width]));
        output.WriteLine($"{lit} pixels of {after.Width} x {after.Height} lit");
        Assert.True(lit > after.Width * after.Height / 100, $"Only {lit} pixels lit up.");

        static bool IsWarmLight(Color color) => color.R > 0.9f && color.G > 0.45f && color.R - color.B > 0.35f;
    }

    [Fact]
    public void TheBackgroundOrbitsCalmlyTheWheelZoomsAndAResizeRefits()
    {
        Start(DifficultyMode.DifficultyModeEasy);
        game.Window.Wheel(-1);
        game.WaitUntil(() => View.distance > 1.01f);

        // Up to the lowest tilt first, so that the tilt measured has room.
        var size = game.Window.Size;
        Orbit(Sky, Vector2.UnitY * size.Y * 0.45f);
        var (tilt, spin) = (Tilt(), game.Ask(() => Puzzle.Transform.EulerAngles.Y));
        Orbit(Sky, -Vector2.UnitY * size.Y / 3);
        var tilted = Tilt() - tilt;
        Orbit(Sky with { X = 2 }, Vector2.UnitX * (size.X - 4));
        var spun = Scalar.Repeat(spin - game.Ask(() => Puzzle.Transform.EulerAngles.Y), 360);

        output.WriteLine($"A third of the height tilts by {tilted:0.0} degrees, the width spins by {spun:0.0}");
        Assert.InRange(tilted, 30, 60);
        Assert.InRange(spun, 180, 360);

        game.Window.Resize(300, 900);
        game.WaitUntil(() => Puzzle.Transform.LocalScale.X < 0.8f);

        float Tilt() => game.Ask(() => Scalar.DeltaAngle(0, View.Transform.EulerAngles.X));
    }

    /// <summary>Where the slice stands on the screen by its state, which leads its animation; or would stand at another place in the stack.</summary>
    private static (float Middle, float Half) Band(Slice slice, int? place = null)
    {
        var below = Puzzle.slices.Where(other => other != slice).OrderBy(other => other.Position).Take((place ?? slice.Position) - 1);
        var middle = Puzzle.slices.Min(other => other.sliceOffsetYValue - other.sliceThickness / 2) + below.Sum(other => other.sliceThickness) + slice.sliceThickness / 2;
        var (low, high) = (ScreenY(middle - slice.sliceThickness / 2), ScreenY(middle + slice.sliceThickness / 2));
        return ((low + high) / 2, (high - low) / 2);

        static float ScreenY(float height) => Camera.Main!.WorldToScreen(Puzzle.Transform.TransformPoint(Vector3.UnitY * height)).Y;
    }

    /// <summary>
    /// How far the pointer is from the slice's middle, in halves of the slice or of the neighbour that it is about to pass,
    /// whichever is thicker: a slice that keeps under the pointer changes places half way through its neighbour.
    /// </summary>
    private static float Stray(Slice slice, float pointer)
    {
        var (middle, half) = Band(slice);
        var toward = MathF.Sign(pointer - middle);
        var neighbour = Puzzle.slices.FirstOrDefault(other => other.Position == slice.Position + toward);
        var reach = neighbour is null ? half : MathF.Max(half, half * neighbour.sliceThickness / slice.sliceThickness);
        return MathF.Abs(pointer - middle) / reach;
    }

    /// <summary>A pixel on the slice at the height of its middle, nearest the middle of the window.</summary>
    private static Vector2 GripOn(Slice slice)
    {
        var (middle, camera) = (Band(slice).Middle, Camera.Main!);
        return Enumerable.Range(0, App.Screen.Width).OrderBy(x => Math.Abs(x - App.Screen.Width / 2)).Select(x => new Vector2(x, MathF.Round(middle)))
            .First(pixel => App.Physics.Raycast(camera.RayThrough(pixel), out var hit) && hit.Collider.Object.IsWithin(slice.Object));
    }

    /// <summary>Drags the background and waits until the view has coasted to a stop.</summary>
    private void Orbit(Vector2 from, Vector2 by)
    {
        player.Drag(from, by);
        game.WaitFrames(90);
    }

    private void Start(DifficultyMode difficulty, (int Width, int Height)? size = null)
    {
        game = new HostedGame(() =>
        {
            Autoplayer.SkipTutorial();
            new LevelChoice(LevelPack.LevelPackId.LevelPackId_Variety1, 1, difficulty).Open();
        });
        if (size is var (width, height))
            game.Window.Resize(width, height);

        game.WaitUntil(() => ScreenManager.GameInProgress && IsAtRest && App.Screen.Width == game.Window.Size.X);
        game.WaitFrames(30);
        player = new MousePlayer(game);
    }
}
