/*
 * Builds a score of four sections of eight bars, 128 beats or about 65 seconds at 118 beats a
 * minute. Lead, pulse and hat open it, then the plucked sequence and the kick join. Of these the
 * bridge keeps only the sequence, under a new tune, with held chords and one bass note a bar. The
 * last verse brings the lines back and adds chimes and a rim.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>F sharp minor. A soft synthesiser and its echoes over a steady pulse, which drops out once to look at the stars.</summary>
    public static Score FuturePuzzler()
    {
        const string Verse = "F#m7 | F#m7 | Dmaj7 | Dmaj7 | Bm7 | Bm7 | C#m7 | E";
        const string Tune = """
            F#4 . C#5 . . B4 C#5 E5 | C#5 - - - . . A4 B4 | F#4 . C#5 . . B4 C#5 E5 | F#5 - - - . . . . |
            B4  . F#5 . . E5 F#5 A5 | F#5 - - - . . D5 E5 | G#5 - - E5 - - C#5 -   | B4  - - - . . . .
            """;
        const string Bridge = "Dmaj7 | E | C#m7 | F#m7 | Dmaj7 | E | C#sus4 | C#7";
        // F5 in the last bar is the same key as E#5, the third of C#7, which pulls back to the
        // F#m7 of the verse.
        const string Stars = "A5 - - F#5 | G#5 - B5 - | G#5 - - E5 | F#5 - A5 - | C#6 - - A5 | B5 - G#5 E5 | F#5 - G#5 - | F5 - - .";

        var lead = Synth.Sings(Tune).Softer(3).Echoed(0.1875);
        var sequence = Pizzicato.Figures("a c d a c d b c a c d a c d b e", "F#3").Softer(3);
        // "8" is the bass note an octave up, so F#m7 jumps from F#2 to F#3.
        var pulse = Bass.Walks("1 . 1 1 . 1 8 .");
        var kick = Kick.Taps("x x x x").Softer(-6);
        var hat = Shaker.Taps(". x . x . x o x", pan: 0.4f).Softer(6);
        var rim = Rim.Taps(". x . x", pan: -0.2f).Softer(2);
        return new Score(
            Tempo: 118,
            Beats: 4,
            new(Verse, lead, Pad.Holds("A3"), pulse, hat),
            new(Verse, lead, sequence, pulse, kick, hat),
            new(Bridge, Glass.Sings(Stars).Softer(5), sequence, Pad.Holds("A3").Softer(-2), Bass.Walks("1")),
            new(Verse, lead, Chimes.Sings(Tune).Octaves(1).Softer(13), sequence, Pad.Holds("A3"), pulse, kick, hat, rim))
        { Room = 2 };
    }
}
