namespace Zimbrel.Content.Models;

/// <summary>Numbers as paint regions, one unit tall, to be laid on a surface with <c>At(spot)</c>: racing numbers, number plates.</summary>
internal static class Numerals
{
    /// <summary>Thin enough that the loops of an 8 stay open when a roundel is small.</summary>
    private const double Stroke = 0.085;

    private const double Advance = 0.72;

    /// <summary>Lifts the pen, so that a 4 can stay open: a closed little triangle fills in on a coarse mesh.</summary>
    private static readonly (double X, double Y) Lift = (double.NaN, double.NaN);

    private static readonly (double X, double Y)[][] Digits =
    [
        [(-1, 2), (1, 2), (2, 1), (2, -1), (1, -2), (-1, -2), (-2, -1), (-2, 1), (-1, 2)],
        [(-1.3, 1.2), (0.4, 2), (0.4, -2)],
        [(-2, 1.4), (-1, 2), (1, 2), (2, 1.3), (2, 0.6), (-2, -2), (2, -2)],
        [(-2, 2), (2, 2), (-0.3, 0.3), (1, 0.2), (2, -0.5), (2, -1.3), (1, -2), (-1, -2), (-2, -1.6)],
        [(-0.4, 2), (-2.1, -0.7), (2, -0.7), Lift, (0.9, 0.8), (0.9, -2)],
        [(2, 2), (-2, 2), (-2, 0.2), (1, 0.2), (2, -0.5), (2, -1.3), (1, -2), (-2, -2)],
        [(1.4, 2), (-0.6, 2), (-2, 0.8), (-2, -1.3), (-1, -2), (1, -2), (2, -1.3), (2, -0.5), (1, 0.2), (-2, 0.1)],
        [(-2, 2), (2, 2), (-0.6, -2)],
        [(-0.9, 0.1), (-1.8, 0.8),
            (-1.8, 1.4), (-0.9, 2), (0.9, 2), (1.8, 1.4), (1.8, 0.8), (0.9, 0.1), (-0.9, 0.1), (-2, -0.7), (-2, -1.3), (-1, -2), (1, -2), (2, -1.3), (2, -0.7), (0.9, 0.1)],
        [(-1.4, -2), (0.6, -2), (2, -0.8), (2, 1.3), (1, 2), (-1, 2), (-2, 1.3), (-2, 0.5), (-1, -0.2), (2, -0.1)],
    ];

    /// <param name="depth">How far it reaches above and below the surface.</param>
    public static Shape Of(int number, double depth) => Of(FormattableString.Invariant($"{number}"), depth);

    /// <summary>A row of digits, centred, that reads the right way round from in front of the surface.</summary>
    public static Shape Of(string digits, double depth)
    {
        var flat = Group(digits.Length, i => Group(Strokes(Digits[digits[i] - '0']).Select(stroke =>
                Chain(Stroke, [.. stroke.Select(point => new Xyz(point.X * 0.11, point.Y * 0.2, 0))])))
            .At((i - (digits.Length - 1) / 2.0) * Advance, 0, 0));
        return new Shape(p => flat.Distance(p with { Z = 0 }), flat.Bounds.Grown(new Vector3(0, 0, (float)depth)), Stroke).Flipped()
            & Box(digits.Length + 2, 4, 2 * depth);
    }

    private static IEnumerable<(double X, double Y)[]> Strokes((double X, double Y)[] glyph)
    {
        for (var start = 0; start < glyph.Length;)
        {
            var end = Array.FindIndex(glyph, start, point => double.IsNaN(point.X));
            end = end < 0 ? glyph.Length : end;
            yield return glyph[start..end];
            start = end + 1;
        }
    }
}
