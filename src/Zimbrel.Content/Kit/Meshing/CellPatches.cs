namespace Zimbrel.Content.Kit;

/// <summary>
/// How a surface passes through a cube, for each pattern of inside corners. Where two sheets pass through one cube each
/// gets its own point, so thin walls and narrow gaps are not pinched together.
/// </summary>
/// <remarks>Bit n of a corner is its side along axis n. Edge 4n + i runs along axis n; the bits of i are its sides along the next two axes.</remarks>
internal static class CellPatches
{
    /// <summary>For each pattern, the edges that each sheet crosses.</summary>
    public static readonly int[][][] Sheets = [.. Enumerable.Range(0, 256).Select(FindSheets)];

    /// <summary>For each pattern and crossed edge, the sheet that crosses it.</summary>
    public static readonly int[][] SheetOfEdge = Array.ConvertAll(
        Sheets, sheets => Enumerable.Range(0, 12).Select(edge => Array.FindIndex(sheets, sheet => sheet.Contains(edge))).ToArray());

    public static int Start(int edge) => (edge & 1) << (edge / 4 + 1) % 3 | (edge >> 1 & 1) << (edge / 4 + 2) % 3;

    public static int End(int edge) => Start(edge) | 1 << edge / 4;

    private static int[][] FindSheets(int pattern)
    {
        var crossed = Enumerable.Range(0, 12).Where(edge => IsInside(Start(edge)) != IsInside(End(edge))).ToArray();
        var sheet = Enumerable.Range(0, 12).ToArray();
        for (var face = 0; face < 6; face++)
        {
            var (axis, side) = (face / 2, face % 2);
            var edges = Array.FindAll(crossed, edge => edge / 4 != axis && (Start(edge) >> axis & 1) == side);

            // A face crossed four times is read as two outside corners cut off, which keeps thin solids in one piece.
            foreach (var pair in edges.GroupBy(edge => edges.Length == 2 ? 0 : IsInside(Start(edge)) ? End(edge) : Start(edge)))
                sheet.AsSpan().Replace(sheet[pair.First()], sheet[pair.Last()]);
        }

        return [.. crossed.GroupBy(edge => sheet[edge]).Select(group => group.ToArray())];

        bool IsInside(int corner) => (pattern >> corner & 1) == 1;
    }
}
