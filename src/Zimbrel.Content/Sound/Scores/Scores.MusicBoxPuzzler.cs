/*
 * Builds a waltz of five sections of eight bars, 120 beats or about 67 seconds at 108 beats a
 * minute. Verse ends open on Eb7 and Home closes on Ab, each with its own tune. Sings compares
 * only the number of bars, so swapping Tune and TuneHome would pass its check and clash with the
 * chords.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>A flat major: a waltz for a music box alone, until the toys on the shelf join in.</summary>
    public static Score MusicBoxPuzzler()
    {
        const string Verse = "Ab | Ab/C | Db | Ab | Bbm | Ab/Eb | Bb7 | Eb7";
        const string Tune = """
            Eb5 - Ab5 Bb5 C6 - | Eb6 - - C6 Ab5 - | F5 - Ab5 Bb5 Db6 - | C6 - - Bb5 Ab5 - |
            Db6 C6 Bb5 - F5 -  | C6 Bb5 Ab5 - Eb5 - | D5 - F5 - Ab5 - | G5 - - - . .
            """;
        const string Home = "Ab | Ab/C | Db | Ab | Bbm | Eb7 | Ab | Ab";
        const string TuneHome = """
            Eb5 - Ab5 Bb5 C6 - | Eb6 - - C6 Ab5 - | F5 - Ab5 Db6 F6 - | Eb6 - - Db6 C6 - |
            Db6 C6 Bb5 - F5 -  | G5 Ab5 Bb5 - Db6 - | C6 - Eb5 - Bb5 - | Ab5 - - - . .
            """;
        const string Trio = "Fm | C7 | Fm | Bbm | Db | Ab/C | Bbm7 | Eb7";
        const string Dancer = """
            C6 Ab5 F5 Ab5 C6 - | Bb5 G5 E5 G5 Bb5 - | Ab5 G5 F5 G5 Ab5 C6 | Db6 - - - Bb5 - |
            F6 Db6 Ab5 Db6 F6 - | Eb6 C6 Ab5 C6 Eb6 - | Db6 - Bb5 - F5 Ab5 | G5 - Bb5 - Db5 -
            """;

        // The first beat is left to lowTeeth, and the voices "b" and "c" answer on the other two.
        var comb = MusicBox.Figures(". bc bc", "C4").Softer(-1);
        // Walks finds the chord's bass from E2 up and Octaves raises it: Ab2 becomes Ab3, and the
        // C of Ab/C becomes C4.
        var lowTeeth = MusicBox.Walks("1").Octaves(1).Softer(1);
        var bass = Bass.Walks("1 - .");
        var tick = WoodBlock.Taps(". o o", pan: 0.45f).Softer(3);
        // When the clarinet takes the verse an octave down, the music box moves out of its way,
        // with a floor of Ab5 instead of C4.
        return new Score(
            Tempo: 108,
            Beats: 3,
            new(Verse, MusicBox.Sings(Tune), comb, lowTeeth),
            new(Home, MusicBox.Sings(TuneHome), MusicBox.Figures(". a b c b a", "C4").Softer(1), lowTeeth),
            new(Trio, MusicBox.Sings(Dancer), Pizzicato.Figures(". abc abc", "Ab3"), bass, tick),
            new(Verse, Clarinet.Sings(Tune).Octaves(-1).Softer(5), MusicBox.Figures(". a b c b a", "Ab5").Softer(2), bass, tick),
            new(Home, MusicBox.Sings(TuneHome), comb, Pad.Holds("Ab3"), bass))
        { Room = 1.8f };
    }
}
