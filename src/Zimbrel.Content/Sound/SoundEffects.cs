using Zimbrel.Engine.Audio;

namespace Zimbrel.Content.Sound;

/// <summary>The short sounds. They are heard thousands of times, so they are soft, wooden, and too brief to have a key.</summary>
internal static class SoundEffects
{
    /// <summary>Each with its peak in decibels. The game plays some of them far below their own level.</summary>
    public static readonly Dictionary<string, (float Peak, Burst[] Layers)> All = new()
    {
        ["Grab"] = (-2, [new(330, 0.11f) { Glide = 1.6f, Attack = 0.004f }, .. Knock(700, 0.04f, 0.3f)]),
        ["Release"] = (-2, [new(470, 0.12f) { Glide = 0.6f, Attack = 0.003f }, .. Knock(520, 0.04f, 0.3f)]),
        ["Turn"] = (-9, Knock(1050, 0.055f)),
        ["Move"] = (-8, [.. Knock(440, 0.11f), new(190, 0.08f, 0.35f)]),
        ["Fusion"] = (-8,
        [
            .. Knock(300, 0.1f, 0.8f),
            .. Knock(784, 0.25f, 0.7f, delay: 0.02f),
            .. Knock(1175, 0.5f, 0.7f, delay: 0.085f),
            new(2350, 0.35f, 0.1f) { Delay = 0.085f },
        ]),
        ["Firework1"] = (-2, Popper(230, seed: 1)),
        ["Firework2"] = (-2, Popper(280, seed: 2)),
        ["Firework3"] = (-2, Popper(190, seed: 3)),
        ["Button"] = (-12, [.. Knock(660, 0.07f, 0.7f), .. Knock(990, 0.1f, delay: 0.04f)]),
        ["Back"] = (-12, [.. Knock(740, 0.07f, 0.7f), .. Knock(494, 0.11f, delay: 0.05f)]),
        ["Toggle"] = (-12, [.. Knock(1250, 0.03f, 0.6f), .. Knock(830, 0.06f, delay: 0.028f)]),
        ["Slider"] = (-12, Knock(880, 0.12f)),
    };

    public static AudioClip Make(string key, float peak, Burst[] layers)
    {
        var samples = new Percussion(layers).Sound();
        return Signal.ToClip(key, Signal.Gain(peak) / Signal.Measure(samples).Peak, samples);
    }

    /// <summary>A small block of wood: its note, a brief overtone, and the tick of the contact.</summary>
    private static Burst[] Knock(float hertz, float life, float level = 1, float delay = 0) =>
    [
        new(hertz, life, level) { Delay = delay },
        new(hertz * 2.6f, life * 0.35f, level * 0.25f) { Delay = delay },
        new(hertz * 2, 0.015f, level * 0.3f) { Delay = delay, IsNoise = true },
    ];

    /// <summary>A party popper: a cork, a puff, and paper pattering down.</summary>
    private static Burst[] Popper(float hertz, int seed)
    {
        const int Scraps = 16;
        var random = new RandomSource(seed);
        return
        [
            new(hertz, 0.2f) { Glide = 0.4f },
            new(hertz * 5, 0.14f, 0.7f) { IsNoise = true, Glide = 0.5f },
            new(3800, 0.6f, 0.12f) { IsNoise = true, Attack = 0.03f, Glide = 0.7f },
            .. Enumerable.Range(0, Scraps).Select(scrap => new Burst(random.Range(2500f, 5500f), 0.03f, 0.2f * (Scraps - scrap) / Scraps)
            {
                IsNoise = true,
                Delay = 0.08f + 0.03f * scrap + random.Range(0, 0.03f),
            }),
        ];
    }
}
