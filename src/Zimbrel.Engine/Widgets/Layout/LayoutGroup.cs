namespace Zimbrel.Engine.Widgets;

/// <summary>Places the active children of a widget before every frame is drawn.</summary>
public abstract class LayoutGroup : WidgetPart
{
    [NotCopied]
    private readonly List<Widget> members = [];

    public Padding Padding { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>Makes the group's own rectangle as tall as its content.</summary>
    public bool FitsHeight { get; set; }

    /// <param name="axis">0 for the width, 1 for the height.</param>
    public float Preferred(int axis) => Measure(Members(), axis) + Padding.Total[axis];

    internal void Run(int axis)
    {
        if (axis == 1 && FitsHeight)
            Widget.Height = Preferred(axis);
        Arrange(Members(), axis, Widget.Size[axis] - Padding.Total[axis]);
    }

    /// <summary>The room that the members need, padding aside.</summary>
    private protected abstract float Measure(List<Widget> members, int axis);

    private protected abstract void Arrange(List<Widget> members, int axis, float room);

    /// <summary>The offset counts from the padding at the left or at the top.</summary>
    private protected void Place(Widget member, int axis, float offset, float size) =>
        member.SetInsetAndSize(axis == 0 ? Edge.Left : Edge.Top, offset + (axis == 0 ? Padding.Left : Padding.Top), size);

    private List<Widget> Members()
    {
        members.Clear();
        foreach (var child in Object.ChildSpan)
        {
            if (child.ActiveSelf && child.Get<Widget>() is { } widget && child.Get<LayoutElement>() is not { IgnoresLayout: true })
                members.Add(widget);
        }

        return members;
    }
}
