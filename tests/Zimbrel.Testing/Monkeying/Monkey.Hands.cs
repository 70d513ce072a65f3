using Zimbrel.Engine.Input;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Slicing;

namespace Zimbrel.Testing;

// Aimless moves. None of them waits for the game to be ready.
public sealed partial class Monkey
{
    /// <summary>The least side that the real window asks for. A window manager may still give it less.</summary>
    private const int SmallestWindow = 240;

    private static readonly (int Width, int Height)[] OddWindows = [(1, 1), (2, 700), (700, 2), (40, 60), (240, 240), (240, 1400), (3840, 240)];

    private Vector2 Window => new(game.Screen.Width, game.Screen.Height);

    private static SlicedObject? Puzzle => App.Scenes.FindLive<SlicedObject>();

    private static List<T> Live<T>() where T : class
    {
        List<T> found = [];
        App.Scenes.CollectLive(found);
        return found;
    }

    private static Vector2 MiddleOf(Control control) => control.Widget.ScreenRect.Center;

    private static bool IsInReach(Control control) =>
        App.Screen.SafeArea.Contains(MiddleOf(control)) && App.Widgets.WidgetAt(MiddleOf(control))?.IsWithin(control.Object) == true;

    private void Click() => game.Click(Target());

    private void DoubleClick()
    {
        var spot = Target();
        game.Click(spot);
        game.Step(Few(60));
        game.Click(spot);
    }

    /// <summary>Clicks and Escapes as fast as frames come, which finds any frame of a transition that lets one through.</summary>
    private void Hammer()
    {
        for (var blows = random.Range(3, 25); blows > 0; blows--)
        {
            if (Chance(0.1f))
                game.Input.PressBack();
            game.Input.Pointer = Target();
            game.Input.Buttons = MouseButtons.Left;
            game.Step();
            game.Release();
        }
    }

    /// <summary>It may end outside the window, and be disturbed on the way.</summary>
    private void Drag()
    {
        game.Input.Pointer = Target();
        game.Input.Buttons = AnyOf(MouseButtons.Left, MouseButtons.Left, MouseButtons.Left, MouseButtons.Right, MouseButtons.Middle);
        game.Step();
        for (var strokes = random.Range(1, 4); strokes > 0; strokes--)
        {
            var reach = Chance(0.2f) ? 3 : 0.3f;
            game.MoveTo(game.Input.Pointer + (2 * Anywhere() - Window) * reach, 1 + Few(40));
            if (Chance(0.1f))
                AnyOf<Action>(Escape, Resize, Scroll, Stall, () => game.Input.Buttons ^= MouseButtons.Right)();
        }
        game.Release();
    }

    private void Scroll()
    {
        game.Input.Scroll(AnyOf(-1, 1) * (0.5f + Few(30)));
        game.Step();
    }

    private void Escape()
    {
        for (var presses = random.Range(1, 3); presses > 0; presses--)
        {
            game.Input.PressBack();
            game.Step(1 + Few(30));
        }
    }

    private void Resize()
    {
        var (width, height) = Chance(0.25f) ? AnyOf(OddWindows) : (random.Range(SmallestWindow, 1400), random.Range(SmallestWindow, 1400));
        game.Screen.Resize(width, height);
        game.Step();
    }

    private void Idle() => game.Step(1 + Few(200));

    /// <summary>A slice, a control that may well be covered or out of sight, or any pixel.</summary>
    private Vector2 Target()
    {
        if (Puzzle is { nbSlices: > 0 } puzzle && Chance(0.7f) && Autoplayer.FindPixelOf(AnyOf(puzzle.slices)) is { } pixel)
            return pixel;
        var controls = Chance(0.8f) ? Live<Control>().FindAll(IsInReach) : Live<Control>();
        return controls.Count > 0 && Chance(0.6f) ? MiddleOf(AnyOf(controls)) : Anywhere();
    }

    private Vector2 Anywhere() => Window * new Vector2(random.NextFloat(), random.NextFloat());
}
