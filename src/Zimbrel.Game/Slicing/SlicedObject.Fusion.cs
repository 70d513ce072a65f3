/*
 * Joins neighbouring slices that match. Both merge methods go through
 * MergeAdjacentMatchingSlicesAndRefreshHints, which walks the slices from the lowest number and
 * calls Fuse on each matching pair. Fuse moves the pieces and colliders of the upper-numbered
 * slice into the other, drops it from the array and lets CloseStack renumber the rest. It leaves
 * mergedFromAnotherSlice set on the survivor, and the merge method that started the pass must
 * clear it.
 */
using Zimbrel.Engine.Particles;

namespace Zimbrel.Game.Slicing;

// Matching neighbours become one slice: the lower-numbered one absorbs the other.
public sealed partial class SlicedObject
{
    /// <summary>The common area of the two, or the first when they have none.</summary>
    public static Rect AlmostIntersects(Rect r1, Rect r2) => r1.Intersect(r2) is { Width: > 0, Height: > 0 } common ? common : r1;

    /// <summary>
    /// The joined slice's centre lies half the added thickness further along its own up axis, so
    /// the contents shift back by that much. With thicknesses 2 and 1 the centre goes from 1 to 1.5
    /// above the base, and halfoffset is 0.5.
    /// </summary>
    private static void TransferChildsAndRecenter(SceneObject sliceBottomContainer, SceneObject sliceTopContainer, float halfoffset, bool changePositions)
    {
        // Iterates over a copy, because SetParent takes children out of the list being walked.
        foreach (var child in sliceTopContainer.Children.ToArray())
        {
            child.SetParent(sliceBottomContainer);
            if (!changePositions)
                continue;

            // All pieces are in the uncut model's coordinates, so sharing one placement closes the seam exactly.
            var (first, piece) = (sliceBottomContainer.Children[0].Transform, child.Transform);
            (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) = (first.LocalPosition, first.LocalRotation, first.LocalScale);
        }

        foreach (var child in sliceBottomContainer.Children)
            child.Transform.LocalPosition -= Vector3.UnitY * halfoffset;
    }

    /// <summary>
    /// Has to run before the contents are transferred, while each slice still has bounds of its
    /// own.
    /// </summary>
    private static void Spark(ParticleEffect sparks, Slice bottom, Slice top)
    {
        var upper = SlicesMaker.SliceGobalBounds(top.GetContentContainer());
        var seam = AlmostIntersects(Footprint(upper), Footprint(SlicesMaker.SliceGobalBounds(bottom.GetContentContainer())));
        sparks.Radius = seam.Size.LengthSquared() / 2;
        // The seam is at the lower face of the top slice, or at its upper face when the pair is
        // upside down. The footprint holds world Z as its Y, hence Center.Y in the last place.
        sparks.Transform.Position = new Vector3(seam.Center.X, top.sliceFlipped ? upper.Max.Y : upper.Min.Y, seam.Center.Y);

        // Its glow as well.
        foreach (var effect in sparks.Object.GetAllInSubtree<ParticleEffect>())
            effect.Play();

        static Rect Footprint(Bounds box) => new(box.Min.X, box.Min.Z, box.Size.X, box.Size.Z);
    }

    private void MergeSlicesAndPerformEffect(bool performMerge, Slice slice, bool performAnimation, bool particlesEffects)
    {
        var fused = MergeAdjacentMatchingSlicesAndRefreshHints(performMerge, particlesEffects);
        if (fused)
        {
            var grown = Array.FindAll(slices, each => each.mergedFromAnotherSlice);
            foreach (var each in grown)
            {
                each.SetMergedFromAnotherSlice(false);
                // One sound for the whole pass, however many slices have grown.
                each.performMergeAnimation(performAnimation: true, playSound: each == grown[^1]);
            }

            background.StartEventEffect();
        }

        // An absorbed slice has been destroyed and cannot animate. After a fusion the release is
        // silent, as the merge sound takes its place.
        if (!slice.mergedToAnotherSlice)
            slice.performUgrabbAnimation(performAnimation, playSound: performAnimation && !fused);
    }

    /// <summary>
    /// Fuses with no sparks, sound or animation. Clearing the flags keeps a later animated pass
    /// from treating these slices as newly grown.
    /// </summary>
    private void MergeSlicesSimple(bool performMerge)
    {
        MergeAdjacentMatchingSlicesAndRefreshHints(performMerge, particlesEffect: false);
        foreach (var slice in slices)
            slice.SetMergedFromAnotherSlice(false);
    }

