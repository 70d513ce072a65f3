/*
 * Builds a score of 20 bars, 80 beats or about 67 seconds at 72 beats a minute. Two verses enclose
 * a bridge of four bars, and the second verse keeps the walking bass and busier brushes that the
 * bridge brought in. Swing is 0.16, so a note on the half beat comes at 0.66 of it.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>C minor, slow, for vibraphone and brushes. The bass starts to walk when the clarinet looks in.</summary>
    public static Score MidnightPuzzles()
    {
        const string Verse = "Cm7 | Fm7 | Dm7b5 G7 | Cm7 | Abmaj7 | Fm7 | Dm7b5 G7 | Cm";
        const string Tune = """
            G5 - - Eb5 D5 Eb5 C5 - | Ab4 - - - . C5 Eb5 G5 | F5 - - D5 B4 - D5 F5 | Eb5 - - - - - . . |
            C6 - - Ab5 G5 Ab5 Eb5 - | C5 - - - . Eb5 F5 G5 | Ab5 - F5 C5 D5 - B4 G4 | C5 - - - - - . .
            """;
        const string Bridge = "Fm7 Bb7 | Ebmaj7 | Abmaj7 | Dm7b5 G7";
        const string Visit = ". C4 F4 Ab4 Bb4 - Ab4 F4 | G4 - - Bb4 D5 - - - | . Eb4 Ab4 C5 Eb5 - C5 Ab4 | F4 - Ab4 - G4 - . .";

        var chords = Piano.Figures(". abc . abc", "F3").Softer(1);
        // A new chord overrides the written step. In the bridge "Fm7 Bb7" gives F2, Ab2, Bb2 and
        // D3, with Bb2 in place of the "5", and "Dm7b5 G7" puts G2 in place of the "8".
        var walking = Bass.Walks("1 3 5 3 | 1 5 8 5");
        var brush = Brush.Taps("o . x o o . x o", pan: 0.35f).Softer(7);
        return new Score(
            Tempo: 72,
            Beats: 4,
            new(Verse, Vibraphone.Sings(Tune), chords, Bass.Walks("1 - 5 -"), Brush.Taps(". x . x", pan: 0.35f).Softer(7)),
            new(Bridge, Clarinet.Sings(Visit).Softer(4), Vibraphone.Figures("abc - abc -", "C4").Softer(2), walking, brush),
            new(Verse, Vibraphone.Sings(Tune), chords, Pad.Holds("G3").Softer(2), walking, brush))
        { Swing = 0.16f, Room = 2.2f };
    }
}
