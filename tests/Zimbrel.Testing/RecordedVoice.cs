/*
 * Adjust overwrites volume, pitch and loop together, so just the latest values can be read, while
 * Stop sets a flag and leaves them as they were.
 */
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Testing;

/// <summary>One playing of a clip, as it was last adjusted.</summary>
public sealed class RecordedVoice(string clip) : IVoice
{
    public string Clip { get; } = clip;

    public float Volume { get; private set; }

    public float Pitch { get; private set; }

    public bool Loop { get; private set; }

    public bool Stopped { get; private set; }

    public void Adjust(float volume, float pitch, bool loop) => (Volume, Pitch, Loop) = (volume, pitch, loop);

    public void Stop() => Stopped = true;
}
