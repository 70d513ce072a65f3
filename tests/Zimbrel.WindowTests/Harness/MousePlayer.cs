using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Tween;
using Zimbrel.Game.Ui;

namespace Zimbrel.WindowTests.Harness;

/// <summary>Plays a hosted game with the real mouse. It reads the game's state to aim, and never writes to it.</summary>
public sealed class MousePlayer(HostedGame game)
{
    /// <summary>Pixels; less than it takes to turn a slice a step.</summary>
    private const float Nudge = 9;

    private Vector2 pointer;

    private static SlicedObject Puzzle => App.Scenes.FindLive<SlicedObject>()!;

    private static bool SlicesAreAtRest => Array.TrueForAll(Puzzle.slices, slice => TazmoTween.Count(slice.Object) == 0);

    public void WaitForScreen(ScreenManager.ScreenIdentifier screen) =>
        game.WaitUntil(() => ScreenManager.currentScreen == screen && ScreenManager.Find().HardwareBackEnabled);

    /// <summary>Clicks a widget as soon as it is there and nothing is in its way.</summary>
    public void Click(string name)
    {
        game.WaitUntil(() => App.Scenes.Find(name) is { } target && App.Widgets.WidgetAt(target.Widget().ScreenRect.Center) == target);
        game.Window.Click(game.Ask(() => Journeys.Locate(name).Widget().ScreenRect.Center));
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
        for (var travelled = 0f; travelled < by.Length(); travelled += Nudge)
            Move(Vector2.Normalize(by));
        Release();
    }

    /// <summary>For a level whose slices are all the right way up.</summary>
    public void Solve()
    {
        Patience.Until(() =>
        {
            game.WaitUntil(() => !ScreenManager.GameInProgress || SlicesAreAtRest);
            var won = !game.Ask(() => ScreenManager.GameInProgress);
            if (!won)
                JoinLowestSeam();
            return won;
        }, "the win");
    }

    private void JoinLowestSeam()
    {
        var (lower, upper) = game.Ask(() => (Puzzle.slices[0], Puzzle.slices[1]));
        Press(game.Ask(() => Autoplayer.FindPixelOf(upper)) ?? throw new InvalidOperationException("The slice is hidden."));
        MoveWhile(Vector2.UnitY, () => lower.Position + 1 - upper.Position);
        MoveWhile(-Vector2.UnitX, () => Puzzle.NormalizeStep(lower.sliceStep - upper.sliceStep + Puzzle.nbSteps / 2) - Puzzle.nbSteps / 2);
        Release();
    }

    private void MoveWhile(Vector2 direction, Func<int> remaining) => Patience.Until(() =>
    {
        var sign = Math.Sign(game.Ask(remaining));
        Move(direction * sign);
        return sign == 0;
    }, "the slice to follow the mouse");

    private void Press(Vector2 at)
    {
        game.Window.Press(pointer = at);
        game.WaitUntil(() => App.Input.IsHeld());
    }

    private void Move(Vector2 direction)
    {
        game.Window.MoveTo(pointer += direction * Nudge);
        game.WaitUntil(() => Vector2.Distance(App.Input.Pointer, pointer) < 2);
    }

    private void Release()
    {
        game.Window.Release();
        game.WaitUntil(() => !App.Input.IsHeld());
    }
}
