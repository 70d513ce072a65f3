namespace Zimbrel.Content.Sound;

/// <summary>What one instrument plays, given the chords.</summary>
internal sealed record Line(Instrument Instrument, Func<Harmony, IEnumerable<Note>> Notes)
{
    private const float EchoLoss = 10;

    public Line Softer(float decibels) => Changing(note => [note with { Level = note.Level - decibels }]);

    public Line Octaves(int up) => Changing(note => [note with { Pitch = note.Pitch + up * Pitch.Octave }]);

    /// <summary>Each note comes back twice, fainter, from the left and then from the right.</summary>
    public Line Echoed(double bars) => Changing(note =>
    [
        note,
        note with { Start = note.Start + bars, Level = note.Level - EchoLoss, Pan = -0.7f },
        note with { Start = note.Start + 2 * bars, Level = note.Level - 2 * EchoLoss, Pan = 0.7f },
    ]);

    /// <summary>Each note rings until the chord changes.</summary>
    public Line Pedalled() => this with
    {
        Notes = harmony => Notes(harmony).Select(note => note with { Length = harmony.At(note.Start).End - note.Start }),
    };

    private Line Changing(Func<Note, Note[]> change) => this with { Notes = harmony => Notes(harmony).SelectMany(change) };
}
