/*
 * Converts between a list's scroll position and the anchors of a handle, measured as shares of the
 * track from 0 at the bottom to 1 at the top. The ScrollView calls Show in its late frame, which
 * remembers the view and places the handle. A press or drag sets only the view's position, and
 * does nothing before the first Show.
 */
namespace Zimbrel.Engine.Widgets;

/// <summary>Shows which part of a <see cref="ScrollView"/> is in sight, and scrolls it when dragged.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    private const float ShortestHandle = 0.08f;

    private ScrollView? view;
    private float grabbedAt;

    public Widget Handle { get; set; } = null!;

    public bool NeedsThreshold => false;

    private float HandleShare => Handle.AnchorMax.Y - Handle.AnchorMin.Y;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // How far the handle's top lies above the pointer. A press outside the handle takes half
        // its length instead, which centres it on the pointer.
        grabbedAt = Handle.AnchorMax.Y - ShareAt(pointer);
        if (grabbedAt < 0 || grabbedAt > HandleShare)
            grabbedAt = HandleShare / 2;
        OnDrag(pointer);
    }

    public void OnPotentialDrag() { }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) =>
        view?.Position = view.MaxPosition * Scalar.InverseLerp(1, HandleShare, ShareAt(pointer) + grabbedAt);

    public void OnEndDrag() { }

    internal void Show(ScrollView shown)
    {
        view = shown;
        // A view of 300 over content of 1200 gives 0.25; at position 450 of 900 the top is then
        // 0.625.
        var share = Math.Clamp(view.Widget.Height / MathF.Max(view.Content.Height, 1), ShortestHandle, 1);
        var top = float.Lerp(1, share, Scalar.InverseLerp(0, view.MaxPosition, view.Position));
        (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin with { Y = top - share }, Handle.AnchorMax with { Y = top });
    }

    private float ShareAt(PointerEvent pointer) => (Widget.FromScreen(pointer.Position).Y - Widget.Rect.Y) / Widget.Height;
}
