/*
 * Checks the arithmetic behind level icons on small inputs, without starting a game: MergeAlpha on
 * three pixels, SnapshotLayout on the corners of two or three models.
 */
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Slicing;
using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Tests.Slicing;

public sealed class SnapshotTests
{
    [Fact]
    public void TransparencyIsRecoveredFromBlackAndWhite()
    {
        // Alpha is 1 minus the gap between white and black: 0.6 - 0.2 gives 0.6, and 0.2 / 0.6
        // restores red as 1/3. The last pixel is slightly darker on white, which must still come
        // out opaque.
        var onBlack = new Picture(3, 1) { [0, 0] = new Color(0.2f, 0.3f, 0.4f), [1, 0] = Color.Black, [2, 0] = new Color(0.5f, 0, 1) };
        var onWhite = new Picture(3, 1) { [0, 0] = new Color(0.6f, 0.7f, 0.8f), [1, 0] = Color.White, [2, 0] = new Color(0.496f, 0, 1) };
        var merged = SlicesMaker.MergeAlpha(onBlack, onWhite);

        Near.Equal(new Color(1 / 3f, 1 / 2f, 2 / 3f, 0.6f), merged[0, 0]);
        Near.Equal(Color.Clear, merged[1, 0]);
        Near.Equal(new Color(0.5f, 0, 1), merged[2, 0]);
    }

    [Theory]
    [InlineData(Mode.Silhouettes, false, 294, new[] { 206, 0, 0, 206 })]
    [InlineData(Mode.BrainTeasers, false, 333, new[] { 83, 167, 167, 0, 0, 0 })]
    [InlineData(Mode.Normal, true, 333, new[] { 0, 234, 167, 83, 0, 0 })]
    public void SeveralModelsShareTheIcon(Mode mode, bool allRotated, int side, int[] corners)
    {
        // The corners are listed as x, y pairs, so half the length is the number of models.
        // Squares overlap but stay inside the icon: 206 + 294 = 500.
        var layout = new SnapshotLayout(500, corners.Length / 2, mode, allRotated);
        Assert.Equal(side, layout.Side);
        Assert.Equal(corners.Chunk(2).Select(corner => (corner[0], corner[1])), Enumerable.Range(0, layout.Count).Select(layout.CornerOf));
    }
}
