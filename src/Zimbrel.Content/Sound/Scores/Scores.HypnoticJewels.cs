/*
 * Builds a score of 24 bars of five beats, about 58 seconds at 124 beats a minute. The repeated
 * patterns have ten steps to a bar, two to a beat, while Glow has five. Performance takes its
 * accents from Beats, so a change of metre means rewriting the patterns as well.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>E minor, in five. The marimba turns one figure over and over while chimes catch the light.</summary>
    public static Score HypnoticJewels()
    {
        const string Verse = "Em | Cmaj7 | Em | Cmaj7 | Am7 | Bm7 | Cmaj7 D | Em";
        const string Tune = """
            B5 - - G5 - - E5 - F#5 G5 | E5 - - - - - B4 - - - | B5 - - G5 - - E5 - F#5 G5 | B5 - - C6 - - G5 - - - |
            A5 - - E5 - - C5 - D5  E5 | F#5 - - D5 - - B4 - - - | E5 - - G5 - F#5 - - D5 - | E5 - - - - - . . . .
            """;
        const string Bridge = "G | D/F# | Am7 | Em | Cmaj7 | G/B | Am7 | Bsus4";
        const string Glow = "D5 - - B4 D5 | A4 - - - . | C5 - - A4 C5 | G4 - - - . | E4 G4 B4 E5 - | D5 - - B4 G4 | A4 - C5 E5 - | F#5 - - - .";

        var wheel = Marimba.Figures("a c d b c e a d c b", "E3").Softer(-1);
        // The notes fall on steps 0, 3 and 6, that is on beats 0, 1.5 and 3. Accent gives them 0,
        // -2.2 and -0.8 decibels, so the second is the lightest.
        var bass = Bass.Walks("1 - - 1 - - 5 - - -");
        var drum = Bongo.Taps("x . . o . . x . o .", pan: 0.35f).Softer(1);
        var shaker = Shaker.Taps("x o o x o o x o x o", pan: -0.45f).Softer(10);
        return new Score(
            Tempo: 124,
            Beats: 5,
            new(Verse, Chimes.Sings(Tune).Softer(1), wheel, bass),
            new(Bridge, Glass.Sings(Glow).Softer(4), wheel, Kalimba.Figures(". . c . . d . . b .", "E5").Softer(5), bass, drum),
            new(Verse, Chimes.Sings(Tune).Softer(1).Echoed(0.3), wheel, Pad.Holds("G3"), bass, drum, shaker))
        { Room = 2.4f };
    }
}
