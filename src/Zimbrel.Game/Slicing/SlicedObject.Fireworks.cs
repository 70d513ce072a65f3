/*
 * Stages the win show as a set of timed routines. StartFireWorks stops the dust, chooses how many
 * stages the level earns and starts one routine for each entry of the chosen tables. The routines
 * differ in template, place and aim but share Burst, which waits, shows a copy in front of the
 * camera, plays a sound and a pulse, and then removes the copy.
 */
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

    // How far in front of the camera each kind of burst goes off.
    private const float ExplosionDepth = 2.5f;
    private const float DirectionalDepth = 2;
    private const float CenterDepth = 3;

    /// <summary>
    /// Keep each table in order of delay: the last entry gives the length that StartFireWorks
    /// returns.
    /// </summary>
    private static readonly (float Delay, float X, float Y)[] Opening = [(0, 0.15f, 0.75f), (0.28f, 0.5f, 0.95f), (0.56f, 0.75f, 0.75f)];
    private static readonly (float Delay, float X, float Y, float Angle)[] Cannons = [(0.91f, 0, 0, 15), (1.05f, 1, 0, -15)];
    private static readonly (float Delay, float Angle)[] Finale = [(1.4f, -40), (1.54f, -20), (1.68f, 0)];

    /// <summary>Returns the seconds until the last burst.</summary>
    public float StartFireWorks(DifficultyMode difficulty)
    {
        background.StartEndEffect();
        foreach (var dust in dustParticles.Object.GetAllInSubtree<ParticleEffect>())
            dust.Stop();

        // A brain teaser gets the finale at any difficulty; a hard silhouette level stops at the
        // cannons.
        var hasFinale = brainTeaserMode || (difficulty == DifficultyMode.DifficultyModeHard && !silhouetteMode);
        var hasCannons = hasFinale || silhouetteMode || difficulty == DifficultyMode.DifficultyModeStandard;
        foreach (var (delay, x, y) in Opening)
            StartRoutine(AddExplosion(delay, x, y));
        foreach (var (delay, x, y, angle) in hasCannons ? Cannons : [])
            StartRoutine(AddDirectional(delay, x, y, angle));
        foreach (var (delay, angle) in hasFinale ? Finale : [])
            StartRoutine(AddCenter(delay, angle));
        // For example 1.68 with the finale, 1.05 with cannons and 0.56 with the opening alone. The
        // last effect is still playing then, as its own duration is not counted.
        return hasFinale ? Finale[^1].Delay : hasCannons ? Cannons[^1].Delay : Opening[^1].Delay;
    }

    private IEnumerable<Wait> AddExplosion(float delay, float screenX, float screenY) =>
        Burst(delay, confettiExplosion, new Vector3(screenX, screenY, ExplosionDepth), confettiExplosion.Transform.LocalRotation);

    /// <summary>
    /// The table's 15 and -15 become -75 and -105, which is 15 degrees to either side of -90, so
    /// the two corners mirror each other.
    /// </summary>
    private IEnumerable<Wait> AddDirectional(float delay, float screenX, float screenY, float angle) =>
        Burst(delay, confettiDirectional, new Vector3(screenX, screenY, DirectionalDepth), Rotations.Euler(angle - 90, 90, 0));

    private IEnumerable<Wait> AddCenter(float delay, float angle) =>
        Burst(delay, confettiDirectional, new Vector3(0.5f, 0.5f, CenterDepth), Rotations.Euler(angle, -180, 0));

    /// <param name="viewport">Where on screen, from 0 to 1, and how deep.</param>
    /// <param name="aim">Relative to the camera.</param>
    private IEnumerable<Wait> Burst(float delay, SceneObject template, Vector3 viewport, Quaternion aim)
    {
        yield return Wait.Seconds(delay);
        var effect = template.Copy(MainCamera.Object);
        (effect.Transform.Position, effect.Transform.LocalRotation) = (MainCamera.ViewportToWorld(viewport), aim);
        // Needs at least one clip in fireworksSound.
        Object.Require<AudioSource>().PlayOneShot(fireworksSound[App.Random.Range(0, fireworksSound.Length)], explosionVolume);
        HapticsHandler.playHaptic(BurstHaptic);

        // The copy lives as long as its longest effect; the template must contain at least one,
        // since Max fails on an empty sequence.
        yield return Wait.Seconds(effect.GetAllInSubtree<ParticleEffect>().Max(particles => particles.Duration));
        effect.Destroy();
    }
}
