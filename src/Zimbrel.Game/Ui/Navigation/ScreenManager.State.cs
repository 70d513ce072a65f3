using Zimbrel.Engine.Assets;

namespace Zimbrel.Game.Ui;

// What the rest of the game reads of the navigator, whichever scene is running.
public sealed partial class ScreenManager : Component
{
    /// <summary>While a level is being played, leaving it takes a second press of the back key.</summary>
    public static bool GameInProgress { get; set; }

    /// <summary>Loaded at start-up, before any screen shows a text.</summary>
    public static StringTable LocalizedUITable { get; set; } = null!;

    public static StringTable LocalizedLevelPackTable { get; set; } = null!;

    public static string GetReviewUrl() => "market://details?id=" + Uri.EscapeDataString(ZimbrelGame.Settings.StoreIdentifier);

    internal static void ResetState() => (GameInProgress, LocalizedUITable, LocalizedLevelPackTable) = (false, null!, null!);
}
