namespace Zimbrel.Engine.Widgets;

/// <summary>A turning arc that opens and closes while something loads. The object's rotation is the turn.</summary>
public sealed class Spinner : Graphic
{
    private const float DegreesPerSecond = 240;
    private const float FillPerSecond = 0.75f;
    private const float LeastFill = 0.08f;
    private const float MostFill = 0.8f;
    private const float BeadsPerTurn = 72;

    /// <summary>A disc; the arc is a close string of them, so that no frame needs new pixels.</summary>
    public Sprite? Bead { get; set; }

    public float Thickness { get; set; } = 5;

    public bool IsOpening { get; set; } = true;

    /// <summary>The share of the circle that the arc covers.</summary>
    public float Fill { get; set; }

    protected internal override void Draw(WidgetPainter painter, Rect rect)
    {
        var beads = (int)MathF.Ceiling(Fill * BeadsPerTurn);
        for (var i = 0; i <= beads; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(i / BeadsPerTurn, Fill) * MathF.Tau);
            var corner = rect.Center + new Vector2(sin, cos) * (rect.Width - Thickness) / 2 - new Vector2(Thickness / 2);
            Bead?.Draw(painter, new Rect(corner.X, corner.Y, Thickness, Thickness), Color);
        }
    }

    protected override void OnFrame()
    {
        var step = FillPerSecond * App.Clock.DeltaTime;
        Fill = Scalar.Clamp01(Fill + (IsOpening ? step : -step));

        // While the arc closes its tail catches up, so that its head never seems to stop.
        Transform.Rotate(new Vector3(0, 0, -DegreesPerSecond * App.Clock.DeltaTime - (IsOpening ? 0 : step * 360)));
        IsOpening = IsOpening ? Fill < MostFill : Fill <= LeastFill;
    }
}
