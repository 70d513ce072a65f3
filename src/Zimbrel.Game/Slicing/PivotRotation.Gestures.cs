using Zimbrel.Engine.Input;

namespace Zimbrel.Game.Slicing;

public sealed partial class PivotRotation
{
    private const float GestureSpeed = 500;
    private const float ZoomPerWheelUnit = 0.01f;
    private const float ZoomPerPinchUnit = 0.005f;
    private const float SmallestZoom = 0.001f;

    /// <summary>Degrees that a mouse drag across the whole window spins the model.</summary>
    private const float MouseSpinPerWidth = 270;

    /// <summary>Degrees that a mouse drag over the window's height tilts the view, three times its range of play.</summary>
    private const float MouseTiltPerHeight = 135;

    private bool oneTouchEnabled;
    private bool twoTouchesEnabled;
    private (Vector2 First, Vector2 Second) touchesLastPotition;
    private float sensitivity;
    private bool runningOnTablet;

    /// <summary>Not kept, since the density follows the window's size.</summary>
    private float rotationSpeed => DragGain.ForDensity(GestureSpeed) * sensitivity;

    private static (Vector2 First, Vector2 Second) Fingers => (App.Input.Touches[0].Position, App.Input.Touches[1].Position);

    public void SetOneTouchEnabled(bool enabled)
    {
        if (enabled == oneTouchEnabled)
            return;

        oneTouchEnabled = enabled;
        if (enabled)
            tutorial.TutorialStartUserAction();
        else
            tutorial.TutorialStopUserAction_Object(rotate1: true, rotate2: false, resize: false);
    }

    public void SetTwoTouchEnabled(bool enabled)
    {
        if (enabled == twoTouchesEnabled)
            return;

        twoTouchesEnabled = enabled;
        if (enabled)
        {
            tutorial.TutorialStartUserAction();
            touchesLastPotition = Fingers;
        }
        else
            tutorial.TutorialStopUserAction_Object(rotate1: false, rotate2: true, resize: true);
    }

    /// <summary>What the player asks for in this frame. Asking ends the glide that it would fight.</summary>
    private (Vector2 Turn, float Zoom) ReadGesture()
    {
        var (turn, zoom) = twoTouchesEnabled ? ReadTwoFingers() : ReadPointer();
        if (MathF.Abs(zoom) > SmallestZoom)
        {
            reachScaleEnabled = false;
            tutorial.TutorialAction_MouseScale();
        }

        return (turn, zoom);
    }

    private (Vector2 Turn, float Zoom) ReadTwoFingers()
    {
        reachRotationEnabled = reachScaleEnabled = false;
        var (now, before) = (Fingers, touchesLastPotition);
        touchesLastPotition = now;

        var pinch = Vector2.Distance(now.First, now.Second) - Vector2.Distance(before.First, before.Second);
        var shift = (now.First + now.Second - before.First - before.Second) / 2;
        var gain = DragGain.PerTouchPixel(rotationSpeed, runningOnTablet);
        return MathF.Abs(pinch) > shift.Length() ? (Vector2.Zero, pinch * gain * ZoomPerPinchUnit) : (shift * gain, 0);
    }

    private (Vector2 Turn, float Zoom) ReadPointer()
    {
        var input = App.Input;
        var dragging = (oneTouchEnabled && (input.Touches.Count > 0 || input.IsHeld())) || (!input.TouchSupported && input.IsHeld(MouseButtons.Right));
        if (dragging)
            reachRotationEnabled = false;

        var turn = !dragging ? Vector2.Zero : input.Touches.Count > 0 ? DragGain.PointerMovement(rotationSpeed, runningOnTablet) : MouseTurn(input.PointerDelta);
        return (turn, input.WheelAxis * DragGain.PerMouseUnit(rotationSpeed) * ZoomPerWheelUnit);
    }

    /// <summary>
    /// A mouse orbits by the window rather than by a finger's reach, and calmly, since a pointer does not cover the model as
    /// a finger does. Given as the input that inertia adds up to those angles.
    /// </summary>
    private Vector2 MouseTurn(Vector2 pixels) => pixels / new Vector2(App.Screen.Width, App.Screen.Height)
        * new Vector2(MouseSpinPerWidth, MouseTiltPerHeight) * (smoothTime / InputResponse) * sensitivity;
}
