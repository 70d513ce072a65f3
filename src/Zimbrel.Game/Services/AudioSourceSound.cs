using Zimbrel.Engine.Audio;

namespace Zimbrel.Game.Services;

/// <summary>Sets the source beside it to the player's sound volume.</summary>
public sealed class AudioSourceSound : Component
{
    public float relativeVolume { get; set; } = 1;

    protected override void OnFirstFrame() => MusicHandler.RefreshAudioVolume(Object.Require<AudioSource>(), relativeVolume);
}
