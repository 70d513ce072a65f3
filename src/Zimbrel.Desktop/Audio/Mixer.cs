using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Desktop.Audio;

/// <summary>Sums the playing voices. The game starts them on its thread, and the sound device asks for samples on its own.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int Channels = 2;

    /// <summary>Sums above this level are bent towards 1 instead of being clipped.</summary>
    private const float Knee = 0.85f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    public bool IsSilent
    {
        get
        {
            lock (gate)
                return voices.Count == 0;
        }
    }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(clip, volume, pitch, loop);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Writes the next stretch of sound, left and right interleaved.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            var over = MathF.Abs(sample) - Knee;
            if (over > 0)
                sample = MathF.CopySign(Knee + over / (1 + over / (1 - Knee)), sample);
        }
    }
}
