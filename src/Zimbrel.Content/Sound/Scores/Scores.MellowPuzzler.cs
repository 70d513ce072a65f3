/*
 * Builds a score of 20 bars, 80 beats or 60 seconds at 80 beats a minute. The electric piano has
 * two parts in the verse, which level and place keep apart: Sings puts the tune at 0 decibels and
 * a little to the right, and Figures puts the chords at -13 and to the left. The last verse adds a
 * vibraphone and a kick.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>E flat major, swung and in no hurry. The electric piano comes in late for every phrase.</summary>
    public static Score MellowPuzzler()
    {
        const string Verse = "Ebmaj7 | Cm7 | Fm7 | Bb7 | Gm7 | Cm7 | Fm7 Bb7 | Ebmaj7";
        const string Tune = """
            . G4 Bb4 D5 - - C5 Bb4 | G4 - - - . . Eb4 G4 | . Ab4 C5 Eb5 - - D5 C5 | F4 - - - . . . . |
            . Bb4 D5 F5 - - Eb5 D5 | Eb5 - G5 - - F5 Eb5 C5 | Ab4 - C5 Eb5 D5 - C5 Ab4 | G4 - - - - - . .
            """;
        const string Bridge = "Abmaj7 | Abm6 | Gm7 C7 | Fm7 Bb7";
        const string Sigh = "G5 - - Eb5 C5 - Eb5 G5 | F5 - - Eb5 B4 - - . | D5 - F5 D5 E5 - G5 E5 | Eb5 - C5 - D5 - . .";

        // The second chord falls on beat 2.5, which a Swing of 0.14 moves to 2.64, or from 1.875
        // to 1.98 seconds into the bar.
        var chords = ElectricPiano.Figures("abc - - . . abc - .", "F3");
        var bass = Bass.Walks("1 - - 1 5 - - . | 1 - - . 5 - 3 -");
        var hat = Shaker.Taps("x . x o x . x o", pan: 0.4f).Softer(9);
        var rim = Rim.Taps(". x . x", pan: -0.2f).Softer(3);
        var kick = Kick.Taps("x . . o x . . .").Softer(-5);
        return new Score(
            Tempo: 80,
            Beats: 4,
            new(Verse, ElectricPiano.Sings(Tune), chords, bass, hat, rim),
            new(Bridge, Guitar.Sings(Sigh), ElectricPiano.Figures("abc - abc -", "G3"), Pad.Holds("Eb3"), Bass.Walks("1 - 5 -"), hat),
            new(Verse, ElectricPiano.Sings(Tune), Vibraphone.Sings(Tune).Octaves(1).Softer(12), chords, bass, hat, rim, kick))
        { Swing = 0.14f };
    }
}
