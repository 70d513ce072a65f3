using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>What the main menu and level selection share: a title and grids of buttons in one scrolling list.</summary>
public abstract class GridScreen : ScreenListener
{
    protected const int Gap = 3;

    private const int LeastSidePadding = 2;

    public ScrollView scrollRect = null!;
    public Widget Scrollbar = null!;
    public StackLayout TitlePadding = null!;
    public MenuBackground BackgroundShader = null!;
    public SceneObject ScrollRectButton = null!;
    public int BestCellSize;
    public int MinimumNumberOfColums;

    protected Tutorial tutorial = null!;

    protected Widget ScrollRectContent => scrollRect.Content;

    /// <summary>The widget that the tutorial's hand points at, if any.</summary>
    protected abstract Widget? TutorialTarget { get; }

    public void RefreshTutorialPosition(bool changeText)
    {
        if (changeText)
            tutorial.PositionTutorialText();
        if (TutorialTarget is { } target)
            tutorial.SetPosition(new Vector3(target.PositionIn(Widget), 0));
    }

    protected static int SidePadding(SafeFrame frame) => frame.SidePadding(LeastSidePadding);

    protected static void LayOutGrid(GridLayout grid, SafeFrame frame, int columns, float? cellHeight, float top, float bottom)
    {
        var cellWidth = RowWidth(frame) / columns - Gap;
        grid.Padding = new Padding(SidePadding(frame), SidePadding(frame), top, bottom);
        (grid.Spacing, grid.CellSize) = (new Vector2(Gap), new Vector2(cellWidth, cellHeight ?? cellWidth));
    }

    protected int ColumnsThatFit(SafeFrame frame) => Math.Max((int)(RowWidth(frame) / (BestCellSize - Gap)), MinimumNumberOfColums);

    /// <summary>The scroll position that brings a widget as near the middle of the view as the list's ends allow.</summary>
    protected float PositionCentring(Widget target)
    {
        Widget.LayOut();
        return Math.Clamp(-scrollRect.Widget.Height / 2 - target.PositionIn(ScrollRectContent).Y, 0, scrollRect.MaxPosition);
    }

    protected override void OnCreate()
    {
        tutorial = Object.Require<Tutorial>();
        scrollRect.Scrolled += OnScrollRectChange;
    }

    private static float RowWidth(SafeFrame frame) => frame.Width - 2 * SidePadding(frame) - Gap;

    private void OnScrollRectChange(float position)
    {
        if (tutorial.IsDisplayed())
            RefreshTutorialPosition(changeText: false);
    }
}
