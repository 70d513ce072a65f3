using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Physics;

namespace Zimbrel.Game.Services;

/// <summary>Clicks when its body hits another, louder for a harder hit. It plays through the source beside it.</summary>
public sealed class CollisionSound : Component, ICollisionListener
{
    private const float lowPitchRange = 0.75f;
    private const float highPitchRange = 1.25f;
    private const float velToVol = 0.4f;
    private const float velocityClipSplit = 10;

    private AudioSource source = null!;

    public AudioClip? crashSoft { get; set; }

    public AudioClip? crashHard { get; set; }

    public void OnCollisionBegin(Collision collision)
    {
        // Both of two siblings hear of the impact; the later one makes the click.
        if (collision.Other.Parent == Object.Parent && collision.Other.SiblingIndex >= Object.SiblingIndex)
            return;

        var speed = collision.RelativeVelocity.Length();
        source.Pitch = App.Random.Range(lowPitchRange, highPitchRange);
        if ((speed < velocityClipSplit ? crashSoft : crashHard) is { } clip)
            source.PlayOneShot(clip, speed * velToVol);
    }

    protected override void OnCreate() => source = Object.Require<AudioSource>();
}
