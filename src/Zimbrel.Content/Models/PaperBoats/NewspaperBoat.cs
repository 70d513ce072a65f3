/*
 * Folds a hull with Sides, then raises a peak from two fans, one on each side, and tops it with a
 * straw and a pennant. The printing is laid on the folded facets as solid regions that cut through
 * them. Masthead holds pen strokes on a small grid, which Describe turns into the title.
 */
namespace Zimbrel.Content.Models;

/// <summary>The boat that every child folds from a page of the newspaper, with a flag in its peak.</summary>
internal sealed class NewspaperBoat() : PaperBoat("tiny")
{
    /// <summary>The strokes of "NEWS".</summary>
    private static readonly (double X, double Y)[][] Masthead =
    [
        [(0, 0), (0, 4), (3.6, 0), (3.6, 4)],
        [(3, 0), (0, 0), (0, 2), (2.4, 2), (0, 2), (0, 4), (3, 4)],
        [(-1, 4), (0.4, 0), (1.9, 3), (3.4, 0), (4.8, 4)],
        [(0.6, 0.3), (2.8, 0), (3.8, 1.2), (0.8, 2.8), (1.8, 4), (3.8, 3.7)],
    ];

    protected override void Describe()
    {
        var newsprint = White.Mixed(Sand, 0.12);
        var columns = Stripes((0, 1, 0), 0.045, 0.13) & Stripes((0, 0, 1), 0.56, 0.68);
        var photo = Box((-2, 0.2, -0.95), (2, 0.6, -0.4));
        // The points alternate between gunwale and bottom, as Sides requires. The photo is printed
        // after the columns to cover them, and the green goes over its sky.
        Sides(newsprint, Red, newsprint,
            (0, 1.25, 1.9), (0, 0, 1.05), (0.5, 0.98, 0.85), (0.42, 0, 0), (0.5, 0.98, -0.85), (0, 0, -1.05), (0, 1.25, -1.9))
            .Print(columns & Band(0.1, 0.76), Grey.Darker())
            .Print(photo, Sky).Print(photo & Profile(4, 0, (-1, 0.1), (-0.75, 0.48), (-0.62, 0.32), (-0.52, 0.42), (-0.3, 0.1)), Green);

        // A letter 4 units tall becomes 0.3 high, from 1.16 to 1.46, between the two rules printed
        // below. Letters start 0.27 apart along z.
        var strokes = Group(Masthead.Select((letter, i) =>
            Chain(0.03, [.. letter.Select(point => new Xyz(0, 1.16 + 0.075 * point.Y, -0.5 + 0.27 * i + 0.045 * point.X))])));
        // Stretched across the boat, the strokes pass through the sloping paper wherever it lies.
        var title = strokes.Scaled(40, 1, 1);
        foreach (var side in new[] { 1, -1 })
        {
            // From opposite sides z runs opposite ways, so the title is flipped on one for both to
            // read alike.
            Fan(newsprint, (0, 2.25, 0), (0, 0.65, 1.2), (0.38 * side, 0.65, 0), (0, 0.65, -1.2))
                .Print(title.Scaled(1, 1, side), Ink).Print(Band(1.06, 1.1) + Band(1.53, 1.57), Grey.Darker());
        }

        Straw((0, 2, 0), (0, 2.75, -0.08), Red, 0.04);
        Pennant(Blue, (0, 2.75, -0.08), 0.9);
    }
}
