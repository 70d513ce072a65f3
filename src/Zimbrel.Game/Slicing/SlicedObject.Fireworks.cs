using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Particles;
using Zimbrel.Game.Services;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.Game.Slicing;

// The confetti of a win: the harder the level, the longer the show.
public sealed partial class SlicedObject
{
    private const float explosionVolume = 0.35f;
    private const int BurstHaptic = 4;

    private static readonly Burst[] Opening = [Explosion(0, 0.15f, 0.75f), Explosion(0.28f, 0.5f, 0.95f), Explosion(0.56f, 0.75f, 0.75f)];
    private static readonly Burst[] Cannons = [Directional(0.91f, 0, 0, 15), Directional(1.05f, 1, 0, -15)];
    private static readonly Burst[] Finale = [Center(1.4f, -40), Center(1.54f, -20), Center(1.68f, 0)];

    /// <summary>Returns the seconds until the last burst.</summary>
    public float StartFireWorks(DifficultyMode difficulty)
    {
        background.StartEndEffect();
        foreach (var dust in dustParticles.Object.GetAllInSubtree<ParticleEffect>())
            dust.Stop();

        var hard = difficulty == DifficultyMode.DifficultyModeHard;
        Burst[] bursts =
            brainTeaserMode || (hard && !silhouetteMode) ? [.. Opening, .. Cannons, .. Finale]
            : silhouetteMode || difficulty == DifficultyMode.DifficultyModeStandard ? [.. Opening, .. Cannons]
            : Opening;
        foreach (var burst in bursts)
            StartRoutine(Fire(burst));
        return bursts[^1].Delay;
    }

    private static Burst Explosion(float delay, float x, float y) => new(delay, new Vector3(x, y, 2.5f), null);

    private static Burst Directional(float delay, float x, float y, float angle) => new(delay, new Vector3(x, y, 2), Rotations.Euler(angle - 90, 90, 0));

    private static Burst Center(float delay, float angle) => new(delay, new Vector3(0.5f, 0.5f, 3), Rotations.Euler(angle, -180, 0));

    private IEnumerable<Wait> Fire(Burst burst)
    {
        yield return Wait.Seconds(burst.Delay);
        var camera = MainCamera;
        var effect = (burst.Aim is null ? confettiExplosion : confettiDirectional).Copy(camera.Object);
        effect.Transform.Position = camera.ViewportToWorld(burst.Viewport);
        effect.Transform.LocalRotation = burst.Aim ?? effect.Transform.LocalRotation;
        Object.Require<AudioSource>().PlayOneShot(fireworksSound[App.Random.Range(0, fireworksSound.Length)], explosionVolume);
        HapticsHandler.playHaptic(BurstHaptic);

        yield return Wait.Seconds(effect.GetAllInSubtree<ParticleEffect>().Max(particles => particles.Duration));
        effect.Destroy();
    }

    /// <param name="Viewport">Where on screen, from 0 to 1, and how deep.</param>
    /// <param name="Aim">Relative to the camera; null for a burst in all directions.</param>
    private readonly record struct Burst(float Delay, Vector3 Viewport, Quaternion? Aim);
}
