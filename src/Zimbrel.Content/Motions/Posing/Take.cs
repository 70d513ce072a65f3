namespace Zimbrel.Content.Motions;

/// <summary>A motion: postures at moments from 0 to 1, with a smooth curve through them that comes round to the first again.</summary>
internal sealed record Take(double Seconds, (double Time, Posture Posture)[] Keys)
{
    /// <summary>1 would sweep through each posture at full speed; less lingers on it, so that it can be read.</summary>
    private const float Flow = 0.8f;

    private double Start { get; init; }

    private double Dip { get; init; }

    /// <summary>The postures at an even pace.</summary>
    public static Take Loop(double seconds, params Posture[] postures) =>
        new(seconds, [.. postures.Select((posture, i) => ((double)i / postures.Length, posture))]);

    /// <summary>The postures, and then the same to the other side.</summary>
    public static Take BothWays(double seconds, params Posture[] postures) => Loop(seconds, [.. postures, .. postures.Select(posture => posture.Mirror)]);

    public static Take Timed(double seconds, params (double Time, Posture Posture)[] keys) => new(seconds, keys);

    /// <summary>The same a given number of times, for a quick beat within a longer motion.</summary>
    public static Posture[] Times(int count, params Posture[] postures) => [.. Enumerable.Repeat(postures, count).SelectMany(each => each)];

    /// <summary>Delayed so that the first posture falls at that moment. Levels freeze motions, and this puts the telling posture where they do.</summary>
    public Take From(double moment) => this with { Start = moment };

    /// <summary>Gives at the knees between each posture and the next, which keeps the beat of a dance.</summary>
    public Take Bouncing(double depth = 0.07) => this with { Dip = depth };

    public Posture At(double t)
    {
        t -= Start + Math.Floor(t - Start - Keys[0].Time);
        var index = Keys.Length - 1;
        while (index > 0 && Keys[index].Time > t)
            index--;

        var (from, to) = (Key(index), Key(index + 1));
        var span = (float)(to.Time - from.Time);
        var s = (float)(t - from.Time) / span;
        var eased = s * s * (3 - 2 * s);
        var curve = from.Posture * (1 - eased) + to.Posture * eased
            + Pace(index) * (span * s * (1 - s) * (1 - s)) + Pace(index + 1) * (span * s * s * (s - 1));
        return curve.Sink(Dip * Pulse(s, 0, 1));
    }

    /// <summary>How fast the body passes through a posture. One that is given twice running is held still.</summary>
    private Posture Pace(int index)
    {
        var (before, key, after) = (Key(index - 1), Key(index), Key(index + 1));
        if (key.Posture == before.Posture || key.Posture == after.Posture)
            return default;

        // By the longer gap, or the speed of a quick blow would carry the slow move after it far past its mark.
        var gap = Math.Max(key.Time - before.Time, after.Time - key.Time);
        return (after.Posture + before.Posture * -1) * (Flow / 2 / (float)gap);
    }

    /// <summary>Keys go on past both ends. A spin or a somersault carries on into the next lap instead of unwinding.</summary>
    private (double Time, Posture Posture) Key(int index)
    {
        var lap = (int)Math.Floor((double)index / Keys.Length);
        var (time, posture) = Keys[index - lap * Keys.Length];
        var turnsPerLap = Vector3.Round((Keys[^1].Posture.Whole - Keys[0].Posture.Whole) / 360);
        return (time + lap, posture with { Whole = posture.Whole + turnsPerLap * 360 * lap });
    }
}
