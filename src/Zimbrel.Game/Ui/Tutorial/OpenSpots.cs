namespace Zimbrel.Game.Ui;

/// <summary>Samples the screen for the point with the most room around it. Points are shares of the screen's size, from the bottom left.</summary>
public static class OpenSpots
{
    private const int LineSteps = 59;
    private const int LineSamples = 57;
    private const int GridSteps = 19;
    private const int Columns = 18;
    private const int Rows = 17;

    /// <summary>The middle of the tallest open stretch of the vertical centre line, or null when all of it is closed.</summary>
    public static Vector2? OnCentreLine(Func<Vector2, bool> isOpen)
    {
        var points = Enumerable.Range(1, LineSamples).Select(k => new Vector2(0.5f, (float)k / LineSteps)).ToArray();
        var (index, depth) = Depths([.. points.Select(isOpen)]).Index().MaxBy(sample => sample.Item);
        return depth > 0 ? points[index] : null;
    }

    /// <summary>The point that lies deepest in both its row and its column. Of equals the lowest wins, then the rightmost.</summary>
    public static Vector2 OnGrid(Func<Vector2, bool> isOpen)
    {
        var (columns, rows) = (Enumerable.Range(0, Columns).ToArray(), Enumerable.Range(0, Rows).ToArray());
        var across = Array.ConvertAll(rows, row => Depths(Array.ConvertAll(columns, column => isOpen(PointOf(column, row)))));
        var upwards = Array.ConvertAll(columns, column => Depths(Array.ConvertAll(rows, row => across[row][column] > 0)));
        var best = rows.SelectMany(row => columns.Reverse().Select(column => (Column: column, Row: row)))
            .MaxBy(cell => across[cell.Row][cell.Column] * upwards[cell.Column][cell.Row]);
        return PointOf(best.Column, best.Row);

        static Vector2 PointOf(int column, int row) => new Vector2(column + 1, row + 1) / GridSteps;
    }

    /// <summary>For each open sample, 1 more than its distance to the nearer end of its run; 0 for the others.</summary>
    private static int[] Depths(bool[] open)
    {
        var depths = new int[open.Length];
        for (int i = 0, run = 0; i < open.Length; i++)
            depths[i] = run = open[i] ? run + 1 : 0;
        for (int i = open.Length - 1, run = 0; i >= 0; i--)
            depths[i] = run = Math.Min(depths[i], run + 1);
        return depths;
    }
}
