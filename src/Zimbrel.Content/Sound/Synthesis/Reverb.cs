namespace Zimbrel.Content.Sound;

/// <summary>A soft room: eight delay lines that feed one another, losing a little level and brightness on each pass.</summary>
internal sealed class Reverb
{
    private const float Wetness = 0.2f;
    private const float Diffusion = 0.6f;

    /// <summary>In samples. Primes, so that the echoes never line up.</summary>
    private static readonly int[] EchoLengths = [1301, 1549, 1847, 2129, 2467, 2791, 3187, 3571];
    private static readonly int[] ScatterLengths = [223, 557];

    /// <summary>The bass is kept out of the room, where it would only be mud.</summary>
    private static readonly float BassCut = Signal.Smoothing(280);
    private static readonly float TrebleCut = Signal.Smoothing(6500);

    private readonly DelayLine[] echoes = Array.ConvertAll(EchoLengths, length => new DelayLine(length));
    private readonly DelayLine[] scatters = Array.ConvertAll(ScatterLengths, length => new DelayLine(length));
    private readonly float[] losses;
    private readonly float[] returns = new float[EchoLengths.Length];
    private float bass;

    /// <param name="seconds">How long the room rings.</param>
    public Reverb(float seconds) => losses = Array.ConvertAll(EchoLengths, length => MathF.Pow(Signal.DecayPerSample(seconds), length));

    /// <summary>Adds the room's answer to a stretch of sound. The next stretch carries on from it.</summary>
    public void Apply(Span<float> left, Span<float> right)
    {
        for (var frame = 0; frame < left.Length; frame++)
        {
            var input = Scatter((left[frame] + right[frame]) / 2);
            var sum = 0f;
            for (var line = 0; line < returns.Length; line++)
                sum += returns[line] += (echoes[line].Oldest * losses[line] - returns[line]) * TrebleCut;

            // Taking twice the mean from each line mixes them all and keeps their energy.
            var shared = input - 2 * sum / returns.Length;
            for (var line = 0; line < returns.Length; line++)
                echoes[line].Push(returns[line] + shared);

            left[frame] += Wetness * (returns[0] - returns[3] + returns[4] - returns[7]);
            right[frame] += Wetness * (returns[1] - returns[2] + returns[5] - returns[6]);
        }
    }

    /// <summary>Smears an attack, so that it comes back as a wash and not as separate taps.</summary>
    private float Scatter(float sample)
    {
        sample -= bass += (sample - bass) * BassCut;
        foreach (ref var line in scatters.AsSpan())
        {
            var fed = sample + Diffusion * line.Oldest;
            sample = line.Oldest - Diffusion * fed;
            line.Push(fed);
        }

        return sample;
    }

    private struct DelayLine(int length)
    {
        /// <summary>Keeps a silent line out of the tiniest numbers, on which processors are slow.</summary>
        private const float Floor = 1e-18f;

        private readonly float[] samples = new float[length];
        private int cursor;

        public readonly float Oldest => samples[cursor];

        public void Push(float sample)
        {
            samples[cursor] = sample + Floor;
            if (++cursor == samples.Length)
                cursor = 0;
        }
    }
}
