namespace Zimbrel.Content.Sound;

/// <summary>A bar, tine or string that is set going once: a sum of sines that each die away at their own pace.</summary>
/// <param name="ring">Seconds for which an undamped A4 is heard. Lower notes ring longer.</param>
/// <param name="overtones">The fundamental among them.</param>
internal sealed class Struck(float ring, params Overtone[] overtones) : Instrument
{
    /// <summary>Overtones fade out towards this pitch, which keeps high notes from being shrill.</summary>
    private const float Ceiling = 11000;

    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds for which the note goes on after it is let go.</summary>
    public float Release { get; init; } = 1;

    /// <summary>The harmonics of a string, the higher the weaker and the shorter-lived.</summary>
    /// <param name="count">How many.</param>
    /// <param name="pluckedAt">A share of its length. The harmonics that have a node there are missing.</param>
    /// <param name="softness">The power of its number by which a harmonic is weakened.</param>
    public static Overtone[] String(int count, float pluckedAt, float softness) =>
    [
        .. Enumerable.Range(1, count).Select(n => new Overtone(n, MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, softness), MathF.Pow(n, -0.7f))),
    ];

    public override float[] Sound(float hertz, float seconds)
    {
        var life = ring * MathF.Sqrt(Pitch.A4Hertz / hertz);
        var length = MathF.Min(life, seconds + Release);
        var samples = new float[Signal.Frames(length)];
        foreach (var (ratio, level, share) in overtones)
        {
            if (hertz * ratio < Ceiling)
                AddSine(samples, hertz * ratio, level * (1 - hertz * ratio / Ceiling), life * share);
        }

        Signal.FadeIn(samples, Attack);
        Signal.FadeOut(samples, MathF.Max(length - seconds, length / 10));
        return samples;
    }

    /// <summary>A dying sine is a point that turns and shrinks. Each lane of a vector follows it one sample further on.</summary>
    private static void AddSine(Span<float> samples, float hertz, float level, float life)
    {
        var lanes = Vector<float>.Count;
        var step = Complex.FromPolarCoordinates(Signal.DecayPerSample(life), Math.Tau * hertz / Signal.Rate);
        var start = Enumerable.Range(0, lanes).Select(lane => level * Complex.Pow(step, lane)).ToList();
        var x = new Vector<float>([.. start.Select(point => (float)point.Real)]);
        var y = new Vector<float>([.. start.Select(point => (float)point.Imaginary)]);
        var stride = Complex.Pow(step, lanes);
        var (cos, sin) = ((float)stride.Real, (float)stride.Imaginary);

        var end = Math.Min(samples.Length, Signal.Frames(life * 1.5f));
        for (var i = 0; i <= end - lanes; i += lanes)
        {
            (new Vector<float>(samples[i..]) + y).CopyTo(samples[i..]);
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }
}
