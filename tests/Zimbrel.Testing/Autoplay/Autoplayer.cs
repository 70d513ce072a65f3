using Zimbrel.Game.Slicing;
using Zimbrel.Game.Tween;
using Zimbrel.Game.Ui;

namespace Zimbrel.Testing;

/// <summary>Solves the level in play with the mouse alone. It reads the slices to choose a move, and never writes to them.</summary>
public sealed partial class Autoplayer(HeadlessGame game)
{
    /// <summary>Canvas units a frame: brisk, yet less than a step or a place, so that a drag can stop on its mark.</summary>
    private const float DragSpeed = 6;

    private const int LongestDrag = 600;

    /// <summary>A seam takes a flip and a drag at most.</summary>
    private const int GesturesPerSlice = 3;

    private static SlicedObject Puzzle => App.Scenes.FindLive<SlicedObject>() ?? throw new InvalidOperationException("No level is in play.");

    public static void SkipTutorial() => Array.ForEach(Enum.GetValues<Tutorial.TutorialPart>(), Tutorial.SetTutorialPartDone);

    /// <summary>Waits until the slices have come in and can be played.</summary>
    public void WaitForPlay()
    {
        game.RunUntil(() => App.Scenes.FindLive<SlicedObject>()?.slices is [var first, ..] && first.GetSliceCollidersContainer().Children.Count > 0);

        // The slices shrink out of sight a frame after they get their colliders.
        game.Step();
        game.RunUntil(() => Array.TrueForAll(Puzzle.slices, slice => slice.GetScaleAnimContentContainer().Transform.LocalScale.Y > 0));
        Settle();
        game.RunUntil(() => Puzzle.IsLevelCompleted() || Puzzle.Object.Require<SlicedObjectInputHandler>().AllowUserInteraction);
    }

    /// <summary>Plays up to the release that wins.</summary>
    /// <exception cref="InvalidOperationException">The level cannot be solved.</exception>
    public void Solve()
    {
        WaitForPlay();
        var puzzle = Puzzle;
        for (var gestures = puzzle.nbSlices * GesturesPerSlice; !puzzle.IsLevelCompleted(); gestures--)
        {
            if (gestures == 0)
                throw new InvalidOperationException($"Still {puzzle.nbSlices} slices after every seam was tried.");

            if (puzzle.allowMerge)
                MendOneSeam(puzzle);
            else
                TurnLinkedSlices(puzzle);
        }
    }

    /// <summary>Clicks the slice.</summary>
    public void Flip(Slice slice)
    {
        game.Click(Reach(slice));
        Settle();
    }

    /// <summary>Drags the slice to a place in the stack and on round to a step, in one grab.</summary>
    public void Put(Slice slice, int position, int step)
    {
        var (puzzle, half) = (Puzzle, Puzzle.nbSteps / 2);
        game.Press(Reach(slice));
        DragWhile(Vector2.UnitY, () => position - slice.Position);
        DragWhile(-Vector2.UnitX, () => puzzle.NormalizeStep(step - slice.sliceStep + half) - half);
        game.Release();
        Settle();
    }

    private void MendOneSeam(SlicedObject puzzle)
    {
        var slices = puzzle.slices;
        var (lower, upper) = slices.Zip(slices.Skip(1)).First(seam => !seam.First.sliceEmpty || !seam.Second.sliceEmpty);

        // An empty slice cannot be grabbed, so its neighbour goes to it.
        var (mover, anchor) = upper.sliceEmpty ? (lower, upper) : (upper, lower);
        if (!anchor.sliceEmpty && mover.sliceFlipped != anchor.sliceFlipped)
        {
            Flip(mover.sliceFlipped ? mover : anchor);
            return;
        }

        var belongsAbove = mover == upper != mover.sliceFlipped;
        var isAbove = mover.Position > anchor.Position;
        var position = anchor.Position + (belongsAbove != isAbove ? 0 : isAbove ? 1 : -1);
        Put(mover, position, anchor.sliceEmpty ? mover.sliceStep : anchor.sliceStep);
    }

    private void TurnLinkedSlices(SlicedObject puzzle)
    {
        // One equation for each visible seam: the turns made must cancel the difference between its two sides.
        var movers = Array.FindAll(puzzle.slices, slice => !slice.sliceEmpty);
        var equations = puzzle.slices.Zip(puzzle.slices.Skip(1))
            .Where(seam => !seam.First.sliceEmpty && !seam.Second.sliceEmpty)
            .Select(seam => movers.Select(mover => Follows(seam.Second, mover) - Follows(seam.First, mover))
                .Append(seam.First.sliceStep - seam.Second.sliceStep).ToArray());
        var turns = Congruences.Solve([.. equations], movers.Length, puzzle.nbSteps)
            ?? throw new InvalidOperationException("No turns of the visible slices solve this brain teaser.");

        foreach (var (slice, turn) in movers.Zip(turns))
        {
            if (turn != 0 && !puzzle.IsLevelCompleted())
                Put(slice, slice.Position, slice.sliceStep + turn);
        }

        static int Follows(Slice slice, Slice mover) => slice == mover || mover.linkedParts.Contains(slice.sliceNumber - 1) ? 1 : 0;
    }

    private void DragWhile(Vector2 direction, Func<int> remaining)
    {
        for (var frame = 0; remaining() != 0; frame++)
        {
            if (frame == LongestDrag)
                throw new InvalidOperationException("A slice does not follow the pointer.");

            game.Input.Pointer += direction * Math.Sign(remaining()) * DragSpeed * App.Screen.PixelsPerUnit;
            game.Step();
        }
    }

    private void Settle() => game.RunUntil(() => Array.TrueForAll(Puzzle.slices, slice => !slice.flipAnimationIsPerforming && TazmoTween.Count(slice.Object) == 0));
}
