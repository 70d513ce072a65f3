namespace Zimbrel.Content.Sound;

/// <summary>The ways to write for an instrument. Each reads bars as <see cref="Mark.Read"/> does, and takes its usual place in the mix.</summary>
internal static class Playing
{
    private const float FigureLevel = -9;
    private const float ChordLevel = -13;
    private const float PadLevel = -20;
    private const float BassLevel = -5;
    private const float DrumLevel = -17;
    private const float GhostNoteLoss = 6;

    private static readonly int BassFloor = Pitch.Parse("E2");

    /// <summary>A tune in note names, as long as its section.</summary>
    public static Line Sings(this Instrument instrument, string tune) => new(instrument, harmony => Mark.CountBars(tune) == harmony.Bars
        ? Mark.Read(tune).Select(mark => new Note(Pitch.Parse(mark.Word), mark.Start, mark.Length, 0, Pan: 0.12f))
        : throw new FormatException($"This tune does not last {harmony.Bars} bars: {tune}"));

    /// <summary>A repeated pattern on the chords. "a", "b", "c" and so on are their voices going up from a floor; "abc" sounds three at once.</summary>
    public static Line Figures(this Instrument instrument, string pattern, string floor) => new(instrument, harmony =>
        from item in harmony.Under(pattern)
        let chord = new Chord(item.Change.Word)
        from voice in item.Step.Word.Select(letter => letter - 'a')
        let level = item.Step.Word.Length > 1 ? ChordLevel : FigureLevel
        select new Note(chord.Voice(voice, Pitch.Parse(floor)), item.Step.Start, item.Step.Length, level, Pan: -0.5f + 0.12f * voice));

    /// <summary>Holds each chord, spread from left to right.</summary>
    public static Line Holds(this Instrument instrument, string floor) => new(instrument, harmony =>
        from change in harmony.Changes
        from voice in Enumerable.Range(0, 3)
        select new Note(new Chord(change.Word).Voice(voice, Pitch.Parse(floor)), change.Start, change.Length, PadLevel, Pan: 0.6f * (voice - 1)));

    /// <summary>A repeated bass pattern of "1", "3", "5" and "8". A new chord always gets its own bass note first.</summary>
    public static Line Walks(this Instrument instrument, string pattern) => new(instrument, harmony =>
        from item in harmony.Under(pattern)
        let degree = item.Step.Start - item.Change.Start < Mark.Slack ? "1" : item.Step.Word
        select new Note(BassNote(new Chord(item.Change.Word), degree), item.Step.Start, item.Step.Length, BassLevel, Pan: 0));

    /// <summary>A repeated rhythm of "x" for a stroke and "o" for a light one.</summary>
    public static Line Taps(this Percussion drum, string pattern, float pan = 0) => new(drum, harmony =>
        from item in harmony.Under(pattern)
        select new Note(Pitch.A4, item.Step.Start, 0, item.Step.Word == "x" ? DrumLevel : DrumLevel - GhostNoteLoss, pan));

    private static int BassNote(Chord chord, string degree)
    {
        var bass = Pitch.Above(BassFloor, chord.Bass);
        return degree switch
        {
            "1" => bass,
            "3" => Pitch.Above(bass, chord.Third),
            "5" => Pitch.Above(BassFloor, chord.Fifth),
            "8" => bass + Pitch.Octave,
            _ => throw new FormatException($"'{degree}' is not a bass note."),
        };
    }
}
