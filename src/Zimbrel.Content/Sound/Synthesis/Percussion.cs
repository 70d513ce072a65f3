/*
 * Layers its Burst sounds in one buffer, each shifted by its delay and scaled so that its peak
 * equals its level.
 */
namespace Zimbrel.Content.Sound;

/// <summary>An unpitched sound, the same whatever note is asked of it.</summary>
internal sealed class Percussion(params Burst[] layers) : Instrument
{
    public override float[] Sound(float hertz, float seconds) => Sound();

    public float[] Sound()
    {
        var random = new RandomSource(layers.Length);
        // Max and the loop below both walk this list; without ToList the second walk would draw
        // different noise.
        var sounds = layers.Select(layer => (Start: Signal.Frames(layer.Delay), Samples: layer.Sound(random), layer.Level)).ToList();
        var mixed = new float[sounds.Max(sound => sound.Start + sound.Samples.Length)];
        foreach (var (start, samples, level) in sounds)
            Signal.Add(mixed.AsSpan(start), samples, level / Signal.Measure(samples).Peak);
        return mixed;
    }
}
