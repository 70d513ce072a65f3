using Zimbrel.Engine.Input;

namespace Zimbrel.Game.Slicing;

public sealed partial class PivotRotation
{
    private const float GestureSpeed = 500;
    private const float ZoomPerWheelUnit = 0.01f;
    private const float ZoomPerPinchUnit = 0.005f;
    private const float SmallestZoom = 0.001f;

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

        var turn = dragging ? DragGain.PointerMovement(rotationSpeed, runningOnTablet) : Vector2.Zero;
        return (turn, input.WheelAxis * DragGain.PerMouseUnit(rotationSpeed) * ZoomPerWheelUnit);
    }
}
