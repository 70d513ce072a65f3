using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Slicing;

// Turns a drag into requests to the play controller. Lengths are in drag units, which do not depend on the screen's density.
public sealed partial class Slice
{
    private const float DragSpeed = 20;

    /// <summary>An axis counts as still until the drag has gone this far along it.</summary>
    private const float StillnessThreshold = 6;

    private const float DegreesPerDragUnit = 2.9f;
    private const float MostDegreesPerFrame = 100;
    private const float PositionsPerDragUnit = 0.06f;
    private const float FrictionWeight = 0.8f;
    private const float MagnetTurnDamping = 0.2f;
    private const float MagnetMoveDamping = 0.4f;

    public float tapDuration = 0.5f;
    public bool allowFlipOnTap = true;
    public bool allowFlipOnLongPress;
    public float stationaryTouchDetectionDuration = 0.05f;
    public float longPressDurationAddon = 0.5f;
    public float sliceTopFrictionRatio;
    public float sliceBottomFrictionRatio;

    private Vector2 stationaryTouchDetectionMovement;
    private float stationaryXDuration;
    private float stationaryYDuration;
    private bool longPressDetection;
    private bool sliceMagnetActive;
    private bool oneActionRequested;
    private int sliceOffsetOrigin;
    private float sliceOffsetIncrement;
    private int sliceStepOrigin;

    /// <summary>Degrees dragged since the grab.</summary>
    private float sliceStepIncrement;

    private float grabDuration;
    private float rotationSpeed;

    /// <summary>Pixels from the slice's middle up to where the mouse took it.</summary>
    private float mouseGrip;

    private bool runningOnTablet;
    private Routine? lastTouchAnim;

    public bool oneTouchEnabled { get; private set; }

    public void SetOneTouchEnabled(bool enabled, bool touchcancelled)
    {
        if (enabled == oneTouchEnabled)
            return;

        oneTouchEnabled = enabled;
        flipAnimationUngrabWhilePerforming = false;
        if (enabled)
            Grab();
        else
            Release(touchcancelled);
    }

    public void SliceUgrabbed(bool performAnimation) => slicedObject?.SliceUngrabRequest(this, performAnimation);

    protected override void OnFrame()
    {
        if (!oneTouchEnabled || slicedObject is not { } referee)
            return;

        grabDuration += App.Clock.DeltaTime;
        var drag = DragGain.PointerMovement(rotationSpeed, runningOnTablet);
        WatchStillness(drag);

        // Only the dominant axis counts, so that a wobbly drag does one thing at a time.
        var sideways = MathF.Abs(drag.X) > MathF.Abs(drag.Y);
        AccumulateTurn(sideways ? drag.X : 0);
        if (App.Input.Touches.Count > 0)
            AccumulateMove(sideways ? 0 : drag.Y);
        else if (!sideways)
            FollowMouse(referee);
        RequestTurn(referee);
        RequestMove(referee);
    }

    private void Grab()
    {
        // Measured at every grab, since the density follows the window's size.
        rotationSpeed = ScreenManager.InputSensibilityFilter(DragGain.ForDensity(DragSpeed));
        mouseGrip = App.Input.Pointer.Y - (slicedObject?.ScreenHeightOf(sliceOffsetYValue) ?? 0);
        runningOnTablet = ScreenManager.IsRunningOnTablet();

        sliceMagnetActive = oneActionRequested = false;
        stationaryTouchDetectionMovement = Vector2.Zero;
        longPressDetection = allowFlipOnLongPress;
        stationaryXDuration = stationaryYDuration = stationaryTouchDetectionDuration;
        grabDuration = 0;
        (sliceStepOrigin, sliceStepIncrement) = (sliceStep, 0);
        (sliceOffsetOrigin, sliceOffsetIncrement) = (sliceOffset, 0);

        lastTouchAnim = StartRoutine(Press());
        slicedObject?.SliceGrabbed(this);
        slicedObject?.RefreshSliceFrictionRatio(this);
    }

