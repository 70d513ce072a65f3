/*
 * Creates the main menu's buttons and keeps them in levelPackIcons, whose slots have fixed
 * meanings. LoadLevelPacks allocates the array, then puts the quick-play buttons into GridTop, and
 * the packs followed by the "MoreLevels" button into Grid. AddPatternButton stores its copy in the
 * array itself, while AddPackButton returns one for the caller to store. The tutorial, the fading
 * and the layout code find buttons by these slots, so a change of order has to be made there too.
 */
using System.Globalization;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

public sealed partial class CanvasMainMenu
{
    /// <summary>
    /// Equals the number of quick-play buttons that LoadLevelPacks adds. Adding another means
    /// raising this, or the first pack would overwrite it.
    /// </summary>
    private const int firstLevelPackIconsIndex = 4;
    private const string ProgressPath = "Mask/Progress";
    private const string FillPath = "Mask/Progress/Fill Area/Fill";

    public SceneObject ScrollRectChallengeButton = null!;
    public SceneObject ScrollRectRandomButton = null!;
    public SceneObject ScrollRectSilhouettes = null!;
    public SceneObject ScrollRectBrainTeasers = null!;
    public SceneObject ScrollRectLove = null!;

    /// <summary>The quick-play buttons, the packs in display order, and last the button that asks for more.</summary>
    private SceneObject[] levelPackIcons = [];

    /// <summary>
    /// A tutorial pack shown at display index 2 is in slot 4 + 2 = 6.
    /// </summary>
    private static int tutorialLevelPackIconsIndex => firstLevelPackIconsIndex + LevelPack.GetDisplayIndexOfLevelPack(LevelPack.TutorialLevelPackId);

    private ReadOnlySpan<SceneObject> QuickPlayButtons => levelPackIcons.AsSpan(..firstLevelPackIconsIndex);

    private static void SetColors(SceneObject item, Color primaryColor) => item.Tint(primaryColor);

    /// <summary>
    /// Writes into levelPackIcons, so the array must already be allocated. The index may count from
    /// the end, as ^1 does for the last button.
    /// </summary>
    private Button AddPatternButton(Index index, SceneObject template, GridLayout parent, int colorSchemeId, string title)
    {
        var copy = levelPackIcons[index] = template.Copy(parent.Object);
        var primary = MonochromeColorScheme.ColorSchemeWithId(colorSchemeId).PrimaryColor;
        copy.Name = title;
        copy.Part("Border").Tint(primary.Darkened(0.1f));
        copy.Part("Mask/Background").Tint(primary.Darkened(0.1f));
        copy.Part("Mask/Pattern").Tint(primary.Darkened(0.07f));
        SetLocalizedUI(copy.Part<Label>("Text/Title"), title);
        return copy.Require<Button>();
    }

    private void LoadLevelPacks()
    {
        // With 10 packs the length is 4 + 10 + 1 = 15: packs fill slots 4 to 13 and "MoreLevels"
        // takes 14.
        levelPackIcons = new SceneObject[firstLevelPackIconsIndex + LevelPack.NumberOfLevelPacks + 1];
        AddPatternButton(0, ScrollRectChallengeButton, GridTop, MonochromeColorScheme.ColorSchemeId_Carrot, "DailyChallenge").Clicked += ShowChallenge;
        AddRandom(1, ScrollRectRandomButton, MonochromeColorScheme.ColorSchemeId_Emerald, "RandomPlay", LevelPackMode.Mode.Normal);
        AddRandom(2, ScrollRectSilhouettes, MonochromeColorScheme.ColorSchemeId_TurquoiseLight, "RandomSilhouette", LevelPackMode.Mode.Silhouettes);
        AddRandom(3, ScrollRectBrainTeasers, MonochromeColorScheme.ColorSchemeId_Orange, "RandomBrainTeaser", LevelPackMode.Mode.BrainTeasers);
        for (var i = 0; i < LevelPack.NumberOfLevelPacks; i++)
            levelPackIcons[firstLevelPackIconsIndex + i] = AddPackButton(i);
        AddPatternButton(^1, ScrollRectLove, Grid, MonochromeColorScheme.ColorSchemeId_PeterRiverLight, "MoreLevels").Clicked += MoreLevels;

        // Each call has its own mode parameter, so each handler keeps the mode it was given.
        void AddRandom(int index, SceneObject template, int colorSchemeId, string title, LevelPackMode.Mode mode) =>
            AddPatternButton(index, template, GridTop, colorSchemeId, title).Clicked += () => ShowRandom(mode);
    }

    private SceneObject AddPackButton(int displayIndex)
    {
        var pack = LevelPack.GetLevelPackAtDisplayIndex(displayIndex)!;
        var (status, scheme) = (pack.GetStatus()!, MonochromeColorScheme.ColorSchemeWithId(pack.getColorSchemeId()));
        var button = ScrollRectButton.Copy(Grid.Object);
        button.Name = FormattableString.Invariant($"LevelPack {displayIndex + 1}");
        // The handler captures this call's pack, so it does not depend on the display index later.
        button.Require<Button>().Clicked += () => StartLevelPack(pack.levelPackId);
        // The layout routine reads this value back to work out how often the fill image repeats.
        button.Part<Slider>(ProgressPath).Value = status.progress;
        // The line between filled and unfilled is shown only when both are present, so not at
        // exactly 0 or 1.
        button.Part($"{FillPath}/Separator").SetActive(status.progress is > 0 and < 1);
        button.Part($"{ProgressPath}/Background").Tint(scheme.SecondaryColor);
        button.Part<Label>("Text").Text = pack.GetLocalizedName();
        button.Part("Badge/Icon").Icon(pack.levelPackName);

        // "New" and the stars with the percentage exclude each other. A pack that was never
        // visited skips the block below, and so keeps the template's fill colour.
        button.Part("New").SetActive(!pack.Visited);
        button.Part("ThreeStarsSmall").SetActive(pack.Visited);
        button.Part("CompletionNumber").SetActive(pack.Visited);
        if (pack.Visited)
        {
            SetColors(button.Part(FillPath), scheme.PrimaryColor);
            // A progress of 0.347 reads "35%". Exact halves round to the even number, so 0.125
            // reads "12%".
            button.Part<Label>("CompletionNumber").Text = MathF.Round(status.progress * 100).ToString(CultureInfo.InvariantCulture) + "%";
            // The stars combine three statuses: the pack's own, then those of its Silhouettes and
            // BrainTeasers modes.
            button.Part<ThreeStars>("ThreeStarsSmall").SetStatus(
                status,
                LevelPack.GetLevelPackStatus(pack.levelPackId, LevelPackMode.Mode.Silhouettes)!,
                LevelPack.GetLevelPackStatus(pack.levelPackId, LevelPackMode.Mode.BrainTeasers)!);
        }

        return button;
    }
}
