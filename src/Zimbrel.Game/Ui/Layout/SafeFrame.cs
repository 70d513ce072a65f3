using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>The canvas's size and its unsafe margins, rounded up to whole canvas units, with the paddings that follow from them.</summary>
/// <param name="Side">The larger of the left and right margins.</param>
public readonly record struct SafeFrame(float Width, float Height, int Side, int Top, int Bottom)
{
    private const int ColumnWidth = 400;
    private const int EdgeInset = 4;

    /// <summary>Keeps rounding noise from counting as a unit of margin.</summary>
    private const float Slack = 0.001f;

    public bool IsPortrait => Height > Width;

    public int TopInset => Top + EdgeInset;

    public int BottomInset => Bottom + EdgeInset;

    /// <summary>For the canvas that holds the object, and a safe area in screen pixels.</summary>
    public static SafeFrame Of(SceneObject item, Rect safeArea)
    {
        var canvas = item.GetInAncestors<Canvas>()!;
        var (safe, size) = (ScreenManager.ScreenRectToCanvasRect(canvas, safeArea), canvas.Widget.Size);
        return new SafeFrame(size.X, size.Y, Whole(MathF.Max(safe.X, size.X - safe.XMax)), Whole(size.Y - safe.YMax), Whole(safe.Y));

        static int Whole(float margin) => (int)MathF.Ceiling(margin - Slack);
    }

    /// <summary>Clears the unsafe margin by <paramref name="least"/>, and on a large canvas keeps the content to a column.</summary>
    public int SidePadding(int least) => Math.Max(((int)MathF.Min(Width, Height) - ColumnWidth) / 2, Side + least);

    /// <summary>The least height of a screen's title block.</summary>
    public float TitleHeight() => (!ScreenManager.IsSmallScreen() ? Height / 2.3f : IsPortrait ? Height / 3.5f : Height / 4) - Top;

    /// <summary>Keeps a title clear of the corner button: below it in portrait, beside it otherwise.</summary>
    public Padding TitlePadding(int side) => IsPortrait ? new Padding(side, side, TopInset + 20, 0) : new Padding(side + 40, side + 40, TopInset, 0);

    public void PlaceScrollbar(Widget scrollbar) =>
        scrollbar.Top(TopInset).Bottom(BottomInset).SetInsetAndSize(Edge.Right, Side + 3 - scrollbar.Width / 2, scrollbar.Width);
}
