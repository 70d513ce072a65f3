using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Desktop.Audio;

/// <summary>One playing of a clip. The game's thread only writes the wishes; the mixer's thread owns the rest.</summary>
internal sealed class Voice(AudioClip clip, float volume, float pitch, bool loop) : IVoice
{
    /// <summary>The volume takes at least 10 ms to cross its whole range, since a jump would click.</summary>
    private const float GainStep = 1 / (0.01f * AudioClip.SampleRate);

    private volatile float wantedGain = volume;
    private volatile float speed = pitch;
    private volatile bool looping = loop;
    private volatile bool stopped;
    private float gain = volume;
    private double position;

    public void Adjust(float volume, float pitch, bool loop) => (wantedGain, speed, looping) = (volume, pitch, loop);

    public void Stop() => stopped = true;

    /// <returns>False once the voice is over.</returns>
    public bool AddTo(Span<float> output)
    {
        var (samples, frames, channels) = (clip.Samples, clip.FrameCount, clip.Channels);
        var (fading, step, wraps) = (stopped, MathF.Max(speed, 0), looping && frames > 0);
        var target = fading ? 0 : wantedGain;

        // A fade that comes in steps is spread over the stretch, however long that is.
        var gainStep = fading ? GainStep : MathF.Min(GainStep, MathF.Abs(target - gain) * Mixer.Channels / output.Length);
        for (var i = 0; i < output.Length; i += Mixer.Channels, position += step)
        {
            if (position >= frames)
            {
                if (!wraps)
                    return false;
                position %= frames;
            }

            var here = (int)position;
            var next = here + 1 < frames ? here + 1 : wraps ? 0 : here;
            var between = (float)(position - here);
            gain += Math.Clamp(target - gain, -gainStep, gainStep);
            for (var side = 0; side < Mixer.Channels; side++)
            {
                var channel = Math.Min(side, channels - 1);
                output[i + side] += float.Lerp(samples[here * channels + channel], samples[next * channels + channel], between) * gain / -short.MinValue;
            }
        }

        return !fading || gain > 0;
    }
}
