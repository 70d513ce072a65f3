/*
 * Opens, places and closes the panel on which a level's difficulty is picked. ShowDifficultyMenu
 * stores the level, mode and size first, because placing the panel, starting a level and choosing
 * the closing animation all read them. Headings that the panel's tab would overlap are hidden on
 * opening, and come back once the closing animation has ended.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

public sealed partial class CanvasLevelSelection
{
    public const float FullMenuHeight = 120;

    /// <summary>The tab that names the level: its height, and how far its middle stands above the panel's top edge.</summary>
    public const float TabHeight = 26, TabLift = 18;

    private const float SmallMenuHeight = 90;

    /// <summary>The room above the panel, where the level's name goes.</summary>
    private const float MenuHeadroom = 35;

    public Animator PlayLevelMenu = null!;
    public Widget PlayLevelMenu_Content = null!;
    public Label PlayLevelMenu_Title = null!;
    public Button PlayLevelMenu_ButtonBackground = null!;
    public Button PlayLevelMenu_Button1 = null!;
    public Button PlayLevelMenu_Button2 = null!;
    public Button PlayLevelMenu_Button3 = null!;
    public ThreeStars PlayLevelMenu_Stars1 = null!;
    public ThreeStars PlayLevelMenu_Stars2 = null!;
    public ThreeStars PlayLevelMenu_Stars3 = null!;

    /// <summary>0 while the menu is closed.</summary>
    private int menuDisplayedDisplayedForLevel;

    private LevelPackMode.Mode menuDisplayedDisplayedForMode;
    private bool menuDisplayedDisplayedForLevel_small;

    /// <summary>By difficulty.</summary>
    private (Button Button, ThreeStars Stars)[] MenuRows =>
        [(PlayLevelMenu_Button1, PlayLevelMenu_Stars1), (PlayLevelMenu_Button2, PlayLevelMenu_Stars2), (PlayLevelMenu_Button3, PlayLevelMenu_Stars3)];

    /// <summary>
    /// Level numbers start at 1, since 0 means closed and the icon is looked up at levelNumber - 1.
    /// </summary>
    public void ShowDifficultyMenu(int levelNumber, LevelPackMode.Mode mode, LevelStatus status)
    {
        // Below two stars the third row is hidden and the smaller panel is used.
        var stars = status.GetNumberOfStars();
        (menuDisplayedDisplayedForLevel, menuDisplayedDisplayedForMode, menuDisplayedDisplayedForLevel_small) = (levelNumber, mode, stars < 2);
        PlayLevelMenu_Title.Text = ScreenManager.LevelTitle(levelNumber);
        PlayLevelMenu_Button3.Object.Parent!.SetActive(!menuDisplayedDisplayedForLevel_small);
        foreach (var (index, row) in MenuRows.Index())
        {
            // The star count doubles as the index of the next difficulty to earn: with 1 star the
            // second button is marked, with 3 none is.
            MakeButtonStar(row.Button, index == stars ? LevelStatus.GameMode.GameModeMoveRotate : LevelStatus.GameMode.GameModeNone);
            row.Stars.SetStaticNumberOfStars(LevelStatus.GameMode.GameModeMoveRotate, (LevelStatus.DifficultyMode)index);
        }

        RepositionDifficultyMenu();
        PlayLevelMenu.Play(menuDisplayedDisplayedForLevel_small ? "ShowSmall" : "Show");
    }

    public void CloseDifficultyMenu()
    {
        // Cleared before the routine starts, which takes any other value to mean that the menu was
        // opened again. The size flag stays, so that the closing animation matches the opening
        // one.
        menuDisplayedDisplayedForLevel = 0;
        PlayLevelMenu.Play(menuDisplayedDisplayedForLevel_small ? "HideSmall" : "Hide");
        LetMenuCatchPointer(false);
        StartRoutine(ShowHeadingsOnceClosed());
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
        StartLevelInMode(menuDisplayedDisplayedForLevel, menuDisplayedDisplayedForMode, difficulty);

    private void RepositionDifficultyMenu()
    {
        var frame = SafeFrame.Of(Object, App.Screen.SafeArea);
        PlayLevelMenu_Content.Height = menuDisplayedDisplayedForLevel_small ? SmallMenuHeight : FullMenuHeight;
        // How far the panel's middle may move from the screen's middle before an edge leaves the
        // canvas: (800 - 120) / 2 = 340.
        var reach = (frame.Height - PlayLevelMenu_Content.Height) / 2;
        var row = levelIcons[(int)menuDisplayedDisplayedForMode][menuDisplayedDisplayedForLevel - 1].PositionIn(PlayLevelMenu.Object.Widget()).Y;
        // Follows the icon's row within limits. With a reach of 340 and a top margin of 30, the
        // upper limit is 340 - 30 - 35 = 275, so a row at 300 is pulled down to 275. Should the
        // limits cross on a very low screen, the bottom one wins.
        PlayLevelMenu_Content.AnchoredPosition = new Vector2(0, MathF.Max(MathF.Min(row, reach - frame.Top - MenuHeadroom), frame.Bottom - reach));
        LetMenuCatchPointer(true);
        HideHeadingsUnderTab();
    }

    /// <summary>While the menu fades in or out, a heading under the tab would show through it, and read as part of the level's name.</summary>
    private void HideHeadingsUnderTab()
    {
        var tab = PlayLevelMenu_Content.AnchoredPosition.Y + PlayLevelMenu_Content.Height / 2 + TabLift;
        foreach (var heading in Headings)
        {
            // Two bands overlap when their middles are closer than half their summed heights: for
            // a heading 30 high, (26 + 30) / 2 = 28.
            var covered = MathF.Abs(heading.Widget.PositionIn(PlayLevelMenu.Object.Widget()).Y - tab) < (TabHeight + heading.Widget.Height) / 2;
            // Uncovered headings are set back to 1 as well, which undoes what an earlier opening
            // at another row had hidden.
            GroupOf(heading).Alpha = covered ? 0 : 1;
        }
    }

    private IEnumerable<Wait> ShowHeadingsOnceClosed()
    {
        // Reopening also ends the wait. The headings are then left alone, because the new opening
        // has already set them for its own position.
        yield return Wait.Until(() => PlayLevelMenu.NormalizedTime >= 1 || menuDisplayedDisplayedForLevel > 0);
        if (menuDisplayedDisplayedForLevel == 0)
        {
            foreach (var heading in Headings)
                GroupOf(heading).Alpha = 1;
        }
    }

    /// <summary>
    /// The group is added on first use, so a heading needs no preparation in the scene.
    /// </summary>
    private static WidgetGroup GroupOf(Label heading) => heading.Object.Get<WidgetGroup>() ?? heading.Object.Add<WidgetGroup>();

    /// <summary>The buttons go with the background, or one could be clicked for no level while the menu fades.</summary>
    private void LetMenuCatchPointer(bool catches) =>
        PlayLevelMenu_ButtonBackground.Object.Require<Graphic>().CatchesPointer = PlayLevelMenu_Content.Object.Require<WidgetGroup>().CatchesPointer = catches;
}
