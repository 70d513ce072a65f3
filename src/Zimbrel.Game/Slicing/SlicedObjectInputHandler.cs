/*
 * Turns raw mouse or touch input into presses that go either to one slice or to the orbiting
 * camera. OnFrame picks the mouse or the touch path, and both meet in StartOneTouch, which chooses
 * the receiver, and StopOnetouch, which releases it. A first finger is held pending for a moment,
 * so that a second one can make it a camera gesture before a slice is grabbed. The started and
 * pending flags carry this state from frame to frame.
 */
using Zimbrel.Engine.Input;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Game.Slicing;

/// <summary>Hands each press or touch to the slice under it, or else to the camera.</summary>
public sealed partial class SlicedObjectInputHandler : Component
{
    /// <summary>A new touch waits this long for a second finger.</summary>
    public float OneTouchDelayDuration = 0.08f;

    /// <summary>Pixels of movement that end the wait early.</summary>
    public float OneTouchDelayOffset = 1;

    private PivotRotation pivotRotation = null!;
    /// <summary>
    /// Null while no press is active, and also while the camera has it.
    /// </summary>
    private Slice? selectedSlice;
    /// <summary>
    /// Also true for a mouse press that began on a widget, though nobody receives that press.
    /// </summary>
    private bool oneTouchStarted;
    private bool twoTouchesStarted;
    private bool oneTouchPending;
    private float oneTouchPendingDelay;
    private Vector2 oneTouchPendingOffset;
    private bool allowUserInteraction = true;

    public bool AllowUserInteraction
    {
        get => allowUserInteraction;
        set
        {
            if (value == allowUserInteraction)
                return;

            // Written before the stop calls below: if releasing a slice sets this property to
            // false again, the check above returns at once.
            allowUserInteraction = pivotRotation.isControlable = value;
            if (value)
                return;

            StopOnetouch(touchcancelled: true);
            StopTwoTouches();
        }
    }

    /// <summary>
    /// The second test asks about the finger by its id, and only in the frame in which it lands.
    /// </summary>
    public static bool IsUITouched() => App.Widgets.IsPointerOverWidget()
        || (App.Input.Touches is [{ Phase: TouchPhase.Began } first, ..] && App.Widgets.IsPointerOverWidget(first.FingerId));

    protected override void OnCreate() => pivotRotation = Camera.Main!.Object.Require<PivotRotation>();

    protected override void OnFrame()
    {
        if (!allowUserInteraction)
            return;

        if (App.Input.TouchSupported)
            HandleTouch();
        else
            handleMouse();
    }

    private void handleMouse()
    {
        var held = App.Input.IsHeld();
        // Only a change of the button matters; while it stays up or down there is nothing to do.
        if (held == oneTouchStarted)
            return;

        if (!held)
            StopOnetouch(touchcancelled: false);
        else if (IsUITouched())
            oneTouchStarted = true; // Swallowed until the button comes up, wherever the pointer goes meanwhile.
        else
            StartOneTouch(forceCamera: false);
    }

    private void HandleTouch()
    {
        var touches = App.Input.Touches;
        if (oneTouchPending)
        {
            oneTouchPendingDelay += App.Clock.DeltaTime;
            oneTouchPendingOffset += touches.Count > 0 ? touches[0].Delta : Vector2.Zero;
            // At 60 frames a second, a resting finger passes the 0.08 seconds on the fifth frame
            // counted.
            if (oneTouchPendingDelay >= OneTouchDelayDuration || MathF.Max(oneTouchPendingOffset.X, oneTouchPendingOffset.Y) >= OneTouchDelayOffset)
                StartOneTouch(forceCamera: false);
        }

        switch (touches.Count)
        {
            // A touch still marked as started here has not been ended by FollowFinger, so it
            // counts as cancelled.
            case 0:
                StopTwoTouches();
                if (oneTouchStarted)
                    StopOnetouch(touchcancelled: true);
                break;
            // Must stand before the plain case of one finger. The finger left over keeps steering
            // the camera and cannot grab a slice it happens to be over.
            case 1 when twoTouchesStarted:
                StopTwoTouches();
                StartOneTouch(forceCamera: true);
                break;
            case 1:
                FollowFinger(touches[0].Phase);
                break;
            // The guard lets this run once per gesture. A slice already held is cancelled before
            // the camera takes over. Three or more fingers match no case and leave the state as it
            // is.
            case 2 when !twoTouchesStarted:
                StopOnetouch(touchcancelled: true);
                twoTouchesStarted = true;
                pivotRotation.SetTwoTouchEnabled(true);
                StartOneTouch(forceCamera: true);
                break;
        }
    }

    private void FollowFinger(TouchPhase phase)
    {
        switch (phase)
        {
            // A touch that lands on a widget never becomes pending, so its end finds nothing to
            // release.
            case TouchPhase.Began when !IsUITouched():
                (oneTouchPending, oneTouchPendingDelay, oneTouchPendingOffset) = (true, 0, Vector2.Zero);
                break;
            case TouchPhase.Ended:
                // A tap shorter than the delay has not reached anyone yet, so it is started here
                // and released just below, in the same frame.
                if (oneTouchPending && !oneTouchStarted)
                    StartOneTouch(forceCamera: false);
                StopOnetouch(touchcancelled: false);
                break;
            case TouchPhase.Cancelled:
                StopOnetouch(touchcancelled: true);
                break;
        }
    }

    /// <summary>
    /// Gives the press to exactly one receiver; forceCamera skips picking altogether.
    /// </summary>
    private void StartOneTouch(bool forceCamera)
    {
        (oneTouchPending, oneTouchStarted) = (false, true);
        selectedSlice = forceCamera ? null : GetSelectedSlice();
        if (selectedSlice is null)
            pivotRotation.SetOneTouchEnabled(true);
        else
            selectedSlice.SetOneTouchEnabled(true, false);
    }

    private void StopOnetouch(bool touchcancelled)
    {
        // Forgotten first: a release that wins the level switches input off, which comes back here.
        var (started, slice) = (oneTouchStarted, selectedSlice);
        (oneTouchPending, oneTouchStarted, selectedSlice) = (false, false, null);
        // A slice destroyed while held is not called; the camera is told of the release instead.
        if (slice is { IsDestroyed: false })
            slice.SetOneTouchEnabled(false, touchcancelled);
        else if (started)
            pivotRotation.SetOneTouchEnabled(false);
    }

    /// <summary>
    /// HandleTouch calls this in each frame without fingers, so the camera gets the same false
    /// repeatedly.
    /// </summary>
    private void StopTwoTouches()
    {
        twoTouchesStarted = false;
        pivotRotation.SetTwoTouchEnabled(false);
    }
}
