/*
 * Deals a level its starting disorder: a position, a turn and a flip for each slice. Scramble
 * picks a fixed tutorial layout or a random deal, and both end in Arrange, which drops what the
 * level's rules forbid and poses the slices without animation. The random deal settles positions
 * first, then the links of a brain teaser, then the poses, because DrawPoses reads the links. The
 * slices and the allow flags must be in place beforehand.
 */
namespace Zimbrel.Game.Slicing;

public sealed partial class SlicedObject
{
    private const int RepairPasses = 10;
    private const int RepairDraws = 3;
    private const int SecondLinks = 2;

    public static void Reshuffle(int[] positions)
    {
        // Slot i swaps with itself or a later slot, so a slot already passed is not touched again.
        for (var i = 0; i < positions.Length; i++)
        {
            var other = App.Random.Range(i, positions.Length);
            (positions[i], positions[other]) = (positions[other], positions[i]);
        }
    }

    /// <summary>Whether no slice lies directly on the one that belongs below it.</summary>
    public static bool isFullyShuffled(int[] positions) => !positions.Zip(positions.Skip(1)).Any(pair => pair.Second == pair.First + 1);

    public static void ShuffleFix(int[] positions)
    {
        // A swap can create a new pair behind the loop, which is why ShuffleSlices repeats the
        // call. For [1, 2, 3], swapping index 1 with index 2 gives [1, 3, 2], and no pair is left.
        for (var i = 1; i < positions.Length; i++)
        {
            if (positions[i] != positions[i - 1] + 1)
                continue;

            var other = i;
            // If all the draws return i, the swap changes nothing and the pair is left for another
            // pass.
            for (var draw = 0; draw < RepairDraws && other == i; draw++)
                other = App.Random.Range(0, positions.Length);
            (positions[i], positions[other]) = (positions[other], positions[i]);
        }
    }

    private static int removeIndexFromArray(int idx, int nbavailableIndexes, int[] array)
    {
        // Closes the gap without shortening the array: removing index 1 of [0, 1, 2, 3] leaves [0,
        // 2, 3, 3] and returns 3, so only entries below the returned count are valid.
        Array.Copy(array, idx + 1, array, idx, nbavailableIndexes - idx - 1);
        return nbavailableIndexes - 1;
    }

    private void Scramble()
    {
        if (isFirstLevel && nbSlices == 5)
            ShuffleSlicesForTutoriel_5();
        else if (isFirstLevel && nbSlices == 3)
            ShuffleSlicesForTutoriel_3();
        else
            ShuffleSlices();
    }

    /// <summary>
    /// Positions are listed by slice number, so [3, 2, 1] puts slice 1 on position 3. Without
    /// allowFlip, Arrange ignores the flips given here.
    /// </summary>
    private void ShuffleSlicesForTutoriel_3() =>
        Arrange(allowFlip ? [2, 3, 1] : [3, 2, 1], [(0, false), (8, true), (3, true)]);

    private void ShuffleSlicesForTutoriel_5() =>
        Arrange(allowFlip ? [2, 4, 1, 5, 3] : [4, 2, 1, 5, 3], [(0, false), (6, false), (3, true), (2, false), (11, true)]);

    private void ShuffleSlices()
    {
        App.Random.Seed(App.Clock.TickCount);
        var positions = Enumerable.Range(1, nbSlices).ToArray();
        if (allowMove)
        {
            Reshuffle(positions);
            // The passes are limited, so a deal may still hold a pair in its natural order.
            for (var pass = 0; pass < RepairPasses && !isFullyShuffled(positions); pass++)
                ShuffleFix(positions);
        }

        if (brainTeaserMode)
            DrawLinks();
        Arrange(positions, DrawPoses());
    }

    private void DrawLinks()
    {
        var secondLinksLeft = SecondLinks;
        foreach (var (index, slice) in slices.Index())
        {
            var available = Enumerable.Range(0, nbSlices).ToArray();
            // A slice leaves its own list of candidates, and LinkOne takes out each part it draws,
            // so no slice gets itself or the same part twice here.
            var count = removeIndexFromArray(index, nbSlices, available);
            if (count > 0 && App.Random.Range(0, 4) != 0)
                LinkOne();
            // This draw does not depend on the one above, and its quota is shared by the whole
            // level.
            if (count > 0 && App.Random.Range(0, 3) == 0 && secondLinksLeft > 0)
            {
                LinkOne();
                secondLinksLeft--;
            }

            void LinkOne()
            {
                var drawn = App.Random.Range(0, count);
                slice.linkedParts.Add(available[drawn]);
                count = removeIndexFromArray(drawn, count, available);
            }
        }
    }

    private (int Step, bool Flipped)[] DrawPoses()
    {
        // Links are followed as in play, so that a brain teaser can always be turned back.
        var poses = new (int Step, bool Flipped)[nbSlices];
        foreach (var (index, slice) in slices.Index())
        {
            var turn = allowRotate ? App.Random.Range(0, nbSteps) : 0;
            foreach (var turned in slice.linkedParts.Append(index))
                poses[turned].Step += turn;
        }

        for (var i = 0; i < nbSlices; i++)
        {
            poses[i].Flipped = allowFlip && App.Random.NextFloat() > 0.5f;
            // Adding 1 to nbSteps - 1 cannot lead back to the same step: with 16 steps, 14 plus 5
            // becomes 3. Brain teasers are exempt, since turning one slice alone would not follow
            // its links.
            if (allowRotate && !brainTeaserMode && i > 0 && poses[i].Step == poses[i - 1].Step)
                poses[i].Step = (poses[i].Step + App.Random.Range(1, nbSteps)) % nbSteps;
        }

        return poses;
    }

    /// <summary>Lays the slices out, leaving alone whatever the player will not be allowed to undo.</summary>
    private void Arrange(int[] positions, (int Step, bool Flipped)[] poses)
    {
        // Offsets are relative to the slice's own number: slice 1 sent to position 3 gets 2.
        foreach (var (slice, position) in slices.Zip(positions))
            slice.shouldChangeOffset_sliceOffset = allowMove ? position - slice.sliceNumber : 0;
        ComputeShouldChangeOffset_sliceOffsetYValue();

        // Models look away from the camera, so slices that cannot turn are given half a turn.
        foreach (var (slice, (step, flipped)) in slices.Zip(poses))
            slice.setStateNoAnimate(allowRotate ? step : nbSteps / 2, allowFlip && flipped, slice.shouldChangeOffset_sliceOffset, PlannedHeight(slice));
    }
}
