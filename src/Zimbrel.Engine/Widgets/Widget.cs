namespace Zimbrel.Engine.Widgets;

/// <summary>
/// A rectangle in canvas units, y upwards, anchored in its parent's. The object's transform is applied on top of that:
/// local scale and rotation about the pivot, and local position as a further offset that layout leaves alone.
/// </summary>
public sealed class Widget : Component
{
    public static readonly Vector2 Middle = new(0.5f);

    [NotCopied]
    private Vector2? announcedSize;

    /// <summary>The bottom-left anchor, as a share of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>From the bottom-left anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin => AnchoredPosition - SizeDelta * Pivot;

    /// <summary>From the top-right anchor to the top-right corner.</summary>
    public Vector2 OffsetMax => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);

    public Widget? Parent => Object.Parent?.Get<Widget>();

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : SizeWithin(ParentSize);

    public float Width
    {
        get => Size.X;
        set => SizeDelta += new Vector2(value - Width, 0);
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta += new Vector2(0, value - Height);
    }

    /// <summary>The rectangle in the widget's own frame, whose origin is the pivot.</summary>
    public Rect Rect => RectOf(Size);

    public Matrix3x2 LocalToScreen => Parent is { } parent
        ? ToParent(parent.Rect) * parent.LocalToScreen
        : Matrix3x2.CreateTranslation(Size * Pivot) * Matrix3x2.CreateScale(App.Screen.PixelsPerUnit);

    /// <summary>The pixels from the bottom-left corner to the top-right one.</summary>
    public Rect ScreenRect => Mapped(Rect, LocalToScreen);

    /// <summary>A control's answer to the pointer. It scales what is drawn, but not what can be hit.</summary>
    internal float Zoom { get; set; } = 1;

    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Anchors the widget to one edge of its parent, leaving the other axis alone.</summary>
    public void SetInsetAndSize(Edge edge, float inset, float size)
    {
        var axis = edge is Edge.Left or Edge.Right ? 0 : 1;
        var far = edge is Edge.Right or Edge.Top;
        AnchorMin = AnchorMin.WithElement(axis, far ? 1 : 0);
        AnchorMax = AnchorMax.WithElement(axis, far ? 1 : 0);
        SizeDelta = SizeDelta.WithElement(axis, size);
        AnchoredPosition = AnchoredPosition.WithElement(axis, far ? -inset - size * (1 - Pivot[axis]) : inset + size * Pivot[axis]);
    }

    /// <summary>Where the pivot lies in the frame of another widget.</summary>
    public Vector2 PositionIn(Widget frame) => frame.FromScreen(LocalToScreen.Translation);

    public Vector2 FromScreen(Vector2 pixel) => Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    /// <summary>Runs the layout groups of this subtree now, instead of just before the frame is drawn.</summary>
    public void LayOut()
    {
        // Widths come first, since the height of wrapped text depends on them.
        Arrange(0);
        Arrange(1);
        AnnounceSizes();
    }

    internal static Rect Mapped(Rect rect, in Matrix3x2 matrix)
    {
        var (a, b) = (Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix));
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    internal Rect RectWithin(Rect parent) => RectOf(SizeWithin(parent.Size));

    internal Matrix3x2 ToParent(Rect parent)
    {
        var (turn, scale, shift) = (Matrix4x4.CreateFromQuaternion(Transform.LocalRotation), Transform.LocalScale, Transform.LocalPosition);
        var origin = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;
        return new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, origin.X + shift.X, origin.Y + shift.Y);
    }

    private Vector2 SizeWithin(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    private Rect RectOf(Vector2 size) => new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);

    private void Arrange(int axis)
    {
        if (Object.Get<LayoutGroup>() is { Enabled: true } group)
            group.Run(axis);
        foreach (var child in Object.ChildSpan)
        {
            if (child.ActiveSelf)
                child.Get<Widget>()?.Arrange(axis);
        }
    }

    private void AnnounceSizes()
    {
        var size = Size;
        if (size != announcedSize)
        {
            announcedSize = size;
            for (var i = 0; i < Object.Components.Count; i++)
                (Object.Components[i] as WidgetPart)?.AnnounceSize();
        }

        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].ActiveSelf)
                Object.Children[i].Get<Widget>()?.AnnounceSizes();
        }
    }
}
