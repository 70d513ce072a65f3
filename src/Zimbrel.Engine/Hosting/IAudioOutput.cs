using Zimbrel.Engine.Audio;

namespace Zimbrel.Engine.Hosting;

/// <summary>Plays clips side by side. The engine times them itself, so an output may stay silent.</summary>
public interface IAudioOutput
{
    IVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}
