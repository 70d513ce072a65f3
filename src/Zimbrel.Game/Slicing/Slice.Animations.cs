/*
 * Plays a slice's motions as tweens, while its step, offset and side change as soon as they are
 * asked for and the picture catches up. Turns and moves run on the slice's own object and scaling
 * on an inner container, so they can overlap, and their names let one be stopped without the
 * others. A flip is a chain: Flip shrinks, FlipTempDidComplete turns and grows back, and
 * FlipDidComplete sends any ungrab that Release put off meanwhile.
 */
using Zimbrel.Game.Tween;
using static Zimbrel.Game.Tween.TazmoTween;

namespace Zimbrel.Game.Slicing;

// Every tween starts from the previous state at rest, never from where an interrupted one left the slice.
public sealed partial class Slice
{
    private const string StepAnim = "StepAnim";
    private const string OffsetAnim = "OffsetAnim";
    private const string FlipTempAnim = "FlipTempAnim";
    private const string FlipAnim = "FlipAnim";
    private const string PressAnim = "PressAnim";
    private const string SettleEase = "easeOutBackQuick";

    private const float SettleDuration = 0.3f;
    private const float FlipShrinkDuration = 0.05f;
    private const float PunchDelay = 0.01f;
    private const float PunchDuration = 0.7f;
    private const float PunchDepth = -0.05f;
    private const float FlashDuration = 0.15f;

    public Color MergeFlashColor = Color.Black;

    /// <summary>
    /// Set by Release when the finger lifts during a flip, and cleared by the next grab or release.
    /// </summary>
    private bool flipAnimationUngrabWhilePerforming;

    public bool flipAnimationIsPerforming { get; private set; }

    private Vector3 RestingRotation => getLocalRotationForStep(sliceStep, sliceFlipped);

    public void RotateTo(int targetStep)
    {
        // A linked slice may still be spinning in, which would carry it past its step.
        StopByName(Object, StepAnim);
        TazmoTween.RotateTo(Object, Hash(
            "name", StepAnim, "islocal", true, "rotation", getLocalRotationForStep(targetStep, sliceFlipped), "time", SettleDuration,
            "easeType", SettleEase, "onstart", nameof(RotationWillStart), "onstarttarget", Object, "onstartparams", RestingRotation));
        // Changed only after the tween has been given RestingRotation, which reads this field and
        // must still yield the old step as the starting point.
        sliceStep = targetStep;
    }

    public void MoveTo(int targetOffset, float targetOffsetYValue)
    {
        TazmoTween.MoveTo(Object, Hash(
            "name", OffsetAnim, "islocal", true, "y", targetOffsetYValue, "time", SettleDuration,
            "easeType", SettleEase, "onstart", nameof(MoveWillStart), "onstarttarget", Object, "onstartparams", sliceOffsetYValue));
        (sliceOffset, sliceOffsetYValue) = (targetOffset, targetOffsetYValue);
        // During a drag the origin must stay put, since RequestMove adds the dragged increment to
        // it. With origin 0 and increment 1.2 the offset is 1; were the origin moved to 1, the
        // next frame would ask for 2.
        if (!oneTouchEnabled)
            (sliceOffsetOrigin, sliceOffsetIncrement) = (targetOffset, 0);
    }

    /// <summary>Shrinks the slice to nothing, turns it over unseen and grows it back.</summary>
    public void Flip(float viewingAngle)
    {
        flipAnimationIsPerforming = true;
        // Taken before computeFlip changes the side and the step, so that the slice shrinks while
        // still showing its old side.
        var before = RestingRotation;
        // With 8 steps of 45 degrees, step 2 seen from angle 0 asks for -90 degrees, which is step
        // -2; seen from 45 it asks for -180, step -4.
        computeFlip(viewingAngle);
        ScaleTo(GetScaleAnimContentContainer(), Hash(
            "name", FlipTempAnim, "islocal", true, "scale", Vector3.UnitY, "time", FlipShrinkDuration, "easeType", "easeInSine",
            "onstart", nameof(FlipTempWillStart), "onstarttarget", Object, "onstartparams", before,
            "oncomplete", nameof(FlipTempDidComplete), "oncompletetarget", Object));
    }

    /// <summary>Mirrors the turn about the viewing direction, so that the side that the player touched stays in front.</summary>
    public void computeFlip(float viewingAngle) => (sliceFlipped, sliceStep) = (!sliceFlipped, NearestStep(-stepAngle * sliceStep - 2 * viewingAngle));