    private void Release(bool cancelled)
    {
        lastTouchAnim?.Stop();
        if (allowFlipOnTap && !cancelled && !oneActionRequested && grabDuration < tapDuration)
            RequestFlip();

        if (flipAnimationIsPerforming)
            flipAnimationUngrabWhilePerforming = true;
        else
            SliceUgrabbed(true);
    }

    private void WatchStillness(Vector2 drag)
    {
        var travel = Vector2.Abs(stationaryTouchDetectionMovement += drag);
        stationaryXDuration = travel.X > StillnessThreshold ? 0 : stationaryXDuration + App.Clock.DeltaTime;
        stationaryYDuration = travel.Y > StillnessThreshold ? 0 : stationaryYDuration + App.Clock.DeltaTime;
        if (travel.X > StillnessThreshold || travel.Y > StillnessThreshold)
            longPressDetection = false;

        if (longPressDetection && MathF.Min(stationaryXDuration, stationaryYDuration) >= longPressDurationAddon)
        {
            longPressDetection = false;
            RequestFlip();
        }
    }

    private void AccumulateTurn(float drag)
    {
        var turn = drag * DegreesPerDragUnit * (sliceMagnetActive ? MagnetTurnDamping : 1);
        sliceStepIncrement = stationaryXDuration < stationaryTouchDetectionDuration
            ? sliceStepIncrement - Math.Clamp(turn, -MostDegreesPerFrame, MostDegreesPerFrame)
            : stepAngle * (sliceStep - sliceStepOrigin);
    }

    private void AccumulateMove(float drag)
    {
        // The more slices, the thinner each is on screen.
        var move = drag * PositionsPerDragUnit * (0.2f + 0.8f * nbInitialSlices / 10);

        // A thick neighbour takes longer to pass.
        var friction = 1 + ((drag >= 0 ? sliceTopFrictionRatio : sliceBottomFrictionRatio) - 1) * FrictionWeight;
        move *= (sliceMagnetActive ? MagnetMoveDamping : 1) / friction;
        SetOffsetIncrement(sliceOffsetIncrement + move);
    }

    /// <summary>
    /// A visible pointer holds the slice where it took it, so the slice takes the place that brings its middle nearest the
    /// pointer, whatever its neighbours' thickness and however the drag halts. A match makes the slice cling for longer.
    /// </summary>
    private void FollowMouse(SlicedObject referee)
    {
        var held = referee.PlaceShownAt(this, App.Input.Pointer.Y - mouseGrip) - (sliceNumber + sliceOffsetOrigin);
        var kept = sliceOffset - sliceOffsetOrigin;
        SetOffsetIncrement(sliceMagnetActive ? kept + (held - kept) * MagnetMoveDamping : held);
    }

    private void SetOffsetIncrement(float increment)
    {
        var origin = sliceNumber + sliceOffsetOrigin;
        sliceOffsetIncrement = stationaryYDuration < stationaryTouchDetectionDuration
            ? Math.Clamp(increment, 1 - origin, nbSlices - origin)
            : sliceOffset - sliceOffsetOrigin;
    }

    private void RequestTurn(SlicedObject referee)
    {
        var step = NearestStep(sliceStepIncrement + stepAngle * sliceStepOrigin);
        if (step == sliceStep)
            return;

        sliceMagnetActive = referee.SliceRotateRequest(this, step);
        stationaryYDuration = stationaryTouchDetectionDuration;
        NoteAction();
    }

    private void RequestMove(SlicedObject referee)
    {
        var offset = sliceOffsetOrigin + (int)MathF.Round(sliceOffsetIncrement);
        if (offset == sliceOffset)
            return;

        sliceMagnetActive = referee.SliceMoveRequest(this, offset);
        referee.RefreshSliceFrictionRatio(this);
        stationaryXDuration = stationaryTouchDetectionDuration;
        NoteAction();
    }

    private void RequestFlip()
    {
        slicedObject?.SliceFlipRequest(this);
        NoteAction();
    }

    private void NoteAction()
    {
        oneActionRequested = true;
        stationaryTouchDetectionMovement = Vector2.Zero;
    }

    /// <summary>Less than a whole turn either way, with the sign of the angle.</summary>
    private int NearestStep(float degrees) => (int)MathF.Round(degrees % 360 / stepAngle) % nbSliceSteps;
}
