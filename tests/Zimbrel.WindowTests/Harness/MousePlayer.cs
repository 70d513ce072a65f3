using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Tween;
using Zimbrel.Game.Ui;

namespace Zimbrel.WindowTests.Harness;

/// <summary>Plays a hosted game with the real mouse. It reads the game's state to aim, and never writes to it.</summary>
public sealed class MousePlayer(HostedGame game)
{
    /// <summary>Pixels that a drag advances at a time.</summary>
    private const int Stroke = 4;

    /// <summary>Long enough for a drag to count as still.</summary>
    private const int HaltFrames = 12;

    private Vector2 pointer;

    public static SlicedObject Puzzle => App.Scenes.FindLive<SlicedObject>()!;

    public static bool IsAtRest => App.Scenes.FindLive<SlicedObject>() is { nbSlices: > 0 } puzzle && puzzle.slices.All(slice =>
        TazmoTween.Count(slice.Object) == 0 && !slice.flipAnimationIsPerforming && slice.GetScaleAnimContentContainer().Transform.LocalScale.Y > 0);

    public void WaitForScreen(ScreenManager.ScreenIdentifier screen) =>
        game.WaitUntil(() => ScreenManager.currentScreen == screen && ScreenManager.Find().HardwareBackEnabled);

    /// <summary>Clicks a widget as soon as it is there, has stopped moving, and nothing is in its way.</summary>
    public void Click(string name)
    {
        var (seen, seenInFrame) = (default(Rect), 0L);
        game.WaitUntil(() =>
        {
            if (App.Scenes.Find(name) is not { } target || App.Clock.Frame == seenInFrame)
                return false;

            (var before, seen, seenInFrame) = (seen, target.Widget().ScreenRect, App.Clock.Frame);
            return seen == before && App.Widgets.WidgetAt(seen.Center) == target;
        });
        game.Window.Click(seen.Center);
        game.WaitFrames(3);
    }

    /// <summary>Waits for the tutorial's hand to show that part, and gives the pixel that it points at.</summary>
    public Vector2 HandFor(Tutorial.TutorialPart part)
    {
        game.WaitUntil(() => App.Scenes.Find("TutorialHand") is { } hand
            && hand.GetInAncestors<Tutorial>()!.GetCurrentTutorialPart() == part
            && hand.Require<WidgetGroup>().Alpha == 1);
        return game.Ask(() => Journeys.Locate("TutorialHand").Widget().ScreenRect.Center);
    }

    /// <summary>A drag that the game sees over several frames, however slowly it runs.</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        Press(from);
        DragUntil(Vector2.Normalize(by), () => Vector2.Distance(from, pointer) >= by.Length());
        LetGo();
    }

    /// <summary>For a level whose slices are all the right way up.</summary>
    public void Solve()
    {
        while (game.Ask(() => Puzzle.slices) is [var lower, var upper, ..])
        {
            Grab(upper);
            var position = lower.Position + (upper.Position > lower.Position ? 1 : 0);
            DragUntil(Vector2.UnitY * Math.Sign(position - upper.Position), () => upper.Position == position);
            DragUntil(Vector2.UnitX, () => Puzzle.NormalizeStep(upper.sliceStep - lower.sliceStep) == 0);
            LetGo();
            Assert.True(upper.mergedToAnotherSlice);
        }
    }

    public void Press(Vector2 at)
    {
        game.Window.Press(pointer = Vector2.Round(at));
        game.WaitUntil(() => App.Input.IsHeld());
    }

    public void Grab(Slice slice) => Grab(slice, game.Ask(() => Autoplayer.FindPixelOf(slice, margin: 2))!.Value);

    public void Grab(Slice slice, Vector2 at)
    {
        Press(at);
        game.WaitUntil(() => slice.oneTouchEnabled);
    }

    /// <summary>Moves the held pointer by that much. A halting drag rests after every stroke of that many pixels.</summary>
    /// <param name="atRest">Called whenever the pointer rests.</param>
    public void DragBy(Vector2 by, float haltEvery = float.PositiveInfinity, Action? atRest = null)
    {
        var (to, sinceHalt) = (pointer + by, 0f);
        while (pointer != to)
        {
            var step = Vector2.Distance(pointer, to) < Stroke ? to - pointer : Vector2.Normalize(by) * Stroke;
            game.Window.MoveTo(pointer += step);
            game.WaitUntil(() => Vector2.Distance(App.Input.Pointer, pointer) < 2);
            if ((sinceHalt += step.Length()) >= haltEvery || pointer == to)
            {
                game.WaitFrames(HaltFrames);
                atRest?.Invoke();
                sinceHalt = 0;
            }
        }
    }

    /// <returns>The pixels travelled.</returns>
    public float DragUntil(Vector2 direction, Func<bool> arrived)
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

    public void LetGo()
    {
        game.Window.Release();
        game.WaitUntil(() => !App.Input.IsHeld() && IsAtRest);
    }
}
