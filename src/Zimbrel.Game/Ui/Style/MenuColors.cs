using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

/// <summary>Which colour schemes the menus wear.</summary>
public static class MenuColors
{
    public const int SchemeId = MonochromeColorScheme.ColorSchemeId_PeterRiver;

    public static MonochromeColorScheme Scheme => MonochromeColorScheme.ColorSchemeWithId(SchemeId);

    /// <summary>The colour of buttons that stand on the menus' background.</summary>
    public static Color Accent => ComplementOf(SchemeId).PrimaryColor;

    public static int CurrentLevelSchemeId => LevelPack.GetCurrentLevelPack().GetCurrentLevel().ColorSchemeId;

    public static MonochromeColorScheme ComplementOf(int schemeId) =>
        MonochromeColorScheme.ColorSchemeWithId(MonochromeColorScheme.ComplementaryColorSchemeId(schemeId));
}
