namespace Zimbrel.Engine.Widgets;

/// <summary>A widget that answers the pointer: it swells a little under it and gives way when pressed.</summary>
public abstract class Control : WidgetPart, IPressHandler
{
    /// <summary>Canvas units that the longer side gains or loses, so that small and large controls move alike.</summary>
    private const float Swell = 8;

    /// <summary>The most that a small control grows by, as a share of its size.</summary>
    private const float MostSwell = 0.06f;

    private const float Quickness = 22;
    private const float Settled = 0.001f;

    private bool hovered;
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>What swells; the control's own widget unless set.</summary>
    public Widget? Face { get; set; }

    public void OnHover(bool over) => hovered = over;

    public virtual void OnPointerDown(PointerEvent pointer) => pressed = true;

    public virtual void OnPointerUp(PointerEvent pointer, bool clicked)
    {
        pressed = false;
        if (clicked && Interactable)
            OnClick();
    }

    protected virtual void OnClick() { }

    protected override void OnFrame()
    {
        var face = Face ?? Widget;
        var direction = !Interactable ? 0 : pressed ? -1 : hovered ? 1 : 0;
        if (direction == 0 && face.Zoom == 1)
            return;

        var target = 1 + direction * MathF.Min(MostSwell, Swell / MathF.Max(face.Width, face.Height));
        var gap = (face.Zoom - target) * MathF.Exp(-Quickness * App.Clock.RealDeltaTime);
        face.Zoom = MathF.Abs(gap) < Settled ? target : target + gap;
    }

    protected override void OnDisable()
    {
        (hovered, pressed) = (false, false);
        (Face ?? Widget).Zoom = 1;
    }
}
