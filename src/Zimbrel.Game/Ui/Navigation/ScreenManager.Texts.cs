using System.Globalization;
using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Assets;

namespace Zimbrel.Game.Ui;

public sealed partial class ScreenManager
{
    private const string UITableName = "UITexts";
    private const string LevelPackTableName = "LevelPackNames";

    /// <summary>Start-up loads it ahead; a run that opens some other scene first gets it on demand.</summary>
    public static StringTable LocalizedUITable
    {
        get => field ??= App.Localization.GetTable(UITableName);
        set;
    }

    public static StringTable LocalizedLevelPackTable
    {
        get => field ??= App.Localization.GetTable(LevelPackTableName);
        set;
    }

    /// <summary>Loads both tables, then starts the routine if its owner still exists. A table that fails to load stays as it was.</summary>
    public static void PreloadTexts(Component? callbackObject = null, IEnumerable<Wait>? callbackRoutine = null) =>
        App.Localization.LoadTable(UITableName).Then(texts =>
        {
            LocalizedUITable = texts.Result ?? LocalizedUITable;
            App.Localization.LoadTable(LevelPackTableName).Then(names =>
            {
                LocalizedLevelPackTable = names.Result ?? LocalizedLevelPackTable;
                if (callbackObject is { IsDestroyed: false } && callbackRoutine is not null)
                    callbackObject.StartRoutine(callbackRoutine);
            });
        });

    /// <summary>Such as "Level 12".</summary>
    public static string LevelTitle(int number) => LocalizedUITable["Level"].Replace("LEVEL_NUMBER", number.ToString(CultureInfo.InvariantCulture));

    protected override void OnEnable() => App.Localization.LanguageChanged += ReloadTexts;

    protected override void OnDisable() => App.Localization.LanguageChanged -= ReloadTexts;

    private void ReloadTexts()
    {
        App.Log.LogInformation("Locale Changed");
        PreloadTexts();
    }
}
