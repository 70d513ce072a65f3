namespace Zimbrel.Game.Services;

/// <summary>Brief vibrations, on a device that has a motor, and the stored switch for them.</summary>
public static class HapticsHandler
{
    private const string HapticsEnabledKey = "HapticsEnabled";
    private const int TickMilliseconds = 1;
    private const int ThudMilliseconds = 10;
    private const int FullAmplitude = 255;

    private static bool hapticsCurrentlyEnabled;

    public static bool HapticsEnabled
    {
        get => App.Preferences.GetInt(HapticsEnabledKey, 1) > 0;
        set
        {
            hapticsCurrentlyEnabled = value;
            App.Preferences.SetFlag(HapticsEnabledKey, value);
        }
    }

    /// <summary>Until this has run nothing vibrates.</summary>
    public static void StaticInit() => hapticsCurrentlyEnabled = HapticsEnabled;

    /// <summary>From 1 to 4. A plain move is a 2, which is left silent: it happens too often.</summary>
    public static void playHaptic(int intensity)
    {
        if (hapticsCurrentlyEnabled && intensity is 1 or 3 or 4)
            AndroidVibrate(intensity == 4 ? ThudMilliseconds : TickMilliseconds);
    }

    public static void AndroidVibrate(long milliseconds)
    {
        if (App.Vibrator.IsPresent)
            App.Vibrator.Pulse((int)milliseconds, FullAmplitude);
    }

    /// <summary>With <see cref="releaseHaptics"/>, brackets a level. The vibrator needs no warming up, so neither does anything.</summary>
    public static void prepareHaptics()
    {
    }

    public static void releaseHaptics()
    {
    }

    internal static void ResetStatics() => hapticsCurrentlyEnabled = false;
}
