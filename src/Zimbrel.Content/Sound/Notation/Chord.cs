namespace Zimbrel.Content.Sound;

/// <summary>A chord by its usual symbol, such as "Gm7" or "C/E".</summary>
internal sealed class Chord
{
    /// <summary>Three voices each, in semitones above the root. A richer chord leaves its root to the bass.</summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [2, 4, 7],
        ["7"] = [10, 4, 7],
        ["m6"] = [9, 3, 7],
        ["m7"] = [10, 3, 7],
        ["maj7"] = [11, 4, 7],
        ["m7b5"] = [10, 3, 6],
    };

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        var parts = symbol.Split('/');
        root = Pitch.ParseClass(parts[0], out var quality);
        intervals = Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"'{symbol}' is not a chord.");
        Bass = Pitch.ParseClass(parts[^1], out _);
    }

    public int Bass { get; }

    public int Third => root + intervals[1];

    public int Fifth => root + intervals[2];

    /// <summary>Counts up through the chord from a floor. One floor for all chords makes each voice move by the smallest step.</summary>
    public int Voice(int index, int floor) =>
        intervals.Select(interval => Pitch.Above(floor, root + interval)).Order().ElementAt(index % intervals.Length)
        + index / intervals.Length * Pitch.Octave;
}
