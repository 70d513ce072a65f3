namespace Zimbrel.Content.Models;

/// <summary>Racing numbers as paint regions, one unit tall, to be laid on a surface with <c>At(spot)</c>.</summary>
internal static class Numerals
{
    private const double Stroke = 0.11;
    private const double Advance = 0.72;

    private static readonly (double X, double Y)[][] Digits =
    [
        [(-1, 2), (1, 2), (2, 1), (2, -1), (1, -2), (-1, -2), (-2, -1), (-2, 1), (-1, 2)],
        [(-1.3, 1.2), (0.4, 2), (0.4, -2)],
        [(-2, 1.4), (-1, 2), (1, 2), (2, 1.3), (2, 0.6), (-2, -2), (2, -2)],
        [(-2, 2), (2, 2), (-0.3, 0.3), (1, 0.2), (2, -0.5), (2, -1.3), (1, -2), (-1, -2), (-2, -1.6)],
        [(1.2, -2), (1.2, 2), (-2.4, -0.8), (2.4, -0.8)],
        [(2, 2), (-2, 2), (-2, 0.2), (1, 0.2), (2, -0.5), (2, -1.3), (1, -2), (-2, -2)],
        [(1.4, 2), (-0.6, 2), (-2, 0.8), (-2, -1.3), (-1, -2), (1, -2), (2, -1.3), (2, -0.5), (1, 0.2), (-2, 0.1)],
        [(-2, 2), (2, 2), (-0.6, -2)],
        [(-1, 0), (-2, 0.7),
            (-2, 1.3), (-1, 2), (1, 2), (2, 1.3), (2, 0.7), (1, 0), (-1, 0), (-2, -0.7), (-2, -1.3), (-1, -2), (1, -2), (2, -1.3), (2, -0.7), (1, 0)],
        [(-1.4, -2), (0.6, -2), (2, -0.8), (2, 1.3), (1, 2), (-1, 2), (-2, 1.3), (-2, 0.5), (-1, -0.2), (2, -0.1)],
    ];

    /// <param name="depth">How far it reaches above and below the surface.</param>
    public static Shape Of(int number, double depth)
    {
        int[] digits = number < 10 ? [number] : [number / 10, number % 10];
        var flat = Group(digits.Length, i =>
            Chain(Stroke, [.. Digits[digits[i]].Select(point => new Xyz(point.X * 0.11, point.Y * 0.2, 0))])
                .At((i - (digits.Length - 1) / 2.0) * Advance, 0, 0));
        return new Shape(p => flat.Distance(p with { Z = 0 }), flat.Bounds.Grown(new Vector3(0, 0, (float)depth)), Stroke).Flipped()
            & Box(4, 4, 2 * depth);
    }
}
