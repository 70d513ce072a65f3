using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Desktop.Audio;

/// <summary>
/// Sound that is mixed at the last moment, on the device's own thread. A collection would stop that thread as it entered
/// managed code, and the music with it, so the channel is paused whenever it has nothing to play.
/// </summary>
internal sealed unsafe class EffectsChannel : IDisposable
{
    // The device's callback is a bare function, with no way to carry an instance.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream stream = Speakers.OpenStream();
    private readonly Lock gate = new();

    public EffectsChannel() => Raylib.SetAudioStreamCallback(stream, &Pull);

    public IVoice Play(AudioClip clip, float volume, float pitch)
    {
        lock (gate)
        {
            Raylib.ResumeAudioStream(stream);
            return Mixer.Play(clip, volume, pitch, loop: false);
        }
    }

    public void PauseIfSilent()
    {
        lock (gate)
        {
            if (Mixer.IsSilent)
                Raylib.PauseAudioStream(stream);
        }
    }

    public void Dispose() => Raylib.UnloadAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* samples, uint frames) => Mixer.Fill(new Span<float>(samples, (int)frames * Mixer.Channels));
}
