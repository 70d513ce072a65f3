/*
 * Builds a score of 28 bars, three sections of eight and a tag of four, about 65 seconds at 104
 * beats a minute. A fuller verse follows the bridge, and the tag ends on C, which leads back to
 * the opening F when the piece is looped. The patterns have two steps to a beat, and Swing delays
 * the second of them to 0.6 of the beat.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>F major, with a skip in its step. The marimba's opening hop is also the first winning jingle.</summary>
    public static Score Menu()
    {
        const string Verse = "F | Am7 | Bb | C | F | Dm7 | Gm7 C7 | F";
        const string Tune = """
            C5 .  A4  C5 F5 -  E5 F5 | E5 - C5 - . A4 C5 E5 | D5 . Bb4 D5 G5 - F5 D5 | E5 - - - . G4 A4 Bb4 |
            C5 .  A4  C5 F5 -  G5 A5 | A5 - F5 - . D5 F5 A5 | G5 - D5  F5 E5 - C5 E5 | F5 - - - . .  .  .
            """;
        const string Bridge = "Bb | C | Am7 | Dm7 | Gm7 | Am7 | Bbmaj7 | Csus4 C";
        const string Answer = """
            F5  - -  D5 F5 - Bb5 - | G5 - - E5 C5 - -  - | E5 - -  C5 E5 - A5 -  | F5 - - D5 A4 - - - |
            Bb4 - D5 -  F5 - G5  - | E5 - - C5 -  - A4 - | D5 - F5 -  A5 - -  G5 | F5 - - -  E5 - . .
            """;
        // The last bar has two long notes: F5 hangs over Csus4, and E5, the third of C, comes with
        // the C chord.
        const string Hops = "F5 . D5 F5 Bb5 - - - | C5 . A4 C5 F5 - - - | D5 . Bb4 D5 G5 - - - | F5 E5";

        var strum = Guitar.Figures(". . abc . . abc . .", "A3");
        // Two bars make one round, so the closing "1" comes in even bars only. In bar seven of the
        // verse the "5" lands on C7 and is played as its "1", C3.
        var bass = Bass.Walks("1 - - . 5 - - . | 1 - - . 5 - 1 .");
        var shaker = Shaker.Taps("o . x o o . x o", pan: 0.45f).Softer(7);
        var block = WoodBlock.Taps(". . o . . . o . | . . o . . o . o", pan: -0.3f);
        return new Score(
            Tempo: 104,
            Beats: 4,
            new(Verse, Marimba.Sings(Tune), strum, bass, shaker),
            new(Bridge, Flute.Sings(Answer).Softer(4), Marimba.Figures("a b c b d c b c", "A3"), Pad.Holds("F3"), Bass.Walks("1 - - 1 5 - - -"), shaker),
            new(Verse, Marimba.Sings(Tune), Celesta.Sings(Tune).Octaves(1).Softer(11), strum, Pad.Holds("A3"), bass, shaker, block),
            new("Bb | F/A | Gm7 | Csus4 C", Celesta.Sings(Hops).Softer(3), strum, bass))
        { Swing = 0.1f };
    }
}
