using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

public sealed partial class CanvasLevelSelection
{
    public const float FullMenuHeight = 120;

    private const float SmallMenuHeight = 90;

    /// <summary>The room above the panel, where the level's name goes.</summary>
    private const float MenuHeadroom = 35;

    public Animator PlayLevelMenu = null!;
    public Widget PlayLevelMenu_Content = null!;
    public Label PlayLevelMenu_Title = null!;

    /// <summary>By difficulty.</summary>
    public Button[] PlayLevelMenu_Buttons = [];

    public ThreeStars[] PlayLevelMenu_Stars = [];

    /// <summary>0 while the menu is closed.</summary>
    private int menuDisplayedDisplayedForLevel;

    private LevelPackMode.Mode menuDisplayedDisplayedForMode;
    private bool menuDisplayedDisplayedForLevel_small;

    public void ShowDifficultyMenu(int levelNumber, LevelPackMode.Mode mode, LevelStatus status)
    {
        var stars = status.GetNumberOfStars();
        (menuDisplayedDisplayedForLevel, menuDisplayedDisplayedForMode, menuDisplayedDisplayedForLevel_small) = (levelNumber, mode, stars < 2);
        PlayLevelMenu_Title.Text = ScreenManager.LevelTitle(levelNumber);
        PlayLevelMenu_Buttons[^1].Object.Parent!.SetActive(!menuDisplayedDisplayedForLevel_small);
        foreach (var (index, button) in PlayLevelMenu_Buttons.Index())
        {
            MakeButtonStar(button, index == stars ? LevelStatus.GameMode.GameModeMoveRotate : LevelStatus.GameMode.GameModeNone);
            PlayLevelMenu_Stars[index].SetStaticNumberOfStars(LevelStatus.GameMode.GameModeMoveRotate, (LevelStatus.DifficultyMode)index);
        }

        RepositionDifficultyMenu();
        PlayLevelMenu.Play(menuDisplayedDisplayedForLevel_small ? "ShowSmall" : "Show");
    }

    public void CloseDifficultyMenu()
    {
        menuDisplayedDisplayedForLevel = 0;
        PlayLevelMenu.Play(menuDisplayedDisplayedForLevel_small ? "HideSmall" : "Hide");
        PlayLevelMenu.Object.Require<WidgetGroup>().CatchesPointer = false;
    }

    public void StartMenuLevel_1() => StartMenuLevel(LevelStatus.DifficultyMode.DifficultyModeEasy);

    public void StartMenuLevel_2() => StartMenuLevel(LevelStatus.DifficultyMode.DifficultyModeStandard);

    public void StartMenuLevel_3() => StartMenuLevel(LevelStatus.DifficultyMode.DifficultyModeHard);

    /// <summary>A button that would earn a star shows one, and invites a press.</summary>
    private static void MakeButtonStar(Button button, LevelStatus.GameMode gameMode)
    {
        ThreeStars.ConfigureStarForGameMode(button.Object.Part("Back/Star"), gameMode);
        button.NormalAnimation = gameMode == LevelStatus.GameMode.GameModeNone ? "Normal" : "ButtonGrowing";
    }

    private void StartMenuLevel(LevelStatus.DifficultyMode difficulty) =>
        StartLevelWithDifficulty(menuDisplayedDisplayedForLevel, menuDisplayedDisplayedForMode, difficulty);

    private void RepositionDifficultyMenu()
    {
        var frame = SafeFrame.Of(Object, App.Screen.SafeArea);
        PlayLevelMenu_Content.Height = menuDisplayedDisplayedForLevel_small ? SmallMenuHeight : FullMenuHeight;
        var reach = (frame.Height - PlayLevelMenu_Content.Height) / 2;
        var row = levelIcons[(int)menuDisplayedDisplayedForMode][menuDisplayedDisplayedForLevel - 1].PositionIn(PlayLevelMenu.Object.Widget()).Y;
        PlayLevelMenu_Content.AnchoredPosition = new Vector2(0, MathF.Max(MathF.Min(row, reach - frame.Top - MenuHeadroom), frame.Bottom - reach));
        PlayLevelMenu.Object.Require<WidgetGroup>().CatchesPointer = true;
    }
}
