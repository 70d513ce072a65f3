using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Desktop.Audio;

/// <summary>The sound device, which pulls from the mixer on its own thread, so that a long frame is never heard. Silent if there is none.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>What Raylib's panning leaves of a centred stream.</summary>
    private const float CentreGain = 0.6875f;

    // The device's callback is a bare function, with no way to carry an instance.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream? stream;

    public Speakers(ILogger log)
    {
        if (OperatingSystem.IsLinux())
            HushAlsa();

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.LogInformation("There is no sound device: playing in silence.");
            return;
        }

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Pull);
        Raylib.SetAudioStreamVolume(stream.Value, 1 / CentreGain);
        Raylib.PlayAudioStream(stream.Value);
    }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop) =>
        stream is null ? new Voice(clip, volume, pitch, loop) : Mixer.Play(clip, volume, pitch, loop);

    public void Dispose()
    {
        if (stream is null)
            return;

        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a machine with no sound card, ALSA would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* samples, uint frames) => Mixer.Fill(new Span<float>(samples, (int)frames * Mixer.Channels));
}
