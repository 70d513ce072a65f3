/*
 * Builds a score of 32 bars, which at 128 beats a minute makes 128 beats or 60 seconds. The
 * strings hold chords and tunes bar by bar, while offBeats and bass hold only an instrument and a
 * pattern. Score.Notes later hands a line the chords of its section, so the same line can serve
 * several verses. A pattern starts afresh with each section.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>A major and quick. A steel pan snatches at sweets between the beats, and they tumble down in the middle.</summary>
    public static Score CandyCatcher()
    {
        const string Verse = "A | D | E | A | F#m | Bm7 | D E | A";
        const string Tune = """
            E5 E5 . C#5 . A4 C#5 E5 | F#5 F#5 . D5 . A4 -  . | E5 E5 . B4 . G#4 B4 D5  | C#5 - E5 . A5 - . . |
            A5 A5 . F#5 . C#5 F#5 A5 | F#5 F#5 . D5 . B4 - C#5 | D5 F#5 . D5 B4 E5 . G#4 | A4  - .  . A5 . . .
            """;
        const string Bridge = "D | C#m7 | Bm7 | A | D | C#m7 F#m | B7 | E7";
        const string Tumble = """
            A5 F#5 D5 F#5 A5 - B5 A5 | G#5 E5 C#5 E5 G#5 - - . | F#5 D5 B4 D5 F#5 - G#5 F#5 | E5 C#5 A4 C#5 E5 - - . |
            A5 F#5 D5 F#5 A5 - B5 A5 | G#5 - E5 G#5 A5 - F#5 - | D#5 - F#5 - B5 - A5 - | G#5 . E5 . D5 . B4 .
            """;

        var offBeats = Guitar.Figures(". abc . abc . abc . abc", "A3").Softer(2);
        // On D this gives D3, F#3 and then A2, since "5" is placed from the floor E2 and not from
        // the bass note. In the bar "D E" the "5" falls where E begins, so it is played as "1".
        var bass = Bass.Walks("1 - . 3 5 . 1 .");
        var shaker = Shaker.Taps("o x o x o x o x", pan: 0.5f).Softer(7);
        var bongo = Bongo.Taps(". . o x . . x . | . . o x . o x o", pan: -0.4f);
        var kick = Kick.Taps("x . x .").Softer(-6);
        return new Score(
            Tempo: 128,
            Beats: 4,
            new(Verse, SteelPan.Sings(Tune), offBeats, bass, shaker),
            new(Verse, SteelPan.Sings(Tune), Marimba.Sings(Tune).Octaves(-1).Softer(8), offBeats, bass, shaker, bongo, kick),
            new(Bridge, Celesta.Sings(Tumble), Pizzicato.Figures("a . bc . a . bc .", "A3"), Pad.Holds("A3"), Bass.Walks("1 - 5 -"), bongo),
            new(Verse, SteelPan.Sings(Tune), Chimes.Sings(Tune).Octaves(1).Softer(14), offBeats, bass, shaker, bongo, kick))
        { Room = 1.2f };
    }
}
