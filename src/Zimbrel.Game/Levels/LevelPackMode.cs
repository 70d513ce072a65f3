/*
 * Holds one shared object per mode, reached through GetLevelPackMode, with the pack statuses in
 * memory and the random pick in the preferences. LevelPack.RefreshStatus fills the statuses, and
 * the random draw reads them to find packs with few stars. The private constructor keeps other
 * code from making a second object whose statuses could differ.
 */
namespace Zimbrel.Game.Levels;

/// <summary>One of the three ways to play a pack, with every pack's status in it.</summary>
public sealed partial class LevelPackMode
{
    public static readonly LevelPackMode LevelPackMode_Normal = new(Mode.Normal);
    public static readonly LevelPackMode LevelPackMode_Silouhettes = new(Mode.Silhouettes);
    public static readonly LevelPackMode LevelPackMode_BrainTeasers = new(Mode.BrainTeasers);

    private LevelPackMode(Mode mode)
    {
        this.mode = mode;
        NextRandomLevelPackIdKey = "NextRandomPack" + GetKeyAddon(mode);
        NextRandomLevelPackLevelNumberKey = "NextRandomLevel" + GetKeyAddon(mode);
        NextRandomLevelPackMustRefreshKey = "NextRandomRefresh" + GetKeyAddon(mode);
    }

    public enum Mode
    {
        Normal,
        Silhouettes,
        BrainTeasers,
    }

    public Mode mode { get; }

    /// <summary>By pack identifier. A slot is empty until that pack's status is first refreshed.</summary>
    internal LevelPack.LevelPackStatus?[] LevelPackProgress { get; } = new LevelPack.LevelPackStatus?[Enum.GetValues<LevelPack.LevelPackId>().Length];

    public static LevelPackMode GetLevelPackMode(Mode mode) => mode switch
    {
        Mode.Silhouettes => LevelPackMode_Silouhettes,
        Mode.BrainTeasers => LevelPackMode_BrainTeasers,
        _ => LevelPackMode_Normal,
    };

    /// <summary>
    /// The suffix keeps the modes' stored values apart, for packs, levels and picks alike, so no
    /// two modes may share one.
    /// </summary>
    public static string GetKeyAddon(Mode mode) => mode switch
    {
        Mode.Silhouettes => "S",
        Mode.BrainTeasers => "B",
        _ => "",
    };

    public static int GetMaximumNumberOfStarsForMode(Mode mode) => mode is Mode.Silhouettes or Mode.BrainTeasers ? 1 : 3;

    internal static void ResetStatics()
    {
        // Empties the arrays in place. LevelPack.ResetStatics also drops the display order, so the
        // next use of the registry fills them again.
        foreach (var mode in Enum.GetValues<Mode>())
            Array.Clear(GetLevelPackMode(mode).LevelPackProgress);
    }
}
