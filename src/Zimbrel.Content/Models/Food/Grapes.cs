namespace Zimbrel.Content.Models;

/// <summary>A hanging bunch of purple grapes on a woody stalk, with a leaf and a curl of tendril, swinging to one side.</summary>
internal sealed class Grapes() : Treat("Food3/grape.FBX")
{
    private static readonly Coat Skin = new(Color.Hex(0x6B2E8C), 0.85f);

    protected override void Describe()
    {
        // Rows of grapes that narrow to a point and swing to one side as they go down.
        int[] rows = [5, 6, 5, 4, 3, 2, 1];
        for (var row = 0; row < rows.Length; row++)
        {
            var y = 2.2 - 0.3 * row;
            var (reach, swing) = (0.5 * rows[row] / 5.0, 0.06 * row);
            for (var i = 0; i < rows[row]; i++)
            {
                var round = 360.0 * i / rows[row] + 37 * row;
                Grape(Round(round, rows[row] == 1 ? 0 : reach, y) + (swing, 0, 0), 0.25 + 0.03 * Chance(i, row), row * 7 + i);
            }
        }

        Add(Tube(((0, 2.3, 0), 0.09), ((0.02, 2.7, 0), 0.08), ((0.2, 3, 0.02), 0.065)), Brown).Paint(Above(2.95), Brown.Darker(0.3));
        Add(Tube(0.03, (0.05, 2.75, 0), (-0.3, 2.9, 0.05), (-0.45, 2.75, 0.1), (-0.38, 2.6, 0.12), (-0.28, 2.68, 0.1)), Lime.Darker(0.1));
        Leaf((0.05, 2.7, 0), (1.05, 2.95, 0.2), 0.85, (0, 0.8, 1), Greenery);
    }

    private void Grape(Xyz at, double radius, int seed) =>
        Add(Ellipsoid(radius, radius * 1.12, radius).At(at), Skin)
            .Fade(Sphere(radius * 0.8).At(at + (-0.3 * radius, 0.45 * radius, 0.45 * radius)), Skin.Mixed(Pink, 0.35), radius * 0.8)
            .Fade(Below(at.Y - 0.5 * radius), Skin.Darker(0.25 + 0.1 * Chance(seed)), radius * 0.6).Detail(0.7);
}
