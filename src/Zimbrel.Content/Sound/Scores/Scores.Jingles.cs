/*
 * Builds five short scores of two bars each, to which Jingle gives the same metre and room. Four
 * beats in all last from about 2.1 to 2.4 seconds. A tune or pattern splits its bar by its own
 * number of steps, so three steps make triplets across the two beats.
 */
using static Zimbrel.Content.Sound.Band;

namespace Zimbrel.Content.Sound;

internal static partial class Scores
{
    /// <summary>The menu's opening hop, which this time lands on top.</summary>
    public static Score WholeAgain()
    {
        // F6 comes on the third of six steps, just where ". abcd -" and ". 1 -" come in on the
        // second of three: a third of the way through the bar. Moving one means moving the others.
        const string Tune = "C5 A4 C5 F5 E5 G5 | A5 C6 F6 - - -";
        return Jingle(112, new(
            "F F C7 | F",
            Marimba.Sings(Tune),
            Chimes.Sings(Tune).Softer(9),
            Guitar.Figures("abc . abc | . abcd -", "A3"),
            Bass.Walks("1 . 1 | . 1 -")));
    }

    public static Score UpTheStairs() => Jingle(108, new(
        "F G | C",
        Celesta.Sings("F5 A5 C6 A5 G5 B5 D6 B5 | C6 E6 G6 - - - - -"),
        Harp.Figures("abc abc | abcde", "G3"),
        Pad.Holds("C4").Softer(-4),
        Bass.Walks("1 1 | 1")));

    /// <summary>
    /// The lone "." fills the chimes' first bar, as Sings wants two bars of tune for two bars of
    /// chords. Their D6 then meets the steel pan's.
    /// </summary>
    public static Score TakeABow() => Jingle(116, new(
        "D G A | D",
        SteelPan.Sings("A4 D5 B4 G5 E5 A5 | F#5 A5 D6 - - -"),
        Chimes.Sings(". | . . D6 F#6 A6 -").Softer(8),
        Guitar.Figures("abc abc abc | . abcd -", "A3"),
        Bass.Walks("1 1 1 | . 1 -")));

    /// <summary>A shrug. The player has still solved the level, only not in record time.</summary>
    public static Score NeverMind() => Jingle(100, new(
        "Bb Bbm | F",
        Clarinet.Sings("D5 Bb4 Db5 Bb4 | A4").Softer(3),
        Pizzicato.Figures("abc abc | abc", "F3"),
        Bass.Walks("1 1 | 1")));

    public static Score SoClose() => Jingle(104, new(
        "Dm7 E7 | Am",
        Vibraphone.Sings("F5 D5 E5 B4 | C5 A4 - -"),
        ElectricPiano.Figures("abc abc | abc", "G3"),
        Bass.Walks("1 1 | 1")));

    /// <summary>
    /// The one section fills the params array, so its bars are the length of the piece: 4 beats at
    /// 104 are 2.3 seconds.
    /// </summary>
    private static Score Jingle(float tempo, Section bars) => new(tempo, Beats: 2, bars) { Room = 1.4f };
}
