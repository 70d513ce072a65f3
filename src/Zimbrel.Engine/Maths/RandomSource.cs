namespace Zimbrel.Engine.Maths;

/// <summary>A seedable generator (SplitMix64) whose draws are the same on every machine and unrelated for neighbouring seeds.</summary>
public sealed class RandomSource
{
    private const ulong Increment = 0x9E3779B97F4A7C15;

    private ulong state;

    public RandomSource(int seed) => Seed(seed);

    public void Seed(int seed) => state = Mix((uint)seed + Increment);

    /// <summary>An integer in [min, max), or <paramref name="min"/> when that range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    /// <summary>A number in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * NextFloat();

    /// <summary>A number in [0, 1].</summary>
    public float NextFloat() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A unit vector, every direction as likely as another.</summary>
    public Vector3 NextDirection()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    private ulong Next() => Mix(state += Increment);

    private static ulong Mix(ulong z)
    {
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
