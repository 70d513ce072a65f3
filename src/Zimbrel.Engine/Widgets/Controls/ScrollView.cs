namespace Zimbrel.Engine.Widgets;

/// <summary>A vertical list that follows drags and the wheel, glides on when let go and springs back from its ends.</summary>
public sealed class ScrollView : WidgetPart, IDragHandler
{
    private const float UnitsPerNotch = 70;
    private const float WheelQuickness = 16;
    private const float Friction = 2.4f;
    private const float SpringTime = 0.1f;
    private const float VelocityQuickness = 18;

    /// <summary>The share of the pointer's movement that the list follows beyond its ends.</summary>
    private const float Give = 0.35f;

    /// <summary>Speeds and distances below this count as none.</summary>
    private const float Rest = 0.5f;

    private float velocity;
    private float wheelDebt;
    private float reported;
    private bool dragging;
    private float grabOffset;

    /// <summary>Raised in every frame in which the position has changed.</summary>
    public event Action<float>? Scrolled;

    /// <summary>A child anchored to the top, with its pivot at its own top.</summary>
    public Widget Content { get; set; } = null!;

    /// <summary>Shown only while the content is taller than the view.</summary>
    public Scrollbar? Scrollbar { get; set; }

    public bool CanScroll { get; set; } = true;

    /// <summary>Canvas units scrolled down from the top.</summary>
    public float Position
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            (velocity, wheelDebt) = (0, 0);
            MoveTo(value);
        }
    }

    public float MaxPosition => MathF.Max(0, Content.Height - Widget.Height);

    public bool NeedsThreshold => true;

    public void OnPotentialDrag() => (velocity, wheelDebt) = (0, 0);

    public void OnBeginDrag(PointerEvent pointer) => (dragging, grabOffset) = (CanScroll, Position - Widget.FromScreen(pointer.Position).Y);

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;

        var wanted = grabOffset + Widget.FromScreen(pointer.Position).Y;
        MoveTo(float.Lerp(Within(wanted), wanted, Give));
    }

    public void OnEndDrag() => dragging = false;

    internal void OnWheel(float notches)
    {
        if (CanScroll && !dragging)
            (velocity, wheelDebt) = (0, Within(Position + wheelDebt - notches * UnitsPerNotch) - Position);
    }

    protected override void OnLateFrame()
    {
        var seconds = App.Clock.DeltaTime;
        if (!dragging)
            Glide(seconds);
        else if (seconds > 0)
            velocity = float.Lerp((Position - reported) / seconds, velocity, MathF.Exp(-VelocityQuickness * seconds));

        Scrollbar?.Object.SetActive(MaxPosition > Rest);
        Scrollbar?.Show(this);
        if (Position != reported)
            Scrolled?.Invoke(reported = Position);
    }

    private float Within(float position) => Math.Clamp(position, 0, MaxPosition);

    private void MoveTo(float position) => Content.AnchoredPosition = Content.AnchoredPosition with { Y = position };

    private void Glide(float seconds)
    {
        var home = Within(Position);
        if (MathF.Abs(Position - home) > Rest)
        {
            wheelDebt = 0;
            MoveTo(Scalar.SmoothDamp(Position, home, ref velocity, SpringTime, seconds));
            return;
        }

        var paid = MathF.Abs(wheelDebt) < Rest ? wheelDebt : wheelDebt * (1 - MathF.Exp(-WheelQuickness * seconds));
        wheelDebt -= paid;
        velocity = MathF.Abs(velocity) < Rest || Position != home ? 0 : velocity * MathF.Exp(-Friction * seconds);
        MoveTo(home + paid + velocity * seconds);
    }
}
