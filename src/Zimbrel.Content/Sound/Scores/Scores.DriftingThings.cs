/*
 * Builds a score of 20 bars, 8 + 4 + 8, which lasts about 73 seconds at 66 beats a minute. Each
 * section pairs chords with a tune, and the shared pad, bass and drops take their pitches from
 * whichever chords they are given. A tune must have as many bars as its chords, or Sings throws a
 * FormatException once the notes are asked for.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>D flat Lydian, the slowest. Bowed glass floats up three notes at a time and is in no haste to come down.</summary>
    public static Score DriftingThings()
    {
        const string Verse = "Dbmaj7 | Eb/Db | Dbmaj7 | Eb/Db | Bbm7 | Fm7 | Gbmaj7 | Absus4 Ab";
        const string Tune = "F4 Ab4 C5 - | Bb4 - G4 - | F4 Ab4 C5 F5 | Eb5 - - . | Bb4 Db5 F5 - | Eb5 - C5 Ab4 | Bb4 - Db5 F5 | Eb5 - - .";
        const string Eddy = "Gbmaj7 | Fm7 | Ebm7 | Absus4 Ab";
        const string Glints = "Bb5 - F5 - . Db5 F5 Bb5 | Ab5 - Eb5 - . C5 Eb5 Ab5 | Gb5 - Db5 - . Bb4 Db5 Gb5 | Eb5 - - - C5 - - -";

        var pad = Pad.Holds("F3").Softer(-2);
        // Eb/Db names its own bass, so "1" stays on Db3 through the first four bars while "5"
        // moves between Ab2 and Bb2.
        var bass = Bass.Walks("1 - - 5").Softer(1);
        var drops = Kalimba.Figures("a . . c . d . . | . b . . e . c .", "F4").Softer(2).Echoed(0.1875);
        return new Score(
            Tempo: 66,
            Beats: 4,
            new(Verse, Glass.Sings(Tune).Softer(4), drops, pad, bass),
            new(Eddy, Celesta.Sings(Glints).Softer(2).Echoed(0.1875), Harp.Figures("a b c d", "Ab3").Pedalled(), pad, bass),
            new(Verse, Glass.Sings(Tune).Softer(4), Harp.Figures("a b c d . c b .", "F3").Pedalled(), drops.Octaves(1).Softer(4), pad, bass,
                Brush.Taps(". . o .", pan: 0.4f).Softer(5)))
        { Room = 3.2f };
    }
}
