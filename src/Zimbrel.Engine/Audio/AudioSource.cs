/*
 * Wraps each started clip in a Playing, which pairs the output's voice with a position reckoned
 * from real time, so the game's time scale does not change when a clip ends. Play replaces the
 * main one, while one-shots gather beside it. Changes to volume, pitch or loop reach what is
 * already playing through AdjustVoices.
 */
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when switched off.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] private readonly List<Playing> oneShots = [];
    [NotCopied] private Playing? main;

    public AudioClip? Clip { get; set; }

    public bool PlayOnCreate { get; set; }

    public float Volume
    {
        get;
        set { field = Scalar.Clamp01(value); AdjustVoices(); }
    } = 1;

    public float Pitch
    {
        get;
        set { field = value; AdjustVoices(); }
    } = 1;

    public bool Loop
    {
        get;
        set { field = value; AdjustVoices(); }
    }

    public bool IsPlaying => main is { IsOver: false } || oneShots.Exists(static shot => !shot.IsOver);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        main?.Voice.Stop();
        main = IsLive && Clip is not null ? new Playing(Clip, Volume, 1, Pitch, Loop) : null;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        // Shots that end by themselves leave the list only here, so it does not grow with every
        // shot played.
        oneShots.RemoveAll(static shot => shot.IsOver);
        if (IsLive)
            oneShots.Add(new Playing(clip, Volume, volumeScale, Pitch, loop: false));
    }

    public void Stop()
    {
        main?.Voice.Stop();
        main = null;
        foreach (var shot in oneShots)
            shot.Voice.Stop();
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void ReleaseAssets() => Clip = null;

    private void AdjustVoices()
    {
        main?.Adjust(Volume, Pitch, Loop);
        foreach (var shot in oneShots)
            shot.Adjust(Volume, Pitch, loop: false);
    }

    /// <summary>A voice with its own reckoning of time, which holds with or without a sound device.</summary>
    private sealed class Playing(AudioClip clip, float volume, float volumeScale, float pitch, bool loop)
    {
        private double position;
        private double reckonedAt = App.Clock.RealTime;
        private float speed = pitch;
        private bool looping = loop;

        public IVoice Voice { get; } = App.Audio.Play(clip, volume * volumeScale, pitch, loop);

        public bool IsOver => !looping && Position >= clip.Length;

        private double Position => position + (App.Clock.RealTime - reckonedAt) * speed;

        /// <summary>
        /// Banks the position reached at the old speed before the new one applies. A looping
        /// 3-second clip, 7 seconds in at pitch 1, goes to 7 % 3 = 1, so with the loop turned off
        /// it ends 2 seconds later.
        /// </summary>
        public void Adjust(float volume, float pitch, bool loop)
        {
            // Without this, the remainder would put a finished clip back inside its length, and
            // IsPlaying would turn true again.
            if (IsOver)
                return;

            (position, reckonedAt, speed, looping) = (Position % clip.Length, App.Clock.RealTime, pitch, loop);
            Voice.Adjust(volume * volumeScale, pitch, loop);
        }
    }
}
