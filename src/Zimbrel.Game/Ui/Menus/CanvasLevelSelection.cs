/*
 * Sets up level selection for the current pack and brings it into view. OnFirstFrame picks the
 * tutorial step, fills a grid per mode, colours the screen, lays it out and starts the routine
 * that scrolls to the last chosen level before showing the scene. The tutorial flags have to be
 * set before the grids are filled, because each button's enabled state is worked out from them
 * once, as it is made. A change of screen size resizes the grids, then waits before moving what is
 * placed relative to the buttons.
 */
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

/// <summary>The levels of the current pack, in a grid for each pack mode.</summary>
public sealed partial class CanvasLevelSelection : GridScreen
{
    private const int LeastTitleMargin = 6;

    public GridLayout LevelsGrid = null!;
    public GridLayout SilhouettesGrid = null!;
    public GridLayout BrainTeasersGrid = null!;
    public Label Title = null!;
    public Label LevelsTitle = null!;
    public Label SilhouettesTitle = null!;
    public Label BrainTeasersTitle = null!;
    public Widget backButton = null!;

    /// <summary>By pack mode, then by level number less one.</summary>
    private Widget[][] levelIcons = [];

    /// <summary>
    /// At most one of these two flags is set, as OnFirstFrame tries them in an if and else. This
    /// one also disables the level buttons.
    /// </summary>
    private bool tutorialOnBackMode;
    private bool tutorialOnFirstLevelMode;

    /// <summary>
    /// GridScreen divides the row by 90 less the gap of 3: a row width of 300 gives 300 / 87, so 3
    /// columns, each cell 97 wide. Narrow screens still get 2.
    /// </summary>
    public CanvasLevelSelection() => (BestCellSize, MinimumNumberOfColums) = (90, 2);

    /// <summary>
    /// The first-level case needs levelIcons to be filled, with at least one Normal level.
    /// </summary>
    protected override Widget? TutorialTarget => tutorialOnBackMode ? backButton : tutorialOnFirstLevelMode ? levelIcons[0][0] : null;

    private static LevelPack.LevelPackId PackId => LevelPack.GetCurrentLevelPack().levelPackId;

    private Label[] Headings => [LevelsTitle, SilhouettesTitle, BrainTeasersTitle];

    private static bool HasFinishedFirstSteps => Tutorial.IsTutorialPartDone(Tutorial.TutorialPart.SelectLevelPack);

    public void Back() => ScreenManager.Find().ShowMainMenu();

    protected override void OnFirstFrame()
    {
        SetLocalizedUI(LevelsTitle, "Levels", " <sprite=Sprites/Star>");
        SetLocalizedUI(SilhouettesTitle, "Silhouettes", " <sprite=Sprites/Silhouette>");
        SetLocalizedUI(BrainTeasersTitle, "BrainTeasers", " <sprite=Sprites/BrainTeaser>");
        // Must come before LoadLevels, which reads tutorialOnBackMode to enable the buttons.
        if (PackId == LevelPack.TutorialLevelPackId)
            tutorialOnFirstLevelMode = Teach(Tutorial.TutorialPart.SelectLevel);
        else if (!HasFinishedFirstSteps)
            tutorialOnBackMode = Teach(Tutorial.TutorialPart.SelectBack);

        // The order must match the numeric values of LevelPackMode.Mode, since
        // ScrollToLevelAndShowScene indexes this array by the mode.
        levelIcons =
        [
            LoadLevels(LevelPackMode.Mode.Normal, LevelsGrid, MonochromeColorScheme.ColorSchemeId_Emerald),
            LoadLevels(LevelPackMode.Mode.Silhouettes, SilhouettesGrid, MonochromeColorScheme.ColorSchemeId_TurquoiseLight),
            LoadLevels(LevelPackMode.Mode.BrainTeasers, BrainTeasersGrid, MonochromeColorScheme.ColorSchemeId_Orange),
        ];
        // A mode for which the pack has no levels leaves its grid empty, so its heading is hidden
        // as well.
        SilhouettesTitle.Object.SetActive(SilhouettesGrid.Object.Children.Count > 0);
        BrainTeasersTitle.Object.SetActive(BrainTeasersGrid.Object.Children.Count > 0);

        var pack = LevelPack.GetCurrentLevelPack();
        pack.Visited = true;
        pack.PreloadNextUnplayedOrNotLoadedLevel();
        BackgroundShader.SetColorScheme(MenuColors.Scheme, darker: false);
        Title.Text = pack.GetLocalizedName();
        Title.SetFace(MenuColors.Scheme.TextColor);
        backButton.Object.Tint(MenuColors.Accent);
        foreach (var row in MenuRows)
            row.Button.Object.Tint(MenuColors.Accent);

        LayOutForScreen();
        StartRoutine(ScrollToLevelAndShowScene(pack.lastUserSelectedLevelNumber, pack.levelPackMode));
    }

    protected override void ScreenDimensionsChanged(float width, float height, Rect safeArea)
    {
        var frame = SafeFrame.Of(Object, safeArea);
        TitlePadding.Object.Tall(frame.TitleHeight());
        frame.PlaceScrollbar(Scrollbar);
        TitlePadding.Padding = frame.TitlePadding(Math.Max(SidePadding(frame), LeastTitleMargin));
        ScreenManager.PositionTopButton(backButton, onLeft: true);

        var columns = ColumnsThatFit(frame);
        // A null cell height makes the cells square. Only the last grid reserves room for the
        // bottom inset, as it ends the list.
        LayOutGrid(LevelsGrid, frame, columns, null, 4, 10);
        LayOutGrid(SilhouettesGrid, frame, columns, null, 0, 10);
        LayOutGrid(BrainTeasersGrid, frame, columns, null, 0, Math.Max(frame.BottomInset, SidePadding(frame)));
        StartRoutine(ScreenDimensionsChanged_Async());
    }

    /// <summary>Returns whether the step was still to be done.</summary>
    private bool Teach(Tutorial.TutorialPart step)
    {
        tutorial.ConfigureForTutorials([step], 0.5f, 0);
        return tutorial.IsDisplayed();
    }

    private IEnumerable<Wait> ScreenDimensionsChanged_Async()
    {
        // The tutorial's position is read from its target widget, which the new cell sizes move,
        // so it is refreshed two frames later.
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (menuDisplayedDisplayedForLevel > 0)
            RepositionDifficultyMenu();
        RefreshTutorialPosition(changeText: true);
    }

    private IEnumerable<Wait> ScrollToLevelAndShowScene(int requestedLevelNumber, LevelPackMode.Mode mode)
    {
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        // A mode without levels skips the scrolling, but the scene must still be shown below.
        if (levelIcons[(int)mode] is { Length: > 0 } grid)
        {
            // Level numbers count from 1 and indexes from 0. In a grid of 20, a request for 0
            // gives index 0 and one for 25 gives index 19. The length check above keeps the
            // clamp's bounds in order.
            var target = grid[Math.Clamp(requestedLevelNumber, 1, grid.Length) - 1];
            // Must run before the ScreenRect comparison, because PositionCentring forces the
            // layout that both rectangles depend on.
            var centred = PositionCentring(target);
            // A target in the same row as the first Normal level scrolls to the very top, rather
            // than to a centred position that could cut off what stands above the row.
            scrollRect.Position = target.ScreenRect.Y == levelIcons[0][0].ScreenRect.Y ? 0 : centred;
        }

        yield return Wait.Frame;
        ScreenManager.Find().ShowCurrentScene(ScreenManager.ScreenIdentifier.ScreenIdentifier_LevelSelection, true);
    }
}
