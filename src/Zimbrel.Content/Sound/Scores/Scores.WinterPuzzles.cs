/*
 * Returns a score of four sections: verse, home, thaw and home again. The verse stops on F#, the
 * dominant, with the tune on its A#, while the home lines close on B minor; the thaw ends on F#7
 * to lead back there. Each melody has six slots a bar, two to a beat, and as many bars as its
 * chord line, eight.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>B minor, in three. A piano by a cold window; the sun comes out in D major for eight bars.</summary>
    public static Score WinterPuzzles()
    {
        const string Verse = "Bm | Gmaj7 | D | A | Em7 | Bm/D | F#sus4 | F#";
        const string Tune = """
            F#5 - - - D5 C#5 | B4 - - - D5 F#5 | A5 - - - F#5 D5 | E5 - - - - - |
            G5  - - - E5 D5  | B4 - D5 - F#5 - | C#5 - - - B4 -  | A#4 - - - . .
            """;
        const string Home = "Bm | Gmaj7 | D | A | Em7 | F#7 | Bm | Bm";
        // The last B4 runs on over the bar line: the two dashes that open bar eight hold it for
        // eight slots in all, before the rests.
        const string TuneHome = """
            F#5 - - - D5 C#5 | B4 - - - D5 F#5 | A5 - - - F#5 A5 | C#6 - - - A5 - |
            B5  - - - G5 E5  | F#5 - E5 - C#5 - | B4 - - - - -   | - - . . . .
            """;
        const string Thaw = "G | A | F#m7 | Bm7 | Em7 | A | Dmaj7 | F#7";
        const string Sun = """
            B4 D5 G5 - - F#5 | E5 - - - C#5 - | A4 C#5 F#5 - - E5 | D5 - - - B4 - |
            G4 B4 E5 - G5 -  | A5 - - G5 E5 - | F#5 - - - A5 -    | E5 - C#5 - A#4 -
            """;

        var leftHand = Piano.Figures(". a b c b a", "F#3").Pedalled();
        var bass = Piano.Walks("1").Softer(1);
        var bells = SleighBells.Taps("o x x", pan: 0.5f).Softer(11);
        return new Score(
            Tempo: 96,
            Beats: 3,
            new(Verse, Piano.Sings(Tune), leftHand, bass),
            new(Home, Piano.Sings(TuneHome), leftHand, Pad.Holds("B3"), bass),
            new(Thaw, Flute.Sings(Sun).Softer(4), Harp.Figures("a b c d c b", "A3"), Pad.Holds("F#3"), Bass.Walks("1 - 5"), bells),
            new(Home, Piano.Sings(TuneHome), Celesta.Sings(TuneHome).Octaves(1).Softer(12), leftHand, Pad.Holds("B3"), bass, bells.Softer(3)))
        { Room = 2.5f };
    }
}
