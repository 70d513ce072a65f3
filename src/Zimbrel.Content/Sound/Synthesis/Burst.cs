namespace Zimbrel.Content.Sound;

/// <summary>A brief tone or a puff of noise, of which drums and effects are layered.</summary>
/// <param name="Hertz">The tone's pitch, or the middle of the noise's band.</param>
/// <param name="Life">Seconds in which it dies away.</param>
/// <param name="Level">Its peak, relative to the other layers.</param>
internal sealed record Burst(float Hertz, float Life, float Level = 1)
{
    /// <summary>How much of its centre pitch a band of noise spans.</summary>
    private const float Bandwidth = 0.6f;

    public bool IsNoise { get; init; }

    /// <summary>Seconds before it starts.</summary>
    public float Delay { get; init; }

    public float Attack { get; init; } = 0.001f;

    /// <summary>The ratio by which its pitch moves while it can be heard.</summary>
    public float Glide { get; init; } = 1;

    public float[] Sound(RandomSource random)
    {
        var samples = new float[Signal.Frames(Attack + Life)];
        var (level, decay, approach) = (1f, Signal.DecayPerSample(Life), 1 - Signal.DecayPerSample(Life));
        var (hertz, angle, low, band) = (Hertz, 0f, 0f, 0f);
        var attack = Signal.Frames(Attack);
        for (var i = 0; i < samples.Length; i++)
        {
            var turn = MathF.Tau * hertz / Signal.Rate;
            if (IsNoise)
            {
                low += turn * band;
                band += turn * (random.Range(-1f, 1f) - low - Bandwidth * band);
            }

            samples[i] = level * (IsNoise ? band : MathF.Sin(angle += turn));
            hertz += (Hertz * Glide - hertz) * approach;
            level *= i < attack ? 1 : decay;
        }

        Signal.FadeIn(samples, Attack);
        Signal.FadeOut(samples, Life / 10);
        return samples;
    }
}
