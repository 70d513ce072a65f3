using Zimbrel.Engine.Audio;

namespace Zimbrel.Game.Services;

// Durations are counted in steps of real time, so a paused game still fades.
public sealed partial class MusicHandler
{
    private const float StepSeconds = 0.1f;
    private const int SlowSteps = 10;
    private const int QuickSteps = 5;
    private const float DuckedShare = 0.1f;

    /// <summary>The source that gets the next clip. Once a cross-fade is over, the other one is heard.</summary>
    private int activeMusicSource;
    private Routine? musicTransition;
    private Routine? fadeTransition;

    private AudioSource Incoming => aud[activeMusicSource];

    private AudioSource Audible => aud[activeMusicSource ^ 1];

    public static void FadeOut() => Instance.newSoundtrack(null, QuickSteps);

    public static void FadeOutQuick() => Instance.newSoundtrack(null, 1);

    public static void HighLevel() => Instance.ChangeLevel(high: true, SlowSteps);

    public static void LowLevel() => Instance.ChangeLevel(high: false, QuickSteps);

    /// <summary>Cross-fades to a clip, or to silence.</summary>
    public void newSoundtrack(AudioClip? clip, int transitionDuration)
    {
        // A clip that is on its way out does not count as playing: asking for it must bring it back.
        if (clip == Audible.Clip && musicTransition is not { IsDone: false })
            return;

        fadeTransition?.Stop();
        musicTransition?.Stop();
        (Incoming.Clip, Incoming.Volume) = (clip, 0);
        Incoming.Play();
        musicTransition = StartRoutine(transition(transitionDuration));
    }

    public void ChangeLevel(bool high, int duration)
    {
        fadeTransition?.Stop();
        fadeTransition = StartRoutine(high ? IncreaseVolume(duration, DuckedShare) : DecreaseVolume(duration, DuckedShare));
    }

    private IEnumerable<Wait> transition(int transitionDuration)
    {
        for (var step = 0; step <= transitionDuration; step++)
        {
            var share = (float)step / transitionDuration;
            (Incoming.Volume, Audible.Volume) = (share * FullLevel, (1 - share) * FullLevel);
            yield return Wait.RealSeconds(StepSeconds);
        }

        Audible.Stop();
        Audible.Clip = null;
        activeMusicSource ^= 1;
    }

    private IEnumerable<Wait> IncreaseVolume(int transitionDuration, float v) => Ramp(v, 1, transitionDuration);

    private IEnumerable<Wait> DecreaseVolume(int transitionDuration, float v) => Ramp(1, v, transitionDuration);

    /// <summary>Moves the volume one way only, skipping the steps that it has already passed.</summary>
    private IEnumerable<Wait> Ramp(float fromShare, float toShare, int steps)
    {
        for (var step = 0; step <= steps; step++)
        {
            var target = float.Lerp(fromShare, toShare, (float)step / steps) * FullLevel;
            if (toShare > fromShare ? target > Audible.Volume : target < Audible.Volume)
            {
                Audible.Volume = target;
                yield return Wait.RealSeconds(StepSeconds);
            }
        }
    }
}
