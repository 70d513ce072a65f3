namespace Zimbrel.Content.Sound;

/// <summary>A piece of music.</summary>
/// <param name="Tempo">Beats in a minute.</param>
/// <param name="Beats">Beats in a bar.</param>
/// <param name="Sections">In the order in which they are played.</param>
internal sealed record Score(float Tempo, int Beats, params Section[] Sections)
{
    /// <summary>The share of a beat by which its second half comes late.</summary>
    public float Swing { get; init; }

    /// <summary>Seconds for which the room rings.</summary>
    public float Room { get; init; } = 1.6f;

    public double Seconds => SecondsAt(Sections.Sum(section => section.Harmony.Bars));

    public double SecondsAt(double bars)
    {
        var beats = bars * Beats;
        var fromTheBeat = Math.Abs(beats - Math.Round(beats));
        return (beats + 2 * fromTheBeat * Swing) * 60 / Tempo;
    }

    /// <summary>Every note, timed from the start of the piece.</summary>
    public IEnumerable<(Instrument Instrument, Note Note)> Notes()
    {
        var bar = 0;
        foreach (var section in Sections)
        {
            foreach (var line in section.Lines)
            {
                foreach (var note in line.Notes(section.Harmony))
                    yield return (line.Instrument, note with { Start = bar + note.Start });
            }

            bar += section.Harmony.Bars;
        }
    }
}
