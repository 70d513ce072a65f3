using Raylib_cs;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Input;

namespace Zimbrel.Desktop.Windowing;

/// <summary>The mouse and the Escape key. Presses and releases queue up and reach the game one to a frame, however quick they were.</summary>
internal sealed class WindowInput(Window window) : IInputSource
{
    /// <summary>Raylib's automation event that marks a touch point as down.</summary>
    private const uint TouchDown = 15;

    private static readonly (MouseButton Theirs, MouseButtons Ours)[] Buttons =
        [(MouseButton.Left, MouseButtons.Left), (MouseButton.Right, MouseButtons.Right), (MouseButton.Middle, MouseButtons.Middle)];

    private readonly Queue<(Vector2 Pointer, MouseButtons Held)> changes = [];
    private Vector2 pointer;
    private MouseButtons held;
    private float wheel;
    private int backPresses;

    public bool TouchSupported => false;

    public bool CloseRequested { get; private set; }

    /// <summary>Takes in the system's events. Each poll forgets the last one's, so no one else may poll.</summary>
    public void Poll()
    {
        foreach (var (button, _) in Buttons)
            WatchForRelease(button);

        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
        pointer = window.ToPixels(Raylib.GetMousePosition());
        wheel += Raylib.GetMouseWheelMoveV().Y;

        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
            backPresses += key == (int)KeyboardKey.Escape ? 1 : 0;

        foreach (var (theirs, ours) in Buttons)
        {
            bool released = Raylib.IsMouseButtonReleased(theirs);
            if (released || Raylib.IsMouseButtonPressed(theirs))
                Change(held | ours);
            if (released)
                Change(held & ~ours);
        }
    }

    public InputSample Sample()
    {
        var (at, buttons) = changes.TryDequeue(out var change) ? change : (pointer, held);
        var sample = new InputSample(at, buttons, wheel, backPresses > 0, []);
        (wheel, backPresses) = (0, Math.Max(0, backPresses - 1));
        return sample;
    }

    /// <summary>
    /// Raylib only compares a button's state from poll to poll, so a touchpad's tap, down and up at once, leaves no trace.
    /// But it also mirrors each button in a touch point: with that marked as down beforehand, every release shows.
    /// </summary>
    private static unsafe void WatchForRelease(MouseButton button)
    {
        var mark = new AutomationEvent { Type = TouchDown };
        mark.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(mark);
    }

    private void Change(MouseButtons buttons)
    {
        if (buttons != held)
            changes.Enqueue((pointer, held = buttons));
    }
}
