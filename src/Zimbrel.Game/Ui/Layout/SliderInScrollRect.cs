/*
 * Holds a press back until the pointer has moved far enough to show its direction, then replays it
 * to either the slider or the list. Decide makes that choice once per press, and OnDrag and
 * OnPointerUp follow it.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>A slider in a list: it keeps sideways drags and taps, and hands vertical drags to the list.</summary>
public sealed class SliderInScrollRect : Slider
{
    private const double DecisionInches = 5.0 / 160;

    public bool allowRoute = true;

    private bool routeToParent;
    private bool hasMoved;
    private PointerEvent downData;
    private Vector2 delta;

    public override void OnPointerDown(PointerEvent pointer) => (downData, routeToParent, hasMoved, delta) = (pointer, false, false, Vector2.Zero);

    public override void OnPotentialDrag() => ToAncestors(static (list, _) => list.OnPotentialDrag());

    public override void OnDrag(PointerEvent pointer)
    {
        if (!hasMoved && !Decide(pointer.Delta))
            return;

        if (routeToParent)
            ToAncestors(static (list, drag) => list.OnDrag(drag), pointer);
        else
            base.OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer, bool clicked)
    {
        if (routeToParent)
        {
            ToAncestors(static (list, _) => list.OnEndDrag());
            return;
        }

        // A tap never reached a decision, so the slider gets its press only now, just before the
        // release.
        if (!hasMoved)
            base.OnPointerDown(downData);
        Object.Require<AudioSource>().Play();
        base.OnPointerUp(pointer, clicked);
    }

    private bool Decide(Vector2 movement)
    {
        delta += movement;
        // The distance is physical: a density of 160 gives 5 pixels, 480 gives 15.
        var threshold = App.Screen.Density * DecisionInches;
        // Vertical wins when one movement passes the threshold both ways.
        var vertical = Math.Abs(delta.Y) >= threshold;
        if (!vertical && Math.Abs(delta.X) < threshold)
            return false;

        (hasMoved, routeToParent) = (true, vertical && allowRoute);
        if (routeToParent)
            ToAncestors(static (list, press) => list.OnBeginDrag(press), downData);
        else
            base.OnPointerDown(downData);
        return true;
    }

    private void ToAncestors(Action<IDragHandler, PointerEvent> send, PointerEvent pointer = default)
    {
        // The walk does not stop at the first handler; ancestors further up are told too.
        for (var ancestor = Object.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.Get<IDragHandler>() is { } handler)
                send(handler, pointer);
        }
    }
}
