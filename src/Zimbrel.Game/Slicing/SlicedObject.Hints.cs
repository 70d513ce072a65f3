namespace Zimbrel.Game.Slicing;

// A side that does not match its neighbour shows a thin gap.
public sealed partial class SlicedObject
{
    private float separatorThickness = 0.002f;

    /// <summary>The share of a gap that a matching side keeps where slices do not fuse.</summary>
    private float minimalSeparatorThickness = 0.1f;

    /// <returns>Whether a seam has just come to match.</returns>
    private bool RefreshSlicesGoodPositionHint(bool forceBadPositions)
    {
        var newMatch = false;
        foreach (var (index, slice) in slices.Index())
        {
            // An end of the model is good when it faces out of the stack, which earns no sound.
            var (lowest, highest) = (index == 0, index == nbSlices - 1);
            var goodBottom = lowest ? slice.Position == (slice.sliceFlipped ? nbSlices : 1) : MatchesBelow(index);
            var goodTop = highest ? slice.Position == (slice.sliceFlipped ? 1 : nbSlices) : MatchesBelow(index + 1);
            newMatch |= ApplySliceGoodPositionHint(slice, goodBottom && !forceBadPositions, goodTop && !forceBadPositions, !lowest, !highest);
        }

        return newMatch;
    }

    private bool ApplySliceGoodPositionHint(Slice slice, bool goodBottom, bool goodTop, bool goodBottomAllowAudio, bool goodTopAllowAudio)
    {
        var (below, above) = (Gap(goodBottom), Gap(goodTop));
        var content = slice.GetContentContainer().Transform;
        content.LocalPosition = new Vector3(0, (below - above) / 2, 0);
        content.LocalScale = new Vector3(1, (slice.sliceThickness - below - above) / slice.sliceThickness, 1);

        var newMatch = (goodBottom && goodBottomAllowAudio && !slice.goodBottom) || (goodTop && goodTopAllowAudio && !slice.goodTop);
        (slice.goodBottom, slice.goodTop) = (goodBottom, goodTop);
        return newMatch;
    }

    private float Gap(bool good) => separatorThickness * (!good ? 1 : allowMerge ? 0 : minimalSeparatorThickness);
}
