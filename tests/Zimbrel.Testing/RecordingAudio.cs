/*
 * Play makes no sound but lists a voice with the clip's name, and returns that same object, so
 * later adjustments show in Voices.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Testing;

/// <summary>Remembers what was played.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public List<RecordedVoice> Voices { get; } = [];

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new RecordedVoice(clip.Name);
        voice.Adjust(volume, pitch, loop);
        Voices.Add(voice);
        return voice;
    }
}
