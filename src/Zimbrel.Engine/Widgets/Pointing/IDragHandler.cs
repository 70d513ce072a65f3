namespace Zimbrel.Engine.Widgets;

/// <summary>Takes the drags that start on its object's graphics and on those below it.</summary>
public interface IDragHandler
{
    /// <summary>Whether the pointer must travel a little first, so that a shaky click stays a click.</summary>
    bool NeedsThreshold { get; }

    /// <summary>At a press, which may become a drag.</summary>
    void OnPotentialDrag();

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag();
}
