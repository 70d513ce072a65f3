using System.Globalization;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

public sealed partial class CanvasMainMenu
{
    private const string ProgressPath = "Mask/Progress";
    private const string FillPath = "Mask/Progress/Fill Area/Fill";

    public SceneObject ScrollRectChallengeButton = null!;
    public SceneObject ScrollRectRandomButton = null!;
    public SceneObject ScrollRectSilhouettes = null!;
    public SceneObject ScrollRectBrainTeasers = null!;
    public SceneObject ScrollRectLove = null!;

    private Button[] quickPlayButtons = [];

    /// <summary>In display order.</summary>
    private SceneObject[] packButtons = [];

    private static Button AddPatternButton(SceneObject template, GridLayout parent, int colorSchemeId, string title, Action clicked)
    {
        var copy = template.Copy(parent.Object);
        var primary = MonochromeColorScheme.ColorSchemeWithId(colorSchemeId).PrimaryColor;
        copy.Name = title;
        copy.Part("Border").Tint(primary.Darkened(0.1f));
        copy.Part("Mask/Background").Tint(primary.Darkened(0.1f));
        copy.Part("Mask/Pattern").Tint(primary.Darkened(0.07f));
        SetLocalizedUI(copy.Part<Label>("Text/Title"), title);
        copy.Require<Button>().Clicked += clicked;
        return copy.Require<Button>();
    }

    private void LoadLevelPacks()
    {
        quickPlayButtons =
        [
            AddPatternButton(ScrollRectChallengeButton, GridTop, MonochromeColorScheme.ColorSchemeId_Carrot, "DailyChallenge", ShowChallenge),
            Random(ScrollRectRandomButton, MonochromeColorScheme.ColorSchemeId_Emerald, "RandomPlay", LevelPackMode.Mode.Normal),
            Random(ScrollRectSilhouettes, MonochromeColorScheme.ColorSchemeId_TurquoiseLight, "RandomSilhouette", LevelPackMode.Mode.Silhouettes)!,
            Random(ScrollRectBrainTeasers, MonochromeColorScheme.ColorSchemeId_Orange, "RandomBrainTeaser", LevelPackMode.Mode.BrainTeasers),
        ];
        packButtons = [.. Enumerable.Range(0, LevelPack.NumberOfLevelPacks).Select(AddPackButton)];
        AddPatternButton(ScrollRectLove, Grid, MonochromeColorScheme.ColorSchemeId_PeterRiverLight, "MoreLevels", MoreLevels);

        Button Random(SceneObject template, int colorSchemeId, string title, LevelPackMode.Mode mode) =>
            AddPatternButton(template, GridTop, colorSchemeId, title, () => ShowRandom(mode));
    }

    private SceneObject AddPackButton(int displayIndex)
    {
        var pack = LevelPack.GetLevelPackAtDisplayIndex(displayIndex)!;
        var (status, scheme) = (pack.GetStatus()!, MonochromeColorScheme.ColorSchemeWithId(pack.getColorSchemeId()));
        var button = ScrollRectButton.Copy(Grid.Object);
        button.Name = FormattableString.Invariant($"LevelPack {displayIndex + 1}");
        button.Require<Button>().Clicked += () => StartLevelPack(pack.levelPackId);
        button.Part<Slider>(ProgressPath).Value = status.progress;
        button.Part($"{FillPath}/Separator").SetActive(status.progress is > 0 and < 1);
        button.Part($"{ProgressPath}/Background").Tint(scheme.SecondaryColor);
        button.Part<Label>("Text").Text = pack.GetLocalizedName();
        button.Part("Badge/Icon").Icon(pack.levelPackName);

        button.Part("New").SetActive(!pack.Visited);
        button.Part("ThreeStarsSmall").SetActive(pack.Visited);
        button.Part("CompletionNumber").SetActive(pack.Visited);
        if (pack.Visited)
        {
            button.Part(FillPath).Tint(scheme.PrimaryColor);
            button.Part<Label>("CompletionNumber").Text = MathF.Round(status.progress * 100).ToString(CultureInfo.InvariantCulture) + "%";
            button.Part<ThreeStars>("ThreeStarsSmall").SetStatus(
                status,
                LevelPack.GetLevelPackStatus(pack.levelPackId, LevelPackMode.Mode.Silhouettes)!,
                LevelPack.GetLevelPackStatus(pack.levelPackId, LevelPackMode.Mode.BrainTeasers)!);
        }

        return button;
    }
}
