namespace Zimbrel.Game.Slicing;

// The referee: what a slice may do, what that does to the others, and when the model is whole.
public sealed partial class SlicedObject
{
    private const float NeighbourThicknessWeight = 0.8f;

    private bool actionDuringGrab_Rotate;
    private bool actionDuringGrab_Move;
    private bool actionDuringGrab_Flip;

    public void SliceGrabbed(Slice slice)
    {
        actionDuringGrab_Rotate = actionDuringGrab_Move = actionDuringGrab_Flip = false;
        tutorial.TutorialStartUserAction();
    }

    /// <returns>Whether the slice should now cling to its place.</returns>
    public bool SliceMoveRequest(Slice slice, int targetOffset)
    {
        if (!allowMove)
            return false;

        var (from, to) = (slice.Position, Math.Clamp(slice.sliceNumber + targetOffset, 1, nbSlices));
        if (from == to)
            return shouldPerformMagnet(slice, out _) && allowMagnet;

        foreach (var each in slices)
        {
            each.shouldChangeOffset = each.Position >= Math.Min(from, to) && each.Position <= Math.Max(from, to);
            var shift = each == slice ? to - from : each.shouldChangeOffset ? Math.Sign(from - to) : 0;
            each.shouldChangeOffset_sliceOffset = each.sliceOffset + shift;
        }

        ComputeShouldChangeOffset_sliceOffsetYValue();
        foreach (var each in slices)
        {
            if (each.shouldChangeOffset)
                each.MoveTo(each.shouldChangeOffset_sliceOffset, PlannedHeight(each));
            each.shouldChangeOffset = false;
        }

        var magnet = shouldPerformMagnet(slice, out var matchSound);
        actionDuringGrab_Move = true;
        slice.MoveToSound(matchSound);
        return magnet && allowMagnet;
    }

    /// <returns>Whether the slice should now cling to its step.</returns>
    public bool SliceRotateRequest(Slice slice, int targetStep)
    {
        if (!allowRotate)
            return false;

        var turn = targetStep - slice.sliceStep;
        slice.RotateTo(targetStep);
        foreach (var index in slice.linkedParts)
            slices[index].RotateTo((slices[index].sliceStep + turn) % nbSteps);

        var magnet = shouldPerformMagnet(slice, out var matchSound);
        actionDuringGrab_Rotate = true;
        slice.RotateToSound(matchSound);
        return magnet && allowMagnet;
    }

    public void SliceFlipRequest(Slice slice)
    {
        if (!allowFlip)
            return;

        slice.Flip(allowRotate ? BearingOf(InputHandler.GetSelectedSliceHitPoint()) + Transform.LocalEulerAngles.Y : 0);
        shouldPerformMagnet(slice, out _);
        actionDuringGrab_Flip = true;
        slice.FlipSound();
    }

    public void SliceUngrabRequest(Slice slice, bool performAnimation)
    {
        MergeSlicesAndPerformEffect(allowMerge, slice, performAnimation, particlesEffects: true);
        var solved = IsLevelCompleted();
        if (solved && !allowMerge)
            MergeSlicesAndPerformEffect(true, slice, performAnimation, particlesEffects: false);

        tutorial.TutorialStopUserAction_Slice(actionDuringGrab_Rotate, actionDuringGrab_Move, actionDuringGrab_Flip, solved);
        if (solved)
            GameWon();
    }

    public void RefreshSliceFrictionRatio(Slice slice)
    {
        slice.sliceTopFrictionRatio = FrictionAt(slice.Position + 1);
        slice.sliceBottomFrictionRatio = FrictionAt(slice.Position - 1);
    }

    /// <summary>The place in the stack, with a fraction, at which the slice's middle would show at that height on the screen.</summary>
    public float PlaceShownAt(Slice slice, float screenHeight)
    {
        var middle = globalOffsetYValue + slice.sliceThickness / 2;
        var (place, below) = (1, ScreenHeightOf(middle));
        if (screenHeight <= below)
            return place;

        // The others keep their order while this one moves through them.
        foreach (var other in slices.Where(other => other != slice).OrderBy(other => other.Position))
        {
            var above = ScreenHeightOf(middle += other.sliceThickness);
            if (screenHeight < above)
                return place + (screenHeight - below) / (above - below);
            (place, below) = (place + 1, above);
        }

        return place;
    }

