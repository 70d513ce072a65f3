namespace Zimbrel.Content.Sound;

/// <summary>Pitches are counted in semitones, with middle C, "C4", at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int A4 = 69;
    public const float A4Hertz = 440;

    private const string Letters = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(int pitch) => A4Hertz * Ratio(pitch - A4);

    /// <summary>Reads a name such as "Bb4" or "F#5".</summary>
    public static int Parse(string name) => ParseClass(name, out var rest) is var place && rest is [>= '0' and <= '8' and var octave]
        ? place + (octave - '0' + 1) * Octave
        : throw new FormatException($"'{name}' is not a note.");

    /// <summary>Reads the letter, with its sharp or flat, that opens a text. Gives its semitones above C.</summary>
    public static int ParseClass(string text, out string rest)
    {
        var letter = Letters.IndexOf(text[0]);
        var accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return letter >= 0 ? letter + accidental : throw new FormatException($"'{text}' does not start with a note.");
    }

    /// <summary>The same note in the octave that starts at <paramref name="floor"/>.</summary>
    public static int Above(int floor, int pitch) => floor + ((pitch - floor) % Octave + Octave) % Octave;
}
