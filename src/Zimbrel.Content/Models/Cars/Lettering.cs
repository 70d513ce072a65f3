/*
 * Turns text into one solid built of boxes, which callers such as Taxi use as a paint region for a
 * roof sign or a badge. Each character's drawing in Glyphs is split into rows, each run of filled
 * cells becomes a box, and the boxes are grouped into a shape centred on the origin. Width and Of
 * both take a cell as height / Rows, so the measured width and the drawn line agree.
 */
namespace Zimbrel.Content.Models;

/// <summary>Block capitals and digits, five cells wide and seven tall, as paint regions for plates, signs and doors.</summary>
internal static class Lettering
{
    private const int Rows = 7;
    /// <summary>
    /// Cells from the start of one letter to the start of the next: five for the glyph and one for
    /// the gap.
    /// </summary>
    private const double Advance = 6;

    /// <summary>
    /// Rows run from top to bottom, parted by '|', and '#' marks a filled cell. A new glyph needs
    /// all seven rows, because Of indexes that many after the split. A character with no entry,
    /// such as a lower-case letter, makes the lookup in Of throw.
    /// </summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = ".###.|#...#|#...#|#####|#...#|#...#|#...#",
        ['B'] = "####.|#...#|#...#|####.|#...#|#...#|####.",
        ['C'] = ".###.|#...#|#....|#....|#....|#...#|.###.",
        ['D'] = "####.|#...#|#...#|#...#|#...#|#...#|####.",
        ['E'] = "#####|#....|#....|####.|#....|#....|#####",
        ['F'] = "#####|#....|#....|####.|#....|#....|#....",
        ['G'] = ".###.|#...#|#....|#.###|#...#|#...#|.###.",
        ['H'] = "#...#|#...#|#...#|#####|#...#|#...#|#...#",
        ['I'] = "#####|..#..|..#..|..#..|..#..|..#..|#####",
        ['J'] = "..###|...#.|...#.|...#.|#..#.|#..#.|.##..",
        ['K'] = "#...#|#..#.|#.#..|##...|#.#..|#..#.|#...#",
        ['L'] = "#....|#....|#....|#....|#....|#....|#####",
        ['M'] = "#...#|##.##|#.#.#|#.#.#|#...#|#...#|#...#",
        ['N'] = "#...#|##..#|#.#.#|#..##|#...#|#...#|#...#",
        ['O'] = ".###.|#...#|#...#|#...#|#...#|#...#|.###.",
        ['P'] = "####.|#...#|#...#|####.|#....|#....|#....",
        ['Q'] = ".###.|#...#|#...#|#...#|#.#.#|#..#.|.##.#",
        ['R'] = "####.|#...#|#...#|####.|#.#..|#..#.|#...#",
        ['S'] = ".####|#....|#....|.###.|....#|....#|####.",
        ['T'] = "#####|..#..|..#..|..#..|..#..|..#..|..#..",
        ['U'] = "#...#|#...#|#...#|#...#|#...#|#...#|.###.",
        ['V'] = "#...#|#...#|#...#|#...#|#...#|.#.#.|..#..",
        ['W'] = "#...#|#...#|#...#|#.#.#|#.#.#|##.##|#...#",
        ['X'] = "#...#|#...#|.#.#.|..#..|.#.#.|#...#|#...#",
        ['Y'] = "#...#|#...#|.#.#.|..#..|..#..|..#..|..#..",
        ['Z'] = "#####|....#|...#.|..#..|.#...|#....|#####",
        ['0'] = ".###.|#...#|#..##|#.#.#|##..#|#...#|.###.",
        ['1'] = "..#..|.##..|..#..|..#..|..#..|..#..|.###.",
        ['2'] = ".###.|#...#|....#|...#.|..#..|.#...|#####",
        ['3'] = "#####|...#.|..#..|...#.|....#|#...#|.###.",
        ['4'] = "...#.|..##.|.#.#.|#..#.|#####|...#.|...#.",
        ['5'] = "#####|#....|####.|....#|....#|#...#|.###.",
        ['6'] = ".###.|#...#|#....|####.|#...#|#...#|.###.",
        ['7'] = "#####|....#|...#.|..#..|.#...|.#...|.#...",
        ['8'] = ".###.|#...#|#...#|.###.|#...#|#...#|.###.",
        ['9'] = ".###.|#...#|#...#|.####|....#|#...#|.###.",
        ['-'] = ".....|.....|.....|.###.|.....|.....|.....",
    };

    /// <summary>How wide a text of that height is.</summary>
    public static double Width(string text, double height) => (Advance * text.Length - 1) * height / Rows;

    /// <summary>A line of text centred on the origin, in the plane z = 0, that reads the right way round from +z.</summary>
    /// <param name="depth">How far it reaches in front of and behind that plane.</param>
    public static Shape Of(string text, double height, double depth)
    {
        var cell = height / Rows;
        // The last letter has no gap after it, so n letters fill 6n - 1 cells. TAXI at height 0.17
        // is 23 cells of 0.17 / 7, about 0.56 wide, and starts at -0.28.
        var left = -Width(text, height) / 2;
        var strokes = new List<Shape>();
        foreach (var (i, letter) in text.Index())
        {
            // A space has no glyph and draws nothing, but it still uses up its index, so the
            // letters after it keep their distance.
            if (letter == ' ')
                continue;
            var rows = Glyphs[letter].Split('|');
            for (var row = 0; row < Rows; row++)
            {
                // A run of cells along a row is one box, which keeps the region cheap to measure.
                for (var column = 0; column < rows[row].Length; column++)
                {
                    if (rows[row][column] != '#')
                        continue;
                    // The row "#.###" in G gives two boxes: one cell wide at column 0, and three
                    // cells wide over columns 2 to 4.
                    var end = column;
                    while (end + 1 < rows[row].Length && rows[row][end + 1] == '#')
                        end++;
                    var x = left + (i * Advance + column) * cell;
                    var top = height / 2 - row * cell;
                    strokes.Add(Box((x, top - cell, -depth), (x + (end - column + 1) * cell, top, depth)));
                    // Continues after the run just drawn; without this its remaining cells would
                    // be boxed again.
                    column = end;
                }
            }
        }

        // The loops lay the letters out towards +x. Flipping the finished group turns the letter
        // order and the letter shapes together.
        return Group(strokes).Flipped();
    }
}
