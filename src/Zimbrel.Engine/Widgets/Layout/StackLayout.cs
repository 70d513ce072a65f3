/*
 * Places members in two passes: along the stack's direction LineUp sets them one after another,
 * and across it Arrange sizes and aligns each one alone. Both start from PreferredSize, which
 * consults the member's LayoutElement and then its content, so nested groups are measured
 * recursively. Widths must be arranged before heights, because a label's preferred height depends
 * on its present width.
 */
namespace Zimbrel.Engine.Widgets;

/// <summary>Lines children up in a column from the top, or in a row from the left, each at its preferred size.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as tall as the row.</summary>
    public bool Stretches { get; set; }

    private int Direction => IsVertical ? 1 : 0;

    private protected override float Measure(List<Widget> members, int axis)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var member in members)
        {
            var size = PreferredSize(member, axis);
            (sum, largest) = (sum + size, MathF.Max(largest, size));
        }

        return axis == Direction ? sum + Spacing * Math.Max(members.Count - 1, 0) : largest;
    }

    private protected override void Arrange(List<Widget> members, int axis, float room)
    {
        if (axis == Direction)
        {
            LineUp(members, axis, room - Measure(members, axis));
            return;
        }

        foreach (var member in members)
        {
            // MaxWidth counts only across a column; a row's stretched members fill the whole
            // height.
            var limit = axis == 0 && member.Object.Get<LayoutElement>() is { } element ? element.MaxWidth : room;
            var size = Stretches ? MathF.Min(room, limit) : PreferredSize(member, axis);
            Place(member, axis, (room - size) * Alignment.Along(axis), size);
        }
    }

    private static float FlexibilityOf(Widget member) => member.Object.Get<LayoutElement>()?.Flexibility ?? 0;

    private static float ContentSize(Widget member, int axis)
    {
        if (member.Object.Get<LayoutGroup>() is { } group)
            return group.Preferred(axis);
        if (member.Object.Get<Label>() is { } label)
            return axis == 0 ? label.PreferredWidth : label.PreferredHeight;
        return member.Size[axis];
    }

    private float PreferredSize(Widget member, int axis)
    {
        if (member.Object.Get<LayoutElement>() is not { } element)
            return ContentSize(member, axis);

        // A flexible member's rectangle holds last frame's share, so it starts from nothing unless it says otherwise.
        var (least, asked) = axis == 0 ? (element.MinWidth, element.PreferredWidth) : (element.MinHeight, element.PreferredHeight);
        // The minimum is a floor under an asked size too: a least of 50 and an asked 30 give 50.
        return MathF.Max(least, asked ?? (axis == Direction && element.Flexibility > 0 ? 0 : ContentSize(member, axis)));
    }

    private void LineUp(List<Widget> members, int axis, float spare)
    {
        var flexibility = 0f;
        foreach (var member in members)
            flexibility += FlexibilityOf(member);

        // Flexible members absorb the spare room, so alignment has something to share out only
        // without them.
        var offset = flexibility > 0 ? 0 : spare * Alignment.Along(axis);
        foreach (var member in members)
        {
            // Spare is negative when the members need more than the room, and flexible ones then
            // shrink. With 190 spare, weights 1 and 3 gain 47.5 and 142.5.
            var size = PreferredSize(member, axis) + (flexibility > 0 ? spare * FlexibilityOf(member) / flexibility : 0);
            Place(member, axis, offset, size);
            offset += size + Spacing;
        }
    }
}
