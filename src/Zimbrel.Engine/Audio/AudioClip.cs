namespace Zimbrel.Engine.Audio;

/// <summary>A sound held whole in memory as interleaved 16-bit samples.</summary>
public sealed class AudioClip(string name, short[] samples, int channels)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    public short[] Samples { get; } = samples;

    public int Channels { get; } = channels;

    public int FrameCount => Samples.Length / Channels;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;
}
