namespace Zimbrel.Content.Kit;

/// <summary>Numbers that change over a clip, whose time t runs from 0 to 1.</summary>
public static class Curves
{
    /// <summary>A sine between -1 and 1 that starts at 0, rising. Whole <paramref name="cycles"/> loop; <paramref name="lag"/> is in cycles.</summary>
    public static double Wave(double t, double cycles = 1, double lag = 0) => Math.Sin(Math.Tau * (t * cycles - lag));

    /// <summary>From 0 up to 1 and back, that many times, with the sharp landings of a ball.</summary>
    public static double Bounce(double t, double cycles = 1) => Math.Abs(Math.Sin(Math.PI * t * cycles));

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    public static double Ramp(double t, double from, double to) => Scalar.SmoothStep((float)from, (float)to, (float)t);

    /// <summary>Eases from 0 up to 1 and back between two moments.</summary>
    public static double Pulse(double t, double from, double to) => Ramp(t, from, (from + to) / 2) - Ramp(t, (from + to) / 2, to);

    /// <summary>Eases to 1 by one moment, stays until another, and is back at 0 by the clip's end.</summary>
    public static double Hold(double t, double from, double until) => Ramp(t, 0, from) - Ramp(t, until, 1);

    /// <summary>Eases from key to key, and holds the first and last beyond them.</summary>
    public static double Keys(double t, params ReadOnlySpan<(double Time, double Value)> keys)
    {
        var value = keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            value += (keys[i].Value - keys[i - 1].Value) * Ramp(t, keys[i - 1].Time, keys[i].Time);
        return value;
    }
}
