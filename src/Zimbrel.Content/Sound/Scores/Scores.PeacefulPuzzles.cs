/*
 * Builds a score of 20 bars, 80 beats or about 63 seconds at 76 beats a minute. One guitar serves
 * as two players: Sings puts the tune slightly to the right at 0 decibels, and Figures spreads the
 * picking on the left, from -0.5 to -0.14, at -9 before it is softened. A flute takes over the
 * tune in the bridge.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>G major. Two guitars on a porch, over a bass that steps down the scale.</summary>
    public static Score PeacefulPuzzles()
    {
        const string Verse = "G | D/F# | Em7 | Cadd9 | G/B | Am7 | C Dsus4 | G";
        const string Tune = """
            B4 - - D5 G4 A4 B4 - | A4 - - - . D4 F#4 A4 | G4 - - B4 E4 F#4 G4 - | E4 - - - . G4 A4 B4 |
            D5 - - G5 D5 C5 B4 - | C5 - - E5 A4 - B4 C5 | E5 - C5 G4 A4 - - B4  | G4 - - - - - . .
            """;
        const string Bridge = "Cmaj7 | Bm7 Em7 | Am7 | Dsus4 D";
        const string Breeze = "E5 - G5 - B5 - A5 G5 | F#5 - D5 - G5 - - . | C5 - E5 - A5 - G5 E5 | G5 - - - F#5 - . .";

        var picking = Guitar.Figures("a c b c a c b d", "D3").Pedalled().Softer(2);
        // The steps down come from the chords that name their bass: Cadd9, G/B and Am7 give C3, B2
        // and A2, where a plain G would drop to G2.
        var bass = Bass.Walks("1 - 1 -").Softer(1);
        var brush = Brush.Taps(". o . o", pan: 0.4f).Softer(3);
        return new Score(
            Tempo: 76,
            Beats: 4,
            new(Verse, Guitar.Sings(Tune), picking, bass),
            new(Bridge, Flute.Sings(Breeze).Softer(5), picking, Pad.Holds("G3"), bass, brush),
            new(Verse, Guitar.Sings(Tune), Flute.Sings("G5 | F#5 | E5 D5 | E5 | G5 | E5 | G5 A5 | B5").Softer(15), picking, bass, brush))
        { Room = 1.9f };
    }
}