    public void AppearAnimation(float delay, float duration) => ScaleTo(GetScaleAnimContentContainer(), Hash(
        "name", FlipAnim, "delay", delay, "islocal", true, "scale", Vector3.One, "time", duration, "easeType", "easeOutBack",
        "onstart", nameof(AppearAnimationWillStart), "onstarttarget", Object));

    /// <summary>
    /// Shares its name with the turn to a step, which is how RotateTo can stop it.
    /// </summary>
    public void AppearAnimation_Rotate(float delay, float duration, float addon) =>
        RotateAdd(Object, Hash("name", StepAnim, "islocal", true, "delay", delay, "y", addon, "time", duration, "easeType", "easeOutQuad"));

    /// <summary>
    /// Ends the tweens on both objects and then puts size and pose where the state says they
    /// belong. The flag has to fall as well, or Release would leave its ungrab to a flip that no
    /// longer runs.
    /// </summary>
    public void cancelAllAnimations()
    {
        Stop(Object);
        Stop(GetScaleAnimContentContainer());
        flipAnimationIsPerforming = false;
        RestoreSize();
        SnapToState();
    }

    public void performMergeAnimation(bool performAnimation, bool playSound)
    {
        if (playSound)
            MergeSound();
        if (performAnimation)
            StartRoutine(Fuse());
    }

    public void performUgrabbAnimation(bool performAnimation, bool playSound)
    {
        if (playSound)
            TouchSound(ungrabSound);
        if (performAnimation)
            StartRoutine(LetGo());
    }

    private IEnumerable<Wait> Press()
    {
        TouchSound(grabSound);
        cancelAllAnimations();
        yield return Wait.Seconds(PunchDelay);
        // The finger may have lifted during the wait, and then LetGo gives the punch.
        if (oneTouchEnabled)
            Punch();
    }

    private IEnumerable<Wait> LetGo()
    {
        // Only the press is stopped, so a turn or move requested late in the drag still glides to
        // its place.
        StopByName(GetScaleAnimContentContainer(), PressAnim);
        RestoreSize();
        yield return Wait.Seconds(PunchDelay);
        Punch();
    }

    /// <summary>
    /// Cancels first, so the punch starts from full size. A slice whose content is still tweening
    /// gets the punch without the flash.
    /// </summary>
    private IEnumerable<Wait> Fuse()
    {
        cancelAllAnimations();
        yield return Wait.Seconds(PunchDelay);
        Punch();

        // A flash on top of another would take the darkened colours for the slice's own, and leave them.
        if (GetContentContainer().GetInSubtree<TazmoTween>() is not null)
            yield break;

        ColorFrom(Object, Hash("color", MergeFlashColor, "namedColorValue", NamedValueColor._Color, "time", FlashDuration));
        ColorFrom(Object, Hash("colorb", MergeFlashColor, "namedColorValue", NamedValueColor._SpecColor, "time", FlashDuration));
    }

    /// <summary>
    /// Squeezes width and depth by about a twentieth and springs back, leaving the height alone.
    /// </summary>
    private void Punch() => PunchScale(GetScaleAnimContentContainer(), Hash("name", PressAnim, "x", PunchDepth, "z", PunchDepth, "time", PunchDuration));

    private void RestoreSize() => GetScaleAnimContentContainer().Transform.LocalScale = Vector3.One;

    /// <summary>
    /// Called by name from the tween, so the parameter's type must match what is passed as
    /// onstartparams.
    /// </summary>
    private void RotationWillStart(Vector3 rotation) => Transform.LocalEulerAngles = rotation;

    private void MoveWillStart(float startY) => Transform.LocalPosition = Transform.LocalPosition with { Y = startY };

    private void FlipTempWillStart(Vector3 rotation)
    {
        RestoreSize();
        Transform.LocalEulerAngles = rotation;
    }

    private void FlipTempDidComplete()
    {
        // Width and depth are zero at this moment, so the jump to the new side is not seen.
        Transform.LocalEulerAngles = RestingRotation;
        ScaleTo(GetScaleAnimContentContainer(), Hash(
            "name", FlipAnim, "islocal", true, "scale", Vector3.One, "time", SettleDuration, "easeType", SettleEase,
            "oncomplete", nameof(FlipDidComplete), "oncompletetarget", Object));
    }

    private void FlipDidComplete()
    {
        flipAnimationIsPerforming = false;
        if (!flipAnimationUngrabWhilePerforming)
            return;

        // Cleared before the request, so the delayed ungrab goes out once. It asks for no
        // animation.
        flipAnimationUngrabWhilePerforming = false;
        SliceUgrabbed(false);
    }
}
