using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

// Cutting the normalised models into a stack of slices.
public sealed partial class SlicesMaker
{
    /// <summary>The material of the face on top of a piece. Fusion finds the cut faces by these names.</summary>
    public const string SliceTopMaterialName = "VARKULI_SliceTop";
    public const string SliceBottomMaterialName = "VARKULI_SliceBottom";

    /// <summary>Null while a cut is under way.</summary>
    private CutResult? sliceResult;

    /// <summary>Moves a cut height as the first forbidden cut that it is near says.</summary>
    public static float FilterOffset(float initialOffset, float totalHeight, List<ForbiddenSlice> forbiddenSlices)
    {
        foreach (var forbidden in forbiddenSlices)
        {
            if (MathF.Abs(forbidden.initialRatio - initialOffset / totalHeight) < forbidden.precision)
                return (forbidden.initialRatio + forbidden.addedRatio) * totalHeight;
        }

        return initialOffset;
    }

    /// <summary>Takes one slice after another off the bottom of a copy of the models, each cut on a worker.</summary>
    private IEnumerable<Wait> CreateAllSlices()
    {
        yield return Wait.Frame;
        var remainder = sourceObjectToSlice.Copy();
        sourceObjectToSlice.SetActive(false);
        Sliceable.CapBelow = sliceMaterial.Copy(SliceTopMaterialName);
        Sliceable.CapAbove = sliceMaterial.Copy(SliceBottomMaterialName);
        remainder.Add(new SliceMaker { DefaultCapMaterial = Sliceable.CapBelow, Asynchronous = true });

        var bounds = SliceGobalBounds(remainder);
        var objectHeight = bounds.Size.Y;
        var previousCut = 0f;
        List<Slice> slices = [];
        while (remainder is not null)
        {
            var number = slices.Count + 1;
            var cut = FilterOffset(objectHeight / nbSlices * number, objectHeight, level.forbiddenSlices);
            var top = bounds.Min.Y + cut;
            sliceResult = null;
            if (number < nbSlices)
            {
                remainder.Require<SliceMaker>().Cut(Planes.Through(new Vector3(0, top, 0), Vector3.UnitY), EventHandlingMethod);
                yield return Wait.While(() => sliceResult is null);
            }

            // A plane that splits nothing ends the stack early, with all that is left as its top slice.
            (var piece, remainder) = sliceResult is { WasSplit: true } ? (sliceResult.Below, sliceResult.Above) : (remainder, null);
            slices.Add(BuildSlice(number, piece ?? new SceneObject("EmptySlice"), top, cut - previousCut));
            previousCut = cut;
        }

        yield return Wait.Frame;
        ReplaceNormalizedVersionWithAnimableSource();

        // By their local values: the player may already have turned this object.
        foreach (var slice in slices)
            slice.Object.SetParent(Object, keepWorld: false);
        slicesDelivered = true;
        SlicesCreated?.Invoke(slices, bounds, InitialScaleForCurrentCamera);
    }

    private void EventHandlingMethod(CutResult result) => sliceResult = result;

    /// <summary>Wraps a piece in a slice object that stands at the height of its cut, with the middle of the piece at its origin.</summary>
    private Slice BuildSlice(int number, SceneObject piece, float top, float thickness)
    {
        var holder = new SceneObject($"Slice {number}");
        var content = new SceneObject("ContentContainer", new SceneObject("ScaleAnimContentContainer", holder));
        _ = new SceneObject("CollidersContainer", holder);
        holder.Transform.LocalPosition = new Vector3(0, top, 0);

        foreach (var child in piece.Children.Where(child => child.GetInSubtree<Renderer>() is null).ToList())
            child.DestroyNow();
        piece.Get<SliceMaker>()?.DestroyNow();
        piece.SetParent(content, keepWorld: false);
        piece.Transform.LocalPosition += new Vector3(0, thickness / 2 - top, 0);

        holder.Add<AudioSource>();
        var slice = holder.Add(new Slice
        {
            sliceNumber = number,
            nbSlices = nbSlices,
            nbInitialSlices = nbSlices,
            MergeFlashColor = MergeFlashColor,
            sliceThickness = thickness,
            sliceEmpty = piece.GetInSubtree<Renderer>() is null,
        });
        slice.offsetChilds();
        return slice;
    }
}
