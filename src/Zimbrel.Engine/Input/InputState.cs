using Zimbrel.Engine.Hosting;

namespace Zimbrel.Engine.Input;

/// <summary>The player's input as it stands for the whole of this frame.</summary>
public sealed class InputState(IInputSource source)
{
    /// <summary>Makes a mouse pixel do what a finger pixel does.</summary>
    private const float PixelsPerAxisUnit = 52.5f;

    /// <summary>A notch counts as a stroke of this many canvas units, so it does the same in a window of any size.</summary>
    private const float UnitsPerNotch = 9.2f;

    private InputSample current = new() { Touches = [] };
    private InputSample previous;

    public bool TouchSupported => source.TouchSupported;

    public IReadOnlyList<Touch> Touches => current.Touches;

    public Vector2 Pointer => current.Pointer;

    /// <summary>Pixels moved since the last frame. The jump to where a press lands is no movement.</summary>
    public Vector2 PointerDelta => WentDown() ? Vector2.Zero : current.Pointer - previous.Pointer;

    /// <summary>The pointer's movement in the units that drags are tuned in.</summary>
    public Vector2 MouseAxes => PointerDelta / PixelsPerAxisUnit;

    public float WheelNotches => current.Wheel;

    /// <summary>The wheel's movement in the units of <see cref="MouseAxes"/>.</summary>
    public float WheelAxis => current.Wheel * UnitsPerNotch * App.Screen.PixelsPerUnit / PixelsPerAxisUnit;

    public bool BackPressed => current.Back;

    public bool IsHeld(MouseButtons button = MouseButtons.Left) => (current.Buttons & button) != 0;

    public bool WentDown(MouseButtons button = MouseButtons.Left) => (current.Buttons & ~previous.Buttons & button) != 0;

    public bool WentUp(MouseButtons button = MouseButtons.Left) => (previous.Buttons & ~current.Buttons & button) != 0;

    internal void BeginFrame()
    {
        previous = current;
        current = source.Sample();
    }
}
