/*
 * Checks the rules of the puzzle: which slices match, how fused ones are merged and shown, how a
 * level is dealt, and when it is won. Most tests lay a known stack and then act through the player
 * or call the puzzle's requests directly, the latter to time a second action inside a running
 * turn, flip or flash. They then let the game run until the animations are over, and compare the
 * slices, colliders, colours or sent events. Slices are looked up after a fusion by their new
 * index, since the array shrinks.
 */
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Tween;
using static Zimbrel.Game.Levels.LevelPackMode;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.Tests.Slicing;

public sealed class SlicedObjectTests : PuzzleTest
{
    /// <summary>
    /// Sixteen steps make a full turn, so -2 matches 14 and 27 matches 11, while 0 and 8 face
    /// opposite ways. Upside down the order is reversed: slice 2 must lie under slice 1.
    /// </summary>
    [Fact]
    public void NeighboursMatchOnlyInOrderAtTheSameTurnAndTheSameWayUp()
    {
        Start(slices: 3);
        ((int, int, bool) Lower, (int, int, bool) Upper, bool Matches)[] cases =
        [
            ((1, -2, false), (2, 14, false), true),
            ((1, 0, false), (2, 8, false), false),
            ((2, 0, false), (1, 0, false), false),
            ((1, 0, false), (3, 0, false), false),
            ((2, 27, true), (1, 11, true), true),
            ((1, 0, true), (2, 0, true), false),
            ((1, 0, false), (2, 0, true), false),
        ];
        foreach (var (lower, upper, matches) in cases)
        {
            // The places 1 to 3 add up to 6, so the third slice gets the one left over: 1 and 3
            // leave 2.
            Lay(lower, upper, (6 - lower.Item1 - upper.Item1, 0, false));
            Assert.True(matches == Puzzle.CanSlicesBeMerged(Slices[0], Slices[1], false), $"{lower} under {upper}");
        }
    }

    [Fact]
    public void AMoveShiftsTheSlicesInBetweenAndAReleaseFusesEveryMatch()
    {
        Start();
        // Slices 1 and 2 have changed places. Putting slice 2 at place 2 pushes slice 1 down to
        // place 1, and the three slices at step 3 then fuse across two seams. The other two stay
        // apart, as they lie in the wrong order and at different turns.
        Lay((2, 3, false), (1, 3, false), (3, 3, false), (5, 0, false), (4, 9, false));
        var (fourth, fifth) = (Slices[3], Slices[4]);
        Player.Put(Slices[1], position: 2, step: 3);

        // Three slices in one leave places 1 to 3, and the remaining slices get new names by their
        // order in the array. The fourth slice drops from place 5 to 3, the fifth from 4 to 2.
        Assert.Equal([("Slice 1", 1), ("Slice 2", 3), ("Slice 3", 2)], Slices.Select(slice => (slice.Object.Name, slice.Position)));
        Assert.Equal([fourth, fifth], Slices[1..]);
        Assert.Equal(3, Slices[0].sliceThickness / fourth.sliceThickness, 0.001f);
        // The two seams close with a single fusion sound.
        Assert.Equal(["Sounds/Grab", "Sounds/Move", "Sounds/Fusion"], Game.Audio.Voices.Select(voice => voice.Clip));
        Assert.Equal([SlicesMaker.SliceTopMaterialName], VisibleCaps(Slices[0]));

        // The open seam shows a gap; the model's own bottom, being in place, does not.
        Game.Run(1);
        var (content, centre, half) = (SlicesMaker.SliceGobalBounds(Slices[0].Object), Slices[0].sliceOffsetYValue, Slices[0].sliceThickness / 2);
        Assert.Equal(centre - half, content.Min.Y, 2e-4f);
        Assert.Equal(centre + half - 0.002f, content.Max.Y, 2e-4f);
        Assert.All(Slices[0].Object.GetAllInSubtree<Renderer>(), renderer => Near.Equal(Color.White, renderer.Material.Color));
    }

