using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Desktop.Audio;

/// <summary>The sound device, served off the game's thread so that a long frame is never heard. Silent if there is none.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>What Raylib's panning leaves of a centred stream.</summary>
    private const float CentreGain = 0.6875f;

    private static readonly TimeSpan ServiceInterval = TimeSpan.FromMilliseconds(10);

    private readonly MusicChannel? music;
    private readonly EffectsChannel? effects;
    private readonly Thread? server;
    private volatile bool closing;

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

        (music, effects) = (new MusicChannel(), new EffectsChannel());
        server = new Thread(Serve) { Name = nameof(Speakers), IsBackground = true };
        server.Start();
    }

    public static AudioStream OpenStream()
    {
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>What loops is music, which must never break off but may come a moment late.</summary>
    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop) =>
        (loop ? music?.Mixer.Play(clip, volume, pitch, loop) : effects?.Play(clip, volume, pitch)) ?? new Voice(clip, volume, pitch, loop);

    public void Dispose()
    {
        if (server is null)
            return;

        closing = true;
        server.Join();
        music!.Dispose();
        effects!.Dispose();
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

    private void Serve()
    {
        for (; !closing; Thread.Sleep(ServiceInterval))
        {
            music!.TopUp();
            effects!.PauseIfSilent();
        }
    }
}
