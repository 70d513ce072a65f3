/*
 * Pairs the slice's sounds with haptic pulses. The public methods are called by the sliced object
 * as a slice moves, turns or flips, and they end in Play, which uses the audio source that
 * OnFirstFrame fetches. Flips and merges pulse at once, while touches and changes start a routine
 * that pulses 0.2 seconds later.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Game.Services;

namespace Zimbrel.Game.Slicing;

public sealed partial class Slice
{
    private const float TouchVolume = 0.125f;
    private const float PlainVolume = 0.5f;
    /// <summary>
    /// About 0.83, so a matching change sounds clearly louder than a plain one at 0.5.
    /// </summary>
    private const float MatchVolume = 1 / 1.2f;
    private const float MatchPitch = 1.07f;

    /// <summary>The pulse comes as the slice settles, not as it sets off.</summary>
    private const float HapticDelay = 0.2f;

    private const int TouchHaptic = 1;
    private const int PlainHaptic = 2;
    private const int MatchHaptic = 3;
    private const int MergeHaptic = 4;

    public AudioClip? grabSound;
    public AudioClip? ungrabSound;
    public AudioClip? stepChangedSound;
    public AudioClip? offsetChangedSound;
    public AudioClip? mergeSound;
    public float AudioVolume = 1;

    private AudioSource? audioSource;

    public void MoveToSound(bool magnet) => ChangeSound(offsetChangedSound, magnet);

    public void RotateToSound(bool magnet) => ChangeSound(stepChangedSound, magnet);

    public void FlipSound()
    {
        Play(offsetChangedSound);
        HapticsHandler.playHaptic(PlainHaptic);
    }

    private void MergeSound()
    {
        Play(mergeSound);
        HapticsHandler.playHaptic(MergeHaptic);
    }

    private void TouchSound(AudioClip? clip)
    {
        Play(clip, TouchVolume);
        StartRoutine(DelayedHaptic(TouchHaptic));
    }

    private void ChangeSound(AudioClip? clip, bool match)
    {
        Play(clip, match ? MatchVolume : PlainVolume, match ? MatchPitch : 1);
        StartRoutine(DelayedHaptic(match ? MatchHaptic : PlainHaptic));
    }

    private void AppearAnimationWillStart() => Play(stepChangedSound, PlainVolume);

    private void Play(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        // Without a source or a clip the sound is skipped, but the callers still send their pulse.
        if (audioSource is null || clip is null)
            return;

        // The pitch stays on the source, so it is set on each play; otherwise a plain step after a
        // match would still sound at 1.07.
        audioSource.Pitch = pitch;
        audioSource.PlayOneShot(clip, AudioVolume * volume);
    }

    private static IEnumerable<Wait> DelayedHaptic(int intensity)
    {
        yield return Wait.Seconds(HapticDelay);
        HapticsHandler.playHaptic(intensity);
    }
}