    [Fact]
    public void AModelPutTogetherUpsideDownWins()
    {
        Start(slices: 3);
        // Reversed as a whole, the stack is in order from the top down. Only slice 3, at step 7,
        // is still out of line.
        Lay((3, 5, true), (2, 5, true), (1, 7, true));
        Player.Put(Slices[2], position: 1, step: 5);
        Assert.True(IsWon);
        // No cap may be left: the inner seams are closed and both ends are the model's own.
        Assert.Empty(VisibleCaps(Assert.Single(Slices)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnyEmptySliceStandsInForAnotherAndTheTouchColliderStaysOnThePiece(bool flipped)
    {
        Start();
        Empty(Slices[0]);
        Empty(Slices[4]);
        int Place(int position) => flipped ? 6 - position : position;
        // Unflipped, the empty slice 5 lies at the bottom under slice 2, where slice 1 belongs. It
        // must be taken for slice 1 although number and step differ. The flipped case mirrors the
        // places, so that 2 becomes 4.
        Lay((Place(5), 1, !flipped), (Place(2), 6, flipped), (Place(4), 2, flipped), (Place(3), 9, flipped), (Place(1), 0, false));
        var before = SlicesMaker.SliceGobalBounds(Slices[1].Object).Center;
        Puzzle.SliceUngrabRequest(Slices[1], false);
        Game.Run(1);

        var fused = Slices[0];
        // The fused slice takes its step and side from the piece with content, not from the empty
        // one, and no longer counts as empty.
        Assert.Equal((4, 6, flipped, false), (Slices.Length, fused.sliceStep, fused.sliceFlipped, fused.sliceEmpty));
        Near.Equal(before, SlicesMaker.SliceGobalBounds(fused.Object).Center, 0.003f);
        AssertColliderCoversPieces(fused);
        // The other empty slice must still fit in, or the level could not be finished.
        Player.Solve();
    }

    [Fact]
    public void ASliceThatFusesWhileStillTurningKeepsItsTouchColliderInLine()
    {
        Start(slices: 3);
        Lay((1, 0, false), (2, 4, false), (3, 9, false));
        Puzzle.SliceRotateRequest(Slices[0], 4);
        // No frame runs between the two requests, so the fusion comes while the slice is still on
        // its way from step 0 to 4.
        Puzzle.SliceUngrabRequest(Slices[0], true);
        Game.Run(1);
        AssertColliderCoversPieces(Slices[0]);
    }

    [Fact]
    public void AFusionDuringTheFlashOfAnotherLeavesNoSliceDark()
    {
        Start();
        Lay((1, 0, false), (2, 0, false), (3, 1, false), (4, 5, false), (5, 9, false));
        Puzzle.SliceUngrabRequest(Slices[0], true);
        Game.Step(5);
        // After the first fusion, index 1 is the former slice 3. Turning it to step 0 makes it
        // match, so it fuses five frames into the first flash. The colour to return to must still
        // be white, not the one in mid-flash.
        Puzzle.SliceRotateRequest(Slices[1], 0);
        Puzzle.SliceUngrabRequest(Slices[1], true);
        Game.Run(1);
        Assert.All(Slices[0].Object.GetAllInSubtree<Renderer>(), renderer => Near.Equal(Color.White, renderer.Material.Color));
    }

    [Fact]
    public void ASliceTurnedWhileItSpinsInEndsOnItsStep()
    {
        Open();
        // Waits for the first frame in which slice 1 exists and its spin is running, then goes
        // half a second into it. The new turn must replace what is left of the spin; added
        // together, they would end off the step.
        Game.RunUntil(() => Slices is [var first, ..] && TazmoTween.Count(first.Object, "rotateadd") > 0);
        Game.Run(0.5f);
        Slices[0].RotateTo(4);
        Game.Run(2);
        var resting = Rotations.Euler(Slices[0].getLocalRotationForStep(4, Slices[0].sliceFlipped));
        Assert.InRange(Rotations.Angle(Slices[0].Transform.LocalRotation, resting), 0, 0.1f);
    }

    [Fact]
    public void InABrainTeaserLinksTurnOneWayAndNothingFusesUntilAllMatch()
    {
        Start(Mode.BrainTeasers, slices: 3);
        // The deal links slices at random, so the links are cleared to leave just one. Links hold
        // indexes from 0: the 2 stands for slice 3.
        Array.ForEach(Slices, slice => slice.linkedParts.Clear());
        Slices[0].linkedParts.Add(2);
        Lay((1, 3, false), (2, 5, false), (3, 27, false));

        Player.Put(Slices[0], position: 1, step: 5);
        // Slice 1 turns from 3 to 5 and takes slice 3 along by 2 steps: 27 is 11 within a turn of
        // 16, which makes 13. Slices 1 and 2 now agree at 5 but must not fuse yet.
        Assert.Equal([5, 5, 13], Slices.Select(slice => slice.sliceStep));
        Game.Drag(PixelOf(Slices[0]), PixelOf(Slices[2]));
        Game.Click(PixelOf(Slices[1]));
        Assert.Equal([(1, false), (2, false), (3, false)], Slices.Select(slice => (slice.Position, slice.sliceFlipped)));

        // The link does not work backwards, so slice 1 stays at 5 while slice 3 gets there, and
        // all three match.
        Player.Put(Slices[2], position: 3, step: 5);
        Assert.True(IsWon);
        Assert.Equal(5, Assert.Single(Slices).sliceStep);
    }

    [Theory]
    [InlineData(Mode.Normal, GameMode.GameModeMove)]
    [InlineData(Mode.Normal, GameMode.GameModeMoveRotateFlip)]
    [InlineData(Mode.Silhouettes, GameMode.GameModeMoveRotate)]
    [InlineData(Mode.BrainTeasers, GameMode.GameModeRotate)]
    public void AScrambleUsesOnlyWhatThePlayerMayUndo(Mode mode, GameMode rules)
    {
        // The deal is random, so each set of rules is tried eight times.
        for (var deal = 0; deal < 8; deal++)
        {
            Start(mode, rules, slices: 9);
            Assert.Equal(Enumerable.Range(1, 9), Slices.Select(slice => slice.Position).Order());
            Assert.Equal(Puzzle.allowMove, SlicedObject.isFullyShuffled([.. Slices.Select(slice => slice.Position)]));
            // Links count from 0 and slice numbers from 1, so this says that no slice is linked to
            // itself.
            Assert.All(Slices, slice => Assert.DoesNotContain(slice.sliceNumber - 1, slice.linkedParts));
            Assert.Equal(mode == Mode.BrainTeasers, Slices.Any(slice => slice.linkedParts.Count > 0));

            // The spin with which a slice comes in must end exactly on its step.
            Assert.All(Slices, slice => Assert.InRange(
                Rotations.Angle(slice.Transform.LocalRotation, Rotations.Euler(slice.getLocalRotationForStep(slice.sliceStep, slice.sliceFlipped))), 0, 0.1f));
            // Solving with the player's own moves shows that the deal asks for nothing the rules
            // forbid.
            Player.Solve();
            Assert.True(IsWon);
        }
    }

    [Fact]
    public void TheVeryFirstLevelIsAlwaysDealtTheSameWay()
    {
        // Set after Open, which resets the level, and before the slices are dealt.
        Open().current_isFirstLevel = true;
        Player.WaitForPlay();
        Assert.Equal(
            [(2, 0, false), (4, 6, false), (1, 3, true), (5, 2, false), (3, 11, true)],
            Slices.Select(slice => (slice.Position, slice.sliceStep, slice.sliceFlipped)));
    }

    [Fact]
    public void ALevelThatIsWholeFromTheStartIsWonOnce()
    {
        // A single slice has no seam to close, so the win must come without a move by the player.
        Open(slices: 1);
        Game.Run(6);
        Assert.Single(Game.Events, sent => sent.Name == "level_complete");
    }

    [Fact]
    public void AFusionEndsTheFlipThatItCutsShort()
    {
        Start(slices: 3);
        Lay((1, 0, true), (2, 0, false), (3, 5, false));
        Game.Click(PixelOf(Slices[0]));
        // Releasing one slice fuses the matches in the whole stack. Slice 3 has none itself, but
        // its release joins slices 1 and 2 while slice 1 is still flipping.
        Puzzle.SliceUngrabRequest(Slices[2], true);
        Game.Run(1);

        Assert.Equal((2, false), (Slices.Length, Slices[0].flipAnimationIsPerforming));
    }

    [Fact]
    public void ASliceStillHeldWhenAFlipWinsNeitherWinsAgainNorFlipsTheModel()
    {
        Start(slices: 3);
        // Laying the slices does not fuse them, so slices 1 and 2 stay apart though they match.
        // The flip of slice 3 then completes the model while slice 1 is held, and the later
        // release must not pass for a click on the fused slice.
        Lay((1, 0, false), (2, 0, false), (3, 0, true));
        Game.Click(PixelOf(Slices[2]));
        Game.Press(PixelOf(Slices[0]));
        Game.RunUntil(() => IsWon);
        Game.Release();
        Game.Run(1);

        Assert.Single(Game.Events, sent => sent.Name == "level_complete");
        Assert.False(Assert.Single(Slices).sliceFlipped);
    }

    [Fact]
    public void ALevelThatCannotBeBuiltIsReportedAndNeverStarts()
    {
        // Set before the level opens, so that the toy cannot be loaded when the slices are to be
        // built.
        Game.Content.Fails = key => key.StartsWith("Toys/", StringComparison.Ordinal);
        Open();
        Game.Run(4);
        Assert.Empty(Slices);
        Assert.Single(Game.Events, sent => sent.Name == "level_fail");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(200)]
    public void TheModelAndTheBackgroundFollowAResizeWheneverItComes(int frames)
    {
        Game.Screen.Resize(1200, 500);
        Start();
        // The height in a scene that had the final screen size from the start, as the measure for
        // one resized on the way.
        var height = StackHeight();

        Game.Screen.Resize(300, 900);
        Open();
        Game.Step(frames);
        Game.Screen.Resize(1200, 500);
        Player.WaitForPlay();
        Game.Step(2);

        Assert.Equal(height, StackHeight(), 1e-3f);
        // The background is one unit wide and high in its own space, so this corner must fall on
        // the top right pixel of the screen.
        var corner = App.Scenes.FindLive<GameBackground>()!.Transform.TransformPoint(new Vector3(0.5f, 0.5f, 0));
        Assert.True(Vector2.Distance(new Vector2(1200, 500), Camera.Main!.WorldToScreen(corner).AsVector2()) < 0.1f);

        // A sum over the slices does not depend on their order, so two different deals can be
        // compared.
        static float StackHeight() => Slices.Sum(slice => slice.sliceThickness * slice.Transform.LossyScale.Y);
    }

    /// <summary>
    /// Keeps duplicates, so comparing with a single name also shows that there is just one such
    /// cap.
    /// </summary>
    private static IEnumerable<string> VisibleCaps(Slice slice) => slice.Object.GetAllInSubtree<Renderer>()
        .SelectMany(renderer => renderer.SharedMaterials)
        .Select(material => material.Name)
        .Where(name => name is SlicesMaker.SliceTopMaterialName or SlicesMaker.SliceBottomMaterialName);

    private static void AssertColliderCoversPieces(Slice slice)
    {
        var pieces = SlicesMaker.SliceGobalBounds(slice.Object);
        // A fused slice can hold several colliders, so their world bounds are joined into one box.
        // Aggregate throws if there are none, which fails the test as well.
        var touch = slice.Object.GetAllInSubtree<MeshCollider>()
            .Select(collider => collider.Mesh!.BoundsUnder(collider.Transform.LocalToWorld))
            .Aggregate((all, next) => all.Including(next));
        Near.Equal(pieces.Min, touch.Min, 0.005f);
        Near.Equal(pieces.Max, touch.Max, 0.005f);
    }
}
