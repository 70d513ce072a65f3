namespace Zimbrel.Content.Sound;

/// <summary>A pipe, a bowed glass or a pad: one waveform, held for as long as the note lasts.</summary>
/// <param name="harmonics">Their levels, from the fundamental up.</param>
internal sealed class Sustained(params float[] harmonics) : Instrument
{
    private const int TableBits = 12;
    private const int BendEvery = 64;
    private const float VibratoHertz = 5;
    private const float VibratoOnset = 0.5f;

    private float[]? cycle;

    public float Attack { get; init; } = 0.04f;

    public float Release { get; init; } = 0.15f;

    /// <summary>In semitones. It grows in as a note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>In semitones. Two quieter voices play this far sharp and flat, which makes the sound shimmer.</summary>
    public float Chorus { get; init; }

    public override float[] Sound(float hertz, float seconds)
    {
        var samples = new float[Signal.Frames(seconds + Release)];
        AddVoice(samples, hertz, 1);
        if (Chorus > 0)
        {
            AddVoice(samples, hertz * Pitch.Ratio(Chorus), 0.35f);
            AddVoice(samples, hertz * Pitch.Ratio(-0.7f * Chorus), 0.35f);
        }

        Signal.FadeIn(samples, MathF.Min(Attack, seconds));
        Signal.FadeOut(samples, Release);
        return samples;
    }

    private void AddVoice(float[] samples, float hertz, float level)
    {
        var wave = cycle ??= [.. Enumerable.Range(0, 1 << TableBits).Select(i => WaveAt(MathF.Tau * i / (1 << TableBits)))];

        // The phase counts a whole turn over the range of the integer, so it wraps by itself.
        var phase = 0u;
        for (var block = 0; block < samples.Length; block += BendEvery)
        {
            var time = block / Signal.Rate;
            var bend = Vibrato * Scalar.SmoothStep(0, VibratoOnset, time) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var step = (uint)(hertz * Pitch.Ratio(bend) / Signal.Rate * uint.MaxValue);
            foreach (ref var sample in samples.AsSpan(block, Math.Min(BendEvery, samples.Length - block)))
                sample += level * wave[(phase += step) >> (32 - TableBits)];
        }
    }

    private float WaveAt(float angle) => harmonics.Select((level, i) => level * MathF.Sin((i + 1) * angle)).Sum();
}
