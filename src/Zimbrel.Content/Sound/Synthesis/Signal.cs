using Zimbrel.Engine.Audio;

namespace Zimbrel.Content.Sound;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    public const float Rate = AudioClip.SampleRate;

    /// <summary>Decay times are counted to this level, 60 dB down.</summary>
    private const float Inaudible = 0.001f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>What a level is multiplied by at each sample to die away in that time.</summary>
    public static float DecayPerSample(float seconds) => MathF.Pow(Inaudible, 1 / (seconds * Rate));

    /// <summary>How far a one-pole filter with that corner moves towards its input at each sample.</summary>
    public static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / Rate);

    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>The highest sample, and the root of the mean square.</summary>
    public static (float Peak, float Rms) Measure(ReadOnlySpan<float> samples)
    {
        var (peak, energy) = (0f, 0.0);
        foreach (var sample in samples)
        {
            peak = float.MaxNative(peak, MathF.Abs(sample));
            energy += sample * sample;
        }

        return (peak, (float)Math.Sqrt(energy / samples.Length));
    }

    public static void FadeIn(Span<float> samples, float seconds)
    {
        var length = Math.Min(Frames(seconds), samples.Length);
        for (var i = 0; i < length; i++)
            samples[i] *= Scalar.SmoothStep(0, length, i);
    }

    /// <summary>Steep at first and gentle at the end, like a hand laid on a string.</summary>
    public static void FadeOut(Span<float> samples, float seconds)
    {
        var length = Math.Min(Frames(seconds), samples.Length);
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i * i / ((float)length * length);
    }

    public static AudioClip ToClip(string name, float gain, params float[][] channels)
    {
        var samples = new short[channels[0].Length * channels.Length];
        var scale = gain * short.MaxValue;
        foreach (var (place, channel) in channels.Index())
        {
            for (var i = 0; i < channel.Length; i++)
                samples[i * channels.Length + place] = (short)float.ConvertToIntegerNative<int>(channel[i] * scale);
        }

        return new AudioClip(name, samples, channels.Length);
    }
}
