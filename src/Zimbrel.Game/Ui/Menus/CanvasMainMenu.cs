/*
 * Lays out the main menu and brings it into view. OnFirstFrame creates the buttons, runs the
 * layout and then starts one of two routines: ScrollToTutorial if a tutorial is displayed,
 * otherwise RestorePosition, which returns to where the list stood. Both end up calling Reveal,
 * which shows the scene. Sizes that depend on finished widgets are set two frames after each
 * layout, in ScreenDimensionsChanged_Async.
 */
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Tween;

namespace Zimbrel.Game.Ui;

/// <summary>The main menu: quick play, then the level packs with their progress.</summary>
public sealed partial class CanvasMainMenu : GridScreen
{
    private const float QuickPlayHeightShare = 0.7f;
    private const float FadedOpacity = 0.3f;

    public GridLayout GridTop = null!;
    public GridLayout Grid = null!;
    public SceneObject Title = null!;
    public Label LevelPacksTitle = null!;
    public Label QuickPlayTitle = null!;
    public Widget settingsButton = null!;
    /// <summary>
    /// Cell height as a share of BestCellSize, not of the actual cell width: 0.35 * 160 = 56, and
    /// 0.7 of that, 39.2, for quick play. Wider cells therefore do not grow taller.
    /// </summary>
    public float CellProportion = 0.35f;

    public CanvasMainMenu() => (BestCellSize, MinimumNumberOfColums) = (160, 1);

    /// <summary>
    /// Valid only after LoadLevelPacks has filled the array.
    /// </summary>
    protected override Widget TutorialTarget => levelPackIcons[tutorialLevelPackIconsIndex].Widget();

    public float GetYPosition() => scrollRect.Position;

    public void SetYPosition(float y) => scrollRect.Position = y;

    protected override void OnFirstFrame()
    {
        SetLocalizedUI(LevelPacksTitle, "LevelPacks");
        SetLocalizedUI(QuickPlayTitle, "QuickPlay");
        tutorial.ConfigureForTutorials([Tutorial.TutorialPart.SelectLevelPack], 1, 1);
        // Must precede the layout and both routines, which look up buttons in levelPackIcons.
        LoadLevelPacks();
        BackgroundShader.SetColorScheme(MenuColors.Scheme, darker: false);
        settingsButton.Object.Tint(MenuColors.Accent);
        LevelPack.PreloadNextProbableLevel(fromLevelStart: false);
        LayOutForScreen();
        StartRoutine(tutorial.IsDisplayed() ? ScrollToTutorial(1) : RestorePosition());
    }

    protected override void ScreenDimensionsChanged(float width, float height, Rect safeArea)
    {
        var frame = SafeFrame.Of(Object, safeArea);
        // The title gets a smaller share on a small portrait screen: of a height of 805 it takes
        // 230 there and 350 elsewhere, less the top inset in both cases.
        Title.Tall(frame.Height / (ScreenManager.IsSmallScreen() && frame.IsPortrait ? 3.5f : 2.3f) - frame.Top);
        frame.PlaceScrollbar(Scrollbar);
        TitlePadding.Padding = frame.TitlePadding(SidePadding(frame));
        ScreenManager.PositionTopButton(settingsButton, onLeft: true);

        // Three columns would leave the fourth quick-play button alone on its row.
        var (columns, cellHeight) = (ColumnsThatFit(frame), CellProportion * BestCellSize);
        LayOutGrid(GridTop, frame, columns == 3 ? Math.Max(2, MinimumNumberOfColums) : columns, cellHeight * QuickPlayHeightShare, 4, 10);
        LayOutGrid(Grid, frame, columns, cellHeight, 0, Math.Max(frame.BottomInset, SidePadding(frame)));
        StartRoutine(ScreenDimensionsChanged_Async());
    }

    private static void Reveal() => ScreenManager.Find().ShowCurrentScene(ScreenManager.ScreenIdentifier.ScreenIdentifier_MainMenu, true);

    private IEnumerable<Wait> ScreenDimensionsChanged_Async()
    {
        // The sizes read below follow from the layout just requested, so they are read two frames
        // later.
        yield return Wait.Frame;
        yield return Wait.Frame;
        var top = Title.Part<Widget>("Top");
        var (sparks, reach) = (top.Object.Part<Widget>("2DSparks"), 2.7f * top.Height);
        // The sparks scale with the title's top part: a height of 100 gives a reach of 270 and a
        // scale of 351, 54, 270.
        sparks.Transform.LocalScale = new Vector3(1.3f * reach, reach / 5, reach);
        sparks.AnchoredPosition = new Vector2(0.17f * top.Width, 0);

        // Packs only, as the range leaves out the quick-play buttons and the last one. Repeats
        // grow with the filled width measured in cell heights, so the pattern is not stretched:
        // half of a 160 by 56 cell gives about 1.43.
        foreach (var button in levelPackIcons[firstLevelPackIconsIndex..^1])
            button.Part<Image>(FillPath).Repeats = button.Part<Slider>(ProgressPath).Value * Grid.CellSize.X / Grid.CellSize.Y;
        // Quick play stays disabled while the tutorial is displayed. This is evaluated again only
        // when the layout runs.
        foreach (var button in QuickPlayButtons)
            button.Require<Button>().Enabled = !tutorial.IsDisplayed();
        RefreshTutorialPosition(changeText: true);
    }

    private IEnumerable<Wait> RestorePosition()
    {
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        // MaxPosition is read below and depends on the content's height, so the layout is forced
        // first.
        Widget.LayOut();
        // Zero and the initial -1 leave the list at its top. The limit matters when the list is
        // now shorter than when the position was stored.
        if (previousPosition > 0)
            SetYPosition(MathF.Min(previousPosition, scrollRect.MaxPosition));
        yield return Wait.Frame;
        Reveal();
    }

    private IEnumerable<Wait> ScrollToTutorial(float delay)
    {
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        // Shown before the delay, so that the scrolling happens in view of the player.
        Reveal();
        yield return Wait.Seconds(delay);
        // A result of 0 means the list's top already serves, so no scroll is started. The fade
        // does not wait for the scroll's two seconds.
        if (PositionCentring(TutorialTarget) is > 0 and var y)
            ScrollToAnimate(2, y);
        FadeToAnimate(0.5f);
    }

    /// <summary>
    /// Starts from 0 wherever the list stands, which suits its one use just after opening. The
    /// tween is given the name of its callback, so ScrollToStep must keep a signature that takes
    /// the value.
    /// </summary>
    private void ScrollToAnimate(float duration, float yposition) => TazmoTween.ValueTo(ScrollRectContent.Object, TazmoTween.Hash(
        "from", 0, "to", yposition, "time", duration, "easeType", "easeInOutExpo", "onupdatetarget", Object, "onupdate", nameof(ScrollToStep)));

    private void FadeToAnimate(float duration) => TazmoTween.ValueTo(Object, TazmoTween.Hash(
        "from", 1f, "to", FadedOpacity, "time", duration, "easeType", "linear", "onupdatetarget", Object, "onupdate", nameof(FadeToStep)));

    private void ScrollToStep(float y) => SetYPosition(y);

    private void FadeToStep(float alpha)
    {
        // Only the title and the quick-play buttons fade. The packs, among them the tutorial's
        // target, keep their opacity.
        Title.Require<WidgetGroup>().Alpha = alpha;
        foreach (var button in QuickPlayButtons)
            button.Require<WidgetGroup>().Alpha = alpha;
    }
}
