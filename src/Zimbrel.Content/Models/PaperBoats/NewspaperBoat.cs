namespace Zimbrel.Content.Models;

/// <summary>The boat that every child folds from a page of the newspaper, with a flag in its peak.</summary>
internal sealed class NewspaperBoat() : PaperBoat("tiny")
{
    protected override void Describe()
    {
        var newsprint = White.Mixed(Sand, 0.12);
        var columns = Stripes((0, 1, 0), 0.045, 0.13) & Stripes((0, 0, 1), 0.56, 0.68);
        var photo = Box((-2, 0.2, -0.95), (2, 0.6, -0.4));
        Sides(newsprint, Red, newsprint, (0, 1.25, 1.9), (0, 0, 1.05), (0.5, 0.98, 0.85), (0.42, 0, 0), (0.5, 0.98, -0.85), (0, 0, -1.05), (0, 1.25, -1.9))
            .Print(columns & Band(0.1, 0.76), Grey.Darker()).Print(photo, Sky).Print(photo & Profile(4, 0, (-1, 0.1), (-0.75, 0.48), (-0.62, 0.32), (-0.52, 0.42), (-0.3, 0.1)), Green);

        Fan(newsprint, (0, 2, 0), (0, 0.65, 1.1), (0.38, 0.65, 0), (0, 0.65, -1.1))
            .Print(columns & Band(0.8, 1.25), Grey.Darker()).Print(Band(1.33, 1.52) & Stripes((0, 0, 1), 0.1, 0.14), Ink).Mirrored();
        Straw((0, 1.7, 0), (0, 2.6, -0.08), Red, 0.04);
        Pennant(Blue, (0, 2.6, -0.08), 0.9);
    }
}
