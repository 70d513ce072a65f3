using Zimbrel.Engine.Audio;

namespace Zimbrel.Game.Services;

/// <summary>The music, the jingles and the two stored volumes. It outlives every scene, so a fade begun on one screen ends on the next.</summary>
public sealed partial class MusicHandler : Component
{
    public const string MenuMusicKey = "Music/Menu";

    private const string MusicVolumeKey = "MusicVolume";
    private const string SoundVolumeKey = "SoundVolume";
    private const float DefaultSoundVolume = 0.85f;
    private const float RelativeMusicVolume = 0.3f;

    private static MusicHandler? instance;
    private static int s_lastLevelDoneSoundIndex = -1;

    private AudioSource[] aud = [];
    private AudioSource audioSourceJingle = null!;

    /// <summary>Made on first use if no scene has brought one.</summary>
    public static MusicHandler Instance => instance ?? new SceneObject(nameof(MusicHandler)).Add<MusicHandler>();

    /// <summary>Seconds.</summary>
    public static float s_lastLevelDoneSoundDuration { get; private set; }

    public static float MusicVolume
    {
        get => Math.Clamp(App.Preferences.GetFloat(MusicVolumeKey, 1), 0, 1);
        set
        {
            App.Preferences.SetFloat(MusicVolumeKey, value);
            Instance.RefreshMusicVolume();
        }
    }

    /// <summary>A source follows a change only at its next <see cref="RefreshAudioVolume"/>.</summary>
    public static float SoundVolume
    {
        get => Math.Clamp(App.Preferences.GetFloat(SoundVolumeKey, DefaultSoundVolume), 0, 1);
        set => App.Preferences.SetFloat(SoundVolumeKey, value);
    }

    private static float FullLevel => MusicVolume * RelativeMusicVolume;

    public static void RefreshAudioVolume(AudioSource audioSource, float relativeVolume) => audioSource.Volume = SoundVolume * relativeVolume;

    /// <summary>Plays any jingle of the list but the one in the place last played.</summary>
    public static void PlayJingleSound(IReadOnlyList<AudioClip> LevelDoneSounds)
    {
        var index = App.Random.Range(0, LevelDoneSounds.Count);
        if (LevelDoneSounds.Count >= 2 && index == s_lastLevelDoneSoundIndex)
            index += index > 0 ? -1 : 1;

        (s_lastLevelDoneSoundIndex, s_lastLevelDoneSoundDuration) = (index, LevelDoneSounds[index].Length);
        Instance.audioSourceJingle.PlayOneShot(LevelDoneSounds[index]);
    }

    public static float getLastLevelDoneSoundDuration() => s_lastLevelDoneSoundDuration;

    public void RefreshMusicVolume() => aud[0].Volume = aud[1].Volume = audioSourceJingle.Volume = FullLevel;

    internal static void ResetStatics() => (instance, s_lastLevelDoneSoundIndex, s_lastLevelDoneSoundDuration) = (null, -1, 0);

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.OutlivesScene = true;
        aud = [CreateAudioSource(), CreateAudioSource()];
        audioSourceJingle = CreateAudioSource();
        RefreshMusicVolume();
        LoadMenuMusic();
    }

    private AudioSource CreateAudioSource() => Object.Add(new AudioSource { Loop = true });
}
