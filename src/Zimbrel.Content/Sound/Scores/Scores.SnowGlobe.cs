/*
 * Returns a score of three sections: the verse, a shaken middle and the verse again. Each melody
 * has eight bars to match its eight chords, and six slots a bar, three to each beat. The harp is
 * shared by both verses and the bass by all three sections, so a change to either is heard in each
 * of them.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>E major, rocking in six. The celesta's flakes drift down, the globe is shaken, and they settle again.</summary>
    public static Score SnowGlobe()
    {
        const string Verse = "E | G#m7 | Amaj7 | E/G# | F#m7 | C#m7 | Am6 B7 | E";
        // Bar seven takes its C natural from Am6 and ends on the D# of B7, so it has to change
        // along with those chords.
        const string Flakes = """
            B5 - G#5 E5 - F#5 | G#5 - D#5 B4 - - | C#6 - A5 E5 - G#5 | B5 - - - - . |
            A5 - F#5 C#5 - E5 | G#5 - E5 B4 - C#5 | C5 E5 F#5 A5 - D#5 | E5 - - - - .
            """;
        const string Shaken = "C#m | Amaj7 | B | G#m7 | Amaj7 | E/G# | F#7 | Bsus4 B";
        const string Flurry = """
            C#5 E5 G#5 C#6 B5 G#5 | A5 - - E5 - - | B4 D#5 F#5 B5 A5 F#5 | G#5 - - D#5 - - |
            A4 C#5 E5 A5 B5 C#6   | E6 - B5 G#5 - B5 | C#6 - A#5 F#5 - E5 | F#5 - - D#5 - .
            """;

        var harp = Harp.Figures("a b c d c b", "G#3").Pedalled();
        var bass = Bass.Walks("1 5").Softer(1);
        var bells = SleighBells.Taps("x . o x o o", pan: 0.5f).Softer(10);
        return new Score(
            Tempo: 52,
            Beats: 2,
            new(Verse, Celesta.Sings(Flakes), harp, bass),
            new(Shaken, Celesta.Sings(Flurry), Pizzicato.Figures("a bc bc a bc bc", "G#3"), Pad.Holds("B3"), bass, bells),
            new(Verse, Celesta.Sings(Flakes), Glass.Sings(Flakes).Octaves(-1).Softer(11), harp, Chimes.Figures(". . . . . c | .", "E6").Softer(6), bass))
        { Room = 2.8f };
    }
}
