using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Physics;
using Zimbrel.Game.Services;

namespace Zimbrel.Game.Slicing;

/// <summary>
/// One slice in play: which part of the model it is, where it sits in the stack and how it is turned. That state changes
/// at once; the animations only show it.
/// </summary>
public sealed partial class Slice : Component
{
    /// <summary>Keeps the cut faces of overlapping parts out of each other's plane.</summary>
    private const float PartSpacing = 0.0001f;

    public readonly List<int> linkedParts = [];

    public int nbSliceSteps;
    public int nbInitialSlices;
    public int nbSlices;

    /// <summary>The place in the solved stack, 1 at the bottom.</summary>
    public int sliceNumber;

    public int sliceOffset;

    /// <summary>May be negative or more than a whole turn: compare steps modulo <see cref="nbSliceSteps"/>.</summary>
    public int sliceStep;

    public bool sliceFlipped;
    public bool sliceEmpty;
    public float sliceThickness;

    /// <summary>The local height of the centre when the slice is at rest.</summary>
    public float sliceOffsetYValue;

    public bool goodTop;
    public bool goodBottom;
    public bool mergedToAnotherSlice;
    public bool mergedFromAnotherSlice;

    // The layout that the play controller is planning.
    public bool shouldChangeOffset;
    public int shouldChangeOffset_sliceOffset;
    public float shouldChangeOffset_sliceOffsetYValue;

    /// <summary>Null once the slice is out of play: absorbed, or part of a won level.</summary>
    public SlicedObject? slicedObject;

    /// <summary>The place in the stack as it stands, 1 at the bottom.</summary>
    public int Position => sliceNumber + sliceOffset;

    private float stepAngle => 360f / nbSliceSteps;

    public SceneObject GetScaleAnimContentContainer() => Object.Children[0];

    public SceneObject GetContentContainer() => GetScaleAnimContentContainer().Children[0];

    public SceneObject GetSliceCollidersContainer() => Object.Children[1];

    public SceneObject GetChildRealObjects() => GetContentContainer().Children[0];

    public Vector3 getLocalRotationForStep(int step, bool flipped) => new(0, stepAngle * step, flipped ? 180 : 0);

    public void setStateNoAnimate(int targetStep, bool targetFlip, int targetOffset, float targetOffsetYValue)
    {
        (sliceStep, sliceFlipped) = (targetStep, targetFlip);
        Transform.LocalEulerAngles = getLocalRotationForStep(targetStep, targetFlip);
        SetOffsetNoAnimate(targetOffset, targetOffsetYValue);
    }

    public void SetOffsetNoAnimate(int targetOffset, float targetOffsetYValue)
    {
        (sliceOffset, sliceOffsetYValue) = (targetOffset, targetOffsetYValue);
        Transform.LocalPosition = new Vector3(0, targetOffsetYValue, 0);
    }

    public void offsetChilds()
    {
        foreach (var (index, part) in GetChildRealObjects().Children.Index())
            part.Transform.Position -= Vector3.UnitY * (PartSpacing * index);
    }

    public void SetMergedToAnotherSlice(bool merged)
    {
        mergedToAnotherSlice = merged;
        if (merged)
            SnapToState();
    }

    public void SetMergedFromAnotherSlice(bool merged) => mergedFromAnotherSlice = merged;

    public void SetMeshColliderEnabled(bool enabled)
    {
        foreach (var collider in Object.GetAllInSubtree<MeshCollider>())
            collider.Enabled = enabled;
    }

    protected override void OnFirstFrame()
    {
        audioSource = Object.Require<AudioSource>();
        MusicHandler.RefreshAudioVolume(audioSource, 1);
    }

    private void SnapToState() => setStateNoAnimate(sliceStep, sliceFlipped, sliceOffset, sliceOffsetYValue);
}
