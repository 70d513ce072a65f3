/*
 * Plays a clip once, or moves an audio source's volume and pitch towards a goal. The static
 * methods pack their arguments into a table for Begin, and when the tween starts the Generate
 * methods read it on the component. ApplyAudioToTargets then writes each step back, with volume in
 * X and pitch in Y of the tween's vectors. AudioFrom is an AudioTo with its two ends swapped.
 */
using Zimbrel.Engine.Audio;

namespace Zimbrel.Game.Tween;

public sealed partial class TazmoTween
{
    private AudioSource audioSource = null!;

    public static void AudioFrom(SceneObject target, float volume, float pitch, float time) =>
        AudioFrom(target, Hash("volume", volume, "pitch", pitch, "time", time));

    public static void AudioFrom(SceneObject target, TweenTable? args)
    {
        if (args is null)
            return;

        args = CleanArgs(args);
        if (SourceOf(target, args) is not { } source)
        {
            LogMisuse("AudioFrom requires an AudioSource.");
            return;
        }

        // The source's own values must be read before Tune overwrites them. At volume 1 with
        // "volume" 0 in the table, the source drops to 0 and the table then asks for 1.
        var own = (source.Volume, source.Pitch);
        Tune(source, args);
        (args["volume"], args["pitch"]) = own;
        AudioTo(target, args);
    }

    public static void AudioTo(SceneObject target, float volume, float pitch, float time) =>
        AudioTo(target, Hash("volume", volume, "pitch", pitch, "time", time));

    public static void AudioTo(SceneObject target, TweenTable? args) => Begin(target, args, "audio", "to", DefaultToLinear);

    public static void Stab(SceneObject target, AudioClip audioclip, float delay) => Stab(target, Hash("audioclip", audioclip, "delay", delay));

    /// <summary>Plays a clip once, and lasts as long as it does.</summary>
    public static void Stab(SceneObject target, TweenTable? args) => Begin(target, args, "stab", null);

    private static AudioSource? SourceOf(SceneObject target, TweenTable args) => args.Get("audiosource", target.Get<AudioSource>());

    private static void Tune(AudioSource source, TweenTable args) =>
        (source.Volume, source.Pitch) = (args.Get("volume", source.Volume), args.Get("pitch", source.Pitch));

    private void GenerateAudioToTargets()
    {
        if (SourceOf(Object, tweenArguments) is not { } source)
        {
            LogMisuse("AudioTo requires an AudioSource.");
            Dispose();
            return;
        }

        audioSource = source;
        start = new Vector4(source.Volume, source.Pitch, 0, 0);
        // A missing key makes the end equal the start, so that value holds still.
        end = new Vector4(tweenArguments.Get("volume", source.Volume), tweenArguments.Get("pitch", source.Pitch), 0, 0);
    }

    private void ApplyAudioToTargets() => (audioSource.Volume, audioSource.Pitch) = (Current.X, Current.Y);

    private void GenerateStabTargets()
    {
        audioSource = SourceOf(Object, tweenArguments) ?? Object.Add<AudioSource>();
        audioSource.Clip = tweenArguments.Require<AudioClip>("audioclip");
        Tune(audioSource, tweenArguments);
        // Tune has to run first, because pitch sets the duration: a clip of 3 seconds at pitch 1.5
        // takes 2.
        time = audioSource.Clip.Length / audioSource.Pitch;
    }

    /// <summary>
    /// Nothing changes from step to step. The tween merely runs until the clip's time is over.
    /// </summary>
    private static void ApplyStabTargets() { }
}
