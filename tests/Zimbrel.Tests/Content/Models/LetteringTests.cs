/*
 * Probes lettering shapes at single points, where a negative distance means ink. One test catches
 * mirrored text, the other glyphs that come out empty.
 */
using Zimbrel.Content.Kit;
using Zimbrel.Content.Models;

namespace Zimbrel.Tests.Content;

public sealed class LetteringTests
{
    private const double Height = 0.7;

    [Fact]
    public void TextReadsTheRightWayRoundFromInFront()
    {
        // Seen from +z, +x is on the viewer's left: the first letter and the stem of an L belong there.
        var word = Lettering.Of("LT", Height, 0.1);
        // The points are the L's stem, the empty corner under the T's arm, and the L's foot.
        // Mirrored text would fail the first.
        var half = Lettering.Width("LT", Height) / 2;
        Assert.True(Inside(word, half - 0.05, 0.2));
        Assert.False(Inside(word, -half + 0.05, -0.3));
        Assert.True(Inside(word, half - 0.35, -0.3));
    }

    [Fact]
    public void EveryCapitalAndDigitLeavesInk()
    {
        foreach (var letter in "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-")
        {
            var glyph = Lettering.Of($"{letter}", Height, 0.1);
            // A height of 0.7 over 7 rows gives cells of 0.1, so the centres run from 0.3 to -0.3
            // down and from 0.2 to -0.2 across.
            var inked = Enumerable.Range(0, 7).SelectMany(row => Enumerable.Range(0, 5).Select(column => (row, column)))
                .Count(cell => Inside(glyph, 0.2 - 0.1 * cell.column, 0.3 - 0.1 * cell.row));
            Assert.InRange(inked, 1, 35);
        }
    }

    private static bool Inside(Shape shape, double x, double y) => shape.Distance(new Vector3((float)x, (float)y, 0)) < 0;
}
