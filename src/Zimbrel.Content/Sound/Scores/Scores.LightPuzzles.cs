/*
 * Builds a score of four sections of eight bars, 128 beats or about 69 seconds at 112 beats a
 * minute. The verse comes three times around one bridge and gains lines as it goes. Swing and Room
 * keep their defaults, so the half beats are even and the room rings for 1.6 seconds.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>C major. A kalimba asks a question in threes and twos, and a guitar takes its time to answer.</summary>
    public static Score LightPuzzles()
    {
        const string Verse = "C | G/B | Am7 | Fmaj7 | C/E | Dm7 | F G | C";
        const string Tune = """
            E5 - - G5 - - C5 D5 | D5 - - G5 - - B4 - | C5 - - E5 -  - A4 B4 | C5 - A4 - - - . . |
            E5 - - G5 - - C6 B5 | A5 - - F5 - - D5 E5 | F5 - A5 F5 D5 - B4 D5 | C5 - -  - - - . .
            """;
        const string Below = "G4 | B4 | A4 G4 | F4 | G4 | A4 | A4 G4 | E4";
        const string Bridge = "Am | Em7 | F | C | Dm7 | Em7 | Fmaj7 | Gsus4 G";
        const string Answer = """
            . A4 C5 E5 A5 - G5 E5 | G5 - - - E5 - - - | . F4 A4 C5 F5 - E5 C5 | E5 - - - C5 - - - |
            . D4 F4 A4 D5 - C5 A4 | B4 - - D5 E5 - G5 - | A5 - - G5 E5 - C5 - | D5 - - - - - . .
            """;

        var ripple = Harp.Figures("a c b c a c b c", "G3").Softer(1);
        var bass = Bass.Walks("1 - - 5 - - 1 -");
        var shaker = Shaker.Taps("x o o x o o x o", pan: 0.45f).Softer(8);
        var rim = Rim.Taps(". . . o . . o . | . . o . . . o .", pan: -0.25f);
        // In the first verse the "5" of the bass meets the G of "F G" and becomes "1", so it plays
        // F2 and then G2. The chimes of the last verse strike once in two bars, on the fourth
        // beat, with the third voice above C6.
        return new Score(
            Tempo: 112,
            Beats: 4,
            new(Verse, Kalimba.Sings(Tune), ripple, Bass.Walks("1 - - - 5 - - -")),
            new(Verse, Kalimba.Sings(Tune), Clarinet.Sings(Below).Softer(13), ripple, bass, shaker),
            new(Bridge, Guitar.Sings(Answer), ElectricPiano.Figures("abc - - abc - - . .", "G3"), bass, shaker, rim),
            new(Verse, Kalimba.Sings(Tune), Chimes.Figures(". . . . . . c . | .", "C6").Softer(5), ripple, Pad.Holds("E3"), bass, shaker, rim));
    }
}
