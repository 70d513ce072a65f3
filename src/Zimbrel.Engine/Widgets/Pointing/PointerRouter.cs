/*
 * Follows one press at a time, from Press through Move to Release, with the owner field naming the
 * mouse or finger that holds it. Handlers are found by climbing from the widget under the pointer,
 * then kept until the release, so a drag goes on when the pointer leaves its object. Kept handlers
 * pass through Live before later calls, since they may have gone in between. A fault in a handler
 * is reported and ends the routing of that call.
 */
using Zimbrel.Engine.Input;

namespace Zimbrel.Engine.Widgets;

/// <summary>Turns the mouse, or the first finger down, into hovers, presses, clicks, drags and wheel turns for the widgets under it.</summary>
internal sealed class PointerRouter(WidgetSystem widgets)
{
    /// <summary>In canvas units.</summary>
    private const float DragThreshold = 6;

    private const int Mouse = -1;

    /// <summary>
    /// Null while nothing is pressed, which is what lets a new finger press; otherwise Mouse or a
    /// finger's id.
    /// </summary>
    private int? owner;
    private Vector2 pressedAt;
    private IPressHandler? hovered;
    private IPressHandler? pressed;
    private IDragHandler? dragged;
    private bool dragging;

    public void Route()
    {
        try
        {
            var touches = App.Input.Touches;
            // A mouse press under way is still followed when fingers appear, or its release would
            // be missed.
            if (touches.Count == 0 || owner == Mouse)
                RouteMouse(App.Input);
            for (var i = 0; i < touches.Count; i++)
                RouteFinger(touches[i]);
        }
        catch (Exception fault)
        {
            App.ReportFault(fault, "A widget's answer to the pointer");
        }
    }

    private static T? Live<T>(T? handler) where T : class => handler is Component { IsLive: true } ? handler : null;

    private static T? HandlerFor<T>(SceneObject? item) where T : class => item is null ? null : Live(item.Get<T>()) ?? HandlerFor<T>(item.Parent);

    private void RouteMouse(InputState input)
    {
        var pointer = new PointerEvent(input.Pointer, input.PointerDelta);
        var under = widgets.WidgetAt(pointer.Position);
        var over = HandlerFor<IPressHandler>(under);
        // While the button is held, only the pressed handler may be hovered: sliding from one
        // button to another hovers neither, and sliding back hovers the first again.
        Hover(input.IsHeld() && !input.WentDown() && over != pressed ? null : over);
        if (input.WheelNotches != 0)
            HandlerFor<ScrollView>(under)?.OnWheel(input.WheelNotches);

        if (input.WentDown())
            Press(Mouse, pointer);
        else if (owner == Mouse && input.IsHeld())
            Move(pointer);
        else if (owner == Mouse)
            Release(pointer, mayClick: true);
    }

    private void RouteFinger(Touch touch)
    {
        var pointer = new PointerEvent(touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began && owner is null)
            Press(touch.FingerId, pointer);
        else if (owner == touch.FingerId && touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            Release(pointer, mayClick: touch.Phase == TouchPhase.Ended);
        else if (owner == touch.FingerId)
            Move(pointer);
    }

    private void Hover(IPressHandler? handler)
    {
        if (handler == hovered)
            return;

        Live(hovered)?.OnHover(false);
        hovered = handler;
        hovered?.OnHover(true);
    }

    private void Press(int who, PointerEvent pointer)
    {
        var under = widgets.WidgetAt(pointer.Position);
        (owner, pressedAt, dragging) = (who, pointer.Position, false);
        (pressed, dragged) = (HandlerFor<IPressHandler>(under), HandlerFor<IDragHandler>(under));
        // The fields are already set, so a handler that throws here still gets its release later.
        pressed?.OnPointerDown(pointer);
        dragged?.OnPotentialDrag();
    }

    private void Move(PointerEvent pointer)
    {
        if (Live(dragged) is not { } target || pointer.Delta == Vector2.Zero)
            return;

        if (!dragging)
        {
            // The threshold is scaled to pixels: at 2 pixels per unit the pointer must be 12
            // pixels from the press.
            if (target.NeedsThreshold && Vector2.Distance(pointer.Position, pressedAt) < DragThreshold * App.Screen.PixelsPerUnit)
                return;

            dragging = true;
            // An object that takes both the press and the drag keeps its press, and may still be
            // clicked at the release.
            if (!ReferenceEquals(pressed, target))
            {
                Live(pressed)?.OnPointerUp(pointer, clicked: false);
                pressed = null;
            }

            target.OnBeginDrag(pointer);
        }

        target.OnDrag(pointer);
    }

    private void Release(PointerEvent pointer, bool mayClick)
    {
        // The state is cleared before the handlers run, so a fault in one cannot leave the pointer
        // owned.
        var (press, drag) = (Live(pressed), dragging ? Live(dragged) : null);
        (owner, pressed, dragged) = (null, null, null);
        press?.OnPointerUp(pointer, mayClick && HandlerFor<IPressHandler>(widgets.WidgetAt(pointer.Position)) == press);
        drag?.OnEndDrag();
    }
}
