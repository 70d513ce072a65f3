/*
 * Builds a score of three sections of eight bars, about 65 seconds at 88 beats a minute. The
 * flute's verse comes twice, around a bridge in which the harp leaves its pattern and takes the
 * tune. The drum joins at the bridge, and as its pattern covers two bars, it needs an even number
 * of bars to come out whole.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>D Dorian. A flute calls across a valley, over a harp and a hand drum; the harp replies from further off.</summary>
    public static Score FarAwayPlaces()
    {
        const string Verse = "Dm | G/D | Dm | Am7 | F | C | G Am | Dm";
        const string Call = """
            D5 - A5 - -  - G5 A5 | B5 - - A5 G5 - D5 - | F5 - E5 D5 A4 - D5 F5 | E5 - - - - - . . |
            C5 - A5 - -  - G5 A5 | C6 - - A5 G5 - E5 - | D5 - B4 D5 E5 - C5 E5 | D5 - - - - - . .
            """;
        const string Bridge = "Bbmaj7 | F | C | Dm | Bbmaj7 | F/A | Gm7 | Asus4 Am";
        const string Reply = """
            F5 - D5 F5 A5 - - - | A5 G5 F5 - C5 - - - | E5 - C5 E5 G5 - - - | F5 E5 D5 - A4 - - - |
            F5 - D5 F5 A5 - Bb5 - | C6 - A5 - F5 - - G5 | Bb5 - G5 - D5 - F5 - | E5 - - - - - . .
            """;

        // The five voices climb and fall once in a bar, moving from -0.5 to -0.02 in the stereo
        // picture and back. In "G Am" the first four steps take their notes from G, and the rest,
        // from "e" on, from Am.
        var harp = Harp.Figures("a b c d e d c b", "D3").Pedalled();
        var drum = Bongo.Taps("x . . o . . o . | x . . o . o o .", pan: 0.35f);
        var bass = Bass.Walks("1 - - - - - 5 -");
        return new Score(
            Tempo: 88,
            Beats: 4,
            new(Verse, Flute.Sings(Call).Softer(3), harp, bass),
            new(Bridge, Harp.Sings(Reply).Echoed(0.375), Pad.Holds("F3").Softer(-3), bass, drum),
            new(Verse, Flute.Sings(Call).Softer(3), harp, Pad.Holds("A3"), bass, drum, Shaker.Taps(". o . x", pan: -0.5f).Softer(7)))
        { Room = 2.6f };
    }
}
