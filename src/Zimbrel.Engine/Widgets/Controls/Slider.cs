/*
 * Turns a pointer position into a value between Min and Max and shows that value through the
 * anchors of the fill and the handle. Presses and drags both go through MoveTo, which sets Value;
 * the setter clamps, redraws and then raises Changed. Code that sets Value takes the same path and
 * raises the same event.
 */
namespace Zimbrel.Engine.Widgets;

/// <summary>A value chosen along a horizontal track. The fill and the handle each travel the width of their parent.</summary>
public class Slider : Control, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>The pointer let go: true when over the slider.</summary>
    public event Action<bool>? Released;

    public Widget? Fill { get; set; }

    public Widget? Handle { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var before = field;
            // Math.Clamp throws if Min exceeds Max. Changing the range does not adjust the value,
            // so set Min and Max first.
            field = Math.Clamp(value, Min, Max);
            ShowValue();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public bool NeedsThreshold => false;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        MoveTo(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer, bool clicked)
    {
        base.OnPointerUp(pointer, clicked);
        // Raised even when the slider is not interactable, unlike a change of value.
        Released?.Invoke(clicked);
    }

    public virtual void OnPotentialDrag() { }

    public void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) => MoveTo(pointer);

    public void OnEndDrag() { }

    private void MoveTo(PointerEvent pointer)
    {
        // The handle's anchors are shares of its parent, so the pointer is measured there too. On
        // a track 200 wide with a range of 0 to 10, a pointer 50 from the left gives 2.5.
        var track = Handle?.Parent ?? Widget;
        if (Interactable)
            Value = float.Lerp(Min, Max, Scalar.InverseLerp(track.Rect.X, track.Rect.XMax, track.FromScreen(pointer.Position).X));
    }

    private void ShowValue()
    {
        var share = Scalar.InverseLerp(Min, Max, Value);
        if (Fill is { } fill)
            fill.AnchorMax = fill.AnchorMax with { X = share };
        if (Handle is { } handle)
            (handle.AnchorMin, handle.AnchorMax) = (handle.AnchorMin with { X = share }, handle.AnchorMax with { X = share });
    }
}
