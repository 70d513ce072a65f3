/*
 * Lays out a scrolling list under a title, first when the screen opens and again whenever its size
 * changes. Each pass sets paddings and heights at once, then leaves to AfterLayout what depends on
 * the finished layout: whether the list scrolls, where the tutorial points and which area is kept
 * from the back gesture.
 */
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>The frame of a scrolling list whose title takes whatever height the list leaves.</summary>
public sealed class ScrollableCanvasWithTitle : TitledFrame
{
    public ScrollView ScrollView = null!;
    public Widget Scrollbar = null!;
    public StackLayout safeAreaPanel = null!;
    public SliderInScrollRect[] Sliders = [];
    public SceneObject[] CheckBoxes = [];

    /// <summary>Rows that may stand in two columns, if the list has them.</summary>
    public TwoColumns? Columns;

    public void RefreshLayout()
    {
        LayOutForScreen();
        ScrollView.Position = 0;
    }

    protected override void OnFirstFrame()
    {
        if (!Tutorial.IsTutorialPartDone(Tutorial.TutorialPart.SelectLevelPack))
            tutorial.ConfigureForTutorials([Tutorial.TutorialPart.SelectBack], 0.5f, 0);
        // Sliders move with the list, so the excluded area has to follow each scroll.
        ScrollView.Scrolled += _ => RefreshBackGestureExclusion();

        BackgroundShader.SetColorScheme(Scheme, darker: false);
        Title.SetFace(Scheme.TextColor);
        TintButtons();
        foreach (var slider in Sliders)
            slider.Object.Part("Fill Area/Fill").Tint(Complement.PrimaryColor);
        foreach (var checkBox in CheckBoxes)
            checkBox.Part("Background/Checkmark").Tint(Complement.PrimaryColor);
        RefreshLayout();
    }

    protected override void ScreenDimensionsChanged(float width, float height, Rect safeArea)
    {
        var frame = SafeFrame.Of(Object, safeArea);
        var side = frame.SidePadding(minimumHorizontalPadding);
        safeAreaPanel.Padding = new Padding(side, side, 4, Math.Max(frame.BottomInset, side));
        Columns?.Arrange(frame.Width - 2 * side);
        frame.PlaceScrollbar(Scrollbar);
        // The padding and the columns must be set before this, because RoomForTitle subtracts
        // them. A long list leaves little or even negative room; the title then keeps its least
        // height and the content outgrows the screen.
        TitlePadding.Object.Tall(MathF.Max(RoomForTitle(safeAreaPanel, frame.Height), frame.TitleHeight()));
        TitlePadding.Padding = frame.TitlePadding(side);
        ScreenManager.PositionTopButton(backButton, onLeft: true);
        StartRoutine(AfterLayout());
    }

    private IEnumerable<Wait> AfterLayout()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        ScrollView.CanScroll = Scrollbar.Object.IsActive;
        // In a list that cannot scroll, a slider keeps vertical drags for itself.
        foreach (var slider in Sliders)
            slider.allowRoute = ScrollView.CanScroll;
        PlaceTutorialOnBackButton();
        RefreshBackGestureExclusion();
    }

    /// <summary>A swipe that starts on a slider must not count as the system's back gesture.</summary>
    private void RefreshBackGestureExclusion()
    {
        if (Sliders.Length == 0)
            return;

        var areas = Array.ConvertAll(Sliders, slider => ScreenManager.GetScreenCoordinatesOfCorners(slider.Widget));
        var (bottom, top, margin) = (areas.Min(area => area.Y), areas.Max(area => area.YMax), safeAreaPanel.Padding.Left - minimumHorizontalPadding);
        // The corners count up from the bottom, this rectangle down from the top: sliders between
        // 200 and 300 on a screen 800 high give Y = 500 and height 100.
        ScreenManager.Find().SetBackGestureEnabled(true, new Rect(margin, App.Screen.Height - top, App.Screen.Width - 2 * margin, top - bottom));
    }
}
