using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>
/// Two columns of rows, side by side where the list is wide enough for both and one above the other where not, so that a
/// wide window shows a long list without scrolling.
/// </summary>
public sealed class TwoColumns : WidgetPart
{
    /// <summary>In canvas units.</summary>
    private const float NarrowestColumn = 300;

    public StackLayout First = null!;
    public StackLayout Second = null!;

    /// <summary>The widest that a column gets.</summary>
    public float ColumnWidth { get; init; }

    public bool SideBySide { get; private set; }

    /// <summary>Sets the columns out for a list of that width, and takes the height they need.</summary>
    public void Arrange(float width)
    {
        var stack = Object.Require<StackLayout>();
        SideBySide = width >= 2 * NarrowestColumn + stack.Spacing;
        stack.IsVertical = !SideBySide;
        foreach (var column in (StackLayout[])[First, Second])
            column.Object.Require<LayoutElement>().Flexibility = SideBySide ? 1 : 0;

        var (first, second) = (First.Preferred(1), Second.Preferred(1));
        Object.Tall(SideBySide ? MathF.Max(first, second) : first + stack.Spacing + second);
        Object.Require<LayoutElement>().MaxWidth = SideBySide ? 2 * ColumnWidth + stack.Spacing : ColumnWidth;
    }
}
