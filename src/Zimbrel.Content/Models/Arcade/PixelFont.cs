namespace Zimbrel.Content.Models;

/// <summary>Capital letters five pixels tall and three or four wide, as rows for <c>Pixels</c>: what the cabinets' marquees and side panels spell with.</summary>
internal static class PixelFont
{
    private static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['A'] = [".#.", "#.#", "###", "#.#", "#.#"],
        ['C'] = [".##", "#..", "#..", "#..", ".##"],
        ['D'] = ["##.", "#.#", "#.#", "#.#", "##."],
        ['E'] = ["###", "#..", "##.", "#..", "###"],
        ['G'] = [".##", "#..", "#.#", "#.#", ".##"],
        ['I'] = ["###", ".#.", ".#.", ".#.", "###"],
        ['L'] = ["#..", "#..", "#..", "#..", "###"],
        ['N'] = ["#..#", "##.#", "#.##", "#..#", "#..#"],
        ['O'] = [".#.", "#.#", "#.#", "#.#", ".#."],
        ['P'] = ["##.", "#.#", "##.", "#..", "#.."],
        ['R'] = ["##.", "#.#", "##.", "#.#", "#.#"],
        ['S'] = [".##", "#..", ".#.", "..#", "##."],
        ['T'] = ["###", ".#.", ".#.", ".#.", ".#."],
        ['U'] = ["#.#", "#.#", "#.#", "#.#", "###"],
        ['V'] = ["#.#", "#.#", "#.#", "#.#", ".#."],
        ['Z'] = ["###", "..#", ".#.", "#..", "###"],
        [' '] = ["...", "...", "...", "...", "..."],
    };

    /// <summary>The rows of a word, a blank column between letters.</summary>
    public static string[] Rows(string word) =>
        [.. Enumerable.Range(0, 5).Select(row => string.Join(".", word.Select(letter => Glyphs[letter][row])))];
}
