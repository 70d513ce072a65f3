/*
 * Gives the puzzle tests a running game scene and short ways to read and arrange it. Open prepares
 * a level and takes one step, for tests that watch the build-up; Start goes on until play begins.
 * Lay can then replace the random deal with a known one. The scene objects are looked up at each
 * use, so they stay right when a test opens a second level.
 */
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.Tests.Slicing;

/// <summary>Plays the real game scene on a slab of five slices, with no tutorial in the way.</summary>
public abstract class PuzzleTest : GameTest
{
    protected PuzzleTest()
    {
        Player = new Autoplayer(Game);
        Autoplayer.SkipTutorial();
    }

    protected Autoplayer Player { get; }

    protected static SlicedObject Puzzle => App.Scenes.FindLive<SlicedObject>()!;

    protected static Slice[] Slices => Puzzle.slices;

    protected static PivotRotation Orbit => App.Scenes.FindLive<PivotRotation>()!;

    /// <summary>
    /// Says only that play is over, so it stands for a win just in tests where play has begun.
    /// </summary>
    protected static bool IsWon => !ScreenManager.GameInProgress;

    protected static Vector2 PixelOf(Slice slice) => Camera.Main!.WorldToScreen(slice.Transform.Position).AsVector2();

    /// <summary>Replaces the scramble. Each entry is a slice's place, its step and whether it is upside down.</summary>
    protected static void Lay(params (int Position, int Step, bool Flipped)[] states)
    {
        // The sorted heights are those of the places from the bottom up, whatever the scramble.
        // Slice 1 sent to place 4 gets a shift of 3 and heights[3]. Places start at 1, and slices
        // without an entry stay as they are.
        var heights = Slices.Select(slice => slice.sliceOffsetYValue).Order().ToArray();
        foreach (var (slice, (position, step, flipped)) in Slices.Zip(states))
            slice.setStateNoAnimate(step, flipped, position - slice.sliceNumber, heights[position - 1]);
    }

    protected static void Empty(Slice slice)
    {
        slice.sliceEmpty = true;
        slice.Object.GetAllInSubtree<Renderer>().ForEach(renderer => renderer.DestroyNow());
        slice.GetSliceCollidersContainer().Children[0].DestroyNow();
    }

    protected Level Open(LevelPackMode.Mode mode = LevelPackMode.Mode.Normal, GameMode? rules = null, int slices = 5, Func<SceneObject>? model = null)
    {
        var level = new LevelChoice(LevelPack.LevelPackId.LevelPackId_Variety1, 2, DifficultyMode.DifficultyModeHard, mode).Open();
        level.Reset();
        Game.AddToy(level, model ?? (() => Toys.Block(1, 3, 0.5f)));
        (level.current_nbSlices, level.current_gameMode) = (slices, rules ?? level.current_gameMode);
        Game.Step();
        return level;
    }

    protected void Start(LevelPackMode.Mode mode = LevelPackMode.Mode.Normal, GameMode? rules = null, int slices = 5, Func<SceneObject>? model = null)
    {
        Open(mode, rules, slices, model);
        Player.WaitForPlay();
        // Leaves only sounds made from here on for the tests to compare.
        Game.Audio.Voices.Clear();
    }
}
