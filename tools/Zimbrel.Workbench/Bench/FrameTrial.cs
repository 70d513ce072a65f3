/*
 * Measures the cost of frames at rest, while dragging, and with only the background left. Play
 * runs as a routine that yields waits, and the shared FrameCosts list fills up meanwhile, so each
 * phase clears it before it starts and reads it before the next. Results go into Figures, while
 * remarks for the reader go to the error stream.
 */
using Zimbrel.Engine.Input;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Ui;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Bench;

/// <summary>Rests on the main menu and in a level, drags a slice about, and then hides everything but the background.</summary>
internal sealed class FrameTrial : Trial
{
    /// <summary>
    /// A drag makes five full swings sideways, 600 / 120, and half as many up and down.
    /// </summary>
    private const int RestFrames = 240, DragFrames = 600;
    private const int FramesPerSwing = 120;

    /// <summary>Long enough for a screen to have come to rest, and for what it preloads to be made.</summary>
    private const float SettleSeconds = 3;

    /// <summary>Pixels to either side: several steps round and several places up and down.</summary>
    private static readonly Vector2 Swing = new(160, 120);

    private readonly List<double> idleBytes = [];

    protected override IEnumerable<Wait> Play(LevelChoice[] levels)
    {
        yield return Wait.For(StartRoutine(Rest("the main menu")));
        ScreenManager.AntialiasingEnabled = false;
        Open(levels[0]);
        yield return UntilBuilt();
        yield return UntilUncovered();
        yield return Wait.For(StartRoutine(Rest($"{levels[0].Pack} {levels[0]}")));
        // Takes the worse of the two rests and rounds up, so that even 0.1 bytes a frame shows as
        // 1 and not as nothing.
        Figures["idleBytesPerFrame"] = Math.Ceiling(idleBytes.Max());

        yield return Wait.For(StartRoutine(Drag(Puzzle!)));
        Figures["frameMsP95"] = Math.Round(FrameCosts.Percentile(95), 1);
        Console.Error.WriteLine($"Dragging: median {FrameCosts.Median():F1} ms, longest {FrameCosts.Max():F1} ms");

        HideAllBut(App.Scenes.FindLive<GameBackground>()!.Object);
        FrameCosts.Clear();
        yield return Until(() => FrameCosts.Count >= RestFrames);
        Figures["emptyFrameMs"] = Math.Round(FrameCosts.Median(), 1);
    }

    private static void HideAllBut(SceneObject background)
    {
        // The list is copied before anything is switched. An item that contains the background
        // stays active, because hiding it would hide the background too, and so do lights and
        // whatever outlives the scene.
        foreach (var item in App.Scenes.Roots.Concat(Camera.Main!.Object.Children).ToList())
            item.SetActive(item.OutlivesScene || background.IsWithin(item) || item.Get<Light>() is not null);
    }

    private IEnumerable<Wait> Rest(string place)
    {
        yield return Wait.Seconds(SettleSeconds);
        FrameCosts.Clear();
        // Room is made before the first reading of allocated bytes, so that growth of this list is
        // not charged to the game.
        FrameCosts.EnsureCapacity(RestFrames);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        yield return Until(() => FrameCosts.Count >= RestFrames);
        idleBytes.Add((double)(GC.GetTotalAllocatedBytes(precise: true) - before) / RestFrames);
        Console.Error.WriteLine($"At rest in {place}: {idleBytes[^1]:F0} bytes and {FrameCosts.Median():F1} ms a frame");
    }

    private IEnumerable<Wait> Drag(SlicedObject puzzle)
    {
        // Tries the slices nearest the middle first and stops at the first with a visible pixel,
        // as the query is evaluated one slice at a time. If none can be seen, First throws.
        var middleFirst = puzzle.slices.OrderBy(slice => Math.Abs(slice.Position - puzzle.nbSlices / 2));
        var (held, grip) = middleFirst.Select(slice => (slice, Pixel: Autoplayer.FindPixelOf(slice))).First(found => found.Pixel is not null);
        Mouse.Pointer = grip!.Value;
        // The pointer rests on the slice for a frame before the button goes down, so the press
        // does not coincide with the jump there.
        yield return Wait.Frame;
        Mouse.Buttons = MouseButtons.Left;
        FrameCosts.Clear();

        HashSet<(int Place, int Step)> visited = [];
        for (var frame = 0; frame < DragFrames; frame++)
        {
            // At frame 30 the angle is a quarter turn: the pointer is 160 pixels to the side and
            // 120 * 0.71 = 85 up. The half angle makes the path differ from one swing to the next.
            var angle = MathF.Tau * frame / FramesPerSwing;
            Mouse.Pointer = grip.Value + Swing * new Vector2(MathF.Sin(angle), MathF.Sin(angle / 2));
            yield return Wait.Frame;
            visited.Add((held.Position, held.sliceStep));
        }

        // A single pair of place and step means the slice never moved, and the frame times would
        // describe rest instead of dragging.
        if (visited.Count == 1)
            throw new BenchException("The slice did not follow the drag.");
    }
}
