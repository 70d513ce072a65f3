/*
 * Keeps the player's choices in the preferences and applies those that concern input and drawing.
 * The properties hold no copy, so each read asks the preferences again, and switches are stored as
 * 1 or 0.
 */
namespace Zimbrel.Game.Ui;

public sealed partial class ScreenManager
{
    public const string InputSensibilityRatioKey = "ISR";
    public const float InputSensibilityRatioMin = 0.3f;
    public const float InputSensibilityRatioMid = 1;
    public const float InputSensibilityRatioMax = 1.7f;
    public const string AntialiasingEnabledKey = "AntialiasingEnabled";
    public const string PrivacyPolicyAcceptedKey = "PrivacyPolicyAccepted";

    public static float InputSensibilityRatio
    {
        // The limits apply on reading, not on writing: a stored 2.5 reads as 1.7, and a missing
        // value reads as 1.
        get => Math.Clamp(App.Preferences.GetFloat(InputSensibilityRatioKey, InputSensibilityRatioMid), InputSensibilityRatioMin, InputSensibilityRatioMax);
        set => App.Preferences.SetFloat(InputSensibilityRatioKey, value);
    }

    public static bool AntialiasingEnabled
    {
        get => App.Preferences.GetInt(AntialiasingEnabledKey, 1) > 0;
        set
        {
            App.Preferences.SetInt(AntialiasingEnabledKey, value ? 1 : 0);
            // Applies the change to the screen now showing; without this it would wait for the
            // next switch.
            RefreshAntialiasing(currentScreen);
        }
    }

    public static bool PrivacyPolicyAccepted
    {
        get => App.Preferences.GetInt(PrivacyPolicyAcceptedKey) > 0;
        set => App.Preferences.SetInt(PrivacyPolicyAcceptedKey, value ? 1 : 0);
    }

    /// <summary>
    /// Scales an input value by the player's ratio, so 10 becomes 17 at the highest setting and 3
    /// at the lowest.
    /// </summary>
    public static float InputSensibilityFilter(float value) => InputSensibilityRatio * value;

    /// <summary>Only the game screen has edges to smooth; widgets bring their own.</summary>
    public static void RefreshAntialiasing(ScreenIdentifier screen) =>
        App.Renderer.AntiAliasing = screen == ScreenIdentifier.ScreenIdentifier_Game && AntialiasingEnabled;

    public static string GetApplicationName() => "Zimbrel";

    public static string GetReviewUrl() => "market://details?id=" + Uri.EscapeDataString(ZimbrelGame.Settings.StoreIdentifier);
}