    /// <summary>Where a height on the stack's axis shows on the screen, in pixels from the bottom.</summary>
    public float ScreenHeightOf(float height) => MainCamera.WorldToScreen(Transform.TransformPoint(Vector3.UnitY * height)).Y;

    public bool IsLevelCompleted() =>
        nbSlices < 2 || (!allowMerge && slices.Zip(slices.Skip(1)).All(pair => CanSlicesBeMerged(pair.First, pair.Second, false)));

    /// <summary>Whether the slice matches the one that belongs below it or the one that belongs above it.</summary>
    public bool CanSlicesBeMerged(Slice slice) => MatchesBelow(slice.sliceNumber - 1) || MatchesBelow(slice.sliceNumber);

    /// <summary>The match rule, for two slices that belong next to each other. Any empty slice can stand in for another.</summary>
    public bool CanSlicesBeMerged(Slice sliceBottom, Slice sliceTop, bool performEmptySlicesSwapping)
    {
        if (sliceBottom.sliceEmpty && sliceTop.sliceEmpty)
            return Math.Abs(sliceTop.Position - sliceBottom.Position) == 1;

        var (full, other) = sliceBottom.sliceEmpty ? (sliceTop, sliceBottom) : (sliceBottom, sliceTop);
        var place = full.Position + (other.sliceNumber - full.sliceNumber) * (full.sliceFlipped ? -1 : 1);
        if (!other.sliceEmpty)
            return other.Position == place && other.sliceFlipped == full.sliceFlipped && NormalizeStep(other.sliceStep - full.sliceStep) == 0;

        if (SliceAt(place) is not { sliceEmpty: true } standIn)
            return false;

        if (performEmptySlicesSwapping)
            (standIn.sliceOffset, other.sliceOffset) = (other.Position - standIn.sliceNumber, place - other.sliceNumber);
        return true;
    }

    public int NormalizeStep(int step) => (step % nbSteps + nbSteps) % nbSteps;

    /// <summary>Degrees round the stack from the side that faces the camera, positive to the right.</summary>
    private static float BearingOf(Vector3 point) => point is { X: 0, Z: 0 } ? 0 : MathF.Atan2(point.X, -point.Z) * Scalar.RadiansToDegrees;

    private bool shouldPerformMagnet(Slice sliceChanged, out bool matchSound)
    {
        var hintsChanged = allowHintsDuringModification && RefreshSlicesGoodPositionHint(false);
        var magnet = CanSlicesBeMerged(sliceChanged);
        matchSound = hintsChanged || magnet;
        return magnet;
    }

    /// <summary>Whether there is a seam below that entry of <see cref="slices"/>, and it matches.</summary>
    private bool MatchesBelow(int index) => index > 0 && index < nbSlices && CanSlicesBeMerged(slices[index - 1], slices[index], false);

    private Slice? SliceAt(int position) => Array.Find(slices, slice => slice.Position == position);

    private float FrictionAt(int position) =>
        SliceAt(position) is { } neighbour ? 1 + (neighbour.sliceThickness / baseThicknessForFrictionRatio - 1) * NeighbourThicknessWeight : 1;

    private float PlannedHeight(Slice slice) => globalOffsetYValue + slice.shouldChangeOffset_sliceOffsetYValue;

    private void ComputeShouldChangeOffset_sliceOffsetYValue()
    {
        var height = 0f;
        foreach (var slice in slices.OrderBy(slice => slice.sliceNumber + slice.shouldChangeOffset_sliceOffset))
        {
            slice.shouldChangeOffset_sliceOffsetYValue = height + slice.sliceThickness / 2;
            height += slice.sliceThickness;
        }
    }
}
