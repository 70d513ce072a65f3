namespace Zimbrel.Engine.Widgets;

/// <summary>Puts children into equal cells, in as many columns as fit, row by row from the top.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps a cell that fits exactly from being lost to rounding.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public int Columns => Math.Max(1, (int)((Widget.Width - Padding.Total.X + Spacing.X + Slack) / (CellSize.X + Spacing.X)));

    private protected override float Measure(List<Widget> members, int axis)
    {
        var cells = axis == 0 ? Columns : (members.Count + Columns - 1) / Columns;
        return MathF.Max(0, cells * (CellSize[axis] + Spacing[axis]) - Spacing[axis]);
    }

    private protected override void Arrange(List<Widget> members, int axis, float room)
    {
        var columns = Columns;
        var start = (room - Measure(members, axis)) * Alignment.Along(axis);
        for (var i = 0; i < members.Count; i++)
            Place(members[i], axis, start + (axis == 0 ? i % columns : i / columns) * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
    }
}
