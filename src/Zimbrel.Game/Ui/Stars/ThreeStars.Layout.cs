/*
 * Sets the active marks in a row that fits the widget, with gaps in proportion to their size.
 * UpdateLayout works everything out afresh from the widget's size, and runs on the first frame, on
 * a resize and whenever a layout property is set.
 */
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

public sealed partial class ThreeStars
{
    /// <summary>A star's weight lies low, so beside stars the medals are lowered by this share of their size.</summary>
    private const float MedalDrop = 0.06f;

    private bool offsetHack = true;

    public enum VerticalAlignement
    {
        Top,
        Middle,
        Bottom,
    }

    public enum HorizontalAlignement
    {
        Left,
        Middle,
        Right,
    }

    /// <summary>
    /// The initial value goes straight to the backing field, not through the setter, so no layout
    /// runs during construction.
    /// </summary>
    public float separatorRatio
    {
        get;
        set { field = value; UpdateLayout(); }
    } = 0.05f;

    public float borderRatio
    {
        get;
        set { field = value; UpdateLayout(); }
    } = 0.05f;

    /// <summary>Of one mark; 0 for no limit.</summary>
    public float maximumSize
    {
        get;
        set { field = value; UpdateLayout(); }
    }

    public VerticalAlignement verticalAlignement
    {
        get;
        set { field = value; UpdateLayout(); }
    } = VerticalAlignement.Middle;

    public HorizontalAlignement horizontalAlignement
    {
        get;
        set { field = value; UpdateLayout(); }
    } = HorizontalAlignement.Middle;

    protected override void OnFirstFrame() => UpdateLayout();

    protected override void OnResized() => UpdateLayout();

    private void UpdateLayout()
    {
        var shown = Array.FindAll(Marks, mark => mark.ActiveSelf);
        var (width, height, count) = (Widget.Width, Widget.Height, shown.Length);
        // Leaves before the divisions by count below.
        if (count == 0)
            return;

        Object.Require<LayoutElement>().PreferredHeight = MathF.Min(width / count, maximumSize);
        var unit = MathF.Min(width / count, height);
        // Spreads the borders and separators over the marks. Three marks in 300 by 120 give a unit
        // of 100, gaps of 6.67 each and a size of 93.33; with borders and separators of 5 the row
        // fills 5 + 290 + 5 = 300.
        var gapsPerMark = (count - 1) * unit * (borderRatio + separatorRatio) / count;
        var size = unit - gapsPerMark;
        if (maximumSize > 0 && size > maximumSize)
            (size, unit) = (maximumSize, maximumSize + gapsPerMark);

        var (border, separator) = (unit * borderRatio, unit * separatorRatio);
        var length = count * size + (count - 1) * separator;
        // Halving the enum value gives 0, 0.5 or 1 between the two borders, so the order of the
        // enum members matters here and in the next line.
        var left = float.Lerp(border, width - border - length, (int)horizontalAlignement / 2f);
        var top = float.Lerp(separator, height - separator - size, (int)verticalAlignement / 2f);
        foreach (var mark in shown)
        {
            var lowered = offsetHack && (mark == silhouette || mark == brainTeaser);
            mark.Along(Edge.Left, size, left).Along(Edge.Top, size, top + (lowered ? MedalDrop * size : 0));
            left += size + separator;
        }
    }
}
