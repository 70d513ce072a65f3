namespace Zimbrel.Testing;

/// <summary>Systems of linear equations modulo a power of two.</summary>
internal static class Congruences
{
    /// <param name="rows">For each equation, its coefficients and then its right-hand side. They are overwritten.</param>
    /// <param name="unknowns">The number of coefficients in a row.</param>
    /// <param name="modulus">A power of two.</param>
    /// <returns>One solution, or null when there is none.</returns>
    public static int[]? Solve(List<int[]> rows, int unknowns, int modulus)
    {
        var pivots = new Stack<(int[] Row, int Column)>();
        while (BestPivot() is ({ } pivot, var column))
        {
            rows.Remove(pivot);
            pivots.Push((pivot, column));
            foreach (var row in rows)
            {
                var factor = Divide(row[column], pivot[column])!.Value;
                for (var i = 0; i <= unknowns; i++)
                    row[i] = Reduce(row[i] - factor * pivot[i]);
            }
        }

        if (rows.Exists(row => Reduce(row[unknowns]) != 0))
            return null;

        var solution = new int[unknowns];
        foreach (var (row, column) in pivots)
        {
            if (Divide(row[unknowns] - solution.Zip(row, (value, coefficient) => value * coefficient).Sum(), row[column]) is not { } value)
                return null;
            solution[column] = value;
        }

        return solution;

        int Reduce(int value) => value & (modulus - 1);

        int? Divide(int value, int by) => Enumerable.Range(0, modulus).Cast<int?>().FirstOrDefault(quotient => Reduce(quotient!.Value * by - value) == 0);

        // The coefficient with the fewest factors of two divides all the others.
        (int[]? Row, int Column) BestPivot() => rows
            .SelectMany(row => Enumerable.Range(0, unknowns).Select(column => (Row: row, Column: column)))
            .Where(entry => Reduce(entry.Row[entry.Column]) != 0)
            .OrderBy(entry => int.TrailingZeroCount(entry.Row[entry.Column]))
            .FirstOrDefault();
    }
}
