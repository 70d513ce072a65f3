/*
 * Builds a score of 24 bars, 96 beats or 57.6 seconds at 100 beats a minute. The minor verse
 * frames a bridge in B flat, whose last chord, D7, leads back to G minor. The small Swing of 0.05
 * moves the half beats from 0.3 to 0.33 seconds after the beat.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>G minor, on tiptoe. A clarinet peers into drawers, and a marimba finds something in B flat.</summary>
    public static Score PuzzlingCuriosities()
    {
        const string Verse = "Gm | Gm | Cm | D7 | Gm | Eb | A7 D7 | Gm";
        const string Tune = """
            D4 . G4 . Bb4 A4 G4 . | D5 . C#5 D5 Bb4 . . . | Eb4 . G4 . C5 Bb4 G4 . | A4 . G#4 A4 F#4 . . . |
            D4 . G4 . Bb4 C5 D5 . | Eb5 . D5 Eb5 Bb4 . G4 . | C#5 . E5 . D5 C5 A4 F#4 | G4 . D4 . G3 . . .
            """;
        const string Bridge = "Bb | F7 | F7 | Bb | Eb | Bb/D | Cm7 | D7";
        const string Find = """
            F5 E5 F5 . D5 . Bb4 . | C5 B4 C5 . A4 . F4 . | Eb5 D5 Eb5 . C5 . A5 . | Bb5 . F5 . D5 . . . |
            G5 F#5 G5 . Eb5 . Bb5 . | F5 E5 F5 . D5 . Bb5 . | G5 . Eb5 . C5 D5 Eb5 E5 | F#5 . A5 . D5 . . .
            """;
        // One note a bar, softened because Sings would otherwise set it at 0 decibels, level with
        // the marimba's tune.
        const string Murmur = "D4 | Eb4 | C4 | D4 | G4 | F4 | Eb4 | D4";

        var tiptoe = Pizzicato.Figures(". abc . abc", "G3").Softer(-1);
        // In "A7 D7" the "5" falls on the change and is played as D3.
        var bass = Bass.Walks("1 . . . 5 . . .");
        // Two taps, on the fourth beat and the half beat after it, in even bars only. The first
        // bar of rests is what makes the round two bars long.
        var clock = WoodBlock.Taps(". . . . . . . . | . . . . . . x o", pan: 0.5f);
        var brush = Brush.Taps(". o . o", pan: -0.35f).Softer(2);
        return new Score(
            Tempo: 100,
            Beats: 4,
            new(Verse, Clarinet.Sings(Tune).Softer(2), tiptoe, bass, clock),
            new(Bridge, Marimba.Sings(Find), Clarinet.Sings(Murmur).Softer(13), tiptoe, Bass.Walks("1 . 3 . 5 . 3 ."), brush),
            new(Verse, Clarinet.Sings(Tune).Softer(2), Celesta.Sings(Tune).Octaves(1).Softer(9), tiptoe, bass, clock, brush))
        { Swing = 0.05f, Room = 1.3f };
    }
}
