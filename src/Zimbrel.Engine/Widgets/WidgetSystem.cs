/*
 * Keeps the canvases in one list sorted by Order. Drawing walks it forwards and hit testing walks
 * it backwards, so the canvas painted last is tried first. BeginFrame sizes the canvases and then
 * routes the pointer, while Draw lays out and paints them. The pointer queries go through WidgetAt
 * to Hit, which searches a canvas's tree depth first.
 */
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Widgets;

/// <summary>The live canvases: routes the pointer to them, lays them out and turns them into quads.</summary>
public sealed class WidgetSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly PointerRouter router;
    private readonly WidgetPainter painter = new();

    public WidgetSystem() => router = new PointerRouter(this);

    public bool IsModalOpen => canvases.Exists(static canvas => canvas.IsModal);

    public bool IsPointerOverWidget() => WidgetAt(App.Input.Pointer) is not null;

    public bool IsPointerOverWidget(int fingerId)
    {
        var touches = App.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == fingerId)
                return WidgetAt(touches[i].Position) is not null;
        }

        return false;
    }

    /// <summary>The topmost object whose graphic catches the pointer at that pixel.</summary>
    public SceneObject? WidgetAt(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Widget;
            if (Hit(root.Object, root.Rect, root.FromScreen(pixel)) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// Goes in after the last canvas whose Order is not higher, so equals stay in order of arrival:
    /// adding 5 to 0, 5, 9 lands at index 2. If there is none, FindLastIndex gives -1 and the index
    /// is 0.
    /// </summary>
    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void BeginFrame()
    {
        foreach (var canvas in canvases)
            canvas.Widget.SizeDelta = Canvas.Size;
        router.Route();
    }

    internal void Draw(List<Quad> quads)
    {
        quads.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Widget.LayOut();
            painter.Paint(canvases[i].Widget, quads);
        }
    }

    private static SceneObject? Hit(SceneObject item, Rect rect, Vector2 point)
    {
        var inside = rect.Contains(point);
        // A group that lets the pointer through drops its whole subtree, a mask only when the
        // point is outside. Without a mask, children are tested even beyond the parent's
        // rectangle.
        if (item.Get<WidgetGroup>() is { CatchesPointer: false } || (!inside && item.Get<Mask>() is not null))
            return null;

        var children = item.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            // A child whose matrix has no inverse, such as one scaled to zero, cannot be hit.
            if (children[i].ActiveSelf
                && children[i].Get<Widget>() is { } child
                && Matrix3x2.Invert(child.ToParent(rect), out var toChild)
                && Hit(children[i], child.RectWithin(rect), Vector2.Transform(point, toChild)) is { } hit)
                return hit;
        }

        return inside && item.Get<Graphic>() is { Enabled: true, CatchesPointer: true } ? item : null;
    }
}
