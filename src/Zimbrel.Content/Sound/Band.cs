/*
 * Defines the instruments in three families. Struck ones list partials, each opening with its
 * ratio to the note and its strength; Sustained ones give the strengths of the harmonics in order,
 * from the note itself upwards; Percussion ones combine bursts, some of them noise. Each is a
 * single static object, so an edit is heard in all the scores that use it.
 */
namespace Zimbrel.Content.Sound;

/// <summary>The instruments that the scores share.</summary>
internal static class Band
{
    // Bars and tines ring at ratios of their own, which is most of what tells them apart.
    public static readonly Struck Marimba = new(1.3f, new(1, 1, 1), new(3.98f, 0.32f, 0.22f), new(9.9f, 0.1f, 0.06f), new(2.3f, 0.08f, 0.02f));

    /// <summary>
    /// The last partial, at 0.5, lies an octave below the note, so the list is not sorted by ratio.
    /// </summary>
    public static readonly Struck Kalimba =
        new(2, new(1, 1, 1), new(2, 0.1f, 0.4f), new(3, 0.05f, 0.2f), new(5.9f, 0.22f, 0.05f), new(0.5f, 0.15f, 0.02f));

    public static readonly Struck MusicBox =
        new(4, new(1, 1, 1), new(1.002f, 0.2f, 0.9f), new(2, 0.12f, 0.5f), new(6.27f, 0.4f, 0.1f), new(3, 0.05f, 0.3f));

    public static readonly Struck Celesta = new(3, new(1, 1, 1), new(2, 0.16f, 0.5f), new(4, 0.16f, 0.25f), new(7.1f, 0.06f, 0.06f)) { Attack = 0.004f };
    /// <summary>
    /// The partial at 1.003 beats against the note. At A4 it lies 440 * 0.003 = 1.3 Hz away, so the
    /// beat is slow, and it doubles with each octave up.
    /// </summary>
    public static readonly Struck Chimes = new(4.5f, new(1, 1, 1), new(1.003f, 0.3f, 1), new(2.76f, 0.16f, 0.2f), new(5.4f, 0.1f, 0.09f));

    /// <summary>Its fans are two faint tones either side of the note, which beat against it.</summary>
    public static readonly Struck Vibraphone =
        new(6, new(1, 1, 1), new(1.008f, 0.14f, 1), new(0.992f, 0.14f, 1), new(4, 0.25f, 0.25f), new(10, 0.05f, 0.05f)) { Release = 0.7f };

    public static readonly Struck SteelPan =
        new(1.6f, new(1, 1, 1), new(2.003f, 0.6f, 0.7f), new(3.01f, 0.25f, 0.45f), new(4.02f, 0.1f, 0.3f)) { Attack = 0.007f, Release = 0.5f };

    public static readonly Struck ElectricPiano =
        new(5, new(1, 1, 1), new(1.002f, 0.25f, 1), new(2, 0.38f, 0.5f), new(3, 0.14f, 0.3f), new(4, 0.06f, 0.2f), new(7, 0.05f, 0.08f))
        { Release = 0.25f };

    /// <summary>
    /// Spreads the partials of Struck.String to add one more, close to the note. At A4 it is 0.5 Hz
    /// off, a beat of about two seconds.
    /// </summary>
    public static readonly Struck Piano = new(5, [.. Struck.String(9, 0.125f, 1.9f), new(1.0012f, 0.12f, 1.2f)]) { Attack = 0.004f, Release = 0.45f };
    public static readonly Struck Guitar = new(3.2f, Struck.String(12, 0.19f, 1.55f)) { Release = 0.4f };
    public static readonly Struck Harp = new(3.5f, Struck.String(7, 0.36f, 1.7f)) { Attack = 0.003f, Release = 0.8f };
    public static readonly Struck Pizzicato = new(0.55f, Struck.String(8, 0.23f, 1.4f)) { Attack = 0.005f };

    /// <summary>Rich in its low harmonics, which are all of it that a small speaker plays.</summary>
    public static readonly Struck Bass = new(1.7f, Struck.String(5, 0.21f, 1.6f)) { Attack = 0.008f, Release = 0.12f };

    public static readonly Sustained Flute = new(1, 0.24f, 0.1f, 0.03f, 0.012f) { Attack = 0.06f, Vibrato = 0.13f };
    /// <summary>
    /// Odd harmonics dominate, 0.42, 0.18 and 0.05 for the third, fifth and seventh against 0.04 or
    /// less for the even ones. That gives the hollow tone, so keep the gap when adjusting
    /// strengths.
    /// </summary>
    public static readonly Sustained Clarinet = new(1, 0.03f, 0.42f, 0.04f, 0.18f, 0.02f, 0.05f) { Attack = 0.025f, Release = 0.09f, Vibrato = 0.03f };
    public static readonly Sustained Glass = new(1, 0.1f, 0.015f, 0.05f) { Attack = 0.22f, Release = 0.9f, Chorus = 0.04f };
    public static readonly Sustained Synth = new(1, 0.3f, 0.26f, 0.1f, 0.09f, 0.03f, 0.025f) { Attack = 0.008f, Vibrato = 0.08f, Chorus = 0.08f };
    public static readonly Sustained Pad = new(1, 0.4f, 0.2f, 0.1f, 0.05f, 0.025f) { Attack = 0.5f, Release = 0.7f, Chorus = 0.09f };

    public static readonly Percussion Kick = new(new Burst(125, 0.24f) { Glide = 0.42f, Attack = 0.003f });
    /// <summary>
    /// Pairs a tone with a much shorter noise, 0.16 against 0.03, so the noise colours only the
    /// stroke.
    /// </summary>
    public static readonly Percussion Bongo = new(new Burst(300, 0.16f) { Glide = 0.85f }, new Burst(900, 0.03f, 0.3f) { IsNoise = true });
    public static readonly Percussion WoodBlock = new(new Burst(930, 0.07f), new Burst(2350, 0.025f, 0.3f));
    public static readonly Percussion Rim = new(new Burst(440, 0.05f), new Burst(1800, 0.06f, 0.8f) { IsNoise = true });
    public static readonly Percussion Brush = new(new Burst(3200, 0.25f) { IsNoise = true, Attack = 0.012f });
    public static readonly Percussion Shaker = new(new Burst(6200, 0.09f) { IsNoise = true, Attack = 0.012f });

    /// <summary>
    /// The three tones stand at 1 : 1.26 : 1.5, a major chord. Their delays of 0, 0.012 and 0.025
    /// keep them from sounding as one strike.
    /// </summary>
    public static readonly Percussion SleighBells = new(
        new Burst(6500, 0.2f) { IsNoise = true, Attack = 0.006f },
        new Burst(5270, 0.25f, 0.25f),
        new Burst(6640, 0.2f, 0.2f) { Delay = 0.012f },
        new Burst(7900, 0.2f, 0.15f) { Delay = 0.025f });
}