    private bool MergeAdjacentMatchingSlicesAndRefreshHints(bool performMerge, bool particlesEffect)
    {
        var fusions = 0;
        for (var i = 1; performMerge && i < nbSlices;)
        {
            // Swapping lets a matching empty slice trade places with the one that belongs here, so
            // the pair really is adjacent when it is fused.
            if (!CanSlicesBeMerged(slices[i - 1], slices[i], performEmptySlicesSwapping: true))
            {
                i++;
                continue;
            }

            var sparks = fusions++ switch { 1 => sparksParticles2, 2 => sparksParticles3, _ => sparksParticles1 };
            // The index stays put after a fusion, since the grown slice may match the next one
            // too: if the first three of four match, both fusions happen at i = 1.
            Fuse(slices[i - 1], slices[i], particlesEffect ? sparks : null);
        }

        RefreshSlicesGoodPositionHint(false);
        return fusions > 0;
    }

    /// <summary>
    /// The order matters: the seating needs the old thicknesses, the transfer needs the seating,
    /// and CloseStack needs the array without the top slice.
    /// </summary>
    private void Fuse(Slice bottom, Slice top, ParticleEffect? sparks)
    {
        // These two cut faces end up inside the joined slice.
        removeMaterial(SlicesMaker.SliceTopMaterialName, bottom.Object);
        removeMaterial(SlicesMaker.SliceBottomMaterialName, top.Object);
        bottom.SetMergedFromAnotherSlice(true);
        top.SetMergedToAnotherSlice(true);
        ApplySliceGoodPositionHint(bottom, true, true, false, false);
        ApplySliceGoodPositionHint(top, true, true, false, false);

        // The fused slice lies the way its visible part does.
        var visible = bottom.sliceEmpty ? top : bottom;
        bottom.setStateNoAnimate(visible.sliceStep, visible.sliceFlipped, bottom.sliceOffset, bottom.sliceOffsetYValue);
        if (sparks is not null && !bottom.sliceEmpty && !top.sliceEmpty)
            Spark(sparks, bottom, top);
        // Comes after the spark test, which needs to know whether the bottom slice itself was
        // empty.
        bottom.sliceEmpty &= top.sliceEmpty;

        // Seated exactly, whatever was empty or still moving, so that the touch colliders end up where the pieces are.
        var seat = bottom.Transform;
        top.Transform.LocalRotation = seat.LocalRotation;
        // Centres are half of each thickness apart, 1.5 for 2 and 1. The offset turns with the
        // bottom slice, so in a flipped pair the top one goes underneath.
        top.Transform.LocalPosition = seat.LocalPosition + seat.LocalRotation.Rotate(Vector3.UnitY) * (bottom.sliceThickness + top.sliceThickness) / 2;

        bottom.sliceThickness += top.sliceThickness;
        // The pair takes the lower of its two places. Flipped, number 1 at place 2 and number 2 at
        // place 1 give an offset of 0.
        bottom.sliceOffset = Math.Min(bottom.Position, top.Position) - bottom.sliceNumber;
        TransferChildsAndRecenter(bottom.GetContentContainer(), top.GetContentContainer(), top.sliceThickness / 2, changePositions: true);
        TransferChildsAndRecenter(bottom.GetSliceCollidersContainer(), top.GetSliceCollidersContainer(), top.sliceThickness / 2, changePositions: false);

        slices = Array.FindAll(slices, slice => slice != top);
        top.slicedObject = null;
        top.Object.Destroy();
        CloseStack(bottom.Position);
    }

    /// <summary>Renumbers the slices and moves those above the fused one down a place.</summary>
    private void CloseStack(int fusedPosition)
    {
        foreach (var (index, slice) in slices.Index())
        {
            // Read before sliceNumber changes, because Position is derived from it. After a fusion
            // at place 2, the slice at place 4 goes to 3.
            var position = slice.Position > fusedPosition ? slice.Position - 1 : slice.Position;
            slice.nbSlices = nbSlices;
            slice.sliceNumber = index + 1;
            slice.Object.Name = $"Slice {slice.sliceNumber}";
            slice.shouldChangeOffset_sliceOffset = position - slice.sliceNumber;
        }

        ComputeShouldChangeOffset_sliceOffsetYValue();
        foreach (var slice in slices)
            slice.SetOffsetNoAnimate(slice.shouldChangeOffset_sliceOffset, PlannedHeight(slice));
    }

    private void removeMaterial(string materialnameprefix, SceneObject root)
    {
        foreach (var renderer in SlicesMaker.GetRealRenderers(root))
        {
            // Swaps the material within its slot, so the number and order of slots stay the same.
            renderer.SharedMaterials =
                [.. renderer.SharedMaterials.Select(material => material.Name.StartsWith(materialnameprefix, StringComparison.Ordinal) ? sliceHiddenMaterial : material)];
        }
    }
}
