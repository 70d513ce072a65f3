namespace Zimbrel.Content.Sound;

/// <summary>A run of chords, and who plays what over them.</summary>
internal sealed record Section(string Chords, params Line[] Lines)
{
    public Harmony Harmony { get; } = new(Chords);
}
